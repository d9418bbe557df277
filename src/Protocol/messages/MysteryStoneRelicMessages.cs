// Mystery stone, stone gambling and relic messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One mystery stone held by the player.</summary>
[ProtoContract(Name = "MysteryStoneInfoProto")]
public partial class MysteryStoneInfoProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive with numbers this class does not declare. protobuf-net parks them
    /// here while reading and writes them back when the object is serialized again, so data from a
    /// peer with a newer schema survives a round trip. It stays null until there is something to
    /// store.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs the parameterless constructor before it fills in the fields. If a
    /// constructor with arguments is added to the other half of this partial class, keep this one,
    /// because the compiler would no longer supply it and reading would fail.
    /// </summary>
    public MysteryStoneInfoProto() { }

    private int _id;
    /// <summary>
    /// The number 1 is what goes on the wire; the Name text only appears in generated schemas.
    /// Renaming the property is therefore harmless to peers, while changing or reusing a number
    /// breaks them. With id = 5 and stoneId = 0 the bytes are 08 05 10 00: required fields are
    /// written even when they are zero.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _stoneId;
    [ProtoMember(2, Name = "stoneId", IsRequired = true)]
    public int stoneId { get => _stoneId; set => _stoneId = value; }

    private int _level;
    /// <summary>
    /// An optional member equal to its DefaultValue is left out when writing. The attribute does
    /// not assign anything; a reader sees 0 because a new int field starts at 0. If the attribute
    /// were changed to 1, a level of 1 would be skipped and come back as 0, so the attribute and
    /// the starting value must agree.
    /// </summary>
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private bool _isInlay;
    /// <summary>
    /// Only true reaches the wire, as the bytes 20 01. A missing field reads back as false, so a
    /// receiver cannot tell "not in use" from "not sent".
    /// </summary>
    [ProtoMember(4, Name = "isInlay", IsRequired = false)]
    [DefaultValue(false)]
    public bool isInlay { get => _isInlay; set => _isInlay = value; }

    private int _num;
    [ProtoMember(5, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    /// <summary>
    /// The serializer reaches the store through this explicit interface method, so it does not show
    /// up on the message's own public surface. Passing the field by ref lets the helper create the
    /// store and assign it in one call; with createIfMissing false and nothing stored, it returns
    /// null instead of allocating.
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
    /// The list is created with the object and the property has no setter, so protobuf-net adds
    /// each decoded stone to this instance. Without the initializer, reading would have nothing to
    /// add to. Callers change the contents with Add or Clear and cannot swap in a list of their
    /// own.
    /// </summary>
    private readonly List<MysteryStoneInfoProto> _msInfo = new();
    [ProtoMember(1, Name = "msInfo")]
    public List<MysteryStoneInfoProto> msInfo => _msInfo;

    /// <summary>
    /// This list and the two after it share one pair type, so the compiler will not notice if they
    /// are mixed up; only field numbers 2, 3 and 4 tell them apart on the wire. The order of the
    /// pairs is kept in transit, and duplicate pairs are not filtered out.
    /// </summary>
    private readonly List<StoneIntIntProto> _stoneInfo = new();
    [ProtoMember(2, Name = "stoneInfo")]
    public List<StoneIntIntProto> stoneInfo => _stoneInfo;

    private readonly List<StoneIntIntProto> _greatSP = new();
    [ProtoMember(3, Name = "greatSP")]
    public List<StoneIntIntProto> greatSP => _greatSP;

    private readonly List<StoneIntIntProto> _stoneUpgrade = new();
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

    /// <summary>
    /// Both halves are optional, so a pair of zeros encodes to an empty body. Inside a list the
    /// pair still counts: in MysteryStoneProto.stoneInfo it is sent as 12 00, a tag and a length of
    /// zero, and is read back as an element with both values 0.
    /// </summary>
    private int _intValue1;
    [ProtoMember(1, Name = "intValue1", IsRequired = false)]
    [DefaultValue(0)]
    public int intValue1 { get => _intValue1; set => _intValue1 = value; }

    private int _intValue2;
    [ProtoMember(2, Name = "intValue2", IsRequired = false)]
    [DefaultValue(0)]
    public int intValue2 { get => _intValue2; set => _intValue2 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "AttributeBonusProto")]
public partial class AttributeBonusProto : IExtensible
{
    private IExtension? extensionObject;

    public AttributeBonusProto() { }

    /// <summary>
    /// Required here, while the field with the same name and number in RelicAttributeProto is
    /// optional. With both values at 0 this message takes two bytes, 08 00, whereas the relic
    /// attribute takes none.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _value;
    [ProtoMember(2, Name = "value", IsRequired = false)]
    [DefaultValue(0)]
    public int value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to upgrade, break down, put in or take out a mystery stone.</summary>
[ProtoContract(Name = "OperationMysteryStoneRequestProto")]
public partial class OperationMysteryStoneRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public OperationMysteryStoneRequestProto() { }

    /// <summary>
    /// This is matched against a stone by number only. MysteryStoneInfoProto has both id and
    /// stoneId as plain ints, so passing the wrong one compiles and serializes without complaint.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// One request type serves several operations, and this number selects which. It is a bare int
    /// with no enum or range check, so an unknown value is sent as it stands and the receiver has
    /// to reject it.
    /// </summary>
    private int _operationType;
    [ProtoMember(2, Name = "operationType", IsRequired = true)]
    public int operationType { get => _operationType; set => _operationType = value; }

    /// <summary>
    /// Optional because not each operation concerns a weapon. A weaponId of 0 is left off the wire
    /// and looks the same as an unset one, so 0 cannot be used as a real weapon id that the
    /// receiver must recognise. The same holds for inlayNum below.
    /// </summary>
    private int _weaponId;
    [ProtoMember(3, Name = "weaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    private int _inlayNum;
    [ProtoMember(4, Name = "inlayNum", IsRequired = false)]
    [DefaultValue(0)]
    public int inlayNum { get => _inlayNum; set => _inlayNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a stone operation.</summary>
[ProtoContract(Name = "OperationMysteryStoneResponseProto")]
public partial class OperationMysteryStoneResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public OperationMysteryStoneResponseProto() { }

    /// <summary>
    /// Written even when it is 0, so a reply is never an empty message because of a zero result.
    /// Read it before the optional fields, which may be missing.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null means the field is absent and nothing is written for it. That differs from a present
    /// stone whose numbers are all zero, which is still sent with its two required ids. Check for
    /// null before reading it.
    /// </summary>
    private MysteryStoneInfoProto? _msInfo;
    [ProtoMember(2, Name = "msInfo", IsRequired = false)]
    public MysteryStoneInfoProto? msInfo { get => _msInfo; set => _msInfo = value; }

    private int _originalNum;
    [ProtoMember(3, Name = "originalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int originalNum { get => _originalNum; set => _originalNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to breaking down all spare stones at once.</summary>
[ProtoContract(Name = "oneKeyApartResponseProto")]
public partial class oneKeyApartResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public oneKeyApartResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Holds the whole MysteryStoneProto collection, while msInfo in
    /// OperationMysteryStoneResponseProto, also field 2, holds a single stone. The two replies
    /// cannot be decoded as each other: field 1 inside is a nested message here and a plain number
    /// there, and the wire types clash.
    /// </summary>
    private MysteryStoneProto? _msInfo;
    [ProtoMember(2, Name = "msInfo", IsRequired = false)]
    public MysteryStoneProto? msInfo { get => _msInfo; set => _msInfo = value; }

    private int _originalNum;
    [ProtoMember(3, Name = "originalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int originalNum { get => _originalNum; set => _originalNum = value; }

    /// <summary>
    /// The one field this reply has beyond the single-stone reply. It is a number of its own and is
    /// not computed from msInfo or originalNum, so code that builds the reply has to set it; if
    /// left alone it reads as 0.
    /// </summary>
    private int _apartNum;
    [ProtoMember(4, Name = "apartNum", IsRequired = false)]
    [DefaultValue(0)]
    public int apartNum { get => _apartNum; set => _apartNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The stone masters of the stone gamble.</summary>
[ProtoContract(Name = "GambleStoneInfoProto")]
public partial class GambleStoneInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public GambleStoneInfoProto() { }

    /// <summary>
    /// This wrapper adds one level around the master list. GambleStoneResponseProto repeats the
    /// wrapper itself, whereas SummonCainResponseProto lists the masters directly, so code that
    /// walks gsMaster cannot be shared between those two replies.
    /// </summary>
    private readonly List<GambleStoneMasterProto> _gsMaster = new();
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
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A locked master still travels, with just its id: id = 3 and false gives 08 03. A master
    /// missing from a list is therefore a different case from one that is present with isUnlock
    /// false.
    /// </summary>
    private bool _isUnlock;
    [ProtoMember(2, Name = "isUnlock", IsRequired = false)]
    [DefaultValue(false)]
    public bool isUnlock { get => _isUnlock; set => _isUnlock = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to summoning the special master.</summary>
[ProtoContract(Name = "SummonCainResponseProto")]
public partial class SummonCainResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public SummonCainResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// An empty list writes no bytes, so the receiver gets an empty list, not null, and cannot tell
    /// "no masters" from "list not sent". Use result to tell these cases apart.
    /// </summary>
    private readonly List<GambleStoneMasterProto> _gsMaster = new();
    [ProtoMember(2, Name = "gsMaster")]
    public List<GambleStoneMasterProto> gsMaster => _gsMaster;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Asks to gamble for stones.</summary>
[ProtoContract(Name = "GambleStoneRequestProto")]
public partial class GambleStoneRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public GambleStoneRequestProto() { }

    /// <summary>
    /// Required, so false is sent explicitly as 08 00, while isOnekeyGamble is sent only when true.
    /// The two flags are independent here: nothing stops a caller from setting both, and the
    /// receiver has to decide which one wins.
    /// </summary>
    private bool _isTenGamble;
    [ProtoMember(1, Name = "isTenGamble", IsRequired = true)]
    public bool isTenGamble { get => _isTenGamble; set => _isTenGamble = value; }

    private bool _isOnekeyGamble;
    [ProtoMember(2, Name = "isOnekeyGamble", IsRequired = false)]
    [DefaultValue(false)]
    public bool isOnekeyGamble { get => _isOnekeyGamble; set => _isOnekeyGamble = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a stone gamble.</summary>
[ProtoContract(Name = "GambleStoneResponseProto")]
public partial class GambleStoneResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GambleStoneResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Holds one entry per reward, in the order they were added, so a reply to several gambles can
    /// list them in sequence. Entries must not be null, as protobuf-net throws when it meets a null
    /// list element while writing.
    /// </summary>
    private readonly List<GambleStoneRewardProto> _reward = new();
    [ProtoMember(2, Name = "reward")]
    public List<GambleStoneRewardProto> reward => _reward;

    /// <summary>
    /// A separate flag that is not derived from gsMaster. Whoever fills in the reply must keep it
    /// in step with the isUnlock values in that list.
    /// </summary>
    private bool _isUnlockNextMaster;
    [ProtoMember(3, Name = "isUnlockNextMaster", IsRequired = false)]
    [DefaultValue(false)]
    public bool isUnlockNextMaster { get => _isUnlockNextMaster; set => _isUnlockNextMaster = value; }

    /// <summary>
    /// The elements are GambleStoneInfoProto wrappers, not masters, despite the shared name.
    /// Reaching a master takes two steps, as in reply.gsMaster[0].gsMaster[0].isUnlock, and either
    /// list can be empty, so check both counts before indexing.
    /// </summary>
    private readonly List<GambleStoneInfoProto> _gsMaster = new();
    [ProtoMember(4, Name = "gsMaster")]
    public List<GambleStoneInfoProto> gsMaster => _gsMaster;

    private int _onekeyResultType;
    [ProtoMember(5, Name = "onekeyResultType", IsRequired = false)]
    [DefaultValue(0)]
    public int onekeyResultType { get => _onekeyResultType; set => _onekeyResultType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>What one gamble gave.</summary>
[ProtoContract(Name = "GambleStoneRewardProto")]
public partial class GambleStoneRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public GambleStoneRewardProto() { }

    /// <summary>
    /// The two rewards are separate optional fields, not a one-of group. Either, both or neither
    /// may be set, and assigning one does not clear the other, so a reader should test each for
    /// null instead of assuming that one excludes the other.
    /// </summary>
    private ItemProto? _stoneEssence;
    [ProtoMember(1, Name = "stoneEssence", IsRequired = false)]
    public ItemProto? stoneEssence { get => _stoneEssence; set => _stoneEssence = value; }

    private MysteryStoneInfoProto? _ms;
    [ProtoMember(2, Name = "ms", IsRequired = false)]
    public MysteryStoneInfoProto? ms { get => _ms; set => _ms = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One relic.</summary>
[ProtoContract(Name = "RelicProto")]
public partial class RelicProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicProto() { }

    /// <summary>
    /// The only field of a relic that is written regardless of its value. A relic with nothing but
    /// instId = 7 is just 08 07, and it reads back with zeros, false and an empty attribute list.
    /// Do not take those zeros as proof that the sender supplied them.
    /// </summary>
    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Decoding adds to this list and does not empty it first. Merging a second copy of a relic
    /// with three attributes into an existing object would leave six, so read updates into a new
    /// object.
    /// </summary>
    private readonly List<RelicAttributeProto> _attributes = new();
    [ProtoMember(3, Name = "attributes")]
    public List<RelicAttributeProto> attributes => _attributes;

    private bool _isLocked;
    [ProtoMember(4, Name = "isLocked", IsRequired = false)]
    [DefaultValue(false)]
    public bool isLocked { get => _isLocked; set => _isLocked = value; }

    /// <summary>
    /// Zero is left out like the other optional numbers, which matters when merging: if the
    /// existing object has lv = 5 and the incoming relic has lv = 0, no field arrives and the old 5
    /// stays. Replacing the whole relic avoids this.
    /// </summary>
    private int _lv;
    [ProtoMember(5, Name = "lv", IsRequired = false)]
    [DefaultValue(0)]
    public int lv { get => _lv; set => _lv = value; }

    private int _exp;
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

    /// <summary>
    /// An int field uses the variable-length format. Values from 0 to 127 take one byte after the
    /// tag, and 300 takes two (AC 02), but a negative number takes ten. This applies to the ints
    /// throughout these messages, so negative markers are costly.
    /// </summary>
    private int _position;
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
    [ProtoMember(2, Name = "value", IsRequired = false)]
    [DefaultValue(0)]
    public int value { get => _value; set => _value = value; }

    /// <summary>
    /// Carried as a whole number next to value, and this class does not apply one to the other.
    /// Code that wants a combined figure must do so itself, and must remember that an unset
    /// multiplier reads as 0, not 1.
    /// </summary>
    private int _multiplier;
    [ProtoMember(3, Name = "multiplier", IsRequired = false)]
    [DefaultValue(0)]
    public int multiplier { get => _multiplier; set => _multiplier = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A relic set of a peak-battle retinue.</summary>
[ProtoContract(Name = "RelicSuitProto")]
public partial class RelicSuitProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicSuitProto() { }

    private int _suitId;
    [ProtoMember(1, Name = "suitId", IsRequired = true)]
    public int suitId { get => _suitId; set => _suitId = value; }

    /// <summary>
    /// The elements are plain ints, so a zero in the list is still sent and keeps its place; the
    /// skipping of default values applies to single optional fields, not to list entries.
    /// Duplicates are kept as well.
    /// </summary>
    private readonly List<int> _suitTypes = new();
    [ProtoMember(2, Name = "suitTypes")]
    public List<int> suitTypes => _suitTypes;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Notice of added, updated or removed relics.</summary>
[ProtoContract(Name = "RelicChangeProto")]
public partial class RelicChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicChangeProto() { }

    /// <summary>
    /// One value covers the whole message, since RelicProto has no change marker of its own.
    /// Additions and removals that happen together therefore need separate messages, and a receiver
    /// must read this before deciding what to do with the list.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private readonly List<RelicProto> _relics = new();
    [ProtoMember(2, Name = "relics")]
    public List<RelicProto> relics => _relics;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Puts a relic into a retinue's relic slot or takes it off.</summary>
[ProtoContract(Name = "RelicInlayProto")]
public partial class RelicInlayProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicInlayProto() { }

    private int _instId;
    [ProtoMember(1, Name = "instId", IsRequired = true)]
    public int instId { get => _instId; set => _instId = value; }

    /// <summary>
    /// Retinue 0 and slot 0 are not written and cannot be told from missing fields. With instId = 7
    /// and the other two at 0, the message is the two bytes 08 07. Both putting in and taking off
    /// use this one type, without a separate operation field.
    /// </summary>
    private int _retinueId;
    [ProtoMember(2, Name = "retinueId", IsRequired = false)]
    [DefaultValue(0)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private int _slotId;
    [ProtoMember(3, Name = "slotId", IsRequired = false)]
    [DefaultValue(0)]
    public int slotId { get => _slotId; set => _slotId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a relic slot change.</summary>
[ProtoContract(Name = "RelicInlayResultProto")]
public partial class RelicInlayResultProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicInlayResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Reuses the request type, so a reply can say which relic, retinue and slot it concerns
    /// without the receiver remembering what it asked. It may be null, and the zero rule for the
    /// ids inside applies here too.
    /// </summary>
    private RelicInlayProto? _inlayProto;
    [ProtoMember(2, Name = "inlayProto", IsRequired = false)]
    public RelicInlayProto? inlayProto { get => _inlayProto; set => _inlayProto = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to decomposing relics.</summary>
[ProtoContract(Name = "RelicDecompositionResultProto")]
public partial class RelicDecompositionResultProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicDecompositionResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The ids sit in a wrapper message and not in a direct list, so there are three states: null
    /// when the field is absent, a present wrapper that is empty, and one with ids. A direct list
    /// could not show the first two as different.
    /// </summary>
    private IntValuesProto? _relicIds;
    [ProtoMember(2, Name = "relicIds", IsRequired = false)]
    public IntValuesProto? relicIds { get => _relicIds; set => _relicIds = value; }

    private int _returnedRelicSpirit;
    [ProtoMember(3, Name = "returnedRelicSpirit", IsRequired = false)]
    [DefaultValue(0)]
    public int returnedRelicSpirit { get => _returnedRelicSpirit; set => _returnedRelicSpirit = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The relic palace state in the login snapshot.</summary>
[ProtoContract(Name = "RelicPalaceInfoProto")]
public partial class RelicPalaceInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicPalaceInfoProto() { }

    /// <summary>
    /// Required, so a count of 0 is sent as 08 00, while the two exchange counts below are left out
    /// at 0. ResetExchangeResponseProto carries the same three counts, but each one has a field
    /// number higher by one there.
    /// </summary>
    private int _resetTimes;
    [ProtoMember(1, Name = "resetTimes", IsRequired = true)]
    public int resetTimes { get => _resetTimes; set => _resetTimes = value; }

    private int _beliefExchangeTimes;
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
        // Gives name the same starting value as its DefaultValue, so a statue sent without a name
        // reads back as an empty string and not null. Removing this line would make the property
        // null in that case, against its non-nullable type.
        _name = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string _name;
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

    /// <summary>
    /// A double, unlike the int exp of RelicProto. It takes nine bytes when not zero, one for the
    /// tag and eight for the value, and whole numbers stay exact only up to 2^53. Nothing here
    /// keeps curExp at or below totalExp, so guard any division by totalExp, which is 0 when unset.
    /// </summary>
    private double _curExp;
    [ProtoMember(5, Name = "curExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curExp { get => _curExp; set => _curExp = value; }

    private double _totalExp;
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

    /// <summary>
    /// Independent of isActive: the class allows a statue to be inactive and always effective at
    /// once. Code that asks whether a statue counts must look at both flags.
    /// </summary>
    private bool _alwaysEffective;
    [ProtoMember(9, Name = "alwaysEffective", IsRequired = false)]
    [DefaultValue(false)]
    public bool alwaysEffective { get => _alwaysEffective; set => _alwaysEffective = value; }

    /// <summary>
    /// Field number 10 encodes as the single tag byte 51 in hex, (10 &lt;&lt; 3) | 1 = 81. Numbers
    /// up to 15 keep a one-byte tag and 16 onwards need two. New fields need an unused number;
    /// existing ones must keep theirs.
    /// </summary>
    private double _increasePerLv;
    [ProtoMember(10, Name = "increasePerLv", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increasePerLv { get => _increasePerLv; set => _increasePerLv = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Notice of one changed statue.</summary>
[ProtoContract(Name = "RelicStatueChangeProto")]
public partial class RelicStatueChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public RelicStatueChangeProto() { }

    /// <summary>
    /// Starts as null although the field is marked required, since the mark does not create an
    /// object. The sender has to assign a statue before serializing, and a reader should still
    /// check for null.
    /// </summary>
    private RelicStatueProto? _curRelicStatueInfo;
    [ProtoMember(1, Name = "curRelicStatueInfo", IsRequired = true)]
    public RelicStatueProto? curRelicStatueInfo { get => _curRelicStatueInfo; set => _curRelicStatueInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to resetting the exchange counts.</summary>
[ProtoContract(Name = "ResetExchangeResponseProto")]
public partial class ResetExchangeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ResetExchangeResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// result takes number 1 here, which pushes the three counts to 2, 3 and 4. Copy them to
    /// RelicPalaceInfoProto property by property; decoding these bytes as that type would put
    /// result into its resetTimes.
    /// </summary>
    private int _resetTimes;
    [ProtoMember(2, Name = "resetTimes", IsRequired = true)]
    public int resetTimes { get => _resetTimes; set => _resetTimes = value; }

    private int _beliefExchangeTimes;
    [ProtoMember(3, Name = "beliefExchangeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefExchangeTimes { get => _beliefExchangeTimes; set => _beliefExchangeTimes = value; }

    private int _diamondExchangeTimes;
    [ProtoMember(4, Name = "diamondExchangeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondExchangeTimes { get => _diamondExchangeTimes; set => _diamondExchangeTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to a relic spirit exchange.</summary>
[ProtoContract(Name = "ExchangeResponseProto")]
public partial class ExchangeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ExchangeResponseProto()
    {
        // Keeps exchangeResult non-null when the field is absent. An empty string and null are
        // both left off the wire, so a null assigned by a sender arrives as an empty string.
        _exchangeResult = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _exchangeType;
    [ProtoMember(2, Name = "exchangeType", IsRequired = false)]
    [DefaultValue(0)]
    public int exchangeType { get => _exchangeType; set => _exchangeType = value; }

    private int _curExchangeTimes;
    [ProtoMember(3, Name = "curExchangeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int curExchangeTimes { get => _curExchangeTimes; set => _curExchangeTimes = value; }

    /// <summary>
    /// A double, so compare or display it with rounding in mind if it can hold fractions.
    /// curExchangeTimes beside it is a whole number, and neither is calculated from the other here.
    /// </summary>
    private double _curConsume;
    [ProtoMember(4, Name = "curConsume", IsRequired = false)]
    [DefaultValue(0.0)]
    public double curConsume { get => _curConsume; set => _curConsume = value; }

    private string _exchangeResult;
    [ProtoMember(5, Name = "exchangeResult", IsRequired = false)]
    [DefaultValue("")]
    public string exchangeResult { get => _exchangeResult; set => _exchangeResult = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Reply to changing the active statue.</summary>
[ProtoContract(Name = "ChangeStatueResponseProto")]
public partial class ChangeStatueResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ChangeStatueResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A list, so one reply can report several statues, whereas RelicStatueChangeProto carries
    /// exactly one field for a single statue. Match entries by their id and not by position, and
    /// expect that the list may be empty.
    /// </summary>
    private readonly List<RelicStatueProto> _relicStatueInfo = new();
    [ProtoMember(2, Name = "relicStatueInfo")]
    public List<RelicStatueProto> relicStatueInfo => _relicStatueInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
