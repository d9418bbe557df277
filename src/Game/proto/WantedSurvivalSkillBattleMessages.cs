// Wanted boss, survivor trial and skill battle messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The player's wanted-boss state.</summary>
[ProtoContract(Name = "WantedProto")]
public partial class WantedProto : IExtensible
{
    private IExtension? extensionObject;

    public WantedProto()
    {
        // The field is a non-nullable string, and a body may omit it. Setting it here gives
        // readers a non-null value in that case.
        _damageBig = "";
    }

    /// <summary>
    /// wanted and bossList hold the same type under different tags, and decoding builds separate
    /// objects for each. Two entries with the same instId are therefore not linked: changing curHP
    /// on one leaves the other as it was.
    /// </summary>
    private readonly List<WantedBossDetailProto> _wanted = new();
    [ProtoMember(1, Name = "wanted")]
    public List<WantedBossDetailProto> wanted => _wanted;

    private readonly List<WantedBossDetailProto> _bossList = new();
    [ProtoMember(2, Name = "bossList")]
    public List<WantedBossDetailProto> bossList => _bossList;

    /// <summary>
    /// Nests two levels deep: entering a totalReward entry takes the scanner to depth 1 and its
    /// rewards to depth 2. A maxDepth of 1 would reject any body that holds a reward item here.
    /// </summary>
    private readonly List<WantedRewardProto> _totalReward = new();
    [ProtoMember(3, Name = "totalReward")]
    public List<WantedRewardProto> totalReward => _totalReward;

    /// <summary>
    /// Plain numbers rather than messages, so the scanner can accept either wire form. The values 1
    /// and 3 may come as 20 01 20 03, one key each, or as the packed run 22 02 01 03. Nothing here
    /// removes duplicates.
    /// </summary>
    private readonly List<int> _alreadyGot = new();
    [ProtoMember(4, Name = "alreadyGot")]
    public List<int> alreadyGot => _alreadyGot;

