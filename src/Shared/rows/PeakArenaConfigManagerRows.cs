/*
 * Holds one peak boss row as three numeric columns, which protobuf-net fills by member number and
 * callers read back without any conversion.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "PeakBossConfig")]
public partial class PeakBossConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _RankID;
    [ProtoMember(1, IsRequired = true, Name = "RankID")]
    public int RankID
    {
        get => _RankID;
        set => _RankID = value;
    }

    private double _CommendBTPR;
    /// <summary>
    /// A double takes eight bytes on the wire, so the value keeps its full precision through a
    /// write and read.
    /// </summary>
    [ProtoMember(2, IsRequired = true, Name = "CommendBTPR")]
    public double CommendBTPR
    {
        get => _CommendBTPR;
        set => _CommendBTPR = value;
    }

    private int _RelatedPeakMonsterGroupID;
    /// <summary>
    /// Only the number is held; no PeakMonsterGroupConfig object is attached or looked up by this
    /// property.
    /// </summary>
    [ProtoMember(3, IsRequired = true, Name = "RelatedPeakMonsterGroupID")]
    public int RelatedPeakMonsterGroupID
    {
        get => _RelatedPeakMonsterGroupID;
        set => _RelatedPeakMonsterGroupID = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
