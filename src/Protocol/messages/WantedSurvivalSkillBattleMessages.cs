// Wanted boss, survivor trial and skill battle messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The player's wanted-boss state.</summary>
[ProtoContract(Name = "WantedProto")]
public partial class WantedProto : IExtensible
{
    /// <summary>
    /// Keeps fields that arrive with numbers this class does not declare, so that serialising the
    /// object again writes them back out. It stays null until protobuf-net asks for it with
    /// createIfMissing set to true.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Field initialisers run before this body, so the four lists already exist here. protobuf-net
    /// creates the object through the parameterless constructor before it reads any field, so keep
    /// one if a constructor with parameters is added.
    /// </summary>
    public WantedProto()
    {
        // Must agree with the DefaultValue on damageBig. An empty string is left out of the
        // output, and the reader then keeps what the constructor set; without this line the
        // receiver would find null in a string declared non-nullable.
        _damageBig = "";
    }

    /// <summary>
    /// Exposed without a setter, so callers change the contents with Add or Clear instead of
    /// assigning a list. protobuf-net appends to this same instance when reading: merging a message
    /// with two bosses into an object that already holds three leaves five.
    /// </summary>
    private readonly List<WantedBossDetailProto> _wanted = new();
    [ProtoMember(1, Name = "wanted")]
    public List<WantedBossDetailProto> wanted => _wanted;

    /// <summary>
    /// Has the same element type as wanted, so the field number is the sole difference between them
    /// on the wire. Swapping 1 and 2 would exchange the two lists without raising any error.
    /// </summary>
    private readonly List<WantedBossDetailProto> _bossList = new();
    [ProtoMember(2, Name = "bossList")]
    public List<WantedBossDetailProto> bossList => _bossList;

    private readonly List<WantedRewardProto> _totalReward = new();
    [ProtoMember(3, Name = "totalReward")]
    public List<WantedRewardProto> totalReward => _totalReward;

    /// <summary>
    /// Defaults do not apply to list elements, so an id of 0 in here is written, unlike a 0 in a
    /// single optional int. Order and duplicates survive the trip. An empty list writes nothing and
    /// reads back as empty, not null.
    /// </summary>
    private readonly List<int> _alreadyGot = new();
    [ProtoMember(4, Name = "alreadyGot")]
    public List<int> alreadyGot => _alreadyGot;

