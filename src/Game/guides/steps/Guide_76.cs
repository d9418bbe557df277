using Engine;
using Engine.UI;

/// <summary>Confirms the team fight's rewards.</summary>
public class Guide_76 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
