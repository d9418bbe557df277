using Engine.UI;

/// <summary>A wanted boss's HP as a bar and a "hp/full" label, shared by the boss row and the fight pop-up.</summary>
public static class WantedBossBlood
{
    public static void Show(UIProgressBar? bar, UILabel? label, BigDecimal hp, BigDecimal fullHp)
    {
        // A boss without a full HP shows an empty bar rather than dividing by zero.
        bar?.Value = fullHp > 0 ? (float)(hp / fullHp) : 0f;
        label?.Text = HelperTools.TranslateBigDecimalToGString(hp) + "/" + HelperTools.TranslateBigDecimalToGString(fullHp);
    }
}