    /// <summary>
    /// Sent as eight fixed bytes after the key 29. A double holds whole numbers exactly only up to
    /// 2^53 (9,007,199,254,740,992); above that, neighbouring integers can collapse into one value.
    /// </summary>
    private double _damage;
    [ProtoMember(5, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _challengeTimes;
    [ProtoMember(6, Name = "challengeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int challengeTimes { get => _challengeTimes; set => _challengeTimes = value; }

    private int _killNum;
    [ProtoMember(7, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

    /// <summary>
    /// Independent of damage: setting either property leaves the other unchanged, so code that
    /// fills this message must set each one itself.
    /// </summary>
    private string _damageBig;
    [ProtoMember(8, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One wanted boss as listed.</summary>
[ProtoContract(Name = "WantedBossDetailProto")]
public partial class WantedBossDetailProto : IExtensible
{
    /// <summary>
    /// Each nested message keeps its own undeclared fields, so an unknown field read inside one
    /// boss stays with that boss and not with the enclosing WantedProto.
    /// </summary>
    private IExtension? extensionObject;

    public WantedBossDetailProto()
    {
        // These four texts are the only members that would otherwise start as null; the numbers
        // and flags already start at their declared defaults.
        _finderName = "";
        _killerName = "";
        _initHPBig = "";
        _curHPBig = "";
    }

    private int _instId;
    /// <summary>
    /// The tag number, not the property name or its place in the class, ties wire data to this
    /// member. Renumbering a member would make existing bodies land in the wrong property or fail
    /// the wire type check.
    /// </summary>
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
    /// initHP and curHP are stored as given: no setter clamps curHP to the range 0 to initHP, so a
    /// reader that divides one by the other must handle an initHP of 0.
    /// </summary>
    private double _initHP;
    [ProtoMember(4, Name = "initHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double initHP { get => _initHP; set => _initHP = value; }

    private double _curHP;
    [ProtoMember(5, Name = "curHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curHP { get => _curHP; set => _curHP = value; }

    private long _escapeTime;
    [ProtoMember(6, Name = "escapeTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long escapeTime { get => _escapeTime; set => _escapeTime = value; }

    private int _quality;
    [ProtoMember(7, Name = "quality", IsRequired = false)]
    [DefaultValue(0)]
    public int quality { get => _quality; set => _quality = value; }

    private string _finderName;
    [ProtoMember(8, Name = "finderName", IsRequired = false)]
    [DefaultValue("")]
    public string finderName { get => _finderName; set => _finderName = value; }

    private bool _isAttend;
    [ProtoMember(9, Name = "isAttend", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAttend { get => _isAttend; set => _isAttend = value; }

    private string _killerName;
    [ProtoMember(10, Name = "killerName", IsRequired = false)]
    [DefaultValue("")]
    public string killerName { get => _killerName; set => _killerName = value; }

    /// <summary>
    /// killerId and killerName are separate optional fields, so a body may carry one without the
    /// other. An absent killer reads as killerId 0.
    /// </summary>
    private int _killerId;
    [ProtoMember(11, Name = "killerId", IsRequired = false)]
    [DefaultValue(0)]
    public int killerId { get => _killerId; set => _killerId = value; }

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
    /// <summary>
    /// Tag 15 is the last whose key fits in one byte: 15 * 8 + 0 = 120, below 0x80.
    /// </summary>
    [ProtoMember(15, Name = "multiValue", IsRequired = false)]
    [DefaultValue(0)]
    public int multiValue { get => _multiValue; set => _multiValue = value; }

    private string _initHPBig;
    /// <summary>
    /// From tag 16 on, the key takes two bytes: 16 * 8 + 2 = 130 is sent as 82 01. The scanner sees
    /// a first byte of 0x80 or more and finishes the key in ReadKeyRest.
    /// </summary>
    [ProtoMember(16, Name = "initHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string initHPBig { get => _initHPBig; set => _initHPBig = value; }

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

    public WantedRewardProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A tier without items gives an empty list, not null, so callers can loop over it without a
    /// check.
    /// </summary>
    private readonly List<ItemProto> _rewards = new();
    [ProtoMember(2, Name = "rewards")]
    public List<ItemProto> rewards => _rewards;

    /// <summary>
    /// Separate from WantedProto.killNum, which has tag 7; comparing the two is left to the code
    /// that uses these messages.
    /// </summary>
    private int _killNum;
    [ProtoMember(3, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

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
    /// If a body repeats a single-value field such as this one, the last value read wins, whereas
    /// repeated list entries add up.
    /// </summary>
    private int _highestLevel;
    [ProtoMember(1, Name = "highestLevel", IsRequired = true)]
    public int highestLevel { get => _highestLevel; set => _highestLevel = value; }

    /// <summary>
    /// Plain storage: setting survivalTime or level does not raise the matching highest value, so
    /// the caller must compare and update both pairs.
    /// </summary>
    private long _highestSurvivalTime;
    [ProtoMember(2, Name = "highestSurvivalTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long highestSurvivalTime { get => _highestSurvivalTime; set => _highestSurvivalTime = value; }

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

    private long _countDown;
    [ProtoMember(6, Name = "countDown", IsRequired = false)]
    [DefaultValue(0L)]
    public long countDown { get => _countDown; set => _countDown = value; }

    /// <summary>
    /// A negative int such as -1 is sign-extended and takes ten varint bytes, the longest form
    /// SkipVarint accepts.
    /// </summary>
    private int _rank;
    [ProtoMember(7, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _resetTimes;
    [ProtoMember(8, Name = "resetTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int resetTimes { get => _resetTimes; set => _resetTimes = value; }

    /// <summary>
    /// Null means no boss was sent, and a null is not written. An empty boss message is different:
    /// it still yields an object, with its members at their defaults, so test for null rather than
    /// for id 0.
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
    /// Written even at zero, so a boss sent by this class has at least the two bytes of its id and
    /// is never an empty message.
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

/// <summary>The player's skill-battle state.</summary>
[ProtoContract(Name = "SkillProto")]
public partial class SkillProto : IExtensible
{
    private IExtension? extensionObject;

    public SkillProto()
    {
        _damageBig = "";
    }

    /// <summary>
    /// Varints carry seven bits per byte, low bits first: hitNum 300 is sent as 08 AC 02, since
    /// 0x2C + 2 * 128 = 300.
    /// </summary>
    private int _hitNum;
    [ProtoMember(1, Name = "hitNum", IsRequired = true)]
    public int hitNum { get => _hitNum; set => _hitNum = value; }

    /// <summary>
    /// Must stay a double on both ends: the scanner expects fixed64 here and rejects the four-byte
    /// form a float would produce.
    /// </summary>
    private double _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _curRank;
    [ProtoMember(3, Name = "curRank", IsRequired = false)]
    [DefaultValue(0)]
    public int curRank { get => _curRank; set => _curRank = value; }

    /// <summary>
    /// Get-only, so a reused object keeps its old items; clear the list before filling it again.
    /// </summary>
    private readonly List<ItemProto> _reward = new();
    [ProtoMember(4, Name = "reward")]
    public List<ItemProto> reward => _reward;

    /// <summary>
    /// The same pairing as in WantedProto but under other tags: damage and damageBig are 2 and 5
    /// here, 5 and 8 there, so the bodies are not interchangeable.
    /// </summary>
    private string _damageBig;
    [ProtoMember(5, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
