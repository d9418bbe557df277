using Engine;
using Engine.UI;

/// <summary>A treasure box of a cave; not filled yet.</summary>
public class PlaneBattlePanelTreasureCaveTreasureBox : Component
{
    public GameObject? closedTreasureBox;
    public GameObject? openedTreasureBox;
    public UILabel? playerNameLabel;

    public void ApplyInfo()
    {
    }
}
