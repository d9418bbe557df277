using System.Numerics;
using Engine;
using Engine.UI;

public partial class EquipmentStrengthenPanelDraggableEquipment
{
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
        if (!pressed)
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
        operatingDraggableEquipment = this;
        SetMiddleOfCurrentScreen(this);
        RecentChangeToType = ChangeToType.ApparentlyMiddle;
        FollowPosition();
        float y = Transform.LocalPosition.Y;
        Place(leftChangableEquipment, -siblingStartPositionX, y);
        Place(rightChangableEquipment, siblingStartPositionX, y);
    }

    public void OnDrag(float deltaX)
    {
        Shift(this, deltaX);
        Shift(leftChangableEquipment, deltaX);
        Shift(rightChangableEquipment, deltaX);
        FollowPosition();
    }

    public void OnDragEnd()
    {
        Log.Warning("OnDragEnd called");
        SetRingTouchable(false);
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
            Settle(leftChangableEquipment, -siblingStartPositionX);
            Settle(rightChangableEquipment, siblingStartPositionX);
            BecomeMiddleAfterSpring(this);
        }
    }

    /// <summary>The new middle has arrived: touches on again, and the screen of the current state shows its piece.</summary>
    public void OnSpringToTarget()
    {
        EquipmentStrengthenPanelDraggableEquipment middle = this;
        if (operatingDraggableEquipment != null)
        {
            operatingDraggableEquipment.newOperatingEDDE = null;
        }
        middle.SetRingTouchable(true);
        Vector3 at = middle.Transform.LocalPosition;
        middle.Transform.LocalPosition = new Vector3(0f, at.Y, at.Z);
        if (middle.operatingEquipment is not { } piece || UIMain.Instance is not { } main)
        {
            return;
        }
        SetMiddleOfCurrentScreen(middle);
        if (main.RecentUISTate == UIState.EquipmentListStrengethenEquipmentState)
        {
            main.theEquipmentStrengthenPanel?.ApplyInfo(piece);
        }
        else if (main.RecentUISTate == UIState.EquipmentAwakeDetailState)
        {
            main.theEquipmentAwakeDetailPanel?.ApplyInfo(piece);
            main.theEquipmentStrengthenPanel?.UpdateRecentOperatingEquipmentCache(piece);
        }
        else
        {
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
        SpringPosition spring = SpringTo(item, 0f);
        spring.OnFinished.Add(item.OnSpringToTarget);
    }

    private static void Settle(EquipmentStrengthenPanelDraggableEquipment? item, float x)
    {
        if (item == null)
        {
            return;
        }
        if (item.GameObject.ActiveSelf)
        {
            SpringTo(item, x);
        }
        else
        {
            JumpTo(item, x);
        }
    }

    // Each spring carries only the handler of the current swipe, never one left from an earlier one.
    private static SpringPosition SpringTo(EquipmentStrengthenPanelDraggableEquipment item, float x)
    {
        Vector3 at = item.Transform.LocalPosition;
        SpringPosition spring = SpringPosition.Begin(item.GameObject, new Vector3(x, at.Y, at.Z), springStrength);
        spring.OnFinished.Clear();
        return spring;
    }

    private static void JumpTo(EquipmentStrengthenPanelDraggableEquipment? item, float x)
    {
        if (item == null)
        {
            return;
        }
        StopSpring(item);
        Vector3 at = item.Transform.LocalPosition;
        item.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }

    private static void Place(EquipmentStrengthenPanelDraggableEquipment? item, float x, float y)
    {
        if (item == null)
        {
            return;
        }
        StopSpring(item);
        item.Transform.LocalPosition = new Vector3(x, y, 0f);
    }

    private static void StopSpring(EquipmentStrengthenPanelDraggableEquipment item)
    {
        if (item.GameObject.GetComponent<SpringPosition>() is { } spring)
        {
            spring.Enabled = false;
            spring.OnFinished.Clear();
        }
    }

    private static void Shift(EquipmentStrengthenPanelDraggableEquipment? item, float deltaX)
    {
        if (item == null)
        {
            return;
        }
        Vector3 at = item.Transform.LocalPosition;
        item.Transform.LocalPosition = new Vector3(at.X + deltaX, at.Y, at.Z);
    }
}
