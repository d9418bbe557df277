using Engine;
using Engine.UI;

/// <summary>Strengthens the first talent skill.</summary>
public class Guide_102 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
