using Engine;
using static LayoutParts;

public static partial class MainSceneLayout
{
    /// <summary>
    /// The commerce panels that are part of the scene: the recharge and first-charge screens
    /// among the screens, the VIP up-sell among the pop-ups, and the main screen's row of recharge,
    /// first-charge and shop buttons.
    /// </summary>
    private static void BuildCommercePanels(UIMain main, GameObject root, GameObject screens, GameObject mainScreen)
    {
        main.theRechargePanel = Place<RechargePanel>(screens, RechargePanelLayout.Path);
        main.theFirstChargeRewardPanel = Place<FirstChargeRewardPanel>(screens, FirstChargeRewardPanelLayout.Path);
        main.theVIPHoneyTrapPanel = Place<VIPHoneyTrapPanel>(root, VIPHoneyTrapPanelLayout.Path);
        main.theVIPHoneyTrapPanel.GameObject.GetComponent<Engine.UI.UIPanel>()!.Depth = PopUpDepth;
        // Their own row, first on the main screen, so the main buttons stay next to the account bar.
        var buttons = new GameObject("Shops", mainScreen);
        buttons.SetSiblingIndex(0);
        Button(buttons, "RechargeBtn", Text(58), () => main.FadeToUIState(UIState.RechargeState));
        main.firstChargeBtn = Button(buttons, "FirstChargeBtn", Text(149), () => main.FadeToUIState(UIState.FirstChargeRewardState));
        main.firstChargeShinningBtn = Button(buttons, "FirstChargeShinningBtn", Text(149), () => main.FadeToUIState(UIState.FirstChargeRewardState));
        Button(buttons, "FundBtn", "基金", () => main.FadeToUIState(UIState.ChengZhangJiJinState));
        // The shops' entries until the function bar places them.
        Button(buttons, "ShopBtn", Text(37), main.FadeToShopPanel);
        Button(buttons, "BlackMarketBtn", Text(55), () => OpenBlackMarket(main));
        Button(buttons, "SecretShopBtn", Text(217), OpenSecretShop);
    }

    private static void OpenBlackMarket(UIMain main)
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.BlackMarket))
        {
            main.FadeToUIState(UIState.BlackMarketeerState);
        }
    }

    private static void OpenSecretShop()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.SecretShop))
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendSecretStoreRefresh((int)SecretShopPanel.SecretShopType.SecretShop, true, 1);
        }
    }

    private static T Place<T>(GameObject parent, string path)
        where T : Component
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(parent);
        return go.GetComponent<T>()!;
    }
}
