using Engine;
using Engine.UI;

// Scene references of the main UI object: the account bar, the shared pop-ups, the marks and
// the buttons of the main screen. Absent references are skipped by every operation.
public partial class UIMain
{
    public FunctionUnlockBtnControllerManager? theFunctionUnlockBtnControllerManager;

    /// <summary>Taken from the cross-server panel when that state is entered; refreshed with the first.</summary>
    public FunctionUnlockBtnControllerManager? theFunctionUnlockBtnControllerManager2;

    public PopUpManager? thePopUpManager;
    public GameObject? topBottomAnchorStorageForUIMainLoadedPanel;
    public AudioClip? levelUpClip;
    public AudioClip? strengthenClip;
    public AudioClip? gemInsertClip;
    public AudioClip? runeInsertClip;

    // Account bar.
    public GameObject? topAccountHeadGO;
    public UISprite? accountBack_Big;
    public UISprite? accountBack_Small;
    public UILabel? accountNameLabel;
    public UILabel? playerLevelLabel;
    public UILabel? uiStateNameLabel;
    public UILabel? crystalLabel;
    public UILabel? coinLabel;
    public UISprite? accountHead;
    public UILabel? areaNameLabel;
    public UIProgressBar? rebornProgressSlider;
    public UILabel? rebornProgressLabel;
    public GameObject? gotoRebornMark;
    public GameObject? fxOnRechargeBtn;
    public GameObject? fxOnLvelBtn;
    public GameObject? xpBarRoot;
    public UIProgressBar? xpBarSlider;
    public UILabel? xpBarLabel;
    public GameObject? rebornStoneProgressBarRoot;
    public UIProgressBar? rebornStoneProgressBarSlider;
    public UILabel? rebornStoneProgressBarLabel;
    public UILabel? rebornTimesLabel;
    public UIProgressBar? bossChallengeTimesSlider;
    public UILabel? bossChallengeTimesLabel;
    public Transform? levelUpParent;
    public UILabel? combatPowerLabel;
    public UILabel? BOTPlaceLabel;
    public SelfUpdateTimeLabel? accumulatedHookTimeLabel;
    public GameObject? accumulatedHookTimeLabelBack;

    // Counted alert marks.
    public SingleAlertMark? singleAlertMark_Mail;
    public SingleAlertMark? singleAlertMark_Achievement;
    public SingleAlertMark? singleAlertMark_DailyTask;
    public SingleAlertMark? singleAlertMark_SevenDays;
    public SingleAlertMark? singleAlertMark_Package;
    public SingleAlertMark? singleAlertMark_Friend;

    public WaitingServerPanel? waitingServerPanel;

    // Shared pop-ups.
    public GeneralPopUpPanel? thePopUpPanel;
    public GeneralBuyPopUpPanel? theBuyPopUpPanel;
    public GeneralExchangePopUpPanel? theExchangePopUpPanel;
    public GeneralGetItemPanel? theGetItemPanelSingleVersion;
    public GeneralGetItemPanel? theGetItemPanelItemListVersion;
    public SelfDisappearPopUpPanel? theSelfDisappearPopUpPanel;

    /// <summary>Hidden by the retinue detail screen; shown again when states 14, 15 or 18 are left.</summary>
    public GameObject? theAccountPanel;

    public HookClockManager? theHookClockManager;

    /// <summary>This scene's tutorial parts, handed to the tutorial engine after the main scene loads.</summary>
    public TutorialManagerInSpecificScene? theTutorialManager;

    /// <summary>Swallows input while a panel is being created or the panels are released.</summary>
    public GameObject? theBafflePlatePanel;

