using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The foundation page: the two view tabs, each view's title, buy button and bought mark, and the shared target list.</summary>
public static class FoundationActivityPanelLayout
{
    public const int RewardSlots = 3;

    // The count tab and a row's purchase count; the text table has no word for them.
    private const string BuyersCaption = "购买人数";

    [ScreenLayout("SmallPanel/ActivityPanel/FoundationActivity")]
    public static GameObject Build()
    {
        FoundationActivityPanel panel = LoadedPanel<FoundationActivityPanel>("FoundationActivity", out GameObject root);
        GameObject page = panel.GameObject;
        Button(page, "FundTab", "基金", panel.OnFoundationTabBtnClicked);
        Button(page, "CountTab", BuyersCaption, panel.OnFoundationNumTabBtnClicked);
        panel.foundationRoot = new GameObject("Fund", page);
        panel.titleLabel = Label(panel.foundationRoot, "Title", "");
        panel.Purchase = Button(panel.foundationRoot, "BuyBtn", Text(LSInfo.购买), panel.OnBuyFoundationBtnClicked);
        panel.NotPurchase = Label(panel.foundationRoot, "Bought", "✓").GameObject;
        panel.foundationNumRoot = Hidden(page, "Count");
        panel.titleLabelNumber = Label(panel.foundationNumRoot, "Title", "");
        panel.PurchaseNumber = Button(panel.foundationNumRoot, "BuyBtn", Text(LSInfo.购买), panel.OnBuyFoundationBtnNumTabBtnClicked);
        panel.NotPurchaseNumber = Label(panel.foundationNumRoot, "Bought", "✓").GameObject;
        panel.activityRoot = List<FoundationActivityRoot, FoundationActivityProp>(page, "Targets", "Target", out FoundationActivityProp row, out GameObject go);
        panel.activityRoot.theScrollView = ScrollView(panel.activityRoot);
        panel.activityRoot.theDescriptionLabel = Label(page, "Description", "");
        Label(go, "ProgressCaption", Text(LSInfo.进度));
        row.reincarnationLabel = Label(go, "Progress", "");
        row.convolution = Label(go, "Note", "");
        Label(go, "BoughtCaption", BuyersCaption);
        row.BuyNumberLabel = Label(go, "Bought", "");
        row.rewardGeneralItems = [.. Enumerable.Range(1, RewardSlots).Select(i => GeneralItemLayout.Card(go, "Reward" + i))];
        row.claimRewardBtn = Button(go, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicke);
        // Shown both below the target and once it is claimed: a claim that cannot be made now.
        row.notclaimRewardBtn = Button(go, "NotClaimBtn", Text(LSInfo.获得), null);
        row.notclaimRewardBtn.GetComponent<UIButton>()!.IsEnabled = false;
        row.effect = new GameObject("Glow", row.claimRewardBtn);
        GameObject claimed = Hidden(go, "Claimed");
        Label(claimed, "Mark", "✓");
        row.claimedMarks = [claimed];
        return root;
    }
}
