using System.Net;
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>
/// Another local process connecting to the embedded game server as fast as it can, closing each
/// connection at once or holding the newest ones open: the client's login and every relogin
/// after its link is cut still get through.
/// </summary>
public sealed class ChurningPeerTests
{
    private const int Logins = 20;

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(LocalServer.MaxPendingConnections * 3, true)]
    public void ChurnerAtFullSpeed_NeverKeepsTheClientFromLoggingInOrRelogging(int held, bool cutLink)
    {
        using var server = new LocalServer();
        using var churner = new Churner(server.GameServerPort, held);
        churner.WaitUntilRunning();
        long before = churner.Connections;
        var links = new List<TcpClient>();
        byte[] login = Login(server.LoginSecret).ToClientBytes();

        // The first is the login; every later one is a relogin, after the last link was cut or
        // with it left open as a link the client gave up on.
        for (int i = 0; i < Logins; i++)
        {
            if (cutLink && links.Count > 0)
            {
                links[^1].Dispose();
            }
            var (link, answer) = GamePort.LogIn(() => GamePort.Connect(server.GameServerPort), login, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            links.Add(link);
            Assert.Contains(answer, f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET);
            // What the server sends of its own goes to that link, not to the churner's newest.
            server.Replies.Push(ReplyRegistry.Frame(ProtoMsgDefine.S2C_Error_String, new StringValueProto { value = "push " + i }));
            Assert.Equal("push " + i, ProtoModel.Codec.Decode<StringValueProto>(GamePort.ReadUntil(link, ProtoMsgDefine.S2C_Error_String)[^1].Body).value);
        }

        // The churner kept on meanwhile, its connections refused or giving way, never the client's.
        // Its connect can sit out the kernel's retry pause while the queue is full, so it is given a while.
        Assert.True(SpinWait.SpinUntil(() => churner.Connections > before + Logins, TimeSpan.FromSeconds(30)), churner.Connections + " connections by the churner");
        Assert.Null(churner.Failure);
        links.ForEach(l => l.Dispose());
    }

    private static PeerFrame Login(string session) =>
        new(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session }));

    /// <summary>One thread that connects and closes in a loop, keeping the newest <c>held</c> connections open.</summary>
    private sealed class Churner : IDisposable
    {
        private readonly int port;
        private readonly int held;
        private readonly Thread thread;
        private volatile bool stopping;
        private long connections;

        public Churner(int port, int held)
        {
            (this.port, this.held) = (port, held);
            thread = new Thread(Run) { IsBackground = true, Name = "churner" };
            thread.Start();
        }

        public long Connections => Interlocked.Read(ref connections);

        public Exception? Failure { get; private set; }

        /// <summary>Waits, within a bound, until the churner has made a good many connections.</summary>
        public void WaitUntilRunning() =>
            Assert.True(SpinWait.SpinUntil(() => Connections >= 2000 || Failure != null, TimeSpan.FromSeconds(30)), "the churner did not get going");

        private void Run()
        {
            var open = new Queue<Socket>();
            try
            {
                while (!stopping)
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        socket.Connect(IPAddress.Loopback, port);
                        Interlocked.Increment(ref connections);
                    }
                    catch (SocketException)
                    {
                        // Refused while the server's backlog is full: try again at once.
                        socket.Dispose();
                        continue;
                    }
                    open.Enqueue(socket);
                    while (open.Count > held)
                    {
                        open.Dequeue().Dispose();
                    }
                }
            }
            catch (Exception e)
            {
                Failure = e;
            }
            finally
            {
                while (open.Count > 0)
                {
                    open.Dequeue().Dispose();
                }
            }
        }

        public void Dispose()
        {
            stopping = true;
            thread.Join();
        }
    }
}
