using Engine;

/// <summary>
/// The small skill tip shown while a skill icon is pressed. Only the fill calls its callers
/// make exist so far; the tip's own look belongs to the shared widgets.
/// </summary>
public partial class SkillSmallDetailPanel : Component
{
    /// <summary>Fills the tip for an active skill and, when given, its peak skill.</summary>
    public void ApplyInfo(RetinueSkillConfigManager.RetinueActiveSkillConfig skill, PeakConfigManager.PeakActiveSkillConfig? peak)
    {
    }

    /// <summary>Fills the tip for a passive skill and, when given, its peak skill.</summary>
    public void ApplyInfo(RetinueSkillConfigManager.RetinuePassiveSkillConfig skill, PeakConfigManager.PeakPassiveSkillConfig? peak)
    {
    }
}
