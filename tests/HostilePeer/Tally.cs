using System.Diagnostics;
using System.Globalization;

namespace HostilePeer;

/// <summary>
/// Attempts made over and over from many threads, their answers counted by kind: each thread
/// takes an attempt of its own from <c>perThread</c> (its own buffers) and calls it until it
/// answers null. Prints every second how many were answered.
/// </summary>
internal static class Tally
{
    public static Dictionary<string, long> Run(int threads, Stopwatch clock, Func<Func<string?>> perThread)
    {
        var answers = new Dictionary<string, long>(StringComparer.Ordinal);
        var gate = new object();
        long answered = 0;
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
        {
            var own = new Dictionary<string, long>(StringComparer.Ordinal);
            Func<string?> attempt = perThread();
            while (attempt() is { } answer)
            {
                own[answer] = own.GetValueOrDefault(answer) + 1;
                Interlocked.Increment(ref answered);
            }
            lock (gate)
            {
                foreach (var (key, count) in own)
                {
                    answers[key] = answers.GetValueOrDefault(key) + count;
                }
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(w => w.Start());
        int reported = 0;
        while (!workers.All(w => w.Join(TimeSpan.FromMilliseconds(100))))
        {
            if (clock.Elapsed.TotalSeconds >= reported + 1)
            {
                reported = (int)clock.Elapsed.TotalSeconds;
                Console.WriteLine("after " + reported + " s: answered " + Interlocked.Read(ref answered));
            }
        }
        return answers;
    }

    /// <summary>"answers KIND N, KIND N", the kinds in order.</summary>
    public static string Answers(Dictionary<string, long> answers) =>
        "answers " + string.Join(", ", answers.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => a.Key + " " + a.Value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The answers, then the rate over the clock's time.</summary>
    public static string AnswersAndRate(Dictionary<string, long> answers, Stopwatch clock) =>
        Answers(answers) + string.Format(CultureInfo.InvariantCulture, "; {0:F0} a second", answers.Values.Sum() / clock.Elapsed.TotalSeconds);
}
