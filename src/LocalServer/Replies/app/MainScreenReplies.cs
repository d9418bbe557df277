namespace Peers;

/// <summary>
/// What the main screen asks for each time it opens and the local server has none to give (one
/// may still be on its way when the session ends). A feature that answers one of these takes
/// its id out of here.
/// </summary>
public sealed class MainScreenReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
    }
}
