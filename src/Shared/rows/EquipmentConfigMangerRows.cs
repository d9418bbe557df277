/*
 * Models equipment configuration as six independent protobuf-net messages, from the single item to
 * the bonus for the whole collection. The serializer creates a row, sets the properties whose tags
 * it meets and leaves the rest at 0 or null; other code then reads them. Rows hold no object
 * references to one another, just numbers and text, so joining one table to another is up to the
 * reader. Tags are numbered from 1 within each class, so a tag means something only together with
 * its class.
 */
using ProtoBuf;

namespace m;

// Rows of the equipment tables: definitions, level costs, ranks, raises, enchants and shine levels.

/// <summary>One equipment definition.</summary>
[ProtoContract(Name = "EquipmentConfig")]
public partial class EquipmentConfig : IExtensible
{
    /// <summary>
    /// Keeps fields with undeclared tags for rewriting. It is filled on demand through the explicit
    /// interface method at the end of the class, which can be called only through IExtensible.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private int _RealID;
    /// <summary>
    /// Nothing here keeps this equal to ID or derives one from the other. Both are ints, so the
    /// compiler can't catch a swap; a lookup has to know which of the two it holds.
    /// </summary>
    [ProtoMember(2, Name = "RealID", IsRequired = true)]
    public int RealID { get => _RealID; set => _RealID = value; }

