using Engine;
using Engine.UI;

/// <summary>Strengthens the first equipment of the quick upgrade bar.</summary>
public class Guide_22 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
