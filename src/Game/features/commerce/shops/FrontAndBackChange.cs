/*
 * Animates a two-sided card by scaling the height of its faces. OnClick flips the flag and starts
 * the matching coroutine; both run Turn, with the faces swapped. The turns share scaleValue, which
 * has to be 1 at the start for a full shrink, as Init and a finished turn leave it.
 */
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>Turns a bag card between its faces: the face up shrinks to nothing, then the other grows, input blocked meanwhile.</summary>
public class FrontAndBackChange : Component
{
    private const float Step = 0.2f;
    private const float StepSeconds = 0.01f;

    public GameObject? frontRoot;
    public GameObject? backRoot;
    public bool isFrontFlag = true;
    public float scaleValue = 1f;

    public void Init()
    {
        scaleValue = 1f;
        isFrontFlag = true;
        frontRoot?.SetActive(true);
        backRoot?.SetActive(false);
        SetScale(frontRoot, 1f);
        SetScale(backRoot, 1f);
    }

    public void OnClick()
    {
        bool frontWasUp = isFrontFlag;
        // The flag changes before the turn runs, so during it isFrontFlag already stands for the
        // face to come.
        isFrontFlag = !isFrontFlag;
        StartRoutine(frontWasUp ? FlipCardA() : FlipCardB());
    }

    public IEnumerator FlipCardA()
    {
        yield return Turn(frontRoot, backRoot);
        // Only the turn from front to back reports a tutorial step, and only after the back has
        // fully grown.
        TutorialManager.Instance.OnTutorialStep();
    }

    public IEnumerator FlipCardB()
    {
        yield return Turn(backRoot, frontRoot);
    }

    // Single precision on purpose: six steps down leave the scale near -0.2, six up end at 1.
    private IEnumerator Turn(GameObject? shrinking, GameObject? growing)
    {
        UIMain.Instance?.ShowBafflePlate();
        shrinking?.SetActive(true);
        growing?.SetActive(false);
        while (scaleValue > 0f)
        {
            scaleValue -= Step;
            SetScale(shrinking, scaleValue);
            yield return Wait.Seconds(StepSeconds);
        }
        shrinking?.SetActive(false);
        growing?.SetActive(true);
        // Growth carries on from the value at or below zero that the shrink left, so both loops
        // need the same step.
        while (scaleValue < 1f)
        {
            scaleValue += Step;
            SetScale(growing, scaleValue);
            yield return Wait.Seconds(StepSeconds);
        }
        UIMain.Instance?.HideBafflePlate();
    }

    private static void SetScale(GameObject? face, float y)
    {
        if (face != null)
        {
            face.Transform.LocalScale = new Vector3(1f, y, 1f);
        }
    }
}
