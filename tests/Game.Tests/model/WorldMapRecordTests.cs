/*
 * Checks how the plane map messages become client records. The first test sends two full maps with
 * player info and follows the order of the lands, their starting layout state and the renamed
 * fields. The second leaves parts out and expects empty lists or null, with one error line for
 * each part it names.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>The plane map's land lists, layout state and missing parts.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WorldMapRecordTests : StaticStateTest
{
    [Fact]
    public void EnterMap_KeepsMapsAndLandsInOrder_EveryLandNotLaidOut()
    {
        var maps = new PlanesMapsProto();
        for (int m = 0; m < 2; m++)
        {
            var map = new MapProto();
            for (int l = 0; l < 30; l++)
            {
                // IDs run from 0 to 29 in the first map and from 100 to 129 in the second, so a
                // mixed-up order or map shows in the ID. Only the first land of each map has a
                // boss.
                map.land.Add(new LandProto { id = m * 100 + l, buildingType = l % 3, monsterInfo = l == 0 ? new LandBossProto { bossId = 5 } : null });
            }
            maps.map.Add(map);
        }
        var info = new PlanesPVEInfoProto { landId = 7, SP = 40, isCollecting = true };
        info.transferList.Add(new TransferInfoProto { id = 3, consume = 2, canTransfer = true, cannotTransferReason = 1 });

        C_EnterPlanesPVE enter = ClientClass.S2C_BuildEnterPlanesPVE(new EnterPlanesPVEProto { baseInfo = info, planesMapsInfo = maps });

        // Flattening the maps in list order checks the order of maps and lands at once: 2 times 30
        // lands, from ID 0 to ID 129.
        List<C_Land> lands = enter.planeMaps!.planeMapList.SelectMany(map => map.landList).ToList();
        Assert.Equal(60, lands.Count);
        Assert.Equal((0, 129), (lands[0].id, lands[^1].id));
        // A state of -1 marks a land that has not been laid out yet; the default of 0 would not
        // pass.
        Assert.All(lands, land => Assert.Equal(-1, land.buildingRootState));
        Assert.Equal((0, 5, true), (lands[0].monsterInfo!.instID, lands[0].monsterInfo!.bossID, lands[1].monsterInfo == null));
        Assert.Equal((7, 40, true, 3, 2), (enter.pveInfo!.playerPosID, enter.pveInfo.SP, enter.pveInfo.isCollicting, enter.pveInfo.transferInfoList[0].ID, enter.pveInfo.transferInfoList[0].consume));
    }

    [Fact]
    public void MissingParts_AreLoggedAndLeftEmpty()
    {
        using var cap = Log.Capture();

        C_PVEMoveResponse move = ClientClass.S2C_BuildPVEMoveResponse(new PVEMoveResponseProto { result = 0, sp = 3, landInfo = new LandProto { id = 4 } });
        C_EnterPlanesPVE enter = ClientClass.S2C_BuildEnterPlanesPVE(new EnterPlanesPVEProto());

        // A missing boss does not cost the land record: ID 4 is still there.
        Assert.Equal((4, null), (move.landInfo!.id, move.landBoss));
        Assert.Empty(enter.planeMaps!.planeMapList);
        Assert.Empty(enter.pveInfo!.discoveredInfoList);
        // The first line belongs to the move reply and the other two to the empty map reply, in
        // the order of the calls.
        Assert.Equal(new[] { "LandBoss == null", "proto.baseInfo == null", "proto.planesMapsInfo == null" }, cap.Lines(LogLevel.Error));
    }
}
