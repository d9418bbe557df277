using Engine;
using Engine.UI;

/// <summary>Enters the skill battle from low in the challenge hub; its reply moves the tutorial on.</summary>
public class Guide_111 : Component, IClickHandler
{
    private const float ListScroll = 800;

    // The entry sits low in the challenge hub's list: bring it on screen before the first tap.
    protected override void Awake() => GuideStep.ScrollChallengeList(ListScroll);

    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.Request(() => NetSender.instance.SendEnterSkillBattle());
    }
}
