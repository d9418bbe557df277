// Main stage route, blocks, hang-up and hard stage messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Stage record of the login snapshot, copied into the player profile.</summary>
[ProtoContract(Name = "StagesProto")]
public partial class StagesProto : IExtensible
{
    /// <summary>
    /// Null until protobuf-net has undeclared fields to store. It is private and not a ProtoMember,
    /// so it is not sent as a field itself; only the data held in it is written.
    /// </summary>
    private IExtension? extensionObject;

    public StagesProto() { }

    private int _currentStageId;
    /// <summary>
    /// Optional here but required in NormalStageProto: a value of 0 is skipped in this message and
    /// sent as 08 00 in the other.
    /// </summary>
    [ProtoMember(1, Name = "currentStageId", IsRequired = false)]
    [DefaultValue(0)]
    public int currentStageId { get => _currentStageId; set => _currentStageId = value; }

    private IntValuesProto? _openedStageList;
    /// <summary>
    /// Null until set or decoded, so check it before use. Null writes nothing, whereas an object
    /// without content writes 12 00 in hex, which lets a reader tell a missing list from an empty
    /// one.
    /// </summary>
    [ProtoMember(2, Name = "openedStageList", IsRequired = false)]
    public IntValuesProto? openedStageList { get => _openedStageList; set => _openedStageList = value; }

    private readonly List<IntIntProto> _stageIdExploreNum = new();
    /// <summary>
    /// A plain list and not a dictionary: the same first value may occur twice, and a reader that
    /// builds a map from it must choose which entry wins.
    /// </summary>
    [ProtoMember(3, Name = "stageIdExploreNum")]
    public List<IntIntProto> stageIdExploreNum => _stageIdExploreNum;

    private IntValuesProto? _rewardGottenList;
    /// <summary>
    /// Shares its type with openedStageList and pvpDailyRewardGotten, so only the numbers 2, 4 and
    /// 7 keep the three apart.
    /// </summary>
    [ProtoMember(4, Name = "rewardGottenList", IsRequired = false)]
    public IntValuesProto? rewardGottenList { get => _rewardGottenList; set => _rewardGottenList = value; }

    private int _pvpContNum;
    /// <summary>
    /// Separate from pvpDailyContNum: raising one does not raise the other.
    /// </summary>
    [ProtoMember(5, Name = "pvpContNum", IsRequired = false)]
    [DefaultValue(0)]
    public int pvpContNum { get => _pvpContNum; set => _pvpContNum = value; }

    private int _pvpDailyContNum;
    [ProtoMember(6, Name = "pvpDailyContNum", IsRequired = false)]
    [DefaultValue(0)]
    public int pvpDailyContNum { get => _pvpDailyContNum; set => _pvpDailyContNum = value; }

    private IntValuesProto? _pvpDailyRewardGotten;
    [ProtoMember(7, Name = "pvpDailyRewardGotten", IsRequired = false)]
    public IntValuesProto? pvpDailyRewardGotten { get => _pvpDailyRewardGotten; set => _pvpDailyRewardGotten = value; }

    private readonly List<IntIntProto> _bossIdLevel = new();
    /// <summary>
    /// Same pair type as stageIdExploreNum, told apart by field number 8 against 3.
    /// </summary>
    [ProtoMember(8, Name = "bossIdLevel")]
    public List<IntIntProto> bossIdLevel => _bossIdLevel;

