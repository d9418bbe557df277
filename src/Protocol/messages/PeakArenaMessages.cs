// Peak arena and peak ladder messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The peak arena screen's state.</summary>
[ProtoContract(Name = "EnterPeakArenaProto")]
public partial class EnterPeakArenaProto : IExtensible
{
    /// <summary>
    /// Fields with numbers this class does not declare are kept here on reading and written out
    /// again on encoding, so data from a newer peer survives a round trip. It stays null until such
    /// a field arrives.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The codec builds the object first and then sets the fields it finds, so the initial values
    /// are what a missing field leaves behind: 0 for result and null for the two nested messages.
    /// </summary>
    public EnterPeakArenaProto() { }

    private int _result;
    /// <summary>
    /// IsRequired makes protobuf-net write the field even at 0, so result = 0 goes out as the bytes
    /// 08 00. Reading does not enforce it: a message without field 1 also ends with result 0.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private PeakArenaInfoProto? _paInfo;
    /// <summary>
    /// Null means that field 2 was absent. A nested message that was sent with nothing in it gives
    /// a non-null object holding defaults, so test for null, not for zeros.
    /// </summary>
    [ProtoMember(2, Name = "paInfo", IsRequired = false)]
    public PeakArenaInfoProto? paInfo { get => _paInfo; set => _paInfo = value; }

    private PAChallengeBossProto? _bossProto;
    /// <summary>
    /// Independent of paInfo: either can arrive without the other, so a null check on one says
    /// nothing about the other.
    /// </summary>
    [ProtoMember(3, Name = "bossProto", IsRequired = false)]
    public PAChallengeBossProto? bossProto { get => _bossProto; set => _bossProto = value; }

    /// <summary>
    /// Explicit implementation, so it is reached only through the IExtensible interface, as the
    /// serializer does. The ref lets the helper put a new store into the field itself; with
    /// createIfMissing false and no store yet, it returns null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The season and the player's standing.</summary>
[ProtoContract(Name = "PeakArenaInfoProto")]
public partial class PeakArenaInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PeakArenaInfoProto() { }

    private int _totalChallengeTimes;
    /// <summary>
    /// The player's own challengeTimes is in another message, behind playerInfo. Code that compares
    /// the two must check playerInfo for null first, and nothing here keeps one within the other.
    /// </summary>
    [ProtoMember(1, Name = "totalChallengeTimes", IsRequired = true)]
    public int totalChallengeTimes { get => _totalChallengeTimes; set => _totalChallengeTimes = value; }

