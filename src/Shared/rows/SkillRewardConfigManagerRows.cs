using ProtoBuf;

namespace m;

[ProtoContract(Name = "SkillsChallengeRankRewardConfig")]
public partial class SkillsChallengeRankRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _Ranking;
    [ProtoMember(1, IsRequired = true, Name = "Ranking")]
    public int Ranking
    {
        get => _Ranking;
        set => _Ranking = value;
    }

    private int _EquipmentRSReward;
    [ProtoMember(2, IsRequired = true, Name = "EquipmentRSReward")]
    public int EquipmentRSReward
    {
        get => _EquipmentRSReward;
        set => _EquipmentRSReward = value;
    }

    private int _RetinueRSReward;
    [ProtoMember(3, IsRequired = true, Name = "RetinueRSReward")]
    public int RetinueRSReward
    {
        get => _RetinueRSReward;
        set => _RetinueRSReward = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
