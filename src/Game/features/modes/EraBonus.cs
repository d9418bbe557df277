using System.Globalization;

/// <summary>The green era-bonus tag after a reward: the rate as a whole percentage where it is one ("+7%", "+12.5%").</summary>
public static class EraBonus
{
    public static string Tag(double rate) =>
        string.Format(CultureInfo.InvariantCulture, "[00ff00]+{0}%[-]", Percent(rate));

    // Rates arrive as binary doubles (0.07 is 0.07000000000000001 × 100); a few decimals drop that noise.
    public static string Percent(double rate) =>
        Math.Round(rate * 100, 4, MidpointRounding.AwayFromZero).ToString("0.####", CultureInfo.InvariantCulture);
}
