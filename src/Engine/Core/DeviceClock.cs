namespace Engine;

/// <summary>
/// The device's wall clock, for the few things that follow the calendar of the device rather
/// than the game's clock (a countdown on the device's UTC time, local dates). The source is the
/// system clock unless replaced: tests and tools set <see cref="Source"/> to a clock of their own.
/// Frame timing never reads it.
/// </summary>
public static class DeviceClock
{
    private static TimeProvider source = TimeProvider.System;

    public static TimeProvider Source
    {
        get => source;
        set => source = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static DateTimeOffset UtcNow => source.GetUtcNow();

    /// <summary>The device's local time, in the source's time zone.</summary>
    public static DateTimeOffset LocalNow => source.GetLocalNow();

    /// <summary>Milliseconds since 1970-01-01 UTC on the device's clock.</summary>
    public static long UnixMilliseconds => source.GetUtcNow().ToUnixTimeMilliseconds();

    internal static void Reset() => source = TimeProvider.System;
}
