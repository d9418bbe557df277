/*
 * Covers the talent screen: the price of a reset, the rows with their level and lock buttons,
 * switching pages, and the way to the rule screen. Fixture builds one active page of talents with
 * matching config rows, opens the panel and empties the request queue. Tests then tap by path or
 * call a handler and decode what was queued. The config and text tables are static and are
 * overwritten by the tests, so the class runs inside one collection.
 */
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class TalentPanelTests : StaticStateTest
{
    /// <summary>
    /// Key of the confirmation text, which the price test replaces with a template of its own.
    /// </summary>
    private const int LockedText = 363;

    // The two parts of the confirmation are floored apart and its total is their sum, so with a
    // discount it can be one below the price on the screen.
    [Theory]
    [InlineData(0f, 70, 40, 30)]
    [InlineData(17f, 58, 33, 24)]
    public void ResetPrice_AndConfirmation_TotalIsTheSumOfItsParts(float discount, int price, int lockedPart, int unlockedPart)
    {
        using ScreenFixture f = Fixture(talents: 5, locked: 2, discount);
        // The template is swapped before the button is pressed, because the text is formatted at
        // that moment. The bars let the five arguments be split and checked one by one: locked
        // names, locked cost, unlocked count, unlocked cost and total.
        LSCManager.ScriptConfigDic.Remove(LockedText);
        LSCManager.ScriptConfigDic.TryAdd(LockedText, new LSCManager.ScriptConfig { ID = LockedText, Description = "{0}|{1}|{2}|{3}|{4}" });
        TalentPanel panel = f.Panel<TalentPanel>()!;

        // Two locked talents cost 40 and three unlocked ones 30. At 17 percent off, the price is
        // 70 × 0.83 = 58.1, floored to 58. The parts are 33.2 and 24.9, floored to 33 and 24, so
        // the confirmation totals 57.
        Assert.Equal(price, panel.resetTalentDiamondCost);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.resetTalentDiamondCostLabel!.Text);
        panel.OnResetTalentPtBtnClicked();

        string[] parts = f.Shell.thePopUpPanel!.contentLabel!.Text.Split('|');
        Assert.Equal(" 【T1】 【T2】", parts[0]);
        Assert.Equal([lockedPart.ToString(System.Globalization.CultureInfo.InvariantCulture), "3", unlockedPart.ToString(System.Globalization.CultureInfo.InvariantCulture), (lockedPart + unlockedPart).ToString(System.Globalization.CultureInfo.InvariantCulture)], parts[1..]);
        f.Shell.thePopUpPanel.OnConfirmBtnClicked();
        Assert.Equal(ProtoMsgDefine.C2S_TALENT_REMOVE, Assert.Single(SentRequests.TakeQueued()).type);
    }

    [Fact]
    public void EmptyPage_CountsAsAllLocked_AndTheResetExplainsInsteadOfSending()
    {
        using ScreenFixture f = Fixture(talents: 0, locked: 0, discount: 0);
        TalentPanel panel = f.Panel<TalentPanel>()!;

        // A page without talents has nothing unlocked to reset, so it takes the same grey button
        // as a page whose talents are all locked.
        Assert.True(panel.resetTalentBtnGray!.ActiveSelf);
        Assert.False(panel.resetTalentBtnNormal!.ActiveSelf);
        // The grey twin reads grey, takes the tap, and reads grey again after it.
        const string grey = "] 洗点 置灰  <UIMain/Screens/TalentPanel/Reset/ResetBtnGray>";
        Assert.Contains(grey, f.Screen().ToString(), StringComparison.Ordinal);
        f.TapOnScreen("TalentPanel/Reset/ResetBtnGray");

        Assert.Equal(LSCManager.GetLS(LSInfo.当前所有天赋都是锁定状态_无法洗点), f.Shell.thePopUpPanel!.contentLabel!.Text);
        Assert.Empty(SentRequests.TakeQueued());
        f.Shell.thePopUpPanel.OnCloseBtnClicked();
        Assert.Contains(grey, f.Screen().ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Rows_ShowValuesAndNextLevel_AndTheirButtonsSendForTheActivePageOnly()
    {
        using ScreenFixture f = Fixture(talents: 2, locked: 1, discount: 0);
        TalentPanel panel = f.Panel<TalentPanel>()!;

        TalentTemplateProp first = f.FindOnScreen("TalentPanel/List/Grid/TalentItem1")!.GetComponent<TalentTemplateProp>()!;
        // At level 2 the value is 10 + 5 × 1 = 15, and the next level gives 20. The description
        // "+|%" has its bar replaced by the value.
        Assert.Equal("·+15%", first.talentInfoLabel!.PlainText);
        Assert.Contains(":+20%", first.talentCapacityLabel!.PlainText, StringComparison.Ordinal);
        Assert.True(first.lockedBack!.ActiveSelf);
        Assert.Equal("2/" + TalentConfigManger.totalTalentConfigNum, panel.recentTalentNumLael!.Text);

        f.TapOnScreen("TalentPanel/List/Grid/TalentItem1/CanUpgrade/LevelUpBtn");
        var up = SentRequests.Decode<TalentLevelupRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        // The request carries talent 1 and a raise of one level.
        Assert.Equal((1, 1), (up.id, up.levelup));
        // The locked row says so, and its button offers to unlock it.
        Assert.Equal(TalentTemplateProp.UnlockCaption, first.lockBtnLabel!.Text);
        Assert.Contains(TalentTemplateProp.LockedCaption, f.Screen().ToString(), StringComparison.Ordinal);
        f.TapOnScreen("TalentPanel/List/Grid/TalentItem1/LockBtn");
        var locking = SentRequests.Decode<IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        // The row is locked, so the button asks for the opposite state: talent 1 with lock value
        // 0.
        Assert.Equal((1, 0), (locking.intValue1, locking.intValue2));
        // No server answer arrives here, so the cached state is changed by hand and the row filled
        // again to show the other caption.
        first.talentSkillInfoCache!.isLocked = false;
        first.ApplyInfo(first.talentSkillInfoCache);
        Assert.Equal(TalentTemplateProp.LockCaption, first.lockBtnLabel.Text);
        Assert.False(first.lockedBack.ActiveSelf);

        // Page 2 shown but page 1 in force: the guard stops the request.
        f.Player.talentSystemList.Add(new C_TalentSystem { tabID = 2 });
        Assert.Contains("] 天赋页 2  <UIMain/Screens/TalentPanel/Tabs/Tab2>", f.Screen().ToString(), StringComparison.Ordinal);
        f.TapOnScreen("TalentPanel/Tabs/Tab2");
        // Selecting a tab changes only what is displayed. Page 1 stays active until the apply
        // button sends the tab number, here 2.
        Assert.Equal(2, panel.RecentSelectingTabNum);
        Assert.True(panel.applyThisTabBtn!.ActiveSelf);
        panel.OnCreateNewTalentBtnClicked();
        Assert.Empty(SentRequests.TakeQueued());
        f.TapOnScreen("TalentPanel/ApplyBtn");
        Assert.Equal(2, SentRequests.Decode<IntValueProto>(Assert.Single(SentRequests.TakeQueued())).value);
    }

    [Fact]
    public void RuleButton_OpensTheRuleScreen_WhenRulesAreOpen()
    {
        using ScreenFixture f = Fixture(talents: 1, locked: 0, discount: 0);
        f.Unlock(C_FunctionUnlock.Rule);
        // The rule function was unlocked after the panel had opened, so the panel is refreshed
        // before its button is tapped.
        f.Panel<TalentPanel>()!.RefreshScreen(false);

        f.TapOnScreen("TalentPanel/RuleBtn");

        Assert.Equal(UIState.RuleState, f.Shell.recentUIState);
        Assert.NotNull(f.Panel<RulePanel>());
    }

    /// <summary>
    /// The first talents are the locked ones, up to the given number. With a discount above zero,
    /// the last talent takes the discount id in place of its index, so the number of talents stays
    /// the same and the price without discount does not move.
    /// </summary>
    private static ScreenFixture Fixture(int talents, int locked, float discount)
    {
        var f = new ScreenFixture();
        f.Unlock(C_FunctionUnlock.Talent);
        f.Unlock(C_FunctionUnlock.TalentTab);
        var page = new C_TalentSystem { tabID = 1, isEnabled = true, remainTalent = 9 };
        for (int i = 1; i <= talents; i++)
        {
            int id = i == talents && discount > 0 ? TalentPanel.DiscountTalentID : i;
            page.talentSkillList.Add(new C_TalentSkill { ID = id, level = 2, isLocked = i <= locked });
            // The discount talent gets no growth, so at level 2 it is worth exactly the given
            // percentage; the others start at 10 and grow by 5.
            Replace(id, "T" + i, discount > 0 && id == TalentPanel.DiscountTalentID ? discount : 10f, discount > 0 && id == TalentPanel.DiscountTalentID ? 0f : 5f);
        }
        f.Player.talentSystemList.Add(page);
        f.Open<TalentPanel>(UIState.TalentState);
        SentRequests.TakeQueued();
        return f;
    }

    /// <summary>
    /// Overwrites the static row for this id, so names and values come from the test and not from
    /// the sample data. It has to run before the panel opens and reads them.
    /// </summary>
    private static void Replace(int id, string name, float primary, float growth)
    {
        TalentConfigManger.talentConfigDic.Remove(id);
        TalentConfigManger.talentConfigDic.TryAdd(id, new TalentConfigManger.TalentConfig { ID = id, talentName = name, talentDescript = "+|%", primaryAttibutes = primary, attributeGrowth = growth, maxLevel = 10 });
    }
}
