/*
 * Defines three separate protobuf-net row types for newbie player, monster and boss figures,
 * filled by the serializer through the property setters and read back unchanged. The types have no
 * common base class, and their similar columns do not line up by number, so each must be mapped on
 * its own. Nothing is calculated or cross-checked here; combining the figures is left to the code
 * that reads them. Each row also keeps its own extension object for fields its numbers do not
 * cover.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "NPlayerConfig")]
public partial class NPlayerConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _NewbiePlayerLevel;
    [ProtoMember(1, IsRequired = true, Name = "NewbiePlayerLevel")]
    public int NewbiePlayerLevel
    {
        get => _NewbiePlayerLevel;
        set => _NewbiePlayerLevel = value;
    }

    private int _NewbiePlayerHP;
    /// <summary>
    /// HP is number 2 and damage number 3 in this row, the reverse of NMonsterConfig and
    /// NBossConfig. Both are ints, so swapping the numbers would exchange the two values without
    /// any read error.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "NewbiePlayerHP")]
    public int NewbiePlayerHP
    {
        get => _NewbiePlayerHP;
        set => _NewbiePlayerHP = value;
    }

    private int _NewbiePlayerDamageAttack;
    [ProtoMember(3, IsRequired = true, Name = "NewbiePlayerDamageAttack")]
    public int NewbiePlayerDamageAttack
    {
        get => _NewbiePlayerDamageAttack;
        set => _NewbiePlayerDamageAttack = value;
    }

    /// <summary>
    /// Kept as an int with no conversion, so any scaling into a fraction has to happen where the
    /// value is used.
    /// </summary>
    private int _NewbiePlayerCriticalRate;
    [ProtoMember(4, IsRequired = true, Name = "NewbiePlayerCriticalRate")]
    public int NewbiePlayerCriticalRate
    {
        get => _NewbiePlayerCriticalRate;
        set => _NewbiePlayerCriticalRate = value;
    }

    private int _NewbiePlayerParryRate;
    [ProtoMember(5, IsRequired = true, Name = "NewbiePlayerParryRate")]
    public int NewbiePlayerParryRate
    {
        get => _NewbiePlayerParryRate;
        set => _NewbiePlayerParryRate = value;
    }

    private int _NeedExp;
    /// <summary>
    /// NMonsterConfig also has NeedExp at number 6, but the two properties are unrelated storage
    /// and setting one leaves the other alone.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "NeedExp")]
    public int NeedExp
    {
        get => _NeedExp;
        set => _NeedExp = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "NMonsterConfig")]
public partial class NMonsterConfig : IExtensible
{
    /// <summary>
    /// Belongs to this row instance alone, so unknown fields read into one monster row are not
    /// visible from another.
    /// </summary>
    private IExtension? extensionObject;

    private int _NewbieMonsterLevel;
    [ProtoMember(1, IsRequired = true, Name = "NewbieMonsterLevel")]
    public int NewbieMonsterLevel
    {
        get => _NewbieMonsterLevel;
        set => _NewbieMonsterLevel = value;
    }

    private int _NewbieDamageAttack;
    /// <summary>
    /// Number 2 holds damage here, whereas in NPlayerConfig number 2 holds HP; data for one type
    /// read as the other would parse and give mixed-up figures.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "NewbieDamageAttack")]
    public int NewbieDamageAttack
    {
        get => _NewbieDamageAttack;
        set => _NewbieDamageAttack = value;
    }

    private int _NewbieHP;
    [ProtoMember(3, IsRequired = true, Name = "NewbieHP")]
    public int NewbieHP
    {
        get => _NewbieHP;
        set => _NewbieHP = value;
    }

    private int _NewbieCriticalLevel;
    /// <summary>
    /// Sits at the same number as NewbiePlayerCriticalRate and NewbieBossCriticalRate, but is named
    /// a level instead of a rate, so do not assume the values are interchangeable.
    /// </summary>
    [ProtoMember(4, IsRequired = true, Name = "NewbieCriticalLevel")]
    public int NewbieCriticalLevel
    {
        get => _NewbieCriticalLevel;
        set => _NewbieCriticalLevel = value;
    }

    private int _NewbieParryLevel;
    [ProtoMember(5, IsRequired = true, Name = "NewbieParryLevel")]
    public int NewbieParryLevel
    {
        get => _NewbieParryLevel;
        set => _NewbieParryLevel = value;
    }

    private int _NeedExp;
    [ProtoMember(6, IsRequired = true, Name = "NeedExp")]
    public int NeedExp
    {
        get => _NeedExp;
        set => _NeedExp = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "NBossConfig")]
public partial class NBossConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _NewbieBossID;
    /// <summary>
    /// Number 1 is an ID in this row, while the player and monster rows use number 1 for a level.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "NewbieBossID")]
    public int NewbieBossID
    {
        get => _NewbieBossID;
        set => _NewbieBossID = value;
    }

    private int _NewbieBossDamageAttack;
    [ProtoMember(2, IsRequired = true, Name = "NewbieBossDamageAttack")]
    public int NewbieBossDamageAttack
    {
        get => _NewbieBossDamageAttack;
        set => _NewbieBossDamageAttack = value;
    }

    private int _NewbieBossHP;
    [ProtoMember(3, IsRequired = true, Name = "NewbieBossHP")]
    public int NewbieBossHP
    {
        get => _NewbieBossHP;
        set => _NewbieBossHP = value;
    }

    private int _NewbieBossCriticalRate;
    [ProtoMember(4, IsRequired = true, Name = "NewbieBossCriticalRate")]
    public int NewbieBossCriticalRate
    {
        get => _NewbieBossCriticalRate;
        set => _NewbieBossCriticalRate = value;
    }

    private int _NewbieBossParryRate;
    /// <summary>
    /// The highest number in use in this row. A new column needs an unused number, and 6 is already
    /// taken by NeedExp in the two sibling types but is free here.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "NewbieBossParryRate")]
    public int NewbieBossParryRate
    {
        get => _NewbieBossParryRate;
        set => _NewbieBossParryRate = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
