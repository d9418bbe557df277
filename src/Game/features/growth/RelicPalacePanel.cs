using Engine;

/// <summary>The relic palace. Only what the main UI calls exists so far.</summary>
public partial class RelicPalacePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
