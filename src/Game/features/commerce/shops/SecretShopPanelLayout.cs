using System.Collections.Immutable;
using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The refreshing shop: four store tabs with their highlight and alert mark, the goods list,
/// the currency labels, the three refresh buttons (the death coin store's single-button root
/// beside them), the information roots and the rules pop-in.
/// </summary>
public static class SecretShopPanelLayout
{
    // The currencies' captions: the text table has no words for them.
    private const string SoulStoneCaption = "魂石";
    private const string ArenaTokenCaption = "竞技场币";
    private const string LadderTokenCaption = "天梯币";
    private const string DeathCoinCaption = "死亡币";

    [ScreenLayout("SmallPanel/SecretShopPanel")]
    public static GameObject Build()
    {
        SecretShopPanel panel = LoadedPanel<SecretShopPanel>("SecretShopPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SecretShopState, panel.OnReturnBtnClicked);

        var tabs = new GameObject("Tabs", go);
        (panel.activatedTabBtn_SecretShop, panel.singleAlertMakr_SecretShop) = Tab(tabs, "SecretShopTab", 2, panel.OnTabBtnSecretShopClicked);
        (panel.activatedTabBtn_Arena, panel.singleAlertMakr_Arena) = Tab(tabs, "ArenaTab", 1, panel.OnTabBtnArenaClicked);
        (panel.activatedTabBtn_DamageLadder, panel.singleAlertMakr_DamageLadder) = Tab(tabs, "DamageLadderTab", 3, panel.OnTabBtnDamageLadderClicked);
        (panel.activatedTabBtn_DeathCoin, panel.singleAlertMakr_DeathCoin) = Tab(tabs, "DeathCoinTab", 4, panel.OnTabBtnDeathCoinClicked);
        panel.deathCoinBtn = tabs.FindChild("DeathCoinTab");

        panel.theSecretShopItemRoot = SecretShopItemRootLayout.Build(go, "Goods");

        var currencies = new GameObject("Currencies", go);
        Label(currencies, "SoulStonesCaption", SoulStoneCaption);
        panel.soulStone23NumLabel = Label(currencies, "SoulStones", "");
        Label(currencies, "ArenaTokensCaption", ArenaTokenCaption);
        panel.theArenaTokenNumLabel = Label(currencies, "ArenaTokens", "");
        Label(currencies, "LadderTokensCaption", LadderTokenCaption);
        panel.damageToeknNumLabel = Label(currencies, "LadderTokens", "");
        Label(currencies, "DeathCoinsCaption", DeathCoinCaption);
        panel.deathCoin26NumLabel = Label(currencies, "DeathCoins", "");

        panel.threeBtnTypeRoot = new GameObject("Refresh", go);
        GameObject stone = Button(panel.threeBtnTypeRoot, "StoneRefreshBtn", LSCManager.GetLS(LSInfo.刷新), panel.OnRefreshBtnClicked);
        panel.refreshStone200003NumLabel = Label(stone, "Stones", "");
        Button(panel.threeBtnTypeRoot, "GoldRefreshBtn", LSCManager.GetLS(LSInfo.刷新) + " " + SecretShopPanel.GoldRefreshPrice, panel.OnGoldRefreshBtnClicked);
        Button(panel.threeBtnTypeRoot, "AwesomeRefreshBtn", LSCManager.GetLS(LSInfo.刷新) + " " + SecretShopPanel.AwesomeRefreshPrice, panel.OnAwesomeRefreshBtnClicked);
        panel.oneBtnTypeRoot = Hidden(go, "OneRefresh");
        GameObject oneStone = Button(panel.oneBtnTypeRoot, "StoneRefreshBtn", LSCManager.GetLS(LSInfo.刷新), panel.OnRefreshBtnClicked);
        panel.anotherRefreshStoneLabel = Label(oneStone, "Stones", "");

        var info = new GameObject("Info", go);
        panel.secretShopInfoRoot = Hidden(info, "SecretShop");
        panel.arenaShopInfoRoot = Hidden(info, "Arena");
        panel.ladderShopInfoRoot = Hidden(info, "DamageLadder");
        panel.deathCoinInfoRoot = Hidden(info, "DeathCoin");
        panel.anotherSecretShopInfoRoot = Hidden(info, "SecretShopNote");
        panel.anotherArenaShopInfoRoot = Hidden(info, "ArenaNote");
        panel.anotherLadderShopInfoRoot = Hidden(info, "DamageLadderNote");
        panel.anotherDeathCoinInfoRoot = Hidden(info, "DeathCoinNote");

        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionRoot = Hidden(go, "Description");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        return root;
    }

    // The stores by number: the arena's, the mystery shop, the damage ladder's, the death coins'.
    private static readonly ImmutableArray<string> StoreNames = ["竞技场商店", "神秘商店", "天梯商店", "死亡币商店"];

    private static (GameObject Highlight, SingleAlertMark Alert) Tab(GameObject parent, string name, int store, Action onClick)
    {
        GameObject tab = Button(parent, name, StoreNames[store - 1], onClick);
        GameObject highlight = Hidden(tab, "Selected");
        SingleAlertMark alert = Hidden(tab, "AlertMark").AddComponent<SingleAlertMark>();
        return (highlight, alert);
    }
}
