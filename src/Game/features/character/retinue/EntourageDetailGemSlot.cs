using Engine;

/// <summary>A rune slot of the companion detail. Only what the tutorial presses exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class EntourageDetailGemSlot : Component
{
    public void OnGemSlotClicked()
    {
    }
}
