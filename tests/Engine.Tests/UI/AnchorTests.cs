/*
 * Checks how a widget's anchors set its size and position from the edges of a target widget. The
 * constructor puts a 400 by 300 frame and a 100 by 40 bar under one root; each test sets the bar's
 * anchors and then calls ResetAndUpdateAnchors, which applies them.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class AnchorTests : StaticStateTest
{
    private readonly UISprite frame;
    private readonly UISprite bar;

    public AnchorTests()
    {
        var root = new GameObject("Root");
        frame = new GameObject("Frame", root).AddComponent<UISprite>();
        (frame.Width, frame.Height) = (400, 300);
        bar = new GameObject("Bar", root).AddComponent<UISprite>();
        (bar.Width, bar.Height) = (100, 40);
    }

    [Fact]
    public void AnchoredSides_FollowTheirTargetEdges_WithTheirOffsets()
    {
        // With Pivot Top the local position is the middle of the top edge, hence Y = 150 - 12 =
        // 138. The bottom edge lies at 150 - 52 = 98, which leaves a height of 40.
        bar.Pivot = UIWidgetPivot.Top;
        bar.TopAnchor.Target = frame.GameObject;
        bar.TopAnchor.Relative = 1f;
        bar.TopAnchor.Absolute = -12;
        bar.BottomAnchor.Target = frame.GameObject;
        bar.BottomAnchor.Relative = 1f;
        bar.BottomAnchor.Absolute = -52;
        bar.LeftAnchor.Target = frame.GameObject;
        bar.RightAnchor.Target = frame.GameObject;
        bar.RightAnchor.Relative = 1f;

        bar.ResetAndUpdateAnchors();

        // Frame spans x -200..200, y -150..150; the bar's top sits 12 below the frame's top.
        Assert.Equal(400, bar.Width);
        Assert.Equal(40, bar.Height);
        Assert.Equal(new Vector3(0f, 138f, 0f), bar.Transform.LocalPosition);
    }

    [Fact]
    public void OneAnchoredSide_MovesOnlyThatEdge()
    {
        // With Pivot Bottom the local Y is the bottom edge, so moving only the top changes the
        // height, from 40 to 150, and not the position.
        bar.Pivot = UIWidgetPivot.Bottom;
        bar.TopAnchor.Target = frame.GameObject;
        bar.TopAnchor.Relative = 1f;

        bar.ResetAndUpdateAnchors();

        // The bottom stays at 0, the top goes to the frame's top.
        Assert.Equal(150, bar.Height);
        Assert.Equal(0f, bar.Transform.LocalPosition.Y);
    }

    [Fact]
    public void UnanchoredWidget_KeepsItsPlaceAndSize()
    {
        // A place other than the origin shows that the update does not reset the position of a
        // widget without targets.
        bar.Transform.LocalPosition = new Vector3(5f, 6f, 0f);
        bar.ResetAndUpdateAnchors();
        Assert.Equal((100, 40), (bar.Width, bar.Height));
        Assert.Equal(new Vector3(5f, 6f, 0f), bar.Transform.LocalPosition);
    }
}
