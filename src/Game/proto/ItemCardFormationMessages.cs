// Item, card and formation messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The bag in the login snapshot.</summary>
[ProtoContract(Name = "ItemsProto")]
public partial class ItemsProto : IExtensible
{
    /// <summary>
    /// Unknown fields of the bag message itself; each ItemProto in the list is decoded as its own
    /// message.
    /// </summary>
    private IExtension? extensionObject;

    public ItemsProto() { }

    /// <summary>
    /// Keeps entries in arrival order without merging, so two entries for the same item would both
    /// remain.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<ItemProto> items => _items;

    /// <summary>
    /// Optional: an absent field reads as 0, the same as a sent 0.
    /// </summary>
    private int _currentEventId;
    [ProtoMember(2, Name = "currentEventId", IsRequired = false)]
    [DefaultValue(0)]
    public int currentEventId { get => _currentEventId; set => _currentEventId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The card collection in the login snapshot.</summary>
[ProtoContract(Name = "CardsProto")]
public partial class CardsProto : IExtensible
{
    private IExtension? extensionObject;

    public CardsProto() { }

    /// <summary>
    /// Field 1, kept apart from cardsInMarket only by its number, since both lists hold CardProto.
    /// Swapping the two numbers would still decode without an error but would exchange their
    /// contents.
    /// </summary>
    private readonly List<CardProto> _cards = new();
    [ProtoMember(1, Name = "cards")]
    public List<CardProto> cards => _cards;

    /// <summary>
    /// A card listed here is not removed from or checked against cards; code that needs the two to
    /// be disjoint must see to that itself.
    /// </summary>
    private readonly List<CardProto> _cardsInMarket = new();
    [ProtoMember(2, Name = "cardsInMarket")]
    public List<CardProto> cardsInMarket => _cardsInMarket;

    private int _nextCardInstId;
    [ProtoMember(3, Name = "nextCardInstId", IsRequired = false)]
    [DefaultValue(0)]
    public int nextCardInstId { get => _nextCardInstId; set => _nextCardInstId = value; }

    /// <summary>
    /// Not enforced by this class: cards can hold more entries than this number, and 0 may mean
    /// that no limit was sent.
    /// </summary>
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

/// <summary>Card formations in the login snapshot.</summary>
[ProtoContract(Name = "FormationsProto")]
public partial class FormationsProto : IExtensible
{
    private IExtension? extensionObject;

    public FormationsProto() { }

    /// <summary>
    /// Also only carried, not applied to formations, which accepts any number of entries.
    /// </summary>
    private int _formationNumLimit;
    [ProtoMember(1, Name = "formationNumLimit", IsRequired = false)]
    [DefaultValue(0)]
    public int formationNumLimit { get => _formationNumLimit; set => _formationNumLimit = value; }

    /// <summary>
    /// Each entry identifies itself by formationId, so find a formation by that id and not by its
    /// place in the list.
    /// </summary>
    private readonly List<FormationProto> _formations = new();
    [ProtoMember(2, Name = "formations")]
    public List<FormationProto> formations => _formations;

    /// <summary>
    /// Refers to a FormationProto.formationId, but nothing checks that such an entry exists in
    /// formations; a lookup must allow for no match, as with the 0 of an absent field.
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

    /// <summary>
    /// Required, so an id of 0 is written explicitly and stays distinct on the wire from a missing
    /// one.
    /// </summary>
    private int _formationId;
    [ProtoMember(1, Name = "formationId", IsRequired = true)]
    public int formationId { get => _formationId; set => _formationId = value; }

    /// <summary>
    /// Nullable although marked required: the attribute does not create a value, and a new
    /// FormationProto starts with null here. Assign it before sending, and check it when reading.
    /// </summary>
    private VariableValuesProto? _slotCards;
    [ProtoMember(2, Name = "slotCards", IsRequired = true)]
    public VariableValuesProto? slotCards { get => _slotCards; set => _slotCards = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
