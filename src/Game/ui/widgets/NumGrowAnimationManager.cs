using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Swaps a label's text in the middle of a short grow clip on the same object: the clip's
/// text-swap event calls <see cref="ChangeLabel"/>, its end <see cref="OnAnimationFinished"/>.
/// A new text while the clip runs only replaces the text the clip will show.
/// </summary>
public class NumGrowAnimationManager : Component
{
    public UILabel? targetUILabel;
    public bool inAnimation;
    public string targetStringCache = "";

    /// <summary>Authoring switch: shows the text "string" with the grow clip once.</summary>
    public bool toTest;

    public void SetLabelWithGrowAnimation(string inputString)
    {
        if (targetUILabel == null)
        {
            return;
        }
        if (!GameObject.ActiveInHierarchy)
        {
            targetUILabel.Text = inputString;
        }
        else if (inAnimation)
        {
            targetStringCache = inputString;
        }
        else if (targetUILabel.Text != inputString)
        {
            targetStringCache = inputString;
            inAnimation = true;
            // Without a clip to play no swap or end event would come, and the text would never change.
            if (GameObject.GetComponent<Animation>()?.Play() != true)
            {
                OnAnimationFinished();
            }
        }
    }

    /// <summary>Sets the text at once; a running grow ends and its clip is stopped so the text stays.</summary>
    public void SetLabel(string inputString)
    {
        if (targetUILabel == null)
        {
            return;
        }
        if (inAnimation)
        {
            inAnimation = false;
            GameObject.GetComponent<Animation>()?.Stop();
            targetUILabel.Transform.LocalPosition = Vector3.Zero;
            targetUILabel.Transform.LocalScale = Vector3.One;
        }
        targetUILabel.Text = inputString;
    }

    public void ChangeLabel()
    {
        if (targetUILabel != null)
        {
            targetUILabel.Text = targetStringCache;
        }
    }

    public void OnAnimationFinished()
    {
        inAnimation = false;
        ChangeLabel();
    }

    protected override void Update()
    {
        if (toTest)
        {
            toTest = false;
            SetLabelWithGrowAnimation("string");
        }
    }
}

/// <summary>Hides its object when its clip ends.</summary>
public class OnAnimationFinishedAndHideSelf : Component
{
    public void OnAnimationFinished() => GameObject.SetActive(false);
}
