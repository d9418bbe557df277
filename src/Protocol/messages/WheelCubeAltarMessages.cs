// Wheel, contract, cube and altar activity messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The wheel: its sectors and rewards, and the server-wide lucky-draw state.</summary>
[ProtoContract(Name = "ActivityDialProto")]
public partial class ActivityDialProto : IExtensible
{
    /// <summary>
    /// Keeps fields that arrive with a tag number this class does not declare. protobuf-net puts
    /// them here while reading and writes them out again on serialization, so unknown data survives
    /// a round trip. It is null until there is something to keep.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs the parameterless constructor before it fills in members, so the state
    /// left here is what a reader sees for fields that were not sent: null for the two nested
    /// objects and 0 for mainId.
    /// </summary>
    public ActivityDialProto() { }

    private ActivityDialItemProto? _items;
    /// <summary>
    /// Despite the plural name this is one object, not a list. Null writes nothing and is read back
    /// as null. A new, untouched object still gives 0A 02 08 00, because its required id is written
    /// even at 0, so "present but blank" and "absent" stay distinct.
    /// </summary>
    [ProtoMember(1, Name = "items", IsRequired = false)]
    public ActivityDialItemProto? items { get => _items; set => _items = value; }

    private int _mainId;
    /// <summary>
    /// The tag number identifies the field in the binary format, so the property can be renamed but
    /// the 2 must stay. DefaultValue makes the writer skip 0, which works because the backing field
    /// also starts at 0. The two must agree: with DefaultValue(1) and a field starting at 0, a 1
    /// would be skipped and read back as 0.
    /// </summary>
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private ActivityDialTotalInfoProto? _totalInfo;
    /// <summary>
    /// Null means no totals were sent. That differs from an object whose curTotalNum is 0, so check
    /// for null before reading the numbers.
    /// </summary>
    [ProtoMember(3, Name = "totalInfo", IsRequired = false)]
    public ActivityDialTotalInfoProto? totalInfo { get => _totalInfo; set => _totalInfo = value; }

    /// <summary>
    /// Explicit implementation, reachable only through a cast to IExtensible, which keeps it off
    /// the message's own surface. The field goes by ref so that the helper can create the store and
    /// save it in this object. With createIfMissing false and nothing stored, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The wheel itself.</summary>
[ProtoContract(Name = "ActivityDialItemProto")]
public partial class ActivityDialItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityDialItemProto()
    {
        // Seeds the strings with the same value that DefaultValue names. The writer skips an empty
        // string, so without this seed it would come back as null in a property declared
        // non-nullable.
        _endTime = "";
        _startTime = "";
    }

