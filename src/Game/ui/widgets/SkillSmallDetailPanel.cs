using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The small skill tip shown while a skill icon is pressed: the skill's name with "at maximum
/// level", its description and, for a companion with a peak skill, the peak line. The frame
/// grows with the description and the name stays on top of it.
/// </summary>
public partial class SkillSmallDetailPanel : Component
{
    private const float NameAboveText = 23f;
    private const int FrameMargin = 63;

    // The peak line's head: purple "peak：" on a line of its own.
    private const string PeakColour = "[B400FF]";
    private const string PeakHeadEnd = "：[-]";

    public UILabel? skillNameLabel;
    public UILabel? skillDescriptionLabel;
    public UISprite? sizableFrame;

    public void PopUp() => GameObject.SetActive(true);

    public void ApplyInfo(string inputTitle, string inputContent)
    {
        if (skillNameLabel != null)
        {
            skillNameLabel.Text = inputTitle + LSCManager.GetLS(LSInfo.最大等级时);
        }
        if (skillDescriptionLabel == null)
        {
            return;
        }
        skillDescriptionLabel.Text = inputContent;
        float h = skillDescriptionLabel.PrintedSize.Y;
        if (skillNameLabel != null)
        {
            Vector3 at = skillNameLabel.Transform.LocalPosition;
            skillNameLabel.Transform.LocalPosition = new Vector3(at.X, h + NameAboveText, at.Z);
        }
        if (sizableFrame != null)
        {
            sizableFrame.Height = (int)h + FrameMargin;
        }
    }

    /// <summary>An active skill; a "|" in the peak text stands for the peak skill's use probability.</summary>
    public void ApplyInfo(RetinueSkillConfigManager.RetinueActiveSkillConfig activeSkillConfig, PeakConfigManager.PeakActiveSkillConfig? peakActiveSkillConfig)
    {
        ArgumentNullException.ThrowIfNull(activeSkillConfig);
        string content = activeSkillConfig.skillDescription;
        if (peakActiveSkillConfig != null)
        {
            content += PeakLine(peakActiveSkillConfig.desc.Replace("|", peakActiveSkillConfig.probability.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        }
        ApplyInfo(activeSkillConfig.skillName, content);
    }

    /// <summary>A passive skill; a "|" in its description stands for its advanced value.</summary>
    public void ApplyInfo(RetinueSkillConfigManager.RetinuePassiveSkillConfig passiveSkillConfig, PeakConfigManager.PeakPassiveSkillConfig? peakPassiveSkillConfig)
    {
        ArgumentNullException.ThrowIfNull(passiveSkillConfig);
        string content = passiveSkillConfig.description.Replace("|", passiveSkillConfig.advancedValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (peakPassiveSkillConfig != null)
        {
            content += PeakLine(peakPassiveSkillConfig.desc);
        }
        ApplyInfo(passiveSkillConfig.name, content);
    }

    private static string PeakLine(string text) => "\n" + PeakColour + LSCManager.GetLS(LSInfo.巅峰) + PeakHeadEnd + "\n" + text;
}
