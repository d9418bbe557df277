/*
 * Three independent protobuf-net messages carry talent definitions and two kinds of point cost.
 * They hold data and do no arithmetic: growth per level and the choice of a cost row are left to
 * the code that reads them. Number types differ between members (int, long, float and double), and
 * the type decides both range and encoding. Each type keeps undeclared fields through its
 * extension object.
 */
using ProtoBuf;

namespace m;

// Rows of the talent tables.

/// <summary>One talent definition.</summary>
[ProtoContract(Name = "TalentConfig")]
public partial class TalentConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, Name = "ID", IsRequired = true)]
    public int ID { get => _ID; set => _ID = value; }

    private string? _Icon;
    [ProtoMember(2, Name = "Icon", IsRequired = true)]
    public string? Icon { get => _Icon; set => _Icon = value; }

    private int _MaxLevel;
    /// <summary>
    /// Nothing here ties this limit to the TalentLevel values in TalentLevelConfig, so a change to
    /// one table does not adjust the other.
    /// </summary>
    [ProtoMember(3, Name = "MaxLevel", IsRequired = true)]
    public int MaxLevel { get => _MaxLevel; set => _MaxLevel = value; }

    private string? _TalentName;
    [ProtoMember(4, Name = "TalentName", IsRequired = true)]
    public string? TalentName { get => _TalentName; set => _TalentName = value; }

    private string? _TalentDescript;
    [ProtoMember(5, Name = "TalentDescript", IsRequired = true)]
    public string? TalentDescript { get => _TalentDescript; set => _TalentDescript = value; }

    private float _PrimaryAttibutes;
    /// <summary>
    /// A float takes four fixed bytes after its tag, 35 for this field and 3D for AttributeGrowth.
    /// The pair is stored as given; no value for a particular level is computed here.
    /// </summary>
    [ProtoMember(6, Name = "PrimaryAttibutes", IsRequired = true)]
    public float PrimaryAttibutes { get => _PrimaryAttibutes; set => _PrimaryAttibutes = value; }

    private float _AttributeGrowth;
    [ProtoMember(7, Name = "AttributeGrowth", IsRequired = true)]
    public float AttributeGrowth { get => _AttributeGrowth; set => _AttributeGrowth = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Points to raise a talent from one level to the next.</summary>
[ProtoContract(Name = "TalentLevelConfig")]
public partial class TalentLevelConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _TalentLevel;
    [ProtoMember(1, Name = "TalentLevel", IsRequired = true)]
    public int TalentLevel { get => _TalentLevel; set => _TalentLevel = value; }

    private double _TalentLevelUpNeedCount;
    /// <summary>
    /// A double goes beyond the int range and holds whole numbers exactly up to 2^53, that is
    /// 9,007,199,254,740,992. Above that, neighbouring whole numbers can merge, and casting a large
    /// value to int would lose it.
    /// </summary>
    [ProtoMember(2, Name = "TalentLevelUpNeedCount", IsRequired = true)]
    public double TalentLevelUpNeedCount { get => _TalentLevelUpNeedCount; set => _TalentLevelUpNeedCount = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Points to create the next talent, by talents already owned.</summary>
[ProtoContract(Name = "TalentCreateConfig")]
public partial class TalentCreateConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _TalentCount;
    [ProtoMember(1, Name = "TalentCount", IsRequired = true)]
    public int TalentCount { get => _TalentCount; set => _TalentCount = value; }

    private long _CreateNeTalentNeedCount;
    /// <summary>
    /// A long, so values above 2,147,483,647 fit. It shares the varint encoding of int, and
    /// narrowing the property would still read small values but could not hold large ones.
    /// </summary>
    [ProtoMember(2, Name = "CreateNeTalentNeedCount", IsRequired = true)]
    public long CreateNeTalentNeedCount { get => _CreateNeTalentNeedCount; set => _CreateNeTalentNeedCount = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
