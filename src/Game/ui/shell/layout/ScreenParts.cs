using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The parts every screen layout starts from: the template root that names its panel for the
/// shell, the frame of title and return button, and the red mark an entry button carries.
/// </summary>
public static class ScreenParts
{
    /// <summary>
    /// A table panel's template: the root "<paramref name="name"/>Root" whose loaded-panel marker
    /// points at the panel object "<paramref name="name"/>", which carries the panel class.
    /// </summary>
    public static T LoadedPanel<T>(string name, out GameObject root)
        where T : Component, new()
    {
        root = new GameObject(name + "Root");
        var panelObject = new GameObject(name, root);
        panelObject.AddComponent<UIPanel>();
        // A whole screen: it lies over the function menu that stays open beneath the screens it opens.
        panelObject.AddComponent<UIHitArea>().CoversScreen = true;
        root.AddComponent<UIMainLoadedPanel>().targetPanel = panelObject;
        return panelObject.AddComponent<T>();
    }

    /// <summary>
    /// A panel that is part of the main scene: the root "<paramref name="name"/>" carries the panel
    /// class and stays hidden until its state is entered.
    /// </summary>
    public static T ScenePanel<T>(string name)
        where T : Component, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        // A whole screen too: the function menu left open beneath it reads as covered.
        go.AddComponent<UIHitArea>().CoversScreen = true;
        return go.AddComponent<T>();
    }

    /// <summary>The screen's title label "Title" and its button "ReturnBtn".</summary>
    public static void Frame(GameObject panel, string title, Action onReturn)
    {
        Label(panel, "Title", title);
        Button(panel, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), onReturn);
    }

    /// <summary>The frame of a state: its own name as the title.</summary>
    public static void Frame(GameObject panel, UIState state, Action onReturn) =>
        Frame(panel, StateName(state), onReturn);

    /// <summary>The rules' caption on the screens that lead to them: the rule screen itself has an empty title, the text table no plain name.</summary>
    public const string RulesCaption = "法则";

    /// <summary>A state's own name, as titles and entry buttons show it.</summary>
    public static string StateName(UIState state) => UIMain.Instance?.GetUIStateName(state) ?? state.ToString();

    /// <summary>Gives a mark the sprite whose word the text screen reads while the mark shows (<see cref="SpriteWordTable"/>); returns the mark.</summary>
    public static GameObject Marked(GameObject mark, string spriteName)
    {
        mark.AddComponent<UISprite>().SpriteName = spriteName;
        return mark;
    }

    /// <summary>A hidden red mark "AlertMark" on a button, with its count label "Num": the mark reads "●", a count after it.</summary>
    public static SingleAlertMark ButtonMark(GameObject button)
    {
        GameObject go = Hidden(button, "AlertMark");
        go.AddComponent<UISprite>().SpriteName = SpriteWordTable.AlertMark;
        SingleAlertMark mark = go.AddComponent<SingleAlertMark>();
        mark.alertNumLabel = Label(go, "Num", "");
        return mark;
    }

    /// <summary>The return every plain frame uses: one screen back.</summary>
    public static void ReturnToLast() => UIMain.Instance?.ReturnToLastUIState();
}
