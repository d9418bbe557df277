/*
 * Checks that a grid line draws a segment by placing one sprite at its start, setting the sprite's
 * height to the segment's length and rotating it towards the end.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class GridLineTests : StaticStateTest
{
    [Theory]
    [InlineData(0, 150)]
    [InlineData(150, 0)]
    [InlineData(-150, -150)]
    [InlineData(0, -150)]
    public void SetLine_StretchesTheSpriteFromTheStart_TurnedOntoTheSegment(float dx, float dy)
    {
        using var host = new HeadlessHost();
        var line = new GameObject("GridLine").AddComponent<GridLine>();
        line.lineSprite = new GameObject("Line", line.GameObject).AddComponent<UISprite>();
        line.lineSpriteActivated = new GameObject("Activated", line.GameObject).AddComponent<UISprite>();
        line.lineSpriteBright = new GameObject("Bright", line.GameObject).AddComponent<UISprite>();
        var from = new Vector3(-150, -150, 0);

        line.SetLine(from, from + new Vector3(dx, dy, 0));

        UISprite drawn = line.lineSpriteActivated;
        // The length is cut to a whole number: the diagonal (-150, -150) measures 212.13 and gives
        // a height of 212.
        Assert.Equal((int)MathF.Sqrt(dx * dx + dy * dy), drawn.Height);
        Assert.Equal(GridLine.LineWidth, drawn.Width);
        Assert.Equal(from, drawn.Transform.LocalPosition);
        // An unturned sprite extends along +Y, so +Y after the rotation must match the segment's
        // direction, within a small float tolerance.
        Vector3 up = Vector3.Transform(Vector3.UnitY, drawn.Transform.LocalRotation);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(dx, dy, 0)), up) < 1e-4f, up.ToString());
        Assert.Equal([false, true, false], new[] { line.lineSprite, drawn, line.lineSpriteBright }.Select(s => s.GameObject.ActiveSelf));
    }
}
