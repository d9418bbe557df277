/*
 * Adds up frame time until a random target is reached, then plays the attack clip if that is the
 * one named, queues the idle clip and draws the next target; nothing runs before ApplyInfo.
 */
using Engine;

/// <summary>Plays one clip on its model now and then, at a random interval around a mean, and returns to idling.</summary>
public class PlayAnimNAT : Component
{
    public string animName = "";
    public float deltaTime;
    public float undulateTime;
    public float accumulatedTime;
    public float targetTime;
    public bool started;

    public void ApplyInfo(string name, float interval, float spread)
    {
        animName = name;
        deltaTime = interval;
        undulateTime = spread;
        accumulatedTime = 0f;
        SetTarget();
        started = true;
    }

    /// <summary>
    /// A spread wider than the interval could give a negative wait: 2 and 3 range from -1 to 5, and
    /// anything below 0 becomes 0.
    /// </summary>
    public void SetTarget() =>
        targetTime = Math.Max(0f, EngineRandom.Range(deltaTime - undulateTime, deltaTime + undulateTime));

    protected override void Update()
    {
        if (!started)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime < targetTime)
        {
            return;
        }
        // Subtracting keeps the overshoot: 5.02 against a target of 5 carries 0.02 into the next
        // wait.
        accumulatedTime -= targetTime;
        if (GetComponent<Animation>() is { } animation)
        {
            if (animName == "Attack")
            {
                animation.Play(animation.HasClip("Attack") ? "Attack" : "Attack1");
            }
            // Queued, so idling starts after the attack clip instead of cutting it off.
            animation.PlayQueued(animation.HasClip("Idle") ? "Idle" : "Idle1");
        }
        SetTarget();
    }
}
