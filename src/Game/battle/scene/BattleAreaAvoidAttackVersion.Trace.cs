using System.Collections;
using System.Numerics;
using Engine;

// Tracing the path: point 1 starts it, each point in turn is reached by dragging over it.
public partial class BattleAreaAvoidAttackVersion
{
    /// <summary>Press-down on point 1.</summary>
    public void StartAvoid()
    {
        if (gridNum <= 1)
        {
            // A lone point has no line to draw: pressing it is the whole trace.
            ReachPoint(1, byDrag: false);
            return;
        }
        BeginTrace();
    }

    /// <summary>Release of a press that began on a point; a completed trace still reports its success.</summary>
    public void CancelAvoid()
    {
        recentWaitingDragOverNum = 1;
        foreach (BattleAreaAvoidAttackVersionClickingArea point in avoidAttackGridList)
        {
            point.SetToNotActivatedVersion();
        }
        foreach (GridLine line in gridLineList)
        {
            line.GameObject.SetActive(false);
        }
    }

    /// <summary>A drag passed over point <paramref name="no"/>; only the awaited point counts.</summary>
    public void DragOverGrid(int no) => ReachPoint(no, byDrag: true);

    private void ReachPoint(int no, bool byDrag)
    {
        if (no != recentWaitingDragOverNum || no < 1 || no > avoidAttackGridList.Count)
        {
            return;
        }
        avoidAttackGridList[no - 1].SetToActivatedVersion();
        if (no >= 2)
        {
            gridLineList[no - 2].SetLine(PointPosition(no - 1), PointPosition(no));
        }
        else if (byDrag)
        {
            // A drag that reaches point 1 starts the trace; there is no line behind it.
            Log.Warning("Argument is out of range");
        }
        if (no <= gridLineList.Count)
        {
            GridLine free = gridLineList[no - 1];
            free.GameObject.SetActive(true);
            free.SetLine(PointPosition(no), PointerLocalPosition());
        }
        else
        {
            Log.Warning("recentWaitingDragOverNum > gridLineList.Count");
        }
        recentWaitingDragOverNum = no + 1;
        if (no == gridNum)
        {
            CompleteTrace();
        }
    }

    /// <summary>Waits out the success delay, then reports; hiding the version ends it unreported.</summary>
    public IEnumerator isSuccess()
    {
        yield return Wait.Seconds(SuccessDelay);
        BattleManager.Instance?.AvoidAttackSuccess();
    }

    /// <summary>The pointer as a local position of the version: screen position minus the screen centre.</summary>
    public static Vector3 PointerLocalPosition()
    {
        Vector2 pointer = Input.PointerPosition;
        return new Vector3(pointer.X - Screen.Width / 2, pointer.Y - Screen.Height / 2, 0);
    }

    private void BeginTrace()
    {
        recentWaitingDragOverNum = 2;
        avoidAttackGridList[0].SetToActivatedVersion();
        if (gridLineList.Count > 0)
        {
            gridLineList[0].GameObject.SetActive(true);
            gridLineList[0].SetLine(PointPosition(1), PointerLocalPosition());
        }
    }

    // Redraws the line from the last reached point to the pointer while a trace runs.
    private void FollowPointer()
    {
        if (isAlreadySuccess || recentWaitingDragOverNum < 2)
        {
            return;
        }
        int reached = recentWaitingDragOverNum - 1;
        if (reached <= gridLineList.Count)
        {
            gridLineList[reached - 1].SetLine(PointPosition(reached), PointerLocalPosition());
        }
    }

    private void CompleteTrace()
    {
        foreach (BattleAreaAvoidAttackVersionClickingArea point in avoidAttackGridList)
        {
            point.PlayBurstEffect();
        }
        foreach (GridLine line in gridLineList)
        {
            line.SetLineToBrightVersion();
        }
        isAlreadySuccess = true;
        StartRoutine(isSuccess());
    }

    private Vector3 PointPosition(int no) => avoidAttackGridList[no - 1].Transform.LocalPosition;
}
