using Engine.UI;

/// <summary>What the gem of every fifth floor is; the text comes with the screen.</summary>
public class SecretPlaceGemTips : UIBasePopUpPanel
{
    public UILabel? tipsLabel;

    public void Show()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
