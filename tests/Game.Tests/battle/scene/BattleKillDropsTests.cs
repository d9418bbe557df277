/*
 * Runs a whole monster kill against a scripted server and checks which drops it shows. StartKill
 * builds the scene, connects, fills the stage brief with one reward entry, starts the fight and
 * reports the enemy dead. The tests then read the result through DropScene.
 */
using System.Numerics;
using Engine;
using Game.Tests.Net;

namespace Game.Tests.Battle.Scene;

public class BattleKillDropsTests : SocketClientTest
{
    /// <summary>
    /// The caller owns the returned scene and must dispose it. It is handed over once
    /// waitingServerConfirm is set, with the first drops already played.
    /// </summary>
    private DropScene StartKill(int entryType, double gold, double exp)
    {
        var scene = new DropScene();
        Server.Ignore(111);
        Server.Ignore(706);
        Connect();
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.normalStageDetailList.Clear();
        brief.normalStageDetailList.Add(new C_NormalStageDetail
        {
            type = entryType,
            gold = gold,
            exp = exp,
            itemlist = [new C_Item(DropScene.Potion, 1), new C_Item(DropScene.Potion, 1)],
        });
        brief.recentFightingEnemyID = 0;
        EnemyBattleInfo enemy = BattleFixture.Monster(30);
        enemy.type = entryType;
        scene.Battle.Fight(enemy);
        scene.Manager.OnEnemyDead();
        scene.Battle.Host.RunUntil(() => scene.Manager.waitingServerConfirm, 200);
        return scene;
    }

    [Fact]
    public void MonsterKill_DropsAChestPerItem_AndTheGoldPile()
    {
        using DropScene scene = StartKill(entryType: 0, gold: 40, exp: 12);

        List<GameObject> shown = scene.ShownUnderSpot();
        Assert.Equal(["Chest_B", "Chest_B", "Gold_A"], shown.Select(g => g.Name));
        // No test code queues these spots, so the kill itself must have filled the chest queue.
        Assert.Equal([new Vector3(-2, 0, 0), new Vector3(-1, 0, 1)], shown.Take(2).Select(g => g.Transform.LocalPosition));
        // One second is where all three kinds overlap: the chests have just opened and the gold
        // label has not yet gone.
        scene.Advance(1f);
        Assert.Equal(2, scene.ShownLabels("ItemLabel").Count);
        Assert.Single(scene.ShownLabels("GoldLabel"));
        Assert.Single(scene.ShownLabels("ExpLabel"));
    }

    [Fact]
    public void TreasureKill_ShowsItsItemsWithoutChests_SideBySide()
    {
        using DropScene scene = StartKill(entryType: 5, gold: 0, exp: 0);

        Assert.Empty(scene.ShownUnderSpot());
        // Two items are spread evenly around the centre, 100 apart, and show without waiting.
        Assert.Equal([-50f, 50f], scene.ShownLabels("ItemLabel").Select(l => l.Transform.LocalPosition.X));
    }
}
