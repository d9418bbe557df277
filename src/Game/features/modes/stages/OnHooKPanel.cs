/// <summary>The hang-up reward screen. Only what the main UI, the hang-up replies and its return button call exist so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class OnHooKPanel : UIBasePopUpPanel
{
    public OnHookSettingPopUp? theSettingPopUp;

    /// <summary>Fills the hang-up reward screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Closes the screen; the end of the close clip returns to the main state.</summary>
    public void OnReturnBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => UIMain.Instance?.FadeToUIState(UIState.MainState);

    public void OnTakeAllBtnServerConfirmed(List<C_Item> items)
    {
    }

    public void UpdateInfo()
    {
    }

    public void UpdateItemNum()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnTakeAllBtnClicked()
    {
    }

    public void OnOffLineSettingBtnClicked()
    {
    }
}
