/*
 * Defines a protobuf-net row of three integers for a trial ranking and its two rewards, with
 * undeclared fields kept for the next write.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "SurvivorTrialRankRewardConfig")]
public partial class SurvivorTrialRankRewardConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _Ranking;
    /// <summary>
    /// With all three members required, a new row is still written in full as 08 00 10 00 18 00,
    /// not as an empty message.
    /// </summary>
    [ProtoMember(1, IsRequired = true, Name = "Ranking")]
    public int Ranking
    {
        get => _Ranking;
        set => _Ranking = value;
    }

    private int _TalentReward;
    [ProtoMember(2, IsRequired = true, Name = "TalentReward")]
    public int TalentReward
    {
        get => _TalentReward;
        set => _TalentReward = value;
    }

    private int _RuleReward;
    [ProtoMember(3, IsRequired = true, Name = "RuleReward")]
    public int RuleReward
    {
        get => _RuleReward;
        set => _RuleReward = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
