/*
 * Defines a table row that ties a ranking to two whole-number rewards, matched to the file by
 * member number. For example, Ranking 1, ArenaCoin 150 and RaiseStone 0 encode through the
 * serializer model as 08 01 10 96 01 18 00, and a table file puts 0A 07 (row key and length) in
 * front.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "ArenaRewardConfig")]
public partial class ArenaRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _Ranking;
    [ProtoMember(1, IsRequired = true, Name = "Ranking")]
    public int Ranking
    {
        get => _Ranking;
        set => _Ranking = value;
    }

    private int _ArenaCoin;
    [ProtoMember(2, IsRequired = true, Name = "ArenaCoin")]
    public int ArenaCoin
    {
        get => _ArenaCoin;
        set => _ArenaCoin = value;
    }

    /// <summary>
    /// IsRequired makes the serializer model write the member even at 0, which it would otherwise
    /// be free to leave out as a default.
    /// </summary>
    private int _RaiseStone;
    [ProtoMember(3, IsRequired = true, Name = "RaiseStone")]
    public int RaiseStone
    {
        get => _RaiseStone;
        set => _RaiseStone = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
