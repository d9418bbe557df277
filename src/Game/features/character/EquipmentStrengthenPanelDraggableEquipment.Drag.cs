/*
 * Carries a swipe from the first touch to the redraw of the screen. Press and drag events pass
 * through the gesture object, which decides when OnDragStart, OnDrag and OnDragEnd run. OnDragEnd
 * turns touches off and springs the chosen card to the centre, and OnSpringToTarget, run on that
 * card, turns them on again and shows its piece. The cards themselves move; their links to each
 * other stay as they are.
 */
using System.Numerics;
using Engine;
using Engine.UI;

public partial class EquipmentStrengthenPanelDraggableEquipment
{
    void IPressHandler.OnPress(bool isPressed)
    {
        if (gesture.Press(isPressed))
        {
            OnDragEnd();
        }
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (!gesture.Move(out bool starts))
        {
            return;
        }
        if (starts)
        {
            OnDragStart();
        }
        // The movement that starts a drag is also applied, after OnDragStart has put the
        // neighbours in place.
        OnDrag(delta.X);
    }

    public void OnDragStart()
    {
        operatingDraggableEquipment = this;
        SetMiddleOfCurrentScreen(this);
        RecentChangeToType = ChangeToType.ApparentlyMiddle;
        FollowPosition();
        float y = Transform.LocalPosition.Y;
        SwipeRing.Place(leftChangableEquipment, -siblingStartPositionX, y, 0f);
        SwipeRing.Place(rightChangableEquipment, siblingStartPositionX, y, 0f);
    }

    public void OnDrag(float deltaX)
    {
        SwipeRing.Shift(this, deltaX);
        SwipeRing.Shift(leftChangableEquipment, deltaX);
        SwipeRing.Shift(rightChangableEquipment, deltaX);
        // The side shown depends on the new position, so it is set after the shift: at x = -12 the
        // right neighbour appears, at x = 12 the left, and at exactly 10 neither.
        FollowPosition();
    }

    public void OnDragEnd()
    {
        Log.Warning("OnDragEnd called");
        // Touches stay off while the spring runs, so a second drag cannot move the cards on their
        // way; OnSpringToTarget gives them back.
        SetRingTouchable(false);
        BecomeMiddleAfterSpring(SwipeRing.EndDrag(this, leftChangableEquipment, rightChangableEquipment, changeToLeftOrRightThreshold, siblingStartPositionX, springStrength));
    }

    /// <summary>The new middle has arrived: touches on again, and the screen of the current state shows its piece.</summary>
    public void OnSpringToTarget()
    {
        EquipmentStrengthenPanelDraggableEquipment middle = this;
        if (operatingDraggableEquipment != null)
        {
            // The dragged card, which may not be this one, holds the pending target, so it is
            // cleared through the static field.
            operatingDraggableEquipment.newOperatingEDDE = null;
        }
        middle.SetRingTouchable(true);
        Vector3 at = middle.Transform.LocalPosition;
        // Sets x to exactly 0 and keeps y and z, so no remainder of the spring carries into the
        // next drag.
        middle.Transform.LocalPosition = new Vector3(0f, at.Y, at.Z);
        if (middle.operatingEquipment is not { } piece || UIMain.Instance is not { } main)
        {
            return;
        }
        // Must come before ApplyInfo: the strengthen panel draws through theDraggableEquipment,
        // and with the old card still there the piece would be drawn on a card that has left the
        // centre.
        SetMiddleOfCurrentScreen(middle);
        if (main.RecentUISTate == UIState.EquipmentListStrengethenEquipmentState)
        {
            main.theEquipmentStrengthenPanel?.ApplyInfo(piece);
        }
        else if (main.RecentUISTate == UIState.EquipmentAwakeDetailState)
        {
            main.theEquipmentAwakeDetailPanel?.ApplyInfo(piece);
            // On the awake screen the strengthen panel only remembers the piece and is not
            // redrawn.
            main.theEquipmentStrengthenPanel?.UpdateRecentOperatingEquipmentCache(piece);
        }
        else
        {
            // In any other state no panel is told of the piece, the detail panel included.
            return;
        }
        main.theEquipmentDetailPanel?.UpdateRecentOperatingEquipmentCache(piece);
    }

    private static void SetMiddleOfCurrentScreen(EquipmentStrengthenPanelDraggableEquipment item)
    {
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate == UIState.EquipmentListStrengethenEquipmentState && main.theEquipmentStrengthenPanel is { } strengthen)
        {
            strengthen.theDraggableEquipment = item;
        }
        else if (main.RecentUISTate == UIState.EquipmentAwakeDetailState && main.theEquipmentAwakeDetailPanel is { } awake)
        {
            awake.theDraggableEquipment = item;
        }
    }

    private void BecomeMiddleAfterSpring(EquipmentStrengthenPanelDraggableEquipment item)
    {
        newOperatingEDDE = item;
        SpringPosition spring = SwipeRing.SpringTo(item, 0f, springStrength);
        spring.OnFinished.Add(item.OnSpringToTarget);
    }
}
