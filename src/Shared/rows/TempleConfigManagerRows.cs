/*
 * Defines three protobuf-net row types: temple use costs, statue definitions and statue level
 * experience. The types are not linked by object references, so a reader has to match rows by
 * their values, for example by level. Reading sets the properties found in the message and writing
 * emits fields in the order of their numbers. Each type stores undeclared fields in its own
 * extension object.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "TempleConfig")]
public partial class TempleConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _UseTime;
    [ProtoMember(1, IsRequired = true, Name = "UseTime")]
    public int UseTime
    {
        get => _UseTime;
        set => _UseTime = value;
    }

    private double _BeliefPtCost;
    /// <summary>
    /// One cost is a double and the other, DiamondCost, an int, so their encodings differ: eight
    /// fixed bytes here, a varint there. A row of zeros takes 15 bytes: 2 for UseTime, 9 for this
    /// field and 2 for each of the other two.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "BeliefPtCost")]
    public double BeliefPtCost
    {
        get => _BeliefPtCost;
        set => _BeliefPtCost = value;
    }

    private int _DiamondCost;
    [ProtoMember(3, IsRequired = true, Name = "DiamondCost")]
    public int DiamondCost
    {
        get => _DiamondCost;
        set => _DiamondCost = value;
    }

    private int _RelicSpiritProduce;
    [ProtoMember(4, IsRequired = true, Name = "RelicSpiritProduce")]
    public int RelicSpiritProduce
    {
        get => _RelicSpiritProduce;
        set => _RelicSpiritProduce = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "TempleStatueConfig")]
public partial class TempleStatueConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _StatueID;
    [ProtoMember(1, IsRequired = true, Name = "StatueID")]
    public int StatueID
    {
        get => _StatueID;
        set => _StatueID = value;
    }

    private int _Rarity;
    /// <summary>
    /// A plain int, not an enum, so a number unknown to the caller is still accepted and has to be
    /// handled where it is used.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "Rarity")]
    public int Rarity
    {
        get => _Rarity;
        set => _Rarity = value;
    }

    private string? _Icon;
    [ProtoMember(3, IsRequired = true, Name = "Icon")]
    public string? Icon
    {
        get => _Icon;
        set => _Icon = value;
    }

    private string? _StatueName;
    [ProtoMember(4, IsRequired = true, Name = "StatueName")]
    public string? StatueName
    {
        get => _StatueName;
        set => _StatueName = value;
    }

    private string? _StatueEffect;
    /// <summary>
    /// Text that is stored separately from the two effect numbers; nothing here fills those numbers
    /// into it or keeps them in step.
    /// </summary>
    [ProtoMember(5, IsRequired = true, Name = "StatueEffect")]
    public string? StatueEffect
    {
        get => _StatueEffect;
        set => _StatueEffect = value;
    }

    private double _EffectBaseValue;
    /// <summary>
    /// Base and per-level values are kept apart and never combined in this type. Both are doubles
    /// with adjacent numbers, 6 and 7, so exchanging the numbers would swap them without any
    /// decoding error.
    /// </summary>
    [ProtoMember(6, IsRequired = true, Name = "EffectBaseValue")]
    public double EffectBaseValue
    {
        get => _EffectBaseValue;
        set => _EffectBaseValue = value;
    }

    private double _EffectLvUpValue;
    [ProtoMember(7, IsRequired = true, Name = "EffectLvUpValue")]
    public double EffectLvUpValue
    {
        get => _EffectLvUpValue;
        set => _EffectLvUpValue = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "StatueExpConfig")]
public partial class StatueExpConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _StatueLv;
    /// <summary>
    /// Stored explicitly, so nothing here requires rows to be sorted, unique or without gaps. A
    /// lookup by list index would rely on the table's order.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "StatueLv")]
    public int StatueLv
    {
        get => _StatueLv;
        set => _StatueLv = value;
    }

    private double _LevelUpExp;
    /// <summary>
    /// Being a double, it can exceed the int range; compare it with an experience total without
    /// first casting it down.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "LevelUpExp")]
    public double LevelUpExp
    {
        get => _LevelUpExp;
        set => _LevelUpExp = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
