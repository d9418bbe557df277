/*
 * Shows one rank tier by writing its numbers into two optional labels as culture-independent
 * digits; an unassigned label is skipped, while a null tier throws.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One rank threshold and the guild contribution it gives.</summary>
public class GuildRewardProp : Component
{
    public UILabel? rankLabel;
    public UILabel? contributeAmountLabel;

    public void ApplyInfo(GuildConfigManager.GuildBossRankConfig rank)
    {
        ArgumentNullException.ThrowIfNull(rank);
        rankLabel?.Text = rank.rank.ToString(CultureInfo.InvariantCulture);
        contributeAmountLabel?.Text = rank.guildAttribute.ToString(CultureInfo.InvariantCulture);
    }
}
