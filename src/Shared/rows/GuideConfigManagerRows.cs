/*
 * Defines two protobuf-net messages for guides: GuideStoryConfig carries an icon, a position, a
 * name and a text, while GuideConfig carries a type, a story number, two prefab strings and a
 * version number. Neither type refers to the other in code; GuideConfig holds only an int StoryID,
 * so joining the rows is up to the caller.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "GuideStoryConfig")]
public partial class GuideStoryConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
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

    /// <summary>
    /// A single int, so a position has to be expressed as one number; the setter does not limit its
    /// range.
    /// </summary>
    private int _Pos;
    [ProtoMember(3, IsRequired = true, Name = "Pos")]
    public int Pos
    {
        get => _Pos;
        set => _Pos = value;
    }

    private string? _Name;
    [ProtoMember(4, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _Text;
    [ProtoMember(5, IsRequired = true, Name = "Text")]
    public string? Text
    {
        get => _Text;
        set => _Text = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GuideConfig")]
public partial class GuideConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private int _GuideType;
    [ProtoMember(2, IsRequired = true, Name = "GuideType")]
    public int GuideType
    {
        get => _GuideType;
        set => _GuideType = value;
    }

    /// <summary>
    /// Setting this neither loads a story nor checks that a GuideStoryConfig with such an ID
    /// exists. It stays 0 when the field is absent from the input.
    /// </summary>
    private int _StoryID;
    [ProtoMember(3, IsRequired = true, Name = "StoryID")]
    public int StoryID
    {
        get => _StoryID;
        set => _StoryID = value;
    }

    private string? _GuidePrefabParent;
    [ProtoMember(4, IsRequired = true, Name = "GuidePrefabParent")]
    public string? GuidePrefabParent
    {
        get => _GuidePrefabParent;
        set => _GuidePrefabParent = value;
    }

    /// <summary>
    /// Independent of GuidePrefabParent: either string may be null while the other is set, so check
    /// both before use.
    /// </summary>
    private string? _GuidePrefab;
    [ProtoMember(5, IsRequired = true, Name = "GuidePrefab")]
    public string? GuidePrefab
    {
        get => _GuidePrefab;
        set => _GuidePrefab = value;
    }

    /// <summary>
    /// Only stored here; this class does not compare it with a running version.
    /// </summary>
    private int _FunctionVersionNeeded;
    [ProtoMember(6, IsRequired = true, Name = "FunctionVersionNeeded")]
    public int FunctionVersionNeeded
    {
        get => _FunctionVersionNeeded;
        set => _FunctionVersionNeeded = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
