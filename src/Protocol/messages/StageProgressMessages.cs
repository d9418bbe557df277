// Main stage route, blocks, hang-up and hard stage messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Stage record of the login snapshot, copied into the player profile.</summary>
[ProtoContract(Name = "StagesProto")]
public partial class StagesProto : IExtensible
{
    /// <summary>
    /// Holds data whose field numbers this class does not declare. protobuf-net reaches it through
    /// GetExtensionObject, stores unknown fields there while reading and writes them back when the
    /// object is serialised again, so fields added by the other side survive a read and rewrite. It
    /// carries no ProtoMember, so it is not a field of the message itself. The messages below
    /// repeat this pattern.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net builds the object through this parameterless constructor, so the field
    /// initialisers run before any data is read, and a field absent from the data keeps what they
    /// set: 0, null or an empty list. If a constructor with parameters is ever added, this one has
    /// to stay beside it.
    /// </summary>
    public StagesProto() { }

    private int _currentStageId;
    /// <summary>
    /// The number 1 identifies the field in the encoded data; Name only feeds a generated schema.
    /// Renaming the property therefore keeps existing data readable, while changing or reusing a
    /// number makes old data land in the wrong property or among the unknown fields.
    /// </summary>
    [ProtoMember(1, Name = "currentStageId", IsRequired = false)]
    [DefaultValue(0)]
    public int currentStageId { get => _currentStageId; set => _currentStageId = value; }

    /// <summary>
    /// The ids sit in a message of their own rather than in a bare list, so two states stay apart:
    /// null is not written at all, while a present but empty message is written with length 0 and
    /// arrives as an object. Readers have to check for null first.
    /// </summary>
    private IntValuesProto? _openedStageList;
    [ProtoMember(2, Name = "openedStageList", IsRequired = false)]
    public IntValuesProto? openedStageList { get => _openedStageList; set => _openedStageList = value; }

    /// <summary>
    /// The list exists from construction and has no setter, so protobuf-net adds the decoded
    /// entries to this instance. Reading into an object that already holds entries appends instead
    /// of replacing: 2 old entries plus 3 decoded ones give 5. Clear the list first when reusing an
    /// object.
    /// </summary>
    private readonly List<IntIntProto> _stageIdExploreNum = new();
    [ProtoMember(3, Name = "stageIdExploreNum")]
    public List<IntIntProto> stageIdExploreNum => _stageIdExploreNum;

    private IntValuesProto? _rewardGottenList;
    [ProtoMember(4, Name = "rewardGottenList", IsRequired = false)]
    public IntValuesProto? rewardGottenList { get => _rewardGottenList; set => _rewardGottenList = value; }

    private int _pvpContNum;
    /// <summary>
    /// DefaultValue only tells the serialiser which value to leave out; it does not set anything.
    /// It has to match what the field holds after construction. With DefaultValue(5) over a field
    /// that starts at 0, a real 5 would be skipped on writing and come back as 0.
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

    /// <summary>
    /// This is a list and not a dictionary, so two entries for the same key are both kept, in the
    /// order they were written. Code that looks something up in it has to choose which duplicate
    /// wins.
    /// </summary>
    private readonly List<IntIntProto> _bossIdLevel = new();
    [ProtoMember(8, Name = "bossIdLevel")]
    public List<IntIntProto> bossIdLevel => _bossIdLevel;

    /// <summary>
    /// There are two levels to pass: this message may be null, and its activity list may be empty.
    /// Only the list is guaranteed to exist once the message does, so the null check belongs here
    /// and not on activity.
    /// </summary>
    private DailyStageInfoProto? _dailyStage;
    [ProtoMember(9, Name = "dailyStage", IsRequired = false)]
    public DailyStageInfoProto? dailyStage { get => _dailyStage; set => _dailyStage = value; }

    /// <summary>
    /// The interface is implemented explicitly, so the method is reachable only through IExtensible
    /// and stays off the public surface of the message. With createIfMissing false it returns null
    /// while no unknown data has been stored; with true it creates the store and saves it in
    /// extensionObject through the ref argument.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Daily stages.</summary>
[ProtoContract(Name = "DailyStageInfoProto")]
public partial class DailyStageInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageInfoProto() { }