    private string? _Name;
    [ProtoMember(3, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    private string? _ClickEffectPrefabName;
    [ProtoMember(4, Name = "ClickEffectPrefabName", IsRequired = true)]
    public string? ClickEffectPrefabName { get => _ClickEffectPrefabName; set => _ClickEffectPrefabName = value; }

    private int _ItemType;
    /// <summary>
    /// Kept as a bare int, so a type the program doesn't know loads without error and must be
    /// handled where the type is tested.
    /// </summary>
    [ProtoMember(5, Name = "ItemType", IsRequired = true)]
    public int ItemType { get => _ItemType; set => _ItemType = value; }

    private int _NeedCrackNum;
    [ProtoMember(6, Name = "NeedCrackNum", IsRequired = true)]
    public int NeedCrackNum { get => _NeedCrackNum; set => _NeedCrackNum = value; }

    private int _StartRaise;
    [ProtoMember(7, Name = "StartRaise", IsRequired = true)]
    public int StartRaise { get => _StartRaise; set => _StartRaise = value; }

    private string? _Description;
    [ProtoMember(8, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    private string? _Aptitude;
    /// <summary>
    /// Text, unlike the int ApptitudeMultiplier of a rank and the int TotalApptitude of a shine
    /// level, so it needs parsing before any sum. It also has one p where they have two, so a
    /// search for one spelling misses the other.
    /// </summary>
    [ProtoMember(9, Name = "Aptitude", IsRequired = true)]
    public string? Aptitude { get => _Aptitude; set => _Aptitude = value; }

    private int _HP;
    /// <summary>
    /// The stats at tags 10 to 16 are ints, while rank and raise rows hold double multipliers.
    /// Their product is a double: 15 * 1.5 is 22.5, and a cast to int makes it 22.
    /// </summary>
    [ProtoMember(10, Name = "HP", IsRequired = true)]
    public int HP { get => _HP; set => _HP = value; }

    private int _Damage;
    [ProtoMember(11, Name = "Damage", IsRequired = true)]
    public int Damage { get => _Damage; set => _Damage = value; }

    private int _DamageReduction;
    [ProtoMember(12, Name = "DamageReduction", IsRequired = true)]
    public int DamageReduction { get => _DamageReduction; set => _DamageReduction = value; }

    private int _CriticalRate;
    [ProtoMember(13, Name = "CriticalRate", IsRequired = true)]
    public int CriticalRate { get => _CriticalRate; set => _CriticalRate = value; }

    private int _CriticalDamage;
    [ProtoMember(14, Name = "CriticalDamage", IsRequired = true)]
    public int CriticalDamage { get => _CriticalDamage; set => _CriticalDamage = value; }

    private int _ParryRate;
    [ProtoMember(15, Name = "ParryRate", IsRequired = true)]
    public int ParryRate { get => _ParryRate; set => _ParryRate = value; }

    private int _ParryDamage;
    [ProtoMember(16, Name = "ParryDamage", IsRequired = true)]
    public int ParryDamage { get => _ParryDamage; set => _ParryDamage = value; }

    private float _EnchantEffectPercentageCeiling;
    /// <summary>
    /// The upper bound comes first, at tag 17, and the lower one second, at 18. Both are floats, so
    /// swapping the tags would still load without an error and turn the range upside down.
    /// </summary>
    [ProtoMember(17, Name = "EnchantEffectPercentageCeiling", IsRequired = true)]
    public float EnchantEffectPercentageCeiling { get => _EnchantEffectPercentageCeiling; set => _EnchantEffectPercentageCeiling = value; }

    private float _EnchantEffectPercentageFloor;
    [ProtoMember(18, Name = "EnchantEffectPercentageFloor", IsRequired = true)]
    public float EnchantEffectPercentageFloor { get => _EnchantEffectPercentageFloor; set => _EnchantEffectPercentageFloor = value; }

    private string? _SetInfo;
    [ProtoMember(19, Name = "SetInfo", IsRequired = true)]
    public string? SetInfo { get => _SetInfo; set => _SetInfo = value; }

    private string? _PeakSetInfo;
    [ProtoMember(20, Name = "PeakSetInfo", IsRequired = true)]
    public string? PeakSetInfo { get => _PeakSetInfo; set => _PeakSetInfo = value; }

    private int _GemSlot1;
    /// <summary>
    /// Four fixed properties, tags 21 to 24, rather than a list. A fifth slot couldn't take 25,
    /// which CrackID holds; the first number after the tags declared in this class is 28.
    /// </summary>
    [ProtoMember(21, Name = "GemSlot1", IsRequired = true)]
    public int GemSlot1 { get => _GemSlot1; set => _GemSlot1 = value; }

    private int _GemSlot2;
    [ProtoMember(22, Name = "GemSlot2", IsRequired = true)]
    public int GemSlot2 { get => _GemSlot2; set => _GemSlot2 = value; }

    private int _GemSlot3;
    [ProtoMember(23, Name = "GemSlot3", IsRequired = true)]
    public int GemSlot3 { get => _GemSlot3; set => _GemSlot3 = value; }

    private int _GemSlot4;
    [ProtoMember(24, Name = "GemSlot4", IsRequired = true)]
    public int GemSlot4 { get => _GemSlot4; set => _GemSlot4 = value; }

    private int _CrackID;
    [ProtoMember(25, Name = "CrackID", IsRequired = true)]
    public int CrackID { get => _CrackID; set => _CrackID = value; }

    private string? _AwakePowerString;
    [ProtoMember(26, Name = "AwakePowerString", IsRequired = true)]
    public string? AwakePowerString { get => _AwakePowerString; set => _AwakePowerString = value; }

    private int _AwakeConsumeItemID;
    /// <summary>
    /// Related to AwakePowerString by name only: either can be set without the other.
    /// </summary>
    [ProtoMember(27, Name = "AwakeConsumeItemID", IsRequired = true)]
    public int AwakeConsumeItemID { get => _AwakeConsumeItemID; set => _AwakeConsumeItemID = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Gold cost of an equipment level; one row serves as the hundreds and as the units part.</summary>
[ProtoContract(Name = "EquipmentLevelConfig")]
public partial class EquipmentLevelConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _Level;
    [ProtoMember(1, Name = "Level", IsRequired = true)]
    public int Level { get => _Level; set => _Level = value; }

    private double _HundredNeedGoldNum;
    /// <summary>
    /// A double, so it can exceed the int limit of 2,147,483,647 that binds NeedGoldNum. The row
    /// stores its three cost columns without combining them.
    /// </summary>
    [ProtoMember(2, Name = "HundredNeedGoldNum", IsRequired = true)]
    public double HundredNeedGoldNum { get => _HundredNeedGoldNum; set => _HundredNeedGoldNum = value; }

    private double _NeedGoldNumMultiplier;
    /// <summary>
    /// Left at 0 when absent, which wipes out a product it is used in.
    /// </summary>
    [ProtoMember(3, Name = "NeedGoldNumMultiplier", IsRequired = true)]
    public double NeedGoldNumMultiplier { get => _NeedGoldNumMultiplier; set => _NeedGoldNumMultiplier = value; }

    private int _NeedGoldNum;
    /// <summary>
    /// Arithmetic with other ints can wrap in an unchecked context, so widen to long or double
    /// before combining it with large amounts.
    /// </summary>
    [ProtoMember(4, Name = "NeedGoldNum", IsRequired = true)]
    public int NeedGoldNum { get => _NeedGoldNum; set => _NeedGoldNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One equipment rank.</summary>
[ProtoContract(Name = "EquipmentRankConfig")]
public partial class EquipmentRankConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RankID;
    [ProtoMember(1, Name = "RankID", IsRequired = true)]
    public int RankID { get => _RankID; set => _RankID = value; }

    private int _RarityColorID;
    [ProtoMember(2, Name = "RarityColorID", IsRequired = true)]
    public int RarityColorID { get => _RarityColorID; set => _RarityColorID = value; }

    private string? _suffix;
    /// <summary>
    /// Lower case in both the property and the schema name, so a case-sensitive lookup by
    /// reflection has to ask for suffix.
    /// </summary>
    [ProtoMember(3, Name = "suffix", IsRequired = true)]
    public string? suffix { get => _suffix; set => _suffix = value; }

    private double _AttributeMultiplier;
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    private float _ExtraAttribute;
    /// <summary>
    /// A float beside the double AttributeMultiplier: 0.1 stored here widens to about
    /// 0.10000000149, so an exact comparison with the double 0.1 fails.
    /// </summary>
    [ProtoMember(5, Name = "ExtraAttribute", IsRequired = true)]
    public float ExtraAttribute { get => _ExtraAttribute; set => _ExtraAttribute = value; }

    private int _NeedPlayerRebornTimes;
    [ProtoMember(6, Name = "NeedPlayerRebornTimes", IsRequired = true)]
    public int NeedPlayerRebornTimes { get => _NeedPlayerRebornTimes; set => _NeedPlayerRebornTimes = value; }

    private int _ApptitudeMultiplier;
    /// <summary>
    /// Only whole factors fit in this int; 1.5 can't be stored.
    /// </summary>
    [ProtoMember(7, Name = "ApptitudeMultiplier", IsRequired = true)]
    public int ApptitudeMultiplier { get => _ApptitudeMultiplier; set => _ApptitudeMultiplier = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One equipment raise (star) level.</summary>
[ProtoContract(Name = "EquipmentRaiseConfig")]
public partial class EquipmentRaiseConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RaiseID;
    [ProtoMember(1, Name = "RaiseID", IsRequired = true)]
    public int RaiseID { get => _RaiseID; set => _RaiseID = value; }

    private int _CrackNumNeeded;
    [ProtoMember(2, Name = "CrackNumNeeded", IsRequired = true)]
    public int CrackNumNeeded { get => _CrackNumNeeded; set => _CrackNumNeeded = value; }

    private int _RaiseStoneNum;
    [ProtoMember(3, Name = "RaiseStoneNum", IsRequired = true)]
    public int RaiseStoneNum { get => _RaiseStoneNum; set => _RaiseStoneNum = value; }

    private double _AttributeMultiplier;
    /// <summary>
    /// Same name and tag as in EquipmentRankConfig but a separate value in a separate message;
    /// neither class multiplies the two.
    /// </summary>
    [ProtoMember(4, Name = "AttributeMultiplier", IsRequired = true)]
    public double AttributeMultiplier { get => _AttributeMultiplier; set => _AttributeMultiplier = value; }

    private int _NeedPlayerRebornTimes;
    /// <summary>
    /// Tag 5 here and tag 6 in EquipmentRankConfig. Aligning the numbers would break the reading of
    /// existing rows.
    /// </summary>
    [ProtoMember(5, Name = "NeedPlayerRebornTimes", IsRequired = true)]
    public int NeedPlayerRebornTimes { get => _NeedPlayerRebornTimes; set => _NeedPlayerRebornTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One enchant type.</summary>
[ProtoContract(Name = "EquipmentEnchantConfig")]
public partial class EquipmentEnchantConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _EquipmentEnchantType;
    [ProtoMember(1, Name = "EquipmentEnchantType", IsRequired = true)]
    public int EquipmentEnchantType { get => _EquipmentEnchantType; set => _EquipmentEnchantType = value; }

    private string? _Icon;
    [ProtoMember(2, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private string? _Description;
    /// <summary>
    /// Null in a new row when the payload lacks tag 3, as IsRequired doesn't make loading fail;
    /// display code has to cope with that.
    /// </summary>
    [ProtoMember(3, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One shine level of the whole equipment collection.</summary>
[ProtoContract(Name = "EquipmentShineConfig")]
public partial class EquipmentShineConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ShinningLevel;
    [ProtoMember(1, Name = "ShinningLevel", IsRequired = true)]
    public int ShinningLevel { get => _ShinningLevel; set => _ShinningLevel = value; }

    private int _TotalApptitude;
    /// <summary>
    /// Nothing here makes this rise with ShinningLevel, so a search that relies on ascending totals
    /// depends on the data being in order.
    /// </summary>
    [ProtoMember(2, Name = "TotalApptitude", IsRequired = true)]
    public int TotalApptitude { get => _TotalApptitude; set => _TotalApptitude = value; }

    private double _AttributeValueUp;
    /// <summary>
    /// The row doesn't say whether this is added or multiplied. The default of 0 is neutral for a
    /// sum but not for a product.
    /// </summary>
    [ProtoMember(3, Name = "AttributeValueUp", IsRequired = true)]
    public double AttributeValueUp { get => _AttributeValueUp; set => _AttributeValueUp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
