/*
 * Maps four kinds of table row to protobuf-net messages that carry data only. ID, name, icon,
 * description and rarity recur in the item, gift and relic box types, but there is no shared base
 * class, so code that handles them together must read each type separately. ItemConfig also
 * numbers these columns differently from the other two, so its bytes must be read back as
 * ItemConfig. Properties are assigned as fields arrive in the input, and the objects stay mutable
 * afterwards.
 */
using ProtoBuf;

namespace m;

// Rows of the item tables: items, gift packs, relic boxes and item sources.

/// <summary>One item definition.</summary>
[ProtoContract(Name = "ItemConfig")]
public partial class ItemConfig : IExtensible
{
    /// <summary>
    /// Null until protobuf-net meets an undeclared field or a caller appends an extension value. It
    /// is not a column itself, since it has no ProtoMember attribute.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    /// <summary>
    /// Atlas takes number 2 and so puts Icon, Name, Description and Rarity one number above their
    /// places in GiftConfig and RelicBoxConfig: Icon is field 3 here and field 2 there.
    /// </summary>
    private string? _Atlas;
    [ProtoMember(2, Name = "Atlas", IsRequired = true)]
    public string? Atlas { get => _Atlas; set => _Atlas = value; }

    private string? _Icon;
    [ProtoMember(3, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private string? _Name;
    [ProtoMember(4, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    private string? _Description;
    [ProtoMember(5, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    private int _Rarity;
    [ProtoMember(6, Name = "Rarity", IsRequired = true)]
    public int Rarity { get => _Rarity; set => _Rarity = value; }

    private int _ChestBoxLevel;
    [ProtoMember(7, Name = "ChestBoxLevel", IsRequired = true)]
    public int ChestBoxLevel { get => _ChestBoxLevel; set => _ChestBoxLevel = value; }

    /// <summary>
    /// Accepts fractions, unlike the int columns around it, and is written as eight bytes even at 0
    /// because IsRequired turns off the skipping of zeros.
    /// </summary>
    private double _GemValue;
    [ProtoMember(8, Name = "GemValue", IsRequired = true)]
    public double GemValue { get => _GemValue; set => _GemValue = value; }

    private string? _GemAttributeBonus;
    [ProtoMember(9, Name = "GemAttributeBonus", IsRequired = true)]
    public string? GemAttributeBonus { get => _GemAttributeBonus; set => _GemAttributeBonus = value; }

    /// <summary>
    /// A plain int rather than an enum, so an unknown type number loads without an error and a
    /// switch on it needs a default case.
    /// </summary>
    private int _ItemType;
    [ProtoMember(10, Name = "ItemType", IsRequired = true)]
    public int ItemType { get => _ItemType; set => _ItemType = value; }

    private string? _ItemHowToGetItString;
    [ProtoMember(11, Name = "ItemHowToGetItString", IsRequired = true)]
    public string? ItemHowToGetItString { get => _ItemHowToGetItString; set => _ItemHowToGetItString = value; }

    /// <summary>
    /// Kept apart from ItemHowToGetItString; one can be null while the other is set.
    /// </summary>
    private string? _ItemHowToGetItFromBossString;
    [ProtoMember(12, Name = "ItemHowToGetItFromBossString", IsRequired = true)]
    public string? ItemHowToGetItFromBossString { get => _ItemHowToGetItFromBossString; set => _ItemHowToGetItFromBossString = value; }

    /// <summary>
    /// Passing the field by ref lets the helper store a newly created object in it. With
    /// createIfMissing false and nothing stored yet, the call returns null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A gift pack, stored as an item.</summary>
[ProtoContract(Name = "GiftConfig")]
public partial class GiftConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private string? _Icon;
    [ProtoMember(2, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private string? _Name;
    [ProtoMember(3, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    private string? _Description;
    [ProtoMember(4, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    private int _Rarity;
    [ProtoMember(5, Name = "Rarity", IsRequired = true)]
    public int Rarity { get => _Rarity; set => _Rarity = value; }

    /// <summary>
    /// Not computed from GiftContents; the class does not check that this number agrees with that
    /// text.
    /// </summary>
    private int _ContentNum;
    [ProtoMember(6, Name = "ContentNum", IsRequired = true)]
    public int ContentNum { get => _ContentNum; set => _ContentNum = value; }

    private string? _GiftContents;
    [ProtoMember(7, Name = "GiftContents", IsRequired = true)]
    public string? GiftContents { get => _GiftContents; set => _GiftContents = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A relic box, stored as an item.</summary>
[ProtoContract(Name = "RelicBoxConfig")]
public partial class RelicBoxConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private string? _Icon;
    [ProtoMember(2, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private string? _Name;
    [ProtoMember(3, Name = "Name", IsRequired = true)]
    public string? Name { get => _Name; set => _Name = value; }

    private string? _Description;
    [ProtoMember(4, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    private int _Rarity;
    [ProtoMember(5, Name = "Rarity", IsRequired = true)]
    public int Rarity { get => _Rarity; set => _Rarity = value; }

    /// <summary>
    /// Fields 1 to 6 match GiftConfig in number and type, but this type has no field 7. Gift bytes
    /// read as a RelicBoxConfig would therefore load, with GiftContents ending up in
    /// extensionObject as unknown data.
    /// </summary>
    private int _ContentNum;
    [ProtoMember(6, Name = "ContentNum", IsRequired = true)]
    public int ContentNum { get => _ContentNum; set => _ContentNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One place where an item can be obtained.</summary>
[ProtoContract(Name = "AccessConfig")]
public partial class AccessConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The key is called AccessID here, not ID as in the other three types, so generic code that
    /// looks for a property named ID will not find it.
    /// </summary>
    private int _AccessID;
    [ProtoMember(1, Name = "AccessID", IsRequired = true)]
    public int AccessID { get => _AccessID; set => _AccessID = value; }

    private string? _Icon;
    [ProtoMember(2, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    /// <summary>
    /// A name held as text; it is not bound to a method or checked when set.
    /// </summary>
    private string? _FunctionName;
    [ProtoMember(3, Name = "FunctionName", IsRequired = true)]
    public string? FunctionName { get => _FunctionName; set => _FunctionName = value; }

    private string? _Description;
    [ProtoMember(4, Name = "Description", IsRequired = true)]
    public string? Description { get => _Description; set => _Description = value; }

    /// <summary>
    /// Field 5 here, while GuideConfig stores its property of the same name as field 6, so the
    /// number cannot be carried over between the two types.
    /// </summary>
    private int _FunctionVersionNeeded;
    [ProtoMember(5, Name = "FunctionVersionNeeded", IsRequired = true)]
    public int FunctionVersionNeeded { get => _FunctionVersionNeeded; set => _FunctionVersionNeeded = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
