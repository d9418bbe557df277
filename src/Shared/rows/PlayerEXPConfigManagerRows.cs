/*
 * Defines four protobuf-net row types holding experience and attribute figures for levels,
 * rebirths, level bonuses and level differences. The serializer fills each row through its
 * setters, and callers combine the values, since no formula is applied here. Float and double
 * columns are mixed, even between related multipliers, so precision depends on which row a figure
 * comes from. The rebirth row also flattens three function unlocks into numbered columns instead
 * of a list.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "ExpConfig")]
public partial class ExpConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _Level;
    [ProtoMember(1, IsRequired = true, Name = "Level")]
    public int Level
    {
        get => _Level;
        set => _Level = value;
    }

    private float _NeedExpBase;
    /// <summary>
    /// A float represents whole numbers exactly only up to 16,777,216; 16,777,217 rounds back to
    /// 16,777,216. Large experience values therefore lose their low digits before any later
    /// arithmetic in double.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "NeedExpBase")]
    public float NeedExpBase
    {
        get => _NeedExpBase;
        set => _NeedExpBase = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "RebornConfig")]
public partial class RebornConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RebornTimes;
    [ProtoMember(1, IsRequired = true, Name = "RebornTimes")]
    public int RebornTimes
    {
        get => _RebornTimes;
        set => _RebornTimes = value;
    }

    private double _AttributeMultiplier;
    /// <summary>
    /// Starts at 0 on a new object, so multiplying by it before the row is filled gives 0 instead
    /// of leaving the attribute unchanged.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "AttributeMultiplier")]
    public double AttributeMultiplier
    {
        get => _AttributeMultiplier;
        set => _AttributeMultiplier = value;
    }

    private int _NeedRebornStoneNum;
    [ProtoMember(3, IsRequired = true, Name = "NeedRebornStoneNum")]
    public int NeedRebornStoneNum
    {
        get => _NeedRebornStoneNum;
        set => _NeedRebornStoneNum = value;
    }

    private double _NeedExpExtra;
    /// <summary>
    /// A separate figure from NeedExpMultiplier. The row gives no order for applying the two, and
    /// the order matters: with a base of 100, an extra of 50 and a multiplier of 2, adding first
    /// gives 300 and multiplying first gives 250.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "NeedExpExtra")]
    public double NeedExpExtra
    {
        get => _NeedExpExtra;
        set => _NeedExpExtra = value;
    }

    private double _NeedExpMultiplier;
    [ProtoMember(5, IsRequired = true, Name = "NeedExpMultiplier")]
    public double NeedExpMultiplier
    {
        get => _NeedExpMultiplier;
        set => _NeedExpMultiplier = value;
    }

    private int _TalentPt;
    [ProtoMember(6, IsRequired = true, Name = "TalentPt")]
    public int TalentPt
    {
        get => _TalentPt;
        set => _TalentPt = value;
    }

    private int _FunctionID1;
    /// <summary>
    /// Opens the first of three unlock slots of four columns each: ID, icon, name, description.
    /// Slot n starts at number 7 + 4 * (n - 1), giving 7, 11 and 15, so a fourth slot in the same
    /// pattern would start at 19.
    /// </summary>
    [ProtoMember(7, IsRequired = true, Name = "FunctionID1")]
    public int FunctionID1
    {
        get => _FunctionID1;
        set => _FunctionID1 = value;
    }

    private string? _FunctionUnlockIcon1;
    /// <summary>
    /// Null when the field is absent. The ID in the same slot is an int and would read as 0 in that
    /// case, so the two signal a missing value differently.
    /// </summary>
    [ProtoMember(8, IsRequired = true, Name = "FunctionUnlockIcon1")]
    public string? FunctionUnlockIcon1
    {
        get => _FunctionUnlockIcon1;
        set => _FunctionUnlockIcon1 = value;
    }

    private string? _FunctionUnlockName1;
    [ProtoMember(9, IsRequired = true, Name = "FunctionUnlockName1")]
    public string? FunctionUnlockName1
    {
        get => _FunctionUnlockName1;
        set => _FunctionUnlockName1 = value;
    }

    private string? _FunctionUnlockDescription1;
    [ProtoMember(10, IsRequired = true, Name = "FunctionUnlockDescription1")]
    public string? FunctionUnlockDescription1
    {
        get => _FunctionUnlockDescription1;
        set => _FunctionUnlockDescription1 = value;
    }

    private int _FunctionID2;
    /// <summary>
    /// The second slot is filled independently of the first; nothing prevents a row from having
    /// this slot set while slot 1 is empty.
    /// </summary>
    [ProtoMember(11, IsRequired = true, Name = "FunctionID2")]
    public int FunctionID2
    {
        get => _FunctionID2;
        set => _FunctionID2 = value;
    }

    private string? _FunctionUnlockIcon2;
    [ProtoMember(12, IsRequired = true, Name = "FunctionUnlockIcon2")]
    public string? FunctionUnlockIcon2
    {
        get => _FunctionUnlockIcon2;
        set => _FunctionUnlockIcon2 = value;
    }

    private string? _FunctionUnlockName2;
    [ProtoMember(13, IsRequired = true, Name = "FunctionUnlockName2")]
    public string? FunctionUnlockName2
    {
        get => _FunctionUnlockName2;
        set => _FunctionUnlockName2 = value;
    }

    private string? _FunctionUnlockDescription2;
    [ProtoMember(14, IsRequired = true, Name = "FunctionUnlockDescription2")]
    public string? FunctionUnlockDescription2
    {
        get => _FunctionUnlockDescription2;
        set => _FunctionUnlockDescription2 = value;
    }

    private int _FunctionID3;
    /// <summary>
    /// Number 15 is the last whose header fits in one byte: 15 * 8 + 0 = 120, below the limit of
    /// 128.
    /// </summary>
    [ProtoMember(15, IsRequired = true, Name = "FunctionID3")]
    public int FunctionID3
    {
        get => _FunctionID3;
        set => _FunctionID3 = value;
    }

    private string? _FunctionUnlockIcon3;
    /// <summary>
    /// From number 16 on, a header takes two bytes: 16 * 8 + 2 = 130 no longer fits in seven bits.
    /// The reader handles this itself; it only makes the data slightly larger.
    /// </summary>
    [ProtoMember(16, IsRequired = true, Name = "FunctionUnlockIcon3")]
    public string? FunctionUnlockIcon3
    {
        get => _FunctionUnlockIcon3;
        set => _FunctionUnlockIcon3 = value;
    }

    private string? _FunctionUnlockName3;
    [ProtoMember(17, IsRequired = true, Name = "FunctionUnlockName3")]
    public string? FunctionUnlockName3
    {
        get => _FunctionUnlockName3;
        set => _FunctionUnlockName3 = value;
    }

    private string? _FunctionUnlockDescription3;
    /// <summary>
    /// The highest number in this row, so numbers from 19 up are free for new columns.
    /// </summary>
    [ProtoMember(18, IsRequired = true, Name = "FunctionUnlockDescription3")]
    public string? FunctionUnlockDescription3
    {
        get => _FunctionUnlockDescription3;
        set => _FunctionUnlockDescription3 = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "LvRaiseAttributeBonusConfig")]
public partial class LvRaiseAttributeBonusConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _LvOrRebornID;
    /// <summary>
    /// One int that can stand for a level or a rebirth ID, as its name says, with no flag telling
    /// which. The caller picks the matching multiplier column.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "LvOrRebornID")]
    public int LvOrRebornID
    {
        get => _LvOrRebornID;
        set => _LvOrRebornID = value;
    }

    private float _LvAttributeMultiplier;
    /// <summary>
    /// Float, while RebornAttributeMultiplier beside it is double. A product using both is computed
    /// in double, but this factor keeps only float precision.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "LvAttributeMultiplier")]
    public float LvAttributeMultiplier
    {
        get => _LvAttributeMultiplier;
        set => _LvAttributeMultiplier = value;
    }

    private double _RebornAttributeMultiplier;
    [ProtoMember(3, IsRequired = true, Name = "RebornAttributeMultiplier")]
    public double RebornAttributeMultiplier
    {
        get => _RebornAttributeMultiplier;
        set => _RebornAttributeMultiplier = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ExpDecayConfig")]
public partial class ExpDecayConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _LevelDelta;
    /// <summary>
    /// Signed, so negative differences can be stored. The direction of the subtraction is not
    /// recorded here and must match what the table was built with.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "LevelDelta")]
    public int LevelDelta
    {
        get => _LevelDelta;
        set => _LevelDelta = value;
    }

    private double _DecayFactor;
    /// <summary>
    /// No interpolation or fallback is provided for a LevelDelta that has no row; the lookup code
    /// has to decide what factor applies.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "DecayFactor")]
    public double DecayFactor
    {
        get => _DecayFactor;
        set => _DecayFactor = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
