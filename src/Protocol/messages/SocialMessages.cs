// Friend, mail, notice and chat messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The player's friends and friend requests at login.</summary>
[ProtoContract(Name = "RelationProto")]
public partial class RelationProto : IExtensible
{
    /// <summary>
    /// Holds wire fields whose numbers this class does not declare. protobuf-net fills it while
    /// reading and writes the contents back when the object is serialized, so data from a peer with
    /// a newer schema survives a round trip. It carries no ProtoMember attribute, so it is not a
    /// message field itself.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net needs a parameterless constructor to create the object before it assigns
    /// fields. Nothing is allocated here, so the four player lists of a new instance are null until
    /// they are read or set.
    /// </summary>
    public RelationProto() { }

    /// <summary>
    /// The four relations share the type BriefPlayersProto, so only the field number tells them
    /// apart on the wire. Swapping the numbers of friends and beFriendRequests would still decode
    /// without an error but would exchange the two lists.
    /// </summary>
    private BriefPlayersProto? _friends;
    [ProtoMember(1, Name = "friends", IsRequired = true)]
    public BriefPlayersProto? friends { get => _friends; set => _friends = value; }

    /// <summary>
    /// IsRequired makes the serializer write a value even when it equals the default, but a null
    /// reference is still left out and reading does not fail when the field is missing. That is why
    /// a required property is nullable here and needs a null check.
    /// </summary>
    private BriefPlayersProto? _beFriendRequests;
    [ProtoMember(2, Name = "beFriendRequests", IsRequired = true)]
    public BriefPlayersProto? beFriendRequests { get => _beFriendRequests; set => _beFriendRequests = value; }

    /// <summary>
    /// Stays null when the sender omits the field. A sender that includes an empty
    /// BriefPlayersProto produces a non-null object with no players instead, so readers have to
    /// handle both forms.
    /// </summary>
    private BriefPlayersProto? _comrades;
    [ProtoMember(3, Name = "comrades", IsRequired = false)]
    public BriefPlayersProto? comrades { get => _comrades; set => _comrades = value; }

    private BriefPlayersProto? _beComradeRequests;
    [ProtoMember(4, Name = "beComradeRequests", IsRequired = false)]
    public BriefPlayersProto? beComradeRequests { get => _beComradeRequests; set => _beComradeRequests = value; }

    /// <summary>
    /// DefaultValue only tells the serializer which value to skip and does not initialize the
    /// field. The two must agree: with a declared default of 5 and no initializer, a sent 5 would
    /// be skipped and read back as 0.
    /// </summary>
    private int _removeComradeTimeLeft;
    [ProtoMember(5, Name = "removeComradeTimeLeft", IsRequired = false)]
    [DefaultValue(0)]
    public int removeComradeTimeLeft { get => _removeComradeTimeLeft; set => _removeComradeTimeLeft = value; }

    /// <summary>
    /// Zero is skipped on writing, so a reader cannot tell a limit of 0 from a limit that was not
    /// sent. Nothing here compares the limit with the number of entries in friends.
    /// </summary>
    private int _friendNumLimit;
    [ProtoMember(6, Name = "friendNumLimit", IsRequired = false)]
    [DefaultValue(0)]
    public int friendNumLimit { get => _friendNumLimit; set => _friendNumLimit = value; }

