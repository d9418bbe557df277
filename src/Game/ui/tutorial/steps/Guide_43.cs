/*
 * Presses the claim handler of the star reward panel held by the small stage panel; GuideStep.Now
 * follows at once, without waiting for a claim reply.
 */
using Engine;
using Engine.UI;

/// <summary>Claims the chapter's star reward.</summary>
public class Guide_43 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theSmallLevelSelectPanel?.theStarNumRewardPanelKai, "the star reward", out LevelSelectPanelStarNumRewardPanelKai? target))
        {
            return;
        }
        target.OnClaimRewardBtnClicked();
        GuideStep.Now();
    }
}
