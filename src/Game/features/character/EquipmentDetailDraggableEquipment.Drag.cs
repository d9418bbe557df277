/*
 * Carries a swipe from the first touch to the newly centred piece. The press and drag handlers ask
 * gesture when a drag starts or ends; the start places the neighbours, each move shifts all three
 * widgets, and the end springs the chosen one to x = 0. OnSpringToTarget then finishes the change,
 * finding that widget in the static newOperatingEDDE.
 */
using System.Numerics;
using Engine;
using Engine.UI;

public partial class EquipmentDetailDraggableEquipment
{
    private static EquipmentDetailPanel? DetailPanel => UIMain.Instance?.theEquipmentDetailPanel;

    // Swiping is for the worn pieces only: the detail opened from the list ignores drags.
    private static bool SwipeAllowed => DetailPanel is { showChangeEquipmentbtnCache: true };

    void IPressHandler.OnPress(bool isPressed)
    {
        if (gesture.Press(isPressed))
        {
            OnDragEnd();
        }
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        // The order matters: while swiping is not allowed, Move is not called and the gesture does
        // not advance.
        if (!SwipeAllowed || !gesture.Move(out bool starts))
        {
            return;
        }
        if (starts)
        {
            OnDragStart();
        }
        OnDrag(delta.X);
    }

    public void OnDragStart()
    {
        if (!SwipeAllowed)
        {
            return;
        }
        operatingDraggableEquipment = this;
        DetailPanel!.theDraggableEquipment = this;
        UpdateRecentChangeToTypeFormLocalPosition();
        float y = Transform.LocalPosition.Y;
        // The neighbours start 700 to either side at this widget's height, so leftovers of an
        // earlier swipe do not offset them.
        SwipeRing.Place(leftChangableEquipment, -siblingStartPositionX, y);
        SwipeRing.Place(rightChangableEquipment, siblingStartPositionX, y);
    }

    public void OnDrag(float deltaX)
    {
        if (!SwipeAllowed)
        {
            return;
        }
        SwipeRing.Shift(this, deltaX);
        SwipeRing.Shift(leftChangableEquipment, deltaX);
        SwipeRing.Shift(rightChangableEquipment, deltaX);
        // Checked again after the shift because the visible neighbour depends on the new x: -12
        // shows the right one, 12 the left, -8 neither.
        UpdateRecentChangeToTypeFormLocalPosition();
    }

    public void OnDragEnd()
    {
        if (!SwipeAllowed)
        {
            return;
        }
        // Touches go off before the spring starts, so no new drag disturbs the ring until
        // OnSpringToTarget turns them on.
        DisableAllColliderBox();
        BecomeMiddleAfterSpring(SwipeRing.EndDrag(this, leftChangableEquipment, rightChangableEquipment, changeToLeftOrRightThreshold, siblingStartPositionX, springStrength));
    }

    /// <summary>The new middle has arrived: touches on again and the detail redraws for its piece.</summary>
    public void OnSpringToTarget()
    {
        EquipmentDetailDraggableEquipment middle = newOperatingEDDE ?? this;
        newOperatingEDDE = null;
        middle.EnableAllColliderBox();
        Vector3 at = middle.Transform.LocalPosition;
        // Sets x to exactly 0, so the next drag is measured from the true centre.
        middle.Transform.LocalPosition = new Vector3(0f, at.Y, at.Z);
        if (DetailPanel is not { } panel)
        {
            return;
        }
        panel.theDraggableEquipment = middle;
        if (middle.operatingEquipment != null)
        {
            // Passing the flag back unchanged keeps the detail in its present mode, and with it
            // the permission to swipe.
            panel.ApplyInfo(middle.operatingEquipment, panel.showChangeEquipmentbtnCache);
        }
    }

    private static void BecomeMiddleAfterSpring(EquipmentDetailDraggableEquipment widget)
    {
        newOperatingEDDE = widget;
        SpringPosition spring = SwipeRing.SpringTo(widget, 0f, springStrength);
        spring.OnFinished.Add(widget.OnSpringToTarget);
    }
}
