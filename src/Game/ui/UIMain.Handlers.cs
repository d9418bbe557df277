/// <summary>
/// The shell members the message handlers call. Panel fields are empty until a screen is first
/// opened; the bodies belong to the UI layer.
/// </summary>
public partial class UIMain
{
    public UIState RecentUISTate = UIState.MainState;

    public PlayerInfoPopUp? thePlayerInfoPopUp;
    public GuildPanel? theGuildPanel;
    public ActivityPanel? theActivityPanel;
    public GambleStonePanel? theGambleStonePanel;
    public MysteryStoneBagPanel? theMysteryStoneBagPanel;
    public RechargePanel? theRechargePanel;
    public QuickBuyStaminaPopUpPanel? theQuickBuyStaminaPopUpPanel;
    public SelectItemGiftPanel? theSelectItemGiftPanel;
    public PackagePanel? thePackagePanel;
    public TipsPanel? theTipsPanel;
    public OverServerPanel? theOverServerPanel;

    /// <summary>A one-button message box on the main screen.</summary>
    public void PopUpSingelBtnMessageBox(string title, string content) => thePopUpPanel?.PopUpSingleBtnMessageBox(title, content);

    /// <summary>A self-closing floating text line.</summary>
    public void PopUpSelfDisappearPopUpPanel(string text)
    {
    }

    /// <summary>The received-items panel.</summary>
    public void PopUpGetItemPanel(List<C_Item> items)
    {
    }

    /// <summary>Level-up sound and effect.</summary>
    public void PlayLevelUpEffect()
    {
    }

    /// <summary>Moves the UI state machine to the state.</summary>
    public void FadeToUIState(UIState state)
    {
    }

    /// <summary>Runs the action the buying screen left for the buy-times confirmation.</summary>
    public void Handle_BuyTimes()
    {
    }
}
