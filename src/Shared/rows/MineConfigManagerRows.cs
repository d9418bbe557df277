/*
 * Defines two protobuf-net messages: MineConfig describes a mine by its name, icons and production
 * type, and HomemineConfig gives a production amount and a build requirement per mine level. The
 * two share no column, so a row of one cannot be matched to a row of the other by a stored key.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "MineConfig")]
public partial class MineConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _MineID;
    [ProtoMember(1, IsRequired = true, Name = "MineID")]
    public int MineID
    {
        get => _MineID;
        set => _MineID = value;
    }

    private string? _MineName;
    [ProtoMember(2, IsRequired = true, Name = "MineName")]
    public string? MineName
    {
        get => _MineName;
        set => _MineName = value;
    }

    private string? _MineIcon;
    [ProtoMember(3, IsRequired = true, Name = "MineIcon")]
    public string? MineIcon
    {
        get => _MineIcon;
        set => _MineIcon = value;
    }

    private string? _MineNameIcon;
    [ProtoMember(4, IsRequired = true, Name = "MineNameIcon")]
    public string? MineNameIcon
    {
        get => _MineNameIcon;
        set => _MineNameIcon = value;
    }

    /// <summary>
    /// Text rather than a number, so == compares it with case: two values that differ only in
    /// capitals count as different types.
    /// </summary>
    private string? _ProductionType;
    [ProtoMember(5, IsRequired = true, Name = "ProductionType")]
    public string? ProductionType
    {
        get => _ProductionType;
        set => _ProductionType = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "HomemineConfig")]
public partial class HomemineConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _MineLevel;
    [ProtoMember(1, IsRequired = true, Name = "MineLevel")]
    public int MineLevel
    {
        get => _MineLevel;
        set => _MineLevel = value;
    }

    /// <summary>
    /// An int without a unit or time span attached. Use long when adding up or multiplying amounts,
    /// since an int overflows past 2,147,483,647.
    /// </summary>
    private int _ProductionAmount;
    [ProtoMember(2, IsRequired = true, Name = "ProductionAmount")]
    public int ProductionAmount
    {
        get => _ProductionAmount;
        set => _ProductionAmount = value;
    }

    /// <summary>
    /// Left as text for the reader to interpret; it is null when field 3 was absent from the input.
    /// </summary>
    private string? _BuildNeeded;
    [ProtoMember(3, IsRequired = true, Name = "BuildNeeded")]
    public string? BuildNeeded
    {
        get => _BuildNeeded;
        set => _BuildNeeded = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
