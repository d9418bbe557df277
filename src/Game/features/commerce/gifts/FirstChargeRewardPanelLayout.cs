using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The first-charge pop-up of the main scene: its three blocks, the two preview cards, claim, recharge and close.</summary>
public static class FirstChargeRewardPanelLayout
{
    public const string Path = "MainScene/FirstChargeRewardPanel";

    private const string HeroesCaption = "首充英雄";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("FirstChargeRewardPanel");
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        FirstChargeRewardPanel panel = go.AddComponent<FirstChargeRewardPanel>();
        Label(go, "Title", LSCManager.GetLS(LSInfo.首充推荐));
        // The view of the three heroes the first-charge camera shows in turn; a drag turns them together.
        Label(go, "Heroes", HeroesCaption).GameObject.AddComponent<RotateModelPrefab>().rotateImpruis = true;
        panel.generalItem1 = GeneralItemLayout.Card(go, "Item1");
        panel.generalItem2 = GeneralItemLayout.Card(go, "Item2");
        panel.cannotClaimRewardRoot = Hidden(go, "NotCharged");
        Button(panel.cannotClaimRewardRoot, "RechargeBtn", LSCManager.GetLS(LSInfo.充值), panel.OnJumpToRechargeBtnClicked);
        panel.canClaimRewardRoot = Hidden(go, "Claimable");
        Button(panel.canClaimRewardRoot, "ClaimBtn", "领取", panel.OnClaimRewardBtnClicked);
        panel.claimedRoot = Hidden(go, "Claimed");
        Label(panel.claimedRoot, "Caption", "✓");
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseBtnClicked);
        return go;
    }
}
