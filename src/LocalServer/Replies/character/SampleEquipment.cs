using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// What the local player wears and holds for the equipment screens: all ten pieces worn, the
/// sword part-way (rank 6, two gems in, two enchant lines), the ring high enough for alchemy
/// (rank 22), a roll of the sword's first enchant line waiting to be accepted or dropped, and the
/// fragments, stones, gems, essence and diamonds their operations spend.
/// </summary>
public static class SampleEquipment
{
    public const int Sword = 1;
    public const int Ring = 2;
    public const int SwordRank = 6;
    public const int RingRank = 22;
    public const double Essence = 2000;
    public const int Diamonds = 5000;
    public const int StonesPerSlot = 100;
    public const int PendingSlot = 1;

    public static void Dress(EnterGameCharProto player)
    {
        player.energy = Essence;
        player.diamond = Diamonds;
        for (int id = 1; id <= SampleTables.EquipmentPieces; id++)
        {
            var piece = new WeaponProto { id = id, lv = 1, rank = 1, raise = 1, equipped = true, alchemyAttribute = new AlchemyAttributeProto() };
            player.weapons!.weapons.Add(piece);
            player.weapons.equippedIds!.values.Add(id);
        }
        WeaponProto sword = PlayerWallet.Weapon(player, Sword)!;
        (sword.rank, sword.raise) = (SwordRank, 7);
        (sword.inlay1, sword.inlay2) = (SampleTables.Gem(1, SwordRank), SampleTables.Gem(2, SwordRank));
        sword.enchant.Add(new WeaponEnchantProto { id = 1, type = 1, value = 0.05f });
        sword.enchant.Add(new WeaponEnchantProto { id = 2, type = 3, value = 0.08f });
        // A roll of the sword's first line is pending: the enchant screen opens on it.
        player.enchantChange = new WeaponEnchantChangeProto { weaponId = Sword, enchantInfo = new WeaponEnchantProto { id = PendingSlot, type = 2, value = 0.09f } };
        WeaponProto ring = PlayerWallet.Weapon(player, Ring)!;
        (ring.rank, ring.raise) = (RingRank, 42);
        for (int slot = 1; slot <= 4; slot++)
        {
            ring.enchant.Add(new WeaponEnchantProto { id = slot, type = slot, value = 0.04f });
        }
        Hold(player, SampleTables.FragmentOf(Sword), 5, 1);
        Hold(player, SampleTables.FragmentOf(Ring), 5, 1);
        for (int slot = 1; slot <= 4; slot++)
        {
            Hold(player, SampleTables.EnchantStoneOf(slot), StonesPerSlot, 5);
        }
        Hold(player, SampleTables.AlchemyMaterial, 50, 5);
        // The sword's third slot can take its gem at once; the fourth needs a lesser gem composed up.
        Hold(player, SampleTables.Gem(3, SwordRank), 1, 3);
        Hold(player, SampleTables.Gem(4, 3), 2, 3);
        // Growing: awake material for the first level, and a box of raise stones for the bag to open.
        Hold(player, SampleTables.AwakeMaterial, SampleTables.CompanionAwakeRows[0].Material, 5);
        Hold(player, SampleTables.RaiseStoneBox, 1, SampleTables.RaiseStoneBoxType);
    }

    private static void Hold(EnterGameCharProto player, int itemID, int count, int type) =>
        player.items!.items.Add(new ItemProto { id = itemID, num = count, type = type });
}