    private int _id;
    /// <summary>
    /// IsRequired makes the writer emit the field even when it is 0. The key byte for tag 1 as a
    /// varint is 08, so id 0 becomes 08 00 and id 300 becomes 08 AC 02.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string _endTime;
    /// <summary>
    /// Time is carried as text and the class neither parses nor checks it, so code that parses it
    /// has to expect "". A null assigned at run time is also skipped by the writer and arrives as
    /// "".
    /// </summary>
    [ProtoMember(2, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    [ProtoMember(3, Name = "currentNum", IsRequired = false)]
    [DefaultValue(0)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    /// <summary>
    /// Stored as given and not compared with currentNum, so any relation between the two is the
    /// concern of the code that fills or reads the message.
    /// </summary>
    [ProtoMember(4, Name = "maxNum", IsRequired = false)]
    [DefaultValue(0)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    /// <summary>
    /// The list is created with the message and cannot be replaced, so callers add to it in place.
    /// protobuf-net also appends to this instance: merging a message with 2 entries into an object
    /// that already holds 3 leaves 5, not 2.
    /// </summary>
    private readonly List<ActivityItemProto> _rewardList = new();
    /// <summary>
    /// An empty list writes no bytes at all, so a reader cannot tell "empty" from "not sent".
    /// </summary>
    [ProtoMember(5, Name = "rewardList")]
    public List<ActivityItemProto> rewardList => _rewardList;

    private readonly List<ActivityItemProto> _luckyRewardList = new();
    /// <summary>
    /// Holds the same element type as tags 5 and 7. Only the tag number tells the three lists
    /// apart, so swapping two of them would put entries in the wrong list without any decoding
    /// error.
    /// </summary>
    [ProtoMember(6, Name = "luckyRewardList")]
    public List<ActivityItemProto> luckyRewardList => _luckyRewardList;

    private readonly List<ActivityItemProto> _drawRewardList = new();
    [ProtoMember(7, Name = "drawRewardList")]
    public List<ActivityItemProto> drawRewardList => _drawRewardList;

    private string _startTime;
    /// <summary>
    /// Tag 8 although its partner endTime has tag 2. The reader matches by number, so neither
    /// declaration order nor arrival order matters.
    /// </summary>
    [ProtoMember(8, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private int _rechargeNum;
    [ProtoMember(9, Name = "rechargeNum", IsRequired = false)]
    [DefaultValue(0)]
    public int rechargeNum { get => _rechargeNum; set => _rechargeNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server-wide lucky-draw state.</summary>
[ProtoContract(Name = "ActivityDialTotalInfoProto")]
public partial class ActivityDialTotalInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityDialTotalInfoProto() { }

    private int _curTotalNum;
    /// <summary>
    /// Required, so a total of 0 is really written, unlike nextNeedTotalNum below, where 0 produces
    /// no bytes.
    /// </summary>
    [ProtoMember(1, Name = "curTotalNum", IsRequired = true)]
    public int curTotalNum { get => _curTotalNum; set => _curTotalNum = value; }

    private int _nextNeedTotalNum;
    /// <summary>
    /// An unset value and an explicit 0 look the same to the reader, so 0 cannot carry a meaning
    /// separate from "not given".
    /// </summary>
    [ProtoMember(2, Name = "nextNeedTotalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int nextNeedTotalNum { get => _nextNeedTotalNum; set => _nextNeedTotalNum = value; }

    private readonly List<DialLuckyInfoProto> _luckyInfo = new();
    /// <summary>
    /// Each winner is written as its own tag 3 entry in list order, and reading adds them in that
    /// same order. Do not add null entries: protobuf-net throws when it meets one while
    /// serializing.
    /// </summary>
    [ProtoMember(3, Name = "luckyInfo")]
    public List<DialLuckyInfoProto> luckyInfo => _luckyInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One lucky winner.</summary>
[ProtoContract(Name = "DialLuckyInfoProto")]
public partial class DialLuckyInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public DialLuckyInfoProto()
    {
        // Only the string needs a seed. The two int fields start at 0 by themselves, which already
        // matches their DefaultValue.
        _luckyPlayerName = "";
    }

    private int _needTotalNum;
    [ProtoMember(1, Name = "needTotalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int needTotalNum { get => _needTotalNum; set => _needTotalNum = value; }

    private string _luckyPlayerName;
    /// <summary>
    /// Written as UTF-8 with a length prefix that counts bytes, not characters, so a name with
    /// accented or Chinese letters takes more bytes than its Length suggests.
    /// </summary>
    [ProtoMember(2, Name = "luckyPlayerName", IsRequired = false)]
    [DefaultValue("")]
    public string luckyPlayerName { get => _luckyPlayerName; set => _luckyPlayerName = value; }

    private int _luckyRecharge;
    [ProtoMember(3, Name = "luckyRecharge", IsRequired = false)]
    [DefaultValue(0)]
    public int luckyRecharge { get => _luckyRecharge; set => _luckyRecharge = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a spin.</summary>
[ProtoContract(Name = "ActivityDialGetRewardResultProto")]
public partial class ActivityDialGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityDialGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// Written even at 0, so the outcome code is present in the bytes for every spin result. The
    /// class attaches no meaning to the numbers.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// Can be null whatever result holds, since nothing here ties the two together. Test it before
    /// use.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// Sits next to mainId with the same wire type, so exchanging tags 3 and 4 would swap the two
    /// ids silently instead of failing.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private readonly List<ActivityItemProto> _newRewardList = new();
    /// <summary>
    /// Because an empty list sends nothing, the reader sees "no new list" and "the new list is
    /// empty" as the same thing: a Count of 0.
    /// </summary>
    [ProtoMember(5, Name = "newRewardList")]
    public List<ActivityItemProto> newRewardList => _newRewardList;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A contract: its master, its followers and its level.</summary>
[ProtoContract(Name = "ActivityContractProto")]
public partial class ActivityContractProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityContractProto()
    {
        // Matches the DefaultValue of name, so a contract sent without a name is read with "" and
        // not null.
        _name = "";
    }

    private int _contractId;
    [ProtoMember(1, Name = "contractId", IsRequired = true)]
    public int contractId { get => _contractId; set => _contractId = value; }

    private ContractPlayerInfoProto? _mainContract;
    /// <summary>
    /// Uses the same type as the entries of followContract. Which member holds a player, tag 2 or
    /// tag 3, is what separates the master from the followers. It may be null, while followContract
    /// is at least an empty list.
    /// </summary>
    [ProtoMember(2, Name = "mainContract", IsRequired = false)]
    public ContractPlayerInfoProto? mainContract { get => _mainContract; set => _mainContract = value; }

    private readonly List<ContractPlayerInfoProto> _followContract = new();
    [ProtoMember(3, Name = "followContract")]
    public List<ContractPlayerInfoProto> followContract => _followContract;

    private int _contractLevel;
    /// <summary>
    /// A level is also carried by each ContractPlayerInfoProto under tag 6. The setters do not link
    /// the copies, so code that changes one must set the other itself if they are meant to match.
    /// </summary>
    [ProtoMember(4, Name = "contractLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int contractLevel { get => _contractLevel; set => _contractLevel = value; }

    private int _contractExp;
    [ProtoMember(5, Name = "contractExp", IsRequired = false)]
    [DefaultValue(0)]
    public int contractExp { get => _contractExp; set => _contractExp = value; }

    private float _returnValue;
    /// <summary>
    /// A float is sent as four fixed bytes: 0.5 becomes 35 00 00 00 3F. Changing the type to int or
    /// double would change the wire type as well, and peers that still expect a float could no
    /// longer read the field.
    /// </summary>
    [ProtoMember(6, Name = "returnValue", IsRequired = false)]
    [DefaultValue(0f)]
    public float returnValue { get => _returnValue; set => _returnValue = value; }

    private long _cancelTime;
    /// <summary>
    /// A 64-bit number whose unit and starting point are not expressed here, so sender and reader
    /// have to agree on them. 0 is skipped by the writer and therefore means the same as unset.
    /// </summary>
    [ProtoMember(7, Name = "cancelTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long cancelTime { get => _cancelTime; set => _cancelTime = value; }

    private int _mainId;
    [ProtoMember(8, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private string _name;
    [ProtoMember(9, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _playerId;
    [ProtoMember(10, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private int _totalContractExp;
    /// <summary>
    /// Stored separately and not computed from contractExp, so whoever fills the message has to set
    /// both.
    /// </summary>
    [ProtoMember(11, Name = "totalContractExp", IsRequired = false)]
    [DefaultValue(0)]
    public int totalContractExp { get => _totalContractExp; set => _totalContractExp = value; }

    private int _mainReturnValue;
    /// <summary>
    /// A whole number, unlike the float returnValue. Casting a fraction into it drops the part
    /// after the point, so 0.75 would become 0 and then not be sent at all.
    /// </summary>
    [ProtoMember(12, Name = "mainReturnValue", IsRequired = false)]
    [DefaultValue(0)]
    public int mainReturnValue { get => _mainReturnValue; set => _mainReturnValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Approves or rejects a partner's application.</summary>
[ProtoContract(Name = "ContractApproveProto")]
public partial class ContractApproveProto : IExtensible
{
    private IExtension? extensionObject;

    public ContractApproveProto() { }

    private int _mainId;
    /// <summary>
    /// Here mainId is tag 1 and required, while ActivityContractProto has it as optional tag 8. Tag
    /// numbers are local to one message, so the same name need not have the same number elsewhere.
    /// </summary>
    [ProtoMember(1, Name = "mainId", IsRequired = true)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _contractId;
    /// <summary>
    /// Left out when 0, so a request without a contract id and one with id 0 read alike. The same
    /// holds for playerId below.
    /// </summary>
    [ProtoMember(2, Name = "contractId", IsRequired = false)]
    [DefaultValue(0)]
    public int contractId { get => _contractId; set => _contractId = value; }

    private int _playerId;
    [ProtoMember(3, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private bool _isAgree;
    /// <summary>
    /// A rejection is not written explicitly: false equals the default and is skipped, and the
    /// reader gets false from the untouched field. Only an approval adds bytes, 20 01. Forgetting
    /// to set this member therefore sends a rejection.
    /// </summary>
    [ProtoMember(4, Name = "isAgree", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAgree { get => _isAgree; set => _isAgree = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Cancels a contract relation.</summary>
[ProtoContract(Name = "ContractCancelRequestProto")]
public partial class ContractCancelRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public ContractCancelRequestProto() { }

    private int _mainId;
    [ProtoMember(1, Name = "mainId", IsRequired = true)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private bool _isMain;
    /// <summary>
    /// True is sent as 10 01 and false as nothing, so an omitted flag reads as "not main". Set it
    /// explicitly whenever the main side is meant.
    /// </summary>
    [ProtoMember(2, Name = "isMain", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMain { get => _isMain; set => _isMain = value; }

    private int _playerId;
    [ProtoMember(3, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a contract query, approval or cancellation.</summary>
[ProtoContract(Name = "ContractRelationProto")]
public partial class ContractRelationProto : IExtensible
{
    private IExtension? extensionObject;

    public ContractRelationProto() { }

    private int _result;
    /// <summary>
    /// The one field that is in the output whatever its value. The contract below may be missing,
    /// so read this first.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private ActivityContractProto? _contract;
    /// <summary>
    /// Nesting goes one way, from this answer to the contract and from there to its players. None
    /// of these types points back to its container, so the serializer cannot run into a cycle.
    /// </summary>
    [ProtoMember(2, Name = "contract", IsRequired = false)]
    public ActivityContractProto? contract { get => _contract; set => _contract = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One contract partner.</summary>
[ProtoContract(Name = "ContractPlayerInfoProto")]
public partial class ContractPlayerInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ContractPlayerInfoProto()
    {
        // Keeps playerName non-null for entries that arrive without a name. The remaining members
        // are numbers and flags whose CLR defaults already match.
        _playerName = "";
    }

    private int _playerId;
    /// <summary>
    /// Required, so an entry in followContract has at least these bytes, even when the rest is at
    /// its default.
    /// </summary>
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private int _reborns;
    [ProtoMember(3, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _recharge;
    [ProtoMember(4, Name = "recharge", IsRequired = false)]
    [DefaultValue(0)]
    public int recharge { get => _recharge; set => _recharge = value; }

    private int _provideDiamond;
    [ProtoMember(5, Name = "provideDiamond", IsRequired = false)]
    [DefaultValue(0)]
    public int provideDiamond { get => _provideDiamond; set => _provideDiamond = value; }

    private int _contractLevel;
    /// <summary>
    /// This player's own copy of the level. The contract that contains this entry has a separate
    /// contractLevel under tag 4.
    /// </summary>
    [ProtoMember(6, Name = "contractLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int contractLevel { get => _contractLevel; set => _contractLevel = value; }

    private bool _isContract;
    /// <summary>
    /// Independent of isApproved: the class accepts all four combinations of the two flags. Both
    /// are skipped when false.
    /// </summary>
    [ProtoMember(7, Name = "isContract", IsRequired = false)]
    [DefaultValue(false)]
    public bool isContract { get => _isContract; set => _isContract = value; }

    private long _cancelTime;
    /// <summary>
    /// The enclosing contract has a cancelTime of its own. This one belongs to the single player
    /// entry, and setting either leaves the other unchanged.
    /// </summary>
    [ProtoMember(8, Name = "cancelTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long cancelTime { get => _cancelTime; set => _cancelTime = value; }

    private long _offLineTime;
    [ProtoMember(9, Name = "offLineTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long offLineTime { get => _offLineTime; set => _offLineTime = value; }

    private bool _isApproved;
    [ProtoMember(10, Name = "isApproved", IsRequired = false)]
    [DefaultValue(false)]
    public bool isApproved { get => _isApproved; set => _isApproved = value; }

    private int _contractId;
    /// <summary>
    /// Repeats the id that ActivityContractProto also carries, so an entry can be used apart from
    /// its contract. Nothing checks that the two agree.
    /// </summary>
    [ProtoMember(11, Name = "contractId", IsRequired = false)]
    [DefaultValue(0)]
    public int contractId { get => _contractId; set => _contractId = value; }

    private long _signTime;
    [ProtoMember(12, Name = "signTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long signTime { get => _signTime; set => _signTime = value; }

    private bool _inGame;
    [ProtoMember(13, Name = "inGame", IsRequired = false)]
    [DefaultValue(false)]
    public bool inGame { get => _inGame; set => _inGame = value; }

    private int _vipLevel;
    /// <summary>
    /// Tag 14 still fits a one-byte key: level 5 is sent as 70 05. Of the one-byte tags only 15 is
    /// free in this class; from 16 on, each key takes two bytes.
    /// </summary>
    [ProtoMember(14, Name = "vipLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int vipLevel { get => _vipLevel; set => _vipLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The cube steps and the draw count.</summary>
[ProtoContract(Name = "ActivityCubeProto")]
public partial class ActivityCubeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityCubeProto() { }

    private readonly List<ActivityCubeItemProto> _items = new();
    /// <summary>
    /// A real list here, whereas the member of the same name in ActivityDialProto is a single
    /// object.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityCubeItemProto> items => _items;

    private ActivityCubeDrawTimesProto? _drawTimes;
    /// <summary>
    /// The count is wrapped in its own message, so the number is reached as drawTimes.drawTimes,
    /// after a null check on the outer one.
    /// </summary>
    [ProtoMember(2, Name = "drawTimes", IsRequired = false)]
    public ActivityCubeDrawTimesProto? drawTimes { get => _drawTimes; set => _drawTimes = value; }

    private int _mainId;
    /// <summary>
    /// The nested counter has its own mainId. Neither setter updates the other, so the sender fills
    /// in both.
    /// </summary>
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Draw count of a cube activity.</summary>
[ProtoContract(Name = "ActivityCubeDrawTimesProto")]
public partial class ActivityCubeDrawTimesProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityCubeDrawTimesProto() { }

    private int _mainId;
    /// <summary>
    /// Being required, it keeps the counter visible even with no draws. For mainId 7 and a count of
    /// 0 the enclosing message gets 12 02 08 07, and the reader sees a non-null counter with
    /// drawTimes 0 instead of null.
    /// </summary>
    [ProtoMember(1, Name = "mainId", IsRequired = true)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _drawTimes;
    [ProtoMember(2, Name = "drawTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int drawTimes { get => _drawTimes; set => _drawTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One cube step.</summary>
[ProtoContract(Name = "ActivityCubeItemProto")]
public partial class ActivityCubeItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityCubeItemProto()
    {
        // Both times are optional text, so a step sent without a window of its own is read with
        // two empty strings.
        _startTime = "";
        _endTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _consume;
    [ProtoMember(2, Name = "consume", IsRequired = false)]
    [DefaultValue(0)]
    public int consume { get => _consume; set => _consume = value; }

    private int _lowest;
    /// <summary>
    /// The setters do not order lowest and highest, so code that picks a number from this range has
    /// to make sure the bounds are the right way round.
    /// </summary>
    [ProtoMember(3, Name = "lowest", IsRequired = false)]
    [DefaultValue(0)]
    public int lowest { get => _lowest; set => _lowest = value; }

    private int _highest;
    [ProtoMember(4, Name = "highest", IsRequired = false)]
    [DefaultValue(0)]
    public int highest { get => _highest; set => _highest = value; }

    private int _showLowest;
    /// <summary>
    /// A separate value from lowest. Changing one does not move the other.
    /// </summary>
    [ProtoMember(5, Name = "showLowest", IsRequired = false)]
    [DefaultValue(0)]
    public int showLowest { get => _showLowest; set => _showLowest = value; }

    private string _startTime;
    [ProtoMember(6, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _endTime;
    [ProtoMember(7, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    private int _vipLimit;
    [ProtoMember(8, Name = "vipLimit", IsRequired = false)]
    [DefaultValue(0)]
    public int vipLimit { get => _vipLimit; set => _vipLimit = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a cube draw.</summary>
[ProtoContract(Name = "ActivityCubeResponseProto")]
public partial class ActivityCubeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityCubeResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _diamondNum;
    /// <summary>
    /// A value of 0 is not sent, so an amount of zero and a missing amount both read as 0. The
    /// outcome has to be taken from result.
    /// </summary>
    [ProtoMember(2, Name = "diamondNum", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondNum { get => _diamondNum; set => _diamondNum = value; }

    private ActivityCubeDrawTimesProto? _drawTimes;
    /// <summary>
    /// Shares its type with ActivityCubeProto.drawTimes, so a change to ActivityCubeDrawTimesProto
    /// affects both messages at once.
    /// </summary>
    [ProtoMember(3, Name = "drawTimes", IsRequired = false)]
    public ActivityCubeDrawTimesProto? drawTimes { get => _drawTimes; set => _drawTimes = value; }

    private ActivityCubeItemProto? _item;
    /// <summary>
    /// Carries a whole step and not just its id, so the receiver can use the new limits directly.
    /// Null means no step was sent.
    /// </summary>
    [ProtoMember(4, Name = "item", IsRequired = false)]
    public ActivityCubeItemProto? item { get => _item; set => _item = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The new cube: steps by points, draw window and the player's points.</summary>
[ProtoContract(Name = "ActivityNewCubeProto")]
public partial class ActivityNewCubeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityNewCubeProto()
    {
        // Three strings, three seeds. A further string member with an empty default needs its own
        // line here, or it will read as null when absent.
        _drawBeginTime = "";
        _startTime = "";
        _endTime = "";
    }

    private readonly List<ActivityNewCubeItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<ActivityNewCubeItemProto> items => _items;

    private int _mainId;
    /// <summary>
    /// The tags jump from 1 to 3. A field that arrives with number 2 matches no property and ends
    /// up in extensionObject.
    /// </summary>
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private bool _canDraw;
    /// <summary>
    /// Sent as a flag of its own and not derived from the time strings, so it changes only when the
    /// sender sets it.
    /// </summary>
    [ProtoMember(4, Name = "canDraw", IsRequired = false)]
    [DefaultValue(false)]
    public bool canDraw { get => _canDraw; set => _canDraw = value; }

    private string _drawBeginTime;
    [ProtoMember(5, Name = "drawBeginTime", IsRequired = false)]
    [DefaultValue("")]
    public string drawBeginTime { get => _drawBeginTime; set => _drawBeginTime = value; }

    private string _startTime;
    [ProtoMember(6, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _endTime;
    [ProtoMember(7, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    private int _drawNum;
    [ProtoMember(8, Name = "drawNum", IsRequired = false)]
    [DefaultValue(0)]
    public int drawNum { get => _drawNum; set => _drawNum = value; }

    private int _curPoints;
    /// <summary>
    /// The player's points, to be set against the needPoints of each step. That comparison is not
    /// made in the messages. ActivityNewCubeResponseProto carries the same name under tag 4.
    /// </summary>
    [ProtoMember(9, Name = "curPoints", IsRequired = false)]
    [DefaultValue(0)]
    public int curPoints { get => _curPoints; set => _curPoints = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One new-cube step.</summary>
[ProtoContract(Name = "ActivityNewCubeItemProto")]
public partial class ActivityNewCubeItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityNewCubeItemProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _needPoints;
    /// <summary>
    /// Tag 2 is consume in ActivityCubeItemProto, and later numbers differ too: vipLimit is 5 here
    /// and 8 there. All of these are varints, so decoding one type as the other would succeed and
    /// give wrong values.
    /// </summary>
    [ProtoMember(2, Name = "needPoints", IsRequired = false)]
    [DefaultValue(0)]
    public int needPoints { get => _needPoints; set => _needPoints = value; }

    private int _highest;
    [ProtoMember(3, Name = "highest", IsRequired = false)]
    [DefaultValue(0)]
    public int highest { get => _highest; set => _highest = value; }

    private int _showLowest;
    [ProtoMember(4, Name = "showLowest", IsRequired = false)]
    [DefaultValue(0)]
    public int showLowest { get => _showLowest; set => _showLowest = value; }

    private int _vipLimit;
    [ProtoMember(5, Name = "vipLimit", IsRequired = false)]
    [DefaultValue(0)]
    public int vipLimit { get => _vipLimit; set => _vipLimit = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a new-cube draw.</summary>
[ProtoContract(Name = "ActivityNewCubeResponseProto")]
public partial class ActivityNewCubeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityNewCubeResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _diamondNum;
    [ProtoMember(2, Name = "diamondNum", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondNum { get => _diamondNum; set => _diamondNum = value; }

    private ActivityNewCubeItemProto? _item;
    /// <summary>
    /// Optional, and of the new step type, so it cannot be exchanged with the item of
    /// ActivityCubeResponseProto. Check for null before use.
    /// </summary>
    [ProtoMember(3, Name = "item", IsRequired = false)]
    public ActivityNewCubeItemProto? item { get => _item; set => _item = value; }

    private int _curPoints;
    /// <summary>
    /// Points as reported with this result. Copying them into a held ActivityNewCubeProto is up to
    /// the receiver, and 0 is not sent but read back as 0.
    /// </summary>
    [ProtoMember(4, Name = "curPoints", IsRequired = false)]
    [DefaultValue(0)]
    public int curPoints { get => _curPoints; set => _curPoints = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The altar's prayer slots.</summary>
[ProtoContract(Name = "ActivityAltarProto")]
public partial class ActivityAltarProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityAltarProto() { }

    private readonly List<ActivityAltarItemProto> _items = new();
    /// <summary>
    /// The only member, so an altar without slots serializes to zero bytes. Reading zero bytes
    /// gives a valid object with an empty list, not null.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityAltarItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One prayer slot, open between two times.</summary>
[ProtoContract(Name = "ActivityAltarItemProto")]
public partial class ActivityAltarItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityAltarItemProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private long _beginTime;
    /// <summary>
    /// Slot times are 64-bit numbers, unlike the string times of the wheel and cube messages, so
    /// code that parses those cannot be reused here unchanged.
    /// </summary>
    [ProtoMember(2, Name = "beginTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long beginTime { get => _beginTime; set => _beginTime = value; }

    private long _endTime;
    /// <summary>
    /// Not checked against beginTime. An unset end reads as 0, which is earlier than any positive
    /// begin time, so a plain "between" test would treat that slot as closed.
    /// </summary>
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long endTime { get => _endTime; set => _endTime = value; }

    private bool _rewardGotten;
    /// <summary>
    /// Only true is sent. A slot without this field reads as not yet collected.
    /// </summary>
    [ProtoMember(4, Name = "rewardGotten", IsRequired = false)]
    [DefaultValue(false)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Prayer request with its own class.</summary>
[ProtoContract(Name = "ActivityAltarRequestProto")]
public partial class ActivityAltarRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityAltarRequestProto() { }

    private int _activityId;
    /// <summary>
    /// The whole request is this one number, and being required it is written even at 0: id 5 is
    /// sent as 08 05.
    /// </summary>
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a prayer.</summary>
[ProtoContract(Name = "ActivityAltarResponseProto")]
public partial class ActivityAltarResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityAltarResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _BossBattleTimes;
    /// <summary>
    /// The leading capital is part of the C# name only. In binary data the field is just tag 2, so
    /// its casing matters to callers and not to the bytes.
    /// </summary>
    [ProtoMember(2, Name = "BossBattleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int BossBattleTimes { get => _BossBattleTimes; set => _BossBattleTimes = value; }

    private int _getDiamond;
    [ProtoMember(3, Name = "getDiamond", IsRequired = false)]
    [DefaultValue(0)]
    public int getDiamond { get => _getDiamond; set => _getDiamond = value; }

    private bool _rewardGotten;
    /// <summary>
    /// The slot's own flag is in ActivityAltarItemProto, also under tag 4. This response has no
    /// slot id, so the receiver must remember which activityId it asked for to update the right
    /// slot.
    /// </summary>
    [ProtoMember(4, Name = "rewardGotten", IsRequired = false)]
    [DefaultValue(false)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
