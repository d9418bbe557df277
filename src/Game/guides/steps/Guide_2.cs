using System.Collections;
using Engine;
using Engine.UI;

/// <summary>Opens chapter 1 of the stage selection.</summary>
public class Guide_2 : Component, IClickHandler
{
    /// <summary>Waits a moment, then advances at the end of that frame.</summary>
    private IEnumerator DelayedLateTutorialStep() => GuideStep.LateStepAfterShortWait();

    public void OnClick() => GuideStepTable.Click(this, DelayedLateTutorialStep);
}