    private DailyStageInfoProto? _dailyStage;
    /// <summary>
    /// The daily stages sit one level down, in the activity list of this object. Null means the
    /// field was not sent; an object with an empty list is sent as 4A 00 in hex.
    /// </summary>
    [ProtoMember(9, Name = "dailyStage", IsRequired = false)]
    public DailyStageInfoProto? dailyStage { get => _dailyStage; set => _dailyStage = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Daily stages.</summary>
[ProtoContract(Name = "DailyStageInfoProto")]
public partial class DailyStageInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageInfoProto() { }

    private readonly List<DailyStageProto> _activity = new();
    /// <summary>
    /// The only field of this message, so with no entries its body is empty, yet the object itself
    /// still exists for the reader.
    /// </summary>
    [ProtoMember(1, Name = "activity")]
    public List<DailyStageProto> activity => _activity;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One daily stage.</summary>
[ProtoContract(Name = "DailyStageProto")]
public partial class DailyStageProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageProto() { }

    private int _activityId;
    /// <summary>
    /// All five fields of a daily stage are required, so an entry is never shorter than ten bytes,
    /// and a reader sees explicit zeros.
    /// </summary>
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _leftNum;
    /// <summary>
    /// The class does not compare this with maxNum; whoever sets them keeps leftNum within the
    /// limit.
    /// </summary>
    [ProtoMember(2, Name = "leftNum", IsRequired = true)]
    public int leftNum { get => _leftNum; set => _leftNum = value; }

    private int _maxNum;
    [ProtoMember(3, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private long _nextAttackTime;
    /// <summary>
    /// A long, so it holds values past the int range; assigning it to an int needs an explicit cast
    /// that can lose the upper bits.
    /// </summary>
    [ProtoMember(4, Name = "nextAttackTime", IsRequired = true)]
    public long nextAttackTime { get => _nextAttackTime; set => _nextAttackTime = value; }

    private int _openedDifficulty;
    [ProtoMember(5, Name = "openedDifficulty", IsRequired = true)]
    public int openedDifficulty { get => _openedDifficulty; set => _openedDifficulty = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The state of the stage the player is in, copied into the player profile.</summary>
[ProtoContract(Name = "StageStateBriefProto")]
public partial class StageStateBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public StageStateBriefProto() { }

    private int _stageId;
    /// <summary>
    /// The one field that is written at 0, so a state with nothing else set is 08 00 in hex.
    /// </summary>
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _stageType;
    [ProtoMember(2, Name = "stageType", IsRequired = false)]
    [DefaultValue(0)]
    public int stageType { get => _stageType; set => _stageType = value; }

    private int _formationId;
    [ProtoMember(3, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private int _currentBlockIndex;
    /// <summary>
    /// Nothing checks this against blocks. With an empty list it still reads 0, so test the range
    /// before using it as a list position.
    /// </summary>
    [ProtoMember(4, Name = "currentBlockIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int currentBlockIndex { get => _currentBlockIndex; set => _currentBlockIndex = value; }

    private readonly List<StageBlockBriefProto> _blocks = new();
    /// <summary>
    /// Each block also carries an index of its own, which need not equal its place in this list.
    /// The order of the list is kept on the wire.
    /// </summary>
    [ProtoMember(5, Name = "blocks")]
    public List<StageBlockBriefProto> blocks => _blocks;

    private VariableValuesProto? _curHps;
    /// <summary>
    /// May be null. Reading it without a check fails for a body that does not carry field 6.
    /// </summary>
    [ProtoMember(6, Name = "curHps", IsRequired = false)]
    public VariableValuesProto? curHps { get => _curHps; set => _curHps = value; }

    private int _goldBoxNum;
    [ProtoMember(7, Name = "goldBoxNum", IsRequired = false)]
    [DefaultValue(0)]
    public int goldBoxNum { get => _goldBoxNum; set => _goldBoxNum = value; }

    private double _energy;
    /// <summary>
    /// Eight bytes after the tag 41: an energy of 0.5 is 41 00 00 00 00 00 00 E0 3F in hex, with
    /// the low byte first.
    /// </summary>
    [ProtoMember(8, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private int _enemyAttributeX;
    [ProtoMember(9, Name = "enemyAttributeX", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyAttributeX { get => _enemyAttributeX; set => _enemyAttributeX = value; }

    private int _result;
    /// <summary>
    /// A result of 0 is not sent, so it cannot be told from a state in which no result was set. A
    /// result of 1 is 50 01 in hex.
    /// </summary>
    [ProtoMember(10, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One block of the stage state.</summary>
[ProtoContract(Name = "StageBlockBriefProto")]
public partial class StageBlockBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBlockBriefProto() { }

    private int _index;
    /// <summary>
    /// Required because 0 is a usable value here: a block with index 0 is sent explicitly and not
    /// left for the reader to assume.
    /// </summary>
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _enemyId;
    /// <summary>
    /// Independent of type and pvpOpponent; a block may hold any combination, and 0 also stands for
    /// a field that was not sent.
    /// </summary>
    [ProtoMember(3, Name = "enemyId", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyId { get => _enemyId; set => _enemyId = value; }

    private int _awaken;
    /// <summary>
    /// An int and not a bool, so test it against the wanted value and not as a flag.
    /// </summary>
    [ProtoMember(4, Name = "awaken", IsRequired = false)]
    [DefaultValue(0)]
    public int awaken { get => _awaken; set => _awaken = value; }

    private StagePvPBlockBriefProto? _pvpOpponent;
    /// <summary>
    /// Null unless the body carries field 5, so the presence of the object itself shows that an
    /// opponent was sent, even when its members are at their defaults.
    /// </summary>
    [ProtoMember(5, Name = "pvpOpponent", IsRequired = false)]
    public StagePvPBlockBriefProto? pvpOpponent { get => _pvpOpponent; set => _pvpOpponent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A PVP opponent met in a block.</summary>
[ProtoContract(Name = "StagePvPBlockBriefProto")]
public partial class StagePvPBlockBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public StagePvPBlockBriefProto()
    {
        // Keeps the non-nullable name from being null when the body leaves it out. The other
        // members need no line here because their type defaults match their DefaultValue.
        _name = "";
    }

    private string _name;
    [ProtoMember(1, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private bool _isMale;
    /// <summary>
    /// False is not written, so a missing field reads as false and the two cannot be told apart.
    /// </summary>
    [ProtoMember(2, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _artifactId;
    /// <summary>
    /// An id of 0 is skipped, as is armourId, so an opponent can arrive with just one of the two.
    /// </summary>
    [ProtoMember(3, Name = "artifactId", IsRequired = false)]
    [DefaultValue(0)]
    public int artifactId { get => _artifactId; set => _artifactId = value; }

    private int _armourId;
    [ProtoMember(4, Name = "armourId", IsRequired = false)]
    [DefaultValue(0)]
    public int armourId { get => _armourId; set => _armourId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's position on the main stage route, from the login snapshot.</summary>
[ProtoContract(Name = "NormalStageProto")]
public partial class NormalStageProto : IExtensible
{
    private IExtension? extensionObject;

    public NormalStageProto() { }

    private int _currentStageId;
    /// <summary>
    /// Stored apart from openedStageDetail, which has stage ids of its own; changing one does not
    /// move the other.
    /// </summary>
    [ProtoMember(1, Name = "currentStageId", IsRequired = true)]
    public int currentStageId { get => _currentStageId; set => _currentStageId = value; }

    private NormalStageOpenedProto? _openedStageDetail;
    /// <summary>
    /// Null when field 2 is absent. If a body holds the field twice, protobuf-net merges the second
    /// into the object of the first, so members that only the first one set remain.
    /// </summary>
    [ProtoMember(2, Name = "openedStageDetail", IsRequired = false)]
    public NormalStageOpenedProto? openedStageDetail { get => _openedStageDetail; set => _openedStageDetail = value; }

    private int _stageType;
    [ProtoMember(3, Name = "stageType", IsRequired = false)]
    [DefaultValue(0)]
    public int stageType { get => _stageType; set => _stageType = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _bossId;
    [ProtoMember(5, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private double _progress;
    /// <summary>
    /// A double, while NormalStageDetailProto.process is an int. Their encodings differ too: eight
    /// fixed bytes here, a varint there.
    /// </summary>
    [ProtoMember(6, Name = "progress", IsRequired = false)]
    [DefaultValue(0.0)]
    public double progress { get => _progress; set => _progress = value; }

    private int _difficulty;
    /// <summary>
    /// Field 7 here and also in NormalStageOpenedProto; the two values are stored separately.
    /// </summary>
    [ProtoMember(7, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _bossFighted;
    /// <summary>
    /// An int that can hold more than 0 and 1. At 0 it is left out.
    /// </summary>
    [ProtoMember(8, Name = "bossFighted", IsRequired = false)]
    [DefaultValue(0)]
    public int bossFighted { get => _bossFighted; set => _bossFighted = value; }

    private int _maxProcess;
    /// <summary>
    /// Field 9 here but field 6 in NormalStageOpenedProto, so the two messages are not
    /// interchangeable on the wire even though they share several member names.
    /// </summary>
    [ProtoMember(9, Name = "maxProcess", IsRequired = false)]
    [DefaultValue(0)]
    public int maxProcess { get => _maxProcess; set => _maxProcess = value; }

    private int _bigstageid;
    /// <summary>
    /// Spelled in lower case, unlike NormalStageOpenedProto.bigStageId, so code that copies between
    /// the two by member name must allow for the difference. The same goes for rankid and rankId.
    /// </summary>
    [ProtoMember(10, Name = "bigstageid", IsRequired = false)]
    [DefaultValue(0)]
    public int bigstageid { get => _bigstageid; set => _bigstageid = value; }

    private int _rankid;
    [ProtoMember(11, Name = "rankid", IsRequired = false)]
    [DefaultValue(0)]
    public int rankid { get => _rankid; set => _rankid = value; }

    private readonly List<NormalStageDetailProto> _detail = new();
    /// <summary>
    /// The highest number in this message and still a one-byte tag, 62 in hex; from 16 on, a tag
    /// takes two bytes.
    /// </summary>
    [ProtoMember(12, Name = "detail")]
    public List<NormalStageDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The furthest opened stage.</summary>
[ProtoContract(Name = "NormalStageOpenedProto")]
public partial class NormalStageOpenedProto : IExtensible
{
    private IExtension? extensionObject;

    public NormalStageOpenedProto() { }

    private int _smallStageId;
    /// <summary>
    /// The three ids are required and go out even at 0, so the object is never encoded with an
    /// empty body: 08 00 10 00 18 00 in hex is its shortest form.
    /// </summary>
    [ProtoMember(1, Name = "smallStageId", IsRequired = true)]
    public int smallStageId { get => _smallStageId; set => _smallStageId = value; }

    private int _bigStageId;
    [ProtoMember(2, Name = "bigStageId", IsRequired = true)]
    public int bigStageId { get => _bigStageId; set => _bigStageId = value; }

    private int _rankId;
    [ProtoMember(3, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private double _process;
    /// <summary>
    /// Same name as NormalStageDetailProto.process but a double, so comparing the two means
    /// comparing a double with an int.
    /// </summary>
    [ProtoMember(4, Name = "process", IsRequired = false)]
    [DefaultValue(0.0)]
    public double process { get => _process; set => _process = value; }

    private int _bossFighted;
    [ProtoMember(5, Name = "bossFighted", IsRequired = false)]
    [DefaultValue(0)]
    public int bossFighted { get => _bossFighted; set => _bossFighted = value; }

    private int _maxProcess;
    /// <summary>
    /// Nothing limits process to this value; a reader that divides by it must allow for 0, which is
    /// also what a missing field gives.
    /// </summary>
    [ProtoMember(6, Name = "maxProcess", IsRequired = false)]
    [DefaultValue(0)]
    public int maxProcess { get => _maxProcess; set => _maxProcess = value; }

    private int _difficulty;
    [ProtoMember(7, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Death-mode state from the login snapshot.</summary>
[ProtoContract(Name = "HardStageProto")]
public partial class HardStageProto : IExtensible
{
    private IExtension? extensionObject;

    public HardStageProto() { }

    private BossInfoProto? _hardBossInfo;
    /// <summary>
    /// Null when no boss was sent, so callers check it first. The two counters below can still be
    /// present without it.
    /// </summary>
    [ProtoMember(1, Name = "hardBossInfo", IsRequired = false)]
    public BossInfoProto? hardBossInfo { get => _hardBossInfo; set => _hardBossInfo = value; }

    private long _lastChallengeFailTime;
    /// <summary>
    /// At 0 the field is skipped, so a reader sees 0 both for an explicit zero and for no time at
    /// all.
    /// </summary>
    [ProtoMember(2, Name = "lastChallengeFailTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastChallengeFailTime { get => _lastChallengeFailTime; set => _lastChallengeFailTime = value; }

    private int _failTimesToday;
    /// <summary>
    /// A plain stored number: nothing here resets it when the day changes or ties it to
    /// lastChallengeFailTime.
    /// </summary>
    [ProtoMember(3, Name = "failTimesToday", IsRequired = false)]
    [DefaultValue(0)]
    public int failTimesToday { get => _failTimesToday; set => _failTimesToday = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Kill counters of the login snapshot.</summary>
[ProtoContract(Name = "MonsterKillInfoProto")]
public partial class MonsterKillInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public MonsterKillInfoProto() { }

    private int _monsterNum;
    /// <summary>
    /// All three counters are optional, so with every one at 0 the message has no bytes:
    /// ProtoCodec.Encode returns an empty array and EncodeToStream an empty stream.
    /// </summary>
    [ProtoMember(1, Name = "monsterNum", IsRequired = false)]
    [DefaultValue(0)]
    public int monsterNum { get => _monsterNum; set => _monsterNum = value; }

    private int _eliteNum;
    /// <summary>
    /// Counted on its own: the class does not add it to monsterNum. With eliteNum 3 alone, the body
    /// is 10 03 in hex.
    /// </summary>
    [ProtoMember(2, Name = "eliteNum", IsRequired = false)]
    [DefaultValue(0)]
    public int eliteNum { get => _eliteNum; set => _eliteNum = value; }

    private int _bossNum;
    [ProtoMember(3, Name = "bossNum", IsRequired = false)]
    [DefaultValue(0)]
    public int bossNum { get => _bossNum; set => _bossNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One step of a stage: one enemy and its loot.</summary>
[ProtoContract(Name = "NormalStageDetailProto")]
public partial class NormalStageDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public NormalStageDetailProto() { }

    private int _process;
    /// <summary>
    /// The first three fields are required, so a step with nothing set is still six bytes long.
    /// </summary>
    [ProtoMember(1, Name = "process", IsRequired = true)]
    public int process { get => _process; set => _process = value; }

    private int _enemyId;
    [ProtoMember(2, Name = "enemyId", IsRequired = true)]
    public int enemyId { get => _enemyId; set => _enemyId = value; }

    private int _enemyIdProfix;
    /// <summary>
    /// The misspelled name is the one callers use. Renaming it leaves the encoding as it is, since
    /// number 3 identifies the field, but breaks code that refers to the member.
    /// </summary>
    [ProtoMember(3, Name = "enemyIdProfix", IsRequired = true)]
    public int enemyIdProfix { get => _enemyIdProfix; set => _enemyIdProfix = value; }

    private readonly List<int> _itemId = new();
    /// <summary>
    /// A list of plain ints, with one tag per element because IsPacked is not set: 7 and 9 become
    /// 20 07 20 09 in hex. Duplicates and zeros are kept, because the skipping of default values
    /// does not apply to list elements.
    /// </summary>
    [ProtoMember(4, Name = "itemId")]
    public List<int> itemId => _itemId;

    private int _enemyLevel;
    [ProtoMember(5, Name = "enemyLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyLevel { get => _enemyLevel; set => _enemyLevel = value; }

    private double _gold;
    /// <summary>
    /// A double like exp, so an amount can have a fraction; converting it to an int drops the
    /// fraction and can overflow.
    /// </summary>
    [ProtoMember(6, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _exp;
    [ProtoMember(7, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    private int _type;
    /// <summary>
    /// Optional here but required in StageBlockBriefProto, so only there is a type of 0 sent
    /// explicitly.
    /// </summary>
    [ProtoMember(8, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
