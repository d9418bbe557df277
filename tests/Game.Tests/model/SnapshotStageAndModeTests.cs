/*
 * Encodes the fixture's login message, decodes it again and builds a C_PlayerInfo from the result,
 * then checks the stage, boss, card, store and mode blocks. Because the message passes through
 * ProtoModel.Codec first, a field lost in serialization fails here just as a field lost in
 * S2C_Build_EnterGameChar does. The expected numbers come from LoginSnapshotFixture and must
 * change together with it.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>The full login snapshot's stage, boss, card, store and mode blocks in the profile.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SnapshotStageAndModeTests : StaticStateTest
{
    [Fact]
    public void FullSnapshot_CarriesItsStageAndModeBlocksIntoTheProfile()
    {
        LoginSnapshotFixture.AddItemRows();
        // The round trip replaces the fixture's object graph with one rebuilt from bytes, so the
        // builder sees what a decoded message would give it.
        EnterGameCharProto wire = ProtoModel.Codec.Decode<EnterGameCharProto>(ProtoModel.Codec.Encode(LoginSnapshotFixture.Build()));

        C_PlayerInfo info = ClientClass.S2C_Build_EnterGameChar(wire);

        Assert.Equal((5, 11, 12), (info.Cards!.Cards[0].ItemID, info.Cards.Cards[0].InstanceID, info.Cards.NextCardInstanceID));
        // SmallStageExploreNum is looked up by stage id, so the 3 in brackets is the stage and 4
        // is its count.
        Assert.Equal((3, 4, 2), (info.Stages!.CurrentStageID, info.Stages.SmallStageExploreNum[3], info.Stages.RewardGottenList[0]));
        Assert.Equal((3, EVENT_TYPE.BOSS_IN_STAGE, true), (info.StageState!.StageID, info.StageState.Blocks[0].Type, info.StageState.Blocks[0].Awaken));
        Assert.Equal((12, 500.0), (info.ContSign!.signMonth, info.ContSign.contSignDetailList[0].rewardList[0].Num));
        // The long id packs rank, big stage and small stage as rank × 10000 + big × 100 + small,
        // so 10203 is rank 1, big stage 2, small stage 3.
        Assert.Equal(10203, info.normalStageInfo.opendStageDetail!.longID);
        Assert.Equal((15, true, 88, 401), (info.arenaInfo!.rank, info.arenaInfo.isBattleFirst, info.arenaInfo.opponentList[0].ID, Assert.Single(info.arenaInfo.opponentList[0].retinueInfoList).retinueID));
        Assert.Equal((1, 301), (info.arenaInfo.retinueFormationList[0].formationID, info.arenaInfo.retinueFormationList[0].retinueID));
        Assert.Equal((8, 1_700_000_100_000L), (info.secretPlaceInfo!.currentFloor, info.secretPlaceInfo.autoUpEndTime));
        Assert.Equal((2, 3, 4), (info.mineInfo!.level, info.mineInfo.mineTimes, info.mineInfo.todayMineTimes));
        Assert.Equal((120, 7, 2), (info.monsterKillInfo!.monsterNum, info.monsterKillInfo.eliteMonsterNum, info.monsterKillInfo.bossNum));
        // Stars are reached in two lookups, first by a pair of numbers and then by a single one;
        // the hard-stage record below has the same shape.
        Assert.Equal(3, info.bossIroIroInfo!.GetInfo(1, 2).GetInfo(3).star);
        Assert.Equal(1, info.hardStageBossIroIroInfo!.GetInfo(1, 2).GetInfo(201).star);
        Assert.Equal((5, 40001, 3.0), (info.mysteryCaveInfo!.turnRemain, info.mysteryCaveInfo.itemList[0].id, info.mysteryCaveInfo.itemList[0].num));
        Assert.Equal((20001, 4, -1), (info.blackMarketInfo!.hitItemList[0].storeItemID, info.blackMarketInfo.hitItemList[0].relatedItemID, info.blackMarketInfo.npcPotID));
        Assert.Equal((6, 77, 302), (info.grandSecretInfo!.level, info.grandSecretInfo.opponent.ID, info.grandSecretInfo.retinueFormationList[0].retinueID));
        // Compared as BigDecimal, the type the expected value is cast to, since 2e10 is beyond the
        // range of an int.
        Assert.Equal((BigDecimal)2e10, info.grandSecretInfo.opponent.battlePower);
        C_SpecialStoreInfo store = Assert.Single(info.specialStoreInfoList);
        Assert.Equal((2, 1, 40001, 50L), (store.ID, store.secretStoreItemList[0].storeItemID, store.secretStoreItemList[0].relatedItemID, store.secretStoreItemList[0].cost));
    }
}
