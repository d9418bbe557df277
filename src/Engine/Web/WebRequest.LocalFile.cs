/*
 * Reads a file URI through the same task, live counters and pump as an HTTP transfer. Send calls
 * StartLocalFileRead, which either completes the request at once or starts ReadLocalFileAsync on
 * the thread pool. The outcome waits in the task until Poll copies it into the public state.
 */
namespace Engine;

// A file address ("file:///…" or a rooted path) is read from the local disk, as the package's
// shipped files are: the same polling, progress and completion as a download, status 200.
public sealed partial class WebRequest
{
    private void StartLocalFileRead(Uri uri)
    {
        if (Method != HttpMethod.Get)
        {
            Complete(0, [], "Invalid request: a file can only be read");
            return;
        }
        cancel = new CancellationTokenSource();
        var token = cancel.Token;
        string path = uri.LocalPath;
        long cap = MaxResponseBytes;
        // The token goes to the read, not to Task.Run: a cancel before the task started would
        // otherwise leave a cancelled task with no outcome to return.
        transfer = Task.Run(() => ReadLocalFileAsync(path, cap, token), CancellationToken.None);
        WebRequestPump.Shared.Add(this, transfer);
    }

    private async Task<TransferOutcome> ReadLocalFileAsync(string path, long cap, CancellationToken token)
    {
        try
        {
            await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ReadChunk, useAsync: true);
            // A file of exactly cap bytes passes; a longer one is refused before its buffer is
            // allocated.
            if (stream.Length > cap)
            {
                return new TransferOutcome(0, [], TooLarge(cap));
            }
            // Published before the first chunk, so UpdateProgress can divide by it.
            Interlocked.Exchange(ref liveLength, stream.Length);
            using var buffer = new MemoryStream((int)stream.Length);
            var chunk = new byte[ReadChunk];
            int read;
            while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
            {
                buffer.Write(chunk, 0, read);
                Interlocked.Exchange(ref liveBytes, buffer.Length);
            }
            return new TransferOutcome(200, buffer.ToArray(), null);
        }
        catch (OperationCanceledException)
        {
            return new TransferOutcome(0, [], AbortedError);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new TransferOutcome(0, [], "Cannot open file: " + e.Message);
        }
    }
}
