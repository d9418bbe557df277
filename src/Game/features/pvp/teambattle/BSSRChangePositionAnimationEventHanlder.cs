using System.Collections;
using Engine;

/// <summary>Sits on the object whose clip moves a fighter forward; the clip's end event completes the move a moment later.</summary>
public class BSSRChangePositionAnimationEventHanlder : Component
{
    private const float SwapDelaySeconds = 0.05f;

    public BattleSimulationSingleRetinue? theRelatedRetinue;

    public void OnChangePositionAnimationFinished()
    {
        if (theRelatedRetinue != null && GameObject.ActiveInHierarchy)
        {
            StartRoutine(DelayedSwap());
        }
    }

    private IEnumerator DelayedSwap()
    {
        yield return Wait.Seconds(SwapDelaySeconds);
        theRelatedRetinue?.CopyToOtherSingleRetinueImpl();
    }
}
