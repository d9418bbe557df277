using Engine;

/// <summary>The rules and realms screen. Only what the main UI and the upgrade reply call exists so far.</summary>
[StandIn("growth screens")]
public partial class RulePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Closes the upgrade pop-up.</summary>
    public void OnLevelUpRuleServerResponse()
    {
    }
}
