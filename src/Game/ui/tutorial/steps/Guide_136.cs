/*
 * Lets the equipment list pick its first entry through a tutorial method; despite that method's
 * Retinue name, it is called on the equipment list panel.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the first equipment of the list.</summary>
public class Guide_136 : Component, IClickHandler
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
        target.Tutorial136_SimulateClickOnFirstRetinue();
        GuideStep.Now();
    }
}
