namespace Peers;

/// <summary>What the growth answers share beside <see cref="PlayerWallet"/>: their refusal code.</summary>
internal static class GrowthReplyParts
{
    /// <summary>A refusal the client shows as a warning (below the serious codes).</summary>
    public const int Refused = 1;
}
