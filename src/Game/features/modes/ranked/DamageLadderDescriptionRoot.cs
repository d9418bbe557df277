/// <summary>The damage ladder's description pop-up; once closed, the ladder's main view returns.</summary>
public class DamageLadderDescriptionRoot : UIBasePopUpPanel
{
    public DamageLadderPanel? thePanel;

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        thePanel?.EnterLadderState(DamageLadderPanel.LadderState.MainState);
    }
}
