using Engine;
using Engine.UI;

/// <summary>Opens the challenge hub.</summary>
public class Guide_52 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
