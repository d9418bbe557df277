// Mystery stone, stone gambling and relic messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One mystery stone held by the player.</summary>
[ProtoContract(Name = "MysteryStoneInfoProto")]
public partial class MysteryStoneInfoProto : IExtensible
{
    /// <summary>
    /// Holds data that protobuf-net reads under field numbers this class does not declare, so that
    /// encoding the object again writes it back. It stays null until GetExtensionObject is called
    /// with createIfMissing set.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The decoder starts from a constructed object and then sets what the body contains, so a
    /// member missing from the body keeps its value from here: 0, or false for isInlay.
    /// </summary>
    public MysteryStoneInfoProto() { }

    private int _id;
    /// <summary>
    /// IsRequired makes the encoder write the field even at 0: id = 0 goes out as the hex bytes 08
    /// 00. The wire carries the number 1 and not the name, so renaming the property keeps old
    /// bodies readable, while renumbering it does not.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _stoneId;
    [ProtoMember(2, Name = "stoneId", IsRequired = true)]
    public int stoneId { get => _stoneId; set => _stoneId = value; }

    private int _level;
    /// <summary>
    /// A level equal to the DefaultValue is left out of the encoding, and the decoder then leaves
    /// the constructed 0 in place. A reader therefore cannot tell a level of 0 from one that was
    /// not sent. The DefaultValue and the constructed value must stay equal, or a skipped value
    /// would come back changed.
    /// </summary>
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private bool _isInlay;
    /// <summary>
    /// Travels as a varint: true is 20 01 in hex, and false is left out.
    /// </summary>
    [ProtoMember(4, Name = "isInlay", IsRequired = false)]
    [DefaultValue(false)]
    public bool isInlay { get => _isInlay; set => _isInlay = value; }

