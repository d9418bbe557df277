/*
 * Closes the strengthen screen through its own close handler, so that screen must still be
 * reachable when the click arrives.
 */
using Engine;
using Engine.UI;

/// <summary>Closes the strengthen screen.</summary>
public class Guide_50_1 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEquipmentStrengthenPanel, "the strengthen screen", out EquipmentStrengthen? target))
        {
            return;
        }
        target.OnCloseBtnClicked();
        GuideStep.Now();
    }
}
