using Engine;

/// <summary>The belief board screen. Only what the main UI calls exists so far.</summary>
public partial class PreachingPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
