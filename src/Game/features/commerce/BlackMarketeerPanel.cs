using Engine;

/// <summary>The black market. Only what the main UI calls exists so far.</summary>
public partial class BlackMarketeerPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
