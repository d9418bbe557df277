using System.Net;

namespace Engine;

/// <summary>
/// The one HTTP client of the process. It holds only a connection pool, so it is shared and
/// never reset; every request applies its own time-out, so the client's own is off.
/// </summary>
internal static class WebHttp
{
    public static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
}
