/*
 * Builds the wanted-boss part of the message dispatch table. Register ties each server message ID
 * to a proto type and a lambda; when the message comes in, the lambda turns the proto into a
 * client object through a ClientClass builder, or picks out a single field, and passes it to
 * Handler. A row must name the proto type its builder takes.
 */
using morvik;

internal sealed class WantedDispatchRows : NetDispatchRows
{
    /// <summary>Wanted bosses: the board, the fights and the shared bosses of others.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<WantedRefreshResponseProto>(ProtoMsgDefine.S2C_REFRESH_WANTEDLIST, m => Handler.Handle_RefreshWantedList(ClientClass.S2C_Build_RefreshWanted(m)));
        table.On<WantedBattleBeginResponseProto>(ProtoMsgDefine.S2C_BEGIN_WANTEDBOSS, m => Handler.Handle_BeginWantedBoss(ClientClass.S2C_Build_WantedBattleBegin(m)));
        table.On<WantedBattleEndResponseProto>(ProtoMsgDefine.S2C_END_WANTEDBOSS, m => Handler.Handle_EndWantedBoss(ClientClass.S2C_Build_WantedBattleEnd(m)));
        // Only the result field reaches the handler, with no client object built.
        table.On<WantedBossShareResponseProto>(ProtoMsgDefine.S2C_SHARE_WANTED, m => Handler.Handle_ShareWanted(m.result));
        table.On<BossOperateResponseProto>(ProtoMsgDefine.S2C_BOSS_OPERATE, m => Handler.Handle_BossOpreate(ClientClass.S2C_Build_BossOperate(m)));
        table.On<BossInfoChangeProto>(ProtoMsgDefine.S2C_BOSSINFO_CHANGE, m => Handler.Handle_BossInfoChange(ClientClass.S2C_Build_BossListChange(m)));
        table.On<WantedDamageRewardResponseProto>(ProtoMsgDefine.S2C_WANTED_DAMAGEREWARD, m => Handler.Handle_WantedDamageReward(ClientClass.S2C_Build_WantedDamageReward(m)));
        // The bare count is passed on, as with S2C_SHARE_WANTED above.
        table.On<WantedChallengeTimesProto>(ProtoMsgDefine.S2C_WANTED_CHALLENGETIMES, m => Handler.Handle_WantedChallengeTimes(m.challengeTimes));
    }
}
