// Belief board messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The whole board state.</summary>
[ProtoContract(Name = "BeliefProto")]
public partial class BeliefProto : IExtensible
{
    /// <summary>
    /// Stays null until GetExtensionObject is asked to create it. protobuf-net puts fields here
    /// whose numbers this class does not declare and writes them back on the next serialisation, so
    /// data from a newer schema survives being read and sent on.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through this constructor and then sets the members it finds
    /// in the data. The field initialisers have run by then, so the lists exist and an absent
    /// member keeps its initial value.
    /// </summary>
    public BeliefProto() { }

    /// <summary>
    /// There is no setter, so protobuf-net adds decoded blocks to this very list. It is never null,
    /// but merging a second message into the same object appends to it, so code that refills a
    /// board has to clear it first.
    /// </summary>
    private readonly List<BeliefBlockProto> _blocks = new();
    [ProtoMember(1, Name = "blocks")]
    public List<BeliefBlockProto> blocks => _blocks;

    /// <summary>
    /// IsRequired = true makes protobuf-net write the member even when it is 0. An index of 0 goes
    /// out as the bytes 10 00: the key is 2 &lt;&lt; 3 | 0 = 16, then the value.
    /// </summary>
    private int _currentBlockIndex;
    [ProtoMember(2, Name = "currentBlockIndex", IsRequired = true)]
    public int currentBlockIndex { get => _currentBlockIndex; set => _currentBlockIndex = value; }

    /// <summary>
    /// Field numbers are local to a message: diceNum is 3 here, 14 in BeliefGoResultProto and 4 in
    /// BeliefBuyDiceResponseProto. Carry the value over by property, not by number.
    /// </summary>
    private int _diceNum;
    [ProtoMember(3, Name = "diceNum", IsRequired = true)]
    public int diceNum { get => _diceNum; set => _diceNum = value; }

    private int _beliefPoint;
    [ProtoMember(4, Name = "beliefPoint", IsRequired = true)]
    public int beliefPoint { get => _beliefPoint; set => _beliefPoint = value; }

    private int _beliefThisRound;
    [ProtoMember(5, Name = "beliefThisRound", IsRequired = true)]
    public int beliefThisRound { get => _beliefThisRound; set => _beliefThisRound = value; }

    /// <summary>
    /// An empty list puts nothing on the wire, so a reader cannot tell a board without entries from
    /// one whose sender did not fill them in.
    /// </summary>
    private readonly List<IntIntProto> _eventIds = new();
    [ProtoMember(6, Name = "eventIds")]
    public List<IntIntProto> eventIds => _eventIds;

    private int _beliefAddPct;
    [ProtoMember(7, Name = "beliefAddPct", IsRequired = true)]
    public int beliefAddPct { get => _beliefAddPct; set => _beliefAddPct = value; }

    private int _battleAddPct;
    [ProtoMember(8, Name = "battleAddPct", IsRequired = true)]
    public int battleAddPct { get => _battleAddPct; set => _battleAddPct = value; }

    /// <summary>
    /// DefaultValue(0) makes protobuf-net leave the member out when it is 0, and the reader then
    /// keeps the field's initial value. The two must agree: with DefaultValue(1) on this field, a
    /// sent 1 would be dropped and read back as 0.
    /// </summary>
    private int _buyDiceNumToday;
    [ProtoMember(9, Name = "buyDiceNumToday", IsRequired = false)]
    [DefaultValue(0)]
    public int buyDiceNumToday { get => _buyDiceNumToday; set => _buyDiceNumToday = value; }

    private int _buyMobileDiceNumToday;
    [ProtoMember(10, Name = "buyMobileDiceNumToday", IsRequired = false)]
    [DefaultValue(0)]
    public int buyMobileDiceNumToday { get => _buyMobileDiceNumToday; set => _buyMobileDiceNumToday = value; }

