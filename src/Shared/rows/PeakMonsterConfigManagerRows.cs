/*
 * Defines two protobuf-net row types, one describing a single peak monster and one a monster
 * group. The group row holds only an ID and an icon: it has no list of monsters, and the monster
 * row has no group column, so membership cannot be worked out from these types. Both are passive
 * storage filled by member number.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "PeakMonsterConfig")]
public partial class PeakMonsterConfig : IExtensible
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

    private string? _Portrait;
    [ProtoMember(3, IsRequired = true, Name = "Portrait")]
    public string? Portrait
    {
        get => _Portrait;
        set => _Portrait = value;
    }

    private string? _Prefab;
    /// <summary>
    /// Kept as a string; assigning it loads nothing, and null is accepted.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "Prefab")]
    public string? Prefab
    {
        get => _Prefab;
        set => _Prefab = value;
    }

    private float _Scale;
    /// <summary>
    /// A new row starts with a scale of 0, not 1, so code that builds rows by hand must set it.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "Scale")]
    public float Scale
    {
        get => _Scale;
        set => _Scale = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakMonsterGroupConfig")]
public partial class PeakMonsterGroupConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// Independent of PeakMonsterConfig.ID. The same number can occur in both tables and refer to
    /// different things.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Icon;
    [ProtoMember(2, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