    private int _num;
    /// <summary>
    /// Small values take few bytes: num = 300 is 28 AC 02 in hex, one tag byte and two value bytes.
    /// A negative int is sign-extended and takes ten value bytes.
    /// </summary>
    [ProtoMember(5, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    /// <summary>
    /// Implemented explicitly, so it is reached only through IExtensible and does not show up among
    /// the message's own members. The field is passed by ref, which lets protobuf-net store a newly
    /// created object in it; with createIfMissing false the result may be null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's mystery stones.</summary>
[ProtoContract(Name = "MysteryStoneProto")]
public partial class MysteryStoneProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryStoneProto() { }

    /// <summary>
    /// Created with the object and exposed without a setter, so callers change its contents and
    /// cannot replace the list. The decoder appends entries in the order they stand in the body,
    /// and an empty list writes nothing.
    /// </summary>
    private readonly List<MysteryStoneInfoProto> _msInfo = new();
    [ProtoMember(1, Name = "msInfo")]
    public List<MysteryStoneInfoProto> msInfo => _msInfo;

    private readonly List<StoneIntIntProto> _stoneInfo = new();
    /// <summary>
    /// This list and the next two share one element type, so only the field numbers 2, 3 and 4 keep
    /// them apart. With two numbers swapped, a body would still decode without an error, but into
    /// the wrong lists.
    /// </summary>
    [ProtoMember(2, Name = "stoneInfo")]
    public List<StoneIntIntProto> stoneInfo => _stoneInfo;

    private readonly List<StoneIntIntProto> _greatSP = new();
    /// <summary>
    /// Entries must not be null: protobuf-net throws when it meets a null list element while
    /// encoding.
    /// </summary>
    [ProtoMember(3, Name = "greatSP")]
    public List<StoneIntIntProto> greatSP => _greatSP;

    private readonly List<StoneIntIntProto> _stoneUpgrade = new();
    /// <summary>
    /// Each entry is written as a tag, a length and the pair's own fields. The pair (3, 0) becomes
    /// 22 02 08 03 in hex: field 4, two bytes long, holding only intValue1, because the zero is
    /// skipped.
    /// </summary>
    [ProtoMember(4, Name = "stoneUpgrade")]
    public List<StoneIntIntProto> stoneUpgrade => _stoneUpgrade;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A pair of integers.</summary>
[ProtoContract(Name = "StoneIntIntProto")]
public partial class StoneIntIntProto : IExtensible
{
    private IExtension? extensionObject;

    public StoneIntIntProto() { }

    private int _intValue1;
    /// <summary>
    /// Both halves are optional, so the pair (0, 0) has an empty body. As a list entry it still
    /// gets a tag and a length of 0, which keeps the entry count and the order intact.
    /// </summary>
    [ProtoMember(1, Name = "intValue1", IsRequired = false)]
    [DefaultValue(0)]
    public int intValue1 { get => _intValue1; set => _intValue1 = value; }

    private int _intValue2;
    /// <summary>
    /// The field number tells the halves apart, not their place: (0, 7) is sent as 10 07 in hex and
    /// still decodes with 7 in intValue2.
    /// </summary>
    [ProtoMember(2, Name = "intValue2", IsRequired = false)]
    [DefaultValue(0)]
    public int intValue2 { get => _intValue2; set => _intValue2 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The stone masters of the stone gamble.</summary>
[ProtoContract(Name = "GambleStoneInfoProto")]
public partial class GambleStoneInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public GambleStoneInfoProto() { }

    private readonly List<GambleStoneMasterProto> _gsMaster = new();
    /// <summary>
    /// Each master is a nested message under its own tag. One with id 2 and isUnlock true is 0A 04
    /// 08 02 10 01 in hex, where 04 is the length of its body.
    /// </summary>
    [ProtoMember(1, Name = "gsMaster")]
    public List<GambleStoneMasterProto> gsMaster => _gsMaster;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One stone master.</summary>
[ProtoContract(Name = "GambleStoneMasterProto")]
public partial class GambleStoneMasterProto : IExtensible
{
    private IExtension? extensionObject;

    public GambleStoneMasterProto() { }

    private int _id;
    /// <summary>
    /// Written even at 0, so an encoded master has at least two bytes of body.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private bool _isUnlock;
    /// <summary>
    /// A master with false here is sent with its id alone, so a missing field reads as not
    /// unlocked.
    /// </summary>
    [ProtoMember(2, Name = "isUnlock", IsRequired = false)]
    [DefaultValue(false)]
    public bool isUnlock { get => _isUnlock; set => _isUnlock = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One relic.</summary>
[ProtoContract(Name = "RelicProto")]
public partial class RelicProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicProto() { }

    private int _instId;
    /// <summary>
    /// The only field of a relic that is written at 0. With instId 5 and everything else untouched,
    /// the whole relic is 08 05 in hex.
    /// </summary>
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    private int _type;
    /// <summary>
    /// Field numbers are counted per message, so this type (field 2) and RelicAttributeProto.type
    /// (field 1) do not clash.
    /// </summary>
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Entries keep their order through encoding and decoding, so a position in this list means the
    /// same on both sides.
    /// </summary>
    private readonly List<RelicAttributeProto> _attributes = new();
    [ProtoMember(3, Name = "attributes")]
    public List<RelicAttributeProto> attributes => _attributes;

    private bool _isLocked;
    [ProtoMember(4, Name = "isLocked", IsRequired = false)]
    [DefaultValue(false)]
    public bool isLocked { get => _isLocked; set => _isLocked = value; }

    private int _lv;
    [ProtoMember(5, Name = "lv", IsRequired = false)]
    [DefaultValue(0)]
    public int lv { get => _lv; set => _lv = value; }

    private int _exp;
    /// <summary>
    /// An int here, while RelicStatueProto.curExp and RetinueProto.exp are doubles, so copying
    /// between them needs a conversion. A varint too large for an int passes the structure scan and
    /// fails in Deserialize, which ProtoCodec.Decode turns into a ProtoDecodeException.
    /// </summary>
    [ProtoMember(6, Name = "exp", IsRequired = false)]
    [DefaultValue(0)]
    public int exp { get => _exp; set => _exp = value; }

    private int _star;
    [ProtoMember(7, Name = "star", IsRequired = false)]
    [DefaultValue(0)]
    public int star { get => _star; set => _star = value; }

    private int _rank;
    [ProtoMember(8, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _position;
    /// <summary>
    /// Position 0 is not written, so code that gives 0 a meaning of its own cannot separate it from
    /// an unset position.
    /// </summary>
    [ProtoMember(9, Name = "position", IsRequired = false)]
    [DefaultValue(0)]
    public int position { get => _position; set => _position = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One random attribute of a relic.</summary>
[ProtoContract(Name = "RelicAttributeProto")]
public partial class RelicAttributeProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicAttributeProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _value;
    /// <summary>
    /// With type 2, value 150 and multiplier 0 the attribute is 08 02 10 96 01 in hex; 150 needs
    /// two varint bytes.
    /// </summary>
    [ProtoMember(2, Name = "value", IsRequired = false)]
    [DefaultValue(0)]
    public int value { get => _value; set => _value = value; }

    private int _multiplier;
    /// <summary>
    /// An unsent multiplier decodes as 0 and not as 1, so a reader that multiplies by it gets 0.
    /// </summary>
    [ProtoMember(3, Name = "multiplier", IsRequired = false)]
    [DefaultValue(0)]
    public int multiplier { get => _multiplier; set => _multiplier = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The relic palace state in the login snapshot.</summary>
[ProtoContract(Name = "RelicPalaceInfoProto")]
public partial class RelicPalaceInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicPalaceInfoProto() { }

    private int _resetTimes;
    /// <summary>
    /// Being required, it keeps the encoding from being empty: a palace with nothing set is 08 00
    /// in hex, and ProtoCodec.Encode does not take its empty-array branch.
    /// </summary>
    [ProtoMember(1, Name = "resetTimes", IsRequired = true)]
    public int resetTimes { get => _resetTimes; set => _resetTimes = value; }

    private int _beliefExchangeTimes;
    /// <summary>
    /// Each exchange count is skipped on its own when it is 0, so a body may carry one of them
    /// without the other.
    /// </summary>
    [ProtoMember(2, Name = "beliefExchangeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefExchangeTimes { get => _beliefExchangeTimes; set => _beliefExchangeTimes = value; }

    private int _diamondExchangeTimes;
    [ProtoMember(3, Name = "diamondExchangeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondExchangeTimes { get => _diamondExchangeTimes; set => _diamondExchangeTimes = value; }

    private readonly List<RelicStatueProto> _relicStatueInfo = new();
    [ProtoMember(4, Name = "relicStatueInfo")]
    public List<RelicStatueProto> relicStatueInfo => _relicStatueInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One temple statue of the relic palace.</summary>
[ProtoContract(Name = "RelicStatueProto")]
public partial class RelicStatueProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicStatueProto()
    {
        // Gives the non-nullable string the same value as its DefaultValue, so an untouched name
        // is not null and is left out of the encoding.
        _name = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string _name;
    /// <summary>
    /// Sent as UTF-8 with its byte length in front. A null is left out as well, so it comes back as
    /// the constructed value and not as null.
    /// </summary>
    [ProtoMember(2, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _quality;
    [ProtoMember(3, Name = "quality", IsRequired = false)]
    [DefaultValue(0)]
    public int quality { get => _quality; set => _quality = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private double _curExp;
    /// <summary>
    /// A double always takes eight bytes after its tag, whatever its size, and holds whole numbers
    /// exactly only up to 2^53.
    /// </summary>
    [ProtoMember(5, Name = "curExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curExp { get => _curExp; set => _curExp = value; }

    private double _totalExp;
    /// <summary>
    /// Independent of curExp and level: no setter compares or updates the others, so whoever fills
    /// the statue must keep them consistent.
    /// </summary>
    [ProtoMember(6, Name = "totalExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double totalExp { get => _totalExp; set => _totalExp = value; }

    private int _addNum;
    [ProtoMember(7, Name = "addNum", IsRequired = false)]
    [DefaultValue(0)]
    public int addNum { get => _addNum; set => _addNum = value; }

    private bool _isActive;
    [ProtoMember(8, Name = "isActive", IsRequired = false)]
    [DefaultValue(false)]
    public bool isActive { get => _isActive; set => _isActive = value; }

    private bool _alwaysEffective;
    /// <summary>
    /// Separate from isActive; the class allows any combination of the two flags, so readers must
    /// look at both.
    /// </summary>
    [ProtoMember(9, Name = "alwaysEffective", IsRequired = false)]
    [DefaultValue(false)]
    public bool alwaysEffective { get => _alwaysEffective; set => _alwaysEffective = value; }

    private double _increasePerLv;
    [ProtoMember(10, Name = "increasePerLv", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increasePerLv { get => _increasePerLv; set => _increasePerLv = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
