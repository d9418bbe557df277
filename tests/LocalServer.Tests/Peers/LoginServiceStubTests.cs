/*
 * Checks the login service stub over a raw TCP socket, so the tests fix the exact request bytes
 * and see the status line and body as sent. Each test sends one request through RawRequest, then
 * asks the stub what it recorded.
 */
using System.Net.Sockets;
using System.Text;

namespace Peers.Tests;

public sealed class LoginServiceStubTests
{
    [Fact]
    public void UnscriptedPath_Gets404_AndIsReported()
    {
        var stub = new LoginServiceStub();

        var answer = RawRequest(stub, "GET /nowhere HTTP/1.1\r\nHost: x\r\n\r\n");

        Assert.StartsWith("HTTP/1.1 404", answer, StringComparison.Ordinal);
        Assert.Equal("/nowhere", Assert.Single(stub.TakeUnexpected()).Path);
        stub.Dispose();
    }

    [Fact]
    public void FormBody_IsDecoded_AndTheScriptedAnswerSent()
    {
        using var stub = new LoginServiceStub();
        stub.On("/register/tryRegister", 200, "{\"result\":0}");
        const string body = "uid=abc_123&password=p%40ss+word&sign=0f";

        // Content-Length counts characters, which equals the byte count only while the body stays
        // ASCII.
        var answer = RawRequest(stub, "POST /register/tryRegister HTTP/1.1\r\nHost: x\r\n"
            + "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: " + body.Length + "\r\n\r\n" + body);

        Assert.StartsWith("HTTP/1.1 200 OK", answer, StringComparison.Ordinal);
        Assert.EndsWith("\r\n\r\n{\"result\":0}", answer, StringComparison.Ordinal);
        var request = stub.WaitForRequest("/register/tryRegister");
        // Form decoding turns %40 into @ and + into a space, so p%40ss+word reads as "p@ss word".
        Assert.Equal("p@ss word", request.Field("password"));
        Assert.Equal(["uid", "password", "sign"], request.Form.Select(f => f.Key));
    }

    private static string RawRequest(LoginServiceStub stub, string request)
    {
        using var client = new TcpClient { ReceiveTimeout = 10_000 };
        client.Connect("127.0.0.1", stub.Port);
        var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(request));
        using var all = new MemoryStream();
        // Reads until the stub closes the connection; if it stayed open and silent, the ten-second
        // receive timeout would throw.
        stream.CopyTo(all);
        return Encoding.UTF8.GetString(all.ToArray());
    }
}
