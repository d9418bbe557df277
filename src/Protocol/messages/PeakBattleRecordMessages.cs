// Peak battle record: fighters, heroes, rounds and replay events.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The outcome of a peak battle with its record.</summary>
[ProtoContract(Name = "PeakFightResultProto")]
public partial class PeakFightResultProto : IExtensible
{
    /// <summary>
    /// Holds members that arrive under a number this class doesn't declare. protobuf-net stores
    /// them here and writes them out again when the message is serialized, so reading and re-saving
    /// doesn't lose them. Null while there are none.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net builds the message through the parameterless constructor before it fills in
    /// members, so this one has to stay if a constructor with arguments is ever added.
    /// </summary>
    public PeakFightResultProto() { }

    /// <summary>
    /// IsRequired makes protobuf-net write the member even at zero: result 0 goes out as the bytes
    /// 08 00, where 08 is member number 1 shifted left by three bits. A missing result raises no
    /// error on reading; the field just stays 0.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null means the message came without a battle record, so check it before going on to the
    /// rounds. A record that is present but has empty lists still arrives as an object.
    /// </summary>
    private PVPResultProto? _fightInfo;
    [ProtoMember(2, Name = "fightInfo", IsRequired = false)]
    public PVPResultProto? fightInfo { get => _fightInfo; set => _fightInfo = value; }

    /// <summary>
    /// DefaultValue(0) keeps a zero off the wire, and the reader is left with the field's own 0. A
    /// value of 5 is sent as 18 05 and 0 sends nothing, so a zero gain and an unsent one look the
    /// same.
    /// </summary>
    private int _increaseWarriorGold;
    [ProtoMember(3, Name = "increaseWarriorGold", IsRequired = false)]
    [DefaultValue(0)]
    public int increaseWarriorGold { get => _increaseWarriorGold; set => _increaseWarriorGold = value; }

    /// <summary>
    /// The attribute steers writing only and assigns nothing. If its number were changed without
    /// giving the field the same starting value, a sender would omit that number and the reader
    /// would see 0.
    /// </summary>
    private int _curWarriorGold;
    [ProtoMember(4, Name = "curWarriorGold", IsRequired = false)]
    [DefaultValue(0)]
    public int curWarriorGold { get => _curWarriorGold; set => _curWarriorGold = value; }

    private int _increasePointsNum;
    [ProtoMember(5, Name = "increasePointsNum", IsRequired = false)]
    [DefaultValue(0)]
    public int increasePointsNum { get => _increasePointsNum; set => _increasePointsNum = value; }

    /// <summary>
    /// Carried as sent: nothing in this class adds increasePointsNum to it or compares the two.
    /// </summary>
    private int _curPoints;
    [ProtoMember(6, Name = "curPoints", IsRequired = false)]
    [DefaultValue(0)]
    public int curPoints { get => _curPoints; set => _curPoints = value; }

    /// <summary>
    /// With no setter, protobuf-net adds entries to this existing list and callers use Add or
    /// Clear. The property is therefore not null, and an empty list writes no bytes. Merging a
    /// second message into the same object appends rewards instead of replacing them.
    /// </summary>
    private readonly List<ActivityItemProto> _rewards = new();
    [ProtoMember(7, Name = "rewards")]
    public List<ActivityItemProto> rewards => _rewards;

    /// <summary>
    /// Implemented explicitly, so it is reached only through IExtensible and stays out of the
    /// message's own members. The field is passed by ref so that the store can be created on
    /// demand; with createIfMissing false the result is null while no store exists.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The record of one peak battle.</summary>
[ProtoContract(Name = "PVPResultProto")]
public partial class PVPResultProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPResultProto() { }

    private readonly List<PVPRetinueProto> _retinues = new();
    [ProtoMember(1, Name = "retinues")]
    public List<PVPRetinueProto> retinues => _retinues;

    /// <summary>
    /// The replay is nested three deep: rounds hold actions, and actions hold messages. protobuf
    /// keeps the order of repeated entries, so walking the lists from front to back gives the
    /// sender's order.
    /// </summary>
    private readonly List<PVPRoundProto> _pvpRounds = new();
    [ProtoMember(2, Name = "pvpRounds")]
    public List<PVPRoundProto> pvpRounds => _pvpRounds;

    private int _winner;
    [ProtoMember(3, Name = "winner", IsRequired = true)]
    public int winner { get => _winner; set => _winner = value; }

    /// <summary>
    /// Required but still nullable: protobuf-net doesn't enforce presence on reading, and a null
    /// hero is skipped on writing. Code that reads a record has to allow for null here and in
    /// enemy.
    /// </summary>
    private PVPHeroProto? _me;
    [ProtoMember(4, Name = "me", IsRequired = true)]
    public PVPHeroProto? me { get => _me; set => _me = value; }

    private PVPHeroProto? _enemy;
    [ProtoMember(5, Name = "enemy", IsRequired = true)]
    public PVPHeroProto? enemy { get => _enemy; set => _enemy = value; }

