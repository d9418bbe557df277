using Engine;
using Engine.UI;

/// <summary>Opens smelting when it is unlocked; moves on either way.</summary>
public class Guide_94 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
