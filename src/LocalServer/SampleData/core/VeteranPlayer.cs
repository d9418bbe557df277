using System.Collections.Immutable;
using morvik;
using Peers;

namespace SampleData;

/// <summary>
/// The local server's second player (<c>MORVIK_LOCAL_PLAYER=veteran</c>): the new player after a
/// long time of play, so every gated screen opens. At the level cap of its two reborns, three rules
/// raised and the first realm, talent points to spend, two spare upgraded pieces of aptitude 160
/// and 170 with their fragments, the fragments of a piece and a companion to compose, a rune, enough peak points for the trial boss,
/// hard mode open, master of its own guild whose first boss is slain and whose second is open,
/// a choose-one gift in its bag, its welcome reward taken, and its first charge made but its
/// reward not yet taken. On the stage road it is VIP 10, low on
/// stamina with a potion, has three stars on the first two bosses of the first chapter (the second's
/// tries used up today) and three on the first hard-mode boss.
/// </summary>
public static class VeteranPlayer
{
    public const string Name = "Veteran";
    /// <summary>The cap of two reborns: a player reborn twice has passed level 200, and at 300 the next reborn is open.</summary>
    public const int Level = 300;
    public const int Reborns = 2;
    public const int TalentPoints = 30;
    public const int RuleLevel = 2;
    public const int Realm = 1;
    public const int PeakPoints = 1250;
    public const int GuildID = 700;
    public const string GuildName = "老兵之家";
    public const int Diamonds = 20_000;
    public const double Gold = 5_000_000;

    /// <summary>
    /// Hard mode (function 58), which opens with the reborns, the second talent page (56), the shine
    /// levels (57) and the battle's quick-improvement companion tab (31).
    /// </summary>
    public static readonly ImmutableArray<int> MoreFunctions = [58, FunctionIds.TalentTab, 57, FunctionIds.FastImprovementRetinue];

    /// <summary>The second talent page, not in force, with as many points as the first.</summary>
    public const int SecondTalentPage = 2;

    /// <summary>The VIP level the triple hang-up claim needs.</summary>
    public const int VIPLevel = 10;

    /// <summary>Stamina for two sweeps; stamina potions held.</summary>
    public const int Stamina = 12;
    public const int StaminaPotions = 1;

    /// <summary>Stamina purchases already made today: all but one of its VIP level's.</summary>
    public static int StaminaPurchasesMade => SampleTables.StaminaPurchases(VIPLevel) - 1;

    /// <summary>The small stage it stands at: the two before it have their bosses beaten.</summary>
    public const int StageReached = 3;

    /// <summary>Turns the registry's player, and the reply sets' own state of it, into the veteran.</summary>
    public static void Apply(ReplyRegistry replies)
    {
        ArgumentNullException.ThrowIfNull(replies);
        EnterGameCharProto player = replies.Player;
        lock (player)
        {
            player.name = Name;
            (player.lv, player.exp, player.reborns) = (Level, 0, Reborns);
            // The hang-up lesson the first reborn opens: a veteran has taken it.
            player.guide?.values.Add(GrowthRows.EmptyTutorials[0]);
            // The first tutorial is long done and the welcome reward claimed.
            player.guide?.values.Add(SampleTables.OpeningTutorial);
            player.diamond = Diamonds;
            player.gold = Gold;
            player.talentSkillSystem.Add(new TalentSystemProto { tabId = SecondTalentPage, isEnabled = false });
            player.stamina = Stamina;
            ModePurchases.Counter(player, PlayerStamina.BossBattle, 0).buyTimes = StaminaPurchasesMade;
            foreach (TalentSystemProto page in player.talentSkillSystem)
            {
                (page.remainTalent, page.totalTalent) = (TalentPoints, TalentPoints);
            }
            player.rules = new RulesProto { realmLevel = Realm };
            for (int rule = 1; rule <= 3; rule++)
            {
                player.rules.detail.Add(new RulesIdProto { rule = rule, level = RuleLevel, status = 1 });
            }
            // The second rule's next level lists talents the veteran has not learned: a make-up raises it.
            player.rules.detail[1].talentIds.AddRange(GrowthRows.RuleNextLevelTalents);
            PlayerWallet.Change(player, GrowthRows.RuleFruitID, GrowthRows.VeteranRuleFruits, 5);
            // The first charge is made; its reward waits on the first-charge screen.
            (player.getVipFirst, player.getVipFirstReward) = (true, false);
            player.vipexp = Math.Max(player.vipexp, 5000);
            MasterOwnGuild(player);
            PlayerWallet.Change(player, SampleTables.ChooseOneGiftID, 1, (int)REWARD_ITEM_TYPE.GiftBox);
            SparePieces(player);
            StageRoad(player);
        }
        replies.SetOf<PeakArenaReplies>().Points = PeakPoints;
        replies.SetOf<OnlineRewardReplies>().Taken = true;
        replies.MoreOpenFunctions.AddRange(MoreFunctions);
    }