    /// <summary>
    /// Optional, so a record can be complete without a summary; null tells that case apart from a
    /// summary whose numbers are zero.
    /// </summary>
    private PVPStatisticProto? _statistic;
    [ProtoMember(6, Name = "statistic", IsRequired = false)]
    public PVPStatisticProto? statistic { get => _statistic; set => _statistic = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One fighter.</summary>
[ProtoContract(Name = "PVPRetinueProto")]
public partial class PVPRetinueProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPRetinueProto() { }

    /// <summary>
    /// Sent explicitly instead of being implied by the position in retinues, so look a fighter up
    /// by this value and don't assume it equals the list index. Being required, index 0 is written
    /// too.
    /// </summary>
    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    /// <summary>
    /// A 64-bit value; narrowing it to int would lose anything above 2147483647. Small numbers cost
    /// no more than an int would, since both are written as varints.
    /// </summary>
    private long _maxHp;
    [ProtoMember(3, Name = "maxHp", IsRequired = true)]
    public long maxHp { get => _maxHp; set => _maxHp = value; }

    private long _bp;
    [ProtoMember(4, Name = "bp", IsRequired = false)]
    [DefaultValue(0L)]
    public long bp { get => _bp; set => _bp = value; }

    private int _retinueType;
    [ProtoMember(5, Name = "retinueType", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueType { get => _retinueType; set => _retinueType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One side's hero.</summary>
[ProtoContract(Name = "PVPHeroProto")]
public partial class PVPHeroProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPHeroProto()
    {
        // An empty name is left off the wire because of DefaultValue, so the constructor has to
        // supply it. Without this line a hero sent with an empty name would arrive with null in a
        // non-nullable string.
        _name = "";
    }

    /// <summary>
    /// This and the seven longs after it are required, so a hero at zero in these members still
    /// writes a key and a zero byte for each, 16 bytes in all.
    /// </summary>
    private long _AR;
    [ProtoMember(1, Name = "AR", IsRequired = true)]
    public long AR { get => _AR; set => _AR = value; }

    private long _DR;
    [ProtoMember(2, Name = "DR", IsRequired = true)]
    public long DR { get => _DR; set => _DR = value; }

    private long _HR;
    [ProtoMember(3, Name = "HR", IsRequired = true)]
    public long HR { get => _HR; set => _HR = value; }

    private long _ER;
    [ProtoMember(4, Name = "ER", IsRequired = true)]
    public long ER { get => _ER; set => _ER = value; }

    private long _CR;
    [ProtoMember(5, Name = "CR", IsRequired = true)]
    public long CR { get => _CR; set => _CR = value; }

    private long _WR;
    [ProtoMember(6, Name = "WR", IsRequired = true)]
    public long WR { get => _WR; set => _WR = value; }

    private long _GP;
    [ProtoMember(7, Name = "GP", IsRequired = true)]
    public long GP { get => _GP; set => _GP = value; }

    private long _SR;
    [ProtoMember(8, Name = "SR", IsRequired = true)]
    public long SR { get => _SR; set => _SR = value; }

    private string _name;
    [ProtoMember(9, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _playerId;
    [ProtoMember(10, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private int _sex;
    [ProtoMember(11, Name = "sex", IsRequired = false)]
    [DefaultValue(0)]
    public int sex { get => _sex; set => _sex = value; }

    private int _level;
    [ProtoMember(12, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _reborns;
    [ProtoMember(13, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _grade;
    [ProtoMember(14, Name = "grade", IsRequired = false)]
    [DefaultValue(0)]
    public int grade { get => _grade; set => _grade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The summary of a peak battle.</summary>
[ProtoContract(Name = "PVPStatisticProto")]
public partial class PVPStatisticProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPStatisticProto() { }

    /// <summary>
    /// Required, so index 0 is really sent and can't be mistaken for an omitted member by someone
    /// inspecting the bytes; after decoding, though, a missing value also reads as 0.
    /// </summary>
    private int _mvpIndex;
    [ProtoMember(1, Name = "mvpIndex", IsRequired = true)]
    public int mvpIndex { get => _mvpIndex; set => _mvpIndex = value; }

    /// <summary>
    /// Unlike the hero's name, this string has no constructor value and no default. An empty text
    /// is written and comes back empty, while null is skipped on writing and comes back as null.
    /// </summary>
    private string? _mvpReason;
    [ProtoMember(2, Name = "mvpReason", IsRequired = true)]
    public string? mvpReason { get => _mvpReason; set => _mvpReason = value; }

    private int _loseType;
    [ProtoMember(3, Name = "loseType", IsRequired = false)]
    [DefaultValue(0)]
    public int loseType { get => _loseType; set => _loseType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One round.</summary>
[ProtoContract(Name = "PVPRoundProto")]
public partial class PVPRoundProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPRoundProto() { }

    /// <summary>
    /// The round number travels with the round, so it doesn't have to be worked out from the
    /// position in pvpRounds.
    /// </summary>
    private int _round;
    [ProtoMember(1, Name = "round", IsRequired = true)]
    public int round { get => _round; set => _round = value; }

    private readonly List<PVPActionProto> _pvpActions = new();
    [ProtoMember(2, Name = "pvpActions")]
    public List<PVPActionProto> pvpActions => _pvpActions;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One fighter's action.</summary>
[ProtoContract(Name = "PVPActionProto")]
public partial class PVPActionProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPActionProto() { }

    private int _actorIndex;
    [ProtoMember(1, Name = "actorIndex", IsRequired = true)]
    public int actorIndex { get => _actorIndex; set => _actorIndex = value; }

    /// <summary>
    /// One action can cause several events; they are kept in order under the actor, so actorIndex
    /// is sent once per action and not with each event.
    /// </summary>
    private readonly List<PVPMessageProto> _pvpMessages = new();
    [ProtoMember(2, Name = "pvpMessages")]
    public List<PVPMessageProto> pvpMessages => _pvpMessages;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One event of an action.</summary>
[ProtoContract(Name = "PVPMessageProto")]
public partial class PVPMessageProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPMessageProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// protobuf-net hands these bytes over undecoded, so broken contents don't show while the outer
    /// record is read, only when data itself is parsed. The reader needs type to choose how to
    /// parse them. Null means that no data was sent.
    /// </summary>
    private byte[]? _data;
    [ProtoMember(2, Name = "data", IsRequired = false)]
    public byte[]? data { get => _data; set => _data = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A skill start.</summary>
[ProtoContract(Name = "StartSkillProto")]
public partial class StartSkillProto : IExtensible
{
    private IExtension? extensionObject;

    public StartSkillProto() { }

    private int _skillId;
    [ProtoMember(1, Name = "skillId", IsRequired = true)]
    public int skillId { get => _skillId; set => _skillId = value; }

    /// <summary>
    /// Optional here, so target 0 is omitted and reads the same as no target given. In
    /// BeEffectProto and BuffChangeProto the member of the same name is required and is written at
    /// 0 as well.
    /// </summary>
    private int _targetIndex;
    [ProtoMember(2, Name = "targetIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int targetIndex { get => _targetIndex; set => _targetIndex = value; }

    private int _hitTumeIndex;
    [ProtoMember(3, Name = "hitTumeIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int hitTumeIndex { get => _hitTumeIndex; set => _hitTumeIndex = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>An effect on a fighter.</summary>
[ProtoContract(Name = "BeEffectProto")]
public partial class BeEffectProto : IExtensible
{
    private IExtension? extensionObject;

    public BeEffectProto() { }

    private int _targetIndex;
    [ProtoMember(1, Name = "targetIndex", IsRequired = true)]
    public int targetIndex { get => _targetIndex; set => _targetIndex = value; }

    private int _causeId;
    [ProtoMember(2, Name = "causeId", IsRequired = true)]
    public int causeId { get => _causeId; set => _causeId = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Signed 64-bit, so a negative amount can be carried, but in the default varint encoding it
    /// takes ten bytes whatever its size.
    /// </summary>
    private long _damage;
    [ProtoMember(4, Name = "damage", IsRequired = true)]
    public long damage { get => _damage; set => _damage = value; }

    /// <summary>
    /// Required, so a survivor is stated outright: false is written as 28 00 and not left out. The
    /// flag is independent of damage; nothing here derives one from the other.
    /// </summary>
    private bool _die;
    [ProtoMember(5, Name = "die", IsRequired = true)]
    public bool die { get => _die; set => _die = value; }

    private int _timing;
    [ProtoMember(6, Name = "timing", IsRequired = true)]
    public int timing { get => _timing; set => _timing = value; }

    private int _causeType;
    [ProtoMember(7, Name = "causeType", IsRequired = false)]
    [DefaultValue(0)]
    public int causeType { get => _causeType; set => _causeType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A buff change.</summary>
[ProtoContract(Name = "BuffChangeProto")]
public partial class BuffChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public BuffChangeProto() { }

    private int _buffId;
    [ProtoMember(1, Name = "buffId", IsRequired = true)]
    public int buffId { get => _buffId; set => _buffId = value; }

    /// <summary>
    /// Member numbers belong to each message on its own: targetIndex is 2 here and 1 in
    /// BeEffectProto. Bytes of one type parsed as the other may decode without an error and yield
    /// wrong values, so the type must be known first.
    /// </summary>
    private int _targetIndex;
    [ProtoMember(2, Name = "targetIndex", IsRequired = true)]
    public int targetIndex { get => _targetIndex; set => _targetIndex = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Written even at 0, so a buff with no rounds left is still sent in full. The message only
    /// carries the count; nothing here lowers it from round to round.
    /// </summary>
    private int _leftRound;
    [ProtoMember(5, Name = "leftRound", IsRequired = true)]
    public int leftRound { get => _leftRound; set => _leftRound = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
