// Equipment records and equipment upgrade messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One owned weapon.</summary>
[ProtoContract(Name = "WeaponProto")]
public partial class WeaponProto : IExtensible
{
    /// <summary>
    /// Holds wire fields whose tags this class does not declare, such as a field arriving with tag
    /// 6. protobuf-net stores them here while reading and writes them back when the object is
    /// serialized, so a decode and re-encode does not drop them. It is not a ProtoMember itself and
    /// stays null until something has to be kept.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs this constructor before it fills in members, and a member missing from the
    /// wire keeps what is set here. Without these assignments the non-nullable text members would
    /// read back as null. Each value has to match the DefaultValue on its property, because a
    /// member equal to that default is left out when writing and must come back the same.
    /// </summary>
    public WeaponProto()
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
    /// IsRequired makes protobuf-net write the member even at 0. It does not make reading fail:
    /// bytes without tag 1 still decode and leave 0 here, so a reader that needs a real id has to
    /// check it. An id of 7 is written as the bytes 08 07.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _lv;
    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    /// <summary>
    /// Written even when false, as the bytes 18 00. WeaponsProto also holds lists of equipped ids,
    /// and nothing in these classes keeps this flag and those lists in step, so code that changes
    /// one must see to the other.
    /// </summary>
    private bool _equipped;
    [ProtoMember(3, Name = "equipped", IsRequired = true)]
    public bool equipped { get => _equipped; set => _equipped = value; }

    /// <summary>
    /// Optional with a default of 0, so a 0 costs no bytes, and after decoding it cannot be told
    /// apart from a rank that was never sent. The other numeric members with a DefaultValue follow
    /// the same rule.
    /// </summary>
    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _raise;
    [ProtoMember(5, Name = "raise", IsRequired = false)]
    [DefaultValue(0)]
    public int raise { get => _raise; set => _raise = value; }

