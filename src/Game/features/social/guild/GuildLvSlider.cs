using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The guild level bar of the guild's main, altar and boss pages.</summary>
public class GuildLvSlider : Component
{
    public UILabel? guildLvLabel;
    public UIProgressBar? guildExpSlider;
    public UILabel? guildExpProgressLabel;

    public void ApplyInfo(C_UnionDetail detail)
    {
        ArgumentNullException.ThrowIfNull(detail);
        guildLvLabel?.Text = "Lv." + detail.unionLevel.ToString(CultureInfo.InvariantCulture);
        int start = GuildConfigManager.GetGuildRankConfig(detail.unionLevel).guildExp;
        int next = GuildConfigManager.GetGuildRankConfig(detail.unionLevel + 1).guildExp;
        double gained = detail.unionExp - start;
        int span = next - start;
        // At the top level the next level's row is the top one's own, so the span is 0: the bar shows full.
        guildExpSlider?.Value = span > 0 ? (float)gained / span : 1f;
        guildExpProgressLabel?.Text = gained.ToString(CultureInfo.InvariantCulture) + "/" + span.ToString(CultureInfo.InvariantCulture);
    }
}
