/*
 * Every test starts on the loaded main scene with one worn sword and moves only by taps on scene
 * paths, so a renamed or hidden button breaks the path that uses it. After each step the shell's
 * current UI state, or the active flag of a pop-up, tells whether the tap arrived. The sword, its
 * config and the enchant unlock are set once in the constructor, and Dispose releases the scene
 * before the base class cleans up.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The hero screen and what it leads to, reached by taps on the client's own main scene: the
/// equipment detail of a worn piece, its gem pop-up and info pop-up, the star-mark and resonance
/// pop-ups, and the enchant screen from the function menu.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class HeroScreenReachTests : StaticStateTest
{
    private const int SwordID = 9301;
    /// <summary>
    /// Ends in a slash, so button and pop-up names can be appended directly.
    /// </summary>
    private const string Hero = ScreenFixture.ScreensPath + "/LeadingPanel/";
    private const string Detail = ScreenFixture.ScreensPath + "/EquipmentDetailPanel/";

    private readonly ScreenFixture f;

    /// <summary>
    /// The same sword object goes into the owned list and the worn list, which lets a test check by
    /// reference that the detail opened on the worn piece. Its four sockets are 0, which means
    /// empty.
    /// </summary>
    public HeroScreenReachTests()
    {
        f = ScreenFixture.MainScene();
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(SwordID,
            new EquipmentConfigManger.EquipmentConfig { ID = SwordID, name = "Sword", gemSlots = [1, 2, 3, 4] });
        var sword = new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 1, LV = 3 };
        sword.gemSlotList.AddRange([0, 0, 0, 0]);
        f.Player.Weapons ??= new C_Weapons();
        f.Player.Weapons.Weapons.Add(sword);
        f.Player.equippedWeaponList.Add(sword);
        f.Player.Items ??= new C_Items();
        // The enchant screen is reached through the function menu, so the function has to be
        // unlocked before a test taps its button.
        f.Data.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.Enchant);
        f.Shell.UpdateAlerts();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    [Fact]
    public void HeroButton_OpensTheHeroScreen_AndAWornSlotOpensItsDetail()
    {
        f.Tap("UIMain/NavBar/HeroBtn");
        Assert.Equal(UIState.LeadingState, f.Shell.RecentUISTate);
        Assert.Contains(Hero + "Slots/Slot1", f.Screen().ButtonPaths);

        f.Tap(Hero + "Slots/Slot1");

        Assert.Equal(UIState.EquipmentDetailState, f.Shell.RecentUISTate);
        // Compares references, not IDs: the detail must work on the player's own record, so that
        // later changes reach it.
        Assert.Same(f.Player.equippedWeaponList[0], f.Shell.theEquipmentDetailPanel!.operatingEquipmentCache);
        Assert.Contains(Detail + "ReturnBtn", f.Screen().ButtonPaths);
    }

    [Fact]
    public void Detail_OpensItsInfoPopUp_AndItsCloseButtonTakesItDown()
    {
        f.Tap("UIMain/NavBar/HeroBtn");
        f.Tap(Hero + "Slots/Slot1");

        f.Tap(Detail + "Buttons/InfoBtn");
        Assert.True(f.Shell.theEquipmentInfoPopUp!.GameObject.ActiveSelf);
        f.Tap("UIMain/EquipmentInfoPopUp/CloseBtn");

        Assert.False(f.Shell.theEquipmentInfoPopUp.GameObject.ActiveSelf);
        // Closing the pop-up leaves the detail open, so one more step back is needed to reach the
        // hero screen.
        f.Tap(Detail + "ReturnBtn");
        Assert.Equal(UIState.LeadingState, f.Shell.RecentUISTate);
    }

    /// <summary>
    /// Both pop-ups are children of the hero panel, so one prefix serves the button, the pop-up and
    /// its close button.
    /// </summary>
    [Theory]
    [InlineData("StarMarkBtn", "StarMarkPopUp")]
    [InlineData("ResonanceBtn", "ResonancePopUp")]
    public void BonusButtons_OpenTheirPopUps_WhichClose(string button, string popUp)
    {
        f.Tap("UIMain/NavBar/HeroBtn");

        f.Tap(Hero + button);
        Assert.True(UIDriverFind(Hero + popUp).ActiveSelf);
        f.Tap(Hero + popUp + "/CloseBtn");

        Assert.False(UIDriverFind(Hero + popUp).ActiveSelf);
    }

    /// <summary>
    /// The bag holds no gems set up by this class, so the tap has nothing to insert or combine and
    /// must leave the detail as the current state.
    /// </summary>
    [Fact]
    public void EmptyGemSlot_OfTheDetail_TapsThrough_WithoutError()
    {
        f.Tap("UIMain/NavBar/HeroBtn");
        f.Tap(Hero + "Slots/Slot1");

        f.Tap(Detail + "Gems/Gem0");

        Assert.Equal(UIState.EquipmentDetailState, f.Shell.RecentUISTate);
    }

    [Fact]
    public void EnchantMenuButton_OpensTheEnchantScreen_WhosePlusOpensTheListForEnchanting()
    {
        f.Tap("UIMain/NavBar/MoreBtn");
        f.Tap("UIMain/FunctionMenu/EnchantBtn");
        Assert.Equal(UIState.EnchantState, f.Shell.RecentUISTate);

        f.Tap(ScreenFixture.ScreensPath + "/EnchantPanel/Selected/PlusBtn");

        // The list has a separate state when opened from here, which sets it apart from the
        // equipment list opened elsewhere.
        Assert.Equal(UIState.EquipmentListStateForEnchantPanel, f.Shell.RecentUISTate);
    }

    /// <summary>
    /// Throws with the path when nothing is found, so a wrong path is named in the failure and
    /// doesn't surface as a null reference.
    /// </summary>
    private static GameObject UIDriverFind(string path) => Engine.UI.UIDriver.Find(path) ?? throw new InvalidOperationException("No " + path);
}
