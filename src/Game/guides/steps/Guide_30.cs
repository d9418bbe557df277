using System.Collections;
using Engine;
using Engine.UI;

/// <summary>Opens chapter 2 of the stage selection.</summary>
public class Guide_30 : Component, IClickHandler
{
    /// <summary>Waits a moment, then advances at the end of that frame.</summary>
    private IEnumerator DelayedLateTutorialStep() => GuideStep.LateStepAfterShortWait();

    public void OnClick() => GuideStepTable.Click(this, DelayedLateTutorialStep);
}
