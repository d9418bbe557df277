using HeadlessClient;

namespace SampleLauncher;

/// <summary>
/// The commands of a crawl: its opening lines, then <c>taps</c> taps, each on a number of the
/// printed screen chosen at random among those that name an item now, a pause of game seconds
/// after each, and its closing lines. A payment sheet that stands is cancelled first, as a person
/// would answer it before tapping on. The same seed makes the same choices on the same screens.
/// </summary>
public sealed class RandomTaps(IEnumerable<string> opening, int taps, int seed, IEnumerable<string> closing, double pause = 1) : CommandSource
{
    private readonly Queue<string> pending = new(opening);
    private readonly Random random = new(seed);
    private readonly string[] closing = [.. closing];
    private int left = taps;
    private bool closed;

    /// <summary>How many taps were handed out.</summary>
    public int Made { get; private set; }

    public override bool Ended => pending.Count == 0 && left == 0 && closed;

    public override bool TryTake(out string line, out ScreenNumbers? typedOn)
    {
        typedOn = null;
        if (pending.Count == 0)
        {
            Refill();
        }
        return pending.TryDequeue(out line!);
    }

    public override bool TryPeek(out string line)
    {
        if (pending.Count == 0)
        {
            Refill();
        }
        return pending.TryPeek(out line!);
    }

    private void Refill()
    {
        if (left == 0)
        {
            if (!closed)
            {
                closed = true;
                foreach (var line in closing)
                {
                    pending.Enqueue(line);
                }
            }
            return;
        }
        if (QuickSDK.Current is ClientChannel { SheetOrder: not null })
        {
            pending.Enqueue("cancel");
            return;
        }
        var live = (PrintedNumbers?.Invoke() ?? ScreenNumbers.None).Live.ToList();
        if (live.Count == 0)
        {
            // Nothing to tap yet (a load, a wait): let the screen move on.
            pending.Enqueue(FormattableString.Invariant($"wait {pause}"));
            return;
        }
        left--;
        Made++;
        pending.Enqueue(live[random.Next(live.Count)].Number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        pending.Enqueue(FormattableString.Invariant($"wait {pause}"));
    }
}
