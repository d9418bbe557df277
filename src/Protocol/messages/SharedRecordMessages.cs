// Records nested by the messages of many features: rewards, items, cards, formations, opponents and the battle report.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>A reward list.</summary>
[ProtoContract(Name = "RewardProto")]
public partial class RewardProto : IExtensible
{
    /// <summary>
    /// Keeps wire fields whose numbers have no ProtoMember in this class. protobuf-net fills it
    /// through the interface method below and writes its content out again on serialization, so an
    /// unknown field 2 survives being read and rewritten here. It stays null until there is
    /// something to keep.
    /// </summary>
    private IExtension? extensionObject;

    public RewardProto() { }

    /// <summary>
    /// Created with the instance because the property has no setter: protobuf-net and callers both
    /// add entries through the getter, on this same live list. Reading into an instance that
    /// already holds two entries, from a message with three, gives five. An empty list writes no
    /// bytes, so the receiver cannot tell "empty" from "not sent".
    /// </summary>
    private readonly List<RewardItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<RewardItemProto> items => _items;

    /// <summary>
    /// Implemented explicitly, so it is reachable only through an IExtensible reference. Passing
    /// the field by ref lets the helper store the object it creates; with createIfMissing false and
    /// nothing stored yet, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reward entry.</summary>
[ProtoContract(Name = "RewardItemProto")]
public partial class RewardItemProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs this constructor before it applies the fields it reads, so whatever is
    /// missing from the message keeps its starting value: 0 for the numbers and null for
    /// cardFromMarket.
    /// </summary>
    public RewardItemProto() { }

