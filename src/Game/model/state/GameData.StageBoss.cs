public partial class GameData
{
    /// <summary>Allows one recovery of a stale stage boss fight per player challenge.</summary>
    public StageBossRetryGate stageBossRetryGate = new();
}
