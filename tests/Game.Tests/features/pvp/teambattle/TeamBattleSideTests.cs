/*
 * Checks one side of the team battle screen step by step, without a fight from the server. The
 * constructor pops up the panel with an empty formation and keeps its two sides; each test fills a
 * side through Place, calls one step on it (advance, score, hits or skill) and reads the slots
 * back. Hits triggered on the left side land on the right side's slots. Clips and delayed
 * refreshes move on only when a test runs frames on the fixture's host, so an assert before those
 * frames sees the state in between.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.TeamBattle;

/// <summary>The sides and fighter slots of the team battle screen, from its layout.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamBattleSideTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly BattleSimulationSingleSide left;
    private readonly BattleSimulationSingleSide right;

    public TeamBattleSideTests()
    {
        f = new ScreenFixture();
        BattleSimulationPanel panel = f.Shell.theBattleSimulationPanel!;
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, [], new C_OpponentInfo(), null);
        f.Host.RunFrame();
        left = panel.leftSide!;
        right = panel.rightSide!;
    }

    public override void Dispose()
    {
        // The fixture goes first and the base last, the reverse of the order in which they were
        // set up.
        f.Dispose();
        base.Dispose();
    }

    /// <summary>Places the retinue ids on a side's places (0 for none), each with 100 HP, or the given HP.</summary>
    private static void Place(BattleSimulationSingleSide side, int[] ids, double[]? hp = null)
    {
        // Both lists get one entry per retinue under the same formationID, which is the index in
        // ids. When hp is given it is read by that same index, so it must reach as far as the last
        // id above 0.
        var formation = new List<C_RetinueFormation>();
        var fighters = new List<C_ArenaRetinueInfo>();
        for (int i = 0; i < ids.Length; i++)
        {
            if (ids[i] > 0)
            {
                formation.Add(new C_RetinueFormation { formationID = i, retinueID = ids[i] });
                fighters.Add(new C_ArenaRetinueInfo { formationID = i, retinueID = ids[i], HP = hp?[i] ?? 100 });
            }
        }
        side.ApplyRetinueInfo(formation, fighters);
    }

    [Fact]
    public void Advance_MovesOnlyTheLivingFighterBehindAFallenFrontPlace_AndSwapsWhenItsClipEnds()
    {
        // A place's rear place is five further on. Places 2 and 3 have fallen: behind 2 stands
        // retinue 8 with 100 HP, behind 3 retinue 9 with 0 HP. Only 8 may step forward, and the
        // fallen 3 takes its place 7.
        Place(left, [1, 2, 3, 4, 5, 0, 0, 8, 9, 0], [100, 100, 0, 0, 100, 0, 0, 100, 0, 0]);

        left.CheckCanAdvanceRetinueAndPlayAnimation();
        Assert.False(left.animationIsFinished);
        f.Host.RunFrames(30);

        Assert.Equal([1, 2, 8, 4, 5, 0, 0, 3, 9, 0], left.retinues.Select(slot => slot.retinueIDCache));
        Assert.True(left.retinues[2].IsAlive());
        f.Host.RunFrames(40);
        Assert.True(left.animationIsFinished);

        // Place 2 now holds a living fighter and the one behind place 3 is dead, so a second call
        // finds nobody to move and leaves the flag true without any frame run.
        left.CheckCanAdvanceRetinueAndPlayAnimation();
        Assert.True(left.animationIsFinished);
    }

    [Fact]
    public void Count_TakesThePlayersHealthAndTheLastEntryOfEachShownRetinue()
    {
        Place(left, [1, 2, 3, 4]);
        // Retinue 1 is listed dead and then alive, and the later entry counts. With 2 and 4 also
        // standing and 3 dead, the retinues bring 3 points.
        List<C_RetinueBattleInfo> final =
        [
            new() { retinueID = 1, isDead = true },
            new() { retinueID = 1, isDead = false },
            new() { retinueID = 2, isDead = false },
            new() { retinueID = 3, isDead = true },
            new() { retinueID = 4, isDead = false },
        ];

        BattleSimulationOneSideCountPointStruct dead = left.CountScore(0, final, 3, 7);
        // Only the player's health differs from the call before: 10 in place of 0 raises the total
        // from 3 to 6 and puts the player's entry first in the list.
        BattleSimulationOneSideCountPointStruct standing = left.CountScore(10, final, 3, 7);

        Assert.Equal((3, 3, 7), (dead.totalPoint, dead.peakArenaGrade, dead.reborn));
        Assert.DoesNotContain(dead.singleCountPointInfoList, entry => entry.isPlayer);
        Assert.Equal(6, standing.totalPoint);
        Assert.True(standing.singleCountPointInfoList[0].isPlayer);
    }

    [Fact]
    public void Count_AfterAnEarlierFightOnTheSameScreen_AHiddenPlaceShowsNoRetinueAndCountsNone()
    {
        Place(left, [1, 2, 3]);
        // The next fight puts retinue 2 on the first place and leaves the two others empty.
        Place(left, [2]);
        // Retinue 3 was shown only in the earlier fight, so its entry must add no point: the total
        // is 1, from retinue 2.
        List<C_RetinueBattleInfo> final = [new() { retinueID = 2 }, new() { retinueID = 3 }];

        BattleSimulationOneSideCountPointStruct count = left.CountScore(0, final, 0, 0);

        Assert.Equal([2, 0, 0], left.retinues.Take(3).Select(slot => slot.retinueIDCache));
        Assert.Equal(1, count.totalPoint);
        Assert.Single(count.singleCountPointInfoList);
    }

    [Fact]
    public void HitsOfOneStep_StackTheirTexts_EachWithItsWord_AndAZeroHitShowsAsAGreenPlus()
    {
        Place(right, [2]);
        BattleSimulationSingleRetinue slot = right.retinues[0];
        List<C_ArenaSecondDamageInfo> hits = [.. new double[] { 10, 20, 0 }.Select(d => new C_ArenaSecondDamageInfo { formationID = 0, myRetinueDamage = d, enemyRetinueHP = 70 })];

        left.TriggerDamageInfo(hits, true, null);

        // Each text starts with two line breaks for every hit before it: none, two, then four.
        // That keeps labels sharing one slot from covering each other.
        List<string> texts = [.. slot.damageLabelList.Select(label => label.damageLabel!.Text)];
        Assert.Equal(3, texts.Count);
        Assert.StartsWith("[FF0000]-", texts[0], StringComparison.Ordinal);
        Assert.StartsWith("\n\n[FF0000]-", texts[1], StringComparison.Ordinal);
        Assert.StartsWith("\n\n\n\n[00FF00]+", texts[2], StringComparison.Ordinal);
        // The word before each number stands on its number's line.
        Assert.Equal(["伤害", "\n\n伤害", "\n\n\n\n恢复"], slot.damageLabelList.Select(label => label.captionLabel!.Text));
        Assert.False(left.animationIsFinished);
        // All three hits carry 70 as the HP left, which is also 100 less 10 and 20.
        Assert.Equal(70.0, (double)slot.recentHP);
    }

    [Fact]
    public void DeathList_MarksTheFallenAtTheirNextRefresh_AndAnEmptyPlaceTakesNoHit()
    {
        Place(right, [2, 0]);
        // One hit goes to the occupied place 0, one to the empty place 1 and one to place 12, a
        // number past a side's ten places, which must not break the call.
        List<C_ArenaSecondDamageInfo> hits =
        [
            new() { formationID = 0, myRetinueDamage = 100, enemyRetinueHP = 0 },
            new() { formationID = 1, myRetinueDamage = 100, enemyRetinueHP = 0 },
            new() { formationID = 12, myRetinueDamage = 100, enemyRetinueHP = 0 },
        ];

        // The death list holds retinue ids, not places: 2 is the retinue on place 0. Its mark is
        // still off right after the call and on once the frames have run.
        left.TriggerDamageInfo(hits, true, [2]);
        Assert.False(right.retinues[0].deadMark!.ActiveSelf);
        f.Host.RunFrames(40);

        Assert.True(right.retinues[0].deadMark!.ActiveSelf);
        Assert.Empty(right.retinues[1].damageLabelList);
    }

    [Theory]
    // A boost of the place behind from a front place shows on it; cast from behind it shows nowhere.
    [InlineData(2, 7, true)]
    [InlineData(7, 2, false)]
    public void BoostOfThePlaceBehind_ReachesItOnlyFromTheFront(int caster, int other, bool shown)
    {
        int[] ids = new int[10];
        ids[caster] = 1;
        ids[other] = 2;
        Place(left, ids);
        // The label root may already have children, so the test looks for growth and not for a
        // fixed count.
        int before = left.retinues[other].damageLabelRoot!.ChildCount;

        // The second skill comes from position 10, outside places 0 to 9, and must be passed over
        // without an error.
        left.TriggerSkill([new C_ArenaBattleSkillDetail { myPosition = caster, type = 9, value = 30 }, new C_ArenaBattleSkillDetail { myPosition = 10, type = 9 }], null);

        Assert.Equal(shown, left.retinues[other].damageLabelRoot!.ChildCount > before);
        Assert.False(left.animationIsFinished);
    }
}
