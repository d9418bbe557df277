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

    /// <summary>What the description pop-up tells: the palace's three parts and what each does.</summary>
    public static string Description =>
        "圣核开采：在激活的圣像处消耗信仰或钻石开采" + RelicSpiritName + "，两种开采各有次数，用完后可以重置（第一次免费，之后每次消耗一张重置券）；“更换圣像”可以换一尊圣像激活。\n"
        + "圣物背包：列出拥有的全部圣物，可以按部位、品质和类型筛选；点开圣物可以强化、装备或分解，强化消耗" + RelicSpiritName
        + "；一键分解当前筛选下传奇及以下品质、未被随从装备的圣物。\n"
        + "圣物商店：出售圣物，有免费刷新时刷新不花费，否则消耗一个" + ItemConfigManager.GetItemConfig(RPPanelRelicShopRoot.RefreshStoneID).name + "；另有黄金刷新和至尊刷新。";

    [ScreenLayout("SmallPanel/RelicPalacePanel")]
    public static GameObject Build()
    {
        RelicPalacePanel panel = LoadedPanel<RelicPalacePanel>("RelicPalacePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RelicPalaceState, panel.OnReturnBtnClicked);
        panel.theRelicSpiritNumLabel = Captioned(go, "RelicSpirit", RelicSpiritName);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionPopUp = Modal(go, "DescriptionPopUp", PopUpManager.FirstDepth - 1);
        Label(panel.descriptionPopUp, "Text", Description);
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
