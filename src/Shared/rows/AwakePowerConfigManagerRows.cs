/*
 * Defines two independent row types: AwakePowerConfig, a wide row of bonuses, levels, multipliers
 * and skill ids, and AwakeBaseConfig, a short row of requirements for an awake level. Both are
 * passive: properties store what they are given, and neither type refers to the other, so linking
 * a power to a level is up to the reader. A table file holds rows of a single type, which
 * TableFile.DecodeRows receives as its type argument. Values are matched by member number, so a
 * new column needs an unused number, while reordering the properties in the source changes nothing
 * in the format.
 */
using ProtoBuf;

namespace m;

// Rows of the awake power tables.

/// <summary>One awake power.</summary>
[ProtoContract(Name = "AwakePowerConfig")]
public partial class AwakePowerConfig : IExtensible
{
    /// <summary>
    /// Stays null until the serializer meets a field number the row does not declare. Such data is
    /// kept here and written back on serializing, so a row from a newer table can pass through
    /// older code without losing columns.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Nothing here enforces that an id is unique; a reader that indexes rows by it has to decide
    /// what a duplicate does.
    /// </summary>
    private int _AwakeID;
    [ProtoMember(1, Name = "AwakeID", IsRequired = true)]
    public int AwakeID { get => _AwakeID; set => _AwakeID = value; }

    /// <summary>
    /// Strings start as null, not empty, and the serializer model does not write a null one even
    /// though it is marked required, so a reader has to handle null for both texts.
    /// </summary>
    private string? _AwakePowerName;
    [ProtoMember(2, Name = "AwakePowerName", IsRequired = true)]
    public string? AwakePowerName { get => _AwakePowerName; set => _AwakePowerName = value; }

    private string? _AwakePowerDes;
    [ProtoMember(3, Name = "AwakePowerDes", IsRequired = true)]
    public string? AwakePowerDes { get => _AwakePowerDes; set => _AwakePowerDes = value; }

    /// <summary>
    /// Members 4 to 22 are doubles, so they can hold fractions, and each takes a fixed 8 bytes in
    /// the file whatever its value. A change of type to int would also change the wire type from
    /// fixed 64-bit to varint, and existing tables would no longer match the declaration.
    /// </summary>
    private double _SelfDPSPercentageUp;
    [ProtoMember(4, Name = "SelfDPSPercentageUp", IsRequired = true)]
    public double SelfDPSPercentageUp { get => _SelfDPSPercentageUp; set => _SelfDPSPercentageUp = value; }

    private double _SlefHPPercentageUp;
    [ProtoMember(5, Name = "SlefHPPercentageUp", IsRequired = true)]
    public double SlefHPPercentageUp { get => _SlefHPPercentageUp; set => _SlefHPPercentageUp = value; }

    private double _SelfHPPSPercentageUp;
    [ProtoMember(6, Name = "SelfHPPSPercentageUp", IsRequired = true)]
    public double SelfHPPSPercentageUp { get => _SelfHPPSPercentageUp; set => _SelfHPPSPercentageUp = value; }

    private double _SelfClickDamagePercentageUp;
    [ProtoMember(7, Name = "SelfClickDamagePercentageUp", IsRequired = true)]
    public double SelfClickDamagePercentageUp { get => _SelfClickDamagePercentageUp; set => _SelfClickDamagePercentageUp = value; }

    /// <summary>
    /// No range is enforced, so a reduction above the whole, or a negative one, is stored as it
    /// stands; any clamp belongs to the code that applies it.
    /// </summary>
    private double _SelfDamageReductionPercentageUP;
    [ProtoMember(8, Name = "SelfDamageReductionPercentageUP", IsRequired = true)]
    public double SelfDamageReductionPercentageUP { get => _SelfDamageReductionPercentageUP; set => _SelfDamageReductionPercentageUP = value; }

    private double _SelfCriticalRatePercentageUp;
    [ProtoMember(9, Name = "SelfCriticalRatePercentageUp", IsRequired = true)]
    public double SelfCriticalRatePercentageUp { get => _SelfCriticalRatePercentageUp; set => _SelfCriticalRatePercentageUp = value; }

