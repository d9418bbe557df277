/*
 * Opens the arena by the shell's dedicated FadeToArenaPanel method instead of FadeToUIState, then
 * calls GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the arena.</summary>
public class Guide_73 : Component, IClickHandler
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
        shell.FadeToArenaPanel();
        GuideStep.Now();
    }
}