    /// <summary>
    /// A double holds whole numbers exactly up to 9,007,199,254,740,992 (2 to the power 53); above
    /// that neighbouring values merge. damageBig is a separate field, and setting either one leaves
    /// the other untouched.
    /// </summary>
    private double _damage;
    [ProtoMember(5, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    /// <summary>
    /// DefaultValue tells the serialiser which value to omit; it assigns nothing. The starting 0
    /// comes from the runtime and has to match. With DefaultValue(1) and a field that still starts
    /// at 0, a sent 1 would be dropped and arrive as 0.
    /// </summary>
    private int _challengeTimes;
    [ProtoMember(6, Name = "challengeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int challengeTimes { get => _challengeTimes; set => _challengeTimes = value; }

    /// <summary>
    /// The attribute sits on the property, and the contract does not ask for implicit fields, so
    /// this backing field is not serialised in its own right. Renaming it leaves the wire format as
    /// it was.
    /// </summary>
    private int _killNum;
    [ProtoMember(7, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

    /// <summary>
    /// Null is accepted by the serialiser and skipped just like an empty string, so after a round
    /// trip a null set here comes back as "".
    /// </summary>
    private string _damageBig;
    [ProtoMember(8, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable through the IExtensible interface, which is how
    /// protobuf-net calls it. Passing the field by ref lets the helper store a newly made holder in
    /// it; when nothing is stored and createIfMissing is false, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One wanted boss as listed.</summary>
[ProtoContract(Name = "WantedBossDetailProto")]
public partial class WantedBossDetailProto : IExtensible
{
    /// <summary>
    /// Belongs to this one boss. Unknown fields found inside a nested entry stay with that entry
    /// and do not end up in the store of the message around it.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// Covers the four string members. A string member added later needs both an assignment here
    /// and a DefaultValue of "", or an omitted value will read back as null.
    /// </summary>
    public WantedBossDetailProto()
    {
        _finderName = "";
        _killerName = "";
        _initHPBig = "";
        _curHPBig = "";
    }

    /// <summary>
    /// IsRequired makes protobuf-net write the value even when it is 0, so an entry takes at least
    /// two bytes: key 08, then 00. An instId of 300 goes out as 08 AC 02.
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

    /// <summary>
    /// The numbering differs from WantedBossInfoProto, where 4 is curHP and initHP is 16. Both are
    /// doubles, so bytes of one type parsed as the other would put the initial HP into the current
    /// HP without an error. Convert between the two types member by member.
    /// </summary>
    private double _initHP;
    [ProtoMember(4, Name = "initHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double initHP { get => _initHP; set => _initHP = value; }

    /// <summary>
    /// A value of 0 is omitted, so the receiver cannot tell a boss at 0 HP from an entry in which
    /// this field was left out.
    /// </summary>
    private double _curHP;
    [ProtoMember(5, Name = "curHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curHP { get => _curHP; set => _curHP = value; }

    /// <summary>
    /// Number 6 here but 12 in WantedBossInfoProto, where 6 is the string finderName. As 0 is the
    /// omitted default, an unset time and a time of 0 look the same.
    /// </summary>
    private long _escapeTime;
    [ProtoMember(6, Name = "escapeTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long escapeTime { get => _escapeTime; set => _escapeTime = value; }

    private int _quality;
    [ProtoMember(7, Name = "quality", IsRequired = false)]
    [DefaultValue(0)]
    public int quality { get => _quality; set => _quality = value; }

    /// <summary>
    /// The matching finderId has number 13, and the two are independent optional fields, so either
    /// can arrive without the other.
    /// </summary>
    private string _finderName;
    [ProtoMember(8, Name = "finderName", IsRequired = false)]
    [DefaultValue("")]
    public string finderName { get => _finderName; set => _finderName = value; }

    /// <summary>
    /// False costs no bytes. True costs two: key 48, which is (9 &lt;&lt; 3) | 0, then 01.
    /// </summary>
    private bool _isAttend;
    [ProtoMember(9, Name = "isAttend", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAttend { get => _isAttend; set => _isAttend = value; }

    private string _killerName;
    [ProtoMember(10, Name = "killerName", IsRequired = false)]
    [DefaultValue("")]
    public string killerName { get => _killerName; set => _killerName = value; }

    /// <summary>
    /// WantedBossInfoProto has an int called killer beside its killerName, not killerId, so copying
    /// by matching names would miss this value. A 0 cannot be told apart from an absent field.
    /// </summary>
    private int _killerId;
    [ProtoMember(11, Name = "killerId", IsRequired = false)]
    [DefaultValue(0)]
    public int killerId { get => _killerId; set => _killerId = value; }

    /// <summary>
    /// Spelled hasShare here but hasShared in WantedBossInfoProto and WantedBattleEndResponseProto.
    /// The wire carries numbers rather than names, so the spelling matters to code and generated
    /// schemas, not to the bytes.
    /// </summary>
    private bool _hasShare;
    [ProtoMember(12, Name = "hasShare", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasShare { get => _hasShare; set => _hasShare = value; }

    private int _finderId;
    [ProtoMember(13, Name = "finderId", IsRequired = false)]
    [DefaultValue(0)]
    public int finderId { get => _finderId; set => _finderId = value; }

    private int _difficulty;
    [ProtoMember(14, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _multiValue;
    [ProtoMember(15, Name = "multiValue", IsRequired = false)]
    [DefaultValue(0)]
    public int multiValue { get => _multiValue; set => _multiValue = value; }

    /// <summary>
    /// From number 16 upwards the field key needs two bytes: (16 &lt;&lt; 3) | 2 is 130, written as
    /// 82 01. Number 15 above still fits in one, as (15 &lt;&lt; 3) | 0 is 120, or 78.
    /// </summary>
    private string _initHPBig;
    [ProtoMember(16, Name = "initHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string initHPBig { get => _initHPBig; set => _initHPBig = value; }

    /// <summary>
    /// Follows initHPBig here, whereas WantedBossInfoProto has curHPBig first, at 19, and initHPBig
    /// at 20. Both are strings, so mixing up the order would go unnoticed when parsing.
    /// </summary>
    private string _curHPBig;
    [ProtoMember(17, Name = "curHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string curHPBig { get => _curHPBig; set => _curHPBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One damage-reward tier.</summary>
[ProtoContract(Name = "WantedRewardProto")]
public partial class WantedRewardProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Has nothing to set: the ints start at 0, which matches their defaults, the list comes from
    /// its initialiser, and there is no string member that would otherwise begin as null.
    /// </summary>
    public WantedRewardProto() { }

    /// <summary>
    /// Written even when it is 0, so a tier numbered 0 is still sent explicitly, and an entry with
    /// no rewards still has a body.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Must not contain null elements, because protobuf-net throws when it meets one while writing
    /// a list. Leave an entry out instead of adding null.
    /// </summary>
    private readonly List<ItemProto> _rewards = new();
    [ProtoMember(2, Name = "rewards")]
    public List<ItemProto> rewards => _rewards;

    /// <summary>
    /// WantedProto has a member of the same name under number 7. They are separate values, one for
    /// the tier and one for the player's state, and nothing here compares them.
    /// </summary>
    private int _killNum;
    [ProtoMember(3, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The new count replaces the stored one.</summary>
[ProtoContract(Name = "WantedChallengeTimesProto")]
public partial class WantedChallengeTimesProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedChallengeTimesProto() { }

    /// <summary>
    /// Required, so a count of 0 is sent as 08 00 and can replace a stored count explicitly. Counts
    /// up to 127 make a two-byte message; 128 takes three, 08 80 01. In WantedProto the same name
    /// is optional and has number 6.
    /// </summary>
    private int _challengeTimes;
    [ProtoMember(1, Name = "challengeTimes", IsRequired = true)]
    public int challengeTimes { get => _challengeTimes; set => _challengeTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A change to the list of shared bosses.</summary>
[ProtoContract(Name = "BossInfoChangeProto")]
public partial class BossInfoChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public BossInfoChangeProto() { }

    /// <summary>
    /// Null when the message carried no boss, so test it before use. Both members are optional: an
    /// untouched object serialises to zero bytes, and an empty payload reads back as a null boss
    /// with changeType 0.
    /// </summary>
    private WantedBossDetailProto? _bossListInfo;
    [ProtoMember(1, Name = "bossListInfo", IsRequired = false)]
    public WantedBossDetailProto? bossListInfo { get => _bossListInfo; set => _bossListInfo = value; }

    /// <summary>
    /// A plain int with no range check, so an unfamiliar value reaches the reader unchanged. Code
    /// that branches on it needs a path for values it does not know.
    /// </summary>
    private int _changeType;
    [ProtoMember(2, Name = "changeType", IsRequired = false)]
    [DefaultValue(0)]
    public int changeType { get => _changeType; set => _changeType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_REFRESH_WANTEDLIST.</summary>
[ProtoContract(Name = "WantedRefreshRequestProto")]
public partial class WantedRefreshRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedRefreshRequestProto() { }

    /// <summary>
    /// Required here, while the costType of WantedBattleBeginRequestProto is optional. A 0 is
    /// therefore written in this request and omitted in that one, though both are read as 0.
    /// </summary>
    private int _costType;
    [ProtoMember(1, Name = "costType", IsRequired = true)]
    public int costType { get => _costType; set => _costType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_REFRESH_WANTEDLIST.</summary>
[ProtoContract(Name = "WantedRefreshResponseProto")]
public partial class WantedRefreshResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedRefreshResponseProto() { }

    /// <summary>
    /// Sent whatever its value, so the smallest possible answer is this one field.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private bool _isAuto;
    [ProtoMember(2, Name = "isAuto", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAuto { get => _isAuto; set => _isAuto = value; }

    /// <summary>
    /// An empty list produces no bytes, so the receiver cannot distinguish a refresh that yielded
    /// no bosses from an answer that left the list out.
    /// </summary>
    private readonly List<WantedBossDetailProto> _wantedInfo = new();
    [ProtoMember(3, Name = "wantedInfo")]
    public List<WantedBossDetailProto> wantedInfo => _wantedInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_BEGIN_WANTEDBOSS.</summary>
[ProtoContract(Name = "WantedBattleBeginRequestProto")]
public partial class WantedBattleBeginRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedBattleBeginRequestProto() { }

    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// Number 2 here, but 3 in the response, where 2 is the nested bossInfo. The two messages are
    /// not interchangeable even though they share member names.
    /// </summary>
    private int _battleType;
    [ProtoMember(2, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    private int _costType;
    [ProtoMember(3, Name = "costType", IsRequired = false)]
    [DefaultValue(0)]
    public int costType { get => _costType; set => _costType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The client keeps the answer for the battle scene.</summary>
[ProtoContract(Name = "WantedBattleBeginResponseProto")]
public partial class WantedBattleBeginResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedBattleBeginResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Nothing in this type ties the presence of a boss to the value of result, so check for null
    /// even after looking at the result. Null is simply not written.
    /// </summary>
    private WantedBossInfoProto? _bossInfo;
    [ProtoMember(2, Name = "bossInfo", IsRequired = false)]
    public WantedBossInfoProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    private int _battleType;
    [ProtoMember(3, Name = "battleType", IsRequired = false)]
    [DefaultValue(0)]
    public int battleType { get => _battleType; set => _battleType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The boss to fight.</summary>
[ProtoContract(Name = "WantedBossInfoProto")]
public partial class WantedBossInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the same four strings as WantedBossDetailProto, but the classes share no base, so a
    /// change to one has to be repeated in the other by hand.
    /// </summary>
    public WantedBossInfoProto()
    {
        _finderName = "";
        _killerName = "";
        _curHPBig = "";
        _initHPBig = "";
    }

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

    private double _curHP;
    [ProtoMember(4, Name = "curHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curHP { get => _curHP; set => _curHP = value; }

    private int _finderId;
    [ProtoMember(5, Name = "finderId", IsRequired = false)]
    [DefaultValue(0)]
    public int finderId { get => _finderId; set => _finderId = value; }

    private string _finderName;
    [ProtoMember(6, Name = "finderName", IsRequired = false)]
    [DefaultValue("")]
    public string finderName { get => _finderName; set => _finderName = value; }

    private bool _hasShared;
    [ProtoMember(7, Name = "hasShared", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasShared { get => _hasShared; set => _hasShared = value; }

    /// <summary>
    /// WantedBossDetailProto has no such member, so building this object from a list entry leaves
    /// the time at 0 unless it comes from elsewhere.
    /// </summary>
    private long _findTime;
    [ProtoMember(8, Name = "findTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long findTime { get => _findTime; set => _findTime = value; }

    private int _quality;
    [ProtoMember(9, Name = "quality", IsRequired = false)]
    [DefaultValue(0)]
    public int quality { get => _quality; set => _quality = value; }

    private int _difficulty;
    [ProtoMember(10, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _multiValue;
    [ProtoMember(11, Name = "multiValue", IsRequired = false)]
    [DefaultValue(0)]
    public int multiValue { get => _multiValue; set => _multiValue = value; }

    private long _escapeTime;
    [ProtoMember(12, Name = "escapeTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long escapeTime { get => _escapeTime; set => _escapeTime = value; }

    /// <summary>
    /// Shares its element type with shareList. If the same AttendPlayerProto object is put in both
    /// lists, it is written in full twice, and the reader gets two separate objects; a later change
    /// to one does not show in the other.
    /// </summary>
    private readonly List<AttendPlayerProto> _attender = new();
    [ProtoMember(13, Name = "attender")]
    public List<AttendPlayerProto> attender => _attender;

    private readonly List<AttendPlayerProto> _shareList = new();
    [ProtoMember(14, Name = "shareList")]
    public List<AttendPlayerProto> shareList => _shareList;

    /// <summary>
    /// A flag on the boss itself. AttendPlayerProto has its own isAttacked for one player, and
    /// setting either does not update the other.
    /// </summary>
    private bool _isAttacked;
    [ProtoMember(15, Name = "isAttacked", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAttacked { get => _isAttacked; set => _isAttacked = value; }

    private double _initHP;
    [ProtoMember(16, Name = "initHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double initHP { get => _initHP; set => _initHP = value; }

    /// <summary>
    /// An int that can be 0 while killerName is empty, which is also what an untouched object
    /// shows. The name travels separately as number 18.
    /// </summary>
    private int _killer;
    [ProtoMember(17, Name = "killer", IsRequired = false)]
    [DefaultValue(0)]
    public int killer { get => _killer; set => _killer = value; }

    private string _killerName;
    [ProtoMember(18, Name = "killerName", IsRequired = false)]
    [DefaultValue("")]
    public string killerName { get => _killerName; set => _killerName = value; }

    private string _curHPBig;
    [ProtoMember(19, Name = "curHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string curHPBig { get => _curHPBig; set => _curHPBig = value; }

    /// <summary>
    /// Number 20 is the highest in this message. A new member should take an unused number such as
    /// 21; renumbering existing members makes peers with the old numbering put values in the wrong
    /// place or fail to read them.
    /// </summary>
    private string _initHPBig;
    [ProtoMember(20, Name = "initHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string initHPBig { get => _initHPBig; set => _initHPBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in WantedBossInfoProto.</summary>
[ProtoContract(Name = "AttendPlayerProto")]
public partial class AttendPlayerProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Runs for each element read from attender and shareList, so a player sent without a name has
    /// "" there and display code does not meet null.
    /// </summary>
    public AttendPlayerProto()
    {
        _name = "";
        _damageBig = "";
    }

    /// <summary>
    /// The one required member. A player with id 5 and everything else at its default is just 08
    /// 05, and the reader fills in false, 0 and "" for the rest.
    /// </summary>
    private int _playerId;
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private bool _hasGetReward;
    [ProtoMember(2, Name = "hasGetReward", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasGetReward { get => _hasGetReward; set => _hasGetReward = value; }

    private bool _isAttacked;
    [ProtoMember(3, Name = "isAttacked", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAttacked { get => _isAttacked; set => _isAttacked = value; }

    /// <summary>
    /// Omitted when 0, so a listed player who dealt no damage still appears in the list, just
    /// without this field.
    /// </summary>
    private double _damage;
    [ProtoMember(4, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private string _name;
    [ProtoMember(5, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private string _damageBig;
    [ProtoMember(6, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a fight against a wanted boss.</summary>
[ProtoContract(Name = "WantedBattleEndRequestProto")]
public partial class WantedBattleEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The three strings belong to the three doubles of the same stem. Nothing converts between a
    /// pair, so code that fills the request sets both halves itself.
    /// </summary>
    public WantedBattleEndRequestProto()
    {
        _beforeBattleHPBig = "";
        _curHPBig = "";
        _playerCurHPBig = "";
    }

    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// The request holds the boss's HP before and after the fight as two values and has no member
    /// for the difference. For example, 1000 here with curHP 250 amounts to 750 lost.
    /// </summary>
    private double _beforeBattleHP;
    [ProtoMember(2, Name = "beforeBattleHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double beforeBattleHP { get => _beforeBattleHP; set => _beforeBattleHP = value; }

    private double _curHP;
    [ProtoMember(3, Name = "curHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curHP { get => _curHP; set => _curHP = value; }

    private double _playerCurHP;
    [ProtoMember(4, Name = "playerCurHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double playerCurHP { get => _playerCurHP; set => _playerCurHP = value; }

    /// <summary>
    /// Optional and null by default; a null is skipped on writing and the other end reads null. The
    /// rest of the request can be sent without it.
    /// </summary>
    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(5, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    private string _beforeBattleHPBig;
    [ProtoMember(6, Name = "beforeBattleHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string beforeBattleHPBig { get => _beforeBattleHPBig; set => _beforeBattleHPBig = value; }

    /// <summary>
    /// Number 7 here and 14 in the response, while the double curHP moves from 3 to 4. The answer
    /// cannot be parsed with the request type.
    /// </summary>
    private string _curHPBig;
    [ProtoMember(7, Name = "curHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string curHPBig { get => _curHPBig; set => _curHPBig = value; }

    private string _playerCurHPBig;
    [ProtoMember(8, Name = "playerCurHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string playerCurHPBig { get => _playerCurHPBig; set => _playerCurHPBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>When the boss's HP is 0 the client removes it from the shared list.</summary>
[ProtoContract(Name = "WantedBattleEndResponseProto")]
public partial class WantedBattleEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedBattleEndResponseProto()
    {
        _newDamageBig = "";
        _curHPBig = "";
        _playerCurHPBig = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private double _newDamage;
    [ProtoMember(2, Name = "newDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double newDamage { get => _newDamage; set => _newDamage = value; }

    private bool _hasShared;
    [ProtoMember(3, Name = "hasShared", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasShared { get => _hasShared; set => _hasShared = value; }

    /// <summary>
    /// A boss at 0 HP sends no bytes for this field, and the receiver still sees 0 because that is
    /// where the field starts. Since the client removes a boss at 0 HP, an answer about a living
    /// boss has to carry a non-zero value.
    /// </summary>
    private double _curHP;
    [ProtoMember(4, Name = "curHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curHP { get => _curHP; set => _curHP = value; }

    private int _finderId;
    [ProtoMember(5, Name = "finderId", IsRequired = false)]
    [DefaultValue(0)]
    public int finderId { get => _finderId; set => _finderId = value; }

    /// <summary>
    /// The four rewards here are single nested items, not lists, and are independent of one
    /// another. Any of them may be null, so test each before showing or adding it.
    /// </summary>
    private ItemProto? _findReward;
    [ProtoMember(6, Name = "findReward", IsRequired = false)]
    public ItemProto? findReward { get => _findReward; set => _findReward = value; }

    private ItemProto? _attackReward;
    [ProtoMember(7, Name = "attackReward", IsRequired = false)]
    public ItemProto? attackReward { get => _attackReward; set => _attackReward = value; }

    private ItemProto? _killReward;
    [ProtoMember(8, Name = "killReward", IsRequired = false)]
    public ItemProto? killReward { get => _killReward; set => _killReward = value; }

    private ItemProto? _attendReward;
    [ProtoMember(9, Name = "attendReward", IsRequired = false)]
    public ItemProto? attendReward { get => _attendReward; set => _attendReward = value; }

    /// <summary>
    /// Called instanId here but instId in the request, and optional, so it reads as 0 when omitted.
    /// Code that matches the answer to a listed boss compares this value with that list entry's
    /// instId.
    /// </summary>
    private int _instanId;
    [ProtoMember(10, Name = "instanId", IsRequired = false)]
    [DefaultValue(0)]
    public int instanId { get => _instanId; set => _instanId = value; }

    private double _playerCurHP;
    [ProtoMember(11, Name = "playerCurHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double playerCurHP { get => _playerCurHP; set => _playerCurHP = value; }

    private int _killNum;
    [ProtoMember(12, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

    /// <summary>
    /// Paired with newDamage at number 2. The string keys fit in one byte up to this message's last
    /// number: (15 &lt;&lt; 3) | 2 is 122, or 7A.
    /// </summary>
    private string _newDamageBig;
    [ProtoMember(13, Name = "newDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string newDamageBig { get => _newDamageBig; set => _newDamageBig = value; }

    private string _curHPBig;
    [ProtoMember(14, Name = "curHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string curHPBig { get => _curHPBig; set => _curHPBig = value; }

    private string _playerCurHPBig;
    [ProtoMember(15, Name = "playerCurHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string playerCurHPBig { get => _playerCurHPBig; set => _playerCurHPBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Share a found boss with others.</summary>
[ProtoContract(Name = "WantedBossShareRequestProto")]
public partial class WantedBossShareRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedBossShareRequestProto() { }

    /// <summary>
    /// The whole request is this id; no other boss data goes with it, so the receiver has to look
    /// the boss up by the id.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_SHARE_WANTED.</summary>
[ProtoContract(Name = "WantedBossShareResponseProto")]
public partial class WantedBossShareResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedBossShareResponseProto() { }

    /// <summary>
    /// The answer does not repeat the boss's id, unlike BossOperateResponseProto. A client that
    /// wants to mark a boss as shared has to remember which instId it sent.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Take the rewards of a finished boss and remove it from the list.</summary>
[ProtoContract(Name = "BossOperateRequestProto")]
public partial class BossOperateRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BossOperateRequestProto() { }

    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// Number 2 here and 4 in the response, where 2 is instanId. Both are varints, so a response
    /// parsed as a request would turn a non-zero instanId into true.
    /// </summary>
    private bool _isAuto;
    [ProtoMember(2, Name = "isAuto", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAuto { get => _isAuto; set => _isAuto = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>On success the client removes the boss from the shared list.</summary>
[ProtoContract(Name = "BossOperateResponseProto")]
public partial class BossOperateResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BossOperateResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Lets the client find the entry to remove from the answer alone, without remembering its
    /// request. Being optional, it is 0 when the sender leaves it out.
    /// </summary>
    private int _instanId;
    [ProtoMember(2, Name = "instanId", IsRequired = false)]
    [DefaultValue(0)]
    public int instanId { get => _instanId; set => _instanId = value; }

    /// <summary>
    /// A list, whereas WantedBattleEndResponseProto gives its rewards as separate single items.
    /// Code that displays both has to gather those single items, skipping nulls, to treat them
    /// alike.
    /// </summary>
    private readonly List<ItemProto> _reward = new();
    [ProtoMember(3, Name = "reward")]
    public List<ItemProto> reward => _reward;

    private bool _isAuto;
    [ProtoMember(4, Name = "isAuto", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAuto { get => _isAuto; set => _isAuto = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Claim a damage-reward tier.</summary>
[ProtoContract(Name = "WantedDamageRewardRequestProto")]
public partial class WantedDamageRewardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedDamageRewardRequestProto() { }

    /// <summary>
    /// Refers to a tier by the id in WantedRewardProto. The request carries nothing else about the
    /// tier, such as its rewards or killNum.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>On success the tier's id is added to the claimed list.</summary>
[ProtoContract(Name = "WantedDamageRewardResponseProto")]
public partial class WantedDamageRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedDamageRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Returns the tier as a whole. Its id is required, so when this object is present the id is on
    /// the wire even if it is 0; when the object is null there is no id to add to the claimed list.
    /// </summary>
    private WantedRewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public WantedRewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's survivor-trial state.</summary>
[ProtoContract(Name = "SurvivalProto")]
public partial class SurvivalProto : IExtensible
{
    private IExtension? extensionObject;

    public SurvivalProto() { }

    /// <summary>
    /// The sole required member, so a state with everything else at its default is 08 00 and still
    /// reads back complete, with an empty reward list and a null bossInfo.
    /// </summary>
    private int _highestLevel;
    [ProtoMember(1, Name = "highestLevel", IsRequired = true)]
    public int highestLevel { get => _highestLevel; set => _highestLevel = value; }

    private long _highestSurvivalTime;
    [ProtoMember(2, Name = "highestSurvivalTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long highestSurvivalTime { get => _highestSurvivalTime; set => _highestSurvivalTime = value; }

    /// <summary>
    /// Independent of highestLevel. The setters do not compare the two, so raising level above the
    /// record does not move the record.
    /// </summary>
    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private long _survivalTime;
    [ProtoMember(4, Name = "survivalTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long survivalTime { get => _survivalTime; set => _survivalTime = value; }

    private readonly List<ItemProto> _reward = new();
    [ProtoMember(5, Name = "reward")]
    public List<ItemProto> reward => _reward;

    /// <summary>
    /// A stored number that nothing in this class lowers. It stays at the value received until
    /// someone assigns it, so a running display has to do its own timing.
    /// </summary>
    private long _countDown;
    [ProtoMember(6, Name = "countDown", IsRequired = false)]
    [DefaultValue(0L)]
    public long countDown { get => _countDown; set => _countDown = value; }

    private int _rank;
    [ProtoMember(7, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _resetTimes;
    [ProtoMember(8, Name = "resetTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int resetTimes { get => _resetTimes; set => _resetTimes = value; }

    /// <summary>
    /// Uses the same type as bossInfo in the begin answer and nextBossInfo in the end answer, so
    /// one wave object can be moved between them by reference without copying fields.
    /// </summary>
    private SurvivalBossProto? _bossInfo;
    [ProtoMember(9, Name = "bossInfo", IsRequired = false)]
    public SurvivalBossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One wave of the trial.</summary>
[ProtoContract(Name = "SurvivalBossProto")]
public partial class SurvivalBossProto : IExtensible
{
    private IExtension? extensionObject;

    public SurvivalBossProto() { }

    /// <summary>
    /// Distinct from bossId and the one required member, so a wave object is never empty on the
    /// wire. The other ints read 0 when omitted, which cannot be told apart from a 0 that was
    /// meant.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _prefixId;
    [ProtoMember(3, Name = "prefixId", IsRequired = false)]
    [DefaultValue(0)]
    public int prefixId { get => _prefixId; set => _prefixId = value; }

    private int _addSkillId;
    [ProtoMember(4, Name = "addSkillId", IsRequired = false)]
    [DefaultValue(0)]
    public int addSkillId { get => _addSkillId; set => _addSkillId = value; }

    private int _bossDifficult;
    [ProtoMember(5, Name = "bossDifficult", IsRequired = false)]
    [DefaultValue(0)]
    public int bossDifficult { get => _bossDifficult; set => _bossDifficult = value; }

    private int _altarType;
    [ProtoMember(6, Name = "altarType", IsRequired = false)]
    [DefaultValue(0)]
    public int altarType { get => _altarType; set => _altarType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_SURVIVAL_BATTLE_BEGIN.</summary>
[ProtoContract(Name = "SurvivalBattleBeginResponseProto")]
public partial class SurvivalBattleBeginResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SurvivalBattleBeginResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _curLevel;
    [ProtoMember(2, Name = "curLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int curLevel { get => _curLevel; set => _curLevel = value; }

    /// <summary>
    /// Presence survives even for a wave of all defaults: it is sent as 1A 02 08 00, which is key
    /// 3, length 2, then the required id 0. A null sends nothing, so null and an all-zero wave
    /// remain different.
    /// </summary>
    private SurvivalBossProto? _bossInfo;
    [ProtoMember(3, Name = "bossInfo", IsRequired = false)]
    public SurvivalBossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_SURVIVAL_BATTLE_END when a wave is beaten, and C2S_SURVIVAL_FAIL_BATTLE when the trial is lost.</summary>
[ProtoContract(Name = "SurvivalBattleEndRequestProto")]
public partial class SurvivalBattleEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The same shape serves both the won-wave and the lost-trial message, and no member says which
    /// is meant. The message id it is sent under makes the difference.
    /// </summary>
    public SurvivalBattleEndRequestProto()
    {
        _damageBig = "";
    }

    /// <summary>
    /// Required, so a time of 0 is sent explicitly in both uses of this type.
    /// </summary>
    private long _battleTime;
    [ProtoMember(1, Name = "battleTime", IsRequired = true)]
    public long battleTime { get => _battleTime; set => _battleTime = value; }

    private double _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    private string _damageBig;
    [ProtoMember(4, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The next wave replaces the current one and the battle stops waiting.</summary>
[ProtoContract(Name = "SurvivalBattleEndResponseProto")]
public partial class SurvivalBattleEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SurvivalBattleEndResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null when no wave came with the answer. Check it before replacing the current wave, as
    /// result is a separate field and does not vouch for its presence.
    /// </summary>
    private SurvivalBossProto? _nextBossInfo;
    [ProtoMember(2, Name = "nextBossInfo", IsRequired = false)]
    public SurvivalBossProto? nextBossInfo { get => _nextBossInfo; set => _nextBossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Neither sent nor read by the client.</summary>
[ProtoContract(Name = "ResetSurvivalProto")]
public partial class ResetSurvivalProto : IExtensible
{
    private IExtension? extensionObject;

    public ResetSurvivalProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Nests up to three messages deep: this object, the trial state, and the state's own bossInfo.
    /// Each level can be null, so check survivalProto before reaching into its boss.
    /// </summary>
    private SurvivalProto? _survivalProto;
    [ProtoMember(2, Name = "survivalProto", IsRequired = false)]
    public SurvivalProto? survivalProto { get => _survivalProto; set => _survivalProto = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's skill-battle state.</summary>
[ProtoContract(Name = "SkillProto")]
public partial class SkillProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the one string member; the reward list already exists from its initialiser by the time
    /// this runs.
    /// </summary>
    public SkillProto()
    {
        _damageBig = "";
    }

    private int _hitNum;
    [ProtoMember(1, Name = "hitNum", IsRequired = true)]
    public int hitNum { get => _hitNum; set => _hitNum = value; }

    private double _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _curRank;
    [ProtoMember(3, Name = "curRank", IsRequired = false)]
    [DefaultValue(0)]
    public int curRank { get => _curRank; set => _curRank = value; }

    /// <summary>
    /// Filled in place when reading. Deserialising into a fresh object avoids mixing old rewards
    /// with new ones, since a merge into a used object appends to what is there.
    /// </summary>
    private readonly List<ItemProto> _reward = new();
    [ProtoMember(4, Name = "reward")]
    public List<ItemProto> reward => _reward;

    private string _damageBig;
    [ProtoMember(5, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_SKILL_BATTLE_BEGIN.</summary>
[ProtoContract(Name = "SkillBattleBeginResponseProto")]
public partial class SkillBattleBeginResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillBattleBeginResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Elements keep the order in which they were sent. An entry whose members are all at their
    /// defaults is still sent, as 12 00, so the number of entries is preserved.
    /// </summary>
    private readonly List<SkillBossInfoProto> _bossInfo = new();
    [ProtoMember(2, Name = "bossInfo")]
    public List<SkillBossInfoProto> bossInfo => _bossInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One entry of the boss schedule.</summary>
[ProtoContract(Name = "SkillBossInfoProto")]
public partial class SkillBossInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillBossInfoProto() { }

    /// <summary>
    /// Several ids can share one appearTime. The name matches the single int bossId in other
    /// messages, but here it is a list, possibly empty, so loop over it.
    /// </summary>
    private readonly List<int> _bossId = new();
    [ProtoMember(1, Name = "bossId")]
    public List<int> bossId => _bossId;

    /// <summary>
    /// Stored per entry and not used for sorting: the schedule stays in list order, and code that
    /// needs entries by time has to sort them itself. A time of 0 is omitted and reads back as 0.
    /// </summary>
    private long _appearTime;
    [ProtoMember(2, Name = "appearTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long appearTime { get => _appearTime; set => _appearTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_SKILL_BATTLE_END.</summary>
[ProtoContract(Name = "SkillBattleEndRequestProto")]
public partial class SkillBattleEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Initialises curDamageBig. The response names its string damageBig, so the two constructors
    /// set different members.
    /// </summary>
    public SkillBattleEndRequestProto()
    {
        _curDamageBig = "";
    }

    private int _hitNum;
    [ProtoMember(1, Name = "hitNum", IsRequired = true)]
    public int hitNum { get => _hitNum; set => _hitNum = value; }

    /// <summary>
    /// Called curDamage here and damage in the response, with numbers 2 and 3. In the response
    /// number 2 is hitNum, so the types cannot stand in for each other.
    /// </summary>
    private double _curDamage;
    [ProtoMember(2, Name = "curDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curDamage { get => _curDamage; set => _curDamage = value; }

    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    private string _curDamageBig;
    [ProtoMember(4, Name = "curDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string curDamageBig { get => _curDamageBig; set => _curDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_SKILL_BATTLE_END.</summary>
[ProtoContract(Name = "SkillBattleEndResponseProto")]
public partial class SkillBattleEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillBattleEndResponseProto()
    {
        _damageBig = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional here though required in SkillProto and in the request. A hit count of 0 is
    /// therefore left out of this answer, yet the receiver reads the same 0.
    /// </summary>
    private int _hitNum;
    [ProtoMember(2, Name = "hitNum", IsRequired = false)]
    [DefaultValue(0)]
    public int hitNum { get => _hitNum; set => _hitNum = value; }

    private double _damage;
    [ProtoMember(3, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// SkillProto also has damageBig under number 5, and damage is 2 there but 3 here. Carry the
    /// figures over to the player's state by member, keeping the double and the string together.
    /// </summary>
    private string _damageBig;
    [ProtoMember(5, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
