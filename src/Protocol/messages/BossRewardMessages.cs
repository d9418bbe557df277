// Stage boss, world boss and reward messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Begin a stage boss fight.</summary>
[ProtoContract(Name = "StageBossBattleBeginProto")]
public partial class StageBossBattleBeginProto : IExtensible
{
    /// <summary>
    /// A message that meets no undeclared field, and has no extra data attached through Extensible,
    /// allocates nothing here.
    /// </summary>
    private IExtension? extensionObject;

    public StageBossBattleBeginProto() { }

    /// <summary>
    /// This member and rankid are both required, so the pair is complete on the wire: stage 3 with
    /// rank 0 is 08 03 10 00. In the answer, StageBossBattleInfoProto, rankid is optional and the
    /// same pair shrinks to 08 03.
    /// </summary>
    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankid;
    [ProtoMember(2, Name = "rankid", IsRequired = true)]
    public int rankid { get => _rankid; set => _rankid = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>End of a stage boss fight.</summary>
[ProtoContract(Name = "StageBossBattleFinishProto")]
public partial class StageBossBattleFinishProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBossBattleFinishProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankid;
    [ProtoMember(2, Name = "rankid", IsRequired = true)]
    public int rankid { get => _rankid; set => _rankid = value; }

    /// <summary>
    /// Required, so a 0 is sent as 18 00. The range is not checked here; a value outside the set
    /// the receiver knows decodes normally and reaches its code.
    /// </summary>
    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// BeliefFightEndRequestProto carries the same message type under number 2, so a change to
    /// BattleDetailInfoProto affects both requests. Left out when null.
    /// </summary>
    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(4, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to the begin request.</summary>
[ProtoContract(Name = "StageBossBattleInfoProto")]
public partial class StageBossBattleInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBossBattleInfoProto() { }

    /// <summary>
    /// The only required member of this answer. The others may be missing from the data, in which
    /// case they read as 0 or as an empty list.
    /// </summary>
    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankid;
    [ProtoMember(2, Name = "rankid", IsRequired = false)]
    [DefaultValue(0)]
    public int rankid { get => _rankid; set => _rankid = value; }

    private int _bossId;
    [ProtoMember(3, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _bossLevel;
    [ProtoMember(4, Name = "bossLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int bossLevel { get => _bossLevel; set => _bossLevel = value; }

    /// <summary>
    /// A list in spite of the singular name. The getter hands out the list itself, not a copy, so
    /// adding to it changes the message. On the wire each element has its own key, 2A (5 &lt;&lt; 3
    /// | 2 = 42), and length.
    /// </summary>
    private readonly List<ItemProto> _item = new();
    [ProtoMember(5, Name = "item")]
    public List<ItemProto> item => _item;

    /// <summary>
    /// A double takes eight fixed bytes, so with its key, hex 31, a non-zero amount costs nine
    /// bytes whatever its size. Whole numbers are exact up to 2^53; beyond that neighbouring values
    /// start to merge.
    /// </summary>
    private double _gold;
    [ProtoMember(6, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _exp;
    [ProtoMember(7, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    /// <summary>
    /// Numbered after the rewards, but the object is completely filled before Deserialize returns
    /// it, so the order does not matter to callers. Look at result before item, gold and exp, which
    /// read as empty or 0 when they were not sent.
    /// </summary>
    private int _result;
    [ProtoMember(8, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to the finish request.</summary>
[ProtoContract(Name = "StageBossBattleResultProto")]
public partial class StageBossBattleResultProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBossBattleResultProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankid;
    [ProtoMember(2, Name = "rankid", IsRequired = false)]
    [DefaultValue(0)]
    public int rankid { get => _rankid; set => _rankid = value; }

    /// <summary>
    /// Number 3 here and 8 in StageBossBattleInfoProto, so code that handles both answers has to
    /// decode each as its own type before it can compare results.
    /// </summary>
    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The three next ids are optional one by one, and nothing here forces them to appear together.
    /// If nextStageId comes without nextRankId, the latter reads as 0, just as it would for a rank
    /// id of 0.
    /// </summary>
    private int _nextStageId;
    [ProtoMember(4, Name = "nextStageId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextStageId { get => _nextStageId; set => _nextStageId = value; }

    private int _nextRankId;
    [ProtoMember(5, Name = "nextRankId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextRankId { get => _nextRankId; set => _nextRankId = value; }

    private int _nextBigStageId;
    [ProtoMember(6, Name = "nextBigStageId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextBigStageId { get => _nextBigStageId; set => _nextBigStageId = value; }

    /// <summary>
    /// StageBossClearResultProto has battleTimes and stageTimes too, but under 4 and 10 instead of
    /// 7 and 8. Bytes of one message decoded as the other would go wrong without notice at field 4,
    /// where nextStageId would land in battleTimes.
    /// </summary>
    private int _battleTimes;
    [ProtoMember(7, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    private int _stageTimes;
    [ProtoMember(8, Name = "stageTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int stageTimes { get => _stageTimes; set => _stageTimes = value; }

    /// <summary>
    /// The setters store whatever they are given. Nothing here keeps star at or below maxStar, so a
    /// limit of that kind belongs in the code that fills the message.
    /// </summary>
    private int _star;
    [ProtoMember(9, Name = "star", IsRequired = false)]
    [DefaultValue(0)]
    public int star { get => _star; set => _star = value; }

    private int _maxStar;
    [ProtoMember(10, Name = "maxStar", IsRequired = false)]
    [DefaultValue(0)]
    public int maxStar { get => _maxStar; set => _maxStar = value; }

    /// <summary>
    /// A raw long: the contract states neither its unit nor its starting point, so take both from
    /// the code that fills it. A 0 is not sent and reads back as 0, the same as no recorded time.
    /// </summary>
    private long _lastChallengeFailTime;
    [ProtoMember(11, Name = "lastChallengeFailTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastChallengeFailTime { get => _lastChallengeFailTime; set => _lastChallengeFailTime = value; }

    private int _failTimesToday;
    [ProtoMember(12, Name = "failTimesToday", IsRequired = false)]
    [DefaultValue(0)]
    public int failTimesToday { get => _failTimesToday; set => _failTimesToday = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Sweep a beaten boss.</summary>
[ProtoContract(Name = "StageBossClearBeginProto")]
public partial class StageBossClearBeginProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBossClearBeginProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankid;
    [ProtoMember(2, Name = "rankid", IsRequired = true)]
    public int rankid { get => _rankid; set => _rankid = value; }

    /// <summary>
    /// A count that is not set reaches the receiver as 0, not as 1, so the code that handles the
    /// sweep has to decide what 0 means.
    /// </summary>
    private int _times;
    [ProtoMember(3, Name = "times", IsRequired = false)]
    [DefaultValue(0)]
    public int times { get => _times; set => _times = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a sweep.</summary>
[ProtoContract(Name = "StageBossClearResultProto")]
public partial class StageBossClearResultProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBossClearResultProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankid;
    [ProtoMember(2, Name = "rankid", IsRequired = false)]
    [DefaultValue(0)]
    public int rankid { get => _rankid; set => _rankid = value; }

    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    private int _battleTimes;
    [ProtoMember(4, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    /// <summary>
    /// Numbers differ from StageBossBattleInfoProto, where bossId is 3 and bossLevel 4; here they
    /// are 5 and 6. Copy between the two answers by property.
    /// </summary>
    private int _bossId;
    [ProtoMember(5, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _bossLevel;
    [ProtoMember(6, Name = "bossLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int bossLevel { get => _bossLevel; set => _bossLevel = value; }

    /// <summary>
    /// One flat list for the whole answer. Nothing at this level marks which of several sweeps an
    /// entry came from, and gold and exp are likewise single values for the message.
    /// </summary>
    private readonly List<ItemProto> _item = new();
    [ProtoMember(7, Name = "item")]
    public List<ItemProto> item => _item;

    private double _gold;
    [ProtoMember(8, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _exp;
    [ProtoMember(9, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    private int _stageTimes;
    [ProtoMember(10, Name = "stageTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int stageTimes { get => _stageTimes; set => _stageTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The world bosses in full.</summary>
[ProtoContract(Name = "BossListDetailProto")]
public partial class BossListDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public BossListDetailProto() { }

    /// <summary>
    /// The order of the entries is kept in transit, but the class does not sort them or check that
    /// an instId occurs only once.
    /// </summary>
    private readonly List<BossProto> _bossList = new();
    [ProtoMember(1, Name = "bossList")]
    public List<BossProto> bossList => _bossList;

    /// <summary>
    /// A separate object, not a reference into bossList. If the sender puts one BossProto in both
    /// places it is written twice and arrives as two objects, so a later change to one, such as a
    /// new curHP, has to be made in the other as well.
    /// </summary>
    private BossProto? _myBoss;
    [ProtoMember(2, Name = "myBoss", IsRequired = false)]
    public BossProto? myBoss { get => _myBoss; set => _myBoss = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The world bosses in brief.</summary>
[ProtoContract(Name = "BossListBriefProto")]
public partial class BossListBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public BossListBriefProto() { }

    /// <summary>
    /// Same outer layout as BossListDetailProto, but the elements differ: field 4 is the string
    /// finderName in BossBriefProto and the number curHP in BossProto. The receiver must therefore
    /// know which of the two lists it was sent before decoding.
    /// </summary>
    private readonly List<BossBriefProto> _bossList = new();
    [ProtoMember(1, Name = "bossList")]
    public List<BossBriefProto> bossList => _bossList;

    private BossBriefProto? _myBoss;
    [ProtoMember(2, Name = "myBoss", IsRequired = false)]
    public BossBriefProto? myBoss { get => _myBoss; set => _myBoss = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One world boss in brief.</summary>
[ProtoContract(Name = "BossBriefProto")]
public partial class BossBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public BossBriefProto() { }

    /// <summary>
    /// Not interchangeable with bossId: BossAttackResultProto carries both a bossInstId and a
    /// bossId, and the attack request names its target by bossInstId alone.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Nothing assigns it at construction, so it is null until set. protobuf-net skips a null
    /// string even when the member is required, so a reader has to expect null here, unlike in
    /// BossProto, whose constructor sets the name.
    /// </summary>
    private string? _finderName;
    [ProtoMember(4, Name = "finderName", IsRequired = true)]
    public string? finderName { get => _finderName; set => _finderName = value; }

    /// <summary>
    /// A long, because int ends at 2,147,483,647; do not narrow it when computing. Required here,
    /// so a boss at 0 is sent explicitly as 28 00, whereas BossProto drops the 0 and the reader
    /// falls back on the initial value.
    /// </summary>
    private long _curHP;
    [ProtoMember(5, Name = "curHP", IsRequired = true)]
    public long curHP { get => _curHP; set => _curHP = value; }

    private long _leaveTime;
    [ProtoMember(6, Name = "leaveTime", IsRequired = true)]
    public long leaveTime { get => _leaveTime; set => _leaveTime = value; }

    private bool _attacked;
    [ProtoMember(7, Name = "attacked", IsRequired = true)]
    public bool attacked { get => _attacked; set => _attacked = value; }

    /// <summary>
    /// Sent only when not 0, so a boss without a kill time arrives with 0. Test for that before
    /// using the value as a time.
    /// </summary>
    private long _killTime;
    [ProtoMember(8, Name = "killTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long killTime { get => _killTime; set => _killTime = value; }

    private bool _awaked;
    [ProtoMember(9, Name = "awaked", IsRequired = false)]
    [DefaultValue(false)]
    public bool awaked { get => _awaked; set => _awaked = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One world boss.</summary>
[ProtoContract(Name = "BossProto")]
public partial class BossProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the two strings that are declared non-nullable. A reader leaves an absent member as the
    /// constructor made it, and a writer drops a value equal to the member's DefaultValue, so these
    /// assignments and the attributes must be changed together.
    /// </summary>
    public BossProto()
    {
        _finderName = "";
        _killerName = "";
    }

    /// <summary>
    /// The only required member. A boss with instId 7 and nothing else set is just 08 07, and the
    /// rest arrive at their initial values. A receiver that merges such a message into stored data
    /// cannot tell a field left out from one that is 0.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private long _curHP;
    [ProtoMember(4, Name = "curHP", IsRequired = false)]
    [DefaultValue(0L)]
    public long curHP { get => _curHP; set => _curHP = value; }

    private int _finderId;
    [ProtoMember(5, Name = "finderId", IsRequired = false)]
    [DefaultValue(0)]
    public int finderId { get => _finderId; set => _finderId = value; }

    private string _finderName;
    [ProtoMember(6, Name = "finderName", IsRequired = false)]
    [DefaultValue("")]
    public string finderName { get => _finderName; set => _finderName = value; }

    private long _leaveTime;
    [ProtoMember(7, Name = "leaveTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long leaveTime { get => _leaveTime; set => _leaveTime = value; }

    /// <summary>
    /// Entries stand in the order in which the sender added them. The class neither sorts by damage
    /// nor merges entries with the same playerId, so a reader that needs a ranking has to build it
    /// or rely on the sender's order.
    /// </summary>
    private readonly List<DamageProto> _damageList = new();
    [ProtoMember(8, Name = "damageList")]
    public List<DamageProto> damageList => _damageList;

    /// <summary>
    /// killerId, killerName and killTime are dropped separately when at their defaults, and nothing
    /// checks that they are set together. Decide on one of them as the sign of a kill rather than
    /// assuming that all three are present.
    /// </summary>
    private int _killerId;
    [ProtoMember(9, Name = "killerId", IsRequired = false)]
    [DefaultValue(0)]
    public int killerId { get => _killerId; set => _killerId = value; }

    private string _killerName;
    [ProtoMember(10, Name = "killerName", IsRequired = false)]
    [DefaultValue("")]
    public string killerName { get => _killerName; set => _killerName = value; }

    private long _killTime;
    [ProtoMember(11, Name = "killTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long killTime { get => _killTime; set => _killTime = value; }

    private int _bossType;
    [ProtoMember(12, Name = "bossType", IsRequired = false)]
    [DefaultValue(0)]
    public int bossType { get => _bossType; set => _bossType = value; }

    private bool _awaked;
    [ProtoMember(13, Name = "awaked", IsRequired = false)]
    [DefaultValue(false)]
    public bool awaked { get => _awaked; set => _awaked = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One player's damage on a world boss.</summary>
[ProtoContract(Name = "DamageProto")]
public partial class DamageProto : IExtensible
{
    private IExtension? extensionObject;

    public DamageProto() { }

    private int _playerId;
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    /// <summary>
    /// Null until set, and a null is not written although the member is required. Code that shows
    /// the list needs a fallback for it; playerId is sent in each entry, even when 0.
    /// </summary>
    private string? _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = true)]
    public string? playerName { get => _playerName; set => _playerName = value; }

    /// <summary>
    /// Add up entries in a long as well: two entries of 1,500,000,000 make 3,000,000,000, which no
    /// longer fits an int.
    /// </summary>
    private long _damage;
    [ProtoMember(3, Name = "damage", IsRequired = true)]
    public long damage { get => _damage; set => _damage = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A world-boss event.</summary>
[ProtoContract(Name = "BossNoteProto")]
public partial class BossNoteProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives playerName the value it must have when field 4 is absent, so it has to match the
    /// DefaultValue on that member. bossInfo is not set here and stays null, which marks it as not
    /// sent.
    /// </summary>
    public BossNoteProto()
    {
        _playerName = "";
    }

    /// <summary>
    /// Only type and bossInstId are required. The class does not record which optional members go
    /// with which type, so a handler must know that for each value of type it accepts.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _bossInstId;
    [ProtoMember(2, Name = "bossInstId", IsRequired = true)]
    public int bossInstId { get => _bossInstId; set => _bossInstId = value; }

    private int _playerId;
    [ProtoMember(3, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string _playerName;
    [ProtoMember(4, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private long _damage;
    [ProtoMember(5, Name = "damage", IsRequired = false)]
    [DefaultValue(0L)]
    public long damage { get => _damage; set => _damage = value; }

    /// <summary>
    /// A 0 is left out, so an event that reports exactly 0 looks the same as one that does not
    /// report this at all. The handler has to go by type to tell them apart.
    /// </summary>
    private long _remainHp;
    [ProtoMember(6, Name = "remainHp", IsRequired = false)]
    [DefaultValue(0L)]
    public long remainHp { get => _remainHp; set => _remainHp = value; }

    /// <summary>
    /// A complete BossProto with its own instId. Nothing here makes that id equal to bossInstId, so
    /// the sender has to keep the two in step.
    /// </summary>
    private BossProto? _bossInfo;
    [ProtoMember(7, Name = "bossInfo", IsRequired = false)]
    public BossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Attack a world boss.</summary>
[ProtoContract(Name = "BossAttackRequestProto")]
public partial class BossAttackRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BossAttackRequestProto() { }

    /// <summary>
    /// The first four members are required, so even a request of all zeros takes eight bytes, and
    /// the receiver gets the choice of battle, target and formation spelled out.
    /// </summary>
    private int _battleType;
    [ProtoMember(1, Name = "battleType", IsRequired = true)]
    public int battleType { get => _battleType; set => _battleType = value; }

    private int _attackType;
    [ProtoMember(2, Name = "attackType", IsRequired = true)]
    public int attackType { get => _attackType; set => _attackType = value; }

    private int _bossInstId;
    [ProtoMember(3, Name = "bossInstId", IsRequired = true)]
    public int bossInstId { get => _bossInstId; set => _bossInstId = value; }

    private int _formationId;
    [ProtoMember(4, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    /// <summary>
    /// Omitted when 0, so a request without an item carries no trace of this member, and the
    /// receiver sees 0.
    /// </summary>
    private int _useItemId;
    [ProtoMember(5, Name = "useItemId", IsRequired = false)]
    [DefaultValue(0)]
    public int useItemId { get => _useItemId; set => _useItemId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a world-boss attack.</summary>
[ProtoContract(Name = "BossAttackResultProto")]
public partial class BossAttackResultProto : IExtensible
{
    private IExtension? extensionObject;

    public BossAttackResultProto() { }

    private int _battleType;
    [ProtoMember(1, Name = "battleType", IsRequired = true)]
    public int battleType { get => _battleType; set => _battleType = value; }

    /// <summary>
    /// Separate from battleResult: this one is in each answer, the other is dropped when 0. Test
    /// this first, because in an answer that holds only the two required members a battleResult of
    /// 0 is merely the initial value.
    /// </summary>
    private int _requestResult;
    [ProtoMember(2, Name = "requestResult", IsRequired = true)]
    public int requestResult { get => _requestResult; set => _requestResult = value; }

    private int _battleResult;
    [ProtoMember(3, Name = "battleResult", IsRequired = false)]
    [DefaultValue(0)]
    public int battleResult { get => _battleResult; set => _battleResult = value; }

    /// <summary>
    /// attackType, bossInstId and formationId are required in BossAttackRequestProto under 2, 3 and
    /// 4, but optional here under 4, 5 and 6. A caller that pairs answers with requests must allow
    /// for 0 in all three.
    /// </summary>
    private int _attackType;
    [ProtoMember(4, Name = "attackType", IsRequired = false)]
    [DefaultValue(0)]
    public int attackType { get => _attackType; set => _attackType = value; }

    private int _bossInstId;
    [ProtoMember(5, Name = "bossInstId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossInstId { get => _bossInstId; set => _bossInstId = value; }

    private int _formationId;
    [ProtoMember(6, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    /// <summary>
    /// Keep it in a long all the way to its use, since a cast to int would discard the upper 32
    /// bits.
    /// </summary>
    private long _seed;
    [ProtoMember(7, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    private long _damage;
    [ProtoMember(8, Name = "damage", IsRequired = false)]
    [DefaultValue(0L)]
    public long damage { get => _damage; set => _damage = value; }

    private double _gold;
    [ProtoMember(9, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    /// <summary>
    /// Two tests are needed before paying attention to a reward: this object may be null, and when
    /// present it has its own hasReward flag.
    /// </summary>
    private BossRewardProto? _reward;
    [ProtoMember(10, Name = "reward", IsRequired = false)]
    public BossRewardProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// Describes a boss as a nested object, apart from the flat members bossId, bossLevel and
    /// bossCurHp of this message. Do not fill one from the other; null means that none was sent.
    /// </summary>
    private BossProto? _surpriseBoss;
    [ProtoMember(11, Name = "surpriseBoss", IsRequired = false)]
    public BossProto? surpriseBoss { get => _surpriseBoss; set => _surpriseBoss = value; }

    private int _bossId;
    [ProtoMember(12, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _bossLevel;
    [ProtoMember(13, Name = "bossLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int bossLevel { get => _bossLevel; set => _bossLevel = value; }

    private long _bossCurHp;
    [ProtoMember(14, Name = "bossCurHp", IsRequired = false)]
    [DefaultValue(0L)]
    public long bossCurHp { get => _bossCurHp; set => _bossCurHp = value; }

    private int _leaveRound;
    [ProtoMember(15, Name = "leaveRound", IsRequired = false)]
    [DefaultValue(0)]
    public int leaveRound { get => _leaveRound; set => _leaveRound = value; }

    /// <summary>
    /// Numbers from 16 up have two-byte keys; this one is 16 &lt;&lt; 3 | 2 = 130, sent as 82 01.
    /// The cost arises only when the member is not null.
    /// </summary>
    private HeroLevelUpProto? _levelupHero;
    [ProtoMember(16, Name = "levelupHero", IsRequired = false)]
    public HeroLevelUpProto? levelupHero { get => _levelupHero; set => _levelupHero = value; }

    private CardsLevelUpProto? _levelupCards;
    [ProtoMember(17, Name = "levelupCards", IsRequired = false)]
    public CardsLevelUpProto? levelupCards { get => _levelupCards; set => _levelupCards = value; }

    /// <summary>
    /// Bare numbers without an id, so an entry's position is all that identifies it here. Zeros
    /// inside a list are written, unlike a single member at its default, so 5, 0, 2 arrives as
    /// three entries and the positions hold.
    /// </summary>
    private readonly List<double> _expGain = new();
    [ProtoMember(18, Name = "expGain")]
    public List<double> expGain => _expGain;

    private int _campAPct;
    [ProtoMember(19, Name = "campAPct", IsRequired = false)]
    [DefaultValue(0)]
    public int campAPct { get => _campAPct; set => _campAPct = value; }

    /// <summary>
    /// As with expGain, position carries the meaning and zeros are kept. Do not filter or sort the
    /// list before sending it.
    /// </summary>
    private readonly List<int> _eliteAPct = new();
    [ProtoMember(20, Name = "eliteAPct")]
    public List<int> eliteAPct => _eliteAPct;

    private LevelStatusProto? _levelStatus;
    [ProtoMember(21, Name = "levelStatus", IsRequired = false)]
    public LevelStatusProto? levelStatus { get => _levelStatus; set => _levelStatus = value; }

    private int _bossType;
    [ProtoMember(22, Name = "bossType", IsRequired = false)]
    [DefaultValue(0)]
    public int bossType { get => _bossType; set => _bossType = value; }

    /// <summary>
    /// Number 23 is the highest in use here, so a new member can take 24. Inserting one in the
    /// middle and renumbering would make older peers read the wrong values.
    /// </summary>
    private readonly List<long> _testHps = new();
    [ProtoMember(23, Name = "testHps")]
    public List<long> testHps => _testHps;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Rewards of a world boss.</summary>
[ProtoContract(Name = "BossRewardProto")]
public partial class BossRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public BossRewardProto() { }

    private int _bossInstId;
    [ProtoMember(1, Name = "bossInstId", IsRequired = true)]
    public int bossInstId { get => _bossInstId; set => _bossInstId = value; }

    /// <summary>
    /// Not computed from the six reward members below; the sender has to set it itself. A message
    /// with the flag false and a reward present, or the reverse, can be built and will serialise.
    /// </summary>
    private bool _hasReward;
    [ProtoMember(2, Name = "hasReward", IsRequired = true)]
    public bool hasReward { get => _hasReward; set => _hasReward = value; }

    /// <summary>
    /// The kind of reward is told by which member is set. More than one can be present in the same
    /// message, so a reader has to check each for null instead of stopping at the first it finds.
    /// </summary>
    private RewardProto? _attackReward;
    [ProtoMember(3, Name = "attackReward", IsRequired = false)]
    public RewardProto? attackReward { get => _attackReward; set => _attackReward = value; }

    private RewardProto? _findReward;
    [ProtoMember(4, Name = "findReward", IsRequired = false)]
    public RewardProto? findReward { get => _findReward; set => _findReward = value; }

    private RewardProto? _killReward;
    [ProtoMember(5, Name = "killReward", IsRequired = false)]
    public RewardProto? killReward { get => _killReward; set => _killReward = value; }

    /// <summary>
    /// The three mvp members are independent of each other: a null here does not imply that
    /// mvp2Reward or mvp3Reward is null.
    /// </summary>
    private RewardProto? _mvpReward;
    [ProtoMember(6, Name = "mvpReward", IsRequired = false)]
    public RewardProto? mvpReward { get => _mvpReward; set => _mvpReward = value; }

    private RewardProto? _mvp2Reward;
    [ProtoMember(7, Name = "mvp2Reward", IsRequired = false)]
    public RewardProto? mvp2Reward { get => _mvp2Reward; set => _mvp2Reward = value; }

    private RewardProto? _mvp3Reward;
    [ProtoMember(8, Name = "mvp3Reward", IsRequired = false)]
    public RewardProto? mvp3Reward { get => _mvp3Reward; set => _mvp3Reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reward of the first recharge.</summary>
[ProtoContract(Name = "FirstRewardProto")]
public partial class FirstRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public FirstRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Empty unless the sender adds to it, and then it takes no space: an answer with result 0 and
    /// no items is only 08 00. Go by result, not by the length of this list, to tell the outcome.
    /// </summary>
    private readonly List<ItemProto> _rewardItem = new();
    [ProtoMember(2, Name = "rewardItem")]
    public List<ItemProto> rewardItem => _rewardItem;

    /// <summary>
    /// Each message class repeats this method because the ref argument must point at that object's
    /// own field; sharing one store between messages would write unknown fields back into the wrong
    /// one.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
