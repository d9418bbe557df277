/*
 * Builds the login message that the snapshot tests convert into a player profile. Build sets the
 * scalar fields and single blocks first, then appends to the lists, and lets AddStageAndModeBlocks
 * fill the rest last; small helpers each return one block. Many values are chosen in pairs that
 * disagree or repeat, so that a test can tell which one the converter used. Build returns a new
 * message on each call and registers no item rows, so a test that needs them calls AddItemRows
 * before converting.
 */
using morvik;

namespace Game.Tests.Model;

/// <summary>
/// A login snapshot carrying every nested record it can: identity, currencies, equipment with
/// three worn sets, companions with formation and relics, talents, challenges, bag, collections,
/// hang-up bag, stones, skill slots, chat, hard stage, peak formation and every mode block.
/// </summary>
internal static partial class LoginSnapshotFixture
{
    public const int RareChestItem = 30001;
    public const int NormalChestItem = 30002;
    public const int GemItem = 20001;
    /// <summary>
    /// Left out of AddItemRows on purpose of the bag test: the entry with this id is expected to be
    /// dropped with a warning.
    /// </summary>
    public const int UnknownItem = 99999;

    /// <summary>The item rows the snapshot's bag and hang-up bag need.</summary>
    public static void AddItemRows()
    {
        // The chest level comes from the row and not from the message. Level 3 is counted as rare
        // and level 1 as normal in the hang-up bag.
        ModelTables.AddItem(RareChestItem, (int)REWARD_ITEM_TYPE.GiftBox, chestBoxLevel: 3);
        ModelTables.AddItem(NormalChestItem, (int)REWARD_ITEM_TYPE.GiftBox, chestBoxLevel: 1);
        ModelTables.AddItem(GemItem, (int)REWARD_ITEM_TYPE.Gem);
    }

