// The login snapshot of the player and the records only it nests.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The login snapshot: carried inside EnterGameRetProto.data of S2C_ENTERGAMERET.</summary>
[ProtoContract(Name = "EnterGameCharProto")]
public partial class EnterGameCharProto : IExtensible
{
    /// <summary>
    /// Holds data read from the wire whose field numbers have no ProtoMember in this class. It
    /// stays null until protobuf-net meets such a field, and the kept bytes are written back when
    /// the object is serialized again. The contract is opt-in and this field carries no
    /// ProtoMember, so it is not sent as a member of its own.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs this constructor before it fills in fields, because the contract does not
    /// set SkipConstructor. Whatever is assigned here is therefore what a reader sees for a field
    /// that is absent from the data. The list initialisers have already run by then, so the lists
    /// exist before the first element arrives.
    /// </summary>
    public EnterGameCharProto()
    {
        // Has to equal the DefaultValue on the matching property. A value equal to that default is
        // skipped on write, so the receiver gets it from this assignment. If the two differed, the
        // receiver would see something the sender did not set; without the assignment it would
        // find null in a string declared non-nullable.
        _maxbattlePowerBig = "";
        _battlePowerBig = "";
    }

    /// <summary>
    /// Members 1 to 12 are marked required, so their numbers and bools are written even when zero.
    /// A fresh object shows the cost: six ints and one bool at 2 bytes each, plus four doubles at 9
    /// bytes each, make 14 + 36 = 50 bytes, with the null name adding nothing.
    /// </summary>
    private int _cid;
    /// <summary>
    /// The number, not the name, identifies a member on the wire: cid = 5 is sent as the bytes 08
    /// 05, where 08 is (1 &lt;&lt; 3) | 0. Renaming the property leaves the bytes alone, while
    /// changing the number or the type breaks every peer that still uses the old one. Name only
    /// feeds generated schema text.
    /// </summary>
    [ProtoMember(1, Name = "cid", IsRequired = true)]
    public int cid { get => _cid; set => _cid = value; }

