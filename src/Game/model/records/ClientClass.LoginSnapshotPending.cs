using Engine;
using morvik;

// Converters the login snapshot calls whose feature groups are not built yet. Each gives the
// empty record of its group (or, where the group's record fields already exist, the plain field
// copy) so the snapshot converts whole; each moves to its group's own file when that group is
// built, and its line here is deleted.
public static partial class ClientClass
{
    public static C_SpecialStoreInfo S2C_BuildSpecialStoreInfo(StoreInfoProto proto) => new();

    public static C_ArenaInfo S2C_BuildArenaInfo(ArenaProto? proto) => new();

    public static C_SecretPlaceInfo S2C_BuildSecretPlaceInfo(SecretPlaceInfoProto? proto) => new();

    public static C_Cards S2C_Build_Cards(CardsProto? proto) => new();

    public static C_Stages S2C_Build_Stages(StagesProto? proto) => new();

    public static C_StageStateBrief S2C_Build_StageStateBrief(StageStateBriefProto? proto) => new();

    public static C_ContSign S2C_Build_ContSign(ContSignProto? proto) => new();

    public static C_MineInfo S2C_BuildMineInfo(MinerProto? proto) => new();

    public static C_NormalStage S2C_Build_NormalStage(NormalStageProto? proto) => new();

    public static C_MonsterKillInfo S2C_BuildMonsterKillInfo(MonsterKillInfoProto proto) => new();

    public static C_BossIroIroInfo S2C_BuildBossIroIroInfo(BossInfoProto? proto) => new();

    public static C_MysteryCaveInfo S2C_Build_MysteryCaveInfo(MysteryCaveProto? proto) => new();

    public static C_BlackMarketInfo S2C_Build_BlackMarketInfo(BlackMarketProto? proto) => new();

    public static C_GrandSecretInfo S2C_BuildGrandSecretInfo(GreateSecretPlaceProto proto) => new();

    public static C_Wanted S2C_Build_Wanted(WantedProto proto) => new();

    public static C_UnionInfo S2C_Build_UnionInfo(UnionInfoProto? proto) => new();

    public static C_BeliefInfo S2C_BuildBeliefInfo(BeliefProto? proto) => new();

    public static C_NormalStageHangUpInfo S2C_Build_HangUpInfo(NormalStageHangupProto proto)
    {
        var info = new C_NormalStageHangUpInfo
        {
            hangUpBeginTime = proto.hangupBeginTime,
            hangUpEndTime = proto.hangupEndTime,
            lastCalculationTime = proto.lastCalcucationTime,
            isHangUp = proto.isHangup,
            killMonsterNum = proto.killNum,
            gold = proto.gold,
            exp = proto.exp,
        };
        foreach (ItemProto item in proto.items)
        {
            info.itemList.Add(S2C_Build_Item(item));
        }
        Log.Warning("proto.currentHangupTime = " + proto.currentHangupTime);
        info.accumulatedHangUpTime = proto.accumulatedHangupTime;
        info.currentHangUpTime = proto.currentHangupTime;
        return info;
    }
}
