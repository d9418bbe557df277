/*
 * Reads real files from a temporary folder through file addresses, driving the shared pump until
 * each request is done. A missing file and one over the size limit both end the request with an
 * error text instead of throwing.
 */
using Testing;

namespace Engine.Tests.Web;

/// <summary>A file address is read from the disk with the same polling and completion as a download.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LocalFileRequestTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Polls while it waits, since a sent request shows as done through the pump; ten seconds bound
    /// the wait.
    /// </summary>
    private static void PumpUntilDone(WebRequest request) =>
        RealTime.WaitUntil(() => request.IsDone, "finished request", WebRequestPump.Shared.Poll, TimeSpan.FromSeconds(10));

    [Fact]
    public void FileAddress_GivesTheFilesBytes_AndAMissingFileAnError()
    {
        byte[] content = [1, 2, 3, 250];
        // The space is escaped in the address, so the request must turn it back to find the file.
        string path = Path.Combine(folder.Path, "shipped file.bin");
        File.WriteAllBytes(path, content);

        var found = WebRequest.Get(new Uri(path).AbsoluteUri);
        PumpUntilDone(found.Send());
        var missing = WebRequest.Get(new Uri(Path.Combine(folder.Path, "none.bin")).AbsoluteUri);
        PumpUntilDone(missing.Send());

        Assert.Null(found.Error);
        // A file has no HTTP status of its own; a successful read reports 200 like a download.
        Assert.Equal(200, found.StatusCode);
        Assert.Equal(content, found.Bytes);
        Assert.Equal(1f, found.Progress);
        Assert.StartsWith("Cannot open file", missing.Error);
        Assert.Empty(missing.Bytes);
    }

    [Fact]
    public void AFilePastTheSizeLimit_IsNotRead()
    {
        string path = Path.Combine(folder.Path, "big.bin");
        File.WriteAllBytes(path, new byte[64]);
        var request = WebRequest.Get(new Uri(path).AbsoluteUri);
        // Set before Send, so the limit of 16 already holds when the 64 byte file is opened.
        request.MaxResponseBytes = 16;

        PumpUntilDone(request.Send());

        Assert.StartsWith("Response larger than", request.Error);
    }
}
