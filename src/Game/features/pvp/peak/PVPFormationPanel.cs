using Engine;

/// <summary>The PVP formation screen. Only what the main UI calls exists so far.</summary>
public partial class PVPFormationPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
