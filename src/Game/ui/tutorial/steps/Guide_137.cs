/*
 * Runs the awake handler of the equipment strengthen screen, the equipment counterpart of the
 * companion awakening step, and then calls GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the equipment's awakening.</summary>
public class Guide_137 : Component, IClickHandler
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
        target.OnAwakeClicked();
        GuideStep.Now();
    }
}
