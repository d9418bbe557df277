using Game.Tests.Net.Dispatch;
using Engine;
using Testing.Screens;

namespace Game.Tests.Features.Commerce;

/// <summary>
/// A main screen in the main scene with its message box, its wait overlay shown and the
/// activity hub built, for the activity and target handlers.
/// </summary>
public abstract class ActivityHandlerTest : DispatchTest
{
    protected ActivityHandlerTest()
    {
        Main = UIMainShell.Build(asMainScene: true);
        Box = Main.AddMessageBox("PopUpPanel");
        Overlay = Main.AddWaitOverlay();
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
