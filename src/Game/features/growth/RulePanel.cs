using Engine;

/// <summary>The rules and realms screen. Only what the main UI calls exists so far.</summary>
public partial class RulePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
