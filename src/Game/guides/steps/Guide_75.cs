using Engine;
using Engine.UI;

/// <summary>Starts the team fight; its result moves the tutorial on.</summary>
public class Guide_75 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
