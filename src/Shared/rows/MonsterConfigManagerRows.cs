/*
 * Defines the protobuf-net rows for two kinds of monster and for altars, chests and buffs. Each
 * row is a flat set of scalars: the serializer creates the object, calls a setter for each tag it
 * recognizes and passes other fields to the extension object. Setters validate nothing, so ranges,
 * unique IDs and references between rows are for the consuming code to check. No state is shared
 * between rows, and the order in which properties are set does not matter.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "SkillsChallengeMConfig")]
public partial class SkillsChallengeMConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// A plain int with no uniqueness check. Code that indexes rows by it has to decide what a
    /// duplicate does: Dictionary.Add throws, while assignment through the indexer keeps the last
    /// row.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Name;
    /// <summary>
    /// Null when the field is absent. A null string is left out on writing even with IsRequired,
    /// because protobuf has no encoding for null.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _PrefabName;
    [ProtoMember(3, IsRequired = true, Name = "PrefabName")]
    public string? PrefabName
    {
        get => _PrefabName;
        set => _PrefabName = value;
    }

    private float _ScaleRate;
    [ProtoMember(4, IsRequired = true, Name = "ScaleRate")]
    public float ScaleRate
    {
        get => _ScaleRate;
        set => _ScaleRate = value;
    }

    private float _Hp;
    /// <summary>
    /// Single precision holds whole numbers exactly only up to 16,777,216; 16,777,217 comes back as
    /// 16,777,216. Large table values can therefore shift slightly.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "Hp")]
    public float Hp
    {
        get => _Hp;
        set => _Hp = value;
    }

    private float _Damage;
    [ProtoMember(6, IsRequired = true, Name = "Damage")]
    public float Damage
    {
        get => _Damage;
        set => _Damage = value;
    }

    private int _BeforeAttackTime;
    /// <summary>
    /// The name states no unit, unlike EscapeTimeInSecond in AltarConfig, so check the code that
    /// consumes it before editing values.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "BeforeAttackTime")]
    public int BeforeAttackTime
    {
        get => _BeforeAttackTime;
        set => _BeforeAttackTime = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "MonsterConfig")]
public partial class MonsterConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// Tags 1 to 3 are int, string, string, just as in SkillsChallengeMConfig, but the layouts part
    /// at tag 4: a length-prefixed string here, a 32-bit float there. Matching leading fields do
    /// not make the two payloads compatible.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Name;
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _relatedPrefabName;
    /// <summary>
    /// Starts with a lower-case letter here and in ChestConfig, but AltarConfig spells it
    /// RelatedPrefabName. Reflection or data binding by property name is case-sensitive by default
    /// and has to treat them as different names.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "relatedPrefabName")]
    public string? relatedPrefabName
    {
        get => _relatedPrefabName;
        set => _relatedPrefabName = value;
    }

    private string? _leftWeaponPrefabName;
    /// <summary>
    /// BeliefMonsterConfig has no counterpart for this member; its layout begins at the right
    /// weapon.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "leftWeaponPrefabName")]
    public string? leftWeaponPrefabName
    {
        get => _leftWeaponPrefabName;
        set => _leftWeaponPrefabName = value;
    }

    private string? _rightWeaponPrefabName;
    [ProtoMember(5, IsRequired = true, Name = "rightWeaponPrefabName")]
    public string? rightWeaponPrefabName
    {
        get => _rightWeaponPrefabName;
        set => _rightWeaponPrefabName = value;
    }

    private int _race;
    [ProtoMember(6, IsRequired = true, Name = "race")]
    public int race
    {
        get => _race;
        set => _race = value;
    }

    private float _DamageMultiplier;
    /// <summary>
    /// Sits where BeliefMonsterConfig has AttackMultiplier, with the same type but another name, so
    /// a mapper that copies by property name would skip it.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "DamageMultiplier")]
    public float DamageMultiplier
    {
        get => _DamageMultiplier;
        set => _DamageMultiplier = value;
    }

    private float _HPMultiplier;
    [ProtoMember(8, IsRequired = true, Name = "HPMultiplier")]
    public float HPMultiplier
    {
        get => _HPMultiplier;
        set => _HPMultiplier = value;
    }

    private float _SkillCooldownMultiplier;
    [ProtoMember(9, IsRequired = true, Name = "SkillCooldownMultiplier")]
    public float SkillCooldownMultiplier
    {
        get => _SkillCooldownMultiplier;
        set => _SkillCooldownMultiplier = value;
    }

    private int _CriticalRate;
    /// <summary>
    /// An int cannot hold a fraction such as 0.25, so any scaling of rates is up to the reader of
    /// the row. The setter accepts negatives and values above 100.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "CriticalRate")]
    public int CriticalRate
    {
        get => _CriticalRate;
        set => _CriticalRate = value;
    }

    private int _CriticalDamage;
    [ProtoMember(11, IsRequired = true, Name = "CriticalDamage")]
    public int CriticalDamage
    {
        get => _CriticalDamage;
        set => _CriticalDamage = value;
    }

    private int _ParryRate;
    [ProtoMember(12, IsRequired = true, Name = "ParryRate")]
    public int ParryRate
    {
        get => _ParryRate;
        set => _ParryRate = value;
    }

    private int _ParryDamage;
    /// <summary>
    /// As an int at tag 13 its key is 13 &lt;&lt; 3 = 104. Changing the type to float would make
    /// the key (13 &lt;&lt; 3) | 5 = 109, and tables already written with varints would no longer
    /// match.
    /// </summary>
    [ProtoMember(13, IsRequired = true, Name = "ParryDamage")]
    public int ParryDamage
    {
        get => _ParryDamage;
        set => _ParryDamage = value;
    }

    private int _SkillID1;
    /// <summary>
    /// An unset slot and a slot explicitly holding 0 look the same after loading, in all four skill
    /// slots.
    /// </summary>
    [ProtoMember(14, IsRequired = true, Name = "SkillID1")]
    public int SkillID1
    {
        get => _SkillID1;
        set => _SkillID1 = value;
    }

    private int _SkillID2;
    [ProtoMember(15, IsRequired = true, Name = "SkillID2")]
    public int SkillID2
    {
        get => _SkillID2;
        set => _SkillID2 = value;
    }

    private int _SkillID3;
    [ProtoMember(16, IsRequired = true, Name = "SkillID3")]
    public int SkillID3
    {
        get => _SkillID3;
        set => _SkillID3 = value;
    }

    private int _SkillID4;
    [ProtoMember(17, IsRequired = true, Name = "SkillID4")]
    public int SkillID4
    {
        get => _SkillID4;
        set => _SkillID4 = value;
    }

    private int _AttackDamageDelayInFrame;
    /// <summary>
    /// Named in frames, so turning it into time needs a frame rate, which the row does not carry:
    /// 15 frames last 0.5 seconds at 30 per second but 0.25 at 60.
    /// </summary>
    [ProtoMember(18, IsRequired = true, Name = "AttackDamageDelayInFrame")]
    public int AttackDamageDelayInFrame
    {
        get => _AttackDamageDelayInFrame;
        set => _AttackDamageDelayInFrame = value;
    }

    private int _TrickDamageDelayInFrame;
    [ProtoMember(19, IsRequired = true, Name = "TrickDamageDelayInFrame")]
    public int TrickDamageDelayInFrame
    {
        get => _TrickDamageDelayInFrame;
        set => _TrickDamageDelayInFrame = value;
    }

    private int _SkillDamageDelayInFrame;
    /// <summary>
    /// Tag 20 is the highest in this class. A new member should take an unused number, because
    /// reusing one makes older rows load their old value into the new property.
    /// </summary>
    [ProtoMember(20, IsRequired = true, Name = "SkillDamageDelayInFrame")]
    public int SkillDamageDelayInFrame
    {
        get => _SkillDamageDelayInFrame;
        set => _SkillDamageDelayInFrame = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "AltarConfig")]
public partial class AltarConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Name;
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _RelatedPrefabName;
    [ProtoMember(3, IsRequired = true, Name = "RelatedPrefabName")]
    public string? RelatedPrefabName
    {
        get => _RelatedPrefabName;
        set => _RelatedPrefabName = value;
    }

    private string? _EffectIcon;
    [ProtoMember(4, IsRequired = true, Name = "EffectIcon")]
    public string? EffectIcon
    {
        get => _EffectIcon;
        set => _EffectIcon = value;
    }

    private string? _EffectDescription;
    /// <summary>
    /// The length prefix written before a string counts UTF-8 bytes, not characters, so accented or
    /// non-Latin text takes more space than its Length suggests.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "EffectDescription")]
    public string? EffectDescription
    {
        get => _EffectDescription;
        set => _EffectDescription = value;
    }

    private int _StatusID;
    /// <summary>
    /// Only a number, not a reference to another row. Looking it up, and handling an ID that is not
    /// found, is the caller's work.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "StatusID")]
    public int StatusID
    {
        get => _StatusID;
        set => _StatusID = value;
    }

    private int _BuffLevel;
    [ProtoMember(7, IsRequired = true, Name = "BuffLevel")]
    public int BuffLevel
    {
        get => _BuffLevel;
        set => _BuffLevel = value;
    }

    private int _BuffDuration;
    /// <summary>
    /// No unit appears in this name, while the next member names seconds. Do not assume that the
    /// two durations can be compared directly.
    /// </summary>
    [ProtoMember(8, IsRequired = true, Name = "BuffDuration")]
    public int BuffDuration
    {
        get => _BuffDuration;
        set => _BuffDuration = value;
    }

    private int _EscapeTimeInSecond;
    [ProtoMember(9, IsRequired = true, Name = "EscapeTimeInSecond")]
    public int EscapeTimeInSecond
    {
        get => _EscapeTimeInSecond;
        set => _EscapeTimeInSecond = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ChestConfig")]
public partial class ChestConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Name;
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _relatedPrefabName;
    [ProtoMember(3, IsRequired = true, Name = "relatedPrefabName")]
    public string? relatedPrefabName
    {
        get => _relatedPrefabName;
        set => _relatedPrefabName = value;
    }

    private string? _Icon;
    /// <summary>
    /// Icon is tag 4 and the prefab name tag 3, the same positions as the icon and prefab strings
    /// of AltarConfig. From tag 5 the rows differ: an int here, a string there.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private int _LeaveTime;
    /// <summary>
    /// Zero and negative numbers are stored as given, so a consumer that starts a timer from this
    /// value sees them unchanged.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "LeaveTime")]
    public int LeaveTime
    {
        get => _LeaveTime;
        set => _LeaveTime = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "BuffConfig")]
public partial class BuffConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _BuffID;
    /// <summary>
    /// The key is called BuffID here, whereas the other four rows call theirs ID. Generic code that
    /// looks for an ID property will not find one on this type.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "BuffID")]
    public int BuffID
    {
        get => _BuffID;
        set => _BuffID = value;
    }

    private string? _BuffIcon;
    [ProtoMember(2, IsRequired = true, Name = "BuffIcon")]
    public string? BuffIcon
    {
        get => _BuffIcon;
        set => _BuffIcon = value;
    }

    private string? _BuffName;
    [ProtoMember(3, IsRequired = true, Name = "BuffName")]
    public string? BuffName
    {
        get => _BuffName;
        set => _BuffName = value;
    }

    private int _BuffDisplayType;
    /// <summary>
    /// Kept as a raw int rather than an enum, as are TargetType and AttributeType. An unfamiliar
    /// value loads without error, so a switch over any of them needs a default branch.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "BuffDisplayType")]
    public int BuffDisplayType
    {
        get => _BuffDisplayType;
        set => _BuffDisplayType = value;
    }

    private string? _BuffDescription;
    [ProtoMember(5, IsRequired = true, Name = "BuffDescription")]
    public string? BuffDescription
    {
        get => _BuffDescription;
        set => _BuffDescription = value;
    }

    private int _TargetType;
    [ProtoMember(6, IsRequired = true, Name = "TargetType")]
    public int TargetType
    {
        get => _TargetType;
        set => _TargetType = value;
    }

    private int _AttributeType;
    [ProtoMember(7, IsRequired = true, Name = "AttributeType")]
    public int AttributeType
    {
        get => _AttributeType;
        set => _AttributeType = value;
    }

    private float _SingleEffectValue;
    [ProtoMember(8, IsRequired = true, Name = "SingleEffectValue")]
    public float SingleEffectValue
    {
        get => _SingleEffectValue;
        set => _SingleEffectValue = value;
    }

    private int _MaxStackTimes;
    /// <summary>
    /// Independent of SingleEffectValue: the row computes no total and enforces no cap, so the
    /// stacking code has to apply both numbers itself.
    /// </summary>
    [ProtoMember(9, IsRequired = true, Name = "MaxStackTimes")]
    public int MaxStackTimes
    {
        get => _MaxStackTimes;
        set => _MaxStackTimes = value;
    }

    private bool _ImmuneToDebuff;
    /// <summary>
    /// Because of IsRequired, false is written out rather than skipped: the key 10 &lt;&lt; 3 = 80
    /// followed by 0, two bytes in all. An absent field also loads as false.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "ImmuneToDebuff")]
    public bool ImmuneToDebuff
    {
        get => _ImmuneToDebuff;
        set => _ImmuneToDebuff = value;
    }

    private int _ActivateTriggerID;
    [ProtoMember(11, IsRequired = true, Name = "ActivateTriggerID")]
    public int ActivateTriggerID
    {
        get => _ActivateTriggerID;
        set => _ActivateTriggerID = value;
    }

    private int _MultiStrikeLevel;
    /// <summary>
    /// This level and the next three are separate ints on tags 12 to 15. Each is 0 by default, and
    /// setting one leaves the others untouched.
    /// </summary>
    [ProtoMember(12, IsRequired = true, Name = "MultiStrikeLevel")]
    public int MultiStrikeLevel
    {
        get => _MultiStrikeLevel;
        set => _MultiStrikeLevel = value;
    }

    private int _AssistantAttackLevel;
    [ProtoMember(13, IsRequired = true, Name = "AssistantAttackLevel")]
    public int AssistantAttackLevel
    {
        get => _AssistantAttackLevel;
        set => _AssistantAttackLevel = value;
    }

    private int _BlessingLevel;
    [ProtoMember(14, IsRequired = true, Name = "BlessingLevel")]
    public int BlessingLevel
    {
        get => _BlessingLevel;
        set => _BlessingLevel = value;
    }

    private int _ResistanceLevel;
    [ProtoMember(15, IsRequired = true, Name = "ResistanceLevel")]
    public int ResistanceLevel
    {
        get => _ResistanceLevel;
        set => _ResistanceLevel = value;
    }

    private int _ActiveSkillPercentageUp;
    /// <summary>
    /// Holds whole numbers only. The row does not divide by 100, so a stored 20 reaches the caller
    /// as 20, not 0.2.
    /// </summary>
    [ProtoMember(16, IsRequired = true, Name = "ActiveSkillPercentageUp")]
    public int ActiveSkillPercentageUp
    {
        get => _ActiveSkillPercentageUp;
        set => _ActiveSkillPercentageUp = value;
    }

    /// <summary>
    /// Tags 1 to 16 are mapped in this class, so a payload field with tag 17 takes this path: the
    /// serializer asks for the object with createIfMissing true and appends the raw field to it.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
