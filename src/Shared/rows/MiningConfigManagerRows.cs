/*
 * Holds two protobuf-net rows: JewelConfig pairs an ore level with a mining count, and
 * JewelCostConfig pairs a mining count with a money cost. The serializer matches fields to
 * properties by tag number and stores them through setters that check nothing; a tag with no
 * member goes to the extension object.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "JewelConfig")]
public partial class JewelConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _OreLevel;
    [ProtoMember(1, IsRequired = true, Name = "OreLevel")]
    public int OreLevel
    {
        get => _OreLevel;
        set => _OreLevel = value;
    }

    private int _MiningTimes;
    [ProtoMember(2, IsRequired = true, Name = "MiningTimes")]
    public int MiningTimes
    {
        get => _MiningTimes;
        set => _MiningTimes = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

[ProtoContract(Name = "JewelCostConfig")]
public partial class JewelCostConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _miningTimes;
    [ProtoMember(1, IsRequired = true, Name = "miningTimes")]
    public int miningTimes
    {
        get => _miningTimes;
        set => _miningTimes = value;
    }

    private double _moneyCost;
    /// <summary>
    /// A double is written as eight fixed bytes, so this member's key is (2 &lt;&lt; 3) | 1 = 17,
    /// while the int at tag 1 has key 8.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "moneyCost")]
    public double moneyCost
    {
        get => _moneyCost;
        set => _moneyCost = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
