/*
 * Defines the row type for a stage rank as a protobuf-net message of integers and strings. The
 * serializer matches fields by number and goes through the property accessors, which store values
 * unchanged. Fields with numbers that are not declared are held in the extension object and
 * survive a read followed by a write.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "StageRankConfig")]
public partial class StageRankConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RankID;
    [ProtoMember(1, IsRequired = true, Name = "RankID")]
    public int RankID
    {
        get => _RankID;
        set => _RankID = value;
    }

    private string? _Name;
    [ProtoMember(2, IsRequired = true, Name = "Name")]
    public string? Name
    {
        get => _Name;
        set => _Name = value;
    }

    private string? _ContainingBigStageID;
    /// <summary>
    /// Text, not a number or a collection, so a caller that needs separate IDs has to parse it and
    /// handle null.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "ContainingBigStageID")]
    public string? ContainingBigStageID
    {
        get => _ContainingBigStageID;
        set => _ContainingBigStageID = value;
    }

    private string? _Icon;
    [ProtoMember(4, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private int _DifficultyBase;
    [ProtoMember(5, IsRequired = true, Name = "DifficultyBase")]
    public int DifficultyBase
    {
        get => _DifficultyBase;
        set => _DifficultyBase = value;
    }

    private int _RebornNeededBase;
    [ProtoMember(6, IsRequired = true, Name = "RebornNeededBase")]
    public int RebornNeededBase
    {
        get => _RebornNeededBase;
        set => _RebornNeededBase = value;
    }

    private int _DifficultyBaseDMode;
    /// <summary>
    /// Independent of DifficultyBase: there is no fallback between them, so a message without field
    /// 7 gives 0 here even when field 5 holds, say, 40.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "DifficultyBaseDMode")]
    public int DifficultyBaseDMode
    {
        get => _DifficultyBaseDMode;
        set => _DifficultyBaseDMode = value;
    }

    private int _RebornTimesNeededBaseDMode;
    [ProtoMember(8, IsRequired = true, Name = "RebornTimesNeededBaseDMode")]
    public int RebornTimesNeededBaseDMode
    {
        get => _RebornTimesNeededBaseDMode;
        set => _RebornTimesNeededBaseDMode = value;
    }

    private string? _BonusStarNumReward1;
    /// <summary>
    /// The three reward strings are separate fields, 9 to 11, not a repeated one. A fourth would
    /// need an unused number such as 12, because reusing one would make old data decode into the
    /// wrong property.
    /// </summary>
    [ProtoMember(9, IsRequired = true, Name = "BonusStarNumReward1")]
    public string? BonusStarNumReward1
    {
        get => _BonusStarNumReward1;
        set => _BonusStarNumReward1 = value;
    }

    private string? _BonusStarNumReward2;
    [ProtoMember(10, IsRequired = true, Name = "BonusStarNumReward2")]
    public string? BonusStarNumReward2
    {
        get => _BonusStarNumReward2;
        set => _BonusStarNumReward2 = value;
    }

    private string? _BonusStarNumReward3;
    [ProtoMember(11, IsRequired = true, Name = "BonusStarNumReward3")]
    public string? BonusStarNumReward3
    {
        get => _BonusStarNumReward3;
        set => _BonusStarNumReward3 = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
