using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A login service on this machine answering with 60 MB, to the client program run against it: the
/// answer is refused as a failed request with the box shown for one, read no further than its
/// bound, and neither the client's memory nor any log file grows with it.
/// </summary>
public sealed class HostileLoginAnswerTests : IDisposable
{
    // The bounds the client keeps whatever a service sends: the log's files, and memory a few times a normal run's.
    private const long MaxLogFileBytes = 4_718_592;
    private const long MaxPeakBytes = 300L * 1024 * 1024;

    private readonly TempFolder folder = new();

    [Theory]
    [InlineData("/ResVersion", 0x1B, true, "網路異常")]
    [InlineData("/ResVersion", (byte)'A', false, "網路異常")]
    [InlineData("/ResVersion", (byte)'\n', false, "網路異常")]
    [InlineData("/vandrel_login/pc", 0x1B, false, "服务器维护中")]
    public void HugeAnswer_IsAFailedRequest_ReadNoFurtherThanItsBound_AndNeitherMemoryNorTheLogGrowsWithIt(string path, byte flood, bool declared, string box)
    {
        using var service = new HostileLoginService(path, flood, declared);
        using var run = ClientProcess.StartAgainst(service.Host, folder.Path);
        run.Command("waitfor " + box + " 60");

        // A bound against a hung run, not a timing.
        RealTime.WaitUntil(() => run.Output.Contains(box, StringComparison.Ordinal) || run.HasExited, () => "box " + box + " in\n" + run.Output + run.Errors, bound: TimeSpan.FromMinutes(2));
        long? peak = run.PeakMemoryBytes();
        Assert.True(run.EndInput() == 0, run.Output + run.Errors);

        Assert.Contains(box, run.Output, StringComparison.Ordinal);
        Assert.Contains("<UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn>", run.Output, StringComparison.Ordinal);
        Assert.Empty(run.Errors);
        Assert.True(service.FloodSent < HostileLoginService.FloodBytes / 2, service.FloodSent + " bytes of the flood sent");
        string[] logs = Directory.GetFiles(folder.Path, ClientLog.FileName + "*");
        Assert.NotEmpty(logs);
        Assert.All(logs, log => Assert.True(new FileInfo(log).Length <= MaxLogFileBytes, log + ": " + new FileInfo(log).Length + " bytes"));
        if (path == "/ResVersion")
        {
            Assert.Contains("[Info] errorMsg = Response larger than " + LoginServicePost.MaxAnswerBytes + " bytes", File.ReadAllText(folder.Combine(ClientLog.FileName)), StringComparison.Ordinal);
        }
        Assert.True(peak is null or <= MaxPeakBytes, peak + " bytes at the peak");
    }

    public void Dispose() => folder.Dispose();
}
