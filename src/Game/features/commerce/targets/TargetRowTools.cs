using System.Diagnostics.CodeAnalysis;
using Engine;

/// <summary>What every target row shares: the progress text, the reward cells, the label and object switches, and the era targets' claim.</summary>
public static class TargetRowTools
{
    public static string Progress(double current, double max) =>
        HelperTools.TranslateDoubleToGString(current) + "/" + HelperTools.TranslateDoubleToGString(max);

    public static string Progress(BigDecimal current, BigDecimal max) =>
        HelperTools.TranslateBigDecimalToGString(current) + "/" + HelperTools.TranslateBigDecimalToGString(max);

    /// <summary>Cell i shows reward item i; cells beyond the reward hide.</summary>
    public static void ShowRewards(C_Reward? reward, params GeneralItem?[] cells)
    {
        List<C_RewardItem> items = reward?.Items ?? [];
        for (int i = 0; i < cells.Length; i++)
        {
            if (cells[i] is not { } cell)
            {
                continue;
            }
            if (i < items.Count)
            {
                cell.GameObject.SetActive(true);
                cell.ApplyInfo(items[i]);
            }
            else
            {
                cell.Hide();
            }
        }
    }

    /// <summary>Asks for an era target's reward; the row then waits for the answer behind the wait overlay.</summary>
    public static void Claim(ref bool waiting, int claimType, C_TimesTargetItem? target)
    {
        if (target == null)
        {
            return;
        }
        waiting = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_TimesTarget_GetReward(claimType, target.id);
    }

    /// <summary>
    /// Takes a claim's answer for the row that waits for it, marking its target claimed; false for a
    /// row not waiting or a refusal, which only ends the waiting.
    /// </summary>
    public static bool TakeClaim(ref bool waiting, C_TimesGetReward reward, [NotNullWhen(true)] C_TimesTargetItem? target)
    {
        if (!waiting)
        {
            return false;
        }
        waiting = false;
        if (reward.result != 0 || target == null)
        {
            return false;
        }
        target.gotten = true;
        return true;
    }

    public static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    public static void Show(IEnumerable<GameObject> objects, bool shown)
    {
        foreach (GameObject go in objects)
        {
            go.SetActive(shown);
        }
    }
}
