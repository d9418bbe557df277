using Engine;
using Engine.UI;

/// <summary>Presses the battle's home button.</summary>
public class Guide_7 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
