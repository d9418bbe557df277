using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The relic palace: the frame with the relic spirit held and the description, the three tabs
/// with their marks, and the three parts: statue mining (main view and statue-change list), the
/// relic package, and the relic shop's goods with its three refreshes.
/// </summary>
public static class RelicPalacePanelLayout
{
    // Relic spirit is counted as item 31.
    private const int RelicSpiritID = 31;

    /// <summary>The relic spirit's name, from the item table.</summary>
    public static string RelicSpiritName => ItemConfigManager.GetItemConfig(RelicSpiritID).name;

    [ScreenLayout("SmallPanel/RelicPalacePanel")]
    public static GameObject Build()
    {
        RelicPalacePanel panel = LoadedPanel<RelicPalacePanel>("RelicPalacePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RelicPalaceState, panel.OnReturnBtnClicked);
        panel.theRelicSpiritNumLabel = Captioned(go, "RelicSpirit", RelicSpiritName);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionPopUp = Modal(go, "DescriptionPopUp", PopUpManager.FirstDepth - 1);
        Label(panel.descriptionPopUp, "Text", "圣物殿堂");
        Button(panel.descriptionPopUp, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionPopUpCloseBtnClicked);

        var tabs = new GameObject("Tabs", go);
        panel.SCMinintSelectedMark = Tab(tabs, "MiningTab", "圣核开采", panel.OnSaintCrystalMiningBtnClicked);
        panel.RelicPackageSelectedMark = Tab(tabs, "PackageTab", "圣物背包", panel.OnRelicPackageBtnClicked);
        panel.RelicShopSelectedMark = Tab(tabs, "ShopTab", "圣物商店", panel.OnRelicShopBtnClicked);

        panel.theSCMiningRoot = StatueMiningLayout.Build(go);
        panel.theRelicPackageRoot = RelicPackageRootLayout.Build(go, "Package");
        panel.theRelicPackageRoot.GameObject.SetActive(false);
        panel.theRelicShopRoot = Shop(go);
        return root;
    }

    private static GameObject Tab(GameObject parent, string name, string caption, Action onClick)
    {
        GameObject tab = Button(parent, name, caption, onClick);
        return Hidden(tab, "Selected");
    }

    private static RPPanelRelicShopRoot Shop(GameObject parent)
    {
        GameObject go = Hidden(parent, "Shop");
        RPPanelRelicShopRoot shop = go.AddComponent<RPPanelRelicShopRoot>();
        shop.theSecretShopItemRoot = SecretShopItemRootLayout.Build(go, "Goods");
        GameObject refresh = Button(go, "RefreshBtn", "刷新", shop.OnRefreshBtnClicked);
        shop.freeRefreshRoot = Hidden(refresh, "Free");
        Label(shop.freeRefreshRoot, "Text", "免费");
        shop.CostRefreshStoneRefreshRoot = Hidden(refresh, "Stone");
        shop.refreshStone200003NumLabel = Label(shop.CostRefreshStoneRefreshRoot, "Num", "");
        Button(go, "GoldenRefreshBtn", "黄金刷新", shop.OnGoldenRefreshBtnClicked);
        Button(go, "AwesomeRefreshBtn", "至尊刷新", shop.OnAwesomeRefreshBtnClicked);
        return shop;
    }
}
