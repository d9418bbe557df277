using morvik;

namespace Peers;

/// <summary>
/// What the idle battle gathers into the hang-up bag: one kill every <see cref="KillMs"/> since the
/// last claim, on the furthest stage the player has reached. A kill pays the stage's monster gold
/// (the normal stage's gold per kill times the stage's monster level and its difficulty's gold
/// multiplier) and experience (the stage step's experience times the monster level); every
/// <see cref="KillsPerItem"/> kills drop an item of the stage's drop group, the plain items of
/// its difficulty's group in turn. New kills are gathered at the stage held when they are
/// gathered, so moving on to a harder stage pays more from then on.
/// </summary>
public static class HangUpGains
{
    /// <summary>One idle kill every ten seconds.</summary>
    public const long KillMs = 10_000;

    /// <summary>An item every sixty kills: every ten minutes.</summary>
    public const int KillsPerItem = 60;

    /// <summary>The normal stage's gold and experience of one kill, before the stage's level.</summary>
    public const double GoldPerKill = 10;
    public const double ExpPerKill = 5;

    /// <summary>The player's hang-up bag, made on first use with its time counted from <paramref name="now"/>.</summary>
    public static NormalStageHangupProto Bag(EnterGameCharProto player, long now) =>
        player.stagehangup ??= new NormalStageHangupProto { hangupBeginTime = now, lastCalcucationTime = now };

    /// <summary>
    /// Brings the bag up to <paramref name="now"/> and returns the pushes of the totals that
    /// changed, as the game server reports the bag while it grows; none when no kill is due.
    /// </summary>
    public static List<PeerFrame> Gather(EnterGameCharProto player, long now) => GatherDue(player, now) ?? [];

    /// <summary>As <see cref="Gather"/>, but null when no kill is due: the host asks every frame, and most frames have none.</summary>
    public static List<PeerFrame>? GatherDue(EnterGameCharProto player, long now)
    {
        NormalStageHangupProto bag = Bag(player, now);
        // The idle time since the last claim: the client dates the panel's clock from it.
        bag.currentHangupTime = Math.Max(0, now - bag.lastCalcucationTime);
        long due = Math.Min(int.MaxValue, bag.currentHangupTime / KillMs);
        int kills = (int)due - bag.killNum;
        if (kills <= 0)
        {
            return null;
        }
        (double gold, double exp, IReadOnlyList<int> drops) = Rates(player);
        int dropsBefore = bag.killNum / KillsPerItem;
        bag.killNum += kills;
        bag.gold += kills * gold;
        bag.exp += kills * exp;
        List<PeerFrame> frames =
        [
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_GOLD_CHANGE, new DoubleValueProto { value = bag.gold }),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_EXP_CHANGE, new DoubleValueProto { value = bag.exp }),
            ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_MONSTERNUM_CHANGE, new IntValueProto { value = bag.killNum }),
        ];
        var changed = new HangupItemNumChangeProto();
        for (int drop = dropsBefore; drop < bag.killNum / KillsPerItem && drops.Count > 0; drop++)
        {
            int id = drops[drop % drops.Count];
            ItemProto? held = bag.items.Find(item => item.id == id);
            if (held == null)
            {
                held = new ItemProto { id = id, type = (int)REWARD_ITEM_TYPE.ConsumeItem };
                bag.items.Add(held);
            }
            held.num++;
            if (!changed.items.Contains(held))
            {
                changed.items.Add(held);
            }
        }
        if (changed.items.Count > 0)
        {
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HANGUP_ITEMNUM_CHANGE, changed));
        }
        return frames;
    }

    /// <summary>The furthest small stage the player has reached, with its rank.</summary>
    public static (int RankID, int SmallStageID) Stage(EnterGameCharProto player) =>
        player.normalstage?.openedStageDetail is { rankId: > 0, smallStageId: > 0 } furthest ? (furthest.rankId, furthest.smallStageId) : (1, 1);

    /// <summary>Gold and experience of one kill on the player's stage, and the items its drops take turns with.</summary>
    public static (double Gold, double Exp, IReadOnlyList<int> Drops) Rates(EnterGameCharProto player)
    {
        (int rankID, int smallStageID) = Stage(player);
        m.SmallStageConfig stage = ServerTables.Rows("SmallStageConfig", (m.SmallStageConfig row) => row.ID).GetValueOrDefault(smallStageID) ?? new m.SmallStageConfig();
        m.DifficultyConfig difficulty = ServerTables.Rows("DifficultyConfig", (m.DifficultyConfig row) => row.ID)
            .GetValueOrDefault(SampleData.SampleTables.StageDifficulty(rankID, smallStageID)) ?? new m.DifficultyConfig();
        int level = Math.Max(1, stage.MonsterLevel);
        double multiplier = difficulty.GoldMultiplier > 0 ? difficulty.GoldMultiplier : 1;
        return (GoldPerKill * level * multiplier, ExpPerKill * level, Drops(DropGroup(difficulty, stage.RelatedDropGroupID)));
    }

    private static string DropGroup(m.DifficultyConfig row, int group) => group switch
    {
        1 => row.DropGroupID1,
        2 => row.DropGroupID2,
        3 => row.DropGroupID3,
        4 => row.DropGroupID4,
        5 => row.DropGroupID5,
        6 => row.DropGroupID6,
        7 => row.DropGroupID7,
        8 => row.DropGroupID8,
        _ => "",
    } ?? "";

    /// <summary>The group's plain items ("type:id" entries of the consumable type whose item is one): equipment, companions and currencies are no bag items.</summary>
    private static List<int> Drops(string group)
    {
        var items = ServerTables.Rows("ItemConfig", (m.ItemConfig row) => row.ID);
        var drops = new List<int>();
        foreach (string entry in group.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] parts = entry.Split(':');
            if (parts.Length == 2 && parts[0] == "5" && int.TryParse(parts[1], out int id)
                && items.TryGetValue(id, out m.ItemConfig? item) && item.ItemType == (int)REWARD_ITEM_TYPE.ConsumeItem)
            {
                drops.Add(id);
            }
        }
        return drops;
    }
}
