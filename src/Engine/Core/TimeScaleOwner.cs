namespace Engine;

/// <summary>
/// The one owner of <see cref="Time.TimeScale"/> for modes that speed the game up or slow it
/// down (a replay at 2×, a hidden dice roll at 99×). A mode acquires a lease with its value and
/// disposes it when it ends, however it ends (<c>using</c>, <c>finally</c>, its OnDisable): the
/// newest live lease sets the scale, and when the last one goes the scale is 1 again. A scene
/// switch and the engine reset release every lease, so no mode can leave the game running fast.
/// </summary>
public static class TimeScaleOwner
{
    private static readonly List<TimeScaleLease> Leases = [];

    /// <summary>Leases not yet released, oldest first.</summary>
    public static int ActiveLeases => Leases.Count;

    /// <summary>Sets the time scale to <paramref name="value"/> until the returned lease is disposed.</summary>
    public static TimeScaleLease Acquire(float value)
    {
        var lease = new TimeScaleLease(CheckScale(value));
        Leases.Add(lease);
        Apply();
        return lease;
    }

    /// <summary>Ends every lease and puts the scale back to 1.</summary>
    public static void ReleaseAll()
    {
        foreach (var lease in Leases)
        {
            lease.Released = true;
        }
        bool had = Leases.Count > 0;
        Leases.Clear();
        if (had)
        {
            Time.TimeScale = 1f;
        }
    }

    internal static void Release(TimeScaleLease lease)
    {
        if (Leases.Remove(lease))
        {
            Apply();
        }
    }

    internal static void Changed(TimeScaleLease lease)
    {
        if (Leases.Count > 0 && ReferenceEquals(Leases[^1], lease))
        {
            Apply();
        }
    }

    internal static float CheckScale(float value) =>
        float.IsNaN(value) || value < 0f || float.IsInfinity(value)
            ? throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite number, zero or more.")
            : value;

    internal static void Reset()
    {
        foreach (var lease in Leases)
        {
            lease.Released = true;
        }
        Leases.Clear();
    }

    private static void Apply() => Time.TimeScale = Leases.Count > 0 ? Leases[^1].Value : 1f;
}

/// <summary>A hold on the time scale; dispose it to give the scale back. Disposing twice does nothing.</summary>
public sealed class TimeScaleLease : IDisposable
{
    private float value;

    internal TimeScaleLease(float value) => this.value = value;

    /// <summary>The scale this lease asks for; changing it applies at once while this is the newest lease.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = TimeScaleOwner.CheckScale(value);
            if (!Released)
            {
                TimeScaleOwner.Changed(this);
            }
        }
    }

    /// <summary>True once disposed, or ended by a scene switch or reset.</summary>
    public bool Released { get; internal set; }

    public void Dispose()
    {
        if (Released)
        {
            return;
        }
        Released = true;
        TimeScaleOwner.Release(this);
    }
}