    /// <summary>
    /// IsRequired makes protobuf-net write the value even when it is zero, so an entry with nothing
    /// set encodes as the two bytes 08 00 rather than as nothing. The flag does not make reading
    /// strict: if the field is absent, type stays 0 and no exception is raised.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// A value equal to the DefaultValue attribute is left out of the message, and the reader then
    /// keeps what its constructor left. The attribute and the starting value must therefore agree:
    /// with the attribute at 1 and the field starting at 0, a sent 1 would arrive as 0. The same
    /// holds for the other optional members in these records.
    /// </summary>
    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    [ProtoMember(3, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Stays null when no card is attached, and null writes nothing. An attached card is
    /// distinguishable from none even if it is blank, because CardProto.id is required: it encodes
    /// as 2A 02 08 00, that is field 5, length 2, id 0.
    /// </summary>
    private CardProto? _cardFromMarket;
    [ProtoMember(5, Name = "cardFromMarket", IsRequired = false)]
    public CardProto? cardFromMarket { get => _cardFromMarket; set => _cardFromMarket = value; }

    /// <summary>
    /// Separate from the lockEndTime inside cardFromMarket, which has its own number 12 in
    /// CardProto. Nothing copies one to the other, so code that changes the lock of an entry with a
    /// card must decide about both.
    /// </summary>
    private long _lockEndTime;
    [ProtoMember(6, Name = "lockEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lockEndTime { get => _lockEndTime; set => _lockEndTime = value; }

    /// <summary>
    /// Not derived from num, and num is not derived from it: a sender that sets only num = 5
    /// delivers dNum = 0. An int ends at 2,147,483,647, while a double goes far beyond that but
    /// holds whole numbers exactly only up to 9,007,199,254,740,992.
    /// </summary>
    private double _dNum;
    [ProtoMember(7, Name = "dNum", IsRequired = false)]
    [DefaultValue(0.0)]
    public double dNum { get => _dNum; set => _dNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>An item stack.</summary>
[ProtoContract(Name = "ItemProto")]
public partial class ItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ItemProto() { }

    /// <summary>
    /// The numbers differ from RewardItemProto, where 1 is type and 2 is id. Bytes of an item with
    /// id 100 and num 5, decoded as a RewardItemProto, would give type 100 and id 5 without an
    /// error, so convert between the two member by member.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    [ProtoMember(2, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// A price of zero is omitted from the message, so an item with price 0 and an item whose price
    /// was not filled in look the same to the reader.
    /// </summary>
    private int _price;
    [ProtoMember(4, Name = "price", IsRequired = false)]
    [DefaultValue(0)]
    public int price { get => _price; set => _price = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One card.</summary>
[ProtoContract(Name = "CardProto")]
public partial class CardProto : IExtensible
{
    private IExtension? extensionObject;

    public CardProto() { }

    /// <summary>
    /// The one required member of a card; the rest may be absent and then read as zero. A card with
    /// only id 300 set takes three bytes, 08 AC 02.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _instId;
    [ProtoMember(2, Name = "instId", IsRequired = false)]
    [DefaultValue(0)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// 64 bits wide, unlike instId. Narrowing it to an int drops the upper half: 4,294,967,297
    /// would become 1, so keep it in a long when comparing or using it as a key.
    /// </summary>
    private long _globalId;
    [ProtoMember(3, Name = "globalId", IsRequired = false)]
    [DefaultValue(0L)]
    public long globalId { get => _globalId; set => _globalId = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// A double takes eight bytes plus its key whatever its size, but 0.0 equals the default and is
    /// omitted. Compare computed values with a tolerance, since fractions such as 0.1 are not exact
    /// in binary.
    /// </summary>
    private double _experience;
    [ProtoMember(5, Name = "experience", IsRequired = false)]
    [DefaultValue(0.0)]
    public double experience { get => _experience; set => _experience = value; }

    private int _awakeTime;
    [ProtoMember(6, Name = "awakeTime", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeTime { get => _awakeTime; set => _awakeTime = value; }

    /// <summary>
    /// The five training values hold numbers 7 to 11 in the order HP, ATK, DEF, MIG, AGI. The
    /// number, not the name, identifies a value in the binary message: if 8 and 9 were exchanged on
    /// one side only, an ATKTrain of 12 would be read there as DEFTrain 12.
    /// </summary>
    private int _HPTrain;
    [ProtoMember(7, Name = "HPTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int HPTrain { get => _HPTrain; set => _HPTrain = value; }

    private int _ATKTrain;
    [ProtoMember(8, Name = "ATKTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int ATKTrain { get => _ATKTrain; set => _ATKTrain = value; }

    private int _DEFTrain;
    [ProtoMember(9, Name = "DEFTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int DEFTrain { get => _DEFTrain; set => _DEFTrain = value; }

    private int _MIGTrain;
    [ProtoMember(10, Name = "MIGTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int MIGTrain { get => _MIGTrain; set => _MIGTrain = value; }

    private int _AGITrain;
    [ProtoMember(11, Name = "AGITrain", IsRequired = false)]
    [DefaultValue(0)]
    public int AGITrain { get => _AGITrain; set => _AGITrain = value; }

    /// <summary>
    /// Number 12 here, but 6 for the member of the same name in RewardItemProto. Zero is omitted,
    /// so "no end time" and an end time of 0 cannot be told apart.
    /// </summary>
    private long _lockEndTime;
    [ProtoMember(12, Name = "lockEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lockEndTime { get => _lockEndTime; set => _lockEndTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Levels of the hero and the companions.</summary>
[ProtoContract(Name = "LevelStatusProto")]
public partial class LevelStatusProto : IExtensible
{
    private IExtension? extensionObject;

    public LevelStatusProto() { }

    /// <summary>
    /// Optional, so a status that carries only cardLevels reads as heroLevel 0. A reader that
    /// copies this value over a known level has to consider that case.
    /// </summary>
    private int _heroLevel;
    [ProtoMember(1, Name = "heroLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int heroLevel { get => _heroLevel; set => _heroLevel = value; }

    /// <summary>
    /// Entries keep the order in which they were added. The list does not check for repeats, so a
    /// reader that builds a dictionary from it must decide what a second entry with the same key
    /// means.
    /// </summary>
    private readonly List<IntIntProto> _cardLevels = new();
    [ProtoMember(2, Name = "cardLevels")]
    public List<IntIntProto> cardLevels => _cardLevels;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The hero's experience change.</summary>
[ProtoContract(Name = "HeroLevelUpProto")]
public partial class HeroLevelUpProto : IExtensible
{
    private IExtension? extensionObject;

    public HeroLevelUpProto() { }

    /// <summary>
    /// The before and after values are all required, so zeros are sent too. An oldExp of 0.0 still
    /// costs nine bytes, the key 19 and eight zero bytes, whereas increaseExp at 0.0 costs none.
    /// </summary>
    private int _oldLevel;
    [ProtoMember(1, Name = "oldLevel", IsRequired = true)]
    public int oldLevel { get => _oldLevel; set => _oldLevel = value; }

    private int _newLevel;
    [ProtoMember(2, Name = "newLevel", IsRequired = true)]
    public int newLevel { get => _newLevel; set => _newLevel = value; }

    private double _oldExp;
    [ProtoMember(3, Name = "oldExp", IsRequired = true)]
    public double oldExp { get => _oldExp; set => _oldExp = value; }

    private double _newExp;
    [ProtoMember(4, Name = "newExp", IsRequired = true)]
    public double newExp { get => _newExp; set => _newExp = value; }

    /// <summary>
    /// Set by whoever builds the record; it is not computed from oldExp and newExp, and nothing
    /// checks that the three agree. Changing either of those leaves this value as it was.
    /// </summary>
    private double _increaseExp;
    [ProtoMember(5, Name = "increaseExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increaseExp { get => _increaseExp; set => _increaseExp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Companion experience changes.</summary>
[ProtoContract(Name = "CardsLevelUpProto")]
public partial class CardsLevelUpProto : IExtensible
{
    private IExtension? extensionObject;

    public CardsLevelUpProto() { }

    /// <summary>
    /// The per-companion counterpart of HeroLevelUpProto, with one entry per change added. No
    /// change at all yields an empty message body, which reads back as an empty list and not as
    /// null, so callers can loop over it without a null check.
    /// </summary>
    private readonly List<CardLevelUpProto> _cards = new();
    [ProtoMember(1, Name = "cards")]
    public List<CardLevelUpProto> cards => _cards;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One companion's experience change.</summary>
[ProtoContract(Name = "CardLevelUpProto")]
public partial class CardLevelUpProto : IExtensible
{
    private IExtension? extensionObject;

    public CardLevelUpProto() { }

    /// <summary>
    /// This member takes number 1 and pushes the rest up by one compared with HeroLevelUpProto:
    /// oldLevel is 2 here and 1 there. The two records are therefore not interchangeable on the
    /// wire, although four of their members have the same names and types.
    /// </summary>
    private int _cardInstId;
    [ProtoMember(1, Name = "cardInstId", IsRequired = true)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    private int _oldLevel;
    [ProtoMember(2, Name = "oldLevel", IsRequired = true)]
    public int oldLevel { get => _oldLevel; set => _oldLevel = value; }

    private int _newLevel;
    [ProtoMember(3, Name = "newLevel", IsRequired = true)]
    public int newLevel { get => _newLevel; set => _newLevel = value; }

    private double _oldExp;
    [ProtoMember(4, Name = "oldExp", IsRequired = true)]
    public double oldExp { get => _oldExp; set => _oldExp = value; }

    private double _newExp;
    [ProtoMember(5, Name = "newExp", IsRequired = true)]
    public double newExp { get => _newExp; set => _newExp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One formation slot.</summary>
[ProtoContract(Name = "RetinueFormationProto")]
public partial class RetinueFormationProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueFormationProto() { }

    /// <summary>
    /// Both halves of the slot are required, so a slot whose retinueId is 0 is still sent in full:
    /// formationId 3 with retinueId 0 becomes 08 03 10 00. Nothing here stops two entries from
    /// naming the same formationId.
    /// </summary>
    private int _formationId;
    [ProtoMember(1, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue of a team-battle line-up.</summary>
[ProtoContract(Name = "RetinueInfoProto")]
public partial class RetinueInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The three texts must start as "" to match their DefaultValue attributes. An empty text is
    /// not written, so without these assignments the reader would end up with null in members
    /// declared as non-nullable.
    /// </summary>
    public RetinueInfoProto()
    {
        _hpBig = "";
        _secondDamageBig = "";
        _hpsBig = "";
    }

    private int _formationId;
    [ProtoMember(1, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    /// <summary>
    /// Three stats travel twice, as a double and as text: hp in 3 and 11, secondDamage in 4 and 12,
    /// hps in 7 and 13. The setters do not keep the pairs in step, so a sender that sets only hp
    /// leaves hpBig at "", and code that changes one form must change the other.
    /// </summary>
    private double _hp;
    [ProtoMember(3, Name = "hp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double hp { get => _hp; set => _hp = value; }

    private double _secondDamage;
    [ProtoMember(4, Name = "secondDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double secondDamage { get => _secondDamage; set => _secondDamage = value; }

    private int _pvpSkillId;
    [ProtoMember(5, Name = "pvpSkillId", IsRequired = false)]
    [DefaultValue(0)]
    public int pvpSkillId { get => _pvpSkillId; set => _pvpSkillId = value; }

    /// <summary>
    /// An int and not a bool, so values other than 0 and 1 pass through unchanged. For a value of
    /// 2, a test for "== 1" and a test for "!= 0" give different answers; keep one form across the
    /// readers.
    /// </summary>
    private int _openFlag;
    [ProtoMember(6, Name = "openFlag", IsRequired = false)]
    [DefaultValue(0)]
    public int openFlag { get => _openFlag; set => _openFlag = value; }

    private double _hps;
    [ProtoMember(7, Name = "hps", IsRequired = false)]
    [DefaultValue(0.0)]
    public double hps { get => _hps; set => _hps = value; }

    private int _lv;
    [ProtoMember(8, Name = "lv", IsRequired = false)]
    [DefaultValue(0)]
    public int lv { get => _lv; set => _lv = value; }

    private int _rank;
    [ProtoMember(9, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _raise;
    [ProtoMember(10, Name = "raise", IsRequired = false)]
    [DefaultValue(0)]
    public int raise { get => _raise; set => _raise = value; }

    /// <summary>
    /// The text is carried as it stands, with no check that it is a number. Null and "" are both
    /// left out of the message and both arrive as "", so a reader has to handle an empty text
    /// before parsing.
    /// </summary>
    private string _hpBig;
    [ProtoMember(11, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _secondDamageBig;
    [ProtoMember(12, Name = "secondDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string secondDamageBig { get => _secondDamageBig; set => _secondDamageBig = value; }

    private string _hpsBig;
    [ProtoMember(13, Name = "hpsBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpsBig { get => _hpsBig; set => _hpsBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The nine stats are read as big numbers from their doubles.</summary>
[ProtoContract(Name = "OpponentProto")]
public partial class OpponentProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only these two strings need a start value to match their "" defaults. Since both are then
    /// non-null after reading, a missing name shows up as an empty string.
    /// </summary>
    public OpponentProto()
    {
        _name = "";
        _battlePowerBig = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Each entry has its own hp, secondDamage, hps, lv and rank. They belong to that retinue and
    /// are not added into the members of the same name on the opponent; this record does no
    /// summing.
    /// </summary>
    private readonly List<RetinueInfoProto> _retinueInfo = new();
    [ProtoMember(2, Name = "retinueInfo")]
    public List<RetinueInfoProto> retinueInfo => _retinueInfo;

    /// <summary>
    /// Numbering jumps from 2 to 4. Data that arrives under number 3 matches no member, so it goes
    /// to the extension object and is written out again from there. A new member given number 3
    /// would start to receive that data.
    /// </summary>
    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// Sent as a double under 5 and as text under 20, and the two are independent. This is the one
    /// value of the opponent with a text partner; the nine stats that follow have only their
    /// double.
    /// </summary>
    private double _battlePower;
    [ProtoMember(5, Name = "battlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double battlePower { get => _battlePower; set => _battlePower = value; }

    /// <summary>
    /// The nine stats from here to blockDamage use numbers 6 to 14, in the same order as 1 to 9 in
    /// BattlePersonInfoProto, an offset of 5. Number 6 is hp here but CriX there, so copy between
    /// the two records by member and not by number.
    /// </summary>
    private double _hp;
    [ProtoMember(6, Name = "hp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double hp { get => _hp; set => _hp = value; }

    private double _clickDamage;
    [ProtoMember(7, Name = "clickDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double clickDamage { get => _clickDamage; set => _clickDamage = value; }

    private double _reduceDamage;
    [ProtoMember(8, Name = "reduceDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double reduceDamage { get => _reduceDamage; set => _reduceDamage = value; }

    private double _secondDamage;
    [ProtoMember(9, Name = "secondDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double secondDamage { get => _secondDamage; set => _secondDamage = value; }

    private double _recoverHp;
    [ProtoMember(10, Name = "recoverHp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double recoverHp { get => _recoverHp; set => _recoverHp = value; }

    private double _CriX;
    [ProtoMember(11, Name = "CriX", IsRequired = false)]
    [DefaultValue(0.0)]
    public double CriX { get => _CriX; set => _CriX = value; }

    private double _CriDamage;
    [ProtoMember(12, Name = "CriDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double CriDamage { get => _CriDamage; set => _CriDamage = value; }

    private double _blockX;
    [ProtoMember(13, Name = "blockX", IsRequired = false)]
    [DefaultValue(0.0)]
    public double blockX { get => _blockX; set => _blockX = value; }

    private double _blockDamage;
    [ProtoMember(14, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double blockDamage { get => _blockDamage; set => _blockDamage = value; }

    private string _name;
    [ProtoMember(15, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    /// <summary>
    /// From number 16 on, a field key takes two bytes instead of one. A reborns of 1 is sent as 80
    /// 01 01, three bytes, where a member numbered up to 15 would need two.
    /// </summary>
    private int _reborns;
    [ProtoMember(16, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    /// <summary>
    /// False is the default and is not sent, so an opponent from a sender that does not know this
    /// field reads as not real. Code that branches on it treats "unknown" and "false" alike.
    /// </summary>
    private bool _isReal;
    [ProtoMember(17, Name = "isReal", IsRequired = false)]
    [DefaultValue(false)]
    public bool isReal { get => _isReal; set => _isReal = value; }

    private int _lv;
    [ProtoMember(18, Name = "lv", IsRequired = false)]
    [DefaultValue(0)]
    public int lv { get => _lv; set => _lv = value; }

    /// <summary>
    /// Optional here, so false is omitted, and missing and false read the same.
    /// PvPOpponentBriefProto has the same member as required and does send false.
    /// </summary>
    private bool _isMale;
    [ProtoMember(19, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private string _battlePowerBig;
    [ProtoMember(20, Name = "battlePowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string battlePowerBig { get => _battlePowerBig; set => _battlePowerBig = value; }

    private int _peakArenaGrade;
    [ProtoMember(21, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto and ChallengeTimesProto.</summary>
[ProtoContract(Name = "ChallengeInfoProto")]
public partial class ChallengeInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ChallengeInfoProto() { }

    /// <summary>
    /// Required, so the entry keeps its id on the wire even when the three counters below are zero
    /// and omitted. An entry with id 4 and no counts is just 08 04.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// The record does no arithmetic on battleTimes, buyTimes and totalTimes: each is delivered as
    /// the sender set it, and a zero may simply mean it was left out. Code that changes one counter
    /// has to update the others itself if they should agree.
    /// </summary>
    private int _battleTimes;
    [ProtoMember(2, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    private int _buyTimes;
    [ProtoMember(3, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    private int _totalTimes;
    [ProtoMember(4, Name = "totalTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int totalTimes { get => _totalTimes; set => _totalTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in EnterGameCharProto and in the hard-mode stage record HardStageProto.</summary>
[ProtoContract(Name = "BossInfoProto")]
public partial class BossInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public BossInfoProto() { }

    /// <summary>
    /// Root of a tree of nested lists: these entries hold small stages, and those hold special
    /// drops. Both upper lists are called detail but have different element types. There is no
    /// index, so finding a stage means scanning this list and then the inner one.
    /// </summary>
    private readonly List<BossInfoDetailProto> _detail = new();
    [ProtoMember(1, Name = "detail")]
    public List<BossInfoDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in BossInfoProto.</summary>
[ProtoContract(Name = "BossInfoDetailProto")]
public partial class BossInfoDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public BossInfoDetailProto() { }

    /// <summary>
    /// Identifies the entry together with bigStageId. Both are required, so a zero in either is
    /// sent explicitly. The list in BossInfoProto does not enforce that a pair occurs once; code
    /// that adds an entry should look for an existing one first if it relies on that.
    /// </summary>
    private int _rankId;
    [ProtoMember(1, Name = "rankId", IsRequired = true)]
    public int rankId { get => _rankId; set => _rankId = value; }

    private int _bigStageId;
    [ProtoMember(2, Name = "bigStageId", IsRequired = true)]
    public int bigStageId { get => _bigStageId; set => _bigStageId = value; }

    /// <summary>
    /// Zeros inside a repeated field are kept, unlike a zero in an optional single member: [0, 5]
    /// arrives with both elements in the same order. Nothing prevents duplicates, so test with
    /// Contains before adding if a level should appear once.
    /// </summary>
    private readonly List<int> _sentLevels = new();
    [ProtoMember(3, Name = "sentLevels")]
    public List<int> sentLevels => _sentLevels;

    /// <summary>
    /// Like the other lists, it is filled by appending. Reading a fresh message into an old
    /// instance would leave the earlier stages in place next to the new ones, so use a new instance
    /// or clear the list first.
    /// </summary>
    private readonly List<BossSmallStageDetailProto> _detail = new();
    [ProtoMember(4, Name = "detail")]
    public List<BossSmallStageDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in BossInfoDetailProto.</summary>
[ProtoContract(Name = "BossSmallStageDetailProto")]
public partial class BossSmallStageDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public BossSmallStageDetailProto() { }

    private int _stageId;
    [ProtoMember(1, Name = "stageId", IsRequired = true)]
    public int stageId { get => _stageId; set => _stageId = value; }

    /// <summary>
    /// The counters times, star and buyTimes are optional. A stage with only stageId 7 set is sent
    /// as 08 07 and reads back with all three at 0, the same as if the zeros had been set on
    /// purpose.
    /// </summary>
    private int _times;
    [ProtoMember(2, Name = "times", IsRequired = false)]
    [DefaultValue(0)]
    public int times { get => _times; set => _times = value; }

    private int _star;
    [ProtoMember(3, Name = "star", IsRequired = false)]
    [DefaultValue(0)]
    public int star { get => _star; set => _star = value; }

    private int _buyTimes;
    [ProtoMember(4, Name = "buyTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int buyTimes { get => _buyTimes; set => _buyTimes = value; }

    /// <summary>
    /// Empty, not null, when the stage has no such drops, so it can be enumerated directly. The
    /// entries are ordinary mutable objects shared with whoever holds the list; changing one
    /// changes this stage.
    /// </summary>
    private readonly List<BossSmallStageSpecitalDropProto> _specialDrop = new();
    [ProtoMember(5, Name = "specialDrop")]
    public List<BossSmallStageSpecitalDropProto> specialDrop => _specialDrop;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in BossSmallStageDetailProto.</summary>
[ProtoContract(Name = "BossSmallStageSpecitalDropProto")]
public partial class BossSmallStageSpecitalDropProto : IExtensible
{
    private IExtension? extensionObject;

    public BossSmallStageSpecitalDropProto() { }

    private int _itemId;
    [ProtoMember(1, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// An int, and required, so 0 is written out: an entry with itemId 9 and mustDrop 0 is 08 09 10
    /// 00. The type below is optional, and its 0 is omitted.
    /// </summary>
    private int _mustDrop;
    [ProtoMember(2, Name = "mustDrop", IsRequired = true)]
    public int mustDrop { get => _mustDrop; set => _mustDrop = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reward or cost item of an activity.</summary>
[ProtoContract(Name = "ActivityItemProto")]
public partial class ActivityItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityItemProto() { }

    /// <summary>
    /// Numbers 1 to 3 carry type, id and num as in RewardItemProto, but number 4 is the double dNum
    /// here and the int level there. The two encodings differ, so bytes of one record cannot stand
    /// in for the other once that field is set.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Required here but optional in RewardItemProto. A count of zero is therefore sent for an
    /// activity item and left out for a reward entry; after reading, both give 0.
    /// </summary>
    private int _num;
    [ProtoMember(3, Name = "num", IsRequired = true)]
    public int num { get => _num; set => _num = value; }

    /// <summary>
    /// Independent of num, which is sent in any case. A reader that sees num 0 cannot conclude that
    /// the amount is zero without also looking at this member.
    /// </summary>
    private double _dNum;
    [ProtoMember(4, Name = "dNum", IsRequired = false)]
    [DefaultValue(0.0)]
    public double dNum { get => _dNum; set => _dNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The battle report.</summary>
[ProtoContract(Name = "BattleDetailInfoProto")]
public partial class BattleDetailInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives the strings the "" that their DefaultValue attributes promise. The nested info is not
    /// created here, so code that builds a report has to assign a BattlePersonInfoProto before
    /// setting any stats on it.
    /// </summary>
    public BattleDetailInfoProto()
    {
        _macAddress = "";
        _description = "";
        _remainingHPBig = "";
    }

    private string _macAddress;
    [ProtoMember(1, Name = "macAddress", IsRequired = false)]
    [DefaultValue("")]
    public string macAddress { get => _macAddress; set => _macAddress = value; }

    /// <summary>
    /// Begin and end are plain 64-bit numbers with no unit in the type and no check on their order.
    /// If either is left at 0 it is not sent, and subtracting the two then gives a meaningless
    /// duration, so test both before computing one.
    /// </summary>
    private long _battleBeginTime;
    [ProtoMember(2, Name = "battleBeginTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long battleBeginTime { get => _battleBeginTime; set => _battleBeginTime = value; }

    private long _battleEndTime;
    [ProtoMember(3, Name = "battleEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long battleEndTime { get => _battleEndTime; set => _battleEndTime = value; }

    /// <summary>
    /// This counter, autoClickTimes (15) and bonusClickTimes (16) are three separate ints. No code
    /// here adds one into another or checks one against another, so the sender must fill each of
    /// them.
    /// </summary>
    private int _clickTimes;
    [ProtoMember(4, Name = "clickTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int clickTimes { get => _clickTimes; set => _clickTimes = value; }

    private int _enemyId;
    [ProtoMember(5, Name = "enemyId", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyId { get => _enemyId; set => _enemyId = value; }

    private int _enemyLevel;
    [ProtoMember(6, Name = "enemyLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int enemyLevel { get => _enemyLevel; set => _enemyLevel = value; }

    /// <summary>
    /// Zero is the default and is not written. A report with result 0 and one whose result was not
    /// set are therefore the same bytes, and the reader gets 0 for both.
    /// </summary>
    private int _battleResult;
    [ProtoMember(7, Name = "battleResult", IsRequired = false)]
    [DefaultValue(0)]
    public int battleResult { get => _battleResult; set => _battleResult = value; }

    private string _description;
    [ProtoMember(8, Name = "description", IsRequired = false)]
    [DefaultValue("")]
    public string description { get => _description; set => _description = value; }

    /// <summary>
    /// Null unless assigned, and null writes nothing. Once assigned it is sent even if empty: a
    /// fresh BattlePersonInfoProto has no required members, so it takes two bytes, 4A 00, and
    /// arrives as an object and not as null.
    /// </summary>
    private BattlePersonInfoProto? _info;
    [ProtoMember(9, Name = "info", IsRequired = false)]
    public BattlePersonInfoProto? info { get => _info; set => _info = value; }

    /// <summary>
    /// Paired with the text remainingHPBig under number 14. Either may be set without the other: a
    /// remainingHP of 0 with a filled text is a valid message, so a reader should decide which form
    /// it prefers and handle "" in the text.
    /// </summary>
    private double _remainingHP;
    [ProtoMember(10, Name = "remainingHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double remainingHP { get => _remainingHP; set => _remainingHP = value; }

    /// <summary>
    /// The two variances arrive ready-made; this record holds no samples from which to recompute
    /// them. As floats they carry about seven significant digits: 0.1f widened to double is about
    /// 0.10000000149, so an equality test against 0.1 fails.
    /// </summary>
    private float _clickIntervalVariance;
    [ProtoMember(11, Name = "clickIntervalVariance", IsRequired = false)]
    [DefaultValue(0f)]
    public float clickIntervalVariance { get => _clickIntervalVariance; set => _clickIntervalVariance = value; }

    private float _clickPosDistanceVariance;
    [ProtoMember(12, Name = "clickPosDistanceVariance", IsRequired = false)]
    [DefaultValue(0f)]
    public float clickPosDistanceVariance { get => _clickPosDistanceVariance; set => _clickPosDistanceVariance = value; }

    /// <summary>
    /// Ordinary data as far as protobuf-net is concerned: it does not change how the rest of the
    /// report is decoded. Zero is omitted, so a report without this field reads as version 0.
    /// </summary>
    private int _version;
    [ProtoMember(13, Name = "version", IsRequired = false)]
    [DefaultValue(0)]
    public int version { get => _version; set => _version = value; }

    private string _remainingHPBig;
    [ProtoMember(14, Name = "remainingHPBig", IsRequired = false)]
    [DefaultValue("")]
    public string remainingHPBig { get => _remainingHPBig; set => _remainingHPBig = value; }

    private int _autoClickTimes;
    [ProtoMember(15, Name = "autoClickTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int autoClickTimes { get => _autoClickTimes; set => _autoClickTimes = value; }

    private int _bonusClickTimes;
    [ProtoMember(16, Name = "bonusClickTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int bonusClickTimes { get => _bonusClickTimes; set => _bonusClickTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's combat stats at report time, each as a double and as big-number text, plus level, rebirths and possessions.</summary>
[ProtoContract(Name = "BattlePersonInfoProto")]
public partial class BattlePersonInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// One assignment for each text form of the nine stats. A text member added later needs its own
    /// line here, or it will be null after reading a message that omits it, despite its
    /// non-nullable type.
    /// </summary>
    public BattlePersonInfoProto()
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
    /// The doubles use numbers 1 to 9 and their texts 14 to 22 in the same order, so a stat's text
    /// has its number plus 13: hp is 1 and 14, blockDamage is 9 and 22. A further stat cannot
    /// continue the pattern, because number 10 is already lv.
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
    /// Level and rebirth count sit between the two blocks of stats. They have no text form, and
    /// both are optional, so a player at 0 rebirths sends nothing for reborns.
    /// </summary>
    private int _lv;
    [ProtoMember(10, Name = "lv", IsRequired = false)]
    [DefaultValue(0)]
    public int lv { get => _lv; set => _lv = value; }

    private int _reborns;
    [ProtoMember(11, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    /// <summary>
    /// Holds full BattleWeaponProto records and not just ids, so the level, rank and raise travel
    /// inside the report, and the reader does not have to look them up by id to know them.
    /// </summary>
    private readonly List<BattleWeaponProto> _weapon = new();
    [ProtoMember(12, Name = "weapon")]
    public List<BattleWeaponProto> weapon => _weapon;

    /// <summary>
    /// Same shape as weapon but with BattleRetinueProto entries, which send all four of their
    /// values. Both lists start empty, so a person without weapons or companions needs no special
    /// handling.
    /// </summary>
    private readonly List<BattleRetinueProto> _retinue = new();
    [ProtoMember(13, Name = "retinue")]
    public List<BattleRetinueProto> retinue => _retinue;

    /// <summary>
    /// The setters of the texts do not touch the doubles. Code that updates a stat has to write
    /// both members, for example hp and hpBig, or the two forms of the same stat will disagree in
    /// the message.
    /// </summary>
    private string _hpBig;
    [ProtoMember(14, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _clickDamageBig;
    [ProtoMember(15, Name = "clickDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string clickDamageBig { get => _clickDamageBig; set => _clickDamageBig = value; }

    private string _reduceDamageBig;
    [ProtoMember(16, Name = "reduceDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string reduceDamageBig { get => _reduceDamageBig; set => _reduceDamageBig = value; }

    private string _secondDamageBig;
    [ProtoMember(17, Name = "secondDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string secondDamageBig { get => _secondDamageBig; set => _secondDamageBig = value; }

    private string _recoverHpBig;
    [ProtoMember(18, Name = "recoverHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string recoverHpBig { get => _recoverHpBig; set => _recoverHpBig = value; }

    private string _CriXBig;
    [ProtoMember(19, Name = "CriXBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriXBig { get => _CriXBig; set => _CriXBig = value; }

    private string _CriDamageBig;
    [ProtoMember(20, Name = "CriDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriDamageBig { get => _CriDamageBig; set => _CriDamageBig = value; }

    private string _blockXBig;
    [ProtoMember(21, Name = "blockXBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockXBig { get => _blockXBig; set => _blockXBig = value; }

    private string _blockDamageBig;
    [ProtoMember(22, Name = "blockDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockDamageBig { get => _blockDamageBig; set => _blockDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One equipped weapon.</summary>
[ProtoContract(Name = "BattleWeaponProto")]
public partial class BattleWeaponProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleWeaponProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _lv;
    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    /// <summary>
    /// Rank and raise are optional for a weapon but required in BattleRetinueProto. With id 1, lv 1
    /// and both others at 0, a weapon takes four bytes and a companion eight, although the numbers
    /// and types match.
    /// </summary>
    private int _rank;
    [ProtoMember(3, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _raise;
    [ProtoMember(4, Name = "raise", IsRequired = false)]
    [DefaultValue(0)]
    public int raise { get => _raise; set => _raise = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One companion.</summary>
[ProtoContract(Name = "BattleRetinueProto")]
public partial class BattleRetinueProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleRetinueProto() { }

    /// <summary>
    /// All four members are required, so zeros are written and each entry has the full set of
    /// fields on the wire. A reader still gets 0, not an exception, if a sender leaves one out.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _lv;
    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    private int _rank;
    [ProtoMember(3, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _raise;
    [ProtoMember(4, Name = "raise", IsRequired = true)]
    public int raise { get => _raise; set => _raise = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's state in the card PVP mode.</summary>
[ProtoContract(Name = "PvPBriefProto")]
public partial class PvPBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPBriefProto() { }

    /// <summary>
    /// Required and 32 bits wide. It is the only member sent for a record that is otherwise at its
    /// defaults, so an instId of 1 alone gives 08 01.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// Zero is not sent, so a reader cannot separate "no finish time" from a time of 0. Check for 0
    /// before comparing this value with a clock.
    /// </summary>
    private long _finishTime;
    [ProtoMember(2, Name = "finishTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long finishTime { get => _finishTime; set => _finishTime = value; }

    /// <summary>
    /// Starts at 0, which is omitted from the message, so a missing index and index 0 are the same
    /// to the reader. No range check is made here; a negative value is also accepted and takes ten
    /// bytes plus the key.
    /// </summary>
    private int _currentIndex;
    [ProtoMember(3, Name = "currentIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int currentIndex { get => _currentIndex; set => _currentIndex = value; }

    private int _pvpContNum;
    [ProtoMember(4, Name = "pvpContNum", IsRequired = false)]
    [DefaultValue(0)]
    public int pvpContNum { get => _pvpContNum; set => _pvpContNum = value; }

    /// <summary>
    /// Empty when the message carries no opponents, so test Count before taking an element by
    /// position. The order of the entries is preserved from sender to reader, which lets positions
    /// mean the same on both sides.
    /// </summary>
    private readonly List<PvPOpponentBriefProto> _opponents = new();
    [ProtoMember(5, Name = "opponents")]
    public List<PvPOpponentBriefProto> opponents => _opponents;

    private int _groupLevel;
    [ProtoMember(6, Name = "groupLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int groupLevel { get => _groupLevel; set => _groupLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One opponent of the card PVP mode.</summary>
[ProtoContract(Name = "PvPOpponentBriefProto")]
public partial class PvPOpponentBriefProto : IExtensible
{
    private IExtension? extensionObject;

    public PvPOpponentBriefProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Nullable, with no start value in the constructor, unlike OpponentProto.name. Although it is
    /// marked required, protobuf-net skips a null string, and the reader then has null. An empty
    /// name is sent as 12 00 and arrives as "", so null and empty stay distinct here.
    /// </summary>
    private string? _name;
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    /// <summary>
    /// Being required, false goes out explicitly as 18 00. If the field is missing altogether the
    /// reader still sees false, with no sign that it was absent.
    /// </summary>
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
    /// Elements are IntBoolProto records and not bare ids, so test membership on a member of the
    /// element: List.Contains looks for an equal record, not for an id.
    /// </summary>
    private readonly List<IntBoolProto> _defenceCardIds = new();
    [ProtoMember(6, Name = "defenceCardIds")]
    public List<IntBoolProto> defenceCardIds => _defenceCardIds;

    /// <summary>
    /// Bare ids with no level or rank, unlike the weapon list of BattlePersonInfoProto. Duplicates
    /// and zeros are kept as sent, and the order is preserved.
    /// </summary>
    private readonly List<int> _equippedWeaponIds = new();
    [ProtoMember(7, Name = "equippedWeaponIds")]
    public List<int> equippedWeaponIds => _equippedWeaponIds;

    /// <summary>
    /// Score and power are optional, while the identity members above are required. An opponent
    /// sent without them reads as 0 for both, so sorting by either puts such entries together with
    /// real zeros.
    /// </summary>
    private int _score;
    [ProtoMember(8, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    private int _power;
    [ProtoMember(9, Name = "power", IsRequired = false)]
    [DefaultValue(0)]
    public int power { get => _power; set => _power = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
