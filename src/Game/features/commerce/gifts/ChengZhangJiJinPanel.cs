/*
 * Shows one fund at a time out of a single list that holds the rungs of all three. OnEnable
 * requests the list, and ApplyInfo stores the reply, draws the selected fund through SetData and
 * updates the tabs' dots through SetRed. A tab change only sets type and redraws from the stored
 * list, without asking the server. The list of an earlier opening stays in place until the next
 * reply replaces it.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The growth funds: three one-time purchases, each unlocking a ladder of rewards whose free
/// part any player may claim once its target is met. The server owns the ladder; every opening
/// asks for it again.
/// </summary>
public partial class ChengZhangJiJinPanel : Component
{
    public const int RECHARGE_PRODUCT_ID_FUNDGROW_1 = 20005;
    public const int RECHARGE_PRODUCT_ID_FUNDGROW_2 = 20006;
    public const int RECHARGE_PRODUCT_ID_FUNDGROW_3 = 20007;

    public CZJJPanelItemPropRoot? theItemPropRoot;
    public UILabel? typeDesLbl;
    public GameObject? buyBtn;
    public UISprite? buyBtnImg;
    public UILabel? buyBtnLbl;
    public GameObject? redGo1;
    public GameObject? redGo2;
    public GameObject? redGo3;
    public int type = 1;
    public List<C_FundGrowItemInfo> list = [];
    /// <summary>
    /// Asks the next row fill to scroll back to the start; set on opening and on a tab change, so a
    /// plain refresh keeps the player's place.
    /// </summary>
    public bool isResetPosition = true;

    /// <summary>
    /// Tells a list not yet received from one that came empty.
    /// </summary>
    private bool received;

    /// <summary>The price and description of each fund type.</summary>
    public static (string Price, string Description) TypeTexts(int type) => type switch
    {
        1 => ("198元", "购买关卡基金可获得超3000%奖励回报，不计入首充"),
        2 => ("328元", "购买转生基金可获得超3000%奖励回报，不计入首充"),
        _ => ("648元", "购买巅峰基金可获得超3000%奖励回报，不计入首充"),
    };

    protected override void OnEnable()
    {
        isResetPosition = true;
        NetSender.instance.SendFundGrowInfoRequest();
    }

    public void ApplyInfo(List<C_FundGrowItemInfo> items)
    {
        list = items ?? [];
        // Has to be set before SetData, which otherwise stops after the texts.
        received = true;
        SetData();
        SetRed();
    }

    public void SetData()
    {
        (string price, string description) = TypeTexts(type);
        SetText(typeDesLbl, description);
        SetText(buyBtnLbl, price);
        // Before the first reply only the description and price can be shown, and isResetPosition
        // stays set for the fill to come.
        if (!received)
        {
            return;
        }
        theItemPropRoot?.ApplyInfo(type, GetListByType(), isResetPosition);
        bool bought = IsBuy();
        if (bought)
        {
            // Overwrites the price written above, so the order of the two matters.
            SetText(buyBtnLbl, "已购买");
        }
        if (buyBtnImg != null)
        {
            buyBtnImg.SpriteName = bought ? "Btn_Gray" : "Btn";
        }
        isResetPosition = false;
    }

    public void SetRed()
    {
        redGo1?.SetActive(HasClaimable(1));
        redGo2?.SetActive(HasClaimable(2));
        redGo3?.SetActive(HasClaimable(3));
    }

    public List<C_FundGrowItemInfo> GetListByType() => [.. list.Where(row => row.type == type)];

    /// <summary>
    /// One rung marked as bought counts for the whole fund; a fund without rungs counts as not
    /// bought.
    /// </summary>
    public bool IsBuy() => list.Any(row => row.type == type && row.isBuy == 1);

    public void ToggleClicked1(bool isActive) => SelectTab(1, isActive);

    public void ToggleClicked2(bool isActive) => SelectTab(2, isActive);

    public void ToggleClicked3(bool isActive) => SelectTab(3, isActive);

    public void OnTab1Clicked() => ToggleClicked1(true);

    public void OnTab2Clicked() => ToggleClicked2(true);

    public void OnTab3Clicked() => ToggleClicked3(true);

    /// <summary>A bought fund ignores the button.</summary>
    public void OnBuyClick()
    {
        if (!IsBuy())
        {
            PurchaseRoad.BuyFund(type);
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    private void SelectTab(int tab, bool isActive)
    {
        // A toggle also reports being switched off, and acting on that would select the tab just
        // left.
        if (!isActive)
        {
            return;
        }
        type = tab;
        isResetPosition = true;
        SetData();
    }

    /// <summary>
    /// State 1 is the claimable one for either reward: states 2 and 1 light the dot, 2 and 0 do
    /// not.
    /// </summary>
    private bool HasClaimable(int fund) => list.Any(row => row.type == fund && (row.state1 == 1 || row.state2 == 1));
}
