using Engine;
using Engine.UI;

/// <summary>The exchange page of the hub (type 5): offers that turn one or two cost items into a result item, a limited number of times.</summary>
public class TimeLimitExchangeActivityPanel : Component
{
    public TimeLimitExchangePropRoot? thePropRoot;
    public UILabel? titleLabel;

    public void ApplyInfo(List<C_TLActivityExchangeItem> itemList, int mainID, string title, string description, string? startTime, string? endTime)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        thePropRoot?.ApplyInfo(itemList, mainID, description, startTime, endTime);
    }

    public void OnServerConfirm(int times) => thePropRoot?.OnServerConfirmed(times);

    public void OnServerFailedConfirm() => thePropRoot?.OnServerFailedConfirmed();

    /// <summary>The description line: the text, a line break and the period (or "for ever" when either end is missing).</summary>
    public static string PeriodText(string description, string? startTime, string? endTime) =>
        description + "\n" + (!string.IsNullOrEmpty(startTime) && !string.IsNullOrEmpty(endTime)
            ? CommerceTexts.Format(LSInfo.活动时间_0____1_, startTime, endTime)
            : LSCManager.GetLS(LSInfo.活动时间_永久));
}
