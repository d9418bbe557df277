/*
 * Works on the companion strengthen panel, not the detail panel, so that panel must be reachable
 * before its awake handler and GuideStep.Now can run.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the companion's awakening.</summary>
public class Guide_135 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueStrengthenPanel, "the companion strengthen", out RetinueStrengthenPanel? target))
        {
            return;
        }
        target.OnAwakeClicked();
        GuideStep.Now();
    }
}
