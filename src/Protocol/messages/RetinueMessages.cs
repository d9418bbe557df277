// Companion (retinue) records and operations.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One owned retinue.</summary>
[ProtoContract(Name = "RetinueProto")]
public partial class RetinueProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the nine text stats to "" because they are declared non-nullable and would otherwise
    /// start as null. A further string property of this kind needs its line here too, since the
    /// DefaultValue attribute does not assign anything.
    /// </summary>
    public RetinueProto()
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

    private int _id;
    /// <summary>
    /// The first four fields are required and so are written even at 0. From tag 5 on, a field that
    /// holds its default, an empty list or null is left out, so a record with few values set stays
    /// short.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _lv;
    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    private int _star;
    [ProtoMember(3, Name = "star", IsRequired = true)]
    public int star { get => _star; set => _star = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private double _exp;
    /// <summary>
    /// Same double type as RetinueExpInfoProto.exp, but optional here and required there, so an exp
    /// of 0 is absent from this record and present as eight zero bytes in that one.
    /// </summary>
    [ProtoMember(5, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    /// <summary>
    /// Entries keep the order in which they were added or read. The list itself does not look for
    /// duplicates, so two pairs with equal content stay two entries.
    /// </summary>
    private readonly List<IntIntProto> _runes = new();
    [ProtoMember(6, Name = "runes")]
    public List<IntIntProto> runes => _runes;

    private long _hp;
    /// <summary>
    /// Tags jump from 6 to 17. A field that arrives with a tag in between matches no property and
    /// is kept in extensionObject. Renumbering hp to close the gap would change its key from 17 * 8
    /// = 136 to another value, and data already encoded would no longer fill it.
    /// </summary>
    [ProtoMember(17, Name = "hp", IsRequired = false)]
    [DefaultValue(0L)]
    public long hp { get => _hp; set => _hp = value; }

    /// <summary>
    /// The nine long stats take tags 17 to 25 and their text twins 33 to 41, in the same order, so
    /// a twin's tag is the numeric one plus 16: clickDamage is 18 and clickDamageBig is 34.
    /// </summary>
    private long _clickDamage;
    [ProtoMember(18, Name = "clickDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long clickDamage { get => _clickDamage; set => _clickDamage = value; }

    private long _reduceDamage;
    [ProtoMember(19, Name = "reduceDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long reduceDamage { get => _reduceDamage; set => _reduceDamage = value; }

    private long _secondDamage;
    [ProtoMember(20, Name = "secondDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long secondDamage { get => _secondDamage; set => _secondDamage = value; }

    private long _recoverHp;
    [ProtoMember(21, Name = "recoverHp", IsRequired = false)]
    [DefaultValue(0L)]
    public long recoverHp { get => _recoverHp; set => _recoverHp = value; }

    /// <summary>
    /// The capital C departs from most of the names around it. C# callers have to match it, while
    /// the binary format carries only tag 22 and not the name.
    /// </summary>
    private long _CriX;
    [ProtoMember(22, Name = "CriX", IsRequired = false)]
    [DefaultValue(0L)]
    public long CriX { get => _CriX; set => _CriX = value; }

    private long _CriDamage;
    [ProtoMember(23, Name = "CriDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long CriDamage { get => _CriDamage; set => _CriDamage = value; }

    private long _blockX;
    [ProtoMember(24, Name = "blockX", IsRequired = false)]
    [DefaultValue(0L)]
    public long blockX { get => _blockX; set => _blockX = value; }

    /// <summary>
    /// A negative long can be stored and costs ten bytes as a plain varint, since the sign bit is
    /// the top one of 64 and a varint byte holds seven; 0 costs nothing because it is omitted.
    /// </summary>
    private long _blockDamage;
    [ProtoMember(25, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long blockDamage { get => _blockDamage; set => _blockDamage = value; }

    /// <summary>
    /// After reading, 0 and "not sent" look the same, so this property alone cannot tell a reader
    /// whether the sender left the id out or set it to 0.
    /// </summary>
    private int _specialWeaponId;
    [ProtoMember(26, Name = "specialWeaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int specialWeaponId { get => _specialWeaponId; set => _specialWeaponId = value; }

    private int _specialRetinueId;
    [ProtoMember(27, Name = "specialRetinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int specialRetinueId { get => _specialRetinueId; set => _specialRetinueId = value; }

    /// <summary>
    /// Null by default and then not written. Code that reads a received retinue has to allow for
    /// null here, unlike the two lists, which exist from construction. Tags 28 and 29 are not
    /// declared, and input that uses them lands in extensionObject.
    /// </summary>
    private GodhoodsProto? _godhoods;
    [ProtoMember(30, Name = "godhoods", IsRequired = false)]
    public GodhoodsProto? godhoods { get => _godhoods; set => _godhoods = value; }

    private int _awakeLevel;
    [ProtoMember(31, Name = "awakeLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeLevel { get => _awakeLevel; set => _awakeLevel = value; }

    /// <summary>
    /// Uses the same pair type as runes, yet the tag keeps the two lists apart: a pair read under 6
    /// goes to runes and one read under 32 goes here. A change to IntIntProto affects both.
    /// </summary>
    private readonly List<IntIntProto> _relicsMapping = new();
    [ProtoMember(32, Name = "relicsMapping")]
    public List<IntIntProto> relicsMapping => _relicsMapping;

    /// <summary>
    /// Text stored beside the long hp with no conversion between them; assigning one does not
    /// update the other. A reader that finds "" learns only that no text was given, and hp may
    /// still hold a value.
    /// </summary>
    private string _hpBig;
    [ProtoMember(33, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _clickDamageBig;
    [ProtoMember(34, Name = "clickDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string clickDamageBig { get => _clickDamageBig; set => _clickDamageBig = value; }

    private string _reduceDamageBig;
    [ProtoMember(35, Name = "reduceDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string reduceDamageBig { get => _reduceDamageBig; set => _reduceDamageBig = value; }

    /// <summary>
    /// A null that reaches this field at run time is omitted on output just like "", so the
    /// receiver ends up with the "" from its own constructor.
    /// </summary>
    private string _secondDamageBig;
    [ProtoMember(36, Name = "secondDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string secondDamageBig { get => _secondDamageBig; set => _secondDamageBig = value; }

    private string _recoverHpBig;
    [ProtoMember(37, Name = "recoverHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string recoverHpBig { get => _recoverHpBig; set => _recoverHpBig = value; }

    private string _CriXBig;
    [ProtoMember(38, Name = "CriXBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriXBig { get => _CriXBig; set => _CriXBig = value; }

    private string _CriDamageBig;
    [ProtoMember(39, Name = "CriDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriDamageBig { get => _CriDamageBig; set => _CriDamageBig = value; }

    private string _blockXBig;
    [ProtoMember(40, Name = "blockXBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockXBig { get => _blockXBig; set => _blockXBig = value; }

    /// <summary>
    /// Tag 41 gives the key 41 * 8 + 2 = 330, which takes two bytes and is followed by the length
    /// and the UTF-8 text. Tags 16 to 2047 share that key size, so a field added after 41 has no
    /// larger key.
    /// </summary>
    private string _blockDamageBig;
    [ProtoMember(41, Name = "blockDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockDamageBig { get => _blockDamageBig; set => _blockDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Level a retinue up.</summary>
[ProtoContract(Name = "RetinueLevelUpRequestProto")]
public partial class RetinueLevelUpRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueLevelUpRequestProto() { }

    private int _id;
    /// <summary>
    /// The requests for level, rank and star share this layout of three ints under tags 1, 2 and 3,
    /// so their bytes can be identical. Nothing in the encoded body names the message type; the
    /// receiver has to know it from elsewhere.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _level;
    /// <summary>
    /// The class puts no range on level or times: zero and negative values are stored and encoded
    /// like others, and the two numbers are not related to each other here.
    /// </summary>
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _times;
    [ProtoMember(3, Name = "times", IsRequired = true)]
    public int times { get => _times; set => _times = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a level-up.</summary>
[ProtoContract(Name = "RetinueLevelUpResponseProto")]
public partial class RetinueLevelUpResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueLevelUpResponseProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Tag 2 carries the level in both the request and this response, but tag 3 differs in meaning:
    /// times there, result here. Decoding a message with the wrong one of the two classes therefore
    /// raises no error and yields a wrong number.
    /// </summary>
    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _result;
    /// <summary>
    /// Required, so a result of 0 is still sent, as the bytes 18 00 (3 * 8 = 24, hexadecimal 18).
    /// </summary>
    [ProtoMember(3, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Rank a retinue up.</summary>
[ProtoContract(Name = "RetinueRankUpRequestProto")]
public partial class RetinueRankUpRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueRankUpRequestProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _rank;
    [ProtoMember(2, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _times;
    [ProtoMember(3, Name = "times", IsRequired = true)]
    public int times { get => _times; set => _times = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a rank-up: the new rank and the new rune ability record.</summary>
[ProtoContract(Name = "RetinueRankUpResponseProto")]
public partial class RetinueRankUpResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Repeats the set-up of RetinueProto for the same nine text stats, as neither class reuses the
    /// other's code. A stat added to one does not appear in the other by itself.
    /// </summary>
    public RetinueRankUpResponseProto()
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

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _rank;
    [ProtoMember(2, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private long _hp;
    /// <summary>
    /// The stats of RetinueProto return here under other tags: hp is 4 instead of 17. Values can
    /// move between the two classes by property, but not by reusing encoded bytes; tag 4, for
    /// instance, is rank in RetinueProto.
    /// </summary>
    [ProtoMember(4, Name = "hp", IsRequired = false)]
    [DefaultValue(0L)]
    public long hp { get => _hp; set => _hp = value; }

    /// <summary>
    /// The long stats take tags 4 to 12 and their text twins 13 to 21, so here a twin is 9 above
    /// its number: clickDamage is 5 and clickDamageBig is 14. In RetinueProto the distance is 16.
    /// </summary>
    private long _clickDamage;
    [ProtoMember(5, Name = "clickDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long clickDamage { get => _clickDamage; set => _clickDamage = value; }

    private long _reduceDamage;
    [ProtoMember(6, Name = "reduceDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long reduceDamage { get => _reduceDamage; set => _reduceDamage = value; }

    private long _secondDamage;
    [ProtoMember(7, Name = "secondDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long secondDamage { get => _secondDamage; set => _secondDamage = value; }

    private long _recoverHp;
    [ProtoMember(8, Name = "recoverHp", IsRequired = false)]
    [DefaultValue(0L)]
    public long recoverHp { get => _recoverHp; set => _recoverHp = value; }

    private long _CriX;
    [ProtoMember(9, Name = "CriX", IsRequired = false)]
    [DefaultValue(0L)]
    public long CriX { get => _CriX; set => _CriX = value; }

    /// <summary>
    /// When the sender sets none of the stats, only id, rank and result are written. The reader
    /// then sees 0 here, which does not prove that the sender meant a stat of 0.
    /// </summary>
    private long _CriDamage;
    [ProtoMember(10, Name = "CriDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long CriDamage { get => _CriDamage; set => _CriDamage = value; }

    private long _blockX;
    [ProtoMember(11, Name = "blockX", IsRequired = false)]
    [DefaultValue(0L)]
    public long blockX { get => _blockX; set => _blockX = value; }

    private long _blockDamage;
    [ProtoMember(12, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long blockDamage { get => _blockDamage; set => _blockDamage = value; }

    private string _hpBig;
    [ProtoMember(13, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _clickDamageBig;
    [ProtoMember(14, Name = "clickDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string clickDamageBig { get => _clickDamageBig; set => _clickDamageBig = value; }

    private string _reduceDamageBig;
    [ProtoMember(15, Name = "reduceDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string reduceDamageBig { get => _reduceDamageBig; set => _reduceDamageBig = value; }

    private string _secondDamageBig;
    [ProtoMember(16, Name = "secondDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string secondDamageBig { get => _secondDamageBig; set => _secondDamageBig = value; }

    /// <summary>
    /// A response may carry this text, the long recoverHp, both or neither, since the two fields
    /// are stored and omitted independently.
    /// </summary>
    private string _recoverHpBig;
    [ProtoMember(17, Name = "recoverHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string recoverHpBig { get => _recoverHpBig; set => _recoverHpBig = value; }

    private string _CriXBig;
    [ProtoMember(18, Name = "CriXBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriXBig { get => _CriXBig; set => _CriXBig = value; }

    private string _CriDamageBig;
    [ProtoMember(19, Name = "CriDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriDamageBig { get => _CriDamageBig; set => _CriDamageBig = value; }

    private string _blockXBig;
    [ProtoMember(20, Name = "blockXBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockXBig { get => _blockXBig; set => _blockXBig = value; }

    /// <summary>
    /// A new field can take a tag above 21. Reusing a lower number would make a peer with the
    /// present layout put the data into the wrong property, so a number once given has to stay with
    /// its field.
    /// </summary>
    private string _blockDamageBig;
    [ProtoMember(21, Name = "blockDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockDamageBig { get => _blockDamageBig; set => _blockDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Raise a retinue's star level.</summary>
[ProtoContract(Name = "RetinueStarUpRequestProto")]
public partial class RetinueStarUpRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueStarUpRequestProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _star;
    [ProtoMember(2, Name = "star", IsRequired = true)]
    public int star { get => _star; set => _star = value; }

    private int _times;
    [ProtoMember(3, Name = "times", IsRequired = true)]
    public int times { get => _times; set => _times = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a raise.</summary>
[ProtoContract(Name = "RetinueStarUpResponseProto")]
public partial class RetinueStarUpResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueStarUpResponseProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _star;
    [ProtoMember(2, Name = "star", IsRequired = true)]
    public int star { get => _star; set => _star = value; }

    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _retinueStar;
    /// <summary>
    /// A second star number, stored apart from star at tag 2. This one is optional, so 0 is
    /// omitted, whereas star is written even at 0; a reader that gets 0 here cannot tell an omitted
    /// value from one set to 0.
    /// </summary>
    [ProtoMember(4, Name = "retinueStar", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueStar { get => _retinueStar; set => _retinueStar = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to an awakening request.</summary>
[ProtoContract(Name = "RetinueAwakeChangeProto")]
public partial class RetinueAwakeChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueAwakeChangeProto() { }

    private int _retinueId;
    [ProtoMember(1, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    /// <summary>
    /// Sits at tag 2 here, not 3 as in the level, rank and star responses. A result can therefore
    /// not be picked out of the bytes by one common tag; the reader has to know the class.
    /// </summary>
    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _retinueAwakeLevel;
    /// <summary>
    /// Both awake values are optional. A response that sets neither contains just retinueId and
    /// result, and the two properties then read 0.
    /// </summary>
    [ProtoMember(3, Name = "retinueAwakeLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueAwakeLevel { get => _retinueAwakeLevel; set => _retinueAwakeLevel = value; }

    private int _retinueAwakeBranchId;
    [ProtoMember(4, Name = "retinueAwakeBranchId", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueAwakeBranchId { get => _retinueAwakeBranchId; set => _retinueAwakeBranchId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Insert a rune into a rune slot.</summary>
[ProtoContract(Name = "RetinueRunesInlayRequestProto")]
public partial class RetinueRunesInlayRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueRunesInlayRequestProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _runesHole;
    /// <summary>
    /// Slot and rune are separate required ints, so slot 0 is encoded explicitly and differs in the
    /// bytes from a slot that was not sent. The class keeps no bound on the slot number.
    /// </summary>
    [ProtoMember(2, Name = "runesHole", IsRequired = true)]
    public int runesHole { get => _runesHole; set => _runesHole = value; }

    private int _runesId;
    [ProtoMember(3, Name = "runesId", IsRequired = true)]
    public int runesId { get => _runesId; set => _runesId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a rune insertion.</summary>
[ProtoContract(Name = "RetinueRunesInlayResponseProto")]
public partial class RetinueRunesInlayResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueRunesInlayResponseProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _runesHole;
    /// <summary>
    /// Tags 1 to 3 equal those of RetinueRunesInlayRequestProto, and result follows at 4. If
    /// request bytes are read with this class, the three numbers come through and result stays 0.
    /// </summary>
    [ProtoMember(2, Name = "runesHole", IsRequired = true)]
    public int runesHole { get => _runesHole; set => _runesHole = value; }

    private int _runesId;
    [ProtoMember(3, Name = "runesId", IsRequired = true)]
    public int runesId { get => _runesId; set => _runesId = value; }

    private int _result;
    [ProtoMember(4, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Fill every rune slot with the best available runes.</summary>
[ProtoContract(Name = "RetinueInlayOneKeyRequestProto")]
public partial class RetinueInlayOneKeyRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueInlayOneKeyRequestProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    /// <summary>
    /// Required, so type 0 is sent as a value of its own. The class gives the number no names or
    /// limits; its meaning lies with the code that uses it.
    /// </summary>
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The retinue's rune slots after the one-button inlay.</summary>
[ProtoContract(Name = "RetinueInlayOneKeyResponseProto")]
public partial class RetinueInlayOneKeyResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueInlayOneKeyResponseProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The slots are six single fields and not a list, so a slot's index is fixed by its tag: index
    /// N has tag 3 + N, from runesHole0 at 3 to runesHole5 at 8. A slot that holds 0 is omitted
    /// without shifting the others, whereas leaving an entry out of a list would move the later
    /// ones.
    /// </summary>
    private int _runesHole0;
    [ProtoMember(3, Name = "runesHole0", IsRequired = false)]
    [DefaultValue(0)]
    public int runesHole0 { get => _runesHole0; set => _runesHole0 = value; }

    private int _runesHole1;
    [ProtoMember(4, Name = "runesHole1", IsRequired = false)]
    [DefaultValue(0)]
    public int runesHole1 { get => _runesHole1; set => _runesHole1 = value; }

    private int _runesHole2;
    [ProtoMember(5, Name = "runesHole2", IsRequired = false)]
    [DefaultValue(0)]
    public int runesHole2 { get => _runesHole2; set => _runesHole2 = value; }

    private int _runesHole3;
    [ProtoMember(6, Name = "runesHole3", IsRequired = false)]
    [DefaultValue(0)]
    public int runesHole3 { get => _runesHole3; set => _runesHole3 = value; }

    private int _runesHole4;
    [ProtoMember(7, Name = "runesHole4", IsRequired = false)]
    [DefaultValue(0)]
    public int runesHole4 { get => _runesHole4; set => _runesHole4 = value; }

    /// <summary>
    /// The pattern 3 + N ends here, because tag 9 belongs to rulesmana. A further slot would need a
    /// tag above 9 and could not be found by that sum.
    /// </summary>
    private int _runesHole5;
    [ProtoMember(8, Name = "runesHole5", IsRequired = false)]
    [DefaultValue(0)]
    public int runesHole5 { get => _runesHole5; set => _runesHole5 = value; }

    /// <summary>
    /// Spelled rulesmana here and rulemana in RuleComposeResultProto, under tags 9 and 3. Both are
    /// doubles, but code that looks one up by name will not find the other.
    /// </summary>
    private double _rulesmana;
    [ProtoMember(9, Name = "rulesmana", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rulesmana { get => _rulesmana; set => _rulesmana = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Place a retinue in a formation slot.</summary>
[ProtoContract(Name = "RetinueInBattleRequestProto")]
public partial class RetinueInBattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueInBattleRequestProto() { }

    private int _formation;
    /// <summary>
    /// The formation number has tag 1 and id tag 2, unlike the other retinue requests here, where
    /// id has tag 1. Both are plain ints, so a swap goes unnoticed by compiler and serializer.
    /// </summary>
    [ProtoMember(1, Name = "formation", IsRequired = true)]
    public int formation { get => _formation; set => _formation = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a formation change: the slot placed and a second slot that changed with it.</summary>
[ProtoContract(Name = "RetinueInBattleResponseProto")]
public partial class RetinueInBattleResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueInBattleResponseProto() { }

    private int _formation;
    [ProtoMember(1, Name = "formation", IsRequired = true)]
    public int formation { get => _formation; set => _formation = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Forms a pair with secondId. Both are omitted at 0, so a response without a second change and
    /// one whose second pair is 0 and 0 read the same.
    /// </summary>
    private int _secondFormation;
    [ProtoMember(4, Name = "secondFormation", IsRequired = false)]
    [DefaultValue(0)]
    public int secondFormation { get => _secondFormation; set => _secondFormation = value; }

    /// <summary>
    /// Omitted independently of its partner: for secondFormation 2 and secondId 0 only tag 4 is
    /// written, and the receiver gets secondId 0 from the field's start value.
    /// </summary>
    private int _secondId;
    [ProtoMember(5, Name = "secondId", IsRequired = false)]
    [DefaultValue(0)]
    public int secondId { get => _secondId; set => _secondId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Compose a retinue from its fragments.</summary>
[ProtoContract(Name = "RetinueComposeRequestProto")]
public partial class RetinueComposeRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueComposeRequestProto() { }

    private int _id;
    /// <summary>
    /// The whole request is this one number, for example the bytes 08 07 for id 7. The response
    /// keeps id at tag 1 and adds result.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a compose request.</summary>
[ProtoContract(Name = "RetinueComposeResponseProto")]
public partial class RetinueComposeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueComposeResponseProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _result;
    /// <summary>
    /// Written even at 0, so a response with id 7 and result 0 is 08 07 10 00.
    /// </summary>
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to binding a soul-contract partner.</summary>
[ProtoContract(Name = "RetinueMyRetinueOnResponse")]
public partial class RetinueMyRetinueOnResponse : IExtensible
{
    private IExtension? extensionObject;

    public RetinueMyRetinueOnResponse() { }

    private int _result;
    /// <summary>
    /// In the four bind and unbind answers result has tag 1 and is the one required field, while in
    /// RetinueComposeResponseProto tag 1 is id. An answer that sets only result is complete, and id
    /// then reads 0.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _myRetinueId;
    /// <summary>
    /// The unbind answer does not declare tag 3. If its class read these bytes, it would keep this
    /// value as unknown data in extensionObject.
    /// </summary>
    [ProtoMember(3, Name = "myRetinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int myRetinueId { get => _myRetinueId; set => _myRetinueId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to unbinding the soul-contract partner.</summary>
[ProtoContract(Name = "RetinueMyRetinueOffResponse")]
public partial class RetinueMyRetinueOffResponse : IExtensible
{
    private IExtension? extensionObject;

    public RetinueMyRetinueOffResponse() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    /// <summary>
    /// An id of 0 is dropped, so the bytes then hold just result and the reader cannot tell which
    /// retinue was meant.
    /// </summary>
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to binding the exclusive weapon.</summary>
[ProtoContract(Name = "RetinueMyWeaponOnResponse")]
public partial class RetinueMyWeaponOnResponse : IExtensible
{
    private IExtension? extensionObject;

    public RetinueMyWeaponOnResponse() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _myWeaponId;
    /// <summary>
    /// Same tags and types as RetinueMyRetinueOnResponse, where tag 3 is myRetinueId. The encoded
    /// forms cannot be told apart, so reading with the wrong class would give a retinue id as a
    /// weapon id without an error.
    /// </summary>
    [ProtoMember(3, Name = "myWeaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int myWeaponId { get => _myWeaponId; set => _myWeaponId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to unbinding the exclusive weapon.</summary>
[ProtoContract(Name = "RetinueMyWeaponOffResponse")]
public partial class RetinueMyWeaponOffResponse : IExtensible
{
    private IExtension? extensionObject;

    public RetinueMyWeaponOffResponse() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    /// <summary>
    /// Has the tag and the optional form of id in RetinueMyWeaponOnResponse, so code that needs
    /// only result and id can read the bytes of either answer with this class.
    /// </summary>
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Compound a rune.</summary>
[ProtoContract(Name = "RuleComposeProto")]
public partial class RuleComposeProto : IExtensible
{
    private IExtension? extensionObject;

    public RuleComposeProto() { }

    private int _ruleId;
    [ProtoMember(1, Name = "ruleId", IsRequired = true)]
    public int ruleId { get => _ruleId; set => _ruleId = value; }

    private int _num;
    /// <summary>
    /// Required, so num 0 is sent explicitly. The class sets no lower or upper limit on it.
    /// </summary>
    [ProtoMember(2, Name = "num", IsRequired = true)]
    public int num { get => _num; set => _num = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a rune compound.</summary>
[ProtoContract(Name = "RuleComposeResultProto")]
public partial class RuleComposeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public RuleComposeResultProto() { }

    private int _ruleId;
    [ProtoMember(1, Name = "ruleId", IsRequired = true)]
    public int ruleId { get => _ruleId; set => _ruleId = value; }

    private int _num;
    /// <summary>
    /// Required in RuleComposeProto but optional here: 0 is written as 10 00 there and left out
    /// here. Both use tag 2, so the number can be read by either class.
    /// </summary>
    [ProtoMember(2, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    /// <summary>
    /// Takes nine bytes when present, one for the key and eight for the double, and none at 0.0,
    /// which the reader gets back from the field's start value.
    /// </summary>
    private double _rulemana;
    [ProtoMember(3, Name = "rulemana", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rulemana { get => _rulemana; set => _rulemana = value; }

    private int _result;
    /// <summary>
    /// Optional here, while the other answers that carry a result require it, so a result of 0
    /// leaves no trace in the bytes. An answer with ruleId 4 and zeros elsewhere is just 08 04, and
    /// the reader sees result 0 without its having been sent.
    /// </summary>
    [ProtoMember(4, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
