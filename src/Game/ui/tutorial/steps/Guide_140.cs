using Engine;
using Engine.UI;

/// <summary>Opens the equipment-set list of the hero screen as a tap would.</summary>
public class Guide_140 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theLeadingPanel?.theEquipmentSetPopUpList, "the equipment-set list", out UIPopupList? target))
        {
            return;
        }
        UITouch.SendClick(target.GameObject);
        GuideStep.Now();
    }
}
