using Engine;
using Engine.UI;

/// <summary>Asks for the achievements; their reply moves the tutorial on.</summary>
public class Guide_8 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.Request(() => NetSender.instance.SEND_ACHIEVEMENT_GET_INFO());
    }
}
