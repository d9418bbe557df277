using Engine;
using Engine.UI;

/// <summary>Opens the grand secret from low in the challenge hub.</summary>
public class Guide_103 : Component, IClickHandler
{
    // The entry sits low in the challenge hub's list: bring it on screen before the first tap.
    protected override void Awake() => GuideStepTable.Created(this);

    public void OnClick() => GuideStepTable.Click(this);
}
