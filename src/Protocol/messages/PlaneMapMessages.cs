// Plane map and one-key mail messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>Server to client, three ids: S2C_PLANES_ENTER, answer to C2S_PLANES_ENTER, which opens the plane screen in its vote part.</summary>
[ProtoContract(Name = "PlanesVoteProto")]
public partial class PlanesVoteProto : IExtensible
{
    /// <summary>
    /// Keeps members with numbers unknown to this class, so that a message from a newer sender can
    /// be read and written again without losing them.
    /// </summary>
    private IExtension? extensionObject;

    public PlanesVoteProto() { }

    /// <summary>
    /// Each entry is a complete PlanesVoteInfoProto. An empty list writes nothing, so no planes on
    /// offer and a list that wasn't sent look the same to the reader.
    /// </summary>
    private readonly List<PlanesVoteInfoProto> _planes = new();
    [ProtoMember(1, Name = "planes")]
    public List<PlanesVoteInfoProto> planes => _planes;

    /// <summary>
    /// Zero is omitted on writing and is also what an unsent value reads as, so 0 can't serve as a
    /// real end time. The type fixes neither the unit nor the starting point of the count.
    /// </summary>
    private long _endTime;
    [ProtoMember(2, Name = "endTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long endTime { get => _endTime; set => _endTime = value; }

    private int _voteValue;
    [ProtoMember(3, Name = "voteValue", IsRequired = false)]
    [DefaultValue(0)]
    public int voteValue { get => _voteValue; set => _voteValue = value; }

    /// <summary>
    /// Only true takes up space on the wire, as 20 01; false is left out and the reader falls back
    /// on the field's initial false.
    /// </summary>
    private bool _haveVoted;
    [ProtoMember(4, Name = "haveVoted", IsRequired = false)]
    [DefaultValue(false)]
    public bool haveVoted { get => _haveVoted; set => _haveVoted = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One plane that can be voted for.</summary>
[ProtoContract(Name = "PlanesVoteInfoProto")]
public partial class PlanesVoteInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesVoteInfoProto()
    {
        // Both strings are declared with an empty default, which protobuf-net omits on writing.
        // Setting them here gives the reader that same empty value back instead of null.
        _planesName = "";
        _mainEnemy = "";
    }

    /// <summary>
    /// The member number, not the name, identifies a value on the wire. Renaming the property keeps
    /// old messages readable; changing the 1 would leave planesId at 0 for them.
    /// </summary>
    private int _planesId;
    [ProtoMember(1, Name = "planesId", IsRequired = true)]
    public int planesId { get => _planesId; set => _planesId = value; }

    private string _planesName;
    [ProtoMember(2, Name = "planesName", IsRequired = false)]
    [DefaultValue("")]
    public string planesName { get => _planesName; set => _planesName = value; }

    private int _planesType;
    [ProtoMember(3, Name = "planesType", IsRequired = false)]
    [DefaultValue(0)]
    public int planesType { get => _planesType; set => _planesType = value; }

    /// <summary>
    /// Filled in place by protobuf-net, since there is no setter. PlanesItemProto is shared with
    /// the mission messages, so a change to it for votes reaches those as well.
    /// </summary>
    private readonly List<PlanesItemProto> _items = new();
    [ProtoMember(4, Name = "items")]
    public List<PlanesItemProto> items => _items;

    /// <summary>
    /// This is a plain number from the sender. In ServerPlanesVoteInfoProto it travels beside
    /// votedGuildId, and nothing here makes the two agree.
    /// </summary>
    private int _votes;
    [ProtoMember(5, Name = "votes", IsRequired = false)]
    [DefaultValue(0)]
    public int votes { get => _votes; set => _votes = value; }

    private bool _guildTarget;
    [ProtoMember(6, Name = "guildTarget", IsRequired = false)]
    [DefaultValue(false)]
    public bool guildTarget { get => _guildTarget; set => _guildTarget = value; }

    private int _planesSquare;
    [ProtoMember(7, Name = "planesSquare", IsRequired = false)]
    [DefaultValue(0)]
    public int planesSquare { get => _planesSquare; set => _planesSquare = value; }

    /// <summary>
    /// A string, while guardEnemy is an int. They use different wire types, so neither can take the
    /// other's declaration without breaking messages already encoded.
    /// </summary>
    private string _mainEnemy;
    [ProtoMember(8, Name = "mainEnemy", IsRequired = false)]
    [DefaultValue("")]
    public string mainEnemy { get => _mainEnemy; set => _mainEnemy = value; }

    /// <summary>
    /// An unsent value reads as 0, so a reader can't tell it from a guardEnemy of 0 that was set on
    /// purpose.
    /// </summary>
    private int _guardEnemy;
    [ProtoMember(9, Name = "guardEnemy", IsRequired = false)]
    [DefaultValue(0)]
    public int guardEnemy { get => _guardEnemy; set => _guardEnemy = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One item.</summary>
[ProtoContract(Name = "PlanesItemProto")]
public partial class PlanesItemProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesItemProto() { }

    /// <summary>
    /// The one required member. An item with id 7 and zeros elsewhere shrinks to the two bytes 08
    /// 07, so zeros in the rest are normal and no sign of a damaged message.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// A count of 0 is dropped on writing, so an item sent without a count arrives as 0 and not as
    /// 1; the sender has to set 1 explicitly.
    /// </summary>
    private int _num;
    [ProtoMember(2, Name = "num", IsRequired = false)]
    [DefaultValue(0)]
    public int num { get => _num; set => _num = value; }

    private int _type;
    [ProtoMember(3, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _weight;
    [ProtoMember(4, Name = "weight", IsRequired = false)]
    [DefaultValue(0)]
    public int weight { get => _weight; set => _weight = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The plane map.</summary>
[ProtoContract(Name = "EnterPlanesPVEProto")]
public partial class EnterPlanesPVEProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterPlanesPVEProto() { }

    /// <summary>
    /// Required, yet nullable for a reason: protobuf-net raises no error when the member is missing
    /// on reading, so a reader still has to check for null.
    /// </summary>
    private PlanesPVEInfoProto? _baseInfo;
    [ProtoMember(1, Name = "baseInfo", IsRequired = true)]
    public PlanesPVEInfoProto? baseInfo { get => _baseInfo; set => _baseInfo = value; }

    /// <summary>
    /// Optional, so the player's state can be sent without the map. When present, the lands lie two
    /// lists down: each entry of map is a MapProto, and its land list holds the LandProto entries.
    /// </summary>
    private PlanesMapsProto? _planesMapsInfo;
    [ProtoMember(2, Name = "planesMapsInfo", IsRequired = false)]
    public PlanesMapsProto? planesMapsInfo { get => _planesMapsInfo; set => _planesMapsInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The player's position and means on the map.</summary>
[ProtoContract(Name = "PlanesPVEInfoProto")]
public partial class PlanesPVEInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesPVEInfoProto() { }

    /// <summary>
    /// Optional with a zero default, so land 0 and an unsent land both read as 0. A sender that
    /// needs to tell them apart can't do it through this member.
    /// </summary>
    private int _landId;
    [ProtoMember(1, Name = "landId", IsRequired = false)]
    [DefaultValue(0)]
    public int landId { get => _landId; set => _landId = value; }

    private int _SP;
    [ProtoMember(2, Name = "SP", IsRequired = false)]
    [DefaultValue(0)]
    public int SP { get => _SP; set => _SP = value; }

    /// <summary>
    /// These entries are short forms of a land, with id and two types only. The fuller LandProto
    /// comes through planesMapsInfo, and nothing here keeps the two in step.
    /// </summary>
    private readonly List<DiscoveredProto> _discoveredInfo = new();
    [ProtoMember(3, Name = "discoveredInfo")]
    public List<DiscoveredProto> discoveredInfo => _discoveredInfo;

    /// <summary>
    /// The element type is the same as in PVEStationResponseProto, so changing it affects both the
    /// map data and the station answer.
    /// </summary>
    private readonly List<PlayerStationInfoProto> _stationInfo = new();
    [ProtoMember(4, Name = "stationInfo")]
    public List<PlayerStationInfoProto> stationInfo => _stationInfo;

    /// <summary>
    /// Holds TransferInfoProto, the player's view with cost and permission. The similarly named
    /// TransferProto belongs to a land and says which guild occupies it.
    /// </summary>
    private readonly List<TransferInfoProto> _transferList = new();
    [ProtoMember(5, Name = "transferList")]
    public List<TransferInfoProto> transferList => _transferList;

    private bool _isCollecting;
    [ProtoMember(6, Name = "isCollecting", IsRequired = false)]
    [DefaultValue(false)]
    public bool isCollecting { get => _isCollecting; set => _isCollecting = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One discovered land.</summary>
[ProtoContract(Name = "DiscoveredProto")]
public partial class DiscoveredProto : IExtensible
{
    private IExtension? extensionObject;

    public DiscoveredProto() { }

    /// <summary>
    /// Called discoveredId here but id in LandProto; both are required and have member number 1.
    /// The next two members also match LandProto in number and type, which lets the same bytes be
    /// read as a LandProto with its other members unset.
    /// </summary>
    private int _discoveredId;
    [ProtoMember(1, Name = "discoveredId", IsRequired = true)]
    public int discoveredId { get => _discoveredId; set => _discoveredId = value; }

    private int _landType;
    [ProtoMember(2, Name = "landType", IsRequired = false)]
    [DefaultValue(0)]
    public int landType { get => _landType; set => _landType = value; }

    private int _buildingType;
    [ProtoMember(3, Name = "buildingType", IsRequired = false)]
    [DefaultValue(0)]
    public int buildingType { get => _buildingType; set => _buildingType = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One teleport point.</summary>
[ProtoContract(Name = "TransferInfoProto")]
public partial class TransferInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public TransferInfoProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _consume;
    [ProtoMember(2, Name = "consume", IsRequired = false)]
    [DefaultValue(0)]
    public int consume { get => _consume; set => _consume = value; }

    /// <summary>
    /// False is the default and isn't written, so a point sent with just its id counts as closed.
    /// The sender must set true for the point to read as open.
    /// </summary>
    private bool _canTransfer;
    [ProtoMember(3, Name = "canTransfer", IsRequired = false)]
    [DefaultValue(false)]
    public bool canTransfer { get => _canTransfer; set => _canTransfer = value; }

    /// <summary>
    /// Independent of canTransfer: nothing clears the reason when the flag is true, and a reason of
    /// 0 is omitted. A closed point with id 4 and no reason is just 08 04.
    /// </summary>
    private int _cannotTransferReason;
    [ProtoMember(4, Name = "cannotTransferReason", IsRequired = false)]
    [DefaultValue(0)]
    public int cannotTransferReason { get => _cannotTransferReason; set => _cannotTransferReason = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The maps of the plane.</summary>
[ProtoContract(Name = "PlanesMapsProto")]
public partial class PlanesMapsProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesMapsProto() { }

    /// <summary>
    /// This wrapper exists as a type of its own so that EnterPlanesPVEProto can leave the map data
    /// out as null; a bare list there couldn't tell absent from empty.
    /// </summary>
    private readonly List<MapProto> _map = new();
    [ProtoMember(1, Name = "map")]
    public List<MapProto> map => _map;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One map, a grid of hexagonal lands.</summary>
[ProtoContract(Name = "MapProto")]
public partial class MapProto : IExtensible
{
    private IExtension? extensionObject;

    public MapProto() { }

    /// <summary>
    /// The message carries no width, height or coordinates; the order of this list and each land's
    /// id are what it offers for placing a land.
    /// </summary>
    private readonly List<LandProto> _land = new();
    [ProtoMember(1, Name = "land")]
    public List<LandProto> land => _land;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>One land.</summary>
[ProtoContract(Name = "LandProto")]
public partial class LandProto : IExtensible
{
    private IExtension? extensionObject;

    public LandProto()
    {
        // The constructor value stands in for an empty name, which isn't written. A land without
        // an owner name therefore reads as an empty string, not null.
        _ownerName = "";
    }

    /// <summary>
    /// The lands sit in a plain list without an index, so finding one by id means a search; code
    /// that looks up many of them should build a dictionary once.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    private int _landType;
    [ProtoMember(2, Name = "landType", IsRequired = false)]
    [DefaultValue(0)]
    public int landType { get => _landType; set => _landType = value; }

    private int _buildingType;
    [ProtoMember(3, Name = "buildingType", IsRequired = false)]
    [DefaultValue(0)]
    public int buildingType { get => _buildingType; set => _buildingType = value; }

    /// <summary>
    /// Zero is both the default and what an unsent owner reads as, so ownerId alone can't show
    /// whether the sender meant owner 0 or left the member out.
    /// </summary>
    private int _ownerId;
    [ProtoMember(4, Name = "ownerId", IsRequired = false)]
    [DefaultValue(0)]
    public int ownerId { get => _ownerId; set => _ownerId = value; }

    private string _ownerName;
    [ProtoMember(5, Name = "ownerName", IsRequired = false)]
    [DefaultValue("")]
    public string ownerName { get => _ownerName; set => _ownerName = value; }

    /// <summary>
    /// From here to mission the parts of a land are separate optional objects. Each is null when
    /// not sent, and nothing ties their presence to landType or buildingType, so check the object
    /// itself before using it.
    /// </summary>
    private LandBossProto? _monsterInfo;
    [ProtoMember(6, Name = "monsterInfo", IsRequired = false)]
    public LandBossProto? monsterInfo { get => _monsterInfo; set => _monsterInfo = value; }

    private StationedProto? _stationed;
    [ProtoMember(7, Name = "stationed", IsRequired = false)]
    public StationedProto? stationed { get => _stationed; set => _stationed = value; }

    /// <summary>
    /// A land can carry treasures at three depths: a single one here, a list in treasureLib, or a
    /// list of such lists in treasureCave. The class doesn't stop more than one of them from being
    /// set.
    /// </summary>
    private TreasureProto? _treasure;
    [ProtoMember(8, Name = "treasure", IsRequired = false)]
    public TreasureProto? treasure { get => _treasure; set => _treasure = value; }

    private TreasureLibProto? _treasureLib;
    [ProtoMember(9, Name = "treasureLib", IsRequired = false)]
    public TreasureLibProto? treasureLib { get => _treasureLib; set => _treasureLib = value; }

    private TreasureCaveProto? _treasureCave;
    [ProtoMember(10, Name = "treasureCave", IsRequired = false)]
    public TreasureCaveProto? treasureCave { get => _treasureCave; set => _treasureCave = value; }

    private TransferProto? _transfer;
    [ProtoMember(11, Name = "transfer", IsRequired = false)]
    public TransferProto? transfer { get => _transfer; set => _transfer = value; }

    private MissionProto? _mission;
    [ProtoMember(12, Name = "mission", IsRequired = false)]
    public MissionProto? mission { get => _mission; set => _mission = value; }

    /// <summary>
    /// Sent as an int, so values beyond 0 and 1 are possible and a test against 1 isn't the same as
    /// a test against zero.
    /// </summary>
    private int _occupy;
    [ProtoMember(13, Name = "occupy", IsRequired = false)]
    [DefaultValue(0)]
    public int occupy { get => _occupy; set => _occupy = value; }

    /// <summary>
    /// A list of bare ids. Entries in a list aren't subject to default omission, so a 0 among them
    /// is kept: 0 and 5 arrive as two entries.
    /// </summary>
    private readonly List<int> _attackGuildId = new();
    [ProtoMember(14, Name = "attackGuildId")]
    public List<int> attackGuildId => _attackGuildId;

    private readonly List<int> _defendGuildId = new();
    [ProtoMember(15, Name = "defendGuildId")]
    public List<int> defendGuildId => _defendGuildId;

    /// <summary>
    /// Number 16 is the first whose key needs two bytes: 16 shifted left by three is 128, more than
    /// the seven bits a varint byte holds. Numbers 1 to 15 are the cheaper ones for frequent
    /// members.
    /// </summary>
    private readonly List<int> _functionId = new();
    [ProtoMember(16, Name = "functionId")]
    public List<int> functionId => _functionId;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>The monster on a land.</summary>
[ProtoContract(Name = "LandBossProto")]
public partial class LandBossProto : IExtensible
{
    private IExtension? extensionObject;

    public LandBossProto() { }

    /// <summary>
    /// LandBossProto is reused by LandProto, PVEMoveResponseProto and WildBuildingProto, so
    /// renumbering a member here would break reading in three places.
    /// </summary>
    private int _bossId;
    [ProtoMember(1, Name = "bossId", IsRequired = true)]
    public int bossId { get => _bossId; set => _bossId = value; }

    private int _type;
    [ProtoMember(2, Name = "type", IsRequired = false)]
    [DefaultValue(0)]
    public int type { get => _type; set => _type = value; }

    private int _level;
    [ProtoMember(3, Name = "level", IsRequired = false)]
    [DefaultValue(0)]
    public int level { get => _level; set => _level = value; }

    /// <summary>
    /// A value of 0 isn't written, so a boss with no health left and one whose health wasn't sent
    /// read alike. Note the type: playerCurHP in the battle messages is a double, this is a long.
    /// </summary>
    private long _curHP;
    [ProtoMember(4, Name = "curHP", IsRequired = false)]
    [DefaultValue(0L)]
    public long curHP { get => _curHP; set => _curHP = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_PALNES_MOVE.</summary>
[ProtoContract(Name = "PVEMoveResponseProto")]
public partial class PVEMoveResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PVEMoveResponseProto() { }

    /// <summary>
    /// Required, so it is written even at 0. The other three members are optional, which allows an
    /// answer made up of result alone.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Reads as 0 when unsent, so copying it over a stored amount without looking at the rest of
    /// the answer can wipe that amount out.
    /// </summary>
    private int _sp;
    [ProtoMember(2, Name = "sp", IsRequired = false)]
    [DefaultValue(0)]
    public int sp { get => _sp; set => _sp = value; }

    /// <summary>
    /// Null when the answer brings no land. When present it is a whole LandProto, and members it
    /// leaves out have their defaults, not the values the client held before.
    /// </summary>
    private LandProto? _landInfo;
    [ProtoMember(3, Name = "landInfo", IsRequired = false)]
    public LandProto? landInfo { get => _landInfo; set => _landInfo = value; }

    /// <summary>
    /// The land in landInfo can carry a LandBossProto of its own in monsterInfo. The two are
    /// separate objects after decoding, and changing one doesn't change the other.
    /// </summary>
    private LandBossProto? _bossInfo;
    [ProtoMember(4, Name = "bossInfo", IsRequired = false)]
    public LandBossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by S2C_PLANES_SYNCHRONIZE_MAP, which the client decodes and drops.</summary>
[ProtoContract(Name = "PVESynchronizeMapResponseProto")]
public partial class PVESynchronizeMapResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PVESynchronizeMapResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// A negative change can be sent too, but costs ten bytes after the key in the default varint
    /// encoding, against one byte for values from 1 to 127.
    /// </summary>
    private int _unionIncreaseNum;
    [ProtoMember(2, Name = "unionIncreaseNum", IsRequired = false)]
    [DefaultValue(0)]
    public int unionIncreaseNum { get => _unionIncreaseNum; set => _unionIncreaseNum = value; }

    /// <summary>
    /// Old and current counts are both sent, so the difference can be had without earlier state: 40
    /// and 43 give 3. An unsent old count reads as 0 and would make the whole current count look
    /// new.
    /// </summary>
    private int _oldPlayerNum;
    [ProtoMember(3, Name = "oldPlayerNum", IsRequired = false)]
    [DefaultValue(0)]
    public int oldPlayerNum { get => _oldPlayerNum; set => _oldPlayerNum = value; }

    private int _curPlayerNum;
    [ProtoMember(4, Name = "curPlayerNum", IsRequired = false)]
    [DefaultValue(0)]
    public int curPlayerNum { get => _curPlayerNum; set => _curPlayerNum = value; }

    private int _oldUnionNum;
    [ProtoMember(5, Name = "oldUnionNum", IsRequired = false)]
    [DefaultValue(0)]
    public int oldUnionNum { get => _oldUnionNum; set => _oldUnionNum = value; }

    private int _curUnionNum;
    [ProtoMember(6, Name = "curUnionNum", IsRequired = false)]
    [DefaultValue(0)]
    public int curUnionNum { get => _curUnionNum; set => _curUnionNum = value; }

    private int _guildGoldNum;
    [ProtoMember(7, Name = "guildGoldNum", IsRequired = false)]
    [DefaultValue(0)]
    public int guildGoldNum { get => _guildGoldNum; set => _guildGoldNum = value; }

    /// <summary>
    /// Uses the same element type as the list in PlanesPVEInfoProto but under number 8 instead of
    /// 3; numbers only have to be unique within one message.
    /// </summary>
    private readonly List<DiscoveredProto> _discoveredInfo = new();
    [ProtoMember(8, Name = "discoveredInfo")]
    public List<DiscoveredProto> discoveredInfo => _discoveredInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Declared for C2S_PLANES_STATION, which the client never sends.</summary>
[ProtoContract(Name = "PlayerStationInfoProto")]
public partial class PlayerStationInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PlayerStationInfoProto() { }

    /// <summary>
    /// Also nested in PlanesPVEInfoProto and PVEStationResponseProto. The id is required, so an
    /// entry is written with it even when it is 0.
    /// </summary>
    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Null and an empty StationedProto differ on the wire: null writes nothing, while the empty
    /// object writes 12 00 and comes back as an object with an empty id list.
    /// </summary>
    private StationedProto? _station;
    [ProtoMember(2, Name = "station", IsRequired = false)]
    public StationedProto? station { get => _station; set => _station = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in LandProto and PlayerStationInfoProto.</summary>
[ProtoContract(Name = "StationedProto")]
public partial class StationedProto : IExtensible
{
    private IExtension? extensionObject;

    public StationedProto() { }

    /// <summary>
    /// A list despite its singular name, unlike the int id in PlayerStationInfoProto. An empty list
    /// sends nothing, and the reader gets an empty list, not null.
    /// </summary>
    private readonly List<int> _id = new();
    [ProtoMember(1, Name = "id")]
    public List<int> id => _id;

    /// <summary>
    /// A total sent ready-made; nothing here works it out from the entries in id, so changing the
    /// list leaves this number as it was.
    /// </summary>
    private int _allAptitude;
    [ProtoMember(2, Name = "allAptitude", IsRequired = false)]
    [DefaultValue(0)]
    public int allAptitude { get => _allAptitude; set => _allAptitude = value; }

    private int _ownProfit;
    [ProtoMember(3, Name = "ownProfit", IsRequired = false)]
    [DefaultValue(0)]
    public int ownProfit { get => _ownProfit; set => _ownProfit = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by S2C_PLANES_STATION, which the client decodes and drops.</summary>
[ProtoContract(Name = "PVEStationResponseProto")]
public partial class PVEStationResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PVEStationResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Replaces nothing by itself: a reader that keeps earlier stations has to decide whether to
    /// clear them before taking over these entries.
    /// </summary>
    private readonly List<PlayerStationInfoProto> _stationInfos = new();
    [ProtoMember(2, Name = "stationInfos")]
    public List<PlayerStationInfoProto> stationInfos => _stationInfos;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Carried by S2C_PLANES_EXPLORE_TREASURE, which the client decodes and drops.</summary>
[ProtoContract(Name = "TakeTreasureResponseProto")]
public partial class TakeTreasureResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TakeTreasureResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// An int here but a bool in PVEEndBattleRequestProto. Both are varints on the wire, but in C#
    /// this one has to be compared with a number.
    /// </summary>
    private int _isWin;
    [ProtoMember(2, Name = "isWin", IsRequired = false)]
    [DefaultValue(0)]
    public int isWin { get => _isWin; set => _isWin = value; }

    /// <summary>
    /// Optional, so an answer without a battle leaves it null. isWin is 0 in that case too unless
    /// it was sent, so check this object before reading 0 as a lost fight.
    /// </summary>
    private ArenaBattleInfoProto? _battleInfo;
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public ArenaBattleInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    /// <summary>
    /// Null when the answer has no treasure; the treasure's id is required, so an object that is
    /// present should bring its id even at 0.
    /// </summary>
    private TreasureProto? _curTreasure;
    [ProtoMember(4, Name = "curTreasure", IsRequired = false)]
    public TreasureProto? curTreasure { get => _curTreasure; set => _curTreasure = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in LandProto, TakeTreasureResponseProto and TreasureLibProto.</summary>
[ProtoContract(Name = "TreasureProto")]
public partial class TreasureProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureProto()
    {
        // Owner and belong names are omitted when empty, so both need their empty value from here
        // to keep the non-nullable strings from staying null after reading.
        _ownerName = "";
        _belongName = "";
    }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// The owner pair and the belong pair are kept apart, each with an id and a name. Nothing
    /// copies one into the other, so code that changes an id has to set the matching name itself.
    /// </summary>
    private int _ownerId;
    [ProtoMember(2, Name = "ownerId", IsRequired = false)]
    [DefaultValue(0)]
    public int ownerId { get => _ownerId; set => _ownerId = value; }

    private string _ownerName;
    [ProtoMember(3, Name = "ownerName", IsRequired = false)]
    [DefaultValue("")]
    public string ownerName { get => _ownerName; set => _ownerName = value; }

    private int _belongId;
    [ProtoMember(4, Name = "belongId", IsRequired = false)]
    [DefaultValue(0)]
    public int belongId { get => _belongId; set => _belongId = value; }

    private string _belongName;
    [ProtoMember(5, Name = "belongName", IsRequired = false)]
    [DefaultValue("")]
    public string belongName { get => _belongName; set => _belongName = value; }

    /// <summary>
    /// Zero means that no time was sent, since the default is omitted. Test for it before
    /// subtracting, or the elapsed time comes out as the whole clock value.
    /// </summary>
    private long _beginCollectTime;
    [ProtoMember(6, Name = "beginCollectTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long beginCollectTime { get => _beginCollectTime; set => _beginCollectTime = value; }

    /// <summary>
    /// Independent of beginCollectTime: no order between the two is checked here, so a difference
    /// between them can turn out negative.
    /// </summary>
    private long _openTime;
    [ProtoMember(7, Name = "openTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long openTime { get => _openTime; set => _openTime = value; }

    private int _playerReborns;
    [ProtoMember(8, Name = "playerReborns", IsRequired = false)]
    [DefaultValue(0)]
    public int playerReborns { get => _playerReborns; set => _playerReborns = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in LandProto and TreasureCaveProto.</summary>
[ProtoContract(Name = "TreasureLibProto")]
public partial class TreasureLibProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureLibProto() { }

    /// <summary>
    /// Contains whole TreasureProto entries. A null entry makes protobuf-net throw on writing, so a
    /// missing treasure has to be left out of the list.
    /// </summary>
    private readonly List<TreasureProto> _treasures = new();
    [ProtoMember(1, Name = "treasures")]
    public List<TreasureProto> treasures => _treasures;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in LandProto.</summary>
[ProtoContract(Name = "TreasureCaveProto")]
public partial class TreasureCaveProto : IExtensible
{
    private IExtension? extensionObject;

    public TreasureCaveProto() { }

    /// <summary>
    /// An entry that is an empty library still writes 0A 00, so positions survive: three libraries
    /// with an empty one in the middle arrive as three, not two.
    /// </summary>
    private readonly List<TreasureLibProto> _treasureLibs = new();
    [ProtoMember(1, Name = "treasureLibs")]
    public List<TreasureLibProto> treasureLibs => _treasureLibs;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in LandProto.</summary>
[ProtoContract(Name = "TransferProto")]
public partial class TransferProto : IExtensible
{
    private IExtension? extensionObject;

    public TransferProto()
    {
        // Keeps the name empty instead of null when no occupying guild name is sent, matching the
        // default that leaves an empty name off the wire.
        _occupyGuildName = "";
    }

    /// <summary>
    /// Both members here are optional, so a TransferProto with neither set has an empty body. It
    /// still arrives as an object in LandProto, so a non-null transfer doesn't prove that a guild
    /// holds the land.
    /// </summary>
    private int _occupyGuildId;
    [ProtoMember(1, Name = "occupyGuildId", IsRequired = false)]
    [DefaultValue(0)]
    public int occupyGuildId { get => _occupyGuildId; set => _occupyGuildId = value; }

    private string _occupyGuildName;
    [ProtoMember(2, Name = "occupyGuildName", IsRequired = false)]
    [DefaultValue("")]
    public string occupyGuildName { get => _occupyGuildName; set => _occupyGuildName = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "TransferResponseProto")]
public partial class TransferResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public TransferResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Optional beside a required result, so an answer with only result leaves 0 here. Taking it
    /// over unchecked would move the player to land 0.
    /// </summary>
    private int _curLandId;
    [ProtoMember(2, Name = "curLandId", IsRequired = false)]
    [DefaultValue(0)]
    public int curLandId { get => _curLandId; set => _curLandId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in LandProto and MissionCommitResponseProto.</summary>
[ProtoContract(Name = "MissionProto")]
public partial class MissionProto : IExtensible
{
    private IExtension? extensionObject;

    public MissionProto() { }

    /// <summary>
    /// Needed and committed items use the same element type but are separate lists. They can differ
    /// in length and order, so pairing them by index can run past the shorter one.
    /// </summary>
    private readonly List<PlanesItemProto> _needStuff = new();
    [ProtoMember(1, Name = "needStuff")]
    public List<PlanesItemProto> needStuff => _needStuff;

    private readonly List<PlanesItemProto> _commitStuff = new();
    [ProtoMember(2, Name = "commitStuff")]
    public List<PlanesItemProto> commitStuff => _commitStuff;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not sent by the client.</summary>
[ProtoContract(Name = "MissionCommitRequestProto")]
public partial class MissionCommitRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public MissionCommitRequestProto() { }

    /// <summary>
    /// The request carries the items but no land or mission id, so which mission they are for can't
    /// be read from the message itself.
    /// </summary>
    private readonly List<PlanesItemProto> _commitStuffs = new();
    [ProtoMember(1, Name = "commitStuffs")]
    public List<PlanesItemProto> commitStuffs => _commitStuffs;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "MissionCommitResponseProto")]
public partial class MissionCommitResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public MissionCommitResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Rewards are PlanesItemProto here, while PVEEndBattleResponseProto and OneKeyOpenMaisProto
    /// use ActivityItemProto under the same property name, so code for one list doesn't fit the
    /// other.
    /// </summary>
    private readonly List<PlanesItemProto> _rewards = new();
    [ProtoMember(2, Name = "rewards")]
    public List<PlanesItemProto> rewards => _rewards;

    /// <summary>
    /// Null means that no new mission came with the answer. An object with two empty lists is
    /// something else: a mission was sent, but without items.
    /// </summary>
    private MissionProto? _newMission;
    [ProtoMember(3, Name = "newMission", IsRequired = false)]
    public MissionProto? newMission { get => _newMission; set => _newMission = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in CompetedBuildingProto.</summary>
[ProtoContract(Name = "WildBuildingProto")]
public partial class WildBuildingProto : IExtensible
{
    private IExtension? extensionObject;

    public WildBuildingProto()
    {
        // Lets a building without a guild name read as an empty string, since the empty default
        // isn't written.
        _guildName = "";
    }

    /// <summary>
    /// Required, so durability 0 is written as 08 00 and isn't left to the default like the
    /// optional numbers below.
    /// </summary>
    private int _durability;
    [ProtoMember(1, Name = "durability", IsRequired = true)]
    public int durability { get => _durability; set => _durability = value; }

    /// <summary>
    /// Null when no boss is sent; this is separate from guildId, and the class allows both, either
    /// or neither to be set.
    /// </summary>
    private LandBossProto? _bossInfo;
    [ProtoMember(2, Name = "bossInfo", IsRequired = false)]
    public LandBossProto? bossInfo { get => _bossInfo; set => _bossInfo = value; }

    private int _guildId;
    [ProtoMember(3, Name = "guildId", IsRequired = false)]
    [DefaultValue(0)]
    public int guildId { get => _guildId; set => _guildId = value; }

    private string _guildName;
    [ProtoMember(4, Name = "guildName", IsRequired = false)]
    [DefaultValue("")]
    public string guildName { get => _guildName; set => _guildName = value; }

    /// <summary>
    /// This and competedTime are sent as they are; neither is computed from the other, and 0 in
    /// either one also stands for not sent.
    /// </summary>
    private long _occupyBeginTime;
    [ProtoMember(5, Name = "occupyBeginTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long occupyBeginTime { get => _occupyBeginTime; set => _occupyBeginTime = value; }

    private long _competedTime;
    [ProtoMember(6, Name = "competedTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long competedTime { get => _competedTime; set => _competedTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "CompetedBuildingProto")]
public partial class CompetedBuildingProto : IExtensible
{
    private IExtension? extensionObject;

    public CompetedBuildingProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// May be null even when result is present, so read result first and check this before using
    /// the building.
    /// </summary>
    private WildBuildingProto? _buildingInfo;
    [ProtoMember(2, Name = "buildingInfo", IsRequired = false)]
    public WildBuildingProto? buildingInfo { get => _buildingInfo; set => _buildingInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "ServerPlanesVoteProto")]
public partial class ServerPlanesVoteProto : IExtensible
{
    private IExtension? extensionObject;

    public ServerPlanesVoteProto() { }

    /// <summary>
    /// Wraps each plane's vote data in a type that adds the guild ids, so PlanesVoteInfoProto,
    /// which also goes to clients in PlanesVoteProto, stays free of them.
    /// </summary>
    private readonly List<ServerPlanesVoteInfoProto> _serverPlanes = new();
    [ProtoMember(1, Name = "serverPlanes")]
    public List<ServerPlanesVoteInfoProto> serverPlanes => _serverPlanes;

    /// <summary>
    /// Entries keep the order they were added in; the class doesn't sort them, so any ranking by
    /// position is up to the sender.
    /// </summary>
    private readonly List<IntIntProto> _arenaRank = new();
    [ProtoMember(2, Name = "arenaRank")]
    public List<IntIntProto> arenaRank => _arenaRank;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in ServerPlanesVoteProto.</summary>
[ProtoContract(Name = "ServerPlanesVoteInfoProto")]
public partial class ServerPlanesVoteInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public ServerPlanesVoteInfoProto() { }

    /// <summary>
    /// Required but null until set, and a null is skipped on writing without an error. The reader
    /// would then have guild ids with no plane to attach them to.
    /// </summary>
    private PlanesVoteInfoProto? _planesInfo;
    [ProtoMember(1, Name = "planesInfo", IsRequired = true)]
    public PlanesVoteInfoProto? planesInfo { get => _planesInfo; set => _planesInfo = value; }

    /// <summary>
    /// Duplicates aren't filtered, so the count of this list equals the number of guilds only if
    /// the sender adds each id once.
    /// </summary>
    private readonly List<int> _votedGuildId = new();
    [ProtoMember(2, Name = "votedGuildId")]
    public List<int> votedGuildId => _votedGuildId;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not sent by the client.</summary>
[ProtoContract(Name = "PVEEndBattleRequestProto")]
public partial class PVEEndBattleRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PVEEndBattleRequestProto() { }

    /// <summary>
    /// Required, so a defeat is written as 08 00 and isn't implied by a missing member.
    /// </summary>
    private bool _isWin;
    [ProtoMember(1, Name = "isWin", IsRequired = true)]
    public bool isWin { get => _isWin; set => _isWin = value; }

    /// <summary>
    /// A double takes nine bytes with its key, whatever its value, unless it is 0, which is
    /// omitted. Whole numbers above 2 to the power 53 may not be exact, which matters when copying
    /// from a long such as curHP.
    /// </summary>
    private double _playerCurHP;
    [ProtoMember(2, Name = "playerCurHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double playerCurHP { get => _playerCurHP; set => _playerCurHP = value; }

    /// <summary>
    /// Null when the sender adds no battle details; isWin is then the only member that is sure to
    /// be written.
    /// </summary>
    private BattleDetailInfoProto? _battleInfo;
    [ProtoMember(3, Name = "battleInfo", IsRequired = false)]
    public BattleDetailInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "PVEEndBattleResponseProto")]
public partial class PVEEndBattleResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PVEEndBattleResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// Has the same number and type as in the request, but is sent back as its own value; 0 can
    /// mean no health left or simply not sent.
    /// </summary>
    private double _playerCurHP;
    [ProtoMember(2, Name = "playerCurHP", IsRequired = false)]
    [DefaultValue(0.0)]
    public double playerCurHP { get => _playerCurHP; set => _playerCurHP = value; }

    private readonly List<ActivityItemProto> _rewards = new();
    [ProtoMember(3, Name = "rewards")]
    public List<ActivityItemProto> rewards => _rewards;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not sent by the client.</summary>
[ProtoContract(Name = "PlanesFightEndRequestProto")]
public partial class PlanesFightEndRequestProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesFightEndRequestProto() { }

    /// <summary>
    /// The only member, and required, so the request isn't empty even for id 0: that case is 08 00.
    /// </summary>
    private int _opponentId;
    [ProtoMember(1, Name = "opponentId", IsRequired = true)]
    public int opponentId { get => _opponentId; set => _opponentId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "PlanesFightEndResponseProto")]
public partial class PlanesFightEndResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesFightEndResponseProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Shares its type with battleInfo in TakeTreasureResponseProto but has number 2 here and 3
    /// there. Null means that the answer brought no battle.
    /// </summary>
    private ArenaBattleInfoProto? _battleInfo;
    [ProtoMember(2, Name = "battleInfo", IsRequired = false)]
    public ArenaBattleInfoProto? battleInfo { get => _battleInfo; set => _battleInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "GuildWarResponseProto")]
public partial class GuildWarResponseProto : IExtensible
{
    private IExtension? extensionObject;

    public GuildWarResponseProto() { }

    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// The war is nested four levels from here: the war holds two camps, a camp holds players, and
    /// a player holds formations with their retinue ids. It is null when only result is sent.
    /// </summary>
    private PlanesGuildWarProto? _warInfo;
    [ProtoMember(2, Name = "warInfo", IsRequired = false)]
    public PlanesGuildWarProto? warInfo { get => _warInfo; set => _warInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in GuildWarResponseProto.</summary>
[ProtoContract(Name = "PlanesGuildWarProto")]
public partial class PlanesGuildWarProto : IExtensible
{
    private IExtension? extensionObject;

    public PlanesGuildWarProto() { }

    /// <summary>
    /// Required here but optional in PlanesPVEInfoProto, so in this message land 0 is actually
    /// written.
    /// </summary>
    private int _landId;
    [ProtoMember(1, Name = "landId", IsRequired = true)]
    public int landId { get => _landId; set => _landId = value; }

    /// <summary>
    /// Either camp can be null on its own, for example when just one side is sent, so check both
    /// before comparing them.
    /// </summary>
    private CampInfoProto? _attackerInfo;
    [ProtoMember(2, Name = "attackerInfo", IsRequired = false)]
    public CampInfoProto? attackerInfo { get => _attackerInfo; set => _attackerInfo = value; }

    private CampInfoProto? _defenderInfo;
    [ProtoMember(3, Name = "defenderInfo", IsRequired = false)]
    public CampInfoProto? defenderInfo { get => _defenderInfo; set => _defenderInfo = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in PlanesGuildWarProto.</summary>
[ProtoContract(Name = "CampInfoProto")]
public partial class CampInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public CampInfoProto() { }

    private int _guildId;
    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public int guildId { get => _guildId; set => _guildId = value; }

    /// <summary>
    /// Sent separately from the playerInfo list and not derived from it; the list can be shorter or
    /// empty while this count is above zero.
    /// </summary>
    private int _curAttendPlayerNum;
    [ProtoMember(2, Name = "curAttendPlayerNum", IsRequired = true)]
    public int curAttendPlayerNum { get => _curAttendPlayerNum; set => _curAttendPlayerNum = value; }

    /// <summary>
    /// Unlike the current count this one is optional, so 0 may mean that no limit was sent. Check
    /// for it before dividing or before treating the camp as full: 5 of 0 isn't a real ratio.
    /// </summary>
    private int _maxAttendPlayerNum;
    [ProtoMember(3, Name = "maxAttendPlayerNum", IsRequired = false)]
    [DefaultValue(0)]
    public int maxAttendPlayerNum { get => _maxAttendPlayerNum; set => _maxAttendPlayerNum = value; }

    private readonly List<PlayerInfoProto> _playerInfo = new();
    [ProtoMember(4, Name = "playerInfo")]
    public List<PlayerInfoProto> playerInfo => _playerInfo;

    /// <summary>
    /// Belongs to the camp, not the war, so attacker and defender can have different values; 0 is
    /// also what an unsent time reads as.
    /// </summary>
    private long _preparedTime;
    [ProtoMember(5, Name = "preparedTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long preparedTime { get => _preparedTime; set => _preparedTime = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in CampInfoProto.</summary>
[ProtoContract(Name = "PlayerInfoProto")]
public partial class PlayerInfoProto : IExtensible
{
    private IExtension? extensionObject;

    public PlayerInfoProto()
    {
        // Supplies the empty name that DefaultValue keeps off the wire, so a player without a name
        // doesn't arrive with null.
        _playerName = "";
    }

    private int _playerId;
    [ProtoMember(1, Name = "playerId", IsRequired = true)]
    public int playerId { get => _playerId; set => _playerId = value; }

    private string _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private int _reborns;
    [ProtoMember(3, Name = "reborns", IsRequired = false)]
    [DefaultValue(0)]
    public int reborns { get => _reborns; set => _reborns = value; }

    /// <summary>
    /// Singular in name but a list: one player can bring several formations, each with its own id
    /// and retinue ids.
    /// </summary>
    private readonly List<RetinueInfosProto> _retinueInfo = new();
    [ProtoMember(4, Name = "retinueInfo")]
    public List<RetinueInfosProto> retinueInfo => _retinueInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Not carried by any message that the client handles.</summary>
[ProtoContract(Name = "RetinuesFormationsProto")]
public partial class RetinuesFormationsProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinuesFormationsProto() { }

    /// <summary>
    /// Same element type as retinueInfo in PlayerInfoProto, so a change to RetinueInfosProto
    /// affects the guild war data too.
    /// </summary>
    private readonly List<RetinueInfosProto> _retinueInfos = new();
    [ProtoMember(1, Name = "retinueInfos")]
    public List<RetinueInfosProto> retinueInfos => _retinueInfos;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Nested in PlayerInfoProto and RetinuesFormationsProto.</summary>
[ProtoContract(Name = "RetinueInfosProto")]
public partial class RetinueInfosProto : IExtensible
{
    private IExtension? extensionObject;

    public RetinueInfosProto() { }

    private int _id;
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    /// <summary>
    /// Order is kept and zeros and duplicates pass through as they are, so a position in the list
    /// still means the same after decoding.
    /// </summary>
    private readonly List<int> _retinueIds = new();
    [ProtoMember(2, Name = "retinueIds")]
    public List<int> retinueIds => _retinueIds;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Answer to C2S_ONEKEY_OPEN_MAIL, which opens every mail and claims its attachments at once.</summary>
[ProtoContract(Name = "OneKeyOpenMaisProto")]
public partial class OneKeyOpenMaisProto : IExtensible
{
    private IExtension? extensionObject;

    public OneKeyOpenMaisProto() { }

    /// <summary>
    /// Required and written even at 0. After reading, a 0 may also come from a message without this
    /// member, since protobuf-net doesn't report it as missing.
    /// </summary>
    private int _result;
    [ProtoMember(1, Name = "result", IsRequired = true)]
    public int result { get => _result; set => _result = value; }

    /// <summary>
    /// One flat list for the whole request, with no mail id on the entries, so a reward can't be
    /// traced back to a single mail. It is empty, not null, when nothing was claimed.
    /// </summary>
    private readonly List<ActivityItemProto> _rewards = new();
    [ProtoMember(2, Name = "rewards")]
    public List<ActivityItemProto> rewards => _rewards;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
