/*
 * Checks how configured float offsets reach a sprite's integer anchors, first by applying one
 * struct directly and then through the resolution helper, which picks the above or below value.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class AlternativeAnchorTests : StaticStateTest
{
    /// <summary>
    /// The two signs tell truncation from its neighbours: flooring would turn -12.9 into -13, and
    /// rounding would turn 12.9 into 13.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 12)]
    [InlineData(-12.9f, -12)]
    public void Offsets_AreTruncatedTowardZero(float value, int expected)
    {
        var bar = new GameObject("Bar").AddComponent<UISprite>();
        var anchor = new AlternativeAnchorStruct
        {
            target = bar,
            anchorDirection = AlternativeAnchorStruct.AnchorDirection.Left,
            valueAboveThreshold = value,
        };

        anchor.ApplyToAboveVersion();

        Assert.Equal(expected, bar.LeftAnchor.Absolute);
    }

    [Fact]
    public void ResolutionHelper_AppliesTheTallOffsetsAboveTheThreshold_AndTheShortOnesAtIt()
    {
        var bar = new GameObject("Bar").AddComponent<UISprite>();
        var anchor = new AlternativeAnchorStruct
        {
            target = bar,
            anchorDirection = AlternativeAnchorStruct.AnchorDirection.Top,
            valueAboveThreshold = -40f,
            valueBelowThreshold = -10f,
        };
        var helper = new GameObject("Helper").AddComponent<UIResolutionHelper>();
        helper.anchorStructs = [anchor];

        // 1125 and 1124 are adjacent, so the switch lies exactly between them. The second call
        // must also overwrite the offset left by the first.
        helper.ApplyResolution(1125);
        Assert.Equal(-40, bar.TopAnchor.Absolute);
        helper.ApplyResolution(1124);
        Assert.Equal(-10, bar.TopAnchor.Absolute);
    }
}
