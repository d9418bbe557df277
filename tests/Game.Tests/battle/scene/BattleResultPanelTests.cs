/*
 * Follows the battle result panel from showing a result to closing. SetBattleResult opens it with
 * a result, a close action and the drops; the end of the first animation passes the drops to the
 * reward list, and only the end of the second lets the panel be closed by the countdown, a click
 * on the mask or the battle's Clear. The nested Fixture builds the panel by hand and counts runs
 * of the close action in Closed, which is how the tests see that it ran once or not at all.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleResultPanelTests : StaticStateTest
{
    /// <summary>
    /// Owns the battle it builds the panel in; disposing it disposes that battle.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            var go = new GameObject("Result", Battle.Manager.GameObject);
            Panel = go.AddComponent<BattleResultPanel>();
            Panel.shinningStars = Marks(go, "Star");
            Panel.resultRankInfos = Marks(go, "Rank");
            Panel.resultRankInfoForDModes = Marks(go, "DRank");
            Panel.getRewardPanel = new GameObject("Rewards", go).AddComponent<UIPanel>();
            var listGo = new GameObject("List", go);
            Panel.theRewardRoot = listGo.AddComponent<BattleResultPanelRewardItemRoot>();
            Panel.theRewardRoot.propRoot = new GameObject("Grid", listGo);
            Panel.theRewardRoot.propTemplate = new GameObject("Reward", listGo);
            Panel.theRewardRoot.propTemplate.AddComponent<BattleResultPanelRewardItemProp>();
            // Starts hidden, so that Show has to open the panel.
            go.SetActive(false);
            // The manager must know the panel, or Clear could not reach it.
            Battle.Manager.theBattleResultPanel = Panel;
        }

        /// <summary>
        /// This initializer runs before the constructor body, which already uses Battle.Manager.
        /// </summary>
        public BattleFixture Battle { get; } = new();

        public BattleResultPanel Panel { get; }

        public int Closed { get; private set; }

        /// <summary>
        /// Turns each id into an item with Num 1. Without ids the panel gets an empty list, not
        /// null.
        /// </summary>
        public void Show(int result, bool countDown, params int[] rewardIDs) =>
            Panel.SetBattleResult(result, () => Closed++, countDown, rewardIDs.Select(id => new C_Item { ItemID = id, Num = 1 }).ToList());

        public void Dispose() => Battle.Dispose();

        private static GameObject[] Marks(GameObject parent, string name) =>
            Enumerable.Range(1, 3).Select(i => new GameObject(name + i, parent)).ToArray();
    }

    private static bool[] Shown(GameObject[] marks) => marks.Select(m => m.ActiveSelf).ToArray();

    /// <summary>
    /// Stars add up while rank marks exclude each other: result 2 lights stars 1 and 2 but only
    /// rank mark 2, at index 1. Result 0 lights nothing, and DModeBossStage uses its own row of
    /// rank marks in place of the normal one.
    /// </summary>
    [Theory]
    [InlineData(BattleStageType.BossStage, 0, new[] { false, false, false }, new[] { false, false, false }, new[] { false, false, false })]
    [InlineData(BattleStageType.BossStage, 2, new[] { true, true, false }, new[] { false, true, false }, new[] { false, false, false })]
    [InlineData(BattleStageType.DModeBossStage, 3, new[] { true, true, true }, new[] { false, false, false }, new[] { false, false, true })]
    public void Result_ShowsItsStarsAndOnlyTheRankMarksOfItsMode(BattleStageType type, int result, bool[] stars, bool[] ranks, bool[] dRanks)
    {
        using var f = new Fixture();
        f.Battle.Manager.SetBattleStageType(type);

        f.Show(result, false);

        Assert.Equal(stars, Shown(f.Panel.shinningStars));
        Assert.Equal(ranks, Shown(f.Panel.resultRankInfos));
        Assert.Equal(dRanks, Shown(f.Panel.resultRankInfoForDModes));
    }

    [Fact]
    public void Drops_ReachTheRewardList_WhenTheFirstAnimationEnds()
    {
        using var f = new Fixture();
        f.Show(3, false, 50002, 1001);
        Assert.Empty(f.Panel.theRewardRoot!.customPropList);

        f.Panel.OnAnimationFinished();

        Assert.Equal(2, f.Panel.theRewardRoot.customPropList.Count);
        Assert.Equal(new[] { 50002, 1001 }, f.Panel.rewardItemListCache.Select(i => i.ItemID));
    }

    [Fact]
    public void CountDown_DoesNotCloseAPanelStillAnimating()
    {
        using var f = new Fixture();
        f.Show(1, true);

        // Longer than the 10 that closes a finished panel below, yet the panel must stay open
        // because its second animation has not ended.
        f.Panel.CountDown(11f);
        f.Panel.OnMaskClicked();

        Assert.True(f.Panel.GameObject.ActiveSelf);
        Assert.Equal(0, f.Closed);
    }

    [Fact]
    public void CountDown_ClosesAFinishedPanel_AndItsActionRunsOnce()
    {
        using var f = new Fixture();
        f.Show(1, true);
        // Precondition for closing; without it the calls below would leave the panel open.
        f.Panel.OnSecondAnimationFinished();

        // Three ways of closing follow one another, and the count of 1 shows that a panel already
        // closed does not run its action again.
        f.Panel.CountDown(10f);
        f.Panel.OnMaskClicked();
        f.Panel.HideWithoutAnimationCheck();

        Assert.False(f.Panel.GameObject.ActiveSelf);
        Assert.Equal(1, f.Closed);
        Assert.Equal(0f, f.Panel.getRewardPanel!.Alpha);
    }

    [Fact]
    public void BattleTearDown_HidesAFinishedResultPanel()
    {
        using var f = new Fixture();
        f.Show(2, false);
        f.Panel.OnSecondAnimationFinished();

        // Tearing down the battle closes the panel by the same route, so the close action runs
        // here too.
        f.Battle.Manager.Clear();

        Assert.False(f.Panel.GameObject.ActiveSelf);
        Assert.Equal(1, f.Closed);
    }
}
