/*
 * Checks where a click on an equipment slot of the hero screen leads, entered by type number and
 * not through a slot widget. Each test fades the shell to the main and then the hero state, picks
 * the set being shown, calls the click entry and reads the shell's current state.
 */
using Testing.Screens;
using Testing;

namespace Game.Tests.Features.Character;

/// <summary>The hero screen's type slot entry, which the pop-up rows open.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EquipmentHUDSlotTests : StaticStateTest
{
    private readonly ScreenFixture ui;

    public EquipmentHUDSlotTests() => ui = new ScreenFixture();

    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The general set wears a type 1 piece and the hang-up set a type 3 piece. Type 1 therefore
    /// opens the detail in the first set but the change list in the second, which shows that the
    /// lookup uses the list of the shown set.
    /// </summary>
    [Theory]
    [InlineData(EquipmentHUD.EquipmentSetType.GeneralEquipment, 1, UIState.EquipmentDetailState)]
    [InlineData(EquipmentHUD.EquipmentSetType.GeneralEquipment, 2, UIState.EquipmentListChangeEquipmentState)]
    [InlineData(EquipmentHUD.EquipmentSetType.HangUpEquipment, 1, UIState.EquipmentListChangeEquipmentState)]
    [InlineData(EquipmentHUD.EquipmentSetType.HangUpEquipment, 3, UIState.EquipmentDetailState)]
    public void SlotClick_OpensTheWornPieceOfTheShownSet_OrTheChangeList(
        EquipmentHUD.EquipmentSetType set, int type, UIState expected)
    {
        C_PlayerInfo profile = ui.Data.playerInfo;
        profile.equippedWeaponList.Add(new C_Weapon { ItemID = 1, equipmentType = 1 });
        profile.equippedWeaponListHangUp.Add(new C_Weapon { ItemID = 2, equipmentType = 3 });
        ui.Shell.FadeToUIState(UIState.MainState);
        ui.Shell.FadeToUIState(UIState.LeadingState);
        EquipmentHUD hero = ui.Shell.theLeadingPanel!;
        hero.recentSelectingType = set;

        hero.OnEquipmentSlotClicked(type);

        Assert.Equal(expected, ui.Shell.RecentUISTate);
    }

    /// <summary>
    /// With no set chosen there is no worn list to look in, so the click leaves the state as it
    /// was.
    /// </summary>
    [Fact]
    public void SlotClick_WithNoSetShown_StaysOnTheHeroScreen()
    {
        ui.Shell.FadeToUIState(UIState.MainState);
        ui.Shell.FadeToUIState(UIState.LeadingState);
        EquipmentHUD hero = ui.Shell.theLeadingPanel!;
        hero.recentSelectingType = EquipmentHUD.EquipmentSetType.NotAny;

        hero.OnEquipmentSlotClicked(1);

        Assert.Equal(UIState.LeadingState, ui.Shell.RecentUISTate);
    }
}
