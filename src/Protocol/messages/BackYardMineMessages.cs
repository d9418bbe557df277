// Back-yard and cliff-mountain mine messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Answer to C2S_ENTER_BACKYARDMINE.</summary>
[ProtoContract(Name = "BackyardMineProto")]
public partial class BackyardMineProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive with a tag number this class does not declare. protobuf-net stores
    /// them here while reading and writes them back when the object is serialised again, so data
    /// from a peer with a newer schema survives a round trip. It stays null until
    /// GetExtensionObject is called with createIfMissing true.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the message through the parameterless constructor before it reads any
    /// field. The field initialisers run with it, so the list already exists when the first element
    /// is added. If a constructor with arguments is ever added, this one must stay.
    /// </summary>
    public BackyardMineProto() { }

    /// <summary>
    /// Created once and readonly, so the property never returns null, and a message without mines
    /// gives an empty list. The getter hands out this same list, so a caller's Add or Clear changes
    /// the message itself.
    /// </summary>
    private readonly List<BackyardMineDetailProto> _backyardMineDetail = new();
    /// <summary>
    /// A repeated field with no setter: protobuf-net calls Add on the existing list for each
    /// element it reads. Merging a second payload into the same object therefore appends to the
    /// list instead of replacing it. A null element makes serialisation throw.
    /// </summary>
    [ProtoMember(1, Name = "backyardMineDetail")]
    public List<BackyardMineDetailProto> backyardMineDetail => _backyardMineDetail;

    private long _getBackyardMineTime;
    /// <summary>
    /// Zero equals the declared default, so it is left out of the payload and a reader gets 0 back
    /// from the untouched field. A receiver cannot tell an absent time from one that was set to 0.
    /// </summary>
    [ProtoMember(2, Name = "getBackyardMineTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long getBackyardMineTime { get => _getBackyardMineTime; set => _getBackyardMineTime = value; }

    /// <summary>
    /// Explicit implementation, so the method is reachable only through IExtensible, which is how
    /// protobuf-net uses it. The field is passed by ref so that the helper can store a newly
    /// created extension object in it. With createIfMissing false and nothing stored, the result is
    /// null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One back-yard mine.</summary>
[ProtoContract(Name = "BackyardMineDetailProto")]
public partial class BackyardMineDetailProto : IExtensible
{
    /// <summary>
    /// Each nested message keeps its own unknown fields. Extra data on one mine stays with that
    /// element and does not move up to the BackyardMineProto that contains it.
    /// </summary>
    private IExtension? extensionObject;

    public BackyardMineDetailProto() { }

    private int _backyardMineId;
    /// <summary>
    /// The number 1 identifies the field on the wire, and the name is not sent. Renaming the
    /// property keeps old payloads readable, while changing or reusing a number makes both sides
    /// misread each other.
    /// </summary>
    [ProtoMember(1, Name = "backyardMineId", IsRequired = true)]
    public int backyardMineId { get => _backyardMineId; set => _backyardMineId = value; }

    private int _backyardMineType;
    /// <summary>
    /// Required, so it is written even when it is 0. A mine with id 1, type 2 and the other fields
    /// at 0 becomes the four bytes 08 01 10 02: key for field 1, value, key for field 2, value.
    /// </summary>
    [ProtoMember(2, Name = "backyardMineType", IsRequired = true)]
    public int backyardMineType { get => _backyardMineType; set => _backyardMineType = value; }

    private int _level;
    /// <summary>
    /// Optional with default 0: level 3 adds the bytes 18 03, level 0 adds nothing. DefaultValue
    /// only tells the serialiser what to omit and does not assign anything, so it has to match the
    /// field's real initial value.
    /// </summary>
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _curOutputNum;
    /// <summary>
    /// Sent as a varint, so the size grows with the value. An amount of 300 becomes 20 AC 02, where
    /// 20 is the key for field 4 and AC 02 carries 300 in groups of seven bits, lowest first.
    /// </summary>
    [ProtoMember(4, Name = "curOutputNum", IsRequired = false)]
    [DefaultValue(0)]
    public int curOutputNum { get => _curOutputNum; set => _curOutputNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_UPGRADE_BACKYARDMINE.</summary>
[ProtoContract(Name = "BackyardMineUpgradeResponseProto")]
public partial class BackyardMineUpgradeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BackyardMineUpgradeResponseProto() { }

    private int _result;
    /// <summary>
    /// Always present on the wire: a result of 0 is sent as 08 00 and not dropped, unlike the
    /// optional numbers in these messages.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private BackyardMineDetailProto? _backyardMineDetail;
    /// <summary>
    /// An absent sub-message leaves this null, so readers must check before using it. Null is also
    /// how a sender omits it. An assigned object is always written, with its two required numbers
    /// even when they are 0.
    /// </summary>
    [ProtoMember(2, Name = "backyardMineDetail", IsRequired = false)]
    public BackyardMineDetailProto? backyardMineDetail { get => _backyardMineDetail; set => _backyardMineDetail = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_SHOW_BACKYARDMINE_REWARD, the preview of the collectable output.</summary>
[ProtoContract(Name = "BackyardMineShowRewardProto")]
public partial class BackyardMineShowRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public BackyardMineShowRewardProto() { }

    private readonly List<ItemProto> _items = new();
    /// <summary>
    /// Items are written and read in list order, and duplicates stay separate entries because
    /// nothing here merges them. An empty list adds no bytes, so it looks the same to the receiver
    /// as a missing field.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ItemProto> items => _items;

    private long _nextGetMineTime;
    /// <summary>
    /// Unlike the collection answer, this preview carries a time and no result code. A time of 0 is
    /// omitted and reads back as 0.
    /// </summary>
    [ProtoMember(2, Name = "nextGetMineTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long nextGetMineTime { get => _nextGetMineTime; set => _nextGetMineTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_GET_BACKYARD_REWARD, the collection.</summary>
[ProtoContract(Name = "BackyardMineGetRewardProto")]
public partial class BackyardMineGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public BackyardMineGetRewardProto() { }

    private int _result;
    /// <summary>
    /// Field 1 is the result here, whereas in BackyardMineShowRewardProto field 1 is the item list.
    /// The two reward payloads are not interchangeable, so each must be parsed with its own type.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<ItemProto> _items = new();
    [ProtoMember(2, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_ENTER_CLIFFMOUNTAIN, answer to C2S_ENTER_CLIFFMOUNTAIN, and S2C_CLIFFMOUNTAIN_INFO_CHANGE.</summary>
[ProtoContract(Name = "CliffMountainProto")]
public partial class CliffMountainProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainProto() { }

    private readonly List<CliffMountainDetailProto> _detailProto = new();
    /// <summary>
    /// Top of a nested tree: each CliffMountainDetailProto holds at most one
    /// CliffMountainAreaProto, which in turn holds the list of CliffMountainMineProto. Code that
    /// walks down to the mines has to allow for a null area on the way.
    /// </summary>
    [ProtoMember(1, Name = "detailProto")]
    public List<CliffMountainDetailProto> detailProto => _detailProto;

    private readonly List<int> _achievementMineId = new();
    /// <summary>
    /// The default-value rule does not apply to list elements, so an id of 0 in the list is still
    /// written. Order and duplicates are kept as well, and code that needs unique ids must filter
    /// them itself.
    /// </summary>
    [ProtoMember(2, Name = "achievementMineId")]
    public List<int> achievementMineId => _achievementMineId;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One mountain.</summary>
[ProtoContract(Name = "CliffMountainDetailProto")]
public partial class CliffMountainDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainDetailProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private bool _isOpen;
    /// <summary>
    /// False is omitted and true is sent as 10 01, so a mountain that arrives without this field
    /// reads as not open.
    /// </summary>
    [ProtoMember(2, Name = "isOpen", IsRequired = false)]
    [DefaultValue(false)]
    public bool isOpen { get => _isOpen; set => _isOpen = value; }

    private long _freeTime;
    [ProtoMember(3, Name = "freeTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long freeTime { get => _freeTime; set => _freeTime = value; }

    private CliffMountainAreaProto? _mineDetail;
    /// <summary>
    /// A single area, not a list, and null when the sender leaves it out. An area that is present
    /// but has no mines is a different case: the object exists and its CliffMountain list is empty.
    /// </summary>
    [ProtoMember(4, Name = "mineDetail", IsRequired = false)]
    public CliffMountainAreaProto? mineDetail { get => _mineDetail; set => _mineDetail = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The mines of one area.</summary>
[ProtoContract(Name = "CliffMountainAreaProto")]
public partial class CliffMountainAreaProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainAreaProto() { }

    private int _key;
    [ProtoMember(1, Name = "key", IsRequired = true)]
    public int key { get => _key; set => _key = value; }

    private readonly List<CliffMountainMineProto> _CliffMountain = new();
    /// <summary>
    /// The element type is the mine, although the property carries the mountain's name. The capital
    /// C is part of the C# name callers use; the wire depends only on the number 2.
    /// </summary>
    [ProtoMember(2, Name = "CliffMountain")]
    public List<CliffMountainMineProto> CliffMountain => _CliffMountain;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One mine of a mountain.</summary>
[ProtoContract(Name = "CliffMountainMineProto")]
public partial class CliffMountainMineProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainMineProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _mineType;
    /// <summary>
    /// Both id and mineType are written even at 0, so a mine in a list always takes up some bytes.
    /// The remaining fields of this message appear only when they differ from 0 or null.
    /// </summary>
    [ProtoMember(2, Name = "mineType", IsRequired = true)]
    public int mineType { get => _mineType; set => _mineType = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _outPutNum;
    [ProtoMember(4, Name = "outPutNum", IsRequired = false)]
    [DefaultValue(0)]
    public int outPutNum { get => _outPutNum; set => _outPutNum = value; }

    private OpponentProto? _ownerInfo;
    /// <summary>
    /// Null when the payload carries no owner, so code that shows or compares owners must test for
    /// null before reading from it.
    /// </summary>
    [ProtoMember(5, Name = "ownerInfo", IsRequired = false)]
    public OpponentProto? ownerInfo { get => _ownerInfo; set => _ownerInfo = value; }

    private long _ownTime;
    /// <summary>
    /// The times in this message are long, so values above the int range of 2,147,483,647 survive.
    /// Keep them in a long when copying them out.
    /// </summary>
    [ProtoMember(6, Name = "ownTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long ownTime { get => _ownTime; set => _ownTime = value; }

    private int _remainNum;
    /// <summary>
    /// A remaining count of 0 is not transmitted. The receiver still sees 0, but only because a new
    /// object starts there: merging such a payload into an existing mine would leave the old count
    /// in place.
    /// </summary>
    [ProtoMember(7, Name = "remainNum", IsRequired = false)]
    [DefaultValue(0)]
    public int remainNum { get => _remainNum; set => _remainNum = value; }

    private long _quitTime;
    [ProtoMember(8, Name = "quitTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long quitTime { get => _quitTime; set => _quitTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_OPEN_CLIFFMOUNTAIN.</summary>
[ProtoContract(Name = "OpenCliffMountainResponseProto")]
public partial class OpenCliffMountainResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public OpenCliffMountainResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<CliffMountainDetailProto> _mineDetail = new();
    /// <summary>
    /// This mineDetail is a list of whole mountains, whereas the property of the same name is one
    /// area in CliffMountainDetailProto and a list of mines in RefreshCliffMountainResponseProto.
    /// Check the type before moving code between them.
    /// </summary>
    [ProtoMember(2, Name = "mineDetail")]
    public List<CliffMountainDetailProto> mineDetail => _mineDetail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_ROB_CLIFFMOUNTAIN, a team fight decided by the server and replayed by the client.</summary>
[ProtoContract(Name = "RobMineResponseProto")]
public partial class RobMineResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RobMineResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _isWin;
    /// <summary>
    /// An int rather than a bool, so callers compare it with a number. Since 0 is omitted, an
    /// answer that leaves the field out and one that sets it to 0 look the same; result is the
    /// field that is always sent.
    /// </summary>
    [ProtoMember(2, Name = "isWin", IsRequired = false)]
    [DefaultValue(0)]
    public int isWin { get => _isWin; set => _isWin = value; }

    private ArenaBattleInfoProto? _battleInfo;
    /// <summary>
    /// This object and the two after it are independent optional sub-messages. Any of them can be
    /// null whatever result and isWin say, because this type does not enforce a link between them.
    /// </summary>
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public ArenaBattleInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    private CliffMountainMineProto? _newMineInfo;
    [ProtoMember(4, Name = "newMineInfo", IsRequired = false)]
    public CliffMountainMineProto? newMineInfo { get => _newMineInfo; set => _newMineInfo = value; }

    private OpponentProto? _opponent;
    [ProtoMember(5, Name = "opponent", IsRequired = false)]
    public OpponentProto? opponent { get => _opponent; set => _opponent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_TAKEorGIVEUP_CLIFFMOUNTAIN.</summary>
[ProtoContract(Name = "TakeOrGiveUpRequestProto")]
public partial class TakeOrGiveUpRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public TakeOrGiveUpRequestProto() { }

    private int _areaId;
    /// <summary>
    /// The only required field of the request. With areaId 2, mineId 5 and operatType 0 the payload
    /// is 08 02 10 05, and the operation is not in it at all.
    /// </summary>
    [ProtoMember(1, Name = "areaId", IsRequired = true)]
    public int areaId { get => _areaId; set => _areaId = value; }

    private int _mineId;
    [ProtoMember(2, Name = "mineId", IsRequired = false)]
    [DefaultValue(0)]
    public int mineId { get => _mineId; set => _mineId = value; }

    private int _operatType;
    /// <summary>
    /// One request type serves both operations, and this number selects between them. Its value 0
    /// is expressed by leaving the field out, so a sender that forgets to set it produces the same
    /// bytes as one that chose 0.
    /// </summary>
    [ProtoMember(3, Name = "operatType", IsRequired = false)]
    [DefaultValue(0)]
    public int operatType { get => _operatType; set => _operatType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_TAKEorGIVEUP_CLIFFMOUNTAIN.</summary>
[ProtoContract(Name = "TakeOrGiveUpResponseProto")]
public partial class TakeOrGiveUpResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TakeOrGiveUpResponseProto() { }

    private int _result;
    /// <summary>
    /// Written as a varint like the other ints. A negative result is valid but is sign-extended to
    /// 64 bits, so it takes ten bytes after the key.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private CliffMountainMineProto? _newMineInfo;
    /// <summary>
    /// Same type as the mines inside CliffMountainAreaProto, but without an area key. Code that
    /// updates a stored mine from it has to know the area from elsewhere, for example from the
    /// areaId it sent.
    /// </summary>
    [ProtoMember(2, Name = "newMineInfo", IsRequired = false)]
    public CliffMountainMineProto? newMineInfo { get => _newMineInfo; set => _newMineInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_SHOW_CLIFFMOUNTAIN_REWARD.</summary>
[ProtoContract(Name = "CliffMountainShowRewardProto")]
public partial class CliffMountainShowRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainShowRewardProto() { }

    private readonly List<ItemProto> _items = new();
    /// <summary>
    /// Carries items only, so an empty answer is a payload of zero bytes. That still parses to a
    /// valid object with an empty list.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_GET_CLIFFMOUNTAIN_REWARD.</summary>
[ProtoContract(Name = "CliffMountainGetRewardProto")]
public partial class CliffMountainGetRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainGetRewardProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<ItemProto> _items = new();
    /// <summary>
    /// Tag 2 here but tag 1 in CliffMountainShowRewardProto, because result takes the first number.
    /// Reading one payload as the other would not yield the items.
    /// </summary>
    [ProtoMember(2, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_REFREASH_CLIFFMOUNTAIN.</summary>
[ProtoContract(Name = "RefreshCliffMountainResponseProto")]
public partial class RefreshCliffMountainResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RefreshCliffMountainResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<CliffMountainMineProto> _mineDetail = new();
    /// <summary>
    /// Mines come directly, with no mountain or area around them, so the answer itself does not say
    /// which area they belong to. Reading adds to the list; replacing previously held mines is up
    /// to the receiving code.
    /// </summary>
    [ProtoMember(2, Name = "mineDetail")]
    public List<CliffMountainMineProto> mineDetail => _mineDetail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Neither sent nor read by the client.</summary>
[ProtoContract(Name = "CliffMountainAllAreaProto")]
public partial class CliffMountainAllAreaProto : IExtensible
{
    private IExtension? extensionObject;

    public CliffMountainAllAreaProto() { }

    private readonly List<CliffMountainAreaProto> _cmAreaInfo = new();
    /// <summary>
    /// Groups areas directly, without the open flag and free time that CliffMountainDetailProto
    /// places around an area. Each entry is identified by its own key, and nothing here prevents
    /// two entries with the same key.
    /// </summary>
    [ProtoMember(1, Name = "cmAreaInfo")]
    public List<CliffMountainAreaProto> cmAreaInfo => _cmAreaInfo;

    private long _lastOutputTime;
    [ProtoMember(2, Name = "lastOutputTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastOutputTime { get => _lastOutputTime; set => _lastOutputTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
