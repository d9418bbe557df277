using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The recharge screen of the main scene: VIP digits, bar and counter, the line of what is still
/// needed, the product list (a hidden row template under its grid), the four card boxes with
/// their buy buttons, and the privilege preview pop-up with its page buttons.
/// </summary>
public static class RechargePanelLayout
{
    public const string Path = "MainScene/RechargePanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("RechargePanel");
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        RechargePanel panel = go.AddComponent<RechargePanel>();
        ScreenParts.Frame(go, UIState.RechargeState, panel.OnReturnBtnClick);
        var vip = new GameObject("VIP", go);
        Label(vip, "Caption", "VIP");
        panel.vipLevelL = Digit(vip, "LevelL");
        panel.vipLevelR = Digit(vip, "LevelR");
        panel.vipExpSlider = Bar(vip, "ExpBar");
        panel.vipExpProgress = Captioned(vip, "Exp", LSCManager.GetLS(LSInfo.经验));
        panel.vipLevelUpNeedLabel = Label(vip, "UpNeed", "");
        Button(vip, "PrivilegeBtn", LSCManager.GetLS(LSInfo.特权), panel.AllPrivilegePreviewClick);
        panel.theRechargeVIPItemRoot = Items(go);
        panel.vipPrivilegeRoot = Preview(go);
        return go;
    }

    // A digit sprite with the digit also written, so the level reads as text too.
    private static UISprite Digit(GameObject parent, string name)
    {
        UISprite digit = new GameObject(name, parent).AddComponent<UISprite>();
        digit.GameObject.AddComponent<UILabel>();
        return digit;
    }

    private static RechargeVIPItemRoot Items(GameObject parent)
    {
        var go = new GameObject("Items", parent);
        RechargeVIPItemRoot root = go.AddComponent<RechargeVIPItemRoot>();
        root.vipItemRoot = new GameObject("Grid", go);
        root.vipItemRoot.AddComponent<UIGrid>();
        RechargeVIPItemProp template = Row(go, "VIPItemTemplate", null);
        root.theRechargeVIPItemProp = template;
        template.GameObject.SetActive(false);
        var cards = new GameObject("Cards", go);
        root.theMonthCardInfo = Card(cards, "MonthCard", 1);
        root.theLuxuryMonthCardInfo = Card(cards, "LuxuryMonthCard", 2);
        root.theLifeLongMonthCardInfo = Card(cards, "LifeLongCard", 3);
        root.theSupremeCardInfo = Card(cards, "SupremeCard", 4);
        return root;
    }

    private static RechargeVIPItemProp Row(GameObject parent, string name, int? card)
    {
        var go = new GameObject(name, parent);
        RechargeVIPItemProp row = go.AddComponent<RechargeVIPItemProp>();
        row.diamondIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.itemNameLabel = Label(go, "Name", "");
        row.diamondOnItemName = new GameObject("NameDiamond", go);
        row.itemDescriptionLabel = Label(go, "Description", "");
        row.markSprite = new GameObject("Mark", go).AddComponent<UISprite>();
        row.markSprite.GameObject.SetActive(false);
        row.effctLabel = Label(go, "Validity", "");
        row.effctLabel.GameObject.SetActive(false);
        Action buy = card switch
        {
            1 => row.BuyMonthCardClick,
            2 => row.BuyLuxuryMonthCardClick,
            3 => row.BuyLifeLongMonthCardClick,
            4 => row.BuySupremeCardClick,
            _ => row.BuyDiamondClick,
        };
        GameObject buyBtn = Button(go, "BuyBtn", "", buy);
        row.buyBtn = buyBtn.AddComponent<UISprite>();
        row.priceLabel = buyBtn.GetComponentInChildren<UILabel>(true);
        return row;
    }

    // A card box shows its own price from the card table until the server names its end date.
    private static RechargeVIPItemProp Card(GameObject parent, string name, int cardID)
    {
        RechargeVIPItemProp box = Row(parent, name, cardID);
        if (box.priceLabel != null)
        {
            box.priceLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._元), RechargeVIPItemProp.Cards[cardID].Price);
        }
        return box;
    }

    private static RechargeVIPPrivilegePreviewInfo Preview(GameObject parent)
    {
        // Over the recharge screen and its purchase rows, which take no taps while it is up.
        GameObject go = Modal(parent, "PrivilegePreview", PopUpManager.FirstDepth - 1);
        RechargeVIPPrivilegePreviewInfo preview = go.AddComponent<RechargeVIPPrivilegePreviewInfo>();
        Label(go, "LevelCaption", "VIP");
        preview.vipLevelNumSprite1 = Digit(go, "Level1");
        preview.vipLevelNumSprite2 = Digit(go, "Level2");
        preview.conditionLabel = Label(go, "Condition", "");
        preview.vipPrivilegeDescriptionLabel = Label(go, "Description", "");
        preview.lastLevelPreviewBtn = Button(go, "LastBtn", "<", preview.LastLevelPreview);
        preview.nextLevelPreviewBtn = Button(go, "NextBtn", ">", preview.NextLevelPreview);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), preview.Close);
        return preview;
    }
}
