using Engine;
using Engine.UI;

/// <summary>Opens the companion's deity when it is unlocked; moves on either way.</summary>
public class Guide_116 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Unlocked(C_FunctionUnlock.Deity))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueDetailPanel, "the companion detail", out EntourageDetailPanel? target))
        {
            return;
        }
        target.OnDeityBtnClicked();
        GuideStep.Now();
    }
}
