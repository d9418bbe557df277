using Engine;
using Engine.UI;

/// <summary>Starts the boss battle of stage 1, rank 1, staying on that stage afterwards.</summary>
public class Guide_55 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.Request(() =>
        {
            GameData.Instance.enterNextStageAfterBossBattle = false;
            NetSender.instance.SEND_STAGE_BATTLEBEGIN(1, 1);
        });
        GuideStep.Now();
    }
}
