using System.Net;
using System.Net.Sockets;
using System.Text;

namespace HeadlessClient.Tests;

/// <summary>
/// A login service on this machine that answers one path with a flood: a body of
/// <see cref="FloodBytes"/> copies of one byte, its length declared or not (then the closing
/// connection ends it); or with an answer its caller gives, its length declared. The version
/// question is otherwise answered "up to date" and any other path with an empty object. It
/// listens on the login service's port of a loopback address of its own where the system has
/// them (the whole 127/8 on Linux), so no other run's listener is in its way, else on
/// 127.0.0.1. It counts the bytes of the flood it got out.
/// </summary>
internal sealed class HostileLoginService : IDisposable
{
    public const int FloodBytes = 60 * 1024 * 1024;

    private const int Port = 2888;
    private const int MaxHead = 64 * 1024;

    private readonly TcpListener listener;
    private readonly string floodedPath;
    private readonly byte flood;
    private readonly bool declared;
    private readonly byte[]? answer;
    private readonly Thread accepting;
    private readonly List<Thread> answering = [];
    private long sent;

    public HostileLoginService(string floodedPath, byte flood, bool declared)
        : this(floodedPath, flood, declared, null)
    {
    }

    /// <summary>A service answering <paramref name="answeredPath"/> with <paramref name="body"/>.</summary>
    public HostileLoginService(string answeredPath, string body)
        : this(answeredPath, 0, true, Encoding.UTF8.GetBytes(body))
    {
    }

    private HostileLoginService(string floodedPath, byte flood, bool declared, byte[]? answer)
    {
        this.floodedPath = floodedPath;
        this.flood = flood;
        this.declared = declared;
        this.answer = answer;
        listener = Listen();
        Host = ((IPEndPoint)listener.LocalEndpoint).Address.ToString();
        accepting = new Thread(Accept) { IsBackground = true };
        accepting.Start();
    }

    /// <summary>The address to give the client as its login host.</summary>
    public string Host { get; }

    /// <summary>Bytes of the flood written before the client closed its end; read once the client has ended.</summary>
    public long FloodSent
    {
        get
        {
            lock (answering)
            {
                foreach (var thread in answering)
                {
                    // A bound against a writer that hangs, not a timing.
                    Assert.True(thread.Join(TimeSpan.FromMinutes(1)), "the flood's writer ended");
                }
            }
            return Interlocked.Read(ref sent);
        }
    }

    private static TcpListener Listen()
    {
        if (OperatingSystem.IsLinux())
        {
            var own = new IPAddress([127, (byte)Random.Shared.Next(1, 255), (byte)Random.Shared.Next(0, 256), (byte)Random.Shared.Next(1, 255)]);
            try
            {
                var listener = new TcpListener(own, Port);
                listener.Start();
                return listener;
            }
            catch (SocketException)
            {
                // No such loopback address here: the common one.
            }
        }
        var common = new TcpListener(IPAddress.Loopback, Port);
        common.Start();
        return common;
    }

    private void Accept()
    {
        while (true)
        {
            Socket connection;
            try
            {
                connection = listener.AcceptSocket();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            var thread = new Thread(() => Answer(connection)) { IsBackground = true };
            lock (answering)
            {
                answering.Add(thread);
            }
            thread.Start();
        }
    }

    private void Answer(Socket connection)
    {
        using (connection)
        {
            try
            {
                string path = ReadRequest(connection);
                if (path != floodedPath)
                {
                    string body = path == "/ResVersion" ? "{\"result\":1}" : "{}";
                    connection.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n" + body));
                    return;
                }
                if (answer != null)
                {
                    connection.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: " + answer.Length + "\r\nConnection: close\r\n\r\n"));
                    connection.Send(answer);
                    return;
                }
                string head = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n" + (declared ? "Content-Length: " + FloodBytes + "\r\n" : "") + "\r\n";
                connection.Send(Encoding.ASCII.GetBytes(head));
                byte[] chunk = new byte[64 * 1024];
                Array.Fill(chunk, flood);
                for (int left = FloodBytes; left > 0; left -= chunk.Length)
                {
                    connection.Send(chunk, 0, Math.Min(left, chunk.Length), SocketFlags.None);
                    Interlocked.Add(ref sent, Math.Min(left, chunk.Length));
                }
            }
            catch (SocketException)
            {
                // The client closed its end: what it got is counted.
            }
        }
    }

    // Reads the request's head and its form, so closing never resets a connection with unread bytes; gives its path.
    private static string ReadRequest(Socket connection)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (head.Length > MaxHead || connection.Receive(one) == 0)
            {
                throw new SocketException((int)SocketError.ConnectionAborted);
            }
            head.Append((char)one[0]);
        }
        string[] lines = head.ToString().Split("\r\n");
        string length = lines.FirstOrDefault(l => l.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))?.Split(':')[1].Trim() ?? "0";
        var body = new byte[Math.Min(int.Parse(length, System.Globalization.CultureInfo.InvariantCulture), MaxHead)];
        for (int got = 0; got < body.Length;)
        {
            int read = connection.Receive(body, got, body.Length - got, SocketFlags.None);
            if (read == 0)
            {
                break;
            }
            got += read;
        }
        return lines[0].Split(' ')[1];
    }

    public void Dispose() => listener.Stop();
}
