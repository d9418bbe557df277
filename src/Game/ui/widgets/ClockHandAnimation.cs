using System.Numerics;
using Engine;

/// <summary>A clock hand that turns in steps (clockwise, so steps are negative angles about z); at most one step per frame.</summary>
public class ClockHandAnimation : Component
{
    public bool inAnimation;
    public float accumulatedTime;
    public float accumulatedRotationZ;
    public float stepRotationDelta;
    public float stepTimeCache;

    /// <summary>Authoring switch: starts the hand with the two values below once.</summary>
    public bool toTest;
    public float inputRoundTime;
    public int inputStep;

    public void DefineProperty(float roundTime, int step)
    {
        stepTimeCache = roundTime / step;
        stepRotationDelta = -360f / step;
    }

    public void StartAnimation(float roundTime, int step)
    {
        DefineProperty(roundTime, step);
        ResetAnimation(0);
        inAnimation = true;
    }

    /// <summary>Starts from an elapsed time in milliseconds.</summary>
    public void StartAnimation(float roundTime, int step, long accumulatedTime)
    {
        DefineProperty(roundTime, step);
        ResetAnimation(accumulatedTime / 1000f);
        inAnimation = true;
    }

    public void ResetAnimation()
    {
        accumulatedTime = 0;
        accumulatedRotationZ = 0;
        Turn();
    }

    /// <summary>Shows the whole steps contained in the time and keeps the rest as time into the current step.</summary>
    public void ResetAnimation(float inputAccumulatedTime)
    {
        int steps = stepTimeCache > 0 ? (int)(inputAccumulatedTime / stepTimeCache) : 0;
        accumulatedTime = inputAccumulatedTime - (stepTimeCache * steps);
        accumulatedRotationZ = stepRotationDelta * steps;
        Turn();
    }

    public void Pause() => inAnimation = false;

    public void Resume() => inAnimation = true;

    protected override void Update()
    {
        if (inAnimation)
        {
            accumulatedTime += Time.DeltaTime;
            if (accumulatedTime >= stepTimeCache)
            {
                accumulatedTime -= stepTimeCache;
                accumulatedRotationZ += stepRotationDelta;
                Turn();
            }
        }
        if (toTest)
        {
            toTest = false;
            stepRotationDelta = -360f / inputStep;
            stepTimeCache = inputRoundTime / inputStep;
            ResetAnimation(0);
            inAnimation = true;
        }
    }

    private void Turn() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, accumulatedRotationZ * MathF.PI / 180f);
}
