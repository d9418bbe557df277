/*
 * Leaves by the equipment detail's return handler rather than a shell state change, so the panel
 * itself decides what is shown next.
 */
using Engine;
using Engine.UI;

/// <summary>Leaves the equipment detail.</summary>
public class Guide_50_2 : Component, IClickHandler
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
        target.OnReturnBtnClicked();
        GuideStep.Now();
    }
}
