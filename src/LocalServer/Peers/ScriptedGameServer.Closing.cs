using Engine;

namespace Peers;

public sealed partial class ScriptedGameServer
{
    private const string StoppedText = "the server stopped";

    private int numbered;
    private int closedUnlogged;

    /// <summary>
    /// Logs a connection's end with its reason, once its read loop is done (or it was refused at
    /// the accept). A player's link (with logins checked, a logged-in one) is logged every time:
    /// at info level when the peer ended it or the server stopped, at warning level otherwise (a
    /// cause of the server's own, or its end aborted under it). Connections that never logged in
    /// are any local process's and may come at any rate: the first of them is logged, then one
    /// per power of ten.
    /// </summary>
    private void Closed(Connection connection)
    {
        string reason = connection.Reason ?? "its read loop ended";
        if (AdmitsLogin != null && !connection.LoggedIn)
        {
            int count = Interlocked.Increment(ref closedUnlogged);
            if (LogGate.Writes(count))
            {
                Log.Info("Game server closed connection " + connection.Number + " before any login: " + reason
                    + (count > 1 ? " (" + count + " connections closed before a login so far)" : ""));
            }
            return;
        }
        string line = "Game server closed link " + connection.Number + " after " + connection.FramesRead + " frames: " + reason;
        if (ByPeerOrStop(reason))
        {
            Log.Info(line);
        }
        else
        {
            Log.Warning(line);
        }
    }

    private static bool ByPeerOrStop(string reason) => reason.StartsWith("the peer ", StringComparison.Ordinal) || reason == StoppedText;
}
