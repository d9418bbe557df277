using Engine;
using Engine.UI;

/// <summary>Closes the drawn cards.</summary>
public class Guide_27 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
