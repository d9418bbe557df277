// Guild boss messages and the whole-guild record.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One guild boss as the guild sees it.</summary>
[ProtoContract(Name = "GuildBossInfoProto")]
public partial class GuildBossInfoProto : IExtensible
{
    /// <summary>
    /// Collects wire fields whose numbers have no ProtoMember here. protobuf-net puts them in this
    /// object while reading and writes them out again on the next serialize, so data from a peer
    /// with a larger schema survives a round trip. It stays null until such a field arrives or a
    /// caller asks for it to be created. The field plays the same part in the message classes
    /// below.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through a parameterless constructor before it fills the
    /// members. Keep this one if another constructor is added, because C# stops supplying an
    /// implicit one as soon as any constructor is declared.
    /// </summary>
    public GuildBossInfoProto() { }

    /// <summary>
    /// IsRequired makes the serializer write the field even at 0: instId 0 goes out as the bytes 08
    /// 00, the key (1 shifted left by 3) and then the value. Reading does not enforce it, so a
    /// payload without field 1 simply leaves 0 here, and a reader cannot tell that from a sent 0.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// A value equal to DefaultValue is left out of the output, and the reader then keeps whatever
    /// the constructor left, here 0. The attribute assigns nothing itself: with DefaultValue(1) and
    /// no matching initial value, a sent 1 would be skipped and read back as 0. Change the two
    /// together.
    /// </summary>
    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _points;
    [ProtoMember(4, Name = "points", IsRequired = false)]
    [DefaultValue(0)]
    public int points { get => _points; set => _points = value; }

    private int _status;
    [ProtoMember(5, Name = "status", IsRequired = false)]
    [DefaultValue(0)]
    public int status { get => _status; set => _status = value; }

