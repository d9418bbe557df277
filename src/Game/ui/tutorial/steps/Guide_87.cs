/*
 * On a guarded tap, runs the soul fixing handler of the EquipmentHUD held in theLeadingPanel, then
 * calls GuideStep.Now(); a failed reach skips both.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the hero screen's soul fixing button.</summary>
public class Guide_87 : Component, IClickHandler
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
        target.OnFixSoulBtnClick();
        GuideStep.Now();
    }
}
