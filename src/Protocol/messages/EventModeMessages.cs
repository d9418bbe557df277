// Event-mode messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Server to client: S2C_LOGIN_EVENT, S2C_EVENT_RANK_BRIEF_INFO, S2C_EVENT_STATUS_CHANGE.</summary>
[ProtoContract(Name = "EventBriefInfoProto")]
public partial class EventBriefInfoProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive with tag numbers this type does not declare. It stays null until
    /// protobuf-net meets such a field; on serialization the stored bytes are written back, so an
    /// instance that is read and sent on keeps data from a peer with a larger schema.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs this parameterless constructor before it fills in the fields found in the
    /// data, so what is set here is what a caller sees for a field that was absent.
    /// </summary>
    public EventBriefInfoProto()
    {
        // An empty eventName is not written, and an absent one leaves the field untouched on read.
        // Without this assignment a round trip would turn "" into null in a property declared
        // non-nullable.
        _eventName = "";
    }

    /// <summary>
    /// The one required scalar in this type. A fresh instance therefore serializes to just two
    /// bytes, 08 00: the key for tag 1, then the value 0.
    /// </summary>
    private int _eventId;
    /// <summary>
    /// The tag number, not the name, identifies the field in the data. The key is (tag &lt;&lt; 3)
    /// | wire type, so tag 1 as a varint gives 8. Renaming the property keeps old data readable;
    /// renumbering it does not. IsRequired makes the serializer write the value even when it is 0,
    /// but does not make a read fail when the field is missing.
    /// </summary>
    [ProtoMember(1, Name = "eventId", IsRequired = true)]
    public int eventId { get => _eventId; set => _eventId = value; }

    private int _eventType;
    /// <summary>
    /// Not required, so a value equal to the DefaultValue is left out of the data. The receiver
    /// ends up with 0 from the fresh object and cannot tell "sent as 0" from "not sent". Merging
    /// into an object already in use would leave its old value in place.
    /// </summary>
    [ProtoMember(2, Name = "eventType", IsRequired = false)]
    [DefaultValue(0)]
    public int eventType { get => _eventType; set => _eventType = value; }

    private int _eventStatus;
    /// <summary>
    /// DefaultValue only tells the serializer which value to skip; it does not assign anything. It
    /// has to match what a new object holds, here 0, or a skipped value would read back as
    /// something else.
    /// </summary>
    [ProtoMember(3, Name = "eventStatus", IsRequired = false)]
    [DefaultValue(0)]
    public int eventStatus { get => _eventStatus; set => _eventStatus = value; }

    /// <summary>
    /// Start and end are independent 64-bit numbers. Nothing in the type checks that the start
    /// comes before the end, and 0 is dropped from the data, so a reader sees 0 both for a zero
    /// time and for one that was not set.
    /// </summary>
    private long _eventStartTime;
    [ProtoMember(4, Name = "eventStartTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long eventStartTime { get => _eventStartTime; set => _eventStartTime = value; }

    private long _eventEndTime;
    [ProtoMember(5, Name = "eventEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long eventEndTime { get => _eventEndTime; set => _eventEndTime = value; }

    /// <summary>
    /// A 64-bit value, so a score such as 3000000000, which is beyond the int maximum of
    /// 2147483647, survives. Code that copies it into one of the int score fields of the statistic
    /// messages has to handle that range itself.
    /// </summary>
    private long _score;
    [ProtoMember(6, Name = "score", IsRequired = false)]
    [DefaultValue(0L)]
    public long score { get => _score; set => _score = value; }

    private int _rank;
    [ProtoMember(7, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// Independent of anotherRankEnabled: setting one does not touch the other. A rank of 0 is
    /// omitted, so a reader that needs to know whether the second rank applies has to look at the
    /// flag as well as the number.
    /// </summary>
    private int _anotherRank;
    [ProtoMember(8, Name = "anotherRank", IsRequired = false)]
    [DefaultValue(0)]
    public int anotherRank { get => _anotherRank; set => _anotherRank = value; }

    /// <summary>
    /// Carried as the sender set it and not recalculated from score or nextReward. It is an int
    /// while score is a long, so a difference worked out from score must be narrowed before it is
    /// stored here.
    /// </summary>
    private int _nextRewardScoreLeft;
    [ProtoMember(9, Name = "nextRewardScoreLeft", IsRequired = false)]
    [DefaultValue(0)]
    public int nextRewardScoreLeft { get => _nextRewardScoreLeft; set => _nextRewardScoreLeft = value; }

    /// <summary>
    /// Null means no reward and writes nothing. There is no DefaultValue because null is already
    /// skipped for a message-typed member, so readers must test for null before using it.
    /// </summary>
    private RewardProto? _nextReward;
    [ProtoMember(10, Name = "nextReward", IsRequired = false)]
    public RewardProto? nextReward { get => _nextReward; set => _nextReward = value; }

    private bool _anotherRankEnabled;
    /// <summary>
    /// False is the default and is not written, so an absent flag reads as false. Only true costs
    /// bytes in the message.
    /// </summary>
    [ProtoMember(11, Name = "anotherRankEnabled", IsRequired = false)]
    [DefaultValue(false)]
    public bool anotherRankEnabled { get => _anotherRankEnabled; set => _anotherRankEnabled = value; }

    private string _eventName;
    /// <summary>
    /// Both "" and null are left out when writing, and both come back as "" because the constructor
    /// supplies it. Setting null is therefore not preserved over a round trip.
    /// </summary>
    [ProtoMember(12, Name = "eventName", IsRequired = false)]
    [DefaultValue("")]
    public string eventName { get => _eventName; set => _eventName = value; }

    private int _noticeId;
    [ProtoMember(13, Name = "noticeId", IsRequired = false)]
    [DefaultValue(0)]
    public int noticeId { get => _noticeId; set => _noticeId = value; }

    /// <summary>
    /// Created with the object and never replaced, so callers can add to it or loop over it without
    /// a null check. To change the contents, modify this list; there is no setter to swap in
    /// another.
    /// </summary>
    private readonly List<EventEliteProto> _elites = new();
    /// <summary>
    /// With no setter, protobuf-net adds the items it reads to the existing list. Reading into an
    /// object that already holds items therefore appends: two items present plus three in the data
    /// gives five.
    /// </summary>
    [ProtoMember(14, Name = "elites")]
    public List<EventEliteProto> elites => _elites;

    /// <summary>
    /// A whole number stored on its own; the type does not apply it to score. Being 0 by default,
    /// it is absent from the data when unset, so code that multiplies by it has to decide what 0
    /// means first.
    /// </summary>
    private int _scoreX;
    [ProtoMember(15, Name = "scoreX", IsRequired = false)]
    [DefaultValue(0)]
    public int scoreX { get => _scoreX; set => _scoreX = value; }

    private long _scoreXEndTime;
    /// <summary>
    /// Tags 1 to 15 fit a one-byte key, and from 16 on the key takes two: (16 &lt;&lt; 3) | 0 is
    /// 128, encoded as 80 01. The extra byte is paid only when the value is not 0.
    /// </summary>
    [ProtoMember(16, Name = "scoreXEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long scoreXEndTime { get => _scoreXEndTime; set => _scoreXEndTime = value; }

    /// <summary>
    /// protobuf-net calls this through IExtensible, passing true when it has an unknown field to
    /// store and false when it only wants to see whether any exist. With false and nothing stored
    /// the result is null and no object is allocated. The explicit implementation keeps the method
    /// off the public surface of the message.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EventBriefInfoProto.</summary>
[ProtoContract(Name = "EventEliteProto")]
public partial class EventEliteProto : IExtensible
{
    /// <summary>
    /// Each elite keeps its own unknown fields. They are not moved up to the EventBriefInfoProto
    /// that contains it, so copying an elite property by property into a new object loses them.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Serialization creates list items through a parameterless constructor. Spelling it out keeps
    /// it available even if a constructor with arguments is added later, which would otherwise
    /// remove the implicit one.
    /// </summary>
    public EventEliteProto() { }

    private int _heroId;
    /// <summary>
    /// All three members here are required, so an elite with only zero values still takes nine
    /// bytes: 08 00, 10 00, and 1D followed by four zero bytes for the float.
    /// </summary>
    [ProtoMember(1, Name = "heroId", IsRequired = true)]
    public int heroId { get => _heroId; set => _heroId = value; }

    private int _awakeTime;
    [ProtoMember(2, Name = "awakeTime", IsRequired = true)]
    public int awakeTime { get => _awakeTime; set => _awakeTime = value; }

    /// <summary>
    /// A float travels as four fixed bytes, not as a varint, and its key carries a different wire
    /// type: (3 &lt;&lt; 3) | 5 is 29. Changing the type to int or double changes the encoding and
    /// breaks peers that still expect a float.
    /// </summary>
    private float _attributeX;
    [ProtoMember(3, Name = "attributeX", IsRequired = true)]
    public float attributeX { get => _attributeX; set => _attributeX = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "EventStatusChangeProto")]
public partial class EventStatusChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public EventStatusChangeProto() { }

    private int _eventId;
    /// <summary>
    /// Tags 1 to 5 have the same names and types as the first five of EventBriefInfoProto, so these
    /// bytes could also be read as that type, with the other members left at their defaults. Keep
    /// the two aligned if either one changes.
    /// </summary>
    [ProtoMember(1, Name = "eventId", IsRequired = true)]
    public int eventId { get => _eventId; set => _eventId = value; }

    private int _eventType;
    [ProtoMember(2, Name = "eventType", IsRequired = true)]
    public int eventType { get => _eventType; set => _eventType = value; }

    private int _eventStatus;
    /// <summary>
    /// Required here but optional in EventBriefInfoProto. A status of 0 is therefore present in
    /// this message's bytes and left out of the other's, although both read back as 0.
    /// </summary>
    [ProtoMember(3, Name = "eventStatus", IsRequired = true)]
    public int eventStatus { get => _eventStatus; set => _eventStatus = value; }

    private long _eventStartTime;
    [ProtoMember(4, Name = "eventStartTime", IsRequired = true)]
    public long eventStartTime { get => _eventStartTime; set => _eventStartTime = value; }

    /// <summary>
    /// As a required member an end time of 0 is written too. An instance with all five values at 0
    /// takes ten bytes, two per member, rather than being empty.
    /// </summary>
    private long _eventEndTime;
    [ProtoMember(5, Name = "eventEndTime", IsRequired = true)]
    public long eventEndTime { get => _eventEndTime; set => _eventEndTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_RANK_LIST, S2C_SEASON_RANK_LIST.</summary>
[ProtoContract(Name = "RankListProto")]
public partial class RankListProto : IExtensible
{
    private IExtension? extensionObject;

    public RankListProto() { }

    /// <summary>
    /// Stored beside the entries and not checked against them. It is written even when 0, so an
    /// empty ranking still produces two bytes, for example 08 01 for type 1.
    /// </summary>
    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// Entries keep the order in which they were added, both when written and when read. The
    /// position is separate from RankInfoProto.rank: nothing here sorts by rank or fills it in from
    /// the index.
    /// </summary>
    private readonly List<RankInfoProto> _list = new();
    /// <summary>
    /// An empty list writes nothing, so the receiver cannot tell an empty ranking from one whose
    /// list was left out. Both give a list with Count 0, not null.
    /// </summary>
    [ProtoMember(2, Name = "list")]
    public List<RankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in RankListProto.</summary>
[ProtoContract(Name = "RankInfoProto")]
public partial class RankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RankInfoProto()
    {
        // Supplies the value that an omitted tid reads back as. The other string, playerName, gets
        // no such start value and stays null until it is set or read.
        _tid = "";
    }

    /// <summary>
    /// A plain number chosen by the sender. Duplicates, gaps and 0 all pass through unchanged, so
    /// tied players can share a rank.
    /// </summary>
    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    /// <summary>
    /// Nullable although its tag is marked required. protobuf-net skips a null reference when it
    /// writes, so a missing name does not raise an error there; the reader gets null and has to
    /// handle it.
    /// </summary>
    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    /// <summary>
    /// Carried as a bare integer with no enum and no range check. A value the receiver does not
    /// know arrives unchanged, so a switch over it needs a default branch.
    /// </summary>
    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    /// <summary>
    /// The ranked value sits at tag 7, as it does in the other player ranking entries in this
    /// namespace. Here it is a long, while the others use an int at that position.
    /// </summary>
    private long _score;
    [ProtoMember(7, Name = "score", IsRequired = true)]
    public long score { get => _score; set => _score = value; }

    /// <summary>
    /// Separate from the entry's other values and created empty, so a player without honours has a
    /// list with Count 0. Elements are appended in order and duplicates are kept.
    /// </summary>
    private readonly List<int> _honours = new();
    [ProtoMember(8, Name = "honours")]
    public List<int> honours => _honours;

    private string _tid;
    /// <summary>
    /// Tag 20 leaves 9 to 19 free in this type. Its key is (20 &lt;&lt; 3) | 2, which is 162 and
    /// needs two bytes, A2 01. Leaving tid empty avoids the cost, since "" is not written.
    /// </summary>
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_REWARD_SCORE.</summary>
[ProtoContract(Name = "EventScoreRewardProto")]
public partial class EventScoreRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public EventScoreRewardProto() { }

    /// <summary>
    /// Required, so it is present even when no reward goes with it. A value of 500 is sent as 08 F4
    /// 03: the key, then 500 split into groups of seven bits with the lowest group first.
    /// </summary>
    private int _rewardScore;
    [ProtoMember(1, Name = "rewardScore", IsRequired = true)]
    public int rewardScore { get => _rewardScore; set => _rewardScore = value; }

    /// <summary>
    /// Optional and independent of nextReward: the message can carry either, both or neither. Each
    /// must be tested for null on its own.
    /// </summary>
    private RewardProto? _scoreReward;
    [ProtoMember(2, Name = "scoreReward", IsRequired = false)]
    public RewardProto? scoreReward { get => _scoreReward; set => _scoreReward = value; }

    /// <summary>
    /// Tag 3 here, but tag 9 in EventBriefInfoProto under the same name. Copy it by property
    /// between the two types, not by reusing serialized bytes.
    /// </summary>
    private int _nextRewardScoreLeft;
    [ProtoMember(3, Name = "nextRewardScoreLeft", IsRequired = false)]
    [DefaultValue(0)]
    public int nextRewardScoreLeft { get => _nextRewardScoreLeft; set => _nextRewardScoreLeft = value; }

    private RewardProto? _nextReward;
    [ProtoMember(4, Name = "nextReward", IsRequired = false)]
    public RewardProto? nextReward { get => _nextReward; set => _nextReward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_EVENT_STAGE_ENTER.</summary>
[ProtoContract(Name = "EventEnterStageProto")]
public partial class EventEnterStageProto : IExtensible
{
    private IExtension? extensionObject;

    public EventEnterStageProto() { }

    private int _eventStageIndex;
    /// <summary>
    /// An index of 0 is written explicitly because the member is required. Entering index 0 with
    /// formation 3 gives the four bytes 08 00 10 03.
    /// </summary>
    [ProtoMember(1, Name = "eventStageIndex", IsRequired = true)]
    public int eventStageIndex { get => _eventStageIndex; set => _eventStageIndex = value; }

    /// <summary>
    /// Passed along as given. The setter does not check that the formation exists or that the index
    /// is in range, so that check belongs to whoever handles the message.
    /// </summary>
    private int _formationId;
    [ProtoMember(2, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_ENDLESS_DIFFICULTY_RANK_LIST.</summary>
[ProtoContract(Name = "EndlessDifficultyRankListProto")]
public partial class EndlessDifficultyRankListProto : IExtensible
{
    private IExtension? extensionObject;

    public EndlessDifficultyRankListProto() { }

    /// <summary>
    /// Tag 1 is rankType and tag 2 the entries, the same layout as RankListProto, but the entry
    /// type differs. The outer message would decode as either list, so the message id has to select
    /// the right type.
    /// </summary>
    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// Holds entries with their own layout: they carry two ranking numbers instead of one, which
    /// moves honours to another tag. They cannot be exchanged with RankInfoProto.
    /// </summary>
    private readonly List<EndlessDifficultyRankInfoProto> _list = new();
    [ProtoMember(2, Name = "list")]
    public List<EndlessDifficultyRankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EndlessDifficultyRankListProto.</summary>
[ProtoContract(Name = "EndlessDifficultyRankInfoProto")]
public partial class EndlessDifficultyRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public EndlessDifficultyRankInfoProto()
    {
        _tid = "";
    }

    /// <summary>
    /// Tags 1 to 6 match RankInfoProto; the layouts part from tag 7 on. Code shared between them
    /// can rely on those first six and on tid at 20, but not on what lies between.
    /// </summary>
    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    private int _difficulty;
    /// <summary>
    /// Two numbers describe the result here, so difficulty takes tag 7 and level tag 8. Difficulty
    /// 4 with level 12 is written as 38 04 40 0C.
    /// </summary>
    [ProtoMember(7, Name = "difficulty", IsRequired = true)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _level;
    /// <summary>
    /// Tag 8 holds honours in the other ranking entries. Reading these bytes as RankInfoProto would
    /// raise no error for this field but would add the level to the honours list as one more
    /// element: level 12 would appear as honour 12.
    /// </summary>
    [ProtoMember(8, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private readonly List<int> _honours = new();
    /// <summary>
    /// At tag 9 because level occupies 8. Moving it to 8 to match the other entries would give two
    /// members the same tag, which protobuf-net rejects when it builds the model for this type.
    /// </summary>
    [ProtoMember(9, Name = "honours")]
    public List<int> honours => _honours;

    private string _tid;
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_ENDLESS_STAGE_OPTIONS.</summary>
[ProtoContract(Name = "EndlessStageOptionProto")]
public partial class EndlessStageOptionProto : IExtensible
{
    /// <summary>
    /// Because no other member here is forced to be written, an untouched instance serializes to
    /// zero bytes. Once unknown fields are stored in this object, their bytes are written as well.
    /// </summary>
    private IExtension? extensionObject;

    public EndlessStageOptionProto() { }

    private int _difficulty;
    /// <summary>
    /// Optional here but required in EndlessDifficultyLevelChangeProto. A difficulty of 0 is left
    /// out of this message and sent in that one; after reading, both give 0.
    /// </summary>
    [ProtoMember(1, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Not enforced as an upper limit: difficulty can be set above it without an error. The same
    /// holds for level and maxLevel, so the sender has to keep each pair consistent.
    /// </summary>
    private int _maxDifficulty;
    [ProtoMember(3, Name = "maxDifficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int maxDifficulty { get => _maxDifficulty; set => _maxDifficulty = value; }

    private int _maxLevel;
    [ProtoMember(4, Name = "maxLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int maxLevel { get => _maxLevel; set => _maxLevel = value; }

    /// <summary>
    /// Each item is written as its own length-prefixed block under the same key, in list order. No
    /// separate count is sent; the receiver knows the number only from how many blocks it has read.
    /// </summary>
    private readonly List<EndlessStageBriefInfoProto> _stageList = new();
    [ProtoMember(5, Name = "stageList")]
    public List<EndlessStageBriefInfoProto> stageList => _stageList;

    /// <summary>
    /// An integer result sent with the options. Since 0 is not written, an omitted result and an
    /// explicit 0 look the same to the receiver, so 0 cannot be used to mean "result missing".
    /// </summary>
    private int _result;
    [ProtoMember(6, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EndlessDifficultyLevelChangeProto, EndlessStageOptionProto.</summary>
[ProtoContract(Name = "EndlessStageBriefInfoProto")]
public partial class EndlessStageBriefInfoProto : IExtensible
{
    /// <summary>
    /// Used as a list item by two different messages, at tag 5 in one and tag 3 in the other. The
    /// bytes inside an item are the same in both, so a change to this type affects both messages at
    /// once.
    /// </summary>
    private IExtension? extensionObject;

    public EndlessStageBriefInfoProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _specialEvent;
    /// <summary>
    /// Required, so 0 is sent explicitly for a stage and does not have to be inferred from a
    /// missing field.
    /// </summary>
    [ProtoMember(2, Name = "specialEvent", IsRequired = true)]
    public int specialEvent { get => _specialEvent; set => _specialEvent = value; }

    /// <summary>
    /// Sent as an exact 32-bit float: 1.5 becomes the key 1D and then 00 00 C0 3F. Arithmetic with
    /// it is subject to float rounding, so two sides multiplying a score by it need the same
    /// rounding rule to agree.
    /// </summary>
    private float _scoreRate;
    [ProtoMember(3, Name = "scoreRate", IsRequired = true)]
    public float scoreRate { get => _scoreRate; set => _scoreRate = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_ENDLESS_DIFFICULTY_LEVEL_CHANGE, S2C_EVENT_ENDLESS_LEVEL_DOWN.</summary>
[ProtoContract(Name = "EndlessDifficultyLevelChangeProto")]
public partial class EndlessDifficultyLevelChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public EndlessDifficultyLevelChangeProto() { }

    private int _difficulty;
    /// <summary>
    /// Difficulty and level have the same tags as in EndlessStageOptionProto, 1 and 2, but
    /// stageList is at 3 here, where that type has maxDifficulty. Parsing one as the other fails to
    /// line up from tag 3 on.
    /// </summary>
    [ProtoMember(1, Name = "difficulty", IsRequired = true)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// A complete list object of its own; reading this message does not update the stageList of an
    /// EndlessStageOptionProto received earlier. When replacing the older stages, clear that list
    /// first, because adding to it would keep both sets.
    /// </summary>
    private readonly List<EndlessStageBriefInfoProto> _stageList = new();
    [ProtoMember(3, Name = "stageList")]
    public List<EndlessStageBriefInfoProto> stageList => _stageList;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_ENDLESS_REWARD_COMPLETE_STAGE.</summary>
[ProtoContract(Name = "EndlessCompleteStageRewardProto")]
public partial class EndlessCompleteStageRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public EndlessCompleteStageRewardProto() { }

    /// <summary>
    /// Marked required yet still nullable. Unlike an int, a null message has no bytes to write, so
    /// it is skipped; a reader must not take the required mark as a promise that the reward is
    /// there.
    /// </summary>
    private RewardProto? _normalCompleteReward;
    [ProtoMember(1, Name = "normalCompleteReward", IsRequired = true)]
    public RewardProto? normalCompleteReward { get => _normalCompleteReward; set => _normalCompleteReward = value; }

    private RewardProto? _firstCompleteDifficultyReward;
    /// <summary>
    /// Null when there is nothing extra to grant. The two rewards are separate objects and this
    /// type does not add them together, so a receiver that shows or applies rewards has to go
    /// through both.
    /// </summary>
    [ProtoMember(2, Name = "firstCompleteDifficultyReward", IsRequired = false)]
    public RewardProto? firstCompleteDifficultyReward { get => _firstCompleteDifficultyReward; set => _firstCompleteDifficultyReward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_ENDLESS_ADD_SCORE_STATISTIC.</summary>
[ProtoContract(Name = "EndlessScoreStatisticProto")]
public partial class EndlessScoreStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public EndlessScoreStatisticProto() { }

    /// <summary>
    /// The only value here written even when 0. The remaining members are optional, so a message
    /// that carries just a base score of 0 is the two bytes 08 00.
    /// </summary>
    private int _baseScore;
    [ProtoMember(1, Name = "baseScore", IsRequired = true)]
    public int baseScore { get => _baseScore; set => _baseScore = value; }

    /// <summary>
    /// An integer kept apart from the score. Fractions cannot be stored, so any scaling such as
    /// tenths or percent would have to be agreed between both sides.
    /// </summary>
    private int _difficultyX;
    [ProtoMember(2, Name = "difficultyX", IsRequired = false)]
    [DefaultValue(0)]
    public int difficultyX { get => _difficultyX; set => _difficultyX = value; }

    private int _eventX;
    [ProtoMember(3, Name = "eventX", IsRequired = false)]
    [DefaultValue(0)]
    public int eventX { get => _eventX; set => _eventX = value; }

    /// <summary>
    /// Not computed from baseScore and the X members: it holds what the sender assigned. Changing
    /// one of them leaves the total as it was, so set it last, after the parts are final.
    /// </summary>
    private int _totalScore;
    [ProtoMember(4, Name = "totalScore", IsRequired = false)]
    [DefaultValue(0)]
    public int totalScore { get => _totalScore; set => _totalScore = value; }

    /// <summary>
    /// Comes after totalScore in tag order, although the total may depend on it. Tag order decides
    /// only how fields are written and says nothing about the order of a calculation.
    /// </summary>
    private int _firstCompleteX;
    [ProtoMember(5, Name = "firstCompleteX", IsRequired = false)]
    [DefaultValue(0)]
    public int firstCompleteX { get => _firstCompleteX; set => _firstCompleteX = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_SCUFFLE_CONTWIN_RANK_LIST.</summary>
[ProtoContract(Name = "ScuffleContWinRankListProto")]
public partial class ScuffleContWinRankListProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleContWinRankListProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// Filled by adding to this instance, which the getter exposes directly. A caller that keeps
    /// the reference sees later additions, so take a copy when a fixed snapshot is needed.
    /// </summary>
    private readonly List<ScuffleContWinRankInfoProto> _list = new();
    [ProtoMember(2, Name = "list")]
    public List<ScuffleContWinRankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in ScuffleContWinRankListProto.</summary>
[ProtoContract(Name = "ScuffleContWinRankInfoProto")]
public partial class ScuffleContWinRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleContWinRankInfoProto()
    {
        // Lets code use tid right after construction without a null check, for example when
        // comparing or measuring its length. playerName offers no such guarantee.
        _tid = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    /// <summary>
    /// This entry's ranking number, in the place where RankInfoProto has score. Both are varints,
    /// so a mix-up of the two types decodes without an error and shows a win count as a score.
    /// </summary>
    private int _contWinNum;
    [ProtoMember(7, Name = "contWinNum", IsRequired = true)]
    public int contWinNum { get => _contWinNum; set => _contWinNum = value; }

    private readonly List<int> _honours = new();
    [ProtoMember(8, Name = "honours")]
    public List<int> honours => _honours;

    private string _tid;
    /// <summary>
    /// Omitted when empty. The jump from tag 8 to tag 20 has no effect on reading: fields are
    /// matched by number and gaps are allowed.
    /// </summary>
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_SCUFFLE_STAGE_OPTIONS.</summary>
[ProtoContract(Name = "ScuffleStageOptionProto")]
public partial class ScuffleStageOptionProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleStageOptionProto() { }

    /// <summary>
    /// Optional, as are the other members of this type, so an instance with zero values and no
    /// stages becomes an empty payload. An empty payload is valid data and reads back as all
    /// defaults.
    /// </summary>
    private int _groupId;
    [ProtoMember(1, Name = "groupId", IsRequired = false)]
    [DefaultValue(0)]
    public int groupId { get => _groupId; set => _groupId = value; }

    private int _contWinNum;
    [ProtoMember(2, Name = "contWinNum", IsRequired = false)]
    [DefaultValue(0)]
    public int contWinNum { get => _contWinNum; set => _contWinNum = value; }

    /// <summary>
    /// Independent of contWinNum; nothing raises it when the current number passes it. Whoever
    /// updates the current number has to update the maximum too, for example from 5 to 6 when the
    /// current number reaches 6.
    /// </summary>
    private int _maxContWinNum;
    [ProtoMember(3, Name = "maxContWinNum", IsRequired = false)]
    [DefaultValue(0)]
    public int maxContWinNum { get => _maxContWinNum; set => _maxContWinNum = value; }

    private readonly List<ScuffleStageBriefInfoProto> _stageList = new();
    /// <summary>
    /// Tag 4 here, while the endless and treasure option messages have stageList at 5. In this type
    /// 5 is result, a varint rather than a length-prefixed block, so the option types must not be
    /// decoded as one another.
    /// </summary>
    [ProtoMember(4, Name = "stageList")]
    public List<ScuffleStageBriefInfoProto> stageList => _stageList;

    /// <summary>
    /// Defaults to 0 and is then left out. A receiver should treat a missing result and 0 alike,
    /// because the object it reads holds 0 in both cases.
    /// </summary>
    private int _result;
    [ProtoMember(5, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in ScuffleStageOptionProto.</summary>
[ProtoContract(Name = "ScuffleStageBriefInfoProto")]
public partial class ScuffleStageBriefInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleStageBriefInfoProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    /// <summary>
    /// A required float, so a rate of 0 costs five bytes: the key 15 and four zero bytes. Comparing
    /// it with a decimal literal such as 0.1 can mislead, because a float holds only the nearest
    /// binary value.
    /// </summary>
    private float _winScoreRate;
    [ProtoMember(2, Name = "winScoreRate", IsRequired = true)]
    public float winScoreRate { get => _winScoreRate; set => _winScoreRate = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_SCUFFLE_CONTWIN_CHANGE.</summary>
[ProtoContract(Name = "ScuffleContWinChangeProto")]
public partial class ScuffleContWinChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleContWinChangeProto() { }

    /// <summary>
    /// Tag 1 here, but tag 2 in ScuffleStageOptionProto and in ScuffleContWinRewardProto. The
    /// shared name does not mean a shared position, so serialized parts cannot be moved between
    /// these types.
    /// </summary>
    private int _contWinNum;
    [ProtoMember(1, Name = "contWinNum", IsRequired = true)]
    public int contWinNum { get => _contWinNum; set => _contWinNum = value; }

    /// <summary>
    /// Required here, so the receiver gets an explicit maximum even when it is 0. In
    /// ScuffleStageOptionProto the same value is omitted at 0.
    /// </summary>
    private int _maxContWinNum;
    [ProtoMember(2, Name = "maxContWinNum", IsRequired = true)]
    public int maxContWinNum { get => _maxContWinNum; set => _maxContWinNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_SCUFFLE_CONTWIN_REWARD.</summary>
[ProtoContract(Name = "ScuffleContWinRewardProto")]
public partial class ScuffleContWinRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleContWinRewardProto() { }

    /// <summary>
    /// Can be null despite the required mark, in which case only contWinNum is written. Check it
    /// before reading its contents.
    /// </summary>
    private RewardProto? _contWinReward;
    [ProtoMember(1, Name = "contWinReward", IsRequired = true)]
    public RewardProto? contWinReward { get => _contWinReward; set => _contWinReward = value; }

    /// <summary>
    /// Sent next to the reward so the receiver need not rely on an earlier message for the number.
    /// Nothing checks that the reward belongs to this count.
    /// </summary>
    private int _contWinNum;
    [ProtoMember(2, Name = "contWinNum", IsRequired = true)]
    public int contWinNum { get => _contWinNum; set => _contWinNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "ScuffleScoreStatisticProto")]
public partial class ScuffleScoreStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public ScuffleScoreStatisticProto() { }

    private int _winScore;
    [ProtoMember(1, Name = "winScore", IsRequired = true)]
    public int winScore { get => _winScore; set => _winScore = value; }

    /// <summary>
    /// Optional, so 0 is left out and read back as 0. The type does not apply it to winScore.
    /// </summary>
    private int _conWinX;
    [ProtoMember(2, Name = "conWinX", IsRequired = false)]
    [DefaultValue(0)]
    public int conWinX { get => _conWinX; set => _conWinX = value; }

    /// <summary>
    /// Assigned by the sender and not updated when winScore or conWinX changes. If it is left unset
    /// it reads as 0 even with a positive winScore, so a receiver cannot take it as a sum that is
    /// kept up to date.
    /// </summary>
    private int _totalScore;
    [ProtoMember(3, Name = "totalScore", IsRequired = false)]
    [DefaultValue(0)]
    public int totalScore { get => _totalScore; set => _totalScore = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_KINGDOM_RANK_LIST.</summary>
[ProtoContract(Name = "HegemonyKingdomRankListProto")]
public partial class HegemonyKingdomRankListProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyKingdomRankListProto() { }

    /// <summary>
    /// Written first because protobuf-net writes fields in tag order. Readers accept fields in
    /// another order too, so nothing may depend on rankType being known before the first entry is
    /// read.
    /// </summary>
    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    private readonly List<HegemonyKingdomRankInfoProto> _list = new();
    [ProtoMember(2, Name = "list")]
    public List<HegemonyKingdomRankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in HegemonyKingdomRankListProto.</summary>
[ProtoContract(Name = "HegemonyKingdomRankInfoProto")]
public partial class HegemonyKingdomRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyKingdomRankInfoProto()
    {
        // Runs for entries read from data as well as for those made with new, so a received entry
        // without tid holds "" and not null.
        _tid = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    /// <summary>
    /// The ranked number of this entry, required and placed at tag 7. A negative value is accepted
    /// but costly, since a negative int takes ten bytes as a varint.
    /// </summary>
    private int _land;
    [ProtoMember(7, Name = "land", IsRequired = true)]
    public int land { get => _land; set => _land = value; }

    private readonly List<int> _honours = new();
    /// <summary>
    /// Read by appending to the existing list. Reusing an entry object for a second read without
    /// clearing this list would leave the first player's honours on the second.
    /// </summary>
    [ProtoMember(8, Name = "honours")]
    public List<int> honours => _honours;

    private string _tid;
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_EVENT_STATUS.</summary>
[ProtoContract(Name = "HegemonyEventStatusProto")]
public partial class HegemonyEventStatusProto : IExtensible
{
    /// <summary>
    /// An instance that was never filled produces no bytes, as its members are all optional. A
    /// reader given that payload gets zeros and a null opponent, not an error.
    /// </summary>
    private IExtension? extensionObject;

    public HegemonyEventStatusProto() { }

    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Stored separately from level and not updated when level is set. To report a change, the
    /// sender has to assign the old number here itself.
    /// </summary>
    private int _lastLevel;
    [ProtoMember(2, Name = "lastLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int lastLevel { get => _lastLevel; set => _lastLevel = value; }

    private int _land;
    [ProtoMember(3, Name = "land", IsRequired = false)]
    [DefaultValue(0)]
    public int land { get => _land; set => _land = value; }

    /// <summary>
    /// Held next to maxTax, but the setter does not limit it: with maxTax 100, a tax of 120 is
    /// stored and sent as it is. Clamping is up to the code that fills the message.
    /// </summary>
    private int _tax;
    [ProtoMember(4, Name = "tax", IsRequired = false)]
    [DefaultValue(0)]
    public int tax { get => _tax; set => _tax = value; }

    private int _defendFormationId;
    [ProtoMember(5, Name = "defendFormationId", IsRequired = false)]
    [DefaultValue(0)]
    public int defendFormationId { get => _defendFormationId; set => _defendFormationId = value; }

    /// <summary>
    /// 64 bits wide like the other time members here, and 0 is dropped from the data. Do not narrow
    /// it to an int when copying.
    /// </summary>
    private long _protectTime;
    [ProtoMember(6, Name = "protectTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long protectTime { get => _protectTime; set => _protectTime = value; }

    private int _landGrowValue;
    [ProtoMember(7, Name = "landGrowValue", IsRequired = false)]
    [DefaultValue(0)]
    public int landGrowValue { get => _landGrowValue; set => _landGrowValue = value; }

    /// <summary>
    /// The only float in this message. Its exact default 0f is skipped, while a very small rate is
    /// still written, using five bytes with the key.
    /// </summary>
    private float _taxRate;
    [ProtoMember(8, Name = "taxRate", IsRequired = false)]
    [DefaultValue(0f)]
    public float taxRate { get => _taxRate; set => _taxRate = value; }

    private int _maxTax;
    [ProtoMember(9, Name = "maxTax", IsRequired = false)]
    [DefaultValue(0)]
    public int maxTax { get => _maxTax; set => _maxTax = value; }

    /// <summary>
    /// Kept apart from nextPermitGetTaxTime: each is its own point in time for its own action, and
    /// setting one leaves the other alone. Both are only carried here; the type itself blocks
    /// nothing.
    /// </summary>
    private long _nextPermitRefreshOpponentTime;
    [ProtoMember(10, Name = "nextPermitRefreshOpponentTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long nextPermitRefreshOpponentTime { get => _nextPermitRefreshOpponentTime; set => _nextPermitRefreshOpponentTime = value; }

    /// <summary>
    /// HegemonyGetTaxProto carries a member of the same name at tag 2. A receiver that keeps this
    /// status object has to copy the newer value into it, since the messages are not linked.
    /// </summary>
    private long _nextPermitGetTaxTime;
    [ProtoMember(11, Name = "nextPermitGetTaxTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long nextPermitGetTaxTime { get => _nextPermitGetTaxTime; set => _nextPermitGetTaxTime = value; }

    private int _nextLevelRequireLandNum;
    [ProtoMember(12, Name = "nextLevelRequireLandNum", IsRequired = false)]
    [DefaultValue(0)]
    public int nextLevelRequireLandNum { get => _nextLevelRequireLandNum; set => _nextLevelRequireLandNum = value; }

    /// <summary>
    /// Null and an empty list are different here. Null writes nothing, while a
    /// HegemonyOpponentListProto without entries is written as 6A 00, a key and a length of 0, and
    /// comes back as an object with Count 0.
    /// </summary>
    private HegemonyOpponentListProto? _opponent;
    [ProtoMember(13, Name = "opponent", IsRequired = false)]
    public HegemonyOpponentListProto? opponent { get => _opponent; set => _opponent = value; }

    private int _result;
    /// <summary>
    /// The last tag in use, 14. A new member needs an unused number, not one that already has
    /// another meaning, since older peers would decode its bytes under the old meaning.
    /// </summary>
    [ProtoMember(14, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_OPPONENT_LIST.</summary>
[ProtoContract(Name = "HegemonyOpponentListProto")]
public partial class HegemonyOpponentListProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyOpponentListProto() { }

    /// <summary>
    /// The type's only declared member. The same class is sent as a message of its own and embedded
    /// as opponent in HegemonyEventStatusProto, so a change to it affects both.
    /// </summary>
    private readonly List<HegemonyOpponentProto> _list = new();
    [ProtoMember(1, Name = "list")]
    public List<HegemonyOpponentProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in HegemonyOpponentListProto.</summary>
[ProtoContract(Name = "HegemonyOpponentProto")]
public partial class HegemonyOpponentProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyOpponentProto()
    {
        // Only tid gets a start value. The numbers begin at 0 without help, and playerName stays
        // null until it is assigned or read.
        _tid = "";
    }

    private int _playerId;
    /// <summary>
    /// Tag 1 is the player id because this entry has no rank in front. The player fields therefore
    /// sit one tag lower than in the ranking entries: playerName is 2 here and 3 there.
    /// </summary>
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(3, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(4, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _nobilityLevel;
    [ProtoMember(5, Name = "nobilityLevel", IsRequired = true)]
    public int nobilityLevel { get => _nobilityLevel; set => _nobilityLevel = value; }

    private int _land;
    [ProtoMember(6, Name = "land", IsRequired = true)]
    public int land { get => _land; set => _land = value; }

    /// <summary>
    /// Sent as part of the opponent's entry and independent of the tax in HegemonyEventStatusProto.
    /// Both are ints, so take care not to assign one to the other by mistake.
    /// </summary>
    private int _tax;
    [ProtoMember(7, Name = "tax", IsRequired = true)]
    public int tax { get => _tax; set => _tax = value; }

    /// <summary>
    /// Optional, so an opponent sent without a kingdom rank reads as 0. Code that displays it
    /// should be ready for 0 as well as for a real position.
    /// </summary>
    private int _kingdomRank;
    [ProtoMember(8, Name = "kingdomRank", IsRequired = false)]
    [DefaultValue(0)]
    public int kingdomRank { get => _kingdomRank; set => _kingdomRank = value; }

    private int _stageId;
    [ProtoMember(9, Name = "stageId", IsRequired = false)]
    [DefaultValue(0)]
    public int stageId { get => _stageId; set => _stageId = value; }

    /// <summary>
    /// Shares tag 20 with the ranking entries even though the tags before it differ. It is the one
    /// field that lines up between this type and those entries.
    /// </summary>
    private string _tid;
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_LEVEL_UP.</summary>
[ProtoContract(Name = "HegemonyNobilityLevelUpProto")]
public partial class HegemonyNobilityLevelUpProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyNobilityLevelUpProto() { }

    /// <summary>
    /// Required, so the new level is present even if it is 0. The other members are optional, which
    /// means a message with only the level is complete and reads the rest as 0.
    /// </summary>
    private int _newLevel;
    [ProtoMember(1, Name = "newLevel", IsRequired = true)]
    public int newLevel { get => _newLevel; set => _newLevel = value; }

    private int _newLevelLandGrow;
    [ProtoMember(2, Name = "newLevelLandGrow", IsRequired = false)]
    [DefaultValue(0)]
    public int newLevelLandGrow { get => _newLevelLandGrow; set => _newLevelLandGrow = value; }

    /// <summary>
    /// Skipped when exactly 0f. A receiver that copies the values into its stored status would then
    /// write 0 over the old rate, because an omitted field looks the same as a rate of 0.
    /// </summary>
    private float _newLevelTaxRate;
    [ProtoMember(3, Name = "newLevelTaxRate", IsRequired = false)]
    [DefaultValue(0f)]
    public float newLevelTaxRate { get => _newLevelTaxRate; set => _newLevelTaxRate = value; }

    /// <summary>
    /// The same name is at tag 12 in HegemonyEventStatusProto and at 4 here. Nothing carries the
    /// value over between them, so a stored status keeps the old requirement until the receiver
    /// updates it.
    /// </summary>
    private int _nextLevelRequireLandNum;
    [ProtoMember(4, Name = "nextLevelRequireLandNum", IsRequired = false)]
    [DefaultValue(0)]
    public int nextLevelRequireLandNum { get => _nextLevelRequireLandNum; set => _nextLevelRequireLandNum = value; }

    private int _newLevelMaxTax;
    [ProtoMember(5, Name = "newLevelMaxTax", IsRequired = false)]
    [DefaultValue(0)]
    public int newLevelMaxTax { get => _newLevelMaxTax; set => _newLevelMaxTax = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_ATTACK_HISTORY.</summary>
[ProtoContract(Name = "HegemonyAttackHistoryProto")]
public partial class HegemonyAttackHistoryProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyAttackHistoryProto() { }

    /// <summary>
    /// Keeps records in the order they were added and does not sort them by attackTime. A reader
    /// that wants the newest first has to sort or rely on the order chosen by the sender.
    /// </summary>
    private readonly List<HegemonyAttackRecordProto> _histories = new();
    [ProtoMember(1, Name = "histories")]
    public List<HegemonyAttackRecordProto> histories => _histories;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in HegemonyAttackHistoryProto.</summary>
[ProtoContract(Name = "HegemonyAttackRecordProto")]
public partial class HegemonyAttackRecordProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyAttackRecordProto() { }

    private int _attackerId;
    [ProtoMember(1, Name = "attackerId", IsRequired = true)]
    public int attackerId { get => _attackerId; set => _attackerId = value; }

    /// <summary>
    /// Null until set, and skipped when null even though it is required. A record can therefore
    /// arrive with an attackerId and no name.
    /// </summary>
    private string? _attackerName;
    [ProtoMember(2, Name = "attackerName", IsRequired = true)]
    public string? attackerName { get => _attackerName; set => _attackerName = value; }

    /// <summary>
    /// An unchecked integer code. The type does not tie its value to result or loseValue, so all
    /// three have to be set together for a consistent record.
    /// </summary>
    private int _attackType;
    [ProtoMember(3, Name = "attackType", IsRequired = true)]
    public int attackType { get => _attackType; set => _attackType = value; }

    private int _result;
    [ProtoMember(4, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Stored with the sign the sender gives it; the type neither negates it nor rejects a negative
    /// value. Both sides need to agree whether a loss of 50 is sent as 50 or -50.
    /// </summary>
    private int _loseValue;
    [ProtoMember(5, Name = "loseValue", IsRequired = true)]
    public int loseValue { get => _loseValue; set => _loseValue = value; }

    private long _attackTime;
    [ProtoMember(6, Name = "attackTime", IsRequired = true)]
    public long attackTime { get => _attackTime; set => _attackTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_GET_TAX.</summary>
[ProtoContract(Name = "HegemonyGetTaxProto")]
public partial class HegemonyGetTaxProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyGetTaxProto() { }

    /// <summary>
    /// Written even when 0, so a collection that yields nothing is still reported as 08 00 rather
    /// than as a missing field.
    /// </summary>
    private int _tax;
    [ProtoMember(1, Name = "tax", IsRequired = true)]
    public int tax { get => _tax; set => _tax = value; }

    private long _nextPermitGetTaxTime;
    /// <summary>
    /// Required here but optional in HegemonyEventStatusProto. In this message a time of 0 is
    /// therefore sent explicitly.
    /// </summary>
    [ProtoMember(2, Name = "nextPermitGetTaxTime", IsRequired = true)]
    public long nextPermitGetTaxTime { get => _nextPermitGetTaxTime; set => _nextPermitGetTaxTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_HEGEMONY_ADD_SCORE_STATISTIC.</summary>
[ProtoContract(Name = "HegemonyScoreStatisticProto")]
public partial class HegemonyScoreStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public HegemonyScoreStatisticProto() { }

    private int _baseScore;
    [ProtoMember(1, Name = "baseScore", IsRequired = true)]
    public int baseScore { get => _baseScore; set => _baseScore = value; }

    /// <summary>
    /// Required, so type 0 is visible in the data. TreasureScoreStatisticProto also has a type but
    /// at tag 5, which rules out decoding one message as the other.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Holds a finished number and is not the running sum of baseScore and beatScore. With 100 and
    /// 20 assigned to those, it stays 0 until the sender sets it.
    /// </summary>
    private int _totalScore;
    [ProtoMember(3, Name = "totalScore", IsRequired = true)]
    public int totalScore { get => _totalScore; set => _totalScore = value; }

    private int _beatScore;
    [ProtoMember(4, Name = "beatScore", IsRequired = false)]
    [DefaultValue(0)]
    public int beatScore { get => _beatScore; set => _beatScore = value; }

    /// <summary>
    /// Optional together with beatScore, yet not bound to it: one can be sent without the other,
    /// and the missing one reads as 0.
    /// </summary>
    private int _beatLevel;
    [ProtoMember(5, Name = "beatLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int beatLevel { get => _beatLevel; set => _beatLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_TREASURE_LEVEL_RANK_LIST.</summary>
[ProtoContract(Name = "TreasureTotalLevelRankListProto")]
public partial class TreasureTotalLevelRankListProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureTotalLevelRankListProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// Has no size limit of its own. The whole list is held in memory and sent in a single message,
    /// so the sender decides how many entries go in.
    /// </summary>
    private readonly List<TreasureTotalLevelRankInfoProto> _list = new();
    [ProtoMember(2, Name = "list")]
    public List<TreasureTotalLevelRankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in TreasureTotalLevelRankListProto.</summary>
[ProtoContract(Name = "TreasureTotalLevelRankInfoProto")]
public partial class TreasureTotalLevelRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureTotalLevelRankInfoProto()
    {
        _tid = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    /// <summary>
    /// A required int in the ranked-value position, tag 7. It is sent as a total and cannot be
    /// checked here, as the entry does not hold the levels behind it.
    /// </summary>
    private int _totalLevel;
    [ProtoMember(7, Name = "totalLevel", IsRequired = true)]
    public int totalLevel { get => _totalLevel; set => _totalLevel = value; }

    private readonly List<int> _honours = new();
    [ProtoMember(8, Name = "honours")]
    public List<int> honours => _honours;

    private string _tid;
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_TREASURE_STAGE_OPTIONS, S2C_EVENT_TREASURE_REFRESH.</summary>
[ProtoContract(Name = "TreasureStageOptionProto")]
public partial class TreasureStageOptionProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureStageOptionProto() { }

    /// <summary>
    /// A change arrives separately as newLevel in TreasureHunterLevelChangeProto. This object does
    /// not follow it, so a receiver that keeps the options has to copy the value over.
    /// </summary>
    private int _hunterLevel;
    [ProtoMember(1, Name = "hunterLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int hunterLevel { get => _hunterLevel; set => _hunterLevel = value; }

    /// <summary>
    /// treasureLevel, pieceNum and pieceMaxNum are three separate lists. The type does not keep
    /// their lengths equal, so code that pairs them by index should compare the counts first.
    /// </summary>
    private readonly List<int> _treasureLevel = new();
    [ProtoMember(2, Name = "treasureLevel")]
    public List<int> treasureLevel => _treasureLevel;

    /// <summary>
    /// Zeros inside a list are kept, unlike a zero in an optional scalar. A list of 0 and 3 comes
    /// back as two elements, so positions do not shift.
    /// </summary>
    private readonly List<int> _pieceNum = new();
    [ProtoMember(3, Name = "pieceNum")]
    public List<int> pieceNum => _pieceNum;

    /// <summary>
    /// Not enforced against pieceNum: an element there may exceed the one at the same index here
    /// without an error.
    /// </summary>
    private readonly List<int> _pieceMaxNum = new();
    [ProtoMember(4, Name = "pieceMaxNum")]
    public List<int> pieceMaxNum => _pieceMaxNum;

    /// <summary>
    /// Used by both messages this type serves. If a refresh is decoded into the object that already
    /// holds the older stages, the new ones are appended behind them, so decode into a fresh object
    /// or clear the lists first.
    /// </summary>
    private readonly List<TreasureStageBriefInfoProto> _stageList = new();
    [ProtoMember(5, Name = "stageList")]
    public List<TreasureStageBriefInfoProto> stageList => _stageList;

    private int _result;
    [ProtoMember(6, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in TreasureStageOptionProto.</summary>
[ProtoContract(Name = "TreasureStageBriefInfoProto")]
public partial class TreasureStageBriefInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureStageBriefInfoProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    /// <summary>
    /// One of four required ids or codes in an item. An item with zero values therefore takes eight
    /// bytes, two per member, and is not lost from the list.
    /// </summary>
    private int _raceId;
    [ProtoMember(2, Name = "raceId", IsRequired = true)]
    public int raceId { get => _raceId; set => _raceId = value; }

    private int _mapId;
    [ProtoMember(3, Name = "mapId", IsRequired = true)]
    public int mapId { get => _mapId; set => _mapId = value; }

    /// <summary>
    /// At tag 4 here, but at 2 in EndlessStageBriefInfoProto, where tag 4 is not used. Despite the
    /// shared member names, the two stage items are separate layouts.
    /// </summary>
    private int _specialEvent;
    [ProtoMember(4, Name = "specialEvent", IsRequired = true)]
    public int specialEvent { get => _specialEvent; set => _specialEvent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_TREASURE_TREASURE_LEVEL_PIECE_NUM_CHANGE.</summary>
[ProtoContract(Name = "TreasureTreasureLevelPieceNumChangeProto")]
public partial class TreasureTreasureLevelPieceNumChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureTreasureLevelPieceNumChangeProto() { }

    private int _raceId;
    [ProtoMember(1, Name = "raceId", IsRequired = true)]
    public int raceId { get => _raceId; set => _raceId = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Sent together with addPieceNum, but neither is derived from the other. A receiver should not
    /// add them up unless it knows that this number does not yet include the addition.
    /// </summary>
    private int _pieceNum;
    [ProtoMember(3, Name = "pieceNum", IsRequired = true)]
    public int pieceNum { get => _pieceNum; set => _pieceNum = value; }

    /// <summary>
    /// Optional, so 0 may mean that the sender left it out. Code that divides by it to show
    /// progress has to guard against 0.
    /// </summary>
    private int _maxPieceNum;
    [ProtoMember(4, Name = "maxPieceNum", IsRequired = false)]
    [DefaultValue(0)]
    public int maxPieceNum { get => _maxPieceNum; set => _maxPieceNum = value; }

    private int _addPieceNum;
    [ProtoMember(5, Name = "addPieceNum", IsRequired = false)]
    [DefaultValue(0)]
    public int addPieceNum { get => _addPieceNum; set => _addPieceNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_TREASURE_HUNTER_LEVEL_CHANGE.</summary>
[ProtoContract(Name = "TreasureHunterLevelChangeProto")]
public partial class TreasureHunterLevelChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureHunterLevelChangeProto() { }

    private int _newLevel;
    [ProtoMember(1, Name = "newLevel", IsRequired = true)]
    public int newLevel { get => _newLevel; set => _newLevel = value; }

    /// <summary>
    /// Left out when 0, while newLevel is always written. A change to level 5 without a rank is
    /// just 08 05.
    /// </summary>
    private int _treasureRank;
    [ProtoMember(2, Name = "treasureRank", IsRequired = false)]
    [DefaultValue(0)]
    public int treasureRank { get => _treasureRank; set => _treasureRank = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_TREASURE_ADD_SCORE_STATISTIC.</summary>
[ProtoContract(Name = "TreasureScoreStatisticProto")]
public partial class TreasureScoreStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureScoreStatisticProto() { }

    private int _baseScore;
    [ProtoMember(1, Name = "baseScore", IsRequired = true)]
    public int baseScore { get => _baseScore; set => _baseScore = value; }

    private int _eventX;
    [ProtoMember(2, Name = "eventX", IsRequired = false)]
    [DefaultValue(0)]
    public int eventX { get => _eventX; set => _eventX = value; }

    /// <summary>
    /// Neither race nor level is checked here, and 0 is dropped from the data. The type does not
    /// apply the number to totalScore.
    /// </summary>
    private int _raceLevel;
    [ProtoMember(3, Name = "raceLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int raceLevel { get => _raceLevel; set => _raceLevel = value; }

    private int _totalScore;
    [ProtoMember(4, Name = "totalScore", IsRequired = false)]
    [DefaultValue(0)]
    public int totalScore { get => _totalScore; set => _totalScore = value; }

    private int _type;
    /// <summary>
    /// Required although the three members before it are optional. Fields are written by tag, so it
    /// comes last, and an instance with zero values is 08 00 28 00.
    /// </summary>
    [ProtoMember(5, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_RAIDBOSS_KILL_RANK_LIST.</summary>
[ProtoContract(Name = "RaidbossKillRankListProto")]
public partial class RaidbossKillRankListProto : IExtensible
{
    private IExtension? extensionObject;

    public RaidbossKillRankListProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// The items are objects, and the list stores references to them. Changing an entry after it
    /// was added still affects what is sent, up to the moment of serialization.
    /// </summary>
    private readonly List<RaidbossKillRankInfoProto> _list = new();
    [ProtoMember(2, Name = "list")]
    public List<RaidbossKillRankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in RaidbossKillRankListProto.</summary>
[ProtoContract(Name = "RaidbossKillRankInfoProto")]
public partial class RaidbossKillRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RaidbossKillRankInfoProto()
    {
        // Gives tid the same value that is skipped on writing, so an entry without one is equal
        // before and after a round trip.
        _tid = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    /// <summary>
    /// An int, so the largest value is 2147483647. A larger sum would already have overflowed or
    /// been cut off before it got here, as the setter cannot detect it.
    /// </summary>
    private int _killScore;
    [ProtoMember(7, Name = "killScore", IsRequired = true)]
    public int killScore { get => _killScore; set => _killScore = value; }

    private readonly List<int> _honours = new();
    [ProtoMember(8, Name = "honours")]
    public List<int> honours => _honours;

    private string _tid;
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_RAIDBOSS_ADD_SCORE_STATISTIC.</summary>
[ProtoContract(Name = "RaidbossScoreStatisticProto")]
public partial class RaidbossScoreStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public RaidbossScoreStatisticProto() { }

    /// <summary>
    /// The only required part of the statistic. The others appear only when they are not 0: a
    /// damageScore of 100 with a totalScore of 250 is sent as 08 64 48 FA 01.
    /// </summary>
    private int _damageScore;
    [ProtoMember(1, Name = "damageScore", IsRequired = true)]
    public int damageScore { get => _damageScore; set => _damageScore = value; }

    private int _attackScore;
    [ProtoMember(2, Name = "attackScore", IsRequired = false)]
    [DefaultValue(0)]
    public int attackScore { get => _attackScore; set => _attackScore = value; }

    private int _friendX;
    [ProtoMember(3, Name = "friendX", IsRequired = false)]
    [DefaultValue(0)]
    public int friendX { get => _friendX; set => _friendX = value; }

    private int _comradeX;
    [ProtoMember(4, Name = "comradeX", IsRequired = false)]
    [DefaultValue(0)]
    public int comradeX { get => _comradeX; set => _comradeX = value; }

    /// <summary>
    /// The count and comboX are separate values, and neither is worked out from the other. The same
    /// applies to mvpNumber and mvpX.
    /// </summary>
    private int _comboNum;
    [ProtoMember(5, Name = "comboNum", IsRequired = false)]
    [DefaultValue(0)]
    public int comboNum { get => _comboNum; set => _comboNum = value; }

    /// <summary>
    /// An int here, while RaidpvpScoreStatisticProto declares a float under the same name. Shared
    /// code must not treat the two as the same scale without converting.
    /// </summary>
    private int _comboX;
    [ProtoMember(6, Name = "comboX", IsRequired = false)]
    [DefaultValue(0)]
    public int comboX { get => _comboX; set => _comboX = value; }

    private int _mvpNumber;
    [ProtoMember(7, Name = "mvpNumber", IsRequired = false)]
    [DefaultValue(0)]
    public int mvpNumber { get => _mvpNumber; set => _mvpNumber = value; }

    private int _mvpX;
    [ProtoMember(8, Name = "mvpX", IsRequired = false)]
    [DefaultValue(0)]
    public int mvpX { get => _mvpX; set => _mvpX = value; }

    /// <summary>
    /// Supplied complete by the sender. This type contains no formula for combining the two scores
    /// with the X values, so a receiver should show this number rather than recalculate it.
    /// </summary>
    private int _totalScore;
    [ProtoMember(9, Name = "totalScore", IsRequired = false)]
    [DefaultValue(0)]
    public int totalScore { get => _totalScore; set => _totalScore = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST.</summary>
[ProtoContract(Name = "RaidpvpMaxContWinRankListProto")]
public partial class RaidpvpMaxContWinRankListProto : IExtensible
{
    private IExtension? extensionObject;

    public RaidpvpMaxContWinRankListProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// Starts empty and is never null, so a ranking without players can be looped over directly.
    /// Its items use the same tags as the other single-value entries, plus one extra at 9.
    /// </summary>
    private readonly List<RaidpvpMaxContWinRankInfoProto> _list = new();
    [ProtoMember(2, Name = "list")]
    public List<RaidpvpMaxContWinRankInfoProto> list => _list;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in RaidpvpMaxContWinRankListProto.</summary>
[ProtoContract(Name = "RaidpvpMaxContWinRankInfoProto")]
public partial class RaidpvpMaxContWinRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RaidpvpMaxContWinRankInfoProto()
    {
        _tid = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string? _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = true)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = true)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _relation;
    [ProtoMember(6, Name = "relation", IsRequired = true)]
    public int relation { get => _relation; set => _relation = value; }

    /// <summary>
    /// Required at tag 7. The entry does not compare it with a current streak or raise it; it only
    /// carries the number it was given.
    /// </summary>
    private int _maxContWin;
    [ProtoMember(7, Name = "maxContWin", IsRequired = true)]
    public int maxContWin { get => _maxContWin; set => _maxContWin = value; }

    private readonly List<int> _honours = new();
    [ProtoMember(8, Name = "honours")]
    public List<int> honours => _honours;

    private int _groupLevel;
    /// <summary>
    /// Tag 9 belongs to honours in EndlessDifficultyRankInfoProto but to a single optional number
    /// here. Reading this entry as that type would put the group level into its honours list.
    /// </summary>
    [ProtoMember(9, Name = "groupLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int groupLevel { get => _groupLevel; set => _groupLevel = value; }

    private string _tid;
    [ProtoMember(20, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_EVENT_RAIDPVP_ADD_SCORE_STATISTIC.</summary>
[ProtoContract(Name = "RaidpvpScoreStatisticProto")]
public partial class RaidpvpScoreStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public RaidpvpScoreStatisticProto() { }

    /// <summary>
    /// An int, unlike the long score in RankInfoProto. Copying from here to there is a widening
    /// conversion that loses nothing; the other direction needs a range check.
    /// </summary>
    private int _score;
    [ProtoMember(1, Name = "score", IsRequired = true)]
    public int score { get => _score; set => _score = value; }

    private int _comboNum;
    [ProtoMember(2, Name = "comboNum", IsRequired = false)]
    [DefaultValue(0)]
    public int comboNum { get => _comboNum; set => _comboNum = value; }

    /// <summary>
    /// Skipped only at exactly 0f. A factor of 1 is written in full as 1D 00 00 80 3F, so a missing
    /// field means 0 and not a neutral multiplier.
    /// </summary>
    private float _comboX;
    [ProtoMember(3, Name = "comboX", IsRequired = false)]
    [DefaultValue(0f)]
    public float comboX { get => _comboX; set => _comboX = value; }

    /// <summary>
    /// An integer although comboX and groupX are floats. A product such as 101 times 1.5, which is
    /// 151.5, has to be rounded by the sender, so a receiver that multiplies again may be off by
    /// one.
    /// </summary>
    private int _totalScore;
    [ProtoMember(4, Name = "totalScore", IsRequired = false)]
    [DefaultValue(0)]
    public int totalScore { get => _totalScore; set => _totalScore = value; }

    /// <summary>
    /// Added after totalScore in tag order and read as 0 when absent. Multiplying by it without
    /// testing for 0 would wipe out the score.
    /// </summary>
    private float _groupX;
    [ProtoMember(5, Name = "groupX", IsRequired = false)]
    [DefaultValue(0f)]
    public float groupX { get => _groupX; set => _groupX = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
