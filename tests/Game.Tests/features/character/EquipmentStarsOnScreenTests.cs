/*
 * Checks the star widget where players see it, on the equipment detail screen reached by tapping
 * through the main scene. The constructor registers a sword config, and OpenDetail gives the
 * player such a sword with the wanted raise and opens it. Tests then read the sprites or the text
 * of the whole screen.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>The equipment detail's star widget, on the screen built from its product layout.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EquipmentStarsOnScreenTests : StaticStateTest
{
    private const int SwordID = 9301;
    private readonly ScreenFixture f;

    public EquipmentStarsOnScreenTests()
    {
        f = ScreenFixture.MainScene();
        // The config is registered before the sword is opened, because the detail looks it up by
        // this ID.
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(SwordID,
            new EquipmentConfigManger.EquipmentConfig { ID = SwordID, name = "Sword", gemSlots = [1, 2, 3, 4] });
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private EquipmentDetailPanel OpenDetail(int raise)
    {
        var sword = new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 1, LV = 1, raise = raise };
        // One empty entry for each of the four gem slots in the config, so that the two lists
        // match in length.
        sword.gemSlotList.AddRange([0, 0, 0, 0]);
        f.Player.Weapons ??= new C_Weapons();
        f.Player.Weapons.Weapons.Add(sword);
        // The sword is put into the worn list directly, so the hero screen's first slot has a
        // piece to open.
        f.Player.equippedWeaponList.Add(sword);
        f.Player.Items ??= new C_Items();
        f.Tap("UIMain/NavBar/HeroBtn");
        f.Tap(ScreenFixture.ScreensPath + "/LeadingPanel/Slots/Slot1");
        return f.Shell.theEquipmentDetailPanel!;
    }

    [Theory]
    [InlineData(7, "StarGreen StarGreen StarWhite StarWhite StarWhite")]
    [InlineData(40, "StarPink StarPink StarPink StarPink StarPink")]
    public void Detail_DrawsThePiecesRaiseStars(int raise, string drawn)
    {
        EquipmentStarRoot stars = OpenDetail(raise).theStarRoot!;

        // ActiveInHierarchy also counts a hidden parent, so the stars must really be visible and
        // not merely switched on themselves.
        Assert.Equal(drawn, string.Join(" ", stars.stars.Select(star => star.GameObject.ActiveInHierarchy ? star.SpriteName : "-")));
        // Up to 40 the number must not appear anywhere on the screen beside the stars.
        Assert.DoesNotContain("x " + raise, f.Screen().ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Detail_AboveForty_ShowsTheCount()
    {
        // 42 lies past the limit of 40, so the raise is looked for as text on the screen.
        OpenDetail(42);

        Assert.Contains("x 42", f.Screen().ToString(), StringComparison.Ordinal);
    }
}
