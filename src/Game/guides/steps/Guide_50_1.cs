using Engine;
using Engine.UI;

/// <summary>Closes the strengthen screen.</summary>
public class Guide_50_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
