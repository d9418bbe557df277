/*
 * Stores a ranking number and two int amounts per row as a protobuf-net message.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "LadderRewardConfig")]
public partial class LadderRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    /// <summary>
    /// A single int, not a from-to pair, so how a place that falls between two rows is treated is
    /// left to the code that does the lookup.
    /// </summary>
    private int _Ranking;
    [ProtoMember(1, IsRequired = true, Name = "Ranking")]
    public int Ranking
    {
        get => _Ranking;
        set => _Ranking = value;
    }

    private int _LadderCoin;
    [ProtoMember(2, IsRequired = true, Name = "LadderCoin")]
    public int LadderCoin
    {
        get => _LadderCoin;
        set => _LadderCoin = value;
    }

    private int _RaiseStone;
    [ProtoMember(3, IsRequired = true, Name = "RaiseStone")]
    public int RaiseStone
    {
        get => _RaiseStone;
        set => _RaiseStone = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
