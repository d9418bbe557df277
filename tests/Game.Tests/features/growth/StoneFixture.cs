/*
 * Prepares a player and shell for the stone screens without opening any of them. Create unlocks
 * both stone functions, fills the player and returns the fixture, so the caller opens the panel it
 * needs and disposes the result. Stone can also be called alone for an extra entry.
 */
using Engine;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

/// <summary>Screens with the given stones (rarity per stone, ids from 1), a worn sword and the ore held.</summary>
internal static class StoneFixture
{
    public const int Sword = 1;

    public static ScreenFixture Create(int ore, params int[] rarities)
    {
        var f = new ScreenFixture();
        f.Unlock(C_FunctionUnlock.GambleStone);
        f.Unlock(C_FunctionUnlock.GambleStoneRefine);
        f.Player.Items ??= new C_Items();
        f.Player.Items.Items.Add(new C_Item { ItemID = MysteryStoneBagPanel.OreItemID, type = MysteryStoneBagPanel.OreItemID, Num = ore });
        f.Player.mysteryStoneInfoList = [.. rarities.Select((rarity, i) => Stone(i + 1, rarity))];
        f.Player.Weapons = new C_Weapons { Weapons = [new C_Weapon(Sword) { raise = 0 }], EquippedIDs = [Sword] };
        f.Player.PrepareEquipmentInfo();
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        // Starts hidden, so a test can tell whether an action opened it.
        f.Shell.theVIPHoneyTrapPanel.GameObject.SetActive(false);
        return f;
    }

    /// <summary>
    /// The id names the single stone held, while stoneID is looked up from the rarity, so stones of
    /// equal rarity share it.
    /// </summary>
    public static C_MysteryStoneInfo Stone(int id, int rarity, int level = 1) =>
        new() { id = id, stoneID = SampleData.SampleTables.StoneOf(rarity), level = level, num = 1, stoneRarity = rarity };
}
