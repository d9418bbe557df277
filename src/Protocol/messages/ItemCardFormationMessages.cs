// Item, card and formation messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The bag in the login snapshot.</summary>
[ProtoContract(Name = "ItemsProto")]
public partial class ItemsProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive under numbers this class does not declare. protobuf-net stores them
    /// here while reading and writes them back when the object is serialized again, so data from a
    /// peer with a newer layout survives a round trip. It stays null until such a field turns up,
    /// and the declared members do not depend on it.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// The serializer needs a parameterless constructor to build the object before it fills the
    /// members. Because it is spelled out, adding a constructor with arguments in another part of
    /// this partial class would not remove it.
    /// </summary>
    public ItemsProto() { }

    /// <summary>
    /// Created by the initializer and exposed without a setter, so it is never null, and the
    /// serializer reads by adding to it. Reading into an object that already holds items therefore
    /// appends instead of replacing. An empty list writes nothing, so a reader cannot tell an empty
    /// bag from an absent one.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<ItemProto> items => _items;

    /// <summary>
    /// Zero equals the declared default, so it is left off the wire and the reader keeps the
    /// field's own starting 0. The attribute assigns nothing itself: with DefaultValue(5) alone, a
    /// 5 would be dropped by the writer and come back as 0.
    /// </summary>
    private int _currentEventId;
    [ProtoMember(2, Name = "currentEventId", IsRequired = false)]
    [DefaultValue(0)]
    public int currentEventId { get => _currentEventId; set => _currentEventId = value; }

    /// <summary>
    /// Implemented explicitly, so it can be called only through an IExtensible reference. The field
    /// is passed by ref so the library can create the store and leave it in this object. With
    /// createIfMissing false and nothing stored yet, the answer is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Use an item.</summary>
[ProtoContract(Name = "ItemUseProto")]
public partial class ItemUseProto : IExtensible
{
    private IExtension? extensionObject;

    public ItemUseProto() { }

