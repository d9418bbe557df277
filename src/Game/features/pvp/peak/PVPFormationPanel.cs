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
}
