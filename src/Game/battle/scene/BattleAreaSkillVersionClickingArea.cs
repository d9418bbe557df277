using Engine;
using Engine.UI;

/// <summary>One tap area of the skill battle; a press-down taps the boss of its place.</summary>
public class BattleAreaSkillVersionClickingArea : Component, IPressHandler
{
    /// <summary>The place (0 to 5) whose boss this area hits; set in the scene.</summary>
    public int skillAreaNum;

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            BattleManager.Instance?.OnSkillVersionClick(skillAreaNum);
        }
    }
}
