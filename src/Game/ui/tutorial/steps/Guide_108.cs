using Engine;
using Engine.UI;

/// <summary>Opens the wanted bosses from low in the challenge hub.</summary>
public class Guide_108 : Component, IClickHandler
{
    private const float ListScroll = 500;

    // The entry sits low in the challenge hub's list: bring it on screen before the first tap.
    protected override void Awake() => GuideStep.ScrollChallengeList(ListScroll);

    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.WantedBossState);
        GuideStep.Now();
    }
}
