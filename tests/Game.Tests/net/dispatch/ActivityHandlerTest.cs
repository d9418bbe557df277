using Engine;

namespace Game.Tests.Net.Dispatch;

/// <summary>
/// A main screen in the main scene with its message box, its wait overlay shown and the
/// activity hub built, for the activity and target handlers.
/// </summary>
public abstract class ActivityHandlerTest : DispatchTest
{
    protected ActivityHandlerTest()
    {
        Main = new GameObject("UIMain").AddComponent<UIMain>();
        UIMain.Instance = Main;
        Box = new GameObject("PopUpPanel", Main.GameObject).AddComponent<GeneralPopUpPanel>();
        Box.titleLabel = new GameObject("Title", Box.GameObject).AddComponent<Engine.UI.UILabel>();
        Box.contentLabel = new GameObject("Content", Box.GameObject).AddComponent<Engine.UI.UILabel>();
        Box.oneButtonRoot = new GameObject("One", Box.GameObject);
        Box.twoButtonRoot = new GameObject("Two", Box.GameObject);
        Box.GameObject.SetActive(false);
        Main.thePopUpPanel = Box;

        Overlay = new GameObject("WaitOverlay", Main.GameObject).AddComponent<WaitingServerPanel>();
        Main.waitingServerPanel = Overlay;
        LoadingManager.Instance.mainSceneGO = Main.GameObject;
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        GameMain.instance.EnterWaitServerPanel();

        Hub = new GameObject("ActivityPanel", Main.GameObject).AddComponent<ActivityPanel>();
        Main.theActivityPanel = Hub;
    }

    protected UIMain Main { get; }

    protected GeneralPopUpPanel Box { get; }

    protected WaitingServerPanel Overlay { get; }

    protected ActivityPanel Hub { get; }

    protected bool ErrorShown => Box.GameObject.ActiveSelf;

    protected bool Waiting => Overlay.GameObject.ActiveSelf;

    /// <summary>Puts the main screen in a state as the player's taps would.</summary>
    protected void ShowState(UIState state)
    {
        Main.FadeToUIState(state);
        Assert.Equal(state, Main.RecentUISTate);
    }
}
