/*
 * Builds the page and wires its two labels, which stay empty until
 * TimeLimitAnnouncementActivity.ApplyInfo writes them; the labels hang under the panel's object,
 * while Build returns the root around it.
 */
using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>The announcement page: the activity's title over the server's text.</summary>
public static class TimeLimitAnnouncementActivityLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitAnnouncementActivity")]
    public static GameObject Build()
    {
        TimeLimitAnnouncementActivity panel = LoadedPanel<TimeLimitAnnouncementActivity>("TimeLimitAnnouncementActivity", out GameObject root);
        panel.titleLabel = Label(panel.GameObject, "Title", "");
        panel.contentLabel = Label(panel.GameObject, "Content", "");
        return root;
    }
}
