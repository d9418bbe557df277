/*
 * Needs the hang-up rewards panel to be reachable, since the settings are opened by that panel's
 * own button handler before GuideStep.Now is called.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the offline settings of the hang-up rewards.</summary>
public class Guide_139 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theOnHookPanel, "the hang-up rewards", out OnHooKPanel? target))
        {
            return;
        }
        target.OnOffLineSettingBtnClicked();
        GuideStep.Now();
    }
}
