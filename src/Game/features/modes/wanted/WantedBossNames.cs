/// <summary>How a wanted boss is named and framed: its rarity colour prefix (left open) and its frame sprite.</summary>
public static class WantedBossNames
{
    private static readonly string[] RarityPrefixes =
        ["[FFFFFF]", "[00FF00]", "[00DCFF]", "[FFFF00]", "[B400FF]", "[FF8200]", "[FF6496]", "[FF0000]"];

    public static string RarityPrefix(int rarity) => rarity is >= 1 and <= 8 ? RarityPrefixes[rarity - 1] : RarityPrefixes[0];

    public static string ColouredName(int bossID, int rarity) => RarityPrefix(rarity) + (BossConfigManager.GetBossConfig(bossID).name ?? "");

    public static string Portrait(int bossID) => BossConfigManager.GetBossConfig(bossID).portrait ?? "";

    public static string Frame(int rarity) => "ItemBack_" + HelperTools.GetRarityName(rarity);
}
