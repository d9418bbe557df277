using System.Numerics;
using Engine;

/// <summary>
/// The guiding finger of the first dodge: it rests on point 1, glides along the path one step
/// per <see cref="timeThreshold"/> with its touch effect, rests on the last point and starts over.
/// </summary>
public class BattleAreaAvoidAttackVersionTutorialManager : Component
{
    public BattleAreaAvoidAttackVersion? theBattleArea;
    public GameObject? guideFingerGO;
    public GameObject? effectRootOnGuideFingerGO;
    public bool inAnimation;
    public int recentStartClickingAreaNum = -1;
    public float accumulatedTime;
    public float timeThreshold = 0.5f;

    public void StartTutorial()
    {
        guideFingerGO?.SetActive(true);
        effectRootOnGuideFingerGO?.SetActive(false);
        recentStartClickingAreaNum = -1;
        accumulatedTime = 0;
        inAnimation = true;
        SetPosition(recentStartClickingAreaNum, 0);
    }

    /// <summary>Hides the finger only; the animation state is left for the next start.</summary>
    public void HideTutorial() => guideFingerGO?.SetActive(false);

    protected override void Update()
    {
        if (inAnimation)
        {
            Step(Time.DeltaTime);
        }
    }

    public void Step(float deltaTime)
    {
        int count = PointCount;
        accumulatedTime += deltaTime;
        if (timeThreshold > 0 && accumulatedTime >= timeThreshold)
        {
            accumulatedTime = 0;
            recentStartClickingAreaNum++;
            if (recentStartClickingAreaNum == 0)
            {
                effectRootOnGuideFingerGO?.SetActive(true);
            }
            if (recentStartClickingAreaNum >= count)
            {
                recentStartClickingAreaNum = -1;
                effectRootOnGuideFingerGO?.SetActive(false);
            }
        }
        SetPosition(recentStartClickingAreaNum, timeThreshold > 0 ? accumulatedTime / timeThreshold : 1);
    }

    /// <summary>
    /// Puts the finger between the point after <paramref name="recentPosition"/> and the one after
    /// that (capped at the last point), <paramref name="factor"/> of the way; -1 rests on point 1.
    /// </summary>
    public void SetPosition(int recentPosition, float factor)
    {
        List<BattleAreaAvoidAttackVersionClickingArea>? points = theBattleArea?.avoidAttackGridList;
        if (guideFingerGO == null || points == null || points.Count == 0)
        {
            return;
        }
        int last = points.Count - 1;
        Vector3 position;
        if (recentPosition < 0)
        {
            position = points[0].Transform.LocalPosition;
        }
        else
        {
            Vector3 from = points[Math.Min(recentPosition, last)].Transform.LocalPosition;
            Vector3 to = points[Math.Min(recentPosition + 1, last)].Transform.LocalPosition;
            position = Vector3.Lerp(from, to, Math.Clamp(factor, 0, 1));
        }
        guideFingerGO.Transform.LocalPosition = position;
    }

    private int PointCount => theBattleArea?.avoidAttackGridList.Count ?? 0;
}
