using Engine;
using Engine.UI;

/// <summary>Opens the guild when it is unlocked; moves on either way.</summary>
public class Guide_110 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Unlocked(C_FunctionUnlock.Guild))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToGuildPanel();
        GuideStep.Now();
    }
}
