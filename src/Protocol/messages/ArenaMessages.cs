// Arena, card PVP and challenge purchase messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The full line-up of a card PVP opponent.</summary>
[ProtoContract(Name = "PvPOpponentProto")]
public partial class PvPOpponentProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive under tags this class does not declare. It stays null until the
    /// serializer first asks for it with createIfMissing true, and protobuf-net writes its content
    /// back when the object is serialized, so data from a peer with more tags survives a read and
    /// rewrite. It has no ProtoMember attribute because it is not a field of the message itself.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through a parameterless constructor and then fills the
    /// members in. Keep this one if you add a constructor with parameters, because the compiler
    /// would no longer supply it and deserializing would fail.
    /// </summary>
    public PvPOpponentProto() { }

    private int _id;
    /// <summary>
    /// IsRequired makes the serializer write the value even when it is 0, here as the bytes 08 00.
    /// It does not make reading stricter: if the field is missing, id just stays 0 with no
    /// exception. The tag number is what goes on the wire, so the property can be renamed without
    /// harm but not renumbered.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Protobuf has no null, so a null name is left out even though the member is marked required,
    /// and the receiver then keeps its own initial null. That is why the type is nullable and
    /// readers need a null check.
    /// </summary>
    private string? _name;
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private bool _isMale;
    /// <summary>
    /// Being required, false is sent explicitly as 18 00 and not dropped as a default.
    /// </summary>
    [ProtoMember(3, Name = "isMale", IsRequired = true)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// There is no setter, so protobuf-net adds the received elements to this existing list. The
    /// initializer is therefore needed, and deserializing into an object that already has entries
    /// appends to them. An empty list writes nothing, so a receiver cannot tell an empty list from
    /// one that was not sent.
    /// </summary>
    private readonly List<PvPWeaponInfoProto> _equippedWeapons = new();
    [ProtoMember(5, Name = "equippedWeapons")]
    public List<PvPWeaponInfoProto> equippedWeapons => _equippedWeapons;

    private readonly List<PvPCardInfoProto> _defenceCards = new();
    /// <summary>
    /// Elements are written one after another under tag 6 and arrive in the same order. Do not add
    /// null elements: protobuf-net throws when it meets one while serializing a list.
    /// </summary>
    [ProtoMember(6, Name = "defenceCards")]
    public List<PvPCardInfoProto> defenceCards => _defenceCards;

    /// <summary>
    /// The numbers have no keys, so a value can be told from its neighbours only by its position,
    /// and sender and reader must agree on the order. Zeros inside a list are kept, unlike an
    /// optional int that is 0: 5, 0, 7 arrives as three elements.
    /// </summary>
    private readonly List<int> _propertyValues = new();
    [ProtoMember(7, Name = "propertyValues")]
    public List<int> propertyValues => _propertyValues;

    /// <summary>
    /// Explicit implementation, reached by casting to IExtensible, so it stays out of the class's
    /// normal surface. The field goes in by ref so that the helper can store a new object in it:
    /// with createIfMissing false and nothing stored it returns null, with true it creates the
    /// store, keeps it and returns it.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One defence card of a card PVP opponent.</summary>
[ProtoContract(Name = "PvPCardInfoProto")]
public partial class PvPCardInfoProto : IExtensible
{
    /// <summary>
    /// A card has its own store, so an unknown tag inside a nested card is kept with that card and
    /// not with the PvPOpponentProto that contains it.
    /// </summary>
    private IExtension? extensionObject;

    public PvPCardInfoProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _awakeTime;
    /// <summary>
    /// DefaultValue tells the serializer which value to leave out; it does not initialize the
    /// field. The two must agree, as they do here because an int starts at 0. If the attribute said
    /// 1 and the field still started at 0, a value of 1 would be dropped and read back as 0.
    /// </summary>
    [ProtoMember(3, Name = "awakeTime", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeTime { get => _awakeTime; set => _awakeTime = value; }

    private int _HPTrain;
    /// <summary>
    /// Training values of 0 cost nothing on the wire. A card with id 7, level 10 and HPTrain 3 is
    /// the six bytes 08 07 10 0A 20 03, and the members that were left out read back as 0.
    /// </summary>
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
    /// <summary>
    /// Negative numbers are legal but long: protobuf extends an int to 64 bits before encoding it,
    /// so -1 takes ten bytes after the key, where a value from 1 to 127 takes one.
    /// </summary>
    [ProtoMember(8, Name = "AGITrain", IsRequired = false)]
    [DefaultValue(0)]
    public int AGITrain { get => _AGITrain; set => _AGITrain = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One equipped weapon of a card PVP opponent.</summary>
[ProtoContract(Name = "PvPWeaponInfoProto")]
public partial class PvPWeaponInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPWeaponInfoProto() { }

    private int _id;
    /// <summary>
    /// Tags 1 and 2 match PvPCardInfoProto, so the bytes of a card would also parse as a weapon
    /// without an error, with the card's other fields ending up in the extension object. What tells
    /// them apart is the tag of the list in PvPOpponentProto: 5 for weapons, 6 for cards.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Start of an attack in the card PVP mode.</summary>
[ProtoContract(Name = "PvPAttackRequestProto")]
public partial class PvPAttackRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPAttackRequestProto() { }

    private int _battleType;
    /// <summary>
    /// A battleType of 0 is not sent, so the receiver sees 0 both when the sender chose it and when
    /// the sender never set it.
    /// </summary>
    [ProtoMember(1, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    private int _attackType;
    /// <summary>
    /// The one required member of this request. A freshly created request therefore serializes to
    /// just 10 00, which is attackType 0, and the four optional members are absent.
    /// </summary>
    [ProtoMember(2, Name = "attackType", IsRequired = true)]
    public int attackType { get => _attackType; set => _attackType = value; }

    private int _opponentIndex;
    /// <summary>
    /// Index 0 still works although it is omitted, because the receiver's field also starts at 0.
    /// What is lost is the difference between choosing index 0 and forgetting to set one. The same
    /// holds for formationId and useItemId below.
    /// </summary>
    [ProtoMember(3, Name = "opponentIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentIndex { get => _opponentIndex; set => _opponentIndex = value; }

    private int _formationId;
    [ProtoMember(4, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private int _useItemId;
    [ProtoMember(5, Name = "useItemId", IsRequired = false)]
    [DefaultValue(0)]
    public int useItemId { get => _useItemId; set => _useItemId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a card PVP attack.</summary>
[ProtoContract(Name = "PvPAttackResultProto")]
public partial class PvPAttackResultProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPAttackResultProto() { }

    private int _battleType;
    /// <summary>
    /// The tags do not line up with PvPAttackRequestProto beyond battleType. There attackType,
    /// opponentIndex and formationId have tags 2, 3 and 4; here result takes tag 2 and they move to
    /// 3, 4 and 6. Copy values by property and never reuse the bytes of one message for the other.
    /// </summary>
    [ProtoMember(1, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _attackType;
    [ProtoMember(3, Name = "attackType", IsRequired = false)]
    [DefaultValue(0)]
    public int attackType { get => _attackType; set => _attackType = value; }

    private int _opponentIndex;
    [ProtoMember(4, Name = "opponentIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentIndex { get => _opponentIndex; set => _opponentIndex = value; }

    private PvPOpponentProto? _opponent;
    /// <summary>
    /// Null means that the field was absent. An opponent object that is present but has an empty
    /// list is still written, so null and an empty line-up are different answers and the reader has
    /// to test for null first. No DefaultValue is needed, since null is left out anyway.
    /// </summary>
    [ProtoMember(5, Name = "opponent", IsRequired = false)]
    public PvPOpponentProto? opponent { get => _opponent; set => _opponent = value; }

    private int _formationId;
    [ProtoMember(6, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    /// <summary>
    /// A 64-bit value; narrowing it to int on the way to its consumer would lose the upper half. A
    /// seed of 0 is omitted and looks the same as no seed.
    /// </summary>
    private long _seed;
    [ProtoMember(7, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    private int _campAPct;
    [ProtoMember(8, Name = "campAPct", IsRequired = false)]
    [DefaultValue(0)]
    public int campAPct { get => _campAPct; set => _campAPct = value; }

    private int _campBPct;
    [ProtoMember(9, Name = "campBPct", IsRequired = false)]
    [DefaultValue(0)]
    public int campBPct { get => _campBPct; set => _campBPct = value; }

    /// <summary>
    /// Nothing in the message ties the length of this list to that of eliteBPct, so code that walks
    /// both by index must check both counts. Both are also independent of the single values
    /// campAPct and campBPct.
    /// </summary>
    private readonly List<int> _eliteAPct = new();
    [ProtoMember(10, Name = "eliteAPct")]
    public List<int> eliteAPct => _eliteAPct;

    private readonly List<int> _eliteBPct = new();
    [ProtoMember(11, Name = "eliteBPct")]
    public List<int> eliteBPct => _eliteBPct;

    private LevelStatusProto? _levelStatus;
    /// <summary>
    /// Absent and present are told apart by null, independently of opponent: either can be set
    /// without the other.
    /// </summary>
    [ProtoMember(12, Name = "levelStatus", IsRequired = false)]
    public LevelStatusProto? levelStatus { get => _levelStatus; set => _levelStatus = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>End of a card PVP attack with the battle report.</summary>
[ProtoContract(Name = "PvPAttackCompleteRequestProto")]
public partial class PvPAttackCompleteRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPAttackCompleteRequestProto() { }

    private int _battleType;
    /// <summary>
    /// battleRequest takes tag 2 here, so attackType, opponentIndex and formationId have tags 3, 4
    /// and 5. That is a different layout from both PvPAttackRequestProto and PvPAttackResultProto,
    /// even though the property names are the same.
    /// </summary>
    [ProtoMember(1, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    private BattleRequestProto? _battleRequest;
    /// <summary>
    /// IsRequired does not protect against a forgotten report. If this is null, the serializer
    /// leaves the field out and raises no error, so the sender has to set it before the message
    /// goes out.
    /// </summary>
    [ProtoMember(2, Name = "battleRequest", IsRequired = true)]
    public BattleRequestProto? battleRequest { get => _battleRequest; set => _battleRequest = value; }

    private int _attackType;
    [ProtoMember(3, Name = "attackType", IsRequired = true)]
    public int attackType { get => _attackType; set => _attackType = value; }

    private int _opponentIndex;
    /// <summary>
    /// Required here but optional in PvPAttackRequestProto. Index 0 is therefore sent explicitly as
    /// 20 00 in this message, while the start request drops it.
    /// </summary>
    [ProtoMember(4, Name = "opponentIndex", IsRequired = true)]
    public int opponentIndex { get => _opponentIndex; set => _opponentIndex = value; }

    private int _formationId;
    /// <summary>
    /// Also required here and optional in the start request; formation 0 goes out as 28 00.
    /// </summary>
    [ProtoMember(5, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Outcome of a card PVP attack.</summary>
[ProtoContract(Name = "PvPAttackCompleteResultProto")]
public partial class PvPAttackCompleteResultProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPAttackCompleteResultProto()
    {
        // Matches the DefaultValue("") on opponentPlayerName. The constructor runs before any
        // field is read, so a message without tag 9 leaves an empty string and not null, which the
        // non-nullable type promises to callers.
        _opponentPlayerName = "";
    }

    private int _battleType;
    [ProtoMember(1, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _winner;
    /// <summary>
    /// Sent even when it is 0, so it carries a value apart from result. This class does not define
    /// what the numbers of either member mean.
    /// </summary>
    [ProtoMember(3, Name = "winner", IsRequired = true)]
    public int winner { get => _winner; set => _winner = value; }

    private readonly List<double> _expGain = new();
    /// <summary>
    /// Elements are doubles of eight bytes, and an element of 0 is written too, so the positions
    /// survive the transfer. The message does not fix how many entries there are.
    /// </summary>
    [ProtoMember(4, Name = "expGain")]
    public List<double> expGain => _expGain;

    private CardsLevelUpProto? _levelupCards;
    /// <summary>
    /// levelupCards, levelupHero and reward are independent optional objects. Test each for null
    /// separately, because the presence of one says nothing about the others.
    /// </summary>
    [ProtoMember(5, Name = "levelupCards", IsRequired = false)]
    public CardsLevelUpProto? levelupCards { get => _levelupCards; set => _levelupCards = value; }

    private HeroLevelUpProto? _levelupHero;
    [ProtoMember(6, Name = "levelupHero", IsRequired = false)]
    public HeroLevelUpProto? levelupHero { get => _levelupHero; set => _levelupHero = value; }

    private PvPRewardProto? _reward;
    [ProtoMember(7, Name = "reward", IsRequired = false)]
    public PvPRewardProto? reward { get => _reward; set => _reward = value; }

    private int _opponentPlayerId;
    [ProtoMember(8, Name = "opponentPlayerId", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentPlayerId { get => _opponentPlayerId; set => _opponentPlayerId = value; }

    private string _opponentPlayerName;
    /// <summary>
    /// The setter does not check for null. A null assigned at run time is left out by the
    /// serializer, so the sender holds null while the receiver ends up with the empty string set by
    /// its constructor.
    /// </summary>
    [ProtoMember(9, Name = "opponentPlayerName", IsRequired = false)]
    [DefaultValue("")]
    public string opponentPlayerName { get => _opponentPlayerName; set => _opponentPlayerName = value; }

    private int _opponentPlayerLevel;
    [ProtoMember(10, Name = "opponentPlayerLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentPlayerLevel { get => _opponentPlayerLevel; set => _opponentPlayerLevel = value; }

    private int _opponentPlayerIcon;
    [ProtoMember(11, Name = "opponentPlayerIcon", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentPlayerIcon { get => _opponentPlayerIcon; set => _opponentPlayerIcon = value; }

    private int _contNum;
    [ProtoMember(12, Name = "contNum", IsRequired = false)]
    [DefaultValue(0)]
    public int contNum { get => _contNum; set => _contNum = value; }

    private int _dailyContNum;
    [ProtoMember(13, Name = "dailyContNum", IsRequired = false)]
    [DefaultValue(0)]
    public int dailyContNum { get => _dailyContNum; set => _dailyContNum = value; }

    private PvPBriefProto? _nextPvP;
    /// <summary>
    /// Null when no brief was sent. Its tag, 14, is close to the end of the range whose key fits in
    /// one byte; from tag 16 on, a key takes two.
    /// </summary>
    [ProtoMember(14, Name = "nextPvP", IsRequired = false)]
    public PvPBriefProto? nextPvP { get => _nextPvP; set => _nextPvP = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Rewards of the card PVP mode.</summary>
[ProtoContract(Name = "PvPRewardProto")]
public partial class PvPRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPRewardProto() { }

    private RewardProto? _contReward;
    /// <summary>
    /// The tags here are 2 and 4, and 1 and 3 are not declared. A value that arrives under 1 or 3
    /// is not lost but goes to the extension object. Do not close the gap by renumbering, because
    /// existing peers would then read the rewards from the wrong fields.
    /// </summary>
    [ProtoMember(2, Name = "contReward", IsRequired = false)]
    public RewardProto? contReward { get => _contReward; set => _contReward = value; }

    private RewardProto? _dailyReward;
    /// <summary>
    /// Has the same type as contReward, so swapping the two tags would compile and parse without an
    /// error and just exchange the rewards.
    /// </summary>
    [ProtoMember(4, Name = "dailyReward", IsRequired = false)]
    public RewardProto? dailyReward { get => _dailyReward; set => _dailyReward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Challenge an arena opponent.</summary>
[ProtoContract(Name = "StartArenaRequestProto")]
public partial class StartArenaRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public StartArenaRequestProto() { }

    private int _opponentId;
    /// <summary>
    /// Required, so an opponentId of 0 is sent as such and is not treated as unset by the
    /// serializer.
    /// </summary>
    [ProtoMember(1, Name = "opponentId", IsRequired = true)]
    public int opponentId { get => _opponentId; set => _opponentId = value; }

    private readonly List<RetinueFormationProto> _retinueFormation = new();
    /// <summary>
    /// The order in which entries are added is the order the receiver sees. Nothing here checks for
    /// duplicates or for an empty line-up; an empty list is simply absent from the request.
    /// </summary>
    [ProtoMember(2, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The server-computed arena fight.</summary>
[ProtoContract(Name = "StartArenaResponseProto")]
public partial class StartArenaResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public StartArenaResponseProto() { }

    private int _result;
    /// <summary>
    /// The only required member, so a response in which just this is set is two bytes long for
    /// small values, such as 08 00. The other members then hold 0, false, null or an empty list,
    /// which look the same as values that were really sent, so read result before using them.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _opponentId;
    [ProtoMember(2, Name = "opponentId", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentId { get => _opponentId; set => _opponentId = value; }

    private int _battleTimes;
    [ProtoMember(3, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    private bool _isWin;
    /// <summary>
    /// False is omitted, so a lost fight and a response that never set the flag look alike to the
    /// reader.
    /// </summary>
    [ProtoMember(4, Name = "isWin", IsRequired = false)]
    [DefaultValue(false)]
    public bool isWin { get => _isWin; set => _isWin = value; }

    private int _opponentRank;
    /// <summary>
    /// A rank of 0 is what the reader sees when the field was not sent. The same applies to rank
    /// below.
    /// </summary>
    [ProtoMember(5, Name = "opponentRank", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentRank { get => _opponentRank; set => _opponentRank = value; }

    private int _rank;
    [ProtoMember(6, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private readonly List<OpponentProto> _opponentList = new();
    [ProtoMember(7, Name = "opponentList")]
    public List<OpponentProto> opponentList => _opponentList;

    private ArenaBattleInfoProto? _battleInfo;
    /// <summary>
    /// Carries the whole fight as a nested message and is null when the field is absent, so a
    /// replay has to check for it before walking the rounds.
    /// </summary>
    [ProtoMember(8, Name = "battleInfo", IsRequired = false)]
    public ArenaBattleInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    private long _gold;
    /// <summary>
    /// A long here, while goldsReward in ArenaRewardProto is a double, so combining the two needs
    /// an explicit conversion. An amount of 0 is not sent, and nothing else in the message marks
    /// whether it was left out on purpose.
    /// </summary>
    [ProtoMember(9, Name = "gold", IsRequired = false)]
    [DefaultValue(0L)]
    public long gold { get => _gold; set => _gold = value; }

    private long _arenatoken;
    [ProtoMember(10, Name = "arenatoken", IsRequired = false)]
    [DefaultValue(0L)]
    public long arenatoken { get => _arenatoken; set => _arenatoken = value; }

    private OpponentProto? _enemyOpponent;
    /// <summary>
    /// A single entry of the same type as the elements of opponentList but stored under its own
    /// tag. It can be null while the list has entries, and the reverse.
    /// </summary>
    [ProtoMember(11, Name = "enemyOpponent", IsRequired = false)]
    public OpponentProto? enemyOpponent { get => _enemyOpponent; set => _enemyOpponent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>End of an arena fight fought in the battle scene.</summary>
[ProtoContract(Name = "EndArenaRequestProto")]
public partial class EndArenaRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public EndArenaRequestProto() { }

    private int _fightResult;
    /// <summary>
    /// An int, where StartArenaResponseProto reports the outcome as the bool isWin. No conversion
    /// between them is defined here, so do not assume that 1 and true correspond. Both members of
    /// this request are required and go out even when they are 0.
    /// </summary>
    [ProtoMember(1, Name = "fightResult", IsRequired = true)]
    public int fightResult { get => _fightResult; set => _fightResult = value; }

    private int _opponentId;
    [ProtoMember(2, Name = "opponentId", IsRequired = true)]
    public int opponentId { get => _opponentId; set => _opponentId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Meant for S2C_END_ARENA.</summary>
[ProtoContract(Name = "EndArenaResponseProto")]
public partial class EndArenaResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EndArenaResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _opponentId;
    [ProtoMember(2, Name = "opponentId", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentId { get => _opponentId; set => _opponentId = value; }

    private int _opponentRank;
    /// <summary>
    /// The shared names have other tags than in StartArenaResponseProto: opponentRank is 3 here and
    /// 5 there, rank is 4 and 6, opponentList is 5 and 7. The two responses cannot be parsed as
    /// each other.
    /// </summary>
    [ProtoMember(3, Name = "opponentRank", IsRequired = false)]
    [DefaultValue(0)]
    public int opponentRank { get => _opponentRank; set => _opponentRank = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private readonly List<OpponentProto> _opponentList = new();
    /// <summary>
    /// Filled by adding to the list created with the object. Reusing one response object for a
    /// second read would leave the earlier opponents in front of the new ones.
    /// </summary>
    [ProtoMember(5, Name = "opponentList")]
    public List<OpponentProto> opponentList => _opponentList;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>New arena opponents.</summary>
[ProtoContract(Name = "RefreshOpponentResponseProto")]
public partial class RefreshOpponentResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RefreshOpponentResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<OpponentProto> _opponentProto = new();
    /// <summary>
    /// A list despite the singular name. It has the tag and element type of the list in
    /// CurrentOpponentResponseProto.
    /// </summary>
    [ProtoMember(2, Name = "opponentProto")]
    public List<OpponentProto> opponentProto => _opponentProto;

    private int _alreadyFreshTimes;
    /// <summary>
    /// Nothing compares this with totalFreshTimes, and either may be missing. If 3 refreshes are
    /// reported as used and the total was not sent, total minus used gives -3, so clamp or check
    /// before showing what is left.
    /// </summary>
    [ProtoMember(3, Name = "alreadyFreshTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int alreadyFreshTimes { get => _alreadyFreshTimes; set => _alreadyFreshTimes = value; }

    private int _totalFreshTimes;
    [ProtoMember(4, Name = "totalFreshTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int totalFreshTimes { get => _totalFreshTimes; set => _totalFreshTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The current arena opponents.</summary>
[ProtoContract(Name = "CurrentOpponentResponseProto")]
public partial class CurrentOpponentResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public CurrentOpponentResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<OpponentProto> _opponentProto = new();
    /// <summary>
    /// The layout is the first part of RefreshOpponentResponseProto. Bytes of that message would
    /// parse here as well, with its two counters kept in the extension object.
    /// </summary>
    [ProtoMember(2, Name = "opponentProto")]
    public List<OpponentProto> opponentProto => _opponentProto;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A new line-up.</summary>
[ProtoContract(Name = "ArenaFormationChangeRequestProto")]
public partial class ArenaFormationChangeRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaFormationChangeRequestProto() { }

    private readonly List<RetinueFormationProto> _retinueFormation = new();
    /// <summary>
    /// The single member of the request, so an empty line-up serializes to a message of zero bytes.
    /// The receiver has to accept an empty body as valid protobuf input.
    /// </summary>
    [ProtoMember(1, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The line-up the server accepted.</summary>
[ProtoContract(Name = "ArenaFormationChangeResponseProto")]
public partial class ArenaFormationChangeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaFormationChangeResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<RetinueFormationProto> _retinueFormation = new();
    /// <summary>
    /// Tag 2, because result takes tag 1; the request has the same list under tag 1. The reply is
    /// therefore not an echo of the request bytes, and the list has to be read from this object.
    /// </summary>
    [ProtoMember(2, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A whole server-computed team fight.</summary>
[ProtoContract(Name = "ArenaBattleInfoProto")]
public partial class ArenaBattleInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaBattleInfoProto() { }

    private readonly List<RetinueInfoProto> _myRetinueInfo = new();
    /// <summary>
    /// There is no matching list for the other side at this level. The enemy line-up is found in
    /// enemyFormation of the rounds and of the final status.
    /// </summary>
    [ProtoMember(1, Name = "myRetinueInfo")]
    public List<RetinueInfoProto> myRetinueInfo => _myRetinueInfo;

    private readonly List<ArenaBattleInfoDetailProto> _detail = new();
    /// <summary>
    /// Rounds arrive in the order in which they were added, and each also has its own round number.
    /// Nothing sorts the list or checks that the order and the numbers agree.
    /// </summary>
    [ProtoMember(2, Name = "detail")]
    public List<ArenaBattleInfoDetailProto> detail => _detail;

    private ArenaBattleFinalStatusProto? _finalStatus;
    /// <summary>
    /// Optional and null when absent, so the end state cannot be taken for granted just because
    /// detail has rounds.
    /// </summary>
    [ProtoMember(3, Name = "finalStatus", IsRequired = false)]
    public ArenaBattleFinalStatusProto? finalStatus { get => _finalStatus; set => _finalStatus = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One round of a team fight.</summary>
[ProtoContract(Name = "ArenaBattleInfoDetailProto")]
public partial class ArenaBattleInfoDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaBattleInfoDetailProto()
    {
        // These four strings have DefaultValue("") below, and starting them as empty keeps the
        // field and the attribute in step: an absent field reads back as the same empty string
        // that was omitted. A further non-nullable string member needs its own line here.
        _myHpBig = "";
        _enemyHpBig = "";
        _myMasterDamageBig = "";
        _enemyMasterDamageBig = "";
    }

    private int _round;
    /// <summary>
    /// Required, so a round numbered 0 is still sent with its number.
    /// </summary>
    [ProtoMember(1, Name = "round", IsRequired = true)]
    public int round { get => _round; set => _round = value; }

    private double _myHp;
    /// <summary>
    /// Has a text counterpart, myHpBig. Nothing here converts between them, so whoever fills the
    /// message has to keep both consistent. A double represents whole numbers exactly up to
    /// 9007199254740992 and may round larger ones, a limit the text form does not have.
    /// </summary>
    [ProtoMember(2, Name = "myHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double myHp { get => _myHp; set => _myHp = value; }

    private readonly List<RetinueFormationProto> _myFormation = new();
    /// <summary>
    /// Uses RetinueFormationProto, while myFormation in ArenaBattleFinalStatusProto has elements of
    /// RetinueBattleInfoProto. The equal names do not make the lists interchangeable.
    /// </summary>
    [ProtoMember(3, Name = "myFormation")]
    public List<RetinueFormationProto> myFormation => _myFormation;

    private double _enemyHp;
    [ProtoMember(4, Name = "enemyHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double enemyHp { get => _enemyHp; set => _enemyHp = value; }

    private readonly List<RetinueFormationProto> _enemyFormation = new();
    [ProtoMember(5, Name = "enemyFormation")]
    public List<RetinueFormationProto> enemyFormation => _enemyFormation;

    private readonly List<ArenaBattleSkillDetailProto> _myActiveSkill = new();
    /// <summary>
    /// Six lists of this class share this element type: active, buff and dead skills for my side
    /// and the enemy side. Adding an entry to the wrong one compiles and serializes without
    /// complaint, so the choice of list is part of the data.
    /// </summary>
    [ProtoMember(6, Name = "myActiveSkill")]
    public List<ArenaBattleSkillDetailProto> myActiveSkill => _myActiveSkill;

    private readonly List<ArenaBattleSkillDetailProto> _enemyActiveSkill = new();
    [ProtoMember(7, Name = "enemyActiveSkill")]
    public List<ArenaBattleSkillDetailProto> enemyActiveSkill => _enemyActiveSkill;

    private readonly List<int> _myFirstDeadRetinue = new();
    /// <summary>
    /// Deaths are split over first, second and third lists, with tags 8, 13 and 19 for my side and
    /// 9, 14 and 20 for the enemy. They are bare ints, and nothing prevents one number from
    /// appearing twice or in more than one of the lists.
    /// </summary>
    [ProtoMember(8, Name = "myFirstDeadRetinue")]
    public List<int> myFirstDeadRetinue => _myFirstDeadRetinue;

    private readonly List<int> _enemyFirstDeadRetinue = new();
    [ProtoMember(9, Name = "enemyFirstDeadRetinue")]
    public List<int> enemyFirstDeadRetinue => _enemyFirstDeadRetinue;

    private readonly List<ArenaBattleSkillDetailProto> _myBuffSkill = new();
    [ProtoMember(10, Name = "myBuffSkill")]
    public List<ArenaBattleSkillDetailProto> myBuffSkill => _myBuffSkill;

    private readonly List<ArenaBattleSkillDetailProto> _enemyBuffSkill = new();
    [ProtoMember(11, Name = "enemyBuffSkill")]
    public List<ArenaBattleSkillDetailProto> enemyBuffSkill => _enemyBuffSkill;

    private readonly List<ArenaRetinueSecondDamangeProto> _secondDamage = new();
    /// <summary>
    /// One list serves both sides, because each element holds my values and the enemy's values
    /// together. That is why there is no separate enemy list as there is for the skills.
    /// </summary>
    [ProtoMember(12, Name = "secondDamage")]
    public List<ArenaRetinueSecondDamangeProto> secondDamage => _secondDamage;

    private readonly List<int> _mySecondDeadRetinue = new();
    [ProtoMember(13, Name = "mySecondDeadRetinue")]
    public List<int> mySecondDeadRetinue => _mySecondDeadRetinue;

    private readonly List<int> _enemySecondDeadRetinue = new();
    [ProtoMember(14, Name = "enemySecondDeadRetinue")]
    public List<int> enemySecondDeadRetinue => _enemySecondDeadRetinue;

    private double _myMasterDamage;
    [ProtoMember(15, Name = "myMasterDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double myMasterDamage { get => _myMasterDamage; set => _myMasterDamage = value; }

    private double _enemyMasterDamage;
    /// <summary>
    /// The first tag here whose key takes two bytes: 81 01 for tag 16, against the single byte 79
    /// for myMasterDamage at tag 15. This affects only the size, and omitted zeros still cost
    /// nothing.
    /// </summary>
    [ProtoMember(16, Name = "enemyMasterDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double enemyMasterDamage { get => _enemyMasterDamage; set => _enemyMasterDamage = value; }

    private readonly List<ArenaBattleSkillDetailProto> _myDeadSkill = new();
    [ProtoMember(17, Name = "myDeadSkill")]
    public List<ArenaBattleSkillDetailProto> myDeadSkill => _myDeadSkill;

    private readonly List<ArenaBattleSkillDetailProto> _enemyDeadSkill = new();
    [ProtoMember(18, Name = "enemyDeadSkill")]
    public List<ArenaBattleSkillDetailProto> enemyDeadSkill => _enemyDeadSkill;

    private readonly List<int> _myThirdDeadRetinue = new();
    [ProtoMember(19, Name = "myThirdDeadRetinue")]
    public List<int> myThirdDeadRetinue => _myThirdDeadRetinue;

    private readonly List<int> _enemyThirdDeadRetinue = new();
    [ProtoMember(20, Name = "enemyThirdDeadRetinue")]
    public List<int> enemyThirdDeadRetinue => _enemyThirdDeadRetinue;

    private string _myHpBig;
    /// <summary>
    /// The four text members have tags 21 to 24, apart from the doubles they accompany. Test for
    /// the empty string before parsing one as a number, since that is the value left when the field
    /// was not sent.
    /// </summary>
    [ProtoMember(21, Name = "myHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string myHpBig { get => _myHpBig; set => _myHpBig = value; }

    private string _enemyHpBig;
    [ProtoMember(22, Name = "enemyHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string enemyHpBig { get => _enemyHpBig; set => _enemyHpBig = value; }

    private string _myMasterDamageBig;
    [ProtoMember(23, Name = "myMasterDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string myMasterDamageBig { get => _myMasterDamageBig; set => _myMasterDamageBig = value; }

    private string _enemyMasterDamageBig;
    [ProtoMember(24, Name = "enemyMasterDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string enemyMasterDamageBig { get => _enemyMasterDamageBig; set => _enemyMasterDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One skill use in a round.</summary>
[ProtoContract(Name = "ArenaBattleSkillDetailProto")]
public partial class ArenaBattleSkillDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaBattleSkillDetailProto() { }

    private int _myposition;
    /// <summary>
    /// Required, so position 0 is written as 08 00 and cannot be mistaken for a field the
    /// serializer dropped.
    /// </summary>
    [ProtoMember(1, Name = "myposition", IsRequired = true)]
    public int myposition { get => _myposition; set => _myposition = value; }

    private int _skillId;
    [ProtoMember(2, Name = "skillId", IsRequired = false)]
    [DefaultValue(0)]
    public int skillId { get => _skillId; set => _skillId = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private readonly List<ArenaBattleDamageProto> _damages = new();
    /// <summary>
    /// May be empty for a skill entry, and then nothing is written for it. Code that reads the
    /// first hit has to check the count.
    /// </summary>
    [ProtoMember(4, Name = "damages")]
    public List<ArenaBattleDamageProto> damages => _damages;

    private bool _isDisabled;
    /// <summary>
    /// Only true reaches the wire; an entry without this field reads as not disabled.
    /// </summary>
    [ProtoMember(5, Name = "isDisabled", IsRequired = false)]
    [DefaultValue(false)]
    public bool isDisabled { get => _isDisabled; set => _isDisabled = value; }

    private int _enemyskillId;
    [ProtoMember(6, Name = "enemyskillId", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyskillId { get => _enemyskillId; set => _enemyskillId = value; }

    private double _value;
    /// <summary>
    /// The property has the same name as the setter's implicit parameter. Inside the setter, value
    /// means the incoming value and not this property, so the assignment stores the new number and
    /// does not read the old one.
    /// </summary>
    [ProtoMember(7, Name = "value", IsRequired = false)]
    [DefaultValue(0.0)]
    public double value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One hit of a skill.</summary>
[ProtoContract(Name = "ArenaBattleDamageProto")]
public partial class ArenaBattleDamageProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaBattleDamageProto()
    {
        // Keeps damageBig equal to its declared default when tag 4 is absent, so readers get an
        // empty string and not null.
        _damageBig = "";
    }

    private int _enemyposition;
    /// <summary>
    /// Required, while fromposition is optional. A hit with both positions 0 and no damage is sent
    /// as 08 00 only: the zero enemyposition is explicit and the zero fromposition has to be
    /// inferred by the reader.
    /// </summary>
    [ProtoMember(1, Name = "enemyposition", IsRequired = true)]
    public int enemyposition { get => _enemyposition; set => _enemyposition = value; }

    private double _damage;
    /// <summary>
    /// An omitted damage and a damage of 0 read the same. damageBig is stored separately and is not
    /// derived from this number.
    /// </summary>
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _fromposition;
    [ProtoMember(3, Name = "fromposition", IsRequired = false)]
    [DefaultValue(0)]
    public int fromposition { get => _fromposition; set => _fromposition = value; }

    private string _damageBig;
    [ProtoMember(4, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The damage-per-second exchange of one slot in a round.</summary>
[ProtoContract(Name = "ArenaRetinueSecondDamangeProto")]
public partial class ArenaRetinueSecondDamangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaRetinueSecondDamangeProto()
    {
        // One line for each of the four text members, so that an absent field reads as the
        // declared default "" and the non-nullable strings are never left null by construction.
        _myRetinueDamageBig = "";
        _enemyRetinueDamageBig = "";
        _myRetinueHpBig = "";
        _enemyRetinueHpBig = "";
    }

    private int _formationId;
    /// <summary>
    /// Optional here but required in RetinueBattleInfoProto. An entry with default values is
    /// therefore an empty nested message, yet it still counts: ArenaBattleInfoDetailProto writes it
    /// as 62 00 and the reader gets one element with formationId 0.
    /// </summary>
    [ProtoMember(1, Name = "formationId", IsRequired = false)]
    [DefaultValue(0)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private double _second;
    [ProtoMember(2, Name = "second", IsRequired = false)]
    [DefaultValue(0.0)]
    public double second { get => _second; set => _second = value; }

    private double _myRetinueDamage;
    /// <summary>
    /// The doubles at tags 3 to 6 have text counterparts at tags 7 to 10 in the same order, so the
    /// text tag is the number's tag plus 4: myRetinueDamage is 3 and myRetinueDamageBig is 7. Keep
    /// that pairing in mind when filling them, because no setter updates its partner.
    /// </summary>
    [ProtoMember(3, Name = "myRetinueDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double myRetinueDamage { get => _myRetinueDamage; set => _myRetinueDamage = value; }

    private double _enemyRetinueDamage;
    [ProtoMember(4, Name = "enemyRetinueDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double enemyRetinueDamage { get => _enemyRetinueDamage; set => _enemyRetinueDamage = value; }

    private double _myRetinueHp;
    [ProtoMember(5, Name = "myRetinueHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double myRetinueHp { get => _myRetinueHp; set => _myRetinueHp = value; }

    private double _enemyRetinueHp;
    [ProtoMember(6, Name = "enemyRetinueHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double enemyRetinueHp { get => _enemyRetinueHp; set => _enemyRetinueHp = value; }

    private string _myRetinueDamageBig;
    /// <summary>
    /// An empty string means that no text form was given, not that the damage was 0. The double at
    /// tag 3 has to be read separately.
    /// </summary>
    [ProtoMember(7, Name = "myRetinueDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string myRetinueDamageBig { get => _myRetinueDamageBig; set => _myRetinueDamageBig = value; }

    private string _enemyRetinueDamageBig;
    [ProtoMember(8, Name = "enemyRetinueDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string enemyRetinueDamageBig { get => _enemyRetinueDamageBig; set => _enemyRetinueDamageBig = value; }

    private string _myRetinueHpBig;
    [ProtoMember(9, Name = "myRetinueHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string myRetinueHpBig { get => _myRetinueHpBig; set => _myRetinueHpBig = value; }

    private string _enemyRetinueHpBig;
    [ProtoMember(10, Name = "enemyRetinueHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string enemyRetinueHpBig { get => _enemyRetinueHpBig; set => _enemyRetinueHpBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The state after the last round.</summary>
[ProtoContract(Name = "ArenaBattleFinalStatusProto")]
public partial class ArenaBattleFinalStatusProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaBattleFinalStatusProto()
    {
        // Both text members start at their declared default, so a final status without tags 7 and
        // 8 still gives usable strings.
        _myHpBig = "";
        _enemyHpBig = "";
    }

    private double _myHp;
    /// <summary>
    /// The tag is 1 here and 2 in ArenaBattleInfoDetailProto, and myHpBig is 7 here and 21 there.
    /// Copy these values by property when building the final status from the last round.
    /// </summary>
    [ProtoMember(1, Name = "myHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double myHp { get => _myHp; set => _myHp = value; }

    private readonly List<RetinueBattleInfoProto> _myFormation = new();
    /// <summary>
    /// Elements hold hp and a death flag for a retinue, which the RetinueBattleInfoProto type adds
    /// to its ids. The list is separate from the line-ups of the rounds and is not updated from
    /// them.
    /// </summary>
    [ProtoMember(2, Name = "myFormation")]
    public List<RetinueBattleInfoProto> myFormation => _myFormation;

    private double _enemyHp;
    [ProtoMember(3, Name = "enemyHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double enemyHp { get => _enemyHp; set => _enemyHp = value; }

    private readonly List<RetinueBattleInfoProto> _enemyFormation = new();
    [ProtoMember(4, Name = "enemyFormation")]
    public List<RetinueBattleInfoProto> enemyFormation => _enemyFormation;

    private int _myScore;
    /// <summary>
    /// Both scores are plain ints without a link to the hit points above. A score of 0 is omitted
    /// and reads back as 0.
    /// </summary>
    [ProtoMember(5, Name = "myScore", IsRequired = false)]
    [DefaultValue(0)]
    public int myScore { get => _myScore; set => _myScore = value; }

    private int _enemyScore;
    [ProtoMember(6, Name = "enemyScore", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyScore { get => _enemyScore; set => _enemyScore = value; }

    private string _myHpBig;
    [ProtoMember(7, Name = "myHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string myHpBig { get => _myHpBig; set => _myHpBig = value; }

    private string _enemyHpBig;
    [ProtoMember(8, Name = "enemyHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string enemyHpBig { get => _enemyHpBig; set => _enemyHpBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue in the final state.</summary>
[ProtoContract(Name = "RetinueBattleInfoProto")]
public partial class RetinueBattleInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueBattleInfoProto()
    {
        // Needed for the same agreement between initial value and declared default as in the other
        // classes with text values: without it, an entry lacking tag 5 would give null.
        _hpBig = "";
    }

    private int _formationId;
    /// <summary>
    /// Both ids are required and are sent even when 0, unlike hp and isDead, which vanish at 0 and
    /// false. An entry with default values is therefore 08 00 10 00.
    /// </summary>
    [ProtoMember(1, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private double _hp;
    [ProtoMember(3, Name = "hp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double hp { get => _hp; set => _hp = value; }

    private bool _isDead;
    /// <summary>
    /// Stored on its own and not computed from hp. An hp of 0 is omitted and looks like an hp that
    /// was never set, so this flag is the explicit statement of death; setting hp to 0 does not
    /// turn it on.
    /// </summary>
    [ProtoMember(4, Name = "isDead", IsRequired = false)]
    [DefaultValue(false)]
    public bool isDead { get => _isDead; set => _isDead = value; }

    private string _hpBig;
    [ProtoMember(5, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A skill use of an older round form.</summary>
[ProtoContract(Name = "ArenaBattleProto")]
public partial class ArenaBattleProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaBattleProto() { }

    private int _myposition;
    /// <summary>
    /// Members 1 to 4 have the same tags and types as in ArenaBattleSkillDetailProto, so bytes of
    /// that message parse here too. Its tags 5, 6 and 7 would then be held in the extension object.
    /// Changing a tag in one of the classes ends this compatibility.
    /// </summary>
    [ProtoMember(1, Name = "myposition", IsRequired = true)]
    public int myposition { get => _myposition; set => _myposition = value; }

    private int _skillId;
    [ProtoMember(2, Name = "skillId", IsRequired = false)]
    [DefaultValue(0)]
    public int skillId { get => _skillId; set => _skillId = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private readonly List<ArenaBattleDamageProto> _damages = new();
    /// <summary>
    /// Shares ArenaBattleDamageProto with the other skill message, so a change to the hit format
    /// affects both.
    /// </summary>
    [ProtoMember(4, Name = "damages")]
    public List<ArenaBattleDamageProto> damages => _damages;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Arena rewards.</summary>
[ProtoContract(Name = "ArenaRewardProto")]
public partial class ArenaRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaRewardProto() { }

    private int _arenaGoldReward;
    /// <summary>
    /// All three rewards are required, so zeros are sent explicitly. A reward with nothing in it is
    /// 13 bytes long: two for this member, nine for goldsReward and two for rebornStone.
    /// </summary>
    [ProtoMember(1, Name = "arenaGoldReward", IsRequired = true)]
    public int arenaGoldReward { get => _arenaGoldReward; set => _arenaGoldReward = value; }

    private double _goldsReward;
    /// <summary>
    /// A double, sent as eight fixed bytes whatever its size. Converting it to a whole-number type
    /// drops a fraction, so decide on the rounding where it is added to a long amount.
    /// </summary>
    [ProtoMember(2, Name = "goldsReward", IsRequired = true)]
    public double goldsReward { get => _goldsReward; set => _goldsReward = value; }

    private int _rebornStone;
    [ProtoMember(3, Name = "rebornStone", IsRequired = true)]
    public int rebornStone { get => _rebornStone; set => _rebornStone = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Refresh of the arena shop.</summary>
[ProtoContract(Name = "RefreshShopRequestProto")]
public partial class RefreshShopRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RefreshShopRequestProto() { }

    private int _type;
    /// <summary>
    /// Required and the only member, so type 0 is sent as 08 00 and the request body is not empty
    /// even then.
    /// </summary>
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The refreshed arena shop.</summary>
[ProtoContract(Name = "RefreshShopResponseProto")]
public partial class RefreshShopResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RefreshShopResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<ItemProto> _itemProto = new();
    /// <summary>
    /// Received items are added to the list made with the object, so an empty shop shows up as
    /// count 0 and not as null.
    /// </summary>
    [ProtoMember(2, Name = "itemProto")]
    public List<ItemProto> itemProto => _itemProto;

    private int _alreadyFreshShopTimes;
    /// <summary>
    /// Read together with totalFreshShopTimes, but the two are not checked against each other. A
    /// counter that was not sent is 0, which can make a computed remainder negative.
    /// </summary>
    [ProtoMember(3, Name = "alreadyFreshShopTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int alreadyFreshShopTimes { get => _alreadyFreshShopTimes; set => _alreadyFreshShopTimes = value; }

    private int _totalFreshShopTimes;
    [ProtoMember(4, Name = "totalFreshShopTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int totalFreshShopTimes { get => _totalFreshShopTimes; set => _totalFreshShopTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Buy extra challenges of a mode.</summary>
[ProtoContract(Name = "BuyTimesRequestProto")]
public partial class BuyTimesRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyTimesRequestProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _cnt;
    /// <summary>
    /// A cnt of 0 is not transmitted, so a request that never set it and one that asked for 0 are
    /// identical to the receiver. The code that handles the purchase has to decide how to treat 0.
    /// </summary>
    [ProtoMember(2, Name = "cnt", IsRequired = false)]
    [DefaultValue(0)]
    public int cnt { get => _cnt; set => _cnt = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The new challenge counter.</summary>
[ProtoContract(Name = "BuyTimesResponseProto")]
public partial class BuyTimesResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyTimesResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _battleTimes;
    /// <summary>
    /// battleTimes comes before buyTimes here, with tags 3 and 4. In BuyBossTimesResponseProto
    /// buyTimes has tag 4 and battleTimes tag 5. Both are ints, so a mix-up would give wrong
    /// counters and not an error.
    /// </summary>
    [ProtoMember(3, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    private int _buyTimes;
    [ProtoMember(4, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Buy extra fights against one stage boss.</summary>
[ProtoContract(Name = "BuyBossTimesRequestProto")]
public partial class BuyBossTimesRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyBossTimesRequestProto() { }

    private int _stageId;
    /// <summary>
    /// stageId and rankId are both required and are sent even when 0, so the receiver gets the pair
    /// as it was set.
    /// </summary>
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankId;
    [ProtoMember(2, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The boss's new counters.</summary>
[ProtoContract(Name = "BuyBossTimesResponseProto")]
public partial class BuyBossTimesResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyBossTimesResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _stageId;
    /// <summary>
    /// Optional in the response although it is required in the request. If it was not sent it reads
    /// as 0, so compare it with the requested stage before applying the counters.
    /// </summary>
    [ProtoMember(2, Name = "stageId", IsRequired = false)]
    [DefaultValue(0)]
    public int stageId { get => _stageId; set => _stageId = value; }

    private int _rankId;
    [ProtoMember(3, Name = "rankId", IsRequired = false)]
    [DefaultValue(0)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _buyTimes;
    /// <summary>
    /// Separate from battleTimes below; neither is computed from the other in this class, so take
    /// both from the message.
    /// </summary>
    [ProtoMember(4, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    private int _battleTimes;
    [ProtoMember(5, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A purchase paid with diamonds.</summary>
[ProtoContract(Name = "DiamondBuyCommodityResponseProto")]
public partial class DiamondBuyCommodityResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public DiamondBuyCommodityResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _itemId;
    /// <summary>
    /// itemId, itemNum and diamondCost are optional and read as 0 when missing, and result is the
    /// one member that is sent regardless of its value. Look at result first, because a cost of 0
    /// does not show whether something was bought.
    /// </summary>
    [ProtoMember(2, Name = "itemId", IsRequired = false)]
    [DefaultValue(0)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _itemNum;
    [ProtoMember(3, Name = "itemNum", IsRequired = false)]
    [DefaultValue(0)]
    public int itemNum { get => _itemNum; set => _itemNum = value; }

    private int _diamondCost;
    /// <summary>
    /// A plain int with no check on sign or size. The class only transports the number, and
    /// subtracting it from a balance is left to the caller.
    /// </summary>
    [ProtoMember(4, Name = "diamondCost", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondCost { get => _diamondCost; set => _diamondCost = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
