using System.Collections;
using Engine;
using Engine.UI;

/// <summary>Opens the stage selection as the only state.</summary>
public class Guide_1 : Component, IClickHandler
{
    /// <summary>Waits a moment, then advances at the end of that frame.</summary>
    private IEnumerator DelayedLateTutorialStep() => GuideStep.LateStepAfterShortWait();

    public void OnClick() => GuideStepTable.Click(this, DelayedLateTutorialStep);
}
