/*
 * Checks the swipe between the three cards of the equipment detail panel: how a drag moves them,
 * when a release changes the piece and what the panel then shows. The helpers call the press and
 * drag handlers directly, and the tests then run the host's frames until the cards have settled.
 * The three widgets are reused in a ring, so a swipe changes their roles without making new ones.
 * The card being dragged and the one arriving are held in static fields, which is why the class
 * works on reset statics.
 */
using System.Numerics;
using Engine.UI;
using Testing.Screens;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentDetailSwipeTests : StaticStateTest
{
    private readonly ScreenFixture ui;
    private readonly EquipmentDetailPanel panel;
    /// <summary>
    /// These three names describe the starting places and do not follow the cards: after one swipe
    /// to the left, the field named right holds the card in the middle.
    /// </summary>
    private readonly EquipmentDetailDraggableEquipment middle;
    private readonly EquipmentDetailDraggableEquipment left;
    private readonly EquipmentDetailDraggableEquipment right;

    public EquipmentDetailSwipeTests()
    {
        ui = new ScreenFixture();
        panel = ui.Instantiate<EquipmentDetailPanel>("SmallPanel/EquipmentDetailPanel");
        ui.Shell.theEquipmentDetailPanel = panel;
        // The layout's ring: each card's neighbours are the other two.
        middle = panel.theDraggableEquipment!;
        left = middle.leftChangableEquipment!;
        right = middle.rightChangableEquipment!;
        // Cards ignore drags while this flag is off. Most tests here never call the panel's
        // ApplyInfo, which would set it, so it is set by hand.
        panel.showChangeEquipmentbtnCache = true;
    }

    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    private static C_Weapon Piece(int id, int type) => new() { ItemID = id, rank = 1, equipmentType = type };

    private static void Press(EquipmentDetailDraggableEquipment widget, bool down) => ((IPressHandler)widget).OnPress(down);

    /// <summary>
    /// dx is the step since the last call, not the distance from the press; steps add up.
    /// </summary>
    private static void Drag(EquipmentDetailDraggableEquipment widget, float dx) => ((IDragHandler)widget).OnDrag(new Vector2(dx, 0f));

    /// <summary>
    /// Returns as soon as the finger is lifted, before the spring has moved anything, so callers
    /// must run the host before they check where the cards ended.
    /// </summary>
    private static void Swipe(EquipmentDetailDraggableEquipment widget, float dx)
    {
        Press(widget, true);
        Drag(widget, dx);
        Press(widget, false);
    }

    private static float X(EquipmentDetailDraggableEquipment widget) => widget.Transform.LocalPosition.X;

    /// <summary>
    /// The hit areas are switched off while the cards spring, so this doubles as the sign that the
    /// movement has ended.
    /// </summary>
    private static bool Touchable(EquipmentDetailDraggableEquipment widget) => widget.GameObject.GetComponent<UIHitArea>()!.Enabled;

    [Fact]
    public void ShowingAPiece_PutsItsWornNeighboursOnTheSides()
    {
        // No piece of type 5 is worn, and the gap is skipped: the belt of type 6 is the armour's
        // right neighbour.
        C_Weapon hat = Piece(3, 3), armour = Piece(4, 4), belt = Piece(6, 6);
        GameData.Instance.playerInfo.equippedWeaponList = [hat, armour, belt];

        middle.ApplyInfo(armour);

        Assert.Same(armour, middle.operatingEquipment);
        Assert.Same(hat, left.operatingEquipment);
        Assert.Same(belt, right.operatingEquipment);
        string name = EquipmentConfigManger.GetEquipmentConfig(4).name;
        Assert.Equal(HelperTools.AssembleEquimentName(1, name, 0), middle.equipmentNameLabel!.Text);
    }

    /// <summary>
    /// With an empty worn list the sides fall back to the shown piece itself, so no card is left
    /// without one.
    /// </summary>
    [Fact]
    public void ShowingAPiece_WithNothingWorn_ShowsThePieceOnBothSides()
    {
        GameData.Instance.playerInfo.equippedWeaponList.Clear();
        C_Weapon piece = Piece(4, 4);

        middle.ApplyInfo(piece);

        Assert.Same(piece, left.operatingEquipment);
        Assert.Same(piece, right.operatingEquipment);
    }

    [Theory]
    [InlineData(-10f, false, false)]
    [InlineData(-10.1f, false, true)]
    [InlineData(10f, false, false)]
    [InlineData(10.1f, true, false)]
    public void Dragging_ShowsTheNeighbourItHeadsFor_OncePastTheStartDistance(float dx, bool leftShown, bool rightShown)
    {
        Press(middle, true);
        // Two half steps prove that the distance is summed: -10.1 arrives as two steps of -5.05,
        // neither of which passes 10 alone. The sides shift by the same sum, so the left card ends
        // at -700 - 10.1 = -710.1.
        Drag(middle, dx / 2);
        Drag(middle, dx / 2);

        Assert.Equal(dx, X(middle), 3);
        Assert.Equal(-700f + dx, X(left), 3);
        Assert.Equal(700f + dx, X(right), 3);
        Assert.Equal(leftShown, left.GameObject.ActiveSelf);
        Assert.Equal(rightShown, right.GameObject.ActiveSelf);
        Assert.Same(middle, EquipmentDetailDraggableEquipment.operatingDraggableEquipment);
    }

    /// <summary>
    /// Exactly 30 springs back and 30.1 changes the card. Dragging left brings in the right card
    /// and sends the old middle to -700; dragging right mirrors this.
    /// </summary>
    [Theory]
    [InlineData(-30f, "Middle", 0f)]
    [InlineData(-30.1f, "Right", -700f)]
    [InlineData(30f, "Middle", 0f)]
    [InlineData(30.1f, "Left", 700f)]
    public void ReleasingADrag_PastTheThresholdOnly_SpringsTheNeighbourIntoTheMiddle(float dx, string newMiddle, float oldMiddleX)
    {
        Swipe(middle, dx);

        // All three cards refuse touches after the release, also when the drag was too short, so a
        // new drag cannot start in the middle of the spring.
        Assert.False(Touchable(middle) || Touchable(left) || Touchable(right));
        ui.Host.RunUntil(() => Touchable(middle));

        EquipmentDetailDraggableEquipment now = panel.theDraggableEquipment!;
        Assert.Equal(newMiddle, now.Name);
        Assert.Equal(0f, X(now));
        Assert.Equal(oldMiddleX, X(middle), 2);
        Assert.True(Touchable(left) && Touchable(right));
        // The arriving card must be cleared once the spring ends, so that the next swipe does not
        // start with an old one.
        Assert.Null(EquipmentDetailDraggableEquipment.newOperatingEDDE);
    }

    [Fact]
    public void ADragStart_ShowsOrHidesTheSidesOnlyWhenItsChangeTypeChanges()
    {
        Swipe(middle, -50f);
        ui.Host.RunUntil(() => Touchable(middle));
        Assert.True(middle.GameObject.ActiveSelf);
        Assert.False(left.GameObject.ActiveSelf);

        // The new middle starts in the middle, as its type already says: the old middle, now its
        // left side, stays shown until the drag passes the start distance.
        Press(right, true);
        Drag(right, -5f);
        Assert.True(middle.GameObject.ActiveSelf);
        Assert.False(left.GameObject.ActiveSelf);

        // The steps add up to -11, past the start distance of 10. The card heading in is the
        // widget named left, which became the right side after the first swipe.
        Drag(right, -6f);
        Assert.False(middle.GameObject.ActiveSelf);
        Assert.True(left.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Two swipes the same way walk the ring from middle to right to left, and the card that just
    /// left the centre waits at -700.
    /// </summary>
    [Fact]
    public void SwipingTwiceToTheRight_BringsTheThirdWidgetIntoTheMiddle()
    {
        Swipe(middle, -50f);
        ui.Host.RunUntil(() => Touchable(middle));
        Swipe(right, -50f);
        ui.Host.RunUntil(() => Touchable(right));

        Assert.Same(left, panel.theDraggableEquipment);
        Assert.Equal(0f, X(left));
        Assert.Equal(-700f, X(right), 2);
    }

    [Fact]
    public void TheArrivingNeighbour_RedrawsTheDetailForItsPiece_AndKeepsSwipingOn()
    {
        C_Weapon hat = Piece(3, 3), armour = Piece(4, 4), belt = Piece(6, 6);
        GameData.Instance.playerInfo.equippedWeaponList = [hat, armour, belt];
        // Opening through the panel fills the cards and sets the swipe flag, which the redraw for
        // the belt has to keep or the next drag would be ignored.
        panel.ApplyInfo(armour, true);

        Swipe(middle, -50f);
        ui.Host.RunUntil(() => Touchable(middle));

        Assert.Same(belt, panel.targetEquipmentCache);
        Assert.True(panel.showChangeEquipmentbtnCache);
        // The new middle's sides now show the neighbours of the belt.
        Assert.Same(armour, middle.operatingEquipment);
        // The belt is the last worn piece, so its right neighbour wraps round to the hat.
        Assert.Same(hat, left.operatingEquipment);
    }

    [Fact]
    public void OpenedFromTheEquipmentList_DragsDoNotMoveThePiece()
    {
        panel.showChangeEquipmentbtnCache = false;

        // 80 is far past the release threshold of 30, so only the flag can hold the card. The
        // frames are counted because the card stays touchable and waiting for that would end at
        // once.
        Swipe(middle, -80f);
        ui.Host.RunFrames(30);

        Assert.Equal(0f, X(middle));
        Assert.True(Touchable(middle));
        Assert.Null(EquipmentDetailDraggableEquipment.operatingDraggableEquipment);
    }

    /// <summary>
    /// The dragged card is recorded by a drag, not by the press, so a tap leaves nothing behind to
    /// spring or clear.
    /// </summary>
    [Fact]
    public void APlainTap_StartsNoSwipe()
    {
        Press(middle, true);
        Press(middle, false);

        Assert.True(Touchable(middle));
        Assert.Null(EquipmentDetailDraggableEquipment.operatingDraggableEquipment);
    }
}
