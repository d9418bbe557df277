using morvik;

namespace Peers;

/// <summary>
/// Experience the server pays outside the stage battle: levels by the level table, up to the
/// cap the player's reborns open (a hundred levels each), with the push the client applies.
/// </summary>
public static class PlayerExperience
{
    /// <summary>The highest level the player's reborns open.</summary>
    public static int MaxLevel(EnterGameCharProto player) => 100 * (player.reborns + 1);

    /// <summary>Adds <paramref name="gained"/> experience to the registry's player, levelling it up; the push of its new level and experience.</summary>
    public static PeerFrame Gain(ReplyRegistry replies, double gained)
    {
        EnterGameCharProto player = replies.Player;
        player.exp += gained;
        while (player.lv < MaxLevel(player) && SampleData.SampleTables.PlayerExpNeed(player.lv) is > 0 and var need && player.exp >= need)
        {
            player.exp -= need;
            player.lv++;
        }
        replies.ExperienceChanged?.Invoke();
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE, new ExperienceChangeProto { lv = player.lv, exp = player.exp, increaseExp = gained });
    }
}
