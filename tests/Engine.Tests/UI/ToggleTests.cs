/*
 * Checks toggles, their groups and the progress bar through the change notices they raise. The
 * toggle tests build three tabs under one group, and every tab writes to one shared list, so the
 * order of entries shows which tab changed first. Taps go through the UI driver by object path,
 * while other changes are made from code. Only the start report needs frames from the host.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class ToggleTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Builds item1 to item3 as children of the group, so that "Tabs/item2" finds the second.
    /// ToArray runs the lazy Select once; without it each enumeration would create another set of
    /// toggles.
    /// </summary>
    private static UIToggle[] Tabs(UIToggleGroup group, List<string> changes)
    {
        return Enumerable.Range(1, 3).Select(i =>
        {
            var toggle = new GameObject("item" + i, group.GameObject).AddComponent<UIToggle>();
            toggle.Checkmark = new GameObject("Mark", toggle.GameObject).AddComponent<UISprite>();
            toggle.OnChange.Add(t => changes.Add(t.Name + "=" + t.Value));
            return toggle;
        }).ToArray();
    }

    [Fact]
    public void Group_KeepsExactlyOneOn_WhenTapped()
    {
        var changes = new List<string>();
        var group = new GameObject("Tabs").AddComponent<UIToggleGroup>();
        var tabs = Tabs(group, changes);
        tabs[0].Value = true;

        UIDriver.Tap("Tabs/item2");
        // Tapping the tab that is already on must neither turn it off nor notify, so the list ends
        // at item2=True.
        UIDriver.Tap("Tabs/item2");

        Assert.Equal([false, true, false], tabs.Select(t => t.Value));
        Assert.Same(tabs[1], group.Current);
        // The old tab reports that it is off before the new one reports that it is on.
        Assert.Equal(["item1=True", "item1=False", "item2=True"], changes);
        Assert.Equal([0f, 1f, 0f], tabs.Select(t => t.Checkmark!.Alpha));
    }

    [Fact]
    public void GroupAllowingNone_LetsATapTurnTheLastOneOff()
    {
        var changes = new List<string>();
        var group = new GameObject("Tabs").AddComponent<UIToggleGroup>();
        group.AllowNone = true;
        Tabs(group, changes);

        UIDriver.Tap("Tabs/item3");
        UIDriver.Tap("Tabs/item3");

        Assert.Null(group.Current);
        Assert.Equal(["item3=True", "item3=False"], changes);
    }

    [Fact]
    public void CodeMaySetOffThenOn_AskForNotificationOfAnUnchangedValue_AndClickForTheUser()
    {
        var changes = new List<string>();
        var group = new GameObject("Tabs").AddComponent<UIToggleGroup>();
        var tabs = Tabs(group, changes);
        tabs[0].Set(true, notify: false);

        // Code may turn the only active tab off even though the group does not allow none; a tap
        // may not.
        tabs[0].Set(false);
        tabs[0].Set(true);
        // The value is already true, so this adds the second item1=True in a row.
        tabs[0].Set(true, notifyUnchanged: true);
        UITouch.SendClick(tabs[1].GameObject);

        Assert.Equal(["item1=False", "item1=True", "item1=True", "item1=False", "item2=True"], changes);
        Assert.Same(tabs[1], group.Current);
    }

    [Fact]
    public void ATabAskedToReportOnStart_ReportsItsValueOnceWhenItFirstShows()
    {
        var changes = new List<string>();
        var group = new GameObject("Tabs").AddComponent<UIToggleGroup>();
        var tabs = Tabs(group, changes);
        // Set without a notice, so the later item1=True can only come from the start report.
        tabs[0].Set(true, notify: false);
        tabs[0].NotifyOnStart = true;
        tabs[1].NotifyOnStart = true;
        group.GameObject.SetActive(false);

        host.RunFrame();
        Assert.Empty(changes);
        group.GameObject.SetActive(true);
        host.RunFrames(2);
        // Hiding and showing the group again must not repeat the report.
        group.GameObject.SetActive(false);
        group.GameObject.SetActive(true);
        host.RunFrame();

        // An off tab reports too, while item3, which did not ask, stays silent.
        Assert.Equal(["item1=True", "item2=False"], changes);
    }

    [Fact]
    public void Slider_ClampsAndNotifiesOnlyOnChange()
    {
        var bar = new GameObject("Bar").AddComponent<UIProgressBar>();
        var fill = new GameObject("Fill", bar.GameObject).AddComponent<UISprite>();
        bar.Foreground = fill;
        var changes = 0;
        bar.OnChange.Add(_ => changes++);

        bar.Value = 1.7f;
        bar.Value = 0.285f;
        bar.Value = 0.285f;
        bar.Value = -3f;

        Assert.Equal(0f, bar.Value);
        Assert.Equal(0f, fill.FillAmount);
        // The two changes are 0.285 and -3 clamped to 0. The first assignment clamps 1.7 to 1,
        // where the bar already stands, and the repeated 0.285 changes nothing.
        Assert.Equal(2, changes);
    }
}
