// Talent, smithy, soul fixing, reborn and wish messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The player's soul fixing state in the login snapshot.</summary>
[ProtoContract(Name = "FixSoulProto")]
public partial class FixSoulProto : IExtensible
{
    /// <summary>
    /// Null until an undeclared field number is decoded; holds that data for the next write.
    /// </summary>
    private IExtension? extensionObject;

    public FixSoulProto() { }

    /// <summary>
    /// All three values of this message are optional, so a state of zeros is written as an empty
    /// body and decodes back to the same zeros.
    /// </summary>
    private int _soulLevel;
    [ProtoMember(1, Name = "soulLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int soulLevel { get => _soulLevel; set => _soulLevel = value; }

    private int _soulPoint;
    [ProtoMember(2, Name = "soulPoint", IsRequired = false)]
    [DefaultValue(0)]
    public int soulPoint { get => _soulPoint; set => _soulPoint = value; }

    /// <summary>
    /// Optional field 3 here, while GodhoodProto.id is required field 2; the shared name means
    /// nothing to the format.
    /// </summary>
    private int _id;
    [ProtoMember(3, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's wish state in the login snapshot.</summary>
[ProtoContract(Name = "WishProto")]
public partial class WishProto : IExtensible
{
    private IExtension? extensionObject;

    public WishProto() { }

    /// <summary>
    /// Required, so a count of 0 is still sent as the two bytes 0x08 0x00 and the body is never
    /// empty.
    /// </summary>
    private int _chargeTimes;
    [ProtoMember(1, Name = "chargeTimes", IsRequired = true)]
    public int chargeTimes { get => _chargeTimes; set => _chargeTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>All deity slots of one retinue.</summary>
[ProtoContract(Name = "GodhoodsProto")]
public partial class GodhoodsProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodsProto() { }

    /// <summary>
    /// Slots are appended as they are decoded. Each carries its own index, so the list position
    /// need not match the slot.
    /// </summary>
    private readonly List<GodhoodProto> _godhoods = new();
    [ProtoMember(1, Name = "godhoods")]
    public List<GodhoodProto> godhoods => _godhoods;

    /// <summary>
    /// A 0 is omitted on writing, so a message read back with 0 may have had no retinueId at all.
    /// </summary>
    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One deity slot of a retinue.</summary>
[ProtoContract(Name = "GodhoodProto")]
public partial class GodhoodProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodProto() { }

    /// <summary>
    /// The single values of this message are all required, so an unfilled slot still sends its
    /// zeros and false flags and not an empty body.
    /// </summary>
    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _quality;
    [ProtoMember(3, Name = "quality", IsRequired = true)]
    public int quality { get => _quality; set => _quality = value; }

    /// <summary>
    /// Sent as a variable-length int: 100 takes one byte after the key and 300 takes two, while a
    /// negative value takes ten because it is extended to 64 bits.
    /// </summary>
    private int _attack;
    [ProtoMember(4, Name = "attack", IsRequired = true)]
    public int attack { get => _attack; set => _attack = value; }

    private int _hp;
    [ProtoMember(5, Name = "hp", IsRequired = true)]
    public int hp { get => _hp; set => _hp = value; }

    private int _recover;
    [ProtoMember(6, Name = "recover", IsRequired = true)]
    public int recover { get => _recover; set => _recover = value; }

    /// <summary>
    /// The property is really named set, which C# allows because the word is a keyword only inside
    /// an accessor list. The accessor on the same line writes _set.
    /// </summary>
    private bool _set;
    [ProtoMember(7, Name = "set", IsRequired = true)]
    public bool set { get => _set; set => _set = value; }

    /// <summary>
    /// Independent of set: both flags are sent and neither is derived from the other here.
    /// </summary>
    private bool _enabled;
    [ProtoMember(8, Name = "enabled", IsRequired = true)]
    public bool enabled { get => _enabled; set => _enabled = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
