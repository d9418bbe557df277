using Engine;
using Engine.UI;

/// <summary>Mines once; a successful reply moves the tutorial on.</summary>
public class Guide_68 : Component, IClickHandler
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
        target.OnMineOnceBtn();
    }
}
