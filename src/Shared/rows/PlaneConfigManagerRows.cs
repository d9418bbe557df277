/*
 * Defines the row types for puzzle pieces and for buildings, including the movement cost each one
 * carries. The serializer fills the rows by member number, and no code here adds costs or places a
 * building. The two types are separate storage with no reference to each other, so joining them is
 * the caller's job.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "PuzzleConfig")]
public partial class PuzzleConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _PuzzleID;
    [ProtoMember(1, IsRequired = true, Name = "PuzzleID")]
    public int PuzzleID
    {
        get => _PuzzleID;
        set => _PuzzleID = value;
    }

    private string? _Icon;
    [ProtoMember(2, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private string? _Description;
    [ProtoMember(3, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    private int _BaseMovementCost;
    /// <summary>
    /// A cost held apart from BuildingConfig.ExtraMovementCost; neither property includes the
    /// other.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "BaseMovementCost")]
    public int BaseMovementCost
    {
        get => _BaseMovementCost;
        set => _BaseMovementCost = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "BuildingConfig")]
public partial class BuildingConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _BuildingID;
    [ProtoMember(1, IsRequired = true, Name = "BuildingID")]
    public int BuildingID
    {
        get => _BuildingID;
        set => _BuildingID = value;
    }

    private string? _Icon;
    [ProtoMember(2, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private int _Width;
    /// <summary>
    /// Width and Height are adjacent int columns at numbers 3 and 4, so exchanging the numbers
    /// would transpose non-square buildings without failing: a 2 by 3 row would read as 3 by 2.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "Width")]
    public int Width
    {
        get => _Width;
        set => _Width = value;
    }

    private int _Height;
    [ProtoMember(4, IsRequired = true, Name = "Height")]
    public int Height
    {
        get => _Height;
        set => _Height = value;
    }

    private string? _Description;
    [ProtoMember(5, IsRequired = true, Name = "Description")]
    public string? Description
    {
        get => _Description;
        set => _Description = value;
    }

    private string? _FunctionID;
    /// <summary>
    /// A string, although RebornConfig uses int for its numbered FunctionID columns, so the values
    /// need converting before they can be compared.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "FunctionID")]
    public string? FunctionID
    {
        get => _FunctionID;
        set => _FunctionID = value;
    }

    private int _ExtraMovementCost;
    [ProtoMember(7, IsRequired = true, Name = "ExtraMovementCost")]
    public int ExtraMovementCost
    {
        get => _ExtraMovementCost;
        set => _ExtraMovementCost = value;
    }

    private bool _ShowInFog;
    /// <summary>
    /// Defaults to false on a new object, so a row without this field reads as not shown in fog.
    /// </summary>
    [ProtoMember(8, IsRequired = true, Name = "ShowInFog")]
    public bool ShowInFog
    {
        get => _ShowInFog;
        set => _ShowInFog = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