    private double _SelfCriticalDamagePercentageUp;
    [ProtoMember(10, Name = "SelfCriticalDamagePercentageUp", IsRequired = true)]
    public double SelfCriticalDamagePercentageUp { get => _SelfCriticalDamagePercentageUp; set => _SelfCriticalDamagePercentageUp = value; }

    private double _SelfParryRatePercentageUp;
    [ProtoMember(11, Name = "SelfParryRatePercentageUp", IsRequired = true)]
    public double SelfParryRatePercentageUp { get => _SelfParryRatePercentageUp; set => _SelfParryRatePercentageUp = value; }

    private double _SelfParryDamagePercentageUp;
    [ProtoMember(12, Name = "SelfParryDamagePercentageUp", IsRequired = true)]
    public double SelfParryDamagePercentageUp { get => _SelfParryDamagePercentageUp; set => _SelfParryDamagePercentageUp = value; }

    /// <summary>
    /// By their names, members 13 and 14 are percentages while 15 to 22 are plain amounts. All are
    /// doubles, so the compiler will not object when one kind is used as the other.
    /// </summary>
    private double _PeakSelfDamagePercentageUp;
    [ProtoMember(13, Name = "PeakSelfDamagePercentageUp", IsRequired = true)]
    public double PeakSelfDamagePercentageUp { get => _PeakSelfDamagePercentageUp; set => _PeakSelfDamagePercentageUp = value; }

    private double _PeakSelfHPPercentageUp;
    [ProtoMember(14, Name = "PeakSelfHPPercentageUp", IsRequired = true)]
    public double PeakSelfHPPercentageUp { get => _PeakSelfHPPercentageUp; set => _PeakSelfHPPercentageUp = value; }

    private double _PeakARNumUp;
    [ProtoMember(15, Name = "PeakARNumUp", IsRequired = true)]
    public double PeakARNumUp { get => _PeakARNumUp; set => _PeakARNumUp = value; }

    /// <summary>
    /// From member 16 on, the field key takes two bytes, because the key is the number times 8 plus
    /// the wire type: member 15 gives 121, which fits in 7 bits, and member 16 gives 129, written
    /// as 81 01. The 19 doubles thus take 12 × 9 + 7 × 10 = 178 bytes when all are written.
    /// </summary>
    private double _PeakDRNumUp;
    [ProtoMember(16, Name = "PeakDRNumUp", IsRequired = true)]
    public double PeakDRNumUp { get => _PeakDRNumUp; set => _PeakDRNumUp = value; }

    private double _PeakHRNumUp;
    [ProtoMember(17, Name = "PeakHRNumUp", IsRequired = true)]
    public double PeakHRNumUp { get => _PeakHRNumUp; set => _PeakHRNumUp = value; }

    private double _PeakERNumUp;
    [ProtoMember(18, Name = "PeakERNumUp", IsRequired = true)]
    public double PeakERNumUp { get => _PeakERNumUp; set => _PeakERNumUp = value; }

    private double _PeakCRNumUp;
    [ProtoMember(19, Name = "PeakCRNumUp", IsRequired = true)]
    public double PeakCRNumUp { get => _PeakCRNumUp; set => _PeakCRNumUp = value; }

    private double _PeakWRNumUp;
    [ProtoMember(20, Name = "PeakWRNumUp", IsRequired = true)]
    public double PeakWRNumUp { get => _PeakWRNumUp; set => _PeakWRNumUp = value; }

    private double _PeakSRNumUp;
    [ProtoMember(21, Name = "PeakSRNumUp", IsRequired = true)]
    public double PeakSRNumUp { get => _PeakSRNumUp; set => _PeakSRNumUp = value; }

    private double _PeakGPNumUp;
    [ProtoMember(22, Name = "PeakGPNumUp", IsRequired = true)]
    public double PeakGPNumUp { get => _PeakGPNumUp; set => _PeakGPNumUp = value; }

    /// <summary>
    /// Members 23 to 44 are ints, written as varints: a small value takes one byte after its
    /// two-byte key, but a negative one takes ten. Even with all 22 at zero they add 66 bytes, so a
    /// fully written row passes 127 bytes and its length prefix in the table file needs two bytes.
    /// </summary>
    private int _AllLeaderLevel;
    [ProtoMember(23, Name = "AllLeaderLevel", IsRequired = true)]
    public int AllLeaderLevel { get => _AllLeaderLevel; set => _AllLeaderLevel = value; }

