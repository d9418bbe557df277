using System.Collections.Immutable;
namespace SampleData;

/// <summary>
/// The equipment a sample player wears and grows: ten pieces, one of each type, their ranks and
/// rarity colours, the enchant kinds, and the items the equipment screens spend (fragments,
/// enchant stones, gems of four colours, the alchemy material).
/// </summary>
public static partial class SampleTables
{
    /// <summary>The ten pieces: config ids 1 to 10, each of the equipment type of its id.</summary>
    public const int EquipmentPieces = 10;

    /// <summary>A piece's fragment: 9000 plus its config id.</summary>
    public static int FragmentOf(int equipmentID) => 9000 + equipmentID;

    /// <summary>Gem colours of a piece's four slots.</summary>
    public static readonly int[] GemSlotColours = [1, 2, 3, 4];

    /// <summary>The gem tiers the sample items hold for each colour.</summary>
    public const int GemTiers = 30;

    /// <summary>The gem of colour c at tier t, by the rule the equipment detail reads.</summary>
    public static int Gem(int colour, int tier) => tier < 100 ? 58000 + 100 * colour + tier : 70000 + 1000 * colour + tier;

    /// <summary>Essence worth of a gem: what composing it from a lesser one costs is the difference.</summary>
    public static double GemValue(int tier) => 10.0 * tier * tier;

    /// <summary>Enchant stones of slots 1 to 4.</summary>
    public static int EnchantStoneOf(int slot) => 50007 + slot;

    /// <summary>The material every alchemy recipe consumes.</summary>
    public const int AlchemyMaterial = 50030;

    /// <summary>Ranks of the rank table.</summary>
    public const int EquipmentRanks = 30;

    /// <summary>Rarity colour of a rank: white at 1, green to 3, blue to 6, yellow to 10, purple to 15, orange to 21, red to 27, pink above.</summary>
    public static int RarityColourOf(int rank) => rank switch
    {
        <= 1 => 1,
        <= 3 => 2,
        <= 6 => 3,
        <= 10 => 4,
        <= 15 => 5,
        <= 21 => 6,
        <= 27 => 7,
        _ => 8,
    };

    /// <summary>Functions of the equipment screens beyond the first twenty: enchant (44) and alchemy (52).</summary>
    public static readonly int[] EquipmentFunctions = [44, 52];

    /// <summary>The alchemy cap multiplier of a rank: 2 for red, 3 for pink, 1 below.</summary>
    private static int AptitudeMultiplierOf(int rank) => RarityColourOf(rank) >= 7 ? RarityColourOf(rank) - 5 : 1;

    /// <summary>Every piece's enchant range, as a fraction.</summary>
    public const float EnchantFloor = 0.02f;
    public const float EnchantCeiling = 0.125f;

    /// <summary>The enchant kinds a roll draws from.</summary>
    public const int EnchantKinds = 5;

    /// <summary>The equipment slot types 1 to 10, one a piece of the first ten.</summary>
    public const int EquipmentSlotTypes = 10;

    /// <summary>Where pieces come from: the stages and the equipment list's compose.</summary>
    private const string EquipmentSources = "14;30";

    private static readonly string[] EquipmentNames = ["长剑", "戒指", "项链", "手套", "副手", "铠甲", "护腿", "战靴", "头盔", "护肩"];

    /// <summary>
    /// A piece's own tap damage: one point, so that even the ring and the sword, which multiply it
    /// by their rank and stars, leave a first-stage monster several taps of life, and a critical tap
    /// doubles the tap (the pieces add no critical damage of their own).
    /// </summary>
    public const int PieceDamage = 1;

    /// <summary>
    /// A piece's critical rating, which carries the aptitude points its damage and critical damage
    /// do not: the piece's total aptitude, and so its grade and the shine levels, stay those of a
    /// piece of <paramref name="damage"/> damage and 5 critical damage.
    /// </summary>
    private static int AptitudeInCriticalRate(int damage) => 5 + 5 + damage - PieceDamage;

