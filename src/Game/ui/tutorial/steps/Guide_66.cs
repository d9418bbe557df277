using Engine;
using Engine.UI;

/// <summary>Puts companion 3 into the battle; a successful reply moves the tutorial on.</summary>
public class Guide_66 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueListPanel, "the companion list", out RetinueListPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.Tutorial66_SimulateClickOnRetinueID3();
    }
}
