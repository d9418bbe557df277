using Engine;
using Engine.UI;

/// <summary>Fast-strengthens the first companion of the quick upgrade bar.</summary>
public class Guide_39_3 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
