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

    /// <summary>The glow over a lottery box that holds one of the rare items.</summary>
    public const string LotteryRareGlow = "LotteryRareGlow";

    /// <summary>The realm badge of a tier of five realm levels (realm 0 alone is tier 1).</summary>
    public static string RealmBadge(int tier) => "RealmLv" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A lit star of a realm.</summary>
    public const string RealmStar = "RealmStar";

    /// <summary>A soul point lit, the one to light next, and one still locked.</summary>
    public const string SoulPointLit = "SoulPointLit";
    public const string SoulPointNext = "SoulPointNext";
    public const string SoulPointLocked = "SoulPointLocked";

    /// <summary>The medal of a ranking's first three places.</summary>
    public static string RankMedal(int rank) => "RankMedal" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The medal of a ranking list's row for ranks 1 to 3, and the plain mark of the others, whose label tells the rank.</summary>
    public static string PodiumMedal(int rank) => "icon" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A wanted boss's end: slain, or escaped.</summary>
    public const string WantedBossSlain = "state1";
    public const string WantedBossEscaped = "state2";

    /// <summary>The lock over a companion's exclusive-equipment or soul-contract slot below its opening rank.</summary>
    public const string SpecialSlotLock = "SpecialSlotLock";

    /// <summary>
    /// An empty slot's green plus (what it takes is at hand: one tap puts it in) and its yellow plus
    /// (it is not: it must be composed, bought or taken off elsewhere first), on every kind of slot.
    /// </summary>
    public const string GreenPlus = "greenPlus";
    public const string YellowPlus = "yellowPlus";

    /// <summary>The chat's lit channel tab: the channel shown.</summary>
    public const string ChatChannelLit = "Tips_Light";

    /// <summary>The peak formation's remove area lit under a dragged companion: letting go there takes it out.</summary>
    public const string RemoveAreaLit = "HighLight2";

    /// <summary>The battle's banners: the boss appears, a special enemy comes, the boss charges a blow, its weak point opens, the blow dodged or not.</summary>
    public const string BossAppearBanner = "BossAppearBanner";
    public const string SpecialEncounterBanner = "SpecialEncounterBanner";
    public const string BossChargeBanner = "BossChargeBanner";
    public const string WeakPointBanner = "WeakPointBanner";
    public const string DodgedBanner = "DodgedBanner";
    public const string NotDodgedBanner = "NotDodgedBanner";

    // Realm levels reach far past the sample ladder: badges for the first 200.
    private const int RealmBadgeTiers = 41;

    private static readonly ImmutableArray<string> RankWords = ["一星评价", "二星评价", "三星评价"];

    // The raise stars' colour tiers, as the rarity colours run.
    private static readonly ImmutableArray<string> StarWords = ["白星", "绿星", "蓝星", "黄星", "紫星", "橙星", "红星", "粉星"];

    /// <summary>Registers every word with the screen reader.</summary>
    public static void RegisterAll()
    {
        // Plain loops: this runs on the way to the first screen, where every generic query over
        // tuples is code compiled at start-up.
        SpriteWords.Register(SkillSlotLock, "未解锁");
        SpriteWords.Register(SkillSlotEmpty, "空位");
        SpriteWords.Register(ResultStar, "★");
        for (int i = 0; i < RankWords.Length; i++)
        {
            SpriteWords.Register(ResultRank(i + 1), RankWords[i]);
            SpriteWords.Register(ResultRankDMode(i + 1), RankWords[i]);
        }
        SpriteWords.Register(NoRune, "无符文");
        SpriteWords.Register(AlertMark, "●");
        SpriteWords.Register(RuleRaisePlus, "+可提升");
        SpriteWords.Register(RuleFruitPlus, "+可用果实提升");
        SpriteWords.Register(DeityInsertPlus, "+可镶嵌");
        SpriteWords.Register(DeityDearPlus, "+信仰不足");
        for (int digit = 0; digit < 10; digit++)
        {
            SpriteWords.Register(CubeDigit(digit), digit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        // A server's status marks: full, new, and closed for maintenance (its message is the connection's error).
        SpriteWords.Register(UIStart.StatusSprite(SERVER_STATUS.Full)!, "爆满");
        SpriteWords.Register(UIStart.StatusSprite(SERVER_STATUS.New)!, "新服");
        SpriteWords.Register(UIStart.StatusSprite(SERVER_STATUS.MaitainanceAndNeedToPopUpNotice)!, "维护");
        SpriteWords.Register(LotteryRareGlow, "稀有");
        for (int tier = 1; tier <= RealmBadgeTiers; tier++)
        {
            SpriteWords.Register(RealmBadge(tier), "境界" + tier.ToString(System.Globalization.CultureInfo.InvariantCulture) + "阶");
        }
        SpriteWords.Register(RealmStar, "★");
        for (int tier = 1; tier <= StarWords.Length; tier++)
        {
            SpriteWords.Register(HelperTools.GetStarSpriteFromStarValue(tier), StarWords[tier - 1]);
        }
        SpriteWords.Register(SoulPointLit, "已点亮");
        SpriteWords.Register(SoulPointNext, "待点亮");
        SpriteWords.Register(SoulPointLocked, "未解锁");
        for (int rank = 1; rank <= 3; rank++)
        {
            string place = "第" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture) + "名";
            SpriteWords.Register(RankMedal(rank), place);
            SpriteWords.Register(PodiumMedal(rank), place);
        }
        SpriteWords.Register(WantedBossSlain, "已击杀");
        SpriteWords.Register(WantedBossEscaped, "已逃跑");
        SpriteWords.Register(SpecialSlotLock, "未解锁");
        SpriteWords.Register(GreenPlus, "+可放入");
        SpriteWords.Register(YellowPlus, "+不可直接放入");
        SpriteWords.Register(ChatChannelLit, "当前");
        SpriteWords.Register(RemoveAreaLit, "松开即下阵");
        SpriteWords.Register(BossAppearBanner, "BOSS出现");
        SpriteWords.Register(SpecialEncounterBanner, "特殊敌人出现");
        SpriteWords.Register(BossChargeBanner, "BOSS蓄力");
        SpriteWords.Register(WeakPointBanner, "弱点暴露");
        SpriteWords.Register(DodgedBanner, "躲避成功");
        SpriteWords.Register(NotDodgedBanner, "躲避失败");
    }
}
