// Generic single values and pairs, login and session, store-channel orders and value-change notices.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One double.</summary>
[ProtoContract(Name = "DoubleValueProto")]
public partial class DoubleValueProto : IExtensible
{
    /// <summary>
    /// Unknown field numbers end up here instead of failing the read. If a message is decoded with
    /// the wrong class, its data may therefore vanish into this store while the declared members
    /// keep their starting values.
    /// </summary>
    private IExtension? extensionObject;

    public DoubleValueProto() { }

    /// <summary>
    /// Takes nine bytes whatever the number: tag 09 and eight bytes of double. Because it is
    /// required, 0 is sent as well and does not turn into an empty body.
    /// </summary>
    private double _value;
    [ProtoMember(1, Name = "value", IsRequired = true)]
    public double value { get => _value; set => _value = value; }

    /// <summary>
    /// Called by the serializer through the interface, not by message code. Passing the field by
    /// ref lets a store created on demand stay with this object.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One 32-bit value.</summary>
[ProtoContract(Name = "IntValueProto")]
public partial class IntValueProto : IExtensible
{
    private IExtension? extensionObject;

    public IntValueProto() { }

    /// <summary>
    /// Written as a varint, so the size follows the value: 300 becomes 08 AC 02. A negative number
    /// is sign-extended to 64 bits and takes ten bytes after the tag, which is valid but large.
    /// </summary>
    private int _value;
    [ProtoMember(1, Name = "value", IsRequired = true)]
    public int value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One 64-bit value.</summary>
[ProtoContract(Name = "LongValueProto")]
public partial class LongValueProto : IExtensible
{
    private IExtension? extensionObject;

    public LongValueProto() { }

    /// <summary>
    /// Encoded like IntValueProto for values both can hold, with tag 08 and a varint. The wider
    /// type matters above 2,147,483,647, so receivers should not narrow the value to int unchecked.
    /// </summary>
    private long _value;
    [ProtoMember(1, Name = "value", IsRequired = true)]
    public long value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One flag.</summary>
[ProtoContract(Name = "BoolValueProto")]
public partial class BoolValueProto : IExtensible
{
    private IExtension? extensionObject;

    public BoolValueProto() { }

    /// <summary>
    /// Required so that false travels as 08 00. As an optional member it would be dropped, and a
    /// false answer would be an empty body.
    /// </summary>
    private bool _value;
    [ProtoMember(1, Name = "value", IsRequired = true)]
    public bool value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client among others S2C_LOGIN_NEW_CONFIG, S2C_LOGIN_NOTICE, S2C_ORDER_CREATE, S2C_Error_String.</summary>
[ProtoContract(Name = "StringValueProto")]
public partial class StringValueProto : IExtensible
{
    private IExtension? extensionObject;

    public StringValueProto() { }

    /// <summary>
    /// Nullable because a message without the field leaves it unset. The serializer skips null even
    /// though the member is required, so a sender that forgets the text produces an empty body, not
    /// an error.
    /// </summary>
    private string? _value;
    [ProtoMember(1, Name = "value", IsRequired = true)]
    public string? value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_JL_CREATE_ORDER.</summary>
[ProtoContract(Name = "IntStringProto")]
public partial class IntStringProto : IExtensible
{
    private IExtension? extensionObject;

    public IntStringProto() { }

    /// <summary>
    /// Being required, the number is written even at 0, while stringValue is skipped when null. A
    /// receiver can therefore get the number alone and should test the text before using it.
    /// </summary>
    private int _intValue;
    [ProtoMember(1, Name = "intValue", IsRequired = true)]
    public int intValue { get => _intValue; set => _intValue = value; }

