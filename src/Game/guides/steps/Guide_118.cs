using Engine;
using Engine.UI;

/// <summary>Enters alchemy when it is unlocked; its reply moves the tutorial on. Unguarded: every tap asks again.</summary>
public class Guide_118 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
