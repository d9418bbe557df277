using Engine;
using Engine.UI;

/// <summary>Enters the skill battle from low in the challenge hub; its reply moves the tutorial on.</summary>
public class Guide_111 : Component, IClickHandler
{
    // The entry sits low in the challenge hub's list: bring it on screen before the first tap.
    protected override void Awake() => GuideStepTable.Created(this);

    public void OnClick() => GuideStepTable.Click(this);
}
