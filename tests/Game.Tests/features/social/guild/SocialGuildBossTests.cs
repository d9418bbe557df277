/*
 * Feeds donation and guild boss replies to the dispatcher and checks what they leave behind: the
 * queue of floating lines, the player's unionInfo, the message box, the wait overlay and the scene
 * to load. Each test drains one reply and then compares that state.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Social.Guild;

/// <summary>Guild altar and guild boss handlers.</summary>
public sealed class SocialGuildBossTests : SocialDispatchTest
{
    private static C_UnionInfo Union => GameData.Instance.playerInfo.unionInfo!;

    /// <summary>
    /// A copy of the static queue, so reading and skipping lines takes nothing off it.
    /// </summary>
    private static List<AttributeChangeSingleLine> Floating => [.. AttributeChangeManager.attributeChangeSingleLineQueue];

    /// <summary>
    /// A critical donation puts one extra line in front; 10 and 50 in the texts are the reply's
    /// gottenProcess and gottenExp.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "暴击", "获得捐献进度10", "获得公会经验50" })]
    [InlineData(false, new[] { "获得捐献进度10", "获得公会经验50" })]
    public void Donation_FloatsTheTextsThenTheContribution(bool critical, string[] texts)
    {
        Drain(Received(ProtoMsgDefine.S2C_UNION_DONATE, new UnionDonateResponseProto { isCrit = critical, gottenProcess = 10, gottenExp = 50, gottenGold = 30 }));

        List<AttributeChangeSingleLine> lines = Floating;
        Assert.Equal(texts, lines.Take(texts.Length).Select(line => line.showingString));
        // Exactly one line may follow the texts: item 24, carrying the 30 from gottenGold.
        C_Item contribution = Assert.Single(lines.Skip(texts.Length)).itemCache!;
        Assert.Equal((24, 24, 30d), (contribution.ItemID, contribution.type, contribution.Num));
        Assert.False(WaitOverlay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Gold floats as item 24 and the box as its item 8, gold first. A zero leaves its own flag
    /// unset: 40 gold with box 0 gives boxClaimed false and goldClaimed true.
    /// </summary>
    [Theory]
    [InlineData(40, 0, new[] { 24 }, false, true)]
    [InlineData(0, 2, new[] { 8 }, true, false)]
    [InlineData(40, 2, new[] { 24, 8 }, true, true)]
    public void RewardClaim_FloatsGoldAndBox_AndMarksWhatWasClaimed(int gold, int boxID, int[] items, bool boxClaimed, bool goldClaimed)
    {
        var reply = new GuildBossGetRewardResponseProto { unionGold = gold, boxId = boxID };
        if (boxID > 0)
        {
            reply.reward = new GuildBossRewardBoxProto { id = boxID, item = new ItemProto { id = 8, num = 500 } };
        }

        Drain(Received(ProtoMsgDefine.S2C_UNION_BOSS_GETREWARD, reply));

        Assert.Equal(items, Floating.Select(line => line.itemCache!.ItemID));
        Assert.Equal((boxClaimed, goldClaimed), (Union.bossBoxClaimed, Union.bossUnionGoldClaimed));
    }

    [Fact]
    public void FailedReply_ShowsTheErrorText_AndChangesNothing()
    {
        // The reply carries 40 gold along with its error, so the unset gold flag shows that the
        // result is checked before the reward is applied.
        Drain(Received(ProtoMsgDefine.S2C_UNION_BOSS_GETREWARD, new GuildBossGetRewardResponseProto { result = 2, unionGold = 40 }));

        Assert.Equal("钻石不足", BoxText);
        Assert.Empty(Floating);
        Assert.False(Union.bossUnionGoldClaimed);
        Assert.False(WaitOverlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void BossEnd_StoresTheChallengesUsed_EvenWithoutABattleToShowThemIn()
    {
        // Capturing must start before the drain, because the warning is logged while the reply is
        // handled.
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_GUILDBOSS_END, new GuildBossEndBattleResponseProto { challengeNum = 3, newDamage = 1000 }));

        Assert.Equal(3, Union.bossChallengeTimes);
        Assert.True(cap.Contains(LogLevel.Warning, "HandleGuildBossEnd: battle scene absent"));
    }

    [Fact]
    public void BossBegin_KeepsTheBossAndLoadsTheGuildBossBattle()
    {
        // The two ids differ, so the check for 77 can't pass on the instance id.
        Drain(Received(ProtoMsgDefine.S2C_GUILDBOSS_BEGIN, new GuildBossBeginBattleResponseProto { bossInfo = new GuildBossInfoProto { instId = 4, bossId = 77 } }));

        Assert.Equal(77, GameData.Instance.unionBossInfo!.bossID);
        LoadingManager loader = LoadingManager.Instance;
        Assert.Equal(BattleStageType.GuildBoss, loader.targetBattleStageType);
        Assert.True(LoadsScene("Stage001_2"));
    }
}
