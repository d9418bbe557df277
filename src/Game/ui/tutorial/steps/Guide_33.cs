using Engine;
using Engine.UI;

/// <summary>Inlays the gem; a successful inlay reply of the gem tutorial moves it on.</summary>
public class Guide_33 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEquipmentDetailPanel?.theGemInsertPanel, "the gem inlay", out EquipmentDetailGemInsertPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnInsertBtnClicked();
    }
}
