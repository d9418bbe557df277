// Row types of the mode tables that are declared for the table set but read by no manager.
using ProtoBuf;

namespace m;

[ProtoContract(Name = "BeliefMonsterConfig")]
public partial class BeliefMonsterConfig : IExtensible
{
    /// <summary>
    /// Receives the fields of a payload whose tags match no member of the class. protobuf-net parks
    /// them here while reading and emits them again while writing, so data from a wider schema
    /// survives a round trip. It carries no ProtoMember, so it has no tag of its own.
    /// </summary>
    private IExtension? extensionObject;

    private string? _RightWeaponPrefabName;
    /// <summary>
    /// Tags 1 to 16 run parallel to tags 5 to 20 of MonsterConfig, so tag n here lines up with n +
    /// 4 there: race is 2 here and 6 there. The same bytes therefore mean different things to the
    /// two types, and a payload of one must not be read as the other.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "RightWeaponPrefabName")]
    public string? RightWeaponPrefabName
    {
        get => _RightWeaponPrefabName;
        set => _RightWeaponPrefabName = value;
    }

    private int _race;
    /// <summary>
    /// IsRequired makes protobuf-net write the member even when it holds 0, which it would
    /// otherwise leave out as the default. Reading does not enforce it: an absent field raises no
    /// error and leaves 0, so a reader cannot tell a missing value from a real zero.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "race")]
    public int race
    {
        get => _race;
        set => _race = value;
    }

    private float _AttackMultiplier;
    /// <summary>
    /// An absent field leaves 0 rather than a neutral 1, so a caller that multiplies by it gets 0,
    /// not the unscaled number.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "AttackMultiplier")]
    public float AttackMultiplier
    {
        get => _AttackMultiplier;
        set => _AttackMultiplier = value;
    }

    private float _HPMultiplier;
    [ProtoMember(4, IsRequired = true, Name = "HPMultiplier")]
    public float HPMultiplier
    {
        get => _HPMultiplier;
        set => _HPMultiplier = value;
    }

    private float _SkillCooldownMultiplier;
    [ProtoMember(5, IsRequired = true, Name = "SkillCooldownMultiplier")]
    public float SkillCooldownMultiplier
    {
        get => _SkillCooldownMultiplier;
        set => _SkillCooldownMultiplier = value;
    }

    private int _CriticalRate;
    /// <summary>
    /// Ints travel as varints, so size depends on value: 5 takes one byte, 300 takes two (0xAC
    /// 0x02), and a negative number takes ten.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "CriticalRate")]
    public int CriticalRate
    {
        get => _CriticalRate;
        set => _CriticalRate = value;
    }

    private int _CriticalDamage;
    [ProtoMember(7, IsRequired = true, Name = "CriticalDamage")]
    public int CriticalDamage
    {
        get => _CriticalDamage;
        set => _CriticalDamage = value;
    }

    private int _ParryRate;
    [ProtoMember(8, IsRequired = true, Name = "ParryRate")]
    public int ParryRate
    {
        get => _ParryRate;
        set => _ParryRate = value;
    }

    private float _ParryDamage;
    /// <summary>
    /// A float here but an int in MonsterConfig. Copying from this row to that one needs an
    /// explicit cast, which drops the fraction: 1.5 becomes 1.
    /// </summary>
    [ProtoMember(9, IsRequired = true, Name = "ParryDamage")]
    public float ParryDamage
    {
        get => _ParryDamage;
        set => _ParryDamage = value;
    }

    private int _SkillID1;
    /// <summary>
    /// The four skill slots are separate scalar members on tags 10 to 13, not a repeated field. A
    /// fifth slot could not take tag 14, which is in use, and would need a number above 16.
    /// </summary>
    [ProtoMember(10, IsRequired = true, Name = "SkillID1")]
    public int SkillID1
    {
        get => _SkillID1;
        set => _SkillID1 = value;
    }

    private int _SkillID2;
    [ProtoMember(11, IsRequired = true, Name = "SkillID2")]
    public int SkillID2
    {
        get => _SkillID2;
        set => _SkillID2 = value;
    }

    private int _SkillID3;
    [ProtoMember(12, IsRequired = true, Name = "SkillID3")]
    public int SkillID3
    {
        get => _SkillID3;
        set => _SkillID3 = value;
    }

