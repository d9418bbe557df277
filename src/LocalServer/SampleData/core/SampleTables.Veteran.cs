using System.Collections.Immutable;
namespace SampleData;

// The rows only the veteran player meets: two spare pieces of high aptitude, of the sword's kind, and their fragments.
public static partial class SampleTables
{
    /// <summary>The veteran's spare pieces: config ids whose base attributes sum to aptitude 160 and 170, both of the sword's kind.</summary>
    public static readonly ImmutableArray<(int ID, string Name)> VeteranPieces = [(40, "龙鳞剑"), (45, "龙魂剑")];

    private static IEnumerable<m.EquipmentConfig> VeteranEquipment() => VeteranPieces.Select(piece => new m.EquipmentConfig
    {
        ID = piece.ID, RealID = piece.ID, Name = piece.Name, ClickEffectPrefabName = "", ItemType = 1, NeedCrackNum = 10, StartRaise = 0,
        Description = "", Aptitude = "", HP = 30 + piece.ID, Damage = 20 + piece.ID, DamageReduction = 10, CriticalRate = 5, CriticalDamage = 5, ParryRate = 5, ParryDamage = 5,
        EnchantEffectPercentageFloor = EnchantFloor, EnchantEffectPercentageCeiling = EnchantCeiling, SetInfo = "", PeakSetInfo = "",
        GemSlot1 = GemSlotColours[0], GemSlot2 = GemSlotColours[1], GemSlot3 = GemSlotColours[2], GemSlot4 = GemSlotColours[3],
        CrackID = FragmentOf(piece.ID), AwakePowerString = EquipmentAwakePowers, AwakeConsumeItemID = AwakeMaterial,
    });

    private static IEnumerable<m.ItemConfig> VeteranItems() => VeteranPieces.Select(piece => Item(FragmentOf(piece.ID), piece.Name + "碎片", type: 1));
}
