using morvik;
using SampleData;

namespace Peers;

/// <summary>What the local game server sends for a login: the session, its player, the ten login-data messages, the feature version and the open features.</summary>
public static class LocalServerReplies
{
    /// <summary>The login answer for the server's copy of <paramref name="player"/>, as it stands when the login arrives.</summary>
    public static IEnumerable<PeerFrame> Login(EnterGameCharProto player, IEnumerable<int>? moreFunctions = null, LoginData? data = null)
    {
        data ??= new LoginData();
        yield return Frame(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = data.Session, userInfo = "{}" });
        yield return Frame(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(player) });
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_NEW_CONFIG, new StringValueProto { value = "" });
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_RELATION, FriendBook.Of(player).Relation());
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_MAILNUM, data.Mail);
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_INVITATIONNUM, new InvitationNumProto());
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_NOTICE, new StringValueProto { value = "" });
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_EVENT, new EventBriefInfoProto());
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_BROADCAST, data.Broadcast);
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_BOSS, new BossListDetailProto());
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_PVP, new PvPBriefProto());
        yield return Frame(ProtoMsgDefine.S2C_LOGIN_EXTRA, new EnterGameCharExtraProto());
        yield return Frame(ProtoMsgDefine.S2C_FUNCTION_VERSION, new IntValueProto { value = FunctionVersion });
        yield return Frame(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, UnlockedFunctions((moreFunctions ?? []).Concat(RebornFunctions(player.reborns))));
    }

    /// <summary>The features a player of <paramref name="reborns"/> reborns has open by them.</summary>
    public static IEnumerable<int> RebornFunctions(int reborns)
    {
        // A loop, not a query over the tuples: that is generic code the login would compile.
        foreach (var (function, needed) in SampleTables.RebornOpenedFunctions)
        {
            if (reborns >= needed)
            {
                yield return function;
            }
        }
    }

    /// <summary>The push that opens what the reborn just done opens; null when it opens nothing new.</summary>
    public static PeerFrame? OpenedByReborn(int reborns)
    {
        int[] opened = [.. RebornFunctions(reborns).Except(RebornFunctions(reborns - 1))];
        return opened.Length == 0 ? null : Frame(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, UnlockedFunctions(opened, everyone: false));
    }

    /// <summary>The answer to the link-health test: the same message back.</summary>
    public static PeerFrame ServerTest() => Frame(ProtoMsgDefine.S2C_SERVER_TEST, new IntValueProto());

    /// <summary>The features the local player has open: the hang-up rewards, the equipment screens (raise, rank-up, enchant, alchemy, awakening), the companions' raise, rank-up and awakening, the daily tasks, the shops (refreshing shop, black market), the card draw's free draw, the reborn screen (whose button refuses below the level cap), the relic palace, the wish screen and its soul transfer, the guild, mining with the back-yard mines, the mystery cave, the secret place (the goblin run opens with the first reborn), the damage ladder, the survivor trial, the wanted bosses, the cliff-mountain mines, the grand secret realm, the skill battle, the companion deities, the belief board, the peak formation, the peak arena and the arena.</summary>
    public static readonly int[] OpenFunctions =
    [
        FunctionIds.HangUpFunction, FunctionIds.EquipmentRaiseUp, FunctionIds.EquipmentRankUp,
        FunctionIds.Enchant, FunctionIds.Alchemy, FunctionIds.RetinueRaiseUp, FunctionIds.RetinueRankUp,
        FunctionIds.DailyTask, FunctionIds.Reborn,
        FunctionIds.Relic, FunctionIds.Wish, FunctionIds.SoulTransfer, FunctionIds.Guild,
        FunctionIds.Mining, FunctionIds.BackYardMine, FunctionIds.CaveExploring, FunctionIds.SecretPlace,
        FunctionIds.DamageLadder, FunctionIds.Survivor, FunctionIds.EquipmentAwake, FunctionIds.RetinueAwake,
        FunctionIds.WantedBoss, FunctionIds.CliffMountainMine, FunctionIds.GrandSecret,
        FunctionIds.Deity,
        FunctionIds.Skill,
        FunctionIds.Preaching,
        FunctionIds.PeakFormation, FunctionIds.PeakArena,
        FunctionIds.Tournament,
    ];

    private static FunctionLockChangeProto UnlockedFunctions(IEnumerable<int> more, bool everyone = true)
    {
        var change = new FunctionLockChangeProto();
        IEnumerable<int> common = everyone ? OpenFunctions.Concat(ShopFunctions).Concat(GrowthFunctions) : [];
        change.functions.AddRange(common.Concat(more).Distinct().Select(id => new IntBoolProto { intValue = id, boolValue = true }));
        return change;
    }

    /// <summary>The talents with their rules, soul fixing, smelting, stone gambling and refining.</summary>
    public static readonly int[] GrowthFunctions =
    [
        FunctionIds.Talent, FunctionIds.Rule, FunctionIds.FixSoulByQuiven, FunctionIds.BlackSmith,
        FunctionIds.GambleStone, FunctionIds.GambleStoneRefine,
    ];

    /// <summary>The refreshing shop, the black market and the card draw's free draw.</summary>
    public static readonly int[] ShopFunctions = [FunctionIds.SecretShop, FunctionIds.BlackMarket, 39];

    /// <summary>The server's feature version: up to the relic set (back-yard mines from 1, wishes from 2, the survivor trial from 3, relics from 4); the screens of later sets not yet built show their frames.</summary>
    public const int FunctionVersion = 4;

    /// <summary>The player's one companion (a row of the sample companion table) and its level, which may not pass the player's own.</summary>
    public const int CompanionID = 1;
    public const int CompanionLevel = 1;

    /// <summary>Tutorials the local player has finished: the normal-stage battle ones. The first is still ahead: the welcome reward's claim starts it.</summary>
    public static readonly int[] DoneTutorials = [2, .. SampleTables.BattleTutorials];

    /// <summary>The player's one talent page, the one in force; a fresh player has spent no points on it.</summary>
    public const int TalentPage = 1;

    /// <summary>The server clock at the login, in milliseconds.</summary>
    public const long LoginTime = 1_700_000_000_000;

    /// <summary>An hour and a day of the server clock, in milliseconds.</summary>
    public const long OneHour = 3_600_000;
    public const long OneDay = OneHour * 24;

    /// <summary>The shift from UTC to the game's time zone (UTC+8), whose midnight starts the day.</summary>
    public const long ZoneShift = OneHour * 8;

    /// <summary>A new player past the opening tutorials, with one companion: every block present and empty, as the server sends for a fresh character.</summary>
    public static EnterGameCharProto Player()
    {
        var player = new EnterGameCharProto
        {
            cid = 1, name = "Visitor", isMale = true, lv = 1, stamina = 60, currentTime = LoginTime,
            // Stamina below full recovers from its last use; a missing time would date it to 1970.
            lastStaminaUseTime = LoginTime,
            maxbattlePowerBig = "0",
            weapons = new WeaponsProto { equippedIds = new IntValuesProto(), equippedIdsHangup = new IntValuesProto(), equippedIdsPeak = new IntValuesProto() },
            cards = new CardsProto(), items = new ItemsProto(), stages = new StagesProto(),
            stageState = new StageStateBriefProto(), formations = new FormationsProto(), contSign = new ContSignProto(),
            guide = new IntValuesProto(), recharge = new IntValuesProto(), handbook = new HandBookProto(),
            normalstage = new NormalStageProto { openedStageDetail = new NormalStageOpenedProto() }, arena = new ArenaProto(), secretPlace = new SecretPlaceInfoProto(),
            miner = new MinerProto(),
            stagehangup = new NormalStageHangupProto { hangupBeginTime = LoginTime, lastCalcucationTime = LoginTime }, kills = new MonsterKillInfoProto(), bossInfo = new BossInfoProto(),
            fixsoul = new FixSoulProto(), mysteryCave = new MysteryCaveProto(), vipMonth = new VipMonthProto(), lockinfo = new LockInfoProto(),
            blackMarket = new BlackMarketProto(), MysteryStone = new MysteryStoneProto(), gambleStone = new GambleStoneInfoProto(),
            greateSecretPlaceProto = new GreateSecretPlaceProto(), skillInfo = new SkillInfoProto(), wantedInfo = new WantedProto(),
            wish = new WishProto(), unionInfo = new UnionInfoProto(), enchantChange = new WeaponEnchantChangeProto(),
            survival = new SurvivalProto(), skillChallenge = new SkillProto(), rules = new RulesProto(), belief = new BeliefProto(),
            hardstage = new HardStageProto { hardBossInfo = new BossInfoProto() },
            extraProto = new ExtraProto { peak = new PeakProto() }, relicPalaceInfo = new RelicPalaceInfoProto(),
        };
        player.guide.values.AddRange(DoneTutorials);
        // One companion in the first formation slot: the damage per second of the idle battle.
        player.retinues.Add(new RetinueProto { id = CompanionID, lv = CompanionLevel, rank = 1, star = 1 });
        player.retinueFormation.Add(new RetinueFormationProto { formationId = 0, retinueId = CompanionID });
        player.talentSkillSystem.Add(new TalentSystemProto { tabId = TalentPage, isEnabled = true });
        SampleEquipment.Dress(player);
        FixSoulReplies.Stock(player);
        StoneParts.Stock(player);
        return player;
    }

    private static PeerFrame Frame<T>(int id, T body)
        where T : class => ReplyRegistry.Frame(id, body);
}
