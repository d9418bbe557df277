// Store, market and purchase messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One offer of a refreshing shop.</summary>
[ProtoContract(Name = "RefreshItemProto")]
public partial class RefreshItemProto : IExtensible
{
    /// <summary>
    /// Holds fields whose tags this class does not declare, so that they survive a read followed by
    /// a write. It stays null until the serializer asks for it with createIfMissing set.
    /// </summary>
    private IExtension? extensionObject;

    public RefreshItemProto() { }

    private int _id;
    /// <summary>
    /// IsRequired makes the writer emit the field even at zero: id 0 goes out as the bytes 08 00.
    /// It is not enforced on reading, so a body without the field simply leaves id at 0.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _num;
    /// <summary>
    /// Left out when equal to the declared default: num 5 is written as 10 05, num 0 as nothing.
    /// The DefaultValue must match the value a new object starts with, or an omitted value would
    /// read back as a different one.
    /// </summary>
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
    [ProtoMember(6, Name = "isSold", IsRequired = false)]
    [DefaultValue(false)]
    public bool isSold { get => _isSold; set => _isSold = value; }

    /// <summary>
    /// 64-bit, while BlackMarketItemProto.cost under the same tag 7 is an int. A cost of
    /// 3,000,000,000 fits here but exceeds int.MaxValue (2,147,483,647), so copying from this class
    /// to that one needs a range check.
    /// </summary>
    private long _cost;
    [ProtoMember(7, Name = "cost", IsRequired = false)]
    [DefaultValue(0L)]
    public long cost { get => _cost; set => _cost = value; }

    private int _relicPos;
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
    [ProtoMember(11, Name = "relicPrice", IsRequired = false)]
    [DefaultValue(0)]
    public int relicPrice { get => _relicPrice; set => _relicPrice = value; }

    private int _relicRank;
    [ProtoMember(12, Name = "relicRank", IsRequired = false)]
    [DefaultValue(0)]
    public int relicRank { get => _relicRank; set => _relicRank = value; }

    /// <summary>
    /// Implemented explicitly, so it is reached only through IExtensible. The field is passed by
    /// ref so the helper can store the object it creates; with createIfMissing false and nothing
    /// stored yet, the result is null.
    /// </summary>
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
    [ProtoMember(1, Name = "refreshNum", IsRequired = true)]
    public int refreshNum { get => _refreshNum; set => _refreshNum = value; }

    /// <summary>
    /// Created with the object and never reassigned, so the list is not null even when the body has
    /// no entries. Without a setter the serializer appends to this instance: reading three entries
    /// into an object that holds two gives five.
    /// </summary>
    private readonly List<BlackMarketItemProto> _hitItems = new();
    [ProtoMember(2, Name = "hitItems")]
    public List<BlackMarketItemProto> hitItems => _hitItems;

    /// <summary>
    /// Same element type as hitItems, told apart on the wire only by the tag. An entry put in both
    /// lists is written twice and reads back as two separate objects.
    /// </summary>
    private readonly List<BlackMarketItemProto> _showItems = new();
    [ProtoMember(3, Name = "showItems")]
    public List<BlackMarketItemProto> showItems => _showItems;

    private int _captureNum;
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

    /// <summary>
    /// Tags 1 to 6 match RefreshItemProto in number and type, but tag 7 is narrower and tag 8 is
    /// pos here and relicPos there. The classes share no base, so a change to one does not reach
    /// the other.
    /// </summary>
    private int _id;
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
    [ProtoMember(6, Name = "isSold", IsRequired = false)]
    [DefaultValue(false)]
    public bool isSold { get => _isSold; set => _isSold = value; }

    private int _cost;
    [ProtoMember(7, Name = "cost", IsRequired = false)]
    [DefaultValue(0)]
    public int cost { get => _cost; set => _cost = value; }

    private int _pos;
    /// <summary>
    /// An entry at pos 0 carries no pos bytes, so a reader cannot tell position 0 from a position
    /// that was never set.
    /// </summary>
    [ProtoMember(8, Name = "pos", IsRequired = false)]
    [DefaultValue(0)]
    public int pos { get => _pos; set => _pos = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
