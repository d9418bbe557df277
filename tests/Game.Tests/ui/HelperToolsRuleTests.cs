/*
 * Exercises game rules that read the player's profile: enchant slot ranks, the hard mode wait and
 * its skip price, stepping through worn equipment and formation members, and the drop search. Each
 * test writes the profile fields it needs and then calls the static helpers. The stepping cases
 * concentrate on wrapping round and on having nothing to step to, where a result must still come
 * back.
 */
using Testing;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class HelperToolsRuleTests : StaticStateTest
{
    private const long Minute = 60_000;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 11)]
    [InlineData(5, 1)]
    public void EnchantSlots_OpenAtTheirRanks(int slot, int rank) => Assert.Equal(rank, HelperTools.GetRankNeededForTargetEnchantSlot(slot));

    /// <summary>
    /// The price is 10 for each ten minutes begun: 19 minutes left cost 20 and 9 minutes cost 10.
    /// At 0 left it is still 10, and the challenge is still refused.
    /// </summary>
    [Theory]
    [InlineData(1, 30_000, 10)]
    [InlineData(3, 19 * Minute, 20)]
    [InlineData(3, 9 * Minute, 10)]
    [InlineData(3, 0, 10)]
    public void HardModeWait_AndItsSkipCost(int fails, long remaining, long cost)
    {
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        GameTimeManager.instance.Local_MS = 100 * Minute;
        profile.hardStageFailTimesToday = fails;
        // One failure waits 30 seconds; more wait ten minutes for each failure after the first, so
        // 3 failures give 20 minutes.
        long wait = fails == 1 ? 30_000 : (fails - 1) * 10 * Minute;
        Assert.Equal(wait, HelperTools.GetRecentDModeFailTimesNeedWaitTime());
        // Places the failure so that its wait ends exactly "remaining" after now. With 3 failures
        // and 19 minutes left, that is 100 + 19 - 20 = minute 99, and the wait ends at minute 119.
        profile.hardStageLastChallengeFailTime = GameTimeManager.instance.Local_MS + remaining - wait;

        Assert.Equal(cost, HelperTools.GetDModeForceClearCost());
        Assert.False(HelperTools.CanChallengeDMode());
    }

    [Fact]
    public void SteppingRightFromTheShoes_WrapsToTheNextWornType()
    {
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        profile.equippedWeaponList = [new C_Weapon { ItemID = 9, equipmentType = HelperTools.WEAPON_TYPE_HAT }];

        // Only a hat is worn, so the step must pass over the types without a piece and wrap round
        // to it.
        Assert.Equal(9, HelperTools.GetRightWeaponOfTargetWeaponType(HelperTools.WEAPON_TYPE_SHOES).ItemID);
        profile.equippedWeaponList.Add(new C_Weapon { ItemID = 10, equipmentType = HelperTools.WEAPON_TYPE_SHOULDER });
        // Once a shoulder piece is worn it is found before the hat, so the result follows the
        // order of types and not the order of the list.
        Assert.Equal(10, HelperTools.GetRightWeaponOfTargetWeaponType(HelperTools.WEAPON_TYPE_SHOES).ItemID);
        Assert.Equal(-1, HelperTools.GetLeftWeaponOfTargetWeaponType(99).ItemID);
    }

    [Fact]
    public void SteppingWithNothingWorn_EndsWithAnEmptyPiece()
    {
        GameData.Instance.playerInfo.equippedWeaponList = [];

        // With nothing to find, the search must stop after one round and return a piece with id
        // -1, not loop or return null.
        Assert.Equal(-1, HelperTools.GetRightWeaponOfTargetWeaponType(HelperTools.WEAPON_TYPE_SHOES).ItemID);
        Assert.Equal(-1, HelperTools.GetLeftWeaponOfTargetWeaponType(HelperTools.WEAPON_TYPE_HAT).ItemID);
    }

    [Fact]
    public void FormationOfOne_StepsToItself_AndAnOutsiderStaysPut()
    {
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        var only = new C_Retinue(5);
        profile.retinueList = [only];
        // The entry with id 0 matches no owned retinue, so stepping has to pass over it and come
        // back to the only member.
        profile.retinueFormationList = [new C_RetinueFormation { retinueID = 5 }, new C_RetinueFormation { retinueID = 0 }];

        Assert.Same(only, HelperTools.GetLeftRetinueOfTargetRetinue(only));
        Assert.Same(only, HelperTools.GetRightRetinueOfTargetRetinue(only));
        var outsider = new C_Retinue(8);
        Assert.Same(outsider, HelperTools.GetRightRetinueOfTargetRetinue(outsider));
    }

    [Fact]
    public void DropSearch_ForAnItemThatIsNoShard_GivesEmptyLists()
    {
        HelperTools.FindOutAllDifficultyCanDropTarget(12345, out List<string> normal, out List<string> dMode);
        Assert.Empty(normal);
        Assert.Empty(dMode);
    }
}
