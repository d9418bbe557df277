using Engine;

/// <summary>
/// The hang-up rewards: what the idle battle has gathered since the last claim (time, gold,
/// experience, monsters, items) and the claims at the plain, double or triple rate; the double
/// and triple claims cost diamonds that grow with each full 10 minutes since the last claim.
/// </summary>
public class OnHooKPanel : UIBasePopUpPanel
{
    public const int DoubleClaimVIPLevel = 8;
    public const int TripleClaimVIPLevel = 10;

    public OnHookRewardDetail? theOnHookRewardDetail;
    public Animation? topPointAnimation;
    public OnHookItemPropRoot? theOnHookItemPropRoot;
    public OnHookPanelTalentPageSettingPopUp? theSettingPopUp;
    public GameObject? talentSettingBtn;
    public long doubleClaimCostCache;
    public long tripleClaimCostCache;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>The diamonds a claim at kind 2 (double) or 3 (triple) costs after that many ms since the last claim.</summary>
    public static long ClaimCost(int claimKind, long sinceLastClaimMs)
    {
        long steps = sinceLastClaimMs / 600000;
        return claimKind switch
        {
            2 => (steps * 2) + 2,
            3 => (steps * 10) + 10,
            _ => 0,
        };
    }

    public void ApplyInfo()
    {
        topPointAnimation?.Play();
        theOnHookRewardDetail?.ApplyInfo();
        theOnHookItemPropRoot?.ApplyInfo();
        talentSettingBtn?.SetActive(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.TalentTab));
    }

    /// <summary>The numbers, through their grow animation.</summary>
    public void UpdateInfo() => theOnHookRewardDetail?.UpdateInfo();

    public void UpdateItemNum() => theOnHookItemPropRoot?.UpdateItemNum();

    public void OnTakeAllBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendHangeUpReceiveReward(1);
    }

    public void OnTakeAllBtnDoubleRewardClicked()
    {
        if (Profile.vipLevel < DoubleClaimVIPLevel)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(DoubleClaimVIPLevel);
            return;
        }
        doubleClaimCostCache = ClaimCost(2, SinceLastClaim());
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.双倍领取), TextFormat.Format(LSCManager.GetLS(LSInfo.您是否要花费_钻石获得双倍挂机奖励), doubleClaimCostCache), TakeAllBtnDoubleRewardImpl, null);
    }

    public void TakeAllBtnDoubleRewardImpl() => ClaimFor(doubleClaimCostCache, 2);

    public void OnTakeAllBtnTripleRewardClicked()
    {
        if (Profile.vipLevel < TripleClaimVIPLevel)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(TripleClaimVIPLevel);
            return;
        }
        tripleClaimCostCache = ClaimCost(3, SinceLastClaim());
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.三倍领取), TextFormat.Format(LSCManager.GetLS(LSInfo.您是否要花费_钻石获得三倍挂机奖励), tripleClaimCostCache), TakeAllBtnTripleRewardImpl, null);
    }

    public void TakeAllBtnTripleRewardImpl() => ClaimFor(tripleClaimCostCache, 3);

    /// <summary>
    /// The claim went through: the detail shows the emptied totals, the screen closes and the
    /// rewards float up. The item rows go with the next fill, when the screen is entered again.
    /// </summary>
    public void OnTakeAllBtnServerConfirmed(List<C_Item> items)
    {
        theOnHookRewardDetail?.ApplyInfo();
        PlayCloseAnimation();
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(items);
    }

    public void OnOffLineSettingBtnClicked() => theSettingPopUp?.PopUp();

    /// <summary>Closes the screen; the end of the close clip returns to the main state.</summary>
    public void OnReturnBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => UIMain.Instance?.FadeToUIState(UIState.MainState);

    private static long SinceLastClaim() => GameTimeManager.instance.Local_MS - (Profile.hangUpInfo?.lastCalculationTime ?? GameTimeManager.instance.Local_MS);

    private static void ClaimFor(long cost, int claimKind)
    {
        if (Profile.Diamond < cost)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(cost - Profile.Diamond);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendHangeUpReceiveReward(claimKind);
    }
}
