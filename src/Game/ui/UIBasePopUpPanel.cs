using Engine;

/// <summary>
/// Base of the pop-ups: the opening and closing clips. A pop-up whose object has no closing clip
/// finishes its close at once, so its buttons work in a scene without the art.
/// </summary>
public abstract class UIBasePopUpPanel : Component
{
    public const string PopUpClip = "PopUpWindowAnimation";
    public const string CloseClip = "CloseWindowAnimation";

    private Animation? subscribed;

    public void PlayPopUpAnimation()
    {
        if (GetComponent<Animation>() is { } animation && animation.HasClip(PopUpClip))
        {
            animation.Play(PopUpClip);
        }
    }

    public void PlayCloseAnimation()
    {
        Animation? animation = GetComponent<Animation>();
        if (animation == null || !animation.HasClip(CloseClip))
        {
            OnCloseAnimationFinished();
            return;
        }
        if (!ReferenceEquals(subscribed, animation))
        {
            subscribed = animation;
            animation.Ended += clip =>
            {
                if (clip.Name == CloseClip)
                {
                    OnCloseAnimationFinished();
                }
            };
        }
        animation.Play(CloseClip);
    }

    public virtual void OnCloseAnimationFinished()
    {
    }
}