    private int _needGuildLevel;
    [ProtoMember(6, Name = "needGuildLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int needGuildLevel { get => _needGuildLevel; set => _needGuildLevel = value; }

    /// <summary>
    /// Travels as its own value and is not worked out from points and requiredPoints. Changing
    /// either number leaves the flag as it was, so code that builds the record has to set all three
    /// consistently.
    /// </summary>
    private bool _hasEnoughPoints;
    [ProtoMember(7, Name = "hasEnoughPoints", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasEnoughPoints { get => _hasEnoughPoints; set => _hasEnoughPoints = value; }

    /// <summary>
    /// False is omitted and true costs two bytes, 40 01 (8 shifted left by 3 is 64, or hex 40). An
    /// absent flag therefore reads as false.
    /// </summary>
    private bool _hasReward;
    [ProtoMember(8, Name = "hasReward", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasReward { get => _hasReward; set => _hasReward = value; }

    /// <summary>
    /// Peers match members by number, not by C# name or position. The property can be moved or
    /// renamed without altering the bytes, but giving it a number other than 9 would break every
    /// peer that still uses 9.
    /// </summary>
    private int _requiredPoints;
    [ProtoMember(9, Name = "requiredPoints", IsRequired = false)]
    [DefaultValue(0)]
    public int requiredPoints { get => _requiredPoints; set => _requiredPoints = value; }

    /// <summary>
    /// protobuf-net calls this with createIfMissing true when it has an unknown field to store, and
    /// with false when it only needs to see whether anything is stored, in which case null can come
    /// back. The field is passed by ref so that the helper can create the object and leave it in
    /// place. The explicit implementation means callers need a cast to IExtensible.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The guild's bosses for the boss screen.</summary>
[ProtoContract(Name = "GuildBossListProto")]
public partial class GuildBossListProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossListProto() { }

    /// <summary>
    /// The property has no setter, so protobuf-net adds decoded entries to this existing list.
    /// Reading into an instance that is already filled appends: 3 held entries plus 2 read ones
    /// give 5. An empty list writes no bytes, so a reader sees an empty list, not null, whether the
    /// sender had none or left the field out.
    /// </summary>
    private readonly List<GuildBossInfoProto> _bossList = new();
    [ProtoMember(1, Name = "bossList")]
    public List<GuildBossInfoProto> bossList => _bossList;

    /// <summary>
    /// One number for the whole list rather than one per boss entry. It is independent of
    /// bossList.Count, and 0 is not written.
    /// </summary>
    private int _challengeTimes;
    [ProtoMember(2, Name = "challengeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int challengeTimes { get => _challengeTimes; set => _challengeTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_BOSS_SET_TARGET, the answer to C2S_UNION_BOSS_SET_TARGET.</summary>
[ProtoContract(Name = "GuildBossSetTargetResponseProto")]
public partial class GuildBossSetTargetResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossSetTargetResponseProto() { }

    /// <summary>
    /// Being required, it keeps a reply with nothing but code 0 at two bytes instead of an empty
    /// payload.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Field 2 and optional here, while GuildBossInfoProto has instId as field 1 and required.
    /// Numbers belong to the class that declares them, so do not carry them over from a member with
    /// the same name.
    /// </summary>
    private int _instId;
    [ProtoMember(2, Name = "instId", IsRequired = false)]
    [DefaultValue(0)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// Null is not written and an absent field stays null, so readers must check before use
    /// whatever result holds. A present but blank record is different: its required instId still
    /// goes out, giving 1A 02 08 00, and the reader gets an object.
    /// </summary>
    private GuildBossInfoProto? _bossInfo;
    [ProtoMember(3, Name = "bossInfo", IsRequired = false)]
    public GuildBossInfoProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_GUILDBOSS_BEGIN, the answer to C2S_GUILDBOSS_BEGIN.</summary>
[ProtoContract(Name = "GuildBossBeginBattleResponseProto")]
public partial class GuildBossBeginBattleResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossBeginBattleResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Field 2 here but field 3 in GuildBossSetTargetResponseProto, where 2 is an integer. The two
    /// replies look alike, yet decoding one with the other's contract would meet a length-prefixed
    /// message where a varint is expected.
    /// </summary>
    private GuildBossInfoProto? _bossInfo;
    [ProtoMember(2, Name = "bossInfo", IsRequired = false)]
    public GuildBossInfoProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_GUILDBOSS_END, sent when a guild-boss battle ends.</summary>
[ProtoContract(Name = "GuildBossEndBattleRequestProto")]
public partial class GuildBossEndBattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossEndBattleRequestProto()
    {
        // Matches DefaultValue("") on the property. When the field is omitted the reader keeps
        // this value, so it sees an empty string and not null. A null assigned later is not
        // written either and comes back as an empty string.
        _damageBig = "";
    }

    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// A double holds whole numbers exactly only up to 2^53: 9007199254740993 is stored as
    /// 9007199254740992. Setting this does not touch damageBig, so a sender that uses both forms
    /// must fill both.
    /// </summary>
    private double _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    /// <summary>
    /// Embedded whole in the request, so its size adds to the message. Leaving it null drops the
    /// field, and the receiver then sees null.
    /// </summary>
    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    /// <summary>
    /// Plain text to this class: nothing parses it or checks its format. Code that turns it into a
    /// number has to cope with the empty string, which is what an omitted field yields.
    /// </summary>
    private string _damageBig;
    [ProtoMember(4, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_GUILDBOSS_END.</summary>
[ProtoContract(Name = "GuildBossEndBattleResponseProto")]
public partial class GuildBossEndBattleResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossEndBattleResponseProto()
    {
        // Keeps the reader's value for an omitted field 7 equal to the declared default, as a null
        // would otherwise reach a property typed as non-nullable.
        _newDamageBig = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Independent of newDamageBig, which sits at field 7. Updating one does not convert or refresh
    /// the other.
    /// </summary>
    private double _newDamage;
    [ProtoMember(2, Name = "newDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double newDamage { get => _newDamage; set => _newDamage = value; }

    /// <summary>
    /// Field 3 here and in GuildBossRewardShowProto, but 4 in GuildBossGetRewardResponseProto and 5
    /// in UnionBossAttackResponseProto. Check the class before copying a number.
    /// </summary>
    private int _unionGold;
    [ProtoMember(3, Name = "unionGold", IsRequired = false)]
    [DefaultValue(0)]
    public int unionGold { get => _unionGold; set => _unionGold = value; }

    private int _instId;
    [ProtoMember(4, Name = "instId", IsRequired = false)]
    [DefaultValue(0)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// Omitted at 0, so a receiver cannot tell a count of zero from one the sender did not set. If
    /// that difference matters, it has to come from another field such as result.
    /// </summary>
    private int _challengeNum;
    [ProtoMember(5, Name = "challengeNum", IsRequired = false)]
    [DefaultValue(0)]
    public int challengeNum { get => _challengeNum; set => _challengeNum = value; }

    private int _contributePoints;
    [ProtoMember(6, Name = "contributePoints", IsRequired = false)]
    [DefaultValue(0)]
    public int contributePoints { get => _contributePoints; set => _contributePoints = value; }

    private string _newDamageBig;
    [ProtoMember(7, Name = "newDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string newDamageBig { get => _newDamageBig; set => _newDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reward box of a slain guild boss.</summary>
[ProtoContract(Name = "GuildBossRewardBoxProto")]
public partial class GuildBossRewardBoxProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossRewardBoxProto()
    {
        _gotPlayerName = "";
    }

    /// <summary>
    /// Required yet nullable: the constructor creates no item, and protobuf-net skips a null
    /// reference even when IsRequired is set. Code that builds a box must assign item, and code
    /// that reads one should check for null.
    /// </summary>
    private ItemProto? _item;
    [ProtoMember(1, Name = "item", IsRequired = true)]
    public ItemProto? item { get => _item; set => _item = value; }

    /// <summary>
    /// Nothing ties this to gotPlayerName, so set the pair together. An omitted id reads as 0 and
    /// an omitted name as an empty string.
    /// </summary>
    private int _gotPlayerId;
    [ProtoMember(2, Name = "gotPlayerId", IsRequired = false)]
    [DefaultValue(0)]
    public int gotPlayerId { get => _gotPlayerId; set => _gotPlayerId = value; }

    /// <summary>
    /// Optional, so a box whose id is 0 is sent without it and looks the same as a box with no id
    /// set.
    /// </summary>
    private int _id;
    [ProtoMember(3, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private string _gotPlayerName;
    [ProtoMember(4, Name = "gotPlayerName", IsRequired = false)]
    [DefaultValue("")]
    public string gotPlayerName { get => _gotPlayerName; set => _gotPlayerName = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No result code.</summary>
[ProtoContract(Name = "GuildBossRewardShowProto")]
public partial class GuildBossRewardShowProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossRewardShowProto() { }

    /// <summary>
    /// Holds bare items, whereas gotRewardList wraps each item in a box with an id and a player.
    /// The lists are filled separately and may differ in length, so an index in one says nothing
    /// about the other.
    /// </summary>
    private readonly List<ItemProto> _showList = new();
    [ProtoMember(1, Name = "showList")]
    public List<ItemProto> showList => _showList;

    private readonly List<GuildBossRewardBoxProto> _gotRewardList = new();
    [ProtoMember(2, Name = "gotRewardList")]
    public List<GuildBossRewardBoxProto> gotRewardList => _gotRewardList;

    private int _unionGold;
    [ProtoMember(3, Name = "unionGold", IsRequired = false)]
    [DefaultValue(0)]
    public int unionGold { get => _unionGold; set => _unionGold = value; }

    /// <summary>
    /// A long, hence the 0L in DefaultValue, which must match the member's type. The type records
    /// neither a unit nor a starting point. Small values stay short on the wire, but any negative
    /// value takes the full ten varint bytes.
    /// </summary>
    private long _remainTime;
    [ProtoMember(4, Name = "remainTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long remainTime { get => _remainTime; set => _remainTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Claims a reward box or the boss's guild gold.</summary>
[ProtoContract(Name = "GuildBossGetRewardRequestProto")]
public partial class GuildBossGetRewardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossGetRewardRequestProto() { }

    /// <summary>
    /// Both members of this request are optional. With pos 0 and type 0 it serializes to zero
    /// bytes, and a zero-length payload decodes back to the same 0 and 0, so an empty body is a
    /// valid request and not a failed one.
    /// </summary>
    private int _pos;
    [ProtoMember(1, Name = "pos", IsRequired = false)]
    [DefaultValue(0)]
    public int pos { get => _pos; set => _pos = value; }

    /// <summary>
    /// A raw integer with no enum and no range check, so any int passes through unchanged and the
    /// receiver has to deal with values it does not know.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_BOSS_GETREWARD.</summary>
[ProtoContract(Name = "GuildBossGetRewardResponseProto")]
public partial class GuildBossGetRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossGetRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A single box, null when the field is absent. Test it separately from result, because nothing
    /// here links the two.
    /// </summary>
    private GuildBossRewardBoxProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public GuildBossRewardBoxProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// Stored apart from reward.id. It can carry a box id when reward is null, and setting one does
    /// not set the other.
    /// </summary>
    private int _boxId;
    [ProtoMember(3, Name = "boxId", IsRequired = false)]
    [DefaultValue(0)]
    public int boxId { get => _boxId; set => _boxId = value; }

    private int _unionGold;
    [ProtoMember(4, Name = "unionGold", IsRequired = false)]
    [DefaultValue(0)]
    public int unionGold { get => _unionGold; set => _unionGold = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "GuildBossBeginBattleRequestProto")]
public partial class GuildBossBeginBattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossBeginBattleRequestProto() { }

    /// <summary>
    /// The only declared member, so the body is just its key and value: 300 becomes 08 AC 02, the
    /// low seven bits first with the continuation bit set, then the rest.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id that the client handles.</summary>
[ProtoContract(Name = "GuildBossChangeProto")]
public partial class GuildBossChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossChangeProto() { }

    /// <summary>
    /// IsRequired does not force a record into existence. If this is left null, nothing is written
    /// for field 1 and the reader also ends up with null.
    /// </summary>
    private GuildBossInfoProto? _bossInfo;
    [ProtoMember(1, Name = "bossInfo", IsRequired = true)]
    public GuildBossInfoProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionProto only.</summary>
[ProtoContract(Name = "GuildBossRewardProto")]
public partial class GuildBossRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildBossRewardProto() { }

    private int _bossId;
    [ProtoMember(1, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    /// <summary>
    /// A list of boxes, although the member of the same name in GuildBossGetRewardResponseProto is
    /// a single box. Adding is the only way to fill it, since the list itself cannot be replaced.
    /// </summary>
    private readonly List<GuildBossRewardBoxProto> _reward = new();
    [ProtoMember(2, Name = "reward")]
    public List<GuildBossRewardBoxProto> reward => _reward;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionBossInfoResponseProto only.</summary>
[ProtoContract(Name = "UnionBossProto")]
public partial class UnionBossProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossProto() { }

    /// <summary>
    /// All four declared members of this class are optional, so a blank instance has a zero-length
    /// body. A parent that holds one still writes its key and a length of 0, which keeps it
    /// distinct from null.
    /// </summary>
    private int _reachedBossId;
    [ProtoMember(1, Name = "reachedBossId", IsRequired = false)]
    [DefaultValue(0)]
    public int reachedBossId { get => _reachedBossId; set => _reachedBossId = value; }

    private int _tomorrowBossId;
    [ProtoMember(2, Name = "tomorrowBossId", IsRequired = false)]
    [DefaultValue(0)]
    public int tomorrowBossId { get => _tomorrowBossId; set => _tomorrowBossId = value; }

    /// <summary>
    /// Has the same type as previousBossDetail and differs on the wire only by number, 3 against 4.
    /// Swapping the numbers would still decode without an error but would exchange the two bosses.
    /// If one instance is assigned to both, it is written twice and read back as two separate
    /// objects.
    /// </summary>
    private UnionBossDetailProto? _currentBossDetail;
    [ProtoMember(3, Name = "currentBossDetail", IsRequired = false)]
    public UnionBossDetailProto? currentBossDetail { get => _currentBossDetail; set => _currentBossDetail = value; }

    private UnionBossDetailProto? _previousBossDetail;
    [ProtoMember(4, Name = "previousBossDetail", IsRequired = false)]
    public UnionBossDetailProto? previousBossDetail { get => _previousBossDetail; set => _previousBossDetail = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionBossProto only.</summary>
[ProtoContract(Name = "UnionBossDetailProto")]
public partial class UnionBossDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossDetailProto()
    {
        // Both text members need a starting value, because DefaultValue only decides what is left
        // out when writing and does not initialise anything when reading.
        _hpBig = "";
        _sufferHpBig = "";
    }

    private int _bossId;
    [ProtoMember(1, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private double _hp;
    [ProtoMember(2, Name = "hp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double hp { get => _hp; set => _hp = value; }

    /// <summary>
    /// Kept beside hp as a separate number; no subtraction or clamping happens here, so the class
    /// accepts a sufferHp larger than hp.
    /// </summary>
    private double _sufferHp;
    [ProtoMember(3, Name = "sufferHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double sufferHp { get => _sufferHp; set => _sufferHp = value; }

    /// <summary>
    /// Despite the shared name, this is a list of UnionBossAttackProto entries, while
    /// currentBossDetail in UnionBossProto is a single UnionBossDetailProto. A path such as
    /// currentBossDetail.currentBossDetail is therefore valid and goes from the boss to its attack
    /// entries.
    /// </summary>
    private readonly List<UnionBossAttackProto> _currentBossDetail = new();
    [ProtoMember(4, Name = "currentBossDetail")]
    public List<UnionBossAttackProto> currentBossDetail => _currentBossDetail;

    /// <summary>
    /// A stored flag, not the outcome of comparing hp with sufferHp. A change to either number
    /// leaves it as it is.
    /// </summary>
    private bool _isDead;
    [ProtoMember(5, Name = "isDead", IsRequired = false)]
    [DefaultValue(false)]
    public bool isDead { get => _isDead; set => _isDead = value; }

    private string _hpBig;
    [ProtoMember(6, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _sufferHpBig;
    [ProtoMember(7, Name = "sufferHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string sufferHpBig { get => _sufferHpBig; set => _sufferHpBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionBossDetailProto only.</summary>
[ProtoContract(Name = "UnionBossAttackProto")]
public partial class UnionBossAttackProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossAttackProto()
    {
        // Gives an entry without field 5 an empty string, so code that walks the list does not
        // meet null there.
        _damageBig = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private double _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    /// <summary>
    /// Separate from gottenTotalReward: either flag can be true without the other, and both read as
    /// false when omitted.
    /// </summary>
    private bool _gottenMyTreasure;
    [ProtoMember(3, Name = "gottenMyTreasure", IsRequired = false)]
    [DefaultValue(false)]
    public bool gottenMyTreasure { get => _gottenMyTreasure; set => _gottenMyTreasure = value; }

    private bool _gottenTotalReward;
    [ProtoMember(4, Name = "gottenTotalReward", IsRequired = false)]
    [DefaultValue(false)]
    public bool gottenTotalReward { get => _gottenTotalReward; set => _gottenTotalReward = value; }

    private string _damageBig;
    [ProtoMember(5, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "UnionBossSetResponseProto")]
public partial class UnionBossSetResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossSetResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional here, though bossId is required in UnionBossDetailProto and
    /// UnionBossAttackRequestProto. A reply can therefore consist of result alone, with bossId
    /// reading as 0.
    /// </summary>
    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "UnionBossAttackRequestProto")]
public partial class UnionBossAttackRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossAttackRequestProto()
    {
        _damageBig = "";
    }

    private int _bossId;
    [ProtoMember(1, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    /// <summary>
    /// Required, unlike damage in GuildBossEndBattleRequestProto. A damage of 0.0 is still sent, as
    /// the key byte 11 and eight zero bytes, nine in total, where the other request would leave it
    /// out.
    /// </summary>
    private double _damage;
    [ProtoMember(2, Name = "damage", IsRequired = true)]
    public double damage { get => _damage; set => _damage = value; }

    private string _damageBig;
    [ProtoMember(3, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id that the client handles.</summary>
[ProtoContract(Name = "UnionBossAttackResponseProto")]
public partial class UnionBossAttackResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossAttackResponseProto()
    {
        // Covers fields 8 and 9, which a sender may omit. Without these two lines an omitted text
        // would surface as null in a non-nullable string.
        _damageBig = "";
        _sufferHpBig = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    /// <summary>
    /// Describes a different amount from sufferHp, and the class does not add one to the other.
    /// Each has its own text counterpart, damageBig and sufferHpBig.
    /// </summary>
    private double _damage;
    [ProtoMember(3, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private double _sufferHp;
    [ProtoMember(4, Name = "sufferHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double sufferHp { get => _sufferHp; set => _sufferHp = value; }

    private int _unionGold;
    [ProtoMember(5, Name = "unionGold", IsRequired = false)]
    [DefaultValue(0)]
    public int unionGold { get => _unionGold; set => _unionGold = value; }

    private bool _isDead;
    [ProtoMember(6, Name = "isDead", IsRequired = false)]
    [DefaultValue(false)]
    public bool isDead { get => _isDead; set => _isDead = value; }

    /// <summary>
    /// Uses RewardProto, not the GuildBossRewardBoxProto found in the GuildBoss replies, so code
    /// that handles one cannot take the other. Null when the field is absent.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(7, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private string _damageBig;
    [ProtoMember(8, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    private string _sufferHpBig;
    [ProtoMember(9, Name = "sufferHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string sufferHpBig { get => _sufferHpBig; set => _sufferHpBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "UnionBossInfoResponseProto")]
public partial class UnionBossInfoResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossInfoResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Blank and null differ: an empty UnionBossProto is written as 12 00 and read back as an
    /// object, while null writes nothing. Inside a present object, currentBossDetail and
    /// previousBossDetail may still be null, so each level needs its own check.
    /// </summary>
    private UnionBossProto? _bossInfo;
    [ProtoMember(2, Name = "bossInfo", IsRequired = false)]
    public UnionBossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "UnionBossInfoChangeProto")]
public partial class UnionBossInfoChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossInfoChangeProto()
    {
        _sufferHpBig = "";
    }

    private int _bossId;
    [ProtoMember(1, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    /// <summary>
    /// Numbers in this class run 1, 3, 5, 6. A value that arrives under 2 or 4 matches no property
    /// and goes to extensionObject. Giving 2 or 4 to a new member would make such bytes decode into
    /// that member, so an unused higher number is the safer choice.
    /// </summary>
    private double _sufferHp;
    [ProtoMember(3, Name = "sufferHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double sufferHp { get => _sufferHp; set => _sufferHp = value; }

    /// <summary>
    /// Field 5 here as in UnionBossDetailProto, but field 6 in UnionBossAttackResponseProto. The
    /// number cannot be assumed from the name.
    /// </summary>
    private bool _isDead;
    [ProtoMember(5, Name = "isDead", IsRequired = false)]
    [DefaultValue(false)]
    public bool isDead { get => _isDead; set => _isDead = value; }

    private string _sufferHpBig;
    [ProtoMember(6, Name = "sufferHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string sufferHpBig { get => _sufferHpBig; set => _sufferHpBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "UnionBossGetRewardRequestProto")]
public partial class UnionBossGetRewardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossGetRewardRequestProto() { }

    /// <summary>
    /// Required in the request, so 0 is still written, while the reply declares manner as optional
    /// field 2 and drops a 0. Both ends read 0 in either case.
    /// </summary>
    private int _manner;
    [ProtoMember(1, Name = "manner", IsRequired = true)]
    public int manner { get => _manner; set => _manner = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by no message id.</summary>
[ProtoContract(Name = "UnionBossGetRewardResponseProto")]
public partial class UnionBossGetRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionBossGetRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _manner;
    [ProtoMember(2, Name = "manner", IsRequired = false)]
    [DefaultValue(0)]
    public int manner { get => _manner; set => _manner = value; }

    /// <summary>
    /// Stays null when the reply carries no reward; result and manner can be present without it.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A whole guild with its members, altar, bosses, log, applicants and shop counts.</summary>
[ProtoContract(Name = "UnionProto")]
public partial class UnionProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionProto()
    {
        // The three texts are optional on the wire, so a guild without a name, recruitment text or
        // notice reads back with empty strings rather than nulls.
        _UnionName = "";
        _recruitment = "";
        _notice = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// The capital U appears only in the C# name and in the schema name given by Name. The binary
    /// form carries just the number 2, so letter case does not affect compatibility.
    /// </summary>
    private string _UnionName;
    [ProtoMember(2, Name = "UnionName", IsRequired = false)]
    [DefaultValue("")]
    public string UnionName { get => _UnionName; set => _UnionName = value; }

    private int _UnionLevel;
    [ProtoMember(3, Name = "UnionLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int UnionLevel { get => _UnionLevel; set => _UnionLevel = value; }

    private int _UnionIcon;
    [ProtoMember(4, Name = "UnionIcon", IsRequired = false)]
    [DefaultValue(0)]
    public int UnionIcon { get => _UnionIcon; set => _UnionIcon = value; }

    private string _recruitment;
    [ProtoMember(5, Name = "recruitment", IsRequired = false)]
    [DefaultValue("")]
    public string recruitment { get => _recruitment; set => _recruitment = value; }

    private string _notice;
    [ProtoMember(6, Name = "notice", IsRequired = false)]
    [DefaultValue("")]
    public string notice { get => _notice; set => _notice = value; }

    /// <summary>
    /// Shares its element type with requestIds but not its number: 7 here, 12 there. Moving someone
    /// between the lists takes a remove and an add by the caller, as nothing here stops the same
    /// record from being in both.
    /// </summary>
    private readonly List<UnionMemberProto> _members = new();
    [ProtoMember(7, Name = "members")]
    public List<UnionMemberProto> members => _members;

    private double _UnionExp;
    [ProtoMember(8, Name = "UnionExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double UnionExp { get => _UnionExp; set => _UnionExp = value; }

    /// <summary>
    /// The one nested record here that is not a list, so it is null when absent, whereas the lists
    /// come back empty. Check it before reaching for detail or reachedReward.
    /// </summary>
    private UnionDonateProto? _donateProto;
    [ProtoMember(9, Name = "donateProto", IsRequired = false)]
    public UnionDonateProto? donateProto { get => _donateProto; set => _donateProto = value; }

    /// <summary>
    /// A list in this class, although bossInfo is a single record in the reply messages. One entry
    /// looks the same on the wire in both forms: a key, a length and the body.
    /// </summary>
    private readonly List<GuildBossInfoProto> _bossInfo = new();
    [ProtoMember(10, Name = "bossInfo")]
    public List<GuildBossInfoProto> bossInfo => _bossInfo;

    private readonly List<UnionMessageInfoProto> _info = new();
    [ProtoMember(11, Name = "info")]
    public List<UnionMessageInfoProto> info => _info;

    /// <summary>
    /// Holds whole UnionMemberProto records, not plain ids as the name suggests.
    /// </summary>
    private readonly List<UnionMemberProto> _requestIds = new();
    [ProtoMember(12, Name = "requestIds")]
    public List<UnionMemberProto> requestIds => _requestIds;

    /// <summary>
    /// Each entry pairs a bossId with its own list of boxes. Entries are not indexed or checked for
    /// repeats, so a lookup by boss has to scan the list and decide what to do with a second match.
    /// </summary>
    private readonly List<GuildBossRewardProto> _rewardInfo = new();
    [ProtoMember(13, Name = "rewardInfo")]
    public List<GuildBossRewardProto> rewardInfo => _rewardInfo;

    /// <summary>
    /// A list of pairs and not a dictionary: order and duplicates are kept as received, and there
    /// is no lookup by key.
    /// </summary>
    private readonly List<IntIntProto> _dbGuildShopNum = new();
    [ProtoMember(14, Name = "dbGuildShopNum")]
    public List<IntIntProto> dbGuildShopNum => _dbGuildShopNum;

    /// <summary>
    /// Field 15 is the last number whose key fits in one byte: 15 times 8 plus 2 is 122. A list
    /// added as field 16 would give 130 and need a two-byte key for every entry.
    /// </summary>
    private readonly List<DiscoveredProto> _discoveredInfo = new();
    [ProtoMember(15, Name = "discoveredInfo")]
    public List<DiscoveredProto> discoveredInfo => _discoveredInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionProto only.</summary>
[ProtoContract(Name = "UnionDonateProto")]
public partial class UnionDonateProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionDonateProto() { }

    /// <summary>
    /// Held separately from the process of each detail entry; the class does not sum the entries
    /// into it.
    /// </summary>
    private int _process;
    [ProtoMember(1, Name = "process", IsRequired = false)]
    [DefaultValue(0)]
    public int process { get => _process; set => _process = value; }

    private readonly List<UnionDonateDetailProto> _detail = new();
    [ProtoMember(2, Name = "detail")]
    public List<UnionDonateDetailProto> detail => _detail;

    /// <summary>
    /// Omitting zeros applies to single members, not to list elements. A list of 0 and 2 is written
    /// with both entries and comes back in the same order.
    /// </summary>
    private readonly List<int> _reachedReward = new();
    [ProtoMember(3, Name = "reachedReward")]
    public List<int> reachedReward => _reachedReward;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionDonateProto only.</summary>
[ProtoContract(Name = "UnionDonateDetailProto")]
public partial class UnionDonateDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionDonateDetailProto() { }

    /// <summary>
    /// Optional, so an entry with id 0 is sent without the field. The entry itself still takes its
    /// place in the detail list, even if its body is empty.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _process;
    [ProtoMember(2, Name = "process", IsRequired = false)]
    [DefaultValue(0)]
    public int process { get => _process; set => _process = value; }

    /// <summary>
    /// Belongs to this one entry and is separate from reachedReward on the parent. Repeated numbers
    /// are not filtered out, so test with Contains before adding if each should appear once.
    /// </summary>
    private readonly List<int> _gottenReward = new();
    [ProtoMember(3, Name = "gottenReward")]
    public List<int> gottenReward => _gottenReward;

    /// <summary>
    /// A 64-bit value whose unit and starting point are not recorded here. 0 is omitted, so a
    /// reader cannot tell a time of 0 from one that was not set.
    /// </summary>
    private long _donateTime;
    [ProtoMember(4, Name = "donateTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long donateTime { get => _donateTime; set => _donateTime = value; }

    /// <summary>
    /// Carried next to process, not derived from it. Raising process leaves this unchanged, so the
    /// code that fills the entry sets both.
    /// </summary>
    private int _totalProcess;
    [ProtoMember(5, Name = "totalProcess", IsRequired = false)]
    [DefaultValue(0)]
    public int totalProcess { get => _totalProcess; set => _totalProcess = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
