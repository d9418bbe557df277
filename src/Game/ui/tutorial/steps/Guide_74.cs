/*
 * Leaves the choice of opponent to the arena panel's tutorial method, so no opponent id is held
 * here, and then calls GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Picks the first arena opponent.</summary>
public class Guide_74 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theArenaPanel, "the arena", out ArenaPanel? target))
        {
            return;
        }
        target.OnTutorial74_SimulateClickOnFirstOpponent();
        GuideStep.Now();
    }
}
