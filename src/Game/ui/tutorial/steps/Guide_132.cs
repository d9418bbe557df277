/*
 * Goes through the shell's PVPBtn instead of a UIState fade, and calls GuideStep.Now once that
 * call returns.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the PVP formation.</summary>
public class Guide_132 : Component, IClickHandler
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
        shell.PVPBtn();
        GuideStep.Now();
    }
}
