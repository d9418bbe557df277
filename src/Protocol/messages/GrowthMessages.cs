// Talent, smithy, soul fixing, reborn and wish messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Asks to create a new talent on the page in use.</summary>
[ProtoContract(Name = "TalentCreateRequestProto")]
public partial class TalentCreateRequestProto : IExtensible
{
    /// <summary>
    /// Stays null until the reader meets a field number that this class does not declare.
    /// protobuf-net then stores the raw field here and writes it back out, after the known fields,
    /// when the same object is serialized again. A newer peer's extra fields therefore survive a
    /// read and rewrite.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net builds the object through a parameterless constructor and then fills in the
    /// fields it reads. Once a constructor with parameters exists, C# no longer supplies this one
    /// implicitly, so it has to stay declared.
    /// </summary>
    public TalentCreateRequestProto() { }

    private int _id;
    /// <summary>
    /// Required members are written even when they hold 0. With id 0 the payload is the two bytes
    /// 08 00: the key 08 is field number 1 shifted left by three, plus wire type 0 for a varint.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through the IExtensible interface and stays
    /// out of the message's public members. The field goes in by ref because Extensible may create
    /// the buffer and must store it in this object. With createIfMissing false and nothing stored,
    /// the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a talent creation.</summary>
[ProtoContract(Name = "TalentCreateResponseProto")]
public partial class TalentCreateResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentCreateResponseProto() { }

    private int _result;
    /// <summary>
    /// Because this member is written even at 0, a reply never shrinks to an empty payload: with
    /// the other members at 0 it is still 08 00.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    /// <summary>
    /// A 0 is left off the wire and the receiver's field simply keeps its initial 0, so "not sent"
    /// and "sent as 0" look the same. DefaultValue only tells the serializer what to omit and
    /// assigns nothing, so it must match the field's initial value. With DefaultValue(1), a 1 would
    /// be dropped and read back as 0.
    /// </summary>
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private long _talent;
    /// <summary>
    /// Carried as a varint, so the 64-bit type costs nothing for small values: 300 takes the three
    /// bytes 18 AC 02, exactly as it would for an int.
    /// </summary>
    [ProtoMember(3, Name = "talent", IsRequired = false)]
    [DefaultValue(0L)]
    public long talent { get => _talent; set => _talent = value; }

