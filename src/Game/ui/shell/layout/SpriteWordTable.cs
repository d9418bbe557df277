using System.Collections.Immutable;
using Engine.UI;

/// <summary>
/// The words the text screen reads for the game's sprites that say something by their look alone:
/// a lock, a currency, a star, a digit. A sprite name missing here is decoration. Names set by the
/// layouts are declared here; the others are the names the screens' code sets.
/// </summary>
public static class SpriteWordTable
{
    /// <summary>The lock over a companion skill slot the player's rebirths have not opened.</summary>
    public const string SkillSlotLock = "SkillSlotLock";

    /// <summary>An open companion skill slot's background with no skill on it, and with one.</summary>
    public const string SkillSlotEmpty = "SkillSlotEmpty";
    public const string SkillSlotBack = "SkillSlotBack";

    /// <summary>A lit star of the battle result.</summary>
    public const string ResultStar = "ResultStar";

    /// <summary>The battle result's rank mark for a number of stars, and its form in the hard boss mode.</summary>
    public static string ResultRank(int stars) => "ResultRank" + stars.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string ResultRankDMode(int stars) => "ResultRankDMode" + stars.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The mark of a rune hole whose rune the player neither holds nor can compose.</summary>
    public const string NoRune = "RuneSlot_NoRune";

    /// <summary>The red mark on a button that something waits behind; a count, when it has one, reads after it.</summary>
    public const string AlertMark = "AlertMark";

    /// <summary>A rule row's green plus (every listed talent learned: a plain raise) and its yellow plus (the missing talents made up with the rule's fruit).</summary>
    public const string RuleRaisePlus = "RuleRaisePlus";
    public const string RuleFruitPlus = "RuleFruitPlus";

    /// <summary>An open deity slot's green plus (the belief points cover a deity) and its yellow plus (too few).</summary>
    public const string DeityInsertPlus = "DeityInsertPlus";
    public const string DeityDearPlus = "DeityDearPlus";

    /// <summary>A digit in a cube wheel's window.</summary>
    public static string CubeDigit(int digit) => "CubeDigit" + digit.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly ImmutableArray<string> RankWords = ["一星评价", "二星评价", "三星评价"];

    private static readonly ImmutableArray<(string Sprite, string Word)> Words =
    [
        (SkillSlotLock, "未解锁"),
        (SkillSlotEmpty, "空位"),
        (ResultStar, "★"),
        .. RankWords.Select((word, i) => (ResultRank(i + 1), word)),
        .. RankWords.Select((word, i) => (ResultRankDMode(i + 1), word)),
        (NoRune, "无符文"),
        (AlertMark, "●"),
        (RuleRaisePlus, "+可提升"),
        (RuleFruitPlus, "+可用果实提升"),
        (DeityInsertPlus, "+可镶嵌"),
        (DeityDearPlus, "+信仰不足"),
        .. Enumerable.Range(0, 10).Select(digit => (CubeDigit(digit), digit.ToString(System.Globalization.CultureInfo.InvariantCulture))),
    ];

    /// <summary>Registers every word with the screen reader.</summary>
    public static void RegisterAll()
    {
        foreach ((string sprite, string word) in Words)
        {
            SpriteWords.Register(sprite, word);
        }
    }
}
