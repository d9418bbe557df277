/*
 * Builds one row per survivor and lets the rows' clip events pace the show. ApplyInfo creates the
 * rows and queues their clips, StartFlyingInAnimation plays the first, and each play-next event
 * starts the following clip and sets a new scroll target, which Update eases toward. Once a clip
 * ends with the queue empty, the panel is told that this side has finished.
 */
using System.Numerics;
using Engine;

/// <summary>One column of survivors on the result: the rows fly in one after another, and the column scrolls up past the fifth.</summary>
public class BattleSimulationResultPanelCountPointPropRoot : UICustomPropRoot
{
    public const string LeftClip = "CountPointPropFlyingAnimation";
    public const string RightClip = "CountPointPropFlyingAnimationRightVersion";
    private const int RowsBeforeScroll = 5;
    private const float RowStep = 110f;
    private const float ScrollShare = 0.2f;

    public bool isLeft = true;
    public BattleSimulationResultPanel? theResultPanel;
    public Queue<Animation> animationQueue = new();
    public bool inAnimation;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public int alreadyAppearPropNum;

    private string ClipName => isLeft ? LeftClip : RightClip;

    public void ApplyInfo(BattleSimulationOneSideCountPointStruct info)
    {
        ArgumentNullException.ThrowIfNull(info);
        animationQueue.Clear();
        CreateProp(info.singleCountPointInfoList.Count);
        // Row i takes entry i, so there must not be more rows than entries or the lookup goes out
        // of range.
        for (int i = 0; i < customPropList.Count; i++)
        {
            if (customPropList[i].GetComponent<BattleSimulationResultPanelCountPointProp>() is not { } row)
            {
                continue;
            }
            row.isLeft = isLeft;
            row.ApplyInfo(info.singleCountPointInfoList[i]);
            if (row.GameObject.GetComponent<Animation>() is { } clip)
            {
                animationQueue.Enqueue(clip);
            }
        }
        // Target and position are set together; with only one of them reset, Update would start
        // scrolling at once.
        targetPosition = startPosition;
        Transform.LocalPosition = startPosition;
    }

    public void StartFlyingInAnimation()
    {
        // With no clip queued no event would follow, so an empty side reports its finish here.
        if (animationQueue.Count == 0)
        {
            inAnimation = false;
            theResultPanel?.OnCountPointPropFlyingInAnimationFinished(isLeft);
            return;
        }
        inAnimation = true;
        alreadyAppearPropNum = 0;
        animationQueue.Dequeue().Play(ClipName);
    }

    public void OnTriggerPointRefresh(BattleSimulationCountPointStruct entry) => theResultPanel?.OnTriggerPointRefresh(entry, isLeft);

    public void OnSinglePropAnimationPlayNext()
    {
        alreadyAppearPropNum++;
        SetPosition(alreadyAppearPropNum);
        if (animationQueue.Count > 0)
        {
            animationQueue.Dequeue().Play(ClipName);
        }
    }

    public void OnSinglePropAnimationFinished()
    {
        // Rows that end while clips still wait are ignored, and clearing the flag limits the
        // report to one per start.
        if (animationQueue.Count == 0 && inAnimation)
        {
            inAnimation = false;
            theResultPanel?.OnCountPointPropFlyingInAnimationFinished(isLeft);
        }
    }

    public void SetPosition(int inputNum)
    {
        // Up to five rows leave the column at its start; the seventh gives (7 - 5) * 110, so the
        // target is 220 above it.
        targetPosition = inputNum <= RowsBeforeScroll
            ? startPosition
            : new Vector3(targetPosition.X, startPosition.Y + ((inputNum - RowsBeforeScroll) * RowStep), targetPosition.Z);
    }

    protected override void Update()
    {
        Vector3 at = Transform.LocalPosition;
        if (at.Y != targetPosition.Y)
        {
            // A fifth of the way each frame, so the scroll follows the frame rate.
            Transform.LocalPosition = new Vector3(at.X, at.Y + ((targetPosition.Y - at.Y) * ScrollShare), at.Z);
        }
    }
}
