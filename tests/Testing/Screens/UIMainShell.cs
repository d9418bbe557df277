using Engine;
using Engine.UI;

namespace Testing.Screens;

/// <summary>
/// The one way tests build a main UI shell: the bare <see cref="UIMain"/> with only the parts a
/// test asks for (wait overlay, message box, pop-up manager). Tests add the panels they exercise
/// to the returned shell. Every builder makes the shell <see cref="UIMain.Instance"/>.
/// </summary>
public static class UIMainShell
{
    public const string ObjectName = "UIMain";

    /// <summary>
    /// A shell on its own scene object (its start-up runs, and frames update it). With
    /// <paramref name="asMainScene"/> the loader records that object as the loaded main scene,
    /// as after the main scene's load; the wait overlay and the shell's checks go by that.
    /// </summary>
    public static UIMain Build(bool asMainScene = false)
    {
        var root = new GameObject(ObjectName);
        UIMain shell = root.AddComponent<UIMain>();
        UIMain.Instance = shell;
        if (asMainScene)
        {
            LoadingManager.Instance.mainSceneGO = root;
            LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        }
        return shell;
    }

    /// <summary>A shell with no scene object: only its fields, for code that reads them; frames never reach it.</summary>
    public static UIMain Detached()
    {
        var shell = new UIMain();
        UIMain.Instance = shell;
        return shell;
    }

    /// <summary>A wait overlay under the shell, set as its overlay; with <paramref name="parts"/> its solid panel, input breaker and spinner too.</summary>
    public static WaitingServerPanel AddWaitOverlay(this UIMain shell, string name = "WaitOverlay", bool parts = false, bool hidden = false)
    {
        var go = new GameObject(name, shell.GameObject);
        var overlay = go.AddComponent<WaitingServerPanel>();
        if (parts)
        {
            overlay.solidWaitingServerPanel = new GameObject("Solid", go);
            overlay.simpleInputBreaker = new GameObject("Breaker", go);
            overlay.WaitIcon = new GameObject("Spinner", go);
        }
        if (hidden)
        {
            go.SetActive(false);
        }
        shell.waitingServerPanel = overlay;
        return overlay;
    }

    /// <summary>A hidden message box under the shell (title, text, one- and two-button roots), set as its pop-up panel.</summary>
    public static GeneralPopUpPanel AddMessageBox(this UIMain shell, string name = "PopUp")
    {
        var go = new GameObject(name, shell.GameObject);
        var box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = new GameObject("Title", go).AddComponent<UILabel>();
        box.contentLabel = new GameObject("Content", go).AddComponent<UILabel>();
        box.oneButtonRoot = new GameObject("One", go);
        box.twoButtonRoot = new GameObject("Two", go);
        go.SetActive(false);
        shell.thePopUpPanel = box;
        return box;
    }

    /// <summary>A pop-up manager on the shell's object, set as its manager.</summary>
    public static PopUpManager AddPopUpManager(this UIMain shell)
    {
        PopUpManager manager = shell.GameObject.AddComponent<PopUpManager>();
        shell.thePopUpManager = manager;
        return manager;
    }
}
