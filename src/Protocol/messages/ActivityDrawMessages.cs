// Activity draw and time-limited hero messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The lottery board and the player's standing.</summary>
[ProtoContract(Name = "ActivityEquipResponseProto")]
public partial class ActivityEquipResponseProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive with tags this class does not declare. They are kept here and
    /// written back if the object is serialized again; it stays null until such data needs storing.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The two strings are declared non-nullable without an initializer, so they are set here.
    /// Fields missing from the wire are never assigned, and without this they would read as null.
    /// </summary>
    public ActivityEquipResponseProto()
    {
        _startTime = "";
        _endTime = "";
    }

    /// <summary>
    /// Required members are written even when they are 0, unlike the optional numbers below, which
    /// are left out at their default.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _tabId;
    [ProtoMember(2, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    private int _score;
    [ProtoMember(3, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    /// <summary>
    /// A count held as int. The hero draw messages have the similarly named freeDrawTime, a long,
    /// so the two are not interchangeable.
    /// </summary>
    private int _freeDrawTimes;
    [ProtoMember(4, Name = "freeDrawTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int freeDrawTimes { get => _freeDrawTimes; set => _freeDrawTimes = value; }

    /// <summary>
    /// The property has no setter: the deserializer adds to this list one element at a time, and
    /// callers change its contents rather than replace it. An empty list writes nothing, so the
    /// receiver cannot tell empty from absent.
    /// </summary>
    private readonly List<BlockItemProto> _blockItem = new();
    [ProtoMember(5, Name = "blockItem")]
    public List<BlockItemProto> blockItem => _blockItem;

    private int _roundDrawTimes;
    [ProtoMember(6, Name = "roundDrawTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int roundDrawTimes { get => _roundDrawTimes; set => _roundDrawTimes = value; }

    private int _rank;
    [ProtoMember(7, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// Repeated messages are written one by one under the same tag. With tag 8 and a
    /// length-delimited payload, each element starts with the key byte (8 &lt;&lt; 3) | 2 = 66.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(8, Name = "items")]
    public List<ItemProto> items => _items;

    /// <summary>
    /// Sent as text rather than as a number, so any parsing is left to the reader, which must also
    /// cope with the starting value when the server omits the field.
    /// </summary>
    private string _startTime;
    [ProtoMember(9, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _endTime;
    [ProtoMember(10, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    /// <summary>
    /// Stays null when the server sends no ranking, so readers must check it before use. No default
    /// attribute is needed, since null is simply not written.
    /// </summary>
    private ActivityRankInfoProto? _rankInfo;
    [ProtoMember(11, Name = "rankInfo", IsRequired = false)]
    public ActivityRankInfoProto? rankInfo { get => _rankInfo; set => _rankInfo = value; }

    /// <summary>
    /// Implemented explicitly so that it does not show among the message's own members; the
    /// serializer reaches it through IExtensible. Passing the field by ref lets the helper create
    /// the store on first use and keep it in this object.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of refreshing the board.</summary>
[ProtoContract(Name = "RefreshActivityEquipProto")]
public partial class RefreshActivityEquipProto : IExtensible
{
    /// <summary>
    /// Each message object has its own store, so unknown fields from one reply never mix with those
    /// of another.
    /// </summary>
    private IExtension? extensionObject;

    public RefreshActivityEquipProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// An omitted value and a sent 0 both read as 0, so this member alone cannot show whether the
    /// server included an amount.
    /// </summary>
    private int _diamond;
    [ProtoMember(2, Name = "diamond", IsRequired = false)]
    [DefaultValue(0)]
    public int diamond { get => _diamond; set => _diamond = value; }

    /// <summary>
    /// Named in the singular but repeated: it can hold no items, one or several, so code should
    /// loop over it rather than take the first element.
    /// </summary>
    private readonly List<ItemProto> _item = new();
    [ProtoMember(3, Name = "item")]
    public List<ItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Opens one box or all boxes.</summary>
[ProtoContract(Name = "DrawActivityEquipRequestProto")]
public partial class DrawActivityEquipRequestProto : IExtensible
{
    /// <summary>
    /// Requests keep unknown fields the same way as replies, so one that is read and serialized
    /// again loses nothing.
    /// </summary>
    private IExtension? extensionObject;

    public DrawActivityEquipRequestProto() { }

    private int _tabId;
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    /// <summary>
    /// Optional here, so box 0 is left off the wire and looks the same as a request that names no
    /// box. BlockItemProto marks its own block as required and does write 0.
    /// </summary>
    private int _block;
    [ProtoMember(2, Name = "block", IsRequired = false)]
    [DefaultValue(0)]
    public int block { get => _block; set => _block = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of opening boxes.</summary>
[ProtoContract(Name = "DrawActivityEquipResponseProto")]
public partial class DrawActivityEquipResponseProto : IExtensible
{
    /// <summary>
    /// Unknown fields inside a nested BlockItemProto or ItemProto are not stored here; a nested
    /// BlockItemProto has its own store.
    /// </summary>
    private IExtension? extensionObject;

    public DrawActivityEquipResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _diamond;
    [ProtoMember(2, Name = "diamond", IsRequired = false)]
    [DefaultValue(0)]
    public int diamond { get => _diamond; set => _diamond = value; }

    /// <summary>
    /// The same element type as in ActivityEquipResponseProto, but under tag 3 instead of 5. Tags
    /// belong to their message, so matching names do not make the two layouts interchangeable.
    /// </summary>
    private readonly List<BlockItemProto> _blockItem = new();
    [ProtoMember(3, Name = "blockItem")]
    public List<BlockItemProto> blockItem => _blockItem;

    /// <summary>
    /// Tag 4 here as in the board message, but the round count that follows is 5 here and 6 there.
    /// Copy values by property, never by passing one message's bytes to the other's type.
    /// </summary>
    private int _freeDrawTimes;
    [ProtoMember(4, Name = "freeDrawTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int freeDrawTimes { get => _freeDrawTimes; set => _freeDrawTimes = value; }

    private int _roundDrawTimes;
    [ProtoMember(5, Name = "roundDrawTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int roundDrawTimes { get => _roundDrawTimes; set => _roundDrawTimes = value; }

    private int _score;
    [ProtoMember(6, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    private int _rank;
    [ProtoMember(7, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// A second item list, separate from the ones inside blockItem. It is empty when the server
    /// sends none, so an empty list should not be read as proof that the items were cleared.
    /// </summary>
    private readonly List<ItemProto> _nextItems = new();
    [ProtoMember(8, Name = "nextItems")]
    public List<ItemProto> nextItems => _nextItems;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One opened box.</summary>
[ProtoContract(Name = "BlockItemProto")]
public partial class BlockItemProto : IExtensible
{
    /// <summary>
    /// Since this type is nested in two replies, a change to its tags changes the wire format of
    /// both the board and the draw result.
    /// </summary>
    private IExtension? extensionObject;

    public BlockItemProto() { }

    /// <summary>
    /// Required, so the box number is on the wire even when it is 0, and an entry always identifies
    /// its box when written by this class.
    /// </summary>
    private int _block;
    [ProtoMember(1, Name = "block", IsRequired = true)]
    public int block { get => _block; set => _block = value; }

    /// <summary>
    /// An entry may carry a box number without an item, in which case this is null and must be
    /// checked before it is read.
    /// </summary>
    private ItemProto? _item;
    [ProtoMember(2, Name = "item", IsRequired = false)]
    public ItemProto? item { get => _item; set => _item = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Rare lottery items the player holds.</summary>
[ProtoContract(Name = "ActivitySpecialItemChangeProto")]
public partial class ActivitySpecialItemChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySpecialItemChangeProto() { }

    /// <summary>
    /// Ties the list below to one activity tab. It is required, so tab 0 is still sent explicitly.
    /// </summary>
    private int _tabId;
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    /// <summary>
    /// Reading into an object that already holds items appends to them instead of replacing them.
    /// Use a fresh object for each message when the list is meant to be the full set.
    /// </summary>
    private readonly List<ItemProto> _specialItems = new();
    [ProtoMember(2, Name = "specialItems")]
    public List<ItemProto> specialItems => _specialItems;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The hero draw: rates, costs, timers and ranking.</summary>
[ProtoContract(Name = "ActivityRetinueResponseProto")]
public partial class ActivityRetinueResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives all four strings a non-null start before the deserializer fills in whatever fields are
    /// present. A new non-nullable string member needs a line here too.
    /// </summary>
    public ActivityRetinueResponseProto()
    {
        _currentRateDes = "";
        _nextRateDes = "";
        _startTime = "";
        _endTime = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _tabId;
    [ProtoMember(2, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    private int _score;
    [ProtoMember(3, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// A long, with the default written as 0L so that the attribute value has the same type as the
    /// property. Its unit is not fixed by this class.
    /// </summary>
    private long _freeDrawTime;
    [ProtoMember(5, Name = "freeDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long freeDrawTime { get => _freeDrawTime; set => _freeDrawTime = value; }

    /// <summary>
    /// A double always takes eight bytes on the wire, whereas int and long use a variable length.
    /// Changing this member to an integer type would change its wire type and break reading by the
    /// other side.
    /// </summary>
    private double _currentRate;
    [ProtoMember(6, Name = "currentRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double currentRate { get => _currentRate; set => _currentRate = value; }

    private double _nextRate;
    [ProtoMember(7, Name = "nextRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextRate { get => _nextRate; set => _nextRate = value; }

    private int _nextScoreNeed;
    [ProtoMember(8, Name = "nextScoreNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int nextScoreNeed { get => _nextScoreNeed; set => _nextScoreNeed = value; }

    private int _diamondNeed;
    [ProtoMember(9, Name = "diamondNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondNeed { get => _diamondNeed; set => _diamondNeed = value; }

    /// <summary>
    /// A single optional item, null when absent. TLHeroInfoResponseProto and
    /// TLIntegralInfoResponseProto use the same tag 10 for a list, so code shared between them has
    /// to handle both shapes.
    /// </summary>
    private ItemProto? _rareItem;
    [ProtoMember(10, Name = "rareItem", IsRequired = false)]
    public ItemProto? rareItem { get => _rareItem; set => _rareItem = value; }

    /// <summary>
    /// Text that accompanies currentRate but travels as its own field. Neither is derived from the
    /// other here, so code that sets one must set the other as well.
    /// </summary>
    private string _currentRateDes;
    [ProtoMember(11, Name = "currentRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string currentRateDes { get => _currentRateDes; set => _currentRateDes = value; }

    private string _nextRateDes;
    [ProtoMember(12, Name = "nextRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string nextRateDes { get => _nextRateDes; set => _nextRateDes = value; }

    /// <summary>
    /// Separate from freeDrawTime and sent only in the info messages.
    /// DrawActivityRetinueResponseProto has no field for it, so a draw reply cannot refresh this
    /// value.
    /// </summary>
    private long _coolDownDrawTime;
    [ProtoMember(13, Name = "coolDownDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long coolDownDrawTime { get => _coolDownDrawTime; set => _coolDownDrawTime = value; }

    private string _startTime;
    [ProtoMember(14, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _endTime;
    [ProtoMember(15, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    /// <summary>
    /// Tags from 16 up need a two-byte key: (16 &lt;&lt; 3) | 2 = 130 is written as 0x82 0x01,
    /// while tag 15 still fits in one byte.
    /// </summary>
    private ActivityRankInfoProto? _rankInfo;
    [ProtoMember(16, Name = "rankInfo", IsRequired = false)]
    public ActivityRankInfoProto? rankInfo { get => _rankInfo; set => _rankInfo = value; }

    /// <summary>
    /// A double although diamondNeed is an int, so putting both in one integer variable needs an
    /// explicit conversion and a choice of rounding.
    /// </summary>
    private double _nextTenDrawDiamond;
    [ProtoMember(17, Name = "nextTenDrawDiamond", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextTenDrawDiamond { get => _nextTenDrawDiamond; set => _nextTenDrawDiamond = value; }

    /// <summary>
    /// An int rather than a bool, so values other than 0 and 1 come through unchanged. When omitted
    /// it reads as 0.
    /// </summary>
    private int _useTitle;
    [ProtoMember(18, Name = "useTitle", IsRequired = false)]
    [DefaultValue(0)]
    public int useTitle { get => _useTitle; set => _useTitle = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Draws in the hero draw.</summary>
[ProtoContract(Name = "DrawActivityRetinueRequestProto")]
public partial class DrawActivityRetinueRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public DrawActivityRetinueRequestProto() { }

    private int _tabId;
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    /// <summary>
    /// Type 0 is the default and is left out of the bytes, so the receiver must treat a missing
    /// type as 0.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a hero draw.</summary>
[ProtoContract(Name = "DrawActivityRetinueResponseProto")]
public partial class DrawActivityRetinueResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only two strings are set here, against four in the info message, because this reply has no
    /// start or end time.
    /// </summary>
    public DrawActivityRetinueResponseProto()
    {
        _currentRateDes = "";
        _nextRateDes = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional like the type in the request. If the server omits it, 0 is read whatever type was
    /// asked for, so 0 is not evidence that the request was echoed.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _diamond;
    [ProtoMember(3, Name = "diamond", IsRequired = false)]
    [DefaultValue(0)]
    public int diamond { get => _diamond; set => _diamond = value; }

    /// <summary>
    /// Takes tag 4, which is the rank in ActivityRetinueResponseProto. From here on the shared
    /// values have different tags in the two messages: score moves from 3 to 5 and rank from 4 to
    /// 6.
    /// </summary>
    private readonly List<ItemProto> _item = new();
    [ProtoMember(4, Name = "item")]
    public List<ItemProto> item => _item;

    private int _score;
    [ProtoMember(5, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    private int _rank;
    [ProtoMember(6, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private long _freeDrawTime;
    [ProtoMember(7, Name = "freeDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long freeDrawTime { get => _freeDrawTime; set => _freeDrawTime = value; }

    /// <summary>
    /// Tag 8 here and 6 in the info message, although the name and type are the same. A handler
    /// that updates one from the other must copy property by property.
    /// </summary>
    private double _currentRate;
    [ProtoMember(8, Name = "currentRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double currentRate { get => _currentRate; set => _currentRate = value; }

    private double _nextRate;
    [ProtoMember(9, Name = "nextRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextRate { get => _nextRate; set => _nextRate = value; }

    /// <summary>
    /// Starts at 0 like any omitted number, so a handler cannot tell from this member alone whether
    /// no more score is needed or the server left it out.
    /// </summary>
    private int _nextScoreNeed;
    [ProtoMember(10, Name = "nextScoreNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int nextScoreNeed { get => _nextScoreNeed; set => _nextScoreNeed = value; }

    private int _diamondNeed;
    [ProtoMember(11, Name = "diamondNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondNeed { get => _diamondNeed; set => _diamondNeed = value; }

    private string _currentRateDes;
    [ProtoMember(12, Name = "currentRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string currentRateDes { get => _currentRateDes; set => _currentRateDes = value; }

    private string _nextRateDes;
    [ProtoMember(13, Name = "nextRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string nextRateDes { get => _nextRateDes; set => _nextRateDes = value; }

    /// <summary>
    /// Tag 14, so its key is the single byte (14 &lt;&lt; 3) | 1 = 113; the same value in the info
    /// message has tag 17 and a two-byte key.
    /// </summary>
    private double _nextTenDrawDiamond;
    [ProtoMember(14, Name = "nextTenDrawDiamond", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextTenDrawDiamond { get => _nextTenDrawDiamond; set => _nextTenDrawDiamond = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Hero-draw info in another form.</summary>
[ProtoContract(Name = "TLHeroInfoResponseProto")]
public partial class TLHeroInfoResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the same four strings as ActivityRetinueResponseProto. The two classes share no base,
    /// so a change to the defaults of one has to be repeated in the other.
    /// </summary>
    public TLHeroInfoResponseProto()
    {
        _currentRateDes = "";
        _nextRateDes = "";
        _startTime = "";
        _endTime = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Sits at tag 2, where ActivityRetinueResponseProto has tabId. Both are required ints and look
    /// identical on the wire, so only the type used for reading decides which name the number gets.
    /// </summary>
    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = true)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _score;
    [ProtoMember(3, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private long _freeDrawTime;
    [ProtoMember(5, Name = "freeDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long freeDrawTime { get => _freeDrawTime; set => _freeDrawTime = value; }

    private double _currentRate;
    [ProtoMember(6, Name = "currentRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double currentRate { get => _currentRate; set => _currentRate = value; }

    private double _nextRate;
    [ProtoMember(7, Name = "nextRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextRate { get => _nextRate; set => _nextRate = value; }

    private int _nextScoreNeed;
    [ProtoMember(8, Name = "nextScoreNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int nextScoreNeed { get => _nextScoreNeed; set => _nextScoreNeed = value; }

    private int _diamondNeed;
    [ProtoMember(9, Name = "diamondNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondNeed { get => _diamondNeed; set => _diamondNeed = value; }

    /// <summary>
    /// Repeated, unlike the single rareItem of ActivityRetinueResponseProto. It is never null, so
    /// test for an empty list instead of null before showing an item.
    /// </summary>
    private readonly List<ItemProto> _rareItem = new();
    [ProtoMember(10, Name = "rareItem")]
    public List<ItemProto> rareItem => _rareItem;

    private string _currentRateDes;
    [ProtoMember(11, Name = "currentRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string currentRateDes { get => _currentRateDes; set => _currentRateDes = value; }

    private string _nextRateDes;
    [ProtoMember(12, Name = "nextRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string nextRateDes { get => _nextRateDes; set => _nextRateDes = value; }

    /// <summary>
    /// A long whose bytes grow with its value: 300 takes two bytes after the key, and a negative
    /// number takes ten.
    /// </summary>
    private long _coolDownDrawTime;
    [ProtoMember(13, Name = "coolDownDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long coolDownDrawTime { get => _coolDownDrawTime; set => _coolDownDrawTime = value; }

    private string _startTime;
    [ProtoMember(14, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _endTime;
    [ProtoMember(15, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    /// <summary>
    /// Tag 16 holds the ranking in this message and the reward list in TLIntegralInfoResponseProto.
    /// Both are length-delimited, so reading with the wrong type would not fail on the tag or wire
    /// type alone.
    /// </summary>
    private ActivityRankInfoProto? _rankInfo;
    [ProtoMember(16, Name = "rankInfo", IsRequired = false)]
    public ActivityRankInfoProto? rankInfo { get => _rankInfo; set => _rankInfo = value; }

    private double _nextTenDrawDiamond;
    [ProtoMember(17, Name = "nextTenDrawDiamond", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextTenDrawDiamond { get => _nextTenDrawDiamond; set => _nextTenDrawDiamond = value; }

    private int _useTitle;
    [ProtoMember(18, Name = "useTitle", IsRequired = false)]
    [DefaultValue(0)]
    public int useTitle { get => _useTitle; set => _useTitle = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Points activity info: the same layout with point rewards in place of the ranking.</summary>
[ProtoContract(Name = "TLIntegralInfoResponseProto")]
public partial class TLIntegralInfoResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// These starting strings matter only for fields the server leaves out; any value that is sent
    /// replaces them during reading.
    /// </summary>
    public TLIntegralInfoResponseProto()
    {
        _currentRateDes = "";
        _nextRateDes = "";
        _startTime = "";
        _endTime = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = true)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _score;
    [ProtoMember(3, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    /// <summary>
    /// The rank number remains in this layout even though tag 16 carries rewards, so it can be read
    /// without any ranking object.
    /// </summary>
    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private long _freeDrawTime;
    [ProtoMember(5, Name = "freeDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long freeDrawTime { get => _freeDrawTime; set => _freeDrawTime = value; }

    private double _currentRate;
    [ProtoMember(6, Name = "currentRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double currentRate { get => _currentRate; set => _currentRate = value; }

    private double _nextRate;
    [ProtoMember(7, Name = "nextRate", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextRate { get => _nextRate; set => _nextRate = value; }

    private int _nextScoreNeed;
    [ProtoMember(8, Name = "nextScoreNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int nextScoreNeed { get => _nextScoreNeed; set => _nextScoreNeed = value; }

    private int _diamondNeed;
    [ProtoMember(9, Name = "diamondNeed", IsRequired = false)]
    [DefaultValue(0)]
    public int diamondNeed { get => _diamondNeed; set => _diamondNeed = value; }

    /// <summary>
    /// Created with the object and never replaced, so a reference taken before reading sees the
    /// items that are added during it.
    /// </summary>
    private readonly List<ItemProto> _rareItem = new();
    [ProtoMember(10, Name = "rareItem")]
    public List<ItemProto> rareItem => _rareItem;

    private string _currentRateDes;
    [ProtoMember(11, Name = "currentRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string currentRateDes { get => _currentRateDes; set => _currentRateDes = value; }

    private string _nextRateDes;
    [ProtoMember(12, Name = "nextRateDes", IsRequired = false)]
    [DefaultValue("")]
    public string nextRateDes { get => _nextRateDes; set => _nextRateDes = value; }

    private long _coolDownDrawTime;
    [ProtoMember(13, Name = "coolDownDrawTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long coolDownDrawTime { get => _coolDownDrawTime; set => _coolDownDrawTime = value; }

    private string _startTime;
    [ProtoMember(14, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _endTime;
    [ProtoMember(15, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    /// <summary>
    /// One entry per point reward, each with its own id, score and gotten value. Whether a reward
    /// has been claimed is therefore looked up per entry, not in this message's own fields.
    /// </summary>
    private readonly List<TLIntegralRewardProto> _rewardInfo = new();
    [ProtoMember(16, Name = "rewardInfo")]
    public List<TLIntegralRewardProto> rewardInfo => _rewardInfo;

    private double _nextTenDrawDiamond;
    [ProtoMember(17, Name = "nextTenDrawDiamond", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextTenDrawDiamond { get => _nextTenDrawDiamond; set => _nextTenDrawDiamond = value; }

    private int _useTitle;
    [ProtoMember(18, Name = "useTitle", IsRequired = false)]
    [DefaultValue(0)]
    public int useTitle { get => _useTitle; set => _useTitle = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One point reward.</summary>
[ProtoContract(Name = "TLIntegralRewardProto")]
public partial class TLIntegralRewardProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only itemBg needs a start value: the numbers begin at 0, and the nullable item may stay
    /// null.
    /// </summary>
    public TLIntegralRewardProto()
    {
        _itemBg = "";
    }

    /// <summary>
    /// Required, so it is written for every entry. TLIntegralGetRewardResponseProto carries an id
    /// of the same type, which lets a handler match a claim result to its entry in rewardInfo.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Belongs to this entry and is separate from the score in the enclosing message. Nothing here
    /// compares the two, so any check against the player's points is made by the code that uses
    /// them.
    /// </summary>
    private int _score;
    [ProtoMember(2, Name = "score", IsRequired = false)]
    [DefaultValue(0)]
    public int score { get => _score; set => _score = value; }

    /// <summary>
    /// A RewardProto, not the ItemProto used in the draw lists, so display code for drawn items
    /// cannot take it directly. It is null when not sent.
    /// </summary>
    private RewardProto? _item;
    [ProtoMember(3, Name = "item", IsRequired = false)]
    public RewardProto? item { get => _item; set => _item = value; }

    /// <summary>
    /// An int that reads as 0 when omitted. The claim result has no such member, so it does not
    /// update this value by itself.
    /// </summary>
    private int _gotten;
    [ProtoMember(4, Name = "gotten", IsRequired = false)]
    [DefaultValue(0)]
    public int gotten { get => _gotten; set => _gotten = value; }

    private string _itemBg;
    [ProtoMember(5, Name = "itemBg", IsRequired = false)]
    [DefaultValue("")]
    public string itemBg { get => _itemBg; set => _itemBg = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a point reward.</summary>
[ProtoContract(Name = "TLIntegralGetRewardResponseProto")]
public partial class TLIntegralGetRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TLIntegralGetRewardResponseProto() { }

    /// <summary>
    /// The only required member, so a reply can consist of the result alone. Check it before
    /// relying on the id or the item.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional here though required in TLIntegralRewardProto. A reply without it reads as 0, which
    /// must not be taken for a real entry id without checking the result first.
    /// </summary>
    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Null when the reply grants nothing or leaves it out, so a handler must test it before
    /// showing or adding a reward.
    /// </summary>
    private RewardProto? _item;
    [ProtoMember(3, Name = "item", IsRequired = false)]
    public RewardProto? item { get => _item; set => _item = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
