namespace Engine;

public sealed partial class EngineHost
{
    /// <summary>Runs <paramref name="count"/> frames of the fixed step.</summary>
    public void RunFrames(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++)
        {
            RunFrame(FixedStep);
        }
    }

    /// <summary>
    /// Runs fixed-step frames until <paramref name="condition"/> holds (checked before each
    /// frame and after the last) and returns the number of frames run; throws a
    /// <see cref="TimeoutException"/> when it still does not hold after <paramref name="maxFrames"/>.
    /// </summary>
    public int RunUntil(Func<bool> condition, int maxFrames)
    {
        ArgumentNullException.ThrowIfNull(condition);
        ArgumentOutOfRangeException.ThrowIfNegative(maxFrames);
        for (var ran = 0; ; ran++)
        {
            if (condition())
            {
                return ran;
            }
            if (ran == maxFrames)
            {
                throw new TimeoutException($"The condition did not hold within {maxFrames} frames (at frame {Time.FrameCount}).");
            }
            RunFrame(FixedStep);
        }
    }
}
