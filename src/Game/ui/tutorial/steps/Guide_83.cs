using Engine;
using Engine.UI;

/// <summary>Raises the equipment; the raise reply moves the tutorial on.</summary>
public class Guide_83 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEquipmentRaisePanel, "the equipment raise", out EquipmentRaisePanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnRaiseBtnClicked();
    }
}
