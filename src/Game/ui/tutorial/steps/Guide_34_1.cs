using Engine;
using Engine.UI;

/// <summary>Clicks small stage 5 of the shown chapter.</summary>
public class Guide_34_1 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.SmallStage(this, 5);
    }
}
