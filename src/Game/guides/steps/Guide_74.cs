using Engine;
using Engine.UI;

/// <summary>Picks the first arena opponent.</summary>
public class Guide_74 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
