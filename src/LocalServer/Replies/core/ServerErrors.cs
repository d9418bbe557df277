namespace Peers;

/// <summary>The result codes the local game server refuses with; the sample error table names each.</summary>
public static class ServerErrors
{
    /// <summary>A request that names what the player does not have or a slot that does not exist.</summary>
    public const int BadRequest = 1;

    public const int DiamondsShort = 2;

    /// <summary>Items, fragments, stones or essence short of what the tables ask.</summary>
    public const int ItemsShort = 3;

    /// <summary>The function or slot is not open yet.</summary>
    public const int Locked = 4;

    /// <summary>Already at the most (a cap, a full slot, nothing left to do).</summary>
    public const int AtTheMost = 5;

    /// <summary>A player who left a guild asks to join one before the day's wait is over.</summary>
    public const int RejoinTooSoon = 6;

    /// <summary>A companion below the level, stars or rank its next awake asks for.</summary>
    public const int CompanionLevelShort = 7;

    public const int CompanionStarsShort = 8;

    public const int CompanionRankShort = 9;

    /// <summary>An impeachment of a guild master who was online within the last three days.</summary>
    public const int MasterNotAway = 10;

    /// <summary>A redeem code the server never issued.</summary>
    public const int CouponUnknown = 11;

    /// <summary>A redeem code the player has already redeemed.</summary>
    public const int CouponUsed = 12;

    /// <summary>A sweep of the secret place before any floor of it is cleared.</summary>
    public const int NothingCleared = 13;

    /// <summary>Arena tokens, ladder tokens or death coins short of a price.</summary>
    public const int TokensShort = 14;

    /// <summary>A purchase of boss tries while none of the day's tries is used.</summary>
    public const int TriesFull = 15;
}
