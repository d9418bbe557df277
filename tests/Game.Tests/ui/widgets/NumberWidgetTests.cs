/*
 * Covers three number widgets: a chooser with plus, minus, maximum and typed input, a variant that
 * buys bundles with diamonds, and a label that changes its text during an animation. The chooser
 * tests share MakeChooser and call Init before touching a value, since Init sets the range. The
 * bundle and animation tests build their own objects, and only the animation test that plays a
 * clip needs a host to advance time.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class NumberWidgetTests : StaticStateTest
{
    private static NumInputRoot MakeChooser()
    {
        var root = new GameObject("NumInput");
        NumInputRoot chooser = root.AddComponent<NumInputRoot>();
        chooser.maxNumLabel = new GameObject("Max", root).AddComponent<UILabel>();
        chooser.recentNumLabel = new GameObject("Num", root).AddComponent<UILabel>();
        chooser.plusBtn = new GameObject("Plus", root).AddComponent<UIButton>();
        chooser.minusBtn = new GameObject("Minus", root).AddComponent<UIButton>();
        chooser.theInput = new GameObject("Input", root).AddComponent<UIInputField>();
        // Connects the field to the chooser, so that assigning the input's Value in a test reaches
        // OnUIInputChange as typing would.
        chooser.theInput.OnChange.Add(_ => chooser.OnUIInputChange());
        return chooser;
    }

    [Fact]
    public void MaximumOne_DisablesPlus_KeepsMinusTouchable_AndMaxChangesNothing()
    {
        NumInputRoot chooser = MakeChooser();
        chooser.Init(1);
        chooser.OnMaxBtnClicked();

        Assert.Equal(1, chooser.RecentValue);
        Assert.False(chooser.plusBtn!.IsEnabled);
        // Minus stays enabled even though the value is already at its lowest, 1; only plus reacts
        // to the limit here.
        Assert.True(chooser.minusBtn!.IsEnabled);
        Assert.Equal("1", chooser.recentNumLabel!.Text);
    }

    [Fact]
    public void ReachingTheMaximum_DisablesPlus_AndLeavingItEnablesPlusAgain()
    {
        NumInputRoot chooser = MakeChooser();
        chooser.Init(5);
        Assert.True(chooser.minusBtn!.IsEnabled);
        // Starts one below the maximum, so a single plus reaches it and a single minus leaves it
        // again.
        chooser.RecentValue = 4;

        chooser.OnPlusBtnClicked();
        Assert.Equal(5, chooser.RecentValue);
        Assert.False(chooser.plusBtn!.IsEnabled);

        chooser.OnMinusBtnClicked();
        Assert.Equal(4, chooser.RecentValue);
        Assert.True(chooser.plusBtn.IsEnabled);
        Assert.Equal("5", chooser.maxNumLabel!.Text);
    }

    /// <summary>
    /// With a range of 1 to 5, 12 is cut to 5 and 0 is raised to 1, while abc leaves the earlier
    /// value 2 alone.
    /// </summary>
    [Theory]
    [InlineData("12", 5)]
    [InlineData("0", 1)]
    [InlineData("3", 3)]
    [InlineData("abc", 2)]
    public void TypedText_IsLimitedToTheRange_AndLettersAreIgnored(string typed, double expected)
    {
        NumInputRoot chooser = MakeChooser();
        chooser.Init(5);
        // No other data row expects 2, so that result can come only from keeping the old value.
        chooser.RecentValue = 2;

        chooser.theInput!.Value = typed;

        Assert.Equal(expected, chooser.RecentValue);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), chooser.recentNumLabel!.Text);
    }

    /// <summary>
    /// The maximum is whole bundles the diamonds can pay for: 95 / 10 gives 9, shown as 9 * 20 =
    /// 180 items for 90. With too few diamonds, or a cost of zero or less, the maximum is 0, yet
    /// the chooser still stands at one bundle of 20.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 20, 9, "180", "90", 180)]
    [InlineData(5, 10, 20, 0, "20", "10", 20)]
    [InlineData(100, 0, 20, 0, "20", "0", 20)]
    [InlineData(100, -5, 20, 0, "20", "-5", 20)]
    public void BundleChooser_MaximumFromDiamonds_LabelsShowItemsAndCost(int diamonds, int cost, int bundle, double max,
        string countAfterMax, string costAfterMax, int finalNum)
    {
        GameData.Instance.playerInfo.Diamond = diamonds;
        var root = new GameObject("Buy");
        NumInputRoot_BuyItem chooser = root.AddComponent<NumInputRoot_BuyItem>();
        chooser.recentNumLabel = new GameObject("Num", root).AddComponent<UILabel>();
        chooser.costLabel = new GameObject("Cost", root).AddComponent<UILabel>();

        chooser.Init(cost, bundle);
        Assert.Equal(max, chooser.MaxValue);
        // Right after Init the label shows the items of one bundle, not the bundle count 1.
        Assert.Equal(bundle.ToString(System.Globalization.CultureInfo.InvariantCulture), chooser.recentNumLabel.Text);

        chooser.OnMaxBtnClicked();
        Assert.Equal(countAfterMax, chooser.recentNumLabel.Text);
        Assert.Equal(costAfterMax, chooser.costLabel.Text);
        Assert.Equal(finalNum, chooser.FinalNum);
    }

    [Fact]
    public void TwoGrowCalls_PlayOneClip_ThatEndsOnTheSecondText()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Grow");
        NumGrowAnimationManager grow = root.AddComponent<NumGrowAnimationManager>();
        grow.targetUILabel = new GameObject("Label", root).AddComponent<UILabel>();
        grow.targetUILabel.Text = "1";
        // The clip changes the label at 0.1 s and reports its end at 0.3 s; these events, not the
        // call, drive the text.
        var clip = new AnimationClip("Grow", 0.3f).AddEvent(0.1f, nameof(NumGrowAnimationManager.ChangeLabel))
            .AddEndEvent(nameof(NumGrowAnimationManager.OnAnimationFinished));
        Animation animation = root.AddComponent<Animation>();
        animation.AddClip(clip);
        animation.DefaultClip = clip;

        grow.SetLabelWithGrowAnimation("2");
        grow.SetLabelWithGrowAnimation("3");
        // No frame has run yet, so the old text is still shown after both calls.
        Assert.Equal("1", grow.targetUILabel.Text);
        host.RunUntil(() => !grow.inAnimation, 60);

        // The second call came during the first animation, and its text wins.
        Assert.Equal("3", grow.targetUILabel.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GrowOnAnInactiveObjectOrWithoutAClip_SetsTheTextAtOnce(bool inactive)
    {
        var root = new GameObject("Grow");
        NumGrowAnimationManager grow = root.AddComponent<NumGrowAnimationManager>();
        grow.targetUILabel = new GameObject("Label", root).AddComponent<UILabel>();
        // In the false case the object stays active but has no Animation component, so no event
        // could ever change the text later.
        root.SetActive(!inactive);

        grow.SetLabelWithGrowAnimation("7");

        Assert.Equal("7", grow.targetUILabel.Text);
        Assert.False(grow.inAnimation);
    }
}
