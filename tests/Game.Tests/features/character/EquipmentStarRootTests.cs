/*
 * Tests how the star widget turns a raise count into five coloured sprites, or into a number once
 * the count passes 40. The widget is created on a bare game object, without any screen. Each test
 * calls SetStarNum and then checks which of the two roots is active and, through Drawn, which
 * sprites show.
 */
using Engine;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentStarRootTests : StaticStateTest
{
    private readonly EquipmentStarRoot widget = EquipmentStarRoot.Create(new GameObject("Card"));

    /// <summary>Each star's sprite, or "-" where it is hidden.</summary>
    private string Drawn() => string.Join(" ", widget.stars.Select(star => star.GameObject.ActiveSelf ? star.SpriteName : "-"));

    /// <summary>
    /// Every five stars complete a tier, and the remainder lifts that many sprites one tier higher
    /// from the left. For 12, two full tiers make all five green and the remaining 2 turn the first
    /// two blue. For 36, seven full tiers give red and the remaining 1 makes the first pink.
    /// </summary>
    [Theory]
    [InlineData(0, "- - - - -")]
    [InlineData(1, "StarWhite - - - -")]
    [InlineData(5, "StarWhite StarWhite StarWhite StarWhite StarWhite")]
    [InlineData(6, "StarGreen StarWhite StarWhite StarWhite StarWhite")]
    [InlineData(12, "StarBlue StarBlue StarGreen StarGreen StarGreen")]
    [InlineData(23, "StarPurple StarPurple StarPurple StarYellow StarYellow")]
    [InlineData(36, "StarPink StarRed StarRed StarRed StarRed")]
    [InlineData(40, "StarPink StarPink StarPink StarPink StarPink")]
    public void StarCount_GivesEachSpriteOneTierPerFiveStars_FromTheLeft(int starNum, string drawn)
    {
        widget.SetStarNum(starNum);

        Assert.Equal(drawn, Drawn());
        Assert.True(widget.fiveStarVersionRoot!.ActiveSelf);
        Assert.False(widget.starNumVersionRoot!.ActiveSelf);
    }

    [Theory]
    [InlineData(41, "x 41")]
    [InlineData(120, "x 120")]
    public void AboveForty_ShowsTheCount_InPlaceOfTheStars(int starNum, string count)
    {
        widget.SetStarNum(starNum);

        Assert.True(widget.starNumVersionRoot!.ActiveSelf);
        Assert.Equal(count, widget.starNumLabel!.Text);
        Assert.False(widget.fiveStarVersionRoot!.ActiveSelf);

        // The same widget goes back to a low count, so the number has to be hidden and the stars
        // redrawn.
        widget.SetStarNum(3);
        Assert.False(widget.starNumVersionRoot.ActiveSelf);
        Assert.Equal("StarWhite StarWhite StarWhite - -", Drawn());
    }

    [Fact]
    public void AboveForty_WithoutACountRoot_HidesTheFirstStarPastPink()
    {
        // Without the number root the widget falls back to drawing stars. 41 is eight full tiers
        // and one more, and pink is the eighth and last, so the first star has no sprite and is
        // hidden.
        widget.starNumVersionRoot = null;

        widget.SetStarNum(41);

        Assert.Equal("- StarPink StarPink StarPink StarPink", Drawn());
    }
}
