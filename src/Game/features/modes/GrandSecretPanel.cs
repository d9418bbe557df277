using Engine;

/// <summary>The grand secret place screen. Only what the main UI calls exists so far.</summary>
public partial class GrandSecretPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
