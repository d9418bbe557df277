using Engine;

namespace Peers;

/// <summary>
/// Writes the local player's state to its store whenever it differs from what was written last.
/// Called after every answer and change while the player's lock is held, so the file always
/// holds what the client has been told. A write that fails is logged and tried again at the
/// next change; the first failure and the recovery are reported.
/// </summary>
internal sealed class PlayerKeeper(LocalPlayerStore store, LocalPlayerProfile profile, ReplyRegistry replies, StageServerScript stage)
{
    private string written = "";
    private bool failing;

    public LocalPlayerStore Store => store;

    public void Keep()
    {
        lock (replies.Player)
        {
            var state = KeptPlayer.State(replies, stage);
            string text = state.ToJsonString();
            if (text == written)
            {
                return;
            }
            try
            {
                store.Write(KeptPlayer.Record(replies, profile, state));
                written = text;
                if (failing)
                {
                    failing = false;
                    Log.Info("The local player is kept again in " + store.Path);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                {
                    failing = true;
                    Log.Error("The local player cannot be kept in " + store.Path + ": " + e.Message + "; changes from now on are lost at exit until a write succeeds.");
                }
            }
        }
    }
}
