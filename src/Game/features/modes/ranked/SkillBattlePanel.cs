using Engine;

/// <summary>The skill battle screen. Only what the main UI calls exists so far.</summary>
public partial class SkillBattlePanel : Component
{
    public void ApplyInfo(C_SkillBattleEnterResponse response)
    {
    }
}
