using Engine;
using Engine.UI;

/// <summary>Starts the boss battle of stage 1, rank 1, staying on that stage afterwards.</summary>
public class Guide_55 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
