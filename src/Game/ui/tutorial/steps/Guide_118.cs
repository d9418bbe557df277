using Engine;
using Engine.UI;

/// <summary>Enters alchemy when it is unlocked; its reply moves the tutorial on. Unguarded: every tap asks again.</summary>
public class Guide_118 : Component, IClickHandler
{
    private const int AlchemyFunction = 52;

    public void OnClick()
    {
        if (!GuideStep.Unlocked(AlchemyFunction))
        {
            return;
        }
        GuideStep.Request(() => NetSender.instance.SendEnterAlchemy());
    }
}
