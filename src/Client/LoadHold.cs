namespace HeadlessClient;

/// <summary>
/// Whether the load still holds the battle a touch is meant for: from the start of the black
/// screen's fade-out its tap area shows and takes taps, but the battle ignores them until the
/// fade-out ends, so a finger waits those moments rather than have its tap dropped unsaid.
/// </summary>
public static class LoadHold
{
    private const string BattleArea = "UIBattle/BattleArea/";

    public static bool Holds(string path) =>
        path.StartsWith(BattleArea, StringComparison.Ordinal)
        && BattleManager.Instance is { IsDestroyed: false } battle
        && battle.IsPause(LoadingManager.BattleLoadPauseReason);
}
