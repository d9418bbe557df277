using Engine.UI;

/// <summary>The mining screen's help: one text, shown with the pop-up clip, hidden when its close clip ends.</summary>
public class MiningDescription : UIBasePopUpPanel
{
    public UILabel? descriptionLabel;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
