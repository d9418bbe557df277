using Engine;

/// <summary>What every target row shares: the progress text, the reward cells and the label and object switches.</summary>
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

    public static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    public static void Show(IEnumerable<GameObject> objects, bool shown)
    {
        foreach (GameObject go in objects)
        {
            go.SetActive(shown);
        }
    }
}
