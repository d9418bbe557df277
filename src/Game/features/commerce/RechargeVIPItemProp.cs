/*
 * Fills a product row or card box and starts the purchase of what it shows. RechargeVIPItemRoot
 * calls ApplyInfo for each product row and MonthCardRefresh for each card the player holds. A buy
 * click first stores the goods in the mPay fields, then asks IOSCheckVistor; if that returns true
 * BuyGoodsFunc runs at once, otherwise a message box decides and may call it later. The mPay
 * fields are the only link between click and payment, so they must be filled before the check.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One diamond product row of the recharge screen, or one of its four card boxes. Its buy
/// buttons hand the goods to the store payment after the visitor check.
/// </summary>
public partial class RechargeVIPItemProp : Component
{
    /// <summary>The card boxes by card id: goods id and price.</summary>
    public static readonly IReadOnlyDictionary<int, (int GoodsID, int Price)> Cards = new Dictionary<int, (int, int)>
    {
        // The goods ids must stay within the range BuyGoodsFunc accepts, or the card's button does
        // nothing. The prices also feed the labels that RechargePanelLayout writes on the boxes.
        [1] = (20001, 30), [2] = (20002, 68), [3] = (20003, 198), [4] = (20004, 648),
    };

    /// <summary>
    /// 3650 days of 86,400,000 ms each, which is ten years without leap days. The value does not
    /// fit an int.
    /// </summary>
    private const long LifelongMs = 315_360_000_000;
    private const int StoreChannelPartnerID = 100;
    private const int VisitorAccountType = 1;

    public UISprite? diamondIcon;
    public UILabel? itemNameLabel;
    public GameObject? diamondOnItemName;
    public UILabel? itemDescriptionLabel;
    public UILabel? effctLabel;
    public UILabel? priceLabel;
    public UISprite? buyBtn;
    public UISprite? markSprite;
    /// <summary>
    /// The pending purchase, written by the buy clicks and read by BuyGoodsFunc, possibly only
    /// after the player has answered the message box.
    /// </summary>
    public int mPayGoodsID;
    public float mPayGoodsPrice;
    public double mVirtualCurrencyNum;
    public string mPayGoodsName = "";
    /// <summary>
    /// Stays null until ApplyInfo has run; BuyDiamondClick does nothing while it is null.
    /// </summary>
    public RechargeConfigManager.RechargeConfig? rechargeItem;

    public void ApplyInfo(RechargeConfigManager.RechargeConfig item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        rechargeItem = item;
        // Hidden first because a product already bought and not marked as hottest shows no mark,
        // and no later branch would hide an old one.
        markSprite?.GameObject.SetActive(false);
        if (diamondIcon != null)
        {
            // The icon number stops at 7: index 0 gives DiamondIcon1, index 6 gives DiamondIcon7
            // and index 9 gives DiamondIcon7 again.
            diamondIcon.SpriteName = "DiamondIcon" + Math.Min(index + 1, 7).ToString(CultureInfo.InvariantCulture);
        }
        if (itemNameLabel != null)
        {
            itemNameLabel.Text = item.name ?? "";
            if (diamondOnItemName != null)
            {
                // The diamond is placed one printed text width to the right of the label's
                // position, so the text must be set before its size is read.
                diamondOnItemName.Transform.LocalPosition = itemNameLabel.Transform.LocalPosition + new System.Numerics.Vector3(itemNameLabel.PrintedSize.X, 0f, 0f);
            }
        }
        SetText(priceLabel, TextFormat.Format(LSCManager.GetLS(LSInfo._元), item.price));
        string? description;
        // The list is searched by price, not by product id, so two products with the same price
        // share one first-purchase state.
        if (GameData.Instance.playerInfo.doubleAmountEverBoughtList.Contains(item.price))
        {
            if (item.mark == "最热")
            {
                ShowMark("HOT");
            }
            description = item.description;
        }
        else
        {
            ShowMark("DoubleReward");
            description = item.descriptionForFirstCharge;
        }
        // Turns a backslash followed by the letter n in the table text into a real line break.
        SetText(itemDescriptionLabel, (description ?? "").Replace("\\n", "\n", StringComparison.Ordinal));
        // Has to come last, since it takes back the mark and description that the branches above
        // have just set.
        if (GameData.Instance.inAuditionMode)
        {
            markSprite?.GameObject.SetActive(false);
            SetText(itemDescriptionLabel, "");
        }
    }

    /// <summary>A card's validity: for life beyond ten years, else its end date; a card never bought keeps the label.</summary>
    public void MonthCardRefresh(long result)
    {
        // An end date of 0 leaves the label as it is, neither shown nor hidden.
        if (result == 0 || effctLabel == null)
        {
            return;
        }
        effctLabel.GameObject.SetActive(true);
        effctLabel.Text = ValidityText(result, GetTimeStamp());
    }

    /// <summary>
    /// Both times are milliseconds since 1970. The comparison is strict, so exactly 3650 days left
    /// still prints a date. With now at 0 and end at 86,400,000 the difference is far below the
    /// limit and the date reads 1970/01/02.
    /// </summary>
    public static string ValidityText(long end, long now) => end - now > LifelongMs
        ? LSCManager.GetLS(LSInfo.终身有效)
        : TextFormat.Format(LSCManager.GetLS(LSInfo.持续至_), DateTime.UnixEpoch.AddMilliseconds(end).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture));

    /// <summary>The device's local date and time as milliseconds since 1970-01-01 00:00.</summary>
    public static long GetTimeStamp() => (long)(DeviceClock.LocalNow.DateTime - DateTime.UnixEpoch).TotalMilliseconds;

    public void BuyDiamondClick()
    {
        if (rechargeItem == null)
        {
            return;
        }
        mPayGoodsID = rechargeItem.id;
        mPayGoodsPrice = rechargeItem.price;
        mVirtualCurrencyNum = rechargeItem.getCryStal;
        mPayGoodsName = rechargeItem.name ?? "";
        // On false nothing more may happen here, because the message box now owns the decision.
        if (IOSCheckVistor())
        {
            BuyGoodsFunc();
        }
    }

    public void BuyMonthCardClick() => BuyCard(1);

    public void BuyLuxuryMonthCardClick() => BuyCard(2);

    public void BuyLifeLongMonthCardClick() => BuyCard(3);

    public void BuySupremeCardClick() => BuyCard(4);

    /// <summary>A visitor on the store channel is offered the binding first; continuing still buys.</summary>
    public bool IOSCheckVistor()
    {
        // Both conditions must hold for the offer to appear; any other channel or account type
        // goes straight on to the payment.
        if (GameDefine.THIRD_PARTY_ID != StoreChannelPartnerID || GameMain.mAccountType != VisitorAccountType)
        {
            return true;
        }
        // The box only registers two callbacks, so the method returns false before the player has
        // chosen. Continuing calls BuyGoodsFunc directly and not the click method, which would
        // bring the same box up again.
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.帐号绑定), LSCManager.GetLS(LSInfo.您当前是游客账号_为确保您的权益不受到损害_请尽快绑定账号), LSCManager.GetLS(LSInfo.绑定), LSCManager.GetLS(LSInfo.继续充值),
            StartBinding, BuyGoodsFunc);
        return false;
    }

    /// <summary>Products and cards (goods 10000 to 29999) go to the store payment; nothing else is sold here.</summary>
    public void BuyGoodsFunc()
    {
        // Both ends are included: 20001 is paid for, while 30000 or the unset 0 ends here without
        // a message.
        if (mPayGoodsID is >= 10000 and <= 29999)
        {
            GameMain.instance.StartToPay(mPayGoodsID, mPayGoodsPrice, mVirtualCurrencyNum, mPayGoodsName);
        }
    }

    public void StartBinding() => UIMain.Instance?.theBindingPanel?.EnterPanel();

    public void ClaimFirstChargeReward() => FirstChargeRewardPanel.SendClaim();

    public void SetMonthCardCantBuy()
    {
        // Undone only by SetMonthCardNormal, which must be given the price text because this
        // overwrites it.
        SetText(priceLabel, LSCManager.GetLS(LSInfo.已订阅));
        SetButton(new Color(0.3f, 0.3f, 0.3f, 1f), false);
    }

    public void SetMonthCardNormal(string priceInfo)
    {
        SetText(priceLabel, priceInfo);
        SetButton(new Color(1f, 1f, 1f, 1f), true);
    }

    /// <summary>
    /// Writes the goods id straight into the field and the price through a local, as the field is a
    /// float. Card 2 gives goods 20002 at 68. An id missing from Cards throws.
    /// </summary>
    private void BuyCard(int cardID)
    {
        (mPayGoodsID, int price) = Cards[cardID];
        mPayGoodsPrice = price;
        if (IOSCheckVistor())
        {
            BuyGoodsFunc();
        }
    }

    private void SetButton(Color colour, bool touchable)
    {
        if (buyBtn == null)
        {
            return;
        }
        buyBtn.Color = colour;
        // A button without a hit area still changes colour; only the touch switch is skipped.
        if (buyBtn.GetComponent<UIHitArea>() is { } area)
        {
            area.Enabled = touchable;
        }
    }

    private void ShowMark(string sprite)
    {
        if (markSprite != null)
        {
            markSprite.GameObject.SetActive(true);
            markSprite.SpriteName = sprite;
        }
    }
}
