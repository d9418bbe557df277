/*
 * Defines row types for belief structures, special belief structures and belief events, each
 * filled by protobuf-net through its setters and then read as plain data. The two structure types
 * share many column names but number them differently, so a row must be read with its own type.
 * Build costs arrive as unparsed text, and events as a type and value pair, so interpreting either
 * is left to callers. No row refers to another or checks its values.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "BeliefConstructionConfig")]
public partial class BeliefConstructionConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _StructureName;
    /// <summary>
    /// The name is number 2 here but number 4 in BeliefSpecialConstructionConfig, where number 2 is
    /// the int StructureType.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "StructureName")]
    public string? StructureName
    {
        get => _StructureName;
        set => _StructureName = value;
    }

    private string? _StructureDescription;
    [ProtoMember(3, IsRequired = true, Name = "StructureDescription")]
    public string? StructureDescription
    {
        get => _StructureDescription;
        set => _StructureDescription = value;
    }

    private string? _Icon;
    [ProtoMember(4, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private int _StructureRank;
    /// <summary>
    /// Rank and level are both ints, at numbers 5 and 6, and are independent: changing one does not
    /// adjust the other.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "StructureRank")]
    public int StructureRank
    {
        get => _StructureRank;
        set => _StructureRank = value;
    }

    private int _StructureLevel;
    [ProtoMember(6, IsRequired = true, Name = "StructureLevel")]
    public int StructureLevel
    {
        get => _StructureLevel;
        set => _StructureLevel = value;
    }

    private int _BeliefProvided;
    /// <summary>
    /// Only this structure type has the column; the special structures carry no belief amount in
    /// their row.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "BeliefProvided")]
    public int BeliefProvided
    {
        get => _BeliefProvided;
        set => _BeliefProvided = value;
    }

    private string? _BuildingCost;
    /// <summary>
    /// Held as text, so a malformed cost is not noticed when the row is read, only when some caller
    /// parses it. Null is possible and differs from an empty string.
    /// </summary>
    [ProtoMember(8, IsRequired = true, Name = "BuildingCost")]
    public string? BuildingCost
    {
        get => _BuildingCost;
        set => _BuildingCost = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "BeliefSpecialConstructionConfig")]
public partial class BeliefSpecialConstructionConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// Numbered separately from BeliefConstructionConfig.ID, so an ID alone does not say which of
    /// the two tables it belongs to.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private int _StructureType;
    [ProtoMember(2, IsRequired = true, Name = "StructureType")]
    public int StructureType
    {
        get => _StructureType;
        set => _StructureType = value;
    }

    private int _StructureLevel;
    /// <summary>
    /// Number 3 here against number 6 in the ordinary structure row; copying a member between the
    /// classes means checking its number as well.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "StructureLevel")]
    public int StructureLevel
    {
        get => _StructureLevel;
        set => _StructureLevel = value;
    }

    private string? _StructureName;
    [ProtoMember(4, IsRequired = true, Name = "StructureName")]
    public string? StructureName
    {
        get => _StructureName;
        set => _StructureName = value;
    }

    private string? _StructureDescription;
    [ProtoMember(5, IsRequired = true, Name = "StructureDescription")]
    public string? StructureDescription
    {
        get => _StructureDescription;
        set => _StructureDescription = value;
    }

    private string? _Icon;
    [ProtoMember(6, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private string? _BuildingCost;
    /// <summary>
    /// The same column name and string type as in the ordinary structure row, but at number 7,
    /// which is BeliefProvided there.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "BuildingCost")]
    public string? BuildingCost
    {
        get => _BuildingCost;
        set => _BuildingCost = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "BeliefEventConfig")]
public partial class BeliefEventConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Description;
    [ProtoMember(2, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    private int _EventType;
    /// <summary>
    /// Kept as a raw int rather than an enum, so a value the program does not know is stored
    /// without complaint and must be handled where events are dispatched.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "EventType")]
    public int EventType
    {
        get => _EventType;
        set => _EventType = value;
    }

    private int _EventValue;
    /// <summary>
    /// Its meaning can depend on EventType, so read the two together; a value copied without its
    /// type loses that context.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "EventValue")]
    public int EventValue
    {
        get => _EventValue;
        set => _EventValue = value;
    }

    /// <summary>
    /// Returns the existing object on repeated calls, so extension data gathered while reading is
    /// still there when the same row is written again.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
