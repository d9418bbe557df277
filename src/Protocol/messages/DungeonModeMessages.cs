// Goblin, damage ladder, secret place, mining and mystery cave messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Answer to C2S_START_GBL.</summary>
[ProtoContract(Name = "EventGBLStartResponseProto")]
public partial class EventGBLStartResponseProto : IExtensible
{
    /// <summary>
    /// Stays null until the serializer meets a field number this class does not declare. The raw
    /// data is then kept here and written out again on the next serialization, so a message from a
    /// peer with extra fields survives a round trip instead of losing them.
    /// </summary>
    private IExtension? extensionObject;

    /// <summary>
    /// protobuf-net creates the object through the parameterless constructor and then fills in the
    /// fields it finds in the data. A field that is absent keeps whatever construction left in it.
    /// If you add a constructor with parameters, keep this one, because C# would no longer supply
    /// it implicitly.
    /// </summary>
    public EventGBLStartResponseProto() { }

    private int _result;
    /// <summary>
    /// IsRequired makes the serializer write the value even when it is 0. A result of 0 is sent as
    /// the two bytes 08 00: the key is field number 1 shifted left by three, plus wire type 0 for a
    /// varint, then the value.
    /// </summary>
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _battleTimes;
    /// <summary>
    /// A value equal to the DefaultValue is left out of the data, and the receiver ends up with the
    /// backing field's initial value. The two must therefore agree. If the attribute said 1 while
    /// the field still started at 0, a sender holding 1 would omit it and the receiver would read
    /// 0.
    /// </summary>
    [ProtoMember(2, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    private int _GoldRatio;
    /// <summary>
    /// Only the number 3 identifies this field in the binary data; the Name string appears in
    /// generated schemas. Renaming the property does not affect the encoding, but changing or
    /// reusing the number breaks every peer that still has the old one.
    /// </summary>
    [ProtoMember(3, Name = "GoldRatio", IsRequired = false)]
    [DefaultValue(0)]
    public int GoldRatio { get => _GoldRatio; set => _GoldRatio = value; }

    private int _timeAllowed;
    [ProtoMember(4, Name = "timeAllowed", IsRequired = false)]
    [DefaultValue(0)]
    public int timeAllowed { get => _timeAllowed; set => _timeAllowed = value; }

    private long _seed;
    /// <summary>
    /// A 64-bit value, so seeds above 2,147,483,647 survive. Small positive values stay short as
    /// varints, while a negative one takes ten bytes after the key. Narrowing the type to int on
    /// one side would truncate large seeds.
    /// </summary>
    [ProtoMember(5, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    /// <summary>
    /// Implemented explicitly, so it is reachable only through the IExtensible interface and stays
    /// out of the way of message fields. The backing field goes in by reference because the helper
    /// has to store a newly created object in it. With createIfMissing false and nothing stored
    /// yet, the result is null and nothing is allocated.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>End of a goblin run with the gold collected.</summary>
[ProtoContract(Name = "EventGBLEndRequestProto")]
public partial class EventGBLEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public EventGBLEndRequestProto() { }

    private double _currentGolds;
    /// <summary>
    /// A double takes a fixed eight bytes after its key, unlike the varint used for int, so
    /// changing the type on one side only makes the field unreadable for the other. Whole numbers
    /// are exact up to 9,007,199,254,740,992; beyond that, neighbouring amounts start to collapse
    /// into one value.
    /// </summary>
    [ProtoMember(1, Name = "currentGolds", IsRequired = true)]
    public double currentGolds { get => _currentGolds; set => _currentGolds = value; }

    private int _dropNum;
    /// <summary>
    /// Because 0 is omitted, the receiver cannot tell a run with no drops from a sender that never
    /// filled this in. Both arrive as 0.
    /// </summary>
    [ProtoMember(2, Name = "dropNum", IsRequired = false)]
    [DefaultValue(0)]
    public int dropNum { get => _dropNum; set => _dropNum = value; }

    private BattleDetailInfoProto? _battleInfo;
    /// <summary>
    /// Null is the absent state here, so no DefaultValue is needed. A non-null object is written
    /// even when everything inside it is at its default: key 1A followed by length 00. The receiver
    /// then gets an empty object rather than null.
    /// </summary>
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_END_GBL.</summary>
[ProtoContract(Name = "EventGBLEndResponseProto")]
public partial class EventGBLEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EventGBLEndResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private RewardProto? _reward;
    /// <summary>
    /// Stays null when the server leaves the reward out, so readers must test it before use. The
    /// setter stores the reference it is given, which means later changes to that RewardProto also
    /// show through this message until it is serialized.
    /// </summary>
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not sent: the client sends C2S_GBL_FAST with an empty body.</summary>
[ProtoContract(Name = "EventGBLFastRequestProto")]
public partial class EventGBLFastRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public EventGBLFastRequestProto() { }

    private int _placeHolder;
    /// <summary>
    /// Being required, this field gives even an untouched instance a body of two bytes, 08 00. Such
    /// an instance is therefore not the same on the wire as an empty body.
    /// </summary>
    [ProtoMember(1, Name = "placeHolder", IsRequired = true)]
    public int placeHolder { get => _placeHolder; set => _placeHolder = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Result of the quick goblin run.</summary>
[ProtoContract(Name = "EventGBLFastResponseProto")]
public partial class EventGBLFastResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EventGBLFastResponseProto() { }

    private double _goldsReward;
    /// <summary>
    /// This response has no result field; number 1 is the gold itself. With gold 0, no reward and
    /// battleTimes 0, the whole message serializes to zero bytes and reads back as 0, null and 0,
    /// so a reader gets no explicit success or failure code from it.
    /// </summary>
    [ProtoMember(1, Name = "goldsReward", IsRequired = false)]
    [DefaultValue(0.0)]
    public double goldsReward { get => _goldsReward; set => _goldsReward = value; }

    private RewardProto? _reward;
    [ProtoMember(2, Name = "reward", IsRequired = false)]
    public RewardProto? reward { get => _reward; set => _reward = value; }

    private int _battleTimes;
    /// <summary>
    /// battleTimes has number 3 here but number 2 in EventGBLStartResponseProto and
    /// EventGBLInfoResponseProto. Field numbers are scoped to one message, so do not copy them
    /// between the goblin messages by property name.
    /// </summary>
    [ProtoMember(3, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not sent: the client sends C2S_GBL_INFO with an empty body.</summary>
[ProtoContract(Name = "EventGBLInfoRequestProto")]
public partial class EventGBLInfoRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public EventGBLInfoRequestProto() { }

    private int _placeHolder;
    [ProtoMember(1, Name = "placeHolder", IsRequired = true)]
    public int placeHolder { get => _placeHolder; set => _placeHolder = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_GBL_INFO.</summary>
[ProtoContract(Name = "EventGBLInfoResponseProto")]
public partial class EventGBLInfoResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EventGBLInfoResponseProto() { }

    private int _canFast;
    /// <summary>
    /// An int rather than a bool, so values other than 0 and 1 get through unchanged and consumers
    /// have to decide how to treat them. There is no result field in this message either, and an
    /// empty body reads as canFast 0 and battleTimes 0.
    /// </summary>
    [ProtoMember(1, Name = "canFast", IsRequired = false)]
    [DefaultValue(0)]
    public int canFast { get => _canFast; set => _canFast = value; }

    private int _battleTimes;
    [ProtoMember(2, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_ENTER_DAMAGE.</summary>
[ProtoContract(Name = "EventDamageEnterResponseProto")]
public partial class EventDamageEnterResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EventDamageEnterResponseProto()
    {
        // Sets the same value as the DefaultValue on the property. A sender omits the string when
        // it equals that default, and the receiver then relies on this assignment to restore it.
        // Without it an absent field would leave null in a string declared non-nullable. Change
        // both places together.
        _damageBig = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _bossId;
    [ProtoMember(2, Name = "bossId", IsRequired = false)]
    [DefaultValue(0)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private double _damage;
    /// <summary>
    /// The double and the string damageBig travel as independent fields, 3 and 6. Nothing in this
    /// class derives one from the other or checks that they agree, so code that fills in one has to
    /// take care of the other as well.
    /// </summary>
    [ProtoMember(3, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _rank;
    [ProtoMember(4, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private int _historyRank;
    /// <summary>
    /// Like rank, this reads as 0 when the server sends nothing, so 0 cannot be distinguished from
    /// a missing value. Display code should not assume that a received rank starts at 1.
    /// </summary>
    [ProtoMember(5, Name = "historyRank", IsRequired = false)]
    [DefaultValue(0)]
    public int historyRank { get => _historyRank; set => _historyRank = value; }

    private string _damageBig;
    /// <summary>
    /// The null-free contract holds only as long as callers respect it, because the setter does no
    /// check. A null assigned here is not written at all, and the receiver falls back to the value
    /// its own constructor sets.
    /// </summary>
    [ProtoMember(6, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_START_DAMAGE.</summary>
[ProtoContract(Name = "EventDamageStartResponseProto")]
public partial class EventDamageStartResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EventDamageStartResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _battleTimes;
    /// <summary>
    /// The numbers run parallel to EventGBLStartResponseProto only up to this field. With no
    /// GoldRatio in between, timeAllowed is 3 and seed is 4 here, against 4 and 5 there. Parsing
    /// goblin bytes as this type would put the time limit into seed without any error, since both
    /// are varints.
    /// </summary>
    [ProtoMember(2, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    private int _timeAllowed;
    [ProtoMember(3, Name = "timeAllowed", IsRequired = false)]
    [DefaultValue(0)]
    public int timeAllowed { get => _timeAllowed; set => _timeAllowed = value; }

    private long _seed;
    [ProtoMember(4, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Damage dealt in a ladder run.</summary>
[ProtoContract(Name = "EventDamageEndRequestProto")]
public partial class EventDamageEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public EventDamageEndRequestProto()
    {
        // Gives currentDamageBig its declared default, so that a request which only sets
        // currentDamage carries no null string. The number and the string are filled in separately
        // by the sender.
        _currentDamageBig = "";
    }

    private double _currentDamage;
    /// <summary>
    /// Required, so a run that dealt no damage still sends an explicit 0 in nine bytes: key 09 and
    /// eight zero bytes. The string form in field 3 is dropped when it equals its default, which
    /// leaves this as the one damage value certain to be written.
    /// </summary>
    [ProtoMember(1, Name = "currentDamage", IsRequired = true)]
    public double currentDamage { get => _currentDamage; set => _currentDamage = value; }

    private BattleDetailInfoProto? _battleInfo;
    /// <summary>
    /// battleInfo is number 2 here and in EndSecretPlaceFightRequestProto, but 3 in
    /// EventGBLEndRequestProto, where dropNum takes 2. Left null, it is omitted.
    /// </summary>
    [ProtoMember(2, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    private string _currentDamageBig;
    [ProtoMember(3, Name = "currentDamageBig", IsRequired = false)]
    [DefaultValue("")]
    public string currentDamageBig { get => _currentDamageBig; set => _currentDamageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_END_DAMAGE.</summary>
[ProtoContract(Name = "EventDamageEndResponseProto")]
public partial class EventDamageEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EventDamageEndResponseProto()
    {
        // Restores the declared default of damageBig for replies that omit it, in step with the
        // attribute on the property.
        _damageBig = "";
    }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private double _damage;
    /// <summary>
    /// The same values as in EventDamageEnterResponseProto sit under other numbers here: damage is
    /// 2 instead of 3 and rank is 3 instead of 4. Number 3 is thus a varint in this message and a
    /// fixed 64-bit value in the other, so the two types cannot stand in for each other when
    /// parsing.
    /// </summary>
    [ProtoMember(2, Name = "damage", IsRequired = false)]
    [DefaultValue(0.0)]
    public double damage { get => _damage; set => _damage = value; }

    private int _rank;
    [ProtoMember(3, Name = "rank", IsRequired = false)]
    [DefaultValue(0)]
    public int rank { get => _rank; set => _rank = value; }

    private string _damageBig;
    [ProtoMember(4, Name = "damageBig", IsRequired = false)]
    [DefaultValue("")]
    public string damageBig { get => _damageBig; set => _damageBig = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_BEGIN_SECRETPLACE_FIGHT.</summary>
[ProtoContract(Name = "BeginSecretPlaceFightRequestProto")]
public partial class BeginSecretPlaceFightRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public BeginSecretPlaceFightRequestProto() { }

    private int _currentFloor;
    /// <summary>
    /// The floor is always sent, including 0, and no range is enforced in this class. Any check
    /// that the floor is valid belongs to the code that builds or receives the request.
    /// </summary>
    [ProtoMember(1, Name = "currentFloor", IsRequired = true)]
    public int currentFloor { get => _currentFloor; set => _currentFloor = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>On success the client records the floor and the drops and loads the secret-place battle.</summary>
[ProtoContract(Name = "BeginSecretPlaceFightResponseProto")]
public partial class BeginSecretPlaceFightResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BeginSecretPlaceFightResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _currentFloor;
    /// <summary>
    /// Optional, so a reply may consist of result alone. In that case the floor, energy and seed
    /// read as 0 and the item list is empty, which is why result should be checked before any of
    /// these values is taken over.
    /// </summary>
    [ProtoMember(2, Name = "currentFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int currentFloor { get => _currentFloor; set => _currentFloor = value; }

    /// <summary>
    /// Created with the object and never replaced, so it is never null. The property has no setter:
    /// the deserializer adds the elements through the getter, and callers fill it with Add or
    /// AddRange. An empty list writes nothing, so empty and absent are the same to the receiver.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<ItemProto> items => _items;

    private double _energy;
    [ProtoMember(4, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private long _seed;
    /// <summary>
    /// With a non-zero seed the value follows the energy field in the output, because protobuf-net
    /// writes members in order of field number. Readers accept any order, so the position in the
    /// class has no meaning for the encoding.
    /// </summary>
    [ProtoMember(5, Name = "seed", IsRequired = false)]
    [DefaultValue(0L)]
    public long seed { get => _seed; set => _seed = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_END_SECRETPLACE_FIHGT.</summary>
[ProtoContract(Name = "EndSecretPlaceFightRequestProto")]
public partial class EndSecretPlaceFightRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public EndSecretPlaceFightRequestProto() { }

    private int _currentFloor;
    /// <summary>
    /// The client names the floor itself in the end request, and nothing here ties it to the floor
    /// of the matching BeginSecretPlaceFightRequestProto. Code handling both messages has to
    /// compare them where that matters.
    /// </summary>
    [ProtoMember(1, Name = "currentFloor", IsRequired = true)]
    public int currentFloor { get => _currentFloor; set => _currentFloor = value; }

    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(2, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_END_SECRETPLACE_FIHGT.</summary>
[ProtoContract(Name = "EndSecretPlaceFightResponseProto")]
public partial class EndSecretPlaceFightResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EndSecretPlaceFightResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _nextFloor;
    /// <summary>
    /// nextFloor is 2 and highestFloor is 5 here, while BeginAutoUpResponseProto has them the other
    /// way round. Both are varints, so mixing up the two types would swap the floors silently: a
    /// reply with next floor 8 and highest floor 12 would read as next 12 and highest 8.
    /// </summary>
    [ProtoMember(2, Name = "nextFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int nextFloor { get => _nextFloor; set => _nextFloor = value; }

    private double _energy;
    [ProtoMember(3, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private readonly List<ItemProto> _items = new();
    /// <summary>
    /// Items come under number 4 in this reply but under 3 in BeginSecretPlaceFightResponseProto.
    /// Deserializing into an instance that already holds items appends to them, so use a fresh
    /// object for each reply to avoid counting items twice.
    /// </summary>
    [ProtoMember(4, Name = "items")]
    public List<ItemProto> items => _items;

    private int _highestFloor;
    [ProtoMember(5, Name = "highestFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int highestFloor { get => _highestFloor; set => _highestFloor = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_RESET_SECRETPLACE.</summary>
[ProtoContract(Name = "ResetRequestProto")]
public partial class ResetRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public ResetRequestProto() { }

    private int _currentFloor;
    /// <summary>
    /// Sent as the client's own value of the floor. The answer, ResetResponseProto, has no floor
    /// field, so the client has to set its floor from the result and cannot read the new one from
    /// the reply.
    /// </summary>
    [ProtoMember(1, Name = "currentFloor", IsRequired = true)]
    public int currentFloor { get => _currentFloor; set => _currentFloor = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>On success the current floor becomes 1.</summary>
[ProtoContract(Name = "ResetResponseProto")]
public partial class ResetResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ResetResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _battleTimes;
    /// <summary>
    /// An omitted count and a count of 0 look the same, so take this over only after result has
    /// been checked. Otherwise a reply that carries nothing but a result would overwrite the stored
    /// counter with 0.
    /// </summary>
    [ProtoMember(2, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_BEGIN_AUTO_UP, the automatic climb.</summary>
[ProtoContract(Name = "BeginAutoUpResponseProto")]
public partial class BeginAutoUpResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BeginAutoUpResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _highestFloor;
    /// <summary>
    /// Holds number 2, which belongs to nextFloor in EndSecretPlaceFightResponseProto. Energy and
    /// items share numbers 3 and 4 in both messages, so a mix-up of the types would show only in
    /// the two floor values.
    /// </summary>
    [ProtoMember(2, Name = "highestFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int highestFloor { get => _highestFloor; set => _highestFloor = value; }

    private double _energy;
    [ProtoMember(3, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    /// <summary>
    /// One flat list for the whole climb. ItemProto entries keep their order, but nothing in this
    /// message assigns them to the floors between the start and nextFloor.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(4, Name = "items")]
    public List<ItemProto> items => _items;

    private int _nextFloor;
    [ProtoMember(5, Name = "nextFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int nextFloor { get => _nextFloor; set => _nextFloor = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not read by the client: S2C_END_AUTO_UP is received and ignored, and the client never sends C2S_ENDAUTO_UP.</summary>
[ProtoContract(Name = "EndAutoUpResponseProto")]
public partial class EndAutoUpResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public EndAutoUpResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private double _energy;
    /// <summary>
    /// Without a highestFloor field, the numbers are one lower than in BeginAutoUpResponseProto:
    /// energy 2, items 3 and nextFloor 4. Bytes of one message do not parse correctly as the other,
    /// although the property names match.
    /// </summary>
    [ProtoMember(2, Name = "energy", IsRequired = false)]
    [DefaultValue(0.0)]
    public double energy { get => _energy; set => _energy = value; }

    private readonly List<ItemProto> _items = new();
    [ProtoMember(3, Name = "items")]
    public List<ItemProto> items => _items;

    private int _nextFloor;
    [ProtoMember(4, Name = "nextFloor", IsRequired = false)]
    [DefaultValue(0)]
    public int nextFloor { get => _nextFloor; set => _nextFloor = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Dig ore.</summary>
[ProtoContract(Name = "MineRequestProto")]
public partial class MineRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public MineRequestProto() { }

    private int _mineTimes;
    /// <summary>
    /// Written even when 0 and passed on without a range check. The response has a property of the
    /// same name that is optional and sits under number 2, because number 1 is taken by result
    /// there.
    /// </summary>
    [ProtoMember(1, Name = "mineTimes", IsRequired = true)]
    public int mineTimes { get => _mineTimes; set => _mineTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_MINER_RESPONSE.</summary>
[ProtoContract(Name = "MineResponseProto")]
public partial class MineResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public MineResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _mineTimes;
    [ProtoMember(2, Name = "mineTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int mineTimes { get => _mineTimes; set => _mineTimes = value; }

    private double _gold;
    /// <summary>
    /// The total is a field of its own and is not computed from the entries in detail.
    /// MineDetailProto has no gold field, so the amount cannot be rebuilt from the single digs.
    /// </summary>
    [ProtoMember(3, Name = "gold", IsRequired = false)]
    [DefaultValue(0.0)]
    public double gold { get => _gold; set => _gold = value; }

    private int _level;
    [ProtoMember(4, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    private int _accumulateTimes;
    [ProtoMember(5, Name = "accumulateTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int accumulateTimes { get => _accumulateTimes; set => _accumulateTimes = value; }

    /// <summary>
    /// Each element is embedded with key 32 and its own length, and the order of the list is kept.
    /// Since mineTimes is a separate number, nothing here guarantees that it equals the count of
    /// entries; loop over the list itself rather than up to mineTimes.
    /// </summary>
    private readonly List<MineDetailProto> _detail = new();
    [ProtoMember(6, Name = "detail")]
    public List<MineDetailProto> detail => _detail;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One dig.</summary>
[ProtoContract(Name = "MineDetailProto")]
public partial class MineDetailProto : IExtensible
{
    private IExtension? extensionObject;

    public MineDetailProto() { }

    private int _time;
    /// <summary>
    /// The three int fields are required, so zeros are sent too. A dig with all three at 0 and no
    /// items takes six bytes, 08 00 10 00 18 00, and an entry in MineResponseProto.detail is
    /// therefore never an empty block.
    /// </summary>
    [ProtoMember(1, Name = "time", IsRequired = true)]
    public int time { get => _time; set => _time = value; }

    private int _critValue;
    [ProtoMember(2, Name = "critValue", IsRequired = true)]
    public int critValue { get => _critValue; set => _critValue = value; }

    private int _luckValue;
    [ProtoMember(3, Name = "luckValue", IsRequired = true)]
    public int luckValue { get => _luckValue; set => _luckValue = value; }

    /// <summary>
    /// Items found in this one dig, kept apart from those of other digs because every
    /// MineDetailProto creates its own list. To get the sum for a request, walk through all entries
    /// of MineResponseProto.detail. An empty list means that the sender put in no items.
    /// </summary>
    private readonly List<ItemProto> _items = new();
    [ProtoMember(4, Name = "items")]
    public List<ItemProto> items => _items;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to the purchase of a dig reset.</summary>
[ProtoContract(Name = "ResetMinerResponseProto")]
public partial class ResetMinerResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ResetMinerResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _battleTimes;
    /// <summary>
    /// Same layout as ResetResponseProto, result under 1 and battleTimes under 2, so the bytes
    /// alone do not show which of the two was sent. The message id that came with the body has to
    /// choose the type.
    /// </summary>
    [ProtoMember(2, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Hit one of the player's pots.</summary>
[ProtoContract(Name = "HitPotRequestProto")]
public partial class HitPotRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public HitPotRequestProto() { }

    private int _playerPotId;
    /// <summary>
    /// An id of the player's own pot, while CapturePotRequestProto carries npcPotId in the same
    /// position. The encoded bodies are identical for equal numbers, so sending one under the
    /// other's message id would go unnoticed at this level.
    /// </summary>
    [ProtoMember(1, Name = "playerPotId", IsRequired = true)]
    public int playerPotId { get => _playerPotId; set => _playerPotId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_HIT_POT.</summary>
[ProtoContract(Name = "HitPotResponseProto")]
public partial class HitPotResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public HitPotResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _npcPotId;
    /// <summary>
    /// Optional here but required in CapturePotRequestProto. A reply without it yields 0, so check
    /// result first and do not pass that 0 on as a pot to capture.
    /// </summary>
    [ProtoMember(2, Name = "npcPotId", IsRequired = false)]
    [DefaultValue(0)]
    public int npcPotId { get => _npcPotId; set => _npcPotId = value; }

    private int _showPlayerHitId;
    [ProtoMember(3, Name = "showPlayerHitId", IsRequired = false)]
    [DefaultValue(0)]
    public int showPlayerHitId { get => _showPlayerHitId; set => _showPlayerHitId = value; }

    /// <summary>
    /// Null means that the server sent no market data with this reply. Code that replaces its
    /// stored state should test for null first, or it would wipe the state on a reply that contains
    /// only a result.
    /// </summary>
    private BlackMarketProto? _blackMarket;
    [ProtoMember(4, Name = "blackMarket", IsRequired = false)]
    public BlackMarketProto? blackMarket { get => _blackMarket; set => _blackMarket = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Capture one of the offered pots.</summary>
[ProtoContract(Name = "CapturePotRequestProto")]
public partial class CapturePotRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public CapturePotRequestProto() { }

    private int _npcPotId;
    [ProtoMember(1, Name = "npcPotId", IsRequired = true)]
    public int npcPotId { get => _npcPotId; set => _npcPotId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_CAPTURE_POT.</summary>
[ProtoContract(Name = "CapturePotResponseProto")]
public partial class CapturePotResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public CapturePotResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _showCaptureId;
    /// <summary>
    /// Takes number 2, so blackMarket moves to 3, compared with 4 in HitPotResponseProto. Here
    /// number 3 is an embedded message, there it is the int showPlayerHitId, so the wire types
    /// differ and the two replies are not interchangeable.
    /// </summary>
    [ProtoMember(2, Name = "showCaptureId", IsRequired = false)]
    [DefaultValue(0)]
    public int showCaptureId { get => _showCaptureId; set => _showCaptureId = value; }

    private BlackMarketProto? _blackMarket;
    [ProtoMember(3, Name = "blackMarket", IsRequired = false)]
    public BlackMarketProto? blackMarket { get => _blackMarket; set => _blackMarket = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's mystery cave state.</summary>
[ProtoContract(Name = "MysteryCaveProto")]
public partial class MysteryCaveProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryCaveProto() { }

    private int _turnRemain;
    /// <summary>
    /// Every field of this state is optional or a list, so a state with only defaults has an empty
    /// body. Embedded in MysteryCaveResponseProto it is still written as 12 00, which lets the
    /// receiver tell an all-zero state from a missing one.
    /// </summary>
    [ProtoMember(1, Name = "turnRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int turnRemain { get => _turnRemain; set => _turnRemain = value; }

    private int _dayRemain;
    [ProtoMember(2, Name = "dayRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int dayRemain { get => _dayRemain; set => _dayRemain = value; }

    /// <summary>
    /// A list despite the singular name, as is item below. Both are filled in place and cannot be
    /// reassigned; to replace the contents, clear the list and add the new elements. Clearing also
    /// matters when an instance is reused, since deserialization appends.
    /// </summary>
    private readonly List<ToolProto> _tool = new();
    [ProtoMember(3, Name = "tool")]
    public List<ToolProto> tool => _tool;

    private readonly List<ActivityItemProto> _item = new();
    [ProtoMember(4, Name = "item")]
    public List<ActivityItemProto> item => _item;

    private double _advanceExp;
    [ProtoMember(5, Name = "advanceExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double advanceExp { get => _advanceExp; set => _advanceExp = value; }

    private int _curLevel;
    [ProtoMember(6, Name = "curLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int curLevel { get => _curLevel; set => _curLevel = value; }

    private long _countDown;
    /// <summary>
    /// A 64-bit varint whose length depends on the value, seven bits to a byte: 100 takes one byte
    /// and 300 takes two, AC 02. An absent value reads as 0, so a countdown of 0 and one that was
    /// not sent cannot be told apart.
    /// </summary>
    [ProtoMember(7, Name = "countDown", IsRequired = false)]
    [DefaultValue(0L)]
    public long countDown { get => _countDown; set => _countDown = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Explore the cave once.</summary>
[ProtoContract(Name = "MysteryCaveRequestProto")]
public partial class MysteryCaveRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryCaveRequestProto() { }

    private int _costLevel;
    /// <summary>
    /// The only value in the request, sent even when it is 0, so the server can see that level 0
    /// was chosen and does not have to infer it from an empty body.
    /// </summary>
    [ProtoMember(1, Name = "costLevel", IsRequired = true)]
    public int costLevel { get => _costLevel; set => _costLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_MYSTERYCAVE.</summary>
[ProtoContract(Name = "MysteryCaveResponseProto")]
public partial class MysteryCaveResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryCaveResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private MysteryCaveProto? _mysteryCaveProto;
    /// <summary>
    /// Carries a complete state object, not a difference. Fields the server omitted inside it read
    /// as 0 or as empty lists, so merging it field by field into older state would need care; a
    /// missing object is null and should leave that state alone.
    /// </summary>
    [ProtoMember(2, Name = "mysteryCaveProto", IsRequired = false)]
    public MysteryCaveProto? mysteryCaveProto { get => _mysteryCaveProto; set => _mysteryCaveProto = value; }

    private int _upgradeToolType;
    /// <summary>
    /// A tool type of 0 is omitted like an absent one. If 0 can be a real tool type, this field
    /// alone does not show whether a tool was affected.
    /// </summary>
    [ProtoMember(3, Name = "upgradeToolType", IsRequired = false)]
    [DefaultValue(0)]
    public int upgradeToolType { get => _upgradeToolType; set => _upgradeToolType = value; }

    private bool _isIncrease;
    /// <summary>
    /// False is the default and is not sent, so the flag costs two bytes only when it is true: 20
    /// 01. Absence always reads as false.
    /// </summary>
    [ProtoMember(4, Name = "isIncrease", IsRequired = false)]
    [DefaultValue(false)]
    public bool isIncrease { get => _isIncrease; set => _isIncrease = value; }

    private bool _isCrit;
    [ProtoMember(5, Name = "isCrit", IsRequired = false)]
    [DefaultValue(false)]
    public bool isCrit { get => _isCrit; set => _isCrit = value; }

    private double _increaseValue;
    /// <summary>
    /// Independent of isIncrease and isCrit: the setters do not touch each other, so a value may be
    /// present while both flags are false. Consumers have to check the flags themselves before
    /// using the amount.
    /// </summary>
    [ProtoMember(6, Name = "increaseValue", IsRequired = false)]
    [DefaultValue(0.0)]
    public double increaseValue { get => _increaseValue; set => _increaseValue = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_GETITEM, taking the item that the exploration found.</summary>
[ProtoContract(Name = "GetItemProto")]
public partial class GetItemProto : IExtensible
{
    private IExtension? extensionObject;

    public GetItemProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _itemId;
    /// <summary>
    /// The item is spread over three plain fields instead of an embedded ItemProto, so there is no
    /// null to mark a missing item. A reply with only a result gives 0 for id, type and number.
    /// </summary>
    [ProtoMember(2, Name = "itemId", IsRequired = false)]
    [DefaultValue(0)]
    public int itemId { get => _itemId; set => _itemId = value; }

    private int _itemtype;
    [ProtoMember(3, Name = "itemtype", IsRequired = false)]
    [DefaultValue(0)]
    public int itemtype { get => _itemtype; set => _itemtype = value; }

    private int _itemnum;
    [ProtoMember(4, Name = "itemnum", IsRequired = false)]
    [DefaultValue(0)]
    public int itemnum { get => _itemnum; set => _itemnum = value; }

    private int _turnRemain;
    /// <summary>
    /// The four values from here on repeat fields of MysteryCaveProto under other numbers:
    /// turnRemain 5, dayRemain 6, advanceExp 7 and curLevel 8, against 1, 2, 5 and 6 there. They
    /// have to be copied one by one into the stored cave state, which this message does not contain
    /// as an object.
    /// </summary>
    [ProtoMember(5, Name = "turnRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int turnRemain { get => _turnRemain; set => _turnRemain = value; }

    private int _dayRemain;
    [ProtoMember(6, Name = "dayRemain", IsRequired = false)]
    [DefaultValue(0)]
    public int dayRemain { get => _dayRemain; set => _dayRemain = value; }

    private double _advanceExp;
    [ProtoMember(7, Name = "advanceExp", IsRequired = false)]
    [DefaultValue(0.0)]
    public double advanceExp { get => _advanceExp; set => _advanceExp = value; }

    private int _curLevel;
    [ProtoMember(8, Name = "curLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int curLevel { get => _curLevel; set => _curLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_UPTOOL_LEVEL.</summary>
[ProtoContract(Name = "UpToolLevelRequestProto")]
public partial class UpToolLevelRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public UpToolLevelRequestProto() { }

    private int _toolType;
    /// <summary>
    /// Names only the tool to raise; the request has no target level. The level reached comes back
    /// as newToolLevel in UpToolLevelResponseProto.
    /// </summary>
    [ProtoMember(1, Name = "toolType", IsRequired = true)]
    public int toolType { get => _toolType; set => _toolType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_UPTOOL_LEVEL.</summary>
[ProtoContract(Name = "UpToolLevelResponseProto")]
public partial class UpToolLevelResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public UpToolLevelResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _toolType;
    [ProtoMember(2, Name = "toolType", IsRequired = false)]
    [DefaultValue(0)]
    public int toolType { get => _toolType; set => _toolType = value; }

    private int _newToolLevel;
    /// <summary>
    /// An absolute level, going by its separate field beside toolType, and 0 when the server leaves
    /// it out. Apply it to the tool given by toolType in the same reply and only after checking
    /// result, or a bare result would set tool type 0 to level 0.
    /// </summary>
    [ProtoMember(3, Name = "newToolLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int newToolLevel { get => _newToolLevel; set => _newToolLevel = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Neither sent nor read by the client.</summary>
[ProtoContract(Name = "MysteryCaveRefreshProto")]
public partial class MysteryCaveRefreshProto : IExtensible
{
    private IExtension? extensionObject;

    public MysteryCaveRefreshProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private MysteryCaveProto? _mysteryCave;
    /// <summary>
    /// Same type and number as mysteryCaveProto in MysteryCaveResponseProto, so both messages share
    /// the encoding of their first two fields. A change to MysteryCaveProto affects both.
    /// </summary>
    [ProtoMember(2, Name = "mysteryCave", IsRequired = false)]
    public MysteryCaveProto? mysteryCave { get => _mysteryCave; set => _mysteryCave = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's grand secret place state.</summary>
[ProtoContract(Name = "GreateSecretPlaceProto")]
public partial class GreateSecretPlaceProto : IExtensible
{
    private IExtension? extensionObject;

    public GreateSecretPlaceProto() { }

    private int _level;
    /// <summary>
    /// Required, unlike highestLevel, so the current level is in the data even when it is 0. An
    /// instance of this state therefore never serializes to an empty body.
    /// </summary>
    [ProtoMember(1, Name = "level", IsRequired = true)]
    public int level { get => _level; set => _level = value; }

    private int _highestLevel;
    [ProtoMember(2, Name = "highestLevel", IsRequired = false)]
    [DefaultValue(0)]
    public int highestLevel { get => _highestLevel; set => _highestLevel = value; }

    private OpponentProto? _opponent;
    /// <summary>
    /// Null when no opponent was sent. BattleSecretPlaceResponseProto has an opponent of its own
    /// next to its embedded state, so a handler of that reply has to choose deliberately between
    /// the two.
    /// </summary>
    [ProtoMember(3, Name = "opponent", IsRequired = false)]
    public OpponentProto? opponent { get => _opponent; set => _opponent = value; }

    /// <summary>
    /// A list of ItemProto, although the goblin replies use a single RewardProto under the same
    /// property name. Code written for one kind of reward cannot take the other.
    /// </summary>
    private readonly List<ItemProto> _reward = new();
    [ProtoMember(4, Name = "reward")]
    public List<ItemProto> reward => _reward;

    private int _mysteryStoneOriginal;
    [ProtoMember(5, Name = "mysteryStoneOriginal", IsRequired = false)]
    [DefaultValue(0)]
    public int mysteryStoneOriginal { get => _mysteryStoneOriginal; set => _mysteryStoneOriginal = value; }

    private long _countDown;
    [ProtoMember(6, Name = "countDown", IsRequired = false)]
    [DefaultValue(0L)]
    public long countDown { get => _countDown; set => _countDown = value; }

    /// <summary>
    /// The entries arrive in the order in which they were added. RetinueFormationProto is also the
    /// element type of both formation change messages, so a change to it affects the state, the
    /// request and the reply together.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(7, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_RESET_GREATESP.</summary>
[ProtoContract(Name = "ResetGreateSPResponseProto")]
public partial class ResetGreateSPResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public ResetGreateSPResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private GreateSecretPlaceProto? _greateSP;
    /// <summary>
    /// The full state after the reset, or null if the reply omits it. Its reward and formation
    /// lists belong to the embedded object, so keeping that object also keeps those lists alive and
    /// shared with this message.
    /// </summary>
    [ProtoMember(2, Name = "greateSP", IsRequired = false)]
    public GreateSecretPlaceProto? greateSP { get => _greateSP; set => _greateSP = value; }

    private int _battleTimes;
    /// <summary>
    /// Number 3 here, because greateSP takes 2. The other two reset replies, ResetResponseProto and
    /// ResetMinerResponseProto, have battleTimes under 2.
    /// </summary>
    [ProtoMember(3, Name = "battleTimes", IsRequired = false)]
    [DefaultValue(0)]
    public int battleTimes { get => _battleTimes; set => _battleTimes = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_BATTLE_GREATESP, a team fight decided by the server and replayed by the client.</summary>
[ProtoContract(Name = "BattleSecretPlaceResponseProto")]
public partial class BattleSecretPlaceResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public BattleSecretPlaceResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private int _isWin;
    /// <summary>
    /// Declared as int, so any number can arrive, and an omitted value reads as 0. Since a reply
    /// with a bare result also gives 0, look at result before treating 0 as the outcome of a fight.
    /// </summary>
    [ProtoMember(2, Name = "isWin", IsRequired = false)]
    [DefaultValue(0)]
    public int isWin { get => _isWin; set => _isWin = value; }

    private GreateSecretPlaceProto? _greateSP;
    [ProtoMember(3, Name = "greateSP", IsRequired = false)]
    public GreateSecretPlaceProto? greateSP { get => _greateSP; set => _greateSP = value; }

    /// <summary>
    /// Uses ArenaBattleInfoProto, whereas the end requests in which the client reports a battle use
    /// BattleDetailInfoProto. The shared property name battleInfo does not make them compatible. It
    /// is null if the reply has no battle data, so test it before starting a replay.
    /// </summary>
    private ArenaBattleInfoProto? _battleInfo;
    [ProtoMember(4, Name = "battleInfo", IsRequired = false)]
    public ArenaBattleInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    /// <summary>
    /// Separate from the reward list inside greateSP, and nothing here keeps the two in agreement.
    /// Adding both up could count the same items twice if the sender puts them in each list.
    /// </summary>
    private readonly List<ItemProto> _curReward = new();
    [ProtoMember(5, Name = "curReward")]
    public List<ItemProto> curReward => _curReward;

    private OpponentProto? _opponent;
    [ProtoMember(6, Name = "opponent", IsRequired = false)]
    public OpponentProto? opponent { get => _opponent; set => _opponent = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_GSP_AUTOUP.</summary>
[ProtoContract(Name = "AutoUpGreateSPResponseProto")]
public partial class AutoUpGreateSPResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public AutoUpGreateSPResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    private GreateSecretPlaceProto? _greateSP;
    [ProtoMember(2, Name = "greateSP", IsRequired = false)]
    public GreateSecretPlaceProto? greateSP { get => _greateSP; set => _greateSP = value; }

    /// <summary>
    /// Stands beside the reward list of the embedded greateSP as an independent list. It is present
    /// and empty even when greateSP is null, so it can be looped over without a null check.
    /// </summary>
    private readonly List<ItemProto> _reward = new();
    [ProtoMember(3, Name = "reward")]
    public List<ItemProto> reward => _reward;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Client to server, C2S_GSP_FORMATION_CHANGE.</summary>
[ProtoContract(Name = "GSPFormationChangeRequestProto")]
public partial class GSPFormationChangeRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public GSPFormationChangeRequestProto() { }

    /// <summary>
    /// The only content of the request. With no entries the body is zero bytes long, so the server
    /// sees an empty formation and a formation that was never filled in as the same thing.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(1, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Server to client, S2C_GSP_FORMATION_CHANGE.</summary>
[ProtoContract(Name = "GSPFormationChangeResponseProto")]
public partial class GSPFormationChangeResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GSPFormationChangeResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Holds the formation sent back by the server under number 2, while the request has it under
    /// 1, where the reply has result. An empty list may simply mean that a reply carried only a
    /// result, so do not clear the stored formation on that evidence alone.
    /// </summary>
    private readonly List<RetinueFormationProto> _retinueFormation = new();
    [ProtoMember(2, Name = "retinueFormation")]
    public List<RetinueFormationProto> retinueFormation => _retinueFormation;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The challenge counters after the server's reset of the daily counts.</summary>
[ProtoContract(Name = "ChallengeTimesProto")]
public partial class ChallengeTimesProto : IExtensible
{
    private IExtension? extensionObject;

    public ChallengeTimesProto() { }

    /// <summary>
    /// There is no result field beside the list. An empty body is valid and gives a list with no
    /// entries, which cannot be told apart from counters that were left out. Deserializing onto an
    /// instance that already has entries would append duplicates, so start from a new object.
    /// </summary>
    private readonly List<ChallengeInfoProto> _challenges = new();
    [ProtoMember(1, Name = "challenges")]
    public List<ChallengeInfoProto> challenges => _challenges;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
