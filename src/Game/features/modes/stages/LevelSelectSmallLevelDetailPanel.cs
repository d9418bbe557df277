using Engine;

/// <summary>
/// The small stage detail pop-up. Only the explore road (move the idle battle to this small
/// stage) and its close exist so far; the boss fill, challenge, sweep and purchases do not.
/// </summary>
[StandIn("stage road and PVE modes")]
public partial class LevelSelectSmallLevelDetailPanel : UIBasePopUpPanel
{
    /// <summary>Hide reason of the main UI's button effects while the pop-up is up.</summary>
    public const int PopUpHideReason = 64;

    public GameObject? exploreBtn;
    public int rankIDCache;
    public int IDCache;

    /// <summary>What to run once the close clip has ended.</summary>
    public Action? OnCloseAnimationFinishedAction;

    /// <summary>Shows the pop-up and hides the main UI's button effects.</summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        UIMain.Instance?.theFxHideFlagManager.Hide(PopUpHideReason);
    }

    /// <summary>Takes the small stage and rank shown and shows or hides the explore button.</summary>
    public void ApplyInfo(int rankID, int smallStageID, bool showExploreBtn, bool skipPopUp)
    {
        rankIDCache = rankID;
        IDCache = smallStageID;
        if (!skipPopUp)
        {
            PopUp();
        }
        exploreBtn?.SetActive(showExploreBtn);
    }

    public void Refresh(bool fromSmallLevelSelect)
    {
    }

    public void OnExploreBtnClicked() => CloseThen(OnExploreBtnClickedImpl);

    public void OnCloseBtnClicked() => CloseThen(null);

    /// <summary>Leaves the stage the idle battle is in and enters this one; the reply loads the battle.</summary>
    public void OnExploreBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        int level = GameData.Instance.playerInfo.normalStageInfo.level;
        if (level > 0)
        {
            NetSender.instance.SEND_STAGE_LEAVE(level);
        }
        NetSender.instance.SEND_STAGE_ENTER(IDCache, rankIDCache);
    }

    /// <summary>Runs the stored follow-up once.</summary>
    public override void OnCloseAnimationFinished()
    {
        Action? action = OnCloseAnimationFinishedAction;
        OnCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    // Every follow-up first hides the pop-up and shows the effects again.
    private void CloseThen(Action? then)
    {
        OnCloseAnimationFinishedAction = () =>
        {
            GameObject.SetActive(false);
            UIMain.Instance?.theFxHideFlagManager.Show(PopUpHideReason);
            then?.Invoke();
        };
        PlayCloseAnimation();
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnChallengeBtnClicked()
    {
    }
}
