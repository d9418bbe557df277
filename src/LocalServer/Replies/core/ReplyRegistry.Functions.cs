namespace Peers;

// Features a player profile opens beyond the ones every local player has.
public sealed partial class ReplyRegistry
{
    /// <summary>Function ids the login opens besides the common ones (the veteran's hard mode).</summary>
    public List<int> MoreOpenFunctions { get; } = [];
}
