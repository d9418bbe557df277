/*
 * Fills in the blocks that the other half of the fixture creates empty or leaves out.
 * AddStageAndModeBlocks receives the message from Build, replaces whole blocks such as the cards
 * and the arena, and writes into two that must already exist: the hard stage and the first store.
 * Arena, Opponent and BossStars build the nested messages it needs, and Opponent serves both the
 * arena and the great secret place.
 */
using morvik;

namespace Game.Tests.Model;

/// <summary>The snapshot's stage, boss, card, store and mode blocks, each with content.</summary>
internal static partial class LoginSnapshotFixture
{
    private static void AddStageAndModeBlocks(EnterGameCharProto proto)
    {
        // This replaces the empty block from Build, so anything set on the old one earlier would
        // be lost.
        proto.cards = new CardsProto { nextCardInstId = 12, bestCardId = 5, cardNumLimit = 100 };
        proto.cards.cards.Add(new CardProto { id = 5, instId = 11, level = 3 });
        proto.cards.cardsInMarket.Add(new CardProto { id = 6, instId = 10 });
        proto.stages = new StagesProto { currentStageId = 3, pvpContNum = 1, rewardGottenList = Values(2) };
        proto.stages.stageIdExploreNum.Add(new IntIntProto { intValue1 = 3, intValue2 = 4 });
        proto.stageState = new StageStateBriefProto { stageId = 3, stageType = 1, currentBlockIndex = 2 };
        proto.stageState.blocks.Add(new StageBlockBriefProto { index = 2, type = 6, enemyId = 70, awaken = 1 });
        proto.contSign = new ContSignProto { signMonth = 12, signNum = 2, lastSignDay = 20_000 };
        var day = new ContSignDetailProto { day = 1, viplevel = 2, isGotten = 1 };
        // The amount is given in dNum; num is left at zero.
        day.reward.Add(new RewardItemProto { type = 8, id = 8, dNum = 500 });
        proto.contSign.detail.Add(day);
        proto.arena = Arena();
        proto.secretPlace = new SecretPlaceInfoProto { currentFloor = 8, highestFloor = 9, autoUpTime = 1_700_000_100_000 };
        proto.miner = new MinerProto { level = 2, mineTimes = 3, totalTimes = 4 };
        proto.kills = new MonsterKillInfoProto { monsterNum = 120, eliteNum = 7, bossNum = 2 };
        proto.bossInfo = BossStars(1, 2, 3, star: 3);
        // Only the boss part of the existing block is replaced. Its fail time and fail count, set
        // in Build, must survive because the full snapshot test reads them.
        proto.hardstage!.hardBossInfo = BossStars(1, 2, 201, star: 1);
        proto.mysteryCave = new MysteryCaveProto { turnRemain = 5, curLevel = 2, advanceExp = 12.5 };
        proto.mysteryCave.tool.Add(new ToolProto { type = 1, level = 3 });
        // num and dNum differ on purpose of telling them apart: 1 against 3.
        proto.mysteryCave.item.Add(new ActivityItemProto { type = 5, id = 40001, num = 1, dNum = 3 });
        proto.blackMarket = new BlackMarketProto { refreshNum = 1, hitNum = 2 };
        proto.blackMarket.hitItems.Add(new BlackMarketItemProto { id = 4, itemId = 20001, num = 2, costType = 0 });
        proto.greateSecretPlaceProto = new GreateSecretPlaceProto { level = 6, highestLevel = 7, countDown = 1_700_000_200_000, opponent = Opponent(77) };
        proto.greateSecretPlaceProto.reward.Add(new ItemProto { id = 40001, num = 1, type = 5 });
        proto.greateSecretPlaceProto.retinueFormation.Add(new RetinueFormationProto { formationId = 0, retinueId = 302 });
        // Index 0 throws if Build has not yet added its blank store.
        proto.stores[0].id = 2;
        proto.stores[0].items.Add(new RefreshItemProto { id = 1, itemId = 40001, num = 3, type = 5, costType = 1, cost = 50 });
    }

    private static ArenaProto Arena()
    {
        var arena = new ArenaProto { rank = 15, winBattles = 4, isBattleFirst = true };
        arena.opponents.Add(Opponent(88));
        // Companion 301 is one of those Build puts into the snapshot.
        arena.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 301 });
        return arena;
    }

    private static OpponentProto Opponent(int id)
    {
        // The id is part of the name, so 77 gives "rival77" and the two opponents can be told
        // apart.
        var opponent = new OpponentProto { id = id, name = "rival" + id, lv = 30, rank = 14, battlePower = 1, battlePowerBig = "2E10", hp = 900, CriX = 0.5 };
        opponent.retinueInfo.Add(new RetinueInfoProto { formationId = 0, retinueId = 401, hp = 100, hpBig = "" });
        // A slot with companion id 0 is an empty one.
        opponent.retinueInfo.Add(new RetinueInfoProto { formationId = 1, retinueId = 0 });
        return opponent;
    }

    /// <summary>
    /// Produces one rank entry with one small stage in it, played once; the arguments give its ids
    /// and stars.
    /// </summary>
    private static BossInfoProto BossStars(int rank, int bigStage, int smallStage, int star)
    {
        var stars = new BossInfoProto();
        var entry = new BossInfoDetailProto { rankId = rank, bigStageId = bigStage };
        entry.sentLevels.Add(1);
        entry.detail.Add(new BossSmallStageDetailProto { stageId = smallStage, star = star, times = 1 });
        stars.detail.Add(entry);
        return stars;
    }
}
