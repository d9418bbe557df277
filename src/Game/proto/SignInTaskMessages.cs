// Sign-in, daily task, coupon, recharge-reward and invitation messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The month's continuous sign-in record.</summary>
[ProtoContract(Name = "ContSignProto")]
public partial class ContSignProto : IExtensible
{
    private IExtension? extensionObject;

    public ContSignProto() { }

    private int _signMonth;
    /// <summary>
    /// This and the next two fields are written even at 0, so a record without details is at least
    /// six bytes: 08 00 10 00 18 00 in hex.
    /// </summary>
    [ProtoMember(1, Name = "signMonth", IsRequired = true)]
    public int signMonth { get => _signMonth; set => _signMonth = value; }

    private int _signNum;
    [ProtoMember(2, Name = "signNum", IsRequired = true)]
    public int signNum { get => _signNum; set => _signNum = value; }

    private int _lastSignDay;
    /// <summary>
    /// Plain storage: setting it changes neither signNum nor detail, so the caller updates them
    /// together.
    /// </summary>
    [ProtoMember(3, Name = "lastSignDay", IsRequired = true)]
    public int lastSignDay { get => _lastSignDay; set => _lastSignDay = value; }

    private readonly List<ContSignDetailProto> _detail = new();
    /// <summary>
    /// Days come back in the order they were added; nothing sorts them or rejects a day that
    /// appears twice.
    /// </summary>
    [ProtoMember(4, Name = "detail")]
    public List<ContSignDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One sign-in day.</summary>
[ProtoContract(Name = "ContSignDetailProto")]
public partial class ContSignDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public ContSignDetailProto() { }

    private int _day;
    [ProtoMember(1, Name = "day", IsRequired = true)]
    public int day { get => _day; set => _day = value; }

    private int _viplevel;
    /// <summary>
    /// Required, so level 0 is sent explicitly: day 3 with viplevel 0 starts with 08 03 10 00 in
    /// hex.
    /// </summary>
    [ProtoMember(2, Name = "viplevel", IsRequired = true)]
    public int viplevel { get => _viplevel; set => _viplevel = value; }

    private readonly List<RewardItemProto> _reward = new();
    [ProtoMember(3, Name = "reward")]
    public List<RewardItemProto> reward => _reward;

    private int _isGotten;
    /// <summary>
    /// An int and not a bool, so values other than 0 and 1 survive a round trip. A missing field
    /// reads as 0.
    /// </summary>
    [ProtoMember(4, Name = "isGotten", IsRequired = false)]
    [DefaultValue(0)]
    public int isGotten { get => _isGotten; set => _isGotten = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
