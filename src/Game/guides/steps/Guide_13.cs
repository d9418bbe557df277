using Engine;
using Engine.UI;

/// <summary>Goes back to the previous screen.</summary>
public class Guide_13 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
