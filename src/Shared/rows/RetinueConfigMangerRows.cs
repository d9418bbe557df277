/*
 * Holds the retinue tables as protobuf-net rows: the main definition plus rows for level cost,
 * rank, raise and shine. A definition names its skills, items and equipment by number, and the
 * caller resolves those numbers and combines the multipliers from the different rows. Loading runs
 * the property setters, so logic added to one would also run while data is being read, possibly
 * before other columns are set. The rows are mutable and hold no computed state, so a changed
 * value is seen at once by everyone sharing the instance.
 */
using ProtoBuf;

namespace m;

// Rows of the retinue tables: definitions, level-up costs, ranks, raises and shine levels.

/// <summary>One retinue definition.</summary>
[ProtoContract(Name = "EntourageConfig")]
public partial class EntourageConfig : IExtensible
{
    /// <summary>
    /// Keeps fields numbered above 45 when newer data is read, so they survive if the row is
    /// written again.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The key of this row, separate from RealID. Both are ints, so mixing them up compiles and
    /// only shows as a failed or wrong lookup.
    /// </summary>
    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    /// <summary>
    /// Nothing requires this to equal ID or to be unique, so a lookup by it should allow for
    /// several matching rows.
    /// </summary>
    private int _RealID;
    [ProtoMember(2, Name = "RealID", IsRequired = true)]
    public int RealID { get => _RealID; set => _RealID = value; }

    /// <summary>
    /// Kept apart from Name and not joined to it here. In a C# string concatenation a null part
    /// counts as empty text, so joining them does not throw.
    /// </summary>
    private string? _Prefix;
    [ProtoMember(3, Name = "Prefix", IsRequired = true)]
    public string? Prefix { get => _Prefix; set => _Prefix = value; }

