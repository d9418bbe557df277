/*
 * Checks the two raises that depend on the companions placed in the formation: star marks, from
 * the sum of their raise values, and resonance, from how many reach a rank. Both tests fill a
 * static threshold list, build the same profile and ask BattleLogic for the percentage. The
 * calculation only returns a number; the level fields on the profile must stay 0.
 */
using Testing;

namespace Game.Tests.Model.Stats;

[Collection(StaticsCollection.Name)]
public sealed class RetinueFormationRaiseTests : StaticStateTest
{
    // Companions 1 to 3 hold formation slots, 4 is owned but outside; 9 is named by a slot but not owned.
    private static C_PlayerInfo Profile()
    {
        var profile = new C_PlayerInfo();
        profile.retinueList.Add(new C_Retinue { ItemID = 1, raise = 5, rank = 3 });
        profile.retinueList.Add(new C_Retinue { ItemID = 2, raise = 4, rank = 2 });
        profile.retinueList.Add(new C_Retinue { ItemID = 3, raise = 1, rank = 1 });
        profile.retinueList.Add(new C_Retinue { ItemID = 4, raise = 50, rank = 9 });
        foreach (int id in new[] { 1, 2, 3, 0, 9 })
        {
            // Count is read before the entry is added, so the formation IDs run from 0 to 4.
            profile.retinueFormationList.Add(new C_RetinueFormation { formationID = profile.retinueFormationList.Count, retinueID = id });
        }
        // The profile is returned and also installed globally, so code that reads GameData sees
        // the same companions as code that uses the argument.
        GameData.Instance.playerInfo = profile;
        return profile;
    }

    /// <summary>
    /// With a total of 10 the threshold is inclusive: 9 and 10 pass, 11 does not. The second row
    /// needs 12 and is never reached.
    /// </summary>
    [Theory]
    [InlineData(9, 0.2)]
    [InlineData(10, 0.2)]
    [InlineData(11, 0.0)]
    public void StarMark_SumsTheRaisesOfTheFormationCompanions_AndWritesNoLevel(int neededForFirstRow, double expected)
    {
        StarMarkAndResonanceConfigManager.retinueStarMarkList.AddRange(
        [
            new() { starMarkLevel = 1, totalStarNeeded = neededForFirstRow, attributePercentageUp = 0.2 },
            new() { starMarkLevel = 2, totalStarNeeded = 12, attributePercentageUp = 0.3 },
        ]);
        C_PlayerInfo profile = Profile();

        // The total is 5 + 4 + 1 = 10 (the owned companion outside the formation adds nothing).
        Assert.Equal(expected, BattleLogic.Instance.PrepareRetinueStarMarkPercentageUp(profile));
        Assert.Equal(0, profile.retinueStarMarkLevel);
    }

    [Fact]
    public void Resonance_CountsFormationCompanionsAtEachRowsRank_StoppingAtTheFirstRowNotMet()
    {
        // Rows 1 and 2 are met, by three companions of rank 1 or more and two of rank 2 or more.
        // The result is 0.2, not 0.3, so a later row replaces the earlier one. Row 4 would be met
        // on its own, and its 0.4 would reveal a walk that skips the failed row 3.
        StarMarkAndResonanceConfigManager.retinueResonanceList.AddRange(
        [
            new() { resonanceLevel = 1, retinueNumNeeded = 3, rankNeeded = 1, attributePercentageUp = 0.1 },
            new() { resonanceLevel = 2, retinueNumNeeded = 2, rankNeeded = 2, attributePercentageUp = 0.2 },
            new() { resonanceLevel = 3, retinueNumNeeded = 2, rankNeeded = 3, attributePercentageUp = 0.3 },
            new() { resonanceLevel = 4, retinueNumNeeded = 1, rankNeeded = 1, attributePercentageUp = 0.4 },
        ]);
        C_PlayerInfo profile = Profile();

        // Only one formation companion reaches rank 3, so the walk stops there; the owned rank-9 one is not in the formation.
        Assert.Equal(0.2, BattleLogic.Instance.PrepareRetinueResonancePercentageUp(profile));
        Assert.Equal(0, profile.retinueResonanceLevel);
    }
}
