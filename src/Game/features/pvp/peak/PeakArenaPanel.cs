using Engine;

/// <summary>The peak arena screen. Only what the main UI calls exists so far.</summary>
public partial class PeakArenaPanel : Component
{
    /// <summary>Fills the screen from the peak-arena reply.</summary>
    public void ApplyInfo(C_PeakArenaInfoResponse reply)
    {
    }
}
