// Ranking lists and companion experience messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Ask for a ranking.</summary>
[ProtoContract(Name = "RankListRequestProto")]
public partial class RankListRequestProto : IExtensible
{
    /// <summary>
    /// Holds fields that arrive with tags this class does not declare. It stays null until
    /// protobuf-net has something to store, and the kept data is written back on serialization, so
    /// a message that is read and sent on does not lose values from a wider schema.
    /// </summary>
    private IExtension? extensionObject;

    public RankListRequestProto() { }

    private int _rankType;
    /// <summary>
    /// IsRequired makes protobuf-net write the number even when it is 0, so a request with rankType
    /// 0 goes out as the bytes 08 00 and not as an empty message.
    /// </summary>
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// Explicit implementation, so only code that holds the object as IExtensible reaches it. The
    /// field goes by ref so that Extensible can store a new object in it when createIfMissing is
    /// true; with false and nothing stored, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A ranking.</summary>
[ProtoContract(Name = "RankListResponseProto")]
public partial class RankListResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RankListResponseProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    /// <summary>
    /// The list is created with the object and has no setter, so protobuf-net adds rows to this
    /// instance as it reads them. Reading a second message into the same object appends to the rows
    /// already there and does not replace them.
    /// </summary>
    private readonly List<RankListResponseDetailProto> _detail = new();
    [ProtoMember(2, Name = "detail")]
    public List<RankListResponseDetailProto> detail => _detail;

