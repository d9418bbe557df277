/*
 * Exercises the rule and realm screen: the state shown for a rule, the diamond price for missing
 * talents, and the realm upgrade button. Fixture writes a small set of config rows and a matching
 * player, opens the panel and empties the request queue. Tests then read the filled panel, or open
 * its upgrade pop-up and press its diamond button, which leads to the upsell, a confirmation or a
 * used-up message. A request leaves only after the confirmation. The config tables are static, so
 * the tests run within one collection.
 */
using Engine;
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class RulePanelTests : StaticStateTest
{
    private const int RuleID = 1;
    private const int FruitID = 60001;

    /// <summary>
    /// Rounding realm / 5 up and adding 1 fits the four rows: 0 gives 1, 5 gives 2, 6 gives 3 and
    /// 11 gives 4. The pair 5 and 6 marks the edge between two pictures.
    /// </summary>
    [Theory]
    [InlineData(0, "RealmLv1")]
    [InlineData(5, "RealmLv2")]
    [InlineData(6, "RealmLv3")]
    [InlineData(11, "RealmLv4")]
    public void RealmPicture_FiveLevelsPerPicture(int realm, string sprite) =>
        Assert.Equal(sprite, RulePanel.RealmSpriteName(realm));

    // Three talents listed, one learned: two missing, so twenty fruits make up for them.
    // The screen reads the two pluses apart: a plain raise, or one made up with fruit.
    [Theory]
    [InlineData(2, 1, 20, RulePanelSingleRuleProp.RulePropStatus.YellowPlus, "+可用果实提升")]
    [InlineData(2, 1, 19, RulePanelSingleRuleProp.RulePropStatus.RuleNumNotEnough, "1/3")]
    [InlineData(2, 3, 0, RulePanelSingleRuleProp.RulePropStatus.GreenPlus, "+可提升")]
    [InlineData(2, 0, 0, RulePanelSingleRuleProp.RulePropStatus.RuleNumNotEnough, "0/3")]
    [InlineData(1, 3, 0, RulePanelSingleRuleProp.RulePropStatus.RealmNotEnough, "境界不足")]
    public void RowCentre_FollowsRealmTalentsAndFruits(int realm, int learned, int fruits, RulePanelSingleRuleProp.RulePropStatus expected, string printed)
    {
        // The rule stands at level 3 and its level 4 row asks for realm 2, so realm 1 blocks the
        // upgrade even with all three talents learned. Otherwise the talents decide, and fruits
        // count only when some are missing: 2 missing × 10 = 20 are enough, 19 are not.
        using var f = Fixture(realm, learned, fruits);

        RulePanelSingleRuleProp row = f.Panel<RulePanel>()!.ruleProps[0]!;

        Assert.Equal(expected, RulePanelSingleRuleProp.StatusOf(f.Player.rulesInfo!.singleRuleInfoList[0], f.Player));
        // The marks are compared with the expected status one by one, so a mark that wrongly stays
        // on beside the right one fails the test as well.
        Assert.Equal(expected == RulePanelSingleRuleProp.RulePropStatus.YellowPlus, row.yellowPlus!.ActiveSelf);
        Assert.Equal(expected == RulePanelSingleRuleProp.RulePropStatus.GreenPlus, row.GreenPlus!.ActiveSelf);
        Assert.Equal(expected == RulePanelSingleRuleProp.RulePropStatus.RealmNotEnough, row.realmNotEnoughGO!.ActiveSelf);
        if (expected == RulePanelSingleRuleProp.RulePropStatus.RuleNumNotEnough)
        {
            Assert.Equal(learned + "/3", row.notAvailableLabel!.Text);
        }
        string caption = f.Screen().Tappables.Single(item => item.Path.EndsWith("/Rules/Rule0", StringComparison.Ordinal)).Text;
        Assert.Contains(printed, caption, StringComparison.Ordinal);
        // The plain caption is not a substring of the fruit caption, so this check can tell the
        // two pluses apart.
        Assert.Equal(expected == RulePanelSingleRuleProp.RulePropStatus.GreenPlus, caption.Contains("+可提升", StringComparison.Ordinal));
    }

    // The make-up price row follows the reborn-stone purchases made today, whatever the rule
    // make-ups bought; the pop-up, the diamond check and the confirmation all charge it.
    [Theory]
    [InlineData(1, 0, 2 * 100)]
    [InlineData(0, 1, 2 * 200)]
    [InlineData(1, 2, 2 * 300)]
    public void MakeUpPrice_UsesTheRebornStonePurchaseCountPlusOne(int ruleBought, int stonesBought, int price)
    {
        // One of three talents is learned, so two are missing. Price row n costs 100 × n per
        // talent, and n is the stone purchases plus one: 2 purchases pick row 3, which makes 2 ×
        // 300 = 600. The rule purchases differ between cases to show that they leave the price
        // alone.
        using var f = Fixture(2, 1, 0);
        f.Player.ruleBuyTimesChallengeInfo = new C_ChallengeInfo { buyTimes = ruleBought };
        f.Player.buyRebornStoneInfo = new C_ChallengeInfo { buyTimes = stonesBought };
        RulePanelUpgradeRulePopUp popUp = f.Panel<RulePanel>()!.thePopUp!;

        popUp.PopUp(f.Player.rulesInfo!.singleRuleInfoList[0]);

        Assert.Equal(2, popUp.notMeetTalentNum);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), popUp.diamondCostLabel!.Text);
        Assert.True(popUp.diamondUpgradeBtn!.ActiveSelf);
        Assert.True(popUp.fruitNotEnoughRoot!.ActiveSelf);

        // Takes the place of the bare component from Fixture, because the check below needs the
        // layout's content label.
        VIPHoneyTrapPanel upsell = f.Shell.theVIPHoneyTrapPanel = f.Instantiate<VIPHoneyTrapPanel>(VIPHoneyTrapPanelLayout.Path);
        // The balance changes after the pop-up was filled, so the button has to read it at the
        // press. One diamond short must be reported as exactly 1.
        f.Player.Diamond = price - 1;
        popUp.OnDiamondBuyBtnClicked();
        Assert.True(upsell.GameObject.ActiveSelf);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.您还需要_钻石_可以通过充值获得更多钻石), 1), upsell.contentLabel!.Text);

        // A balance equal to the price is enough. The text then names the missing talents, the
        // price and what remains of the daily allowance of 2.
        f.Player.Diamond = price;
        popUp.OnDiamondBuyBtnClicked();
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            LSCManager.GetLS(LSInfo.你还差_个天赋来领悟这个法则你要消耗_钻石来强中间都是废话今日剩余补足次数_), 2, price, 2 - ruleBought),
            f.Shell.thePopUpPanel!.contentLabel!.Text);
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void DiamondMakeUp_WithinTheAllowance_ConfirmsThenSendsManner2_AndPastItShowsTheUsedUpText()
    {
        using var f = Fixture(2, 1, 0);
        f.Player.Diamond = 1000;
        f.Player.ruleBuyTimesChallengeInfo = new C_ChallengeInfo { buyTimes = 0 };
        RulePanelUpgradeRulePopUp popUp = f.Panel<RulePanel>()!.thePopUp!;
        popUp.PopUp(f.Player.rulesInfo!.singleRuleInfoList[0]);

        popUp.OnDiamondBuyBtnClicked();
        // The first press only raises the confirmation; the request is queued by its confirm
        // button.
        Assert.Empty(SentRequests.TakeQueued());
        f.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        var body = SentRequests.Decode<RuleUpLevelRequestProto>(sent);
        Assert.Equal((RuleID, RulePanelUpgradeRulePopUp.DiamondManner), (body.rule, body.manner));

        // Equals the allowance that Fixture gives VIP level 0. The same open pop-up must now
        // refuse, so the count is read again at each press.
        f.Player.ruleBuyTimesChallengeInfo.buyTimes = 2;
        popUp.OnDiamondBuyBtnClicked();
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.每日购买转生石次数已用尽), f.Shell.thePopUpPanel.contentLabel!.Text);
    }

    [Fact]
    public void Realm_WithANegativeRebornNeed_IsGreyAndNotOpen()
    {
        // The player is at realm 2, and the row for realm 3 asks for -1 reborns. That negative
        // need marks the next realm as closed rather than as free to enter.
        using var f = Fixture(2, 1, 0);

        RulePanel panel = f.Panel<RulePanel>()!;

        Assert.False(panel.upgradeRealmBtn!.ActiveSelf);
        Assert.True(panel.upgradeRealmBtn_Gray!.ActiveSelf);
        Assert.Equal(LSCManager.GetLS(LSInfo.暂不开放), panel.upgradeRealmRequirementLabel!.Text);
        Assert.Equal("RealmLv2", panel.realmNameSprite!.SpriteName);
        // Realm 2 is configured with two stars, so indexes 0 and 1 are lit and index 2 is the
        // first dark one.
        Assert.True(panel.realmStars[1]!.ActiveSelf);
        Assert.False(panel.realmStars[2]!.ActiveSelf);
    }

    /// <summary>
    /// Expects learned between 0 and 3, since the rule lists three talents. Config rows and player
    /// data are written before Open, because the panel fills itself from them while opening. The
    /// caller owns the returned fixture and disposes it.
    /// </summary>
    private static ScreenFixture Fixture(int realm, int learned, int fruits)
    {
        var f = new ScreenFixture();
        f.Unlock(C_FunctionUnlock.Rule);
        Replace(RuleAndRealmConfigManager.ruleConfigDic, RuleID, new RuleAndRealmConfigManager.RuleConfig { ruleID = RuleID, ruleName = "R", attributeName = "A", levelUpNeedFruitID = FruitID });
        Replace(RuleAndRealmConfigManager.ruleLevelConfigDic, 4, new RuleAndRealmConfigManager.RuleLevelConfig { ruleLevel = 4, effectValue = 0.5f, upgradeNeedRealmLevel = 2 });
        Replace(RuleAndRealmConfigManager.realmConfigDic, 2, new RuleAndRealmConfigManager.RealmConfig { realmLevel = 2, starNum = 2, realmName = "Two" });
        Replace(RuleAndRealmConfigManager.realmConfigDic, 3, new RuleAndRealmConfigManager.RealmConfig { realmLevel = 3, playerRebornTimesNeeded = -1 });
        for (int i = 1; i <= 3; i++)
        {
            Replace(RechargeConfigManager.consumeConfigDic, i, new RechargeConfigManager.ConsumeConfig { consumeTimes = i, fruitPrice = 100 * i });
        }
        Replace(RechargeConfigManager.vipConfigDic, 0, new RechargeConfigManager.VipConfig { vipLevel = 0, ruleForceUpgradeTimes = 2 });
        f.Player.rulesInfo = new C_RulesInfo { realmLevel = realm };
        f.Player.rulesInfo.singleRuleInfoList.Add(new C_SingleRuleInfo { rule = RuleID, level = 3, talentIdList = [11, 12, 13] });
        var page = new C_TalentSystem { tabID = 1, isEnabled = true };
        // Learned ids start at 11, the first id the rule lists, so learned = 1 leaves 12 and 13
        // missing.
        page.talentSkillList.AddRange(Enumerable.Range(11, learned).Select(id => new C_TalentSkill { ID = id }));
        f.Player.talentSystemList.Add(page);
        f.Player.Items ??= new C_Items();
        f.Player.Items.Items.Add(new C_Item { ItemID = FruitID, Num = fruits });
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        f.Open<RulePanel>(UIState.RuleState);
        // Drops whatever opening the screen queued, so a test sees only the requests its own
        // actions cause.
        SentRequests.TakeQueued();
        return f;
    }

    private static void Replace<T>(OrderedTable<int, T> table, int key, T row)
    {
        table.Remove(key);
        table.TryAdd(key, row);
    }
}
