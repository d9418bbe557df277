using System.Runtime.CompilerServices;

/// <summary>
/// What the game can build on a worker while the host starts: the dispatch table, which the
/// first message from the game server would otherwise build on the main thread, during the login.
/// It is built once for the process and reads only the protocol's ids and the row sets, so which
/// thread builds it first does not matter; a failure stays the table's own and shows at its first use.
/// </summary>
public static class GameWarmUp
{
    public static Task Begin() => Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(NetDispatchTable).TypeHandle));
}
