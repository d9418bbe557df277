/*
 * Forwards the click to a rune slot of the companion detail.
 */
using Engine;
using Engine.UI;

/// <summary>Taps the third rune slot of the companion detail.</summary>
public class Guide_58 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        // Index 2 is the third slot because counting starts at 0; with two slots or fewer the
        // result is null.
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueDetailPanel?.gemSlots.ElementAtOrDefault(2), "the third rune slot", out EntourageDetailGemSlot? target))
        {
            return;
        }
        target.OnGemSlotClicked();
        GuideStep.Now();
    }
}
