/*
 * Opens the panel through the shell's OpenOnHookPanel method rather than a state fade, then calls
 * GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the hang-up rewards.</summary>
public class Guide_79 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.OpenOnHookPanel();
        GuideStep.Now();
    }
}