    public TipsPanel? theTipsPanel;
    public EquipmentInfoPopUp? theEquipmentInfoPopUp;
    public RetinueInfoPopUp? theRetinueInfoPopUp;
    public AwakeViewPopUp? theAwakeViewPopUp;
    public LevelSelectSmallLevelDetailPanel? theSmallLevelDetailPanel;
    public BigLevelSelectDetailPanel? theBigLevelSelectDetailPanel;
    public QuickBuyStaminaPopUp? theQuickBuyStaminaPopUpPanel;
    public GetEntireEquipOrRetinuePanel? theGetEntireEquipOrRetinuePanel;
    public VIPHoneyTrapPanel? theVIPHoneyTrapPanel;
    public NoticePanel? theNoticePanel;
    public MysteryInfoPopUp? theMysteryInfoPopUp;
    public PlayerInfoPanel? thePlayerInfoPopUp;
    public BuyCommodityPopUp? theBuyCommodityPopUp;
    public RelicDetailPopUp? theRelicDetailPopUp;

    // Reward and gift pop-ups, filled by the gift and online-reward replies.
    public OnlineRewardPanel? theOnlineRewardPanel;
    public UpgradeGiftPanel? theUpgradeGiftPanel;
    public LifelongGiftPanel? theLifelongGiftPanel;
    public AssistGiftPanel? theAssistGiftPanel;

    // Alert marks of the feature buttons.
    public SingleAlertMark? leadingPanelSingleAlertMark;
    public SingleAlertMark? retinueDetailSingleAlertMark;
    public SingleAlertMark? singleAlertMark_Store;
    public SingleAlertMark? challengeSingleAlertMark;
    public SingleAlertMark? equipmentSingleAlertMark;
    public SingleAlertMark? retinueSingleAlertMark;
    public SingleAlertMark? miningSingleAlertMark;
    public SingleAlertMark? caveExplorationAlertMark;
    public SingleAlertMark? blackMarketAlertMark;
    public SingleAlertMark? activityAlertMark;
    public SingleAlertMark? czjjAlertMask;
    public SingleAlertMark? wishAlertMark;
    public SingleAlertMark? chatAlertMark;
    public SingleAlertMark? secretShopAlertMark;
    public SingleAlertMark? moreBtnAlertMark;
    public SingleAlertMark? friendBtnAlertMark;
    public SingleAlertMark? timesBtnAlertMark;
    public SingleAlertMark? guildAlertMark;

    // Buttons of the main screen.
    public GameObject? sevenDayTargetBtn;
    public GameObject? ageBtn;
    public UISprite? ageBtnSprite;
    public GameObject? czjjBtn;
    public UISprite? czjjBtnSprite;
    public AttributeChangeManager? theAttributeChangeManager;
    public GameObject? firstChargeBtn;
    public GameObject? firstChargeShinningBtn;
    public GameObject? activityBtn;
    public GameObject? preachingBtn;
    public GameObject? alchemyBtn;
    public GameObject? wishBtn;
    public GameObject? relicBtn;
    public GameObject? overServerBtn;
    public UIGrid? thirdRowBtnGrid;
    public GameObject? LifelongGiftBtn;
    public SelfUpdateTimeLabel? LifelongGiftTimeLbl;
    public GameObject? UpgradeGiftBtn;
    public SelfUpdateTimeLabel? UpgradeGiftTimeLbl;
    public GameObject? AssistGiftBtn;
    public SelfUpdateTimeLabel? AssistGiftTimeLbl;
    public GameObject? LimitGiftBtn;
    public SelfUpdateTimeLabel? LimitGiftTimeLbl;
    public GameObject? DiscountGiftBtn;
    public GameObject? DiscountGiftRedGo;

    /// <summary>Two sets of scene objects of which exactly one is shown, by the login service's state.</summary>
    public GameObject[] goForSBZBState0 = [];
    public GameObject[] goForSBZBState1 = [];

    /// <summary>Idle seconds in the main state; 30 of them open the hang-up screen.</summary>
    public float accumulatedTimeInMainState;
    public float timeInMainStateToTriggerOnHookThreshold = 30f;

    public List<string> UIAtlasToUnloadList = [];

    /// <summary>The gift type last asked for: 0 none, 1 upgrade, 2 lifelong, 3 limit, 4 assist, 5 discount.</summary>
    public int curGiftType;

    public Action? OnBuyTimesServerResponseAction;
    public Action? ActionForServerConfirmToTrigger;
}
