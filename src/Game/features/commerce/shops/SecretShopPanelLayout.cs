using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The refreshing shop: the information roots (each store's own names its store, so the shown
/// store's name heads the screen), four store tabs with their highlight and alert mark, the goods
/// list, the currency labels, the three refresh buttons (the death coin store's single-button root
/// beside them) and the rules pop-in.
/// </summary>
public static class SecretShopPanelLayout
{
    [ScreenLayout("SmallPanel/SecretShopPanel")]
    public static GameObject Build()
    {
        SecretShopPanel panel = LoadedPanel<SecretShopPanel>("SecretShopPanel", out GameObject root);
        GameObject go = panel.GameObject;
        // The screen serves four stores: the title is the shown store's, in its information root.
        Frame(go, string.Empty, panel.OnReturnBtnClicked);
        var info = new GameObject("Info", go);
        panel.secretShopInfoRoot = Hidden(info, "SecretShop");
        panel.arenaShopInfoRoot = Hidden(info, "Arena");
        panel.ladderShopInfoRoot = Hidden(info, "DamageLadder");
        panel.deathCoinInfoRoot = Hidden(info, "DeathCoin");
        panel.anotherSecretShopInfoRoot = StoreNote(info, "SecretShopNote", SecretShopPanel.SecretShopType.SecretShop);
        panel.anotherArenaShopInfoRoot = StoreNote(info, "ArenaNote", SecretShopPanel.SecretShopType.ArenaShop);
        panel.anotherLadderShopInfoRoot = StoreNote(info, "DamageLadderNote", SecretShopPanel.SecretShopType.DamageLadderShop);
        panel.anotherDeathCoinInfoRoot = StoreNote(info, "DeathCoinNote", SecretShopPanel.SecretShopType.DeathCoin);

        var tabs = new GameObject("Tabs", go);
        (panel.activatedTabBtn_SecretShop, panel.singleAlertMakr_SecretShop) = Tab(tabs, "SecretShopTab", 2, panel.OnTabBtnSecretShopClicked);
        (panel.activatedTabBtn_Arena, panel.singleAlertMakr_Arena) = Tab(tabs, "ArenaTab", 1, panel.OnTabBtnArenaClicked);
        (panel.activatedTabBtn_DamageLadder, panel.singleAlertMakr_DamageLadder) = Tab(tabs, "DamageLadderTab", 3, panel.OnTabBtnDamageLadderClicked);
        (panel.activatedTabBtn_DeathCoin, panel.singleAlertMakr_DeathCoin) = Tab(tabs, "DeathCoinTab", 4, panel.OnTabBtnDeathCoinClicked);
        panel.deathCoinBtn = tabs.FindChild("DeathCoinTab");

        panel.theSecretShopItemRoot = SecretShopItemRootLayout.Build(go, "Goods");

        var currencies = new GameObject("Currencies", go);
        // Each held currency under the name its prices show.
        Label(currencies, "SoulStonesCaption", StoreCurrency.NameOf(SoulStoneCost)!);
        panel.soulStone23NumLabel = Label(currencies, "SoulStones", "");
        Label(currencies, "ArenaTokensCaption", StoreCurrency.NameOf(ArenaTokenCost)!);
        panel.theArenaTokenNumLabel = Label(currencies, "ArenaTokens", "");
        Label(currencies, "LadderTokensCaption", StoreCurrency.NameOf(LadderTokenCost)!);
        panel.damageToeknNumLabel = Label(currencies, "LadderTokens", "");
        Label(currencies, "DeathCoinsCaption", StoreCurrency.NameOf(DeathCoinCost)!);
        panel.deathCoin26NumLabel = Label(currencies, "DeathCoins", "");

        panel.threeBtnTypeRoot = new GameObject("Refresh", go);
        panel.refreshStone200003NumLabel = StoneRefresh(panel.threeBtnTypeRoot, panel);
        Button(panel.threeBtnTypeRoot, "GoldRefreshBtn", DiamondRefresh(SecretShopPanel.GoldRefreshPrice), panel.OnGoldRefreshBtnClicked);
        Button(panel.threeBtnTypeRoot, "AwesomeRefreshBtn", DiamondRefresh(SecretShopPanel.AwesomeRefreshPrice), panel.OnAwesomeRefreshBtnClicked);
        panel.oneBtnTypeRoot = Hidden(go, "OneRefresh");
        panel.anotherRefreshStoneLabel = StoneRefresh(panel.oneBtnTypeRoot, panel);

        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionRoot = Hidden(go, "Description");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        return root;
    }

    // The currency codes of the refreshes paid in diamonds and of the four held counts.
    private const int DiamondCost = 1;
    private const int ArenaTokenCost = 4;
    private const int LadderTokenCost = 5;
    private const int SoulStoneCost = 6;
    private const int DeathCoinCost = 7;

    // The stores by number: the arena's, the mystery shop, the damage ladder's, the death coins'.
    private static readonly ImmutableArray<string> StoreNames = ["竞技场商店", "神秘商店", "天梯商店", "死亡币商店"];

    /// <summary>A store's name, as its tab and its title show it.</summary>
    public static string StoreName(SecretShopPanel.SecretShopType store) => StoreNames[(int)store - 1];

    // A store's information root, hidden until its store is shown: its title.
    private static GameObject StoreNote(GameObject parent, string name, SecretShopPanel.SecretShopType store)
    {
        GameObject note = Hidden(parent, name);
        Label(note, "Title", StoreName(store));
        return note;
    }

    // The stone refresh: the stones held, named, beside the word.
    private static UILabel StoneRefresh(GameObject parent, SecretShopPanel panel)
    {
        GameObject stone = Button(parent, "StoneRefreshBtn", LSCManager.GetLS(LSInfo.刷新), panel.OnRefreshBtnClicked);
        Label(stone, "Currency", ItemConfigManager.GetItemConfig(SecretShopPanel.RefreshStoneID).name);
        return Label(stone, "Stones", "");
    }

    private static string DiamondRefresh(int price) =>
        LSCManager.GetLS(LSInfo.刷新) + " " + StoreCurrency.NameOf(DiamondCost) + " " + price.ToString(CultureInfo.InvariantCulture);

    private static (GameObject Highlight, SingleAlertMark Alert) Tab(GameObject parent, string name, int store, Action onClick)
    {
        GameObject tab = Button(parent, name, StoreName((SecretShopPanel.SecretShopType)store), onClick);
        GameObject highlight = Hidden(tab, "Selected");
        SingleAlertMark alert = Hidden(tab, "AlertMark").AddComponent<SingleAlertMark>();
        return (highlight, alert);
    }
}