    /// <summary>
    /// Starts as null, since the constructor does not set it. Being required does not make
    /// protobuf-net write a null: the field is left out without an error, and a strict proto2
    /// reader then rejects the message. Assign a name before sending.
    /// </summary>
    private string? _name;
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private bool _isMale;
    [ProtoMember(3, Name = "isMale", IsRequired = true)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    /// <summary>
    /// A double stores whole numbers exactly only up to 2^53 = 9,007,199,254,740,992. Above that,
    /// adding 1 can leave the value unchanged. On the wire it takes 8 fixed bytes after its tag,
    /// whatever its size, unlike the variable-length ints around it.
    /// </summary>
    private double _gold;
    [ProtoMember(4, Name = "gold", IsRequired = true)]
    public double gold { get => _gold; set => _gold = value; }

    /// <summary>
    /// Ints use the default variable-length format: values 0 to 127 take one byte after the tag and
    /// 128 to 16383 take two. A negative value is legal but sign-extended, which costs ten bytes.
    /// </summary>
    private int _crystal;
    [ProtoMember(5, Name = "crystal", IsRequired = true)]
    public int crystal { get => _crystal; set => _crystal = value; }

    private int _diamond;
    [ProtoMember(6, Name = "diamond", IsRequired = true)]
    public int diamond { get => _diamond; set => _diamond = value; }

    private int _stamina;
    [ProtoMember(7, Name = "stamina", IsRequired = true)]
    public int stamina { get => _stamina; set => _stamina = value; }

    private double _energy;
    [ProtoMember(8, Name = "energy", IsRequired = true)]
    public double energy { get => _energy; set => _energy = value; }

    private double _rulemana;
    [ProtoMember(9, Name = "rulemana", IsRequired = true)]
    public double rulemana { get => _rulemana; set => _rulemana = value; }

    private int _lv;
    [ProtoMember(10, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    private double _exp;
    [ProtoMember(11, Name = "exp", IsRequired = true)]
    public double exp { get => _exp; set => _exp = value; }

    private int _icon;
    [ProtoMember(12, Name = "icon", IsRequired = true)]
    public int icon { get => _icon; set => _icon = value; }

    /// <summary>
    /// Created with the object and readonly, so readers of the property get a list and not null,
    /// even when nothing was received. An empty list writes no bytes, which means a receiver cannot
    /// tell "empty" from "not sent".
    /// </summary>
    private readonly List<int> _honours = new();
    /// <summary>
    /// There is no setter, so protobuf-net adds elements to the list the getter returns.
    /// Deserializing into an object that already holds honours therefore appends to them instead of
    /// replacing them. Code that wants to replace the contents has to call Clear and then add.
    /// </summary>
    [ProtoMember(13, Name = "honours")]
    public List<int> honours => _honours;

    private int _reborns;
    /// <summary>
    /// From here on, scalars are optional with a default: the value is skipped on write when it
    /// equals DefaultValue. With reborns = 0 nothing is sent and the reader keeps its own 0; with
    /// reborns = 3 the bytes are 70 03. A receiver cannot tell a zero that was set from one that
    /// was never set.
    /// </summary>
    [ProtoMember(14, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _viplevel;
    [ProtoMember(15, Name = "viplevel", IsRequired = false)]
    [DefaultValue(0)]
    public int viplevel { get => _viplevel; set => _viplevel = value; }

    private long _talent;
    /// <summary>
    /// Numbers from 16 upward need a two-byte tag, while 1 to 15 fit in one. For talent = 5 the tag
    /// is (16 &lt;&lt; 3) | 0 = 128, sent as 80 01, so the whole field is 80 01 05. The literal 0L
    /// keeps the default the same type as the long property.
    /// </summary>
    [ProtoMember(16, Name = "talent", IsRequired = false)]
    [DefaultValue(0L)]
    public long talent { get => _talent; set => _talent = value; }

    private int _arenaToken;
    [ProtoMember(17, Name = "arenaToken", IsRequired = false)]
    [DefaultValue(0)]
    public int arenaToken { get => _arenaToken; set => _arenaToken = value; }

    private int _damageToken;
    [ProtoMember(18, Name = "damageToken", IsRequired = false)]
    [DefaultValue(0)]
    public int damageToken { get => _damageToken; set => _damageToken = value; }

    /// <summary>
    /// A nested message stays null until someone assigns it, and null is left out of the data.
    /// Readers have to check for null before going deeper. The setter stores the reference it is
    /// given, so later changes to that object also change what this snapshot will send.
    /// </summary>
    private WeaponsProto? _weapons;
    [ProtoMember(19, Name = "weapons", IsRequired = false)]
    public WeaponsProto? weapons { get => _weapons; set => _weapons = value; }

    private CardsProto? _cards;
    [ProtoMember(20, Name = "cards", IsRequired = false)]
    public CardsProto? cards { get => _cards; set => _cards = value; }

    private ItemsProto? _items;
    [ProtoMember(21, Name = "items", IsRequired = false)]
    public ItemsProto? items { get => _items; set => _items = value; }

    private StagesProto? _stages;
    [ProtoMember(22, Name = "stages", IsRequired = false)]
    public StagesProto? stages { get => _stages; set => _stages = value; }

    private StageStateBriefProto? _stageState;
    [ProtoMember(23, Name = "stageState", IsRequired = false)]
    public StageStateBriefProto? stageState { get => _stageState; set => _stageState = value; }

    private FormationsProto? _formations;
    [ProtoMember(24, Name = "formations", IsRequired = false)]
    public FormationsProto? formations { get => _formations; set => _formations = value; }

    private ContSignProto? _contSign;
    [ProtoMember(25, Name = "contSign", IsRequired = false)]
    public ContSignProto? contSign { get => _contSign; set => _contSign = value; }

    /// <summary>
    /// guide and recharge share the type IntValuesProto, so only their numbers, 26 and 27, tell
    /// them apart on the wire. Swapping the two numbers would still deserialize without an error
    /// and would put each set of values in the wrong property.
    /// </summary>
    private IntValuesProto? _guide;
    [ProtoMember(26, Name = "guide", IsRequired = false)]
    public IntValuesProto? guide { get => _guide; set => _guide = value; }

    private IntValuesProto? _recharge;
    [ProtoMember(27, Name = "recharge", IsRequired = false)]
    public IntValuesProto? recharge { get => _recharge; set => _recharge = value; }

    private HandBookProto? _handbook;
    [ProtoMember(28, Name = "handbook", IsRequired = false)]
    public HandBookProto? handbook { get => _handbook; set => _handbook = value; }

    /// <summary>
    /// A plain int that stands beside the nested recharge message. Neither setter touches the
    /// other, so code that changes one has to decide for itself whether the other must follow.
    /// </summary>
    private int _totalRecharge;
    [ProtoMember(29, Name = "totalRecharge", IsRequired = false)]
    [DefaultValue(0)]
    public int totalRecharge { get => _totalRecharge; set => _totalRecharge = value; }

    /// <summary>
    /// This value, lastEnergyUseTime and currentTime are bare longs, and the class fixes neither
    /// unit nor epoch for them. Sender and receiver have to agree on both. A zero is not sent, so
    /// it also stands for "not given" and should be handled before any subtraction between these
    /// values.
    /// </summary>
    private long _lastStaminaUseTime;
    [ProtoMember(30, Name = "lastStaminaUseTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastStaminaUseTime { get => _lastStaminaUseTime; set => _lastStaminaUseTime = value; }

    private long _lastEnergyUseTime;
    [ProtoMember(31, Name = "lastEnergyUseTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastEnergyUseTime { get => _lastEnergyUseTime; set => _lastEnergyUseTime = value; }

    private long _currentTime;
    [ProtoMember(32, Name = "currentTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long currentTime { get => _currentTime; set => _currentTime = value; }

    /// <summary>
    /// Travels separately from battlePowerBig, number 88, which is a string. The setters are
    /// independent and nothing here converts one into the other, so a sender that fills both has to
    /// keep them consistent. The same holds for maxbattlePower and maxbattlePowerBig.
    /// </summary>
    private double _battlePower;
    [ProtoMember(33, Name = "battlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double battlePower { get => _battlePower; set => _battlePower = value; }

    private NormalStageProto? _normalstage;
    [ProtoMember(34, Name = "normalstage", IsRequired = false)]
    public NormalStageProto? normalstage { get => _normalstage; set => _normalstage = value; }

    private readonly List<RetinueProto> _retinues = new();
    [ProtoMember(35, Name = "retinues")]
    public List<RetinueProto> retinues => _retinues;

    /// <summary>
    /// ArenaProto has a list with the same name and element type under its own number 6. The two
    /// are separate lists: filling this one, number 36, does not fill the one nested in arena.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(36, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    /// <summary>
    /// A flat list of the same element type that TalentSystemProto holds per tabId in
    /// talentSkillSystem. Reference tracking is not switched on, so one TalentSkillProto instance
    /// placed in both is written twice and arrives as two separate objects; changing one of them
    /// later does not change the other.
    /// </summary>
    private readonly List<TalentSkillProto> _talentSkill = new();
    [ProtoMember(37, Name = "talentSkill")]
    public List<TalentSkillProto> talentSkill => _talentSkill;

    private readonly List<ChallengeInfoProto> _challenges = new();
    [ProtoMember(38, Name = "challenges")]
    public List<ChallengeInfoProto> challenges => _challenges;

    /// <summary>
    /// StoreInfoProto entries each carry an id, but a List neither sorts nor rejects repeated ids.
    /// The entries arrive in the order they were added, so a lookup by id has to allow for a
    /// missing or repeated one.
    /// </summary>
    private readonly List<StoreInfoProto> _stores = new();
    [ProtoMember(39, Name = "stores")]
    public List<StoreInfoProto> stores => _stores;

    private ArenaProto? _arena;
    [ProtoMember(40, Name = "arena", IsRequired = false)]
    public ArenaProto? arena { get => _arena; set => _arena = value; }

    private SecretPlaceInfoProto? _secretPlace;
    [ProtoMember(41, Name = "secretPlace", IsRequired = false)]
    public SecretPlaceInfoProto? secretPlace { get => _secretPlace; set => _secretPlace = value; }

    private double _maxbattlePower;
    [ProtoMember(42, Name = "maxbattlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double maxbattlePower { get => _maxbattlePower; set => _maxbattlePower = value; }

    private MinerProto? _miner;
    [ProtoMember(43, Name = "miner", IsRequired = false)]
    public MinerProto? miner { get => _miner; set => _miner = value; }

    private NormalStageHangupProto? _stagehangup;
    [ProtoMember(44, Name = "stagehangup", IsRequired = false)]
    public NormalStageHangupProto? stagehangup { get => _stagehangup; set => _stagehangup = value; }

    private long _lastLoginTime;
    [ProtoMember(45, Name = "lastLoginTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastLoginTime { get => _lastLoginTime; set => _lastLoginTime = value; }

    private MonsterKillInfoProto? _kills;
    [ProtoMember(46, Name = "kills", IsRequired = false)]
    public MonsterKillInfoProto? kills { get => _kills; set => _kills = value; }

    private BossInfoProto? _bossInfo;
    [ProtoMember(47, Name = "bossInfo", IsRequired = false)]
    public BossInfoProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    private FixSoulProto? _fixsoul;
    [ProtoMember(48, Name = "fixsoul", IsRequired = false)]
    public FixSoulProto? fixsoul { get => _fixsoul; set => _fixsoul = value; }

    private int _soul;
    [ProtoMember(49, Name = "soul", IsRequired = false)]
    [DefaultValue(0)]
    public int soul { get => _soul; set => _soul = value; }

    /// <summary>
    /// The numbers jump from 49 to 52. If a peer sends 50 or 51, the data goes into extensionObject
    /// and not into a property. Giving either number to a new member would make this class try to
    /// read such data as that member's type.
    /// </summary>
    private MysteryCaveProto? _mysteryCave;
    [ProtoMember(52, Name = "mysteryCave", IsRequired = false)]
    public MysteryCaveProto? mysteryCave { get => _mysteryCave; set => _mysteryCave = value; }

    private double _vipexp;
    [ProtoMember(53, Name = "vipexp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double vipexp { get => _vipexp; set => _vipexp = value; }

    /// <summary>
    /// Separate from getVipFirstReward, number 63, and from getFirst in each VipMonthDetailProto.
    /// Setting one flag leaves the others as they were. False is the default and is not sent.
    /// </summary>
    private bool _getVipFirst;
    [ProtoMember(54, Name = "getVipFirst", IsRequired = false)]
    [DefaultValue(false)]
    public bool getVipFirst { get => _getVipFirst; set => _getVipFirst = value; }

    private VipMonthProto? _vipMonth;
    [ProtoMember(55, Name = "vipMonth", IsRequired = false)]
    public VipMonthProto? vipMonth { get => _vipMonth; set => _vipMonth = value; }

    private LockInfoProto? _lockinfo;
    [ProtoMember(56, Name = "lockinfo", IsRequired = false)]
    public LockInfoProto? lockinfo { get => _lockinfo; set => _lockinfo = value; }

    private BlackMarketProto? _blackMarket;
    [ProtoMember(57, Name = "blackMarket", IsRequired = false)]
    public BlackMarketProto? blackMarket { get => _blackMarket; set => _blackMarket = value; }

    /// <summary>
    /// The upper-case M sets this property apart from the camelCase ones around it, and C# callers
    /// have to spell it that way. The binary data carries only number 58, so the spelling has no
    /// effect there.
    /// </summary>
    private MysteryStoneProto? _MysteryStone;
    [ProtoMember(58, Name = "MysteryStone", IsRequired = false)]
    public MysteryStoneProto? MysteryStone { get => _MysteryStone; set => _MysteryStone = value; }

    private GambleStoneInfoProto? _gambleStone;
    [ProtoMember(59, Name = "gambleStone", IsRequired = false)]
    public GambleStoneInfoProto? gambleStone { get => _gambleStone; set => _gambleStone = value; }

    /// <summary>
    /// An int of its own beside the nested MysteryStone message. It can be non-zero while
    /// MysteryStone is null, so reading one does not spare a check of the other.
    /// </summary>
    private int _mysteryStoneOriginal;
    [ProtoMember(60, Name = "mysteryStoneOriginal", IsRequired = false)]
    [DefaultValue(0)]
    public int mysteryStoneOriginal { get => _mysteryStoneOriginal; set => _mysteryStoneOriginal = value; }

    private GreateSecretPlaceProto? _greateSecretPlaceProto;
    [ProtoMember(61, Name = "greateSecretPlaceProto", IsRequired = false)]
    public GreateSecretPlaceProto? greateSecretPlaceProto { get => _greateSecretPlaceProto; set => _greateSecretPlaceProto = value; }

    private double _arenabattlePower;
    [ProtoMember(62, Name = "arenabattlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double arenabattlePower { get => _arenabattlePower; set => _arenabattlePower = value; }

    private bool _getVipFirstReward;
    [ProtoMember(63, Name = "getVipFirstReward", IsRequired = false)]
    [DefaultValue(false)]
    public bool getVipFirstReward { get => _getVipFirstReward; set => _getVipFirstReward = value; }

    private SkillInfoProto? _skillInfo;
    [ProtoMember(64, Name = "skillInfo", IsRequired = false)]
    public SkillInfoProto? skillInfo { get => _skillInfo; set => _skillInfo = value; }

    private WantedProto? _wantedInfo;
    [ProtoMember(65, Name = "wantedInfo", IsRequired = false)]
    public WantedProto? wantedInfo { get => _wantedInfo; set => _wantedInfo = value; }

    private WishProto? _wish;
    [ProtoMember(66, Name = "wish", IsRequired = false)]
    public WishProto? wish { get => _wish; set => _wish = value; }

    private UnionInfoProto? _unionInfo;
    [ProtoMember(67, Name = "unionInfo", IsRequired = false)]
    public UnionInfoProto? unionInfo { get => _unionInfo; set => _unionInfo = value; }

    /// <summary>
    /// Holds bare ints with no key, so order and repeats are kept just as they were added. Adding 3
    /// twice sends two elements; code that wants a set has to check Contains before it adds.
    /// </summary>
    private readonly List<int> _diamondBought = new();
    [ProtoMember(68, Name = "diamondBought")]
    public List<int> diamondBought => _diamondBought;

    private WeaponEnchantChangeProto? _enchantChange;
    [ProtoMember(69, Name = "enchantChange", IsRequired = false)]
    public WeaponEnchantChangeProto? enchantChange { get => _enchantChange; set => _enchantChange = value; }

    private SurvivalProto? _survival;
    [ProtoMember(70, Name = "survival", IsRequired = false)]
    public SurvivalProto? survival { get => _survival; set => _survival = value; }

    /// <summary>
    /// Typed SkillProto, while skillInfo, number 64, is a SkillInfoProto. The two are independent
    /// members, and either may be null while the other is set.
    /// </summary>
    private SkillProto? _skillChallenge;
    [ProtoMember(71, Name = "skillChallenge", IsRequired = false)]
    public SkillProto? skillChallenge { get => _skillChallenge; set => _skillChallenge = value; }

    private readonly List<EnterChatProto> _chatInfo = new();
    [ProtoMember(72, Name = "chatInfo")]
    public List<EnterChatProto> chatInfo => _chatInfo;

    private int _TDServerID;
    [ProtoMember(73, Name = "TDServerID", IsRequired = false)]
    [DefaultValue(0)]
    public int TDServerID { get => _TDServerID; set => _TDServerID = value; }

    private int _TDPlayerID;
    [ProtoMember(74, Name = "TDPlayerID", IsRequired = false)]
    [DefaultValue(0)]
    public int TDPlayerID { get => _TDPlayerID; set => _TDPlayerID = value; }

    private RulesProto? _rules;
    [ProtoMember(75, Name = "rules", IsRequired = false)]
    public RulesProto? rules { get => _rules; set => _rules = value; }

    private BeliefProto? _belief;
    [ProtoMember(76, Name = "belief", IsRequired = false)]
    public BeliefProto? belief { get => _belief; set => _belief = value; }

    /// <summary>
    /// Groups talents by tab: every element has its own tabId, its own point totals and its own
    /// skill list. It sits beside the scalar talent and the flat talentSkill list, and no code here
    /// keeps the three in agreement.
    /// </summary>
    private readonly List<TalentSystemProto> _talentSkillSystem = new();
    [ProtoMember(77, Name = "talentSkillSystem")]
    public List<TalentSystemProto> talentSkillSystem => _talentSkillSystem;

    private HardStageProto? _hardstage;
    [ProtoMember(78, Name = "hardstage", IsRequired = false)]
    public HardStageProto? hardstage { get => _hardstage; set => _hardstage = value; }

    /// <summary>
    /// Null and an empty ExtraProto are different on the wire. Null sends nothing; an empty
    /// instance sends the two tag bytes and a zero length, FA 04 00, and arrives as a non-null
    /// object with default members. Its own peak may still be null, so both levels need checking.
    /// </summary>
    private ExtraProto? _extraProto;
    [ProtoMember(79, Name = "extraProto", IsRequired = false)]
    public ExtraProto? extraProto { get => _extraProto; set => _extraProto = value; }

    /// <summary>
    /// Gets its first value from the constructor and not from an initialiser here. Storing null in
    /// it leaves the field out of the data, so the receiver ends up with the constructor's value
    /// and the null does not survive the trip.
    /// </summary>
    private string _maxbattlePowerBig;
    [ProtoMember(80, Name = "maxbattlePowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string maxbattlePowerBig { get => _maxbattlePowerBig; set => _maxbattlePowerBig = value; }

    private int _warriorGold;
    [ProtoMember(81, Name = "warriorGold", IsRequired = false)]
    [DefaultValue(0)]
    public int warriorGold { get => _warriorGold; set => _warriorGold = value; }

    private int _peakGold;
    [ProtoMember(82, Name = "peakGold", IsRequired = false)]
    [DefaultValue(0)]
    public int peakGold { get => _peakGold; set => _peakGold = value; }

    private readonly List<RelicProto> _relics = new();
    [ProtoMember(83, Name = "relics")]
    public List<RelicProto> relics => _relics;

    private long _relicSpirit;
    [ProtoMember(84, Name = "relicSpirit", IsRequired = false)]
    [DefaultValue(0L)]
    public long relicSpirit { get => _relicSpirit; set => _relicSpirit = value; }

    /// <summary>
    /// Not the same value as peakArenaGrade inside extraProto. One sits directly in the snapshot
    /// under number 85, the other one level down under number 2, and setting either leaves the
    /// other alone.
    /// </summary>
    private int _peakArenaPlayerGrade;
    [ProtoMember(85, Name = "peakArenaPlayerGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaPlayerGrade { get => _peakArenaPlayerGrade; set => _peakArenaPlayerGrade = value; }

    private RelicPalaceInfoProto? _relicPalaceInfo;
    [ProtoMember(86, Name = "relicPalaceInfo", IsRequired = false)]
    public RelicPalaceInfoProto? relicPalaceInfo { get => _relicPalaceInfo; set => _relicPalaceInfo = value; }

    private int _hangupTalentPage;
    [ProtoMember(87, Name = "hangupTalentPage", IsRequired = false)]
    [DefaultValue(0)]
    public int hangupTalentPage { get => _hangupTalentPage; set => _hangupTalentPage = value; }

    /// <summary>
    /// Declared last and also the highest number, 88. A new member needs a number that is not used
    /// above; its place in the source does not matter, because protobuf-net orders members by
    /// number when it writes.
    /// </summary>
    private string _battlePowerBig;
    [ProtoMember(88, Name = "battlePowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string battlePowerBig { get => _battlePowerBig; set => _battlePowerBig = value; }

    /// <summary>
    /// Called by protobuf-net through the interface, so ordinary code must cast to IExtensible to
    /// reach it. With createIfMissing true the helper makes the store and, through ref, saves it in
    /// extensionObject; with false it returns what is there, which is null when no unknown field
    /// was met. Without ref the new store would be lost and the unknown data with it.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "ExtraProto")]
public partial class ExtraProto : IExtensible
{
    /// <summary>
    /// Each nested object keeps its own unknown fields. An unrecognised number inside the
    /// extraProto bytes is stored here, not in the enclosing EnterGameCharProto, so replacing this
    /// object with a new one also drops the data it had kept.
    /// </summary>
    private IExtension? extensionObject;

    public ExtraProto() { }

    private PeakProto? _peak;
    [ProtoMember(1, Name = "peak", IsRequired = false)]
    public PeakProto? peak { get => _peak; set => _peak = value; }

    private int _peakArenaGrade;
    [ProtoMember(2, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in ExtraProto.</summary>
[ProtoContract(Name = "PeakProto")]
public partial class PeakProto : IExtensible
{
    private IExtension? extensionObject;

    public PeakProto() { }

    /// <summary>
    /// The only member of PeakProto, so an empty list makes the whole message zero bytes long. The
    /// object still arrives as non-null when its parent had it set, which lets a receiver tell an
    /// empty formation from a missing peak.
    /// </summary>
    private readonly List<IntIntProto> _formation = new();
    [ProtoMember(1, Name = "formation")]
    public List<IntIntProto> formation => _formation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "UnionInfoProto")]
public partial class UnionInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionInfoProto() { }

    private int _unionGold;
    [ProtoMember(1, Name = "unionGold", IsRequired = false)]
    [DefaultValue(0)]
    public int unionGold { get => _unionGold; set => _unionGold = value; }

    /// <summary>
    /// Zero is the default and is not sent, so a union id of 0 looks the same as no id at all to
    /// the receiver. The enclosing unionInfo can also be null, which is a third case to handle.
    /// </summary>
    private int _unionId;
    [ProtoMember(2, Name = "unionId", IsRequired = false)]
    [DefaultValue(0)]
    public int unionId { get => _unionId; set => _unionId = value; }

    private long _lastQuitTime;
    [ProtoMember(3, Name = "lastQuitTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastQuitTime { get => _lastQuitTime; set => _lastQuitTime = value; }

    /// <summary>
    /// A list of ids held beside the single unionId. The two are not linked: assigning unionId does
    /// not clear the list, and the list does not check for an id equal to unionId.
    /// </summary>
    private readonly List<int> _unionApplyId = new();
    [ProtoMember(4, Name = "unionApplyId")]
    public List<int> unionApplyId => _unionApplyId;

    /// <summary>
    /// An int, while lastQuitTime above is a long. Storing a long in it needs a cast, and in an
    /// unchecked context a value above 2,147,483,647 wraps without an error.
    /// </summary>
    private int _bossChallengeTime;
    [ProtoMember(5, Name = "bossChallengeTime", IsRequired = false)]
    [DefaultValue(0)]
    public int bossChallengeTime { get => _bossChallengeTime; set => _bossChallengeTime = value; }

    private bool _bossBoxHited;
    [ProtoMember(6, Name = "bossBoxHited", IsRequired = false)]
    [DefaultValue(false)]
    public bool bossBoxHited { get => _bossBoxHited; set => _bossBoxHited = value; }

    /// <summary>
    /// A bool, although the similar unionGold is an int. It can only say yes or no; it carries no
    /// amount.
    /// </summary>
    private bool _bossUnionGold;
    [ProtoMember(7, Name = "bossUnionGold", IsRequired = false)]
    [DefaultValue(false)]
    public bool bossUnionGold { get => _bossUnionGold; set => _bossUnionGold = value; }

    private readonly List<ShopBuyNumProto> _shopBuyNum = new();
    [ProtoMember(8, Name = "shopBuyNum")]
    public List<ShopBuyNumProto> shopBuyNum => _shopBuyNum;

    private bool _hasDonated;
    [ProtoMember(9, Name = "hasDonated", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasDonated { get => _hasDonated; set => _hasDonated = value; }

    private int _joinTimes;
    [ProtoMember(10, Name = "joinTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int joinTimes { get => _joinTimes; set => _joinTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in UnionInfoProto.</summary>
[ProtoContract(Name = "ShopBuyNumProto")]
public partial class ShopBuyNumProto : IExtensible
{
    private IExtension? extensionObject;

    public ShopBuyNumProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Number pairs grouped under one type value. UnionInfoProto.shopBuyNum can hold several of
    /// these groups, so finding a pair means picking the group by type first and then searching
    /// this list. Nothing stops two groups from having the same type, or two pairs the same first
    /// number.
    /// </summary>
    private readonly List<IntIntProto> _intInt = new();
    [ProtoMember(2, Name = "intInt")]
    public List<IntIntProto> intInt => _intInt;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "LockInfoProto")]
public partial class LockInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public LockInfoProto() { }

    /// <summary>
    /// Carries one IntBoolProto per entry, so the bool travels with its int and the position in the
    /// list is not the key. An int without an entry is not the same as an entry holding false, and
    /// readers have to choose what absence means.
    /// </summary>
    private readonly List<IntBoolProto> _functions = new();
    [ProtoMember(1, Name = "functions")]
    public List<IntBoolProto> functions => _functions;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "VipMonthProto")]
public partial class VipMonthProto : IExtensible
{
    private IExtension? extensionObject;

    public VipMonthProto() { }

    /// <summary>
    /// One VipMonthDetailProto per entry, told apart by its required id and not by position. The
    /// list starts empty, so code that indexes it directly fails on an object for which nothing was
    /// received.
    /// </summary>
    private readonly List<VipMonthDetailProto> _detail = new();
    [ProtoMember(1, Name = "detail")]
    public List<VipMonthDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in VipMonthProto.</summary>
[ProtoContract(Name = "VipMonthDetailProto")]
public partial class VipMonthDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public VipMonthDetailProto() { }

    /// <summary>
    /// Required, so an entry whose id is 0 still sends 08 00. The other three members are left out
    /// at their defaults, which makes those two bytes the smallest possible entry.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private long _vipLastDate;
    [ProtoMember(2, Name = "vipLastDate", IsRequired = false)]
    [DefaultValue(0L)]
    public long vipLastDate { get => _vipLastDate; set => _vipLastDate = value; }

    private long _lastRewardDate;
    [ProtoMember(3, Name = "lastRewardDate", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastRewardDate { get => _lastRewardDate; set => _lastRewardDate = value; }

    private bool _getFirst;
    [ProtoMember(4, Name = "getFirst", IsRequired = false)]
    [DefaultValue(false)]
    public bool getFirst { get => _getFirst; set => _getFirst = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "NormalStageHangupProto")]
public partial class NormalStageHangupProto : IExtensible
{
    private IExtension? extensionObject;

    public NormalStageHangupProto() { }

    /// <summary>
    /// The only required member here, so 0 is sent as a real value. hangupEndTime is optional, and
    /// a 0 there is indistinguishable from an end time that was not given. Compare the two only
    /// after ruling that case out.
    /// </summary>
    private long _hangupBeginTime;
    [ProtoMember(1, Name = "hangupBeginTime", IsRequired = true)]
    public long hangupBeginTime { get => _hangupBeginTime; set => _hangupBeginTime = value; }

    private long _hangupEndTime;
    [ProtoMember(2, Name = "hangupEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long hangupEndTime { get => _hangupEndTime; set => _hangupEndTime = value; }

    private long _lastCalcucationTime;
    [ProtoMember(3, Name = "lastCalcucationTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastCalcucationTime { get => _lastCalcucationTime; set => _lastCalcucationTime = value; }

    /// <summary>
    /// A stored flag, not one worked out from hangupBeginTime and hangupEndTime. Changing either
    /// time leaves it as it was, so whoever starts or ends a hangup has to set it too.
    /// </summary>
    private bool _isHangup;
    [ProtoMember(4, Name = "isHangup", IsRequired = false)]
    [DefaultValue(false)]
    public bool isHangup { get => _isHangup; set => _isHangup = value; }

    private int _killNum;
    [ProtoMember(5, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

    private readonly List<ItemProto> _items = new();
    [ProtoMember(6, Name = "items")]
    public List<ItemProto> items => _items;

    /// <summary>
    /// Unlike gold and exp in EnterGameCharProto, which are required, this one and exp below are
    /// optional. A zero costs 9 bytes there and none here, and it reads back as 0 in both cases.
    /// </summary>
    private double _gold;
    [ProtoMember(7, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _exp;
    [ProtoMember(8, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    /// <summary>
    /// Kept apart from currentHangupTime. The setters do not add one to the other, so moving time
    /// from the current value into the accumulated one takes two assignments by the caller.
    /// </summary>
    private long _accumulatedHangupTime;
    [ProtoMember(9, Name = "accumulatedHangupTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long accumulatedHangupTime { get => _accumulatedHangupTime; set => _accumulatedHangupTime = value; }

    private long _currentHangupTime;
    [ProtoMember(10, Name = "currentHangupTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long currentHangupTime { get => _currentHangupTime; set => _currentHangupTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "MinerProto")]
public partial class MinerProto : IExtensible
{
    private IExtension? extensionObject;

    public MinerProto() { }

    /// <summary>
    /// level and mineTimes are required and totalTimes is not. A new MinerProto therefore
    /// serializes to 08 00 10 00, two explicit zeros, and says nothing about totalTimes.
    /// </summary>
    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _mineTimes;
    [ProtoMember(2, Name = "mineTimes", IsRequired = true)]
    public int mineTimes { get => _mineTimes; set => _mineTimes = value; }

    private int _totalTimes;
    [ProtoMember(3, Name = "totalTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int totalTimes { get => _totalTimes; set => _totalTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "SecretPlaceInfoProto")]
public partial class SecretPlaceInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public SecretPlaceInfoProto() { }

    /// <summary>
    /// The three floor numbers are plain stored values. Raising currentFloor does not raise
    /// highestFloor or move the old value to preFloor; the caller has to update them together and
    /// in the right order, copying currentFloor before overwriting it.
    /// </summary>
    private int _currentFloor;
    [ProtoMember(1, Name = "currentFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int currentFloor { get => _currentFloor; set => _currentFloor = value; }

    private int _preFloor;
    [ProtoMember(2, Name = "preFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int preFloor { get => _preFloor; set => _preFloor = value; }

    private int _highestFloor;
    [ProtoMember(3, Name = "highestFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int highestFloor { get => _highestFloor; set => _highestFloor = value; }

    private long _autoUpTime;
    [ProtoMember(4, Name = "autoUpTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long autoUpTime { get => _autoUpTime; set => _autoUpTime = value; }

    private int _resetTimes;
    [ProtoMember(5, Name = "resetTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int resetTimes { get => _resetTimes; set => _resetTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "ArenaProto")]
public partial class ArenaProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaProto() { }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _refreshTimes;
    [ProtoMember(2, Name = "refreshTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int refreshTimes { get => _refreshTimes; set => _refreshTimes = value; }

    private int _buyTimes;
    [ProtoMember(3, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    /// <summary>
    /// Filled by appending, as the property has no setter. To refresh the opponents on an object
    /// that is reused, clear the list first, or the old entries stay in front of the new ones.
    /// </summary>
    private readonly List<OpponentProto> _opponents = new();
    [ProtoMember(4, Name = "opponents")]
    public List<OpponentProto> opponents => _opponents;

    private int _winBattles;
    [ProtoMember(5, Name = "winBattles", IsRequired = false)]
    [DefaultValue(0)]
    public int winBattles { get => _winBattles; set => _winBattles = value; }

    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(6, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    /// <summary>
    /// Separate from rank, and assigning rank does not update it. Both leave out 0, so a receiver
    /// cannot tell a rank of 0 from no rank, and a comparison of the two has to treat 0 as a
    /// special case.
    /// </summary>
    private int _historyRank;
    [ProtoMember(7, Name = "historyRank", IsRequired = false)]
    [DefaultValue(0)]
    public int historyRank { get => _historyRank; set => _historyRank = value; }

    private bool _isBattleFirst;
    [ProtoMember(8, Name = "isBattleFirst", IsRequired = false)]
    [DefaultValue(false)]
    public bool isBattleFirst { get => _isBattleFirst; set => _isBattleFirst = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "StoreInfoProto")]
public partial class StoreInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreInfoProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// refreshTimes and buyTimes are counted per store, because each StoreInfoProto has its own
    /// pair. ArenaProto has members with the same names, and those are unrelated values.
    /// </summary>
    private int _refreshTimes;
    [ProtoMember(2, Name = "refreshTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int refreshTimes { get => _refreshTimes; set => _refreshTimes = value; }

    private int _buyTimes;
    [ProtoMember(3, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    private readonly List<RefreshItemProto> _items = new();
    [ProtoMember(4, Name = "items")]
    public List<RefreshItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "TalentSystemProto")]
public partial class TalentSystemProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentSystemProto() { }

    private int _tabId;
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    private bool _isEnabled;
    [ProtoMember(2, Name = "isEnabled", IsRequired = false)]
    [DefaultValue(false)]
    public bool isEnabled { get => _isEnabled; set => _isEnabled = value; }

    /// <summary>
    /// Stored on its own beside totalTalent and the skill levels. The class does not subtract one
    /// from another, so a change to a skill level leaves both point values as they were until the
    /// caller updates them.
    /// </summary>
    private long _remainTalent;
    [ProtoMember(3, Name = "remainTalent", IsRequired = false)]
    [DefaultValue(0L)]
    public long remainTalent { get => _remainTalent; set => _remainTalent = value; }

    private readonly List<TalentSkillProto> _talentSkills = new();
    [ProtoMember(4, Name = "talentSkills")]
    public List<TalentSkillProto> talentSkills => _talentSkills;

    private long _totalTalent;
    [ProtoMember(5, Name = "totalTalent", IsRequired = false)]
    [DefaultValue(0L)]
    public long totalTalent { get => _totalTalent; set => _totalTalent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto and TalentSystemProto.</summary>
[ProtoContract(Name = "TalentSkillProto")]
public partial class TalentSkillProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentSkillProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// False by default and left out then, so an entry sent with only its id arrives as level 0 and
    /// not locked.
    /// </summary>
    private bool _locked;
    [ProtoMember(3, Name = "locked", IsRequired = false)]
    [DefaultValue(false)]
    public bool locked { get => _locked; set => _locked = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "HandBookProto")]
public partial class HandBookProto : IExtensible
{
    private IExtension? extensionObject;

    public HandBookProto() { }

    /// <summary>
    /// A raw byte array whose bit layout is not defined here, so both ends have to share it. Null
    /// is left out, while an empty array is sent with length zero. The setter keeps the caller's
    /// array, so bits changed afterwards show up in the message as well.
    /// </summary>
    private byte[]? _bitSet1;
    [ProtoMember(1, Name = "bitSet1", IsRequired = false)]
    public byte[]? bitSet1 { get => _bitSet1; set => _bitSet1 = value; }

    private byte[]? _bitSet2;
    [ProtoMember(2, Name = "bitSet2", IsRequired = false)]
    public byte[]? bitSet2 { get => _bitSet2; set => _bitSet2 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto.</summary>
[ProtoContract(Name = "RulesProto")]
public partial class RulesProto : IExtensible
{
    private IExtension? extensionObject;

    public RulesProto() { }

    /// <summary>
    /// Belongs to the whole RulesProto, while each RulesIdProto in detail has a level of its own.
    /// The two kinds of level are stored separately, and changing realmLevel does not alter any
    /// entry.
    /// </summary>
    private int _realmLevel;
    [ProtoMember(1, Name = "realmLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int realmLevel { get => _realmLevel; set => _realmLevel = value; }

    private readonly List<RulesIdProto> _detail = new();
    [ProtoMember(2, Name = "detail")]
    public List<RulesIdProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in RulesProto.</summary>
[ProtoContract(Name = "RulesIdProto")]
public partial class RulesIdProto : IExtensible
{
    private IExtension? extensionObject;

    public RulesIdProto() { }

    private int _rule;
    [ProtoMember(1, Name = "rule", IsRequired = true)]
    public int rule { get => _rule; set => _rule = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Kept apart from ownedTalentIds, number 5, though both are lists of int. No code here checks
    /// that one contains the other, so a caller that changes one has to keep the pair consistent.
    /// </summary>
    private readonly List<int> _talentIds = new();
    [ProtoMember(3, Name = "talentIds")]
    public List<int> talentIds => _talentIds;

    private int _status;
    [ProtoMember(4, Name = "status", IsRequired = false)]
    [DefaultValue(0)]
    public int status { get => _status; set => _status = value; }

    private readonly List<int> _ownedTalentIds = new();
    [ProtoMember(5, Name = "ownedTalentIds")]
    public List<int> ownedTalentIds => _ownedTalentIds;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_RULE_UP.</summary>
[ProtoContract(Name = "RuleUpLevelRequestProto")]
public partial class RuleUpLevelRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RuleUpLevelRequestProto() { }

    /// <summary>
    /// Both members of the request are required, so zeros are sent explicitly and the receiver can
    /// see which rule and manner were meant. The response repeats both values, which lets the
    /// client match an answer to its request.
    /// </summary>
    private int _rule;
    [ProtoMember(1, Name = "rule", IsRequired = true)]
    public int rule { get => _rule; set => _rule = value; }

    private int _manner;
    [ProtoMember(2, Name = "manner", IsRequired = true)]
    public int manner { get => _manner; set => _manner = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_RULE_UP.</summary>
[ProtoContract(Name = "RuleUpLevelResponseProto")]
public partial class RuleUpLevelResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RuleUpLevelResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Carries the same data as RulesIdProto, but under other numbers: rule is 2 here and 1 there,
    /// level 4 and 2, talentIds 5 and 3, status 6 and 4, ownedTalentIds 7 and 5. The bytes of one
    /// cannot be read as the other; copy member by member.
    /// </summary>
    private int _rule;
    [ProtoMember(2, Name = "rule", IsRequired = true)]
    public int rule { get => _rule; set => _rule = value; }

    private int _manner;
    [ProtoMember(3, Name = "manner", IsRequired = true)]
    public int manner { get => _manner; set => _manner = value; }

    /// <summary>
    /// Optional here but required in RulesIdProto. A level of 0 in the response looks the same as
    /// no level, so read result first and do not copy this value over a known level without that
    /// check.
    /// </summary>
    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private readonly List<int> _talentIds = new();
    [ProtoMember(5, Name = "talentIds")]
    public List<int> talentIds => _talentIds;

    private int _status;
    [ProtoMember(6, Name = "status", IsRequired = false)]
    [DefaultValue(0)]
    public int status { get => _status; set => _status = value; }

    private readonly List<int> _ownedTalentIds = new();
    [ProtoMember(7, Name = "ownedTalentIds")]
    public List<int> ownedTalentIds => _ownedTalentIds;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_REALM_UP, the answer to C2S_REALM_UP.</summary>
[ProtoContract(Name = "RealmUpLevelResponseProto")]
public partial class RealmUpLevelResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RealmUpLevelResponseProto() { }

    /// <summary>
    /// Required, so the client receives a result even when it is 0. level is optional and vanishes
    /// at 0, which leaves result as the one member whose presence can be relied on.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_ACHIEVEMENT_BOSS_GET_REWARD: claim a stage boss star reward.</summary>
[ProtoContract(Name = "BossAchievementGetRewardRequestProto")]
public partial class BossAchievementGetRewardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BossAchievementGetRewardRequestProto() { }

    /// <summary>
    /// rankId, bigStageId and level are all required and together name the reward being claimed.
    /// Zeros are sent as they are, so a member the caller forgot to set arrives as a real 0 and not
    /// as a gap.
    /// </summary>
    private int _rankId;
    [ProtoMember(1, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _bigStageId;
    [ProtoMember(2, Name = "bigStageId", IsRequired = true)]
    public int bigStageId { get => _bigStageId; set => _bigStageId = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_ACHIEVEMENT_BOSS_GET_REWARD.</summary>
[ProtoContract(Name = "BossAchievementGetRewardResponseProto")]
public partial class BossAchievementGetRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BossAchievementGetRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Echoes the request with each number moved up by one, because result takes number 1: rankId
    /// is 2, bigStageId 3 and level 4. The three are optional here, so a 0 that was explicit in the
    /// request is simply absent from the answer.
    /// </summary>
    private int _rankId;
    [ProtoMember(2, Name = "rankId", IsRequired = false)]
    [DefaultValue(0)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _bigStageId;
    [ProtoMember(3, Name = "bigStageId", IsRequired = false)]
    [DefaultValue(0)]
    public int bigStageId { get => _bigStageId; set => _bigStageId = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_LOGIN_EXTRA, one of the login-data messages.</summary>
[ProtoContract(Name = "EnterGameCharExtraProto")]
public partial class EnterGameCharExtraProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterGameCharExtraProto()
    {
        // Both strings need a starting value that equals their DefaultValue, for the same reason
        // as in EnterGameCharProto: an omitted field leaves the constructor's value in place, and
        // without it the properties would be null after reading.
        _updateUrl = "";
        _shareUrl = "";
    }

    private bool _fbShared;
    [ProtoMember(1, Name = "fbShared", IsRequired = false)]
    [DefaultValue(false)]
    public bool fbShared { get => _fbShared; set => _fbShared = value; }

    private string _updateUrl;
    [ProtoMember(2, Name = "updateUrl", IsRequired = false)]
    [DefaultValue("")]
    public string updateUrl { get => _updateUrl; set => _updateUrl = value; }

    private string _shareUrl;
    [ProtoMember(3, Name = "shareUrl", IsRequired = false)]
    [DefaultValue("")]
    public string shareUrl { get => _shareUrl; set => _shareUrl = value; }

    /// <summary>
    /// Not sent when false, so a message that lacks this field and one that set it to false read
    /// the same. The same applies to fbShared, and a message with both false and both strings at
    /// their defaults is zero bytes long.
    /// </summary>
    private bool _isAudit;
    [ProtoMember(4, Name = "isAudit", IsRequired = false)]
    [DefaultValue(false)]
    public bool isAudit { get => _isAudit; set => _isAudit = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message carries it.</summary>
[ProtoContract(Name = "BeginnerProto")]
public partial class BeginnerProto : IExtensible
{
    private IExtension? extensionObject;

    public BeginnerProto() { }

    /// <summary>
    /// A list in spite of its singular name, so callers add to id and do not assign it. Each int
    /// becomes an element in the order it was added, and repeats are kept.
    /// </summary>
    private readonly List<int> _id = new();
    [ProtoMember(1, Name = "id")]
    public List<int> id => _id;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message carries it.</summary>
[ProtoContract(Name = "RetinueSkillProto")]
public partial class RetinueSkillProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueSkillProto() { }

    /// <summary>
    /// The only required member here, so a new object serializes to 08 00. retinueId and
    /// retinueRank drop out at 0, and a reader sees 0 for both whether they were set to that or
    /// left alone.
    /// </summary>
    private int _skill;
    [ProtoMember(1, Name = "skill", IsRequired = true)]
    public int skill { get => _skill; set => _skill = value; }

    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private int _retinueRank;
    [ProtoMember(3, Name = "retinueRank", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueRank { get => _retinueRank; set => _retinueRank = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