    public static EnterGameCharProto Build()
    {
        // Some values belong together. maxbattlePower is 1.0 but maxbattlePowerBig is "15E30", and
        // the profile must show the big one. The opened stage 1, 2, 3 is read back as the long id
        // 10203.
        var proto = new EnterGameCharProto
        {
            cid = 4711, name = "Aster", isMale = true, lv = 37, reborns = 2, exp = 1234.5, icon = 6,
            gold = 98765.25, crystal = 300, diamond = 1500, stamina = 55, energy = 77.5, rulemana = 12.25,
            viplevel = 4, vipexp = 880, getVipFirst = true, getVipFirstReward = false,
            talent = 19, arenaToken = 11, damageToken = 12, warriorGold = 29, peakGold = 30,
            totalRecharge = 648, lastStaminaUseTime = 1_700_000_000_123, currentTime = 1_700_000_999_000,
            maxbattlePower = 1.0, maxbattlePowerBig = "15E30", soul = 42, mysteryStoneOriginal = 21,
            TDServerID = 8, TDPlayerID = 9, relicSpirit = 5000, peakArenaPlayerGrade = 3, hangupTalentPage = 2,
            weapons = Weapons(), cards = new CardsProto(), items = Items(), stages = new StagesProto(),
            stageState = new StageStateBriefProto(), formations = Formations(), contSign = new ContSignProto(),
            guide = Values(1, 2, 3), recharge = Values(6, 30), handbook = Handbook(),
            normalstage = new NormalStageProto { currentStageId = 3, openedStageDetail = new NormalStageOpenedProto { rankId = 1, bigStageId = 2, smallStageId = 3, process = 40 } }, arena = new ArenaProto(), secretPlace = new SecretPlaceInfoProto(),
            miner = new MinerProto(), stagehangup = HangUp(), kills = new MonsterKillInfoProto(), bossInfo = new BossInfoProto(),
            fixsoul = new FixSoulProto(), mysteryCave = new MysteryCaveProto(), vipMonth = MonthCards(), lockinfo = Locks(),
            blackMarket = new BlackMarketProto(), MysteryStone = Stones(), gambleStone = GambleStones(),
            greateSecretPlaceProto = new GreateSecretPlaceProto(), skillInfo = Skills(), wantedInfo = Wanted(),
            wish = new WishProto { chargeTimes = 3 }, unionInfo = new UnionInfoProto { unionGold = 240, unionId = 12 }, enchantChange = new WeaponEnchantChangeProto(),
            survival = new SurvivalProto(), skillChallenge = new SkillProto(), rules = new RulesProto(), belief = new BeliefProto { beliefPoint = 66, buyDiceNumToday = 1 },
            hardstage = new HardStageProto { hardBossInfo = new BossInfoProto(), lastChallengeFailTime = 1_700_000_000_500, failTimesToday = 2 },
            extraProto = new ExtraProto { peak = Peak() }, relicPalaceInfo = new RelicPalaceInfoProto(),
        };
        proto.honours.AddRange(new[] { 101, 102 });
        proto.retinues.Add(new RetinueProto { id = 301, lv = 10, rank = 2, star = 1 });
        proto.retinues.Add(new RetinueProto { id = 302, lv = 12, rank = 1, star = 1 });
        // A companion without a valid id: the converter is expected to log an error and leave it
        // out.
        proto.retinues.Add(new RetinueProto { id = 0, lv = 1 });
        // Maps relic 9001 to companion 301. The profile derives the relic's wearer from this
        // entry, so relic 9002, which nobody maps, gets wearer 0.
        proto.retinues[0].relicsMapping.Add(new IntIntProto { intValue1 = 1, intValue2 = 9001 });
        proto.retinueFormation.Add(new RetinueFormationProto { formationId = 0, retinueId = 301 });
        // An empty slot at a higher position; it must come through as sent instead of being
        // dropped or renumbered.
        proto.retinueFormation.Add(new RetinueFormationProto { formationId = 5, retinueId = 0 });
        proto.talentSkillSystem.Add(new TalentSystemProto { tabId = 1, isEnabled = true });
        proto.talentSkill.Add(new TalentSkillProto { id = 7, level = 2 });
        proto.challenges.Add(new ChallengeInfoProto { id = 2, battleTimes = 1, totalTimes = 5 });
        // Repeats id 2 with other numbers. The later entry wins, so the profile shows 3 battles
        // and not 1.
        proto.challenges.Add(new ChallengeInfoProto { id = 2, battleTimes = 3, totalTimes = 5 });
        // Id 7 has to be ignored without disturbing its neighbours.
        proto.challenges.Add(new ChallengeInfoProto { id = 7, battleTimes = 9 });
        proto.challenges.Add(new ChallengeInfoProto { id = 12, buyTimes = 4 });
        // Blank for now; AddStageAndModeBlocks fills it through index 0.
        proto.stores.Add(new StoreInfoProto());
        proto.diamondBought.AddRange(new[] { 60, 300 });
        proto.chatInfo.Add(Chat(1, ("a", 10), ("b", 20)));
        proto.chatInfo.Add(Chat(2, ("c", 15)));
        proto.relics.Add(new RelicProto { instId = 9001, type = 4, lv = 3 });
        proto.relics.Add(new RelicProto { instId = 9002, type = 5 });
        // Must come after the initializer and the store above, since it writes into hardstage and
        // stores[0].
        AddStageAndModeBlocks(proto);
        return proto;
    }

    private static WeaponsProto Weapons()
    {
        // The worn ids are given as 5, 3 while the weapons follow in the order 3, 4, 5, which
        // shows whose order the result keeps. The sets overlap: 5 is in all three, 3 in the first
        // alone and 4 in the hang-up set alone.
        var weapons = new WeaponsProto { equippedIds = Values(5, 3), equippedIdsHangup = Values(4, 5), equippedIdsPeak = Values(5) };
        foreach (int id in new[] { 3, 4, 5 })
        {
            // The level is ten times the id: 30, 40 and 50.
            weapons.weapons.Add(new WeaponProto { id = id, lv = id * 10, rank = 1, raise = 1, inlay1 = GemItem });
        }
        return weapons;
    }

    private static ItemsProto Items()
    {
        var items = new ItemsProto();
        // No type is sent, yet the profile must show type 3, so it has to come from the item row.
        items.items.Add(new ItemProto { id = GemItem, num = 5 });
        // A count of zero: the entry must be skipped.
        items.items.Add(new ItemProto { id = (int)SPECIAL_ITEM_ID.Gold, num = 0, type = 8 });
        items.items.Add(new ItemProto { id = UnknownItem, num = 3 });
        // AddItemRows registers no row for this id; the entry carries type 5 itself and must be
        // kept.
        items.items.Add(new ItemProto { id = 40001, num = 2, type = 5 });
        return items;
    }

