using morvik;

namespace Peers.Tests;

/// <summary>The local server's team fight: rounds, damage, deaths and the winner follow from both line-ups.</summary>
public sealed class TeamFightTests
{
    private static RetinueInfoProto Fighter(int place, int id, double hp, double dps = 0) => new() { formationId = place, retinueId = id, hp = hp, secondDamage = dps };

    private static TeamFight.Side Side(double playerHp, double playerDamage, params RetinueInfoProto[] fighters) => new([.. fighters], playerHp, playerDamage);

    /// <summary>Points as the replay counts them from the final status.</summary>
    private static int Points(double playerHp, List<RetinueBattleInfoProto> fighters) => (playerHp > 0 ? 3 : 0) + fighters.Count(f => !f.isDead);

    public static TheoryData<string, TeamFight.Side, TeamFight.Side, bool, int, int[], int[]> Fights() => new()
    {
        // The stronger front fighter kills in the first exchange, which ends the fight.
        { "an even player, a stronger fighter", Side(1000, 10, Fighter(0, 1, 500, 60)), Side(1000, 10, Fighter(0, 2, 500, 40)), true, 1, [2], [] },
        // Both fighters fall at once; equal points go to the larger share of health left.
        { "a trade of equals", Side(1000, 100, Fighter(0, 1, 100, 10)), Side(500, 100, Fighter(0, 2, 100, 10)), true, 1, [2], [1] },
        // The fighter behind a fallen front place moves up and fights in the next round.
        { "a fighter behind", Side(10_000, 0, Fighter(0, 1, 100, 10), Fighter(5, 3, 400, 30)), Side(10_000, 0, Fighter(0, 2, 350, 20)), true, 2, [2], [1] },
        { "no fighters against one", Side(100, 0), Side(100, 0, Fighter(0, 2, 100, 1)), false, 1, [], [] },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void Fight_IsDecidedByTheLineUps_AndItsFinalStatusAgreesWithTheWinner(string what, TeamFight.Side mine, TeamFight.Side enemy, bool won, int rounds, int[] enemyDeaths, int[] myDeaths)
    {
        (ArenaBattleInfoProto record, bool result) = TeamFight.Fight(mine, enemy);

        Assert.True(won == result, what);
        Assert.Equal(rounds, record.detail.Count);
        Assert.Equal(enemyDeaths, record.detail.SelectMany(d => d.enemySecondDeadRetinue));
        Assert.Equal(myDeaths, record.detail.SelectMany(d => d.mySecondDeadRetinue));
        ArenaBattleFinalStatusProto final = record.finalStatus!;
        int mineLeft = Points(final.myHp, final.myFormation);
        int theirsLeft = Points(final.enemyHp, final.enemyFormation);
        Assert.True(mineLeft != theirsLeft ? (mineLeft > theirsLeft) == won : true, what);
        Assert.Equal(mine.Fighters, record.myRetinueInfo);
    }

    [Fact]
    public void Exchange_RecordsBothBlowsAndTheHealthLeft_AndPlayersStrikeOnlyWhileBothStand()
    {
        (ArenaBattleInfoProto record, _) = TeamFight.Fight(Side(100, 30, Fighter(0, 1, 500, 10)), Side(20, 80, Fighter(0, 2, 300, 5)));

        ArenaRetinueSecondDamangeProto first = Assert.Single(record.detail[0].secondDamage);
        Assert.Equal((100.0, 50.0, 450.0, 200.0), (first.myRetinueDamage, first.enemyRetinueDamage, first.myRetinueHp, first.enemyRetinueHp));
        Assert.Equal((30.0, 80.0), (record.detail[0].myMasterDamage, record.detail[0].enemyMasterDamage));
        // The right player fell in round 1, which ends the fight.
        Assert.Single(record.detail);
        Assert.Equal((20.0, 0.0), (record.finalStatus!.myHp, record.finalStatus.enemyHp));
    }

    [Fact]
    public void Formation_OfARound_IsThePlacesBeforeItsAdvance()
    {
        (ArenaBattleInfoProto record, _) = TeamFight.Fight(Side(10_000, 0, Fighter(5, 3, 400, 30)), Side(10_000, 0, Fighter(0, 2, 350, 20)));

        Assert.Equal([5], record.detail[0].myFormation.Select(slot => slot.formationId));
        Assert.Single(record.detail[0].secondDamage);
        Assert.Equal(0, record.finalStatus!.myFormation.Single().formationId);
    }
}
