using Engine;
using Engine.UI;

/// <summary>Moves the tutorial on, then goes to the main screen.</summary>
public class Guide_72 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
