// Goblin, damage ladder, secret place, mining and mystery cave messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The player's mystery cave state.</summary>
[ProtoContract(Name = "MysteryCaveProto")]
public partial class MysteryCaveProto : IExtensible
{
    /// <summary>
    /// Created only when an undeclared field number arrives; it carries that data through to the
    /// next serialisation.
    /// </summary>
    private IExtension? extensionObject;

    public MysteryCaveProto() { }

    /// <summary>
    /// The single values of this message are all optional, so a fresh object and one decoded from
    /// an empty body both read as 0 throughout.
    /// </summary>
    private int _turnRemain;
    [ProtoMember(1, Name = "turnRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int turnRemain { get => _turnRemain; set => _turnRemain = value; }

    private int _dayRemain;
    [ProtoMember(2, Name = "dayRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int dayRemain { get => _dayRemain; set => _dayRemain = value; }

    /// <summary>
    /// Decoded entries are appended to this list; clear it first if the same object is ever decoded
    /// into again.
    /// </summary>
    private readonly List<ToolProto> _tool = new();
    [ProtoMember(3, Name = "tool")]
    public List<ToolProto> tool => _tool;

    private readonly List<ActivityItemProto> _item = new();
    [ProtoMember(4, Name = "item")]
    public List<ActivityItemProto> item => _item;

    /// <summary>
    /// A double takes eight fixed bytes after its key, unlike the variable-length ints around it.
    /// Changing the type to an int would therefore change the wire format.
    /// </summary>
    private double _advanceExp;
    [ProtoMember(5, Name = "advanceExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double advanceExp { get => _advanceExp; set => _advanceExp = value; }

    private int _curLevel;
    [ProtoMember(6, Name = "curLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int curLevel { get => _curLevel; set => _curLevel = value; }

    /// <summary>
    /// Field 7 here but field 6 in GreateSecretPlaceProto: numbers belong to one message and cannot
    /// be copied between the two.
    /// </summary>
    private long _countDown;
    [ProtoMember(7, Name = "countDown", IsRequired = false)]
    [DefaultValue(0L)]
    public long countDown { get => _countDown; set => _countDown = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's grand secret place state.</summary>
[ProtoContract(Name = "GreateSecretPlaceProto")]
public partial class GreateSecretPlaceProto : IExtensible
{
    private IExtension? extensionObject;

    public GreateSecretPlaceProto() { }

    /// <summary>
    /// The one required member of this message: level 0 is written, whereas a 0 in highestLevel,
    /// mysteryStoneOriginal or countDown is omitted.
    /// </summary>
    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _highestLevel;
    [ProtoMember(2, Name = "highestLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int highestLevel { get => _highestLevel; set => _highestLevel = value; }

    /// <summary>
    /// Null when the message carries no opponent, so check it before use. Setting it to null leaves
    /// the field out on writing.
    /// </summary>
    private OpponentProto? _opponent;
    [ProtoMember(3, Name = "opponent", IsRequired = false)]
    public OpponentProto? opponent { get => _opponent; set => _opponent = value; }

    /// <summary>
    /// An absent reward reads as an empty list, never as null, so it can be looped over without a
    /// check.
    /// </summary>
    private readonly List<ItemProto> _reward = new();
    [ProtoMember(4, Name = "reward")]
    public List<ItemProto> reward => _reward;

    private int _mysteryStoneOriginal;
    [ProtoMember(5, Name = "mysteryStoneOriginal", IsRequired = false)]
    [DefaultValue(0)]
    public int mysteryStoneOriginal { get => _mysteryStoneOriginal; set => _mysteryStoneOriginal = value; }

    private long _countDown;
    [ProtoMember(6, Name = "countDown", IsRequired = false)]
    [DefaultValue(0L)]
    public long countDown { get => _countDown; set => _countDown = value; }

    /// <summary>
    /// Holds one RetinueFormationProto per occurrence of field 7, in the order they arrive.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(7, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
