using Engine;

/// <summary>
/// Bounds the recovery from a stale stage boss fight. The server answers a boss-begin request
/// with result 5 while an earlier boss fight is still open; the client then ends that fight and
/// asks again. Should the server keep answering 5, asking again on every answer would loop
/// forever, so the recovery runs once per player action: the challenge buttons call
/// <see cref="PlayerChallenged"/>, and the boss-info handler asks <see cref="ShouldRetryStaleFight"/>
/// before it sends the end and begin requests (on false it shows the error text instead).
/// </summary>
public class StageBossRetryGate
{
    // Armed from the start so the first challenge of a session can recover too.
    private bool retryAvailable = true;

    /// <summary>The player asked for a boss fight: one recovery is allowed again.</summary>
    public void PlayerChallenged() => retryAvailable = true;

    /// <summary>
    /// True exactly once per player action for result 5. A successful answer (0) re-arms the
    /// gate; other results leave it as it is.
    /// </summary>
    public bool ShouldRetryStaleFight(int result)
    {
        if (result == 0)
        {
            retryAvailable = true;
            return false;
        }
        if (result != 5)
        {
            return false;
        }
        if (!retryAvailable)
        {
            Log.Warning("Stage boss still busy after one retry; not retrying again until the player challenges");
            return false;
        }
        retryAvailable = false;
        return true;
    }
}
