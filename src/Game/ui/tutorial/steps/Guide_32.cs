/*
 * Forwards the click to the first gem slot; when the slot list is empty, FirstOrDefault yields
 * null and that null is what Reach receives.
 */
using Engine;
using Engine.UI;

/// <summary>Taps the first gem slot of the equipment detail.</summary>
public class Guide_32 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEquipmentDetailPanel?.gemSlots.FirstOrDefault(), "the first gem slot", out EquipmentDetailGemSlot? target))
        {
            return;
        }
        target.OnClick();
        GuideStep.Now();
    }
}
