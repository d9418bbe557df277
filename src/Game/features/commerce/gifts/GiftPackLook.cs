using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// What every gift pack display shares: its price text, when it may still be bought, its end
/// time on the game clock, its reward cells and the once-a-second countdown.
/// </summary>
public static class GiftPackLook
{
    public const string FreeText = "免费";

    /// <summary>Seconds of level time between two countdown refreshes.</summary>
    public const float CountdownStep = 1.0f;

    public static string PriceText(int rmb) => rmb == 0 ? FreeText : rmb.ToString(CultureInfo.InvariantCulture) + "元";

    public static bool CanBuy(C_GiftInfo pack) => pack.userCnt < pack.limitCnt;

    /// <summary>The offer's end in game-clock milliseconds.</summary>
    public static long EndTime(C_GiftInfo pack) => GameTimeManager.instance.Local_MS + (pack.leftTime * 1000L);

    /// <summary>Cell i shows reward item i; cells past the pack's items are hidden, items past the cells are not shown.</summary>
    public static void ShowCells(IReadOnlyList<GeneralItem?> cells, C_GiftInfo pack, int first = 0)
    {
        List<C_RewardItem> items = pack.reward?.Items ?? [];
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not { } cell)
            {
                continue;
            }
            int index = first + i;
            if (index < items.Count)
            {
                cell.GameObject.SetActive(true);
                cell.ApplyInfo(items[index]);
            }
            else
            {
                cell.Hide();
            }
        }
    }

    /// <summary>Copies of a cell template under a grid at a scale, each opening its item's tip.</summary>
    public static List<GeneralItem?> MakeCells(GameObject? template, GameObject? parent, int count, float scale)
    {
        var cells = new List<GeneralItem?>();
        if (template == null || parent == null)
        {
            return cells;
        }
        for (int i = 0; i < count; i++)
        {
            GameObject go = UITools.AddChild(parent, template);
            go.Name = template.Name + i.ToString(CultureInfo.InvariantCulture);
            go.SetActive(true);
            go.Transform.LocalScale = new System.Numerics.Vector3(scale);
            cells.Add(go.GetComponent<GeneralItem>());
        }
        return cells;
    }

    /// <summary>Sets the countdown text when a second of level time has passed since the last refresh.</summary>
    public static void Tick(UILabel? label, string format, long endTime, ref float lastUpdate)
    {
        float now = Time.TimeSinceLevelLoad;
        if (now - lastUpdate <= CountdownStep)
        {
            return;
        }
        lastUpdate = now;
        if (label != null)
        {
            label.Text = format.Replace("{0}", HelperTools.GetTimeDistance(endTime), StringComparison.Ordinal);
        }
    }

    public static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    /// <summary>The same packs in another order; the list the server sent stays as it came.</summary>
    public static List<C_GiftInfo> Sorted(IEnumerable<C_GiftInfo> packs, Comparison<C_GiftInfo> order)
    {
        List<C_GiftInfo> sorted = [.. packs];
        sorted.Sort(order);
        return sorted;
    }
}
