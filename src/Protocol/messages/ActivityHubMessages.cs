// Activity hub and reward-step activity messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>The list of running activities.</summary>
[ProtoContract(Name = "EnterActivityProto")]
public partial class EnterActivityProto : IExtensible
{
    /// <summary>
    /// Keeps fields whose numbers this type does not declare. protobuf-net fills it while reading
    /// and writes the contents back when the object is serialized, so data from a peer with a newer
    /// schema survives a round trip. It stays null until something has to be stored.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through a parameterless constructor and then fills its
    /// members. If a constructor with parameters is added, this one must stay or reading the
    /// message fails.
    /// </summary>
    public EnterActivityProto() { }

    /// <summary>
    /// The field is readonly and the property has no setter, so the same list lives as long as the
    /// object. Callers change its contents but can neither replace it nor find it null.
    /// </summary>
    private readonly List<EnterActivityDetailProto> _activityInfo = new();
    /// <summary>
    /// On the wire only the number identifies the member; Name matters to schemas alone. The
    /// serializer adds decoded entries through the getter, so reading a second payload into the
    /// same object appends: 3 entries followed by 2 give 5. An empty list writes nothing and cannot
    /// be told from an absent one.
    /// </summary>
    [ProtoMember(1, Name = "activityInfo")]
    public List<EnterActivityDetailProto> activityInfo => _activityInfo;

    /// <summary>
    /// An explicit implementation, so it can be reached only through IExtensible and stays out of
    /// the way of the data members. The field goes by ref because the helper may have to create the
    /// store and save it there; with createIfMissing false it creates nothing and can return null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One tab of the activity hub.</summary>
[ProtoContract(Name = "EnterActivityDetailProto")]
public partial class EnterActivityDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterActivityDetailProto()
    {
        // The starting value must equal the DefaultValue on the property. protobuf-net skips a
        // member that equals its declared default, so the reader recovers the value only because
        // its own constructor has already set it. Changing one side alone would make the two ends
        // disagree.
        _activityIcon = "";
        _activityTitle = "";
        _activityRemark = "";
    }

