/// <summary>
/// The bridge to the device's notification service. There is no device service in this
/// build, so the operations accept their arguments and do nothing; <see cref="Sink"/> lets a
/// host (or a test) receive the plan.
/// </summary>
public static class AndroidAPI
{
    /// <summary>Receives the bridge's calls when set.</summary>
    public static INoticeSink? Sink;

    public static void PushNotice(int type, int sec, string msg) => Sink?.Push(type, sec, msg);

    public static void CancelNotice(int type) => Sink?.Cancel(type);

    public static void CancelAllNotice() => Sink?.CancelAll();

    /// <summary>
    /// The device's MAC and IP text from the app's Android activity. The headless engine has no
    /// activity to ask, so the call fails as a missing activity would on a device.
    /// </summary>
    public static string QueryMacIpAddress() =>
        throw new PlatformNotSupportedException("QueryMacIpAddress needs the app's Android activity, which this platform does not have");

    internal static void Reset() => Sink = null;
}

/// <summary>A device notification service: delayed notices by integer id.</summary>
public interface INoticeSink
{
    void Push(int id, int delaySeconds, string text);

    void Cancel(int id);

    void CancelAll();
}
