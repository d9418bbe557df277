/*
 * Runs the first-charge pop-up from opening to close. ApplyInfo opens it, asks LoadingManager for
 * the showcase models and picks a block from the player's two flags; Update then switches the
 * model on a timer. Closing takes two steps: the button only starts the animation, and
 * OnCloseAnimationFinished destroys the models and leaves the screen.
 */
using Engine;

/// <summary>
/// The first-charge pop-up: advertises the one-time reward before the first purchase, offers the
/// claim after it and shows it as claimed afterwards, with a rotating showcase behind.
/// </summary>
public partial class FirstChargeRewardPanel : UIBasePopUpPanel
{
    private const int PreviewFragmentID = 40007;
    private const int PreviewFragmentCount = 300;
    private const float ShowcaseSwitchSeconds = 5f;

    public GameObject? cannotClaimRewardRoot;
    public GameObject? canClaimRewardRoot;
    public GameObject? claimedRoot;
    public GeneralItem? generalItem1;
    public GeneralItem? generalItem2;
    public float accumulatedTime;

    public void ApplyInfo()
    {
        GameData.Instance.firstChargePanelEverEntered = true;
        if (UIMain.Instance is { } main)
        {
            main.firstChargeBtn?.SetActive(true);
            main.firstChargeShinningBtn?.SetActive(false);
        }
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        LoadingManager.Instance.CreateModelForFirstCharge();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        bool claimed = player.VIPFirstHasClaimed;
        // Claimed wins over VIPFirstCanClaim, so exactly one block is on: both flags true shows
        // only the claimed block, both false only the recharge one.
        bool claimable = player.VIPFirstCanClaim && !claimed;
        cannotClaimRewardRoot?.SetActive(!player.VIPFirstCanClaim && !claimed);
        canClaimRewardRoot?.SetActive(claimable);
        claimedRoot?.SetActive(claimed);
        generalItem1?.ApplyInfo(new C_Item { ItemID = PreviewFragmentID, type = (int)REWARD_ITEM_TYPE.EquipmentCrack, Num = PreviewFragmentCount });
        generalItem2?.ApplyInfo(new C_Item { ItemID = ItemIds.PreviewGiftBox, type = (int)REWARD_ITEM_TYPE.GiftBox, Num = 1 });
    }

    protected override void Update()
    {
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime > ShowcaseSwitchSeconds)
        {
            // Starting again from zero drops the overshoot, so one long frame of 12 seconds causes
            // a single switch, not two.
            accumulatedTime = 0f;
            LoadingManager.Instance.ChangeFirstChargeModel();
        }
    }

    public void OnClaimRewardBtnClicked() => SendClaim();

    /// <summary>The claim, also offered by a recharge row's claim button.</summary>
    public static void SendClaim()
    {
        // The wait panel goes up before the request is sent. The blocks are not touched here; they
        // follow the player's flags when ApplyInfo runs again.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendClaimFirstChargeReward();
    }

    public void OnJumpToRechargeBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.RechargeState);

    public void OnRetinueRenderingTextureClicked() => Log.Info("NoEffect");

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        // The models made in ApplyInfo are released here, at the animation's end, so they stay in
        // view while the pop-up closes.
        LoadingManager.Instance.DestroyModelForFirstCharge();
        UIMain.Instance?.ReturnToLastUIState();
    }
}
