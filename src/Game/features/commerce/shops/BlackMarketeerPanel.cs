using Engine;

/// <summary>The black market. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class BlackMarketeerPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Redraws after a market refresh.</summary>
    public void ApplyInfo(C_BlackMarketResponse reply)
    {
    }

    /// <summary>Redraws after a pot was hit.</summary>
    public void ApplyInfo(C_HitPotResponse reply)
    {
    }

    /// <summary>Redraws after a pot was captured.</summary>
    public void ApplyInfo(C_CapturePotResponse reply)
    {
    }
}
