namespace Peers.Tests;

/// <summary>
/// The guessing bound on a clock the test moves: free failures, then waits that double up to their
/// cap, per name; over all names, waits for names with no account, never for a name with an
/// account, which only its own count holds.
/// </summary>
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
            Assert.True(Begin(limiter, "player_1"));
        }
        Assert.False(limiter.TryBegin("player_1", known: true, out TimeSpan wait));
        Assert.Equal(LoginAttemptLimiter.FirstDelay, wait);
        // Another name is not held by this one's failures.
        Assert.True(Begin(limiter, "player_2"));
        limiter.Succeeded("player_2");

        TimeSpan delay = LoginAttemptLimiter.FirstDelay;
        for (int round = 0; round < 16; round++)
        {
            now += delay - TimeSpan.FromTicks(1);
            Assert.False(Begin(limiter, "player_1"));
            now += TimeSpan.FromTicks(1);
            Assert.True(Begin(limiter, "player_1"), "round " + round);
            delay = TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LoginAttemptLimiter.MaxDelay.Ticks));
            Assert.False(limiter.TryBegin("player_1", known: true, out wait));
            Assert.Equal(delay, wait);
        }
        Assert.Equal(LoginAttemptLimiter.MaxDelay, delay);
    }

    [Fact]
    public void RightAttempt_StartsItsNameAfresh()
    {
        var limiter = NewLimiter();
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName - 1; i++)
        {
            Assert.True(Begin(limiter, "player_1"));
        }
        Assert.True(Begin(limiter, "player_1"));
        limiter.Succeeded("player_1");

        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName; i++)
        {
            Assert.True(Begin(limiter, "player_1"));
        }
        Assert.False(Begin(limiter, "player_1"));
    }

    [Fact]
    public void FailuresOverManyInventedNames_HoldBackInventedNames_NeverAnAccount_WhichOnlyItsOwnCountHolds()
    {
        var limiter = NewLimiter();
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresOverall; i++)
        {
            Assert.True(Begin(limiter, "guessed_" + i, known: false));
        }

        // Invented names wait, new ones and counted ones alike.
        Assert.False(limiter.TryBegin("guessed_new", known: false, out TimeSpan wait));
        Assert.Equal(LoginAttemptLimiter.FirstDelay, wait);
        Assert.False(Begin(limiter, "guessed_0", known: false));
        // The owner is checked each time, and a right login takes its attempt back.
        for (int i = 0; i < 10; i++)
        {
            Assert.True(Begin(limiter, "player_1"));
            limiter.Succeeded("player_1");
        }
        // An account that mistyped is checked on, up to its own free failures, whatever the invented names did.
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName; i++)
        {
            Assert.True(Begin(limiter, "player_2"), "attempt " + i);
        }
        Assert.False(limiter.TryBegin("player_2", known: true, out wait));
        Assert.Equal(LoginAttemptLimiter.FirstDelay, wait);
        now += wait;
        Assert.True(Begin(limiter, "player_2"));
        limiter.Succeeded("player_2");
        Assert.True(Begin(limiter, "player_2"));

        now += LoginAttemptLimiter.MaxDelay;
        Assert.True(Begin(limiter, "guessed_new", known: false));
        Assert.False(Begin(limiter, "guessed_other", known: false));

        now += LoginAttemptLimiter.ForgetAfter;
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresOverall - 1; i++)
        {
            Assert.True(Begin(limiter, "guessed_" + i, known: false));
        }
    }

    [Fact]
    public void NamesPastTheirCap_InventedOnesGiveWayToAnAccount_AndAnotherInventedOneWaits()
    {
        // Every account has its place among the names counted, whatever was invented meanwhile.
        Assert.True(LoginAttemptLimiter.MaxNames >= LoginServiceAccounts.MaxAccounts);
        var limiter = NewLimiter();
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresOverall; i++)
        {
            Assert.True(Begin(limiter, "guessed_" + i, known: false));
        }
        for (int i = LoginAttemptLimiter.FreeFailuresOverall; i < LoginAttemptLimiter.MaxNames; i++)
        {
            Assert.True(Begin(limiter, "account_" + i));
        }

        Assert.True(Begin(limiter, "player_1"));
        now += LoginAttemptLimiter.MaxDelay;
        Assert.False(limiter.TryBegin("guessed_new", known: false, out TimeSpan wait));
        Assert.InRange(wait, TimeSpan.FromTicks(1), LoginAttemptLimiter.ForgetAfter);
    }

    private static bool Begin(LoginAttemptLimiter limiter, string name, bool known = true) => limiter.TryBegin(name, known, out _);
}
