using Engine;

/// <summary>The PVP formation screen. Only what the main UI and the peak formation reply call exists so far.</summary>
[StandIn("PVP")]
public partial class PVPFormationPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    public void ReceivePeakFormationChange()
    {
    }

    /// <summary>The peak formation being edited: eleven slots, empty ones with companion id 0.</summary>
    public List<C_RetinueFormation> Get2In1Formation() =>
        [.. Enumerable.Range(0, 11).Select(slot => new C_RetinueFormation { formationID = slot })];

    /// <summary>The companion ids placed in the peak formation.</summary>
    public List<int> Get2In1RetinueIDs() => [.. Get2In1Formation().Where(slot => slot.retinueID > 0).Select(slot => slot.retinueID)];

    /// <summary>Takes the companion picked in the list for a peak formation slot.</summary>
    public void ChangeRetinue(int formationSlot, C_Retinue retinue)
    {
    }
}
