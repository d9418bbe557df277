using System.Globalization;

namespace HeadlessClient;

/// <summary>
/// One line per frame in which the play moved on, read from the client state after the frame:
/// the stage and its progress, kills reported to the server, gold, diamonds, level, experience,
/// stamina, the currencies the profile counts apart from the bag (gem essence, rune energy, the
/// arena, ladder, warrior and peak currencies, each by its item's name) and items gained or spent,
/// in the game's words (an item by its name and id). Lines start with "* ", apart from the screens,
/// so a long unattended run can keep its screens off and still tell what happened. It reads the
/// state every frame into two snapshots it keeps and swaps, so a frame that moved nothing builds
/// nothing.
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

    private Snapshot last = new();
    private Snapshot now = new();
    private bool hasLast;

    public void AfterFrame()
    {
        // The play starts with the login data; before it the profile is a placeholder.
        if (!LoggedIn() || GameData.Instance?.playerInfo is not { } player)
        {
            hasLast = false;
            return;
        }
        now.Fill(player, killsReported?.Invoke() ?? 0, last);
        if (hasLast && !now.SameAs(last) && Describe(last, now) is { Length: > 0 } line)
        {
            output.WriteLine("* " + line);
        }
        (last, now) = (now, last);
        hasLast = true;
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

    /// <summary>The state a line is told from, refilled in place each frame.</summary>
    private sealed class Snapshot
    {
        public int Kills;
        public int StageID;
        public double Progress;
        public double Gold;
        public double Diamond;
        public double Level;
        public double Exp;
        public double Stamina;
        public readonly double[] Currencies = new double[PlayTicker.Currencies.Length];
        public readonly Dictionary<int, double> Items = [];
        public string? Arena;

        // The line-up the arena text was made from, as (place, companion) pairs, so an unchanged line-up keeps its text.
        private readonly List<(int Place, int Retinue)> arenaKey = [];

        /// <summary>Reads the state; the arena text is taken from <paramref name="before"/> while its line-up stays.</summary>
        public void Fill(C_PlayerInfo player, int kills, Snapshot before)
        {
            C_NormalStageBrief stage = GameData.Instance.recentNormalStageBrief;
            Kills = kills;
            StageID = stage.stageID;
            Progress = stage.recentProgress;
            Gold = player.Gold;
            Diamond = player.Diamond;
            Level = player.Lv;
            Exp = player.Exp;
            Stamina = player.Stamina;
            for (int i = 0; i < Currencies.Length; i++)
            {
                Currencies[i] = PlayTicker.Currencies[i].Held(player);
            }
            Items.Clear();
            if (player.Items is { } bag)
            {
                foreach (C_Item item in bag.Items)
                {
                    Items[item.ItemID] = Items.GetValueOrDefault(item.ItemID) + item.Num;
                }
            }
            FillArena(player.arenaInfo?.retinueFormationList, before);
        }

        private void FillArena(List<C_RetinueFormation>? lineUp, Snapshot before)
        {
            arenaKey.Clear();
            if (lineUp is null)
            {
                Arena = null;
                return;
            }
            foreach (C_RetinueFormation slot in lineUp)
            {
                arenaKey.Add((slot.formationID, slot.retinueID));
            }
            Arena = before.Arena is not null && SameKey(before.arenaKey) ? before.Arena : LineUp(lineUp);
        }

        private bool SameKey(List<(int Place, int Retinue)> other)
        {
            if (other.Count != arenaKey.Count)
            {
                return false;
            }
            for (int i = 0; i < arenaKey.Count; i++)
            {
                if (other[i] != arenaKey[i])
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>Whether nothing a line tells differs from <paramref name="other"/>.</summary>
        public bool SameAs(Snapshot other)
        {
            if (Kills != other.Kills || StageID != other.StageID || Progress != other.Progress || Gold != other.Gold
                || Diamond != other.Diamond || Level != other.Level || Exp != other.Exp || Stamina != other.Stamina
                || !string.Equals(Arena, other.Arena, StringComparison.Ordinal) || Items.Count != other.Items.Count)
            {
                return false;
            }
            for (int i = 0; i < Currencies.Length; i++)
            {
                if (Currencies[i] != other.Currencies[i])
                {
                    return false;
                }
            }
            foreach (KeyValuePair<int, double> item in Items)
            {
                if (!other.Items.TryGetValue(item.Key, out double count) || count != item.Value)
                {
                    return false;
                }
            }
            return true;
        }
    }
}
