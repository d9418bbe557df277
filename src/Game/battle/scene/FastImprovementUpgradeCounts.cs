using Engine;
using Engine.UI;

/// <summary>
/// How many levels the two multi-level buttons of a quick-upgrade row offer, and what they cost.
/// Costs come from <c>costOf(k)</c>, the price of one level-up from level k.
/// </summary>
public static class FastImprovementUpgradeCounts
{
    public const int MaxFor100Btn = 100;
    public const int MaxFor10Btn = 11;
    public const int MinShownFor100Btn = 11;
    public const int MinShownFor10Btn = 2;

    /// <summary>Levels the up-to-100 button gives: the fitting run starts at the next level's cost; capped by the player's level.</summary>
    public static int For100Btn(int level, int playerLevel, double held, Func<int, double> costOf)
    {
        int fitting = LongestFittingRun(level + 1, MaxFor100Btn, held, costOf);
        return Math.Min(level + fitting, playerLevel) - level;
    }

    /// <summary>Levels the up-to-10 button gives: one fewer than fit from the current level, at most 10.</summary>
    public static int For10Btn(int level, int playerLevel, double held, Func<int, double> costOf)
    {
        int fitting = LongestFittingRun(level, MaxFor10Btn, held, costOf);
        int offered = fitting == 0 ? 0 : fitting - 1;
        return Math.Min(level + offered, playerLevel) - level;
    }

    /// <summary>The real cost of <paramref name="count"/> level-ups from <paramref name="level"/>.</summary>
    public static double CostOf(int level, int count, Func<int, double> costOf)
    {
        double total = 0;
        for (int k = level; k < level + count; k++)
        {
            total += costOf(k);
        }
        return total;
    }

    /// <summary>Shows or hides a multi-level group by its count and fills its labels.</summary>
    internal static void ApplyGroup(GameObject? group, GameObject? button, UILabel? costLabel, UILabel? countLabel, int count, int minShown, string costText)
    {
        bool shown = count >= minShown;
        group?.SetActive(shown);
        SetButtonEnabled(button, shown);
        if (!shown)
        {
            return;
        }
        if (costLabel != null)
        {
            costLabel.Text = costText;
        }
        if (countLabel != null)
        {
            countLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.升级_次), count);
        }
    }

    internal static void SetButtonEnabled(GameObject? button, bool enabled)
    {
        if (button?.GetComponent<UIButton>() is { } control)
        {
            control.IsEnabled = enabled;
        }
    }

    internal static bool IsButtonEnabled(GameObject? button) => button?.GetComponent<UIButton>() is not { } control || control.IsEnabled;

    // Running totals stay exact in 64 bits for book counts and in double for gold; equality fits.
    private static int LongestFittingRun(int firstLevel, int maxCount, double held, Func<int, double> costOf)
    {
        double total = 0;
        int count = 0;
        while (count < maxCount)
        {
            total += costOf(firstLevel + count);
            if (total > held)
            {
                break;
            }
            count++;
        }
        return count;
    }
}