    private int _mainId;
    /// <summary>
    /// An optional number equal to its default is left out of the message: 7 is written as the two
    /// bytes 08 07, while 0 writes nothing. The reader sees 0 in both the unset and the explicit
    /// case.
    /// </summary>
    [ProtoMember(1, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    /// <summary>
    /// The type is non-nullable, but the setter does not check. A null assigned past the compiler
    /// is omitted on writing, so the receiver ends up with the constructor's value instead of null.
    /// </summary>
    private string _activityIcon;
    [ProtoMember(2, Name = "activityIcon", IsRequired = false)]
    [DefaultValue("")]
    public string activityIcon { get => _activityIcon; set => _activityIcon = value; }

    private string _activityTitle;
    [ProtoMember(3, Name = "activityTitle", IsRequired = false)]
    [DefaultValue("")]
    public string activityTitle { get => _activityTitle; set => _activityTitle = value; }

    private int _activityType;
    /// <summary>
    /// Carried as a plain integer with no enum or range check, so an unfamiliar value is read
    /// without error and reaches the consumer unchanged.
    /// </summary>
    [ProtoMember(4, Name = "activityType", IsRequired = false)]
    [DefaultValue(0)]
    public int activityType { get => _activityType; set => _activityType = value; }

    private string _activityRemark;
    /// <summary>
    /// Number 5 here, whereas the member of the same name in ActivityAnnounceItemProto is number 4.
    /// The numbers are scoped to their own message and need not agree.
    /// </summary>
    [ProtoMember(5, Name = "activityRemark", IsRequired = false)]
    [DefaultValue("")]
    public string activityRemark { get => _activityRemark; set => _activityRemark = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Generic claim request of a reward step: names the activity instance and the step.</summary>
[ProtoContract(Name = "ActivityIntValueProto")]
public partial class ActivityIntValueProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Both members are integers, so a new request starts as 0 and 0. Set mainId and singleId
    /// before sending, because nothing here detects a forgotten one.
    /// </summary>
    public ActivityIntValueProto() { }

    private int _mainId;
    /// <summary>
    /// IsRequired makes protobuf-net write the value even when it is 0, as 08 00. It is not a check
    /// on reading: a payload without the field raises no error and leaves mainId at 0.
    /// </summary>
    [ProtoMember(1, Name = "mainId", IsRequired = true)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _singleId;
    /// <summary>
    /// Unlike mainId this is dropped when it is 0, so a request for step 0 and a request that names
    /// no step are the same bytes.
    /// </summary>
    [ProtoMember(2, Name = "singleId", IsRequired = false)]
    [DefaultValue(0)]
    public int singleId { get => _singleId; set => _singleId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Pushes the red-dot state of the running activities.</summary>
[ProtoContract(Name = "ActivityStatusProto")]
public partial class ActivityStatusProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityStatusProto() { }

    /// <summary>
    /// Each entry is an IntIntProto pair. Entry order is kept on the wire, and null entries must
    /// not be added because protobuf-net throws when it meets one while writing.
    /// </summary>
    private readonly List<IntIntProto> _alertActivity = new();
    [ProtoMember(1, Name = "alertActivity")]
    public List<IntIntProto> alertActivity => _alertActivity;

    private int _alertNum;
    /// <summary>
    /// Stored independently of alertActivity: adding entries to the list does not raise this
    /// number, so the sender has to set both. A 0 is omitted and reads back as 0.
    /// </summary>
    [ProtoMember(2, Name = "alertNum", IsRequired = false)]
    [DefaultValue(0)]
    public int alertNum { get => _alertNum; set => _alertNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of an accumulated-login activity.</summary>
[ProtoContract(Name = "ActivityLoginProto")]
public partial class ActivityLoginProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The list needs no setup here because its field initializer runs before the constructor body,
    /// also when protobuf-net creates the object.
    /// </summary>
    public ActivityLoginProto() { }

    private readonly List<ActivityLoginItemProto> _items = new();
    /// <summary>
    /// Steps are embedded as complete messages, in list order. Each has its own id but no mainId,
    /// so a step taken out of this container no longer says which activity it belongs to.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityLoginItemProto> items => _items;

    private int _mainId;
    /// <summary>
    /// Stated once for the whole list. It is the counterpart of mainId in
    /// ActivityLoginGetRewardResultProto, where it has number 3 instead of 2.
    /// </summary>
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One login step.</summary>
[ProtoContract(Name = "ActivityLoginItemProto")]
public partial class ActivityLoginItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityLoginItemProto()
    {
        // Only startTime is prepared here, since it is the one string with a declared default.
        // endTime has none and stays null until it is set or read.
        _startTime = "";
    }

    private int _id;
    /// <summary>
    /// Written even when 0, so a step with id 0 is still explicit on the wire. Uniqueness within
    /// the list is not checked.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Nullable although the member is marked required. Protobuf cannot express null, so a null
    /// endTime is simply left out with no exception, and the receiver sees null again. Code that
    /// parses it has to allow for that.
    /// </summary>
    private string? _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// Zero progress is written explicitly. The value is not clamped to maxNum: a step with
    /// currentNum 5 and maxNum 3 is stored and sent exactly so.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    /// <summary>
    /// No setter guards against 0 here, so code that divides currentNum by maxNum to show progress
    /// needs its own check.
    /// </summary>
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    /// <summary>
    /// Reward entries are nested messages under the key byte 2A, which is number 5 shifted left by
    /// three plus wire type 2. With no entries the key does not appear at all.
    /// </summary>
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private bool _rewardGotten;
    /// <summary>
    /// Required, so false is sent as 30 00 instead of being omitted. Setting it does not clear the
    /// reward list; the two are independent.
    /// </summary>
    [ProtoMember(6, Name = "rewardGotten", IsRequired = true)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private bool _hasReward;
    /// <summary>
    /// Not computed from reward or rewardGotten; the sender fills it separately. False is omitted,
    /// so a peer that does not know this member looks the same as one that sends false.
    /// </summary>
    [ProtoMember(8, Name = "hasReward", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasReward { get => _hasReward; set => _hasReward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a login step.</summary>
[ProtoContract(Name = "ActivityLoginGetRewardResultProto")]
public partial class ActivityLoginGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityLoginGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// The code is present even when it is 0, so the reply always carries an explicit outcome. Its
    /// values are not interpreted in this class.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// Null means that no reward was sent, so check before using it. A reward object that exists
    /// but has nothing set is still written, as an empty nested message, and therefore reads back
    /// as non-null.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    /// <summary>
    /// Optional, so a reply that leaves it unset arrives with 0, which the reader cannot tell from
    /// a real id of 0.
    /// </summary>
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// Has the same wire type as mainId and the number next to it. Exchanging the two numbers would
    /// still decode without error but would swap the ids, so numbers in use must be left alone.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a reach-level activity.</summary>
[ProtoContract(Name = "ActivityUpgradeProto")]
public partial class ActivityUpgradeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityUpgradeProto() { }

    private readonly List<ActivityUpgradeItemProto> _items = new();
    /// <summary>
    /// The element type is shared with ActivityFoundationProto and ActivityFoundationNumProto, so a
    /// change to ActivityUpgradeItemProto alters three messages at once.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityUpgradeItemProto> items => _items;

    private int _mainId;
    /// <summary>
    /// Outside the items, so two lists merged into one object end up under a single mainId: the
    /// last one read wins while the items accumulate.
    /// </summary>
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reach-level step.</summary>
[ProtoContract(Name = "ActivityUpgradeItemProto")]
public partial class ActivityUpgradeItemProto : IExtensible
{
    /// <summary>
    /// Numbers 1 to 7 match ActivityLoginItemProto, but its number 8, hasReward, is not declared
    /// here. Bytes of a login step read as this type would keep that value in this store instead of
    /// in a property.
    /// </summary>
    private IExtension? extensionObject;

    public ActivityUpgradeItemProto()
    {
        // Has to stay in step with the DefaultValue on startTime, because a value equal to that
        // default is not transmitted.
        _startTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    /// <summary>
    /// Plain text, with no format fixed or parsed in this class. Sender and receiver must agree on
    /// the layout themselves.
    /// </summary>
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// Written even when it is 0, so a step that has not begun is still sent with a count instead
    /// of a gap.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    /// <summary>
    /// Getter only: to replace the rewards, clear the list and add the new ones. Assigning another
    /// list does not compile.
    /// </summary>
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private bool _rewardGotten;
    /// <summary>
    /// A plain stored flag. It is not derived from currentNum and maxNum, so reaching the maximum
    /// does not change it.
    /// </summary>
    [ProtoMember(6, Name = "rewardGotten", IsRequired = true)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a reach-level or foundation step.</summary>
[ProtoContract(Name = "ActivityUpgradeGetRewardResultProto")]
public partial class ActivityUpgradeGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityUpgradeGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// The numbers and types of this reply equal those of ActivityLoginGetRewardResultProto. The
    /// bytes therefore do not reveal which message they hold, and the receiver must know the type
    /// from elsewhere.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// The property is optional and has no constructor value, so a reply built with only a result
    /// code leaves it null on both sides.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// Sent only when it is not 0. Together with mainId it lets a receiver match the reply to an
    /// activity and an entry without remembering its request.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a cumulative recharge activity.</summary>
[ProtoContract(Name = "ActivityRechargeProto")]
public partial class ActivityRechargeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRechargeProto() { }

    private readonly List<ActivityRechargeItemProto> _items = new();
    /// <summary>
    /// The steps have their own class although its members currently match those of
    /// ActivityUpgradeItemProto. A member added there does not appear here.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityRechargeItemProto> items => _items;

    private int _mainId;
    /// <summary>
    /// The steps do not repeat this id, so pass it along when a single step is handed to other
    /// code.
    /// </summary>
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One cumulative recharge step.</summary>
[ProtoContract(Name = "ActivityRechargeItemProto")]
public partial class ActivityRechargeItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRechargeItemProto()
    {
        // Runs before protobuf-net sets any member, so a transmitted startTime overwrites this
        // value and a missing one leaves it standing.
        _startTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    /// <summary>
    /// IsRequired does not stop a null from being skipped. An object whose endTime was never set
    /// can be written, and arrives with endTime null.
    /// </summary>
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// A signed 32-bit count with no range check. Negative values are accepted too and take ten
    /// bytes on the wire in this default encoding, where 0 to 127 take one.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    /// <summary>
    /// Reading into an object that already has rewards adds to them, so start from a fresh object
    /// when a step is refreshed.
    /// </summary>
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private bool _rewardGotten;
    /// <summary>
    /// A bool here, while the single-recharge step declares the member of the same name and number
    /// as an int. Code shared between the two has to convert.
    /// </summary>
    [ProtoMember(6, Name = "rewardGotten", IsRequired = true)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a recharge step.</summary>
[ProtoContract(Name = "ActivityRechargeGetRewardResultProto")]
public partial class ActivityRechargeGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRechargeGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// Required so that a 0 is visible on the wire; with an optional member it would be
    /// indistinguishable from a reply that carries no code.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// Test this for null on its own instead of inferring it from result, because nothing in the
    /// class ties the two together.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// The claim request ActivityIntValueProto has no member of this name; its second id is
    /// singleId, with number 2 instead of 4. Copy between them by member, never by number.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a consume activity.</summary>
[ProtoContract(Name = "ActivitySpendProto")]
public partial class ActivitySpendProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySpendProto() { }

    private readonly List<ActivitySpendItemProto> _items = new();
    /// <summary>
    /// An activity without steps produces no bytes for this member, and the reader gets an empty
    /// list, so looping over it needs no null check.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivitySpendItemProto> items => _items;

    private int _mainId;
    /// <summary>
    /// When only mainId is set, for example to 12, the whole message is the two bytes 10 0C, and
    /// the receiver still gets a usable empty list.
    /// </summary>
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One consume step.</summary>
[ProtoContract(Name = "ActivitySpendItemProto")]
public partial class ActivitySpendItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySpendItemProto()
    {
        // Gives the non-nullable field a value at once, so code that builds a step and leaves
        // startTime unset does not hand out a null.
        _startTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    /// <summary>
    /// Treated differently from startTime: this one has no declared default and can be null, while
    /// startTime begins with its default. Handle the two separately when showing a period.
    /// </summary>
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// Stored next to maxNum without any comparison, so whether the step is complete has to be
    /// worked out by the code that uses it.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private bool _rewardGotten;
    /// <summary>
    /// Kept apart from the counts, so a step can be full and still unclaimed: currentNum 10, maxNum
    /// 10, rewardGotten false is a valid state to send.
    /// </summary>
    [ProtoMember(6, Name = "rewardGotten", IsRequired = true)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a consume step.</summary>
[ProtoContract(Name = "ActivitySpendGetRewardResultProto")]
public partial class ActivitySpendGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySpendGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// Sits at number 1 in the claim replies. Moving it would make existing peers read another
    /// member as the outcome.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// Setting null before sending removes the member from the message; it does not send an empty
    /// reward.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a single-recharge activity.</summary>
[ProtoContract(Name = "ActivityOnceRechargeProto")]
public partial class ActivityOnceRechargeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityOnceRechargeProto() { }

    private readonly List<ActivityOnceRechargeItemProto> _items = new();
    /// <summary>
    /// Uses its own step type because that type differs from the other recharge steps: rewardGotten
    /// is an int and there is an extra needRchargeNum.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityOnceRechargeItemProto> items => _items;

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One single-recharge step.</summary>
[ProtoContract(Name = "ActivityOnceRechargeItemProto")]
public partial class ActivityOnceRechargeItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityOnceRechargeItemProto()
    {
        // A step received without startTime keeps this value, which is why it must match the
        // default declared on the property.
        _startTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// Independent of needRchargeNum as far as this class goes: changing one leaves the other
    /// alone, so a sender has to fill in both.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private int _rewardGotten;
    /// <summary>
    /// An int, where the login, level, recharge and consume steps use bool. For 0 and 1 the bytes
    /// are identical, but an int also carries a value such as 2, which a bool cannot hold, so
    /// narrowing the type would break such messages.
    /// </summary>
    [ProtoMember(6, Name = "rewardGotten", IsRequired = true)]
    public int rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private int _needRchargeNum;
    /// <summary>
    /// Optional, so a sender that never sets it is read as 0. Number 8 is a bool in
    /// ActivityLoginItemProto; that is no conflict, since numbers count only within their own
    /// message.
    /// </summary>
    [ProtoMember(8, Name = "needRchargeNum", IsRequired = false)]
    [DefaultValue(0)]
    public int needRchargeNum { get => _needRchargeNum; set => _needRchargeNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of claiming a single-recharge step.</summary>
[ProtoContract(Name = "ActivityOnceRechargeGetRewardResultProto")]
public partial class ActivityOnceRechargeGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityOnceRechargeGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// Always written, unlike the two ids below, so even a reply with nothing else set is not an
    /// empty message: it consists of 08 00.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// Left out when 0. A receiver that looks up the step by this id cannot distinguish an unset id
    /// from step 0.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a foundation activity, and the reply to its purchase.</summary>
[ProtoContract(Name = "ActivityFoundationProto")]
public partial class ActivityFoundationProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityFoundationProto() { }

    private int _result;
    /// <summary>
    /// Required, and the message serves both as the step list and as the purchase reply, so a
    /// result code is present in either use, including 0.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<ActivityUpgradeItemProto> _items = new();
    /// <summary>
    /// Number 2, because result takes number 1. The other step lists have their items at 1, so
    /// these bytes cannot be read as ActivityUpgradeProto although the element type is the same.
    /// </summary>
    [ProtoMember(2, Name = "items")]
    public List<ActivityUpgradeItemProto> items => _items;

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private bool _isBuy;
    /// <summary>
    /// False is not written, so an absent value and not bought look alike to the reader. The flag
    /// covers the whole activity, while rewardGotten is kept for each step.
    /// </summary>
    [ProtoMember(4, Name = "isBuy", IsRequired = false)]
    [DefaultValue(false)]
    public bool isBuy { get => _isBuy; set => _isBuy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a foundation-count activity.</summary>
[ProtoContract(Name = "ActivityFoundationNumProto")]
public partial class ActivityFoundationNumProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityFoundationNumProto() { }

    private int _result;
    /// <summary>
    /// Declared here as in ActivityFoundationProto, and likewise written with every message even
    /// when it is 0.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private readonly List<ActivityUpgradeItemProto> _items = new();
    /// <summary>
    /// Reuses the level step type, so currentNum and maxNum come from there. totalBuyNum is a
    /// separate value on this message and is not copied into the steps.
    /// </summary>
    [ProtoMember(2, Name = "items")]
    public List<ActivityUpgradeItemProto> items => _items;

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _totalBuyNum;
    /// <summary>
    /// Takes number 4, which is isBuy in ActivityFoundationProto. Both are varints, so reading one
    /// message as the other would not fail on the wire type; it would take a count for a flag.
    /// </summary>
    [ProtoMember(4, Name = "totalBuyNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalBuyNum { get => _totalBuyNum; set => _totalBuyNum = value; }

    private bool _isBuy;
    /// <summary>
    /// Number 5 here and 4 in ActivityFoundationProto, because totalBuyNum stands before it. Do not
    /// align the numbers without changing every peer.
    /// </summary>
    [ProtoMember(5, Name = "isBuy", IsRequired = false)]
    [DefaultValue(false)]
    public bool isBuy { get => _isBuy; set => _isBuy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Steps of a continuous recharge activity.</summary>
[ProtoContract(Name = "ActivityContinuallyRechargeProto")]
public partial class ActivityContinuallyRechargeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityContinuallyRechargeProto() { }

    private readonly List<ActivityContinuallyRechargeItemProto> _items = new();
    /// <summary>
    /// Entries keep the order in which they were added. Nothing sorts them by id, so any order
    /// needed for display has to come from the sender or be made by the consumer.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityContinuallyRechargeItemProto> items => _items;

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One continuous recharge step.</summary>
[ProtoContract(Name = "ActivityContinuallyRechargeItemProto")]
public partial class ActivityContinuallyRechargeItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityContinuallyRechargeItemProto()
    {
        // Same pairing with the property's default as in the other step types; each class needs
        // its own assignment because they share no base class that could do it.
        _startTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// A count of 0 is sent explicitly. Whether it restarts after a break is not decided here; the
    /// class only carries the number.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _reward = new();
    [ProtoMember(5, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    private bool _rewardGotten;
    /// <summary>
    /// Belongs to this step alone. An activity with three steps carries three separate flags, and
    /// setting one does not affect the others.
    /// </summary>
    [ProtoMember(6, Name = "rewardGotten", IsRequired = true)]
    public bool rewardGotten { get => _rewardGotten; set => _rewardGotten = value; }

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Generic claim result.</summary>
[ProtoContract(Name = "ActivityGetRewardResultProto")]
public partial class ActivityGetRewardResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityGetRewardResultProto() { }

    private int _result;
    /// <summary>
    /// Has the same layout as the specific claim replies, so handling code could treat them alike,
    /// but the C# types are unrelated and need separate overloads or a mapping.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// A nested message that can be null. Reading another payload into the same object merges into
    /// an existing reward instead of replacing it, so use a new object for each reply.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// Number 4 after mainId at 3, the same as in the other claim replies. Keeping that order lets
    /// one mapping routine follow the same pattern for each of them.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Offers of an exchange activity.</summary>
[ProtoContract(Name = "ActivityExchangeProto")]
public partial class ActivityExchangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityExchangeProto()
    {
        // Unlike in the step types, endTime is optional with a declared default here, so both ends
        // of the period need a starting value.
        _endTime = "";
        _startTime = "";
    }

    private readonly List<ActivityExchangeItemProto> _items = new();
    /// <summary>
    /// The offers carry start and end times as well. Nothing copies the period of the activity into
    /// them or compares the two.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivityExchangeItemProto> items => _items;

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private string _endTime;
    /// <summary>
    /// Number 3, followed by startTime at 4, so the end comes before the start. Both are strings,
    /// and mixing up the numbers would swap them without any error.
    /// </summary>
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    private string _startTime;
    [ProtoMember(4, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One exchange offer.</summary>
[ProtoContract(Name = "ActivityExchangeItemProto")]
public partial class ActivityExchangeItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityExchangeItemProto()
    {
        // endTime is not set here because on an offer it is required and nullable, whereas on the
        // enclosing ActivityExchangeProto it is optional and starts with its default.
        _startTime = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// Progress towards maxNum as sent. An exchange reply carries times but no new currentNum, so a
    /// receiver has to update this itself or wait for a fresh offer.
    /// </summary>
    [ProtoMember(3, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(4, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _target = new();
    /// <summary>
    /// Has the same element type as provide and the adjacent number. Neither compiler nor
    /// serializer would notice if the two were exchanged, so check the direction whenever either is
    /// touched.
    /// </summary>
    [ProtoMember(5, Name = "target")]
    public List<ActivityItemProto> target => _target;

    private readonly List<ActivityItemProto> _provide = new();
    /// <summary>
    /// Independent of target: the lists may differ in length, and entries at the same index are not
    /// paired by anything here.
    /// </summary>
    [ProtoMember(6, Name = "provide")]
    public List<ActivityItemProto> provide => _provide;

    private string _startTime;
    [ProtoMember(7, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private long _singleStartTime;
    /// <summary>
    /// A 64-bit number beside the textual startTime. The two are separate members and neither is
    /// converted into the other, so setting one leaves the other unchanged. 0 is omitted and also
    /// stands for not sent.
    /// </summary>
    [ProtoMember(8, Name = "singleStartTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long singleStartTime { get => _singleStartTime; set => _singleStartTime = value; }

    private long _singleEndTime;
    /// <summary>
    /// Not checked against singleStartTime, so an end before the start is carried as it is.
    /// </summary>
    [ProtoMember(9, Name = "singleEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long singleEndTime { get => _singleEndTime; set => _singleEndTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Exchanges an offer one or more times.</summary>
[ProtoContract(Name = "ActivityExchangeExchangeRequestProto")]
public partial class ActivityExchangeExchangeRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityExchangeExchangeRequestProto() { }

    private int _activityId;
    /// <summary>
    /// The required id comes first here and mainId third, while ActivityIntValueProto has mainId
    /// first. Both are integers, so bytes of one request read as the other give no error, only the
    /// wrong id.
    /// </summary>
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _times;
    /// <summary>
    /// If left unset it arrives as 0, not 1. A caller that wants a single exchange has to say so by
    /// setting 1.
    /// </summary>
    [ProtoMember(2, Name = "times", IsRequired = false)]
    [DefaultValue(0)]
    public int times { get => _times; set => _times = value; }

    private int _mainId;
    /// <summary>
    /// Optional here, though required in ActivityIntValueProto. A request without it is still well
    /// formed and gives the receiver 0.
    /// </summary>
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of an exchange.</summary>
[ProtoContract(Name = "ActivityExchangeExchangeResultProto")]
public partial class ActivityExchangeExchangeResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityExchangeExchangeResultProto() { }

    private int _result;
    /// <summary>
    /// Only the outcome is guaranteed to be on the wire; a reply can leave out the reward, both ids
    /// and times.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// One reward object for the whole reply, whatever times says. The class does not state whether
    /// it is already multiplied.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _times;
    /// <summary>
    /// The member that sets this reply apart from the other results. It is carried separately from
    /// the request, so a 0 may mean either none or not filled in.
    /// </summary>
    [ProtoMember(5, Name = "times", IsRequired = false)]
    [DefaultValue(0)]
    public int times { get => _times; set => _times = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Offers of a flash-sale activity.</summary>
[ProtoContract(Name = "ActivitySeckillProto")]
public partial class ActivitySeckillProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySeckillProto()
    {
        // Both period strings need this because they are optional with a declared default; the
        // offers inside have required times and no such step.
        _endTime = "";
        _startTime = "";
    }

    private readonly List<ActivitySeckillItemProto> _items = new();
    /// <summary>
    /// Each offer has an id. ActivitySeckillNumChangeProto refers to an offer by an id too, so a
    /// receiver can apply a change without a new list.
    /// </summary>
    [ProtoMember(1, Name = "items")]
    public List<ActivitySeckillItemProto> items => _items;

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private string _endTime;
    /// <summary>
    /// Describes the activity as a whole and is never null on a fresh object, unlike endTime on the
    /// single offer.
    /// </summary>
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue("")]
    public string endTime { get => _endTime; set => _endTime = value; }

    private string _startTime;
    [ProtoMember(4, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One flash-sale offer.</summary>
[ProtoContract(Name = "ActivitySeckillItemProto")]
public partial class ActivitySeckillItemProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets nothing, since startTime and endTime are both required and have no declared default.
    /// Both are null until assigned or read.
    /// </summary>
    public ActivitySeckillItemProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _startTime;
    /// <summary>
    /// Number 2 here, but in the exchange offer number 2 is endTime and startTime is 7. Copying
    /// attributes between the two classes would mislabel the times without an error.
    /// </summary>
    [ProtoMember(2, Name = "startTime", IsRequired = true)]
    public string? startTime { get => _startTime; set => _startTime = value; }

    private string? _endTime;
    [ProtoMember(3, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private int _currentNum;
    /// <summary>
    /// The count at the moment the list was built. ActivitySeckillNumChangeProto carries a later
    /// value under the same name but with number 2.
    /// </summary>
    [ProtoMember(4, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _maxNum;
    [ProtoMember(5, Name = "maxNum", IsRequired = true)]
    public int maxNum { get => _maxNum; set => _maxNum = value; }

    private readonly List<ActivityItemProto> _target = new();
    /// <summary>
    /// One number higher than in ActivityExchangeItemProto, where target is 5 and provide is 6.
    /// Number 6 means provide there and target here, with the same element type, so the formats
    /// must not be mixed.
    /// </summary>
    [ProtoMember(6, Name = "target")]
    public List<ActivityItemProto> target => _target;

    private readonly List<ActivityItemProto> _provide = new();
    [ProtoMember(7, Name = "provide")]
    public List<ActivityItemProto> provide => _provide;

    private bool _bought;
    /// <summary>
    /// Required, so false is written as 40 00. It is separate from currentNum: changing the count
    /// does not change this flag.
    /// </summary>
    [ProtoMember(8, Name = "bought", IsRequired = true)]
    public bool bought { get => _bought; set => _bought = value; }

    private long _singleStartTime;
    [ProtoMember(9, Name = "singleStartTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long singleStartTime { get => _singleStartTime; set => _singleStartTime = value; }

    private long _singleEndTime;
    /// <summary>
    /// Number 10 still fits a one-byte key, 50 in hex; keys take a second byte from number 16 on.
    /// There is room for five more members at the short size.
    /// </summary>
    [ProtoMember(10, Name = "singleEndTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long singleEndTime { get => _singleEndTime; set => _singleEndTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Buys a flash-sale offer.</summary>
[ProtoContract(Name = "ActivitySeckillBuyRequestProto")]
public partial class ActivitySeckillBuyRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySeckillBuyRequestProto() { }

    private int _activityId;
    /// <summary>
    /// Required and written first, whereas mainId is optional and third. An unset activityId is
    /// sent as an explicit 0 and not reported as missing.
    /// </summary>
    [ProtoMember(1, Name = "activityId", IsRequired = true)]
    public int activityId { get => _activityId; set => _activityId = value; }

    private int _buyNum;
    /// <summary>
    /// Unset means 0 on the receiving side, so a purchase of one has to be requested with 1. No
    /// upper limit is applied here.
    /// </summary>
    [ProtoMember(2, Name = "buyNum", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNum { get => _buyNum; set => _buyNum = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of a flash-sale purchase.</summary>
[ProtoContract(Name = "ActivitySeckillBuyResultProto")]
public partial class ActivitySeckillBuyResultProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySeckillBuyResultProto() { }

    private int _result;
    /// <summary>
    /// The reply has no counterpart to buyNum, so the receiver learns the outcome and the reward
    /// but must keep the requested amount itself.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _mainId;
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private int _activityId;
    /// <summary>
    /// Corresponds to activityId in the request, which has number 1 there. Optional in the reply,
    /// so allow for 0 when matching the two.
    /// </summary>
    [ProtoMember(4, Name = "activityId", IsRequired = false)]
    [DefaultValue(0)]
    public int activityId { get => _activityId; set => _activityId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Pushes a new sold count of a flash-sale offer.</summary>
[ProtoContract(Name = "ActivitySeckillNumChangeProto")]
public partial class ActivitySeckillNumChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivitySeckillNumChangeProto() { }

    private int _id;
    /// <summary>
    /// Required, since without it the new count could not be assigned to an offer. The class does
    /// not check that such an offer exists.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _currentNum;
    /// <summary>
    /// Given as a value, not as a difference from the previous one, and written even when 0. maxNum
    /// is not included, so keep the one from the offer already held.
    /// </summary>
    [ProtoMember(2, Name = "currentNum", IsRequired = true)]
    public int currentNum { get => _currentNum; set => _currentNum = value; }

    private int _mainId;
    /// <summary>
    /// Optional, and 0 when absent. A receiver holding several activities cannot rely on it being
    /// filled.
    /// </summary>
    [ProtoMember(3, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>An announcement activity: a text page.</summary>
[ProtoContract(Name = "ActivityAnnounceProto")]
public partial class ActivityAnnounceProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityAnnounceProto() { }

    private ActivityAnnounceItemProto? _announce;
    /// <summary>
    /// Marked required but nullable. protobuf-net skips a null nested message without complaint, so
    /// the receiver may find null here and has to check before reading the text.
    /// </summary>
    [ProtoMember(1, Name = "announce", IsRequired = true)]
    public ActivityAnnounceItemProto? announce { get => _announce; set => _announce = value; }

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The announcement.</summary>
[ProtoContract(Name = "ActivityAnnounceItemProto")]
public partial class ActivityAnnounceItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityAnnounceItemProto()
    {
        // These two have declared defaults, while endTime has none and is left null on purpose of
        // the same rule: only members that can be skipped as default need a matching start value.
        _startTime = "";
        _activityRemark = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private string _startTime;
    [ProtoMember(3, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _activityRemark;
    /// <summary>
    /// Number 4 in this message and 5 in EnterActivityDetailProto. The two texts are separate
    /// members, and nothing here keeps them equal.
    /// </summary>
    [ProtoMember(4, Name = "activityRemark", IsRequired = false)]
    [DefaultValue("")]
    public string activityRemark { get => _activityRemark; set => _activityRemark = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A ranking activity: the ranking, the reward tiers and the player's own row.</summary>
[ProtoContract(Name = "ActivityRankProto")]
public partial class ActivityRankProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankProto() { }

    private ActivityRankItemProto? _items;
    /// <summary>
    /// A single header object despite the plural name, so it is assigned, not added to, and it is
    /// null when it was not sent. The rows and tiers are in the two lists below.
    /// </summary>
    [ProtoMember(1, Name = "items", IsRequired = false)]
    public ActivityRankItemProto? items { get => _items; set => _items = value; }

    private int _mainId;
    [ProtoMember(2, Name = "mainId", IsRequired = false)]
    [DefaultValue(0)]
    public int mainId { get => _mainId; set => _mainId = value; }

    private readonly List<ActivityRankDetailProto> _rankDetail = new();
    /// <summary>
    /// Each row carries its own rank, so the place does not have to be derived from the list index.
    /// Nothing here sorts the rows or rejects duplicate ranks.
    /// </summary>
    [ProtoMember(3, Name = "rankDetail")]
    public List<ActivityRankDetailProto> rankDetail => _rankDetail;

    private readonly List<ActivityRankRewardsProto> _rewards = new();
    /// <summary>
    /// The tiers depend on each other's ranks, so they have to be put in ascending order before one
    /// is looked up; this list keeps them as received.
    /// </summary>
    [ProtoMember(4, Name = "rewards")]
    public List<ActivityRankRewardsProto> rewards => _rewards;

    private ActivityRankDetailProto? _playerRankInfo;
    /// <summary>
    /// Has the same type as the rows but is held separately, so it can be present when the player
    /// is not in rankDetail, and a change to one does not reach the other. Null when it was not
    /// sent.
    /// </summary>
    [ProtoMember(5, Name = "playerRankInfo", IsRequired = false)]
    public ActivityRankDetailProto? playerRankInfo { get => _playerRankInfo; set => _playerRankInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Header of a ranking activity.</summary>
[ProtoContract(Name = "ActivityRankItemProto")]
public partial class ActivityRankItemProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankItemProto()
    {
        // Both optional strings need their declared default here; endTime, being required, has no
        // default and starts as null.
        _startTime = "";
        _rankType = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = true)]
    public string? endTime { get => _endTime; set => _endTime = value; }

    private string _startTime;
    [ProtoMember(3, Name = "startTime", IsRequired = false)]
    [DefaultValue("")]
    public string startTime { get => _startTime; set => _startTime = value; }

    private string _rankType;
    /// <summary>
    /// Carried as text with no list of permitted values, so a misspelled or new type is read
    /// without error.
    /// </summary>
    [ProtoMember(4, Name = "rankType", IsRequired = false)]
    [DefaultValue("")]
    public string rankType { get => _rankType; set => _rankType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One ranking row.</summary>
[ProtoContract(Name = "ActivityRankDetailProto")]
public partial class ActivityRankDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankDetailProto()
    {
        // Covers the two optional strings. The numeric members need nothing, since their declared
        // defaults equal what C# gives a new field.
        _playerName = "";
        _scoreBig = "";
    }

    private int _rank;
    /// <summary>
    /// Required and therefore sent even when 0. No lower bound is enforced, so a 0 reaches the
    /// consumer like any other place.
    /// </summary>
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private int _playerId;
    [ProtoMember(2, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string _playerName;
    [ProtoMember(3, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private double _score;
    /// <summary>
    /// Encoded as a fixed eight bytes. A double represents whole numbers exactly only up to
    /// 9007199254740992, so larger scores may be rounded.
    /// </summary>
    [ProtoMember(4, Name = "score", IsRequired = false)]
    [DefaultValue(0.0)]
    public double score { get => _score; set => _score = value; }

    private string _scoreBig;
    /// <summary>
    /// Text, so it is not bound to the precision of score. The two are independent: setting one
    /// does not update the other, and a sender must fill whichever the reader uses.
    /// </summary>
    [ProtoMember(5, Name = "scoreBig", IsRequired = false)]
    [DefaultValue("")]
    public string scoreBig { get => _scoreBig; set => _scoreBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One reward tier: after sorting, a tier covers the places after the previous tier's rank up to its own rank.</summary>
[ProtoContract(Name = "ActivityRankRewardsProto")]
public partial class ActivityRankRewardsProto : IExtensible
{
    private IExtension? extensionObject;

    public ActivityRankRewardsProto() { }

    private int _rank;
    /// <summary>
    /// The last place of the tier; the first follows from the tier before it. With ranks 1, 3 and
    /// 10 the tiers cover place 1, places 2 to 3 and places 4 to 10, and place 11 gets none.
    /// Changing one rank therefore also moves the start of the next tier.
    /// </summary>
    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    private readonly List<ActivityItemProto> _reward = new();
    /// <summary>
    /// Applies to each place in the tier as one list. It is number 2 here, not 5 as in the step
    /// types, although the element type is the same.
    /// </summary>
    [ProtoMember(2, Name = "reward")]
    public List<ActivityItemProto> reward => _reward;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
