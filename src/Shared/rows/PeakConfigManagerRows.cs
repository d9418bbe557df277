/*
 * Defines the row types for two kinds of peak skill and for peak buffs, each a flat set of columns
 * that protobuf-net fills through the setters. Links between rows are plain numbers or strings, so
 * no setter loads or checks another row. Several columns share a name across the types but differ
 * in number, and AttributeType even differs in type, so code cannot treat the rows alike. Changing
 * a ProtoMember number or a column's type affects whether existing data can still be read.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "PeakASkillConfig")]
public partial class PeakASkillConfig : IExtensible
{
    /// <summary>
    /// Lets fields with numbers outside 1 to 7 survive a read and a later write of the same object,
    /// instead of being dropped.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _SkillName;
    /// <summary>
    /// May be null despite IsRequired, because the setter accepts null and an absent field leaves
    /// the property untouched.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "SkillName")]
    public string? SkillName
    {
        get => _SkillName;
        set => _SkillName = value;
    }

    private int _ParticleID;
    /// <summary>
    /// A particle reference by number only. A value of 0 is passed on as it is, so the reader of
    /// the row decides whether 0 means anything special.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "ParticleID")]
    public int ParticleID
    {
        get => _ParticleID;
        set => _ParticleID = value;
    }

    private int _Rank;
    [ProtoMember(4, IsRequired = true, Name = "Rank")]
    public int Rank
    {
        get => _Rank;
        set => _Rank = value;
    }

    private string? _SkillDescription;
    [ProtoMember(5, IsRequired = true, Name = "SkillDescription")]
    public string? SkillDescription
    {
        get => _SkillDescription;
        set => _SkillDescription = value;
    }

    private int _UseProbability;
    /// <summary>
    /// Stored as a whole number and never divided here, unlike SacrificeMultiplier, which can carry
    /// a fraction directly.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "UseProbability")]
    public int UseProbability
    {
        get => _UseProbability;
        set => _UseProbability = value;
    }

    private float _SacrificeMultiplier;
    /// <summary>
    /// A float is sent as four bytes and holds about seven significant digits; widening 0.1f to
    /// double gives roughly 0.10000000149, so compare with a tolerance.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "SacrificeMultiplier")]
    public float SacrificeMultiplier
    {
        get => _SacrificeMultiplier;
        set => _SacrificeMultiplier = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakPSkillConfig")]
public partial class PeakPSkillConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// The ID and Level are separate columns and nothing here makes either unique, so a lookup by
    /// ID alone may match several rows if the table repeats an ID across levels.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private int _Level;
    [ProtoMember(2, IsRequired = true, Name = "Level")]
    public int Level
    {
        get => _Level;
        set => _Level = value;
    }

    private int _UnlockNeedRank;
    /// <summary>
    /// A bare threshold: this class does no comparison with a rank, so the unlock test belongs to
    /// the caller.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "UnlockNeedRank")]
    public int UnlockNeedRank
    {
        get => _UnlockNeedRank;
        set => _UnlockNeedRank = value;
    }

    private string? _Name;
    [ProtoMember(4, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _SkillIcon;
    [ProtoMember(5, IsRequired = true, Name = "SkillIcon")]
    public string? SkillIcon
    {
        get => _SkillIcon;
        set => _SkillIcon = value;
    }

    private string? _description;
    /// <summary>
    /// The lower-case name is part of the C# API and of any name-based access such as reflection;
    /// the binary data identifies the column by number 6 alone.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "description")]
    public string? description
    {
        get => _description;
        set => _description = value;
    }

    private string? _DescriptionWithOutBBCode;
    /// <summary>
    /// A column of its own, not derived from description. Setting one does not update the other, so
    /// both must be supplied when a row is built by hand.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "DescriptionWithOutBBCode")]
    public string? DescriptionWithOutBBCode
    {
        get => _DescriptionWithOutBBCode;
        set => _DescriptionWithOutBBCode = value;
    }

    private int _AttributeType;
    /// <summary>
    /// An int here, but PeakBuffConfig declares AttributeType as a string, so the two cannot be
    /// compared or copied across without a conversion.
    /// </summary>
    [ProtoMember(8, IsRequired = true, Name = "AttributeType")]
    public int AttributeType
    {
        get => _AttributeType;
        set => _AttributeType = value;
    }

    private int _AttributeValue;
    /// <summary>
    /// A negative int is legal and survives the round trip, though the default encoding spends ten
    /// bytes on it, against one byte for values from 0 to 127.
    /// </summary>
    [ProtoMember(9, IsRequired = true, Name = "AttributeValue")]
    public int AttributeValue
    {
        get => _AttributeValue;
        set => _AttributeValue = value;
    }

    private int _NormalAttackChange;
    [ProtoMember(10, IsRequired = true, Name = "NormalAttackChange")]
    public int NormalAttackChange
    {
        get => _NormalAttackChange;
        set => _NormalAttackChange = value;
    }

    private int _ActiveSkillChange;
    /// <summary>
    /// Uses number 11, which still fits a one-byte field header, as do all numbers up to 15.
    /// </summary>
    [ProtoMember(11, IsRequired = true, Name = "ActiveSkillChange")]
    public int ActiveSkillChange
    {
        get => _ActiveSkillChange;
        set => _ActiveSkillChange = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakBuffConfig")]
public partial class PeakBuffConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _BuffID;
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

    private int _StaySkillParticleID;
    /// <summary>
    /// One of three particle columns, at numbers 3, 4 and 5. They share the int type, so exchanging
    /// their numbers would swap the effects without raising an error.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "StaySkillParticleID")]
    public int StaySkillParticleID
    {
        get => _StaySkillParticleID;
        set => _StaySkillParticleID = value;
    }

    private int _AddOnSkillParticleID;
    [ProtoMember(4, IsRequired = true, Name = "AddOnSkillParticleID")]
    public int AddOnSkillParticleID
    {
        get => _AddOnSkillParticleID;
        set => _AddOnSkillParticleID = value;
    }

    private int _EffectSkillParticleID;
    [ProtoMember(5, IsRequired = true, Name = "EffectSkillParticleID")]
    public int EffectSkillParticleID
    {
        get => _EffectSkillParticleID;
        set => _EffectSkillParticleID = value;
    }

    private string? _BuffName;
    [ProtoMember(6, IsRequired = true, Name = "BuffName")]
    public string? BuffName
    {
        get => _BuffName;
        set => _BuffName = value;
    }

    private string? _BuffDescription;
    [ProtoMember(7, IsRequired = true, Name = "BuffDescription")]
    public string? BuffDescription
    {
        get => _BuffDescription;
        set => _BuffDescription = value;
    }

    private int _Type;
    [ProtoMember(8, IsRequired = true, Name = "Type")]
    public int Type
    {
        get => _Type;
        set => _Type = value;
    }

    private string? _AttributeType;
    /// <summary>
    /// Text rather than a number, kept unparsed. Anyone reading it has to handle null and do any
    /// splitting or conversion themselves.
    /// </summary>
    [ProtoMember(9, IsRequired = true, Name = "AttributeType")]
    public string? AttributeType
    {
        get => _AttributeType;
        set => _AttributeType = value;
    }

    private int _MaxStackTimes;
    /// <summary>
    /// A limit that is only stored; counting stacks and stopping at this value happens outside the
    /// row.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "MaxStackTimes")]
    public int MaxStackTimes
    {
        get => _MaxStackTimes;
        set => _MaxStackTimes = value;
    }

    private bool _ImmuneToDebuff;
    /// <summary>
    /// Because IsRequired is set, false is written explicitly instead of being left out as the
    /// default. A field missing from the data still leaves the property at false.
    /// </summary>
    [ProtoMember(11, IsRequired = true, Name = "ImmuneToDebuff")]
    public bool ImmuneToDebuff
    {
        get => _ImmuneToDebuff;
        set => _ImmuneToDebuff = value;
    }

    /// <summary>
    /// An explicit interface member, so it can be reached only through an IExtensible reference and
    /// does not appear among the row's public columns.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
