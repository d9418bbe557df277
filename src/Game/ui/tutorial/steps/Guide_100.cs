/*
 * Runs the hero panel's talent handler on a tap, then GuideStep.Now; a failed Guard or Reach
 * returns before both.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the hero screen's talent button.</summary>
public class Guide_100 : Component, IClickHandler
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
        target.OnTalentBtnClick();
        GuideStep.Now();
    }
}
