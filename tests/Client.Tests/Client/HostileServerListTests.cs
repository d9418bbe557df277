using System.Net;
using System.Net.Sockets;
using System.Text;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A login service on this machine whose server list names its servers with hundreds of
/// thousands of characters and lists thousands of them, to the client program run against it:
/// the login panel, the server picker and the box of a failed connection show each name and
/// message cut with a mark, the picker keeps the list's first rows only, and the log says how
/// many were left out.
/// </summary>
public sealed class HostileServerListTests : IDisposable
{
    private const int Servers = 3500;
    private const int LongName = 156_250;
    private const int LongMessage = 50_000;

    private readonly TempFolder folder = new();

    [Fact]
    public void LongNamesAndThousandsOfServers_ReachTheScreenCutAndBounded_AndTheLogCountsTheRowsLeftOut()
    {
        using var service = new HostileLoginService("/vandrel_login/pc", ServerList(ClosedPort()));
        using var run = ClientProcess.StartAgainst(service.Host, folder.Path);
        foreach (string command in new[]
        {
            "waitfor UIRoot/UIStart/LoginPanel/ServerBtn 60",
            "tap UIRoot/UIStart/LoginPanel/ServerBtn",
            "waitfor UIRoot/UIStart/ServerPanel/CloseBtn",
            "tap UIRoot/UIStart/ServerPanel/CloseBtn",
            "tap UIRoot/UIStart/LoginPanel/AgreeToggle",
            // The first Enter logs in with the store channel, the second connects: the default
            // server's port is closed, so its maintenance message is the box's text.
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "wait 1",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "waitfor UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn 30",
        })
        {
            run.Command(command);
        }

        // A bound against a hung run, not a timing.
        RealTime.WaitUntil(() => run.Output.Contains("<UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn>", StringComparison.Ordinal) || run.HasExited,
            () => "the connection's box in\n" + Tail(run.Output) + run.Errors, bound: TimeSpan.FromMinutes(2));
        Assert.True(run.EndInput() == 0, Tail(run.Output) + run.Errors);
        string output = run.Output;
        string[] lines = output.Split('\n');

        Assert.Empty(run.Errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        // The longest line is the box's: its title and the message's 256 characters.
        int longest = lines.Max(l => l.Length);
        Assert.True(longest < 300, longest + " characters in a line");
        Assert.Contains("[3] " + new string('服', 63) + "… 维护  <UIRoot/UIStart/LoginPanel/ServerBtn>\n", output, StringComparison.Ordinal);
        Assert.Contains("] " + new string('长', 63) + "… 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem>\n", output, StringComparison.Ordinal);
        Assert.Contains("] Server 3 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem[1]>\n", output, StringComparison.Ordinal);
        Assert.Contains("提示: " + new string('m', 255) + "…\n", output, StringComparison.Ordinal);
        // The default server and 499 rows: the list's first 500.
        string[] rows = [.. lines.Where(l => l.Contains("<UIRoot/UIStart/ServerPanel/AllServerList/ServerItem", StringComparison.Ordinal)).Distinct()];
        Assert.Equal(NetworkSys.MaxKeptServers - 1, rows.Length);
        Assert.EndsWith("] Server 500 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem[498]>", rows[^1], StringComparison.Ordinal);
        Assert.True(lines.Length < 3 * NetworkSys.MaxKeptServers, lines.Length + " lines printed");

        string log = File.ReadAllText(folder.Combine(ClientLog.FileName));
        Assert.Contains("[Warning] The server list names " + Servers + " servers: the first 500 are kept, " + (Servers - 500) + " left out\n", log, StringComparison.Ordinal);
        Assert.DoesNotContain(new string('服', 64), log, StringComparison.Ordinal);
    }

    // The default server in maintenance behind a closed port, a second with a long name, then short ones: under the answer's bound.
    private static string ServerList(int closedPort)
    {
        var body = new StringBuilder("{\"result\":0,\"notice\":\"\",\"servers\":[");
        body.Append(Entry(1, new string('服', LongName), 4, closedPort, new string('m', LongMessage)));
        body.Append(',').Append(Entry(2, new string('长', 10_000), 2, closedPort, ""));
        for (int id = 3; id <= Servers; id++)
        {
            body.Append(',').Append(Entry(id, "Server " + id, 2, closedPort, ""));
        }
        string answer = body.Append("]}").ToString();
        Assert.True(Encoding.UTF8.GetByteCount(answer) < LoginServicePost.MaxAnswerBytes, "the answer is under the bound");
        return answer;
    }

    private static string Entry(int id, string name, int status, int port, string message) =>
        "{\"serverid\":\"" + id + "\",\"servername\":\"" + name + "\",\"serverip\":\"127.0.0.1\",\"serverport\":" + port
        + ",\"serverstatus\":\"" + status + "\",\"servermessage\":\"" + message + "\"}";

    private static string Tail(string output) => output[Math.Max(0, output.Length - 6000)..];

    // A port nothing listens on: one the system just gave out and took back.
    private static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public void Dispose() => folder.Dispose();
}
