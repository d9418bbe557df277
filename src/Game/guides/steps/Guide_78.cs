using Engine;
using Engine.UI;

/// <summary>Goes to the main screen.</summary>
public class Guide_78 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
