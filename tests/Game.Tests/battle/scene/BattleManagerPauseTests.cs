/*
 * Checks how the battle controller keeps its pause state: one integer of bit flags in which Pause
 * sets a reason's bit, Resume clears it, and IsPause asks about one reason or, without an
 * argument, whether a bit is left. A new controller starts with NoReasonPause set, so a test that
 * needs a running battle has to resume that reason first. The tests that need a controller build
 * and dispose their own BattleFixture, because the controller is reachable through statics.
 */
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleManagerPauseTests : StaticStateTest
{
    [Fact]
    public void NewController_IsPausedForNoReason_AndRegistersItself()
    {
        using var battle = new BattleFixture();

        Assert.Equal(BattleManager.NoReasonPause, battle.Manager.pauseFlag);
        Assert.Same(battle.Manager, BattleManager.Instance);
        Assert.Same(battle.Manager, BattleController.Current);
    }

    [Fact]
    public void Bits_AreFlags_NotCounters()
    {
        using var battle = new BattleFixture();
        BattleManager m = battle.Manager;
        // Clears the starting bit; otherwise the final IsPause() would still be true.
        m.Resume(BattleManager.NoReasonPause);

        m.Pause(BattleManager.PopUpPause);
        m.Pause(BattleManager.PopUpPause);
        m.Pause(BattleManager.WaitForStageCompleteEffect);
        // One Resume undoes both Pause calls: 8 | 8 | 32 is 40, and clearing 8 leaves 32.
        m.Resume(BattleManager.PopUpPause);

        Assert.False(m.IsPause(BattleManager.PopUpPause));
        Assert.True(m.IsPause(BattleManager.WaitForStageCompleteEffect));
        Assert.True(m.IsPause());
        m.Resume(BattleManager.WaitForStageCompleteEffect);
        Assert.False(m.IsPause());
    }

    [Theory]
    [InlineData(BattleManager.NoReasonPause, 1)]
    [InlineData(BattleManager.EnemyDeadPause, 2)]
    [InlineData(BattleManager.FightBossBtnClickedPause, 4)]
    [InlineData(BattleManager.PopUpPause, 8)]
    [InlineData(BattleManager.Tutorial, 16)]
    [InlineData(BattleManager.WaitForStageCompleteEffect, 32)]
    [InlineData(BattleManager.WaitForLoadingScreenFadeOut, 64)]
    [InlineData(BattleManager.QuickBuyStaminaPopUpPause, 128)]
    [InlineData(BattleManager.WaitForSeedPause, 256)]
    [InlineData(BattleManager.BuyExpBook, 512)]
    public void Reasons_HaveTheirBits(int reason, int bit) => Assert.Equal(bit, reason);

    [Fact]
    public void TutorialPause_TouchesOnlyItsBit()
    {
        using var battle = new BattleFixture();
        // The flag goes from 1 to 1 | 16 = 17 and back to 1.
        battle.Manager.PauseForTutorial();
        Assert.Equal(BattleManager.NoReasonPause | BattleManager.Tutorial, battle.Manager.pauseFlag);
        battle.Manager.ResumeFromTutorial();
        Assert.Equal(BattleManager.NoReasonPause, battle.Manager.pauseFlag);
    }
}
