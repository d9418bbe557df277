using System.Collections;
using Engine;
using Engine.UI;

/// <summary>Opens chapter 2 of the stage selection.</summary>
public class Guide_30 : Component, IClickHandler
{
    /// <summary>Waits a moment, then advances at the end of that frame.</summary>
    private IEnumerator DelayedLateTutorialStep() => GuideStep.LateStepAfterShortWait();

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
        target.OnBigStageLevelItemClicked(2);
        StartRoutine(DelayedLateTutorialStep());
    }
}
