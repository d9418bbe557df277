/*
 * Passes chapter number 1 to the stage selection's item handler and calls GuideStep.Now at once,
 * with no delayed routine in between.
 */
using Engine;
using Engine.UI;

/// <summary>Opens chapter 1 of the stage selection.</summary>
public class Guide_54 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theLevelSelectPanel, "the stage selection", out LevelSelectPanel? target))
        {
            return;
        }
        target.OnBigStageLevelItemClicked(1);
        GuideStep.Now();
    }
}
