/// <summary>The survivor trial's description pop-up; once closed, the trial's main view returns.</summary>
public class SurvivorTrialDescriptionRoot : UIBasePopUpPanel
{
    public SurvivorTrialPanel? thePanel;

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        thePanel?.EnterTrialState(SurvivorTrialPanel.TrialState.MainState);
    }
}