    /// <summary>
    /// Left out when 0, so the receiver gets 0 both for index 0 and for a value that was not set.
    /// </summary>
    private int _waitingForBuildIndex;
    [ProtoMember(11, Name = "waitingForBuildIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int waitingForBuildIndex { get => _waitingForBuildIndex; set => _waitingForBuildIndex = value; }

    /// <summary>
    /// Numbers 1 to 12 are taken. The wire carries the number and wire type but not the name, so an
    /// existing member must keep its number and a new one needs a free one; 13 to 15 still fit a
    /// one-byte key.
    /// </summary>
    private int _beliefDecrease;
    [ProtoMember(12, Name = "beliefDecrease", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefDecrease { get => _beliefDecrease; set => _beliefDecrease = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through IExtensible. The field goes by ref
    /// so that Extensible can store a newly made object in it; with createIfMissing false and
    /// nothing stored yet, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One square of the board ring.</summary>
[ProtoContract(Name = "BeliefBlockProto")]
public partial class BeliefBlockProto : IExtensible
{
    /// <summary>
    /// Each block has its own store, so unknown fields found inside a nested block stay with that
    /// block and do not mix with those of the enclosing BeliefProto.
    /// </summary>
    private IExtension? extensionObject;

    public BeliefBlockProto() { }

    /// <summary>
    /// All eight members of a block are required and so are written even when 0. A block therefore
    /// takes at least 16 bytes, eight one-byte keys and eight one-byte values, plus its own key and
    /// length in the list.
    /// </summary>
    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    /// <summary>
    /// A plain int rather than an enum, so a value the receiver does not know still decodes without
    /// an error and has to be handled by the code that reads it.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _structureId;
    [ProtoMember(3, Name = "structureId", IsRequired = true)]
    public int structureId { get => _structureId; set => _structureId = value; }

    private int _bossId;
    [ProtoMember(4, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _bossDifficulty;
    [ProtoMember(5, Name = "bossDifficulty", IsRequired = true)]
    public int bossDifficulty { get => _bossDifficulty; set => _bossDifficulty = value; }

    /// <summary>
    /// Travels as a varint of 0 or 1. Being required, false is sent too, as 30 00 (6 &lt;&lt; 3 =
    /// 48, hex 30).
    /// </summary>
    private bool _isBigBlock;
    [ProtoMember(6, Name = "isBigBlock", IsRequired = true)]
    public bool isBigBlock { get => _isBigBlock; set => _isBigBlock = value; }

    /// <summary>
    /// Written for each block whatever isBigBlock says; the class does not tie the two members
    /// together.
    /// </summary>
    private int _brotherIndex;
    [ProtoMember(7, Name = "brotherIndex", IsRequired = true)]
    public int brotherIndex { get => _brotherIndex; set => _brotherIndex = value; }

    private int _specialStructureId;
    [ProtoMember(8, Name = "specialStructureId", IsRequired = true)]
    public int specialStructureId { get => _specialStructureId; set => _specialStructureId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Throw a die and move.</summary>
[ProtoContract(Name = "BeliefGoRequestProto")]
public partial class BeliefGoRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefGoRequestProto() { }

    private int _diceType;
    [ProtoMember(1, Name = "diceType", IsRequired = true)]
    public int diceType { get => _diceType; set => _diceType = value; }

    /// <summary>
    /// Dropped when 0. A request with diceType 1 and no value here is just 08 01, while a value of
    /// 4 makes it 08 01 10 04.
    /// </summary>
    private int _mobileDiceValue;
    [ProtoMember(2, Name = "mobileDiceValue", IsRequired = false)]
    [DefaultValue(0)]
    public int mobileDiceValue { get => _mobileDiceValue; set => _mobileDiceValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The result of one move.</summary>
[ProtoContract(Name = "BeliefGoResultProto")]
public partial class BeliefGoResultProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefGoResultProto() { }

    /// <summary>
    /// Optional here, though BeliefTravelResultProto requires its own result. A 0 is not sent and
    /// comes back from the initial value, so an absent result has to be read as 0 and not as a
    /// damaged message.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = false)]
    [DefaultValue(0)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// This member, beliefPoint and beliefThisRound are the three required ones, so each move
    /// carries them even when 0, including moves nested in moveByEvent or listed in goResult.
    /// </summary>
    private int _currentIndex;
    [ProtoMember(2, Name = "currentIndex", IsRequired = true)]
    public int currentIndex { get => _currentIndex; set => _currentIndex = value; }

    private int _beliefPoint;
    [ProtoMember(3, Name = "beliefPoint", IsRequired = true)]
    public int beliefPoint { get => _beliefPoint; set => _beliefPoint = value; }

    private int _beliefThisRound;
    [ProtoMember(4, Name = "beliefThisRound", IsRequired = true)]
    public int beliefThisRound { get => _beliefThisRound; set => _beliefThisRound = value; }

    private int _eventId;
    [ProtoMember(5, Name = "eventId", IsRequired = false)]
    [DefaultValue(0)]
    public int eventId { get => _eventId; set => _eventId = value; }

    private int _eventGainValue;
    [ProtoMember(6, Name = "eventGainValue", IsRequired = false)]
    [DefaultValue(0)]
    public int eventGainValue { get => _eventGainValue; set => _eventGainValue = value; }

    private int _bossId;
    [ProtoMember(7, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _difficulty;
    [ProtoMember(8, Name = "difficulty", IsRequired = false)]
    [DefaultValue(0)]
    public int difficulty { get => _difficulty; set => _difficulty = value; }

    private int _battleAddPct;
    [ProtoMember(9, Name = "battleAddPct", IsRequired = false)]
    [DefaultValue(0)]
    public int battleAddPct { get => _battleAddPct; set => _battleAddPct = value; }

    /// <summary>
    /// Written as a varint with seven bits to a byte: 300 takes two bytes, AC 02, while a negative
    /// seed takes ten.
    /// </summary>
    private long _seed;
    [ProtoMember(10, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    private int _step;
    [ProtoMember(11, Name = "step", IsRequired = false)]
    [DefaultValue(0)]
    public int step { get => _step; set => _step = value; }

    private bool _isWaitingForBuild;
    [ProtoMember(12, Name = "isWaitingForBuild", IsRequired = false)]
    [DefaultValue(false)]
    public bool isWaitingForBuild { get => _isWaitingForBuild; set => _isWaitingForBuild = value; }

    /// <summary>
    /// Has the type of its own container, so a move can hold a further move, which can hold
    /// another. A null is left out and ends the chain; a reader that looks only at the outer object
    /// misses the rest. The chain must not loop back, because the serialiser walks it to its end.
    /// </summary>
    private BeliefGoResultProto? _moveByEvent;
    [ProtoMember(13, Name = "moveByEvent", IsRequired = false)]
    public BeliefGoResultProto? moveByEvent { get => _moveByEvent; set => _moveByEvent = value; }

    private int _diceNum;
    [ProtoMember(14, Name = "diceNum", IsRequired = false)]
    [DefaultValue(0)]
    public int diceNum { get => _diceNum; set => _diceNum = value; }

    private readonly List<IntIntProto> _bufferList = new();
    [ProtoMember(15, Name = "bufferList")]
    public List<IntIntProto> bufferList => _bufferList;

    /// <summary>
    /// From number 16 on a key needs two bytes: 16 &lt;&lt; 3 is 128, sent as 80 01. Number 15,
    /// used by bufferList, is the last with a one-byte key.
    /// </summary>
    private int _beliefAddPct;
    [ProtoMember(16, Name = "beliefAddPct", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefAddPct { get => _beliefAddPct; set => _beliefAddPct = value; }

    private int _beliefDecrease;
    [ProtoMember(17, Name = "beliefDecrease", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefDecrease { get => _beliefDecrease; set => _beliefDecrease = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_BELIEF_TRAVEL, a series of moves made at once.</summary>
[ProtoContract(Name = "BeliefTravelResultProto")]
public partial class BeliefTravelResultProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefTravelResultProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Elements arrive in the order in which they were added, so the sender must add the moves in
    /// the order in which they are to be replayed.
    /// </summary>
    private readonly List<BeliefGoResultProto> _goResult = new();
    [ProtoMember(2, Name = "goResult")]
    public List<BeliefGoResultProto> goResult => _goResult;

    /// <summary>
    /// Nothing at this level pairs an entry with an element of goResult. The index inside each
    /// entry names the square it concerns.
    /// </summary>
    private readonly List<BeliefUpgradeSturctureResponseProto> _upgrade = new();
    [ProtoMember(3, Name = "upgrade")]
    public List<BeliefUpgradeSturctureResponseProto> upgrade => _upgrade;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Build or raise the structure on a square.</summary>
[ProtoContract(Name = "BeliefUpgradeSturctureRequestProto")]
public partial class BeliefUpgradeSturctureRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefUpgradeSturctureRequestProto() { }

    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    /// <summary>
    /// The Name strings serve schema generation and are not sent. Changing the spelling affects
    /// code that uses the property, whereas changing the number 2 breaks the exchange with the
    /// other side.
    /// </summary>
    private int _specialSturctureType;
    [ProtoMember(2, Name = "specialSturctureType", IsRequired = false)]
    [DefaultValue(0)]
    public int specialSturctureType { get => _specialSturctureType; set => _specialSturctureType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_BELIEF_BUILD, and nested in BeliefTravelResultProto.</summary>
[ProtoContract(Name = "BeliefUpgradeSturctureResponseProto")]
public partial class BeliefUpgradeSturctureResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefUpgradeSturctureResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _index;
    [ProtoMember(2, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    /// <summary>
    /// This member and the two after it are sent only when not 0, while result and index are in
    /// each answer. Read result first, since a 0 here may just mean that nothing was sent.
    /// </summary>
    private int _structureId;
    [ProtoMember(3, Name = "structureId", IsRequired = false)]
    [DefaultValue(0)]
    public int structureId { get => _structureId; set => _structureId = value; }

    private int _beliefThisRound;
    [ProtoMember(4, Name = "beliefThisRound", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefThisRound { get => _beliefThisRound; set => _beliefThisRound = value; }

    private int _beliefDecrease;
    [ProtoMember(5, Name = "beliefDecrease", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefDecrease { get => _beliefDecrease; set => _beliefDecrease = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>End of the fight against the boss on a square, or its bribe.</summary>
[ProtoContract(Name = "BeliefFightEndRequestProto")]
public partial class BeliefFightEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefFightEndRequestProto() { }

    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    /// <summary>
    /// Absence shows as null, unlike an int, where it looks like 0. An assigned object with nothing
    /// to write still goes out as 12 00 and arrives as a non-null object.
    /// </summary>
    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(2, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    /// <summary>
    /// Independent of battleInfo as far as this class goes: both, either or neither can be set, so
    /// the receiver has to check each.
    /// </summary>
    private bool _isBribe;
    [ProtoMember(3, Name = "isBribe", IsRequired = false)]
    [DefaultValue(false)]
    public bool isBribe { get => _isBribe; set => _isBribe = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>On success the boss of the square named by currentIndex of stepInBlock is removed.</summary>
[ProtoContract(Name = "BeliefFigheEndResponseProto")]
public partial class BeliefFigheEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefFigheEndResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Omitted when null, so code that removes the boss after a success has to test this for null
    /// before it reads currentIndex.
    /// </summary>
    private BeliefGoResultProto? _stepInBlock;
    [ProtoMember(2, Name = "stepInBlock", IsRequired = false)]
    public BeliefGoResultProto? stepInBlock { get => _stepInBlock; set => _stepInBlock = value; }

    private readonly List<ItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_BELIEF_BUY_DICE.</summary>
[ProtoContract(Name = "BeliefBuyDiceResponseProto")]
public partial class BeliefBuyDiceResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BeliefBuyDiceResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// BeliefProto has members of the same names under 9 and 10. Check result before copying these
    /// over, because an answer that leaves them out reads as 0 and would overwrite the stored
    /// counts with 0.
    /// </summary>
    private int _buyDiceNumToday;
    [ProtoMember(2, Name = "buyDiceNumToday", IsRequired = false)]
    [DefaultValue(0)]
    public int buyDiceNumToday { get => _buyDiceNumToday; set => _buyDiceNumToday = value; }

    private int _buyMobileDiceNumToday;
    [ProtoMember(3, Name = "buyMobileDiceNumToday", IsRequired = false)]
    [DefaultValue(0)]
    public int buyMobileDiceNumToday { get => _buyMobileDiceNumToday; set => _buyMobileDiceNumToday = value; }

    private int _diceNum;
    [ProtoMember(4, Name = "diceNum", IsRequired = false)]
    [DefaultValue(0)]
    public int diceNum { get => _diceNum; set => _diceNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
