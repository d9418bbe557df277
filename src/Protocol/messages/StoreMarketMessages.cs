// Store, market and purchase messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Opens the card-draw shop.</summary>
[ProtoContract(Name = "EnterStoreRequestProto")]
public partial class EnterStoreRequestProto : IExtensible
{
    /// <summary>
    /// Keeps fields whose numbers this class does not declare. protobuf-net stores them here while
    /// reading and writes them out again when the same object is serialized, so data from a peer
    /// with a newer schema survives being read and passed on. It stays null until there is
    /// something to store.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through the parameterless constructor before it fills in the
    /// fields it reads. Adding a constructor with parameters is fine as long as this one stays.
    /// </summary>
    public EnterStoreRequestProto() { }

    private int _type;
    /// <summary>
    /// The number 1 identifies the value in the binary message, not the C# name, so renumbering
    /// breaks peers while renaming does not. IsRequired makes the serializer write even a zero:
    /// type 0 goes out as bytes 08 00 and type 3 as 08 03. Reading does not enforce it: if the
    /// field is absent, type stays 0 and no error is raised.
    /// </summary>
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Implemented explicitly, so it is reached through IExtensible and does not show up among the
    /// message's own members. The field goes in by ref because the helper may have to put a newly
    /// created object into it. With createIfMissing false and nothing stored, the result is null
    /// and nothing is allocated.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The card-draw shop: one entry per draw pool.</summary>
[ProtoContract(Name = "EnterStoreResponseProto")]
public partial class EnterStoreResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterStoreResponseProto() { }

    private int _result;
    /// <summary>
    /// Required, so a result of 0 is really sent, as 08 00. An optional int with a default of 0
    /// would be left out instead, and a peer that checks for presence could not tell that zero from
    /// a missing field.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Created together with the message and not replaceable, because the property has no setter.
    /// Senders add to it, and the deserializer appends to this same instance. If a message object
    /// is reused, clear the list first or the earlier entries are sent again.
    /// </summary>
    private readonly List<CardBagDetailProto> _cardBag = new();
    /// <summary>
    /// Each element becomes its own length-prefixed entry under number 2, in list order. An empty
    /// list writes nothing at all, so a reader cannot tell an empty list from a field that was not
    /// sent: both give an empty list, not null.
    /// </summary>
    [ProtoMember(2, Name = "cardBag")]
    public List<CardBagDetailProto> cardBag => _cardBag;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One draw pool of the card-draw shop.</summary>
[ProtoContract(Name = "CardBagDetailProto")]
public partial class CardBagDetailProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Runs for incoming messages too, before their fields are applied. DefaultValue only tells the
    /// serializer which value to leave out and assigns nothing, so without these assignments an
    /// omitted name or description would read as null from a property declared non-nullable.
    /// </summary>
    public CardBagDetailProto()
    {
        _cardName = "";
        _cardDescription = "";
    }

    private int _cardType;
    /// <summary>
    /// The one required member of this message. The other scalar members are left out when they
    /// hold their default, so a pool with only cardType set takes just that field, for example 08
    /// 02 for cardType 2.
    /// </summary>
    [ProtoMember(1, Name = "cardType", IsRequired = true)]
    public int cardType { get => _cardType; set => _cardType = value; }

    private string _cardName;
    /// <summary>
    /// Left out of the message when it equals the declared default; the receiver's constructor then
    /// supplies the value. The attribute and the assignment in the constructor must therefore
    /// agree, or an omitted value would come back changed.
    /// </summary>
    [ProtoMember(2, Name = "cardName", IsRequired = false)]
    [DefaultValue("")]
    public string cardName { get => _cardName; set => _cardName = value; }

    private string _cardDescription;
    [ProtoMember(3, Name = "cardDescription", IsRequired = false)]
    [DefaultValue("")]
    public string cardDescription { get => _cardDescription; set => _cardDescription = value; }

    /// <summary>
    /// Uses the same element type as weekCard below and as the reward list of
    /// DrawCardResponseProto, so a change to DrawCardRewardProto affects all three places.
    /// </summary>
    private readonly List<DrawCardRewardProto> _reward = new();
    [ProtoMember(4, Name = "reward")]
    public List<DrawCardRewardProto> reward => _reward;

