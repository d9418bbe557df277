// Belief board messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The whole board state.</summary>
[ProtoContract(Name = "BeliefProto")]
public partial class BeliefProto : IExtensible
{
    /// <summary>
    /// Holds fields with numbers not declared below, created on demand through GetExtensionObject,
    /// so they are not lost when the message is written again.
    /// </summary>
    private IExtension? extensionObject;

    public BeliefProto() { }

    /// <summary>
    /// Filled in place by the decoder and never null. An empty board and a message without blocks
    /// look the same.
    /// </summary>
    private readonly List<BeliefBlockProto> _blocks = new();
    [ProtoMember(1, Name = "blocks")]
    public List<BeliefBlockProto> blocks => _blocks;

    /// <summary>
    /// Required, so index 0 is written explicitly and not dropped as a default.
    /// </summary>
    private int _currentBlockIndex;
    [ProtoMember(2, Name = "currentBlockIndex", IsRequired = true)]
    public int currentBlockIndex { get => _currentBlockIndex; set => _currentBlockIndex = value; }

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
    /// Pairs of plain ints, intValue1 and intValue2. They are kept in the order received, and
    /// nothing here rejects duplicates.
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
    /// From this member on the fields are optional: a 0 is omitted on writing and an absent field
    /// reads as 0. A sender that does not know them still produces a readable message.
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
    /// Because 0 is also the value of an absent field, this number alone cannot tell index 0 from
    /// nothing sent.
    /// </summary>
    private int _waitingForBuildIndex;
    [ProtoMember(11, Name = "waitingForBuildIndex", IsRequired = false)]
    [DefaultValue(0)]
    public int waitingForBuildIndex { get => _waitingForBuildIndex; set => _waitingForBuildIndex = value; }

    /// <summary>
    /// DefaultValue must agree with the field's initial value. If the field started at 5 while the
    /// attribute still said 0, a real 0 would be omitted on writing and come back as 5.
    /// </summary>
    private int _beliefDecrease;
    [ProtoMember(12, Name = "beliefDecrease", IsRequired = false)]
    [DefaultValue(0)]
    public int beliefDecrease { get => _beliefDecrease; set => _beliefDecrease = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One square of the board ring.</summary>
[ProtoContract(Name = "BeliefBlockProto")]
public partial class BeliefBlockProto : IExtensible
{
    /// <summary>
    /// Each block keeps its own unknown fields, separate from those of the enclosing BeliefProto.
    /// </summary>
    private IExtension? extensionObject;

    public BeliefBlockProto() { }

    /// <summary>
    /// The block carries its own index; nothing here ties it to the entry's position in
    /// BeliefProto.blocks, so look blocks up by this value unless the order is known.
    /// </summary>
    private int _index;
    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    /// <summary>
    /// A plain int and not an enum, so a value the client does not know is decoded unchanged and
    /// must be handled by the reader.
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
    /// Required, so false is sent too: field 6 with false takes the two bytes 0x30 0x00, the key
    /// being 6 shifted left by 3.
    /// </summary>
    private bool _isBigBlock;
    [ProtoMember(6, Name = "isBigBlock", IsRequired = true)]
    public bool isBigBlock { get => _isBigBlock; set => _isBigBlock = value; }

    /// <summary>
    /// Sent for each block whatever isBigBlock says; this class does not check that the two agree.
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
