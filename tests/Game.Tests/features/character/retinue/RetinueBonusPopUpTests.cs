/*
 * Opens the star and resonance pop-ups by tapping their buttons on the companion detail and reads
 * the rows they fill. ThreeInFormation prepares the player and must run before the detail opens;
 * the position rule that locks rows is also checked on its own.
 */
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueBonusPopUpTests : StaticStateTest
{
    /// <summary>
    /// Needs at least three star counts. The fixture places only companion 1, so all three are put
    /// into slots 0 to 2 with ranks 1 to 3, and the battle state is refreshed once every slot is
    /// written.
    /// </summary>
    private static void ThreeInFormation(int[] stars)
    {
        for (int i = 0; i < 3; i++)
        {
            RetinueFixture.Player.retinueList[i].raise = stars[i];
            RetinueFixture.Player.retinueList[i].rank = i + 1;
            RetinueFixture.Player.retinueFormationList[i].retinueID = i + 1;
        }
        RetinueFixture.Player.RefreshRetinueAttendBattleState();
    }

    [Fact]
    public void StarMark_ListsTheBestStarsFirst_SumsThem_AndLocksPositionsByRebirths()
    {
        using var f = new RetinueFixture();
        ThreeInFormation([7, 12, 3]);
        // With no rebirths, positions 4 and 5 stay locked, which the checks on those rows rely on.
        RetinueFixture.Player.rebornTimes = 0;
        f.OpenDetailWithTop();

        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/StarMarkBtn");

        RetinueDetailStarMarkPopUp popUp = f.Screens.Panel<EntourageDetailPanel>()!.theStarMarkPopUp!;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Equal(["x12", "x7", "x3"], popUp.propArray.Take(3).Select(row => row!.valueLabel!.Text));
        Assert.Equal("22", popUp.totalStarNumLabel!.Text);
        // Position 4 needs 7 rebirths; position 1 none.
        Assert.Equal("[646464]" + TextFormat.Format(LSCManager.GetLS(LSInfo.主角_转开启), 7), popUp.propArray[4]!.valueLabel!.Text);
        // This row shows the 7 stars of companion 1, yet its label says 2: the number counts rows
        // from 1 and is not a companion ID.
        Assert.Equal(LSCManager.GetLS(LSInfo.随从) + "2", popUp.propArray[1]!.infoLabel!.Text);
        Assert.False(popUp.propArray[5]!.starMark!.ActiveSelf);
    }

    /// <summary>
    /// The ten positions run from 0 to 9; position 10 lies past the end and gives 0 instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 7)]
    [InlineData(5, 10)]
    [InlineData(9, 20)]
    [InlineData(10, 0)]
    public void RebornTimesNeeded_ByPosition(int position, int reborns) =>
        Assert.Equal(reborns, RetinueDetailResonancePopUp.GetRebornTimesNeeded(position));

    [Fact]
    public void Resonance_ShowsTheRanksBestFirst_AndThePlayersLevel()
    {
        using var f = new RetinueFixture();
        ThreeInFormation([1, 1, 1]);
        f.OpenDetailWithTop();

        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/ResonanceBtn");

        RetinueDetailResonancePopUp popUp = f.Screens.Panel<EntourageDetailPanel>()!.theResonancePopUp!;
        // The ranks are 1, 2 and 3 in slot order, so the reversed range expects the names for 3,
        // 2, 1.
        Assert.Equal(Enumerable.Range(1, 3).Reverse().Select(HelperTools.TranslateRankIDToAwesomeName), popUp.propArray.Take(3).Select(row => row!.valueLabel!.Text));
        Assert.Equal(RetinueFixture.Player.retinueResonanceLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), popUp.recentResonanceLevelLabel!.Text);
    }
}
