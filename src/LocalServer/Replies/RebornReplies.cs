/*
 * Answers the reborn request by checking and then changing the registry's player. Reborn tests
 * level and stones before it touches anything, so a refusal leaves the player as it was and sends
 * a single frame. On success the stone change frame, if stones were due, goes ahead of the reborn
 * answer.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The reborn: at the level cap and with the stones the reborn table asks for, the server spends
/// them, counts the reborn, pays its talent points and restores stamina; otherwise it refuses.
/// </summary>
public sealed class RebornReplies : IReplySet
{
    public const int RebornStoneID = 50002;
    private const int ConsumableItemType = 5;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_HUMAN_REBORN, _ => Reborn(replies.Player));

    public static List<PeerFrame> Reborn(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        int reborns = player.reborns;
        int need = SampleTables.RebornStonesNeeded(reborns);
        int held = PlayerWallet.Count(player, RebornStoneID);
        // The level needed grows by 100 with each reborn: 100 for the first, 300 when two are
        // already done.
        if (player.lv < (reborns * 100) + 100 || held < need)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE, new RebornsResponseProto { result = GrowthReplyParts.Refused, reborns = reborns })];
        }
        var frames = new List<PeerFrame>();
        if (need > 0)
        {
            frames.Add(PlayerWallet.Change(player, RebornStoneID, -need, ConsumableItemType));
        }
        player.reborns = reborns + 1;
        // Without an enabled talent page the points are skipped, yet the reborn still counts and
        // stamina is still added.
        TalentSystemProto? page = player.talentSkillSystem.FirstOrDefault(p => p.isEnabled);
        if (page != null)
        {
            page.remainTalent += SampleTables.RebornTalentPoints;
            page.totalTalent += SampleTables.RebornTalentPoints;
        }
        player.stamina += SampleTables.RebornStaminaRecovered;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE, new RebornsResponseProto
        {
            result = 0, reborns = player.reborns, staminaRecover = SampleTables.RebornStaminaRecovered,
        }));
        return frames;
    }
}
