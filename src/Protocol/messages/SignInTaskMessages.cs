// Sign-in, daily task, coupon, recharge-reward and invitation messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The month's continuous sign-in record.</summary>
[ProtoContract(Name = "ContSignProto")]
public partial class ContSignProto : IExtensible
{
    /// <summary>
    /// Holds fields that protobuf-net meets on the wire but finds no member for, so a message from
    /// a peer with a newer schema can be read and written again without losing them. It stays null
    /// until the serializer asks for it with createIfMissing set.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net builds the object through the parameterless constructor and then fills in the
    /// members it reads. If a constructor with arguments is added, keep this one, because C# stops
    /// generating a default one.
    /// </summary>
    public ContSignProto() { }

    /// <summary>
    /// Backing field for the property below. The attribute sits on the property, so the serializer
    /// goes through the getter and setter, and the field name has no effect on the wire.
    /// </summary>
    private int _signMonth;
    /// <summary>
    /// The number 1 identifies the member on the wire; the Name string is only schema text. A value
    /// of 9 is sent as the bytes 08 09, where 08 is (1 &lt;&lt; 3) | 0, the field number and the
    /// varint wire type. Renumbering breaks peers that use the old number, while renaming the C#
    /// property does not.
    /// </summary>
    [ProtoMember(1, Name = "signMonth", IsRequired = true)]
    public int signMonth { get => _signMonth; set => _signMonth = value; }

    private int _signNum;
    /// <summary>
    /// IsRequired makes the writer send the value even when it is 0. It does not make protobuf-net
    /// reject a message that lacks the field: the reader then leaves the int at 0.
    /// </summary>
    [ProtoMember(2, Name = "signNum", IsRequired = true)]
    public int signNum { get => _signNum; set => _signNum = value; }

    /// <summary>
    /// Together with signNum this also appears in ContSignResponseProto, but under swapped numbers:
    /// here signNum is 2 and lastSignDay is 3, there lastSignDay is 2 and signNum is 3. Both are
    /// ints, so bytes of one type read as the other would parse without error and exchange the two
    /// values.
    /// </summary>
    private int _lastSignDay;
    [ProtoMember(3, Name = "lastSignDay", IsRequired = true)]
    public int lastSignDay { get => _lastSignDay; set => _lastSignDay = value; }

    /// <summary>
    /// Created with the object and readonly, so callers never see null and change the contents in
    /// place. Having no setter on the property is fine for protobuf-net, which adds the items it
    /// reads to the existing list.
    /// </summary>
    private readonly List<ContSignDetailProto> _detail = new();
    [ProtoMember(4, Name = "detail")]
    public List<ContSignDetailProto> detail => _detail;

    /// <summary>
    /// Implemented explicitly, so it is reachable only through IExtensible and stays out of the
    /// message's public members. The field is passed by ref so that the helper can store the object
    /// it creates; with createIfMissing false and nothing stored, the result is null.
    /// </summary>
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
    [ProtoMember(2, Name = "viplevel", IsRequired = true)]
    public int viplevel { get => _viplevel; set => _viplevel = value; }

    /// <summary>
    /// Each entry is written as its own length-prefixed field number 3, in list order, so the order
    /// survives the round trip. An empty list writes nothing at all.
    /// </summary>
    private readonly List<RewardItemProto> _reward = new();
    [ProtoMember(3, Name = "reward")]
    public List<RewardItemProto> reward => _reward;

