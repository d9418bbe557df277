using Game.Tests.App.Shell;

namespace Game.Tests.App.Notice;

/// <summary>The first-login plan as the running client makes it: on the kept main object, a moment after the login.</summary>
public sealed class NoticePlanDelayTests : ShellTest
{
    [Fact]
    public void FirstLogin_CancelsAtOnce_AndPlansTheNoticesAfterTheShortWait()
    {
        var sink = new RecordingNoticeSink();
        AndroidAPI.Sink = sink;
        NoticeManager.LocalClock = new FixedLocalClock(new DateTimeOffset(2026, 12, 18, 19, 0, 0, TimeSpan.Zero));
        NewMain();

        NoticeManager.instance.firstStartInit();
        Assert.Equal(["cancel all"], sink.Calls);

        int frames = Host.RunUntil(() => sink.Calls.Count > 1, 60);
        Assert.True(frames * Host.Step >= NoticeManager.PlanDelaySeconds - 1e-4f);
        Assert.Equal(["push 13", "push 14", "push 15", "push 16", "push 31"], sink.Calls.Skip(1).Select(call => string.Join(' ', call.Split(' ').Take(2))));
    }
}
