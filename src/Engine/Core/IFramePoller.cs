namespace Engine;

/// <summary>
/// Work the frame driver runs once per frame at the polling step (after the per-frame
/// and late calls), such as the polled HTTP requests.
/// </summary>
public interface IFramePoller
{
    void Poll();
}
