using Engine;
using Engine.UI;

/// <summary>The announcement page of the hub (type 11): the activity's title and the server's text.</summary>
public class TimeLimitAnnouncementActivity : Component
{
    public UILabel? titleLabel;
    public UILabel? contentLabel;

    public void ApplyInfo(C_ActivityAnnounceInfo info, string title, string description)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (contentLabel != null)
        {
            contentLabel.Text = info.activityContent ?? "";
        }
    }
}
