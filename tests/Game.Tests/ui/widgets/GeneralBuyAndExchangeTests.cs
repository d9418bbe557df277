/*
 * Checks the buy box and the exchange box, which let a player pick a count and confirm it. A test
 * first fills the static player data and config tables, then builds a box by hand or through its
 * layout, opens it with PopUpBox and calls the button handlers directly. Confirm and cancel only
 * decide what follows the close clip, so a test has to call OnCloseAnimationFinished before a
 * request or callback can be seen. The data is static, and xUnit runs the tests of one collection
 * one after another, so they don't overwrite each other's player.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class GeneralBuyAndExchangeTests : StaticStateTest
{
    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>
    /// Builds just the labels and the close clip that the handlers use. The root is left inactive,
    /// so a later ActiveSelf of true proves that PopUpBox showed the box.
    /// </summary>
    private static GeneralBuyPopUpPanel MakeBuyBox()
    {
        var root = new GameObject("BuyBox");
        WithCloseClip(root);
        GeneralBuyPopUpPanel box = root.AddComponent<GeneralBuyPopUpPanel>();
        box.contentLabel = new GameObject("Content", root).AddComponent<UILabel>();
        box.inputValueLabel = new GameObject("Count", root).AddComponent<UILabel>();
        root.SetActive(false);
        return box;
    }

    // VIP 3 allows 6 stamina and 4 reborn-stone purchases; purchases 3 to 6 cost 50, 100, 100, 200.
    private static void PriceTables()
    {
        Player.vipLevel = 3;
        RechargeConfigManager.vipConfigDic.TryAdd(3, new RechargeConfigManager.VipConfig { buyStaminaTimes = 6, buyRebornStoneTimes = 4 });
        int[] prices = [10, 20, 50, 100, 100, 200];
        // The key is the ordinal of the purchase within the day, starting at 1, so prices[2] = 50
        // is the price of the third purchase.
        for (int i = 0; i < prices.Length; i++)
        {
            RechargeConfigManager.consumeConfigDic.TryAdd(i + 1, new RechargeConfigManager.ConsumeConfig
            {
                consumeTimes = i + 1,
                buyStaminaConsume = prices[i],
                buyRebornStoneConsume = prices[i],
            });
        }
        // Two purchases of either kind are already used. The next one is therefore the third, and
        // 6 - 2 = 4 stamina and 4 - 2 = 2 reborn-stone purchases remain.
        Player.bossBattleChallengeInfo = new C_ChallengeInfo { buyTimes = 2 };
        Player.buyRebornStoneInfo = new C_ChallengeInfo { buyTimes = 2 };
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void BuyBoxOfTheLayout_KeepsItsCountWithinThePurchasesLeftToday_AndShowsOnlyThePromptAndTheCount(int used, int left)
    {
        PriceTables();
        // Must follow PriceTables, which sets the used count to 2 and would overwrite this value.
        Player.buyRebornStoneInfo = new C_ChallengeInfo { buyTimes = used };
        GeneralBuyPopUpPanel box = GeneralBuyPopUpPanelLayout.Build().GetComponent<GeneralBuyPopUpPanel>()!;

        box.PopUpBox(GeneralBuyPopUpPanel.RebornStoneType);
        // Plus and then Max both push upwards, so a missing limit would show. With 3 of 4 used the
        // count stays at 1; with 4 of 4 used it is 0, not the usual minimum of 1.
        box.OnPlusBtnClick();
        box.OnMaxBtnClick();

        Assert.Equal(left, box._maxValue);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), box.inputValueLabel!.Text);
        Assert.DoesNotContain(box.GameObject.GetComponentsInChildren<UILabel>(true), label => label.Text.Contains("剩余", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GeneralBuyPopUpPanel.StaminaType, 3, 250, "确定要花费250钻石购买3次体力？")]
    [InlineData(GeneralBuyPopUpPanel.RebornStoneType, 2, 150, "确定要花费150钻石购买100个转生石？")]
    public void BuyBox_PricesEachPurchaseByItsOrdinalOfTheDay(int type, int count, int price, string prompt)
    {
        PriceTables();
        GeneralBuyPopUpPanel box = MakeBuyBox();

        box.PopUpBox(type);
        // The box opens at a count of 1, so count - 1 presses reach the wanted count. Three
        // stamina purchases after two used ones are numbers 3, 4 and 5: 50 + 100 + 100 = 250. Two
        // stone purchases cost 50 + 100 = 150.
        for (int i = 1; i < count; i++)
        {
            box.OnPlusBtnClick();
        }

        Assert.True(box.GameObject.ActiveSelf);
        Assert.Equal(price, box._price);
        Assert.Equal(prompt, box.contentLabel!.PlainText);
        Assert.Equal(count.ToString(), box.inputValueLabel!.Text);
    }

    [Fact]
    public void BuyBox_CountStaysBetweenOneAndTheRemainingPurchases()
    {
        PriceTables();
        GeneralBuyPopUpPanel box = MakeBuyBox();
        box.PopUpBox(GeneralBuyPopUpPanel.StaminaType);

        // The count is 1 on opening, so this press must have no effect.
        box.OnMinusBtnClick();
        Assert.Equal(1, box._curValue);
        Assert.Equal(4, box._maxValue);
        // Six presses from 1 would reach 7 without a limit; the count has to stop at the 4
        // purchases left.
        for (int i = 0; i < 6; i++)
        {
            box.OnPlusBtnClick();
        }
        Assert.Equal(4, box._curValue);
        // Steps down to 3 first, so that the Max button has a change to make.
        box.OnMinusBtnClick();
        box.OnMaxBtnClick();
        Assert.Equal(4, box._curValue);
        Assert.Equal(50 + 100 + 100 + 200, box._price);
    }

    [Fact]
    public void BuyBox_Confirm_SendsOnlyWhenTheCloseClipHasEnded_AndOnce()
    {
        PriceTables();
        GeneralBuyPopUpPanel box = MakeBuyBox();
        box.PopUpBox(GeneralBuyPopUpPanel.RebornStoneType);
        using var cap = Log.Capture();

        box.OnConfirmBtnClicked();
        // Confirming only starts the close; the request must not be logged until the clip's end
        // event arrives.
        Assert.DoesNotContain(cap.Entries, e => e.Text == "C2S_BUY_TIMES");
        box.OnCloseAnimationFinished();
        // The repeated end event shows that the follow-up is dropped once it has run; otherwise a
        // second request would be logged.
        box.OnCloseAnimationFinished();

        Assert.Single(cap.Entries, e => e.Text == "C2S_BUY_TIMES");
        Assert.False(box.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuyBox_WithStaminaPurchasesUsedUp_SendsNothing()
    {
        PriceTables();
        // All 6 stamina purchases of VIP 3 are used, so confirming has nothing to buy, yet the box
        // must still close.
        Player.bossBattleChallengeInfo = new C_ChallengeInfo { buyTimes = 6 };
        GeneralBuyPopUpPanel box = MakeBuyBox();
        box.PopUpBox(GeneralBuyPopUpPanel.StaminaType);
        using var cap = Log.Capture();

        box.OnConfirmBtnClicked();
        box.OnCloseAnimationFinished();

        Assert.DoesNotContain(cap.Entries, e => e.Text == "C2S_BUY_TIMES");
        Assert.False(box.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuyBox_CancelAfterConfirm_ReplacesTheFollowUp()
    {
        PriceTables();
        GeneralBuyPopUpPanel box = MakeBuyBox();
        box.PopUpBox(GeneralBuyPopUpPanel.RebornStoneType);
        using var cap = Log.Capture();

        box.OnConfirmBtnClicked();
        // Cancelling before the clip ends has to displace the pending purchase, so the end event
        // below closes the box without sending.
        box.OnCancelBtnClicked();
        box.OnCloseAnimationFinished();

        Assert.DoesNotContain(cap.Entries, e => e.Text == "C2S_BUY_TIMES");
    }

    // The boxes close on their close clip's end event; the tests raise that event by hand.
    private static void WithCloseClip(GameObject root) =>
        root.AddComponent<Animation>().AddClip(new AnimationClip(UIBasePopUpPanel.CloseClipName, 0.3f));

    /// <summary>
    /// Adds the two item rows because the prompt takes its names from them: 701 is what the player
    /// receives and 702 is what is paid.
    /// </summary>
    private static GeneralExchangePopUpPanel MakeExchangeBox()
    {
        var root = new GameObject("ExchangeBox");
        WithCloseClip(root);
        GeneralExchangePopUpPanel box = root.AddComponent<GeneralExchangePopUpPanel>();
        box.contentLbl = new GameObject("Content", root).AddComponent<UILabel>();
        box.inputValuebl = new GameObject("Count", root).AddComponent<UILabel>();
        ItemConfigManager.itemConfigDic.TryAdd(701, new ItemConfigManager.ItemConfig { ID = 701, name = "Potion" });
        ItemConfigManager.itemConfigDic.TryAdd(702, new ItemConfigManager.ItemConfig { ID = 702, name = "Gold" });
        return box;
    }

    /// <summary>
    /// One exchange costs 1000. Owning 2500 pays for 2 although 5 are allowed; 999 pays for none,
    /// but the count stays at its minimum of 1; 100000 would pay for 100, but the maximum of 3
    /// limits it.
    /// </summary>
    [Theory]
    [InlineData(2500, 5, 2)]
    [InlineData(999, 5, 1)]
    [InlineData(100000, 3, 3)]
    public void ExchangeBox_MaxButton_TakesWhatTheMaximumAndTheOwnedAmountAllow(double owned, int maxCount, int expected)
    {
        Player.Gold = owned;
        GeneralExchangePopUpPanel box = MakeExchangeBox();
        box.PopUpBox(new C_Item { ItemID = 701, Num = 3 }, new C_Item { type = 8, ItemID = 702, Num = 1000 }, maxCount, _ => { });

        box.OnMaxBtnClick();
        Assert.Equal(expected, box._curValue);
        // Plus must respect the same limit as Max, so the count may not move.
        box.OnPlusBtnClick();
        Assert.Equal(expected, box._curValue);
    }

    [Fact]
    public void ExchangeBox_Confirm_HandsTheCountToTheCallerAfterTheClip()
    {
        Player.Gold = 2500;
        GeneralExchangePopUpPanel box = MakeExchangeBox();
        var chosen = new List<int>();
        using var cap = Log.Capture();
        box.PopUpBox(new C_Item { ItemID = 701, Num = 3 }, new C_Item { type = 8, ItemID = 702, Num = 1000 }, 5, chosen.Add);

        // Raises the count from 1 to 2, which makes the prompt 2 * 1000 Gold for 2 * 3 Potion.
        box.OnPlusBtnClick();
        Assert.Equal("确定花费2000Gold兑换6Potion?", box.contentLbl!.PlainText);
        box.OnConfirmBtnClicked();
        Assert.Empty(chosen);
        box.OnCloseAnimationFinished();
        // A second end event must not call the caller again, so the list holds a single 2.
        box.OnCloseAnimationFinished();

        Assert.Equal([2], chosen);
        Assert.False(box.GameObject.ActiveSelf);
        Assert.Contains(cap.Entries, e => e.Text == "GeneralExchangePopUpPanel 5");
    }
}
