using Engine;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The pieces of the threshold reward pages: the page with its title, the list of rows with the
/// description under it, and a row's progress, item slots, claim and not-achieved buttons and claimed mark.
/// </summary>
public static class ThresholdPageLayout
{
    public const int RewardSlots = 4;

    /// <summary>The page "<paramref name="name"/>" with its title and its list "Rows" of "Row" copies.</summary>
    public static TPanel Page<TPanel, TList, TRow>(string name, bool scrolls, out GameObject root, out TList list, out TRow row, out GameObject rowObject)
        where TPanel : ThresholdActivityPanel, new()
        where TList : ThresholdPropRoot, new()
        where TRow : Component, new()
    {
        TPanel panel = LoadedPanel<TPanel>(name, out root);
        GameObject page = panel.GameObject;
        panel.titleLabel = Label(page, "Title", "");
        list = List<TList, TRow>(page, "Steps", "Step", out row, out rowObject);
        if (scrolls)
        {
            list.theScrollView = ScrollView(list);
        }
        list.theDescriptionLabel = Label(page, "Description", "");
        return panel;
    }

    /// <summary>A row's threshold label (returned), progress, item slots, claim and not-achieved buttons and claimed mark.</summary>
    public static Engine.UI.UILabel Row(ThresholdItemProp row, GameObject go, Action onClaim)
    {
        Engine.UI.UILabel threshold = Label(go, "Threshold", "");
        Label(go, "ProgressCaption", Text(LSInfo.进度));
        row.progressLabel = Label(go, "Progress", "");
        row.rewardGeneralItems = [.. Enumerable.Range(1, RewardSlots).Select(i => GeneralItemLayout.Card(go, "Reward" + i))];
        row.claimRewardBtn = Button(go, "ClaimBtn", Text(LSInfo.获得), onClaim);
        row.notAchievedBtn = Button(go, "NotAchievedBtn", Text(LSInfo.不满足条件), null);
        row.claimedMarks = [Label(go, "Claimed", "✓").GameObject];
        return threshold;
    }
}
