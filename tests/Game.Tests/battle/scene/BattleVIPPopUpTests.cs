/*
 * Opens the battle's VIP pop-up, taps one of its two buttons through the UI driver and checks that
 * the battle resumes and which screen is set as the next target.
 */
using Engine.UI;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The battle UI's own VIP pop-up: it holds the battle while open, and either of its buttons lets it go.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BattleVIPPopUpTests : BattleUITest
{
    [Theory]
    [InlineData("CloseBtn", false)]
    [InlineData("RechargeBtn", true)]
    public void EitherButton_ReleasesTheBattle_AndRechargeHeadsForTheRechargeScreen(string button, bool toRecharge)
    {
        // The test takes the pop-up pause itself, so the later check shows that the tapped button
        // cleared it.
        battle.Pause(BattleManager.PopUpPause);
        battle.theVIPHoneyTrapPanel!.PopUpVIPNotEnoughToUseFunction(SampleTables.FlatPurchasesVIPLevel + 1);
        host.RunFrame();
        Assert.True(battle.theVIPHoneyTrapPanel.GameObject.ActiveSelf);

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIBattle/VIPHoneyTrapPanel/" + button));
        // Closing may take several frames; the cap of 60 turns a panel that stays open into a
        // failed assertion instead of an endless loop.
        for (int i = 0; i < 60 && battle.theVIPHoneyTrapPanel.GameObject.ActiveSelf; i++)
        {
            host.RunFrame();
        }

        Assert.False(battle.theVIPHoneyTrapPanel.GameObject.ActiveSelf);
        Assert.False(battle.IsPause(BattleManager.PopUpPause));
        Assert.Equal(toRecharge, LoadingManager.Instance.targetPanelAfterLoadToMainScene == FadeToAfterLoadMainScene.Recharge);
    }
}
