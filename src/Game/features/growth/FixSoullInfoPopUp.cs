/// <summary>The special rewards of the soul ladder; closing it shows the points' steady effects again.</summary>
public class FixSoullInfoPopUp : UIBasePopUpPanel
{
    public FixSoulPanel? thePanel;

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        thePanel?.RestoreFx();
    }
}
