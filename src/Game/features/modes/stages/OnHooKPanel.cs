/// <summary>The hang-up reward screen. Only what the main UI and its return button call exist so far.</summary>
public partial class OnHooKPanel : UIBasePopUpPanel
{
    /// <summary>Fills the hang-up reward screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Closes the screen; the end of the close clip returns to the main state.</summary>
    public void OnReturnBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => UIMain.Instance?.FadeToUIState(UIState.MainState);
}
