using Engine;
using morvik;

/// <summary>The player's guild membership of the login snapshot.</summary>
public static partial class ClientClass
{
    public static C_UnionInfo S2C_Build_UnionInfo(UnionInfoProto? proto)
    {
        var union = new C_UnionInfo();
        if (proto == null)
        {
            Log.Error("UnionInfoProto is NULL");
            return union;
        }
        union.unionID = proto.unionId;
        union.unionGold = proto.unionGold;
        union.lastQuitTime = proto.lastQuitTime;
        union.unionApplyIDList = new List<int>(proto.unionApplyId);
        union.bossChallengeTimes = proto.bossChallengeTime;
        union.bossBoxClaimed = proto.bossBoxHited;
        union.bossUnionGoldClaimed = proto.bossUnionGold;
        return union;
    }
}
