/*
 * Covers the quick-improvement bar in two parts: the arithmetic behind the multi-level buttons,
 * and the bar's tab and loot-row behaviour on a small hand-built object tree. Loot starts in
 * GameData's newlyGetItemList and moves to observedNewlyGetItemList once the player leaves the
 * loot tab. Changing RecentImprovementState drives that move, the clearing of rows and the tab
 * highlights.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

public sealed class FastImprovementUpgradeCountsTests
{
    private static double Flat10(int level) => 10;

    /// <summary>
    /// Going up from level n costs n, so a sum shows which levels were counted.
    /// </summary>
    private static double LevelPrice(int level) => level;

    /// <summary>
    /// The level cap is playerLevel - level, here 8 - 5 = 3. In the cases with 55 and 10 held,
    /// where the resource is the limit, the small button offers one level fewer than fits: 5 of 6,
    /// and 0 of 1.
    /// </summary>
    [Theory]
    [InlineData(5, 500, 1000, false, 100, 10)] // equality fits: exactly 100 levels of 10
    [InlineData(5, 500, 55, true, 6, 5)]       // 6..11 fits 51 for the big button, 5..10 fits 45 so the small one offers 5
    [InlineData(5, 8, 1000, false, 3, 3)]      // the player's level caps both
    [InlineData(5, 500, 10, false, 1, 0)]      // one level fits: the small button offers none
    [InlineData(5, 500, 0, false, 0, 0)]
    public void Counts_FollowHeldResourceAndPlayerLevel(int level, int playerLevel, double held, bool rising, int expected100, int expected10)
    {
        Func<int, double> cost = rising ? LevelPrice : Flat10;
        Assert.Equal(expected100, FastImprovementUpgradeCounts.For100Btn(level, playerLevel, held, cost));
        Assert.Equal(expected10, FastImprovementUpgradeCounts.For10Btn(level, playerLevel, held, cost));
    }

    /// <summary>
    /// The current level's own price is the first one counted, so three levels from 5 cost 18, and
    /// zero levels cost nothing.
    /// </summary>
    [Fact]
    public void CostOf_SumsFromTheCurrentLevel()
    {
        Assert.Equal(5 + 6 + 7, FastImprovementUpgradeCounts.CostOf(5, 3, LevelPrice));
        Assert.Equal(0, FastImprovementUpgradeCounts.CostOf(5, 0, LevelPrice));
    }
}

[Collection(StaticsCollection.Name)]
public sealed class FastImprovementHUDTests : StaticStateTest
{
    private readonly BattleFixture battle;
    private readonly FastImprovementHUD bar;
    private readonly GameObject[] usual = new GameObject[3];
    private readonly GameObject[] selected = new GameObject[3];

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with a fresh battle and
    /// bar. The button arrays are indexed by tab: 0 is equipment and 2 is loot.
    /// </summary>
    public FastImprovementHUDTests()
    {
        battle = new BattleFixture();
        var root = new GameObject("FastImprovement");
        bar = root.AddComponent<FastImprovementHUD>();
        battle.Manager.theFastImprovementHUD = bar;
        for (int i = 0; i < 3; i++)
        {
            usual[i] = new GameObject("Usual" + i, root);
            selected[i] = new GameObject("Selected" + i, root);
        }
        bar.bottomBtnUsualVersion = usual;
        bar.bottomBtnSelectedVersion = selected;
        bar.itemExtraInfoRoot = new GameObject("ItemHeader", root);
        bar.itemPropRoot = new GameObject("ItemGrid", root);
        var template = new GameObject("Item", root);
        FastImprovementItemProp prop = template.AddComponent<FastImprovementItemProp>();
        prop.newMark = new GameObject("New", template);
        prop.alreadyConsumedMask = new GameObject("Consumed", template);
        // Rows are cloned from this template, which stays hidden. It hangs under the root and not
        // under ItemGrid, so it never counts among the rows.
        template.SetActive(false);
        bar.fastImprovementItemPropGO = template;
    }

    public override void Dispose()
    {
        battle.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Queues one of each given item as loot the player has not seen yet.
    /// </summary>
    private static void Pending(params int[] ids) => GameData.Instance.newlyGetItemList.AddRange(ids.Select(id => new C_Item { ItemID = id, Num = 1 }));

    /// <summary>
    /// The second text has an unclosed brace, which string.Format rejects with an exception. The
    /// label must then show the raw text instead of failing.
    /// </summary>
    [Theory]
    [InlineData("{0} levels", "12 levels")]
    [InlineData("{0} levels {", "{0} levels {")]
    public void MultiLevelGroup_CountLabel_IsTheTableTextWithTheCount_OrTheTextAsItStands(string text, string shown)
    {
        LSCManager.ScriptConfigDic.TryAdd(219, new LSCManager.ScriptConfig { ID = 219, Description = text });
        var group = new GameObject("Upgrade100");
        var count = new GameObject("Count", group).AddComponent<Engine.UI.UILabel>();

        FastImprovementUpgradeCounts.ApplyGroup(group, null, null, count, 12, FastImprovementUpgradeCounts.MinShownFor100Btn, "600");

        Assert.True(group.ActiveSelf);
        Assert.Equal(shown, count.Text);
    }

    /// <summary>
    /// The item in the observed list was added first, yet the unseen item 11 takes row 0: order
    /// follows seen or unseen, not the time of adding.
    /// </summary>
    [Fact]
    public void LootTab_ListsNewItemsFirstAndMarksUsedUpOnes()
    {
        GameData.Instance.observedNewlyGetItemList.Add(new C_Item { ItemID = 12, Num = 2 });
        Pending(11);

        bar.ShowFastImprovementRecentGot();

        Assert.Equal(["Item0", "Item1"], bar.itemPropRoot!.Children.Select(c => c.Name));
        Assert.Equal(11, bar.itemPropList[0].relatedItem!.ItemID);
        Assert.True(bar.itemPropList[0].newMark!.ActiveSelf);
        Assert.False(bar.itemPropList[1].newMark!.ActiveSelf);
        Assert.True(bar.itemPropList[1].alreadyConsumedMask!.ActiveSelf); // none of item 12 is held
        Assert.False(bar.fastImprovementItemPropGO!.ActiveSelf);
        Assert.True(selected[2].ActiveSelf);
        Assert.False(usual[2].ActiveSelf);
        Assert.True(usual[0].ActiveSelf && usual[1].ActiveSelf);
    }

    [Fact]
    public void LeavingLootTab_MarksItsItemsSeenAndClearsRows()
    {
        Pending(11, 12);
        bar.ShowFastImprovementRecentGot();
        // Copied with ToList before the tab changes. A lazy query would run over the emptied list
        // later, and Assert.All would pass without checking a single row.
        List<GameObject> rows = bar.itemPropList.Select(r => r.GameObject).ToList();

        bar.RecentImprovementState = FastImprovementState.Equipment;
        // The rows are checked for destruction only after a frame has run.
        battle.Host.RunFrame();

        Assert.Empty(GameData.Instance.newlyGetItemList);
        Assert.Equal(2, GameData.Instance.observedNewlyGetItemList.Count);
        Assert.Empty(bar.itemPropList);
        Assert.False(bar.itemPropListInit);
        Assert.All(rows, r => Assert.True(r.IsDestroyed));
        Assert.True(selected[0].ActiveSelf);
        Assert.False(selected[2].ActiveSelf);
    }

    /// <summary>
    /// The same handler opens and closes: the first click selects the tab, and a click on the tab
    /// already open sets the state back to None and hides the bar.
    /// </summary>
    [Fact]
    public void TappingTheOpenTab_ClosesTheBarAndBringsThePlayerHudBack()
    {
        battle.Manager.ShowFastImprovement();
        bar.OnRecentGotBtnClicked();
        Assert.Equal(FastImprovementState.RecentGot, bar.RecentImprovementState);
        Assert.True(bar.GameObject.ActiveSelf);

        bar.OnRecentGotBtnClicked();

        Assert.Equal(FastImprovementState.None, bar.RecentImprovementState);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.False(battle.Manager.shiftToFastImprovementAtNextInitBattleInfo);
        Assert.All(selected, s => Assert.False(s.ActiveSelf));
    }

    [Fact]
    public void NewLoot_RebuildsTheLootRowsWhileAnyTabIsOpen_AndNothingWhileClosed()
    {
        bar.ShowFastImprovementRecentGot();
        Assert.Empty(bar.itemPropList);
        Pending(11);

        bar.RefreshNewlyGetItem();
        Assert.Single(bar.itemPropList);

        // Leaving the loot tab marks item 11 seen; new loot on another tab rebuilds both rows.
        bar.RecentImprovementState = FastImprovementState.Retinue;
        Pending(13);
        bar.RefreshNewlyGetItem();
        Assert.Equal([13, 11], bar.itemPropList.Select(row => row.relatedItem!.ItemID));

        bar.RecentImprovementState = FastImprovementState.None;
        // Removes the rows left from the step before, so that the final check measures only the
        // refresh. Item 11 is still in the observed list, so an open bar would have had something
        // to show.
        bar.ClearItemProp();
        bar.RefreshNewlyGetItem();
        Assert.Empty(bar.itemPropList);
    }
}
