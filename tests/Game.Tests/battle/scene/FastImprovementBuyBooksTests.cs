/*
 * Follows a real tap path through the copied battle UI: open the quick-improvement bar, switch to
 * the companion tab, tap the buy button and close the pop-up. The battle is paused under
 * PopUpPause for as long as the pop-up is open.
 */
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The quick-improvement bar's companion tab sells books beside their count, through the battle's own purchase pop-up.</summary>
[Collection(StaticsCollection.Name)]
public sealed class FastImprovementBuyBooksTests : BattleUITest
{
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

        // No frame runs between this tap and the checks, so closing must hide the pop-up and
        // release its pause within the tap itself.
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIBattle/BuyCommodityPopUp/CloseBtn"));
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.False(battle.IsPause(BattleManager.PopUpPause));
    }
}
