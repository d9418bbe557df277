using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The card-draw shop: one card per bag the server offers, each with two faces, the draw buttons
/// on the back. A draw goes to the server; its reply refreshes the drawn bag and is revealed by
/// the result view, which takes the place of the cards until it is closed.
/// </summary>
public partial class ShopPanel : Component
{
    public const int RecruitTokenID = HelperTools.StoreDrawCardItemID;
    private const int CardDrawHideReason = FxHideFlag.ShopDrawCard;

    private static ShopPanel? sInstance;

    public UILabel? boxNumLabel;
    public UILabel? diamondNumLabel;
    public RetinueRecruitProp?[] cardBagProps = [];
    public GameObject? shopRetinueRecruitRoot;
    public ShopRewardRoot? shopRewardRoot;
    public GameObject? DescriptionBtn;
    public GameObject? DescriptionCloseBtn;
    public GameObject? DescriptionPopUpGo;

    public static ShopPanel? Instance => sInstance;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    internal static void ResetInstance() => sInstance = null;

    protected override void Awake() => sInstance = this;

    protected override void Start()
    {
        if (DescriptionBtn != null)
        {
            UIEventListener.Get(DescriptionBtn).OnClick = OnDescriptionClick;
        }
        if (DescriptionCloseBtn != null)
        {
            UIEventListener.Get(DescriptionCloseBtn).OnClick = OnDescriptionCloseClick;
        }
    }

    /// <summary>Leaving the shop returns the cards and fast-forwards any reveal.</summary>
    protected override void OnDisable()
    {
        shopRetinueRecruitRoot?.SetActive(true);
        if (shopRewardRoot != null)
        {
            shopRewardRoot.OnSkipBtnClicked();
            shopRewardRoot.GameObject.SetActive(false);
            UIMain.Instance?.theFxHideFlagManager.Show(CardDrawHideReason);
        }
    }

    /// <summary>Fills the cards from the enter reply; more bags than cards are not shown, spare cards keep their look.</summary>
    public void ApplyInfo(C_EnterStoreResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        List<C_CardBagDetail> bags = reply.cardBagDetailList ?? [];
        for (int i = 0; i < cardBagProps.Length; i++)
        {
            RetinueRecruitProp? card = cardBagProps[i];
            if (card == null)
            {
                continue;
            }
            card.GetComponent<FrontAndBackChange>()?.Init();
            if (i < bags.Count)
            {
                card.ApplyInfo(bags[i]);
            }
        }
        SetNumLabel();
    }

    public void SetNumLabel()
    {
        if (boxNumLabel != null)
        {
            boxNumLabel.Text = HelperTools.TranslateDoubleToGString(Player.GetItemNum(RecruitTokenID));
        }
        if (diamondNumLabel != null)
        {
            diamondNumLabel.Text = Player.Diamond.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The bag that drew takes the reply's counters; the others only redraw held amounts and count-downs.</summary>
    public void RefreshScreen(C_DrawCardResponse reply)
    {
        foreach (RetinueRecruitProp? card in cardBagProps)
        {
            card?.Refresh(reply);
        }
        SetNumLabel();
    }

    public void ReceiverReward(C_DrawCardResponse reply)
    {
        OpenDrawCardRoot();
        shopRewardRoot?.ApplyInfo(reply);
    }

    public void OpenDrawCardRoot()
    {
        shopRetinueRecruitRoot?.SetActive(false);
        shopRewardRoot?.GameObject.SetActive(true);
        if (UIMain.Instance is { } main)
        {
            main.theFxHideFlagManager.Hide(CardDrawHideReason);
            main.topAccountHeadGO?.SetActive(false);
        }
    }

    public void CloseDarwCardRoot()
    {
        shopRetinueRecruitRoot?.SetActive(true);
        shopRewardRoot?.GameObject.SetActive(false);
        shopRewardRoot?.HideSkipBtn();
        if (UIMain.Instance is { } main)
        {
            main.theFxHideFlagManager.Show(CardDrawHideReason);
            main.topAccountHeadGO?.SetActive(true);
        }
    }

    /// <summary>The draw-again is about to send: the bags with that draw id await the reply.</summary>
    public void MarkCardBagDrawCardIDNum(int drawCardID)
    {
        foreach (RetinueRecruitProp? card in cardBagProps)
        {
            card?.MarkDirtyIfDrawCardIDIs(drawCardID);
        }
    }

    public void GoOnAnimation() => shopRewardRoot?.GoOnAnimation();

    public void ReturnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void OnDescriptionClick(GameObject? clicked) => DescriptionPopUpGo?.SetActive(true);

    public void OnDescriptionCloseClick(GameObject? clicked) => DescriptionPopUpGo?.SetActive(false);

    public void Tutorial25_FlipFirstItem() => Card(0)?.GetComponent<FrontAndBackChange>()?.OnClick();

    public void Tutorial62_FlipSecondItem() => Card(1)?.GetComponent<FrontAndBackChange>()?.OnClick();

    public void Tutorial26_DrawOneTime() => Card(0)?.BackFace?.PressDrawButton(0);

    public void Tutorial63_DrawOneTime() => Card(1)?.BackFace?.PressDrawButton(0);

    private RetinueRecruitProp? Card(int index) => index < cardBagProps.Length ? cardBagProps[index] : null;
}
