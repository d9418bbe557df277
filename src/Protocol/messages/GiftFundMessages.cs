// Gift pack, fund and new-user reward messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The weekly VIP packs.</summary>
[ProtoContract(Name = "WeeklyGiftProto")]
public partial class WeeklyGiftProto : IExtensible
{
    /// <summary>
    /// Unknown fields stay at the level where they were found: those inside a single pack go to
    /// that pack's own store, and this one takes only those of the outer message.
    /// </summary>
    private IExtension? extensionObject;

    public WeeklyGiftProto() { }

    /// <summary>
    /// Packs keep the order in which they were added. The class neither sorts by level nor rejects
    /// two packs with the same level.
    /// </summary>
    private readonly List<WeeklyGiftItemProto> _item = new();
    [ProtoMember(1, Name = "item")]
    public List<WeeklyGiftItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The weekly pack of one VIP level.</summary>
[ProtoContract(Name = "WeeklyGiftItemProto")]
public partial class WeeklyGiftItemProto : IExtensible
{
    private IExtension? extensionObject;

    public WeeklyGiftItemProto() { }

    /// <summary>
    /// Required, so a pack for level 0 still carries its level explicitly.
    /// </summary>
    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private readonly List<ActivityItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<ActivityItemProto> items => _items;

    /// <summary>
    /// Stored apart from newPrice with no check between the two. A price of 0 is omitted, so a
    /// missing price and a price of 0 look alike to the reader.
    /// </summary>
    private int _oldPrice;
    [ProtoMember(3, Name = "oldPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int oldPrice { get => _oldPrice; set => _oldPrice = value; }

    private int _newPrice;
    [ProtoMember(4, Name = "newPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int newPrice { get => _newPrice; set => _newPrice = value; }

    /// <summary>
    /// An int and not a bool, so values other than 0 and 1 pass through unchanged. It sits at tag 5
    /// here but at tag 3 in the daily and one-time packs.
    /// </summary>
    private int _hasGot;
    [ProtoMember(5, Name = "hasGot", IsRequired = false)]
    [DefaultValue(0)]
    public int hasGot { get => _hasGot; set => _hasGot = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of buying a weekly pack.</summary>
[ProtoContract(Name = "WeeklyGiftResponseProto")]
public partial class WeeklyGiftResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WeeklyGiftResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional here although WeeklyGiftItemProto requires it. An answer that leaves it out reads
    /// as level 0, which alone does not point to a pack.
    /// </summary>
    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Tag 3 here, whereas the pack itself has its items at tag 2. The lists can be copied element
    /// by element in code, but the encoded bytes cannot be reused.
    /// </summary>
    private readonly List<ActivityItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<ActivityItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The daily VIP packs.</summary>
[ProtoContract(Name = "DailyGiftProto")]
public partial class DailyGiftProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyGiftProto() { }

    /// <summary>
    /// Has the same outer layout as WeeklyGiftProto, so the bytes alone do not say which of the two
    /// they are. The receiver must know the message kind before it decodes.
    /// </summary>
    private readonly List<DailyGiftItemProto> _item = new();
    [ProtoMember(1, Name = "item")]
    public List<DailyGiftItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The daily pack of one VIP level.</summary>
[ProtoContract(Name = "DailyGiftItemProto")]
public partial class DailyGiftItemProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyGiftItemProto() { }

    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private readonly List<ActivityItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<ActivityItemProto> items => _items;

    /// <summary>
    /// Tag 3 is oldPrice in WeeklyGiftItemProto, and both are varints. A weekly pack with an
    /// oldPrice of 300 read as this type would give hasGot 300 without an error, and its tags 4 and
    /// 5 would go to extensionObject.
    /// </summary>
    private int _hasGot;
    [ProtoMember(3, Name = "hasGot", IsRequired = false)]
    [DefaultValue(0)]
    public int hasGot { get => _hasGot; set => _hasGot = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a daily pack.</summary>
[ProtoContract(Name = "DailyGiftResponseProto")]
public partial class DailyGiftResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyGiftResponseProto() { }

    /// <summary>
    /// Written for 0 as well, so an answer is never an empty payload, even when level and items are
    /// left out.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private readonly List<ActivityItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<ActivityItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The one-time VIP packs.</summary>
[ProtoContract(Name = "OnceGiftProto")]
public partial class OnceGiftProto : IExtensible
{
    private IExtension? extensionObject;

    public OnceGiftProto() { }

    /// <summary>
    /// The element type has the same tags and wire types as DailyGiftItemProto, so the two
    /// encodings are interchangeable today. They are still separate classes, and a new tag in one
    /// does not appear in the other.
    /// </summary>
    private readonly List<OnceGiftItemProto> _item = new();
    [ProtoMember(1, Name = "item")]
    public List<OnceGiftItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The one-time pack of one VIP level.</summary>
[ProtoContract(Name = "OnceGiftItemProto")]
public partial class OnceGiftItemProto : IExtensible
{
    private IExtension? extensionObject;

    public OnceGiftItemProto() { }

    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private readonly List<ActivityItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<ActivityItemProto> items => _items;

    /// <summary>
    /// Only a snapshot of the state when the message was built. Nothing here updates it after a
    /// purchase, and OnceGiftResponseProto has no such field, only result, level and items.
    /// </summary>
    private int _hasGot;
    [ProtoMember(3, Name = "hasGot", IsRequired = false)]
    [DefaultValue(0)]
    public int hasGot { get => _hasGot; set => _hasGot = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of buying a one-time pack.</summary>
[ProtoContract(Name = "OnceGiftResponseProto")]
public partial class OnceGiftResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public OnceGiftResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Filled in place by the deserializer. If one response object is reused for several payloads,
    /// items from earlier ones remain in front of the new ones.
    /// </summary>
    private readonly List<ActivityItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<ActivityItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The growth-fund reward steps of all funds.</summary>
[ProtoContract(Name = "FundGrowInfoProto")]
public partial class FundGrowInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public FundGrowInfoProto() { }

    /// <summary>
    /// Steps are kept in one flat list and are not grouped, so a reader that wants them per fund
    /// has to split them by the fields of each step.
    /// </summary>
    private readonly List<FundGrowListProto> _list = new();
    [ProtoMember(1, Name = "list")]
    public List<FundGrowListProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reward step of a fund: a free reward and a reward for fund buyers.</summary>
[ProtoContract(Name = "FundGrowListProto")]
public partial class FundGrowListProto : IExtensible
{
    private IExtension? extensionObject;

    public FundGrowListProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// No constructor gives this a starting value, so it is null until set. Null is skipped even
    /// though the field is marked required, while an empty string is sent as a key and a length of
    /// 0.
    /// </summary>
    private string? _desc;
    [ProtoMember(3, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    /// <summary>
    /// Optional, but its counterpart state1 is required. A step can therefore arrive with a state
    /// and no reward, and the same holds for rewardInfo2 and state2.
    /// </summary>
    private RewardProto? _rewardInfo1;
    [ProtoMember(4, Name = "rewardInfo1", IsRequired = false)]
    public RewardProto? rewardInfo1 { get => _rewardInfo1; set => _rewardInfo1 = value; }

    private RewardProto? _rewardInfo2;
    [ProtoMember(5, Name = "rewardInfo2", IsRequired = false)]
    public RewardProto? rewardInfo2 { get => _rewardInfo2; set => _rewardInfo2 = value; }

    /// <summary>
    /// Always on the wire, including 0, so the reader gets an explicit state for both rewards of
    /// the step. The class does not check the values or compare the two.
    /// </summary>
    private int _state1;
    [ProtoMember(6, Name = "state1", IsRequired = true)]
    public int state1 { get => _state1; set => _state1 = value; }

    private int _state2;
    [ProtoMember(7, Name = "state2", IsRequired = true)]
    public int state2 { get => _state2; set => _state2 = value; }

    /// <summary>
    /// FundGrowInfoProto has no purchase flag of its own, so the flag is repeated on each step.
    /// Code that builds the list has to keep it consistent between steps that belong together.
    /// </summary>
    private int _isBuy;
    [ProtoMember(8, Name = "isBuy", IsRequired = true)]
    public int isBuy { get => _isBuy; set => _isBuy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Claims a fund reward.</summary>
[ProtoContract(Name = "FundGrowGetRewardRequestProto")]
public partial class FundGrowGetRewardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public FundGrowGetRewardRequestProto() { }

    /// <summary>
    /// Both members are required, so both are sent even at 0. An id of 5 with a type of 1 is
    /// encoded as 08 05 10 01.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a fund claim.</summary>
[ProtoContract(Name = "FundGrowGetRewardResponseProto")]
public partial class FundGrowGetRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public FundGrowGetRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The request has id at tag 1 and type at tag 2; here result takes tag 1 and they move to 2
    /// and 3. They are also optional, so an answer may omit them and read as 0.
    /// </summary>
    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Null when the sender attached no reward. Check it apart from result, because the class does
    /// not link the two.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(4, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a fund purchase.</summary>
[ProtoContract(Name = "BuyFundGrowResponseProto")]
public partial class BuyFundGrowResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyFundGrowResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Required here but optional in FundGrowGetRewardResponseProto, so in this answer a type of 0
    /// is written out and not just implied.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Fund alert push: turns the main screen's fund red mark on or off.</summary>
[ProtoContract(Name = "BuyFundGrowRedtip")]
public partial class BuyFundGrowRedtip : IExtensible
{
    private IExtension? extensionObject;

    public BuyFundGrowRedtip() { }

    private int _ret;
    /// <summary>
    /// The only member has tag 2, and no member uses tag 1. A ret of 1 is sent as 10 01. If this
    /// were renumbered to 1, a peer still using 2 would treat the value as an unknown field and
    /// leave its own ret at 0.
    /// </summary>
    [ProtoMember(2, Name = "ret", IsRequired = true)]
    public int ret { get => _ret; set => _ret = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The new-user reward on offer.</summary>
[ProtoContract(Name = "NewUserRewardProto")]
public partial class NewUserRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public NewUserRewardProto() { }

    /// <summary>
    /// A required bool, so false is written as 08 00 and not left out.
    /// </summary>
    private bool _isNew;
    [ProtoMember(1, Name = "isNew", IsRequired = true)]
    public bool isNew { get => _isNew; set => _isNew = value; }

    /// <summary>
    /// Not tied to isNew: the class allows a reward while isNew is false, and no reward while it is
    /// true. The reader has to look at both.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming the new-user reward.</summary>
[ProtoContract(Name = "NewUserRewardGetProto")]
public partial class NewUserRewardGetProto : IExtensible
{
    private IExtension? extensionObject;

    public NewUserRewardGetProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Moved to tag 2 because result takes tag 1; in NewUserRewardProto it is tag 1. Both are
    /// varints, so mixing up the two types would turn a result into a flag without an error.
    /// </summary>
    private bool _isNew;
    [ProtoMember(2, Name = "isNew", IsRequired = true)]
    public bool isNew { get => _isNew; set => _isNew = value; }

    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Redeem-code check between servers.</summary>
[ProtoContract(Name = "GetCouponFromManagerProto")]
public partial class GetCouponFromManagerProto : IExtensible
{
    private IExtension? extensionObject;

    public GetCouponFromManagerProto()
    {
        // Matches the DefaultValue on couponCode. An empty code is omitted on writing, so without
        // this line the receiver would get null in a property declared as non-null.
        _couponCode = "";
    }

    private int _serverId;
    [ProtoMember(1, Name = "serverId", IsRequired = true)]
    public int serverId { get => _serverId; set => _serverId = value; }

    /// <summary>
    /// Optional while serverId is required, so a check can go out without a player, and the other
    /// side then reads 0.
    /// </summary>
    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    /// <summary>
    /// The non-null type is only a compile-time promise. If null gets in anyway, the field is not
    /// written and the receiver reads the empty string.
    /// </summary>
    private string _couponCode;
    [ProtoMember(3, Name = "couponCode", IsRequired = false)]
    [DefaultValue("")]
    public string couponCode { get => _couponCode; set => _couponCode = value; }

    /// <summary>
    /// With no entries nothing is written and the receiver still has an empty list, so "none" needs
    /// no special value.
    /// </summary>
    private readonly List<IntIntProto> _alreadyGot = new();
    [ProtoMember(4, Name = "alreadyGot")]
    public List<IntIntProto> alreadyGot => _alreadyGot;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to the redeem-code check between servers.</summary>
[ProtoContract(Name = "ReturnCouponInfoProto")]
public partial class ReturnCouponInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ReturnCouponInfoProto()
    {
        // Plays the same part as the assignment in GetCouponFromManagerProto: it fills in the
        // value that the serializer leaves out when the string is empty.
        _rewardStr = "";
    }

    private int _serverId;
    [ProtoMember(1, Name = "serverId", IsRequired = true)]
    public int serverId { get => _serverId; set => _serverId = value; }

    /// <summary>
    /// Optional here, although the other answers in this group require their result. A 0 is never
    /// sent, so a reply containing only a serverId also reads as result 0.
    /// </summary>
    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Tag 3 here but tag 2 in GetCouponFromManagerProto, where result has no place. Copy the value
    /// through the properties when answering and do not reuse encoded bytes.
    /// </summary>
    private int _playerId;
    [ProtoMember(3, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    /// <summary>
    /// Carries the reward as plain text and not as a RewardProto like the player messages. The
    /// class neither parses nor checks it, so its format is a matter between the two servers.
    /// </summary>
    private string _rewardStr;
    [ProtoMember(4, Name = "rewardStr", IsRequired = false)]
    [DefaultValue("")]
    public string rewardStr { get => _rewardStr; set => _rewardStr = value; }

    private int _couponType;
    [ProtoMember(5, Name = "couponType", IsRequired = false)]
    [DefaultValue(0)]
    public int couponType { get => _couponType; set => _couponType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The gift offers of the main screen's gift buttons, all kinds in one list.</summary>
[ProtoContract(Name = "Gift2ListProto")]
public partial class Gift2ListProto : IExtensible
{
    private IExtension? extensionObject;

    public Gift2ListProto() { }

    /// <summary>
    /// Offers of different kinds share this list, so a reader has to sort them out by the type and
    /// subType of each entry.
    /// </summary>
    private readonly List<Gift2InfoProto> _info = new();
    [ProtoMember(1, Name = "info")]
    public List<Gift2InfoProto> info => _info;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One gift offer.</summary>
[ProtoContract(Name = "Gift2InfoProto")]
public partial class Gift2InfoProto : IExtensible
{
    private IExtension? extensionObject;

    public Gift2InfoProto()
    {
        // Only tag gets a starting value. It is optional with an empty default, which is not sent,
        // while name has no default and starts as null.
        _tag = "";
    }

    private int _state;
    [ProtoMember(1, Name = "state", IsRequired = true)]
    public int state { get => _state; set => _state = value; }

    /// <summary>
    /// Stays as it was set and does not count down, so a reader that shows it over time must note
    /// when the message arrived.
    /// </summary>
    private int _leftTime;
    [ProtoMember(2, Name = "leftTime", IsRequired = false)]
    [DefaultValue(0)]
    public int leftTime { get => _leftTime; set => _leftTime = value; }

    private int _rmb;
    [ProtoMember(3, Name = "rmb", IsRequired = false)]
    [DefaultValue(0)]
    public int rmb { get => _rmb; set => _rmb = value; }

    private int _rechargeId;
    /// <summary>
    /// Tag 5 follows 3, and no member uses 4. Incoming data with a field 4 is kept in
    /// extensionObject. Do not close the gap by renumbering, since peers find the later fields by
    /// their present numbers.
    /// </summary>
    [ProtoMember(5, Name = "rechargeId", IsRequired = false)]
    [DefaultValue(0)]
    public int rechargeId { get => _rechargeId; set => _rechargeId = value; }

    private RewardProto? _reward;
    [ProtoMember(6, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// The class does not compare this with userCnt. Both are omitted at 0, so a limit of 0 cannot
    /// be told from a limit that was not sent.
    /// </summary>
    private int _limitCnt;
    [ProtoMember(7, Name = "limitCnt", IsRequired = false)]
    [DefaultValue(0)]
    public int limitCnt { get => _limitCnt; set => _limitCnt = value; }

    private int _userCnt;
    [ProtoMember(8, Name = "userCnt", IsRequired = false)]
    [DefaultValue(0)]
    public int userCnt { get => _userCnt; set => _userCnt = value; }

    /// <summary>
    /// Required together with subType, so the kind of an offer is on the wire even when both
    /// numbers are 0.
    /// </summary>
    private int _type;
    [ProtoMember(9, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _subType;
    [ProtoMember(10, Name = "subType", IsRequired = true)]
    public int subType { get => _subType; set => _subType = value; }

    /// <summary>
    /// Has to be set before sending: a null name is skipped in spite of IsRequired, and the
    /// receiver then sees null as well.
    /// </summary>
    private string? _name;
    [ProtoMember(11, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    /// <summary>
    /// A 0 is the same as no value here, so this field cannot refer to an offer whose id is 0,
    /// although id itself can carry 0.
    /// </summary>
    private int _preId;
    [ProtoMember(12, Name = "preId", IsRequired = false)]
    [DefaultValue(0)]
    public int preId { get => _preId; set => _preId = value; }

    private int _id;
    [ProtoMember(13, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Tag 14 still fits a one-byte key, as numbers 1 to 15 do. From 16 on, a new member costs two
    /// key bytes.
    /// </summary>
    private string _tag;
    [ProtoMember(14, Name = "tag", IsRequired = false)]
    [DefaultValue("")]
    public string tag { get => _tag; set => _tag = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of taking a free gift offer.</summary>
[ProtoContract(Name = "BuyGift2ResponseProto")]
public partial class BuyGift2ResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyGift2ResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Required, so the answer names its offer even when result reports something other than a
    /// plain 0, and the reader can match it with the id of a Gift2InfoProto.
    /// </summary>
    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// An optional bool: true is sent as 18 01, false is not sent at all. This differs from isNew
    /// in the new-user messages, where false is written.
    /// </summary>
    private bool _isFirst;
    [ProtoMember(3, Name = "isFirst", IsRequired = false)]
    [DefaultValue(false)]
    public bool isFirst { get => _isFirst; set => _isFirst = value; }

    /// <summary>
    /// Null unless the sender fills it in. It is the answer's own copy of the reward data once
    /// decoded, with no link to the reward object of the offer.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(4, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
