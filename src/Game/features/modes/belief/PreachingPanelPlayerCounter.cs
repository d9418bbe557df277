using System.Numerics;
using Engine;

/// <summary>
/// The player's counter on the belief board: walks the ring one block at a time, either the one
/// result of a throw (a single walk) or the chain of results a travel brings (a continuous walk,
/// three times faster). The baffle plate is up for the whole walk.
/// </summary>
public class PreachingPanelPlayerCounter : Component
{
    public const float BlockMoveSeconds = 0.6f;
    public const float ContinuousSpeedUp = 3f;
    public const float SwellScale = 1.25f;

    public Engine.UI.UISprite? portrait;
    public Engine.UI.UILabel? playerNameLabel;

    public PreachingPanel? thePanel;
    public SinglePreachingArea? recentSinglePreachingArea;

    public bool inAnimation;
    public Vector3 startLocalPosition;
    public Vector3 targetLocalPosition;
    public float accumulatedTime;
    public float totalTime = BlockMoveSeconds;

    public bool inContinuousMoveMode;
    public Queue<C_BeliefGoResult> goResultQueue = new();
    public List<C_BeliefUpgradeStructureResponse> upgradStructureList = new();
    public C_BeliefGoResult? beliefGoResultCache;
    public int stepAmountCache;

    /// <summary>A move an event caused during a travel: walked next, before the travel's following result.</summary>
    public C_BeliefGoResult? eventMoveCache;

    public float TotalTime => inContinuousMoveMode ? totalTime / ContinuousSpeedUp : totalTime;

    /// <summary>True from the start of a walk until its end.</summary>
    public bool Walking { get; private set; }

    /// <summary>One throw's walk; a negative step walks backwards.</summary>
    public void StepForward(int stepAmount, C_BeliefGoResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        inContinuousMoveMode = false;
        Walking = true;
        UIMain.Instance?.ShowBafflePlate();
        stepAmountCache = stepAmount;
        beliefGoResultCache = result;
        SingleStepForward();
    }

    /// <summary>
    /// A travel's chain of results, walked one after the other. Results left from an earlier chain
    /// are dropped, and an empty chain changes nothing.
    /// </summary>
    public void StepForward(List<C_BeliefGoResult> results, List<C_BeliefUpgradeStructureResponse> upgrades)
    {
        if (results == null || results.Count == 0)
        {
            Log.Warning("belief travel without results, nothing to walk");
            return;
        }
        goResultQueue.Clear();
        eventMoveCache = null;
        foreach (C_BeliefGoResult result in results)
        {
            goResultQueue.Enqueue(result);
        }
        upgradStructureList = upgrades ?? new List<C_BeliefUpgradeStructureResponse>();
        inContinuousMoveMode = true;
        Walking = true;
        UIMain.Instance?.ShowBafflePlate();
        beliefGoResultCache = goResultQueue.Dequeue();
        stepAmountCache = beliefGoResultCache.step;
        SingleStepForward();
    }

    public void SingleStepForward()
    {
        while (true)
        {
            if (stepAmountCache > 0)
            {
                stepAmountCache--;
                if (recentSinglePreachingArea?.nextPreachingArea is { } next)
                {
                    MoveTo(next);
                    return;
                }
                continue;
            }
            if (stepAmountCache < 0)
            {
                stepAmountCache++;
                if (recentSinglePreachingArea?.lastPreachingArea is { } last)
                {
                    MoveTo(last);
                    return;
                }
                continue;
            }
            if (!inContinuousMoveMode)
            {
                StepFinished();
                return;
            }
            if (beliefGoResultCache != null)
            {
                SolveContinuousGoResult(beliefGoResultCache);
            }
            C_BeliefGoResult? following = eventMoveCache;
            eventMoveCache = null;
            if (following == null && goResultQueue.Count > 0)
            {
                following = goResultQueue.Dequeue();
            }
            if (following == null)
            {
                FinishWalk();
                return;
            }
            beliefGoResultCache = following;
            stepAmountCache = following.step;
        }
    }

    public void MoveTo(SinglePreachingArea area)
    {
        ArgumentNullException.ThrowIfNull(area);
        inAnimation = true;
        recentSinglePreachingArea = area;
        Transform.SetParent(area.Transform, worldPositionStays: true);
        startLocalPosition = Transform.LocalPosition;
        targetLocalPosition = Vector3.Zero;
        accumulatedTime = 0f;
        totalTime = BlockMoveSeconds;
    }

    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        float total = TotalTime;
        BoardTokenSlide.Apply(Transform, startLocalPosition, targetLocalPosition, accumulatedTime, total, SwellScale);
        if (accumulatedTime < total)
        {
            return;
        }
        accumulatedTime = total;
        Transform.LocalPosition = targetLocalPosition;
        Transform.LocalScale = Vector3.One;
        if (recentSinglePreachingArea?.index == 0)
        {
            thePanel?.PopUpBeliefPtGet();
        }
        inAnimation = false;
        SingleStepForward();
    }

    /// <summary>The end of a single walk: the plate goes before the landing pop-up opens.</summary>
    public void StepFinished()
    {
        Walking = false;
        UIMain.Instance?.HideBafflePlate();
        if (beliefGoResultCache != null)
        {
            thePanel?.SolveBeliefGoResponse(beliefGoResultCache);
        }
    }

    private void FinishWalk()
    {
        Walking = false;
        inContinuousMoveMode = false;
        UIMain.Instance?.HideBafflePlate();
    }

    /// <summary>
    /// One result of a travel: the board takes its values, its event is applied, and a move the
    /// event caused is walked next within the chain rather than as a walk of its own.
    /// </summary>
    public void SolveContinuousGoResult(C_BeliefGoResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        C_BeliefInfo? board = GameData.Instance.playerInfo.beliefInfo;
        if (board != null)
        {
            PreachingPanel.TakeResultValues(board, result);
        }
        // No building pop-up opens during a travel.
        result.isWaitingForBuild = false;
        if (result.eventId > 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(PreachingConfigManager.GetBeliefEventConfig(result.eventId).description ?? "");
        }
        PreachingPanelEventPopUp.SolveGoResult(result, move => eventMoveCache = move);
        if (board != null)
        {
            foreach (C_BeliefUpgradeStructureResponse upgrade in upgradStructureList)
            {
                if (upgrade.index != result.currentIndex)
                {
                    continue;
                }
                if (upgrade.result != 0)
                {
                    UIMain.Instance?.PopUpSelfDisappearPopUpPanel(ErrorCodeConfigManager.GetErrorCode(upgrade.result));
                }
                else
                {
                    PreachingPanel.WriteStructure(board, upgrade.index, upgrade.structureID);
                }
            }
        }
        thePanel?.ApplyInfo();
    }
}
