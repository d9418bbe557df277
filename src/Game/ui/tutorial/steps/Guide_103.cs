using Engine;
using Engine.UI;

/// <summary>Opens the grand secret from low in the challenge hub.</summary>
public class Guide_103 : Component, IClickHandler
{
    private const float ListScroll = 600;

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
        shell.FadeToUIState(UIState.GrandSecret);
        GuideStep.Now();
    }
}
