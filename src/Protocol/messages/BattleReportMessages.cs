// Battle skill report and the turn-battle request and result messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The skill report sent when a battle ends.</summary>
[ProtoContract(Name = "EndBattleSkillRequestProto")]
public partial class EndBattleSkillRequestProto : IExtensible
{
    /// <summary>
    /// Holds the fields protobuf-net meets while reading whose numbers this class does not declare.
    /// They are written back when the message is serialized again, so a newer sender's data
    /// survives a read and rewrite. It stays null until such a field turns up or a caller asks for
    /// the object to be created.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Gives md5 the value named in its DefaultValue attribute, so a fresh message leaves field 7
    /// off the wire and the non-nullable string is set before anyone reads it. Change the two
    /// values together. protobuf-net also needs a parameterless constructor to build the object
    /// while reading.
    /// </summary>
    public EndBattleSkillRequestProto()
    {
        _md5 = "";
    }

    /// <summary>
    /// IsRequired makes protobuf-net write the member whatever its value, so 0 is sent as tag 0x08
    /// and one zero byte. It does not make the reader reject a message that lacks the field; the
    /// property would then just stay 0.
    /// </summary>
    private long _battleStartTime;
    [ProtoMember(1, Name = "battleStartTime", IsRequired = true)]
    public long battleStartTime { get => _battleStartTime; set => _battleStartTime = value; }

    private long _battleEndTime;
    [ProtoMember(2, Name = "battleEndTime", IsRequired = true)]
    public long battleEndTime { get => _battleEndTime; set => _battleEndTime = value; }

    /// <summary>
    /// The list has no setter, so callers add to it and can never replace it with null.
    /// protobuf-net fills it through the getter and appends, so reading into an instance that
    /// already holds entries keeps them. An empty list writes nothing, and a null entry makes
    /// serialization throw.
    /// </summary>
    private readonly List<SkillUseProto> _skillDetail = new();
    [ProtoMember(3, Name = "skillDetail")]
    public List<SkillUseProto> skillDetail => _skillDetail;

