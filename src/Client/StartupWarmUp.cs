using System.Security.Cryptography;
using Engine;

namespace HeadlessClient;

/// <summary>
/// What start-up can make ready on workers while the main thread opens the local server: the
/// HTTP client's first request (against a listener of its own) and the system's cryptography,
/// which the local server's per-run secrets are drawn from. Neither writes a line, and each
/// only moves a cost the start would pay later on the main thread or on the way to the first screen.
/// </summary>
internal static class StartupWarmUp
{
    public static void Begin()
    {
        _ = WebWarmUp.Start();
        _ = Task.Run(() => RandomNumberGenerator.GetInt32(2));
    }
}
