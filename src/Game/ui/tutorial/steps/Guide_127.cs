/*
 * Drives the equipment list's shine handler directly; when Guard or Reach returns false, neither
 * that handler nor GuideStep.Now runs.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the equipment shine.</summary>
public class Guide_127 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEquipmentListPanel, "the equipment list", out EquipmentListPanel? target))
        {
            return;
        }
        target.OnEquipmentShinBtnClicked();
        GuideStep.Now();
    }
}
