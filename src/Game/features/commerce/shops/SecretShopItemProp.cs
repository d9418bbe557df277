/*
 * Shows one good in a store's list and handles its purchase. SecretShopItemRoot calls ApplyInfo
 * with the good, its store id and its row number, and these are cached for the later clicks.
 * OnBuyButtonClicked refuses what it can judge locally and otherwise sends the request; the row
 * changes to sold out only when the reply arrives through OnServerConfirmed. A relicPosition of 1
 * or more marks a relic, which has its own price field, star range and detail pop-up.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One good of a refreshing store: the item or a relic for show, its price in its currency, sold out or for sale.</summary>
public class SecretShopItemProp : UICustomProp
{
    /// <summary>
    /// This and SoulStoneCost are values of the good's costType, whereas SoulStoneID is the item id
    /// under which the player's stones are counted.
    /// </summary>
    private const int DiamondCost = 1;
    private const int SoulStoneCost = 6;
    private const int SoulStoneID = 23;
    private const int RelicItemType = 33;

    public GeneralItem? theGeneralItemOnSale;
    public UISprite? priceIcon;

    /// <summary>The price icon's name, as a person reads it beside the price.</summary>
    internal UILabel? priceCurrencyLabel;
    public UILabel? priceLabel;
    public GameObject? soldOutMark;
    public C_SecretStoreItem? secretStoreItemCache;
    public int storeIDCache;
    /// <summary>
    /// Counted from 1: SecretShopItemRoot passes its loop index plus one.
    /// </summary>
    public int itemPositionCache;
    public GameObject? relicStarNumRangeRoot;
    public UILabel? relicStarNumRangeLabel;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>
    /// Fills the row from scratch. Both branches set the star range and the sold-out mark is
    /// switched either way, so a row used before keeps neither from its previous good.
    /// </summary>
    public void ApplyInfo(C_SecretStoreItem good, int storeID, int position)
    {
        ArgumentNullException.ThrowIfNull(good);
        secretStoreItemCache = good;
        storeIDCache = storeID;
        itemPositionCache = position;
        if (good.relicPosition < 1)
        {
            theGeneralItemOnSale?.ApplyInfo(new C_Item { ItemID = good.relatedItemID, Num = good.num, type = good.type });
            SetPrice(good.cost);
            relicStarNumRangeRoot?.SetActive(false);
        }
        else
        {
            // A relic made up only to draw the cell, at level 0 with no experience; it is not one
            // the player owns.
            var relic = new C_Relic
            {
                instID = -1, type = good.relicType, lv = 0, exp = 0, isLocked = false,
                star = good.relicStar, rank = good.relicRank, position = good.relicPosition,
            };
            if (theGeneralItemOnSale != null)
            {
                theGeneralItemOnSale.ApplyInfo(relic);
                // The star is drawn at purchase, so the cell shows only the position; the range label gives the stars.
                theGeneralItemOnSale.relicStarMark?.GameObject.SetActive(false);
            }
            // A relic's price comes from relicPrice, a plain item's from cost.
            SetPrice(good.relicPrice);
            if (relicStarNumRangeRoot != null)
            {
                relicStarNumRangeRoot.SetActive(true);
                if (relicStarNumRangeLabel != null)
                {
                    relicStarNumRangeLabel.Text = HelperTools.TranslateRelicStarRangeNumToString(good.relicStar);
                }
            }
        }
        // A cost type that IconOf does not know leaves the icon and the currency name unchanged.
        if (StoreCurrency.IconOf(good.costType) is { } sprite)
        {
            StoreCurrency.Show(priceIcon, priceCurrencyLabel, sprite);
        }
        soldOutMark?.SetActive(good.isSold);
    }

    /// <summary>Checks only diamonds and soul stones; the server decides the rest.</summary>
    public void OnBuyButtonClicked()
    {
        C_SecretStoreItem? good = secretStoreItemCache;
        if (good == null)
        {
            return;
        }
        if (good.isSold)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel("[FF0000]" + LSCManager.GetLS(LSInfo.该商品已售完) + "[-]");
            return;
        }
        // The pop-up gets the missing amount: a cost of 300 with 120 diamonds held gives 180.
        // Equal amounts pass.
        if (good.costType == DiamondCost && Player.Diamond < good.cost)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough((int)(good.cost - Player.Diamond));
            return;
        }
        // Too few soul stones lead to a hint on how to obtain them instead of a shortfall pop-up.
        if (good.costType == SoulStoneCost && Player.GetItemNum(SoulStoneID) < good.cost)
        {
            UIMain.Instance?.ShowHowToGetIt(new C_Item { ItemID = SoulStoneID, type = (int)REWARD_ITEM_TYPE.SoulStone, Num = 1 });
            return;
        }
        // The good is not marked sold here, since the server may still refuse; isSold changes in
        // OnServerConfirmed.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreBuyItem(storeIDCache, good.storeItemID);
    }

    public void OnClick()
    {
        Log.Info("OnClick");
        // The pattern also fails on a row that has no good yet, so the detail pop-up opens for
        // relics alone.
        if (secretStoreItemCache is { relicPosition: >= 1 } good)
        {
            UIMain.Instance?.theRelicDetailPopUp?.PopUp(good.relicType, good.relicStar, good.relicRank, good.relicPosition);
        }
    }

    /// <summary>The store id is not compared: only the good's id tells the row.</summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
        // The list hands the reply to all its rows, so this test also keeps the success message
        // from appearing once per row.
        if (secretStoreItemCache == null || secretStoreItemCache.storeItemID != reply.storeItemID)
        {
            return;
        }
        // Written to the cached record as well as to the mark, so that a further press on the buy
        // button stops at the sold-out message.
        secretStoreItemCache.isSold = true;
        soldOutMark?.SetActive(true);
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.购买成功));
        // A relic id above 0 means the purchase yielded a relic, which is then shown to the
        // player.
        if (reply.getRelicID > 0)
        {
            UIMain.Instance?.PopUpGetItemPanel(new C_Item { ItemID = reply.getRelicID, type = RelicItemType, Num = 1 });
        }
    }

    private void SetPrice(long price)
    {
        if (priceLabel != null)
        {
            priceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        }
    }
}
