/*
 * Hands the choice of companion to the list panel's tutorial method, so this step holds no
 * companion id; GuideStep.Now runs after that method returns.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the first companion of the list.</summary>
public class Guide_133 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueListPanel, "the companion list", out RetinueListPanel? target))
        {
            return;
        }
        target.Tutorial133_SimulateClickOnFirstRetinue();
        GuideStep.Now();
    }
}