    /// <summary>
    /// The tag jumps from 5 to 11 here. The tag is what identifies a member on the wire, not its
    /// name or its place in the class, so closing the gap by renumbering would make existing bytes
    /// land in the wrong members or among the unknown fields.
    /// </summary>
    private int _inlay1;
    [ProtoMember(11, Name = "inlay1", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay1 { get => _inlay1; set => _inlay1 = value; }

    private int _inlay2;
    [ProtoMember(12, Name = "inlay2", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay2 { get => _inlay2; set => _inlay2 = value; }

    private int _inlay3;
    [ProtoMember(13, Name = "inlay3", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay3 { get => _inlay3; set => _inlay3 = value; }

    private int _inlay4;
    [ProtoMember(14, Name = "inlay4", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay4 { get => _inlay4; set => _inlay4 = value; }

    private int _inlay5;
    [ProtoMember(15, Name = "inlay5", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay5 { get => _inlay5; set => _inlay5 = value; }

    /// <summary>
    /// The first tag that needs a two-byte key. A key is the tag times 8 plus the wire type: inlay5
    /// gives 15 * 8 = 120, which fits one varint byte, while this gives 16 * 8 = 128, which is
    /// written as 80 01.
    /// </summary>
    private int _inlay6;
    [ProtoMember(16, Name = "inlay6", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay6 { get => _inlay6; set => _inlay6 = value; }

    /// <summary>
    /// Starts a run of nine long members on tags 17 to 25. Each has a text member of the same name
    /// plus Big, twelve tags higher: hp is 17 and hpBig is 29, blockDamage is 25 and blockDamageBig
    /// is 37. Nothing here converts between the two forms or checks that they agree, so code that
    /// sets one has to set the other itself if both are to be sent.
    /// </summary>
    private long _hp;
    [ProtoMember(17, Name = "hp", IsRequired = false)]
    [DefaultValue(0L)]
    public long hp { get => _hp; set => _hp = value; }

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

    private long _blockDamage;
    [ProtoMember(25, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0L)]
    public long blockDamage { get => _blockDamage; set => _blockDamage = value; }

    /// <summary>
    /// There is no setter, so the list is filled in place, both by callers and by protobuf-net,
    /// which adds one item per occurrence of tag 26 in wire order. An empty list writes nothing, so
    /// a weapon with no entries and one whose entries were not sent decode alike.
    /// </summary>
    private readonly List<WeaponEnchantProto> _enchant = new();
    [ProtoMember(26, Name = "enchant")]
    public List<WeaponEnchantProto> enchant => _enchant;

    /// <summary>
    /// Null means the record was not sent. An instance whose members are all 0 is still written, as
    /// the key DA 01 followed by length 00, so a reader can tell a missing record from an empty
    /// one. Check for null before using it.
    /// </summary>
    private AlchemyAttributeProto? _alchemyAttribute;
    [ProtoMember(27, Name = "alchemyAttribute", IsRequired = false)]
    public AlchemyAttributeProto? alchemyAttribute { get => _alchemyAttribute; set => _alchemyAttribute = value; }

    private int _awakeLevel;
    [ProtoMember(28, Name = "awakeLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeLevel { get => _awakeLevel; set => _awakeLevel = value; }

    /// <summary>
    /// The setter does not check for null at run time. protobuf-net leaves a null string out, so
    /// after a round trip it comes back as the value the constructor set, not as null.
    /// </summary>
    private string _hpBig;
    [ProtoMember(29, Name = "hpBig", IsRequired = false)]
    [DefaultValue("")]
    public string hpBig { get => _hpBig; set => _hpBig = value; }

    private string _clickDamageBig;
    [ProtoMember(30, Name = "clickDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string clickDamageBig { get => _clickDamageBig; set => _clickDamageBig = value; }

    private string _reduceDamageBig;
    [ProtoMember(31, Name = "reduceDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string reduceDamageBig { get => _reduceDamageBig; set => _reduceDamageBig = value; }

    private string _secondDamageBig;
    [ProtoMember(32, Name = "secondDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string secondDamageBig { get => _secondDamageBig; set => _secondDamageBig = value; }

    private string _recoverHpBig;
    [ProtoMember(33, Name = "recoverHpBig", IsRequired = false)]
    [DefaultValue("")]
    public string recoverHpBig { get => _recoverHpBig; set => _recoverHpBig = value; }

    private string _CriXBig;
    [ProtoMember(34, Name = "CriXBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriXBig { get => _CriXBig; set => _CriXBig = value; }

    private string _CriDamageBig;
    [ProtoMember(35, Name = "CriDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string CriDamageBig { get => _CriDamageBig; set => _CriDamageBig = value; }

    private string _blockXBig;
    [ProtoMember(36, Name = "blockXBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockXBig { get => _blockXBig; set => _blockXBig = value; }

    private string _blockDamageBig;
    [ProtoMember(37, Name = "blockDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string blockDamageBig { get => _blockDamageBig; set => _blockDamageBig = value; }

    /// <summary>
    /// Called by protobuf-net rather than by message users, hence the explicit interface
    /// implementation. With createIfMissing false it may return null, meaning nothing has been
    /// stored; with true it creates the store and puts it in the field through the ref argument, so
    /// later calls get the same one.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's equipment in the login snapshot.</summary>
[ProtoContract(Name = "WeaponsProto")]
public partial class WeaponsProto : IExtensible
{
    /// <summary>
    /// Covers only the unknown fields at this level. Those inside a nested weapon or id list belong
    /// to that nested object.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through a parameterless constructor. If a constructor with
    /// parameters is added, this one must stay, since C# would no longer supply it by itself.
    /// </summary>
    public WeaponsProto() { }

    /// <summary>
    /// Items keep their wire order and nothing removes duplicates, so two entries with the same id
    /// both remain. Code that builds a lookup by id has to decide which one wins.
    /// </summary>
    private readonly List<WeaponProto> _weapons = new();
    [ProtoMember(1, Name = "weapons")]
    public List<WeaponProto> weapons => _weapons;

    /// <summary>
    /// Nullable although it is marked required. protobuf-net skips a null reference even on a
    /// required member and does not complain when the field is absent on reading, so the mark
    /// guarantees nothing to either side and readers still need a null check. To send an empty set,
    /// assign an empty IntValuesProto, which is written as 12 00.
    /// </summary>
    private IntValuesProto? _equippedIds;
    [ProtoMember(2, Name = "equippedIds", IsRequired = true)]
    public IntValuesProto? equippedIds { get => _equippedIds; set => _equippedIds = value; }

    /// <summary>
    /// A list of int pairs, unlike the other equipped sets, which are each a single IntValuesProto.
    /// Being a list, it is empty and not null when nothing was sent.
    /// </summary>
    private readonly List<IntIntProto> _retinueEquippedIds = new();
    [ProtoMember(3, Name = "retinueEquippedIds")]
    public List<IntIntProto> retinueEquippedIds => _retinueEquippedIds;

    /// <summary>
    /// Attached to the equipment as a whole, not to one weapon. It is a different type from the
    /// alchemyAttribute of a weapon, although the two share their first seven tags.
    /// </summary>
    private WeaponAbilityProto? _attributeAbility;
    [ProtoMember(4, Name = "attributeAbility", IsRequired = false)]
    public WeaponAbilityProto? attributeAbility { get => _attributeAbility; set => _attributeAbility = value; }

    /// <summary>
    /// A set separate from equippedIds. Null means it was not sent, which differs from an empty
    /// set, written as 2A 00. Nothing here falls back to equippedIds when it is null, so that
    /// choice is left to the reader.
    /// </summary>
    private IntValuesProto? _equippedIdsHangup;
    [ProtoMember(5, Name = "equippedIdsHangup", IsRequired = false)]
    public IntValuesProto? equippedIdsHangup { get => _equippedIdsHangup; set => _equippedIdsHangup = value; }

    /// <summary>
    /// Independent of the two sets above, so the same weapon id can appear in more than one of them
    /// without any check here.
    /// </summary>
    private IntValuesProto? _equippedIdsPeak;
    [ProtoMember(6, Name = "equippedIdsPeak", IsRequired = false)]
    public IntValuesProto? equippedIdsPeak { get => _equippedIdsPeak; set => _equippedIdsPeak = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A seven-value ability record.</summary>
[ProtoContract(Name = "WeaponAbilityProto")]
public partial class WeaponAbilityProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponAbilityProto() { }

    /// <summary>
    /// These seven members are int, while the members named alike in WeaponProto are long. Copying
    /// from there to here needs a narrowing cast, which in an unchecked context wraps silently
    /// above 2147483647.
    /// </summary>
    private int _hp;
    [ProtoMember(1, Name = "hp", IsRequired = false)]
    [DefaultValue(0)]
    public int hp { get => _hp; set => _hp = value; }

    private int _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0)]
    public int damage { get => _damage; set => _damage = value; }

    private int _reduceDamage;
    [ProtoMember(3, Name = "reduceDamage", IsRequired = false)]
    [DefaultValue(0)]
    public int reduceDamage { get => _reduceDamage; set => _reduceDamage = value; }

    /// <summary>
    /// A negative value is allowed by the type but is costly: protobuf-net by default writes a
    /// negative int as a ten-byte varint, where 1 to 127 take a single byte.
    /// </summary>
    private int _CriX;
    [ProtoMember(4, Name = "CriX", IsRequired = false)]
    [DefaultValue(0)]
    public int CriX { get => _CriX; set => _CriX = value; }

    private int _CriDamage;
    [ProtoMember(5, Name = "CriDamage", IsRequired = false)]
    [DefaultValue(0)]
    public int CriDamage { get => _CriDamage; set => _CriDamage = value; }

    private int _blockX;
    [ProtoMember(6, Name = "blockX", IsRequired = false)]
    [DefaultValue(0)]
    public int blockX { get => _blockX; set => _blockX = value; }

    private int _blockDamage;
    [ProtoMember(7, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0)]
    public int blockDamage { get => _blockDamage; set => _blockDamage = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Ability changes.</summary>
[ProtoContract(Name = "WeaponAbilityChangeProto")]
public partial class WeaponAbilityChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponAbilityChangeProto() { }

    /// <summary>
    /// Each entry is one pair of ints, and the message says nothing about how the pairs apply. They
    /// arrive in the order sent and are not merged, so a repeated first number stays as two
    /// entries.
    /// </summary>
    private readonly List<IntIntProto> _changes = new();
    [ProtoMember(1, Name = "changes")]
    public List<IntIntProto> changes => _changes;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Aptitude points that alchemy added to a weapon, and its break-through rank.</summary>
[ProtoContract(Name = "AlchemyAttributeProto")]
public partial class AlchemyAttributeProto : IExtensible
{
    private IExtension? extensionObject;

    public AlchemyAttributeProto() { }

    /// <summary>
    /// Tags 1 to 7 match those of WeaponAbilityProto in number and type. Bytes carry no type name,
    /// so either class would decode the other's bytes without an error; pick the type from the
    /// member or message that held them.
    /// </summary>
    private int _hp;
    [ProtoMember(1, Name = "hp", IsRequired = false)]
    [DefaultValue(0)]
    public int hp { get => _hp; set => _hp = value; }

    private int _damage;
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0)]
    public int damage { get => _damage; set => _damage = value; }

    private int _reduceDamage;
    [ProtoMember(3, Name = "reduceDamage", IsRequired = false)]
    [DefaultValue(0)]
    public int reduceDamage { get => _reduceDamage; set => _reduceDamage = value; }

    private int _CriX;
    [ProtoMember(4, Name = "CriX", IsRequired = false)]
    [DefaultValue(0)]
    public int CriX { get => _CriX; set => _CriX = value; }

    private int _CriDamage;
    [ProtoMember(5, Name = "CriDamage", IsRequired = false)]
    [DefaultValue(0)]
    public int CriDamage { get => _CriDamage; set => _CriDamage = value; }

    private int _blockX;
    [ProtoMember(6, Name = "blockX", IsRequired = false)]
    [DefaultValue(0)]
    public int blockX { get => _blockX; set => _blockX = value; }

    private int _blockDamage;
    [ProtoMember(7, Name = "blockDamage", IsRequired = false)]
    [DefaultValue(0)]
    public int blockDamage { get => _blockDamage; set => _blockDamage = value; }

    /// <summary>
    /// The one member that WeaponAbilityProto lacks. With hp 2 and curBreakRank 1 the record is 08
    /// 02 40 01; read as WeaponAbilityProto, the last two bytes would go to the unknown fields.
    /// </summary>
    private int _curBreakRank;
    [ProtoMember(8, Name = "curBreakRank", IsRequired = false)]
    [DefaultValue(0)]
    public int curBreakRank { get => _curBreakRank; set => _curBreakRank = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One enchant slot of a weapon.</summary>
[ProtoContract(Name = "WeaponEnchantProto")]
public partial class WeaponEnchantProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponEnchantProto() { }

    /// <summary>
    /// All three members of this record are required, so zeros are written too, and an entry of
    /// zeros still takes nine bytes: two for the id, two for the type and five for the value.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Sent as a fixed four-byte float after the key 1D. The setter accepts NaN and infinity as
    /// they come. DecodeEnterGameChar reads such numbers as 0 and counts them, but this class gives
    /// no such protection to an enchant decoded by another route.
    /// </summary>
    private float _value;
    [ProtoMember(3, Name = "value", IsRequired = true)]
    public float value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Level a weapon up.</summary>
[ProtoContract(Name = "WeaponStrengthenRequestProto")]
public partial class WeaponStrengthenRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponStrengthenRequestProto() { }

    /// <summary>
    /// Zero and negative ids are accepted here, so any check that the weapon exists and is owned
    /// belongs to the code that handles the request.
    /// </summary>
    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Left out when 0, so the receiver cannot tell an explicit 0 from a sender that did not set
    /// it, and must treat both alike. For weaponId 5, a value of 3 gives 08 05 10 03, while 0 gives
    /// only 08 05.
    /// </summary>
    private int _levelupTime;
    [ProtoMember(2, Name = "levelupTime", IsRequired = false)]
    [DefaultValue(0)]
    public int levelupTime { get => _levelupTime; set => _levelupTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a level-up.</summary>
[ProtoContract(Name = "WeaponLevelChangeProto")]
public partial class WeaponLevelChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponLevelChangeProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Required, so a level of 0 is still written, unlike the optional level in WeaponChangeProto.
    /// </summary>
    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Optional here, so a result of 0 is not on the wire: weaponId 9 and level 4 with result 0 is
    /// just 08 09 10 04. A missing result therefore has to be read as 0, not as a damaged message.
    /// </summary>
    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Rank a weapon up.</summary>
[ProtoContract(Name = "WeaponRankupRequestProto")]
public partial class WeaponRankupRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponRankupRequestProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Same tag and type as levelupTime and raiseupTime in the other two upgrade requests. The
    /// bytes 08 05 10 03 decode as any of the three, so the request kind must be known from outside
    /// the payload.
    /// </summary>
    private int _rankupTime;
    [ProtoMember(2, Name = "rankupTime", IsRequired = false)]
    [DefaultValue(0)]
    public int rankupTime { get => _rankupTime; set => _rankupTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a rank-up: the new rank, the new ability record and any enchant slots that the rank opened.</summary>
[ProtoContract(Name = "WeaponRankChangeProto")]
public partial class WeaponRankChangeProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the nine text members for the same reason as in WeaponProto: fields absent from the
    /// wire keep these values. A new non-nullable text member needs its own line here.
    /// </summary>
    public WeaponRankChangeProto()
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

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    private int _rank;
    [ProtoMember(2, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// Nothing ties the other members to this value. An answer whose ability members were not sent
    /// decodes with 0 in them, so look at the result before copying them over a weapon's current
    /// numbers.
    /// </summary>
    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The nine long members match those of WeaponProto in name and type but not in tag: hp is 4
    /// here and 17 there. Copy them member by member; the encoded bytes of one message cannot be
    /// read as the other. The text members here sit ten tags above their long ones, so hpBig is 14.
    /// </summary>
    private long _hp;
    [ProtoMember(4, Name = "hp", IsRequired = false)]
    [DefaultValue(0L)]
    public long hp { get => _hp; set => _hp = value; }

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

    /// <summary>
    /// A single slot, null when none was sent. It is separate from enchantList, and neither is
    /// filled from the other, so a reader that looks at only one can miss slots sent in the other.
    /// </summary>
    private WeaponEnchantProto? _enchant;
    [ProtoMember(13, Name = "enchant", IsRequired = false)]
    public WeaponEnchantProto? enchant { get => _enchant; set => _enchant = value; }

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

    /// <summary>
    /// Carries any number of slots on its own tag, and is empty, not null, when none came. Code
    /// that merges it with the single enchant should compare ids, because nothing here prevents the
    /// same slot from appearing in both.
    /// </summary>
    private readonly List<WeaponEnchantProto> _enchantList = new();
    [ProtoMember(23, Name = "enchantList")]
    public List<WeaponEnchantProto> enchantList => _enchantList;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Raise a weapon's star level.</summary>
[ProtoContract(Name = "WeaponRaiseupRequestProto")]
public partial class WeaponRaiseupRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponRaiseupRequestProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// A 0 is dropped on writing, as with the counts in the level and rank requests, so the
    /// receiver sees weaponId alone.
    /// </summary>
    private int _raiseupTime;
    [ProtoMember(2, Name = "raiseupTime", IsRequired = false)]
    [DefaultValue(0)]
    public int raiseupTime { get => _raiseupTime; set => _raiseupTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a raise.</summary>
[ProtoContract(Name = "WeaponRaiseChangeProto")]
public partial class WeaponRaiseChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponRaiseChangeProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Required, so it is written even when 0, which leaves the wire form with an explicit value
    /// whatever the result is.
    /// </summary>
    private int _raise;
    [ProtoMember(2, Name = "raise", IsRequired = true)]
    public int raise { get => _raise; set => _raise = value; }

    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A second number beside raise, on its own tag and optional. The class does not keep the two
    /// equal, and a 0 here may just mean that it was not sent, so do not use it in place of raise
    /// without checking.
    /// </summary>
    private int _weaponRaise;
    [ProtoMember(4, Name = "weaponRaise", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponRaise { get => _weaponRaise; set => _weaponRaise = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A level, rank and raise note.</summary>
[ProtoContract(Name = "WeaponChangeProto")]
public partial class WeaponChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponChangeProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Level, rank and raise are each optional with default 0, so a note that sends only a new rank
    /// decodes with level 0 and raise 0. Copying all three onto a weapon would then wipe two of
    /// them; a 0 has to be read as possibly not sent.
    /// </summary>
    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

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

/// <summary>Answer to an awakening request.</summary>
[ProtoContract(Name = "WeaponAwakeChangeProto")]
public partial class WeaponAwakeChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponAwakeChangeProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Required and on tag 2, while the level, rank and raise answers have an optional result on
    /// tag 3. A 0 is therefore written: weaponId 9 with result 0 gives 08 09 10 00.
    /// </summary>
    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional, so 0 covers both a level of 0 and an answer that gave no level.
    /// </summary>
    private int _weaponAwakeLevel;
    [ProtoMember(3, Name = "weaponAwakeLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponAwakeLevel { get => _weaponAwakeLevel; set => _weaponAwakeLevel = value; }

    /// <summary>
    /// Set apart from the level and not checked against it; either can be sent without the other.
    /// </summary>
    private int _weaponAwakeBranchId;
    [ProtoMember(4, Name = "weaponAwakeBranchId", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponAwakeBranchId { get => _weaponAwakeBranchId; set => _weaponAwakeBranchId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Compose a weapon from its fragments.</summary>
[ProtoContract(Name = "WeaponComposeProto")]
public partial class WeaponComposeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponComposeProto() { }

    /// <summary>
    /// The only declared member, so the request says which weapon but carries no count, unlike the
    /// three upgrade requests.
    /// </summary>
    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a compose request.</summary>
[ProtoContract(Name = "WeaponComposeResultProto")]
public partial class WeaponComposeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponComposeResultProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Required, so 0 is sent explicitly. With weaponId 9 the bytes are 08 09 10 00, the same as an
    /// awakening answer with no level or branch, so the bytes alone do not show which request was
    /// answered.
    /// </summary>
    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to wearing a weapon in, or removing it from, an extra equipment set.</summary>
[ProtoContract(Name = "WeaponEquipExtraResponseProto")]
public partial class WeaponEquipExtraResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponEquipExtraResponseProto() { }

    /// <summary>
    /// The slot comes first, so weaponId is on tag 2 here and not on tag 1 as in the other weapon
    /// answers. Code that reads the weapon id by tag number must not assume they share a layout.
    /// </summary>
    private int _slotId;
    [ProtoMember(1, Name = "slotId", IsRequired = true)]
    public int slotId { get => _slotId; set => _slotId = value; }

    private int _weaponId;
    [ProtoMember(2, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// All three members are required, so slot 0, weapon 0 and result 0 each appear on the wire.
    /// The message does not name the equipment set it concerns, so the receiver has to know that
    /// from elsewhere.
    /// </summary>
    private int _result;
    [ProtoMember(3, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
