// Companion (retinue) records and operations.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One owned retinue.</summary>
[ProtoContract(Name = "RetinueProto")]
public partial class RetinueProto : IExtensible
{
    /// <summary>
    /// Keeps data that protobuf-net meets under numbers not declared here, such as 7 to 16, 28 or
    /// 29, so that it is written back on the next encoding. A new member that takes one of these
    /// numbers would claim such data for itself.
    /// </summary>
    private IExtension? extensionObject;

    public RetinueProto()
    {
        // The nine strings are non-nullable and have no initializer of their own, so they get
        // their starting values here, equal to their DefaultValue. A string added to the class
        // needs a line here too, or it would be null when the body lacks it.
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
    /// The first four fields are required and are written even at 0, so a retinue with nothing set
    /// still encodes to eight bytes: 08 00 10 00 18 00 20 00 in hex.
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
    /// Stored as a double, so fractions survive, but whole numbers above 2^53 may be rounded.
    /// </summary>
    [ProtoMember(5, Name = "exp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double exp { get => _exp; set => _exp = value; }

    private readonly List<IntIntProto> _runes = new();
    /// <summary>
    /// Filled by appending and not by assignment; to replace the contents, clear the list and add
    /// to it.
    /// </summary>
    [ProtoMember(6, Name = "runes")]
    public List<IntIntProto> runes => _runes;

    private long _hp;
    /// <summary>
    /// Field numbers above 15 need a two-byte tag: 17 is sent as 88 01 in hex. With hp = 1 the
    /// field is 88 01 01, and with 0 it is skipped.
    /// </summary>
    [ProtoMember(17, Name = "hp", IsRequired = false)]
    [DefaultValue(0L)]
    public long hp { get => _hp; set => _hp = value; }

    private long _clickDamage;
    /// <summary>
    /// Each long from hp to blockDamage has a string partner whose name ends in Big and whose
    /// number is 16 higher, here 18 and 34. The two are stored separately, and setting one does not
    /// change the other.
    /// </summary>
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

    private long _CriX;
    /// <summary>
    /// The capital C belongs to the member name, which C# code must match. On the wire only the
    /// number 22 counts.
    /// </summary>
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

    private long _blockDamage;
    [ProtoMember(25, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long blockDamage { get => _blockDamage; set => _blockDamage = value; }

    private int _specialWeaponId;
    /// <summary>
    /// An id of 0 and a missing field look the same after decoding.
    /// </summary>
    [ProtoMember(26, Name = "specialWeaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int specialWeaponId { get => _specialWeaponId; set => _specialWeaponId = value; }

    private int _specialRetinueId;
    [ProtoMember(27, Name = "specialRetinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int specialRetinueId { get => _specialRetinueId; set => _specialRetinueId = value; }

    private GodhoodsProto? _godhoods;
    /// <summary>
    /// Null writes nothing, while an object with no content still writes its tag and a length of 0
    /// (F2 01 00 in hex). Readers must expect null, because the constructor leaves it unset.
    /// </summary>
    [ProtoMember(30, Name = "godhoods", IsRequired = false)]
    public GodhoodsProto? godhoods { get => _godhoods; set => _godhoods = value; }

    private int _awakeLevel;
    [ProtoMember(31, Name = "awakeLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeLevel { get => _awakeLevel; set => _awakeLevel = value; }

    private readonly List<IntIntProto> _relicsMapping = new();
    /// <summary>
    /// Same element type as runes; field numbers 6 and 32 decide which list an entry joins.
    /// </summary>
    [ProtoMember(32, Name = "relicsMapping")]
    public List<IntIntProto> relicsMapping => _relicsMapping;

    private string _hpBig;
    /// <summary>
    /// Kept as plain text: the class neither parses it nor compares it with hp, so a reader that
    /// needs a number must convert it and handle text that is not one.
    /// </summary>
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

    private string _blockDamageBig;
    [ProtoMember(41, Name = "blockDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockDamageBig { get => _blockDamageBig; set => _blockDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
