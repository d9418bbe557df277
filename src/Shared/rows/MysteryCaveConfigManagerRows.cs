/*
 * Defines three independent protobuf-net row types, each object holding the values of one table
 * row and no behaviour beyond storing them. When a row is read, the serializer matches each field
 * number in the data to a ProtoMember number and assigns through that property's setter; callers
 * then read the getter. The rows never refer to one another and share no state. The numbers tie
 * the classes to stored data: renaming a property leaves the binary form unchanged, while
 * renumbering one makes existing data land in the wrong place.
 */
using ProtoBuf;

namespace m;

// The table name is lower case and the row type keeps it.
#pragma warning disable CS8981
[ProtoContract(Name = "luckybuffconfig")]
public partial class luckybuffconfig : IExtensible
#pragma warning restore CS8981
{
    /// <summary>
    /// Stays null until an extension object is requested with createIfMissing true, which
    /// protobuf-net does on meeting a field number this row does not declare.
    /// </summary>
    private IExtension? extensionObject;

    private int _ToolLevel;
    [ProtoMember(1, IsRequired = true, Name = "ToolLevel")]
    public int ToolLevel
    {
        get => _ToolLevel;
        set => _ToolLevel = value;
    }

    private int _ToolType;
    [ProtoMember(2, IsRequired = true, Name = "ToolType")]
    public int ToolType
    {
        get => _ToolType;
        set => _ToolType = value;
    }

    private float _GainValue;
    [ProtoMember(3, IsRequired = true, Name = "GainValue")]
    public float GainValue
    {
        get => _GainValue;
        set => _GainValue = value;
    }

    /// <summary>
    /// Stored exactly as read, with no clamping or scaling, so the unit and range are whatever the
    /// table and its consumers agree on.
    /// </summary>
    private int _OpenProbability;
    [ProtoMember(4, IsRequired = true, Name = "OpenProbability")]
    public int OpenProbability
    {
        get => _OpenProbability;
        set => _OpenProbability = value;
    }

    private int _OpenConsume;
    [ProtoMember(5, IsRequired = true, Name = "OpenConsume")]
    public int OpenConsume
    {
        get => _OpenConsume;
        set => _OpenConsume = value;
    }

    private int _ID;
    /// <summary>
    /// The ID is number 6 here, so treating member 1 as the row key would pick up ToolLevel
    /// instead.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    /// <summary>
    /// The field goes in by ref so that a newly created extension object is kept and returned on
    /// the next call; with createIfMissing false and nothing stored, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

// The table name is lower case and the row type keeps it.
#pragma warning disable CS8981
[ProtoContract(Name = "goodsconfig")]
public partial class goodsconfig : IExtensible
#pragma warning restore CS8981
{
    private IExtension? extensionObject;

    private int _PreviewID;
    [ProtoMember(1, IsRequired = true, Name = "PreviewID")]
    public int PreviewID
    {
        get => _PreviewID;
        set => _PreviewID = value;
    }

    private int _Level;
    [ProtoMember(2, IsRequired = true, Name = "Level")]
    public int Level
    {
        get => _Level;
        set => _Level = value;
    }

    private int _ItemType;
    [ProtoMember(3, IsRequired = true, Name = "ItemType")]
    public int ItemType
    {
        get => _ItemType;
        set => _ItemType = value;
    }

    private int _ItemID;
    [ProtoMember(4, IsRequired = true, Name = "ItemID")]
    public int ItemID
    {
        get => _ItemID;
        set => _ItemID = value;
    }

    private int _ItemNum;
    /// <summary>
    /// IsRequired makes the writer emit this value even when it is 0, which would otherwise be
    /// skipped as the implicit default.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "ItemNum")]
    public int ItemNum
    {
        get => _ItemNum;
        set => _ItemNum = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

// The table name is lower case and the row type keeps it.
#pragma warning disable CS8981
[ProtoContract(Name = "levelconfig")]
public partial class levelconfig : IExtensible
#pragma warning restore CS8981
{
    private IExtension? extensionObject;

    private int _Rank;
    [ProtoMember(1, IsRequired = true, Name = "Rank")]
    public int Rank
    {
        get => _Rank;
        set => _Rank = value;
    }

    private int _Value;
    [ProtoMember(2, IsRequired = true, Name = "Value")]
    public int Value
    {
        get => _Value;
        set => _Value = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
