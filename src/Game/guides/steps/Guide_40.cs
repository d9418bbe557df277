using Engine;
using Engine.UI;

/// <summary>Uses the first player skill.</summary>
public class Guide_40 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
