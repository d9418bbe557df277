/*
 * Times the smash and capture sequences with coroutines and a clip callback. A player's smash runs
 * HammerFlight, which steps the hammer toward the pot and passes EndAnimationEvent to PlayThen, so
 * the request goes out only once the strike is over. The merchant's turn uses PlayThen without the
 * flight. After a capture, CommitAfterCapture waits and then calls CommitGetReward.
 */
using System.Collections;
using System.Numerics;
using Engine;

// The hammer's flight, the capture's one-second pause and the clips that end a step.
public partial class BlackMarketeerRewardItemProp
{
    private const float HammerStepSeconds = 0.01f;
    private const float HammerStepUnits = 15f;
    private const float HammerArrivalUnits = 20f;
    private const float CapturePauseSeconds = 1f;

    /// <summary>Plays the object's default clip and runs <paramref name="after"/> when it ends, or at once when there is no clip to wait for.</summary>
    internal static void PlayThen(GameObject? target, Action after)
    {
        if (target?.GetComponent<Animation>() is not { } animation || animation.DefaultClip == null)
        {
            after();
            return;
        }
        void Ended(AnimationClip clip)
        {
            // Detaches before the callback, so a later play of the clip does not run it again.
            animation.Ended -= Ended;
            after();
        }
        animation.Ended += Ended;
        animation.Play();
    }

    private IEnumerator HammerFlight()
    {
        if (hammerSprite == null)
        {
            EndAnimationEvent();
            yield break;
        }
        // Read before the sprite jumps to the start marker, because its resting place is the goal.
        Vector3 target = hammerSprite.Transform.LocalPosition;
        if (endPositionObj != null)
        {
            endPositionObj.Transform.LocalPosition = target;
        }
        hammerSprite.Transform.LocalPosition = startPositionObj?.Transform.LocalPosition ?? target;
        hammerSprite.SetActive(true);
        // From 100 units away the distance goes 85, 70, 55, 40, 25, 10, so the flight ends after
        // six steps, short of the target.
        while (Vector3.Distance(hammerSprite.Transform.LocalPosition, target) >= HammerArrivalUnits)
        {
            Vector3 position = hammerSprite.Transform.LocalPosition;
            Vector3 toward = target - position;
            float step = Math.Min(HammerStepUnits, toward.Length());
            hammerSprite.Transform.LocalPosition = position + Vector3.Normalize(toward) * step;
            yield return Wait.Seconds(HammerStepSeconds);
        }
        PlayThen(hammerSprite, EndAnimationEvent);
    }

    private IEnumerator CommitAfterCapture()
    {
        yield return Wait.Seconds(CapturePauseSeconds);
        UIMain.Instance?.HideBafflePlate();
        CommitGetReward();
    }
}