    private string? _Name;
    [ProtoMember(4, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    /// <summary>
    /// The lower-case first letter belongs to the C# name. The property holds a name only, so a
    /// missing prefab is found when something tries to load it and not when the row is read.
    /// </summary>
    private string? _relatedPrefabName;
    [ProtoMember(5, Name = "relatedPrefabName", IsRequired = true)]
    public string? relatedPrefabName { get => _relatedPrefabName; set => _relatedPrefabName = value; }

    /// <summary>
    /// A new row, or one read without field 6, has scale 0 and not 1. Code that builds rows by hand
    /// must set it.
    /// </summary>
    private float _Scale;
    [ProtoMember(6, Name = "Scale", IsRequired = true)]
    public float Scale { get => _Scale; set => _Scale = value; }

    /// <summary>
    /// Can be negative; unlike a negative int, a negative float takes no extra space, since every
    /// float is four bytes.
    /// </summary>
    private float _YAxisOffset;
    [ProtoMember(7, Name = "YAxisOffset", IsRequired = true)]
    public float YAxisOffset { get => _YAxisOffset; set => _YAxisOffset = value; }

    private string? _Portrait;
    [ProtoMember(8, Name = "Portrait", IsRequired = true)]
    public string? Portrait { get => _Portrait; set => _Portrait = value; }

    /// <summary>
    /// Stored as a number without an enum, so an unknown value loads without error and must be
    /// handled where it is interpreted.
    /// </summary>
    private int _HeroType;
    [ProtoMember(9, Name = "HeroType", IsRequired = true)]
    public int HeroType { get => _HeroType; set => _HeroType = value; }

    /// <summary>
    /// A separate text column from Aptitude, which has number 14. Setting one does not update the
    /// other, and the similar names make them easy to confuse in code completion.
    /// </summary>
    private string? _ApptitudeTypeName;
    [ProtoMember(10, Name = "ApptitudeTypeName", IsRequired = true)]
    public string? ApptitudeTypeName { get => _ApptitudeTypeName; set => _ApptitudeTypeName = value; }

    /// <summary>
    /// A starting value from the table, not the current level of an owned retinue. Writing progress
    /// back into this row would change it for all code sharing the instance.
    /// </summary>
    private int _StartLevel;
    [ProtoMember(11, Name = "StartLevel", IsRequired = true)]
    public int StartLevel { get => _StartLevel; set => _StartLevel = value; }

    private int _StartRaise;
    [ProtoMember(12, Name = "StartRaise", IsRequired = true)]
    public int StartRaise { get => _StartRaise; set => _StartRaise = value; }

    /// <summary>
    /// EntourageRaiseConfig has a similar column, CrackNumNeeded, in its rows. The two are read
    /// independently, and neither is derived from the other.
    /// </summary>
    private int _NeedCrackNum;
    [ProtoMember(13, Name = "NeedCrackNum", IsRequired = true)]
    public int NeedCrackNum { get => _NeedCrackNum; set => _NeedCrackNum = value; }

    private string? _Aptitude;
    [ProtoMember(14, Name = "Aptitude", IsRequired = true)]
    public string? Aptitude { get => _Aptitude; set => _Aptitude = value; }

    /// <summary>
    /// Stored as a float while the rank and raise multipliers are doubles, so C# widens it in a
    /// product. The float 1.1 becomes about 1.10000002 as a double, so exact comparisons of results
    /// should be avoided.
    /// </summary>
    private float _dpsMultiplier;
    [ProtoMember(15, Name = "dpsMultiplier", IsRequired = true)]
    public float dpsMultiplier { get => _dpsMultiplier; set => _dpsMultiplier = value; }

    private float _hpsMultiplier;
    [ProtoMember(16, Name = "hpsMultiplier", IsRequired = true)]
    public float hpsMultiplier { get => _hpsMultiplier; set => _hpsMultiplier = value; }

    /// <summary>
    /// Differs by one letter from hpsMultiplier and has the same type, so a mix-up gives no compile
    /// error; the numbers are 17 here and 16 there.
    /// </summary>
    private float _hpMultiplier;
    [ProtoMember(17, Name = "hpMultiplier", IsRequired = true)]
    public float hpMultiplier { get => _hpMultiplier; set => _hpMultiplier = value; }

    private string? _SetInfo;
    [ProtoMember(18, Name = "SetInfo", IsRequired = true)]
    public string? SetInfo { get => _SetInfo; set => _SetInfo = value; }

    private string? _PeakSetInfo;
    [ProtoMember(19, Name = "PeakSetInfo", IsRequired = true)]
    public string? PeakSetInfo { get => _PeakSetInfo; set => _PeakSetInfo = value; }

    /// <summary>
    /// Refers to a skill by number, with no check that it exists. A missing column gives 0, and the
    /// row does not say whether 0 stands for no skill.
    /// </summary>
    private int _ActiveSkillID;
    [ProtoMember(20, Name = "ActiveSkillID", IsRequired = true)]
    public int ActiveSkillID { get => _ActiveSkillID; set => _ActiveSkillID = value; }

    /// <summary>
    /// Belongs with ActiveSkillID. The current rank is not stored here, so the caller compares this
    /// threshold with the rank it holds for the player.
    /// </summary>
    private int _ActiveSkillUnlockRank;
    [ProtoMember(21, Name = "ActiveSkillUnlockRank", IsRequired = true)]
    public int ActiveSkillUnlockRank { get => _ActiveSkillUnlockRank; set => _ActiveSkillUnlockRank = value; }

    /// <summary>
    /// Nothing forces this to be above the unlock rank; code that tests both should not assume an
    /// order it has not checked.
    /// </summary>
    private int _ActiveSkillAdvanceRank;
    [ProtoMember(22, Name = "ActiveSkillAdvanceRank", IsRequired = true)]
    public int ActiveSkillAdvanceRank { get => _ActiveSkillAdvanceRank; set => _ActiveSkillAdvanceRank = value; }

    /// <summary>
    /// The first passive slot ends in IS, while slots 2 and 3 end in ID. Code that builds property
    /// names from a slot number has to account for this.
    /// </summary>
    private int _PassiveSkill1IS;
    [ProtoMember(23, Name = "PassiveSkill1IS", IsRequired = true)]
    public int PassiveSkill1IS { get => _PassiveSkill1IS; set => _PassiveSkill1IS = value; }

    private int _PassiveSkill1UnlockRank;
    [ProtoMember(24, Name = "PassiveSkill1UnlockRank", IsRequired = true)]
    public int PassiveSkill1UnlockRank { get => _PassiveSkill1UnlockRank; set => _PassiveSkill1UnlockRank = value; }

    private int _PassiveSkill1AdvanceRank;
    [ProtoMember(25, Name = "PassiveSkill1AdvanceRank", IsRequired = true)]
    public int PassiveSkill1AdvanceRank { get => _PassiveSkill1AdvanceRank; set => _PassiveSkill1AdvanceRank = value; }

    /// <summary>
    /// The passive slots are fixed groups of three columns, not a list. A fourth slot would need
    /// three new numbers after 45, since 29 to 31 already serve slot 3.
    /// </summary>
    private int _PassiveSkill2ID;
    [ProtoMember(26, Name = "PassiveSkill2ID", IsRequired = true)]
    public int PassiveSkill2ID { get => _PassiveSkill2ID; set => _PassiveSkill2ID = value; }

    private int _PassiveSkill2UnlockRank;
    [ProtoMember(27, Name = "PassiveSkill2UnlockRank", IsRequired = true)]
    public int PassiveSkill2UnlockRank { get => _PassiveSkill2UnlockRank; set => _PassiveSkill2UnlockRank = value; }

    private int _PassiveSkill2AdvanceRank;
    [ProtoMember(28, Name = "PassiveSkill2AdvanceRank", IsRequired = true)]
    public int PassiveSkill2AdvanceRank { get => _PassiveSkill2AdvanceRank; set => _PassiveSkill2AdvanceRank = value; }

    private int _PassiveSkill3ID;
    [ProtoMember(29, Name = "PassiveSkill3ID", IsRequired = true)]
    public int PassiveSkill3ID { get => _PassiveSkill3ID; set => _PassiveSkill3ID = value; }

    private int _PassiveSkill3UnlockRank;
    [ProtoMember(30, Name = "PassiveSkill3UnlockRank", IsRequired = true)]
    public int PassiveSkill3UnlockRank { get => _PassiveSkill3UnlockRank; set => _PassiveSkill3UnlockRank = value; }

    private int _PassiveSkill3AdvanceRank;
    [ProtoMember(31, Name = "PassiveSkill3AdvanceRank", IsRequired = true)]
    public int PassiveSkill3AdvanceRank { get => _PassiveSkill3AdvanceRank; set => _PassiveSkill3AdvanceRank = value; }

    /// <summary>
    /// The Peak skill columns are separate from the normal skill IDs above and do not fall back to
    /// them when they are 0.
    /// </summary>
    private int _PeakNormalAttack;
    [ProtoMember(32, Name = "PeakNormalAttack", IsRequired = true)]
    public int PeakNormalAttack { get => _PeakNormalAttack; set => _PeakNormalAttack = value; }

    private int _PeakActiveSkill;
    [ProtoMember(33, Name = "PeakActiveSkill", IsRequired = true)]
    public int PeakActiveSkill { get => _PeakActiveSkill; set => _PeakActiveSkill = value; }

    private int _PeakPassiveSkill1;
    [ProtoMember(34, Name = "PeakPassiveSkill1", IsRequired = true)]
    public int PeakPassiveSkill1 { get => _PeakPassiveSkill1; set => _PeakPassiveSkill1 = value; }

    private int _PeakPassiveSkill2;
    [ProtoMember(35, Name = "PeakPassiveSkill2", IsRequired = true)]
    public int PeakPassiveSkill2 { get => _PeakPassiveSkill2; set => _PeakPassiveSkill2 = value; }

    private int _PeakPassiveSkill3;
    [ProtoMember(36, Name = "PeakPassiveSkill3", IsRequired = true)]
    public int PeakPassiveSkill3 { get => _PeakPassiveSkill3; set => _PeakPassiveSkill3 = value; }

    /// <summary>
    /// Rank rows also have RuneSlot1 to RuneSlot4. The names match but the objects do not, and
    /// nothing here combines them, so check which row a caller is reading.
    /// </summary>
    private int _RuneSlot1;
    [ProtoMember(37, Name = "RuneSlot1", IsRequired = true)]
    public int RuneSlot1 { get => _RuneSlot1; set => _RuneSlot1 = value; }

    private int _RuneSlot2;
    [ProtoMember(38, Name = "RuneSlot2", IsRequired = true)]
    public int RuneSlot2 { get => _RuneSlot2; set => _RuneSlot2 = value; }

    private int _RuneSlot3;
    [ProtoMember(39, Name = "RuneSlot3", IsRequired = true)]
    public int RuneSlot3 { get => _RuneSlot3; set => _RuneSlot3 = value; }

    private int _RuneSlot4;
    [ProtoMember(40, Name = "RuneSlot4", IsRequired = true)]
    public int RuneSlot4 { get => _RuneSlot4; set => _RuneSlot4 = value; }

    /// <summary>
    /// A number that points to another record; the needed quantity is kept separately in
    /// NeedCrackNum.
    /// </summary>
    private int _RelatedCrackNumID;
    [ProtoMember(41, Name = "RelatedCrackNumID", IsRequired = true)]
    public int RelatedCrackNumID { get => _RelatedCrackNumID; set => _RelatedCrackNumID = value; }

    private int _ExclusiveEquipment;
    [ProtoMember(42, Name = "ExclusiveEquipment", IsRequired = true)]
    public int ExclusiveEquipment { get => _ExclusiveEquipment; set => _ExclusiveEquipment = value; }

    /// <summary>
    /// The link goes one way. Setting a partner here does not set it on the partner's row, so a
    /// two-way relation has to be present in both rows of the data.
    /// </summary>
    private int _SoulContractPartner;
    [ProtoMember(43, Name = "SoulContractPartner", IsRequired = true)]
    public int SoulContractPartner { get => _SoulContractPartner; set => _SoulContractPartner = value; }

    /// <summary>
    /// Kept as raw text and never parsed here, so a malformed value loads normally and fails only
    /// where it is interpreted.
    /// </summary>
    private string? _AwakePowerString;
    [ProtoMember(44, Name = "AwakePowerString", IsRequired = true)]
    public string? AwakePowerString { get => _AwakePowerString; set => _AwakePowerString = value; }

    /// <summary>
    /// Number 45 is the highest here. Its key is 45 &lt;&lt; 3 = 360, written in two bytes as 0xE8
    /// 0x02.
    /// </summary>
    private int _AwakeConsumeItemID;
    [ProtoMember(45, Name = "AwakeConsumeItemID", IsRequired = true)]
    public int AwakeConsumeItemID { get => _AwakeConsumeItemID; set => _AwakeConsumeItemID = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Level-up cost of one band of 100 retinue levels.</summary>
[ProtoContract(Name = "EntourageExpConfig")]
public partial class EntourageExpConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Identifies a band and not a single level, so a caller must first turn a level into its band
    /// number. The row does not store the band's limits.
    /// </summary>
    private int _ExpID;
    [ProtoMember(1, Name = "ExpID", IsRequired = true)]
    public int ExpID { get => _ExpID; set => _ExpID = value; }

    /// <summary>
    /// A double holds whole numbers exactly only up to 2 to the power 53, about 9.007 × 10^15;
    /// larger costs can lose their last units. Converting to int also needs care above
    /// 2,147,483,647.
    /// </summary>
    private double _ExpBase;
    [ProtoMember(2, Name = "ExpBase", IsRequired = true)]
    public double ExpBase { get => _ExpBase; set => _ExpBase = value; }

    /// <summary>
    /// An int kept beside the double ExpBase and not calculated from it, so both costs have to be
    /// maintained in the data.
    /// </summary>
    private int _ExpBookCost;
    [ProtoMember(3, Name = "ExpBookCost", IsRequired = true)]
    public int ExpBookCost { get => _ExpBookCost; set => _ExpBookCost = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue rank.</summary>
[ProtoContract(Name = "EntourageRankConfig")]
public partial class EntourageRankConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Other columns such as ActiveSkillUnlockRank hold rank numbers too, but no reference connects
    /// them, so renumbering ranks needs those columns checked as well.
    /// </summary>
    private int _RankID;
    [ProtoMember(1, Name = "RankID", IsRequired = true)]
    public int RankID { get => _RankID; set => _RankID = value; }

    private int _RarityColorID;
    [ProtoMember(2, Name = "RarityColorID", IsRequired = true)]
    public int RarityColorID { get => _RarityColorID; set => _RarityColorID = value; }

    /// <summary>
    /// May be null; code that calls a method on it must test first, while plain concatenation
    /// accepts null.
    /// </summary>
    private string? _suffix;
    [ProtoMember(3, Name = "suffix", IsRequired = true)]
    public string? suffix { get => _suffix; set => _suffix = value; }

    /// <summary>
    /// Covers one rank only. The row does not say whether lower ranks are already included, so the
    /// caller must not stack ranks without knowing how the table was built.
    /// </summary>
    private double _AttributeMultiplier;
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    /// <summary>
    /// Holds an int and not a flag, so the slot's state is whatever meaning the reading code gives
    /// the number.
    /// </summary>
    private int _RuneSlot1;
    [ProtoMember(5, Name = "RuneSlot1", IsRequired = true)]
    public int RuneSlot1 { get => _RuneSlot1; set => _RuneSlot1 = value; }

    private int _RuneSlot2;
    [ProtoMember(6, Name = "RuneSlot2", IsRequired = true)]
    public int RuneSlot2 { get => _RuneSlot2; set => _RuneSlot2 = value; }

    private int _RuneSlot3;
    [ProtoMember(7, Name = "RuneSlot3", IsRequired = true)]
    public int RuneSlot3 { get => _RuneSlot3; set => _RuneSlot3 = value; }

    private int _RuneSlot4;
    [ProtoMember(8, Name = "RuneSlot4", IsRequired = true)]
    public int RuneSlot4 { get => _RuneSlot4; set => _RuneSlot4 = value; }

    /// <summary>
    /// A condition to compare with the player's own count; setting it has no effect by itself, and
    /// raise rows carry their own separate condition.
    /// </summary>
    private int _NeedPlayerRebornTimes;
    [ProtoMember(9, Name = "NeedPlayerRebornTimes", IsRequired = true)]
    public int NeedPlayerRebornTimes { get => _NeedPlayerRebornTimes; set => _NeedPlayerRebornTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue raise count.</summary>
[ProtoContract(Name = "EntourageRaiseConfig")]
public partial class EntourageRaiseConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RaiseID;
    [ProtoMember(1, Name = "RaiseID", IsRequired = true)]
    public int RaiseID { get => _RaiseID; set => _RaiseID = value; }

    /// <summary>
    /// The value is for this raise row. No running total is kept, so a cost over several raises has
    /// to be added up from the rows involved.
    /// </summary>
    private int _CrackNumNeeded;
    [ProtoMember(2, Name = "CrackNumNeeded", IsRequired = true)]
    public int CrackNumNeeded { get => _CrackNumNeeded; set => _CrackNumNeeded = value; }

    /// <summary>
    /// A second cost in the same row. Checking both amounts before taking either avoids a half-paid
    /// raise when one is short.
    /// </summary>
    private int _RaiseStoneNum;
    [ProtoMember(3, Name = "RaiseStoneNum", IsRequired = true)]
    public int RaiseStoneNum { get => _RaiseStoneNum; set => _RaiseStoneNum = value; }

    /// <summary>
    /// Also a double at number 4 in EntourageRankConfig, but a different factor. Reading bytes as
    /// the wrong one of these types can succeed and yield plausible values.
    /// </summary>
    private double _AttributeMultiplier;
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    private int _NeedPlayerRebornTimes;
    [ProtoMember(5, Name = "NeedPlayerRebornTimes", IsRequired = true)]
    public int NeedPlayerRebornTimes { get => _NeedPlayerRebornTimes; set => _NeedPlayerRebornTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One shine level of the whole retinue collection.</summary>
[ProtoContract(Name = "EntourageShineConfig")]
public partial class EntourageShineConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The property spelling and the number 1 are independent: callers depend on the first, stored
    /// data on the second.
    /// </summary>
    private int _ShinningLevel;
    [ProtoMember(1, Name = "ShinningLevel", IsRequired = true)]
    public int ShinningLevel { get => _ShinningLevel; set => _ShinningLevel = value; }

    /// <summary>
    /// Kept as an int threshold or total without calculating it from the retinues; summing the
    /// collection happens outside the row.
    /// </summary>
    private int _TotalApptitude;
    [ProtoMember(2, Name = "TotalApptitude", IsRequired = true)]
    public int TotalApptitude { get => _TotalApptitude; set => _TotalApptitude = value; }

    /// <summary>
    /// A value and not a multiplier by name, and 0 in a new row. The way it is applied is not fixed
    /// here, so check the consumer before changing its scale.
    /// </summary>
    private double _AttributeValueUp;
    [ProtoMember(3, Name = "AttributeValueUp", IsRequired = true)]
    public double AttributeValueUp { get => _AttributeValueUp; set => _AttributeValueUp = value; }

    /// <summary>
    /// Each row type repeats this small method because the interface needs access to that row's own
    /// private field, which is handed over by ref.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
