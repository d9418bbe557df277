using Engine;

/// <summary>
/// The floating texts the battle rules show: a skill's outcome and a triggered skill. The battle
/// scene's text display sits above the rules and registers itself in <see cref="BattleDisplay.Current"/>.
/// </summary>
public interface IBattleDisplay
{
    /// <summary>Queues one floating text, at the given anchor or the display's own.</summary>
    void PopUpStringLabel(string text, GameObject? anchor);

    /// <summary>Queues the lines of triggered skills.</summary>
    void PopUpTriggerInfo(List<BattleManagerTriggerSkillManager.TriggerSkillInfo> triggered);
}

/// <summary>Where the battle rules find their text display; the battle scene registers it once, as the assembly loads.</summary>
public static class BattleDisplay
{
    public static IBattleDisplay Current { get; private set; } = new NoDisplay();

    public static void Register(IBattleDisplay display)
    {
        ArgumentNullException.ThrowIfNull(display);
        Current = display;
    }

    /// <summary>Until the battle scene registers its display: nothing is shown.</summary>
    private sealed class NoDisplay : IBattleDisplay
    {
        public void PopUpStringLabel(string text, GameObject? anchor)
        {
        }

        public void PopUpTriggerInfo(List<BattleManagerTriggerSkillManager.TriggerSkillInfo> triggered)
        {
        }
    }
}
