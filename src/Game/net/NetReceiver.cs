/// <summary>
/// The per-frame dispatcher of server messages. Only the calls <see cref="NetworkSys"/> makes
/// exist so far; the dispatch by message id belongs to the message handlers.
/// </summary>
public partial class NetReceiver
{
    /// <summary>Dispatches every message waiting in the receive queue.</summary>
    public void Update()
    {
    }
}
