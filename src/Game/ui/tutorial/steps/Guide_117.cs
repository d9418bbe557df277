using Engine;
using Engine.UI;

/// <summary>Enters the back-yard mine; its reply moves the tutorial on.</summary>
public class Guide_117 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theMiningPanel, "the mine", out MiningPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnBackYardTabBtnClicked();
    }
}
