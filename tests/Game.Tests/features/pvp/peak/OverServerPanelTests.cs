using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp;

/// <summary>The cross-server hub built from its layout: the peak arena's time text at the window's edges, and its entry behind the function lock.</summary>
[Collection(StaticsCollection.Name)]
public sealed class OverServerPanelTests : StaticStateTest
{
    private const long Now = 5_000_000;
    private readonly ScreenFixture f;

    public OverServerPanelTests()
    {
        f = new ScreenFixture();
        GameTimeManager.instance.SetServerTime(Now);
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    [Theory]
    // The clock moves on with the frames, so the window's edges lie a minute off.
    [InlineData(Now + 60_000, Now + 120_000, 769)]
    [InlineData(Now - 60_000, Now + 60_000, 770)]
    [InlineData(Now - 120_000, Now - 60_000, 771)]
    public void PeakArenaWindow_TellsWhenItOpens_IsSettled_OrHasEnded(long begin, long end, int text)
    {
        OverServerPanel panel = f.Open<OverServerPanel>(UIState.OverServerState);

        panel.HandleOverServerResponse(new C_OverServerResponse { overServerItems = [new C_OverServerItem { id = 1, beginTime = begin, endTime = end }] });

        // The opening and settling texts carry the countdown (a minute, less the frames run).
        Assert.Equal(TextFormat.Format(LSCManager.GetLS((LSInfo)text), text == 771 ? "" : "0小时0分钟59秒"), panel.peakArenaTimeLabel!.Text);
    }

    [Fact]
    public void AReplyWithoutThePeakArenaWindow_LeavesTheTimeText()
    {
        OverServerPanel panel = f.Open<OverServerPanel>(UIState.OverServerState);
        panel.peakArenaTimeLabel!.Text = "before";

        panel.HandleOverServerResponse(new C_OverServerResponse { overServerItems = [new C_OverServerItem { id = 2, beginTime = 0, endTime = Now * 2 }] });

        Assert.Equal("before", panel.peakArenaTimeLabel.Text);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void PeakArenaEntry_EntersOnlyWhenTheFunctionIsOpen(bool open, int sent)
    {
        if (open)
        {
            f.Unlock(C_FunctionUnlock.PeakArena);
        }
        f.Open<OverServerPanel>(UIState.OverServerState);

        f.TapOnScreen("OverServerPanel/Items/PeakArena/EnterBtn");

        Assert.Equal(sent, SentRequests.TakeQueued().Count(m => m.type == ProtoMsgDefine.C2S_PEAK_ARENA_ENTER));
    }
}
