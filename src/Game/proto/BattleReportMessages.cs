// Battle skill report and the turn-battle request and result messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The charge state of the player's active skills.</summary>
[ProtoContract(Name = "SkillInfoProto")]
public partial class SkillInfoProto : IExtensible
{
    /// <summary>
    /// Stays null until protobuf-net meets a field number this class does not declare. Such data is
    /// kept here and written back when the message is serialised again, so a newer sender's fields
    /// survive a round trip.
    /// </summary>
    private IExtension? extensionObject;

    public SkillInfoProto() { }

    /// <summary>
    /// There is no setter, so protobuf-net adds decoded entries to this instance. Decoding into a
    /// message that already holds entries appends to them.
    /// </summary>
    private readonly List<SkillDetailInfoProto> _detail = new();
    [ProtoMember(1, Name = "detail")]
    public List<SkillDetailInfoProto> detail => _detail;

    private long _extraCoolDownReduction;
    [ProtoMember(2, Name = "extraCoolDownReduction", IsRequired = true)]
    public long extraCoolDownReduction { get => _extraCoolDownReduction; set => _extraCoolDownReduction = value; }

    /// <summary>
    /// Required, so it is written even when it is 0.
    /// </summary>
    private long _calculationTime;
    [ProtoMember(3, Name = "calculationTime", IsRequired = true)]
    public long calculationTime { get => _calculationTime; set => _calculationTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One skill's charge state.</summary>
[ProtoContract(Name = "SkillDetailInfoProto")]
public partial class SkillDetailInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillDetailInfoProto() { }

    /// <summary>
    /// The number in ProtoMember identifies a value on the wire, not the property name or its
    /// position. Renaming the property is harmless to the format; renumbering it is not.
    /// </summary>
    private int _skillId;
    [ProtoMember(1, Name = "skillId", IsRequired = true)]
    public int skillId { get => _skillId; set => _skillId = value; }

    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private int _chargeTimes;
    [ProtoMember(3, Name = "chargeTimes", IsRequired = true)]
    public int chargeTimes { get => _chargeTimes; set => _chargeTimes = value; }

    private long _accumulatedTime;
    [ProtoMember(4, Name = "accumulatedTime", IsRequired = true)]
    public long accumulatedTime { get => _accumulatedTime; set => _accumulatedTime = value; }

    /// <summary>
    /// Optional here, unlike the member of the same name in SkillInfoProto: 0 is left out when
    /// writing, so a reader cannot tell a sent 0 from an absent field.
    /// </summary>
    private long _calculationTime;
    [ProtoMember(5, Name = "calculationTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long calculationTime { get => _calculationTime; set => _calculationTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
