/// <summary>
/// The star-mark and resonance raises over the formation list alone (no attached companions, no
/// cut at ten, no level written); the aggregate uses the fighting-list versions instead.
/// </summary>
public partial class BattleLogic
{
    /// <summary>The star-mark raise of the summed raises of the companions named in the formation.</summary>
    public double PrepareRetinueStarMarkPercentageUp(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        int total = FormationRetinues(playerInfo).Sum(r => r.raise);
        return StarMarkAndResonanceConfigManager.GetRetinueStarMarkConfigWithTotalStarNum(total).attributePercentageUp;
    }

    /// <summary>Walking the resonance rows in order, the raise of the last one whose count of formation companions at its rank is met.</summary>
    public double PrepareRetinueResonancePercentageUp(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        List<C_Retinue> formation = FormationRetinues(playerInfo);
        double raise = 0;
        foreach (StarMarkAndResonanceConfigManager.RetinueResonanceConfig row in StarMarkAndResonanceConfigManager.retinueResonanceList)
        {
            if (formation.Count(r => r.rank >= row.rankNeeded) < row.retinueNumNeeded)
            {
                break;
            }
            raise = row.attributePercentageUp;
        }
        return raise;
    }

    // The companions of the formation slots, as owned; an empty slot or one naming no owned companion is left out.
    private static List<C_Retinue> FormationRetinues(C_PlayerInfo playerInfo) =>
        playerInfo.retinueFormationList
            .Where(slot => slot.retinueID > 0)
            .Select(slot => playerInfo.GetRetinue(slot.retinueID))
            .Where(r => r.ItemID > 0)
            .ToList();
}
