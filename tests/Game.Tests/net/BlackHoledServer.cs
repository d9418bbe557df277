using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Net;

/// <summary>
/// A loopback port whose handshake never completes: a listener that never accepts, with its
/// one-place backlog taken by a filler, so the system drops every further connect's SYN.
/// </summary>
public sealed class BlackHoledServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<TcpClient> fillers = [];

    public BlackHoledServer()
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        // Fill the backlog until a connect stays pending: from then on the port answers nothing.
        for (int i = 0; i < 16; i++)
        {
            var filler = new TcpClient();
            fillers.Add(filler);
            if (!filler.ConnectAsync(IPAddress.Loopback, Port).Wait(TimeSpan.FromMilliseconds(500)))
            {
                return;
            }
        }
        throw new InvalidOperationException("the backlog never filled");
    }

    public string Host => "127.0.0.1";

    public int Port { get; }

    public void Dispose()
    {
        foreach (var filler in fillers)
        {
            filler.Dispose();
        }
        listener.Dispose();
    }
}