    private string? _stringValue;
    [ProtoMember(2, Name = "stringValue", IsRequired = true)]
    public string? stringValue { get => _stringValue; set => _stringValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by many message ids in both directions and nested in many messages as an id and value pair.</summary>
[ProtoContract(Name = "IntIntProto")]
public partial class IntIntProto : IExtensible
{
    private IExtension? extensionObject;

    public IntIntProto() { }

    /// <summary>
    /// The pair carries no meaning of its own; the enclosing message or message id decides what
    /// each half stands for. Changing the type or number of either half alters every message that
    /// nests the pair, among them ItemUseResultProto, ItemSoldResultProto and
    /// CardOneButtonAwakeResultProto.
    /// </summary>
    private int _intValue1;
    [ProtoMember(1, Name = "intValue1", IsRequired = true)]
    public int intValue1 { get => _intValue1; set => _intValue1 = value; }

    private int _intValue2;
    [ProtoMember(2, Name = "intValue2", IsRequired = true)]
    public int intValue2 { get => _intValue2; set => _intValue2 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in ItemUseResultProto.</summary>
[ProtoContract(Name = "IntLongProto")]
public partial class IntLongProto : IExtensible
{
    private IExtension? extensionObject;

    public IntLongProto() { }

    private int _intValue1;
    [ProtoMember(1, Name = "intValue1", IsRequired = true)]
    public int intValue1 { get => _intValue1; set => _intValue1 = value; }

    /// <summary>
    /// A long in spite of the name, and the one difference from IntIntProto. It can carry
    /// 3,000,000,000, which would overflow an int, so keep it in a long after reading.
    /// </summary>
    private long _intValue2;
    [ProtoMember(2, Name = "intValue2", IsRequired = true)]
    public long intValue2 { get => _intValue2; set => _intValue2 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message uses it.</summary>
[ProtoContract(Name = "IntDoubleProto")]
public partial class IntDoubleProto : IExtensible
{
    private IExtension? extensionObject;

    public IntDoubleProto() { }

    private int _intValue;
    [ProtoMember(1, Name = "intValue", IsRequired = true)]
    public int intValue { get => _intValue; set => _intValue = value; }

    /// <summary>
    /// The second half is a fixed eight-byte field, not a varint as in IntLongProto. A pair of 5
    /// and 1.5 takes eleven bytes: 08 05, tag 11 and eight bytes of double.
    /// </summary>
    private double _doubleValue;
    [ProtoMember(2, Name = "doubleValue", IsRequired = true)]
    public double doubleValue { get => _doubleValue; set => _doubleValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_VIVO_CREATE_ORDER.</summary>
[ProtoContract(Name = "StringStringProto")]
public partial class StringStringProto : IExtensible
{
    private IExtension? extensionObject;

    public StringStringProto() { }

    /// <summary>
    /// The halves are told apart by position only. TalkingDataOnEventProto uses this same type for
    /// its parameters, so a layout change here reaches those entries as well as the order message.
    /// </summary>
    private string? _stringValue1;
    [ProtoMember(1, Name = "stringValue1", IsRequired = true)]
    public string? stringValue1 { get => _stringValue1; set => _stringValue1 = value; }

    private string? _stringValue2;
    [ProtoMember(2, Name = "stringValue2", IsRequired = true)]
    public string? stringValue2 { get => _stringValue2; set => _stringValue2 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_CARD_MARKET_REMOVE.</summary>
[ProtoContract(Name = "IntBoolProto")]
public partial class IntBoolProto : IExtensible
{
    private IExtension? extensionObject;

    public IntBoolProto() { }

    private int _intValue;
    [ProtoMember(1, Name = "intValue", IsRequired = true)]
    public int intValue { get => _intValue; set => _intValue = value; }

    /// <summary>
    /// Required, so an entry that says false is still sent in full: 7 with false is 08 07 10 00.
    /// FunctionLockChangeProto relies on this to report both states.
    /// </summary>
    private bool _boolValue;
    [ProtoMember(2, Name = "boolValue", IsRequired = true)]
    public bool boolValue { get => _boolValue; set => _boolValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_ENTER_MYSTERYCAVE, S2C_GUILD_STATUS, S2C_FUNCTION_LOCK.</summary>
[ProtoContract(Name = "IntValuesProto")]
public partial class IntValuesProto : IExtensible
{
    private IExtension? extensionObject;

    public IntValuesProto() { }

    /// <summary>
    /// A bare list with no count or labels. Any meaning tied to position is a convention of the
    /// message id that carries it, so keep the order when building or copying the list.
    /// </summary>
    private readonly List<int> _values = new();
    [ProtoMember(1, Name = "values")]
    public List<int> values => _values;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by many message ids in both directions.</summary>
[ProtoContract(Name = "VariableValueProto")]
public partial class VariableValueProto : IExtensible
{
    private IExtension? extensionObject;

    public VariableValueProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// 64-bit, so one entry type can carry both small numbers and values beyond the int range. A 0
    /// is written too, which lets an entry say explicitly that its value is zero.
    /// </summary>
    private long _value;
    [ProtoMember(2, Name = "value", IsRequired = true)]
    public long value { get => _value; set => _value = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in the stage battle requests and results, formations and store purchase results.</summary>
[ProtoContract(Name = "VariableValuesProto")]
public partial class VariableValuesProto : IExtensible
{
    private IExtension? extensionObject;

    public VariableValuesProto() { }

    /// <summary>
    /// A plain list, not a map: order is kept, a repeated id is not rejected, and there is no
    /// lookup. A reader that needs one value per id must search the list and choose what to do with
    /// duplicates. The class exists so that other messages can hold the whole list as one nullable
    /// member.
    /// </summary>
    private readonly List<VariableValueProto> _values = new();
    [ProtoMember(1, Name = "values")]
    public List<VariableValueProto> values => _values;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_LOGIN, the first message after the connection opens.</summary>
[ProtoContract(Name = "LoginProto")]
public partial class LoginProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Gives the optional strings the same value their DefaultValue attributes declare. The
    /// serializer leaves such a value out when writing, so the reader's object must already start
    /// with it. The assignments also satisfy the non-nullable types. The required strings are not
    /// set here and stay null until the caller fills them.
    /// </summary>
    public LoginProto()
    {
        _usertype = "";
        _stringValue1 = "";
        _systemInfo = "";
        _clientVersion = "";
    }

    private int _thirdpartyid;
    [ProtoMember(1, Name = "thirdpartyid", IsRequired = true)]
    public int thirdpartyid { get => _thirdpartyid; set => _thirdpartyid = value; }

    /// <summary>
    /// Null is skipped on writing in spite of IsRequired, so a login built without it reaches the
    /// server with field 2 missing. Nothing in this class reports that; the caller must set it
    /// before serializing.
    /// </summary>
    private string? _userid;
    [ProtoMember(2, Name = "userid", IsRequired = true)]
    public string? userid { get => _userid; set => _userid = value; }

    /// <summary>
    /// Like userid, it has no starting value, so a freshly built login is not ready to send until
    /// both have been assigned.
    /// </summary>
    private string? _loginsession;
    [ProtoMember(3, Name = "loginsession", IsRequired = true)]
    public string? loginsession { get => _loginsession; set => _loginsession = value; }

    /// <summary>
    /// Server 0 is not written, so the receiver cannot tell a chosen 0 from a client that did not
    /// pick a server.
    /// </summary>
    private int _serverid;
    [ProtoMember(4, Name = "serverid", IsRequired = false)]
    [DefaultValue(0)]
    public int serverid { get => _serverid; set => _serverid = value; }

    private string _usertype;
    [ProtoMember(5, Name = "usertype", IsRequired = false)]
    [DefaultValue("")]
    public string usertype { get => _usertype; set => _usertype = value; }

    /// <summary>
    /// A general-purpose slot whose name says nothing about its content. It is field 6 here and
    /// unrelated to StringStringProto.stringValue1, which is field 1 of another type.
    /// </summary>
    private string _stringValue1;
    [ProtoMember(6, Name = "stringValue1", IsRequired = false)]
    [DefaultValue("")]
    public string stringValue1 { get => _stringValue1; set => _stringValue1 = value; }

    private string _systemInfo;
    [ProtoMember(7, Name = "systemInfo", IsRequired = false)]
    [DefaultValue("")]
    public string systemInfo { get => _systemInfo; set => _systemInfo = value; }

    /// <summary>
    /// Carried as plain text. No format is checked or parsed here, so any comparison of versions
    /// belongs to the code that reads the message.
    /// </summary>
    private string _clientVersion;
    [ProtoMember(8, Name = "clientVersion", IsRequired = false)]
    [DefaultValue("")]
    public string clientVersion { get => _clientVersion; set => _clientVersion = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_CREATECHAR, after the server reported that the account has no character.</summary>
[ProtoContract(Name = "CreateCharProto")]
public partial class CreateCharProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the starting name to the declared default. Together with isMale at false, an untouched
    /// object serializes to zero bytes, which is a valid message that decodes to the same defaults.
    /// </summary>
    public CreateCharProto()
    {
        _name = "";
    }

    private string _name;
    [ProtoMember(1, Name = "name", IsRequired = false)]
    [DefaultValue("")]
    public string name { get => _name; set => _name = value; }

    /// <summary>
    /// False is the default and is not sent, so false and not chosen look identical to the server.
    /// Only true adds bytes, 10 01.
    /// </summary>
    private bool _isMale;
    [ProtoMember(2, Name = "isMale", IsRequired = false)]
    [DefaultValue(false)]
    public bool isMale { get => _isMale; set => _isMale = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_ENTERGAMERET, the answer to a successful login.</summary>
[ProtoContract(Name = "EnterGameRetProto")]
public partial class EnterGameRetProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterGameRetProto() { }

    /// <summary>
    /// A nested payload kept as raw bytes: this class does not decode it, so the receiver needs a
    /// second step with the right type. Null means the field was absent, while an empty array is
    /// written and read back as an array of length 0. Check for null before decoding.
    /// </summary>
    private byte[]? _data;
    [ProtoMember(1, Name = "data", IsRequired = false)]
    public byte[]? data { get => _data; set => _data = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_SESSION.</summary>
[ProtoContract(Name = "LoginUserInfoProto")]
public partial class LoginUserInfoProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Both members are optional and non-nullable, so they start at their declared defaults. A
    /// session message that omits either one still yields a usable string and not null.
    /// </summary>
    public LoginUserInfoProto()
    {
        _session = "";
        _userInfo = "";
    }

    private string _session;
    [ProtoMember(1, Name = "session", IsRequired = false)]
    [DefaultValue("")]
    public string session { get => _session; set => _session = value; }

    private string _userInfo;
    [ProtoMember(2, Name = "userInfo", IsRequired = false)]
    [DefaultValue("")]
    public string userInfo { get => _userInfo; set => _userInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_ORDER_CREATE.</summary>
[ProtoContract(Name = "OrderCreateProto")]
public partial class OrderCreateProto : IExtensible
{
    private IExtension? extensionObject;

    public OrderCreateProto() { }

    /// <summary>
    /// All three members are required ints, so an untouched request still serializes in full as 08
    /// 00 10 00 18 00. A forgotten assignment therefore arrives as an explicit 0 and not as a
    /// missing field.
    /// </summary>
    private int _thirdpartyid;
    [ProtoMember(1, Name = "thirdpartyid", IsRequired = true)]
    public int thirdpartyid { get => _thirdpartyid; set => _thirdpartyid = value; }

    private int _itemId;
    [ProtoMember(2, Name = "itemId", IsRequired = true)]
    public int itemId { get => _itemId; set => _itemId = value; }

    /// <summary>
    /// No range is enforced, so zero and negative counts serialize like any other number. The code
    /// that handles the order has to check the quantity.
    /// </summary>
    private int _itemNum;
    [ProtoMember(3, Name = "itemNum", IsRequired = true)]
    public int itemNum { get => _itemNum; set => _itemNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_RECEIPT_VALIDATING, after a store purchase.</summary>
[ProtoContract(Name = "ReceiptValidatingProto")]
public partial class ReceiptValidatingProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Fills only the two optional strings. The receipt is left null on purpose of its nullable
    /// type, so a caller has to supply it along with type.
    /// </summary>
    public ReceiptValidatingProto()
    {
        _signature = "";
        _publicKey_base64 = "";
    }

    /// <summary>
    /// A plain int, not an enum, so a value the receiver does not know still decodes. The code that
    /// picks a handler by it needs a branch for unexpected numbers.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private string? _receipt;
    [ProtoMember(2, Name = "receipt", IsRequired = true)]
    public string? receipt { get => _receipt; set => _receipt = value; }

    private string _signature;
    [ProtoMember(3, Name = "signature", IsRequired = false)]
    [DefaultValue("")]
    public string signature { get => _signature; set => _signature = value; }

    /// <summary>
    /// Held as text exactly as assigned. Neither the setter nor the serializer decodes it, so
    /// malformed content shows up only where a reader tries to use it.
    /// </summary>
    private string _publicKey_base64;
    [ProtoMember(4, Name = "publicKey_base64", IsRequired = false)]
    [DefaultValue("")]
    public string publicKey_base64 { get => _publicKey_base64; set => _publicKey_base64 = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_YYB_PAY_M, after the store channel reports a successful payment.</summary>
[ProtoContract(Name = "YYBPayRequestProto")]
public partial class YYBPayRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public YYBPayRequestProto() { }

    /// <summary>
    /// The nine members are all required strings with no starting value. The serializer skips those
    /// left null, so an incomplete request goes out shorter and without an error; fill all of them
    /// first.
    /// </summary>
    private string? _openid;
    [ProtoMember(1, Name = "openid", IsRequired = true)]
    public string? openid { get => _openid; set => _openid = value; }

    private string? _openkey;
    [ProtoMember(2, Name = "openkey", IsRequired = true)]
    public string? openkey { get => _openkey; set => _openkey = value; }

    private string? _paytoken;
    [ProtoMember(3, Name = "paytoken", IsRequired = true)]
    public string? paytoken { get => _paytoken; set => _paytoken = value; }

    private string? _pf;
    [ProtoMember(4, Name = "pf", IsRequired = true)]
    public string? pf { get => _pf; set => _pf = value; }

    private string? _pfkey;
    [ProtoMember(5, Name = "pfkey", IsRequired = true)]
    public string? pfkey { get => _pfkey; set => _pfkey = value; }

    /// <summary>
    /// Text, unlike the int amount in OrderNotifyProto. No number format is applied here, so the
    /// caller controls how it is written and should format it independently of the machine's
    /// culture.
    /// </summary>
    private string? _amt;
    [ProtoMember(6, Name = "amt", IsRequired = true)]
    public string? amt { get => _amt; set => _amt = value; }

    private string? _zoneid;
    [ProtoMember(7, Name = "zoneid", IsRequired = true)]
    public string? zoneid { get => _zoneid; set => _zoneid = value; }

    private string? _platform;
    [ProtoMember(8, Name = "platform", IsRequired = true)]
    public string? platform { get => _platform; set => _platform = value; }

    /// <summary>
    /// Has the highest number in this message and no counterpart in YYBLoginInfoProto, which
    /// otherwise shares most of these names.
    /// </summary>
    private string? _orderNo;
    [ProtoMember(9, Name = "orderNo", IsRequired = true)]
    public string? orderNo { get => _orderNo; set => _orderNo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_YYB_LOGIN_INFO.</summary>
[ProtoContract(Name = "YYBLoginInfoProto")]
public partial class YYBLoginInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public YYBLoginInfoProto() { }

    /// <summary>
    /// Field 1 here but field 8 in YYBPayRequestProto. Most of the shared names are numbered
    /// differently in the two classes, for example openid is 2 here and 1 there, while zoneid is 7
    /// in both. As they are all strings, decoding one message as the other would put values in the
    /// wrong members without failing.
    /// </summary>
    private string? _platform;
    [ProtoMember(1, Name = "platform", IsRequired = true)]
    public string? platform { get => _platform; set => _platform = value; }

    private string? _openid;
    [ProtoMember(2, Name = "openid", IsRequired = true)]
    public string? openid { get => _openid; set => _openid = value; }

    private string? _openkey;
    [ProtoMember(3, Name = "openkey", IsRequired = true)]
    public string? openkey { get => _openkey; set => _openkey = value; }

    private string? _paytoken;
    [ProtoMember(4, Name = "paytoken", IsRequired = true)]
    public string? paytoken { get => _paytoken; set => _paytoken = value; }

    private string? _pf;
    [ProtoMember(5, Name = "pf", IsRequired = true)]
    public string? pf { get => _pf; set => _pf = value; }

    private string? _pfkey;
    [ProtoMember(6, Name = "pfkey", IsRequired = true)]
    public string? pfkey { get => _pfkey; set => _pfkey = value; }

    private string? _zoneid;
    [ProtoMember(7, Name = "zoneid", IsRequired = true)]
    public string? zoneid { get => _zoneid; set => _zoneid = value; }

    /// <summary>
    /// Entries must not be null, because a repeated field has no way to represent a null element.
    /// An empty list writes nothing, so no friends and no list sent are the same to the receiver.
    /// </summary>
    private readonly List<string> _friendOpenIds = new();
    [ProtoMember(8, Name = "friendOpenIds")]
    public List<string> friendOpenIds => _friendOpenIds;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_JL_CREATE_ORDER.</summary>
[ProtoContract(Name = "JLCreateOrderRequestProto")]
public partial class JLCreateOrderRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public JLCreateOrderRequestProto() { }

    /// <summary>
    /// A string here, while OrderVerifyProto.playerId is an int. Code that moves a player id
    /// between them must convert it, and the wire formats differ as well: length-prefixed text
    /// against a varint.
    /// </summary>
    private string? _player_id;
    [ProtoMember(1, Name = "player_id", IsRequired = true)]
    public string? player_id { get => _player_id; set => _player_id = value; }

    private string? _api_key;
    [ProtoMember(2, Name = "api_key", IsRequired = true)]
    public string? api_key { get => _api_key; set => _api_key = value; }

    /// <summary>
    /// Price as text, passed through unchanged. Nothing checks the format or states a currency unit
    /// here, so sender and receiver must agree on both.
    /// </summary>
    private string? _deal_price;
    [ProtoMember(3, Name = "deal_price", IsRequired = true)]
    public string? deal_price { get => _deal_price; set => _deal_price = value; }

    /// <summary>
    /// The underscore names belong to C# and to any generated schema only. The binary message
    /// identifies this member by number 4, so a rename keeps old data readable but a renumbering
    /// does not.
    /// </summary>
    private string? _out_order_no;
    [ProtoMember(4, Name = "out_order_no", IsRequired = true)]
    public string? out_order_no { get => _out_order_no; set => _out_order_no = value; }

    private string? _subject;
    [ProtoMember(5, Name = "subject", IsRequired = true)]
    public string? subject { get => _subject; set => _subject = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_VIVO_CREATE_ORDER.</summary>
[ProtoContract(Name = "VivoCreateOrderRequestProto")]
public partial class VivoCreateOrderRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public VivoCreateOrderRequestProto() { }

    /// <summary>
    /// This request has the same player_id at field 1 as JLCreateOrderRequestProto, but the later
    /// numbers stand for other values. Both classes hold only strings, so a mix-up of the two would
    /// decode without an error.
    /// </summary>
    private string? _player_id;
    [ProtoMember(1, Name = "player_id", IsRequired = true)]
    public string? player_id { get => _player_id; set => _player_id = value; }

    private string? _cpOrderNumber;
    [ProtoMember(2, Name = "cpOrderNumber", IsRequired = true)]
    public string? cpOrderNumber { get => _cpOrderNumber; set => _cpOrderNumber = value; }

    /// <summary>
    /// Sent as text, not as a numeric time like the long fields in the notices below. No format is
    /// enforced, so the sender must produce exactly the form the receiving side expects.
    /// </summary>
    private string? _orderTime;
    [ProtoMember(3, Name = "orderTime", IsRequired = true)]
    public string? orderTime { get => _orderTime; set => _orderTime = value; }

    private string? _orderAmount;
    [ProtoMember(4, Name = "orderAmount", IsRequired = true)]
    public string? orderAmount { get => _orderAmount; set => _orderAmount = value; }

    private string? _orderTitle;
    [ProtoMember(5, Name = "orderTitle", IsRequired = true)]
    public string? orderTitle { get => _orderTitle; set => _orderTitle = value; }

    private string? _orderDesc;
    [ProtoMember(6, Name = "orderDesc", IsRequired = true)]
    public string? orderDesc { get => _orderDesc; set => _orderDesc = value; }

    /// <summary>
    /// Marked required, yet null is still skipped by the serializer. If there is no extra
    /// information, assign a non-null string so that the field is present.
    /// </summary>
    private string? _extInfo;
    [ProtoMember(7, Name = "extInfo", IsRequired = true)]
    public string? extInfo { get => _extInfo; set => _extInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server: C2S_JZ_CREATE_ORDER.</summary>
[ProtoContract(Name = "JZCreateOrderRequestProto")]
public partial class JZCreateOrderRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public JZCreateOrderRequestProto() { }

    /// <summary>
    /// Six required strings that all start as null. Since they share one type, passing them in the
    /// wrong order is not caught by the compiler; check each assignment by name.
    /// </summary>
    private string? _order_id;
    [ProtoMember(1, Name = "order_id", IsRequired = true)]
    public string? order_id { get => _order_id; set => _order_id = value; }

    private string? _product_id;
    [ProtoMember(2, Name = "product_id", IsRequired = true)]
    public string? product_id { get => _product_id; set => _product_id = value; }

    /// <summary>
    /// Text again, so adding or comparing prices needs a parse first. Comparing the strings
    /// directly would put 100 before 20.
    /// </summary>
    private string? _price;
    [ProtoMember(3, Name = "price", IsRequired = true)]
    public string? price { get => _price; set => _price = value; }

    private string? _game_uid;
    [ProtoMember(4, Name = "game_uid", IsRequired = true)]
    public string? game_uid { get => _game_uid; set => _game_uid = value; }

    private string? _u_id;
    [ProtoMember(5, Name = "u_id", IsRequired = true)]
    public string? u_id { get => _u_id; set => _u_id = value; }

    private string? _game_id;
    [ProtoMember(6, Name = "game_id", IsRequired = true)]
    public string? game_id { get => _game_id; set => _game_id = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "OrderNotifyProto")]
public partial class OrderNotifyProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only the optional strings get a starting value. orderId is left null, and the numeric
    /// members start at 0 by the language's own rule.
    /// </summary>
    public OrderNotifyProto()
    {
        _thirdPartyOrderId = "";
        _thirdPartyUserId = "";
    }

    private string? _orderId;
    [ProtoMember(1, Name = "orderId", IsRequired = true)]
    public string? orderId { get => _orderId; set => _orderId = value; }

    private string _thirdPartyOrderId;
    [ProtoMember(2, Name = "thirdPartyOrderId", IsRequired = false)]
    [DefaultValue("")]
    public string thirdPartyOrderId { get => _thirdPartyOrderId; set => _thirdPartyOrderId = value; }

    /// <summary>
    /// Required although it sits between two optional members, so a value of 0 is written and can
    /// be told from a missing third-party id in the raw bytes.
    /// </summary>
    private int _thirdPartyId;
    [ProtoMember(3, Name = "thirdPartyId", IsRequired = true)]
    public int thirdPartyId { get => _thirdPartyId; set => _thirdPartyId = value; }

    private string _thirdPartyUserId;
    [ProtoMember(4, Name = "thirdPartyUserId", IsRequired = false)]
    [DefaultValue("")]
    public string thirdPartyUserId { get => _thirdPartyUserId; set => _thirdPartyUserId = value; }

    /// <summary>
    /// Optional while the other two numbers here are required: 0 is dropped and read back as 0, so
    /// treat 0 as possibly not supplied.
    /// </summary>
    private int _cid;
    [ProtoMember(5, Name = "cid", IsRequired = false)]
    [DefaultValue(0)]
    public int cid { get => _cid; set => _cid = value; }

    /// <summary>
    /// An int, where the order requests above carry prices as text. Converting between them needs a
    /// parse and an agreed unit, neither of which this class provides.
    /// </summary>
    private int _amount;
    [ProtoMember(6, Name = "amount", IsRequired = true)]
    public int amount { get => _amount; set => _amount = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "OrderVerifyProto")]
public partial class OrderVerifyProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Sets the one optional string. orderId and productName are required and remain null until
    /// they are assigned or read.
    /// </summary>
    public OrderVerifyProto()
    {
        _thirdPartyUserId = "";
    }

    private int _playerId;
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    /// <summary>
    /// Field 2 here but field 1 in OrderNotifyProto, where playerId has no equivalent. thirdPartyId
    /// and thirdPartyUserId do share numbers 3 and 4 in both, which should not be taken as a sign
    /// that the layouts match.
    /// </summary>
    private string? _orderId;
    [ProtoMember(2, Name = "orderId", IsRequired = true)]
    public string? orderId { get => _orderId; set => _orderId = value; }

    private int _thirdPartyId;
    [ProtoMember(3, Name = "thirdPartyId", IsRequired = true)]
    public int thirdPartyId { get => _thirdPartyId; set => _thirdPartyId = value; }

    private string _thirdPartyUserId;
    [ProtoMember(4, Name = "thirdPartyUserId", IsRequired = false)]
    [DefaultValue("")]
    public string thirdPartyUserId { get => _thirdPartyUserId; set => _thirdPartyUserId = value; }

    private string? _productName;
    [ProtoMember(5, Name = "productName", IsRequired = true)]
    public string? productName { get => _productName; set => _productName = value; }

    /// <summary>
    /// Written even when 0, so the receiver sees an explicit quantity. There is no lower or upper
    /// limit in this class.
    /// </summary>
    private int _productNum;
    [ProtoMember(6, Name = "productNum", IsRequired = true)]
    public int productNum { get => _productNum; set => _productNum = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_HUMAN_STAMINA_CHANGE.</summary>
[ProtoContract(Name = "StaminaChangeProto")]
public partial class StaminaChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public StaminaChangeProto() { }

    /// <summary>
    /// An int, where EnergyChangeProto uses a double in the same position. The two encodings
    /// differ, varint against fixed eight bytes, so one notice cannot be decoded as the other.
    /// </summary>
    private int _stamina;
    [ProtoMember(1, Name = "stamina", IsRequired = true)]
    public int stamina { get => _stamina; set => _stamina = value; }

    /// <summary>
    /// Required and sent along with the new value, so a receiver can update both in one step and
    /// avoid pairing a new stamina with an old time.
    /// </summary>
    private long _lastStaminaUseTime;
    [ProtoMember(2, Name = "lastStaminaUseTime", IsRequired = true)]
    public long lastStaminaUseTime { get => _lastStaminaUseTime; set => _lastStaminaUseTime = value; }

    /// <summary>
    /// Optional numeric code: 0 is not transmitted and may mean that no reason was given. This is
    /// unrelated to the text reason in TalkingDataOnRewardProto.
    /// </summary>
    private int _reason;
    [ProtoMember(3, Name = "reason", IsRequired = false)]
    [DefaultValue(0)]
    public int reason { get => _reason; set => _reason = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_HUMAN_ENERGY_CHANGE.</summary>
[ProtoContract(Name = "EnergyChangeProto")]
public partial class EnergyChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public EnergyChangeProto() { }

    /// <summary>
    /// Can hold fractions, so a display or comparison that expects whole points has to round it
    /// itself. A value of 0 is still sent, which lets the notice report energy that has run out.
    /// </summary>
    private double _energy;
    [ProtoMember(1, Name = "energy", IsRequired = true)]
    public double energy { get => _energy; set => _energy = value; }

    private long _lastEnergyUseTime;
    [ProtoMember(2, Name = "lastEnergyUseTime", IsRequired = true)]
    public long lastEnergyUseTime { get => _lastEnergyUseTime; set => _lastEnergyUseTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE.</summary>
[ProtoContract(Name = "ExperienceChangeProto")]
public partial class ExperienceChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ExperienceChangeProto() { }

    private int _lv;
    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    /// <summary>
    /// Required, so a drop to 0 experience is sent and not lost as a default. Like other doubles
    /// here it should not be tested for equality after arithmetic.
    /// </summary>
    private double _exp;
    [ProtoMember(2, Name = "exp", IsRequired = true)]
    public double exp { get => _exp; set => _exp = value; }

    /// <summary>
    /// Optional next to the required exp. If it is absent the reader gets 0, so a gain of nothing
    /// and a gain that was not reported cannot be told apart.
    /// </summary>
    private double _increaseExp;
    [ProtoMember(3, Name = "increaseExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increaseExp { get => _increaseExp; set => _increaseExp = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_DIAMOND_CHANGE.</summary>
[ProtoContract(Name = "DiamandChangeProto")]
public partial class DiamandChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public DiamandChangeProto() { }

    /// <summary>
    /// The spelling is part of the public C# name, so callers use it as it stands. On the wire only
    /// field number 1 counts, and the body is the same as that of an IntValueProto: 250 becomes 08
    /// FA 01.
    /// </summary>
    private int _diamand;
    [ProtoMember(1, Name = "diamand", IsRequired = true)]
    public int diamand { get => _diamand; set => _diamand = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_ARENAATOKEN.</summary>
[ProtoContract(Name = "ArenaTokenChangeProto")]
public partial class ArenaTokenChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public ArenaTokenChangeProto() { }

    /// <summary>
    /// Same body as DiamandChangeProto, one varint under field 1. Nothing in the bytes says which
    /// currency it is, so the message id alone must choose the class.
    /// </summary>
    private int _arenaToken;
    [ProtoMember(1, Name = "arenaToken", IsRequired = true)]
    public int arenaToken { get => _arenaToken; set => _arenaToken = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_DAMAGETOKEN.</summary>
[ProtoContract(Name = "DamageTokenChangeProto")]
public partial class DamageTokenChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public DamageTokenChangeProto() { }

    /// <summary>
    /// Required, so a balance that falls to 0 is sent as 08 00. Were it optional, the body would be
    /// empty, though a fresh object would still read 0.
    /// </summary>
    private int _damageToken;
    [ProtoMember(1, Name = "damageToken", IsRequired = true)]
    public int damageToken { get => _damageToken; set => _damageToken = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_MYSTERYSTONEORIGINAL.</summary>
[ProtoContract(Name = "MysteryStoneOriginalChangeProto")]
public partial class MysteryStoneOriginalChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryStoneOriginalChangeProto() { }

    /// <summary>
    /// One varint under field 1, like the token notices above. Decoding it with one of those
    /// classes would succeed and update the wrong value, so the mapping from message id to type
    /// must be exact.
    /// </summary>
    private int _mysteryStoneOriginal;
    [ProtoMember(1, Name = "mysteryStoneOriginal", IsRequired = true)]
    public int mysteryStoneOriginal { get => _mysteryStoneOriginal; set => _mysteryStoneOriginal = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_RULEMANA_CHANGE.</summary>
[ProtoContract(Name = "RulemanaChangeProto")]
public partial class RulemanaChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public RulemanaChangeProto() { }

    /// <summary>
    /// Laid out exactly like EnergyChangeProto: a double under 1 and a long under 2. The two can be
    /// decoded as each other without an error, so handlers must be separated by message id.
    /// </summary>
    private double _rulemana;
    [ProtoMember(1, Name = "rulemana", IsRequired = true)]
    public double rulemana { get => _rulemana; set => _rulemana = value; }

    /// <summary>
    /// Keeps the energy name inside the rulemana notice. It is a separate member of a separate
    /// class, so do not assume that it holds the same time as EnergyChangeProto.lastEnergyUseTime.
    /// </summary>
    private long _lastEnergyUseTime;
    [ProtoMember(2, Name = "lastEnergyUseTime", IsRequired = true)]
    public long lastEnergyUseTime { get => _lastEnergyUseTime; set => _lastEnergyUseTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "SoulStoneChangeProto")]
public partial class SoulStoneChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public SoulStoneChangeProto() { }

    /// <summary>
    /// Required, so the number is written even at 0. The body matches the other single-int notices
    /// and can be told from them only by context outside the bytes.
    /// </summary>
    private int _soulStone;
    [ProtoMember(1, Name = "soulStone", IsRequired = true)]
    public int soulStone { get => _soulStone; set => _soulStone = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "RaiseStoneChangeProto")]
public partial class RaiseStoneChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public RaiseStoneChangeProto() { }

    /// <summary>
    /// Has the same encoding as soulStone in the class above. Keeping one class per value lets the
    /// C# type show which number changed, since the bytes do not.
    /// </summary>
    private int _raiseStone;
    [ProtoMember(1, Name = "raiseStone", IsRequired = true)]
    public int raiseStone { get => _raiseStone; set => _raiseStone = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "WakeStoneChangeProto")]
public partial class WakeStoneChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public WakeStoneChangeProto() { }

    /// <summary>
    /// A plain int with no limit applied; negative input is accepted and serialized in the ten-byte
    /// form.
    /// </summary>
    private int _wakeStone;
    [ProtoMember(1, Name = "wakeStone", IsRequired = true)]
    public int wakeStone { get => _wakeStone; set => _wakeStone = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "BattlePowerChangeProto")]
public partial class BattlePowerChangeProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Matches the starting string to the declared default, so a message that leaves battlePowerBig
    /// out still gives a non-null value.
    /// </summary>
    public BattlePowerChangeProto()
    {
        _battlePowerBig = "";
    }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Optional, as is battlePowerBig, and nothing here keeps the two in step. A sender may fill
    /// one, both or neither, so a reader needs its own rule for which to use. As a double, this one
    /// is exact for whole numbers only up to 9,007,199,254,740,992.
    /// </summary>
    private double _battlePower;
    [ProtoMember(2, Name = "battlePower", IsRequired = false)]
    [DefaultValue(0.0)]
    public double battlePower { get => _battlePower; set => _battlePower = value; }

    /// <summary>
    /// Text has no fixed size limit, so it can hold numbers whose digits a double would round. It
    /// is not parsed here; the reader must convert it with a type wide enough for the value.
    /// </summary>
    private string _battlePowerBig;
    [ProtoMember(3, Name = "battlePowerBig", IsRequired = false)]
    [DefaultValue("")]
    public string battlePowerBig { get => _battlePowerBig; set => _battlePowerBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_FUNCTION_LOCK_CHANGE.</summary>
[ProtoContract(Name = "FunctionLockChangeProto")]
public partial class FunctionLockChangeProto : IExtensible
{
    private IExtension? extensionObject;

    public FunctionLockChangeProto() { }

    /// <summary>
    /// Carries state with each entry: an IntBoolProto of 7 and false is written as 0A 04 08 07 10
    /// 00. IntValuesProto has bare ints and cannot express that, so the two function lock messages
    /// need different handling.
    /// </summary>
    private readonly List<IntBoolProto> _functions = new();
    [ProtoMember(1, Name = "functions")]
    public List<IntBoolProto> functions => _functions;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_ZERO_OCLOCK_REFRESH, at the daily reset.</summary>
[ProtoContract(Name = "ZeroOclockRefreshProto")]
public partial class ZeroOclockRefreshProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Only the string needs setting here. The numbers start at 0 and the lists are created by
    /// their initializers before this body runs, so a new object already equals an empty message.
    /// </summary>
    public ZeroOclockRefreshProto()
    {
        _wantedTotalDamageBig = "";
    }

    /// <summary>
    /// Scalars in this message are optional, and a value equal to its default is not sent. A
    /// counter reset to 0 is therefore missing from the bytes. Decode into a new object, as reading
    /// into one that holds yesterday's numbers would leave the old counter in place and append to
    /// the old lists.
    /// </summary>
    private double _mysteryCaveAdvanceExp;
    [ProtoMember(1, Name = "mysteryCaveAdvanceExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double mysteryCaveAdvanceExp { get => _mysteryCaveAdvanceExp; set => _mysteryCaveAdvanceExp = value; }

    private int _mysteryCaveCurLevel;
    [ProtoMember(2, Name = "mysteryCaveCurLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int mysteryCaveCurLevel { get => _mysteryCaveCurLevel; set => _mysteryCaveCurLevel = value; }

    /// <summary>
    /// Reads as 0 both when none remain and when the sender left it out. Code that blocks the
    /// player at 0 cannot tell those cases apart from this member alone.
    /// </summary>
    private int _mysteryCaveDayRemain;
    [ProtoMember(3, Name = "mysteryCaveDayRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int mysteryCaveDayRemain { get => _mysteryCaveDayRemain; set => _mysteryCaveDayRemain = value; }

    private int _mysteryCaveTurnRemain;
    [ProtoMember(4, Name = "mysteryCaveTurnRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int mysteryCaveTurnRemain { get => _mysteryCaveTurnRemain; set => _mysteryCaveTurnRemain = value; }

    /// <summary>
    /// Entries are nested ToolProto messages whose type is required and whose level is not, so a
    /// tool with level 0 arrives with its type only.
    /// </summary>
    private readonly List<ToolProto> _mysteryCaveTool = new();
    [ProtoMember(5, Name = "mysteryCaveTool")]
    public List<ToolProto> mysteryCaveTool => _mysteryCaveTool;

    private int _blackMarketCaptureNum;
    [ProtoMember(6, Name = "blackMarketCaptureNum", IsRequired = false)]
    [DefaultValue(0)]
    public int blackMarketCaptureNum { get => _blackMarketCaptureNum; set => _blackMarketCaptureNum = value; }

    private int _blackMarketHitNum;
    [ProtoMember(7, Name = "blackMarketHitNum", IsRequired = false)]
    [DefaultValue(0)]
    public int blackMarketHitNum { get => _blackMarketHitNum; set => _blackMarketHitNum = value; }

    private int _blackMarketRefreshNum;
    [ProtoMember(8, Name = "blackMarketRefreshNum", IsRequired = false)]
    [DefaultValue(0)]
    public int blackMarketRefreshNum { get => _blackMarketRefreshNum; set => _blackMarketRefreshNum = value; }

    private int _greateSecretPlaceBattleTimes;
    [ProtoMember(9, Name = "greateSecretPlaceBattleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int greateSecretPlaceBattleTimes { get => _greateSecretPlaceBattleTimes; set => _greateSecretPlaceBattleTimes = value; }

    /// <summary>
    /// Has a text partner in wantedTotalDamageBig, field 17. The class does not copy one into the
    /// other, so code that sets the damage has to decide which of them to fill.
    /// </summary>
    private double _wantedTotalDamage;
    [ProtoMember(10, Name = "wantedTotalDamage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double wantedTotalDamage { get => _wantedTotalDamage; set => _wantedTotalDamage = value; }

    /// <summary>
    /// A list of ints with no setter. To replace the content, clear it and add again; assigning a
    /// new list does not compile.
    /// </summary>
    private readonly List<int> _wantedAlreadyGot = new();
    [ProtoMember(11, Name = "wantedAlreadyGot")]
    public List<int> wantedAlreadyGot => _wantedAlreadyGot;

    private int _wantedChallengeTimes;
    [ProtoMember(12, Name = "wantedChallengeTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int wantedChallengeTimes { get => _wantedChallengeTimes; set => _wantedChallengeTimes = value; }

    private int _wishTimes;
    [ProtoMember(13, Name = "wishTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int wishTimes { get => _wishTimes; set => _wishTimes = value; }

    /// <summary>
    /// Separate from dailyGiftGot, with the same element type but its own number, 14 against 15.
    /// Filling the wrong one compiles and is not detected when read.
    /// </summary>
    private readonly List<int> _weeklyGiftGot = new();
    [ProtoMember(14, Name = "weeklyGiftGot")]
    public List<int> weeklyGiftGot => _weeklyGiftGot;

    private readonly List<int> _dailyGiftGot = new();
    [ProtoMember(15, Name = "dailyGiftGot")]
    public List<int> dailyGiftGot => _dailyGiftGot;

    /// <summary>
    /// From number 16 upward a field tag takes two bytes: this one is 80 01, where dailyGiftGot
    /// still fits in one. The number must stay unique in the class and must not be reused for
    /// another meaning.
    /// </summary>
    private int _killNum;
    [ProtoMember(16, Name = "killNum", IsRequired = false)]
    [DefaultValue(0)]
    public int killNum { get => _killNum; set => _killNum = value; }

    /// <summary>
    /// Declared last and numbered last, but readers do not depend on position. If it is missing,
    /// the constructor's value remains and the string is not null.
    /// </summary>
    private string _wantedTotalDamageBig;
    [ProtoMember(17, Name = "wantedTotalDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string wantedTotalDamageBig { get => _wantedTotalDamageBig; set => _wantedTotalDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_ENTER_CROSS_SERV, the answer to C2S_ENTER_CROSS_SERV.</summary>
[ProtoContract(Name = "EnterCrossServProto")]
public partial class EnterCrossServProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterCrossServProto() { }

    /// <summary>
    /// Each window is a nested BattleInfoProto. An empty answer produces a zero-byte body and reads
    /// back as an empty list, so a loop over it needs no null check.
    /// </summary>
    private readonly List<BattleInfoProto> _battles = new();
    [ProtoMember(1, Name = "battles")]
    public List<BattleInfoProto> battles => _battles;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_HUMAN_NOTIFY.</summary>
[ProtoContract(Name = "HumanNotifyProto")]
public partial class HumanNotifyProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// msg and extra may both be missing from a notice, so they start at their declared defaults
    /// and can be used without a null check.
    /// </summary>
    public HumanNotifyProto()
    {
        _msg = "";
        _extra = "";
    }

    /// <summary>
    /// The only required member, so a bare notice is just this code. With 3 and no texts the body
    /// is 08 03.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private string _msg;
    [ProtoMember(2, Name = "msg", IsRequired = false)]
    [DefaultValue("")]
    public string msg { get => _msg; set => _msg = value; }

    private string _extra;
    [ProtoMember(3, Name = "extra", IsRequired = false)]
    [DefaultValue("")]
    public string extra { get => _extra; set => _extra = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_TALKING_DATA_ON_REWARD.</summary>
[ProtoContract(Name = "TalkingDataOnRewardProto")]
public partial class TalkingDataOnRewardProto : IExtensible
{
    private IExtension? extensionObject;

    public TalkingDataOnRewardProto() { }

    /// <summary>
    /// An int with its sign kept, so a negative amount is possible on the wire. The class does not
    /// reject it.
    /// </summary>
    private int _amount;
    [ProtoMember(1, Name = "amount", IsRequired = true)]
    public int amount { get => _amount; set => _amount = value; }

    /// <summary>
    /// Nullable, unlike the optional strings elsewhere, because no default is declared. It is null
    /// if the sender left it out, so test it before passing it on.
    /// </summary>
    private string? _reason;
    [ProtoMember(2, Name = "reason", IsRequired = true)]
    public string? reason { get => _reason; set => _reason = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_TALKING_DATA_ON_PURCHASE.</summary>
[ProtoContract(Name = "TalkingDataOnPurchaseProto")]
public partial class TalkingDataOnPurchaseProto : IExtensible
{
    private IExtension? extensionObject;

    public TalkingDataOnPurchaseProto() { }

    private string? _item;
    [ProtoMember(1, Name = "item", IsRequired = true)]
    public string? item { get => _item; set => _item = value; }

    private int _itemNumber;
    [ProtoMember(2, Name = "itemNumber", IsRequired = true)]
    public int itemNumber { get => _itemNumber; set => _itemNumber = value; }

    /// <summary>
    /// Nothing says here whether this is the price of one item or of the whole purchase, and no
    /// total is calculated. Settle that with the sender before multiplying by itemNumber.
    /// </summary>
    private int _price;
    [ProtoMember(3, Name = "price", IsRequired = true)]
    public int price { get => _price; set => _price = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_TALKING_DATA_CHARGE_SUCCESS.</summary>
[ProtoContract(Name = "TalkingDataChargeSuccessProto")]
public partial class TalkingDataChargeSuccessProto : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// Starts the two optional strings at their defaults. orderId is required and stays null, so a
    /// charge notice without an order can be recognised by that null.
    /// </summary>
    public TalkingDataChargeSuccessProto()
    {
        _productName = "";
        _paymentType = "";
    }

    private string? _orderId;
    [ProtoMember(1, Name = "orderId", IsRequired = true)]
    public string? orderId { get => _orderId; set => _orderId = value; }

    private string _productName;
    [ProtoMember(2, Name = "productName", IsRequired = false)]
    [DefaultValue("")]
    public string productName { get => _productName; set => _productName = value; }

    /// <summary>
    /// Left out when 0, and kept apart from virtualCurrencyAmount by its number. Both are ints, so
    /// the compiler will not notice if the two amounts are exchanged.
    /// </summary>
    private int _currencyAmount;
    [ProtoMember(3, Name = "currencyAmount", IsRequired = false)]
    [DefaultValue(0)]
    public int currencyAmount { get => _currencyAmount; set => _currencyAmount = value; }

    private int _virtualCurrencyAmount;
    [ProtoMember(4, Name = "virtualCurrencyAmount", IsRequired = false)]
    [DefaultValue(0)]
    public int virtualCurrencyAmount { get => _virtualCurrencyAmount; set => _virtualCurrencyAmount = value; }

    private string _paymentType;
    [ProtoMember(5, Name = "paymentType", IsRequired = false)]
    [DefaultValue("")]
    public string paymentType { get => _paymentType; set => _paymentType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client: S2C_TALKING_DATA_ON_EVENT.</summary>
[ProtoContract(Name = "TalkingDataOnEventProto")]
public partial class TalkingDataOnEventProto : IExtensible
{
    private IExtension? extensionObject;

    public TalkingDataOnEventProto() { }

    private string? _actionId;
    [ProtoMember(1, Name = "actionId", IsRequired = true)]
    public string? actionId { get => _actionId; set => _actionId = value; }

    /// <summary>
    /// Name and value pairs in a list, so order and repeated names are kept. Copying them into a
    /// dictionary with Add throws on a repeated name or a null one, so decide first how to treat
    /// those.
    /// </summary>
    private readonly List<StringStringProto> _parameters = new();
    [ProtoMember(2, Name = "parameters")]
    public List<StringStringProto> parameters => _parameters;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "NoteProto")]
public partial class NoteProto : IExtensible
{
    private IExtension? extensionObject;

    public NoteProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Opaque bytes next to a type number. This class does not link the two, so the reader has to
    /// use type to choose how to decode them, and must handle null when no payload was sent.
    /// </summary>
    private byte[]? _data;
    [ProtoMember(2, Name = "data", IsRequired = false)]
    public byte[]? data { get => _data; set => _data = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "AddFriendNoteProto")]
public partial class AddFriendNoteProto : IExtensible
{
    private IExtension? extensionObject;

    public AddFriendNoteProto() { }

    /// <summary>
    /// Stored in the message itself, under number 1 as in NoteProto. From field 2 on the layouts
    /// differ, a varint here and bytes there, so the two are not interchangeable.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _name;
    [ProtoMember(3, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>No message id carries it.</summary>
[ProtoContract(Name = "AddComradeNoteProto")]
public partial class AddComradeNoteProto : IExtensible
{
    private IExtension? extensionObject;

    public AddComradeNoteProto() { }

    /// <summary>
    /// The four members have the same types and numbers as those of AddFriendNoteProto. Either
    /// class can decode the other's bytes, which leaves this number and the surrounding context to
    /// tell the notes apart.
    /// </summary>
    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    private int _id;
    [ProtoMember(2, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private string? _name;
    [ProtoMember(3, Name = "name", IsRequired = true)]
    public string? name { get => _name; set => _name = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One mystery-cave tool.</summary>
[ProtoContract(Name = "ToolProto")]
public partial class ToolProto : IExtensible
{
    private IExtension? extensionObject;

    public ToolProto() { }

    private int _type;
    [ProtoMember(1, Name = "type", IsRequired = true)]
    public int type { get => _type; set => _type = value; }

    /// <summary>
    /// Optional, while type is required. Level 0 is dropped, so a tool of type 2 at level 0 is
    /// written as 08 02 and at level 3 as 08 02 10 03.
    /// </summary>
    private int _level;
    [ProtoMember(2, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One cross-server event window.</summary>
[ProtoContract(Name = "BattleInfoProto")]
public partial class BattleInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleInfoProto() { }

    /// <summary>
    /// Required, so an entry names its battle even when the id is 0 and both times are missing.
    /// </summary>
    private int _battleId;
    [ProtoMember(1, Name = "battleId", IsRequired = true)]
    public int battleId { get => _battleId; set => _battleId = value; }

    /// <summary>
    /// A time of 0 is not sent, so 0 can also mean that no start was given. Check for it before
    /// comparing with a clock, or the window will seem to have started long ago.
    /// </summary>
    private long _beginTime;
    [ProtoMember(2, Name = "beginTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long beginTime { get => _beginTime; set => _beginTime = value; }

    /// <summary>
    /// Nothing ensures that it is later than beginTime. If the sender omits it, it reads as 0, and
    /// a simple test for now being before the end would treat the window as closed.
    /// </summary>
    private long _endTime;
    [ProtoMember(3, Name = "endTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long endTime { get => _endTime; set => _endTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
