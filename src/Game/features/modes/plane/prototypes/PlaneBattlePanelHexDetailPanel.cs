using Engine;

/// <summary>A cell's detail; it shows nothing yet.</summary>
public class PlaneBattlePanelHexDetailPanel : Component
{
}
