using Engine;

/// <summary>The secret place screen. Only what the main UI calls exists so far.</summary>
public partial class SecretPlacePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
