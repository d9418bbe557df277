using Engine;

/// <summary>The mystery-stone gamble screen. Only what the main UI and the summon reply call exist so far.</summary>
public partial class GambleStonePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo(bool playSound)
    {
    }

    /// <summary>Redraws the gambling screen after a summon.</summary>
    public void OnSummonCainServerConfirmed()
    {
    }
}
