using Engine;
using Engine.UI;

/// <summary>Strengthens the first companion of the quick upgrade bar.</summary>
public class Guide_39_2 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
