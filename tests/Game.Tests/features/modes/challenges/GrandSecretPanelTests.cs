/*
 * Opens the grand secret tower on a prepared record and checks its fill, the cool-down on the
 * challenge button and the gates of the reset button. The constructor pins the game clock to Now,
 * so a cool-down can be set as an exact distance from it and ended by moving the clock. Open
 * writes both the tower record and its challenge counter before the panel opens, then drains the
 * requests that opening queued, leaving later reads to the tap alone.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Challenges;

/// <summary>The grand secret tower from its layout: the fill, the cool-down and the reset's gates (the sample VIP rows allow one purchase).</summary>
[Collection(StaticsCollection.Name)]
public sealed class GrandSecretPanelTests : StaticStateTest
{
    /// <summary>
    /// Milliseconds, the unit of Local_MS; tests add to it for times in the future.
    /// </summary>
    private const long Now = 10_000_000;

    private readonly ScreenFixture f;

    public GrandSecretPanelTests()
    {
        f = new ScreenFixture();
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        GameTimeManager.instance.Local_MS = Now;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Total times is 1, so battleTimes = 1 means that the free reset is spent. The default
    /// challengeTime of 0 lies before Now and gives no cool-down.
    /// </summary>
    private GrandSecretPanel Open(int level, int battleTimes = 0, int buyTimes = 0, long challengeTime = 0, params C_Item[] rewards)
    {
        f.Player.grandSecretInfo = new C_GrandSecretInfo
        {
            level = level, highestLevel = 7, challengeTime = challengeTime,
            opponent = new C_OpponentInfo { name = "guard", level = 30 },
        };
        f.Player.grandSecretInfo.rewardItemList.AddRange(rewards);
        f.Player.grandSecretChallengeInfo = new C_ChallengeInfo { ID = 8, battleTimes = battleTimes, buyTimes = buyTimes, totalTimes = 1 };
        GrandSecretPanel panel = f.Open<GrandSecretPanel>(UIState.GrandSecret);
        SentRequests.TakeQueued();
        return panel;
    }

    [Fact]
    public void Fill_ShowsTheTower_AndAStoneRewardGoesToItsLabelLeavingItsSlot()
    {
        GrandSecretPanel panel = Open(3, rewards: [new C_Item { ItemID = 21, type = 5, Num = 4 }, new C_Item { ItemID = 1, type = 5, Num = 9 }]);

        Assert.Equal(("1", "7", "guard", "30"), (panel.RemainResetNum!.Text, panel.MaxFloor!.Text, panel.BossName!.Text, panel.BossLevel!.Text));
        Assert.Equal(TextFormat.Format(LSCManager.GetLS(LSInfo.第_层), 3), panel.CurFloor!.Text);
        Assert.Equal("4", panel.RewardStone!.Text);
        // The stone, item 21, goes to its own label with its count of 4. Its slot stays empty and
        // the next reward keeps index 1 instead of moving up.
        Assert.Null(panel.RewardItemList[0].OperatingItemCache);
        Assert.Equal(1, panel.RewardItemList[1].OperatingItemCache!.ItemID);
        Assert.Equal((LSCManager.GetLS(LSInfo.挑战), "btn"), (panel.ChallengeBtnTips!.Text, panel.ChallengeBtn!.NormalSprite));
    }

    [Fact]
    public void Fill_OfTheEmptyRecord_ShowsAnEmptyGuard()
    {
        // A login without the grand-secret block: the empty record, whose guard is an empty opponent.
        f.Player.grandSecretInfo = ClientClass.S2C_BuildGrandSecretInfo(null);
        f.Player.grandSecretChallengeInfo = new C_ChallengeInfo { ID = 8, totalTimes = 1 };

        GrandSecretPanel panel = f.Open<GrandSecretPanel>(UIState.GrandSecret);

        // Building from null still yields an opponent with an empty retinue list, so the panel can
        // fill its guard labels with "" and 0.
        Assert.NotNull(f.Player.grandSecretInfo.opponent);
        Assert.Empty(f.Player.grandSecretInfo.opponent.retinueInfoList);
        Assert.Equal(("0", "", "0"), (panel.BossLevel!.Text, panel.BossName!.Text, panel.MaxFloor!.Text));
    }

    [Fact]
    public void CoolDown_ShowsMinutesAndSeconds_KeepsTheChallengeInert_AndEndsBackOnTheChallenge()
    {
        GrandSecretPanel panel = Open(3, challengeTime: Now + 125_000);

        Assert.True(panel.mIsCountDown);
        // 125,000 milliseconds are 125 seconds, shown as 2 minutes and 5 seconds.
        Assert.Equal(125, panel.mLeftSec);
        Assert.Equal((TextFormat.Format(LSCManager.GetLS(LSInfo.___后挑战), 2, 5), "btn_gray"), (panel.ChallengeBtnTips!.Text, panel.ChallengeBtn!.NormalSprite));

        // The clock moves exactly to the end time, so a cool-down with zero left must already
        // count as over after one frame.
        GameTimeManager.instance.Local_MS = Now + 125_000;
        f.Host.RunFrame();

        Assert.False(panel.mIsCountDown);
        Assert.Equal((LSCManager.GetLS(LSInfo.挑战), "btn"), (panel.ChallengeBtnTips.Text, panel.ChallengeBtn.NormalSprite));
    }

    /// <summary>
    /// In the rows, sent = -1 means no request and a null title means that the box isn't checked.
    /// </summary>
    [Theory]
    // Not started: the fixed box, nothing sent.
    [InlineData(0, 0, 0, -1, "别闹")]
    // A reset left: sent without a box.
    [InlineData(2, 0, 0, ProtoMsgDefine.C2S_RESET_GREATESP, null)]
    // None left but a purchase: bought at once, no price box.
    [InlineData(2, 1, 0, ProtoMsgDefine.C2S_BUY_TIMES, null)]
    // None left and no purchase at any VIP level: come back tomorrow.
    [InlineData(2, 1, 1, -1, "今日宏伟秘境挑战次数已满")]
    public void Reset_PassesItsGatesInOrder(int level, int battleTimes, int buyTimes, int sent, string? title)
    {
        Open(level, battleTimes, buyTimes);

        f.TapOnScreen("GrandSecretPanel/ResetBtn");

        List<int> requests = SentRequests.TakeQueued().Select(m => (int)m.type).ToList();
        Assert.Equal(sent < 0 ? [] : [sent], requests);
        if (title != null)
        {
            // The fixed title is compared as it stands; the row's other title only selects the
            // localized text to compare with.
            Assert.Equal(title == "别闹" ? title : LSCManager.GetLS(LSInfo.今日宏伟秘境挑战次数已满), f.Shell.thePopUpPanel!.titleLabel!.Text);
        }
    }
}
