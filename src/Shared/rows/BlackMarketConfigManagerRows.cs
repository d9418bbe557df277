/*
 * Defines two separate row types for the black market: one describes an item with its level and
 * probability, the other a cost with a count and a VIP level. They share no key and do not refer
 * to each other. Member 2 is a string in the first and a number in the second, so a table of one
 * type cannot be read as the other.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "BlackMarketConfig")]
public partial class BlackMarketConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _ID;
    [ProtoMember(1, IsRequired = true, Name = "ID")]
    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    /// <summary>
    /// The item is held as text, unlike the numeric ids elsewhere, and is null when the row has
    /// none.
    /// </summary>
    private string? _Item;
    [ProtoMember(2, IsRequired = true, Name = "Item")]
    public string? Item
    {
        get => _Item;
        set => _Item = value;
    }

    private int _ItemLevel;
    [ProtoMember(3, IsRequired = true, Name = "ItemLevel")]
    public int ItemLevel
    {
        get => _ItemLevel;
        set => _ItemLevel = value;
    }

    /// <summary>
    /// A whole number, stored without a check; nothing here makes the rows of a table add up to
    /// 100.
    /// </summary>
    private int _ProbabilityPercentage;
    [ProtoMember(4, IsRequired = true, Name = "ProbabilityPercentage")]
    public int ProbabilityPercentage
    {
        get => _ProbabilityPercentage;
        set => _ProbabilityPercentage = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "BlackMarketCostConfig")]
public partial class BlackMarketCostConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// The count and the VIP level are both plain values, so choosing the row that applies is left
    /// to the reader.
    /// </summary>
    private int _ConsumeTimes;
    [ProtoMember(1, IsRequired = true, Name = "ConsumeTimes")]
    public int ConsumeTimes
    {
        get => _ConsumeTimes;
        set => _ConsumeTimes = value;
    }

    private int _Consume;
    [ProtoMember(2, IsRequired = true, Name = "Consume")]
    public int Consume
    {
        get => _Consume;
        set => _Consume = value;
    }

    private int _VIPlevel;
    [ProtoMember(3, IsRequired = true, Name = "VIPlevel")]
    public int VIPlevel
    {
        get => _VIPlevel;
        set => _VIPlevel = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