    /// <summary>
    /// Required members are written even when they are 0, which the library would otherwise leave
    /// out. With itemId 5 and num 1, and the optional members at 0, the body is 08 05 10 01.
    /// </summary>
    private int _itemId;
    [ProtoMember(1, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _num;
    [ProtoMember(2, Name = "num", IsRequired = true)]
    public int num { get => _num; set => _num = value; }

    /// <summary>
    /// Index 0 is not sent, so a receiver sees the same thing for index 0 and for an index that was
    /// not set.
    /// </summary>
    private int _itemIndex;
    [ProtoMember(3, Name = "itemIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int itemIndex { get => _itemIndex; set => _itemIndex = value; }

    private int _rechargeId;
    [ProtoMember(4, Name = "rechargeId", IsRequired = false)]
    [DefaultValue(0)]
    public int rechargeId { get => _rechargeId; set => _rechargeId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to an item use.</summary>
[ProtoContract(Name = "ItemUseResultProto")]
public partial class ItemUseResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ItemUseResultProto() { }

    /// <summary>
    /// Required so that a result of 0 still appears in the bytes, as 08 00, instead of being
    /// skipped as a default.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null means the pair was left out, so check before reading it. A pair that is present but
    /// holds two zeros is still written, because both halves of IntIntProto are required.
    /// </summary>
    private IntIntProto? _useInfo;
    [ProtoMember(2, Name = "useInfo", IsRequired = false)]
    public IntIntProto? useInfo { get => _useInfo; set => _useInfo = value; }

    /// <summary>
    /// Each entry becomes its own length-prefixed record under field 3. A pair of 5 and 3 is
    /// written as 1A 04 08 05 10 03: tag, length 4, then the two halves.
    /// </summary>
    private readonly List<IntIntProto> _getItems = new();
    [ProtoMember(3, Name = "getItems")]
    public List<IntIntProto> getItems => _getItems;

    private readonly List<IntIntProto> _relicItems = new();
    [ProtoMember(4, Name = "relicItems")]
    public List<IntIntProto> relicItems => _relicItems;

    /// <summary>
    /// Has its own field number because its entries carry a 64-bit second half, which IntIntProto
    /// cannot hold. Nothing here merges it with getItems or checks one against the other, so code
    /// that needs both must walk both.
    /// </summary>
    private readonly List<IntLongProto> _getItemsLong = new();
    [ProtoMember(5, Name = "getItemsLong")]
    public List<IntLongProto> getItemsLong => _getItemsLong;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to selling items.</summary>
[ProtoContract(Name = "ItemSoldResultProto")]
public partial class ItemSoldResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ItemSoldResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A single optional pair, not a list, so one answer can describe one sold entry at most. It is
    /// null when the sender left it out.
    /// </summary>
    private IntIntProto? _soldInfo;
    [ProtoMember(2, Name = "soldInfo", IsRequired = false)]
    public IntIntProto? soldInfo { get => _soldInfo; set => _soldInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to opening every gift box.</summary>
[ProtoContract(Name = "OneKeyItemsChangeProto")]
public partial class OneKeyItemsChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public OneKeyItemsChangeProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<IntIntProto> _idNum = new();
    [ProtoMember(2, Name = "idNum")]
    public List<IntIntProto> idNum => _idNum;

    /// <summary>
    /// Field 3 here but field 4 in ItemUseResultProto. The wire carries numbers and not names, so
    /// the two answers cannot be read as each other in spite of the matching member name.
    /// </summary>
    private readonly List<IntIntProto> _relicItems = new();
    [ProtoMember(3, Name = "relicItems")]
    public List<IntIntProto> relicItems => _relicItems;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The card collection in the login snapshot.</summary>
[ProtoContract(Name = "CardsProto")]
public partial class CardsProto : IExtensible
{
    private IExtension? extensionObject;

    public CardsProto() { }

    private readonly List<CardProto> _cards = new();
    [ProtoMember(1, Name = "cards")]
    public List<CardProto> cards => _cards;

    /// <summary>
    /// Uses the same CardProto type as cards and is told apart only by its field number. Nothing
    /// here stops a card from appearing in both lists.
    /// </summary>
    private readonly List<CardProto> _cardsInMarket = new();
    [ProtoMember(2, Name = "cardsInMarket")]
    public List<CardProto> cardsInMarket => _cardsInMarket;

    private int _nextCardInstId;
    [ProtoMember(3, Name = "nextCardInstId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextCardInstId { get => _nextCardInstId; set => _nextCardInstId = value; }

    private int _cardNumLimit;
    [ProtoMember(4, Name = "cardNumLimit", IsRequired = false)]
    [DefaultValue(0)]
    public int cardNumLimit { get => _cardNumLimit; set => _cardNumLimit = value; }

    private int _bestCardId;
    [ProtoMember(5, Name = "bestCardId", IsRequired = false)]
    [DefaultValue(0)]
    public int bestCardId { get => _bestCardId; set => _bestCardId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Sell cards.</summary>
[ProtoContract(Name = "CardSoldRequestProto")]
public partial class CardSoldRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public CardSoldRequestProto() { }

    /// <summary>
    /// Ids are kept in the order they were added, and duplicates are not removed. A receiver that
    /// must handle each card once has to check for repeats itself.
    /// </summary>
    private readonly List<int> _cardInstIds = new();
    [ProtoMember(1, Name = "cardInstIds")]
    public List<int> cardInstIds => _cardInstIds;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a card sale.</summary>
[ProtoContract(Name = "CardSoldResultProto")]
public partial class CardSoldResultProto : IExtensible
{
    private IExtension? extensionObject;

    public CardSoldResultProto() { }

    /// <summary>
    /// Sent as a fixed eight-byte double. Whole amounts are exact up to 9,007,199,254,740,992;
    /// beyond that, neighbouring integers can collapse into one value.
    /// </summary>
    private double _gold;
    [ProtoMember(1, Name = "gold", IsRequired = true)]
    public double gold { get => _gold; set => _gold = value; }

    private readonly List<RewardProto> _boxes = new();
    [ProtoMember(2, Name = "boxes")]
    public List<RewardProto> boxes => _boxes;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Awaken a card with another as material.</summary>
[ProtoContract(Name = "CardAwakeRequestProto")]
public partial class CardAwakeRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public CardAwakeRequestProto() { }

    private int _cardInstId;
    [ProtoMember(1, Name = "cardInstId", IsRequired = true)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    /// <summary>
    /// Has the same type as cardInstId, so swapping the two assignments compiles and serializes
    /// without complaint. Only field numbers 1 and 2 tell the target card from the material.
    /// </summary>
    private int _materialInstId;
    [ProtoMember(2, Name = "materialInstId", IsRequired = true)]
    public int materialInstId { get => _materialInstId; set => _materialInstId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to a card awakening.</summary>
[ProtoContract(Name = "CardAwakeResultProto")]
public partial class CardAwakeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public CardAwakeResultProto() { }

    private int _cardInstId;
    [ProtoMember(1, Name = "cardInstId", IsRequired = true)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    private int _awakeTime;
    [ProtoMember(2, Name = "awakeTime", IsRequired = true)]
    public int awakeTime { get => _awakeTime; set => _awakeTime = value; }

    /// <summary>
    /// The default is written 0L to match the long member. A value of 0 is left out, so it also
    /// stands for no value sent.
    /// </summary>
    private long _lockEndTime;
    [ProtoMember(3, Name = "lockEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lockEndTime { get => _lockEndTime; set => _lockEndTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to the one-button card awakening.</summary>
[ProtoContract(Name = "CardOneButtonAwakeResultProto")]
public partial class CardOneButtonAwakeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public CardOneButtonAwakeResultProto() { }

    private readonly List<int> _removeCardInstIdList = new();
    [ProtoMember(1, Name = "removeCardInstIdList")]
    public List<int> removeCardInstIdList => _removeCardInstIdList;

    /// <summary>
    /// IntIntProto does not label its halves, so sender and receiver must agree which one is the
    /// instance id and which the awake time.
    /// </summary>
    private readonly List<IntIntProto> _cardInstIdAwakeTimeList = new();
    [ProtoMember(2, Name = "cardInstIdAwakeTimeList")]
    public List<IntIntProto> cardInstIdAwakeTimeList => _cardInstIdAwakeTimeList;

    /// <summary>
    /// Optional, unlike the gold of CardSoldResultProto: a cost of 0 is dropped from the bytes and
    /// read back as 0.
    /// </summary>
    private double _goldCost;
    [ProtoMember(3, Name = "goldCost", IsRequired = false)]
    [DefaultValue(0.0)]
    public double goldCost { get => _goldCost; set => _goldCost = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Train a card.</summary>
[ProtoContract(Name = "CardStrengthenRequestProto")]
public partial class CardStrengthenRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public CardStrengthenRequestProto() { }

    private int _cardInstId;
    [ProtoMember(1, Name = "cardInstId", IsRequired = true)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    private int _strengthenType;
    [ProtoMember(2, Name = "strengthenType", IsRequired = true)]
    public int strengthenType { get => _strengthenType; set => _strengthenType = value; }

    /// <summary>
    /// An omitted count reads as 0, not 1. The code that handles the request decides what 0 means.
    /// </summary>
    private int _strengthenNum;
    [ProtoMember(3, Name = "strengthenNum", IsRequired = false)]
    [DefaultValue(0)]
    public int strengthenNum { get => _strengthenNum; set => _strengthenNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A card's training after strengthening.</summary>
[ProtoContract(Name = "CardStrengthenResultProto")]
public partial class CardStrengthenResultProto : IExtensible
{
    private IExtension? extensionObject;

    public CardStrengthenResultProto() { }

    private int _cardInstId;
    [ProtoMember(1, Name = "cardInstId", IsRequired = true)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    /// <summary>
    /// The five training values are all required, so a stat at 0 is sent explicitly and a whole
    /// result can replace the old values without guessing which were left out.
    /// </summary>
    private int _HPTrain;
    [ProtoMember(2, Name = "HPTrain", IsRequired = true)]
    public int HPTrain { get => _HPTrain; set => _HPTrain = value; }

    private int _ATKTrain;
    [ProtoMember(3, Name = "ATKTrain", IsRequired = true)]
    public int ATKTrain { get => _ATKTrain; set => _ATKTrain = value; }

    private int _DEFTrain;
    [ProtoMember(4, Name = "DEFTrain", IsRequired = true)]
    public int DEFTrain { get => _DEFTrain; set => _DEFTrain = value; }

    private int _MIGTrain;
    [ProtoMember(5, Name = "MIGTrain", IsRequired = true)]
    public int MIGTrain { get => _MIGTrain; set => _MIGTrain = value; }

    private int _AGITrain;
    [ProtoMember(6, Name = "AGITrain", IsRequired = true)]
    public int AGITrain { get => _AGITrain; set => _AGITrain = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A card's level and experience.</summary>
[ProtoContract(Name = "CardLevelExperienceProto")]
public partial class CardLevelExperienceProto : IExtensible
{
    private IExtension? extensionObject;

    public CardLevelExperienceProto() { }

    private int _cardInstId;
    [ProtoMember(1, Name = "cardInstId", IsRequired = true)]
    public int cardInstId { get => _cardInstId; set => _cardInstId = value; }

    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private double _experience;
    [ProtoMember(3, Name = "experience", IsRequired = true)]
    public double experience { get => _experience; set => _experience = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Set a card formation.</summary>
[ProtoContract(Name = "CardChangeFormationRequestProto")]
public partial class CardChangeFormationRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public CardChangeFormationRequestProto() { }

    /// <summary>
    /// Declared nullable although the member is marked required: the serializer skips a null
    /// reference, so a request built without a formation goes out with an empty body. Set it before
    /// sending.
    /// </summary>
    private FormationProto? _newformation;
    [ProtoMember(1, Name = "newformation", IsRequired = true)]
    public FormationProto? newformation { get => _newformation; set => _newformation = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Card formations in the login snapshot.</summary>
[ProtoContract(Name = "FormationsProto")]
public partial class FormationsProto : IExtensible
{
    private IExtension? extensionObject;

    public FormationsProto() { }

    private int _formationNumLimit;
    [ProtoMember(1, Name = "formationNumLimit", IsRequired = false)]
    [DefaultValue(0)]
    public int formationNumLimit { get => _formationNumLimit; set => _formationNumLimit = value; }

    private readonly List<FormationProto> _formations = new();
    [ProtoMember(2, Name = "formations")]
    public List<FormationProto> formations => _formations;

    /// <summary>
    /// Formation id 0 and no last used formation look the same here, because 0 is not written.
    /// FormationProto.formationId is required, so there an id of 0 does reach the wire.
    /// </summary>
    private int _lastUsedFormationId;
    [ProtoMember(3, Name = "lastUsedFormationId", IsRequired = false)]
    [DefaultValue(0)]
    public int lastUsedFormationId { get => _lastUsedFormationId; set => _lastUsedFormationId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One card formation.</summary>
[ProtoContract(Name = "FormationProto")]
public partial class FormationProto : IExtensible
{
    private IExtension? extensionObject;

    public FormationProto() { }

    private int _formationId;
    [ProtoMember(1, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    /// <summary>
    /// The slots sit inside a wrapper message, which keeps two cases apart: null is not written at
    /// all, while a wrapper with an empty list is written with length 0 and read back as an object.
    /// </summary>
    private VariableValuesProto? _slotCards;
    [ProtoMember(2, Name = "slotCards", IsRequired = true)]
    public VariableValuesProto? slotCards { get => _slotCards; set => _slotCards = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
