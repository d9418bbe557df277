/*
 * Runs the quick-upgrade bar inside the full battle UI, built from the registered layout and the
 * sample tables. The constructor prepares one equipped level 1 weapon and a player whose level and
 * gold limit nothing; tests lower these before opening a tab. They then tap real controls or call
 * the bar directly, and read back labels, button states and the text a screen reader gets. Rows
 * take their looks when they are filled, so the order of changing the profile and showing the tab
 * matters.
 */
using Engine;
using Engine.UI;
using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The quick-upgrade bar of a copied battle UI, on the sample tables.</summary>
[Collection(StaticsCollection.Name)]
public sealed class FastImprovementLayoutTests : StaticStateTest
{
    private readonly HeadlessHost host;
    private readonly BattleManager battle;
    private readonly C_Weapon weapon;

    public FastImprovementLayoutTests()
    {
        host = new HeadlessHost();
        // The order matters: the sample tables are installed before they are loaded, and the
        // layout is registered before NewUI asks for it by name. The weapon below needs the loaded
        // equipment table for its ID.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        BattleUILayout.Register();
        battle = HelperTools.NewUI(BattleUILayout.TemplateName)!.GetComponent<BattleManager>()!;
        host.RunFrame();
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        weapon = new C_Weapon { ItemID = EquipmentConfigManger.equipmentConfigList[0].ID, LV = 1, rank = 1 };
        // The same weapon object sits in the owned and the equipped list, so a level change shows
        // in both.
        profile.Weapons = new C_Weapons { Weapons = [weapon] };
        profile.equippedWeaponList = [weapon];
        // Level 300 and this much gold leave the full 100 and 10 upgrades open by default.
        profile.Lv = 300;
        profile.Gold = 1e300;
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    private FastImprovementHUD Bar => battle.theFastImprovementHUD;

    /// <summary>
    /// Searches only below the bar. A missing name gives null despite the operator, so the caller
    /// fails at its next use.
    /// </summary>
    private Transform Find(string name) => HelperTools.FindChildTransform(Bar.Transform, name, false)!;

    /// <summary>
    /// The equipment and loot functions are checked to be locked first, so the buttons opening the
    /// bar anyway shows that no unlock is needed. A second tap, on the bar's own tab, brings the
    /// player HUD back.
    /// </summary>
    [Theory]
    [InlineData("EquipmentBtn", FastImprovementState.Equipment)]
    [InlineData("RetinueBtn", FastImprovementState.Retinue)]
    [InlineData("RecentGotBtn", FastImprovementState.RecentGot)]
    public void PlayerHUDBottomRow_OpensTheBarOnItsTab_WithNoUnlockAsked_AndTheTabClosesItAgain(string button, FastImprovementState tab)
    {
        GameObject open = HelperTools.FindChildTransform(battle.thePlayerHUD!.Transform, button, false)!.GameObject;
        Assert.False(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.FastImprovementEquipment));
        Assert.False(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.FastImprovementRecentGot));

        Assert.Equal(TapResult.Tapped, UITouch.Tap(open));
        Assert.True(Bar.GameObject.ActiveSelf);
        Assert.False(battle.thePlayerHUD.GameObject.ActiveSelf);
        Assert.Equal(tab, Bar.RecentImprovementState);