    private int _SkillID4;
    [ProtoMember(13, IsRequired = true, Name = "SkillID4")]
    public int SkillID4
    {
        get => _SkillID4;
        set => _SkillID4 = value;
    }

    private int _AttackDamageDelayInFrame;
    /// <summary>
    /// Only the tag number identifies a field in the data; the Name text shows up in the schema
    /// alone. Swapping tags 14 and 15 would raise no error, since both are ints, but stored rows
    /// would load with the two delays exchanged.
    /// </summary>
    [ProtoMember(14, IsRequired = true, Name = "AttackDamageDelayInFrame")]
    public int AttackDamageDelayInFrame
    {
        get => _AttackDamageDelayInFrame;
        set => _AttackDamageDelayInFrame = value;
    }

    private int _TrickDamageDelayInFrame;
    [ProtoMember(15, IsRequired = true, Name = "TrickDamageDelayInFrame")]
    public int TrickDamageDelayInFrame
    {
        get => _TrickDamageDelayInFrame;
        set => _TrickDamageDelayInFrame = value;
    }

    private int _SkillDamageDelayInFrame;
    /// <summary>
    /// Tag 16 is the first whose key needs two bytes: 16 &lt;&lt; 3 = 128, written as 0x80 0x01.
    /// Tags 1 to 15 fit in one.
    /// </summary>
    [ProtoMember(16, IsRequired = true, Name = "SkillDamageDelayInFrame")]
    public int SkillDamageDelayInFrame
    {
        get => _SkillDamageDelayInFrame;
        set => _SkillDamageDelayInFrame = value;
    }

    /// <summary>
    /// Implemented explicitly, so callers reach it only through an IExtensible reference. The field
    /// goes in by ref so that the helper can store a newly created object in this row; with
    /// createIfMissing false and nothing stored yet, the result is null.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "SkillsChallengeConfig")]
public partial class SkillsChallengeConfig : IExtensible
{
    /// <summary>
    /// With no tagged member in the class body, whatever a payload contains ends up here and is not
    /// visible as a property. SkillsChallengeMConfig is a separate type with mapped fields.
    /// </summary>
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "FieldmineConfig")]
public partial class FieldmineConfig : IExtensible
{
    /// <summary>
    /// Once a ProtoMember is added for a tag, later reads put that field in the property instead of
    /// here, so code that fetched it through Extensible must change at the same time.
    /// </summary>
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "BeliefBaseConfig")]
public partial class BeliefBaseConfig : IExtensible
{
    /// <summary>
    /// No inheritance ties this class to BeliefMonsterConfig, so each is serialized as an
    /// independent message.
    /// </summary>
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PlaneConfig")]
public partial class PlaneConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PlateConfig")]
public partial class PlateConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// While nothing is parked, the row serializes to zero bytes, and reading zero bytes gives back
    /// a row in its default state.
    /// </summary>
    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "VoteConfig")]
public partial class VoteConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "MapConfig")]
public partial class MapConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ArenaConfig")]
public partial class ArenaConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ArenaPlayerRankConfig")]
public partial class ArenaPlayerRankConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ArenaRankUpRewardConfig")]
public partial class ArenaRankUpRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ArenaRobotConfig")]
public partial class ArenaRobotConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "ArenaShopConfig")]
public partial class ArenaShopConfig : IExtensible
{
    /// <summary>
    /// The arena, ladder, peak, guild and temple shop rows have only IExtensible in common, so code
    /// that handles shops uniformly cannot rely on a shared shop type.
    /// </summary>
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "LadderConfig")]
public partial class LadderConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "LadderRankUpRewardConfig")]
public partial class LadderRankUpRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "LadderShopConfig")]
public partial class LadderShopConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakRankConfig")]
public partial class PeakRankConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakRobotConfig")]
public partial class PeakRobotConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakShopConfig")]
public partial class PeakShopConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "PeakTargetRewardConfig")]
public partial class PeakTargetRewardConfig : IExtensible
{
    /// <summary>
    /// Belongs to one row instance. A shallow copy of the row would share the reference, and fields
    /// appended through one copy would then show up in the other.
    /// </summary>
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GuildBossRewardConfig")]
public partial class GuildBossRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "GuildShopConfig")]
public partial class GuildShopConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "TempleShopConfig")]
public partial class TempleShopConfig : IExtensible
{
    private IExtension? extensionObject;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