    private int _AngelLeaderLevel;
    [ProtoMember(24, Name = "AngelLeaderLevel", IsRequired = true)]
    public int AngelLeaderLevel { get => _AngelLeaderLevel; set => _AngelLeaderLevel = value; }

    private int _DevilLeaderLevel;
    [ProtoMember(25, Name = "DevilLeaderLevel", IsRequired = true)]
    public int DevilLeaderLevel { get => _DevilLeaderLevel; set => _DevilLeaderLevel = value; }

    private int _HeroLeaderLevel;
    [ProtoMember(26, Name = "HeroLeaderLevel", IsRequired = true)]
    public int HeroLeaderLevel { get => _HeroLeaderLevel; set => _HeroLeaderLevel = value; }

    private int _AssistAttackLevel;
    [ProtoMember(27, Name = "AssistAttackLevel", IsRequired = true)]
    public int AssistAttackLevel { get => _AssistAttackLevel; set => _AssistAttackLevel = value; }

    private int _MultiStrikeLevel;
    [ProtoMember(28, Name = "MultiStrikeLevel", IsRequired = true)]
    public int MultiStrikeLevel { get => _MultiStrikeLevel; set => _MultiStrikeLevel = value; }

    private int _BlessingLevel;
    [ProtoMember(29, Name = "BlessingLevel", IsRequired = true)]
    public int BlessingLevel { get => _BlessingLevel; set => _BlessingLevel = value; }

    private int _ResistanceLevel;
    [ProtoMember(30, Name = "ResistanceLevel", IsRequired = true)]
    public int ResistanceLevel { get => _ResistanceLevel; set => _ResistanceLevel = value; }

    /// <summary>
    /// The multipliers are whole numbers and start at 0, not 1. A row that lacks the field
    /// therefore reads as a multiplier of 0, which a reader must not mistake for "unchanged".
    /// </summary>
    private int _multiplierForMainSlotRetinue;
    [ProtoMember(31, Name = "multiplierForMainSlotRetinue", IsRequired = true)]
    public int multiplierForMainSlotRetinue { get => _multiplierForMainSlotRetinue; set => _multiplierForMainSlotRetinue = value; }

    private int _multiplierForSubSlotRetinue;
    [ProtoMember(32, Name = "multiplierForSubSlotRetinue", IsRequired = true)]
    public int multiplierForSubSlotRetinue { get => _multiplierForSubSlotRetinue; set => _multiplierForSubSlotRetinue = value; }

    private int _multiplierForSoulContractRetinue;
    [ProtoMember(33, Name = "multiplierForSoulContractRetinue", IsRequired = true)]
    public int multiplierForSoulContractRetinue { get => _multiplierForSoulContractRetinue; set => _multiplierForSoulContractRetinue = value; }

    private int _multiplierForEquippedEquipment;
    [ProtoMember(34, Name = "multiplierForEquippedEquipment", IsRequired = true)]
    public int multiplierForEquippedEquipment { get => _multiplierForEquippedEquipment; set => _multiplierForEquippedEquipment = value; }

    private int _multiplierForExlusiveEquipment;
    [ProtoMember(35, Name = "multiplierForExlusiveEquipment", IsRequired = true)]
    public int multiplierForExlusiveEquipment { get => _multiplierForExlusiveEquipment; set => _multiplierForExlusiveEquipment = value; }

    /// <summary>
    /// The equipment type is part of the member name, not data, so the table cannot introduce
    /// another type by itself: that takes a new member with an unused number and code that reads
    /// it. Unlike the percentages in members 4 to 14, these are ints and cannot hold a fraction
    /// such as 2.5.
    /// </summary>
    private int _EquipmentType15PercentageUp;
    [ProtoMember(36, Name = "EquipmentType15PercentageUp", IsRequired = true)]
    public int EquipmentType15PercentageUp { get => _EquipmentType15PercentageUp; set => _EquipmentType15PercentageUp = value; }

