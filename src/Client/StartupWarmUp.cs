using System.Security.Cryptography;
using Engine;

namespace HeadlessClient;

/// <summary>
/// What start-up can make ready on workers while the main thread opens the local server: the
/// HTTP client's first request (against a listener of its own), the system's cryptography,
/// which the local server's per-run secrets are drawn from, and the game's dispatch table. None
/// writes a line, and each only moves a cost the start would pay later on the main thread.
/// </summary>
internal static class StartupWarmUp
{
    public static void Begin()
    {
        _ = WebWarmUp.Start();
        _ = Task.Run(() => RandomNumberGenerator.GetInt32(2));
        _ = GameWarmUp.Begin();
    }
}
