using Engine;
using static ScreenParts;

/// <summary>The frame of the SkillBattlePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class SkillBattlePanelLayout
{
    [ScreenLayout("SmallPanel/SkillBattlePanel")]
    public static GameObject Build()
    {
        SkillBattlePanel panel = LoadedPanel<SkillBattlePanel>("SkillBattlePanel", out GameObject root);
        Frame(panel.GameObject, UIState.SkillBattleState, ReturnToLast);
        return root;
    }
}
