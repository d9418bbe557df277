/*
 * Defines the relic table rows: types with set effects, levels per rank, slot positions, random
 * attributes and three kinds of resonance step. Data enters through protobuf-net, which finds
 * properties by field number and calls their setters; the relic rules that use the values are
 * applied elsewhere. The rows hold numeric keys and not object references, so joining one table to
 * another is the caller's work. The bytes do not name their row type, which means the caller must
 * ask for the right one when reading.
 */
using ProtoBuf;

namespace m;

// Rows of the relic tables.

/// <summary>One relic type with its set effects.</summary>
[ProtoContract(Name = "RelicTypeConfig")]
public partial class RelicTypeConfig : IExtensible
{
    /// <summary>
    /// Not serialized as a member; protobuf-net appends its stored fields after the declared ones
    /// when the row is written.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The row does not stop it from being changed after loading. If rows are indexed by ID, a
    /// later change leaves the index under the old key.
    /// </summary>
    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    /// <summary>
    /// Only text is held here, and nothing is loaded when it is set, so a wrong name shows up where
    /// the icon is used.
    /// </summary>
    private string? _Icon;
    [ProtoMember(2, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private string? _Name;
    [ProtoMember(3, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    /// <summary>
    /// The text is separate from Set2EffectValue and is not formatted from it. A change to the
    /// number therefore needs a matching change to the description if the text quotes it.
    /// </summary>
    private string? _Set2EffectDesc;
    [ProtoMember(4, Name = "Set2EffectDesc", IsRequired = true)]
    public string? Set2EffectDesc { get => _Set2EffectDesc; set => _Set2EffectDesc = value; }

    /// <summary>
    /// A plain int, not an enum, so any number in the data is accepted. The code that switches on
    /// it must handle a value it does not know.
    /// </summary>
    private int _Set2EffectType;
    [ProtoMember(5, Name = "Set2EffectType", IsRequired = true)]
    public int Set2EffectType { get => _Set2EffectType; set => _Set2EffectType = value; }

    private int _Set2EffectValue;
    [ProtoMember(6, Name = "Set2EffectValue", IsRequired = true)]
    public int Set2EffectValue { get => _Set2EffectValue; set => _Set2EffectValue = value; }

    private string? _Set4EffectDesc;
    [ProtoMember(7, Name = "Set4EffectDesc", IsRequired = true)]
    public string? Set4EffectDesc { get => _Set4EffectDesc; set => _Set4EffectDesc = value; }

    /// <summary>
    /// Unlike the two-piece columns, the four-piece ones have no type number beside the value. Code
    /// that applies this effect has to learn its kind from something else, such as the row's ID.
    /// </summary>
    private int _Set4EffectValue;
    [ProtoMember(8, Name = "Set4EffectValue", IsRequired = true)]
    public int Set4EffectValue { get => _Set4EffectValue; set => _Set4EffectValue = value; }

    /// <summary>
    /// The library creates the object only on request, so rows without unknown fields do not pay
    /// for one.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One relic level of one rank.</summary>
[ProtoContract(Name = "RelicLevelConfig")]
public partial class RelicLevelConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Forms the key together with RelicLevel: the same level can appear once for each rank, so a
    /// lookup by level alone could return a row of another rank.
    /// </summary>
    private int _RelicRank;
    [ProtoMember(1, Name = "RelicRank", IsRequired = true)]
    public int RelicRank { get => _RelicRank; set => _RelicRank = value; }

    /// <summary>
    /// Neither this nor the rank is checked for gaps or duplicates, and rows carry no link to the
    /// next level.
    /// </summary>
    private int _RelicLevel;
    [ProtoMember(2, Name = "RelicLevel", IsRequired = true)]
    public int RelicLevel { get => _RelicLevel; set => _RelicLevel = value; }

    /// <summary>
    /// Shows 0 when the data has no field 3 as well as when the cost is really 0, so a zero does
    /// not prove that an upgrade is free.
    /// </summary>
    private int _RelicSpiritCostForLevelUp;
    [ProtoMember(3, Name = "RelicSpiritCostForLevelUp", IsRequired = true)]
    public int RelicSpiritCostForLevelUp { get => _RelicSpiritCostForLevelUp; set => _RelicSpiritCostForLevelUp = value; }

    /// <summary>
    /// A whole number is stored, so scaling has to happen when it is used. Integer division there
    /// would lose the fraction: 25 / 1000 is 0 in C#, while 25 / 1000.0 is 0.025.
    /// </summary>
    private int _PeakSelfDamagePerMillUp;
    [ProtoMember(4, Name = "PeakSelfDamagePerMillUp", IsRequired = true)]
    public int PeakSelfDamagePerMillUp { get => _PeakSelfDamagePerMillUp; set => _PeakSelfDamagePerMillUp = value; }

    private int _PeakSelfHPPerMillUp;
    [ProtoMember(5, Name = "PeakSelfHPPerMillUp", IsRequired = true)]
    public int PeakSelfHPPerMillUp { get => _PeakSelfHPPerMillUp; set => _PeakSelfHPPerMillUp = value; }

    /// <summary>
    /// Kept in its own column and not added to any other bonus here. A caller summing several rows
    /// does so in int arithmetic, which wraps on overflow unless checked.
    /// </summary>
    private int _PeakSelfCriticalRateNumUp;
    [ProtoMember(6, Name = "PeakSelfCriticalRateNumUp", IsRequired = true)]
    public int PeakSelfCriticalRateNumUp { get => _PeakSelfCriticalRateNumUp; set => _PeakSelfCriticalRateNumUp = value; }

    private int _PeakSelfCriticalDamageNumUp;
    [ProtoMember(7, Name = "PeakSelfCriticalDamageNumUp", IsRequired = true)]
    public int PeakSelfCriticalDamageNumUp { get => _PeakSelfCriticalDamageNumUp; set => _PeakSelfCriticalDamageNumUp = value; }

    /// <summary>
    /// Data is tied to number 8 and not to this spelling, so old bytes survive a rename while C#
    /// callers do not.
    /// </summary>
    private int _PeakSelfAnitCriticalRateNumUp;
    [ProtoMember(8, Name = "PeakSelfAnitCriticalRateNumUp", IsRequired = true)]
    public int PeakSelfAnitCriticalRateNumUp { get => _PeakSelfAnitCriticalRateNumUp; set => _PeakSelfAnitCriticalRateNumUp = value; }

    private int _PeakSelfHitRateNumUp;
    [ProtoMember(9, Name = "PeakSelfHitRateNumUp", IsRequired = true)]
    public int PeakSelfHitRateNumUp { get => _PeakSelfHitRateNumUp; set => _PeakSelfHitRateNumUp = value; }

    private int _PeakSelfEvadeRateNumUp;
    [ProtoMember(10, Name = "PeakSelfEvadeRateNumUp", IsRequired = true)]
    public int PeakSelfEvadeRateNumUp { get => _PeakSelfEvadeRateNumUp; set => _PeakSelfEvadeRateNumUp = value; }

    private int _PeakSelfEffectSuccessRateNumUp;
    [ProtoMember(11, Name = "PeakSelfEffectSuccessRateNumUp", IsRequired = true)]
    public int PeakSelfEffectSuccessRateNumUp { get => _PeakSelfEffectSuccessRateNumUp; set => _PeakSelfEffectSuccessRateNumUp = value; }

    /// <summary>
    /// A negative int is allowed, but costs ten bytes for its value in this encoding, against one
    /// byte for 0 to 127.
    /// </summary>
    private int _PeakSelfEffectResistRateNumUp;
    [ProtoMember(12, Name = "PeakSelfEffectResistRateNumUp", IsRequired = true)]
    public int PeakSelfEffectResistRateNumUp { get => _PeakSelfEffectResistRateNumUp; set => _PeakSelfEffectResistRateNumUp = value; }

    /// <summary>
    /// This and the Peak columns after it share type and shape, so swapping two field numbers would
    /// raise no error and would silently exchange their values.
    /// </summary>
    private int _PeakARNumUp;
    [ProtoMember(13, Name = "PeakARNumUp", IsRequired = true)]
    public int PeakARNumUp { get => _PeakARNumUp; set => _PeakARNumUp = value; }

    private int _PeakDRNumUp;
    [ProtoMember(14, Name = "PeakDRNumUp", IsRequired = true)]
    public int PeakDRNumUp { get => _PeakDRNumUp; set => _PeakDRNumUp = value; }

    private int _PeakHRNumUp;
    [ProtoMember(15, Name = "PeakHRNumUp", IsRequired = true)]
    public int PeakHRNumUp { get => _PeakHRNumUp; set => _PeakHRNumUp = value; }

    private int _PeakERNumUp;
    [ProtoMember(16, Name = "PeakERNumUp", IsRequired = true)]
    public int PeakERNumUp { get => _PeakERNumUp; set => _PeakERNumUp = value; }

    private int _PeakCRNumUp;
    [ProtoMember(17, Name = "PeakCRNumUp", IsRequired = true)]
    public int PeakCRNumUp { get => _PeakCRNumUp; set => _PeakCRNumUp = value; }

    private int _PeakWRNumUp;
    [ProtoMember(18, Name = "PeakWRNumUp", IsRequired = true)]
    public int PeakWRNumUp { get => _PeakWRNumUp; set => _PeakWRNumUp = value; }

    private int _PeakGPNumUp;
    [ProtoMember(19, Name = "PeakGPNumUp", IsRequired = true)]
    public int PeakGPNumUp { get => _PeakGPNumUp; set => _PeakGPNumUp = value; }

    /// <summary>
    /// Number 20 is the highest in this contract; 21 is free for a further column without affecting
    /// existing data.
    /// </summary>
    private int _PeakSRNumUp;
    [ProtoMember(20, Name = "PeakSRNumUp", IsRequired = true)]
    public int PeakSRNumUp { get => _PeakSRNumUp; set => _PeakSRNumUp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One relic slot position.</summary>
[ProtoContract(Name = "RelicPosConfig")]
public partial class RelicPosConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Nothing here limits the range of slot numbers, so code using this as an array index must
    /// check bounds and know whether counting starts at 0 or 1.
    /// </summary>
    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    /// <summary>
    /// Can be null if the data lacks field 2. It is display data for the slot, and ID remains the
    /// value to match on.
    /// </summary>
    private string? _PositionName;
    [ProtoMember(2, Name = "PositionName", IsRequired = true)]
    public string? PositionName { get => _PositionName; set => _PositionName = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One kind of random relic attribute.</summary>
[ProtoContract(Name = "RelicRandomStatesConfig")]
public partial class RelicRandomStatesConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Other data can refer to an attribute by this number, which is stable across changes to the
    /// name and description.
    /// </summary>
    private int _AttributeID;
    [ProtoMember(1, Name = "AttributeID", IsRequired = true)]
    public int AttributeID { get => _AttributeID; set => _AttributeID = value; }

    private string? _AttributeName;
    [ProtoMember(2, Name = "AttributeName", IsRequired = true)]
    public string? AttributeName { get => _AttributeName; set => _AttributeName = value; }

    private string? _AttributeDescription;
    [ProtoMember(3, Name = "AttributeDescription", IsRequired = true)]
    public string? AttributeDescription { get => _AttributeDescription; set => _AttributeDescription = value; }

    /// <summary>
    /// Only the bound is stored; no random value is drawn here. Whether the bounds themselves can
    /// be drawn depends on the caller: Random.Next(5, 10) returns 5 to 9, so including 10 needs 11
    /// as the second argument.
    /// </summary>
    private int _AttributeFloor;
    [ProtoMember(4, Name = "AttributeFloor", IsRequired = true)]
    public int AttributeFloor { get => _AttributeFloor; set => _AttributeFloor = value; }

    /// <summary>
    /// Not compared with AttributeFloor on assignment. The setters may run in any order while a row
    /// is read, so a check placed in one of them could see the other still at 0.
    /// </summary>
    private int _AttributeCeiling;
    [ProtoMember(5, Name = "AttributeCeiling", IsRequired = true)]
    public int AttributeCeiling { get => _AttributeCeiling; set => _AttributeCeiling = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One quality resonance step.</summary>
[ProtoContract(Name = "RelicQRConfig")]
public partial class RelicQRConfig : IExtensible
{
    /// <summary>
    /// The three resonance types each own such an object, even though their declared columns use
    /// the same numbers and wire types.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The step number is data, not the row's position in a list, so code looking for the highest
    /// step reached should compare this value or sort by it first.
    /// </summary>
    private int _RelicQRLevel;
    [ProtoMember(1, Name = "RelicQRLevel", IsRequired = true)]
    public int RelicQRLevel { get => _RelicQRLevel; set => _RelicQRLevel = value; }

    /// <summary>
    /// One of two conditions stored in the row, the other being QualityNeeded. Counting the relics
    /// that qualify is left to the caller.
    /// </summary>
    private int _NumNeeded;
    [ProtoMember(2, Name = "NumNeeded", IsRequired = true)]
    public int NumNeeded { get => _NumNeeded; set => _NumNeeded = value; }

    /// <summary>
    /// Uses number 3, as StarNeeded and EnhanceLevelNeeded do in their types. The bytes 0x18 0x03
    /// therefore load as quality 3, star 3 or enhance level 3 depending only on the type requested.
    /// </summary>
    private int _QualityNeeded;
    [ProtoMember(3, Name = "QualityNeeded", IsRequired = true)]
    public int QualityNeeded { get => _QualityNeeded; set => _QualityNeeded = value; }

    /// <summary>
    /// A double, written as eight fixed bytes. In an unfilled row it is 0, so a caller with no
    /// matching step should use its own neutral value and not a new row's multiplier.
    /// </summary>
    private double _AttributeMultiplier;
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One star resonance step.</summary>
[ProtoContract(Name = "RelicSRConfig")]
public partial class RelicSRConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Steps of this table are numbered independently of RelicQRLevel and RelicERLevel, so equal
    /// numbers do not stand for the same requirement.
    /// </summary>
    private int _RelicSRLevel;
    [ProtoMember(1, Name = "RelicSRLevel", IsRequired = true)]
    public int RelicSRLevel { get => _RelicSRLevel; set => _RelicSRLevel = value; }

    private int _NumNeeded;
    [ProtoMember(2, Name = "NumNeeded", IsRequired = true)]
    public int NumNeeded { get => _NumNeeded; set => _NumNeeded = value; }

    /// <summary>
    /// Pairs with NumNeeded in the same row; taking the count from one row and the star value from
    /// another would test a condition no row defines.
    /// </summary>
    private int _StarNeeded;
    [ProtoMember(3, Name = "StarNeeded", IsRequired = true)]
    public int StarNeeded { get => _StarNeeded; set => _StarNeeded = value; }

    /// <summary>
    /// Whether this adds to or multiplies with the other resonance multipliers is not decided by
    /// the row. The choice matters: 1.1 and 1.2 give 1.32 when multiplied, but 1.3 if only their
    /// excess over 1 is added.
    /// </summary>
    private double _AttributeMultiplier;
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One enhance resonance step.</summary>
[ProtoContract(Name = "RelicERConfig")]
public partial class RelicERConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RelicERLevel;
    [ProtoMember(1, Name = "RelicERLevel", IsRequired = true)]
    public int RelicERLevel { get => _RelicERLevel; set => _RelicERLevel = value; }

    private int _NumNeeded;
    [ProtoMember(2, Name = "NumNeeded", IsRequired = true)]
    public int NumNeeded { get => _NumNeeded; set => _NumNeeded = value; }

    /// <summary>
    /// Compared with an enhancement level by the caller; the row does not state whether it is a
    /// minimum or an exact match.
    /// </summary>
    private int _EnhanceLevelNeeded;
    [ProtoMember(3, Name = "EnhanceLevelNeeded", IsRequired = true)]
    public int EnhanceLevelNeeded { get => _EnhanceLevelNeeded; set => _EnhanceLevelNeeded = value; }

    /// <summary>
    /// Keeps number 4 like the other two resonance types. Reordering the columns in just this type
    /// would alter its wire layout and separate it from theirs.
    /// </summary>
    private double _AttributeMultiplier;
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Declares no column; no table file is read for it.</summary>
[ProtoContract(Name = "RelicPriceConfig")]
public partial class RelicPriceConfig : IExtensible
{
    /// <summary>
    /// The type has no columns, so this is the sole place where fields found in its data can be
    /// kept.
    /// </summary>
    private IExtension? extensionObject;
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Declares no column; no table file is read for it.</summary>
[ProtoContract(Name = "RelicStarConfig")]
public partial class RelicStarConfig : IExtensible
{
    /// <summary>
    /// Distinct from RelicPriceConfig to the compiler although both accept the same data, so
    /// neither can be assigned to the other.
    /// </summary>
    private IExtension? extensionObject;
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
