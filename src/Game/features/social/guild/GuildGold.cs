using System.Globalization;

/// <summary>The player's guild gold as the guild pages show it.</summary>
public static class GuildGold
{
    public static int Amount => GameData.Instance.playerInfo.unionInfo?.unionGold ?? 0;

    public static string Text() => Amount.ToString(CultureInfo.InvariantCulture);
}
