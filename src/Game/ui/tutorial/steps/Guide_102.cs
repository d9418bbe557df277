/*
 * Taps are turned into a direct call on the talent panel, followed by GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Strengthens the first talent skill.</summary>
public class Guide_102 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        // Without a main UI the ?. passes null, so Reach has to handle the missing panel.
        if (!GuideStep.Reach(this, UIMain.Instance?.theTalentPanel, "the talents", out TalentPanel? target))
        {
            return;
        }
        target.Tutorial_SimulateStrengthenFirstTalentSkill();
        GuideStep.Now();
    }
}
