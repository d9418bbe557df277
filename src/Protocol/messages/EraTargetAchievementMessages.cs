// Era target, seven-day and achievement messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The running era.</summary>
[ProtoContract(Name = "TimesInfoProto")]
public partial class TimesInfoProto : IExtensible
{
    /// <summary>
    /// Holds fields whose numbers this class does not declare. protobuf-net parks them here on
    /// reading and writes them back on serializing, so data from a newer schema survives a round
    /// trip. It stays null until something needs it.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs this constructor before filling a message. It matters because a string
    /// equal to its declared default is left out of the stream, and the reader then keeps whatever
    /// was set here.
    /// </summary>
    public TimesInfoProto()
    {
        // Must match the DefaultValue on name. If this were left null, a sender's "" would be
        // skipped on writing and come out as null on reading.
        _name = "";
        _tab = "";
        _desc = "";
    }

    /// <summary>
    /// The number in ProtoMember, not the property name, identifies a field in the binary stream.
    /// Renaming id is harmless there, but changing 1 or reusing it for another type breaks peers on
    /// the old contract. An id of 5 is written as the bytes 08 05.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Assigning null does not throw. The serializer skips null references, so the other side ends
    /// up with the constructor's "".
    /// </summary>
    private string _name;
    [ProtoMember(2, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    /// <summary>
    /// Text here, while SevenDaysItemProto.tab is an int. The two use different wire types and
    /// cannot be swapped without changing the contract.
    /// </summary>
    private string _tab;
    [ProtoMember(3, Name = "tab", IsRequired = false)]
    [DefaultValue("")]
    public string tab { get => _tab; set => _tab = value; }

    private string _desc;
    [ProtoMember(4, Name = "desc", IsRequired = false)]
    [DefaultValue("")]
    public string desc { get => _desc; set => _desc = value; }

    /// <summary>
    /// Zero is the declared default and is not sent, so a reader cannot tell "0 left" from "not
    /// filled in". A value of 3 goes out as 28 03.
    /// </summary>
    private int _leftDay;
    [ProtoMember(5, Name = "leftDay", IsRequired = false)]
    [DefaultValue(0)]
    public int leftDay { get => _leftDay; set => _leftDay = value; }

    /// <summary>
    /// The three rates are separate optional doubles, each left out when it is 0.0 and costing nine
    /// bytes otherwise: one for the tag and eight for the value. No range is enforced here, so code
    /// using them must do its own checks.
    /// </summary>
    private double _rate1;
    [ProtoMember(6, Name = "rate1", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rate1 { get => _rate1; set => _rate1 = value; }

    private double _rate2;
    [ProtoMember(7, Name = "rate2", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rate2 { get => _rate2; set => _rate2 = value; }

    private double _rate3;
    [ProtoMember(8, Name = "rate3", IsRequired = false)]
    [DefaultValue(0.0)]
    public double rate3 { get => _rate3; set => _rate3 = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through IExtensible and stays out of the
    /// message's own surface. The field is passed by ref so that the helper can store a new object
    /// in it. With createIfMissing false and nothing stored, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The three era target lists.</summary>
[ProtoContract(Name = "TimesTargetInfoProto")]
public partial class TimesTargetInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public TimesTargetInfoProto() { }

    /// <summary>
    /// Created with the object and exposed without a setter, so it is never null and callers fill
    /// it with Add. protobuf-net appends decoded entries to this same list, which means that
    /// merging a second payload into one instance adds to the entries instead of replacing them.
    /// </summary>
    private readonly List<TimesTargetItemProto> _peakItem = new();
    [ProtoMember(1, Name = "peakItem")]
    public List<TimesTargetItemProto> peakItem => _peakItem;

    /// <summary>
    /// Membership is carried only by the field number: entries of the three lists start with the
    /// tags 0A, 12 and 1A. Swapping two numbers would silently move targets to another list, since
    /// the element type is the same.
    /// </summary>
    private readonly List<TimesTargetItemProto> _personalItem = new();
    [ProtoMember(2, Name = "personalItem")]
    public List<TimesTargetItemProto> personalItem => _personalItem;

    /// <summary>
    /// An empty list writes nothing, so a reader sees no difference between an empty list and one
    /// the sender never touched.
    /// </summary>
    private readonly List<TimesTargetItemProto> _serverItem = new();
    [ProtoMember(3, Name = "serverItem")]
    public List<TimesTargetItemProto> serverItem => _serverItem;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One era target.</summary>
[ProtoContract(Name = "TimesTargetItemProto")]
public partial class TimesTargetItemProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only the optional strings get a starting value. desc has no default to match and stays null
    /// until it is set or read.
    /// </summary>
    public TimesTargetItemProto()
    {
        _peakName = "";
        _maxNumBig = "";
        _currentNumBig = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Marked required, yet nullable and without an initial value. protobuf-net does not write a
    /// null reference even for a required member and does not reject a message that lacks one, so
    /// readers must be ready for null.
    /// </summary>
    private string? _desc;
    [ProtoMember(2, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Required, so 0 is written too instead of being dropped as a default. A double holds whole
    /// numbers exactly only up to 2^53 (9,007,199,254,740,992); beyond that, neighbouring values
    /// collapse.
    /// </summary>
    private double _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public double maxNum { get => _maxNum; set => _maxNum = value; }

    /// <summary>
    /// Setting this does not update achieved or currentNumBig. The class derives nothing, so
    /// whoever fills the item must keep these members in agreement.
    /// </summary>
    private double _currentNum;
    [ProtoMember(5, Name = "currentNum", IsRequired = true)]
    public double currentNum { get => _currentNum; set => _currentNum = value; }

    /// <summary>
    /// Sent explicitly even when false, as 30 00, unlike an optional bool that would vanish from
    /// the stream.
    /// </summary>
    private bool _achieved;
    [ProtoMember(6, Name = "achieved", IsRequired = true)]
    public bool achieved { get => _achieved; set => _achieved = value; }

    /// <summary>
    /// Independent of achieved: the setters enforce no order between the two flags, so the filling
    /// code decides which combinations occur.
    /// </summary>
    private bool _gotten;
    [ProtoMember(7, Name = "gotten", IsRequired = true)]
    public bool gotten { get => _gotten; set => _gotten = value; }

    private string _peakName;
    [ProtoMember(8, Name = "peakName", IsRequired = false)]
    [DefaultValue("")]
    public string peakName { get => _peakName; set => _peakName = value; }

    /// <summary>
    /// Null when the sender attached none, so check it before use. A non-null but empty object is
    /// still written, as a tag with a length, and arrives as an object instead of null.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(9, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// Optional with default 0, so an explicit 0 and an absent value look alike to the reader.
    /// </summary>
    private int _peakId;
    [ProtoMember(10, Name = "peakId", IsRequired = false)]
    [DefaultValue(0)]
    public int peakId { get => _peakId; set => _peakId = value; }

    /// <summary>
    /// Text companion to maxNum with its own field number. Nothing converts between them, and "" is
    /// what a reader sees when only the double was sent.
    /// </summary>
    private string _maxNumBig;
    [ProtoMember(11, Name = "maxNumBig", IsRequired = false)]
    [DefaultValue("")]
    public string maxNumBig { get => _maxNumBig; set => _maxNumBig = value; }

    /// <summary>
    /// Unlike the double currentNum, text is not limited to 2^53 for exact digits. Its format is
    /// not checked here, so parse it defensively and expect "".
    /// </summary>
    private string _currentNumBig;
    [ProtoMember(12, Name = "currentNumBig", IsRequired = false)]
    [DefaultValue("")]
    public string currentNumBig { get => _currentNumBig; set => _currentNumBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Era targets newly reached, by list.</summary>
[ProtoContract(Name = "TimesTargetReachProto")]
public partial class TimesTargetReachProto : IExtensible
{
    private IExtension? extensionObject;

    public TimesTargetReachProto() { }

    /// <summary>
    /// Same field numbers and element types as TimesTargetInfoProto. The binary form carries no
    /// message name, so either class would decode the other's bytes without an error; the receiver
    /// has to know beforehand which one it is reading.
    /// </summary>
    private readonly List<TimesTargetItemProto> _peakItem = new();
    [ProtoMember(1, Name = "peakItem")]
    public List<TimesTargetItemProto> peakItem => _peakItem;

    private readonly List<TimesTargetItemProto> _personalItem = new();
    [ProtoMember(2, Name = "personalItem")]
    public List<TimesTargetItemProto> personalItem => _personalItem;

    private readonly List<TimesTargetItemProto> _serverItem = new();
    [ProtoMember(3, Name = "serverItem")]
    public List<TimesTargetItemProto> serverItem => _serverItem;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to an era target claim.</summary>
[ProtoContract(Name = "TimesGetRewardProto")]
public partial class TimesGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public TimesGetRewardProto() { }

    /// <summary>
    /// The only required member, so a bare answer is valid: a result of 1 alone is just 08 01.
    /// Readers should look at it before relying on the optional members below.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Left out when 0, as id is. If both are missing, the answer does not say which target it
    /// concerns.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(3, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Starts as null and stays so when the answer brings no reward; the class does not tie its
    /// presence to any value of result.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(4, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Every seven-day target.</summary>
[ProtoContract(Name = "SevenDaysInfoProto")]
public partial class SevenDaysInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysInfoProto() { }

    /// <summary>
    /// A flat list. Each entry carries its own day and tab, so a consumer that wants them grouped
    /// must do so itself; the reader keeps the order in which the entries were sent.
    /// </summary>
    private readonly List<SevenDaysItemProto> _item = new();
    [ProtoMember(1, Name = "item")]
    public List<SevenDaysItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One seven-day target.</summary>
[ProtoContract(Name = "SevenDaysItemProto")]
public partial class SevenDaysItemProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysItemProto() { }

    /// <summary>
    /// Required value members are written even at 0, so every entry carries its id, day and tab in
    /// full.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _day;
    [ProtoMember(2, Name = "day", IsRequired = true)]
    public int day { get => _day; set => _day = value; }

    private int _tab;
    [ProtoMember(3, Name = "tab", IsRequired = true)]
    public int tab { get => _tab; set => _tab = value; }

    /// <summary>
    /// Null until assigned, since the constructor sets no text. A null title is omitted on writing
    /// and is still null after reading, not "".
    /// </summary>
    private string? _title;
    [ProtoMember(4, Name = "title", IsRequired = true)]
    public string? title { get => _title; set => _title = value; }

    private string? _desc;
    [ProtoMember(5, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    /// <summary>
    /// A double like its counterpart in TimesTargetItemProto, but with no text companion, so whole
    /// numbers above 2^53 lose precision here.
    /// </summary>
    private double _currentNum;
    [ProtoMember(6, Name = "currentNum", IsRequired = true)]
    public double currentNum { get => _currentNum; set => _currentNum = value; }

    private double _maxNum;
    [ProtoMember(7, Name = "maxNum", IsRequired = true)]
    public double maxNum { get => _maxNum; set => _maxNum = value; }

    /// <summary>
    /// Plain stored state. It is not computed from currentNum and maxNum, so changing either leaves
    /// it as it was.
    /// </summary>
    private bool _achieved;
    [ProtoMember(8, Name = "achieved", IsRequired = true)]
    public bool achieved { get => _achieved; set => _achieved = value; }

    private bool _gotten;
    [ProtoMember(9, Name = "gotten", IsRequired = true)]
    public bool gotten { get => _gotten; set => _gotten = value; }

    /// <summary>
    /// Reference member without a default: null means the entry came without a reward.
    /// </summary>
    private RewardProto? _reward;
    [ProtoMember(10, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// Number 11 although it is optional and listed last. Optional 0 is dropped on writing; an
    /// older reader that does not know 11 keeps the value as extension data.
    /// </summary>
    private int _type;
    [ProtoMember(11, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Seven-day targets newly reached.</summary>
[ProtoContract(Name = "SevenDaysReachProto")]
public partial class SevenDaysReachProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysReachProto() { }

    /// <summary>
    /// Shares its layout with SevenDaysInfoProto: both hold SevenDaysItemProto entries under number
    /// 1. The bytes do not show whether they are a full set or an update, so that has to come from
    /// outside the payload.
    /// </summary>
    private readonly List<SevenDaysItemProto> _item = new();
    [ProtoMember(1, Name = "item")]
    public List<SevenDaysItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a seven-day claim.</summary>
[ProtoContract(Name = "SevenDaysGetRewardProto")]
public partial class SevenDaysGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysGetRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional, so an id of 0 and no id read the same. Unlike TimesGetRewardProto, this answer has
    /// no type, which also moves reward to number 3.
    /// </summary>
    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private RewardProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The seven-day calendar.</summary>
[ProtoContract(Name = "SevenDaysTargetDayProto")]
public partial class SevenDaysTargetDayProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysTargetDayProto() { }

    /// <summary>
    /// All three values are required ints, so even an all-zero calendar is six bytes: 08 00 10 00
    /// 18 00. No range or order among them is checked.
    /// </summary>
    private int _day;
    [ProtoMember(1, Name = "day", IsRequired = true)]
    public int day { get => _day; set => _day = value; }

    private int _finishDay;
    [ProtoMember(2, Name = "finishDay", IsRequired = true)]
    public int finishDay { get => _finishDay; set => _finishDay = value; }

    private int _rewardDay;
    [ProtoMember(3, Name = "rewardDay", IsRequired = true)]
    public int rewardDay { get => _rewardDay; set => _rewardDay = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The seven-day store.</summary>
[ProtoContract(Name = "SevenDaysStoreInfoProto")]
public partial class SevenDaysStoreInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysStoreInfoProto() { }

    /// <summary>
    /// A list of goods, whereas item inside SevenDaysStoreItemProto is a single object. Being
    /// get-only, it can be changed but not replaced.
    /// </summary>
    private readonly List<SevenDaysStoreItemProto> _item = new();
    [ProtoMember(1, Name = "item")]
    public List<SevenDaysStoreItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One good of the seven-day store.</summary>
[ProtoContract(Name = "SevenDaysStoreItemProto")]
public partial class SevenDaysStoreItemProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only title needs this, because its default "" is omitted on writing. The numbers and the
    /// flag already start at 0 and false.
    /// </summary>
    public SevenDaysStoreItemProto()
    {
        _title = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _day;
    [ProtoMember(2, Name = "day", IsRequired = true)]
    public int day { get => _day; set => _day = value; }

    private string _title;
    [ProtoMember(3, Name = "title", IsRequired = false)]
    [DefaultValue("")]
    public string title { get => _title; set => _title = value; }

    /// <summary>
    /// Optional and null by default, so a good can arrive with its numbers but without item
    /// details.
    /// </summary>
    private ActivityItemProto? _item;
    [ProtoMember(4, Name = "item", IsRequired = false)]
    public ActivityItemProto? item { get => _item; set => _item = value; }

    /// <summary>
    /// An int, not the double used for target progress, so it is sent as a varint and
    /// SevenDaysStoreNumChangeProto.currentNum can be copied in without conversion.
    /// </summary>
    private int _currentNum;
    [ProtoMember(5, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(6, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    /// <summary>
    /// Varint encoding makes the size depend on the value: 300 takes 38 AC 02. A negative number is
    /// accepted by the setter and takes ten bytes after the tag.
    /// </summary>
    private int _price;
    [ProtoMember(7, Name = "price", IsRequired = true)]
    public int price { get => _price; set => _price = value; }

    /// <summary>
    /// Stored separately from currentNum and maxNum; updating the count does not change it.
    /// </summary>
    private bool _bought;
    [ProtoMember(8, Name = "bought", IsRequired = true)]
    public bool bought { get => _bought; set => _bought = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Buy a seven-day store good.</summary>
[ProtoContract(Name = "SevenDaysStoreBuyRequestProto")]
public partial class SevenDaysStoreBuyRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysStoreBuyRequestProto() { }

    private int _day;
    [ProtoMember(1, Name = "day", IsRequired = true)]
    public int day { get => _day; set => _day = value; }

    private int _itemId;
    [ProtoMember(2, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// Left out when 0, so an omitted count and an explicit 0 reach the handler identically as 0.
    /// The handler must decide what that means, and must check negative values itself.
    /// </summary>
    private int _buyNum;
    [ProtoMember(3, Name = "buyNum", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNum { get => _buyNum; set => _buyNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a purchase.</summary>
[ProtoContract(Name = "SevenDaysStoreBuyResultProto")]
public partial class SevenDaysStoreBuyResultProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysStoreBuyResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// An ItemProto, not the ActivityItemProto shown in the store list. The answer repeats neither
    /// day nor itemId, so the requester has to remember which purchase it belongs to.
    /// </summary>
    private ItemProto? _item;
    [ProtoMember(2, Name = "item", IsRequired = false)]
    public ItemProto? item { get => _item; set => _item = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A good's sold count.</summary>
[ProtoContract(Name = "SevenDaysStoreNumChangeProto")]
public partial class SevenDaysStoreNumChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public SevenDaysStoreNumChangeProto() { }

    /// <summary>
    /// Needed together with itemId to address a good, in the same order and numbers as in the buy
    /// request.
    /// </summary>
    private int _day;
    [ProtoMember(1, Name = "day", IsRequired = true)]
    public int day { get => _day; set => _day = value; }

    private int _itemId;
    [ProtoMember(2, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// Required, so a count of 0 is sent as 18 00; buyNum in the request has the same number and
    /// type, but its 0 is omitted.
    /// </summary>
    private int _currentNum;
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Every achievement, by series.</summary>
[ProtoContract(Name = "AchievementProto")]
public partial class AchievementProto : IExtensible
{
    private IExtension? extensionObject;

    public AchievementProto() { }

    /// <summary>
    /// Two levels deep: each series holds its own items, so finding an achievement by id means
    /// walking every series.
    /// </summary>
    private readonly List<AchievementSeriesProto> _series = new();
    [ProtoMember(1, Name = "series")]
    public List<AchievementSeriesProto> series => _series;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One achievement series.</summary>
[ProtoContract(Name = "AchievementSeriesProto")]
public partial class AchievementSeriesProto : IExtensible
{
    private IExtension? extensionObject;

    public AchievementSeriesProto() { }

    /// <summary>
    /// Belongs to the series; AchievementItemProto has a type of its own. Nothing here makes the
    /// two agree.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// A series without items is still written by its parent, with just its type, so it arrives as
    /// an entry with an empty list.
    /// </summary>
    private readonly List<AchievementItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<AchievementItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One achievement.</summary>
[ProtoContract(Name = "AchievementItemProto")]
public partial class AchievementItemProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Covers the two optional strings whose "" is never sent. title and desc are required, have no
    /// such default and remain null.
    /// </summary>
    public AchievementItemProto()
    {
        _currentNumBig = "";
        _maxNumBig = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _title;
    [ProtoMember(2, Name = "title", IsRequired = true)]
    public string? title { get => _title; set => _title = value; }

    private string? _desc;
    [ProtoMember(3, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    private double _currentNum;
    [ProtoMember(4, Name = "currentNum", IsRequired = true)]
    public double currentNum { get => _currentNum; set => _currentNum = value; }

    private double _maxNum;
    [ProtoMember(5, Name = "maxNum", IsRequired = true)]
    public double maxNum { get => _maxNum; set => _maxNum = value; }

    /// <summary>
    /// Required here, while type in the era and seven-day items is optional, so a 0 does appear in
    /// the stream.
    /// </summary>
    private int _type;
    [ProtoMember(6, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private bool _achieved;
    [ProtoMember(7, Name = "achieved", IsRequired = true)]
    public bool achieved { get => _achieved; set => _achieved = value; }

    private bool _gotten;
    [ProtoMember(8, Name = "gotten", IsRequired = true)]
    public bool gotten { get => _gotten; set => _gotten = value; }

    private RewardProto? _reward;
    [ProtoMember(9, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// Refers to another achievement by number only, and no lookup is done here. Absent and 0 are
    /// the same to a reader.
    /// </summary>
    private int _nextId;
    [ProtoMember(10, Name = "nextId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextId { get => _nextId; set => _nextId = value; }

    private int _icon;
    [ProtoMember(11, Name = "icon", IsRequired = false)]
    [DefaultValue(0)]
    public int icon { get => _icon; set => _icon = value; }

    /// <summary>
    /// False is omitted because of its default, whereas achieved and gotten always write theirs.
    /// The reader gets false either way.
    /// </summary>
    private bool _isRoot;
    [ProtoMember(12, Name = "isRoot", IsRequired = false)]
    [DefaultValue(false)]
    public bool isRoot { get => _isRoot; set => _isRoot = value; }

    /// <summary>
    /// Comes before maxNumBig here (13, then 14), the reverse of TimesTargetItemProto (12 and 11).
    /// Copy these by name between the two types, not by number.
    /// </summary>
    private string _currentNumBig;
    [ProtoMember(13, Name = "currentNumBig", IsRequired = false)]
    [DefaultValue("")]
    public string currentNumBig { get => _currentNumBig; set => _currentNumBig = value; }

    private string _maxNumBig;
    [ProtoMember(14, Name = "maxNumBig", IsRequired = false)]
    [DefaultValue("")]
    public string maxNumBig { get => _maxNumBig; set => _maxNumBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Achievements newly reached.</summary>
[ProtoContract(Name = "AchievementReachProto")]
public partial class AchievementReachProto : IExtensible
{
    private IExtension? extensionObject;

    public AchievementReachProto() { }

    /// <summary>
    /// Flat items under number 1, where AchievementProto has series. The two payloads are therefore
    /// not interchangeable, and the series must be found through the item's own values.
    /// </summary>
    private readonly List<AchievementItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<AchievementItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to an achievement claim.</summary>
[ProtoContract(Name = "AchievementGetRewardProto")]
public partial class AchievementGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public AchievementGetRewardProto() { }

    /// <summary>
    /// No id accompanies the result, unlike the other two claim answers, so the receiver must match
    /// it to its pending claim by other means.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    /// <summary>
    /// A double, like AchievementItemProto.currentNum, with no text form beside it. 0.0 is omitted,
    /// so a real zero cannot be told from a missing value.
    /// </summary>
    private double _nextItemCurNum;
    [ProtoMember(3, Name = "nextItemCurNum", IsRequired = false)]
    [DefaultValue(0.0)]
    public double nextItemCurNum { get => _nextItemCurNum; set => _nextItemCurNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
