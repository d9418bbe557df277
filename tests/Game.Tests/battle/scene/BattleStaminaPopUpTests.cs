/*
 * Drives the stamina pop-up through the full battle UI that the base class builds, finding labels
 * and buttons by their path in the UI tree. Trying to fight the boss with too little stamina opens
 * it and pauses the battle for its own reason; closing it releases that pause. A renamed node in
 * the layout breaks these tests.
 */
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The battle UI's own stamina pop-up: what the boss button opens when the stamina is short.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BattleStaminaPopUpTests : BattleUITest
{
    private QuickBuyStaminaPopUp PopUp => battle.theQuickBuyStaminaPopUpPanel!;

    private static string Text(string name) => UIDriver.Get("UIBattle/QuickBuyStaminaPopUp/" + name).GetComponent<UILabel>()!.Text;

    private static UIButton Button(string name) => UIDriver.Get("UIBattle/QuickBuyStaminaPopUp/" + name).GetComponent<UIButton>()!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void ShortStamina_ShowsThePotionsAndThePrice_WithTheirButtons(int diamonds, bool canBuy)
    {
        GameData.Instance.playerInfo.Diamond = diamonds;
        // Too little for the boss fight, so FightBossDirect opens the pop-up.
        GameData.Instance.playerInfo.Stamina = 4;

        battle.FightBossDirect();
        host.RunFrame();

        Assert.True(PopUp.GameObject.ActiveInHierarchy);
        Assert.True(battle.IsPause(BattleManager.QuickBuyStaminaPopUpPause));
        Assert.Equal("x0", Text("Potions"));
        Assert.Equal("x" + QuickBuyStaminaPopUp.NextStaminaPrice(), Text("Price"));
        // Without potions the use button is off in both rows; the buy button follows the diamonds,
        // where 0 is too few and 5 covers the price.
        Assert.Equal((false, canBuy), (Button("UsePotionBtn").IsEnabled, Button("BuyStaminaBtn").IsEnabled));
    }

    [Fact]
    public void Close_HidesThePopUp_AndTheBattleGoesOn()
    {
        battle.PopUpQuickBuyStaminaPopUp();
        host.RunFrame();

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIBattle/QuickBuyStaminaPopUp/CloseBtn"));
        // The pop-up may take some frames to close. The limit of 60 turns one that never closes
        // into a failed check instead of an endless loop.
        for (int i = 0; i < 60 && PopUp.GameObject.ActiveSelf; i++)
        {
            host.RunFrame();
        }

        Assert.False(PopUp.GameObject.ActiveSelf);
        Assert.False(battle.IsPause(BattleManager.QuickBuyStaminaPopUpPause));
    }

    [Fact]
    public void TheBattlesPurchasePopUps_AreTheFullLayouts()
    {
        Assert.NotNull(UIDriver.Find("UIBattle/VIPHoneyTrapPanel/RechargeBtn"));
        Assert.NotNull(UIDriver.Find("UIBattle/BuyCommodityPopUp/BuyBtn"));
    }
}
