/*
 * Runs the strengthen screen's auto handler and then GuideStep.Now, so the step is reported
 * without waiting for a strengthen result.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the strengthen screen's auto button.</summary>
public class Guide_50 : Component, IClickHandler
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
        target.OnAutoStrengthenBtnClicked();
        GuideStep.Now();
    }
}