    private int _tabId;
    /// <summary>
    /// Field numbers belong to one message only. tabId is 4 here and in TalentLockResponseProto,
    /// but 5 in the level-up and reset replies, so a number must not be carried over from one class
    /// to another.
    /// </summary>
    [ProtoMember(4, Name = "tabId", IsRequired = false)]
    [DefaultValue(0)]
    public int tabId { get => _tabId; set => _tabId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to raise a talent's level.</summary>
[ProtoContract(Name = "TalentLevelupRequestProto")]
public partial class TalentLevelupRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentLevelupRequestProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _levelup;
    /// <summary>
    /// Required, so a 0 is sent explicitly: id 7 with levelup 0 gives 08 07 10 00. No range is
    /// enforced here; a negative value is carried too, but its varint takes ten bytes.
    /// </summary>
    [ProtoMember(2, Name = "levelup", IsRequired = true)]
    public int levelup { get => _levelup; set => _levelup = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a talent level-up.</summary>
[ProtoContract(Name = "TalentLevelupResponseProto")]
public partial class TalentLevelupResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentLevelupResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _level;
    /// <summary>
    /// Takes number 3, which is talent in TalentCreateResponseProto. Both are varints, so the bytes
    /// 18 05 mean level 5 here and talent 5 there, and decoding with the wrong class raises no
    /// error.
    /// </summary>
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private long _talent;
    /// <summary>
    /// Moved up to number 4 because level occupies 3. Handlers that treat the creation and level-up
    /// replies alike have to go through the properties, not the numbers.
    /// </summary>
    [ProtoMember(4, Name = "talent", IsRequired = false)]
    [DefaultValue(0L)]
    public long talent { get => _talent; set => _talent = value; }

    private int _tabId;
    [ProtoMember(5, Name = "tabId", IsRequired = false)]
    [DefaultValue(0)]
    public int tabId { get => _tabId; set => _tabId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to reset the talents of the page in use.</summary>
[ProtoContract(Name = "TalentRemoveRequestProto")]
public partial class TalentRemoveRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentRemoveRequestProto() { }

    private int _id;
    /// <summary>
    /// This request has the same layout as TalentCreateRequestProto, so equal ids produce identical
    /// bytes. The payload alone cannot show which of the two was meant; the receiver must know the
    /// message type before decoding.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a talent reset.</summary>
[ProtoContract(Name = "TalentRemoveResponseProto")]
public partial class TalentRemoveResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentRemoveResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Created with the object and never replaced, as the property has no setter. protobuf-net adds
    /// the elements it reads to this list, so reading into an object that already holds 1 and 2 a
    /// payload with 3 leaves 1, 2, 3. Use a fresh object for each message when that is not wanted.
    /// </summary>
    private readonly List<int> _id = new();
    /// <summary>
    /// Repeated, where the other talent replies carry a single id. Elements are not subject to the
    /// omit-zero rule, so a 0 in the list is kept, and order is preserved. An empty list writes
    /// nothing and is read back as empty, not null.
    /// </summary>
    [ProtoMember(2, Name = "id")]
    public List<int> id => _id;

    private long _talent;
    [ProtoMember(3, Name = "talent", IsRequired = false)]
    [DefaultValue(0L)]
    public long talent { get => _talent; set => _talent = value; }

    private int _diamand;
    /// <summary>
    /// The binary form holds the number 4 and not the member's name, so the spelling matters to C#
    /// callers only. Changing the number, by contrast, would change the bytes.
    /// </summary>
    [ProtoMember(4, Name = "diamand", IsRequired = false)]
    [DefaultValue(0)]
    public int diamand { get => _diamand; set => _diamand = value; }

    private int _tabId;
    [ProtoMember(5, Name = "tabId", IsRequired = false)]
    [DefaultValue(0)]
    public int tabId { get => _tabId; set => _tabId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to locking or unlocking a talent.</summary>
[ProtoContract(Name = "TalentLockResponseProto")]
public partial class TalentLockResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentLockResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _locked;
    /// <summary>
    /// An int, though a bool would have the same varint form for 0 and 1. A 0 is omitted, so a
    /// change back to 0 reaches the client as an absent field; code that applies this reply cannot
    /// read absence as "unchanged".
    /// </summary>
    [ProtoMember(3, Name = "locked", IsRequired = false)]
    [DefaultValue(0)]
    public int locked { get => _locked; set => _locked = value; }

    private int _tabId;
    [ProtoMember(4, Name = "tabId", IsRequired = false)]
    [DefaultValue(0)]
    public int tabId { get => _tabId; set => _tabId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server notice of changed talent point totals.</summary>
[ProtoContract(Name = "TalentChangeProto")]
public partial class TalentChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public TalentChangeProto() { }

    private long _firstTabRemain;
    /// <summary>
    /// Both tab totals are optional, so a receiver cannot tell a total of 0 from one the sender
    /// left unset.
    /// </summary>
    [ProtoMember(1, Name = "firstTabRemain", IsRequired = false)]
    [DefaultValue(0L)]
    public long firstTabRemain { get => _firstTabRemain; set => _firstTabRemain = value; }

    private long _sencondTabRemain;
    [ProtoMember(2, Name = "sencondTabRemain", IsRequired = false)]
    [DefaultValue(0L)]
    public long sencondTabRemain { get => _sencondTabRemain; set => _sencondTabRemain = value; }

    private long _humanTalent;
    /// <summary>
    /// The one required total in this notice. When all three are 0 the payload is just 18 00, the
    /// key for number 3 followed by the value.
    /// </summary>
    [ProtoMember(3, Name = "humanTalent", IsRequired = true)]
    public long humanTalent { get => _humanTalent; set => _humanTalent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to reset equipment pieces or retinues at the smithy.</summary>
[ProtoContract(Name = "RebirthRequestProto")]
public partial class RebirthRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RebirthRequestProto() { }

    /// <summary>
    /// Each entry is written as its own length-prefixed message. A null entry makes protobuf-net
    /// throw during serialization, so add only constructed items.
    /// </summary>
    private readonly List<RebirthItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<RebirthItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One piece to reset.</summary>
[ProtoContract(Name = "RebirthItemProto")]
public partial class RebirthItemProto : IExtensible
{
    private IExtension? extensionObject;

    public RebirthItemProto() { }

    private int _type;
    /// <summary>
    /// Type and id are both required, so an entry is sent as a complete pair even when one is 0.
    /// Type 0 with id 7 becomes 08 00 10 07, and inside a RebirthRequestProto it gains the prefix
    /// 0A 04: the key of items and a length of four.
    /// </summary>
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a smithy reset.</summary>
[ProtoContract(Name = "RebirthResponseProto")]
public partial class RebirthResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RebirthResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<RebirthItemProto> _items = new();
    /// <summary>
    /// Uses the same entry type as the request but under number 2, since result holds 1 here. The
    /// list is filled independently of the request's list; nothing in this class keeps the two
    /// equal.
    /// </summary>
    [ProtoMember(2, Name = "items")]
    public List<RebirthItemProto> items => _items;

    /// <summary>
    /// Holds ItemProto entries, unlike the RebirthItemProto entries in items, so the two lists
    /// cannot be handled by the same loop and their positions are not tied to each other.
    /// </summary>
    private readonly List<ItemProto> _newItems = new();
    [ProtoMember(3, Name = "newItems")]
    public List<ItemProto> newItems => _newItems;

    private double _gold;
    /// <summary>
    /// A double is sent as eight fixed bytes after its key, whatever its size, and only 0 is
    /// omitted. Whole amounts are exact up to 9,007,199,254,740,992 (2 to the power 53); above
    /// that, adding 1 can be lost to rounding.
    /// </summary>
    [ProtoMember(4, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private double _energy;
    /// <summary>
    /// Energy and rulemana have numbers 5 and 6 here but 3 and 4 in MeltResponseProto. Turning
    /// either into an int or long would also change its wire type from fixed 64-bit to varint, so
    /// both ends would have to change together.
    /// </summary>
    [ProtoMember(5, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private double _rulemana;
    [ProtoMember(6, Name = "rulemana", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rulemana { get => _rulemana; set => _rulemana = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to melt bag items at the smithy.</summary>
[ProtoContract(Name = "MeltRequestProto")]
public partial class MeltRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public MeltRequestProto() { }

    private readonly List<ItemProto> _items = new();
    /// <summary>
    /// With no required member in this request, an empty list serializes to zero bytes. Reading
    /// such a payload succeeds and gives an empty list, so a handler can be called with nothing to
    /// melt.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to melting.</summary>
[ProtoContract(Name = "MeltResponseProto")]
public partial class MeltResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public MeltResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<ItemProto> _items = new();
    /// <summary>
    /// Same name and element type as in MeltRequestProto, but number 2 in place of 1. In the
    /// request the number 1 carries length-prefixed items, here it carries the varint result.
    /// </summary>
    [ProtoMember(2, Name = "items")]
    public List<ItemProto> items => _items;

    private double _energy;
    [ProtoMember(3, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private double _rulemana;
    [ProtoMember(4, Name = "rulemana", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rulemana { get => _rulemana; set => _rulemana = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's soul fixing state in the login snapshot.</summary>
[ProtoContract(Name = "FixSoulProto")]
public partial class FixSoulProto : IExtensible
{
    private IExtension? extensionObject;

    public FixSoulProto() { }

    private int _soulLevel;
    /// <summary>
    /// All three members of this state are optional, so a player with soulLevel, soulPoint and id
    /// at 0 is described by an empty body. That is valid input and reads back as three zeros.
    /// </summary>
    [ProtoMember(1, Name = "soulLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int soulLevel { get => _soulLevel; set => _soulLevel = value; }

    private int _soulPoint;
    [ProtoMember(2, Name = "soulPoint", IsRequired = false)]
    [DefaultValue(0)]
    public int soulPoint { get => _soulPoint; set => _soulPoint = value; }

    private int _id;
    [ProtoMember(3, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to lighting the next soul step.</summary>
[ProtoContract(Name = "FixSoulResponseProto")]
public partial class FixSoulResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public FixSoulResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _soulLevel;
    /// <summary>
    /// The numbers run one higher than in FixSoulProto because result takes 1. The bytes 08 05 mean
    /// soulLevel 5 there and result 5 here, so state moves between the two classes member by
    /// member, never as raw bytes.
    /// </summary>
    [ProtoMember(2, Name = "soulLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int soulLevel { get => _soulLevel; set => _soulLevel = value; }

    private int _soulPoint;
    [ProtoMember(3, Name = "soulPoint", IsRequired = false)]
    [DefaultValue(0)]
    public int soulPoint { get => _soulPoint; set => _soulPoint = value; }

    private int _soul;
    /// <summary>
    /// Has no counterpart in FixSoulProto. It sits at 4, which puts id at 5 here against 3 in the
    /// snapshot.
    /// </summary>
    [ProtoMember(4, Name = "soul", IsRequired = false)]
    [DefaultValue(0)]
    public int soul { get => _soul; set => _soul = value; }

    private int _id;
    [ProtoMember(5, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to the player's reborn.</summary>
[ProtoContract(Name = "RebornsResponseProto")]
public partial class RebornsResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RebornsResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _reborns;
    /// <summary>
    /// Left out at 0, so a reply that sets only result looks the same as one reporting 0 reborns.
    /// Check result before copying this value over the client's own count.
    /// </summary>
    [ProtoMember(2, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _staminaRecover;
    /// <summary>
    /// Omitted at 0 independently of reborns: either value can arrive without the other.
    /// </summary>
    [ProtoMember(3, Name = "staminaRecover", IsRequired = false)]
    [DefaultValue(0)]
    public int staminaRecover { get => _staminaRecover; set => _staminaRecover = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's wish state in the login snapshot.</summary>
[ProtoContract(Name = "WishProto")]
public partial class WishProto : IExtensible
{
    private IExtension? extensionObject;

    public WishProto() { }

    private int _chargeTimes;
    /// <summary>
    /// Required here, so a player with no charges still sends 08 00. The same name in
    /// WishResponseProto is optional and has number 6, where 0 is left out.
    /// </summary>
    [ProtoMember(1, Name = "chargeTimes", IsRequired = true)]
    public int chargeTimes { get => _chargeTimes; set => _chargeTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to wishing for an item.</summary>
[ProtoContract(Name = "WishResponseProto")]
public partial class WishResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WishResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _itemId;
    /// <summary>
    /// Required alongside result, unlike the payload members of the other replies. Even a reply
    /// with nothing else set carries both, at least the four bytes 08 00 10 00, so an itemId of 0
    /// does reach the client as a sent value.
    /// </summary>
    [ProtoMember(2, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _stone;
    /// <summary>
    /// Stone and diamond are separate optional ints, each dropped at 0. A reply with stone 0 is
    /// identical to one where stone was never assigned.
    /// </summary>
    [ProtoMember(3, Name = "stone", IsRequired = false)]
    [DefaultValue(0)]
    public int stone { get => _stone; set => _stone = value; }

    private int _diamond;
    [ProtoMember(4, Name = "diamond", IsRequired = false)]
    [DefaultValue(0)]
    public int diamond { get => _diamond; set => _diamond = value; }

    private int _itemTimes;
    /// <summary>
    /// A different counter from itemTotalTimes at number 7. Both are varints, so swapping their
    /// numbers would go unnoticed by the reader and exchange the two values.
    /// </summary>
    [ProtoMember(5, Name = "itemTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int itemTimes { get => _itemTimes; set => _itemTimes = value; }

    private int _chargeTimes;
    [ProtoMember(6, Name = "chargeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int chargeTimes { get => _chargeTimes; set => _chargeTimes = value; }

    private int _itemTotalTimes;
    [ProtoMember(7, Name = "itemTotalTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int itemTotalTimes { get => _itemTotalTimes; set => _itemTotalTimes = value; }

    private readonly List<IntIntProto> _newItemRank = new();
    /// <summary>
    /// Entries are IntIntProto here, whereas WishRankProto lists WishRankDetailProto, so the
    /// ranking in this reply cannot be copied straight into that message.
    /// </summary>
    [ProtoMember(8, Name = "newItemRank")]
    public List<IntIntProto> newItemRank => _newItemRank;

    private int _wishCnt;
    /// <summary>
    /// Highest number in this message. A new member needs 10 or above, since reusing a number would
    /// make peers without the change read it as the old member. Numbers up to 15 still fit a
    /// one-byte key; 9 gives 48 in hex.
    /// </summary>
    [ProtoMember(9, Name = "wishCnt", IsRequired = false)]
    [DefaultValue(0)]
    public int wishCnt { get => _wishCnt; set => _wishCnt = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The wishable items with their ranking.</summary>
[ProtoContract(Name = "WishRankProto")]
public partial class WishRankProto : IExtensible
{
    private IExtension? extensionObject;

    public WishRankProto() { }

    private readonly List<WishRankDetailProto> _detail = new();
    /// <summary>
    /// Entries arrive in the order they were added, but each one also states its own rank, and
    /// nothing here sorts the list or ties the position to that rank.
    /// </summary>
    [ProtoMember(1, Name = "detail")]
    public List<WishRankDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One wishable item.</summary>
[ProtoContract(Name = "WishRankDetailProto")]
public partial class WishRankDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public WishRankDetailProto() { }

    private int _rank;
    /// <summary>
    /// Rank and itemId are required while both counts are optional. An entry with rank 1, itemId 50
    /// and no counts is therefore 08 01 10 32, and the counts read back as 0.
    /// </summary>
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _itemId;
    [ProtoMember(2, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _itemNum;
    [ProtoMember(3, Name = "itemNum", IsRequired = false)]
    [DefaultValue(0)]
    public int itemNum { get => _itemNum; set => _itemNum = value; }

    private int _myNum;
    /// <summary>
    /// Independent of itemNum: either count may be missing while the other is present, and the
    /// class does not check that one fits within the other.
    /// </summary>
    [ProtoMember(4, Name = "myNum", IsRequired = false)]
    [DefaultValue(0)]
    public int myNum { get => _myNum; set => _myNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to convert one kind of soul item into another.</summary>
[ProtoContract(Name = "SoulConvertRequestProto")]
public partial class SoulConvertRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public SoulConvertRequestProto() { }

    private int _sourceSoulId;
    /// <summary>
    /// The only required member of the request. One that sets nothing else arrives with
    /// targetSoulId and convertNum both 0, and the handler cannot tell whether the client sent
    /// zeros or left them out.
    /// </summary>
    [ProtoMember(1, Name = "sourceSoulId", IsRequired = true)]
    public int sourceSoulId { get => _sourceSoulId; set => _sourceSoulId = value; }

    private int _targetSoulId;
    [ProtoMember(2, Name = "targetSoulId", IsRequired = false)]
    [DefaultValue(0)]
    public int targetSoulId { get => _targetSoulId; set => _targetSoulId = value; }

    private int _convertNum;
    /// <summary>
    /// A plain signed int without a range check, so 0 and negative values pass through
    /// deserialization unchanged.
    /// </summary>
    [ProtoMember(3, Name = "convertNum", IsRequired = false)]
    [DefaultValue(0)]
    public int convertNum { get => _convertNum; set => _convertNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a soul conversion.</summary>
[ProtoContract(Name = "SoulConvertResponseProto")]
public partial class SoulConvertResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SoulConvertResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _sourceSoulId;
    [ProtoMember(2, Name = "sourceSoulId", IsRequired = false)]
    [DefaultValue(0)]
    public int sourceSoulId { get => _sourceSoulId; set => _sourceSoulId = value; }

    private int _sourceFregmentNum;
    /// <summary>
    /// Shares number 3 with the request's convertNum, so the bytes 18 0A are a convertNum of 10
    /// there and a sourceFregmentNum of 10 here.
    /// </summary>
    [ProtoMember(3, Name = "sourceFregmentNum", IsRequired = false)]
    [DefaultValue(0)]
    public int sourceFregmentNum { get => _sourceFregmentNum; set => _sourceFregmentNum = value; }

    private int _targetSoulId;
    [ProtoMember(4, Name = "targetSoulId", IsRequired = false)]
    [DefaultValue(0)]
    public int targetSoulId { get => _targetSoulId; set => _targetSoulId = value; }

    private int _targetFregmentNum;
    /// <summary>
    /// Source and target each have an id and a count, set one by one. The class keeps no relation
    /// between the two counts and convertNum.
    /// </summary>
    [ProtoMember(5, Name = "targetFregmentNum", IsRequired = false)]
    [DefaultValue(0)]
    public int targetFregmentNum { get => _targetFregmentNum; set => _targetFregmentNum = value; }

    private int _convertNum;
    /// <summary>
    /// At number 6, against 3 in SoulConvertRequestProto, because result and the two counts are
    /// added in this reply.
    /// </summary>
    [ProtoMember(6, Name = "convertNum", IsRequired = false)]
    [DefaultValue(0)]
    public int convertNum { get => _convertNum; set => _convertNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>All deity slots of one retinue.</summary>
[ProtoContract(Name = "GodhoodsProto")]
public partial class GodhoodsProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodsProto() { }

    private readonly List<GodhoodProto> _godhoods = new();
    /// <summary>
    /// Every entry carries its own index, so look a slot up by that member and not by its position
    /// in the list, which is only the order in which the sender added it.
    /// </summary>
    [ProtoMember(1, Name = "godhoods")]
    public List<GodhoodProto> godhoods => _godhoods;

    private int _retinueId;
    /// <summary>
    /// Optional, and dropped at 0. In GodhoodRefreshConfirmRequestProto the same name is required
    /// and has number 1.
    /// </summary>
    [ProtoMember(2, Name = "retinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One deity slot of a retinue.</summary>
[ProtoContract(Name = "GodhoodProto")]
public partial class GodhoodProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodProto() { }

    private int _index;
    /// <summary>
    /// All eight members of a slot are required, so a slot is sent in full even when it holds only
    /// zeros: eight keys and eight values, 16 bytes. A receiver can overwrite its whole copy of the
    /// slot without merging.
    /// </summary>
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _quality;
    [ProtoMember(3, Name = "quality", IsRequired = true)]
    public int quality { get => _quality; set => _quality = value; }

    private int _attack;
    /// <summary>
    /// Attack, hp and recover are sent as finished numbers beside id and quality; nothing in this
    /// class derives them or checks that they belong together.
    /// </summary>
    [ProtoMember(4, Name = "attack", IsRequired = true)]
    public int attack { get => _attack; set => _attack = value; }

    private int _hp;
    [ProtoMember(5, Name = "hp", IsRequired = true)]
    public int hp { get => _hp; set => _hp = value; }

    private int _recover;
    [ProtoMember(6, Name = "recover", IsRequired = true)]
    public int recover { get => _recover; set => _recover = value; }

    private bool _set;
    /// <summary>
    /// The word set is only a contextual keyword, so it is legal as a member name, and the accessor
    /// inside the braces still works as usual. A false value is sent explicitly as 38 00.
    /// </summary>
    [ProtoMember(7, Name = "set", IsRequired = true)]
    public bool set { get => _set; set => _set = value; }

    private bool _enabled;
    /// <summary>
    /// A separate flag from set. The class allows all four combinations, so a reader has to test
    /// each one by itself.
    /// </summary>
    [ProtoMember(8, Name = "enabled", IsRequired = true)]
    public bool enabled { get => _enabled; set => _enabled = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to placing a deity in a slot.</summary>
[ProtoContract(Name = "GodhoodSetResponseProto")]
public partial class GodhoodSetResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodSetResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private GodhoodProto? _godhood;
    /// <summary>
    /// A message member has real presence: null is not written, and the receiver's property stays
    /// null. An all-zero GodhoodProto is still written, as 18 bytes with its key and length. Test
    /// for null before using it, whatever result says, since nothing here links the two.
    /// </summary>
    [ProtoMember(2, Name = "godhood", IsRequired = false)]
    public GodhoodProto? godhood { get => _godhood; set => _godhood = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to rolling a new deity for a slot.</summary>
[ProtoContract(Name = "GodhoodRefreshResponseProto")]
public partial class GodhoodRefreshResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodRefreshResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private GodhoodProto? _godhood;
    /// <summary>
    /// Holds a complete slot with index and flags, while the rolled values travel beside it as the
    /// separate New members, so both sets can be shown together.
    /// </summary>
    [ProtoMember(2, Name = "godhood", IsRequired = false)]
    public GodhoodProto? godhood { get => _godhood; set => _godhood = value; }

    private int _idNew;
    /// <summary>
    /// The New members repeat id, quality, attack, hp and recover of GodhoodProto, each one number
    /// higher: 3 to 7 here against 2 to 6 there. Unlike there, zeros are omitted, so idNew 0 and an
    /// unset idNew are the same to the client.
    /// </summary>
    [ProtoMember(3, Name = "idNew", IsRequired = false)]
    [DefaultValue(0)]
    public int idNew { get => _idNew; set => _idNew = value; }

    private int _qualityNew;
    [ProtoMember(4, Name = "qualityNew", IsRequired = false)]
    [DefaultValue(0)]
    public int qualityNew { get => _qualityNew; set => _qualityNew = value; }

    private int _attackNew;
    [ProtoMember(5, Name = "attackNew", IsRequired = false)]
    [DefaultValue(0)]
    public int attackNew { get => _attackNew; set => _attackNew = value; }

    private int _hpNew;
    [ProtoMember(6, Name = "hpNew", IsRequired = false)]
    [DefaultValue(0)]
    public int hpNew { get => _hpNew; set => _hpNew = value; }

    private int _recoverNew;
    /// <summary>
    /// The rolled set has no index, set or enabled member. Code that turns it into a GodhoodProto
    /// must take those three from elsewhere, such as the godhood member of this reply.
    /// </summary>
    [ProtoMember(7, Name = "recoverNew", IsRequired = false)]
    [DefaultValue(0)]
    public int recoverNew { get => _recoverNew; set => _recoverNew = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Takes or refuses the rolled deity.</summary>
[ProtoContract(Name = "GodhoodRefreshConfirmRequestProto")]
public partial class GodhoodRefreshConfirmRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodRefreshConfirmRequestProto() { }

    private int _retinueId;
    /// <summary>
    /// Retinue and index together name the slot. The rolled values are not sent back, so the
    /// receiving side must already hold them from the earlier roll.
    /// </summary>
    [ProtoMember(1, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private int _index;
    [ProtoMember(2, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private bool _change;
    /// <summary>
    /// Required so that a refusal is stated and not merely absent: retinue 5, index 0 and change
    /// false give 08 05 10 00 18 00.
    /// </summary>
    [ProtoMember(3, Name = "change", IsRequired = true)]
    public bool change { get => _change; set => _change = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to that choice.</summary>
[ProtoContract(Name = "GodhoodRefreshConfirmResponseProto")]
public partial class GodhoodRefreshConfirmResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GodhoodRefreshConfirmResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private GodhoodProto? _godhood;
    /// <summary>
    /// Same layout as GodhoodSetResponseProto, so equal content gives equal bytes, but they are
    /// separate C# types and a handler for one does not accept the other. Null means no slot was
    /// sent.
    /// </summary>
    [ProtoMember(2, Name = "godhood", IsRequired = false)]
    public GodhoodProto? godhood { get => _godhood; set => _godhood = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