    private long _lastRecruitTime;
    /// <summary>
    /// The L in the default matters: DefaultValue takes an object, and 0L boxes a long to match the
    /// property type. The number itself carries no unit or epoch here, so check what the sender
    /// puts in before calculating with it.
    /// </summary>
    [ProtoMember(5, Name = "lastRecruitTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastRecruitTime { get => _lastRecruitTime; set => _lastRecruitTime = value; }

    private int _freeRecruitTimes;
    /// <summary>
    /// A count of 0 is not transmitted and reads back as 0. A reader therefore sees the same value
    /// whether the sender set zero or did not fill the field in.
    /// </summary>
    [ProtoMember(6, Name = "freeRecruitTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int freeRecruitTimes { get => _freeRecruitTimes; set => _freeRecruitTimes = value; }

    private int _vipLevel;
    [ProtoMember(7, Name = "vipLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int vipLevel { get => _vipLevel; set => _vipLevel = value; }

    private int _consumeType;
    /// <summary>
    /// One type accompanies three separate amounts: consumeOneTime, consumeTenTimes and
    /// consumeTen5Times. The message has no type of its own for each amount, so they cannot be
    /// given different types without adding fields.
    /// </summary>
    [ProtoMember(8, Name = "consumeType", IsRequired = false)]
    [DefaultValue(0)]
    public int consumeType { get => _consumeType; set => _consumeType = value; }

    private int _consumeOneTime;
    [ProtoMember(9, Name = "consumeOneTime", IsRequired = false)]
    [DefaultValue(0)]
    public int consumeOneTime { get => _consumeOneTime; set => _consumeOneTime = value; }

    private int _consumeTenTimes;
    /// <summary>
    /// Sent as an independent value; nothing here derives it from consumeOneTime. With
    /// consumeOneTime 100, a consumeTenTimes of 900 is carried just as well as 1000, so a reader
    /// should use this number and not multiply.
    /// </summary>
    [ProtoMember(10, Name = "consumeTenTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int consumeTenTimes { get => _consumeTenTimes; set => _consumeTenTimes = value; }

    private int _sureTimes;
    [ProtoMember(11, Name = "sureTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int sureTimes { get => _sureTimes; set => _sureTimes = value; }

    /// <summary>
    /// Null means no reward was supplied, and readers have to check for it. Unlike the reward list,
    /// this single nested message is not created by the constructor.
    /// </summary>
    private DrawCardRewardProto? _weekCard;
    /// <summary>
    /// Needs no DefaultValue because null has no form in protobuf and is simply left out. A
    /// non-null object is written even if its own values are zero, since id and type inside it are
    /// required: the entry is then 62 04 08 00 10 00.
    /// </summary>
    [ProtoMember(12, Name = "weekCard", IsRequired = false)]
    public DrawCardRewardProto? weekCard { get => _weekCard; set => _weekCard = value; }

    /// <summary>
    /// Number 13 follows weekCard instead of sitting beside the other two amounts at 9 and 10. The
    /// numbers are the contract, so the members may be reordered in the source but must keep their
    /// numbers.
    /// </summary>
    private int _consumeTen5Times;
    [ProtoMember(13, Name = "consumeTen5Times", IsRequired = false)]
    [DefaultValue(0)]
    public int consumeTen5Times { get => _consumeTen5Times; set => _consumeTen5Times = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Draws from a pool.</summary>
[ProtoContract(Name = "DrawCardRequestProto")]
public partial class DrawCardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public DrawCardRequestProto() { }

    private int _cardType;
    /// <summary>
    /// Both members of this request are required, so every draw request carries the two fields.
    /// With cardType 2 and isTenCost 1 the bytes are 08 02 10 01.
    /// </summary>
    [ProtoMember(1, Name = "cardType", IsRequired = true)]
    public int cardType { get => _cardType; set => _cardType = value; }

    /// <summary>
    /// An int, not a bool, so the type accepts values other than 0 and 1. For those two values the
    /// bytes would be the same as a bool's, but changing the type would lose any other value.
    /// </summary>
    private int _isTenCost;
    [ProtoMember(2, Name = "isTenCost", IsRequired = true)]
    public int isTenCost { get => _isTenCost; set => _isTenCost = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a draw.</summary>
[ProtoContract(Name = "DrawCardResponseProto")]
public partial class DrawCardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public DrawCardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Filled through Add, like the other lists. The list length is the only count of rewards in
    /// this response; there is no separate number that would have to be kept in step with it.
    /// </summary>
    private readonly List<DrawCardRewardProto> _reward = new();
    [ProtoMember(2, Name = "reward")]
    public List<DrawCardRewardProto> reward => _reward;

    private long _lastRecruitTime;
    /// <summary>
    /// This and the next two members have the same names and types as members of CardBagDetailProto
    /// but different numbers: 3, 4 and 5 here against 5, 6 and 11 there. Copy them by property when
    /// updating a pool; the raw bytes of one message do not fit the other.
    /// </summary>
    [ProtoMember(3, Name = "lastRecruitTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastRecruitTime { get => _lastRecruitTime; set => _lastRecruitTime = value; }

    private int _freeRecruitTimes;
    [ProtoMember(4, Name = "freeRecruitTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int freeRecruitTimes { get => _freeRecruitTimes; set => _freeRecruitTimes = value; }

    private int _sureTimes;
    /// <summary>
    /// Left out when 0, so code that copies the response into a held pool entry should copy the
    /// zero as well. Skipping it as "not sent" would leave the older count in place.
    /// </summary>
    [ProtoMember(5, Name = "sureTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int sureTimes { get => _sureTimes; set => _sureTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One drawn or shown reward.</summary>
[ProtoContract(Name = "DrawCardRewardProto")]
public partial class DrawCardRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public DrawCardRewardProto() { }

    private int _id;
    /// <summary>
    /// Written in variable-length form, seven bits to a byte with the low bits first. An id of 100
    /// takes two bytes, 08 64, and an id of 300 takes three, 08 AC 02.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _type;
    /// <summary>
    /// Required next to id, so the pair is sent together for each reward. A zero in either one is
    /// still written.
    /// </summary>
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _num;
    /// <summary>
    /// An omitted num reads as 0, not 1. A sender that means a single piece has to set 1
    /// explicitly, which adds the bytes 18 01.
    /// </summary>
    [ProtoMember(3, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private bool _isFragment;
    /// <summary>
    /// Only true is transmitted, as 20 01. False is the default and costs nothing, which adds up
    /// because this message is repeated once for each reward in a list.
    /// </summary>
    [ProtoMember(4, Name = "isFragment", IsRequired = false)]
    [DefaultValue(false)]
    public bool isFragment { get => _isFragment; set => _isFragment = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Opens or refreshes one of the refreshing shops.</summary>
[ProtoContract(Name = "StoreRefreshRequestProto")]
public partial class StoreRefreshRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreRefreshRequestProto() { }

    private int _storeId;
    /// <summary>
    /// The only member that is sent in every request. With the two below left at 0, a request for
    /// storeId 4 is just 08 04.
    /// </summary>
    [ProtoMember(1, Name = "storeId", IsRequired = true)]
    public int storeId { get => _storeId; set => _storeId = value; }

    /// <summary>
    /// An int flag here, whereas the isFirst members of the purchase confirmations further down are
    /// bools. Code that compares with 1 and code that compares with "not zero" would treat a value
    /// of 2 differently.
    /// </summary>
    private int _isFirst;
    [ProtoMember(2, Name = "isFirst", IsRequired = false)]
    [DefaultValue(0)]
    public int isFirst { get => _isFirst; set => _isFirst = value; }

    private int _refreshType;
    /// <summary>
    /// Optional, so a request that leaves it out is read as refreshType 0. Zero must therefore keep
    /// a meaning that suits a sender that does not set the field.
    /// </summary>
    [ProtoMember(3, Name = "refreshType", IsRequired = false)]
    [DefaultValue(0)]
    public int refreshType { get => _refreshType; set => _refreshType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The offers of a refreshing shop after opening or refreshing it.</summary>
[ProtoContract(Name = "StoreRefreshResponseProto")]
public partial class StoreRefreshResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreRefreshResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _storeId;
    /// <summary>
    /// The shop is repeated in the answer, so a receiver can place the offers from the message
    /// alone, without remembering which request it belongs to.
    /// </summary>
    [ProtoMember(2, Name = "storeId", IsRequired = true)]
    public int storeId { get => _storeId; set => _storeId = value; }

    /// <summary>
    /// Holds the offers in the order they were added. Deserializing a second message into the same
    /// object would append its offers to the ones already here and not replace them, so read each
    /// response into a new object.
    /// </summary>
    private readonly List<RefreshItemProto> _item = new();
    [ProtoMember(3, Name = "item")]
    public List<RefreshItemProto> item => _item;

    private int _freeRefreshTimes;
    /// <summary>
    /// A value of 0 is dropped from the message and comes back as 0. That makes "none" and "not
    /// filled in" the same to the reader.
    /// </summary>
    [ProtoMember(4, Name = "freeRefreshTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int freeRefreshTimes { get => _freeRefreshTimes; set => _freeRefreshTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Buys one offer of a refreshing shop.</summary>
[ProtoContract(Name = "StoreBuyItemRequestProto")]
public partial class StoreBuyItemRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreBuyItemRequestProto() { }

    private int _storeId;
    /// <summary>
    /// Sent together with id. Both are required, so a request such as storeId 4 and id 0 still has
    /// two fields: 08 04 10 00.
    /// </summary>
    [ProtoMember(1, Name = "storeId", IsRequired = true)]
    public int storeId { get => _storeId; set => _storeId = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a refreshing-shop purchase.</summary>
[ProtoContract(Name = "StoreBuyItemResponseProto")]
public partial class StoreBuyItemResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreBuyItemResponseProto() { }

    private int _result;
    /// <summary>
    /// Not to be confused with StoreBuyItemResultProto, which answers purchases from the store
    /// list. Both begin with a required result, but number 2 is storeId here and productId there,
    /// so bytes read as the wrong type would decode without an error into the wrong member.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _storeId;
    [ProtoMember(2, Name = "storeId", IsRequired = true)]
    public int storeId { get => _storeId; set => _storeId = value; }

    private int _id;
    /// <summary>
    /// Required in the request but optional in this answer. A response without it reads as id 0, so
    /// a zero here does not prove that the request asked for 0.
    /// </summary>
    [ProtoMember(3, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _getRelicId;
    /// <summary>
    /// Stays 0 when no value was supplied. Any reader that uses it as a key has to treat 0 as
    /// "nothing given", because the message has no separate presence flag for it.
    /// </summary>
    [ProtoMember(4, Name = "getRelicId", IsRequired = false)]
    [DefaultValue(0)]
    public int getRelicId { get => _getRelicId; set => _getRelicId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One offer of a refreshing shop.</summary>
[ProtoContract(Name = "RefreshItemProto")]
public partial class RefreshItemProto : IExtensible
{
    private IExtension? extensionObject;

    public RefreshItemProto() { }

    private int _id;
    /// <summary>
    /// The only required member of an offer; the others are added only when they differ from their
    /// defaults. An offer with id 5, type 2 and cost 300 is encoded as 08 05 20 02 38 AC 02.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    [ProtoMember(2, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private int _itemId;
    [ProtoMember(3, Name = "itemId", IsRequired = false)]
    [DefaultValue(0)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _type;
    [ProtoMember(4, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _costType;
    /// <summary>
    /// Travels separately from cost, and neither property checks the other. A cost may therefore be
    /// sent while costType is omitted and read as 0, so the two should be set together.
    /// </summary>
    [ProtoMember(5, Name = "costType", IsRequired = false)]
    [DefaultValue(0)]
    public int costType { get => _costType; set => _costType = value; }

    private bool _isSold;
    /// <summary>
    /// A sold offer can stay in the list and be marked with this flag, so the presence of an entry
    /// alone does not mean that it can still be bought.
    /// </summary>
    [ProtoMember(6, Name = "isSold", IsRequired = false)]
    [DefaultValue(false)]
    public bool isSold { get => _isSold; set => _isSold = value; }

    /// <summary>
    /// A long, while the cost of BlackMarketItemProto and relicPrice below are ints. Copying this
    /// value into either of those needs a cast, and values above 2147483647 do not fit.
    /// </summary>
    private long _cost;
    [ProtoMember(7, Name = "cost", IsRequired = false)]
    [DefaultValue(0L)]
    public long cost { get => _cost; set => _cost = value; }

    private int _relicPos;
    /// <summary>
    /// Starts the run of relic members, 8 to 12. They are ordinary optional ints, so an offer that
    /// does not use them sends none of them and the reader sees five zeros. Nothing in the class
    /// ties them to a particular type.
    /// </summary>
    [ProtoMember(8, Name = "relicPos", IsRequired = false)]
    [DefaultValue(0)]
    public int relicPos { get => _relicPos; set => _relicPos = value; }

    private int _relicStar;
    [ProtoMember(9, Name = "relicStar", IsRequired = false)]
    [DefaultValue(0)]
    public int relicStar { get => _relicStar; set => _relicStar = value; }

    private int _relicType;
    [ProtoMember(10, Name = "relicType", IsRequired = false)]
    [DefaultValue(0)]
    public int relicType { get => _relicType; set => _relicType = value; }

    private int _relicPrice;
    /// <summary>
    /// A separate number from cost; setting one does not set the other.
    /// </summary>
    [ProtoMember(11, Name = "relicPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int relicPrice { get => _relicPrice; set => _relicPrice = value; }

    private int _relicRank;
    [ProtoMember(12, Name = "relicRank", IsRequired = false)]
    [DefaultValue(0)]
    public int relicRank { get => _relicRank; set => _relicRank = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Tells which shops have new stock.</summary>
[ProtoContract(Name = "StoreRefreshAlertProto")]
public partial class StoreRefreshAlertProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreRefreshAlertProto() { }

    private bool _refreshArenaShop;
    /// <summary>
    /// Members 1 to 4 are required, so their false values are sent too. An alert in which
    /// everything is false is eight bytes long: 08 00 10 00 18 00 20 00.
    /// </summary>
    [ProtoMember(1, Name = "refreshArenaShop", IsRequired = true)]
    public bool refreshArenaShop { get => _refreshArenaShop; set => _refreshArenaShop = value; }

    private bool _refreshSecretShop;
    [ProtoMember(2, Name = "refreshSecretShop", IsRequired = true)]
    public bool refreshSecretShop { get => _refreshSecretShop; set => _refreshSecretShop = value; }

    private bool _refreshDamageShop;
    [ProtoMember(3, Name = "refreshDamageShop", IsRequired = true)]
    public bool refreshDamageShop { get => _refreshDamageShop; set => _refreshDamageShop = value; }

    private bool _refreshDeathShop;
    [ProtoMember(4, Name = "refreshDeathShop", IsRequired = true)]
    public bool refreshDeathShop { get => _refreshDeathShop; set => _refreshDeathShop = value; }

    private bool _refreshRelicShop;
    /// <summary>
    /// Optional, unlike the four flags above, and so written only when true, as 28 01. A peer that
    /// does not know number 5 can still read the rest of the alert, and a message without it reads
    /// as false here.
    /// </summary>
    [ProtoMember(5, Name = "refreshRelicShop", IsRequired = false)]
    [DefaultValue(false)]
    public bool refreshRelicShop { get => _refreshRelicShop; set => _refreshRelicShop = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The black-market board: the pots and the player's counters.</summary>
[ProtoContract(Name = "BlackMarketProto")]
public partial class BlackMarketProto : IExtensible
{
    private IExtension? extensionObject;

    public BlackMarketProto() { }

    private int _refreshNum;
    /// <summary>
    /// Required, which also means that an otherwise empty board is not an empty message: it still
    /// contains 08 00.
    /// </summary>
    [ProtoMember(1, Name = "refreshNum", IsRequired = true)]
    public int refreshNum { get => _refreshNum; set => _refreshNum = value; }

    /// <summary>
    /// Has the same element type as showItems, so the compiler will not notice entries added to the
    /// wrong list. On the wire only the field number, 2 or 3, tells the two lists apart.
    /// </summary>
    private readonly List<BlackMarketItemProto> _hitItems = new();
    [ProtoMember(2, Name = "hitItems")]
    public List<BlackMarketItemProto> hitItems => _hitItems;

    private readonly List<BlackMarketItemProto> _showItems = new();
    [ProtoMember(3, Name = "showItems")]
    public List<BlackMarketItemProto> showItems => _showItems;

    private int _captureNum;
    /// <summary>
    /// This and hitNum are left out when 0. They are plain values that nothing here updates when
    /// entries are added to the lists, so the sender has to set them itself.
    /// </summary>
    [ProtoMember(4, Name = "captureNum", IsRequired = false)]
    [DefaultValue(0)]
    public int captureNum { get => _captureNum; set => _captureNum = value; }

    private int _hitNum;
    [ProtoMember(5, Name = "hitNum", IsRequired = false)]
    [DefaultValue(0)]
    public int hitNum { get => _hitNum; set => _hitNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One pot or preview entry.</summary>
[ProtoContract(Name = "BlackMarketItemProto")]
public partial class BlackMarketItemProto : IExtensible
{
    private IExtension? extensionObject;

    public BlackMarketItemProto() { }

    private int _id;
    /// <summary>
    /// Members 1 to 7 have the same names and numbers as those of RefreshItemProto, but the types
    /// are not interchangeable: cost is an int here and a long there, and number 8 is pos here but
    /// relicPos there.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    [ProtoMember(2, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private int _itemId;
    [ProtoMember(3, Name = "itemId", IsRequired = false)]
    [DefaultValue(0)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _type;
    [ProtoMember(4, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _costType;
    [ProtoMember(5, Name = "costType", IsRequired = false)]
    [DefaultValue(0)]
    public int costType { get => _costType; set => _costType = value; }

    private bool _isSold;
    /// <summary>
    /// Like the flag on a shop offer, false is left out, so an entry without number 6 counts as not
    /// sold.
    /// </summary>
    [ProtoMember(6, Name = "isSold", IsRequired = false)]
    [DefaultValue(false)]
    public bool isSold { get => _isSold; set => _isSold = value; }

    private int _cost;
    [ProtoMember(7, Name = "cost", IsRequired = false)]
    [DefaultValue(0)]
    public int cost { get => _cost; set => _cost = value; }

    private int _pos;
    /// <summary>
    /// Position 0 is the default and is not transmitted. It still reads back as 0, so a zero-based
    /// position survives, but a reader cannot distinguish it from an entry for which no position
    /// was set.
    /// </summary>
    [ProtoMember(8, Name = "pos", IsRequired = false)]
    [DefaultValue(0)]
    public int pos { get => _pos; set => _pos = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a black-market refresh.</summary>
[ProtoContract(Name = "RefreshBlackMarketResponseProto")]
public partial class RefreshBlackMarketResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RefreshBlackMarketResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null unless the sender attaches a board, so check it before using the lists inside. The
    /// class does not link it to result: a message with any result value may come with or without a
    /// board.
    /// </summary>
    private BlackMarketProto? _blackMarket;
    /// <summary>
    /// Leaving the board null sends nothing for it. Attaching a new, unfilled board does send an
    /// entry, 12 02 08 00, because its refreshNum is required, and the receiver then gets a
    /// non-null board with empty lists.
    /// </summary>
    [ProtoMember(2, Name = "blackMarket", IsRequired = false)]
    public BlackMarketProto? blackMarket { get => _blackMarket; set => _blackMarket = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Confirms a month-card purchase.</summary>
[ProtoContract(Name = "BuyMonthCardResponseProto")]
public partial class BuyMonthCardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyMonthCardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    /// <summary>
    /// Optional here, so a confirmation that carries only a result reads as id 0.
    /// </summary>
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private long _DueDate;
    /// <summary>
    /// A 64-bit number whose unit and starting point are not fixed by this class. When it is 0 it
    /// is omitted, so a reader cannot separate "no date" from a date value of zero.
    /// </summary>
    [ProtoMember(3, Name = "DueDate", IsRequired = false)]
    [DefaultValue(0L)]
    public long DueDate { get => _DueDate; set => _DueDate = value; }

    private int _MoneyMinus;
    /// <summary>
    /// This member, isFirst and diamandGet have the numbers 4, 5 and 6 here, but 3, 4 and 5 in
    /// BuyDiamandResponseProto. Shared handling should go through the properties, since the encoded
    /// forms differ.
    /// </summary>
    [ProtoMember(4, Name = "MoneyMinus", IsRequired = false)]
    [DefaultValue(0)]
    public int MoneyMinus { get => _MoneyMinus; set => _MoneyMinus = value; }

    private bool _isFirst;
    [ProtoMember(5, Name = "isFirst", IsRequired = false)]
    [DefaultValue(false)]
    public bool isFirst { get => _isFirst; set => _isFirst = value; }

    private int _diamandGet;
    [ProtoMember(6, Name = "diamandGet", IsRequired = false)]
    [DefaultValue(0)]
    public int diamandGet { get => _diamandGet; set => _diamandGet = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Confirms a diamond purchase.</summary>
[ProtoContract(Name = "BuyDiamandResponseProto")]
public partial class BuyDiamandResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BuyDiamandResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _amount;
    /// <summary>
    /// Carried apart from diamandGet below. Neither is calculated from the other, so the sender
    /// fills in both and a reader should pick the one it needs instead of assuming that they are
    /// equal.
    /// </summary>
    [ProtoMember(2, Name = "amount", IsRequired = false)]
    [DefaultValue(0)]
    public int amount { get => _amount; set => _amount = value; }

    private int _MoneyMinus;
    [ProtoMember(3, Name = "MoneyMinus", IsRequired = false)]
    [DefaultValue(0)]
    public int MoneyMinus { get => _MoneyMinus; set => _MoneyMinus = value; }

    private bool _isFirst;
    /// <summary>
    /// Number 4 holds a bool here and the int MoneyMinus in BuyMonthCardResponseProto. Both use the
    /// same wire encoding, so reading one message as the other would not fail; it would silently
    /// mix the two values up.
    /// </summary>
    [ProtoMember(4, Name = "isFirst", IsRequired = false)]
    [DefaultValue(false)]
    public bool isFirst { get => _isFirst; set => _isFirst = value; }

    private int _diamandGet;
    [ProtoMember(5, Name = "diamandGet", IsRequired = false)]
    [DefaultValue(0)]
    public int diamandGet { get => _diamandGet; set => _diamandGet = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Pushes the new VIP level and experience.</summary>
[ProtoContract(Name = "VipExpChangeProto")]
public partial class VipExpChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public VipExpChangeProto() { }

    private int _vipLevel;
    /// <summary>
    /// Required together with vipExp, so each push gives both the level and the experience, even
    /// when they are zero. A receiver can overwrite its stored values with them.
    /// </summary>
    [ProtoMember(1, Name = "vipLevel", IsRequired = true)]
    public int vipLevel { get => _vipLevel; set => _vipLevel = value; }

    private double _vipExp;
    /// <summary>
    /// A double is sent as eight fixed bytes after the key, whatever its size, so this member costs
    /// nine bytes even for 0. The ints elsewhere shrink with their value instead.
    /// </summary>
    [ProtoMember(2, Name = "vipExp", IsRequired = true)]
    public double vipExp { get => _vipExp; set => _vipExp = value; }

    private double _increaseExp;
    /// <summary>
    /// Left out when exactly 0.0. It travels next to the totals, so a receiver that stores vipLevel
    /// and vipExp must not add this amount on top or it would be counted twice.
    /// </summary>
    [ProtoMember(3, Name = "increaseExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increaseExp { get => _increaseExp; set => _increaseExp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The card-bag and item store list.</summary>
[ProtoContract(Name = "StoreProto")]
public partial class StoreProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreProto() { }

    private int _storeType;
    /// <summary>
    /// Optional, so a list sent without it reads as storeType 0.
    /// </summary>
    [ProtoMember(1, Name = "storeType", IsRequired = false)]
    [DefaultValue(0)]
    public int storeType { get => _storeType; set => _storeType = value; }

    /// <summary>
    /// Card bags and items are kept in two lists with different element types. Both may be filled
    /// in one message; either one, when empty, is simply missing from the bytes and reads as an
    /// empty list.
    /// </summary>
    private readonly List<StoreCardBagProto> _cardBags = new();
    [ProtoMember(2, Name = "cardBags")]
    public List<StoreCardBagProto> cardBags => _cardBags;

    private readonly List<StoreItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<StoreItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One card bag on offer.</summary>
[ProtoContract(Name = "StoreCardBagProto")]
public partial class StoreCardBagProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets only the three optional strings. The required name and desc are declared nullable and
    /// start as null, so the sender has to provide them.
    /// </summary>
    public StoreCardBagProto()
    {
        _saleInfo = "";
        _iconName = "";
        _iconBorder = "";
    }

    private int _cardBagId;
    [ProtoMember(1, Name = "cardBagId", IsRequired = true)]
    public int cardBagId { get => _cardBagId; set => _cardBagId = value; }

    private string? _name;
    /// <summary>
    /// IsRequired does not help against null: protobuf cannot express it, so a null name is left
    /// out and is null again at the receiver. An empty string, by contrast, is written because the
    /// member is required.
    /// </summary>
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private string? _desc;
    [ProtoMember(3, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    private int _buyNumLeft;
    /// <summary>
    /// Required, so a remaining count of 0 is sent explicitly as 20 00. In the purchase results
    /// further down the member of the same name is optional and a zero is left out.
    /// </summary>
    [ProtoMember(4, Name = "buyNumLeft", IsRequired = true)]
    public int buyNumLeft { get => _buyNumLeft; set => _buyNumLeft = value; }

    private long _buyTimeLeft;
    /// <summary>
    /// A long without a stated unit. It is a snapshot taken when the message was built and does not
    /// count down by itself, so a receiver that displays it has to note when it arrived.
    /// </summary>
    [ProtoMember(5, Name = "buyTimeLeft", IsRequired = true)]
    public long buyTimeLeft { get => _buyTimeLeft; set => _buyTimeLeft = value; }

    private int _refreshType;
    [ProtoMember(6, Name = "refreshType", IsRequired = true)]
    public int refreshType { get => _refreshType; set => _refreshType = value; }

    private int _consumeItemId;
    /// <summary>
    /// Sent alongside diamondPrice, and both are required. Each entry therefore carries the two
    /// values, and a zero in either is visible on the wire.
    /// </summary>
    [ProtoMember(7, Name = "consumeItemId", IsRequired = true)]
    public int consumeItemId { get => _consumeItemId; set => _consumeItemId = value; }

    private int _diamondPrice;
    [ProtoMember(8, Name = "diamondPrice", IsRequired = true)]
    public int diamondPrice { get => _diamondPrice; set => _diamondPrice = value; }

    private int _multiDrawNum;
    /// <summary>
    /// Goes with multiDrawPrice. When both are omitted they read as 0, so code that divides the
    /// price by this number to get a price per draw must first check for 0.
    /// </summary>
    [ProtoMember(9, Name = "multiDrawNum", IsRequired = false)]
    [DefaultValue(0)]
    public int multiDrawNum { get => _multiDrawNum; set => _multiDrawNum = value; }

    private int _multiDrawPrice;
    /// <summary>
    /// Supplied by the sender, not worked out here. With diamondPrice 100 and multiDrawNum 10 it
    /// may be 1000 or less, so a displayed price should come from this member.
    /// </summary>
    [ProtoMember(10, Name = "multiDrawPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int multiDrawPrice { get => _multiDrawPrice; set => _multiDrawPrice = value; }

    private string _saleInfo;
    [ProtoMember(11, Name = "saleInfo", IsRequired = false)]
    [DefaultValue("")]
    public string saleInfo { get => _saleInfo; set => _saleInfo = value; }

    /// <summary>
    /// Null when no cards are supplied. This is a nested message, not a list property, so readers
    /// need a null check that the lists in StoreProto do not need.
    /// </summary>
    private IntValuesProto? _showCards;
    [ProtoMember(12, Name = "showCards", IsRequired = false)]
    public IntValuesProto? showCards { get => _showCards; set => _showCards = value; }

    private int _status;
    [ProtoMember(13, Name = "status", IsRequired = false)]
    [DefaultValue(0)]
    public int status { get => _status; set => _status = value; }

    private int _iconType;
    [ProtoMember(14, Name = "iconType", IsRequired = false)]
    [DefaultValue(0)]
    public int iconType { get => _iconType; set => _iconType = value; }

    private string _iconName;
    [ProtoMember(15, Name = "iconName", IsRequired = false)]
    [DefaultValue("")]
    public string iconName { get => _iconName; set => _iconName = value; }

    private string _iconBorder;
    /// <summary>
    /// From number 16 on, the field key takes two bytes instead of one: iconBorder starts with 82
    /// 01, while iconName at 15 starts with the single byte 7A. New members that are sent often
    /// gain nothing from higher numbers, but used numbers must not be reassigned to save a byte.
    /// </summary>
    [ProtoMember(16, Name = "iconBorder", IsRequired = false)]
    [DefaultValue("")]
    public string iconBorder { get => _iconBorder; set => _iconBorder = value; }

    private int _bgId;
    [ProtoMember(17, Name = "bgId", IsRequired = false)]
    [DefaultValue(0)]
    public int bgId { get => _bgId; set => _bgId = value; }

    private int _buyNumTotal;
    /// <summary>
    /// Optional, while buyNumLeft is required. An entry may therefore say 5 left with a total of 0,
    /// and a reader that shows "left of total" should handle a missing total.
    /// </summary>
    [ProtoMember(18, Name = "buyNumTotal", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNumTotal { get => _buyNumTotal; set => _buyNumTotal = value; }

    private int _priority;
    [ProtoMember(19, Name = "priority", IsRequired = false)]
    [DefaultValue(0)]
    public int priority { get => _priority; set => _priority = value; }

    private int _originalPrice;
    /// <summary>
    /// Independent of diamondPrice and left out when 0, so a reader that shows it as a comparison
    /// price has to skip the zero case.
    /// </summary>
    [ProtoMember(20, Name = "originalPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int originalPrice { get => _originalPrice; set => _originalPrice = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One item on offer.</summary>
[ProtoContract(Name = "StoreItemProto")]
public partial class StoreItemProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives the optional strings a non-null start, for the same reason as in StoreCardBagProto. A
    /// new optional string in this class needs its own assignment here, because the attribute alone
    /// would leave it null.
    /// </summary>
    public StoreItemProto()
    {
        _saleInfo = "";
        _iconName = "";
        _iconBorder = "";
    }

    private int _itemId;
    [ProtoMember(1, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private string? _name;
    /// <summary>
    /// May be null in memory although it is marked required. The null is then omitted and no error
    /// is raised, so the receiver has to allow for a missing name.
    /// </summary>
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private string? _desc;
    [ProtoMember(3, Name = "desc", IsRequired = true)]
    public string? desc { get => _desc; set => _desc = value; }

    private int _buyNumLeft;
    [ProtoMember(4, Name = "buyNumLeft", IsRequired = true)]
    public int buyNumLeft { get => _buyNumLeft; set => _buyNumLeft = value; }

    private long _buyTimeLeft;
    [ProtoMember(5, Name = "buyTimeLeft", IsRequired = true)]
    public long buyTimeLeft { get => _buyTimeLeft; set => _buyTimeLeft = value; }

    private int _refreshType;
    [ProtoMember(6, Name = "refreshType", IsRequired = true)]
    public int refreshType { get => _refreshType; set => _refreshType = value; }

    private int _price;
    /// <summary>
    /// Up to number 6 this class lines up with StoreCardBagProto, apart from the name of the first
    /// member. From 7 on it differs: price is 7 here, while 7 is consumeItemId there.
    /// </summary>
    [ProtoMember(7, Name = "price", IsRequired = true)]
    public int price { get => _price; set => _price = value; }

    private int _multiBuyNum;
    [ProtoMember(8, Name = "multiBuyNum", IsRequired = false)]
    [DefaultValue(0)]
    public int multiBuyNum { get => _multiBuyNum; set => _multiBuyNum = value; }

    private int _multiBuyPrice;
    /// <summary>
    /// The price is carried together with multiBuyNum but is not checked against it or against
    /// price. Set both or neither, since an omitted one reads as 0.
    /// </summary>
    [ProtoMember(9, Name = "multiBuyPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int multiBuyPrice { get => _multiBuyPrice; set => _multiBuyPrice = value; }

    private string _saleInfo;
    [ProtoMember(10, Name = "saleInfo", IsRequired = false)]
    [DefaultValue("")]
    public string saleInfo { get => _saleInfo; set => _saleInfo = value; }

    private int _status;
    /// <summary>
    /// The same member has number 13 in StoreCardBagProto, and there number 11 is saleInfo, a
    /// string. The two offer types must be read with their own class.
    /// </summary>
    [ProtoMember(11, Name = "status", IsRequired = false)]
    [DefaultValue(0)]
    public int status { get => _status; set => _status = value; }

    private string _iconName;
    [ProtoMember(12, Name = "iconName", IsRequired = false)]
    [DefaultValue("")]
    public string iconName { get => _iconName; set => _iconName = value; }

    private string _iconBorder;
    [ProtoMember(13, Name = "iconBorder", IsRequired = false)]
    [DefaultValue("")]
    public string iconBorder { get => _iconBorder; set => _iconBorder = value; }

    private int _bgId;
    [ProtoMember(14, Name = "bgId", IsRequired = false)]
    [DefaultValue(0)]
    public int bgId { get => _bgId; set => _bgId = value; }

    private int _buyNumTotal;
    [ProtoMember(15, Name = "buyNumTotal", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNumTotal { get => _buyNumTotal; set => _buyNumTotal = value; }

    private int _priority;
    /// <summary>
    /// Number 16, so it is the first member here with a two-byte key, 80 01. It is only a number in
    /// the message: the items list keeps its insertion order and is not sorted by it.
    /// </summary>
    [ProtoMember(16, Name = "priority", IsRequired = false)]
    [DefaultValue(0)]
    public int priority { get => _priority; set => _priority = value; }

    private int _originalPrice;
    [ProtoMember(17, Name = "originalPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int originalPrice { get => _originalPrice; set => _originalPrice = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Buys a card bag or an item of the store list.</summary>
[ProtoContract(Name = "StoreBuyRequestProto")]
public partial class StoreBuyRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreBuyRequestProto() { }

    private int _productType;
    /// <summary>
    /// Needed along with productId because a single request type covers both lists of StoreProto,
    /// and the two kinds of product are separate types with separate id members. The id alone would
    /// not say which list is meant.
    /// </summary>
    [ProtoMember(1, Name = "productType", IsRequired = true)]
    public int productType { get => _productType; set => _productType = value; }

    private int _productId;
    [ProtoMember(2, Name = "productId", IsRequired = true)]
    public int productId { get => _productId; set => _productId = value; }

    private bool _isMultiBuy;
    /// <summary>
    /// A required flag, so a single purchase is stated as well: productType 1, productId 5 and no
    /// multi-buy give 08 01 10 05 18 00. The request has no quantity, only this choice.
    /// </summary>
    [ProtoMember(3, Name = "isMultiBuy", IsRequired = true)]
    public bool isMultiBuy { get => _isMultiBuy; set => _isMultiBuy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of an item purchase of the store list.</summary>
[ProtoContract(Name = "StoreBuyItemResultProto")]
public partial class StoreBuyItemResultProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreBuyItemResultProto() { }

    private int _result;
    /// <summary>
    /// Differs from StoreBuyCardBagResultProto only in number 3, whose type is VariableValuesProto
    /// here and IntValuesProto there. Both are nested messages, so the wire type does not reveal
    /// which class a message belongs to; the reader has to know beforehand.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _productId;
    [ProtoMember(2, Name = "productId", IsRequired = true)]
    public int productId { get => _productId; set => _productId = value; }

    /// <summary>
    /// Null until the sender sets it. Nothing here enforces that it accompanies a particular
    /// result, so test it for null separately.
    /// </summary>
    private VariableValuesProto? _product;
    [ProtoMember(3, Name = "product", IsRequired = false)]
    public VariableValuesProto? product { get => _product; set => _product = value; }

    private int _buyNumLeft;
    /// <summary>
    /// When the last one is bought, 0 is the value to send, and it is omitted as the default. The
    /// receiver still reads 0, but an answer that did not fill in the count looks exactly the same.
    /// </summary>
    [ProtoMember(4, Name = "buyNumLeft", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNumLeft { get => _buyNumLeft; set => _buyNumLeft = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a card-bag purchase.</summary>
[ProtoContract(Name = "StoreBuyCardBagResultProto")]
public partial class StoreBuyCardBagResultProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreBuyCardBagResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _productId;
    [ProtoMember(2, Name = "productId", IsRequired = true)]
    public int productId { get => _productId; set => _productId = value; }

    /// <summary>
    /// Null if no cards are attached. One object covers all cards of the purchase, since this is a
    /// single nested message and not a repeated member.
    /// </summary>
    private IntValuesProto? _card;
    [ProtoMember(3, Name = "card", IsRequired = false)]
    public IntValuesProto? card { get => _card; set => _card = value; }

    private int _buyNumLeft;
    [ProtoMember(4, Name = "buyNumLeft", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNumLeft { get => _buyNumLeft; set => _buyNumLeft = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Pushes a new purchase count for one product.</summary>
[ProtoContract(Name = "StoreProductRefreshProto")]
public partial class StoreProductRefreshProto : IExtensible
{
    private IExtension? extensionObject;

    public StoreProductRefreshProto() { }

    private int _productType;
    /// <summary>
    /// Has no counterpart in the two purchase results, which name only the productId. This push is
    /// not tied to one kind of product, so a receiver needs type and id together to find the entry
    /// to update.
    /// </summary>
    [ProtoMember(1, Name = "productType", IsRequired = true)]
    public int productType { get => _productType; set => _productType = value; }

    private int _productId;
    [ProtoMember(2, Name = "productId", IsRequired = true)]
    public int productId { get => _productId; set => _productId = value; }

    private int _buyNumLeft;
    /// <summary>
    /// Required, so that a push whose whole point is a new count still contains it at zero: 18 00.
    /// </summary>
    [ProtoMember(3, Name = "buyNumLeft", IsRequired = true)]
    public int buyNumLeft { get => _buyNumLeft; set => _buyNumLeft = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The mystery store list.</summary>
[ProtoContract(Name = "MysteryStoreProto")]
public partial class MysteryStoreProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryStoreProto() { }

    /// <summary>
    /// The list has number 1 here and number 2 in MysteryStoreRefreshResultProto, where number 1 is
    /// the result. The element type is the same, so entries can be copied from one list to the
    /// other.
    /// </summary>
    private readonly List<MysteryStoreItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<MysteryStoreItemProto> items => _items;

    private int _refreshMysteryDiamondNum;
    /// <summary>
    /// Sent with the list but absent from the refresh result. A receiver that replaces its items
    /// after a refresh therefore gets no new value for this number from that message.
    /// </summary>
    [ProtoMember(2, Name = "refreshMysteryDiamondNum", IsRequired = true)]
    public int refreshMysteryDiamondNum { get => _refreshMysteryDiamondNum; set => _refreshMysteryDiamondNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One mystery store offer.</summary>
[ProtoContract(Name = "MysteryStoreItemProto")]
public partial class MysteryStoreItemProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryStoreItemProto() { }

    private int _index;
    /// <summary>
    /// Sent explicitly, so an entry can be identified without relying on its place in the list, for
    /// example after a receiver has sorted or filtered the items.
    /// </summary>
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    private bool _bought;
    /// <summary>
    /// All seven members of an offer are required, so an entry of nothing but zeros still has 14
    /// bytes, or 16 with the key and length that the list adds. In exchange, unsold entries state
    /// their false.
    /// </summary>
    [ProtoMember(2, Name = "bought", IsRequired = true)]
    public bool bought { get => _bought; set => _bought = value; }

    private int _currency;
    [ProtoMember(3, Name = "currency", IsRequired = true)]
    public int currency { get => _currency; set => _currency = value; }

    private int _price;
    [ProtoMember(4, Name = "price", IsRequired = true)]
    public int price { get => _price; set => _price = value; }

    private int _type;
    [ProtoMember(5, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(6, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    [ProtoMember(7, Name = "num", IsRequired = true)]
    public int num { get => _num; set => _num = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a mystery store purchase.</summary>
[ProtoContract(Name = "MysteryStoreBuyResultProto")]
public partial class MysteryStoreBuyResultProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryStoreBuyResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardItemProto? _reward;
    /// <summary>
    /// Omitted when null. A reader has to check for that before showing a reward, whatever the
    /// result says, because the two members are independent.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardItemProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a mystery store refresh.</summary>
[ProtoContract(Name = "MysteryStoreRefreshResultProto")]
public partial class MysteryStoreRefreshResultProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryStoreRefreshResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A receiver gets the new offers as a full list object, not as changes to an earlier one. If
    /// the field is absent the list is empty, so look at result before discarding the offers
    /// already held.
    /// </summary>
    private readonly List<MysteryStoreItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<MysteryStoreItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A player's market stalls.</summary>
[ProtoContract(Name = "StallsProto")]
public partial class StallsProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Covers both optional strings, so a message that omits ownerName or password leaves them
    /// non-null after reading.
    /// </summary>
    public StallsProto()
    {
        _ownerName = "";
        _password = "";
    }

    private int _ownerId;
    [ProtoMember(1, Name = "ownerId", IsRequired = false)]
    [DefaultValue(0)]
    public int ownerId { get => _ownerId; set => _ownerId = value; }

    private string _ownerName;
    [ProtoMember(2, Name = "ownerName", IsRequired = false)]
    [DefaultValue("")]
    public string ownerName { get => _ownerName; set => _ownerName = value; }

    /// <summary>
    /// Nested and nullable: the constructor does not create it, and it is left out when null.
    /// </summary>
    private IntValuesProto? _stallOpenLevel;
    [ProtoMember(3, Name = "stallOpenLevel", IsRequired = false)]
    public IntValuesProto? stallOpenLevel { get => _stallOpenLevel; set => _stallOpenLevel = value; }

    private string _password;
    [ProtoMember(4, Name = "password", IsRequired = false)]
    [DefaultValue("")]
    public string password { get => _password; set => _password = value; }

    private bool _passwordEnabled;
    /// <summary>
    /// A flag of its own: assigning password does not set it, and clearing the flag does not clear
    /// password. Code that changes one has to decide about the other.
    /// </summary>
    [ProtoMember(5, Name = "passwordEnabled", IsRequired = false)]
    [DefaultValue(false)]
    public bool passwordEnabled { get => _passwordEnabled; set => _passwordEnabled = value; }

    /// <summary>
    /// An owner's stalls are StallProto entries without owner data, because the owner is given once
    /// on this message. Search results need the owner in each entry and use SearchCardStallProto
    /// instead.
    /// </summary>
    private readonly List<StallProto> _stalls = new();
    [ProtoMember(6, Name = "stalls")]
    public List<StallProto> stalls => _stalls;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One market stall.</summary>
[ProtoContract(Name = "StallProto")]
public partial class StallProto : IExtensible
{
    private IExtension? extensionObject;

    public StallProto() { }

    private int _stallId;
    [ProtoMember(1, Name = "stallId", IsRequired = true)]
    public int stallId { get => _stallId; set => _stallId = value; }

    private long _orderId;
    /// <summary>
    /// A long, matching the orderId of the search results and of AcceptOrderRequestProto. Keep the
    /// three the same width, or large ids would not survive the trip.
    /// </summary>
    [ProtoMember(2, Name = "orderId", IsRequired = true)]
    public long orderId { get => _orderId; set => _orderId = value; }

    private long _endTime;
    /// <summary>
    /// An absolute or relative meaning is not recorded in the type. It is required, so a zero is
    /// written and must be handled by the reader as a value.
    /// </summary>
    [ProtoMember(3, Name = "endTime", IsRequired = true)]
    public long endTime { get => _endTime; set => _endTime = value; }

    private StallItemProto? _provide;
    /// <summary>
    /// Required but nullable: a null is dropped without an error, so the receiver may see null. An
    /// object with nothing set is still sent, as 22 02 08 00, because its own type member is
    /// required. The same holds for require, under its own number.
    /// </summary>
    [ProtoMember(4, Name = "provide", IsRequired = true)]
    public StallItemProto? provide { get => _provide; set => _provide = value; }

    private StallItemProto? _require;
    [ProtoMember(5, Name = "require", IsRequired = true)]
    public StallItemProto? require { get => _require; set => _require = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One side of a market order: an item, or a card with its growth values.</summary>
[ProtoContract(Name = "StallItemProto")]
public partial class StallItemProto : IExtensible
{
    private IExtension? extensionObject;

    public StallItemProto() { }

    private int _type;
    /// <summary>
    /// The only required member, since an item and a card use different parts of this class. A
    /// plain item with type 1, id 7 and num 20 needs six bytes, 08 01 10 07 18 14, and the unused
    /// growth values cost nothing.
    /// </summary>
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    [ProtoMember(3, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private long _gloablId;
    /// <summary>
    /// Omitted when 0, so 0 cannot serve as a real identifier that a reader has to tell apart from
    /// "none".
    /// </summary>
    [ProtoMember(4, Name = "gloablId", IsRequired = false)]
    [DefaultValue(0L)]
    public long gloablId { get => _gloablId; set => _gloablId = value; }

    private int _level;
    [ProtoMember(5, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private double _experience;
    /// <summary>
    /// A double, so it takes nine bytes when it is sent, but nothing when it is exactly 0.0.
    /// </summary>
    [ProtoMember(6, Name = "experience", IsRequired = false)]
    [DefaultValue(0.0)]
    public double experience { get => _experience; set => _experience = value; }

    private int _awakeTime;
    [ProtoMember(7, Name = "awakeTime", IsRequired = false)]
    [DefaultValue(0)]
    public int awakeTime { get => _awakeTime; set => _awakeTime = value; }

    private int _HPTrain;
    /// <summary>
    /// The five training values use numbers 8 to 12 and the default integer encoding. That suits
    /// small positive values; a negative one, such as -1, is padded to ten bytes plus the key.
    /// Switching to another integer format would change the bytes and break existing peers.
    /// </summary>
    [ProtoMember(8, Name = "HPTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int HPTrain { get => _HPTrain; set => _HPTrain = value; }

    private int _ATKTrain;
    [ProtoMember(9, Name = "ATKTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int ATKTrain { get => _ATKTrain; set => _ATKTrain = value; }

    private int _DEFTrain;
    [ProtoMember(10, Name = "DEFTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int DEFTrain { get => _DEFTrain; set => _DEFTrain = value; }

    private int _MIGTrain;
    [ProtoMember(11, Name = "MIGTrain", IsRequired = false)]
    [DefaultValue(0)]
    public int MIGTrain { get => _MIGTrain; set => _MIGTrain = value; }

    private int _AGITrain;
    [ProtoMember(12, Name = "AGITrain", IsRequired = false)]
    [DefaultValue(0)]
    public int AGITrain { get => _AGITrain; set => _AGITrain = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Puts a card on a stall with the wanted price.</summary>
[ProtoContract(Name = "StallAddProto")]
public partial class StallAddProto : IExtensible
{
    private IExtension? extensionObject;

    public StallAddProto() { }

    private int _stallId;
    /// <summary>
    /// The required members are this one and requireType. With stallId 2, requireType 1 and the
    /// rest at 0, the message is 08 02 18 01.
    /// </summary>
    [ProtoMember(1, Name = "stallId", IsRequired = true)]
    public int stallId { get => _stallId; set => _stallId = value; }

    private int _cardInstId;
    /// <summary>
    /// Optional, so leaving it out is the same as sending 0. The message does not reject that;
    /// whoever handles it has to decide whether a card is needed.
    /// </summary>
    [ProtoMember(2, Name = "cardInstId", IsRequired = false)]
    [DefaultValue(0)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    private int _requireType;
    /// <summary>
    /// The wanted side is given here as three flat values, while StallProto holds it as a nested
    /// StallItemProto with type, id and num. Building a stall from this request means copying the
    /// three into such an object.
    /// </summary>
    [ProtoMember(3, Name = "requireType", IsRequired = true)]
    public int requireType { get => _requireType; set => _requireType = value; }

    private int _requireId;
    [ProtoMember(4, Name = "requireId", IsRequired = false)]
    [DefaultValue(0)]
    public int requireId { get => _requireId; set => _requireId = value; }

    private int _requireNum;
    [ProtoMember(5, Name = "requireNum", IsRequired = false)]
    [DefaultValue(0)]
    public int requireNum { get => _requireNum; set => _requireNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Searches the market by card, one page at a time.</summary>
[ProtoContract(Name = "SearchCardRequestProto")]
public partial class SearchCardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public SearchCardRequestProto() { }

    private int _requestType;
    /// <summary>
    /// All four search members are required, so the request has the same four fields each time.
    /// With requestType 0, cardId 12, page 1 and 20 entries per page it is 08 00 10 0C 18 01 20 14.
    /// </summary>
    [ProtoMember(1, Name = "requestType", IsRequired = true)]
    public int requestType { get => _requestType; set => _requestType = value; }

    private int _cardId;
    [ProtoMember(2, Name = "cardId", IsRequired = true)]
    public int cardId { get => _cardId; set => _cardId = value; }

    private int _pageNum;
    /// <summary>
    /// The class does not say whether pages count from 0 or 1. Sender and receiver must agree, as
    /// must currentPageNum in the answer, because an off-by-one would skip or repeat a page.
    /// </summary>
    [ProtoMember(3, Name = "pageNum", IsRequired = true)]
    public int pageNum { get => _pageNum; set => _pageNum = value; }

    private int _numEachPage;
    /// <summary>
    /// Carried as sent, without a range check; zero and negative numbers are valid ints in the
    /// message. Code that divides by it to count pages has to rule out 0 first.
    /// </summary>
    [ProtoMember(4, Name = "numEachPage", IsRequired = true)]
    public int numEachPage { get => _numEachPage; set => _numEachPage = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One page of market search results.</summary>
[ProtoContract(Name = "SearchCardResultProto")]
public partial class SearchCardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public SearchCardResultProto() { }

    /// <summary>
    /// Holds only the entries of one page. An empty page leaves the field out, and the two page
    /// numbers are then all that the message contains.
    /// </summary>
    private readonly List<SearchCardStallProto> _stalls = new();
    [ProtoMember(1, Name = "stalls")]
    public List<SearchCardStallProto> stalls => _stalls;

    private int _totalPageNum;
    /// <summary>
    /// The page size is not repeated in the answer, so a receiver cannot work out the exact number
    /// of matches from this: 3 pages of 20 may stand for 41 to 60 stalls.
    /// </summary>
    [ProtoMember(2, Name = "totalPageNum", IsRequired = true)]
    public int totalPageNum { get => _totalPageNum; set => _totalPageNum = value; }

    private int _currentPageNum;
    [ProtoMember(3, Name = "currentPageNum", IsRequired = true)]
    public int currentPageNum { get => _currentPageNum; set => _currentPageNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One matching stall.</summary>
[ProtoContract(Name = "SearchCardStallProto")]
public partial class SearchCardStallProto : IExtensible
{
    private IExtension? extensionObject;

    public SearchCardStallProto() { }

    private int _ownerId;
    [ProtoMember(1, Name = "ownerId", IsRequired = true)]
    public int ownerId { get => _ownerId; set => _ownerId = value; }

    private string? _ownerName;
    /// <summary>
    /// Nullable and without a constructor default, unlike ownerName in StallsProto, which starts
    /// non-null. The same display code may therefore meet null here and not there.
    /// </summary>
    [ProtoMember(2, Name = "ownerName", IsRequired = true)]
    public string? ownerName { get => _ownerName; set => _ownerName = value; }

    private long _orderId;
    /// <summary>
    /// From here on the members repeat those of StallProto with each number raised by one: orderId
    /// 3 instead of 2, up to require at 6 instead of 5. There is no stallId, so the order is
    /// addressed by orderId.
    /// </summary>
    [ProtoMember(3, Name = "orderId", IsRequired = true)]
    public long orderId { get => _orderId; set => _orderId = value; }

    private long _endTime;
    [ProtoMember(4, Name = "endTime", IsRequired = true)]
    public long endTime { get => _endTime; set => _endTime = value; }

    private StallItemProto? _provide;
    [ProtoMember(5, Name = "provide", IsRequired = true)]
    public StallItemProto? provide { get => _provide; set => _provide = value; }

    private StallItemProto? _require;
    [ProtoMember(6, Name = "require", IsRequired = true)]
    public StallItemProto? require { get => _require; set => _require = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Accepts a market order.</summary>
[ProtoContract(Name = "AcceptOrderRequestProto")]
public partial class AcceptOrderRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public AcceptOrderRequestProto() { }

    private long _orderId;
    /// <summary>
    /// Enough on its own to name the order: the request repeats neither the owner nor the stall. An
    /// orderId of 300 with no card set gives 08 AC 02.
    /// </summary>
    [ProtoMember(1, Name = "orderId", IsRequired = true)]
    public long orderId { get => _orderId; set => _orderId = value; }

    private int _cardInstId;
    /// <summary>
    /// Left out when 0. The order's wanted side can be an item or a card, and the request has this
    /// one place to name a card, so a receiver must expect requests without it.
    /// </summary>
    [ProtoMember(2, Name = "cardInstId", IsRequired = false)]
    [DefaultValue(0)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
