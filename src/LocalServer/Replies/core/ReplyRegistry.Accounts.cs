namespace Peers;

// The accounts the players sign in with.
public sealed partial class ReplyRegistry
{
    /// <summary>
    /// The registered account a login frame signs in with; null for the device's visitor, the
    /// embedded client's own session, or a host that knows no accounts.
    /// </summary>
    public Func<PeerFrame, string?>? AccountOf { get; set; }
}
