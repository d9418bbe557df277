/*
 * Names companion 30002 by a fixed id, so the step depends on that id rather than on the
 * companion's position in the list.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the compose confirmation of companion 30002.</summary>
public class Guide_36 : Component, IClickHandler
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
        target.OnRetinuePropClickedForRetinueCompose(30002, 2);
        GuideStep.Now();
    }
}
