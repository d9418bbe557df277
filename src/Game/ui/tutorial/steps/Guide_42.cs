/*
 * Walks from the small stage panel to its star reward panel and first box; a null at any link of
 * that chain reaches Reach as null.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the first star box of the chapter.</summary>
public class Guide_42 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theSmallLevelSelectPanel?.theStarRewardPanel?.theFirstBox, "the first star box", out SmallLevelSelectStarNumRewardPanelBox? target))
        {
            return;
        }
        target.OnClick();
        GuideStep.Now();
    }
}
