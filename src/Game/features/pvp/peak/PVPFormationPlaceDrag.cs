using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// A place of the model field, or its remove area, as the UI's drag events see it: a finger's drag
/// that starts on a place and is released over another place or the remove area reaches the field
/// as the touch steps a pointer gives it, at the screen points of the places it passes.
/// </summary>
public class PVPFormationPlaceDrag : Component, IDragStartHandler, IDragHandler, IDragOverHandler, IDragOutHandler, IDragEndHandler
{
    /// <summary>Far off the screen: over no place.</summary>
    private static readonly Vector2 Nowhere = new(-100_000f, -100_000f);

    /// <summary>
    /// The place the touch last left and the frame it did: a release hears the leave first, in
    /// the same frame, and still drops there.
    /// </summary>
    private static Vector2 leftPoint;
    private static int leftFrame = -1;

    public PVPChangeFormation? changeFormation;

    internal static void ResetStatics()
    {
        leftPoint = Vector2.Zero;
        leftFrame = -1;
    }

    private Vector2 start;
    private Vector2 moved;

    private bool Dragging => changeFormation is { changingIndex: >= 0 };

    public void OnDragStart()
    {
        start = PVPFormationPanel.ScreenPointOf(GameObject);
        moved = Vector2.Zero;
        changeFormation?.TouchBegan(start);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!Dragging)
        {
            return;
        }
        moved += delta;
        changeFormation!.TouchMoved(start + moved);
    }

    /// <summary>Arriving over a place or the remove area: the touch stands on its centre.</summary>
    public void OnDragOver(GameObject dragged)
    {
        if (Dragging && dragged.GetComponent<PVPFormationPlaceDrag>() != null)
        {
            changeFormation!.TouchMoved(PVPFormationPanel.ScreenPointOf(GameObject));
        }
    }

    /// <summary>Leaving it: a release now drops over nothing and the model goes back.</summary>
    public void OnDragOut(GameObject dragged)
    {
        if (Dragging && dragged.GetComponent<PVPFormationPlaceDrag>() != null && !ReferenceEquals(dragged, GameObject))
        {
            leftPoint = PVPFormationPanel.ScreenPointOf(GameObject);
            leftFrame = Time.FrameCount;
            changeFormation!.TouchMoved(Nowhere);
        }
    }

    public void OnDragEnd()
    {
        if (!Dragging)
        {
            return;
        }
        var point = new Vector2(changeFormation!.inputPosition.X, changeFormation.inputPosition.Y);
        changeFormation.TouchEnded(point == Nowhere && leftFrame == Time.FrameCount ? leftPoint : point);
        leftFrame = -1;
    }
}
