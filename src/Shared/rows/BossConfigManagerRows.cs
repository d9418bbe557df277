/*
 * Defines the table row of a boss: its names and asset references, combat multipliers and rates,
 * skill ids and damage delays. The row only carries data; it loads no prefab, resolves no skill
 * and checks no range, so the code that reads it does all of that. TableFile.DecodeRows can
 * produce a list of these rows, and the member numbers 1 to 23 tie each property to its place in
 * the file. The Name in each attribute is only a label, since the binary data carries numbers and
 * no names.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "BossConfig")]
public partial class BossConfig : IExtensible
{
    /// <summary>
    /// Holds fields whose numbers the row does not declare, so the serializer can write them back
    /// unchanged; null while there are none.
    /// </summary>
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

    /// <summary>
    /// Members 3 to 6 hold names, not loaded objects. Each can be null or name something that does
    /// not exist, which shows only when a reader tries to load it.
    /// </summary>
    private string? _relatedPrefabName;
    [ProtoMember(3, IsRequired = true, Name = "relatedPrefabName")]
    public string? relatedPrefabName
    {
        get => _relatedPrefabName;
        set => _relatedPrefabName = value;
    }

    private string? _Portrait;
    [ProtoMember(4, IsRequired = true, Name = "Portrait")]
    public string? Portrait
    {
        get => _Portrait;
        set => _Portrait = value;
    }

    private string? _LeftWeaponPrefabName;
    [ProtoMember(5, IsRequired = true, Name = "LeftWeaponPrefabName")]
    public string? LeftWeaponPrefabName
    {
        get => _LeftWeaponPrefabName;
        set => _LeftWeaponPrefabName = value;
    }

    private string? _RightWeaponPrefabName;
    [ProtoMember(6, IsRequired = true, Name = "RightWeaponPrefabName")]
    public string? RightWeaponPrefabName
    {
        get => _RightWeaponPrefabName;
        set => _RightWeaponPrefabName = value;
    }

    private int _race;
    [ProtoMember(7, IsRequired = true, Name = "race")]
    public int race
    {
        get => _race;
        set => _race = value;
    }

    /// <summary>
    /// A float takes 4 bytes in the file and holds about seven significant digits: 1.1 becomes
    /// 1.1000000238 when widened to double, so compare results with a tolerance. Like any missing
    /// number, an absent multiplier reads as 0, not 1.
    /// </summary>
    private float _AttackMultiplier;
    [ProtoMember(8, IsRequired = true, Name = "AttackMultiplier")]
    public float AttackMultiplier
    {
        get => _AttackMultiplier;
        set => _AttackMultiplier = value;
    }

    private float _HPMultiplier;
    [ProtoMember(9, IsRequired = true, Name = "HPMultiplier")]
    public float HPMultiplier
    {
        get => _HPMultiplier;
        set => _HPMultiplier = value;
    }

    private float _SkillCooldownMultiplier;
    [ProtoMember(10, IsRequired = true, Name = "SkillCooldownMultiplier")]
    public float SkillCooldownMultiplier
    {
        get => _SkillCooldownMultiplier;
        set => _SkillCooldownMultiplier = value;
    }

    /// <summary>
    /// Critical rate, critical damage and parry rate are ints, while the parry damage below is a
    /// float, so only the last can carry a fraction. Mixing them in integer arithmetic would drop
    /// the remainder.
    /// </summary>
    private int _CriticalRate;
    [ProtoMember(11, IsRequired = true, Name = "CriticalRate")]
    public int CriticalRate
    {
        get => _CriticalRate;
        set => _CriticalRate = value;
    }

    private int _CriticalDamage;
    [ProtoMember(12, IsRequired = true, Name = "CriticalDamage")]
    public int CriticalDamage
    {
        get => _CriticalDamage;
        set => _CriticalDamage = value;
    }

    private int _ParryRate;
    [ProtoMember(13, IsRequired = true, Name = "ParryRate")]
    public int ParryRate
    {
        get => _ParryRate;
        set => _ParryRate = value;
    }

    private float _ParryDamage;
    [ProtoMember(14, IsRequired = true, Name = "ParryDamage")]
    public float ParryDamage
    {
        get => _ParryDamage;
        set => _ParryDamage = value;
    }

    /// <summary>
    /// The four skills are separate members, not a list, so a fifth would need a new property with
    /// an unused number. An id of 7 is written as 78 07 here but as 80 01 07 for SkillID2, whose
    /// number 16 needs a two-byte key.
    /// </summary>
    private int _SkillID1;
    [ProtoMember(15, IsRequired = true, Name = "SkillID1")]
    public int SkillID1
    {
        get => _SkillID1;
        set => _SkillID1 = value;
    }

    private int _SkillID2;
    [ProtoMember(16, IsRequired = true, Name = "SkillID2")]
    public int SkillID2
    {
        get => _SkillID2;
        set => _SkillID2 = value;
    }

    private int _SkillID3;
    [ProtoMember(17, IsRequired = true, Name = "SkillID3")]
    public int SkillID3
    {
        get => _SkillID3;
        set => _SkillID3 = value;
    }

    private int _SkillID4;
    [ProtoMember(18, IsRequired = true, Name = "SkillID4")]
    public int SkillID4
    {
        get => _SkillID4;
        set => _SkillID4 = value;
    }

    /// <summary>
    /// This pair has two slots against the four above, so code that walks both sets by index must
    /// not assume equal lengths.
    /// </summary>
    private int _DModeSkillID1;
    [ProtoMember(19, IsRequired = true, Name = "DModeSkillID1")]
    public int DModeSkillID1
    {
        get => _DModeSkillID1;
        set => _DModeSkillID1 = value;
    }

    private int _DModeSkillID2;
    [ProtoMember(20, IsRequired = true, Name = "DModeSkillID2")]
    public int DModeSkillID2
    {
        get => _DModeSkillID2;
        set => _DModeSkillID2 = value;
    }

    /// <summary>
    /// The three delays are whole numbers of frames by their names, not seconds. Converting one
    /// needs a frame rate: 15 frames are 0.5 s at 30 frames per second and 0.25 s at 60.
    /// </summary>
    private int _AttackDamageDelayInFrame;
    [ProtoMember(21, IsRequired = true, Name = "AttackDamageDelayInFrame")]
    public int AttackDamageDelayInFrame
    {
        get => _AttackDamageDelayInFrame;
        set => _AttackDamageDelayInFrame = value;
    }

    private int _TrickDamageDelayInFrame;
    [ProtoMember(22, IsRequired = true, Name = "TrickDamageDelayInFrame")]
    public int TrickDamageDelayInFrame
    {
        get => _TrickDamageDelayInFrame;
        set => _TrickDamageDelayInFrame = value;
    }

    private int _SkillDamageDelayInFrame;
    [ProtoMember(23, IsRequired = true, Name = "SkillDamageDelayInFrame")]
    public int SkillDamageDelayInFrame
    {
        get => _SkillDamageDelayInFrame;
        set => _SkillDamageDelayInFrame = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