    private int _isGotten;
    /// <summary>
    /// An int flag, unlike the bool gotten in VitalityItemProto. Being optional with default 0, it
    /// is left out when 0, so the reader cannot tell a sent 0 from an absent field.
    /// </summary>
    [ProtoMember(4, Name = "isGotten", IsRequired = false)]
    [DefaultValue(0)]
    public int isGotten { get => _isGotten; set => _isGotten = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a sign-in claim.</summary>
[ProtoContract(Name = "ContSignResponseProto")]
public partial class ContSignResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ContSignResponseProto() { }

    /// <summary>
    /// The one required member here. A reply that sets nothing else is just the field 1 tag and the
    /// value, so readers should expect the remaining members to hold their defaults.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _lastSignDay;
    /// <summary>
    /// DefaultValue only tells the serializer which value to skip; it assigns nothing. It works
    /// because an int field already starts at 0. A non-zero default would also need a matching
    /// initial value, or a skipped value would be read back as 0.
    /// </summary>
    [ProtoMember(2, Name = "lastSignDay", IsRequired = false)]
    [DefaultValue(0)]
    public int lastSignDay { get => _lastSignDay; set => _lastSignDay = value; }

    private int _signNum;
    [ProtoMember(3, Name = "signNum", IsRequired = false)]
    [DefaultValue(0)]
    public int signNum { get => _signNum; set => _signNum = value; }

    private int _isGotten;
    [ProtoMember(4, Name = "isGotten", IsRequired = false)]
    [DefaultValue(0)]
    public int isGotten { get => _isGotten; set => _isGotten = value; }

    /// <summary>
    /// Reading into an instance that already has entries appends to them instead of replacing them,
    /// so use a fresh object for each reply.
    /// </summary>
    private readonly List<RewardItemProto> _reward = new();
    [ProtoMember(5, Name = "reward")]
    public List<RewardItemProto> reward => _reward;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The daily task list.</summary>
[ProtoContract(Name = "VitalityProto")]
public partial class VitalityProto : IExtensible
{
    private IExtension? extensionObject;

    public VitalityProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Tasks are matched by VitalityItemProto.id, the same key that VitalityGetRewardProto and
    /// VitalityChangeProto carry. Nothing here enforces that ids are unique.
    /// </summary>
    private readonly List<VitalityItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<VitalityItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One daily task.</summary>
[ProtoContract(Name = "VitalityItemProto")]
public partial class VitalityItemProto : IExtensible
{
    private IExtension? extensionObject;

    public VitalityItemProto()
    {
        // Matches the DefaultValue("") on the property: an empty icon is skipped when writing, and
        // the reader gets "" back from this line. Without it the non-nullable string would be null
        // whenever the field is absent.
        _icon = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Unlike icon, this is not set in the constructor and starts as null. protobuf-net skips null
    /// references even on a required member, so an unset description is missing from the wire and
    /// the reader sees null.
    /// </summary>
    private string? _desc;
    [ProtoMember(2, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    private int _currentNum;
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _requireNum;
    [ProtoMember(4, Name = "requireNum", IsRequired = true)]
    public int requireNum { get => _requireNum; set => _requireNum = value; }

    private string? _unit;
    [ProtoMember(5, Name = "unit", IsRequired = true)]
    public string? unit { get => _unit; set => _unit = value; }

    /// <summary>
    /// Sent as its own value and not computed from currentNum and requireNum, so code that changes
    /// the counters must set it too. For example, raising currentNum from 4 to 5 with requireNum at
    /// 5 leaves it false.
    /// </summary>
    private bool _finish;
    [ProtoMember(6, Name = "finish", IsRequired = true)]
    public bool finish { get => _finish; set => _finish = value; }

    /// <summary>
    /// Independent of finish: the class accepts any combination of the two flags, including gotten
    /// without finish.
    /// </summary>
    private bool _gotten;
    [ProtoMember(7, Name = "gotten", IsRequired = true)]
    public bool gotten { get => _gotten; set => _gotten = value; }

    /// <summary>
    /// Null means no reward message was sent. An instance with nothing set is still written, as a
    /// tag with a length, so null and an empty reward stay distinguishable.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(8, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private string _icon;
    [ProtoMember(9, Name = "icon", IsRequired = false)]
    [DefaultValue("")]
    public string icon { get => _icon; set => _icon = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a task reward claim.</summary>
[ProtoContract(Name = "VitalityGetRewardProto")]
public partial class VitalityGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public VitalityGetRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Optional while result and id are required, so check for null before reading the reward.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A task's progress.</summary>
[ProtoContract(Name = "VitalityChangeProto")]
public partial class VitalityChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public VitalityChangeProto() { }

    /// <summary>
    /// Key for finding the VitalityItemProto to update. This message carries only the counter and
    /// the finish flag, so requireNum, gotten and the texts have to come from the item already
    /// held.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _currentNum;
    /// <summary>
    /// Field 2 here but field 3 in VitalityItemProto, and finish is 3 here but 6 there. The two
    /// types cannot be decoded in place of each other; copy the values member by member.
    /// </summary>
    [ProtoMember(2, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private bool _finish;
    [ProtoMember(3, Name = "finish", IsRequired = true)]
    public bool finish { get => _finish; set => _finish = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a redeem code.</summary>
[ProtoContract(Name = "CouponRewardProto")]
public partial class CouponRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public CouponRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A reference member, so absence shows as null and needs no DefaultValue attribute.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The cumulative recharge reward tiers.</summary>
[ProtoContract(Name = "RechargeStaticInfoProto")]
public partial class RechargeStaticInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RechargeStaticInfoProto() { }

    /// <summary>
    /// The only member of this message, and an empty list writes nothing, so a message without
    /// tiers serializes to zero bytes. That is a valid message and reads back as an empty list.
    /// </summary>
    private readonly List<RechargeItemStaticInfoProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<RechargeItemStaticInfoProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One recharge reward tier.</summary>
[ProtoContract(Name = "RechargeItemStaticInfoProto")]
public partial class RechargeItemStaticInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RechargeItemStaticInfoProto() { }

    /// <summary>
    /// Required here, so a threshold of 0 is still sent. In RechargeRewardProto the same-named
    /// member is optional under number 2, where 0 is dropped from the wire.
    /// </summary>
    private int _requireRechargeNum;
    [ProtoMember(1, Name = "requireRechargeNum", IsRequired = true)]
    public int requireRechargeNum { get => _requireRechargeNum; set => _requireRechargeNum = value; }

    /// <summary>
    /// Nothing sorts or checks the entries, and the tier holds a plain RewardItemProto list where
    /// RechargeRewardProto holds a single RewardProto, so display code for one does not fit the
    /// other directly.
    /// </summary>
    private readonly List<RewardItemProto> _rewardItems = new();
    [ProtoMember(2, Name = "rewardItems")]
    public List<RewardItemProto> rewardItems => _rewardItems;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a recharge reward claim.</summary>
[ProtoContract(Name = "RechargeRewardProto")]
public partial class RechargeRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public RechargeRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _requireRechargeNum;
    [ProtoMember(2, Name = "requireRechargeNum", IsRequired = false)]
    [DefaultValue(0)]
    public int requireRechargeNum { get => _requireRechargeNum; set => _requireRechargeNum = value; }

    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Invitation rewards waiting at login.</summary>
[ProtoContract(Name = "InvitationNumProto")]
public partial class InvitationNumProto : IExtensible
{
    private IExtension? extensionObject;

    public InvitationNumProto() { }

    private int _rewardNum;
    /// <summary>
    /// Required, so a count of 0 goes out as the two bytes 08 00 instead of an empty message.
    /// </summary>
    [ProtoMember(1, Name = "rewardNum", IsRequired = true)]
    public int rewardNum { get => _rewardNum; set => _rewardNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Invitation record.</summary>
[ProtoContract(Name = "InvitationProto")]
public partial class InvitationProto : IExtensible
{
    private IExtension? extensionObject;

    public InvitationProto()
    {
        // Keeps the name non-null when the sender leaves it out. A null assigned later is skipped
        // on writing and arrives as "" on the other side.
        _refereeName = "";
    }

    /// <summary>
    /// An int here, while InvitationSetRefereeResultProto carries refereeId as a string, so
    /// comparing the two needs a conversion.
    /// </summary>
    private int _referee;
    [ProtoMember(1, Name = "referee", IsRequired = true)]
    public int referee { get => _referee; set => _referee = value; }

    private int _invitedPlayerNum;
    [ProtoMember(2, Name = "invitedPlayerNum", IsRequired = true)]
    public int invitedPlayerNum { get => _invitedPlayerNum; set => _invitedPlayerNum = value; }

    /// <summary>
    /// A list of InviteStatusProto, not to be confused with the int member of the same name inside
    /// each entry.
    /// </summary>
    private readonly List<InviteStatusProto> _status = new();
    [ProtoMember(3, Name = "status")]
    public List<InviteStatusProto> status => _status;

    private string _refereeName;
    [ProtoMember(4, Name = "refereeName", IsRequired = false)]
    [DefaultValue("")]
    public string refereeName { get => _refereeName; set => _refereeName = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One invitation reward series.</summary>
[ProtoContract(Name = "InviteStatusProto")]
public partial class InviteStatusProto : IExtensible
{
    private IExtension? extensionObject;

    public InviteStatusProto() { }

    private int _seriesId;
    [ProtoMember(1, Name = "seriesId", IsRequired = true)]
    public int seriesId { get => _seriesId; set => _seriesId = value; }

    private int _currentLevel;
    [ProtoMember(2, Name = "currentLevel", IsRequired = true)]
    public int currentLevel { get => _currentLevel; set => _currentLevel = value; }

    private int _status;
    [ProtoMember(3, Name = "status", IsRequired = true)]
    public int status { get => _status; set => _status = value; }

    /// <summary>
    /// This and the next two requirement members are optional with default 0, so a requirement of 0
    /// and one that was not sent look the same to the reader.
    /// </summary>
    private int _requireLv;
    [ProtoMember(4, Name = "requireLv", IsRequired = false)]
    [DefaultValue(0)]
    public int requireLv { get => _requireLv; set => _requireLv = value; }

    private int _requireRecharge;
    [ProtoMember(5, Name = "requireRecharge", IsRequired = false)]
    [DefaultValue(0)]
    public int requireRecharge { get => _requireRecharge; set => _requireRecharge = value; }

    private int _requireNum;
    [ProtoMember(6, Name = "requireNum", IsRequired = false)]
    [DefaultValue(0)]
    public int requireNum { get => _requireNum; set => _requireNum = value; }

    /// <summary>
    /// A single RewardItemProto, not the RewardProto used by the claim answers, and null when
    /// absent.
    /// </summary>
    private RewardItemProto? _reward;
    [ProtoMember(7, Name = "reward", IsRequired = false)]
    public RewardItemProto? reward { get => _reward; set => _reward = value; }

    private int _meetNum;
    [ProtoMember(8, Name = "meetNum", IsRequired = false)]
    [DefaultValue(0)]
    public int meetNum { get => _meetNum; set => _meetNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Invitation reward claim.</summary>
[ProtoContract(Name = "InvitationGetRewardProto")]
public partial class InvitationGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public InvitationGetRewardProto() { }

    /// <summary>
    /// Pairs with level to name a reward step; InviteStatusProto carries the same seriesId under
    /// the same number 1. Both members are required, so zeros are sent too. There is no result
    /// member here.
    /// </summary>
    private int _seriesId;
    [ProtoMember(1, Name = "seriesId", IsRequired = true)]
    public int seriesId { get => _seriesId; set => _seriesId = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to naming a referee.</summary>
[ProtoContract(Name = "InvitationSetRefereeResultProto")]
public partial class InvitationSetRefereeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public InvitationSetRefereeResultProto()
    {
        // The empty start value agrees with the declared default, so an answer carrying only a
        // result still gives a usable string.
        _refereeId = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private string _refereeId;
    [ProtoMember(2, Name = "refereeId", IsRequired = false)]
    [DefaultValue("")]
    public string refereeId { get => _refereeId; set => _refereeId = value; }

    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Share reward answer.</summary>
[ProtoContract(Name = "InvitationGetFBRewardProto")]
public partial class InvitationGetFBRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public InvitationGetFBRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null unless the sender filled it in, whatever result holds; the class does not tie the two
    /// together.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