    /// <summary>VIP 10; the first chapter's first two bosses beaten with three stars (the second's tries used today), the first hard-mode boss too.</summary>
    private static void StageRoad(EnterGameCharProto player)
    {
        (player.viplevel, player.vipexp) = (VIPLevel, Math.Max(player.vipexp, SampleTables.VIPExp(VIPLevel)));
        NormalStageOpenedProto opened = (player.normalstage ??= new NormalStageProto()).openedStageDetail ??= new NormalStageOpenedProto();
        (opened.rankId, opened.bigStageId, opened.smallStageId) = (1, SampleTables.FirstBigStage, StageReached);
        StageSelectReplies.Boss(player, 1, 1).star = 3;
        (StageSelectReplies.Boss(player, 1, 2).star, StageSelectReplies.Boss(player, 1, 2).times) = (3, StageSelectReplies.TriesPerDay);
        HardStageReplies.Entry(player, 1, SampleTables.FirstBigStage).star = 3;
        PlayerWallet.Change(player, PlayerStamina.PotionID, StaminaPotions, PlayerStamina.PotionItemType);
    }

    /// <summary>Rank of the spare pieces: upgraded well past a new piece.</summary>
    public const int SpareRank = 8;

    /// <summary>Fragments of each spare piece held, enough for a soul transfer of a hundred.</summary>
    public const int SpareFragments = 200;

    /// <summary>Two spare pieces of aptitude 160 and more, upgraded and not worn, with their fragments: the soul transfer's source and target; and the stone-slot piece.</summary>
    private static void SparePieces(EnterGameCharProto player)
    {
        foreach ((int id, _) in SampleTables.VeteranPieces)
        {
            player.weapons!.weapons.Add(new WeaponProto { id = id, lv = 1, rank = SpareRank, raise = 5, equipped = false, alchemyAttribute = new AlchemyAttributeProto() });
            PlayerWallet.Change(player, SampleTables.FragmentOf(id), SpareFragments, 1);
        }
        // Ranked for both stone slots: the mystery stones' slot chooser.
        player.weapons!.weapons.Add(new WeaponProto { id = SampleTables.StoneSlotPieceID, lv = 1, rank = SampleTables.SecondStoneSlotRank, raise = 0, equipped = false, alchemyAttribute = new AlchemyAttributeProto() });
        PlayerWallet.Change(player, SampleTables.FragmentOf(SampleTables.ComposablePiece.ID), SampleTables.ComposableFragmentsHeld, 1);
        PlayerWallet.Change(player, SampleTables.ComposableCompanionFragment, SampleTables.ComposableCompanionFragmentsHeld, 2);
        // One rune of the kind the first companion's holes ask for: its first hole offers to insert it.
        PlayerWallet.Change(player, RetinueRuneReplies.RuneIDBase + 2, 1, RetinueRuneReplies.RuneItemType);
    }

    /// <summary>Its own guild: the veteran is master among three members; the first boss is slain with its boxes waiting, the second open.</summary>
    private static void MasterOwnGuild(EnterGameCharProto player)
    {
        GuildHall hall = GuildHall.Of(player);
        var guild = new LocalGuild { ID = GuildID, Name = GuildName, Level = 3, Icon = 1, Exp = 3000, Recruitment = "老手云集", Notice = "一起讨伐公会首领" };
        guild.Members.Add(new UnionMemberProto { id = player.cid, type = 0, name = player.name ?? "", lv = player.lv, reborns = player.reborns, isMale = player.isMale });
        guild.Members.AddRange([LocalGuild.Member(GuildHall.Player(3101), 1), LocalGuild.Member(GuildHall.Player(3102), 2)]);
        // The slain boss's damage of the day, which its ranking lists: the veteran's blow and its members'.
        guild.BossDamage[player.cid] = 520;
        guild.BossDamage[3101] = 300;
        guild.BossDamage[3102] = 180;
        guild.Bosses.AddRange([
            new GuildBossInfoProto { instId = 21, bossId = 1, status = 4, needGuildLevel = 1, requiredPoints = SampleTables.GuildBossPoints, points = SampleTables.GuildBossPoints, hasReward = true },
            new GuildBossInfoProto { instId = 22, bossId = 2, status = 1, needGuildLevel = 2, requiredPoints = SampleTables.GuildBossPoints },
            new GuildBossInfoProto { instId = 23, bossId = 3, status = 1, needGuildLevel = 3, requiredPoints = SampleTables.GuildBossPoints },
        ]);
        guild.BossBoxes.AddRange(Enumerable.Range(1, SampleTables.GuildBossBoxes).Select(id => new GuildBossRewardBoxProto
        {
            id = id, item = new ItemProto { id = SampleTables.CrystalRewardType, type = SampleTables.CrystalRewardType, num = SampleTables.GuildBossBoxDiamonds },
            gotPlayerName = "",
        }));
        hall.Guilds.Add(guild);
        UnionInfoProto union = player.unionInfo ??= new UnionInfoProto();
        union.unionId = guild.ID;
        union.unionApplyId.Clear();
    }
}