    private static void AddEquipment(Dictionary<string, byte[]> tables)
    {
        Put(tables, "EquipmentConfig", Enumerable.Range(1, EquipmentPieces).Select(id => new m.EquipmentConfig
        {
            ID = id, RealID = id, Name = EquipmentNames[id - 1], ClickEffectPrefabName = "Attack_Hit", ItemType = id, NeedCrackNum = 10, StartRaise = 0,
            Description = "", Aptitude = "", HP = 30 + id, Damage = PieceDamage, DamageReduction = 10, CriticalRate = AptitudeInCriticalRate(20 + id), CriticalDamage = 0,
            ParryRate = 5, ParryDamage = 5,
            EnchantEffectPercentageFloor = EnchantFloor, EnchantEffectPercentageCeiling = EnchantCeiling, SetInfo = "", PeakSetInfo = "",
            GemSlot1 = GemSlotColours[0], GemSlot2 = GemSlotColours[1], GemSlot3 = GemSlotColours[2], GemSlot4 = GemSlotColours[3],
            CrackID = FragmentOf(id), AwakePowerString = EquipmentAwakePowers, AwakeConsumeItemID = AwakeMaterial,
        }).Concat(VeteranEquipment()).Append(ComposablePieceRow()));
        Put(tables, "EquipmentRankConfig", Enumerable.Range(1, EquipmentRanks).Select(rank => new m.EquipmentRankConfig
        {
            RankID = rank, RarityColorID = RarityColourOf(rank), suffix = "", AttributeMultiplier = 1 + 0.1 * rank, ExtraAttribute = 0,
            NeedPlayerRebornTimes = 0, ApptitudeMultiplier = AptitudeMultiplierOf(rank),
        }));
        string[] enchantNames = ["生命 ", "攻击 ", "暴击 ", "格挡 ", "减伤 "];
        Put(tables, "EquipmentEnchantConfig", Enumerable.Range(1, EnchantKinds).Select(type => new m.EquipmentEnchantConfig
        {
            EquipmentEnchantType = type, Icon = "enchant" + type, Description = enchantNames[type - 1],
        }));
        Put(tables, "ItemConfig", ItemRows().Concat(EquipmentGrowthItems()).Concat(VeteranItems()).Concat(FirstChargeItems())
            .Append(Item(FragmentOf(ComposablePiece.ID), ComposablePiece.Name + "碎片", type: 1)));
        // Every slot type a piece can have, so an empty slot of the hero screen has its icon and sources.
        Put(tables, "EquipmentSourceConfig", Enumerable.Range(1, EquipmentSlotTypes).Select(type => new m.EquipmentSourceConfig
        {
            ID = type, Name = EquipmentNames[type - 1], Icon = "EquipmentSlot_" + type, TipsIcon = "EquipmentSlot_" + type, HowToGetIt = EquipmentSources,
        }));
        Put(tables, "EquipmentShineConfig", EquipmentShineRows.Select((row, i) => new m.EquipmentShineConfig
        {
            ShinningLevel = i + 1, TotalApptitude = row.TotalAptitude, AttributeValueUp = row.Raise,
        }));
    }

    /// <summary>
    /// A piece no sample player owns, whose fragments the veteran holds enough of: the equipment
    /// list offers to compose it.
    /// </summary>
    public static readonly (int ID, string Name, int Type) ComposablePiece = (50, "龙牙盾", 5);

    /// <summary>Fragments of the composable piece the veteran holds: two more than a compose needs.</summary>
    public const int ComposableFragmentsHeld = 12;

    /// <summary>Whether an id is a piece of the equipment table the server can hand out.</summary>
    public static bool IsPiece(int equipmentID) =>
        equipmentID is >= 1 and <= EquipmentPieces || equipmentID == ComposablePiece.ID || VeteranPieces.Any(piece => piece.ID == equipmentID);

    /// <summary>The equipment shine levels 1 to 5: the total aptitude each needs and its attribute raise.</summary>
    public static readonly ImmutableArray<(int TotalAptitude, double Raise)> EquipmentShineRows = [(0, 0.01), (1000, 0.02), (2000, 0.05), (4000, 0.1), (8000, 0.2)];

    private static m.EquipmentConfig ComposablePieceRow() => new()
    {
        ID = ComposablePiece.ID, RealID = ComposablePiece.ID, Name = ComposablePiece.Name, ClickEffectPrefabName = "", ItemType = ComposablePiece.Type,
        NeedCrackNum = FragmentsToCompose, StartRaise = 0, Description = "", Aptitude = "130", HP = 60, Damage = PieceDamage, DamageReduction = 10,
        CriticalRate = AptitudeInCriticalRate(40), CriticalDamage = 0, ParryRate = 5, ParryDamage = 5,
        EnchantEffectPercentageFloor = EnchantFloor, EnchantEffectPercentageCeiling = EnchantCeiling, SetInfo = "", PeakSetInfo = "",
        GemSlot1 = GemSlotColours[0], GemSlot2 = GemSlotColours[1], GemSlot3 = GemSlotColours[2], GemSlot4 = GemSlotColours[3],
        CrackID = FragmentOf(ComposablePiece.ID), AwakePowerString = EquipmentAwakePowers, AwakeConsumeItemID = AwakeMaterial,
    };

