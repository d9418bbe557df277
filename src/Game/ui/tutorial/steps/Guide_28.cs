/*
 * Passes slot number 5 to the hero screen's slot handler, whose panel is typed EquipmentHUD though
 * UIMain exposes it as theLeadingPanel.
 */
using Engine;
using Engine.UI;

/// <summary>Taps equipment slot 5 of the hero screen.</summary>
public class Guide_28 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theLeadingPanel, "the hero screen", out EquipmentHUD? target))
        {
            return;
        }
        target.OnEquipmentSlotClicked(5);
        GuideStep.Now();
    }
}