    /// <summary>
    /// Wrapping the list in its own message lets StagesProto.dailyStage tell "not sent" (null) from
    /// "sent with no entries" (an object whose activity is empty). A repeated field placed directly
    /// in StagesProto would look the same in both cases.
    /// </summary>
    private readonly List<DailyStageProto> _activity = new();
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
    /// IsRequired = true makes protobuf-net write the field even when it is 0, which is why no
    /// DefaultValue stands here. It does not make reading strict: if the field is absent from the
    /// data, no exception is thrown and the property keeps its initial 0.
    /// </summary>
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    /// <summary>
    /// As a required field, a count of 0 is sent explicitly, as the two bytes 10 00: field 2 as a
    /// varint, then the value. An optional field with a default of 0 would send nothing in that
    /// case.
    /// </summary>
    private int _leftNum;
    [ProtoMember(2, Name = "leftNum", IsRequired = true)]
    public int leftNum { get => _leftNum; set => _leftNum = value; }

    private int _maxNum;
    [ProtoMember(3, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    /// <summary>
    /// This is a 64-bit value; narrowing it to int loses data above 2,147,483,647. The type does
    /// not record a unit or an epoch, so writer and reader have to agree on both.
    /// </summary>
    private long _nextAttackTime;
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

    /// <summary>
    /// The only required field of this message, so even a state with nothing else set encodes to at
    /// least two bytes. The remaining values disappear from the data when they are 0, null or
    /// empty.
    /// </summary>
    private int _stageId;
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

    /// <summary>
    /// An index of 0 is left out of the data and read back as 0, so a reader cannot tell "first
    /// position" from "not set". Code that needs the difference has to take it from something else,
    /// such as whether blocks has entries.
    /// </summary>
    private int _currentBlockIndex;
    [ProtoMember(4, Name = "currentBlockIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int currentBlockIndex { get => _currentBlockIndex; set => _currentBlockIndex = value; }

    /// <summary>
    /// The entries keep the order in which they were added, and each one also carries its own
    /// index. Match a block by that index rather than by its place in the list, since nothing here
    /// forces the two to agree.
    /// </summary>
    private readonly List<StageBlockBriefProto> _blocks = new();
    [ProtoMember(5, Name = "blocks")]
    public List<StageBlockBriefProto> blocks => _blocks;

    /// <summary>
    /// Null means that no values were sent, which differs from a message that is present but empty.
    /// Treating null as zero would mix up the two cases.
    /// </summary>
    private VariableValuesProto? _curHps;
    [ProtoMember(6, Name = "curHps", IsRequired = false)]
    public VariableValuesProto? curHps { get => _curHps; set => _curHps = value; }

    private int _goldBoxNum;
    [ProtoMember(7, Name = "goldBoxNum", IsRequired = false)]
    [DefaultValue(0)]
    public int goldBoxNum { get => _goldBoxNum; set => _goldBoxNum = value; }

    private double _energy;
    [ProtoMember(8, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private int _enemyAttributeX;
    [ProtoMember(9, Name = "enemyAttributeX", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyAttributeX { get => _enemyAttributeX; set => _enemyAttributeX = value; }

    /// <summary>
    /// Optional here, so a result of 0 is not in the data and cannot be told from a result that was
    /// never filled in. HangupBeginResponseProto and several other answers mark their result as
    /// required and write 0 explicitly.
    /// </summary>
    private int _result;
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

    /// <summary>
    /// Required here but optional in StageBlockProto. Block 0 is therefore written as 08 00 in this
    /// message and left out of the other one; both read back as 0.
    /// </summary>
    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _enemyId;
    [ProtoMember(3, Name = "enemyId", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyId { get => _enemyId; set => _enemyId = value; }

    private int _awaken;
    [ProtoMember(4, Name = "awaken", IsRequired = false)]
    [DefaultValue(0)]
    public int awaken { get => _awaken; set => _awaken = value; }

    /// <summary>
    /// A null opponent is simply not written. Test this property for null before reading the name
    /// or equipment ids, since a block does not have to carry one.
    /// </summary>
    private StagePvPBlockBriefProto? _pvpOpponent;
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
        // The start value has to equal the one in the DefaultValue attribute below. A name equal
        // to the default is left out of the data, and the receiver then sees whatever its own
        // constructor set; if the two differed, the name would change in transit.
        _name = "";
    }

    private string _name;
    [ProtoMember(1, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    /// <summary>
    /// False is the default and is not sent, so a reader cannot tell "false" from "not given".
    /// </summary>
    private bool _isMale;
    [ProtoMember(2, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _artifactId;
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
    [ProtoMember(1, Name = "currentStageId", IsRequired = true)]
    public int currentStageId { get => _currentStageId; set => _currentStageId = value; }

    /// <summary>
    /// The furthest opened stage is kept apart from currentStageId because the two can differ. Null
    /// means the detail was not sent, so code has to check for it before reading smallStageId or
    /// bigStageId.
    /// </summary>
    private NormalStageOpenedProto? _openedStageDetail;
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

    /// <summary>
    /// A double here, whereas the progress of StageProcessProto and the process of
    /// NormalStageDetailProto are int. The two types are encoded differently (8 fixed bytes against
    /// a varint), so changing one of them to match the other breaks existing data. Going from
    /// double to int also needs a cast, which cuts 2.9 down to 2.
    /// </summary>
    private double _progress;
    [ProtoMember(6, Name = "progress", IsRequired = false)]
    [DefaultValue(0.0)]
    public double progress { get => _progress; set => _progress = value; }

    private int _difficulty;
    [ProtoMember(7, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    /// <summary>
    /// Stored as an int and not a bool, so values other than 0 and 1 pass through unchanged.
    /// NormalStageOpenedProto has a property of the same name under number 5 instead of 8.
    /// </summary>
    private int _bossFighted;
    [ProtoMember(8, Name = "bossFighted", IsRequired = false)]
    [DefaultValue(0)]
    public int bossFighted { get => _bossFighted; set => _bossFighted = value; }

    private int _maxProcess;
    [ProtoMember(9, Name = "maxProcess", IsRequired = false)]
    [DefaultValue(0)]
    public int maxProcess { get => _maxProcess; set => _maxProcess = value; }

    /// <summary>
    /// The spelling differs from bigStageId in NormalStageOpenedProto, just as rankid differs from
    /// rankId. C# names are case sensitive, so copying between the two types has to be written out;
    /// code that matches names exactly would skip these.
    /// </summary>
    private int _bigstageid;
    [ProtoMember(10, Name = "bigstageid", IsRequired = false)]
    [DefaultValue(0)]
    public int bigstageid { get => _bigstageid; set => _bigstageid = value; }

    private int _rankid;
    [ProtoMember(11, Name = "rankid", IsRequired = false)]
    [DefaultValue(0)]
    public int rankid { get => _rankid; set => _rankid = value; }

    /// <summary>
    /// The same element type fills NormalStageBriefProto.detail, StageCompleteProto.detail and the
    /// single details of StageStepProto, so a change to NormalStageDetailProto reaches those
    /// messages as well.
    /// </summary>
    private readonly List<NormalStageDetailProto> _detail = new();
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

    /// <summary>
    /// The three ids are required and go out even when they are 0, so a present detail always has
    /// them in the data. The four values after them are dropped when they equal their default.
    /// </summary>
    private int _smallStageId;
    [ProtoMember(1, Name = "smallStageId", IsRequired = true)]
    public int smallStageId { get => _smallStageId; set => _smallStageId = value; }

    private int _bigStageId;
    [ProtoMember(2, Name = "bigStageId", IsRequired = true)]
    public int bigStageId { get => _bigStageId; set => _bigStageId = value; }

    private int _rankId;
    [ProtoMember(3, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    /// <summary>
    /// A double, while maxProcess in the same message is an int. In a ratio of the two the division
    /// runs in floating point, and a maxProcess of 0, which is also what an absent field reads as,
    /// gives infinity or NaN instead of an exception.
    /// </summary>
    private double _process;
    [ProtoMember(4, Name = "process", IsRequired = false)]
    [DefaultValue(0.0)]
    public double process { get => _process; set => _process = value; }

    private int _bossFighted;
    [ProtoMember(5, Name = "bossFighted", IsRequired = false)]
    [DefaultValue(0)]
    public int bossFighted { get => _bossFighted; set => _bossFighted = value; }

    private int _maxProcess;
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

    /// <summary>
    /// This is a BossInfoProto, not the BossProto used by StageBlockProto.bossInfo. The two are
    /// separate types, so an object of one cannot be assigned to the other.
    /// </summary>
    private BossInfoProto? _hardBossInfo;
    [ProtoMember(1, Name = "hardBossInfo", IsRequired = false)]
    public BossInfoProto? hardBossInfo { get => _hardBossInfo; set => _hardBossInfo = value; }

    /// <summary>
    /// Left out of the data when 0, so 0 stands both for a value of zero and for "no time given". A
    /// reader that computes with it should handle 0 separately, or it will work from the start of
    /// the time scale.
    /// </summary>
    private long _lastChallengeFailTime;
    [ProtoMember(2, Name = "lastChallengeFailTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastChallengeFailTime { get => _lastChallengeFailTime; set => _lastChallengeFailTime = value; }

    private int _failTimesToday;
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

    /// <summary>
    /// The three counters are optional and omitted when 0. A snapshot with no kills encodes to an
    /// empty message and still decodes to three zeros, so a reader needs no special case for it.
    /// </summary>
    private int _monsterNum;
    [ProtoMember(1, Name = "monsterNum", IsRequired = false)]
    [DefaultValue(0)]
    public int monsterNum { get => _monsterNum; set => _monsterNum = value; }

    private int _eliteNum;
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

/// <summary>Request to enter a small stage of the main route.</summary>
[ProtoContract(Name = "EnterStageProto")]
public partial class EnterStageProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterStageProto() { }

    /// <summary>
    /// The three fields of this request are required, so they are sent whatever they hold. Stage 7
    /// with formation 0 and isBigStage false encodes as 08 07 10 00 18 00, six bytes, with both the
    /// zero and the false spelled out.
    /// </summary>
    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _formationId;
    [ProtoMember(2, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private bool _isBigStage;
    [ProtoMember(3, Name = "isBigStage", IsRequired = true)]
    public bool isBigStage { get => _isBigStage; set => _isBigStage = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to entering a stage: the stage and its list of steps.</summary>
[ProtoContract(Name = "NormalStageBriefProto")]
public partial class NormalStageBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public NormalStageBriefProto() { }

    private int _currentStageId;
    [ProtoMember(1, Name = "currentStageId", IsRequired = true)]
    public int currentStageId { get => _currentStageId; set => _currentStageId = value; }

    /// <summary>
    /// The numbers differ from NormalStageProto although the property names match: stageType is 2
    /// here and 3 there, level 3 and 4, bossId 4 and 5. Bytes of one message cannot be decoded as
    /// the other, so converting between them means copying property by property.
    /// </summary>
    private int _stageType;
    [ProtoMember(2, Name = "stageType", IsRequired = false)]
    [DefaultValue(0)]
    public int stageType { get => _stageType; set => _stageType = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _bossId;
    [ProtoMember(4, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private double _progress;
    [ProtoMember(5, Name = "progress", IsRequired = false)]
    [DefaultValue(0.0)]
    public double progress { get => _progress; set => _progress = value; }

    private int _difficulty;
    [ProtoMember(6, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _rankid;
    [ProtoMember(7, Name = "rankid", IsRequired = false)]
    [DefaultValue(0)]
    public int rankid { get => _rankid; set => _rankid = value; }

    /// <summary>
    /// There is no setter, so an answer is filled with Add or AddRange on this list. Assigning a
    /// list built elsewhere does not compile.
    /// </summary>
    private readonly List<NormalStageDetailProto> _detail = new();
    [ProtoMember(8, Name = "detail")]
    public List<NormalStageDetailProto> detail => _detail;

    private int _result;
    [ProtoMember(9, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One step of a stage: one enemy and its loot.</summary>
[ProtoContract(Name = "NormalStageDetailProto")]
public partial class NormalStageDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public NormalStageDetailProto() { }

    /// <summary>
    /// Required, so a step numbered 0 is still present in the data. It is an int, while
    /// NormalStageBriefProto.progress and StageStepProto.progress are double, so comparing them
    /// relies on the implicit conversion from int to double.
    /// </summary>
    private int _process;
    [ProtoMember(1, Name = "process", IsRequired = true)]
    public int process { get => _process; set => _process = value; }

    private int _enemyId;
    [ProtoMember(2, Name = "enemyId", IsRequired = true)]
    public int enemyId { get => _enemyId; set => _enemyId = value; }

    /// <summary>
    /// Spell it this way when using the property. The encoded data depends only on number 3, so a
    /// rename would break callers and the generated schema but not messages already written.
    /// </summary>
    private int _enemyIdProfix;
    [ProtoMember(3, Name = "enemyIdProfix", IsRequired = true)]
    public int enemyIdProfix { get => _enemyIdProfix; set => _enemyIdProfix = value; }

    /// <summary>
    /// DefaultValue rules do not reach into lists: an element of 0 is written like any other. The
    /// list 0, 7 arrives as two elements, so positions do not shift.
    /// </summary>
    private readonly List<int> _itemId = new();
    [ProtoMember(4, Name = "itemId")]
    public List<int> itemId => _itemId;

    private int _enemyLevel;
    [ProtoMember(5, Name = "enemyLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyLevel { get => _enemyLevel; set => _enemyLevel = value; }

    /// <summary>
    /// A double holds whole numbers exactly only up to 9,007,199,254,740,992 (2 to the power 53);
    /// above that, adding 1 may have no effect. Any value other than 0 costs nine bytes, one for
    /// the field number and eight for the number itself.
    /// </summary>
    private double _gold;
    [ProtoMember(6, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _exp;
    [ProtoMember(7, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    private int _type;
    [ProtoMember(8, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The client's report that the current enemy is done.</summary>
[ProtoContract(Name = "StageProcessProto")]
public partial class StageProcessProto : IExtensible
{
    private IExtension? extensionObject;

    public StageProcessProto() { }

    /// <summary>
    /// Fields 1 to 3 have the same numbers and types as in StagePveBeginRequestProto, so the report
    /// names its step in the same way as the request that starts a battle. Keep the two in step
    /// when changing either.
    /// </summary>
    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankId;
    [ProtoMember(2, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _progress;
    [ProtoMember(3, Name = "progress", IsRequired = true)]
    public int progress { get => _progress; set => _progress = value; }

    /// <summary>
    /// A flag of 0 is not sent and reads as 0, so an unset flag and an explicit 0 look alike to the
    /// receiver.
    /// </summary>
    private int _battleFlag;
    [ProtoMember(4, Name = "battleFlag", IsRequired = false)]
    [DefaultValue(0)]
    public int battleFlag { get => _battleFlag; set => _battleFlag = value; }

    /// <summary>
    /// Optional: a report without battle data leaves it null, and whoever handles the report has to
    /// check before using it.
    /// </summary>
    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(5, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a stage step.</summary>
[ProtoContract(Name = "StageStepProto")]
public partial class StageStepProto : IExtensible
{
    private IExtension? extensionObject;

    public StageStepProto() { }

    private int _currentStageId;
    [ProtoMember(1, Name = "currentStageId", IsRequired = true)]
    public int currentStageId { get => _currentStageId; set => _currentStageId = value; }

    private int _rankId;
    [ProtoMember(2, Name = "rankId", IsRequired = false)]
    [DefaultValue(0)]
    public int rankId { get => _rankId; set => _rankId = value; }

    /// <summary>
    /// The step report sends its progress as an int, while this answer carries a double. An int
    /// assigned here converts exactly; reading it back into an int needs an explicit cast that
    /// drops the fraction.
    /// </summary>
    private double _progress;
    [ProtoMember(3, Name = "progress", IsRequired = false)]
    [DefaultValue(0.0)]
    public double progress { get => _progress; set => _progress = value; }

    private HeroLevelUpProto? _levelupHero;
    [ProtoMember(4, Name = "levelupHero", IsRequired = false)]
    public HeroLevelUpProto? levelupHero { get => _levelupHero; set => _levelupHero = value; }

    /// <summary>
    /// One single detail, unlike the lists in NormalStageBriefProto and StageCompleteProto. It may
    /// be null, and so may nextDetail below; the type does not link the two, so check each on its
    /// own.
    /// </summary>
    private NormalStageDetailProto? _detail;
    [ProtoMember(5, Name = "detail", IsRequired = false)]
    public NormalStageDetailProto? detail { get => _detail; set => _detail = value; }

    /// <summary>
    /// Optional, so 0 is not written and matches the value the reader starts with. Other codes are
    /// sent as they are, including negative ones, though a negative int takes ten bytes as a
    /// varint.
    /// </summary>
    private int _result;
    [ProtoMember(6, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A value of 0 is omitted, so it cannot be told from "no next id". Whether nextDetail is null
    /// is a separate signal that does survive the transfer.
    /// </summary>
    private int _nextProcessId;
    [ProtoMember(7, Name = "nextProcessId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextProcessId { get => _nextProcessId; set => _nextProcessId = value; }

    private NormalStageDetailProto? _nextDetail;
    [ProtoMember(8, Name = "nextDetail", IsRequired = false)]
    public NormalStageDetailProto? nextDetail { get => _nextDetail; set => _nextDetail = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Request to start a stage battle.</summary>
[ProtoContract(Name = "StagePveBeginRequestProto")]
public partial class StagePveBeginRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public StagePveBeginRequestProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankId;
    [ProtoMember(2, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _progress;
    [ProtoMember(3, Name = "progress", IsRequired = true)]
    public int progress { get => _progress; set => _progress = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a stage battle request.</summary>
[ProtoContract(Name = "StagePveBeginResponseProto")]
public partial class StagePveBeginResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public StagePveBeginResponseProto() { }

    /// <summary>
    /// Takes number 1, which pushes the echoed stageId, rankId and progress to 2, 3 and 4, while
    /// the request has them at 1, 2 and 3. An answer decoded as a request would put result into
    /// stageId without raising an error.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _stageId;
    [ProtoMember(2, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankId;
    [ProtoMember(3, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _progress;
    [ProtoMember(4, Name = "progress", IsRequired = true)]
    public int progress { get => _progress; set => _progress = value; }

    /// <summary>
    /// A seed of 0 is left out, so the reader sees the same 0 as when no seed was set. With result
    /// 0, stage 5, rank 2, progress 3 and seed 0, the whole answer is 08 00 10 05 18 02 20 03.
    /// </summary>
    private long _seed;
    [ProtoMember(5, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Leaving a stage.</summary>
[ProtoContract(Name = "StageLeaveProto")]
public partial class StageLeaveProto : IExtensible
{
    private IExtension? extensionObject;

    public StageLeaveProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _stageType;
    [ProtoMember(2, Name = "stageType", IsRequired = true)]
    public int stageType { get => _stageType; set => _stageType = value; }

    /// <summary>
    /// The same type as in NormalStageProto, but number 3 here and 2 there. Null means the answer
    /// carries no opened stage, so a receiver should not overwrite stored values from it without
    /// checking.
    /// </summary>
    private NormalStageOpenedProto? _openedStageDetail;
    [ProtoMember(3, Name = "openedStageDetail", IsRequired = false)]
    public NormalStageOpenedProto? openedStageDetail { get => _openedStageDetail; set => _openedStageDetail = value; }

    private int _result;
    [ProtoMember(4, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A stage completed.</summary>
[ProtoContract(Name = "StageCompleteProto")]
public partial class StageCompleteProto : IExtensible
{
    private IExtension? extensionObject;

    public StageCompleteProto() { }

    /// <summary>
    /// The only required field. stageId and rankId vanish from the data when they are 0, so a bare
    /// completion with result 0 is just 08 00 and decodes with both ids at 0 and an empty detail
    /// list.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _stageId;
    [ProtoMember(2, Name = "stageId", IsRequired = false)]
    [DefaultValue(0)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankId;
    [ProtoMember(3, Name = "rankId", IsRequired = false)]
    [DefaultValue(0)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private readonly List<NormalStageDetailProto> _detail = new();
    [ProtoMember(4, Name = "detail")]
    public List<NormalStageDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One block of a block-based stage.</summary>
[ProtoContract(Name = "StageBlockProto")]
public partial class StageBlockProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBlockProto() { }

    /// <summary>
    /// No field of this block is required, so a block at index 0 with nothing else set encodes to
    /// zero bytes. As an element of a list it still counts, because the list writes its length of
    /// 0.
    /// </summary>
    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = false)]
    [DefaultValue(0)]
    public int index { get => _index; set => _index = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _contentId;
    [ProtoMember(3, Name = "contentId", IsRequired = false)]
    [DefaultValue(0)]
    public int contentId { get => _contentId; set => _contentId = value; }

    /// <summary>
    /// Reward, enemy, story and the other message properties below are independent and may each be
    /// null. The class does not check type against them, so the code that fills a block has to set
    /// the parts a reader will expect for that type.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(4, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private StageBattleBlockEnemyProto? _enemy;
    [ProtoMember(5, Name = "enemy", IsRequired = false)]
    public StageBattleBlockEnemyProto? enemy { get => _enemy; set => _enemy = value; }

    private long _seed;
    [ProtoMember(6, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    private HeroLevelUpProto? _levelupHero;
    [ProtoMember(7, Name = "levelupHero", IsRequired = false)]
    public HeroLevelUpProto? levelupHero { get => _levelupHero; set => _levelupHero = value; }

    private StoryProto? _story;
    [ProtoMember(8, Name = "story", IsRequired = false)]
    public StoryProto? story { get => _story; set => _story = value; }

    private double _emptyBlockExp;
    [ProtoMember(9, Name = "emptyBlockExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double emptyBlockExp { get => _emptyBlockExp; set => _emptyBlockExp = value; }

    /// <summary>
    /// A PvPBriefProto, separate from the StagePvPBlockBriefProto that
    /// StageBlockBriefProto.pvpOpponent holds. Turning a block into its brief form means building
    /// the other type, not assigning this one.
    /// </summary>
    private PvPBriefProto? _pvpInfo;
    [ProtoMember(10, Name = "pvpInfo", IsRequired = false)]
    public PvPBriefProto? pvpInfo { get => _pvpInfo; set => _pvpInfo = value; }

    private BossProto? _bossInfo;
    [ProtoMember(11, Name = "bossInfo", IsRequired = false)]
    public BossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    private StaminaChangeProto? _staminaInfo;
    [ProtoMember(12, Name = "staminaInfo", IsRequired = false)]
    public StaminaChangeProto? staminaInfo { get => _staminaInfo; set => _staminaInfo = value; }

    private StageBlockPlayerProto? _playerInfo;
    [ProtoMember(13, Name = "playerInfo", IsRequired = false)]
    public StageBlockPlayerProto? playerInfo { get => _playerInfo; set => _playerInfo = value; }

    private LevelStatusProto? _levelStatus;
    [ProtoMember(14, Name = "levelStatus", IsRequired = false)]
    public LevelStatusProto? levelStatus { get => _levelStatus; set => _levelStatus = value; }

    /// <summary>
    /// Number 15 is the last one whose key fits in one byte; a new field would start at 16 and need
    /// two. Elements of 0 are kept, so the position of each value in the list is preserved.
    /// </summary>
    private readonly List<int> _eliteAPct = new();
    [ProtoMember(15, Name = "eliteAPct")]
    public List<int> eliteAPct => _eliteAPct;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Another player met in a block.</summary>
[ProtoContract(Name = "StageBlockPlayerProto")]
public partial class StageBlockPlayerProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBlockPlayerProto()
    {
        // Needed because playerName is not nullable and its field has no initialiser. It gives a
        // player decoded without a name the same value as the declared default, so readers do not
        // meet null there.
        _playerName = "";
    }

    /// <summary>
    /// The only required field of this message. The name, level, icon and help values may be
    /// absent, and then read as their defaults.
    /// </summary>
    private int _playerId;
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(3, Name = "playerLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(4, Name = "playerIcon", IsRequired = false)]
    [DefaultValue(0)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _helpType;
    [ProtoMember(5, Name = "helpType", IsRequired = false)]
    [DefaultValue(0)]
    public int helpType { get => _helpType; set => _helpType = value; }

    private int _helpValue;
    [ProtoMember(6, Name = "helpValue", IsRequired = false)]
    [DefaultValue(0)]
    public int helpValue { get => _helpValue; set => _helpValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Revival in a block stage.</summary>
[ProtoContract(Name = "StageReviveResultProto")]
public partial class StageReviveResultProto : IExtensible
{
    private IExtension? extensionObject;

    public StageReviveResultProto() { }

    /// <summary>
    /// False is not written. A refusal with nothing else set is an empty message, which decodes to
    /// revive false, index 0 and null for both message properties; read revive before relying on
    /// the rest.
    /// </summary>
    private bool _revive;
    [ProtoMember(1, Name = "revive", IsRequired = false)]
    [DefaultValue(false)]
    public bool revive { get => _revive; set => _revive = value; }

    private int _index;
    [ProtoMember(2, Name = "index", IsRequired = false)]
    [DefaultValue(0)]
    public int index { get => _index; set => _index = value; }

    /// <summary>
    /// enemy, seed and eliteAPct have the same types as in StageBlockProto but other numbers: 3, 5
    /// and 6 here against 5, 6 and 15 there. Carry them over through the properties, never by
    /// reusing encoded bytes.
    /// </summary>
    private StageBattleBlockEnemyProto? _enemy;
    [ProtoMember(3, Name = "enemy", IsRequired = false)]
    public StageBattleBlockEnemyProto? enemy { get => _enemy; set => _enemy = value; }

    /// <summary>
    /// Held apart from enemy, so either of the two can arrive without the other. A null here means
    /// no values were sent, not that they are 0.
    /// </summary>
    private VariableValuesProto? _enemyHps;
    [ProtoMember(4, Name = "enemyHps", IsRequired = false)]
    public VariableValuesProto? enemyHps { get => _enemyHps; set => _enemyHps = value; }

    private long _seed;
    [ProtoMember(5, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    private readonly List<int> _eliteAPct = new();
    [ProtoMember(6, Name = "eliteAPct")]
    public List<int> eliteAPct => _eliteAPct;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Explore reward of a stage.</summary>
[ProtoContract(Name = "StageExploreRewardProto")]
public partial class StageExploreRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public StageExploreRewardProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    /// <summary>
    /// May be null even though stageId is always written, so an answer can name a stage without
    /// granting a reward. Check before reading it.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Hang-up started.</summary>
[ProtoContract(Name = "HangupBeginResponseProto")]
public partial class HangupBeginResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public HangupBeginResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private long _startTime;
    /// <summary>
    /// The number is 3 and number 2 is not declared in this class; data arriving under 2 goes to
    /// the extension object. Do not renumber this to close the gap, since existing data would then
    /// lose its start time.
    /// </summary>
    [ProtoMember(3, Name = "startTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Hang-up ended.</summary>
[ProtoContract(Name = "HangupEndResponseProto")]
public partial class HangupEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public HangupEndResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private long _currentHangupTime;
    [ProtoMember(2, Name = "currentHangupTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long currentHangupTime { get => _currentHangupTime; set => _currentHangupTime = value; }

    /// <summary>
    /// Has the same number and type as startTime in HangupBeginResponseProto. Those bytes decoded
    /// as this type give no error: 08 00 18 F4 03 is result 0 with start time 500 there, and result
    /// 0 with end time 500 here. The message type has to be known from outside the payload.
    /// </summary>
    private long _endTime;
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long endTime { get => _endTime; set => _endTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The hang-up bag taken.</summary>
[ProtoContract(Name = "HangupBagReceiveProto")]
public partial class HangupBagReceiveProto : IExtensible
{
    private IExtension? extensionObject;

    public HangupBagReceiveProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Items travel in this list while gold and exp have fields of their own, so a receiver has to
    /// apply all three. A bag with no items gives an empty list, not null.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<ItemProto> items => _items;

    private double _gold;
    [ProtoMember(3, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _exp;
    [ProtoMember(4, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Items added to the hang-up bag.</summary>
[ProtoContract(Name = "HangupItemNumChangeProto")]
public partial class HangupItemNumChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public HangupItemNumChangeProto() { }

    /// <summary>
    /// With no items the message encodes to zero bytes and decodes to an empty list, so a loop over
    /// it needs no null check. Decoding twice into the same object would leave the items in it
    /// twice.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No client code decodes it.</summary>
[ProtoContract(Name = "PlayerAliveResponseProto")]
public partial class PlayerAliveResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PlayerAliveResponseProto() { }

    /// <summary>
    /// Written even when 0, so this message is never empty in encoded form, while aliveGold is
    /// dropped when it is 0.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private double _aliveGold;
    [ProtoMember(2, Name = "aliveGold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double aliveGold { get => _aliveGold; set => _aliveGold = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A story dialogue attached to a stage block.</summary>
[ProtoContract(Name = "StoryProto")]
public partial class StoryProto : IExtensible
{
    private IExtension? extensionObject;

    public StoryProto() { }

    private int _storyId;
    [ProtoMember(1, Name = "storyId", IsRequired = true)]
    public int storyId { get => _storyId; set => _storyId = value; }

    /// <summary>
    /// The order of the lines is the order in which they were added, and it survives the transfer.
    /// WordProto has no sequence number, so sorting or regrouping this list would lose the order of
    /// the dialogue for good.
    /// </summary>
    private readonly List<WordProto> _words = new();
    [ProtoMember(2, Name = "words")]
    public List<WordProto> words => _words;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One line of a story dialogue.</summary>
[ProtoContract(Name = "WordProto")]
public partial class WordProto : IExtensible
{
    private IExtension? extensionObject;

    public WordProto()
    {
        // The three strings get the values their DefaultValue attributes declare, because a string
        // equal to its default is not sent and the reader falls back on what is set here. A null
        // string is not sent either, so it comes back as this start value instead of null.
        _iconName = "";
        _charName = "";
        _text = "";
    }

    private string _iconName;
    [ProtoMember(1, Name = "iconName", IsRequired = false)]
    [DefaultValue("")]
    public string iconName { get => _iconName; set => _iconName = value; }

    /// <summary>
    /// A position of 0 is omitted and reads back as 0, so the value 0 cannot serve to mean "no
    /// position given".
    /// </summary>
    private int _pos;
    [ProtoMember(2, Name = "pos", IsRequired = false)]
    [DefaultValue(0)]
    public int pos { get => _pos; set => _pos = value; }

    private string _charName;
    [ProtoMember(3, Name = "charName", IsRequired = false)]
    [DefaultValue("")]
    public string charName { get => _charName; set => _charName = value; }

    private string _text;
    [ProtoMember(4, Name = "text", IsRequired = false)]
    [DefaultValue("")]
    public string text { get => _text; set => _text = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
