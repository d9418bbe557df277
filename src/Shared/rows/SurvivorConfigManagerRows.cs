/*
 * Defines two protobuf-net row types, one for survivor trials and one for their altars. The
 * serializer creates a row, sets each property whose field number occurs in the message, and
 * leaves the others at 0 or null. If a scalar field occurs twice, the later value wins. Neither
 * type refers to the other, and the accessors store values without checks.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "SurvivorTrialConfig")]
public partial class SurvivorTrialConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _BossIDList;
    /// <summary>
    /// The three list members are single strings, not repeated fields. Turning one into a
    /// collection of ints would change its encoding, so stored rows would no longer decode as
    /// before.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "BossIDList")]
    public string? BossIDList
    {
        get => _BossIDList;
        set => _BossIDList = value;
    }

    private string? _PrefixIDList;
    [ProtoMember(3, IsRequired = true, Name = "PrefixIDList")]
    public string? PrefixIDList
    {
        get => _PrefixIDList;
        set => _PrefixIDList = value;
    }

    private string? _AddtiveSkillIDList;
    /// <summary>
    /// The spelling is part of the C# name that callers use and of the schema name, while the
    /// binary data depends on number 4 alone.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "AddtiveSkillIDList")]
    public string? AddtiveSkillIDList
    {
        get => _AddtiveSkillIDList;
        set => _AddtiveSkillIDList = value;
    }

    private int _difficulty;
    /// <summary>
    /// The lower-case name matters to C# callers; a change of case would break them but not the
    /// stored bytes.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "difficulty")]
    public int difficulty
    {
        get => _difficulty;
        set => _difficulty = value;
    }

    private float _talentMultiple;
    /// <summary>
    /// A message without this field gives 0, not 1, which matters to code that multiplies by it. It
    /// is a 32-bit float: 1.1 widened to double becomes about 1.1000000238, so avoid exact
    /// comparison with a double.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "talentMultiple")]
    public float talentMultiple
    {
        get => _talentMultiple;
        set => _talentMultiple = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "SurvivorTrialAltarConfig")]
public partial class SurvivorTrialAltarConfig : IExtensible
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
    [ProtoMember(5, IsRequired = true, Name = "EffectDescription")]
    public string? EffectDescription
    {
        get => _EffectDescription;
        set => _EffectDescription = value;
    }

    private int _StatusID;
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
    /// Unlike EscapeTimeInSecond, the name carries no unit, and no conversion is done here. Check
    /// how the value is used before comparing the two.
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

    /// <summary>
    /// Each altar row has its own extension object, so preserved fields do not pass from one row to
    /// another unless code copies them.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
