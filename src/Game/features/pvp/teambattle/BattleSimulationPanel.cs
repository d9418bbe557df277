using Engine;

/// <summary>The arena fight replay. Only what the main UI calls exists so far.</summary>
public partial class BattleSimulationPanel : Component
{
}
