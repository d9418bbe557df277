public partial class BattleLogic
{
    /// <summary>The colour tag of an enemy name prefix by its rarity; white for any other rarity.</summary>
    public static string GetColorCodeForPrefixRarity(int prefixRarity) => prefixRarity switch
    {
        1 => "[5050FF]",
        2 => "[FFFF00]",
        3 => "[FF00FF]",
        _ => "[FFFFFF]",
    };
}
