/*
 * Defines two row types that protobuf-net fills from, and writes to, protobuf messages. Each
 * property is a plain accessor over a private field, and its ProtoMember number is what identifies
 * it in the bytes, so a number must keep its meaning for existing data to stay readable. When the
 * serializer meets a field number that a type does not declare, it keeps the raw data through the
 * type's IExtensible method and writes it back on the next save. The two types hold no object
 * reference to each other.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "BigStageConfig")]
public partial class BigStageConfig : IExtensible
{
    /// <summary>
    /// Stays null until there is an undeclared field to keep; such data lives here, apart from the
    /// declared values.
    /// </summary>
    private IExtension? extensionObject;

    private int _ID;
    /// <summary>
    /// IsRequired makes the serializer write the value even when it is 0, so ID 0 goes out as the
    /// bytes 08 00. On reading, a missing field raises no error and leaves the default.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Name;
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _ContainingSmallStageID;
    /// <summary>
    /// One string, kept as received: nothing here splits or checks it. A null is left out of the
    /// output despite IsRequired, while an empty string is written with length 0.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "ContainingSmallStageID")]
    public string? ContainingSmallStageID
    {
        get => _ContainingSmallStageID;
        set => _ContainingSmallStageID = value;
    }

    private int _Difficulty;
    [ProtoMember(4, IsRequired = true, Name = "Difficulty")]
    public int Difficulty
    {
        get => _Difficulty;
        set => _Difficulty = value;
    }

    private int _RebornNeededBonus;
    [ProtoMember(5, IsRequired = true, Name = "RebornNeededBonus")]
    public int RebornNeededBonus
    {
        get => _RebornNeededBonus;
        set => _RebornNeededBonus = value;
    }

    private int _StarNumThreshold1;
    [ProtoMember(6, IsRequired = true, Name = "StarNumThreshold1")]
    public int StarNumThreshold1
    {
        get => _StarNumThreshold1;
        set => _StarNumThreshold1 = value;
    }

    private int _StarNumThreshold2;
    [ProtoMember(7, IsRequired = true, Name = "StarNumThreshold2")]
    public int StarNumThreshold2
    {
        get => _StarNumThreshold2;
        set => _StarNumThreshold2 = value;
    }

    private int _StarNumThreshold3;
    [ProtoMember(8, IsRequired = true, Name = "StarNumThreshold3")]
    public int StarNumThreshold3
    {
        get => _StarNumThreshold3;
        set => _StarNumThreshold3 = value;
    }

    private int _BossIDDmode;
    [ProtoMember(9, IsRequired = true, Name = "BossIDDmode")]
    public int BossIDDmode
    {
        get => _BossIDDmode;
        set => _BossIDDmode = value;
    }

    /// <summary>
    /// Implemented explicitly, so it is reached through IExtensible. The helper takes the field by
    /// ref so that it can store a new object there when createIfMissing is true; with false and
    /// nothing stored, it returns null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "SmallStageConfig")]
public partial class SmallStageConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    private string? _Name;
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _Terrain;
    [ProtoMember(3, IsRequired = true, Name = "Terrain")]
    public string? Terrain
    {
        get => _Terrain;
        set => _Terrain = value;
    }

    private string? _availableEnemyIDList;
    [ProtoMember(4, IsRequired = true, Name = "availableEnemyIDList")]
    public string? availableEnemyIDList
    {
        get => _availableEnemyIDList;
        set => _availableEnemyIDList = value;
    }

    private int _Progress;
    [ProtoMember(5, IsRequired = true, Name = "Progress")]
    public int Progress
    {
        get => _Progress;
        set => _Progress = value;
    }

    private int _MonsterLevel;
    [ProtoMember(6, IsRequired = true, Name = "MonsterLevel")]
    public int MonsterLevel
    {
        get => _MonsterLevel;
        set => _MonsterLevel = value;
    }

    private int _BossID;
    [ProtoMember(7, IsRequired = true, Name = "BossID")]
    public int BossID
    {
        get => _BossID;
        set => _BossID = value;
    }

    private int _ChallengeTimes;
    [ProtoMember(8, IsRequired = true, Name = "ChallengeTimes")]
    public int ChallengeTimes
    {
        get => _ChallengeTimes;
        set => _ChallengeTimes = value;
    }

    private int _RelatedDropGroupID;
    [ProtoMember(9, IsRequired = true, Name = "RelatedDropGroupID")]
    public int RelatedDropGroupID
    {
        get => _RelatedDropGroupID;
        set => _RelatedDropGroupID = value;
    }

    private int _CanDropEnergy;
    /// <summary>
    /// An int rather than a bool. Protobuf encodes 0 and 1 the same way for both, but an int can
    /// carry other values too, so the type does not limit this to two states.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "CanDropEnergy")]
    public int CanDropEnergy
    {
        get => _CanDropEnergy;
        set => _CanDropEnergy = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
