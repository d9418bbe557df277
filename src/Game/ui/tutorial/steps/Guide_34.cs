/*
 * Shows the companion detail through the shell and then empties the shell's state stack.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the companion detail as the only state.</summary>
public class Guide_34 : Component, IClickHandler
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
        shell.FadeToRetinueDetailPanelWithTop();
        // Cleared after the fade call, so whatever that call pushed synchronously is dropped too.
        shell.ClearUIStateStack();
        GuideStep.Now();
    }
}
