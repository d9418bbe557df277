/// <summary>The retinue rows' set counts, taken from the player's formations.</summary>
public partial class RetinueConfigManger
{
    /// <summary>Recounts, for every retinue, how many of its set partners stand in a formation.</summary>
    public static void UpdateRetinueENnum()
    {
        var placedIDs = new HashSet<int>();
        foreach (C_Retinue retinue in GameData.Instance.playerInfo.retinueList)
        {
            if (retinue.relatedFormationID >= 0)
            {
                placedIDs.Add(retinue.ItemID);
                if (retinue.specialRetinueID > 0)
                {
                    placedIDs.Add(retinue.specialRetinueID);
                }
            }
        }
        var counter = new SetPartnerCounter(placedIDs);
        foreach (RetinueConfig row in retinueConfigList)
        {
            row.ENnum = row.CountPartnersIn(counter);
        }
    }
}
