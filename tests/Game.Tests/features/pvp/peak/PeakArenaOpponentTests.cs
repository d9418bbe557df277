/*
 * Opens the peak arena from hand-made server responses and checks which requests the opponent and
 * trial tabs send, and when they hold one back. Enter builds the response, has the shell show the
 * panel and runs one frame; a test then taps by path or calls a handler, and reads the shared
 * queue of sent requests. Reading that queue empties it, so each check covers only what was sent
 * since the last one.
 */
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp;

/// <summary>The peak arena's opponents and trial tabs: the purchase gates before a fight, the refresh's price, and the trial button's points and cooldown.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakArenaOpponentTests : StaticStateTest
{
    private const string Tab = "PeakArenaPanel/Opponents/";
    private readonly ScreenFixture f;

    public PeakArenaOpponentTests()
    {
        f = new ScreenFixture();
        GameTimeManager.instance.SetServerTime(10_000_000);
        // Drops what building the fixture queued, so that the tests count only their own requests.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The default 1000 points lie below the 1100 the trial button needs, and the default of three
    /// refreshes keeps the refresh free.
    /// </summary>
    private PeakArenaPanel Enter(int challengesLeft, int purchasesLeft, int refreshes = 3, int points = 1000, long cdTime = 0)
    {
        var info = new C_PeakArenaInfoResponse
        {
            totalChallengeTimes = 5, totalBuyTimes = 5,
            paPlayerInfo = new C_PAPlayerInfo
            {
                challengeTimes = challengesLeft, buyTimes = purchasesLeft, remainRefreshTimes = refreshes, points = points, grade = 1, cdTime = cdTime,
                paOpponents = [new C_PAOpponent { instanID = 2, name = "Falk" }, new C_PAOpponent { instanID = 4, name = "Nobody" }], paRewards = [], shopInfos = [],
            },
        };
        f.Shell.FadeToPeakArenaPanel(info);
        f.Host.RunFrame();
        return f.Panel<PeakArenaPanel>()!;
    }

    private List<int> SentFights() =>
        [.. SentRequests.TakeQueued().Where(m => m.type == ProtoMsgDefine.C2S_PEAK_ARENA_BATTLE).Select(m => SentRequests.Decode<PABattleRequestProto>(m).instanId)];

    [Fact]
    public void OpponentsFillTheirOwnSlots_AndOneOutsideTheThreeIsNotShown()
    {
        // The opponent's instanID picks the slot, counted from 1: 2 fills the middle label, and 4
        // has no label.
        PeakArenaPanel panel = Enter(challengesLeft: 1, purchasesLeft: 0);

        Assert.Equal(["", "Falk", ""], panel.opponentPanel!.OpponentNameList.Select(label => label.Text));
    }

    [Fact]
    public void WithChallengesLeft_ATapFightsTheOpponentOfThatSlot()
    {
        Enter(challengesLeft: 1, purchasesLeft: 0);

        f.TapOnScreen(Tab + "Opponent2");

        Assert.Equal([2], SentFights());
    }

    [Fact]
    public void WithNoChallengeAndNoPurchaseLeft_AndNoHigherVipLevel_ABoxSaysSo_AndNothingIsSent()
    {
        Enter(challengesLeft: 0, purchasesLeft: 0);

        f.TapOnScreen(Tab + "Opponent1");

        Assert.Empty(SentFights());
        Assert.Contains(f.Screen().Labels, label => label == LSCManager.GetLS(LSInfo.购买次数已用完));
    }

    [Fact]
    public void WithNoChallengeButPurchasesLeft_TheConfirmedPriceFightsTheChosenOpponent()
    {
        f.Player.Diamond = 10_000;
        PeakArenaPanel panel = Enter(challengesLeft: 0, purchasesLeft: 2);

        // No opponent fills slot 3 here; the slot's number alone is kept in buyIndex until the
        // purchase is confirmed, and is then sent.
        f.TapOnScreen(Tab + "Opponent3");
        Assert.Empty(SentFights());
        Assert.Equal(3, panel.opponentPanel!.buyIndex);

        panel.opponentPanel.OnBuyConfirmed();
        Assert.Equal([3], SentFights());
    }

    /// <summary>
    /// The last row holds 99 diamonds, one short of the price, so nothing goes out.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 10_000, 1)]
    [InlineData(0, 99, 0)]
    public void Refresh_IsFreeWhileRefreshesLast_ThenCostsAHundredDiamonds(int refreshes, int diamonds, int sent)
    {
        f.Player.Diamond = diamonds;
        PeakArenaPanel panel = Enter(challengesLeft: 1, purchasesLeft: 0, refreshes: refreshes);

        f.TapOnScreen(Tab + "RefreshBtn");
        // With no free refresh left, this call stands for the confirmed price. The count below
        // covers both steps, so a tap that also sent a request would give 2.
        if (refreshes == 0)
        {
            panel.opponentPanel!.UseDiamondRefreshOpponent();
        }

        Assert.Equal(sent, SentRequests.TakeQueued().Count(m => m.type == ProtoMsgDefine.C2S_PEAK_ARENA_REFRESH_OPPONENT));
    }

    [Fact]
    public void TrialButton_StaysShutBelowElevenHundredPoints_ThenCountsDownToTheCooldownAndOpens()
    {
        long now = GameTimeManager.instance.Local_MS;
        PeakArenaPanel panel = Enter(challengesLeft: 1, purchasesLeft: 0, points: 1099, cdTime: 0);
        panel.mPAState = PeakArenaPanel.PeakArena_STATE.TrialState;
        panel.OpenTrialPanel();
        PeakArenaTrial trial = panel.trialPanel!;
        Assert.Equal((false, LSCManager.GetLS(LSInfo.积分不足)), (trial.activeBtn!.ActiveSelf, trial.inActiveLabel!.Text));

        // Changing the cached points is enough, because the panel judges points and cooldown again
        // when a frame runs. The cooldown now lies a minute ahead, so the button stays shut for a
        // different reason.
        trial.paInfoCache!.paPlayerInfo!.points = 1100;
        trial.nextOKTime = now + 60_000;
        f.Host.RunFrame();
        Assert.False(trial.activeBtn.ActiveSelf);
        Assert.NotEqual(LSCManager.GetLS(LSInfo.积分不足), trial.inActiveLabel.Text);

        trial.nextOKTime = now - 1;
        f.Host.RunFrame();
        Assert.True(trial.activeBtn.ActiveSelf);
        f.TapOnScreen("PeakArenaPanel/Trial/ChallengeBtn");
        Assert.Equal(1, SentRequests.TakeQueued().Count(m => m.type == ProtoMsgDefine.C2S_PA_BOSS_BATTLE));
    }
}
