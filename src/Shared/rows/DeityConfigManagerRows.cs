/*
 * Carries two protobuf-net table rows as plain mutable data: GodhoodConfig describes one entry,
 * and GodhoodCostConfig pairs a level with a cost. The serializer fills the properties by tag
 * number, and neither row refers to the other or checks its values.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "GodhoodConfig")]
public partial class GodhoodConfig : IExtensible
{
    /// <summary>
    /// Holds fields whose tags this class doesn't declare, so reading a row and writing it back
    /// keeps them; stays null until the library asks for it with createIfMissing true.
    /// </summary>
    private IExtension? extensionObject;

    private int _GoodHoodID;
    [ProtoMember(1, IsRequired = true, Name = "GoodHoodID")]
    public int GoodHoodID
    {
        get => _GoodHoodID;
        set => _GoodHoodID = value;
    }

    private string? _Icon;
    [ProtoMember(2, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private string? _GodHoodName;
    [ProtoMember(3, IsRequired = true, Name = "GodHoodName")]
    public string? GodHoodName
    {
        get => _GodHoodName;
        set => _GodHoodName = value;
    }

    private string? _TargetAttribute;
    /// <summary>
    /// Text rather than a number or enum, so its consumer must interpret it; null when the payload
    /// lacks tag 4.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "TargetAttribute")]
    public string? TargetAttribute
    {
        get => _TargetAttribute;
        set => _TargetAttribute = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GodhoodCostConfig")]
public partial class GodhoodCostConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _GoodHoodLevel;
    [ProtoMember(1, IsRequired = true, Name = "GoodHoodLevel")]
    public int GoodHoodLevel
    {
        get => _GoodHoodLevel;
        set => _GoodHoodLevel = value;
    }

    private int _GoodHoodCost;
    /// <summary>
    /// A cost of 0 is still written, as IsRequired turns off the omission of zero values.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "GoodHoodCost")]
    public int GoodHoodCost
    {
        get => _GoodHoodCost;
        set => _GoodHoodCost = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
