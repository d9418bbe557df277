using Engine;
using Engine.UI;

/// <summary>Presses the battle's fight-boss button.</summary>
public class Guide_6 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
