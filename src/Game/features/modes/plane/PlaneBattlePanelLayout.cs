using Engine;
using static ScreenParts;

/// <summary>The frame of the PlaneBattlePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class PlaneBattlePanelLayout
{
    [ScreenLayout("SmallPanel/PlaneBattlePanel")]
    public static GameObject Build()
    {
        PlaneBattlePanel panel = LoadedPanel<PlaneBattlePanel>("PlaneBattlePanel", out GameObject root);
        Frame(panel.GameObject, UIState.PlaneBattleState, ReturnToLast);
        return root;
    }
}
