using Engine;

/// <summary>The settings screen. Only what the main UI calls exists so far.</summary>
public partial class OptionPanel : Component
{
    /// <summary>Fills the screen from the volumes.</summary>
    public void ApplyInfo()
    {
    }
}
