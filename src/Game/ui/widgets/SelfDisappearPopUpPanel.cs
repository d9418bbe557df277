using Engine;
using Engine.UI;

/// <summary>A one-line notice that stays up for its threshold, then plays its close clip and hides at the clip's end.</summary>
public class SelfDisappearPopUpPanel : UIBasePopUpPanel
{
    public bool inAnimation;
    public float accumulatedTime;
    public float timeThreshold = 1.0f;
    public UILabel? contentLabel;

    /// <summary>Shows the text and (re)starts the timer; no open clip or sound.</summary>
    public void PopUp(string inputContent)
    {
        GameObject.SetActive(true);
        inAnimation = true;
        accumulatedTime = 0f;
        if (contentLabel != null)
        {
            // Hint texts may come from the server: never more than a screen can show.
            contentLabel.Text = ServerText.Cut(inputContent);
        }
    }

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime >= timeThreshold)
        {
            accumulatedTime -= timeThreshold;
            inAnimation = false;
            PlayCloseAnimation();
        }
    }
}
