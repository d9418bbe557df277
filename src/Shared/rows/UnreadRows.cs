/*
 * Defines three unrelated protobuf-net row types: a UI prefab entry, a set of base effect and
 * probability numbers, and a type with no declared members. The serializer fills the declared
 * properties by field number and passes what it does not recognise to the extension object. For
 * the type without members, that object is the only place where message content can go.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "UIPrefabConfig")]
public partial class UIPrefabConfig : IExtensible
{
    private IExtension? extensionObject;

    private string? _Path;
    /// <summary>
    /// A string at field 1, so the tag byte is 0A, not 08 as for an int; "ui" is written as 0A 02
    /// 75 69.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "Path")]
    public string? Path
    {
        get => _Path;
        set => _Path = value;
    }

    private int _Type;
    /// <summary>
    /// The raw number is kept even if no caller knows it, since no enum or range check stands
    /// behind it.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "Type")]
    public int Type
    {
        get => _Type;
        set => _Type = value;
    }

    private string? _Text;
    [ProtoMember(3, IsRequired = true, Name = "Text")]
    public string? Text
    {
        get => _Text;
        set => _Text = value;
    }

    private string? _PrefabPath;
    [ProtoMember(4, IsRequired = true, Name = "PrefabPath")]
    public string? PrefabPath
    {
        get => _PrefabPath;
        set => _PrefabPath = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

// The table name is lower case and the row type keeps it.
#pragma warning disable CS8981
[ProtoContract(Name = "basicconfig")]
public partial class basicconfig : IExtensible
#pragma warning restore CS8981
{
    private IExtension? extensionObject;

    private int _BaseEffect;
    [ProtoMember(1, IsRequired = true, Name = "BaseEffect")]
    public int BaseEffect
    {
        get => _BaseEffect;
        set => _BaseEffect = value;
    }

    private float _BaseCriticalRate;
    /// <summary>
    /// A 32-bit float with no range check or scaling here. The four floats and four ints of a
    /// default row take 28 bytes, five for each float and two for each int.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "BaseCriticalRate")]
    public float BaseCriticalRate
    {
        get => _BaseCriticalRate;
        set => _BaseCriticalRate = value;
    }

    private float _CriticalMultiplier;
    /// <summary>
    /// An absent field leaves 0, so a newly created row used before loading would multiply a value
    /// down to nothing.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "CriticalMultiplier")]
    public float CriticalMultiplier
    {
        get => _CriticalMultiplier;
        set => _CriticalMultiplier = value;
    }

    private int _EffectType1;
    /// <summary>
    /// Three numbered members instead of a list: unused ones still hold 0 and are still written,
    /// and code that wants them all must read each by name.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "EffectType1")]
    public int EffectType1
    {
        get => _EffectType1;
        set => _EffectType1 = value;
    }

    private int _EffectType2;
    [ProtoMember(5, IsRequired = true, Name = "EffectType2")]
    public int EffectType2
    {
        get => _EffectType2;
        set => _EffectType2 = value;
    }

    private int _EffectType3;
    [ProtoMember(6, IsRequired = true, Name = "EffectType3")]
    public int EffectType3
    {
        get => _EffectType3;
        set => _EffectType3 = value;
    }

    private float _ExtraBaseProbability;
    [ProtoMember(7, IsRequired = true, Name = "ExtraBaseProbability")]
    public float ExtraBaseProbability
    {
        get => _ExtraBaseProbability;
        set => _ExtraBaseProbability = value;
    }

    private float _OpenProbability;
    [ProtoMember(8, IsRequired = true, Name = "OpenProbability")]
    public float OpenProbability
    {
        get => _OpenProbability;
        set => _OpenProbability = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "IndividualConfig")]
public partial class IndividualConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// With no members declared, each field in an incoming message is undeclared and ends up here,
    /// so reading and then writing the row keeps its content. If a member is added later, its
    /// number has to match the field it is meant to take from stored data.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