    private static FormationsProto Formations()
    {
        // The last used id names the one formation added below.
        var formations = new FormationsProto { lastUsedFormationId = 2 };
        var slots = new VariableValuesProto();
        slots.values.Add(new VariableValueProto { id = 1, value = 77 });
        formations.formations.Add(new FormationProto { formationId = 2, slotCards = slots });
        return formations;
    }

    /// <summary>
    /// Two bytes with one bit each, at opposite ends, so that the test can detect the order in
    /// which the bytes are read.
    /// </summary>
    private static HandBookProto Handbook() => new() { bitSet1 = new byte[] { 0x01, 0x80 }, bitSet2 = new byte[] { 0x02 } };

    private static NormalStageHangupProto HangUp()
    {
        var hangUp = new NormalStageHangupProto { gold = 500, exp = 250, killNum = 17, isHangup = true };
        // Neither chest has a type or level here; both come from the rows of AddItemRows, which
        // give 2 rare and 5 normal chests.
        hangUp.items.Add(new ItemProto { id = RareChestItem, num = 2 });
        hangUp.items.Add(new ItemProto { id = NormalChestItem, num = 5 });
        return hangUp;
    }

    private static VipMonthProto MonthCards()
    {
        var cards = new VipMonthProto();
        // The card's end lies after the snapshot's currentTime and its last reward before it.
        cards.detail.Add(new VipMonthDetailProto { id = 1, vipLastDate = 1_800_000_000_000, lastRewardDate = 1_700_000_000_000, getFirst = true });
        return cards;
    }

    private static LockInfoProto Locks()
    {
        var locks = new LockInfoProto();
        // One open and one closed function, so the test sees both values written.
        locks.functions.Add(new IntBoolProto { intValue = C_FunctionUnlock.Talent, boolValue = true });
        locks.functions.Add(new IntBoolProto { intValue = C_FunctionUnlock.SecretPlace, boolValue = false });
        return locks;
    }

    private static MysteryStoneProto Stones()
    {
        var stones = new MysteryStoneProto();
        // The entry id 1 and the stone id 501 differ, so mixing them up would be noticed.
        stones.msInfo.Add(new MysteryStoneInfoProto { id = 1, stoneId = 501, level = 2, num = 1 });
        return stones;
    }

    private static GambleStoneInfoProto GambleStones()
    {
        var gamble = new GambleStoneInfoProto();
        gamble.gsMaster.Add(new GambleStoneMasterProto { id = 1, isUnlock = true });
        gamble.gsMaster.Add(new GambleStoneMasterProto { id = 2 });
        return gamble;
    }

    private static SkillInfoProto Skills()
    {
        // The calculation time is one second before the snapshot's currentTime.
        var skills = new SkillInfoProto { extraCoolDownReduction = 2000, calculationTime = 1_700_000_998_000 };
        // The accumulated 1500 is read back as 1.5, a division by 1000.
        skills.detail.Add(new SkillDetailInfoProto { skillId = 801, retinueId = 301, chargeTimes = 1, accumulatedTime = 1500 });
        return skills;
    }

    private static WantedProto Wanted()
    {
        var wanted = new WantedProto { killNum = 4, challengeTimes = 2 };
        // Blank details are enough, as the test just counts one entry in each of the two lists.
        wanted.wanted.Add(new WantedBossDetailProto());
        wanted.bossList.Add(new WantedBossDetailProto());
        wanted.alreadyGot.Add(3);
        return wanted;
    }

    private static PeakProto Peak()
    {
        var peak = new PeakProto();
        // Companion 302 stands in the peak formation but not in the main one.
        peak.formation.Add(new IntIntProto { intValue1 = 0, intValue2 = 302 });
        return peak;
    }

    private static EnterChatProto Chat(int tab, params (string Content, long Time)[] lines)
    {
        // The group's tab is 99 while each line carries the tab passed in; the profile must take
        // the line's.
        var group = new EnterChatProto { tabId = 99 };
        foreach ((string content, long time) in lines)
        {
            group.chatInfo.Add(new ChatProto { tabId = tab, playerName = "p" + content, content = content, sendTime = time, playerId = 1 });
        }
        return group;
    }

    /// <summary>
    /// Wraps plain numbers, in the order given, in the list message that several blocks use.
    /// </summary>
    private static IntValuesProto Values(params int[] values)
    {
        var proto = new IntValuesProto();
        proto.values.AddRange(values);
        return proto;
    }
}
