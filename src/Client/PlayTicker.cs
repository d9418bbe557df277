using System.Globalization;

namespace HeadlessClient;

/// <summary>
/// One line per frame in which the play moved on, read from the client state after the frame:
/// the stage and its progress, kills reported to the server, gold, diamonds, level, experience,
/// stamina, the currencies the profile counts apart from the bag (gem essence, rune energy, the
/// arena, ladder, warrior and peak currencies, each by its item's name) and items gained or spent,
/// in the game's words (an item by its name and id). Lines start with "* ", apart from the screens,
/// so a long unattended run can keep its screens off and still tell what happened.
/// </summary>
public sealed class PlayTicker(TextWriter output, Func<int>? killsReported = null)
{
    // Currencies the profile holds outside the bag, each also an item that names it.
    private static readonly (SPECIAL_ITEM_ID ID, Func<C_PlayerInfo, double> Held)[] Currencies =
    [
        (SPECIAL_ITEM_ID.GemEssence, p => p.Energy),
        (SPECIAL_ITEM_ID.runeEnergy, p => p.runeMana),
        (SPECIAL_ITEM_ID.ArenaToken, p => p.arenaToken),
        (SPECIAL_ITEM_ID.DamageLadderToken, p => p.damageToken),
        (SPECIAL_ITEM_ID.WarriorGold, p => p.warroridGold),
        (SPECIAL_ITEM_ID.PeakGold, p => p.peakGold),
    ];

    private Snapshot? last;

    public void AfterFrame()
    {
        // The play starts with the login data; before it the profile is a placeholder.
        if (!LoggedIn() || GameData.Instance?.playerInfo is not { } player)
        {
            last = null;
            return;
        }
        var now = Snapshot.Take(player, killsReported?.Invoke() ?? 0);
        if (last is { } before && Describe(before, now) is { Length: > 0 } line)
        {
            output.WriteLine("* " + line);
        }
        last = now;
    }

    private static bool LoggedIn() => GameMain.instance is { IsDestroyed: false } main && main.mLoginDataFlag == GameMain.LoginDataComplete;

    private static string Describe(Snapshot a, Snapshot b)
    {
        var parts = new List<string>();
        if (a.Kills != b.Kills)
        {
            parts.Add("击杀 " + N(b.Kills));
        }
        if (a.StageID != b.StageID || a.Progress != b.Progress)
        {
            parts.Add($"关卡 {N(b.StageID)} 进度 {N(b.Progress)}");
        }
        Change(parts, "金币", a.Gold, b.Gold);
        Change(parts, "钻石", a.Diamond, b.Diamond);
        Change(parts, "等级", a.Level, b.Level);
        Change(parts, "经验", a.Exp, b.Exp);
        Change(parts, "体力", a.Stamina, b.Stamina);
        for (var i = 0; i < Currencies.Length; i++)
        {
            Change(parts, CurrencyName(Currencies[i].ID), a.Currencies[i], b.Currencies[i]);
        }
        foreach (var (id, count) in b.Items)
        {
            Change(parts, ItemName(id), a.Items.GetValueOrDefault(id), count);
        }
        foreach (var (id, count) in a.Items.Where(item => !b.Items.ContainsKey(item.Key)))
        {
            Change(parts, ItemName(id), count, 0);
        }
        if (a.Arena is not null && b.Arena is not null && a.Arena != b.Arena)
        {
            // Set behind the wait overlay with the screen left as it was: only this line tells it.
            parts.Add("竞技场阵容: " + (b.Arena.Length > 0 ? b.Arena : "空"));
        }
        return string.Join(" | ", parts);
    }

    private static void Change(List<string> parts, string name, double before, double after)
    {
        if (before != after)
        {
            var delta = after - before;
            parts.Add($"{name} {N(after)} ({(delta > 0 ? "+" : "")}{N(delta)})");
        }
    }

    /// <summary>An item by its name, with its id, since two items can bear one name; an id with no row reads as the id alone.</summary>
    private static string ItemName(int id) =>
        ItemConfigManager.itemConfigDic.TryGetValue(id, out ItemConfigManager.ItemConfig? row) && row.name.Length > 0
            ? row.name + "(编号 " + N(id) + ")"
            : "物品(编号 " + N(id) + ")";

    /// <summary>A currency by the name of its item, as its screens show it; its id when the item has no row.</summary>
    private static string CurrencyName(SPECIAL_ITEM_ID id) =>
        ItemConfigManager.itemConfigDic.TryGetValue((int)id, out ItemConfigManager.ItemConfig? row) && row.name.Length > 0 ? row.name : ItemName((int)id);

    private static string N(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The companions of a line-up by name, in its places' order; empty places left out.</summary>
    private static string LineUp(List<C_RetinueFormation> formation) =>
        string.Join(", ", formation.Where(slot => slot.retinueID > 0).OrderBy(slot => slot.formationID).Select(slot => RetinueConfigManger.GetRetinueConfig(slot.retinueID).name));

    private sealed record Snapshot(int Kills, int StageID, double Progress, double Gold, double Diamond, double Level, double Exp, double Stamina, double[] Currencies, Dictionary<int, double> Items, string? Arena)
    {
        public static Snapshot Take(C_PlayerInfo player, int kills)
        {
            C_NormalStageBrief stage = GameData.Instance.recentNormalStageBrief;
            var items = new Dictionary<int, double>();
            foreach (C_Item item in player.Items?.Items ?? [])
            {
                items[item.ItemID] = items.GetValueOrDefault(item.ItemID) + item.Num;
            }
            string? arena = player.arenaInfo?.retinueFormationList is { } lineUp ? LineUp(lineUp) : null;
            return new Snapshot(kills, stage.stageID, stage.recentProgress, player.Gold, player.Diamond, player.Lv, player.Exp, player.Stamina,
                [.. PlayTicker.Currencies.Select(currency => currency.Held(player))], items, arena);
        }
    }
}
