/*
 * Carries one configuration row as a protobuf-net contract, with values passing unchanged through
 * plain properties. The serializer matches data to a property by its ProtoMember number, and a
 * field whose number is not declared goes to the extension object. No value is checked or
 * converted, so range rules belong to the code that reads the row.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "ProfixConfig")]
public partial class ProfixConfig : IExtensible
{
    /// <summary>
    /// Has no ProtoMember number, so it is not a column; it stays null until unknown fields need a
    /// place.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    /// <summary>
    /// IsRequired makes the serializer write this even at 0, as the bytes 0x10 0x00, where an
    /// optional int at 0 would be left out.
    /// </summary>
    private int _PrefixRarity;
    [ProtoMember(2, IsRequired = true, Name = "PrefixRarity")]
    public int PrefixRarity
    {
        get => _PrefixRarity;
        set => _PrefixRarity = value;
    }

    private string? _Name;
    [ProtoMember(3, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _AlternativePrefab;
    [ProtoMember(4, IsRequired = true, Name = "AlternativePrefab")]
    public string? AlternativePrefab
    {
        get => _AlternativePrefab;
        set => _AlternativePrefab = value;
    }

    /// <summary>
    /// A row built by hand, or read from data without field 5, has 0 here and not 1, so multiplying
    /// by it gives 0.
    /// </summary>
    private float _PrefixHPMultiplier;
    [ProtoMember(5, IsRequired = true, Name = "PrefixHPMultiplier")]
    public float PrefixHPMultiplier
    {
        get => _PrefixHPMultiplier;
        set => _PrefixHPMultiplier = value;
    }

    private float _PrefixDamageAttackMultiplier;
    [ProtoMember(6, IsRequired = true, Name = "PrefixDamageAttackMultiplier")]
    public float PrefixDamageAttackMultiplier
    {
        get => _PrefixDamageAttackMultiplier;
        set => _PrefixDamageAttackMultiplier = value;
    }

    private float _PrefixSpeedMultiplier;
    [ProtoMember(7, IsRequired = true, Name = "PrefixSpeedMultiplier")]
    public float PrefixSpeedMultiplier
    {
        get => _PrefixSpeedMultiplier;
        set => _PrefixSpeedMultiplier = value;
    }

    private float _PrefixCriticalRateMultiplier;
    [ProtoMember(8, IsRequired = true, Name = "PrefixCriticalRateMultiplier")]
    public float PrefixCriticalRateMultiplier
    {
        get => _PrefixCriticalRateMultiplier;
        set => _PrefixCriticalRateMultiplier = value;
    }

    /// <summary>
    /// This bonus is an int among float columns, so a fraction cannot be stored.
    /// </summary>
    private int _PrefixExtraCriticalDamage;
    [ProtoMember(9, IsRequired = true, Name = "PrefixExtraCriticalDamage")]
    public int PrefixExtraCriticalDamage
    {
        get => _PrefixExtraCriticalDamage;
        set => _PrefixExtraCriticalDamage = value;
    }

    private float _PrefixParryRate;
    [ProtoMember(10, IsRequired = true, Name = "PrefixParryRate")]
    public float PrefixParryRate
    {
        get => _PrefixParryRate;
        set => _PrefixParryRate = value;
    }

    private float _PrefixParryDamage;
    [ProtoMember(11, IsRequired = true, Name = "PrefixParryDamage")]
    public float PrefixParryDamage
    {
        get => _PrefixParryDamage;
        set => _PrefixParryDamage = value;
    }

    /// <summary>
    /// The ID is text, so comparing it with a numeric skill ID needs a conversion first.
    /// </summary>
    private string? _ExtraSkillID;
    [ProtoMember(12, IsRequired = true, Name = "ExtraSkillID")]
    public string? ExtraSkillID
    {
        get => _ExtraSkillID;
        set => _ExtraSkillID = value;
    }

    /// <summary>
    /// Passing the field by ref lets the library store a newly created object in this row.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
