using Engine;
using Engine.UI;

/// <summary>Closes the battle result.</summary>
public class Guide_41 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
