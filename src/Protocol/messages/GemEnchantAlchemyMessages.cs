// Gem, enchant and alchemy messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Insert a gem or mystery stone into a weapon slot.</summary>
[ProtoContract(Name = "WeaponDimandInlayRequestProto")]
public partial class WeaponDimandInlayRequestProto : IExtensible
{
    /// <summary>
    /// Holds wire fields whose numbers this class does not declare. protobuf-net stores them here
    /// while reading and writes them back when the object is serialized again, so data from a peer
    /// with a larger schema survives a round trip. It stays null until something asks for it with
    /// createIfMissing set.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The serializer builds an empty object first and then fills in the fields it finds. If a
    /// constructor with arguments is ever added, this one has to stay, because C# would no longer
    /// supply it by itself.
    /// </summary>
    public WeaponDimandInlayRequestProto() { }

    /// <summary>
    /// An int travels as a varint under a key made of tag and wire type. A weaponId of 300 goes out
    /// as the bytes 08 AC 02, while a negative value is widened to 64 bits and takes ten bytes
    /// after the key.
    /// </summary>
    private int _weaponId;
    /// <summary>
    /// The number 1 identifies the field in the binary format, and the name is not sent. Renaming
    /// the property keeps old peers working, but changing or reusing the number does not.
    /// IsRequired makes the serializer write the value even when it is 0; when reading,
    /// protobuf-net accepts a missing field and leaves 0.
    /// </summary>
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    private int _inlayNum;
    [ProtoMember(2, Name = "inlayNum", IsRequired = true)]
    public int inlayNum { get => _inlayNum; set => _inlayNum = value; }

