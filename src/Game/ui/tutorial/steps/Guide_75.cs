using Engine;
using Engine.UI;

/// <summary>Starts the team fight; its result moves the tutorial on.</summary>
public class Guide_75 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theBattleSimulationPanel, "the team fight", out BattleSimulationPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.ChallengeBtnClickImpl();
    }
}