    /// <summary>
    /// Because the member is optional and has a DefaultValue, 0 is left out when writing and comes
    /// back from the int's initial value when reading. A receiver therefore cannot tell an explicit
    /// 0 from a field that was not set. The attribute must match the initial value, or a skipped
    /// value would read back as something else.
    /// </summary>
    private int _battleType;
    [ProtoMember(4, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    /// <summary>
    /// Null leaves field 5 out, while a new SkillInfoProto is still sent because its two required
    /// longs are written even at 0: tag 0x2A, length 4, then 10 00 18 00. The same type travels
    /// back in EndBattleSkillResponseProto under field 2, so a change to it affects both
    /// directions.
    /// </summary>
    private SkillInfoProto? _skillInfo;
    [ProtoMember(5, Name = "skillInfo", IsRequired = false)]
    public SkillInfoProto? skillInfo { get => _skillInfo; set => _skillInfo = value; }

    private int _version;
    [ProtoMember(6, Name = "version", IsRequired = false)]
    [DefaultValue(0)]
    public int version { get => _version; set => _version = value; }

    /// <summary>
    /// Supplied by the caller; the class stores the string as given and neither computes nor checks
    /// it. The non-null starting value comes from the constructor.
    /// </summary>
    private string _md5;
    [ProtoMember(7, Name = "md5", IsRequired = false)]
    [DefaultValue("")]
    public string md5 { get => _md5; set => _md5 = value; }

    /// <summary>
    /// protobuf-net calls this through the interface, so it stays off the public surface of the
    /// class. The ref argument lets the helper store a newly made object in extensionObject. With
    /// createIfMissing false it returns what is there, which may be null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One skill use.</summary>
[ProtoContract(Name = "SkillUseProto")]
public partial class SkillUseProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillUseProto() { }

    /// <summary>
    /// Written even at 0, as is useTime, so each entry takes at least four bytes. For example,
    /// skillId 7 with useTime 0 and skillRank 0 becomes 08 07 10 00, and the rank adds nothing.
    /// </summary>
    private int _skillId;
    [ProtoMember(1, Name = "skillId", IsRequired = true)]
    public int skillId { get => _skillId; set => _skillId = value; }

    private long _useTime;
    [ProtoMember(2, Name = "useTime", IsRequired = true)]
    public long useTime { get => _useTime; set => _useTime = value; }

    /// <summary>
    /// Rank 0 is omitted and reads back as 0, so code that must separate rank 0 from no rank cannot
    /// do so with this member.
    /// </summary>
    private int _skillRank;
    [ProtoMember(3, Name = "skillRank", IsRequired = false)]
    [DefaultValue(0)]
    public int skillRank { get => _skillRank; set => _skillRank = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The charge state of the player's active skills.</summary>
[ProtoContract(Name = "SkillInfoProto")]
public partial class SkillInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillInfoProto() { }

    /// <summary>
    /// Holds one entry per charge record in list order. Nothing here keeps skillId unique, so a
    /// consumer that builds a lookup from it must decide what a repeated id means.
    /// </summary>
    private readonly List<SkillDetailInfoProto> _detail = new();
    [ProtoMember(1, Name = "detail")]
    public List<SkillDetailInfoProto> detail => _detail;

    /// <summary>
    /// Stands once beside the list instead of inside each entry, so one value accompanies all the
    /// skills in the message.
    /// </summary>
    private long _extraCoolDownReduction;
    [ProtoMember(2, Name = "extraCoolDownReduction", IsRequired = true)]
    public long extraCoolDownReduction { get => _extraCoolDownReduction; set => _extraCoolDownReduction = value; }

    /// <summary>
    /// This message-level time is required and so is sent even at 0. SkillDetailInfoProto has a
    /// member of the same name for a single skill, which is optional; the two are separate values
    /// and neither is copied to the other here.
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

    private int _skillId;
    [ProtoMember(1, Name = "skillId", IsRequired = true)]
    public int skillId { get => _skillId; set => _skillId = value; }

    /// <summary>
    /// Required next to skillId, so both ids are on the wire for each entry even when this one is
    /// 0, and a reader can match on the pair.
    /// </summary>
    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    /// <summary>
    /// A plain int with no range check in the setter. A negative value would be accepted and would
    /// take ten bytes, because protobuf sign-extends a negative int32 to 64 bits.
    /// </summary>
    private int _chargeTimes;
    [ProtoMember(3, Name = "chargeTimes", IsRequired = true)]
    public int chargeTimes { get => _chargeTimes; set => _chargeTimes = value; }

    private long _accumulatedTime;
    [ProtoMember(4, Name = "accumulatedTime", IsRequired = true)]
    public long accumulatedTime { get => _accumulatedTime; set => _accumulatedTime = value; }

    /// <summary>
    /// Optional, unlike the list-level calculationTime in SkillInfoProto. A 0 is dropped on
    /// writing, so a reader should take 0 here as possibly meaning that no time was given for this
    /// skill.
    /// </summary>
    private long _calculationTime;
    [ProtoMember(5, Name = "calculationTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long calculationTime { get => _calculationTime; set => _calculationTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to the skill report.</summary>
[ProtoContract(Name = "EndBattleSkillResponseProto")]
public partial class EndBattleSkillResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EndBattleSkillResponseProto() { }

    /// <summary>
    /// Required so that a result of 0 is really sent, as 08 00, and the answer does not shrink to
    /// an empty message.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null when the answer carries no charge state, so check it before reading detail. Field 2
    /// here corresponds to field 5 in the request.
    /// </summary>
    private SkillInfoProto? _skillInfo;
    [ProtoMember(2, Name = "skillInfo", IsRequired = false)]
    public SkillInfoProto? skillInfo { get => _skillInfo; set => _skillInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A turn battle's outcome as the client saw it.</summary>
[ProtoContract(Name = "BattleRequestProto")]
public partial class BattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleRequestProto() { }

    /// <summary>
    /// Optional, so 0 is not transmitted and looks the same as a winner that was never filled in.
    /// PveBattleResultProto and DailyStageAttackCompleteResultProto mark their winner as required
    /// and do send 0.
    /// </summary>
    private int _winner;
    [ProtoMember(1, Name = "winner", IsRequired = false)]
    [DefaultValue(0)]
    public int winner { get => _winner; set => _winner = value; }

    /// <summary>
    /// Repeated fields keep their order on the wire, so the receiver sees the actions in the order
    /// they were added. BattleActionProto has no index or time of its own, which leaves list
    /// position as the only record of sequence.
    /// </summary>
    private readonly List<BattleActionProto> _action = new();
    [ProtoMember(2, Name = "action")]
    public List<BattleActionProto> action => _action;

    private bool _isAuto;
    [ProtoMember(3, Name = "isAuto", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAuto { get => _isAuto; set => _isAuto = value; }

    /// <summary>
    /// Optional nested record that is left out when null. This whole request is embedded in both
    /// PveBattleRequestProto and DailyStageAttackCompleteRequestProto, so changing its members
    /// changes both of those messages.
    /// </summary>
    private BattleCheckProto? _checkInfo;
    [ProtoMember(4, Name = "checkInfo", IsRequired = false)]
    public BattleCheckProto? checkInfo { get => _checkInfo; set => _checkInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One battle action.</summary>
[ProtoContract(Name = "BattleActionProto")]
public partial class BattleActionProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleActionProto() { }

    /// <summary>
    /// Required together with actionId, so an action whose values are both 0 still takes four
    /// bytes, 08 00 10 00, and keeps its place in the list.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _actionId;
    [ProtoMember(2, Name = "actionId", IsRequired = true)]
    public int actionId { get => _actionId; set => _actionId = value; }

    /// <summary>
    /// Target 0 is omitted, so an action aimed at 0 and an action with no target reach the receiver
    /// as the same bytes.
    /// </summary>
    private int _target;
    [ProtoMember(3, Name = "target", IsRequired = false)]
    [DefaultValue(0)]
    public int target { get => _target; set => _target = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Check records of a turn battle.</summary>
[ProtoContract(Name = "BattleCheckProto")]
public partial class BattleCheckProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleCheckProto() { }

    /// <summary>
    /// Belongs to the record as a whole. Cards and weapons carry their own level members in their
    /// entries, and no code here relates the three.
    /// </summary>
    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Weapons and cards use separate lists and entry types, because a card entry has training
    /// members that a weapon entry lacks. Their field numbers, 2 and 3, tell the reader which type
    /// to build.
    /// </summary>
    private readonly List<BattleCheckWeaponInfoProto> _myWeapons = new();
    [ProtoMember(2, Name = "myWeapons")]
    public List<BattleCheckWeaponInfoProto> myWeapons => _myWeapons;

    private readonly List<BattleCheckCardInfoProto> _myCards = new();
    [ProtoMember(3, Name = "myCards")]
    public List<BattleCheckCardInfoProto> myCards => _myCards;

    /// <summary>
    /// Bare numbers without keys, so a value can be identified only by its position. Entries of 0
    /// are written too, unlike an optional single int, so 5, 0, 9 arrives as three values and later
    /// positions do not shift. Writer and reader must agree on the order.
    /// </summary>
    private readonly List<int> _propertyValues = new();
    [ProtoMember(4, Name = "propertyValues")]
    public List<int> propertyValues => _propertyValues;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Check records of a turn battle.</summary>
[ProtoContract(Name = "BattleCheckCardInfoProto")]
public partial class BattleCheckCardInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleCheckCardInfoProto() { }

    /// <summary>
    /// Always written, along with level; the remaining members of the card appear only when they
    /// are not 0.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _awakeTime;
    [ProtoMember(3, Name = "awakeTime", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeTime { get => _awakeTime; set => _awakeTime = value; }

    /// <summary>
    /// The five training members are independent optional ints numbered 4 to 8, so an untrained
    /// card spends no bytes on them. With only ATKTrain set to 3, the entry gains just 28 03, and
    /// the reader leaves the other four at 0.
    /// </summary>
    private int _HPTrain;
    [ProtoMember(4, Name = "HPTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int HPTrain { get => _HPTrain; set => _HPTrain = value; }

    private int _ATKTrain;
    [ProtoMember(5, Name = "ATKTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int ATKTrain { get => _ATKTrain; set => _ATKTrain = value; }

    private int _DEFTrain;
    [ProtoMember(6, Name = "DEFTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int DEFTrain { get => _DEFTrain; set => _DEFTrain = value; }

    private int _MIGTrain;
    [ProtoMember(7, Name = "MIGTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int MIGTrain { get => _MIGTrain; set => _MIGTrain = value; }

    private int _AGITrain;
    [ProtoMember(8, Name = "AGITrain", IsRequired = false)]
    [DefaultValue(0)]
    public int AGITrain { get => _AGITrain; set => _AGITrain = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Check records of a turn battle.</summary>
[ProtoContract(Name = "BattleCheckWeaponInfoProto")]
public partial class BattleCheckWeaponInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleCheckWeaponInfoProto() { }

    /// <summary>
    /// Both weapon members are required, so even a zero-filled entry has a body of four bytes and
    /// is counted by the reader.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Turn battle in a block stage.</summary>
[ProtoContract(Name = "PveBattleRequestProto")]
public partial class PveBattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PveBattleRequestProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    /// <summary>
    /// Sent even at 0, so the first index of a zero-based scheme would still be explicit on the
    /// wire. It is read together with stageId, which is also required.
    /// </summary>
    private int _blockIndex;
    [ProtoMember(2, Name = "blockIndex", IsRequired = true)]
    public int blockIndex { get => _blockIndex; set => _blockIndex = value; }

    /// <summary>
    /// Fill this in before sending. protobuf-net skips a null nested message even when IsRequired
    /// is true, so the field would simply be absent, with no exception on the sending side.
    /// </summary>
    private BattleRequestProto? _battleRequest;
    [ProtoMember(3, Name = "battleRequest", IsRequired = true)]
    public BattleRequestProto? battleRequest { get => _battleRequest; set => _battleRequest = value; }

    /// <summary>
    /// Shares its type with enemyCurHps, so only field numbers 4 and 5 keep the two sides apart.
    /// Swapping them would still compile and parse, with the hit points attributed to the wrong
    /// side.
    /// </summary>
    private VariableValuesProto? _cardCurHps;
    [ProtoMember(4, Name = "cardCurHps", IsRequired = true)]
    public VariableValuesProto? cardCurHps { get => _cardCurHps; set => _cardCurHps = value; }

    private VariableValuesProto? _enemyCurHps;
    [ProtoMember(5, Name = "enemyCurHps", IsRequired = true)]
    public VariableValuesProto? enemyCurHps { get => _enemyCurHps; set => _enemyCurHps = value; }

    /// <summary>
    /// A double takes eight fixed bytes on the wire, so it cannot be changed to an integer type
    /// without breaking readers that expect the present encoding. A value of 0.0 is omitted.
    /// </summary>
    private double _energy;
    [ProtoMember(6, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a turn battle.</summary>
[ProtoContract(Name = "PveBattleResultProto")]
public partial class PveBattleResultProto : IExtensible
{
    private IExtension? extensionObject;

    public PveBattleResultProto() { }

    /// <summary>
    /// The field numbers here differ from those of the like-named members in
    /// DailyStageAttackCompleteResultProto: expGain is 2 here and 3 there, levelupHero 8 here and 5
    /// there. The two results need separate decoding and must not be swapped.
    /// </summary>
    private int _winner;
    [ProtoMember(1, Name = "winner", IsRequired = true)]
    public int winner { get => _winner; set => _winner = value; }

    private readonly List<double> _expGain = new();
    [ProtoMember(2, Name = "expGain")]
    public List<double> expGain => _expGain;

    private CardsLevelUpProto? _levelupCards;
    [ProtoMember(3, Name = "levelupCards", IsRequired = false)]
    public CardsLevelUpProto? levelupCards { get => _levelupCards; set => _levelupCards = value; }

    /// <summary>
    /// Required, so 0 is sent explicitly. The daily-stage completion result declares the same
    /// member optional and omits it at 0; both read back as 0.
    /// </summary>
    private int _dropCardId;
    [ProtoMember(4, Name = "dropCardId", IsRequired = true)]
    public int dropCardId { get => _dropCardId; set => _dropCardId = value; }

    private int _surpriseBossId;
    [ProtoMember(5, Name = "surpriseBossId", IsRequired = false)]
    [DefaultValue(0)]
    public int surpriseBossId { get => _surpriseBossId; set => _surpriseBossId = value; }

    /// <summary>
    /// Only the cards' values return in this result. The request also carries enemyCurHps, which
    /// has no counterpart here. Null means the field was absent, so a caller needs to decide
    /// whether to keep the values it already has.
    /// </summary>
    private VariableValuesProto? _cardCurHps;
    [ProtoMember(6, Name = "cardCurHps", IsRequired = false)]
    public VariableValuesProto? cardCurHps { get => _cardCurHps; set => _cardCurHps = value; }

    private double _energy;
    [ProtoMember(7, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private HeroLevelUpProto? _levelupHero;
    [ProtoMember(8, Name = "levelupHero", IsRequired = false)]
    public HeroLevelUpProto? levelupHero { get => _levelupHero; set => _levelupHero = value; }

    private int _catchRate;
    [ProtoMember(9, Name = "catchRate", IsRequired = false)]
    [DefaultValue(0)]
    public int catchRate { get => _catchRate; set => _catchRate = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Attack a daily stage.</summary>
[ProtoContract(Name = "DailyStageAttackRequestProto")]
public partial class DailyStageAttackRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageAttackRequestProto() { }

    private int _activityId;
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    /// <summary>
    /// Optional here, so difficulty 0 is not sent, while both daily-stage result messages always
    /// write it. A receiver must treat a missing field as 0.
    /// </summary>
    private int _difficulty;
    [ProtoMember(2, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _formationId;
    [ProtoMember(3, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private int _attackType;
    [ProtoMember(4, Name = "attackType", IsRequired = false)]
    [DefaultValue(0)]
    public int attackType { get => _attackType; set => _attackType = value; }

    /// <summary>
    /// Value 0 is omitted, so the receiver sees no difference between item id 0 and no item at all.
    /// </summary>
    private int _useItemId;
    [ProtoMember(5, Name = "useItemId", IsRequired = false)]
    [DefaultValue(0)]
    public int useItemId { get => _useItemId; set => _useItemId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not decoded by the client.</summary>
[ProtoContract(Name = "DailyStageAttackResultProto")]
public partial class DailyStageAttackResultProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageAttackResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null and empty differ on the wire: null writes nothing, while a StageBattleBlockEnemyProto
    /// with no enemies is sent as 12 00 and reads back as an object with an empty list.
    /// </summary>
    private StageBattleBlockEnemyProto? _enemy;
    [ProtoMember(2, Name = "enemy", IsRequired = false)]
    public StageBattleBlockEnemyProto? enemy { get => _enemy; set => _enemy = value; }

    private int _formationId;
    [ProtoMember(3, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    /// <summary>
    /// The L suffix gives the default the same long type as the member. Seed 0 is dropped on
    /// writing, so it cannot be told apart from an absent seed.
    /// </summary>
    private long _seed;
    [ProtoMember(4, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    private LevelStatusProto? _levelStatus;
    [ProtoMember(5, Name = "levelStatus", IsRequired = false)]
    public LevelStatusProto? levelStatus { get => _levelStatus; set => _levelStatus = value; }

    /// <summary>
    /// The number jumps from 5 to 11 so that activityId and difficulty have the same numbers, 11
    /// and 12, as in DailyStageAttackCompleteResultProto. Keep these numbers even though 6 to 10
    /// are free, since the number and not the name identifies a field on the wire.
    /// </summary>
    private int _activityId;
    [ProtoMember(11, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _difficulty;
    [ProtoMember(12, Name = "difficulty", IsRequired = true)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>End of a daily-stage attack.</summary>
[ProtoContract(Name = "DailyStageAttackCompleteRequestProto")]
public partial class DailyStageAttackCompleteRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageAttackCompleteRequestProto() { }

    private int _activityId;
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _difficulty;
    [ProtoMember(2, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    /// <summary>
    /// Reuses the request type of the block-stage battle under the same field number, 3. It must be
    /// set by the caller, as a null leaves the field out silently.
    /// </summary>
    private BattleRequestProto? _battleRequest;
    [ProtoMember(3, Name = "battleRequest", IsRequired = true)]
    public BattleRequestProto? battleRequest { get => _battleRequest; set => _battleRequest = value; }

    private VariableValuesProto? _cardCurHps;
    [ProtoMember(4, Name = "cardCurHps", IsRequired = true)]
    public VariableValuesProto? cardCurHps { get => _cardCurHps; set => _cardCurHps = value; }

    private VariableValuesProto? _enemyCurHps;
    [ProtoMember(5, Name = "enemyCurHps", IsRequired = true)]
    public VariableValuesProto? enemyCurHps { get => _enemyCurHps; set => _enemyCurHps = value; }

    /// <summary>
    /// An int here, sent as a varint, whereas PveBattleRequestProto and the completion result use a
    /// double. A fractional amount such as 2.5 has to be converted to a whole number before it is
    /// assigned, and the two encodings are not interchangeable.
    /// </summary>
    private int _energy;
    [ProtoMember(6, Name = "energy", IsRequired = false)]
    [DefaultValue(0)]
    public int energy { get => _energy; set => _energy = value; }

    private int _formationId;
    [ProtoMember(7, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not decoded by the client.</summary>
[ProtoContract(Name = "DailyStageAttackCompleteResultProto")]
public partial class DailyStageAttackCompleteResultProto : IExtensible
{
    private IExtension? extensionObject;

    public DailyStageAttackCompleteResultProto() { }

    /// <summary>
    /// Comes in addition to winner, and both are always written, so a reader can look at result
    /// first and still find a winner of 0 stated explicitly.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _winner;
    [ProtoMember(2, Name = "winner", IsRequired = true)]
    public int winner { get => _winner; set => _winner = value; }

    /// <summary>
    /// Repeated doubles in the order they were added; zero entries are written as well, so
    /// positions are preserved for a reader that pairs them with another list.
    /// </summary>
    private readonly List<double> _expGain = new();
    [ProtoMember(3, Name = "expGain")]
    public List<double> expGain => _expGain;

    private CardsLevelUpProto? _levelupCards;
    [ProtoMember(4, Name = "levelupCards", IsRequired = false)]
    public CardsLevelUpProto? levelupCards { get => _levelupCards; set => _levelupCards = value; }

    private HeroLevelUpProto? _levelupHero;
    [ProtoMember(5, Name = "levelupHero", IsRequired = false)]
    public HeroLevelUpProto? levelupHero { get => _levelupHero; set => _levelupHero = value; }

    /// <summary>
    /// Null when no reward was sent. levelupCards, levelupHero and cardCurHps work the same way, so
    /// test each one separately, as any of them can be present without the others.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(6, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _dropCardId;
    [ProtoMember(7, Name = "dropCardId", IsRequired = false)]
    [DefaultValue(0)]
    public int dropCardId { get => _dropCardId; set => _dropCardId = value; }

    private VariableValuesProto? _cardCurHps;
    [ProtoMember(8, Name = "cardCurHps", IsRequired = false)]
    public VariableValuesProto? cardCurHps { get => _cardCurHps; set => _cardCurHps = value; }

    private double _energy;
    [ProtoMember(9, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private int _catchRate;
    [ProtoMember(10, Name = "catchRate", IsRequired = false)]
    [DefaultValue(0)]
    public int catchRate { get => _catchRate; set => _catchRate = value; }

    private int _activityId;
    [ProtoMember(11, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _difficulty;
    [ProtoMember(12, Name = "difficulty", IsRequired = true)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A fighter of a turn battle.</summary>
[ProtoContract(Name = "FighterProto")]
public partial class FighterProto : IExtensible
{
    private IExtension? extensionObject;

    public FighterProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _cardId;
    [ProtoMember(2, Name = "cardId", IsRequired = true)]
    public int cardId { get => _cardId; set => _cardId = value; }

    /// <summary>
    /// maxHp and hp are longs, so they hold values beyond the int range of about 2.1 billion.
    /// Nothing here keeps hp at or below maxHp. An hp of 0 is omitted and reads back as 0, so a
    /// fighter at zero looks like one whose hp was not sent.
    /// </summary>
    private long _maxHp;
    [ProtoMember(3, Name = "maxHp", IsRequired = false)]
    [DefaultValue(0L)]
    public long maxHp { get => _maxHp; set => _maxHp = value; }

    private long _hp;
    [ProtoMember(4, Name = "hp", IsRequired = false)]
    [DefaultValue(0L)]
    public long hp { get => _hp; set => _hp = value; }

    /// <summary>
    /// isBoss and isHero are separate flags, so the type allows both or neither. Only true is
    /// written; false is implied by absence.
    /// </summary>
    private bool _isBoss;
    [ProtoMember(5, Name = "isBoss", IsRequired = false)]
    [DefaultValue(false)]
    public bool isBoss { get => _isBoss; set => _isBoss = value; }

    private bool _isHero;
    [ProtoMember(6, Name = "isHero", IsRequired = false)]
    [DefaultValue(false)]
    public bool isHero { get => _isHero; set => _isHero = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The enemies of a block.</summary>
[ProtoContract(Name = "StageBattleBlockEnemyProto")]
public partial class StageBattleBlockEnemyProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBattleBlockEnemyProto() { }

    /// <summary>
    /// Wraps the list in a message of its own, which lets DailyStageAttackResultProto leave the
    /// enemies out with a null. A bare list could not show the difference between absent and empty.
    /// </summary>
    private readonly List<StageBattleEnemyProto> _enemies = new();
    [ProtoMember(1, Name = "enemies")]
    public List<StageBattleEnemyProto> enemies => _enemies;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One enemy of a block.</summary>
[ProtoContract(Name = "StageBattleEnemyProto")]
public partial class StageBattleEnemyProto : IExtensible
{
    private IExtension? extensionObject;

    public StageBattleEnemyProto() { }

    /// <summary>
    /// States the slot explicitly, and even at 0, so an enemy's place does not depend on its
    /// position in the list. The class does not stop two enemies from naming the same slot.
    /// </summary>
    private int _slotId;
    [ProtoMember(1, Name = "slotId", IsRequired = true)]
    public int slotId { get => _slotId; set => _slotId = value; }

    private int _cardId;
    [ProtoMember(2, Name = "cardId", IsRequired = true)]
    public int cardId { get => _cardId; set => _cardId = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// The only optional member of an enemy. When it is 0 the entry carries just slotId, cardId and
    /// level, and the reader leaves it at 0.
    /// </summary>
    private int _awake;
    [ProtoMember(4, Name = "awake", IsRequired = false)]
    [DefaultValue(0)]
    public int awake { get => _awake; set => _awake = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