        // Indexed by the enum's number, so the order must match FastImprovementState: equipment,
        // retinue, loot.
        string[] tabs = ["EquipmentTab", "RetinueTab", "RecentGotTab"];
        Assert.Equal(TapResult.Tapped, UITouch.Tap(Find(tabs[(int)tab]).GameObject));
        Assert.False(Bar.GameObject.ActiveSelf);
        Assert.True(battle.thePlayerHUD.GameObject.ActiveSelf);
    }

    [Fact]
    public void EquipmentTab_OfTheCopy_BuildsOneRowPerWeaponWithBothMultiLevelGroups()
    {
        battle.ShowFastImprovement();
        Assert.Equal(TapResult.Tapped, UITouch.Tap(Find("EquipmentTab").GameObject));

        Assert.True(Bar.GameObject.ActiveInHierarchy);
        FastImprovementEquipmentProp row = Assert.Single(Bar.equipmentPropList);
        Assert.Same(Find("EquipmentGrid").GameObject, row.GameObject.Parent);
        Assert.Equal("EquipmentProp0", row.Name);
        Assert.Equal("1", row.levelLabel!.Text);
        Assert.False(row.fastUpgradeBtnRoot!.ActiveSelf);
        Assert.Equal(100, row.realUpgradeTimesFor100Btn);
        Assert.Equal(10, row.realUpgradeTimesFor10Btn);
        Assert.True(row.upgrade100TimesRoot!.ActiveSelf);
        Assert.True(row.upgrade10TimesRoot!.ActiveSelf);
        // Each upgrade says what it does and what its price is paid in beside the price.
        row.fastUpgradeBtnRoot.SetActive(true);
        var items = ScreenReader.Read().Items;
        // Assert.Single also guards the search: it fails if the button is missing from this row or
        // is read out twice.
        string TextOf(string button) => Assert.Single(items, item => item.Path.EndsWith("/" + button, StringComparison.Ordinal) && item.Path.Contains("/EquipmentProp0/", StringComparison.Ordinal)).Text;
        Assert.Equal("升级 金币 " + row.upgradeCostLabel!.Text, TextOf("UpgradeBtn"));
        Assert.Equal(row.realUpgradeTimesFor10BtnLabel!.Text + " 金币 " + row.upgradeCost10Label!.Text, TextOf("Upgrade10Btn"));
    }

    /// <summary>
    /// The server's change is written into the weapon object itself, here from level 1 to 5, and
    /// the open row is redrawn with it without reopening the tab.
    /// </summary>
    [Fact]
    public void WeaponChange_SetsTheNewLevelAndRefillsTheRow()
    {
        battle.ShowFastImprovement();
        Bar.ShowFastImprovementEquipment();

        Bar.Refresh(new C_WeaponChange { weaponID = weapon.ItemID, level = 5 });

        Assert.Equal(5, weapon.LV);
        Assert.Equal("5", Bar.equipmentPropList[0].levelLabel!.Text);
    }

    [Fact]
    public void PoorPlayer_GetsNoMultiLevelGroupsAndADisabledSingleButton()
    {
        weapon.LV = 101; // the sample levels below 100 cost nothing
        // Lowered before the tab is shown, because the row works out its buttons while it is being
        // filled. The player's level stays at 300, so gold is the only limit.
        GameData.Instance.playerInfo.Gold = 1;
        battle.ShowFastImprovement();
        Bar.ShowFastImprovementEquipment();

        FastImprovementEquipmentProp row = Bar.equipmentPropList[0];
        Assert.False(row.upgradeButton!.GetComponent<UIButton>()!.IsEnabled);
        Assert.False(row.upgrade100TimesRoot!.ActiveSelf);
        Assert.False(row.upgrade10TimesRoot!.ActiveSelf);
        Assert.Equal(0, row.realUpgradeTimesFor10Btn);
    }

    /// <summary>
    /// A player level equal to the weapon's 101 blocks the upgrade just as missing gold does. When
    /// both apply, the last case, the level reason is the one given. The reason follows the price
    /// in the button's text, and an enabled button adds nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 1e300, null)]
    [InlineData(101, 1e300, LSInfo.提升玩家等级以提高上限)]
    [InlineData(300, 1, LSInfo.金币不足_无法强化)]
    [InlineData(101, 1, LSInfo.提升玩家等级以提高上限)]
    public void SingleLevelUp_GreyedByLevelOrGold_SaysWhyAfterItsPrice_AndTakesNoTap(int playerLevel, double gold, LSInfo? reason)
    {
        weapon.LV = 101; // the sample levels below 100 cost nothing
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        (profile.Lv, profile.Gold) = (playerLevel, gold);
        battle.ShowFastImprovement();
        Bar.ShowFastImprovementEquipment();

        FastImprovementEquipmentProp row = Bar.equipmentPropList[0];
        ScreenItem item = Assert.Single(ScreenReader.Read().Items, i => i.Path.EndsWith("/EquipmentProp0/UpgradeBtn", StringComparison.Ordinal));
        string price = "升级 金币 " + row.upgradeCostLabel!.Text;
        Assert.Equal(reason is { } why ? price + " " + LSCManager.GetLS(why) : price, item.Text);
        Assert.Equal(reason != null, item.Disabled);
        Assert.Equal(reason == null ? TapResult.Tapped : TapResult.Disabled, UITouch.Check(row.upgradeButton));
    }

    /// <summary>
    /// With no books and player level 300, the books are the reason. Lowering the player to the
    /// companion's level 1 leaves the books missing too, yet the level reason replaces it, so level
    /// is tested first.
    /// </summary>
    [Fact]
    public void CompanionLevelUp_WithoutTheBooks_SaysSo_AndAtThePlayersLevel_SaysThatFirst()
    {
        var companion = new C_Retinue { ItemID = RetinueConfigManger.retinueConfigList[0].ID, LV = 1 };
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        profile.Items = new C_Items { Items = [] };
        // Works on the bar's row template directly, so no tab has to be open.
        FastImprovementRetinueProp row = Bar.fastImprovementRetinuePropGO!.GetComponent<FastImprovementRetinueProp>()!;

        row.ApplyInfo(companion);
        Assert.Equal(LSCManager.GetLS(LSInfo.随从经验书不足), row.upgradeReasonLabel!.Text);
        profile.Lv = companion.LV;
        row.ApplyInfo(companion);
        Assert.Equal(LSCManager.GetLS(LSInfo.提升玩家等级以提高上限), row.upgradeReasonLabel.Text);
        Assert.False(row.upgradeBtn!.GetComponent<UIButton>()!.IsEnabled);
    }

    [Fact]
    public void GoldAndItemChanges_RedrawTheLootAndAmountLabels_AndTheRowsKeepTheirLooks()
    {
        weapon.LV = 101;
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        profile.Gold = 1;
        battle.ShowFastImprovement();
        Bar.ShowFastImprovementEquipment();
        FastImprovementEquipmentProp row = Bar.equipmentPropList[0];
        Assert.False(row.upgradeButton!.GetComponent<UIButton>()!.IsEnabled);

        // A gold change: the loot tab's gold and experience and the equipment tab's gold follow.
        profile.Gold = 1e12;
        GameData.Instance.newlyGetGoldNum = 2500;
        GameData.Instance.newlyGetExpNum = 40;
        // Redraws the amount labels only. The row filled at 1 gold keeps its disabled button
        // although the player now holds 1e12.
        Bar.RefreshEquipmentRetinueBecauseOfGoldOrMoneyChange();

        Assert.Equal(HelperTools.TranslateDoubleToGString(1e12), Bar.goldAmountLabel!.Text);
        Assert.Equal(HelperTools.TranslateDoubleToGString(2500), Bar.goldNumLabel!.Text);
        Assert.Equal(HelperTools.TranslateDoubleToGString(40), Bar.expNumLabel!.Text);
        Assert.False(row.upgradeButton.GetComponent<UIButton>()!.IsEnabled);

        // On the retinue tab it is the books that follow, also after an item change, which
        // rebuilds the loot rows though their tab is not open.
        Bar.ShowFastImprovementRetinue();
        profile.Items = new C_Items { Items = [new C_Item { ItemID = FastImprovementRetinueProp.ExpBookItemID, Num = 7 }] };
        GameData.Instance.newlyGetItemList.Add(new C_Item { ItemID = FastImprovementRetinueProp.ExpBookItemID, Num = 7 });
        Bar.RefreshNewlyGetItem();

        Assert.Equal(HelperTools.TranslateDoubleToGString(7), Bar.expBookAmountLabel!.Text);
        // One loot entry with Num 7 counts as 7, so this is the sum of the amounts and not the
        // number of entries.
        Assert.Equal(7, GameData.Instance.GetNewlyItemNum());
        FastImprovementItemProp loot = Assert.Single(Bar.itemPropList);
        Assert.True(loot.newMark!.ActiveSelf);
        Assert.Equal(HelperTools.TranslateDoubleToGString(GameData.Instance.GetNewlyItemNum()), Bar.lootNumLabel!.Text);
    }
}