    /// <summary>
    /// Belongs to the relation message itself, at number 7. The same name appears in
    /// BriefPlayerProto at 13 and in FriendDetailProto at 17, so the numbers cannot be carried over
    /// from one class to another.
    /// </summary>
    private int _peakArenaGrade;
    [ProtoMember(7, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through the IExtensible interface. The
    /// helper returns the stored object, or creates one and saves it through the ref argument when
    /// createIfMissing is true; otherwise the result is null when no unknown fields are held.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A list of other players in brief.</summary>
[ProtoContract(Name = "BriefPlayersProto")]
public partial class BriefPlayersProto : IExtensible
{
    private IExtension? extensionObject;

    public BriefPlayersProto() { }

    /// <summary>
    /// Created with the object and never replaced, so callers can add to it without a null check.
    /// The property has no setter because protobuf-net appends the decoded entries to the existing
    /// list. Reading a message with 2 players into an instance that already holds 3 therefore
    /// leaves 5.
    /// </summary>
    private readonly List<BriefPlayerProto> _players = new();
    [ProtoMember(1, Name = "players")]
    public List<BriefPlayerProto> players => _players;

    /// <summary>
    /// Optional, so a 0 is not sent and an absent field also reads as 0. Each BriefPlayersProto
    /// inside a RelationProto carries its own copy, independent of the other lists.
    /// </summary>
    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Another player in brief: a friend, a friend request or a recommendation.</summary>
[ProtoContract(Name = "BriefPlayerProto")]
public partial class BriefPlayerProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the two optional strings to the same value that their DefaultValue attributes declare.
    /// The serializer skips that value, so a reader gets it back only because this constructor put
    /// it there before decoding.
    /// </summary>
    public BriefPlayerProto()
    {
        _tid = "";
        _battlepowerBig = "";
    }

    /// <summary>
    /// Being required, the id is written even when it is 0. Nothing checks that it is unique within
    /// BriefPlayersProto.players, so a duplicate sent by the peer appears twice in the list.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Left null by the constructor, unlike tid and battlepowerBig, and the property type says so.
    /// A name that was never set is omitted from the output despite IsRequired, so code that shows
    /// it must allow for null.
    /// </summary>
    private string? _name;
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private bool _isMale;
    [ProtoMember(3, Name = "isMale", IsRequired = true)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _icon;
    [ProtoMember(5, Name = "icon", IsRequired = true)]
    public int icon { get => _icon; set => _icon = value; }

    /// <summary>
    /// Written even at 0 here, while FriendDetailProto.leaveTime is optional and drops a 0. Both
    /// read back as 0, so only the bytes differ. The unit is not stated in either class.
    /// </summary>
    private long _leaveTime;
    [ProtoMember(6, Name = "leaveTime", IsRequired = true)]
    public long leaveTime { get => _leaveTime; set => _leaveTime = value; }

    /// <summary>
    /// False is the skipped value, so a reader sees false both when the player is reported as not
    /// in game and when the sender left the field out. The value is stored separately from
    /// leaveTime, and neither setter touches the other.
    /// </summary>
    private bool _inGame;
    [ProtoMember(7, Name = "inGame", IsRequired = false)]
    [DefaultValue(false)]
    public bool inGame { get => _inGame; set => _inGame = value; }

    private bool _isFriend;
    [ProtoMember(8, Name = "isFriend", IsRequired = false)]
    [DefaultValue(false)]
    public bool isFriend { get => _isFriend; set => _isFriend = value; }

    /// <summary>
    /// A plain int with no range check, so an unknown value from the peer arrives unchanged. Code
    /// that branches on it needs a path for values it does not know, as well as for 0, which also
    /// stands for a missing field.
    /// </summary>
    private int _recommendType;
    [ProtoMember(9, Name = "recommendType", IsRequired = false)]
    [DefaultValue(0)]
    public int recommendType { get => _recommendType; set => _recommendType = value; }

    private string _tid;
    [ProtoMember(10, Name = "tid", IsRequired = false)]
    [DefaultValue("")]
    public string tid { get => _tid; set => _tid = value; }

    /// <summary>
    /// A double represents every whole number exactly only up to 2^53, which is
    /// 9,007,199,254,740,992; above that, neighbouring integers can collapse into the same value.
    /// Avoid exact comparison of large values.
    /// </summary>
    private double _battlepower;
    [ProtoMember(11, Name = "battlepower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double battlepower { get => _battlepower; set => _battlepower = value; }

    /// <summary>
    /// Text counterpart of battlepower with its own field number. Setting one does not update the
    /// other, so code that fills a message must assign each form it wants to send. Note the
    /// lower-case p, which differs from battlePowerBig in FriendDetailProto.
    /// </summary>
    private string _battlepowerBig;
    [ProtoMember(12, Name = "battlepowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string battlepowerBig { get => _battlepowerBig; set => _battlepowerBig = value; }

    private int _peakArenaGrade;
    [ProtoMember(13, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to the detail request for another player.</summary>
[ProtoContract(Name = "FriendDetailResponseProto")]
public partial class FriendDetailResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public FriendDetailResponseProto() { }

    /// <summary>
    /// Always written, so the reply is never empty on the wire: a result of 0 becomes the two bytes
    /// 08 00. Check it together with detail, since the class does not tie a given code to the
    /// presence of a detail object.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null when the reply carries no detail, which the optional field permits whatever the result
    /// is. Dereference it only after a null check.
    /// </summary>
    private FriendDetailProto? _detail;
    [ProtoMember(2, Name = "detail", IsRequired = false)]
    public FriendDetailProto? detail { get => _detail; set => _detail = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Another player in detail, for the friend info and guild member screens.</summary>
[ProtoContract(Name = "FriendDetailProto")]
public partial class FriendDetailProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Covers the strings alone. The three lists have their own initializers, while battleInfo and
    /// unionInfo stay null until they are decoded or assigned.
    /// </summary>
    public FriendDetailProto()
    {
        _name = "";
        _battlePowerBig = "";
    }

    /// <summary>
    /// The only required field of this message, so an object with nothing but an id of 7 serializes
    /// to 08 07. Every other member is left out while it holds its default, is null or is an empty
    /// list.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Optional and initialized here, whereas BriefPlayerProto.name is required and may be null.
    /// Copying a name from the brief form to this one therefore needs a null check to respect the
    /// non-nullable type.
    /// </summary>
    private string _name;
    [ProtoMember(2, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private bool _isMale;
    [ProtoMember(3, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _reborns;
    [ProtoMember(5, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _icon;
    [ProtoMember(6, Name = "icon", IsRequired = false)]
    [DefaultValue(0)]
    public int icon { get => _icon; set => _icon = value; }

    private int _viplevel;
    [ProtoMember(7, Name = "viplevel", IsRequired = false)]
    [DefaultValue(0)]
    public int viplevel { get => _viplevel; set => _viplevel = value; }

    private double _battlePower;
    [ProtoMember(8, Name = "battlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double battlePower { get => _battlePower; set => _battlePower = value; }

    /// <summary>
    /// A nested message, so absence shows as null rather than as an object full of zeros. If the
    /// field is decoded into an instance that already has a battleInfo, protobuf-net merges into
    /// that object instead of replacing it.
    /// </summary>
    private BaseBattleInfoProto? _battleInfo;
    [ProtoMember(9, Name = "battleInfo", IsRequired = false)]
    public BaseBattleInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    /// <summary>
    /// This list, retinues and weapons are repeated fields: entries keep their wire order, and an
    /// empty list writes no bytes at all. A reader therefore cannot tell an empty collection from
    /// one that was not sent.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(10, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    private readonly List<RetinueProto> _retinues = new();
    [ProtoMember(11, Name = "retinues")]
    public List<RetinueProto> retinues => _retinues;

    private readonly List<WeaponProto> _weapons = new();
    [ProtoMember(12, Name = "weapons")]
    public List<WeaponProto> weapons => _weapons;

    private long _leaveTime;
    [ProtoMember(13, Name = "leaveTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long leaveTime { get => _leaveTime; set => _leaveTime = value; }

    /// <summary>
    /// Null when the field is absent from the message, so callers must test it before reading any
    /// union data.
    /// </summary>
    private UnionPrivateInfoProto? _unionInfo;
    [ProtoMember(14, Name = "unionInfo", IsRequired = false)]
    public UnionPrivateInfoProto? unionInfo { get => _unionInfo; set => _unionInfo = value; }

    private int _realmLevel;
    [ProtoMember(15, Name = "realmLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int realmLevel { get => _realmLevel; set => _realmLevel = value; }

    /// <summary>
    /// Number 16 is the first that needs a two-byte tag: 16 shifted left by 3, plus wire type 2, is
    /// 130, which no longer fits in the 7 payload bits of one varint byte. Numbers 1 to 15 need one
    /// byte.
    /// </summary>
    private string _battlePowerBig;
    [ProtoMember(16, Name = "battlePowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string battlePowerBig { get => _battlePowerBig; set => _battlePowerBig = value; }

    private int _peakArenaGrade;
    [ProtoMember(17, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Another player's battle stats.</summary>
[ProtoContract(Name = "BaseBattleInfoProto")]
public partial class BaseBattleInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Initializes all nine string fields to their declared defaults. A new string stat with a
    /// DefaultValue needs a line here too, or it will be null whenever the sender omits it,
    /// although its type is not nullable.
    /// </summary>
    public BaseBattleInfoProto()
    {
        _hpBig = "";
        _clickDamageBig = "";
        _reduceDamageBig = "";
        _secondDamageBig = "";
        _recoverHpBig = "";
        _CriXBig = "";
        _CriDamageBig = "";
        _blockXBig = "";
        _blockDamageBig = "";
    }

    /// <summary>
    /// The first nine doubles pair with the strings at the end of the class, whose number is always
    /// 14 higher: hp is 1 and hpBig 15, CriX is 6 and CriXBig 20, blockDamage is 9 and
    /// blockDamageBig 23. No setter keeps a pair in step.
    /// </summary>
    private double _hp;
    [ProtoMember(1, Name = "hp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double hp { get => _hp; set => _hp = value; }

    private double _clickDamage;
    [ProtoMember(2, Name = "clickDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double clickDamage { get => _clickDamage; set => _clickDamage = value; }

    private double _reduceDamage;
    [ProtoMember(3, Name = "reduceDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double reduceDamage { get => _reduceDamage; set => _reduceDamage = value; }

    private double _secondDamage;
    [ProtoMember(4, Name = "secondDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double secondDamage { get => _secondDamage; set => _secondDamage = value; }

    private double _recoverHp;
    [ProtoMember(5, Name = "recoverHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double recoverHp { get => _recoverHp; set => _recoverHp = value; }

    /// <summary>
    /// The capital C is part of the member name, unlike the other stats, and the constructor and
    /// any caller must use that exact case. Binary decoding goes by number 6 and does not depend on
    /// the name.
    /// </summary>
    private double _CriX;
    [ProtoMember(6, Name = "CriX", IsRequired = false)]
    [DefaultValue(0.0)]
    public double CriX { get => _CriX; set => _CriX = value; }

    private double _CriDamage;
    [ProtoMember(7, Name = "CriDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double CriDamage { get => _CriDamage; set => _CriDamage = value; }

    private double _blockX;
    [ProtoMember(8, Name = "blockX", IsRequired = false)]
    [DefaultValue(0.0)]
    public double blockX { get => _blockX; set => _blockX = value; }

    private double _blockDamage;
    [ProtoMember(9, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double blockDamage { get => _blockDamage; set => _blockDamage = value; }

    /// <summary>
    /// From here to raiseGF, numbers 10 to 14, the stats exist only as doubles and have no text
    /// counterpart. A 0 is skipped, so a multiplier that was not sent reads as 0, not as 1; a
    /// caller must consider that before multiplying by it.
    /// </summary>
    private double _finalTuningMultiplier;
    [ProtoMember(10, Name = "finalTuningMultiplier", IsRequired = false)]
    [DefaultValue(0.0)]
    public double finalTuningMultiplier { get => _finalTuningMultiplier; set => _finalTuningMultiplier = value; }

    private double _raiseEF;
    [ProtoMember(11, Name = "raiseEF", IsRequired = false)]
    [DefaultValue(0.0)]
    public double raiseEF { get => _raiseEF; set => _raiseEF = value; }

    private double _raiseMF;
    [ProtoMember(12, Name = "raiseMF", IsRequired = false)]
    [DefaultValue(0.0)]
    public double raiseMF { get => _raiseMF; set => _raiseMF = value; }

    private double _raiseExplore;
    [ProtoMember(13, Name = "raiseExplore", IsRequired = false)]
    [DefaultValue(0.0)]
    public double raiseExplore { get => _raiseExplore; set => _raiseExplore = value; }

    private double _raiseGF;
    [ProtoMember(14, Name = "raiseGF", IsRequired = false)]
    [DefaultValue(0.0)]
    public double raiseGF { get => _raiseGF; set => _raiseGF = value; }

    /// <summary>
    /// Starts the text forms, numbers 15 to 23. They are stored as received: nothing here parses
    /// them or checks that they hold a number, so a malformed value surfaces only in the code that
    /// converts it.
    /// </summary>
    private string _hpBig;
    [ProtoMember(15, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _clickDamageBig;
    [ProtoMember(16, Name = "clickDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string clickDamageBig { get => _clickDamageBig; set => _clickDamageBig = value; }

    private string _reduceDamageBig;
    [ProtoMember(17, Name = "reduceDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string reduceDamageBig { get => _reduceDamageBig; set => _reduceDamageBig = value; }

    private string _secondDamageBig;
    [ProtoMember(18, Name = "secondDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string secondDamageBig { get => _secondDamageBig; set => _secondDamageBig = value; }

    private string _recoverHpBig;
    [ProtoMember(19, Name = "recoverHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string recoverHpBig { get => _recoverHpBig; set => _recoverHpBig = value; }

    private string _CriXBig;
    [ProtoMember(20, Name = "CriXBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriXBig { get => _CriXBig; set => _CriXBig = value; }

    private string _CriDamageBig;
    [ProtoMember(21, Name = "CriDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriDamageBig { get => _CriDamageBig; set => _CriDamageBig = value; }

    private string _blockXBig;
    [ProtoMember(22, Name = "blockXBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockXBig { get => _blockXBig; set => _blockXBig = value; }

    private string _blockDamageBig;
    [ProtoMember(23, Name = "blockDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockDamageBig { get => _blockDamageBig; set => _blockDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "SocialFriendAcceptProto")]
public partial class SocialFriendAcceptProto : IExtensible
{
    private IExtension? extensionObject;

    public SocialFriendAcceptProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Repeated in spite of its singular name, so one reply can carry several ids. Duplicates are
    /// kept, and the list may be empty whatever the result is.
    /// </summary>
    private readonly List<int> _id = new();
    [ProtoMember(2, Name = "id")]
    public List<int> id => _id;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "SocialFriendRejectProto")]
public partial class SocialFriendRejectProto : IExtensible
{
    private IExtension? extensionObject;

    public SocialFriendRejectProto() { }

    /// <summary>
    /// This message has the same numbers and types as SocialFriendAcceptProto, so the same bytes
    /// decode as either class. The payload cannot say which was meant; the code that picks the type
    /// has to know.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<int> _id = new();
    [ProtoMember(2, Name = "id")]
    public List<int> id => _id;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "BriefPlayerEventInfosProto")]
public partial class BriefPlayerEventInfosProto : IExtensible
{
    private IExtension? extensionObject;

    public BriefPlayerEventInfosProto() { }

    /// <summary>
    /// The sole field of this wrapper, so with no entries the message serializes to zero bytes.
    /// Zero-length input is valid and yields an object with an empty list, not null.
    /// </summary>
    private readonly List<BriefPlayerEventInfoProto> _eventInfos = new();
    [ProtoMember(1, Name = "eventInfos")]
    public List<BriefPlayerEventInfoProto> eventInfos => _eventInfos;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One comrade's event standing.</summary>
[ProtoContract(Name = "BriefPlayerEventInfoProto")]
public partial class BriefPlayerEventInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public BriefPlayerEventInfoProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A rank of 0 is not sent, so it cannot be told apart from a missing rank.
    /// </summary>
    private int _comradeRank;
    [ProtoMember(2, Name = "comradeRank", IsRequired = false)]
    [DefaultValue(0)]
    public int comradeRank { get => _comradeRank; set => _comradeRank = value; }

    /// <summary>
    /// A long, as is comradeSharedScore, so neither should be narrowed to int: values above
    /// 2,147,483,647 would be cut. The two are separate numbers, and no sum or ordering between
    /// them is enforced here.
    /// </summary>
    private long _comradeScore;
    [ProtoMember(3, Name = "comradeScore", IsRequired = false)]
    [DefaultValue(0L)]
    public long comradeScore { get => _comradeScore; set => _comradeScore = value; }

    private long _comradeSharedScore;
    [ProtoMember(4, Name = "comradeSharedScore", IsRequired = false)]
    [DefaultValue(0L)]
    public long comradeSharedScore { get => _comradeSharedScore; set => _comradeSharedScore = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Mail counts.</summary>
[ProtoContract(Name = "MailNumProto")]
public partial class MailNumProto : IExtensible
{
    private IExtension? extensionObject;

    public MailNumProto() { }

    /// <summary>
    /// The four counts are stored as received, and totalNum is not computed from the others. All
    /// are required, so zeros are sent too: a message with four zeros takes 8 bytes, a tag and a
    /// value for each.
    /// </summary>
    private int _totalNum;
    [ProtoMember(1, Name = "totalNum", IsRequired = true)]
    public int totalNum { get => _totalNum; set => _totalNum = value; }

    private int _unreadNum;
    [ProtoMember(2, Name = "unreadNum", IsRequired = true)]
    public int unreadNum { get => _unreadNum; set => _unreadNum = value; }

    /// <summary>
    /// Held separately from unreadNum and unreadUserNum. Code that lowers one count locally, for
    /// example after a mail is read, has to adjust the related ones itself.
    /// </summary>
    private int _unreadSystemNum;
    [ProtoMember(3, Name = "unreadSystemNum", IsRequired = true)]
    public int unreadSystemNum { get => _unreadSystemNum; set => _unreadSystemNum = value; }

    private int _unreadUserNum;
    [ProtoMember(4, Name = "unreadUserNum", IsRequired = true)]
    public int unreadUserNum { get => _unreadUserNum; set => _unreadUserNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The mail list of one group.</summary>
[ProtoContract(Name = "MailListProto")]
public partial class MailListProto : IExtensible
{
    private IExtension? extensionObject;

    public MailListProto() { }

    /// <summary>
    /// Applies to the whole list; the entries have no typeGroup of their own, only a type. Keep
    /// this value with the entries when they are moved out of the message, or the group is lost.
    /// </summary>
    private int _typeGroup;
    [ProtoMember(1, Name = "typeGroup", IsRequired = true)]
    public int typeGroup { get => _typeGroup; set => _typeGroup = value; }

    private readonly List<MailBriefProto> _mailBriefs = new();
    [ProtoMember(2, Name = "mailBriefs")]
    public List<MailBriefProto> mailBriefs => _mailBriefs;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One mail in the list.</summary>
[ProtoContract(Name = "MailBriefProto")]
public partial class MailBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public MailBriefProto()
    {
        _senderName = "";
        _shortDesc = "";
    }

    /// <summary>
    /// The same name and type as in MailProto and MailGottenProto, which makes it the value for
    /// matching a list entry with its full mail or claim reply. In MailGottenProto its number is 2,
    /// not 1.
    /// </summary>
    private long _mailId;
    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public long mailId { get => _mailId; set => _mailId = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// An int here, while MailProto.FromId is a long with a capital F. Both are varints at number
    /// 3, but assigning the long form to this one in C# needs an explicit narrowing cast that can
    /// lose high bits.
    /// </summary>
    private int _fromId;
    [ProtoMember(3, Name = "fromId", IsRequired = false)]
    [DefaultValue(0)]
    public int fromId { get => _fromId; set => _fromId = value; }

    private string? _title;
    [ProtoMember(4, Name = "title", IsRequired = true)]
    public string? title { get => _title; set => _title = value; }

    /// <summary>
    /// Number 5 here but 7 in MailProto, where 5 is the description text. The brief and full mails
    /// look alike, yet the bytes of one must not be decoded as the other.
    /// </summary>
    private int _status;
    [ProtoMember(5, Name = "status", IsRequired = true)]
    public int status { get => _status; set => _status = value; }

    private string _senderName;
    [ProtoMember(6, Name = "senderName", IsRequired = false)]
    [DefaultValue("")]
    public string senderName { get => _senderName; set => _senderName = value; }

    private string _shortDesc;
    [ProtoMember(7, Name = "shortDesc", IsRequired = false)]
    [DefaultValue("")]
    public string shortDesc { get => _shortDesc; set => _shortDesc = value; }

    private long _sendTime;
    [ProtoMember(8, Name = "sendTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long sendTime { get => _sendTime; set => _sendTime = value; }

    /// <summary>
    /// Set independently of reward, so it may be true while reward is null. Test reward itself
    /// before using its contents.
    /// </summary>
    private bool _hasReward;
    [ProtoMember(9, Name = "hasReward", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasReward { get => _hasReward; set => _hasReward = value; }

    private RewardProto? _reward;
    [ProtoMember(10, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One mail in full.</summary>
[ProtoContract(Name = "MailProto")]
public partial class MailProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only senderName is set. The required title and description remain null until they are
    /// decoded or assigned.
    /// </summary>
    public MailProto()
    {
        _senderName = "";
    }

    private long _mailId;
    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public long mailId { get => _mailId; set => _mailId = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Optional, so a sender id of 0 is not written and reads the same as no id at all.
    /// </summary>
    private long _FromId;
    [ProtoMember(3, Name = "FromId", IsRequired = false)]
    [DefaultValue(0L)]
    public long FromId { get => _FromId; set => _FromId = value; }

    private string? _title;
    [ProtoMember(4, Name = "title", IsRequired = true)]
    public string? title { get => _title; set => _title = value; }

    private string? _description;
    [ProtoMember(5, Name = "description", IsRequired = true)]
    public string? description { get => _description; set => _description = value; }

    private RewardProto? _reward;
    [ProtoMember(6, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _status;
    [ProtoMember(7, Name = "status", IsRequired = true)]
    public int status { get => _status; set => _status = value; }

    private string _senderName;
    [ProtoMember(8, Name = "senderName", IsRequired = false)]
    [DefaultValue("")]
    public string senderName { get => _senderName; set => _senderName = value; }

    private long _sendTime;
    [ProtoMember(9, Name = "sendTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long sendTime { get => _sendTime; set => _sendTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to claiming a mail's reward.</summary>
[ProtoContract(Name = "MailGottenProto")]
public partial class MailGottenProto : IExtensible
{
    private IExtension? extensionObject;

    public MailGottenProto() { }

    /// <summary>
    /// Together with mailId this gives a caller both the group, as in MailListProto.typeGroup, and
    /// the entry within it. Both are written even when 0.
    /// </summary>
    private int _typeGroup;
    [ProtoMember(1, Name = "typeGroup", IsRequired = true)]
    public int typeGroup { get => _typeGroup; set => _typeGroup = value; }

    private long _mailId;
    [ProtoMember(2, Name = "mailId", IsRequired = true)]
    public long mailId { get => _mailId; set => _mailId = value; }

    /// <summary>
    /// Null if the reply contains no reward, so code that shows or adds the gained items must
    /// handle that case.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Sends a mail to a friend or a comrade.</summary>
[ProtoContract(Name = "MailSendProto")]
public partial class MailSendProto : IExtensible
{
    private IExtension? extensionObject;

    public MailSendProto() { }

    /// <summary>
    /// Required, so forgetting to set it does not stop the send: a 0 goes out as the target.
    /// Nothing in this class validates the id, the title or the content, and length limits are not
    /// applied here either.
    /// </summary>
    private int _targetId;
    [ProtoMember(1, Name = "targetId", IsRequired = true)]
    public int targetId { get => _targetId; set => _targetId = value; }

    private string? _title;
    [ProtoMember(2, Name = "title", IsRequired = true)]
    public string? title { get => _title; set => _title = value; }

    /// <summary>
    /// Null is left out of the output even though the field is required, and the serializer raises
    /// no error for it. Assign both texts before sending.
    /// </summary>
    private string? _content;
    [ProtoMember(3, Name = "content", IsRequired = true)]
    public string? content { get => _content; set => _content = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The scrolling broadcast lines.</summary>
[ProtoContract(Name = "WorldBroadcastProto")]
public partial class WorldBroadcastProto : IExtensible
{
    private IExtension? extensionObject;

    public WorldBroadcastProto() { }

    /// <summary>
    /// Lines keep the order in which they were sent. Decoding further broadcasts into the same
    /// instance adds to them, so use a new object when the old lines should disappear.
    /// </summary>
    private readonly List<BroadcastProto> _broadcasts = new();
    [ProtoMember(1, Name = "broadcasts")]
    public List<BroadcastProto> broadcasts => _broadcasts;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One scrolling broadcast line.</summary>
[ProtoContract(Name = "BroadcastProto")]
public partial class BroadcastProto : IExtensible
{
    private IExtension? extensionObject;

    public BroadcastProto()
    {
        _content = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Nothing checks that startTime is before endTime, and a missing bound reads as 0. Code that
    /// tests the current time against the window has to decide what a 0 at either end means.
    /// </summary>
    private long _startTime;
    [ProtoMember(2, Name = "startTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long startTime { get => _startTime; set => _startTime = value; }

    private long _endTime;
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long endTime { get => _endTime; set => _endTime = value; }

    /// <summary>
    /// Numbers 4 and 5 hold the two play settings, both optional. An omitted one reads as 0, so a
    /// caller that divides by it or uses it as a loop count needs to handle 0.
    /// </summary>
    private int _playFrequent;
    [ProtoMember(4, Name = "playFrequent", IsRequired = false)]
    [DefaultValue(0)]
    public int playFrequent { get => _playFrequent; set => _playFrequent = value; }

    private int _playNum;
    [ProtoMember(5, Name = "playNum", IsRequired = false)]
    [DefaultValue(0)]
    public int playNum { get => _playNum; set => _playNum = value; }

    private string _content;
    [ProtoMember(6, Name = "content", IsRequired = false)]
    [DefaultValue("")]
    public string content { get => _content; set => _content = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One notice.</summary>
[ProtoContract(Name = "NoticeProto")]
public partial class NoticeProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives content its declared default, so it is not null when the sender omits it.
    /// </summary>
    public NoticeProto()
    {
        _content = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private long _startTime;
    [ProtoMember(2, Name = "startTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long startTime { get => _startTime; set => _startTime = value; }

    private long _endTime;
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long endTime { get => _endTime; set => _endTime = value; }

    /// <summary>
    /// Shares number 4 with BroadcastProto.playFrequent, and content is 5 here but 6 there. The
    /// first three fields of both classes match, so a wrong choice of type can go unnoticed until
    /// these fields are read.
    /// </summary>
    private int _priority;
    [ProtoMember(4, Name = "priority", IsRequired = false)]
    [DefaultValue(0)]
    public int priority { get => _priority; set => _priority = value; }

    private string _content;
    [ProtoMember(5, Name = "content", IsRequired = false)]
    [DefaultValue("")]
    public string content { get => _content; set => _content = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "WorldNoticeProto")]
public partial class WorldNoticeProto : IExtensible
{
    private IExtension? extensionObject;

    public WorldNoticeProto() { }

    /// <summary>
    /// The entries are not sorted by priority on reading; a caller that wants that order has to
    /// sort them itself.
    /// </summary>
    private readonly List<NoticeProto> _notices = new();
    [ProtoMember(1, Name = "notices")]
    public List<NoticeProto> notices => _notices;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "SeasonNoticeProto")]
public partial class SeasonNoticeProto : IExtensible
{
    private IExtension? extensionObject;

    public SeasonNoticeProto() { }

    /// <summary>
    /// A single notice, null until it is decoded or assigned, whereas eventNotices is never null.
    /// Both use NoticeProto, so one routine can handle them once the null case is covered.
    /// </summary>
    private NoticeProto? _seasonNotice;
    [ProtoMember(1, Name = "seasonNotice", IsRequired = true)]
    public NoticeProto? seasonNotice { get => _seasonNotice; set => _seasonNotice = value; }

    private readonly List<NoticeProto> _eventNotices = new();
    [ProtoMember(2, Name = "eventNotices")]
    public List<NoticeProto> eventNotices => _eventNotices;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One chat message, received or sent.</summary>
[ProtoContract(Name = "ChatProto")]
public partial class ChatProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Both strings start at their declared defaults, which the serializer skips. A sender can thus
    /// leave playerName untouched and add no bytes for it.
    /// </summary>
    public ChatProto()
    {
        _playerName = "";
        _content = "";
    }

    /// <summary>
    /// The only required field, so a message with nothing but tab 3 is the two bytes 08 03. The id
    /// is also written for tab 0, which keeps that tab distinct on the wire from a missing field.
    /// </summary>
    private int _tabId;
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    private string _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private string _content;
    [ProtoMember(3, Name = "content", IsRequired = false)]
    [DefaultValue("")]
    public string content { get => _content; set => _content = value; }

    private long _sendTime;
    [ProtoMember(4, Name = "sendTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long sendTime { get => _sendTime; set => _sendTime = value; }

    /// <summary>
    /// Optional and separate from playerName, so either can arrive without the other. A 0 means
    /// that the id is 0 or was not sent.
    /// </summary>
    private int _playerId;
    [ProtoMember(5, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Recent chat messages of one tab in the login snapshot.</summary>
[ProtoContract(Name = "EnterChatProto")]
public partial class EnterChatProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterChatProto() { }

    /// <summary>
    /// Each ChatProto in chatInfo has a tabId of its own, and nothing forces it to equal this one.
    /// Code that files the messages must choose which of the two it follows.
    /// </summary>
    private int _tabId;
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    /// <summary>
    /// Holds the messages in wire order, with no sorting by sendTime and no upper limit on their
    /// number.
    /// </summary>
    private readonly List<ChatProto> _chatInfo = new();
    [ProtoMember(2, Name = "chatInfo")]
    public List<ChatProto> chatInfo => _chatInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to sending a chat message.</summary>
[ProtoContract(Name = "SendChatResponseProto")]
public partial class SendChatResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SendChatResponseProto() { }

    /// <summary>
    /// The whole reply is this one code, with no reference to the message or tab it answers, so the
    /// caller must remember which send is pending. A negative int is written as a ten-byte varint:
    /// -1 takes 11 bytes with its tag, while 0 takes 2.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
