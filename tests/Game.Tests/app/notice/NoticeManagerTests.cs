/*
 * Checks that NoticeManager hands the expected calls to the platform sink, and that server and
 * pop-up notices reach the NoticePanel. The constructor installs a recording sink in the static
 * AndroidAPI and registers the notice texts, so each plan can be compared as an ordered list of
 * strings. The login plan reads NoticeManager.LocalClock, while the stamina notice reads
 * GameTimeManager's server time, so a test has to set the clock its path uses before it calls the
 * manager.
 */
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.App.Notice;

/// <summary>
/// Turns each sink call into one line of text, so order and arguments are compared together.
/// NoticePlanDelayTests splits these lines at spaces and keeps the first two words, so the id must
/// stay second.
/// </summary>
internal sealed class RecordingNoticeSink : INoticeSink
{
    public List<string> Calls { get; } = [];

    public void Push(int id, int delaySeconds, string text) => Calls.Add($"push {id} {delaySeconds} {text}");

    public void Cancel(int id) => Calls.Add($"cancel {id}");

    public void CancelAll() => Calls.Add("cancel all");
}

/// <summary>The device's local clock fixed at one moment, in UTC.</summary>
internal sealed class FixedLocalClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>
    /// With UTC as the local zone, GetLocalNow returns the given hour unchanged and the plans don't
    /// depend on the machine's time zone.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}

/// <summary>The local notification plan and the notice pop-ups.</summary>
[Collection(StaticsCollection.Name)]
public class NoticeManagerTests : StaticStateTest
{
    private readonly RecordingNoticeSink sink = new();

