/*
 * Runs the strengthen handler of the equipment detail panel, then GuideStep.Now; a false Guard or
 * Reach leaves the panel untouched and the step unreported.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the equipment detail's strengthen button.</summary>
public class Guide_18 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEquipmentDetailPanel, "the equipment detail", out EquipmentDetailPanel? target))
        {
            return;
        }
        target.OnStrengthenBtnClicked();
        GuideStep.Now();
    }
}
