/// <summary>
/// How a screen is usually opened: a step of the shell that shows it (entering its state, or a
/// shortcut that also fills it), or a request whose reply's handler takes the wait overlay down
/// and opens the screen.
/// </summary>
/// <param name="Open">The step itself.</param>
/// <param name="SendsRequest">Whether the screen opens only when a reply arrives.</param>
public sealed record WayIn(Action<UIMain> Open, bool SendsRequest)
{
    /// <summary>The wait overlay, then the request.</summary>
    public static WayIn Request(Action<NetSender> send) => new(_ =>
    {
        GameMain.instance.EnterWaitServerPanel();
        send(NetSender.instance);
    }, SendsRequest: true);
}
