using Engine;

/// <summary>The enchant screen. Only what the main UI calls exists so far.</summary>
public partial class EnchantPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Redraws the screen for the operating piece and slot.</summary>
    public void Refresh()
    {
    }
}