    private int _itemId;
    [ProtoMember(3, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// Implemented explicitly, so it is reached only through an IExtensible reference and does not
    /// clutter the message's own members. The field goes in by ref so that the helper can create
    /// the store and keep it here; with createIfMissing false and nothing stored it returns null
    /// and allocates nothing.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Take a gem out of a weapon slot.</summary>
[ProtoContract(Name = "WeaponDimandDetachRequestProto")]
public partial class WeaponDimandDetachRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponDimandDetachRequestProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Tags 1 and 2 match WeaponDimandInlayRequestProto, but there is no tag 3. Inlay bytes read as
    /// this type would not fail: their itemId would end up in extensionObject, so the message kind
    /// has to be known before decoding.
    /// </summary>
    private int _inlayNum;
    [ProtoMember(2, Name = "inlayNum", IsRequired = true)]
    public int inlayNum { get => _inlayNum; set => _inlayNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One slot of a weapon changed.</summary>
[ProtoContract(Name = "WeaponInlayChangeProto")]
public partial class WeaponInlayChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponInlayChangeProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    private int _inlayNum;
    [ProtoMember(2, Name = "inlayNum", IsRequired = true)]
    public int inlayNum { get => _inlayNum; set => _inlayNum = value; }

    private int _itemId;
    [ProtoMember(3, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// A 0 is left off the wire and the receiver's fresh object already holds 0, so a reader cannot
    /// tell a sent 0 from a missing field.
    /// </summary>
    private int _result;
    /// <summary>
    /// The DefaultValue must equal what a new instance holds. If it said 1 while the field started
    /// at 0, a value of 1 would be dropped on writing and come back as 0.
    /// </summary>
    [ProtoMember(4, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Fill every slot of a weapon with the best available gems.</summary>
[ProtoContract(Name = "WeaponInlayOneKeyRequestProto")]
public partial class WeaponInlayOneKeyRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponInlayOneKeyRequestProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Passed through without a range check, so the code that handles the request has to deal with
    /// values it does not know. Being required, a 0 is really sent.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The weapon's six slots after the one-button inlay.</summary>
[ProtoContract(Name = "WeaponInlayOneKeyResponseProto")]
public partial class WeaponInlayOneKeyResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponInlayOneKeyResponseProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// Sits at tag 2 here but at tag 4 in WeaponInlayChangeProto, so the two answers cannot be
    /// decoded as one another.
    /// </summary>
    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The slot position is carried by the tag and not by list order: inlay n has tag n + 2, so
    /// inlay4 is tag 6. A 0 in one slot therefore never shifts the slots after it.
    /// </summary>
    private int _inlay1;
    [ProtoMember(3, Name = "inlay1", IsRequired = true)]
    public int inlay1 { get => _inlay1; set => _inlay1 = value; }

    private int _inlay2;
    [ProtoMember(4, Name = "inlay2", IsRequired = true)]
    public int inlay2 { get => _inlay2; set => _inlay2 = value; }

    private int _inlay3;
    [ProtoMember(5, Name = "inlay3", IsRequired = true)]
    public int inlay3 { get => _inlay3; set => _inlay3 = value; }

    private int _inlay4;
    [ProtoMember(6, Name = "inlay4", IsRequired = true)]
    public int inlay4 { get => _inlay4; set => _inlay4 = value; }

    /// <summary>
    /// From here on zeros are omitted, while inlay1 to inlay4 are written regardless. If everything
    /// in the message is 0, the six required fields cost two bytes each, 12 in total, and inlay5,
    /// inlay6 and energy add nothing.
    /// </summary>
    private int _inlay5;
    [ProtoMember(7, Name = "inlay5", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay5 { get => _inlay5; set => _inlay5 = value; }

    private int _inlay6;
    [ProtoMember(8, Name = "inlay6", IsRequired = false)]
    [DefaultValue(0)]
    public int inlay6 { get => _inlay6; set => _inlay6 = value; }

    /// <summary>
    /// A double has a fixed size on the wire: one key byte plus eight value bytes, or no bytes at
    /// all when it is 0.0.
    /// </summary>
    private double _energy;
    [ProtoMember(9, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Compound a gem into a higher gem, paying gem essence.</summary>
[ProtoContract(Name = "DiamandComposeProto")]
public partial class DiamandComposeProto : IExtensible
{
    private IExtension? extensionObject;

    public DiamandComposeProto() { }

    private int _itemId;
    [ProtoMember(1, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// Nothing here ties this amount to itemId or newItemId. The three values are independent, and
    /// their agreement is up to the code that builds and handles the message.
    /// </summary>
    private double _energy;
    [ProtoMember(2, Name = "energy", IsRequired = true)]
    public double energy { get => _energy; set => _energy = value; }

    private int _newItemId;
    [ProtoMember(3, Name = "newItemId", IsRequired = true)]
    public int newItemId { get => _newItemId; set => _newItemId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a gem compound.</summary>
[ProtoContract(Name = "DiamandComposeResultProto")]
public partial class DiamandComposeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public DiamandComposeResultProto() { }

    /// <summary>
    /// Tag 1 is a double here but the int itemId in DiamandComposeProto. Decoding one type's bytes
    /// as the other makes protobuf-net meet an unexpected wire type and throw.
    /// </summary>
    private double _energy;
    [ProtoMember(1, Name = "energy", IsRequired = true)]
    public double energy { get => _energy; set => _energy = value; }

    private int _result;
    [ProtoMember(2, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a mystery-stone compose.</summary>
[ProtoContract(Name = "StoneComposeProto")]
public partial class StoneComposeProto : IExtensible
{
    private IExtension? extensionObject;

    public StoneComposeProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Created with the object and never replaced, so readers can loop over it without a null
    /// check. Callers fill it with Add or AddRange, since the property has no setter.
    /// </summary>
    private readonly List<MysteryStoneInfoProto> _stoneInfo = new();
    /// <summary>
    /// protobuf-net adds the decoded elements to the existing list, one tag 2 entry per element, in
    /// order. Merging a second payload into the same object appends to what is there, so clear the
    /// list before reusing an instance. An empty list writes nothing.
    /// </summary>
    [ProtoMember(2, Name = "stoneInfo")]
    public List<MysteryStoneInfoProto> stoneInfo => _stoneInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Act on one enchant slot.</summary>
[ProtoContract(Name = "WeaponEnchantRefreshRequestProto")]
public partial class WeaponEnchantRefreshRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponEnchantRefreshRequestProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A sender that leaves this out is read as 0, so 0 has to keep the meaning of a request
    /// without a type.
    /// </summary>
    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The accepted value of one enchant slot.</summary>
[ProtoContract(Name = "WeaponEnchantRefreshProto")]
public partial class WeaponEnchantRefreshProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponEnchantRefreshProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null means the field is not written, and it stays null at the receiver, so check it before
    /// use. An instance holding only default values is still written, which keeps "absent" and
    /// "present but empty" apart.
    /// </summary>
    private WeaponEnchantProto? _curEnchant;
    [ProtoMember(2, Name = "curEnchant", IsRequired = false)]
    public WeaponEnchantProto? curEnchant { get => _curEnchant; set => _curEnchant = value; }

    /// <summary>
    /// Optional here but required in WeaponEnchantChangeProto. After reading this message, a 0 may
    /// simply mean that no weapon id was sent.
    /// </summary>
    private int _weaponId;
    [ProtoMember(3, Name = "weaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The rolled enchant candidate that waits for acceptance.</summary>
[ProtoContract(Name = "WeaponEnchantChangeProto")]
public partial class WeaponEnchantChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponEnchantChangeProto() { }

    private int _weaponId;
    [ProtoMember(1, Name = "weaponId", IsRequired = true)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// The weapon id goes out whether or not this is set, so a receiver can get a weapon without a
    /// candidate. If the object already holds an instance when bytes are merged into it, the nested
    /// fields are merged into that instance.
    /// </summary>
    private WeaponEnchantProto? _enchantInfo;
    [ProtoMember(2, Name = "enchantInfo", IsRequired = false)]
    public WeaponEnchantProto? enchantInfo { get => _enchantInfo; set => _enchantInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to rerolling every enchant slot.</summary>
[ProtoContract(Name = "WeaponEnchantAllRefreshProto")]
public partial class WeaponEnchantAllRefreshProto : IExtensible
{
    private IExtension? extensionObject;

    public WeaponEnchantAllRefreshProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _weaponId;
    [ProtoMember(2, Name = "weaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    /// <summary>
    /// An answer may carry a result and no slots. The reader then sees an empty list, which looks
    /// the same as a list that was sent with no elements.
    /// </summary>
    private readonly List<WeaponEnchantProto> _enchant = new();
    [ProtoMember(3, Name = "enchant")]
    public List<WeaponEnchantProto> enchant => _enchant;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The alchemy recipe offer.</summary>
[ProtoContract(Name = "AlchemyProto")]
public partial class AlchemyProto : IExtensible
{
    private IExtension? extensionObject;

    public AlchemyProto() { }

    /// <summary>
    /// Holds references to the recipes, so a change to a recipe after it was added, for example to
    /// its needItems, still shows in the output if it happens before serialization.
    /// </summary>
    private readonly List<AlchemyFormulaProto> _formula = new();
    [ProtoMember(1, Name = "formula")]
    public List<AlchemyFormulaProto> formula => _formula;

    /// <summary>
    /// The class attaches no unit or starting point to this number, so sender and reader must agree
    /// on both. A 0 is omitted and reads the same as a field that was never set.
    /// </summary>
    private long _nextFreeTime;
    [ProtoMember(2, Name = "nextFreeTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long nextFreeTime { get => _nextFreeTime; set => _nextFreeTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One alchemy recipe.</summary>
[ProtoContract(Name = "AlchemyFormulaProto")]
public partial class AlchemyFormulaProto : IExtensible
{
    private IExtension? extensionObject;

    public AlchemyFormulaProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Omitted separately from increaseNum. A recipe with type 2 and number 0 sends only tag 2, and
    /// the reader gets the 0 from its fresh object.
    /// </summary>
    private int _increaseType;
    [ProtoMember(2, Name = "increaseType", IsRequired = false)]
    [DefaultValue(0)]
    public int increaseType { get => _increaseType; set => _increaseType = value; }

    private int _increaseNum;
    [ProtoMember(3, Name = "increaseNum", IsRequired = false)]
    [DefaultValue(0)]
    public int increaseNum { get => _increaseNum; set => _increaseNum = value; }

    private readonly List<ItemProto> _needItems = new();
    [ProtoMember(4, Name = "needItems")]
    public List<ItemProto> needItems => _needItems;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to applying a recipe.</summary>
[ProtoContract(Name = "AlchemyResponseProto")]
public partial class AlchemyResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public AlchemyResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Independent of weaponInfo: either, both or neither can be present, and result is the only
    /// member that is sure to be written. Check each one for null.
    /// </summary>
    private AlchemyFormulaProto? _newFormula;
    [ProtoMember(2, Name = "newFormula", IsRequired = false)]
    public AlchemyFormulaProto? newFormula { get => _newFormula; set => _newFormula = value; }

    private WeaponProto? _weaponInfo;
    [ProtoMember(3, Name = "weaponInfo", IsRequired = false)]
    public WeaponProto? weaponInfo { get => _weaponInfo; set => _weaponInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to an alchemy break-through.</summary>
[ProtoContract(Name = "AlchemyBreakResponseProto")]
public partial class AlchemyBreakResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public AlchemyBreakResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The rank is left out when it is 0, so read it together with result and do not take 0 alone
    /// as a reported rank.
    /// </summary>
    private int _curBreakRank;
    [ProtoMember(2, Name = "curBreakRank", IsRequired = false)]
    [DefaultValue(0)]
    public int curBreakRank { get => _curBreakRank; set => _curBreakRank = value; }

    private int _weaponId;
    [ProtoMember(3, Name = "weaponId", IsRequired = false)]
    [DefaultValue(0)]
    public int weaponId { get => _weaponId; set => _weaponId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a recipe refresh.</summary>
[ProtoContract(Name = "AlchemyRefreshProto")]
public partial class AlchemyRefreshProto : IExtensible
{
    private IExtension? extensionObject;

    public AlchemyRefreshProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null leaves the field out. An AlchemyProto with no recipes and a nextFreeTime of 0 is still
    /// sent, as the two bytes 12 00, and arrives as an object with an empty formula list.
    /// </summary>
    private AlchemyProto? _alchemy;
    [ProtoMember(2, Name = "alchemy", IsRequired = false)]
    public AlchemyProto? alchemy { get => _alchemy; set => _alchemy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>An aptitude-raise level.</summary>
[ProtoContract(Name = "AptitudeRaiseProto")]
public partial class AptitudeRaiseProto : IExtensible
{
    private IExtension? extensionObject;

    public AptitudeRaiseProto() { }

    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _curTotalAptitude;
    [ProtoMember(2, Name = "curTotalAptitude", IsRequired = false)]
    [DefaultValue(0)]
    public int curTotalAptitude { get => _curTotalAptitude; set => _curTotalAptitude = value; }

    private int _tagetTotalAptitude;
    [ProtoMember(3, Name = "tagetTotalAptitude", IsRequired = false)]
    [DefaultValue(0)]
    public int tagetTotalAptitude { get => _tagetTotalAptitude; set => _tagetTotalAptitude = value; }

    /// <summary>
    /// Set by the sender and not derived here from curTotalAptitude and tagetTotalAptitude.
    /// Changing one of the totals leaves this value as it was.
    /// </summary>
    private double _raiseNum;
    [ProtoMember(4, Name = "raiseNum", IsRequired = false)]
    [DefaultValue(0.0)]
    public double raiseNum { get => _raiseNum; set => _raiseNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Current and next aptitude raise.</summary>
[ProtoContract(Name = "ShowAptitudeRaiseProto")]
public partial class ShowAptitudeRaiseProto : IExtensible
{
    private IExtension? extensionObject;

    public ShowAptitudeRaiseProto() { }

    /// <summary>
    /// Set this before serializing. IsRequired forces out default numbers, but protobuf-net still
    /// skips a null reference, so the receiver would also see null.
    /// </summary>
    private AptitudeRaiseProto? _curAptitudeRaise;
    [ProtoMember(1, Name = "curAptitudeRaise", IsRequired = true)]
    public AptitudeRaiseProto? curAptitudeRaise { get => _curAptitudeRaise; set => _curAptitudeRaise = value; }

    /// <summary>
    /// Uses the same type as curAptitudeRaise but is a separate nested message. Assigning one
    /// instance to both writes it twice, and the reader gets two unconnected objects.
    /// </summary>
    private AptitudeRaiseProto? _nextAptitudeRaise;
    [ProtoMember(2, Name = "nextAptitudeRaise", IsRequired = false)]
    public AptitudeRaiseProto? nextAptitudeRaise { get => _nextAptitudeRaise; set => _nextAptitudeRaise = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
