/*
 * Sets up a formation slot on the companion detail and then starts the change from there.
 */
using Engine;
using Engine.UI;

/// <summary>Picks formation slot 1 and presses the change button.</summary>
public class Guide_65 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueDetailPanel, "the companion detail", out EntourageDetailPanel? target))
        {
            return;
        }
        // Set before the change button so that its handler runs with slot 1 as the recent slot.
        target.SetRecentOperatingFormationSlot(1);
        target.OnChangeEntourageBtnClicked();
        GuideStep.Now();
    }
}