    private int _totalNum;
    /// <summary>
    /// Left out of the output when 0, so a reader gets 0 both for a total of 0 and for a total that
    /// was not sent. The value is stored apart from detail; adding rows does not change it.
    /// </summary>
    [ProtoMember(3, Name = "totalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalNum { get => _totalNum; set => _totalNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One ranking row.</summary>
[ProtoContract(Name = "RankListResponseDetailProto")]
public partial class RankListResponseDetailProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives the three non-nullable strings their start value. DefaultValue on the properties only
    /// tells the serializer what to omit and assigns nothing, so without these lines a row whose
    /// text fields were absent from the input would come back with null.
    /// </summary>
    public RankListResponseDetailProto()
    {
        _playerName = "";
        _damageBig = "";
        _battlePowerBig = "";
    }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string _playerName;
    /// <summary>
    /// Both "" and null are omitted on output, so a null assigned by the sender arrives as the ""
    /// that the receiver's constructor has set.
    /// </summary>
    [ProtoMember(3, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private int _playerLevel;
    [ProtoMember(4, Name = "playerLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int playerLevel { get => _playerLevel; set => _playerLevel = value; }

    private int _playerIcon;
    [ProtoMember(5, Name = "playerIcon", IsRequired = false)]
    [DefaultValue(0)]
    public int playerIcon { get => _playerIcon; set => _playerIcon = value; }

    private int _reborns;
    [ProtoMember(6, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private double _damage;
    /// <summary>
    /// Travels as a fixed 8-byte double after the key byte 7 * 8 + 1 = 57. Whole numbers are exact
    /// up to 2^53; beyond that, neighbouring integers can collapse into one value.
    /// </summary>
    [ProtoMember(7, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private double _battlePower;
    [ProtoMember(8, Name = "battlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double battlePower { get => _battlePower; set => _battlePower = value; }

    /// <summary>
    /// A row with no entries writes nothing for tag 9, and the reader still gets an empty list, not
    /// null, because the initializer runs before the fields are read.
    /// </summary>
    private readonly List<RetinueInfoProto> _retinueInfo = new();
    [ProtoMember(9, Name = "retinueInfo")]
    public List<RetinueInfoProto> retinueInfo => _retinueInfo;

    /// <summary>
    /// Null means that no reward is sent. A RewardProto that is present but has nothing to write
    /// still goes out as tag 10 with length 0, so the reader can tell it from null.
    /// </summary>
    private RewardProto? _item;
    [ProtoMember(10, Name = "item", IsRequired = false)]
    public RewardProto? item { get => _item; set => _item = value; }

    private bool _isMale;
    [ProtoMember(11, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private int _hitNum;
    [ProtoMember(12, Name = "hitNum", IsRequired = false)]
    [DefaultValue(0)]
    public int hitNum { get => _hitNum; set => _hitNum = value; }

    /// <summary>
    /// Separate text beside the numeric damage: setting one property leaves the other as it was, so
    /// a row can carry either, both or neither. The same holds for battlePowerBig and battlePower.
    /// </summary>
    private string _damageBig;
    [ProtoMember(13, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    private string _battlePowerBig;
    [ProtoMember(14, Name = "battlePowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string battlePowerBig { get => _battlePowerBig; set => _battlePowerBig = value; }

    private int _serverId;
    [ProtoMember(15, Name = "serverId", IsRequired = false)]
    [DefaultValue(0)]
    public int serverId { get => _serverId; set => _serverId = value; }

    private int _peakArenaGrade;
    /// <summary>
    /// Tag 16 is the first that needs a two-byte key: 16 * 8 = 128 does not fit in the seven data
    /// bits of one varint byte, while tag 15 gives 120 and does.
    /// </summary>
    [ProtoMember(16, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The ranking of an activity.</summary>
[ProtoContract(Name = "ActivityRankResponseProto")]
public partial class ActivityRankResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _tabId;
    [ProtoMember(2, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    /// <summary>
    /// Uses the same row class as RankListResponseProto, but under tag 3 instead of 2. A changed
    /// tag or type in the row class therefore alters both messages at once.
    /// </summary>
    private readonly List<RankListResponseDetailProto> _detail = new();
    [ProtoMember(3, Name = "detail")]
    public List<RankListResponseDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The rank rewards of an activity.</summary>
[ProtoContract(Name = "ActivityRankInfoProto")]
public partial class ActivityRankInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankInfoProto() { }

    private readonly List<ActivityRankDetailInfoProto> _detail = new();
    [ProtoMember(1, Name = "detail")]
    public List<ActivityRankDetailInfoProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The reward of one rank.</summary>
[ProtoContract(Name = "ActivityRankDetailInfoProto")]
public partial class ActivityRankDetailInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankDetailInfoProto() { }

    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    /// <summary>
    /// A rank without a reward leaves this null, and the entry then carries only its rank.
    /// </summary>
    private RewardProto? _item;
    [ProtoMember(2, Name = "item", IsRequired = false)]
    public RewardProto? item { get => _item; set => _item = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "RankListRewardRequestProto")]
public partial class RankListRewardRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public RankListRewardRequestProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "RankListRewardResponseProto")]
public partial class RankListRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public RankListRewardResponseProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    private readonly List<RankListRewardDetailProto> _rewardProto = new();
    /// <summary>
    /// Tag 2 is not declared in this class. Input that carries it is kept in extensionObject, and
    /// moving the list down to close the gap would make readers that expect 3 miss the rows.
    /// </summary>
    [ProtoMember(3, Name = "rewardProto")]
    public List<RankListRewardDetailProto> rewardProto => _rewardProto;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in RankListRewardResponseProto.</summary>
[ProtoContract(Name = "RankListRewardDetailProto")]
public partial class RankListRewardDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public RankListRewardDetailProto() { }

    /// <summary>
    /// This class has the same tags and types as ActivityRankDetailInfoProto, so the two encode
    /// alike, but they are unrelated C# classes and a list of one does not accept the other.
    /// </summary>
    private int _rank;
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private RewardProto? _item;
    [ProtoMember(2, Name = "item", IsRequired = false)]
    public RewardProto? item { get => _item; set => _item = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's new rank in one ranking.</summary>
[ProtoContract(Name = "RankPersonProto")]
public partial class RankPersonProto : IExtensible
{
    private IExtension? extensionObject;

    public RankPersonProto()
    {
        // The numbers in this class begin at 0 by themselves, while a string field would begin as
        // null, so this is the one member that needs a start value in code.
        _valueBig = "";
    }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _rank;
    [ProtoMember(2, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private double _value;
    /// <summary>
    /// Inside the setter, value is the implicit parameter and hides the property of that name, so
    /// the assignment stores the incoming number and does not call the property again.
    /// </summary>
    [ProtoMember(3, Name = "value", IsRequired = false)]
    [DefaultValue(0.0)]
    public double value { get => _value; set => _value = value; }

    private string _valueBig;
    [ProtoMember(4, Name = "valueBig", IsRequired = false)]
    [DefaultValue("")]
    public string valueBig { get => _valueBig; set => _valueBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "RankBriefInfoProto")]
public partial class RankBriefInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RankBriefInfoProto() { }

    private int _rankType;
    [ProtoMember(1, Name = "rankType", IsRequired = true)]
    public int rankType { get => _rankType; set => _rankType = value; }

    private int _rank;
    [ProtoMember(2, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private long _value;
    /// <summary>
    /// A varint-coded long, whereas RankPersonProto has a double under the same tag 3. The key
    /// bytes differ, 3 * 8 + 0 = 24 here against 3 * 8 + 1 = 25 there, so the two classes are not
    /// interchangeable on the wire.
    /// </summary>
    [ProtoMember(3, Name = "value", IsRequired = false)]
    [DefaultValue(0L)]
    public long value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Experience changes of retinues.</summary>
[ProtoContract(Name = "RetinueExpChangeProto")]
public partial class RetinueExpChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueExpChangeProto() { }

    /// <summary>
    /// Groups several retinues in one message. An empty list is valid and adds no bytes to the
    /// output.
    /// </summary>
    private readonly List<RetinueExpInfoProto> _retinueExpInfoProto = new();
    [ProtoMember(1, Name = "retinueExpInfoProto")]
    public List<RetinueExpInfoProto> retinueExpInfoProto => _retinueExpInfoProto;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One retinue's level and experience.</summary>
[ProtoContract(Name = "RetinueExpInfoProto")]
public partial class RetinueExpInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueExpInfoProto() { }

    private int _retinueId;
    [ProtoMember(1, Name = "retinueId", IsRequired = true)]
    public int retinueId { get => _retinueId; set => _retinueId = value; }

    private int _lv;
    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    private double _exp;
    /// <summary>
    /// Required like the other two, so an entry has all three fields even at 0. For retinueId 5, lv
    /// 3 and exp 0 that is 2 + 2 + 9 = 13 bytes.
    /// </summary>
    [ProtoMember(3, Name = "exp", IsRequired = true)]
    public double exp { get => _exp; set => _exp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
