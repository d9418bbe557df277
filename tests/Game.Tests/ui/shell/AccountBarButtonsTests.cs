/*
 * Taps the purchase and reborn buttons on a fully built main scene and reads which panel, message
 * or UI state results. The scene fixture comes first in each test; the test then writes VIP level,
 * purchase counts, level or reborn count into the shared GameData.Instance.playerInfo, and taps
 * last, so the tap works on those values. Because this data and the VIP table are static, the
 * class belongs to the statics collection, whose tests xUnit does not run in parallel with one
 * another.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>The account bar's purchase and reborn-progress buttons on the product main scene.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AccountBarButtonsTests : StaticStateTest
{
    private const string Bar = "UIMain/AccountPanel/TopAccountHead/";

    [Theory]
    [InlineData("Stamina/BuyBtn", GeneralBuyPopUpPanel.StaminaType)]
    [InlineData("Reborn/Stones/BuyBtn", GeneralBuyPopUpPanel.RebornStoneType)]
    public void PurchaseButtons_OpenTheBuyBoxForTheirGood(string button, int type)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        p.vipLevel = 3;
        // Zero purchases so far leaves the day's allowance open, so the tap reaches the buy box
        // and not a refusal.
        p.buyRebornStoneInfo = new C_ChallengeInfo { buyTimes = 0 };
        p.bossBattleChallengeInfo = new C_ChallengeInfo { buyTimes = 0 };

        f.Tap(Bar + button);

        GeneralBuyPopUpPanel box = f.Shell.theBuyPopUpPanel!;
        Assert.True(box.GameObject.ActiveInHierarchy);
        Assert.Equal(type, box._type);
        Assert.Contains("UIMain/GeneralBuyPopUpPanel/ConfirmBtn", f.Screen().ButtonPaths);
        if (type == GeneralBuyPopUpPanel.StaminaType)
        {
            // The buy-times reply redraws the bar.
            p.Stamina = 123;
            f.Shell.Handle_BuyTimes();
            Assert.Contains("123 / 200", f.Shell.bossChallengeTimesLabel!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void RebornStoneButton_WithTheDaysPurchasesUsedUp_OffersTheVipLevelAllowingMore_ElseSaysUsedUp()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        // Reborn-stone purchases a day by VIP level 0 to 2: the first level allowing more than 1 is 2.
        RechargeConfigManager.vipConfigDic.Clear();
        int[] allowances = [1, 1, 3];
        for (int level = 0; level < allowances.Length; level++)
        {
            RechargeConfigManager.vipConfigDic.TryAdd(level, new RechargeConfigManager.VipConfig { vipLevel = level, buyRebornStoneTimes = allowances[level] });
        }
        // Must equal the highest key put into the table above, here 2.
        RechargeConfigManager.topVIPLevel = 2;
        C_PlayerInfo p = GameData.Instance.playerInfo;
        p.vipLevel = 0;
        // One purchase uses up the allowance of 1 at VIP 0. Level 1 also allows 1, so the offer
        // has to skip it and name level 2.
        p.buyRebornStoneInfo = new C_ChallengeInfo { buyTimes = 1 };

        f.Tap(Bar + "Reborn/Stones/BuyBtn");

        Assert.False(f.Shell.theBuyPopUpPanel!.GameObject.ActiveSelf);
        Assert.True(f.Shell.theVIPHoneyTrapPanel!.GameObject.ActiveSelf);
        Assert.True(f.Screen().Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.您的VIP等级不够_需要VIP_), 2)), f.Screen().ToString());
        // The offer is closed and frames are run before the second tap, so the later check that it
        // is inactive speaks for that tap alone.
        f.Shell.theVIPHoneyTrapPanel.OnCloseBtnClicked();
        f.Host.RunFrames(2);

        p.vipLevel = 2;
        // Three purchases equal the allowance of 3 at VIP 2, the top level, so no higher level is
        // left to offer.
        p.buyRebornStoneInfo.buyTimes = 3;
        f.Tap(Bar + "Reborn/Stones/BuyBtn");

        Assert.False(f.Shell.theVIPHoneyTrapPanel.GameObject.ActiveSelf);
        Assert.True(f.Screen().Contains(LSCManager.GetLS(LSInfo.每日购买转生石次数已用尽)));
    }

    [Fact]
    public void RebornProgress_ShortOfTheRebornLevel_TogglesTheHeroScreen_AndAtItOpensTheRebornScreen()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        C_PlayerInfo p = GameData.Instance.playerInfo;
        p.rebornTimes = 1;
        // After one reborn the next is due at level 200, so 199 is the last level that still falls
        // short.
        p.Lv = 199;

        f.Tap(Bar + "Reborn/GoToRebornBtn");
        Assert.Equal(UIState.LeadingState, f.Shell.RecentUISTate);
        f.Tap(Bar + "Reborn/GoToRebornBtn");
        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);

        p.Lv = 200;
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.Reborn);
        f.Tap(Bar + "Reborn/GoToRebornBtn");
        Assert.Equal(UIState.RebornState, f.Shell.RecentUISTate);
    }
}
