/*
 * On a guarded tap, forwards to the explore handler of the stage detail inside the small level
 * select panel, then calls GuideStep.Now(); a failed reach skips both.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the stage detail's explore button.</summary>
public class Guide_Explore : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theSmallLevelSelectPanel?.theSmallLevelDetailPanel, "the stage detail", out LevelSelectSmallLevelDetailPanel? target))
        {
            return;
        }
        target.OnExploreBtnClicked();
        GuideStep.Now();
    }
}
