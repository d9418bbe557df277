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
        if (isPressed)
        {
            pressed = true;
            return;
        }
        pressed = false;
        if (dragging)
        {
            dragging = false;
            OnDragEnd();
        }
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (!pressed || !SwipeAllowed)
        {
            return;
        }
        if (!dragging)
        {
            dragging = true;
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
        // The sides may still be up from the last swipe or the template: show them as the type says.
        ApplyRecentChangeToType();
        float y = Transform.LocalPosition.Y;
        PlaceSibling(leftChangableEquipment, -siblingStartPositionX, y);
        PlaceSibling(rightChangableEquipment, siblingStartPositionX, y);
    }

    public void OnDrag(float deltaX)
    {
        if (!SwipeAllowed)
        {
            return;
        }
        Shift(this, deltaX);
        Shift(leftChangableEquipment, deltaX);
        Shift(rightChangableEquipment, deltaX);
        UpdateRecentChangeToTypeFormLocalPosition();
    }

    public void OnDragEnd()
    {
        if (!SwipeAllowed)
        {
            return;
        }
        DisableAllColliderBox();
        float x = Transform.LocalPosition.X;
        if (x < -changeToLeftOrRightThreshold && rightChangableEquipment != null)
        {
            SpringTo(this, -siblingStartPositionX);
            JumpTo(leftChangableEquipment, -2 * siblingStartPositionX);
            BecomeMiddleAfterSpring(rightChangableEquipment);
        }
        else if (x > changeToLeftOrRightThreshold && leftChangableEquipment != null)
        {
            SpringTo(this, siblingStartPositionX);
            JumpTo(rightChangableEquipment, 2 * siblingStartPositionX);
            BecomeMiddleAfterSpring(leftChangableEquipment);
        }
        else
        {
            SettleSibling(leftChangableEquipment, -siblingStartPositionX);
            SettleSibling(rightChangableEquipment, siblingStartPositionX);
            BecomeMiddleAfterSpring(this);
        }
    }

    /// <summary>The new middle has arrived: touches on again and the detail redraws for its piece.</summary>
    public void OnSpringToTarget()
    {
        EquipmentDetailDraggableEquipment middle = newOperatingEDDE ?? this;
        newOperatingEDDE = null;
        middle.EnableAllColliderBox();
        Vector3 at = middle.Transform.LocalPosition;
        middle.Transform.LocalPosition = new Vector3(0f, at.Y, at.Z);
        if (DetailPanel is not { } panel)
        {
            return;
        }
        panel.theDraggableEquipment = middle;
        if (middle.operatingEquipment != null)
        {
            panel.ApplyInfo(middle.operatingEquipment, panel.showChangeEquipmentbtnCache);
        }
    }

    private static void BecomeMiddleAfterSpring(EquipmentDetailDraggableEquipment widget)
    {
        newOperatingEDDE = widget;
        SpringPosition spring = SpringTo(widget, 0f);
        spring.OnFinished.Add(widget.OnSpringToTarget);
    }

    private static void SettleSibling(EquipmentDetailDraggableEquipment? widget, float x)
    {
        if (widget == null)
        {
            return;
        }
        if (widget.GameObject.ActiveSelf)
        {
            SpringTo(widget, x);
        }
        else
        {
            JumpTo(widget, x);
        }
    }

    // Each spring carries only the handler of the current swipe, never one left from an earlier one.
    private static SpringPosition SpringTo(EquipmentDetailDraggableEquipment widget, float x)
    {
        Vector3 at = widget.Transform.LocalPosition;
        SpringPosition spring = SpringPosition.Begin(widget.GameObject, new Vector3(x, at.Y, at.Z), springStrength);
        spring.OnFinished.Clear();
        return spring;
    }

    private static void JumpTo(EquipmentDetailDraggableEquipment? widget, float x)
    {
        if (widget == null)
        {
            return;
        }
        StopSpring(widget);
        Vector3 at = widget.Transform.LocalPosition;
        widget.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }

    private static void PlaceSibling(EquipmentDetailDraggableEquipment? widget, float x, float y)
    {
        if (widget == null)
        {
            return;
        }
        StopSpring(widget);
        widget.Transform.LocalPosition = new Vector3(x, y, widget.Transform.LocalPosition.Z);
    }

    private static void StopSpring(EquipmentDetailDraggableEquipment widget)
    {
        if (widget.GameObject.GetComponent<SpringPosition>() is { } spring)
        {
            spring.Enabled = false;
            spring.OnFinished.Clear();
        }
    }

    private static void Shift(EquipmentDetailDraggableEquipment? widget, float deltaX)
    {
        if (widget == null)
        {
            return;
        }
        Vector3 at = widget.Transform.LocalPosition;
        widget.Transform.LocalPosition = new Vector3(at.X + deltaX, at.Y, at.Z);
    }
}
