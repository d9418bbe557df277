using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The exchange page: the title, the offers (result item, two cost items with their counts, the controls of each state), the period line and the count box.</summary>
public static class TimeLimitExchangeActivityPanelLayout
{
    /// <summary>The live exchange button's caption; the short one says what is short.</summary>
    public const string ExchangeCaption = "兑换";

    /// <summary>The caption of the count-down to an offer's opening; the text table has no word for it.</summary>
    public const string OpensInCaption = "距开启";

    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitExchangeActivity")]
    public static GameObject Build()
    {
        TimeLimitExchangeActivityPanel panel = LoadedPanel<TimeLimitExchangeActivityPanel>("TimeLimitExchangeActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.titleLabel = Label(page, "Title", "");
        panel.thePropRoot = List<TimeLimitExchangePropRoot, TimeLimitExchangeItemProp>(page, "Offers", "Offer", out TimeLimitExchangeItemProp row, out GameObject go);
        panel.thePropRoot.theScrollView = ScrollView(panel.thePropRoot);
        panel.thePropRoot.theDescriptionLabel = Label(page, "Description", "");
        row.progressLabel = Label(go, "Left", "");
        row.rewardGeneralItems = [GeneralItemLayout.Card(go, "Result"), GeneralItemLayout.Card(go, "Cost1"), GeneralItemLayout.Card(go, "Cost2")];
        row.andIconObj = Label(go, "And", "+").GameObject;
        row.exchangeItemCountLabel = [Count(go, "Count1"), Count(go, "Count2")];
        row.claimRewardBtn = Button(go, "ExchangeBtn", ExchangeCaption, row.OnClaimRewardBtnClicked);
        row.notAchievedBtn = Button(go, "ShortBtn", Text(LSInfo.不足), row.OnClaimRewardBtnClicked);
        row.claimedMark = Button(go, "ExchangedOut", Text(LSInfo.兑换次数已用完), row.OnClaimRewardBtnClicked);
        row.openTimeRoot = Hidden(go, "OpensIn");
        Label(row.openTimeRoot, "TimeCaption", OpensInCaption);
        row.openTimeLabel = TimeLabel(row.openTimeRoot, "Time");
        return root;
    }

    public static TimeLimitExchangeActivityExchangeItemCount Count(GameObject parent, string name)
    {
        UILabel label = Label(parent, name, "");
        TimeLimitExchangeActivityExchangeItemCount count = label.GameObject.AddComponent<TimeLimitExchangeActivityExchangeItemCount>();
        count.exchangeItemCountLabel = label;
        return count;
    }
}
