using Engine.UI;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The quick-improvement bar's companion tab sells books beside their count, through the battle's own purchase pop-up.</summary>
[Collection(StaticsCollection.Name)]
public sealed class FastImprovementBuyBooksTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly BattleManager battle;

    public FastImprovementBuyBooksTests()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        battle = BattleUILayout.Build().GetComponent<BattleManager>()!;
        host.RunFrame();
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void BuyButton_HoldsTheBattle_WithTheBookBundle_AndClosingLetsItGo()
    {
        battle.ShowFastImprovement();
        battle.theFastImprovementHUD.ShowFastImprovementRetinue();
        host.RunFrame();

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIBattle/FastImprovementHUD/RetinueHeader/BuyExpBookBtn"));
        host.RunFrame();

        BuyCommodityPopUp popUp = battle.theBuyCommodityPopUp!;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.True(battle.IsPause(BattleManager.PopUpPause));
        Assert.Equal((FastImprovementRetinueProp.ExpBookItemID, BuyCommodityPopUp.BundleItems), (popUp.targetItemCache!.ItemID, popUp.targetItemCache.Num));

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIBattle/BuyCommodityPopUp/CloseBtn"));
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.False(battle.IsPause(BattleManager.PopUpPause));
    }
}
