/*
 * Passes slot number 6 to the same hero screen handler that another step calls with 5;
 * GuideStep.Now runs after the handler returns.
 */
using Engine;
using Engine.UI;

/// <summary>Taps equipment slot 6 of the hero screen.</summary>
public class Guide_47 : Component, IClickHandler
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
        target.OnEquipmentSlotClicked(6);
        GuideStep.Now();
    }
}
