using Engine;
using Engine.UI;

/// <summary>Enters the cliff mine; its reply moves the tutorial on.</summary>
public class Guide_119 : Component, IClickHandler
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
        target.OnCliffMountainTabBtnClicked();
    }
}
