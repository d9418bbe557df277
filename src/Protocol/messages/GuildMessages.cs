// Guild messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One guild as the guild list and the search show it.</summary>
[ProtoContract(Name = "UnionSummaryProto")]
public partial class UnionSummaryProto : IExtensible
{
    /// <summary>
    /// Holds fields whose numbers this class does not declare. protobuf-net stores them here
    /// through IExtensible when it reads a message and writes them out again when it serializes, so
    /// a message that is read and passed on keeps data a newer peer has added. It stays null until
    /// something asks for it to be created.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net runs this constructor before it fills the members, and a string missing from
    /// the payload is then left as it stands. The "" set here therefore has to match
    /// DefaultValue("") on the two properties: without it, a guild sent with no recruitment text
    /// would read back as null in a property typed as non-nullable.
    /// </summary>
    public UnionSummaryProto()
    {
        _recruitment = "";
        _chairman = "";
    }

    private int _id;
    /// <summary>
    /// Required members are written even at 0, here as the two bytes 08 00, while the optional ints
    /// below are dropped at 0. Only the number 1 goes on the wire, not the name, so renaming the
    /// property leaves the format alone and renumbering it breaks it.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Unlike the strings set in the constructor, this one has no starting value, so a new instance
    /// holds null until the setter or the reader fills it. With no DefaultValue to suppress it, an
    /// empty name is still written, as 12 00.
    /// </summary>
    private string? _UnionName;
    [ProtoMember(2, Name = "UnionName", IsRequired = true)]
    public string? UnionName { get => _UnionName; set => _UnionName = value; }

