namespace Peers.Tests;

/// <summary>The guessing bound on a clock the test moves: free failures, then waits that double up to their cap, per name and over all names.</summary>
public sealed class LoginAttemptLimiterTests
{
    private DateTime now = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private LoginAttemptLimiter NewLimiter() => new(() => now);

    [Fact]
    public void FailuresPastTheFreeOnes_WaitADelayThatDoublesUpToItsCap()
    {
        var limiter = NewLimiter();
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName; i++)
        {
            Assert.True(limiter.TryBegin("player_1"));
        }
        Assert.False(limiter.TryBegin("player_1"));
        // Another name is not held by this one's failures.
        Assert.True(limiter.TryBegin("player_2"));
        limiter.Succeeded("player_2");

        TimeSpan delay = LoginAttemptLimiter.FirstDelay;
        for (int round = 0; round < 16; round++)
        {
            now += delay - TimeSpan.FromTicks(1);
            Assert.False(limiter.TryBegin("player_1"));
            now += TimeSpan.FromTicks(1);
            Assert.True(limiter.TryBegin("player_1"), "round " + round);
            Assert.False(limiter.TryBegin("player_1"));
            delay = TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LoginAttemptLimiter.MaxDelay.Ticks));
        }
        Assert.Equal(LoginAttemptLimiter.MaxDelay, delay);
    }

    [Fact]
    public void RightAttempt_StartsItsNameAfresh()
    {
        var limiter = NewLimiter();
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName - 1; i++)
        {
            Assert.True(limiter.TryBegin("player_1"));
        }
        Assert.True(limiter.TryBegin("player_1"));
        limiter.Succeeded("player_1");

        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName; i++)
        {
            Assert.True(limiter.TryBegin("player_1"));
        }
        Assert.False(limiter.TryBegin("player_1"));
    }

    [Fact]
    public void FailuresOverManyNames_MakeEveryNameWait_AndAQuietHourForgetsThem()
    {
        var limiter = NewLimiter();
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresOverall; i++)
        {
            Assert.True(limiter.TryBegin("guessed_" + i));
        }

        Assert.False(limiter.TryBegin("player_1"));
        now += LoginAttemptLimiter.FirstDelay;
        Assert.True(limiter.TryBegin("player_1"));
        Assert.False(limiter.TryBegin("player_2"));

        now += LoginAttemptLimiter.ForgetAfter;
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresOverall - 1; i++)
        {
            Assert.True(limiter.TryBegin("guessed_" + i));
        }
    }
}