    public NoticeManagerTests()
    {
        AndroidAPI.Sink = sink;
        foreach (int key in new[] { 17, 18, 19 })
        {
            // The text is "k" plus the key, so the last word of a recorded push shows which config
            // entry was used.
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = "k" + key });
        }
    }

    private static void At(int hour) => NoticeManager.LocalClock = new FixedLocalClock(new DateTimeOffset(2026, 12, 18, hour, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Delays are seconds from the set hour to 12:00:30 or 18:00:30 on three days running. From
    /// 11:00, id 11 gets 3600 + 30 = 3630 and id 13 gets 25 h + 30 s = 90030. At 13:00 the first
    /// slot has passed and id 11 is missing; at 19:00 id 12 is missing too. Id 31 stays at 36000,
    /// ten hours after login at any hour.
    /// </summary>
    public static TheoryData<int, string[]> Plans() => new()
    {
        { 11, ["cancel all", "push 11 3630 k18", "push 12 25230 k18", "push 13 90030 k18", "push 14 111630 k18", "push 15 176430 k18", "push 16 198030 k18", "push 31 36000 k19"] },
        { 13, ["cancel all", "push 12 18030 k18", "push 13 82830 k18", "push 14 104430 k18", "push 15 169230 k18", "push 16 190830 k18", "push 31 36000 k19"] },
        { 19, ["cancel all", "push 13 61230 k18", "push 14 82830 k18", "push 15 147630 k18", "push 16 169230 k18", "push 31 36000 k19"] },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void FirstLogin_PlansTheAltarDaysSkippingPastTimes_AndTheAbsenceReminder(int hour, string[] expected)
    {
        At(hour);

        // No main object is created here and the pushes are recorded by the time the call returns;
        // with one, as in NoticePlanDelayTests, they follow some frames later.
        NoticeManager.instance.firstStartInit();

        Assert.Equal(expected, sink.Calls);
    }

    [Fact]
    public void SecondLoginInTheProcess_PlansNothingNew()
    {
        At(11);
        NoticeManager.instance.firstStartInit();
        // Emptying the list first means that even a repeated "cancel all" would fail the test.
        sink.Calls.Clear();

        NoticeManager.instance.firstStartInit();

        Assert.Empty(sink.Calls);
    }

    /// <summary>
    /// The delay is 360 s for each point missing from 200, plus 30 s, less the time since the last
    /// use. At 199 points used 60 s ago that is 360 + 30 - 60 = 330; used 10,000 s ago it is -9610,
    /// passed on as it is. From 200 points up, the old notice is cancelled and none is pushed.
    /// </summary>
    [Theory]
    [InlineData(199, 60000, new[] { "cancel 21", "push 21 330 k17" })]
    [InlineData(190, 0, new[] { "cancel 21", "push 21 3630 k17" })]
    [InlineData(200, 0, new[] { "cancel 21" })]
    [InlineData(250, 0, new[] { "cancel 21" })]
    [InlineData(199, 10_000_000, new[] { "cancel 21", "push 21 -9610 k17" })]
    public void Stamina_ReplansTheFullNoticeOnTheGameClock(int stamina, long msBeforeNow, string[] expected)
    {
        const long now = 1_800_000_000_000;
        GameTimeManager.instance.SetServerTime(now);

        NoticeManager.instance.RefreshStamina(stamina, now - msBeforeNow);

        Assert.Equal(expected, sink.Calls);
    }

    [Fact]
    public void StaminaChange_WithoutReason_LeavesTheNoticeAlone()
    {
        NoticeManager.instance.RefreshStamina(new C_StaminaChange { Stamina = 10, LastStaminaUseTime = 0, Reason = 0 });

        Assert.Empty(sink.Calls);
    }

    [Fact]
    public void NoticePanel_ShowsTheText_AndHidesTheMainEffectsUntilClosed()
    {
        UIMain shell = UIMainShell.Detached();
        var go = new Engine.GameObject("Notice");
        var panel = go.AddComponent<NoticePanel>();
        panel.NoticeLabel = go.AddComponent<UILabel>();
        go.SetActive(false);

        panel.EnterPanel("first");
        // Opening an open panel replaces its text, and the single close below still brings the
        // effects back, so the hiding isn't counted per opening.
        panel.EnterPanel("line one\nline two");

        Assert.True(go.ActiveSelf);
        Assert.Equal("line one\nline two", panel.NoticeLabel.Text);
        Assert.False(shell.theFxHideFlagManager.EffectsShown);
        panel.OnCloseBtnClick();
        Assert.False(go.ActiveSelf);
        Assert.True(shell.theFxHideFlagManager.EffectsShown);
    }

    [Fact]
    public void ServerNotice_TurnsWrittenLineBreaksIntoRealOnes_InTheMainNoticePanel()
    {
        UIMain shell = UIMainShell.Detached();
        var go = new Engine.GameObject("Notice");
        shell.theNoticePanel = go.AddComponent<NoticePanel>();
        shell.theNoticePanel.NoticeLabel = go.AddComponent<UILabel>();
        go.SetActive(false);

        // The doubled backslash puts a backslash and the letter n in the message, which the
        // handler must turn into a line feed, also at the end of the text.
        NetReceiverHandler.instance.Handle_NOTICE("maintenance\\nat noon\\n");

        Assert.True(go.ActiveSelf);
        Assert.Equal("maintenance\nat noon\n", shell.theNoticePanel.NoticeLabel.Text);
    }

    [Fact]
    public void DeviceBridgesWithoutAService_FailOrStayQuiet_AsTheirPlatformWould()
    {
        Assert.Throws<PlatformNotSupportedException>(() => AndroidAPI.QueryMacIpAddress());
        IOSNotification ios = IOSNotification.Instance;
        ios.PushNotice(11, 60, "k18", isLoop: false);

        Assert.Same(ios, IOSNotification.Instance);
        Assert.Empty(ios.cnlist);
        var early = new CNotice { dt = new DateTime(2026, 1, 1) };
        var late = new CNotice { dt = new DateTime(2026, 1, 2) };
        Assert.True(IOSNotification.cmp(early, late) < 0);
    }
}