    /// <summary>
    /// Items: the rule fruit (50040), the plain finds 1 to 7, the currencies (an item each, its id its type: gold 8 to relic spirit 31), the reborn
    /// stone (50002), the recruit token (50005), the wanted boss's challenge token (50006) and the rune the sample companion's
    /// first slot asks for (59002), then the equipment's own items.
    /// </summary>
    private static readonly ImmutableArray<(int ID, string Name)> ItemNames =
    [
        (GrowthRows.RuleFruitID, "法则果实"), (1, "铁矿石"), (2, "铜矿石"), (3, "银矿石"), (4, "金矿石"), (5, "水晶矿"), (6, "宝箱钥匙"), (7, "神秘药水"),
        (8, "金币"), (9, "钻石"), (10, "经验"), (11, "竞技场代币"), (12, "伤害天梯代币"), (13, "宝石精华"), (14, "符能"),
        (15, "秘石"), (16, "体力药水"), (17, "挖矿券"), (18, "礼盒"), (19, "天赋点"), (20, "灵魂碎片"),
        (22, "刷新石"), (23, "灵魂石"), (24, "公会金币"), (26, "死亡币"), (29, "勇士金币"), (30, "巅峰币"), (31, "圣物之灵"),
        (50002, "转生石"), (50005, "招募令"), (50006, "悬赏令"), (59002, "符文"),
    ];

    private static IEnumerable<m.ItemConfig> ItemRows()
    {
        foreach ((int id, string name) in ItemNames)
        {
            yield return Item(id, name, PlainItemType(id));
        }
        for (int piece = 1; piece <= EquipmentPieces; piece++)
        {
            yield return Item(FragmentOf(piece), EquipmentNames[piece - 1] + "碎片", type: 1);
        }
        for (int slot = 1; slot <= 4; slot++)
        {
            yield return Item(EnchantStoneOf(slot), "附魔石" + slot, type: 5);
        }
        yield return Item(AlchemyMaterial, "炼金石", type: 5);
        foreach (int colour in GemSlotColours)
        {
            for (int tier = 1; tier <= GemTiers; tier++)
            {
                yield return Item(Gem(colour, tier), "宝石" + colour + "-" + tier, type: 3, gemValue: GemValue(tier));
            }
        }
        foreach (m.ItemConfig row in CompanionItems())
        {
            yield return row;
        }
    }

    /// <summary>
    /// The type of a row of <see cref="ItemNames"/>: a currency's is its id, the rune is a rune, the rest are
    /// consumables. Types 1 and 2 mark fragments, whose tips count towards a piece or companion.
    /// </summary>
    public static int PlainItemType(int id) => id switch
    {
        >= (int)REWARD_ITEM_TYPE.Gold and <= RelicSpiritItemID => id,
        59002 => (int)REWARD_ITEM_TYPE.Rune,
        _ => (int)REWARD_ITEM_TYPE.ConsumeItem,
    };

    private const int RelicSpiritItemID = 31;

    private static m.ItemConfig Item(int id, string name, int type, double gemValue = 1) => new()
    {
        ID = id, Atlas = "", Icon = "", Name = name, Description = "", Rarity = 1, ChestBoxLevel = 1, GemValue = gemValue, GemAttributeBonus = "",
        ItemType = type, ItemHowToGetItString = ItemSources(id).Sources, ItemHowToGetItFromBossString = ItemSources(id).Bosses,
    };

    /// <summary>A piece's seven base attributes together, as its config row gives them: its aptitude before alchemy.</summary>
    public static int BaseAptitude(int equipmentID) => (30 + equipmentID) + (20 + equipmentID) + 10 + 5 * 4;

    /// <summary>
    /// How far alchemy may raise a piece's aptitude after its break-throughs: the aptitude multiplier
    /// of the first rank whose colour is at least the break-throughs plus seven, 1 past the last colour.
    /// </summary>
    public static int BreakThroughAptitudeMultiplier(int breakThroughs)
    {
        for (int rank = 1; rank <= EquipmentRanks; rank++)
        {
            if (RarityColourOf(rank) >= breakThroughs + 7)
            {
                return AptitudeMultiplierOf(rank);
            }
        }
        return 1;
    }
}
