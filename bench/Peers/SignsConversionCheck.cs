using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Peers;

namespace Bench.Peers;

/// <summary>
/// The share of one core the older accounts file's conversion takes, run with
/// "--signs-conversion [ACCOUNTS [SIGNS [WINDOW-SECONDS]]]" (100 accounts of 100 signs, 5 s windows
/// by default). A server in this process starts on a new folder holding an accounts file of the
/// older form (each account's forms kept as the signs sent) and, idle otherwise, hashes them on a
/// thread of its own. From the end of the server's start, prints this process's CPU time over each window as a share of one core, then
/// the whole conversion's: its seconds, its CPU seconds, the share, and the busiest window.
/// </summary>
public static class SignsConversionCheck
{
    public const string Switch = "--signs-conversion";

    private const string Key = "abcdefghijklmnopqrstuvwxy";
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void Run(int accounts, int signs, int windowSeconds)
    {
        string folder = AccountFormsCheck.OlderFolder(accounts, signs, readOnly: false);
        try
        {
            Console.WriteLine(string.Format(Inv, "an older accounts file of {0} accounts of {1} signs; {2} CPU cores", accounts, signs, Environment.ProcessorCount));
            using Process self = Process.GetCurrentProcess();
            // From the moment the server has started: the start's own work is not the conversion's.
            using var server = new LocalServer(keptPlayerFile: Path.Combine(folder, LocalPlayerStore.FileName), formSignKey: Key);
            self.Refresh();
            TimeSpan cpuStart = self.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            MethodInfo waitForSigns = typeof(LoginServiceAccounts).GetMethod("WaitForSigns", BindingFlags.NonPublic | BindingFlags.Instance)!;
            PropertyInfo formHashes = typeof(LoginServiceAccounts).GetProperty("FormHashes", BindingFlags.NonPublic | BindingFlags.Instance)!;
            TimeSpan window = TimeSpan.FromSeconds(windowSeconds);
            (TimeSpan cpu, double at) = (cpuStart, 0);
            double busiest = 0;
            bool done = false;
            while (!done)
            {
                done = (bool)waitForSigns.Invoke(server.Accounts, [window])!;
                self.Refresh();
                double now = clock.Elapsed.TotalSeconds;
                double share = (self.TotalProcessorTime - cpu).TotalSeconds / (now - at);
                // The last window may be a short one: the busiest counts whole windows only.
                if (!done || now - at >= windowSeconds * 0.9)
                {
                    busiest = Math.Max(busiest, share);
                }
                Console.WriteLine(string.Format(Inv, "{0,7:F1} s: {1,5:P0} of one core, {2} signs hashed", now, share, (int)formHashes.GetValue(server.Accounts)!));
                (cpu, at) = (self.TotalProcessorTime, now);
            }
            double seconds = clock.Elapsed.TotalSeconds;
            double cpuSeconds = (self.TotalProcessorTime - cpuStart).TotalSeconds;
            Console.WriteLine(string.Format(Inv, "the conversion: {0:F1} s, {1:F1} CPU s, {2:P1} of one core; the busiest window {3:P0}", seconds, cpuSeconds, cpuSeconds / seconds, busiest));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
