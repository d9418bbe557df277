using Engine;

/// <summary>The mining screen. Only what the main UI calls exists so far.</summary>
public partial class MiningPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