    private int _EquipmentType109PercentageUp;
    [ProtoMember(37, Name = "EquipmentType109PercentageUp", IsRequired = true)]
    public int EquipmentType109PercentageUp { get => _EquipmentType109PercentageUp; set => _EquipmentType109PercentageUp = value; }

    private int _EquipmentType32PercentageUp;
    [ProtoMember(38, Name = "EquipmentType32PercentageUp", IsRequired = true)]
    public int EquipmentType32PercentageUp { get => _EquipmentType32PercentageUp; set => _EquipmentType32PercentageUp = value; }

    private int _EquipmentType67PercentageUp;
    [ProtoMember(39, Name = "EquipmentType67PercentageUp", IsRequired = true)]
    public int EquipmentType67PercentageUp { get => _EquipmentType67PercentageUp; set => _EquipmentType67PercentageUp = value; }

    private int _EquipmentType84PercentageUp;
    [ProtoMember(40, Name = "EquipmentType84PercentageUp", IsRequired = true)]
    public int EquipmentType84PercentageUp { get => _EquipmentType84PercentageUp; set => _EquipmentType84PercentageUp = value; }

    /// <summary>
    /// Both alternative skill ids read 0 when the table gives none, and the row has no separate
    /// flag to say whether a replacement is present.
    /// </summary>
    private int _AlternativeActiveSkillID;
    [ProtoMember(41, Name = "AlternativeActiveSkillID", IsRequired = true)]
    public int AlternativeActiveSkillID { get => _AlternativeActiveSkillID; set => _AlternativeActiveSkillID = value; }

    private int _AlternativePeakSkillID;
    [ProtoMember(42, Name = "AlternativePeakSkillID", IsRequired = true)]
    public int AlternativePeakSkillID { get => _AlternativePeakSkillID; set => _AlternativePeakSkillID = value; }

    private int _PeakBattleSkillRate;
    [ProtoMember(43, Name = "PeakBattleSkillRate", IsRequired = true)]
    public int PeakBattleSkillRate { get => _PeakBattleSkillRate; set => _PeakBattleSkillRate = value; }

    /// <summary>
    /// The highest member number in this row, so the next free one is 45.
    /// </summary>
    private int _ActivteSkillDamagePercentageUp;
    [ProtoMember(44, Name = "ActivteSkillDamagePercentageUp", IsRequired = true)]
    public int ActivteSkillDamagePercentageUp { get => _ActivteSkillDamagePercentageUp; set => _ActivteSkillDamagePercentageUp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Requirements of one awake level.</summary>
[ProtoContract(Name = "AwakeBaseConfig")]
public partial class AwakeBaseConfig : IExtensible
{
    /// <summary>
    /// Filled through the ref argument in GetExtensionObject below: an existing object is returned,
    /// a missing one is created only when createIfMissing is true, and otherwise the result is
    /// null.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Identifies the row by its value, not by its position: DecodeRows keeps file order and does
    /// not sort, so a reader that needs ascending levels has to sort or look them up.
    /// </summary>
    private int _AwakeLevel;
    [ProtoMember(1, Name = "AwakeLevel", IsRequired = true)]
    public int AwakeLevel { get => _AwakeLevel; set => _AwakeLevel = value; }

    /// <summary>
    /// The needed values are separate thresholds, and the row does not combine them. A threshold of
    /// 0 is also what a missing field gives, so the two cases look the same after decoding.
    /// </summary>
    private int _RankNeeded;
    [ProtoMember(2, Name = "RankNeeded", IsRequired = true)]
    public int RankNeeded { get => _RankNeeded; set => _RankNeeded = value; }

    private int _RaiseNeeded;
    [ProtoMember(3, Name = "RaiseNeeded", IsRequired = true)]
    public int RaiseNeeded { get => _RaiseNeeded; set => _RaiseNeeded = value; }

    private int _LevelNeeded;
    [ProtoMember(4, Name = "LevelNeeded", IsRequired = true)]
    public int LevelNeeded { get => _LevelNeeded; set => _LevelNeeded = value; }

    private int _MaterialAmountNeeded;
    [ProtoMember(5, Name = "MaterialAmountNeeded", IsRequired = true)]
    public int MaterialAmountNeeded { get => _MaterialAmountNeeded; set => _MaterialAmountNeeded = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
