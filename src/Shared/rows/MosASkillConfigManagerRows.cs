/*
 * Defines two protobuf-net skill rows: MosASkillConfig, with combat and timing values, and
 * MosPSkillConfig, with just an ID, an icon, a name and a description. The serializer fills them
 * by tag number through plain setters, and unmatched fields go to the extension object. Nothing is
 * parsed, converted or range-checked here, so consumers must interpret units and text themselves.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "MosASkillConfig")]
public partial class MosASkillConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _skillIcon;
    [ProtoMember(2, IsRequired = true, Name = "skillIcon")]
    public string? skillIcon
    {
        get => _skillIcon;
        set => _skillIcon = value;
    }

    private string? _Name;
    [ProtoMember(3, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _Description;
    [ProtoMember(4, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    private bool _BreakShield;
    /// <summary>
    /// Independent of Dispel: the flags have their own tags (keys 40 and 48), so all four
    /// combinations can be stored.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "BreakShield")]
    public bool BreakShield
    {
        get => _BreakShield;
        set => _BreakShield = value;
    }

    private bool _Dispel;
    [ProtoMember(6, IsRequired = true, Name = "Dispel")]
    public bool Dispel
    {
        get => _Dispel;
        set => _Dispel = value;
    }

    private float _DamageMultiplier;
    [ProtoMember(7, IsRequired = true, Name = "DamageMultiplier")]
    public float DamageMultiplier
    {
        get => _DamageMultiplier;
        set => _DamageMultiplier = value;
    }

    private float _AvoidDamageReduction;
    [ProtoMember(8, IsRequired = true, Name = "AvoidDamageReduction")]
    public float AvoidDamageReduction
    {
        get => _AvoidDamageReduction;
        set => _AvoidDamageReduction = value;
    }

    private string? _DebuffString;
    /// <summary>
    /// Kept as opaque text. The row neither splits nor checks it, so a malformed entry loads
    /// normally and surfaces only in the code that parses it.
    /// </summary>
    [ProtoMember(9, IsRequired = true, Name = "DebuffString")]
    public string? DebuffString
    {
        get => _DebuffString;
        set => _DebuffString = value;
    }

    private int _ChargeTimeInMiliSeconds;
    /// <summary>
    /// Whole milliseconds by its name, so 1.5 seconds is stored as 1500; code that works in seconds
    /// must divide by 1000f, as integer division would give 1.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "ChargeTimeInMiliSeconds")]
    public int ChargeTimeInMiliSeconds
    {
        get => _ChargeTimeInMiliSeconds;
        set => _ChargeTimeInMiliSeconds = value;
    }

    private int _AvoidDifficulty;
    [ProtoMember(11, IsRequired = true, Name = "AvoidDifficulty")]
    public int AvoidDifficulty
    {
        get => _AvoidDifficulty;
        set => _AvoidDifficulty = value;
    }

    private int _ContinuousTimeInMilliSecond;
    [ProtoMember(12, IsRequired = true, Name = "ContinuousTimeInMilliSecond")]
    public int ContinuousTimeInMilliSecond
    {
        get => _ContinuousTimeInMilliSecond;
        set => _ContinuousTimeInMilliSecond = value;
    }

    private int _DamageIntervalInMilliSecond;
    /// <summary>
    /// Nothing relates this to ContinuousTimeInMilliSecond: 3000 with an interval of 500 gives six
    /// steps, but the setter also accepts 0, so code that divides by the interval must rule that
    /// out first.
    /// </summary>
    [ProtoMember(13, IsRequired = true, Name = "DamageIntervalInMilliSecond")]
    public int DamageIntervalInMilliSecond
    {
        get => _DamageIntervalInMilliSecond;
        set => _DamageIntervalInMilliSecond = value;
    }

    private int _BreakPointNum;
    [ProtoMember(14, IsRequired = true, Name = "BreakPointNum")]
    public int BreakPointNum
    {
        get => _BreakPointNum;
        set => _BreakPointNum = value;
    }

    private int _BreakDifficulty;
    [ProtoMember(15, IsRequired = true, Name = "BreakDifficulty")]
    public int BreakDifficulty
    {
        get => _BreakDifficulty;
        set => _BreakDifficulty = value;
    }

    private float _CoolDownTimeFirstRound;
    /// <summary>
    /// Both cooldowns are floats whose names give no unit, unlike the int members named in
    /// milliseconds. Confirm the scale in the consumer before mixing them.
    /// </summary>
    [ProtoMember(16, IsRequired = true, Name = "CoolDownTimeFirstRound")]
    public float CoolDownTimeFirstRound
    {
        get => _CoolDownTimeFirstRound;
        set => _CoolDownTimeFirstRound = value;
    }

    private float _CooldownTime;
    [ProtoMember(17, IsRequired = true, Name = "CooldownTime")]
    public float CooldownTime
    {
        get => _CooldownTime;
        set => _CooldownTime = value;
    }

    private int _weakPointTimeInMilliSecond;
    [ProtoMember(18, IsRequired = true, Name = "weakPointTimeInMilliSecond")]
    public int weakPointTimeInMilliSecond
    {
        get => _weakPointTimeInMilliSecond;
        set => _weakPointTimeInMilliSecond = value;
    }

    private int _FloatingShieldNum;
    [ProtoMember(19, IsRequired = true, Name = "FloatingShieldNum")]
    public int FloatingShieldNum
    {
        get => _FloatingShieldNum;
        set => _FloatingShieldNum = value;
    }

    private int _FloatingShieldDifficulty;
    /// <summary>
    /// Holds the last tag in use, 20. Tags 16 to 20 cost two key bytes each, one more than those
    /// below.
    /// </summary>
    [ProtoMember(20, IsRequired = true, Name = "FloatingShieldDifficulty")]
    public int FloatingShieldDifficulty
    {
        get => _FloatingShieldDifficulty;
        set => _FloatingShieldDifficulty = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "MosPSkillConfig")]
public partial class MosPSkillConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// Tags 1 to 4 match the ID, icon, name and description of MosASkillConfig in number and type.
    /// Bytes of that row read as this type would fill these four members without error and park
    /// tags 5 to 20 in the extension object, so a mix-up of the two would go unnoticed.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Icon;
    /// <summary>
    /// Called skillIcon in MosASkillConfig. The tag is the same, but code that binds by property
    /// name needs both spellings.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private string? _Name;
    [ProtoMember(3, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _Description;
    [ProtoMember(4, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
