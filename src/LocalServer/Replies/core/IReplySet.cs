namespace Peers;

/// <summary>
/// One feature's answers on the local game server, in its own file. Every non-abstract class of
/// this assembly that implements it is created once per <see cref="LocalServer"/> and registers
/// its answers with the <see cref="ReplyRegistry"/>, so a feature adds its replies without
/// editing a shared list.
/// </summary>
public interface IReplySet
{
    void Register(ReplyRegistry replies);
}
