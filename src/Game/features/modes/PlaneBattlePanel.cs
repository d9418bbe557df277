using Engine;

/// <summary>The plane map screen. Only what the main UI calls exists so far.</summary>
public partial class PlaneBattlePanel : Component
{
}
