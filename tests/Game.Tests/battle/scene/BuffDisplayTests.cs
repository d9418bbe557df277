/*
 * Checks how the active buffs in BuffManager become rows in the panel's buff, debuff and other
 * lists. Each test creates a Display, which sets the clock, panel and config rows, then adds buffs
 * and calls ApplyInfo to fill the lists. Assertions read the row labels, and sometimes the screen
 * text or the source buffs. BuffManager, the config dictionary and the game clock are static
 * state, so a Display has to exist before buffs are added.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with others in it, which
/// matters because they change static managers.
/// </summary>
[Collection(StaticsCollection.Name)]
public class BuffDisplayTests : StaticStateTest
{
    private const int Rage = 101;
    private const int Armour = 102;
    private const int Weak = 201;
    private const int Gold = 301;

    /// <summary>
    /// Builds the smallest working panel by hand. The four config rows cover the three display
    /// types: 1 goes to the buff list, 2 to the debuff list and 0 to the other list.
    /// </summary>
    private sealed class Display : IDisposable
    {
        public Display()
        {
            // A frame lasts 0.25 seconds, so four frames move the game clock by one second; the
            // expiry test counts on this.
            Host = new HeadlessHost(0.25f);
            GameTimeManager.instance.Local_MS = 1_000_000;
            var go = new GameObject("Buffs");
            Panel = go.AddComponent<BuffDebuffDisplayPanel>();
            Panel.theBuffDisplayPropRoot = List(go, "BuffList");
            Panel.theDebuffDisplayPropRoot = List(go, "DebuffList");
            Panel.theOtherDisplayPropRoot = List(go, "OtherList");
            Panel.otherDisplayTransformHigh = new GameObject("High", go).Transform;
            // The two anchors differ in the sign of Y, so the anchor test can tell which one the
            // list was moved to.
            Panel.otherDisplayTransformHigh.LocalPosition = new System.Numerics.Vector3(0, 80, 0);
            Panel.otherDisplayTransformLow = new GameObject("Low", go).Transform;
            Panel.otherDisplayTransformLow.LocalPosition = new System.Numerics.Vector3(0, -80, 0);
            // The bonus set on each row equals its single effect value, so one stack of Rage means
            // 10 percent damage and its cap of 3 means 30.
            AddRow(Rage, "Rage", 1, 10, 3, r => r.buffBonusBattleInfo.damagePercentageUp = 10);
            AddRow(Armour, "Armour", 1, 5, 5, r => r.buffBonusBattleInfo.damageReducePercentageUp = 5);
            AddRow(Weak, "Weak", 2, -20, 2, r => r.buffBonusBattleInfo.damagePercentageUp = -20);
            AddRow(Gold, "Gold", 0, 50, 1, r => r.buffBonusBattleInfo.goldDropRateUp = 50);
        }

        public HeadlessHost Host { get; }

        public BuffDebuffDisplayPanel Panel { get; }

        /// <summary>
        /// Reads rows from customPropList, in display order, so the inactive template is not
        /// counted even though it sits under the same root.
        /// </summary>
        public static List<BuffDebuffDisplayProp> Rows(BuffDebuffDisplayPropRoot? list) =>
            [.. list!.customPropList.Select(r => r.GetComponent<BuffDebuffDisplayProp>()!)];

        public void Dispose() => Host.Dispose();

        /// <summary>
        /// The bonus callback fills the one bonus field that fits the row, so each call states its
        /// effect next to the numbers. TryAdd keeps an existing row if the ID is already present.
        /// </summary>
        private static void AddRow(int id, string name, int displayType, float single, int maxStack, Action<MonsterConfigManager.BuffConfig> bonus)
        {
            var row = new MonsterConfigManager.BuffConfig
            {
                buffID = id,
                buffName = name,
                buffIcon = "icon" + id,
                buffDisplayType = displayType,
                singleEffectValue = single,
                maxStackTimes = maxStack,
            };
            bonus(row);
            MonsterConfigManager.buffConfigDic.TryAdd(id, row);
        }

        private static BuffDebuffDisplayPropRoot List(GameObject parent, string name)
        {
            var go = new GameObject(name, parent);
            BuffDebuffDisplayPropRoot list = go.AddComponent<BuffDebuffDisplayPropRoot>();
            // The list object is its own row root, so the template and the list share one parent.
            list.propRoot = go;
            var template = new GameObject("Row", go);
            BuffDebuffDisplayProp prop = template.AddComponent<BuffDebuffDisplayProp>();
            prop.buffDebuffIcon = new GameObject("Icon", template).AddComponent<UISprite>();
            prop.buffNameLabel = new GameObject("Name", template).AddComponent<UILabel>();
            prop.restTimeLabel = new GameObject("Time", template).AddComponent<UILabel>();
            prop.buffValueLabel = new GameObject("Value", template).AddComponent<UILabel>();
            // The template is switched off so that its empty labels do not count as a visible row.
            template.SetActive(false);
            list.propTemplate = template;
            return list;
        }
    }

    private static BonusBattleInfo Bonus(Action<BonusBattleInfo> set)
    {
        var b = new BonusBattleInfo();
        set(b);
        return b;
    }

    [Fact]
    public void Buffs_AreSortedByDisplayType_AndUnknownIdsAreDropped()
    {
        using var d = new Display();
        BuffManager.Instance.AddBuff(Weak, "w", 10, Bonus(b => b.damagePercentageUp = -20));
        BuffManager.Instance.AddBuff(Rage, "r", 10, Bonus(b => b.damagePercentageUp = 10));
        // ID 999 has no config row, so it must produce neither a row nor the unknown-buff label
        // checked below.
        BuffManager.Instance.AddBuff(999, "x", 10, (BigDecimal)3);
        BuffManager.Instance.AddBuff(Gold, "g", 10, Bonus(b => b.goldDropRateUp = 50));
        BuffManager.Instance.AddBuff(Armour, "a", 10, Bonus(b => b.damageReducePercentageUp = 5));

        d.Panel.ApplyInfo();

        // Rage comes before Armour because it was added first; the Weak, 999 and Gold entries
        // around them do not disturb that order.
        Assert.Equal(["Rage", "Armour"], Display.Rows(d.Panel.theBuffDisplayPropRoot).Select(r => r.buffNameLabel!.Text));
        Assert.Equal(["Weak"], Display.Rows(d.Panel.theDebuffDisplayPropRoot).Select(r => r.buffNameLabel!.Text));
        Assert.Equal(["Gold"], Display.Rows(d.Panel.theOtherDisplayPropRoot).Select(r => r.buffNameLabel!.Text));
        Assert.Equal("icon" + Rage, Display.Rows(d.Panel.theBuffDisplayPropRoot)[0].buffDebuffIcon!.SpriteName);
        ScreenText screen = UIDriver.Screen();
        Assert.Contains("Armour", screen.Labels);
        Assert.DoesNotContain("未知buff", screen.Labels);
    }

    [Fact]
    public void StacksOfOneId_MergeIntoOneRow_CappedAtTheMaximumStack_WithTheFirstEndTime()
    {
        using var d = new Display();
        // Two entries of 2 stacks give 4, which the maximum of 3 cuts to "3". The end times
        // differ, 20 and 5 seconds, to show which one the merged row keeps.
        BuffManager.Instance.AddBuff(Rage, "r", 20, (BigDecimal)2);
        BuffManager.Instance.AddBuff(Rage, "r", 5, (BigDecimal)2);
        // Each entry's bonus is set to match its stacks: 2 times the single effect of 10 gives 20.
        BuffManager.Instance.activatedBuffList[0].bonusBattleInfo.damagePercentageUp = 20;
        BuffManager.Instance.activatedBuffList[1].bonusBattleInfo.damagePercentageUp = 20;
        // Two bonuses of -30 add up to -60. The cap is 2 stacks of -20, so the row holds -40 and
        // shows it without the sign as "40".
        BuffManager.Instance.AddBuff(Weak, "w", 9, Bonus(b => b.damagePercentageUp = -30));
        BuffManager.Instance.AddBuff(Weak, "w", 9, Bonus(b => b.damagePercentageUp = -30));

        d.Panel.ApplyInfo();

        BuffDebuffDisplayProp rage = Assert.Single(Display.Rows(d.Panel.theBuffDisplayPropRoot));
        Assert.Equal("3", rage.buffValueLabel!.Text);
        // The label is the whole seconds left plus one: 20,000 ms gives 20 + 1 = "21s". The second
        // entry would have given "6s".
        Assert.Equal("21s", rage.restTimeLabel!.Text);
        BuffDebuffDisplayProp weak = Assert.Single(Display.Rows(d.Panel.theDebuffDisplayPropRoot));
        Assert.Equal("40", weak.buffValueLabel!.Text);
        // Merging is for display only: both source entries stay in the manager and the first still
        // holds 2 stacks, not the merged 3.
        Assert.Equal(2, BuffManager.Instance.activatedBuffList.Count(b => b.buffID == Rage));
        Assert.Equal((BigDecimal)2, BuffManager.Instance.activatedBuffList[0].buffValue);
    }

    [Fact]
    public void RowsRefilledFrameAfterFrame_ShowEachFramesOwnMerge_WithNothingLeftFromTheOneBefore()
    {
        using var d = new Display();
        BuffManager.Instance.AddBuff(Rage, "r", 20, (BigDecimal)2);
        BuffManager.Instance.AddBuff(Rage, "r", 20, (BigDecimal)2);
        BuffManager.Instance.AddBuff(Weak, "w", 9, Bonus(b => b.damagePercentageUp = -30));
        BuffManager.Instance.AddBuff(Weak, "w", 9, Bonus(b => b.damagePercentageUp = -30));
        d.Panel.ApplyInfo();
        // A second fill with unchanged buffs must give the same text, so totals may not build up
        // from one call to the next.
        d.Panel.ApplyInfo();
        Assert.Equal("3", Display.Rows(d.Panel.theBuffDisplayPropRoot)[0].buffValueLabel!.Text);
        Assert.Equal("40", Display.Rows(d.Panel.theDebuffDisplayPropRoot)[0].buffValueLabel!.Text);

        // Removing both Rage entries leaves Weak, Weak, Armour. RemoveAt(0) below then drops the
        // first Weak, so one debuff of -30 and one Armour remain.
        BuffManager.Instance.activatedBuffList.RemoveAll(b => b.buffID == Rage);
        BuffManager.Instance.AddBuff(Armour, "a", 10, (BigDecimal)2.5);
        BuffManager.Instance.activatedBuffList.RemoveAt(0);
        d.Panel.ApplyInfo();

        BuffDebuffDisplayProp armour = Assert.Single(Display.Rows(d.Panel.theBuffDisplayPropRoot));
        Assert.Equal(("Armour", "2.5", "11s"), (armour.buffNameLabel!.Text, armour.buffValueLabel!.Text, armour.restTimeLabel!.Text));
        // With one entry left the sum is -30, inside the cap of -40, so the label must fall from
        // "40" to "30".
        Assert.Equal("30", Display.Rows(d.Panel.theDebuffDisplayPropRoot)[0].buffValueLabel!.Text);
        // The surviving source bonus is still -30, so the earlier merge of two entries was not
        // written back into the buff.
        Assert.Equal(-30, BuffManager.Instance.activatedBuffList.Single(b => b.buffID == Weak).bonusBattleInfo.damagePercentageUp);
    }

    [Theory]
    [InlineData(1.0, false)]
    [InlineData(2.5, true)]
    public void ValueLabel_IsHiddenForASingleStack(double stacks, bool shown)
    {
        using var d = new Display();
        BuffManager.Instance.AddBuff(Armour, "a", 10, (BigDecimal)stacks);

        d.Panel.ApplyInfo();

        BuffDebuffDisplayProp row = Assert.Single(Display.Rows(d.Panel.theBuffDisplayPropRoot));
        Assert.Equal(shown, row.buffValueLabel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void GoldOnlyBuff_LosesItsRaiseInTheCapping_AndShowsNoValue()
    {
        using var d = new Display();
        BuffManager.Instance.AddBuff(Gold, "g", 10, Bonus(b => b.goldDropRateUp = 50));

        d.Panel.ApplyInfo();

        // The row itself must exist, since Assert.Single requires it; only its value label is
        // switched off.
        Assert.False(Assert.Single(Display.Rows(d.Panel.theOtherDisplayPropRoot)).buffValueLabel!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1500, "2s")]
    [InlineData(1000, "2s")]
    [InlineData(999, "1s")]
    [InlineData(1, "1s")]
    [InlineData(0, "N/A")]
    [InlineData(-300, "N/A")]
    public void TimeLeft_IsWholeSecondsRoundedUp_OrNA(long millisecondsLeft, string shown) =>
        Assert.Equal(shown, BuffDebuffDisplayProp.RestTimeText(millisecondsLeft));

    [Fact]
    public void ExpiredBuff_LeavesItsList_OnTheGameClock_WhileTheOtherListsAreRefilledInPlace()
    {
        using var d = new Display();
        BuffManager.Instance.AddBuff(Rage, "r", 1, (BigDecimal)2);
        BuffManager.Instance.AddBuff(Weak, "w", 30, Bonus(b => b.damagePercentageUp = -20));
        d.Panel.ApplyInfo();
        // Keeps the row object itself, so the later Assert.Same can tell a refilled row from a new
        // one with equal text.
        GameObject weakRow = d.Panel.theDebuffDisplayPropRoot!.customPropList[0];
        Assert.Equal("31s", Display.Rows(d.Panel.theDebuffDisplayPropRoot)[0].restTimeLabel!.Text);

        // Eight frames of 0.25 seconds make 2 seconds, past Rage's 1 second. Update runs before
        // ApplyInfo so that the panel reads the list after expiry has been handled.
        for (int i = 0; i < 8; i++)
        {
            d.Host.RunFrame();
            BuffManager.Instance.Update();
            d.Panel.ApplyInfo();
        }

        Assert.Empty(d.Panel.theBuffDisplayPropRoot!.customPropList);
        Assert.Same(weakRow, d.Panel.theDebuffDisplayPropRoot.customPropList[0]);
        // Weak has 30 - 2 = 28 seconds left, shown as 28 + 1 = "29s".
        Assert.Equal("29s", Display.Rows(d.Panel.theDebuffDisplayPropRoot)[0].restTimeLabel!.Text);
        Assert.DoesNotContain("Rage", UIDriver.Screen().Labels);
    }

    [Fact]
    public void Clear_EmptiesEveryList_AndTheOtherListMovesBetweenItsAnchors()
    {
        using var d = new Display();
        BuffManager.Instance.AddBuff(Rage, "r", 10, (BigDecimal)2);
        BuffManager.Instance.AddBuff(Gold, "g", 10, Bonus(b => b.goldDropRateUp = 50));
        d.Panel.ApplyInfo();

        // The buffs stay in the manager, so the lists are empty because of Clear and not because
        // nothing was active; another ApplyInfo is deliberately absent.
        d.Panel.Clear();
        d.Host.RunFrame();
        d.Panel.ChangeOtherBuffDisplayThransformToHigh();
        Assert.Equal(80, d.Panel.theOtherDisplayPropRoot!.Transform.LocalPosition.Y);
        d.Panel.ChangeOtherBuffDisplayThransformToLow();

        Assert.Equal(-80, d.Panel.theOtherDisplayPropRoot.Transform.LocalPosition.Y);
        Assert.Empty(d.Panel.theBuffDisplayPropRoot!.customPropList);
        Assert.Empty(d.Panel.theOtherDisplayPropRoot.customPropList);
        Assert.DoesNotContain("Rage", UIDriver.Screen().Labels);
    }
}
