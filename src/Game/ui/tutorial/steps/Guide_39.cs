using Engine;
using Engine.UI;

/// <summary>Clicks small stage 6 of the shown chapter.</summary>
public class Guide_39 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.SmallStage(this, 6);
    }
}