    private int _totalBuyTimes;
    /// <summary>
    /// An optional value equal to its DefaultValue is left out, and the receiver keeps its initial
    /// 0. So a 0 that was set and a field that was never sent look the same after decoding. The
    /// attribute and the initial value must agree, or an omitted value would come back as a
    /// different one.
    /// </summary>
    [ProtoMember(2, Name = "totalBuyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int totalBuyTimes { get => _totalBuyTimes; set => _totalBuyTimes = value; }

    private PAPlayerInfoProto? _playerInfo;
    /// <summary>
    /// The opponents, goals and shop offers all hang below this property. Those lists are never
    /// null, but this object can be, so the null check belongs here.
    /// </summary>
    [ProtoMember(3, Name = "playerInfo", IsRequired = false)]
    public PAPlayerInfoProto? playerInfo { get => _playerInfo; set => _playerInfo = value; }

    private long _curSeasonEndTime;
    /// <summary>
    /// A bare long: the type fixes no unit or time zone. PAPlayerInfoProto has its own field of
    /// this name under number 12, and setting one does not touch the other.
    /// </summary>
    [ProtoMember(4, Name = "curSeasonEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long curSeasonEndTime { get => _curSeasonEndTime; set => _curSeasonEndTime = value; }

    private int _totalPlayerNum;
    [ProtoMember(5, Name = "totalPlayerNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalPlayerNum { get => _totalPlayerNum; set => _totalPlayerNum = value; }

    private int _upgradePercent;
    /// <summary>
    /// An int, so a fraction cannot be carried, and nothing holds this or degradePercent between 0
    /// and 100.
    /// </summary>
    [ProtoMember(6, Name = "upgradePercent", IsRequired = false)]
    [DefaultValue(0)]
    public int upgradePercent { get => _upgradePercent; set => _upgradePercent = value; }

    private int _degradePercent;
    [ProtoMember(7, Name = "degradePercent", IsRequired = false)]
    [DefaultValue(0)]
    public int degradePercent { get => _degradePercent; set => _degradePercent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's standing.</summary>
[ProtoContract(Name = "PAPlayerInfoProto")]
public partial class PAPlayerInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The body is empty, but the field initialisers run before it, so opponents, rewardList and
    /// shop exist before the codec adds the first item. An object made without running a
    /// constructor would have null lists.
    /// </summary>
    public PAPlayerInfoProto() { }

    private int _points;
    /// <summary>
    /// Written even at 0, unlike the other numbers of this class. An object with nothing set
    /// therefore encodes to two bytes, 08 00.
    /// </summary>
    [ProtoMember(1, Name = "points", IsRequired = true)]
    public int points { get => _points; set => _points = value; }

    private int _rank;
    /// <summary>
    /// A rank of 0 is not written and cannot be told from a missing one. A rank of 150 is written
    /// as 10 96 01: key 10 (hex) for field 2, then 150 as a two-byte varint.
    /// </summary>
    [ProtoMember(2, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _challengeTimes;
    [ProtoMember(3, Name = "challengeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int challengeTimes { get => _challengeTimes; set => _challengeTimes = value; }

    private int _buyTimes;
    [ProtoMember(4, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    private int _remainRefreshTimes;
    /// <summary>
    /// PARefreshOpponentProto brings new opponents but no counter, so taking over its list leaves
    /// this number as it was.
    /// </summary>
    [ProtoMember(5, Name = "remainRefreshTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int remainRefreshTimes { get => _remainRefreshTimes; set => _remainRefreshTimes = value; }

    /// <summary>
    /// The field is readonly and the property has no setter, so the list is never replaced. Callers
    /// change its contents, and whoever holds a reference to it sees those changes.
    /// </summary>
    private readonly List<PAOpponentProto> _opponents = new();
    /// <summary>
    /// Each item is its own field 6 entry, so an empty list writes nothing. Decoding into an object
    /// that already has items appends to them: 3 held plus 3 read gives 6, unless the list is
    /// cleared first.
    /// </summary>
    [ProtoMember(6, Name = "opponents")]
    public List<PAOpponentProto> opponents => _opponents;

    private int _warriorGold;
    [ProtoMember(7, Name = "warriorGold", IsRequired = false)]
    [DefaultValue(0)]
    public int warriorGold { get => _warriorGold; set => _warriorGold = value; }

    private readonly List<PARewardProto> _rewardList = new();
    /// <summary>
    /// PeakArenaRewardResponseProto.reward has the same item type but is a separate list. Decoding
    /// that answer leaves this one unchanged until the caller copies the goals over.
    /// </summary>
    [ProtoMember(8, Name = "rewardList")]
    public List<PARewardProto> rewardList => _rewardList;

    private readonly List<ShopInfoProto> _shop = new();
    [ProtoMember(9, Name = "shop")]
    public List<ShopInfoProto> shop => _shop;

    private int _grade;
    /// <summary>
    /// Optional here but required in PAChallengeBossProto, so a grade of 0 is left out of this
    /// message and written in that one.
    /// </summary>
    [ProtoMember(10, Name = "grade", IsRequired = false)]
    [DefaultValue(0)]
    public int grade { get => _grade; set => _grade = value; }

    private long _bossCDTime;
    /// <summary>
    /// One EnterPeakArenaProto can carry this value, through paInfo.playerInfo, and also
    /// bossProto.cdTime. They are separate fields and nothing here makes them agree.
    /// </summary>
    [ProtoMember(11, Name = "bossCDTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long bossCDTime { get => _bossCDTime; set => _bossCDTime = value; }

    private long _curSeasonEndTime;
    /// <summary>
    /// The number, not the name, identifies a field in the encoded data, so 12 must not change
    /// while peers use it. Its key is 12 × 8 + 0 = 96, hex 60, one byte; from number 16 on a key
    /// takes two bytes.
    /// </summary>
    [ProtoMember(12, Name = "curSeasonEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long curSeasonEndTime { get => _curSeasonEndTime; set => _curSeasonEndTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The state of the boss of the player's grade.</summary>
[ProtoContract(Name = "PAChallengeBossProto")]
public partial class PAChallengeBossProto : IExtensible
{
    private IExtension? extensionObject;

    public PAChallengeBossProto()
    {
        // Sets the same value that killerName declares as its DefaultValue. The codec leaves out a
        // string equal to that default, so this start value is what makes an omitted field read
        // back unchanged and non-null.
        _killerName = "";
    }

    private int _grade;
    [ProtoMember(1, Name = "grade", IsRequired = true)]
    public int grade { get => _grade; set => _grade = value; }

    private PeakArenaOpponentProto? _opponent;
    /// <summary>
    /// The boss has the same line-up type as a player opponent, so code written for one can take
    /// the other. It is null when absent, even though grade is marked required.
    /// </summary>
    [ProtoMember(2, Name = "opponent", IsRequired = false)]
    public PeakArenaOpponentProto? opponent { get => _opponent; set => _opponent = value; }

    private bool _hasDefeated;
    /// <summary>
    /// False is not written, so a boss reported as undefeated and a message silent about it read
    /// alike.
    /// </summary>
    [ProtoMember(3, Name = "hasDefeated", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasDefeated { get => _hasDefeated; set => _hasDefeated = value; }

    private int _killerId;
    /// <summary>
    /// Reads as 0 when no killer was sent. Setting hasDefeated to false does not clear this or
    /// killerName, so reused objects keep the old killer until it is overwritten.
    /// </summary>
    [ProtoMember(4, Name = "killerId", IsRequired = false)]
    [DefaultValue(0)]
    public int killerId { get => _killerId; set => _killerId = value; }

    private string _killerName;
    /// <summary>
    /// Typed as non-nullable, but the setter has no run-time check. A null assigned here is not
    /// written, and the receiver then sees the constructor's value instead of null.
    /// </summary>
    [ProtoMember(5, Name = "killerName", IsRequired = false)]
    [DefaultValue("")]
    public string killerName { get => _killerName; set => _killerName = value; }

    private long _cdTime;
    /// <summary>
    /// Nothing here changes the value as time passes; it stays what was last decoded or assigned.
    /// </summary>
    [ProtoMember(6, Name = "cdTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long cdTime { get => _cdTime; set => _cdTime = value; }

    private int _serverId;
    [ProtoMember(7, Name = "serverId", IsRequired = false)]
    [DefaultValue(0)]
    public int serverId { get => _serverId; set => _serverId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One opponent.</summary>
[ProtoContract(Name = "PAOpponentProto")]
public partial class PAOpponentProto : IExtensible
{
    private IExtension? extensionObject;

    public PAOpponentProto()
    {
        // Without this an omitted serverName would leave null in a property typed as non-nullable.
        _serverName = "";
    }

    private int _instanId;
    /// <summary>
    /// PABattleRequestProto carries a field of this name and type and no serverId, so the number
    /// has to be enough by itself to name the opponent in a challenge.
    /// </summary>
    [ProtoMember(1, Name = "instanId", IsRequired = true)]
    public int instanId { get => _instanId; set => _instanId = value; }

    private int _serverId;
    /// <summary>
    /// Required here but optional in PAChallengeBossProto: a server id of 0 is written as 10 00 in
    /// this message and left out of that one.
    /// </summary>
    [ProtoMember(2, Name = "serverId", IsRequired = true)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private string _serverName;
    [ProtoMember(3, Name = "serverName", IsRequired = false)]
    [DefaultValue("")]
    public string serverName { get => _serverName; set => _serverName = value; }

    private PeakArenaOpponentProto? _opponent;
    /// <summary>
    /// The hero lies at opponent.playerInfo.heroProto. All three steps are nullable, so a reader
    /// must check each before going deeper.
    /// </summary>
    [ProtoMember(4, Name = "opponent", IsRequired = false)]
    public PeakArenaOpponentProto? opponent { get => _opponent; set => _opponent = value; }

    private int _points;
    [ProtoMember(5, Name = "points", IsRequired = false)]
    [DefaultValue(0)]
    public int points { get => _points; set => _points = value; }

    private bool _hasDefeated;
    /// <summary>
    /// The flag travels with the opponent, so entries from a refresh bring their own values;
    /// nothing merges them with the flags of earlier entries.
    /// </summary>
    [ProtoMember(6, Name = "hasDefeated", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasDefeated { get => _hasDefeated; set => _hasDefeated = value; }

    private int _grade;
    [ProtoMember(7, Name = "grade", IsRequired = false)]
    [DefaultValue(0)]
    public int grade { get => _grade; set => _grade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>An opponent's line-up.</summary>
[ProtoContract(Name = "PeakArenaOpponentProto")]
public partial class PeakArenaOpponentProto : IExtensible
{
    private IExtension? extensionObject;

    public PeakArenaOpponentProto() { }

    private PVPHeroPAProto? _playerInfo;
    /// <summary>
    /// Marked required yet typed as nullable. A null has no bytes to write and is skipped, and a
    /// message without the field still decodes, so readers need the null check in spite of
    /// IsRequired.
    /// </summary>
    [ProtoMember(1, Name = "playerInfo", IsRequired = true)]
    public PVPHeroPAProto? playerInfo { get => _playerInfo; set => _playerInfo = value; }

    private readonly List<PVPRetinueServerProto> _retinueInfo = new();
    /// <summary>
    /// Items are written in list order and read back in the same order, so a position in the
    /// line-up survives the trip. Nothing here limits how many there are.
    /// </summary>
    [ProtoMember(2, Name = "retinueInfo")]
    public List<PVPRetinueServerProto> retinueInfo => _retinueInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A hero with extra data.</summary>
[ProtoContract(Name = "PVPHeroPAProto")]
public partial class PVPHeroPAProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPHeroPAProto() { }

    private PVPHeroProto? _heroProto;
    /// <summary>
    /// The growth totals sit beside the hero in extra, not inside it, so both parts have to be
    /// passed on when a line-up is copied.
    /// </summary>
    [ProtoMember(1, Name = "heroProto", IsRequired = true)]
    public PVPHeroProto? heroProto { get => _heroProto; set => _heroProto = value; }

    private PVPHeroExtraProto? _extra;
    /// <summary>
    /// Null tells "not sent" apart from "sent with all totals 0". The second still has content,
    /// because reborns is required: it is written as 12 02 08 00, a field 2 of length 2 holding
    /// reborns = 0.
    /// </summary>
    [ProtoMember(2, Name = "extra", IsRequired = false)]
    public PVPHeroExtraProto? extra { get => _extra; set => _extra = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Growth totals of a hero.</summary>
[ProtoContract(Name = "PVPHeroExtraProto")]
public partial class PVPHeroExtraProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPHeroExtraProto() { }

    private int _reborns;
    /// <summary>
    /// The one required number of this class. The eight totals below are left out at 0, so an
    /// absent total and a zero total cannot be told apart.
    /// </summary>
    [ProtoMember(1, Name = "reborns", IsRequired = true)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _retinueTotalAttribute;
    /// <summary>
    /// An int, so code that sums values into it has to stay within 2,147,483,647; in unchecked
    /// arithmetic a larger sum wraps to a negative number.
    /// </summary>
    [ProtoMember(2, Name = "retinueTotalAttribute", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueTotalAttribute { get => _retinueTotalAttribute; set => _retinueTotalAttribute = value; }

    private int _retinueTotalAwake;
    [ProtoMember(3, Name = "retinueTotalAwake", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueTotalAwake { get => _retinueTotalAwake; set => _retinueTotalAwake = value; }

    private int _retinueStarLevel;
    [ProtoMember(4, Name = "retinueStarLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueStarLevel { get => _retinueStarLevel; set => _retinueStarLevel = value; }

    private int _retinueResonanceLevel;
    [ProtoMember(5, Name = "retinueResonanceLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueResonanceLevel { get => _retinueResonanceLevel; set => _retinueResonanceLevel = value; }

    private int _retinueShineLevel;
    [ProtoMember(6, Name = "retinueShineLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueShineLevel { get => _retinueShineLevel; set => _retinueShineLevel = value; }

    private int _weaponStarLevel;
    /// <summary>
    /// The weapon levels use numbers 7 to 9 and the matching retinue levels 4 to 6, both in the
    /// order star, resonance, shine. All are ints, so swapping two numbers would still decode and
    /// would put a level in the wrong property without an error.
    /// </summary>
    [ProtoMember(7, Name = "weaponStarLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponStarLevel { get => _weaponStarLevel; set => _weaponStarLevel = value; }

    private int _weaponResonanceLevel;
    [ProtoMember(8, Name = "weaponResonanceLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponResonanceLevel { get => _weaponResonanceLevel; set => _weaponResonanceLevel = value; }

    private int _weaponShineLevel;
    [ProtoMember(9, Name = "weaponShineLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponShineLevel { get => _weaponShineLevel; set => _weaponShineLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue of an opponent's line-up.</summary>
[ProtoContract(Name = "PVPRetinueServerProto")]
public partial class PVPRetinueServerProto : IExtensible
{
    private IExtension? extensionObject;

    public PVPRetinueServerProto() { }

    private int _retinueId;
    [ProtoMember(1, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private long _DA;
    /// <summary>
    /// As a long it can pass the 2,147,483,647 limit of an int, so do not narrow it when reading.
    /// The encoded size follows the value, not the type: 300 takes two bytes, AC 02.
    /// </summary>
    [ProtoMember(2, Name = "DA", IsRequired = false)]
    [DefaultValue(0L)]
    public long DA { get => _DA; set => _DA = value; }

    private long _HP;
    [ProtoMember(3, Name = "HP", IsRequired = false)]
    [DefaultValue(0L)]
    public long HP { get => _HP; set => _HP = value; }

    private int _attackId;
    /// <summary>
    /// An omitted id reads as 0, as does skillId, so a lookup by either must cope with 0.
    /// </summary>
    [ProtoMember(4, Name = "attackId", IsRequired = false)]
    [DefaultValue(0)]
    public int attackId { get => _attackId; set => _attackId = value; }

    private int _skillId;
    [ProtoMember(5, Name = "skillId", IsRequired = false)]
    [DefaultValue(0)]
    public int skillId { get => _skillId; set => _skillId = value; }

    private long _BP;
    [ProtoMember(6, Name = "BP", IsRequired = false)]
    [DefaultValue(0L)]
    public long BP { get => _BP; set => _BP = value; }

    private readonly List<long> _extraInfo = new();
    /// <summary>
    /// The numbers have no labels, so position is all that tells them apart. Unlike a single
    /// optional field, a 0 inside the list is written, so 5, 0, 7 comes back as three items. An
    /// absent field gives an empty list, so check Count before indexing.
    /// </summary>
    [ProtoMember(7, Name = "extraInfo")]
    public List<long> extraInfo => _extraInfo;

    private int _retinueRank;
    [ProtoMember(8, Name = "retinueRank", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueRank { get => _retinueRank; set => _retinueRank = value; }

    private readonly List<RelicSuitProto> _relicSuits = new();
    [ProtoMember(9, Name = "relicSuits")]
    public List<RelicSuitProto> relicSuits => _relicSuits;

    private readonly List<IntIntProto> _relicXXType = new();
    /// <summary>
    /// A plain list, not a dictionary: nothing rejects repeated entries, and finding one means a
    /// scan.
    /// </summary>
    [ProtoMember(10, Name = "relicXXType")]
    public List<IntIntProto> relicXXType => _relicXXType;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>New opponents.</summary>
[ProtoContract(Name = "PARefreshOpponentProto")]
public partial class PARefreshOpponentProto : IExtensible
{
    private IExtension? extensionObject;

    public PARefreshOpponentProto() { }

    private int _result;
    /// <summary>
    /// Read this apart from opponents. A message without opponents gives an empty list, not null,
    /// so an empty list alone does not say how the refresh went.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<PAOpponentProto> _opponents = new();
    /// <summary>
    /// PAPlayerInfoProto.opponents has no setter, so taking over these entries means clearing that
    /// list and adding them. Adding without clearing mixes old and new opponents.
    /// </summary>
    [ProtoMember(2, Name = "opponents")]
    public List<PAOpponentProto> opponents => _opponents;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Challenge one opponent.</summary>
[ProtoContract(Name = "PABattleRequestProto")]
public partial class PABattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PABattleRequestProto() { }

    private int _instanId;
    /// <summary>
    /// This is the whole request: instanId = 5 is sent as 08 05. As a required field it also goes
    /// out at 0, so a caller that forgets to set it sends 08 00 and gets no error here.
    /// </summary>
    [ProtoMember(1, Name = "instanId", IsRequired = true)]
    public int instanId { get => _instanId; set => _instanId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reward goal.</summary>
[ProtoContract(Name = "PARewardProto")]
public partial class PARewardProto : IExtensible
{
    private IExtension? extensionObject;

    public PARewardProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    /// <summary>
    /// A plain int with no check, so a reader should have a branch for values it does not know.
    /// </summary>
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _reachNum;
    /// <summary>
    /// Nothing clamps this to totalNum. A reader that turns the two into a fraction must guard
    /// against a totalNum of 0, which is also what an omitted field gives.
    /// </summary>
    [ProtoMember(3, Name = "reachNum", IsRequired = false)]
    [DefaultValue(0)]
    public int reachNum { get => _reachNum; set => _reachNum = value; }

    private int _totalNum;
    [ProtoMember(4, Name = "totalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalNum { get => _totalNum; set => _totalNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    /// <summary>
    /// These are items, while PeakArenaRewardResponseProto.reward holds whole goals of this class.
    /// From that answer, the items are therefore at reward[i].reward.
    /// </summary>
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private bool _hasGot;
    /// <summary>
    /// Not derived from the counters: a goal with reachNum equal to totalNum still reads false
    /// until true is sent or assigned.
    /// </summary>
    [ProtoMember(6, Name = "hasGot", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasGot { get => _hasGot; set => _hasGot = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The goals after a claim.</summary>
[ProtoContract(Name = "PeakArenaRewardResponseProto")]
public partial class PeakArenaRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PeakArenaRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<PARewardProto> _reward = new();
    /// <summary>
    /// When merging into PAPlayerInfoProto.rewardList, match entries by id and not by position,
    /// since nothing here ties the order or length of the two lists.
    /// </summary>
    [ProtoMember(2, Name = "reward")]
    public List<PARewardProto> reward => _reward;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One offer of the arena shop.</summary>
[ProtoContract(Name = "ShopInfoProto")]
public partial class ShopInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ShopInfoProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private readonly List<ActivityItemProto> _source = new();
    /// <summary>
    /// source and target have the same item type, so only the numbers 2 and 3 tell the two sides
    /// apart in the data. Exchanging them would decode without an error and swap the sides.
    /// </summary>
    [ProtoMember(2, Name = "source")]
    public List<ActivityItemProto> source => _source;

    private readonly List<ActivityItemProto> _target = new();
    [ProtoMember(3, Name = "target")]
    public List<ActivityItemProto> target => _target;

    private int _exchangeNum;
    /// <summary>
    /// Nothing keeps this at or below totalNum, so a difference can go negative: exchangeNum 3 with
    /// an omitted totalNum gives 0 - 3 = -3.
    /// </summary>
    [ProtoMember(4, Name = "exchangeNum", IsRequired = false)]
    [DefaultValue(0)]
    public int exchangeNum { get => _exchangeNum; set => _exchangeNum = value; }

    private int _totalNum;
    [ProtoMember(5, Name = "totalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalNum { get => _totalNum; set => _totalNum = value; }

    private int _needGrade;
    /// <summary>
    /// An omitted value reads as 0. Comparing it with PAPlayerInfoProto.grade is left to the
    /// caller.
    /// </summary>
    [ProtoMember(6, Name = "needGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int needGrade { get => _needGrade; set => _needGrade = value; }

    private bool _refreshEverySeason;
    [ProtoMember(7, Name = "refreshEverySeason", IsRequired = false)]
    [DefaultValue(false)]
    public bool refreshEverySeason { get => _refreshEverySeason; set => _refreshEverySeason = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>An exchange in the arena shop.</summary>
[ProtoContract(Name = "PAShopBuyResponseProto")]
public partial class PAShopBuyResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PAShopBuyResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _times;
    /// <summary>
    /// No field names the offer, so the receiver must remember which ShopInfoProto.id it asked for
    /// to match this answer to an entry.
    /// </summary>
    [ProtoMember(2, Name = "times", IsRequired = true)]
    public int times { get => _times; set => _times = value; }

    private RewardProto? _reward;
    /// <summary>
    /// One RewardProto, not a list of ActivityItemProto as in ShopInfoProto.target, so the two need
    /// different handling. Like other required messages it can still be null after decoding.
    /// </summary>
    [ProtoMember(3, Name = "reward", IsRequired = true)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A ranking of the peak arena.</summary>
[ProtoContract(Name = "ReturnPARankProto")]
public partial class ReturnPARankProto : IExtensible
{
    private IExtension? extensionObject;

    public ReturnPARankProto() { }

    private int _serverId;
    [ProtoMember(1, Name = "serverId", IsRequired = true)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private readonly List<PARankBaseProto> _rankList = new();
    /// <summary>
    /// Take the place from each line's rank and not from its index: nothing here sorts the list or
    /// checks that ranks are unique or without gaps.
    /// </summary>
    [ProtoMember(3, Name = "rankList")]
    public List<PARankBaseProto> rankList => _rankList;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One ranking line.</summary>
[ProtoContract(Name = "PARankBaseProto")]
public partial class PARankBaseProto : IExtensible
{
    private IExtension? extensionObject;

    public PARankBaseProto()
    {
        // Matches the DefaultValue of name, so a line whose name was left out still has a non-null
        // string to show.
        _name = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _cid;
    [ProtoMember(2, Name = "cid", IsRequired = false)]
    [DefaultValue(0)]
    public int cid { get => _cid; set => _cid = value; }

    private int _serverId;
    /// <summary>
    /// Optional, though ReturnPARankProto.serverId is required. A line without it reads 0 and does
    /// not fall back to the ranking's server id.
    /// </summary>
    [ProtoMember(3, Name = "serverId", IsRequired = false)]
    [DefaultValue(0)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private int _points;
    [ProtoMember(4, Name = "points", IsRequired = false)]
    [DefaultValue(0)]
    public int points { get => _points; set => _points = value; }

    private string _name;
    [ProtoMember(5, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _level;
    [ProtoMember(6, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private bool _isMale;
    [ProtoMember(7, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "PAServ2ManagerProto")]
public partial class PAServ2ManagerProto : IExtensible
{
    private IExtension? extensionObject;

    public PAServ2ManagerProto() { }

    private int _serverId;
    [ProtoMember(1, Name = "serverId", IsRequired = true)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private int _points;
    [ProtoMember(2, Name = "points", IsRequired = false)]
    [DefaultValue(0)]
    public int points { get => _points; set => _points = value; }

    private int _playerId;
    [ProtoMember(3, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private PeakArenaOpponentProto? _playerInfo;
    /// <summary>
    /// The name playerInfo has three types in these messages: a line-up here, the standing in
    /// PeakArenaInfoProto and a hero with extras in PeakArenaOpponentProto. From here the hero is
    /// at playerInfo.playerInfo.heroProto.
    /// </summary>
    [ProtoMember(4, Name = "playerInfo", IsRequired = false)]
    public PeakArenaOpponentProto? playerInfo { get => _playerInfo; set => _playerInfo = value; }

    private int _grade;
    [ProtoMember(5, Name = "grade", IsRequired = false)]
    [DefaultValue(0)]
    public int grade { get => _grade; set => _grade = value; }

    private bool _isMale;
    [ProtoMember(6, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _reborns;
    /// <summary>
    /// PVPHeroExtraProto, inside playerInfo, has a field of the same name. Nothing copies one to
    /// the other, so they can differ.
    /// </summary>
    [ProtoMember(7, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "ServerPAPlayersProto")]
public partial class ServerPAPlayersProto : IExtensible
{
    private IExtension? extensionObject;

    public ServerPAPlayersProto() { }

    /// <summary>
    /// A list in spite of its name: there is no lookup by key and duplicates are kept. Turning it
    /// into a dictionary would change the encoded form, because protobuf-net writes map entries as
    /// key and value pairs.
    /// </summary>
    private readonly List<PAOpponentProto> _playerInfoMap = new();
    [ProtoMember(1, Name = "playerInfoMap")]
    public List<PAOpponentProto> playerInfoMap => _playerInfoMap;

    private int _playerId;
    /// <summary>
    /// No field of this class is required, so an object with nothing set encodes to zero bytes.
    /// </summary>
    [ProtoMember(2, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private int _serverId;
    [ProtoMember(3, Name = "serverId", IsRequired = false)]
    [DefaultValue(0)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The peak ladder's state.</summary>
[ProtoContract(Name = "PLEnterResponseProto")]
public partial class PLEnterResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PLEnterResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private PeakLadderInfoProto? _plInfo;
    /// <summary>
    /// Null means that no state was sent. A state that was sent is never empty on the wire when
    /// written by this class, because its type field is required.
    /// </summary>
    [ProtoMember(2, Name = "plInfo", IsRequired = false)]
    public PeakLadderInfoProto? plInfo { get => _plInfo; set => _plInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The peak ladder's state.</summary>
[ProtoContract(Name = "PeakLadderInfoProto")]
public partial class PeakLadderInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PeakLadderInfoProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _challengeNum;
    [ProtoMember(2, Name = "challengeNum", IsRequired = false)]
    [DefaultValue(0)]
    public int challengeNum { get => _challengeNum; set => _challengeNum = value; }

    private int _totalNum;
    [ProtoMember(3, Name = "totalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalNum { get => _totalNum; set => _totalNum = value; }

    private readonly List<PLRewardProto> _rewards = new();
    /// <summary>
    /// Each entry is a star reward with a rewards list of its own, so a single item is at
    /// rewards[i].rewards[j].
    /// </summary>
    [ProtoMember(4, Name = "rewards")]
    public List<PLRewardProto> rewards => _rewards;

    private PLDifficultyProto? _difficulty;
    /// <summary>
    /// A message here, but an int one level down: the chosen number is difficulty.difficulty. The
    /// outer one can be null.
    /// </summary>
    [ProtoMember(5, Name = "difficulty", IsRequired = false)]
    public PLDifficultyProto? difficulty { get => _difficulty; set => _difficulty = value; }

    private int _highestStarLv;
    /// <summary>
    /// Raising this does not mark any reward as taken; PLRewardProto.get is sent as a field of its
    /// own.
    /// </summary>
    [ProtoMember(6, Name = "highestStarLv", IsRequired = false)]
    [DefaultValue(0)]
    public int highestStarLv { get => _highestStarLv; set => _highestStarLv = value; }

    private PeakArenaOpponentProto? _bossInfo;
    /// <summary>
    /// Shares the arena's line-up type, so a change to PeakArenaOpponentProto or the messages
    /// inside it affects the ladder as well as the arena.
    /// </summary>
    [ProtoMember(7, Name = "bossInfo", IsRequired = false)]
    public PeakArenaOpponentProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One star reward.</summary>
[ProtoContract(Name = "PLRewardProto")]
public partial class PLRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public PLRewardProto() { }

    private int _starLv;
    [ProtoMember(1, Name = "starLv", IsRequired = true)]
    public int starLv { get => _starLv; set => _starLv = value; }

    private readonly List<ActivityItemProto> _rewards = new();
    [ProtoMember(2, Name = "rewards")]
    public List<ActivityItemProto> rewards => _rewards;

    private bool _get;
    /// <summary>
    /// The word get is a keyword only in accessor position, so it is a legal property name. Inside
    /// the braces it is the accessor; from outside, reward.get reads the flag.
    /// </summary>
    [ProtoMember(3, Name = "get", IsRequired = false)]
    [DefaultValue(false)]
    public bool get { get => _get; set => _get = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The difficulty choice.</summary>
[ProtoContract(Name = "PLDifficultyProto")]
public partial class PLDifficultyProto : IExtensible
{
    private IExtension? extensionObject;

    public PLDifficultyProto() { }

    private readonly List<PLDifficultyDetailProto> _detail = new();
    [ProtoMember(1, Name = "detail")]
    public List<PLDifficultyDetailProto> detail => _detail;

    private int _difficulty;
    /// <summary>
    /// Nothing ties this number to the id of an entry in detail or to a position there. A search
    /// must cope with no match, and 0 may also mean that the field was absent.
    /// </summary>
    [ProtoMember(2, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One difficulty.</summary>
[ProtoContract(Name = "PLDifficultyDetailProto")]
public partial class PLDifficultyDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public PLDifficultyDetailProto()
    {
        // Keeps name non-null when it is left out, in step with its DefaultValue. The three lists
        // already exist at this point, as field initialisers run before the body.
        _name = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string _name;
    [ProtoMember(2, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _increaseNum;
    [ProtoMember(3, Name = "increaseNum", IsRequired = false)]
    [DefaultValue(0)]
    public int increaseNum { get => _increaseNum; set => _increaseNum = value; }

    private readonly List<RetinueFormationProto> _enemy = new();
    [ProtoMember(4, Name = "enemy")]
    public List<RetinueFormationProto> enemy => _enemy;

    private readonly List<RetinueFormationProto> _playerFormation = new();
    /// <summary>
    /// The same element type as enemy, told apart by number 5 against 4. An answer in
    /// PLFormationChangeResponseProto does not update this list; the caller has to copy the line-up
    /// over.
    /// </summary>
    [ProtoMember(5, Name = "playerFormation")]
    public List<RetinueFormationProto> playerFormation => _playerFormation;

    private readonly List<PLTargetProto> _targets = new();
    /// <summary>
    /// No star total is kept here. A reader adds up stars over the entries whose isFinished is set:
    /// finished 1 and 2 with an unfinished 3 gives 3, not 6.
    /// </summary>
    [ProtoMember(6, Name = "targets")]
    public List<PLTargetProto> targets => _targets;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One star target of a difficulty.</summary>
[ProtoContract(Name = "PLTargetProto")]
public partial class PLTargetProto : IExtensible
{
    private IExtension? extensionObject;

    public PLTargetProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _value;
    /// <summary>
    /// In the setter, value is the accessor's own parameter, which hides the property of the same
    /// name, so the assignment stores the new number and does not call the getter.
    /// </summary>
    [ProtoMember(3, Name = "value", IsRequired = false)]
    [DefaultValue(0)]
    public int value { get => _value; set => _value = value; }

    private int _stars;
    [ProtoMember(4, Name = "stars", IsRequired = false)]
    [DefaultValue(0)]
    public int stars { get => _stars; set => _stars = value; }

    private bool _isFinished;
    /// <summary>
    /// Holds what was sent or assigned; it is not worked out from type and value, and changing
    /// those leaves it as it is.
    /// </summary>
    [ProtoMember(5, Name = "isFinished", IsRequired = false)]
    [DefaultValue(false)]
    public bool isFinished { get => _isFinished; set => _isFinished = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A guild opponent.</summary>
[ProtoContract(Name = "PLGuildInfoProto")]
public partial class PLGuildInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PLGuildInfoProto()
    {
        // The three strings start at their declared defaults, so an omitted one reads back
        // unchanged and non-null. mvpInfo has no such start value and stays null when absent.
        _name = "";
        _chairmanName = "";
        _points = "";
    }

    private int _serverId;
    [ProtoMember(1, Name = "serverId", IsRequired = true)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private int _guildId;
    [ProtoMember(2, Name = "guildId", IsRequired = false)]
    [DefaultValue(0)]
    public int guildId { get => _guildId; set => _guildId = value; }

    private int _grade;
    /// <summary>
    /// Required, although the lower-numbered guildId is optional. With nothing set, the encoded
    /// guild is therefore four bytes: 08 00 for serverId and 18 00 for this.
    /// </summary>
    [ProtoMember(3, Name = "grade", IsRequired = true)]
    public int grade { get => _grade; set => _grade = value; }

    private string _name;
    [ProtoMember(4, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _memberNum;
    [ProtoMember(5, Name = "memberNum", IsRequired = false)]
    [DefaultValue(0)]
    public int memberNum { get => _memberNum; set => _memberNum = value; }

    private int _guildLv;
    [ProtoMember(6, Name = "guildLv", IsRequired = false)]
    [DefaultValue(0)]
    public int guildLv { get => _guildLv; set => _guildLv = value; }

    private string _chairmanName;
    [ProtoMember(7, Name = "chairmanName", IsRequired = false)]
    [DefaultValue("")]
    public string chairmanName { get => _chairmanName; set => _chairmanName = value; }

    private string _points;
    /// <summary>
    /// Text, while PAPlayerInfoProto.points and PARankBaseProto.points are ints. Parse it before
    /// calculating or sorting, and handle text that is no number: in plain string order 100 comes
    /// before 99.
    /// </summary>
    [ProtoMember(8, Name = "points", IsRequired = false)]
    [DefaultValue("")]
    public string points { get => _points; set => _points = value; }

    private PLGuildMVPProto? _mvpInfo;
    [ProtoMember(9, Name = "mvpInfo", IsRequired = false)]
    public PLGuildMVPProto? mvpInfo { get => _mvpInfo; set => _mvpInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A guild's best player.</summary>
[ProtoContract(Name = "PLGuildMVPProto")]
public partial class PLGuildMVPProto : IExtensible
{
    private IExtension? extensionObject;

    public PLGuildMVPProto()
    {
        // Only points gets a start value. name declares no default, so it stays null until one is
        // sent or assigned.
        _points = "";
    }

    private string? _name;
    /// <summary>
    /// With no DefaultValue and IsRequired set, any non-null text is written, whatever it holds. A
    /// null is skipped, and a missing field reads as null, so check before use.
    /// </summary>
    [ProtoMember(1, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private bool _isMale;
    [ProtoMember(2, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private string _points;
    [ProtoMember(3, Name = "points", IsRequired = false)]
    [DefaultValue("")]
    public string points { get => _points; set => _points = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A peak ladder line-up.</summary>
[ProtoContract(Name = "PLFormationChangeRequestProto")]
public partial class PLFormationChangeRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PLFormationChangeRequestProto() { }

    /// <summary>
    /// Filled by adding to it, since the property has no setter. The list stores references, so a
    /// change made to an added formation before encoding is part of what is sent.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    /// <summary>
    /// With no formations the request encodes to zero bytes, so a deliberately empty line-up and
    /// one that was never filled look the same to the receiver.
    /// </summary>
    [ProtoMember(1, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The accepted peak ladder line-up.</summary>
[ProtoContract(Name = "PLFormationChangeResponseProto")]
public partial class PLFormationChangeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PLFormationChangeResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<RetinueFormationProto> _retinueFormation = new();
    /// <summary>
    /// Number 2 here because result takes 1, while the request has the same list under 1. The bytes
    /// of one message therefore cannot be read as the other.
    /// </summary>
    [ProtoMember(2, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a difficulty change.</summary>
[ProtoContract(Name = "PLChangeDifficultResponseProto")]
public partial class PLChangeDifficultResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PLChangeDifficultResponseProto() { }

    private int _result;
    /// <summary>
    /// This is the whole answer. It does not repeat the difficulty, so a receiver that updates
    /// PLDifficultyProto.difficulty must remember what it asked for.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The class declares number 1 alone, so a field 2 from a newer sender would land in this store
    /// and be written out again if the message is re-encoded.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
