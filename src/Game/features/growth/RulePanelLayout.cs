using Engine;
using static ScreenParts;

/// <summary>The frame of the RulePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RulePanelLayout
{
    [ScreenLayout("SmallPanel/RulePanel")]
    public static GameObject Build()
    {
        RulePanel panel = LoadedPanel<RulePanel>("RulePanel", out GameObject root);
        Frame(panel.GameObject, UIState.RuleState, ReturnToLast);
        return root;
    }
}
