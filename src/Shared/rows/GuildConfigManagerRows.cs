/*
 * Defines four protobuf-net messages for guild tables: values per guild level, contribution
 * options, a table of damage and points, and a contribution text per No. When a row is read,
 * protobuf-net fills the object through the property setters, and when one is written it reads the
 * getters. The classes hold no references to each other, and they do not look up, sort or validate
 * rows, so callers must do that. Field numbers are the stored format: keep them fixed and give a
 * new column an unused number.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "GuildRankConfig")]
public partial class GuildRankConfig : IExtensible
{
    /// <summary>
    /// Receives fields whose numbers are not declared below, such as a field 20 in newer data, so
    /// that they survive being read and written again.
    /// </summary>
    private IExtension? extensionObject;

    private int _GuildLevel;
    [ProtoMember(1, IsRequired = true, Name = "GuildLevel")]
    public int GuildLevel
    {
        get => _GuildLevel;
        set => _GuildLevel = value;
    }

    private int _GuildExp;
    [ProtoMember(2, IsRequired = true, Name = "GuildExp")]
    public int GuildExp
    {
        get => _GuildExp;
        set => _GuildExp = value;
    }

    private int _GuildCapacity;
    [ProtoMember(3, IsRequired = true, Name = "GuildCapacity")]
    public int GuildCapacity
    {
        get => _GuildCapacity;
        set => _GuildCapacity = value;
    }

    /// <summary>
    /// The boss ID and OpenBossName are separate columns; changing one leaves the other as it was.
    /// </summary>
    private int _OpenBossID;
    [ProtoMember(4, IsRequired = true, Name = "OpenBossID")]
    public int OpenBossID
    {
        get => _OpenBossID;
        set => _OpenBossID = value;
    }

    private string? _OpenBossName;
    [ProtoMember(5, IsRequired = true, Name = "OpenBossName")]
    public string? OpenBossName
    {
        get => _OpenBossName;
        set => _OpenBossName = value;
    }

    private int _BossDifficulty;
    [ProtoMember(6, IsRequired = true, Name = "BossDifficulty")]
    public int BossDifficulty
    {
        get => _BossDifficulty;
        set => _BossDifficulty = value;
    }

    private int _BossRewardExp;
    [ProtoMember(7, IsRequired = true, Name = "BossRewardExp")]
    public int BossRewardExp
    {
        get => _BossRewardExp;
        set => _BossRewardExp = value;
    }

    private int _ChallengeRewardReputation;
    [ProtoMember(8, IsRequired = true, Name = "ChallengeRewardReputation")]
    public int ChallengeRewardReputation
    {
        get => _ChallengeRewardReputation;
        set => _ChallengeRewardReputation = value;
    }

    private int _BossRewardReputation;
    [ProtoMember(9, IsRequired = true, Name = "BossRewardReputation")]
    public int BossRewardReputation
    {
        get => _BossRewardReputation;
        set => _BossRewardReputation = value;
    }

    /// <summary>
    /// First of five threshold and reward pairs. For pair n the threshold is field 8 + 2n and the
    /// reward is field 9 + 2n: pair 1 uses 10 and 11, pair 5 uses 18 and 19. They are flat
    /// properties, not a list, so code that walks them must name each one, and rising thresholds
    /// are not enforced.
    /// </summary>
    private int _AltarThreshold1;
    [ProtoMember(10, IsRequired = true, Name = "AltarThreshold1")]
    public int AltarThreshold1
    {
        get => _AltarThreshold1;
        set => _AltarThreshold1 = value;
    }

    /// <summary>
    /// Raw text, not a parsed reward: the reader has to interpret it, and it is null if field 11
    /// was missing.
    /// </summary>
    private string? _AltarReward1;
    [ProtoMember(11, IsRequired = true, Name = "AltarReward1")]
    public string? AltarReward1
    {
        get => _AltarReward1;
        set => _AltarReward1 = value;
    }

    private int _AltarThreshold2;
    [ProtoMember(12, IsRequired = true, Name = "AltarThreshold2")]
    public int AltarThreshold2
    {
        get => _AltarThreshold2;
        set => _AltarThreshold2 = value;
    }

    private string? _AltarReward2;
    [ProtoMember(13, IsRequired = true, Name = "AltarReward2")]
    public string? AltarReward2
    {
        get => _AltarReward2;
        set => _AltarReward2 = value;
    }

    private int _AltarThreshold3;
    [ProtoMember(14, IsRequired = true, Name = "AltarThreshold3")]
    public int AltarThreshold3
    {
        get => _AltarThreshold3;
        set => _AltarThreshold3 = value;
    }

    private string? _AltarReward3;
    [ProtoMember(15, IsRequired = true, Name = "AltarReward3")]
    public string? AltarReward3
    {
        get => _AltarReward3;
        set => _AltarReward3 = value;
    }

    /// <summary>
    /// From field 16 on, the key before each value takes two bytes instead of one: 16 &lt;&lt; 3
    /// gives 128, which no longer fits the seven payload bits of a single varint byte.
    /// </summary>
    private int _AltarThreshold4;
    [ProtoMember(16, IsRequired = true, Name = "AltarThreshold4")]
    public int AltarThreshold4
    {
        get => _AltarThreshold4;
        set => _AltarThreshold4 = value;
    }

    private string? _AltarReward4;
    [ProtoMember(17, IsRequired = true, Name = "AltarReward4")]
    public string? AltarReward4
    {
        get => _AltarReward4;
        set => _AltarReward4 = value;
    }

    private int _AltarThreshold5;
    [ProtoMember(18, IsRequired = true, Name = "AltarThreshold5")]
    public int AltarThreshold5
    {
        get => _AltarThreshold5;
        set => _AltarThreshold5 = value;
    }

    private string? _AltarReward5;
    [ProtoMember(19, IsRequired = true, Name = "AltarReward5")]
    public string? AltarReward5
    {
        get => _AltarReward5;
        set => _AltarReward5 = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GuildContributionConfig")]
public partial class GuildContributionConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// A plain int, so a number that calling code does not know still loads without an error.
    /// </summary>
    private int _Type;
    [ProtoMember(1, IsRequired = true, Name = "Type")]
    public int Type
    {
        get => _Type;
        set => _Type = value;
    }

    private int _ProgressAdvance;
    [ProtoMember(2, IsRequired = true, Name = "ProgressAdvance")]
    public int ProgressAdvance
    {
        get => _ProgressAdvance;
        set => _ProgressAdvance = value;
    }

    private int _GuildExpProgress;
    [ProtoMember(3, IsRequired = true, Name = "GuildExpProgress")]
    public int GuildExpProgress
    {
        get => _GuildExpProgress;
        set => _GuildExpProgress = value;
    }

    private int _ContributionGot;
    [ProtoMember(4, IsRequired = true, Name = "ContributionGot")]
    public int ContributionGot
    {
        get => _ContributionGot;
        set => _ContributionGot = value;
    }

    /// <summary>
    /// A string, while ContributionGot is an int, so a cost has to be parsed before it can be
    /// summed or compared as a number.
    /// </summary>
    private string? _Cost;
    [ProtoMember(5, IsRequired = true, Name = "Cost")]
    public string? Cost
    {
        get => _Cost;
        set => _Cost = value;
    }

    /// <summary>
    /// Stored as a four-byte float, so a decimal such as 0.1 is only approximate; compare with a
    /// tolerance rather than ==. The setter enforces no range.
    /// </summary>
    private float _CriticalRate;
    [ProtoMember(6, IsRequired = true, Name = "CriticalRate")]
    public float CriticalRate
    {
        get => _CriticalRate;
        set => _CriticalRate = value;
    }

    /// <summary>
    /// An int, so a multiplier such as 1.5 cannot be expressed. The setter accepts 0, which is also
    /// what an absent field leaves behind.
    /// </summary>
    private int _CriticalMultiplier;
    [ProtoMember(7, IsRequired = true, Name = "CriticalMultiplier")]
    public int CriticalMultiplier
    {
        get => _CriticalMultiplier;
        set => _CriticalMultiplier = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GuildBossMarkConfig")]
public partial class GuildBossMarkConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// A double can go above the int limit of 2,147,483,647 and keeps whole numbers exact up to
    /// 2^53; beyond that, single units can be lost.
    /// </summary>
    private double _Damage;
    [ProtoMember(1, IsRequired = true, Name = "Damage")]
    public double Damage
    {
        get => _Damage;
        set => _Damage = value;
    }

    private int _Point;
    [ProtoMember(2, IsRequired = true, Name = "Point")]
    public int Point
    {
        get => _Point;
        set => _Point = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GuildBossRankConfig")]
public partial class GuildBossRankConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _No;
    [ProtoMember(1, IsRequired = true, Name = "No")]
    public int No
    {
        get => _No;
        set => _No = value;
    }

    /// <summary>
    /// Written as length-delimited text. Retyping it to int would change the wire type, and
    /// existing rows would no longer load.
    /// </summary>
    private string? _Contribution;
    [ProtoMember(2, IsRequired = true, Name = "Contribution")]
    public string? Contribution
    {
        get => _Contribution;
        set => _Contribution = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