    private int _UnionLevel;
    /// <summary>
    /// At 0 the member is left out of the payload, and the reader keeps the 0 that a new int field
    /// already has. Level 3 takes two bytes, 18 03, and level 0 takes none, so a reader cannot tell
    /// a sent 0 from a missing one.
    /// </summary>
    [ProtoMember(3, Name = "UnionLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int UnionLevel { get => _UnionLevel; set => _UnionLevel = value; }

    private int _UnionIcon;
    [ProtoMember(4, Name = "UnionIcon", IsRequired = false)]
    [DefaultValue(0)]
    public int UnionIcon { get => _UnionIcon; set => _UnionIcon = value; }

    private string _recruitment;
    /// <summary>
    /// Null is left out of the payload just as "" is, so a sender that assigns null is read on the
    /// other side as "".
    /// </summary>
    [ProtoMember(5, Name = "recruitment", IsRequired = false)]
    [DefaultValue("")]
    public string recruitment { get => _recruitment; set => _recruitment = value; }

    private double _UnionExp;
    /// <summary>
    /// A double takes a fixed eight bytes after its tag, so a value other than zero costs nine
    /// bytes here whatever its size. The same value has number 6 in this class and number 8 in
    /// UnionDetailProto.
    /// </summary>
    [ProtoMember(6, Name = "UnionExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double UnionExp { get => _UnionExp; set => _UnionExp = value; }

    private int _num;
    [ProtoMember(7, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    /// <summary>
    /// Text in this class, while the demise and impeach responses carry a chairman as an int, so
    /// the values cannot be compared directly.
    /// </summary>
    private string _chairman;
    [ProtoMember(8, Name = "chairman", IsRequired = false)]
    [DefaultValue("")]
    public string chairman { get => _chairman; set => _chairman = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through a reference typed IExtensible. With
    /// createIfMissing false it returns null when nothing has been stored; with true it creates the
    /// store. Passing the field by ref is what keeps the new store attached to this message for the
    /// next call.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's own guild in full.</summary>
[ProtoContract(Name = "UnionDetailProto")]
public partial class UnionDetailProto : IExtensible
{
    /// <summary>
    /// Fields 1 to 5 agree with UnionSummaryProto in number and type, but the rest do not: 6 is a
    /// double there and a string here, 7 an int there and a list here, 8 a string there and a
    /// double here. A payload of one class must not be read as the other.
    /// </summary>
    private IExtension? extensionObject;

    public UnionDetailProto()
    {
        // The name needs a starting value here because it is optional in this class: an empty name
        // is not sent, and the reader is left with this "". In UnionSummaryProto the same member
        // is required and starts as null.
        _UnionName = "";
        _recruitment = "";
        _notice = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string _UnionName;
    [ProtoMember(2, Name = "UnionName", IsRequired = false)]
    [DefaultValue("")]
    public string UnionName { get => _UnionName; set => _UnionName = value; }

    private int _UnionLevel;
    [ProtoMember(3, Name = "UnionLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int UnionLevel { get => _UnionLevel; set => _UnionLevel = value; }

    private int _UnionIcon;
    [ProtoMember(4, Name = "UnionIcon", IsRequired = false)]
    [DefaultValue(0)]
    public int UnionIcon { get => _UnionIcon; set => _UnionIcon = value; }

    private string _recruitment;
    [ProtoMember(5, Name = "recruitment", IsRequired = false)]
    [DefaultValue("")]
    public string recruitment { get => _recruitment; set => _recruitment = value; }

    private string _notice;
    [ProtoMember(6, Name = "notice", IsRequired = false)]
    [DefaultValue("")]
    public string notice { get => _notice; set => _notice = value; }

    /// <summary>
    /// readonly fixes which list the message holds, not what is in it. Creating it with the
    /// instance means callers can add to it or loop over it without a null check.
    /// </summary>
    private readonly List<UnionMemberProto> _members = new();
    /// <summary>
    /// There is no setter, so protobuf-net fetches the list through the getter and adds each
    /// element it reads. An empty list writes nothing and arrives as an empty list. Reading a
    /// second payload into the same instance appends to the entries already there instead of
    /// replacing them.
    /// </summary>
    [ProtoMember(7, Name = "members")]
    public List<UnionMemberProto> members => _members;

    private double _UnionExp;
    [ProtoMember(8, Name = "UnionExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double UnionExp { get => _UnionExp; set => _UnionExp = value; }

    /// <summary>
    /// Holds whole UnionMemberProto records, not bare numbers as the name suggests; take id from
    /// each entry where only that is wanted. The class does not link this list to members or remove
    /// duplicates, so code that turns an applicant into a member has to change both lists itself.
    /// </summary>
    private readonly List<UnionMemberProto> _requestIds = new();
    [ProtoMember(9, Name = "requestIds")]
    public List<UnionMemberProto> requestIds => _requestIds;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One member or applicant.</summary>
[ProtoContract(Name = "UnionMemberProto")]
public partial class UnionMemberProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The name is the only member that needs setting up. The numbers and the bool already start at
    /// 0 and false, which are the values in their DefaultValue attributes, so omitted members read
    /// back correctly without help.
    /// </summary>
    public UnionMemberProto()
    {
        _name = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A plain int, not an enum, so a value the reader does not know is kept as it came and is not
    /// rejected. Code that branches on it needs a fallback case.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// The contract fixes only a 64-bit integer, not a unit or a starting point, so sender and
    /// reader must agree on both. A 0 is not sent and looks the same as no time given.
    /// </summary>
    private long _lastOnlineTime;
    [ProtoMember(3, Name = "lastOnlineTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastOnlineTime { get => _lastOnlineTime; set => _lastOnlineTime = value; }

    private string _name;
    [ProtoMember(4, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _lv;
    /// <summary>
    /// Ints are written as varints, seven bits to a byte. A value of 150 becomes 28 96 01: the tag
    /// for field 5, then two bytes of value. Small numbers stay short, while a negative one takes
    /// ten bytes after the tag.
    /// </summary>
    [ProtoMember(5, Name = "lv", IsRequired = false)]
    [DefaultValue(0)]
    public int lv { get => _lv; set => _lv = value; }

    private int _reborns;
    [ProtoMember(6, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    private int _icon;
    [ProtoMember(7, Name = "icon", IsRequired = false)]
    [DefaultValue(0)]
    public int icon { get => _icon; set => _icon = value; }

    private bool _isMale;
    /// <summary>
    /// Only true goes on the wire, as 40 01. False is dropped, so a reader sees false both for a
    /// member sent as false and for one whose sender left it unset.
    /// </summary>
    [ProtoMember(8, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    private long _lastDonateTime;
    [ProtoMember(9, Name = "lastDonateTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastDonateTime { get => _lastDonateTime; set => _lastDonateTime = value; }

    private int _peakArenaGrade;
    /// <summary>
    /// Field numbers up to 15 fit in a one-byte tag, so 10 costs no more than the ones before it: a
    /// grade of 3 is 50 03. The next free number in this class is 11; a number already in use must
    /// not be given a second meaning.
    /// </summary>
    [ProtoMember(10, Name = "peakArenaGrade", IsRequired = false)]
    [DefaultValue(0)]
    public int peakArenaGrade { get => _peakArenaGrade; set => _peakArenaGrade = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One entry of the guild log.</summary>
[ProtoContract(Name = "UnionMessageInfoProto")]
public partial class UnionMessageInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionMessageInfoProto()
    {
        _info = "";
    }

    /// <summary>
    /// Required, so an entry of type 0 with no text and no time still has a body, the two bytes 08
    /// 00.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// The text of a single entry. UnionMessageResponseProto has a member of the same name that is
    /// the list of these entries.
    /// </summary>
    private string _info;
    [ProtoMember(2, Name = "info", IsRequired = false)]
    [DefaultValue("")]
    public string info { get => _info; set => _info = value; }

    /// <summary>
    /// Entries are not ordered by this value in the message classes; a display that needs them by
    /// time has to sort them itself.
    /// </summary>
    private long _time;
    [ProtoMember(3, Name = "time", IsRequired = false)]
    [DefaultValue(0L)]
    public long time { get => _time; set => _time = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A player's guild contribution as shown in the player detail.</summary>
[ProtoContract(Name = "UnionPrivateInfoProto")]
public partial class UnionPrivateInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Nothing to set up, since both members are ints. The constructor must stay public and
    /// parameterless or be replaced by an equivalent, because protobuf-net creates the object
    /// through it before reading.
    /// </summary>
    public UnionPrivateInfoProto() { }

    private int _process;
    [ProtoMember(1, Name = "process", IsRequired = true)]
    public int process { get => _process; set => _process = value; }

    /// <summary>
    /// Both numbers are required, so even a fresh instance is written in full as 08 00 10 00. The
    /// class does not compare the two, and a caller that divides by this one has to handle 0, its
    /// starting value.
    /// </summary>
    private int _totalProcess;
    [ProtoMember(2, Name = "totalProcess", IsRequired = true)]
    public int totalProcess { get => _totalProcess; set => _totalProcess = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The guilds a player without a guild can join.</summary>
[ProtoContract(Name = "UnionListResponseProto")]
public partial class UnionListResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionListResponseProto() { }

    private int _result;
    /// <summary>
    /// Required, so a result of 0 is sent explicitly. The class gives the codes no meaning; callers
    /// interpret the number before they rely on the rest of the message.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Never null, so an empty list by itself does not say whether there were no guilds to show or
    /// the request did not succeed. That has to be judged from result.
    /// </summary>
    private readonly List<UnionSummaryProto> _unionInfo = new();
    [ProtoMember(2, Name = "unionInfo")]
    public List<UnionSummaryProto> unionInfo => _unionInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_SEARCH, the answer to C2S_UNION_SEARCH.</summary>
[ProtoContract(Name = "UnionSearchResponseProto")]
public partial class UnionSearchResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionSearchResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// No object is created in advance, so null means that the payload carried no guild, and
    /// callers must check for it. A guild that is present is written even when its values are at
    /// their defaults: with id 0 and an empty name it becomes 12 04 08 00 12 00.
    /// </summary>
    private UnionSummaryProto? _union;
    [ProtoMember(2, Name = "union", IsRequired = false)]
    public UnionSummaryProto? union { get => _union; set => _union = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_DETAIL, the answer to the empty-bodied C2S_UNION_DETAIL.</summary>
[ProtoContract(Name = "UnionDetailResponseProto")]
public partial class UnionDetailResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionDetailResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Null when the response carries no guild, which is different from a UnionDetailProto whose
    /// lists are empty. Test this reference before reaching for members or requestIds.
    /// </summary>
    private UnionDetailProto? _detail;
    [ProtoMember(2, Name = "detail", IsRequired = false)]
    public UnionDetailProto? detail { get => _detail; set => _detail = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The guild log, shown one line per entry.</summary>
[ProtoContract(Name = "UnionMessageResponseProto")]
public partial class UnionMessageResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionMessageResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Entries are written and read back in the order in which they were added, so whoever fills
    /// the list decides the order of the lines.
    /// </summary>
    private readonly List<UnionMessageInfoProto> _info = new();
    [ProtoMember(2, Name = "info")]
    public List<UnionMessageInfoProto> info => _info;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Creates a guild.</summary>
[ProtoContract(Name = "UnionCreateRequestProto")]
public partial class UnionCreateRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionCreateRequestProto() { }

    /// <summary>
    /// Starts as null because the constructor sets nothing, so the code that builds the request has
    /// to assign a name before sending. The response below differs: its name is optional and starts
    /// as "".
    /// </summary>
    private string? _name;
    [ProtoMember(1, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private int _icon;
    [ProtoMember(2, Name = "icon", IsRequired = false)]
    [DefaultValue(0)]
    public int icon { get => _icon; set => _icon = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_CREATE.</summary>
[ProtoContract(Name = "UnionCreateResponseProto")]
public partial class UnionCreateResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionCreateResponseProto()
    {
        // Lets a response that carries only a result be read without a null name. The other
        // members are ints and start at their declared default of 0.
        _name = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private string _name;
    [ProtoMember(2, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    private int _icon;
    [ProtoMember(3, Name = "icon", IsRequired = false)]
    [DefaultValue(0)]
    public int icon { get => _icon; set => _icon = value; }

    /// <summary>
    /// Number 4 here, whereas several other responses in this namespace put their id at 2. Field
    /// numbers belong to each class separately, so code must not assume a shared position.
    /// </summary>
    private int _id;
    [ProtoMember(4, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A reader gets 0 both when 0 was meant and when the sender left the member out, so the number
    /// should not be applied without looking at result first.
    /// </summary>
    private int _diamond;
    [ProtoMember(5, Name = "diamond", IsRequired = false)]
    [DefaultValue(0)]
    public int diamond { get => _diamond; set => _diamond = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_APPLY, the answer to C2S_UNION_APPLY.</summary>
[ProtoContract(Name = "UnionApplyResponseProto")]
public partial class UnionApplyResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionApplyResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Optional here but required in UnionApplyRequestProto. An action of 0 is thus missing from
    /// this payload and present in that one, though both read back as 0.
    /// </summary>
    private int _action;
    [ProtoMember(3, Name = "action", IsRequired = false)]
    [DefaultValue(0)]
    public int action { get => _action; set => _action = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Updates the applicant list of the guild cache, if one is loaded.</summary>
[ProtoContract(Name = "UnionApplyRequestProto")]
public partial class UnionApplyRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionApplyRequestProto() { }

    /// <summary>
    /// The setter keeps the reference and does not copy the record, so changes made to that object
    /// before serialization also end up in this message. It is null until it is set or read.
    /// </summary>
    private UnionMemberProto? _member;
    [ProtoMember(1, Name = "member", IsRequired = true)]
    public UnionMemberProto? member { get => _member; set => _member = value; }

    /// <summary>
    /// Required, so an action of 0 is written as 10 00 and does not depend on the reader's default.
    /// </summary>
    private int _action;
    [ProtoMember(2, Name = "action", IsRequired = true)]
    public int action { get => _action; set => _action = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_APPLY_PROCESS, sent to the applicant, and S2C_UNION_APPLY_PROCESS_CHAIRMAN, the answer to the officer who decided.</summary>
[ProtoContract(Name = "UnionApplyProcessResponseProto")]
public partial class UnionApplyProcessResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Two messages share this class, and nothing in the payload says which of them it is. The
    /// receiver has to know that from the message code it dispatched on.
    /// </summary>
    public UnionApplyProcessResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _action;
    [ProtoMember(3, Name = "action", IsRequired = false)]
    [DefaultValue(0)]
    public int action { get => _action; set => _action = value; }

    /// <summary>
    /// Follows the fields 1 to 3 that UnionApplyResponseProto also has. A reader using that shorter
    /// class would not fail on number 4 but would keep it in its extension store.
    /// </summary>
    private int _unionId;
    [ProtoMember(4, Name = "unionId", IsRequired = false)]
    [DefaultValue(0)]
    public int unionId { get => _unionId; set => _unionId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_MEMBER_CHANGE, pushed when a member's position changes.</summary>
[ProtoContract(Name = "UnionMemberChangeProto")]
public partial class UnionMemberChangeProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// This is a push, not an answer, so there is no result and field 1 is the id. Read as one of
    /// the response classes, that id would be taken for a result code without any error, because
    /// both are ints.
    /// </summary>
    public UnionMemberChangeProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Independent of action as far as this class is concerned: both are optional ints, and no
    /// check ties the value of one to the other.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _action;
    [ProtoMember(3, Name = "action", IsRequired = false)]
    [DefaultValue(0)]
    public int action { get => _action; set => _action = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_APOINT_VICECHAIREMEN, the answer to C2S_UNION_APPOINT_VICECHAIREMEN.</summary>
[ProtoContract(Name = "UnionViceChairmenResponseProto")]
public partial class UnionViceChairmenResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The layout is the same as in UnionApplyResponseProto: three ints numbered 1, 2 and 3. The
    /// same bytes are valid for either class, so choosing the wrong one goes unnoticed while
    /// reading.
    /// </summary>
    public UnionViceChairmenResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    private int _action;
    [ProtoMember(3, Name = "action", IsRequired = false)]
    [DefaultValue(0)]
    public int action { get => _action; set => _action = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_CHAIREMEN_DEMISE, the answer to C2S_UNION_CHAIREMEN_DEMISE.</summary>
[ProtoContract(Name = "UnionChairmanDemiseResponseProto")]
public partial class UnionChairmanDemiseResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionChairmanDemiseResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Member and chairman are both optional ints, so swapping their numbers 2 and 3 would still
    /// parse and would silently exchange the two values.
    /// </summary>
    private int _memberId;
    [ProtoMember(2, Name = "memberId", IsRequired = false)]
    [DefaultValue(0)]
    public int memberId { get => _memberId; set => _memberId = value; }

    private int _chairman;
    [ProtoMember(3, Name = "chairman", IsRequired = false)]
    [DefaultValue(0)]
    public int chairman { get => _chairman; set => _chairman = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_IMPEACH_CHAIREMEN, the answer to C2S_UNION_IMPEACH_CHAIREMEN.</summary>
[ProtoContract(Name = "UnionImpeachResponseProto")]
public partial class UnionImpeachResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionImpeachResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Number 2 here and 3 in UnionChairmanDemiseResponseProto, so the two responses cannot share a
    /// reader.
    /// </summary>
    private int _chairman;
    [ProtoMember(2, Name = "chairman", IsRequired = false)]
    [DefaultValue(0)]
    public int chairman { get => _chairman; set => _chairman = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_MEMBER_QUIT, the answer to the empty-bodied C2S_UNION_MEMBER_QUIT.</summary>
[ProtoContract(Name = "UnionMemberQuitResponseProto")]
public partial class UnionMemberQuitResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionMemberQuitResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A 64-bit value whose unit is not set here. A 0 is left out of the payload, so a reader
    /// cannot tell it from a response that gave no time.
    /// </summary>
    private long _lastQuitTime;
    [ProtoMember(2, Name = "lastQuitTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long lastQuitTime { get => _lastQuitTime; set => _lastQuitTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Changes the guild's notice or recruitment text.</summary>
[ProtoContract(Name = "UnionInfoRequestProto")]
public partial class UnionInfoRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionInfoRequestProto() { }

    /// <summary>
    /// Selects by number what content applies to. The class does not limit the range, so a value
    /// outside the agreed ones is sent as it is.
    /// </summary>
    private int _manner;
    [ProtoMember(1, Name = "manner", IsRequired = true)]
    public int manner { get => _manner; set => _manner = value; }

    /// <summary>
    /// Required and without a DefaultValue, so clearing a text works: "" is written as 12 00 and
    /// reaches the other side as a present, empty string.
    /// </summary>
    private string? _content;
    [ProtoMember(2, Name = "content", IsRequired = true)]
    public string? content { get => _content; set => _content = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_INFO_CHANGE.</summary>
[ProtoContract(Name = "UnionInfoResponseProto")]
public partial class UnionInfoResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionInfoResponseProto()
    {
        // In this direction content is optional, so an emptied text is not sent at all. The reader
        // gets "" only because it is set here.
        _content = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Tells the receiver which text content belongs to. At 0 it is omitted and reads back as 0, so
    /// 0 cannot also serve to mean that nothing was specified.
    /// </summary>
    private int _manner;
    [ProtoMember(2, Name = "manner", IsRequired = false)]
    [DefaultValue(0)]
    public int manner { get => _manner; set => _manner = value; }

    private string _content;
    [ProtoMember(3, Name = "content", IsRequired = false)]
    [DefaultValue("")]
    public string content { get => _content; set => _content = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_EXP_CHANGE, pushed when the guild gains experience.</summary>
[ProtoContract(Name = "UnionExpChangeProto")]
public partial class UnionExpChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionExpChangeProto() { }

    private int _level;
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// Level and exp are both required, so the push carries the two together even when one is 0,
    /// and a receiver can overwrite its stored pair in one step.
    /// </summary>
    private double _exp;
    [ProtoMember(2, Name = "exp", IsRequired = true)]
    public double exp { get => _exp; set => _exp = value; }

    /// <summary>
    /// Optional and independent of exp; no code here adds it to that value. A receiver must not
    /// infer from a 0 that exp is unchanged.
    /// </summary>
    private double _increaseExp;
    [ProtoMember(3, Name = "increaseExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increaseExp { get => _increaseExp; set => _increaseExp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>A donation at the guild altar.</summary>
[ProtoContract(Name = "UnionDonateRequestProto")]
public partial class UnionDonateRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionDonateRequestProto() { }

    private int _manner;
    [ProtoMember(1, Name = "manner", IsRequired = true)]
    public int manner { get => _manner; set => _manner = value; }

    /// <summary>
    /// A double, while members named num in UnionSummaryProto and UnionDonateInfoResponseProto are
    /// ints. The wire types differ too, eight fixed bytes against a varint, so changing the type
    /// here would break existing peers.
    /// </summary>
    private double _num;
    [ProtoMember(2, Name = "num", IsRequired = false)]
    [DefaultValue(0.0)]
    public double num { get => _num; set => _num = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_DONATE.</summary>
[ProtoContract(Name = "UnionDonateResponseProto")]
public partial class UnionDonateResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Fields 1 to 4 match UnionDonateInfoResponseProto in number and type, and from 5 on the two
    /// classes part. Number 5 is an int here and a bool there, both varints, so reading one class
    /// as the other would not fail at that point but give a wrong value.
    /// </summary>
    public UnionDonateResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _process;
    [ProtoMember(2, Name = "process", IsRequired = false)]
    [DefaultValue(0)]
    public int process { get => _process; set => _process = value; }

    /// <summary>
    /// Plain ints in the order added, with duplicates kept. If an instance already holding 1 and 2
    /// is read into again with 2 and 3, it ends up with 1, 2, 2, 3, so use a new instance for each
    /// response.
    /// </summary>
    private readonly List<int> _reachedReward = new();
    [ProtoMember(3, Name = "reachedReward")]
    public List<int> reachedReward => _reachedReward;

    /// <summary>
    /// Kept apart from reachedReward. To find what has been reached but not yet collected, a caller
    /// has to subtract this list from the other one, as the message does not carry that difference.
    /// </summary>
    private readonly List<int> _gottenReward = new();
    [ProtoMember(4, Name = "gottenReward")]
    public List<int> gottenReward => _gottenReward;

    /// <summary>
    /// Distinct from process above, which has its own number. A receiver should not add the two
    /// without knowing whether process already includes this amount.
    /// </summary>
    private int _gottenProcess;
    [ProtoMember(5, Name = "gottenProcess", IsRequired = false)]
    [DefaultValue(0)]
    public int gottenProcess { get => _gottenProcess; set => _gottenProcess = value; }

    private double _gottenExp;
    [ProtoMember(6, Name = "gottenExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gottenExp { get => _gottenExp; set => _gottenExp = value; }

    private bool _isCrit;
    [ProtoMember(7, Name = "isCrit", IsRequired = false)]
    [DefaultValue(false)]
    public bool isCrit { get => _isCrit; set => _isCrit = value; }

    /// <summary>
    /// An int although gottenExp beside it is a double, so a fractional amount cannot be carried
    /// here.
    /// </summary>
    private int _gottenGold;
    [ProtoMember(8, Name = "gottenGold", IsRequired = false)]
    [DefaultValue(0)]
    public int gottenGold { get => _gottenGold; set => _gottenGold = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The altar's state for today.</summary>
[ProtoContract(Name = "UnionDonateInfoResponseProto")]
public partial class UnionDonateInfoResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionDonateInfoResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _process;
    [ProtoMember(2, Name = "process", IsRequired = false)]
    [DefaultValue(0)]
    public int process { get => _process; set => _process = value; }

    private readonly List<int> _reachedReward = new();
    [ProtoMember(3, Name = "reachedReward")]
    public List<int> reachedReward => _reachedReward;

    private readonly List<int> _gottenReward = new();
    [ProtoMember(4, Name = "gottenReward")]
    public List<int> gottenReward => _gottenReward;

    /// <summary>
    /// False is not sent, so a response without this member reads as not donated. Callers should
    /// look at result before they act on it.
    /// </summary>
    private bool _hasDonated;
    [ProtoMember(5, Name = "hasDonated", IsRequired = false)]
    [DefaultValue(false)]
    public bool hasDonated { get => _hasDonated; set => _hasDonated = value; }

    private int _num;
    [ProtoMember(6, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_UNION_DONATE_GETREWARD, the answer to C2S_UNION_DONATE_GETREWARD.</summary>
[ProtoContract(Name = "UnionDonateRewardResponseProto")]
public partial class UnionDonateRewardResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionDonateRewardResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Holds ints, whereas item below holds reward objects. The lists are filled separately and
    /// need not have the same length, so an index into one must not be used on the other.
    /// </summary>
    private readonly List<int> _gottenReward = new();
    [ProtoMember(2, Name = "gottenReward")]
    public List<int> gottenReward => _gottenReward;

    private readonly List<RewardItemProto> _item = new();
    [ProtoMember(3, Name = "item")]
    public List<RewardItemProto> item => _item;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_GUILD_ENTERSHOP, the answer to C2S_GUILD_ENTERSHOP.</summary>
[ProtoContract(Name = "GuildShopProto")]
public partial class GuildShopProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// This answer has no result member, so it offers no code to test. An empty items list is the
    /// only thing a receiver sees when no entries were sent.
    /// </summary>
    public GuildShopProto() { }

    private readonly List<GuildShopItemProto> _items = new();
    [ProtoMember(1, Name = "items")]
    public List<GuildShopItemProto> items => _items;

    /// <summary>
    /// Number 2 here and 4 in GuildShopBuyResponseProto, while items moves from 1 to 5, so the two
    /// messages need their own readers although they carry the same kind of entries.
    /// </summary>
    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One shop entry.</summary>
[ProtoContract(Name = "GuildShopItemProto")]
public partial class GuildShopItemProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildShopItemProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A list, so one entry can ask for several cost items at once; callers have to go through all
    /// of them. An empty list means that no cost was sent.
    /// </summary>
    private readonly List<ItemProto> _cost = new();
    [ProtoMember(2, Name = "cost")]
    public List<ItemProto> cost => _cost;

    /// <summary>
    /// Null when the entry came without a reward. It is a single object, unlike cost, and no empty
    /// one is created in its place.
    /// </summary>
    private ItemProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public ItemProto? reward { get => _reward; set => _reward = value; }

    private int _buyNum;
    [ProtoMember(4, Name = "buyNum", IsRequired = false)]
    [DefaultValue(0)]
    public int buyNum { get => _buyNum; set => _buyNum = value; }

    /// <summary>
    /// Sent separately from buyNum and totalNum, and the class does not keep the three consistent.
    /// At 0 it is omitted, so an entry with nothing remaining looks the same as one where the
    /// number was not filled in.
    /// </summary>
    private int _remainNum;
    [ProtoMember(5, Name = "remainNum", IsRequired = false)]
    [DefaultValue(0)]
    public int remainNum { get => _remainNum; set => _remainNum = value; }

    private int _totalNum;
    [ProtoMember(6, Name = "totalNum", IsRequired = false)]
    [DefaultValue(0)]
    public int totalNum { get => _totalNum; set => _totalNum = value; }

    /// <summary>
    /// Only data: the class compares it with nothing, so any level condition has to be applied by
    /// the code that uses the entry.
    /// </summary>
    private int _guildLevel;
    [ProtoMember(7, Name = "guildLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int guildLevel { get => _guildLevel; set => _guildLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_GUILD_BUYITEM, the answer to C2S_GUILD_BUYITEM.</summary>
[ProtoContract(Name = "GuildShopBuyResponseProto")]
public partial class GuildShopBuyResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildShopBuyResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// An ActivityItemProto, not the ItemProto that GuildShopItemProto uses for its member of the
    /// same name, so one cannot be assigned to the other. It is null when the response carries no
    /// reward.
    /// </summary>
    private ActivityItemProto? _reward;
    [ProtoMember(3, Name = "reward", IsRequired = false)]
    public ActivityItemProto? reward { get => _reward; set => _reward = value; }

    private int _type;
    [ProtoMember(4, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// The same entry class as in GuildShopProto, so a receiver can handle both lists with the same
    /// code. Being empty does not show whether the shop is empty or the sender left the entries
    /// out.
    /// </summary>
    private readonly List<GuildShopItemProto> _items = new();
    [ProtoMember(5, Name = "items")]
    public List<GuildShopItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "UnionKickMemberResponseProto")]
public partial class UnionKickMemberResponseProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The wire layout equals that of UnionMemberRemoveResponseProto, two ints numbered 1 and 2.
    /// Only the property names differ, and those are not transmitted.
    /// </summary>
    public UnionKickMemberResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = false)]
    [DefaultValue(0)]
    public int id { get => _id; set => _id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not used by the client.</summary>
[ProtoContract(Name = "UnionMemberRemoveResponseProto")]
public partial class UnionMemberRemoveResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UnionMemberRemoveResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional, so 0 stands for both a sent 0 and no value. Giving it another number would make
    /// older readers put it in the extension store and leave this property at 0.
    /// </summary>
    private int _memberId;
    [ProtoMember(2, Name = "memberId", IsRequired = false)]
    [DefaultValue(0)]
    public int memberId { get => _memberId; set => _memberId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
