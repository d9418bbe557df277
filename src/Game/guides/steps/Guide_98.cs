using Engine;
using Engine.UI;

/// <summary>Starts the goblin fight.</summary>
public class Guide_98 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
