using System.Text;
using System.Text.Json;

namespace Peers.Tests;

/// <summary>The local login service's server list, as the client fetches it over loopback.</summary>
public sealed class ServerListTests
{
    [Fact]
    public async Task TheLocalServer_IsListedAsANewServer_AtTheGameServersPort()
    {
        using var server = new LocalServer();
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        using var form = new StringContent("thirdpartyid=1&version=1", Encoding.ASCII, "application/x-www-form-urlencoded");

        using HttpResponseMessage response = await http.PostAsync(new Uri("http://127.0.0.1:" + server.LoginServicePort + "/vandrel_login/pc"), form);
        using JsonDocument list = JsonDocument.Parse(await response.Content.ReadAsStringAsync());

        JsonElement[] servers = [.. list.RootElement.GetProperty("servers").EnumerateArray()];
        Assert.Equal(2, servers.Length);
        // 1 is a full server, 2 a new one; the client reads the status as a text of digits.
        Assert.All(servers, entry => Assert.Equal(("2", LocalServer.ServerName, server.GameServerPort),
            (entry.GetProperty("serverstatus").GetString(), entry.GetProperty("servername").GetString(), entry.GetProperty("serverport").GetInt32())));
    }
}
