using Engine;

/// <summary>The smelt screen. Only what the main UI calls exists so far.</summary>
public partial class SmeltPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
