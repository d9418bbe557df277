using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The moves every step script makes: the one-shot guard, the ways to advance, the wait overlay
/// before a request, and reaching the control the step covers. A guided step always leaves the
/// player a way on: when the control's screen is not there (or not built yet), the step logs
/// why once and moves the tutorial on, so nothing stays behind a mask or a paused battle.
/// </summary>
internal static class GuideStep
{
    /// <summary>The short wait of the delayed advances, in game seconds.</summary>
    public const float ShortWait = 0.01f;

    /// <summary>True the first time the current step is tapped; later taps log and do nothing.</summary>
    public static bool Guard() => TutorialManager.Instance.CheckRecentGuideItemAlreadyTriggered();

    public static void Now() => TutorialManager.Instance.OnTutorialStep();

    public static void AfterShortWait() => TutorialManager.Instance.DelayedTutorialStep(ShortWait);

    /// <summary>Waits the short wait, then asks for an advance at the end of that frame.</summary>
    public static IEnumerator LateStepAfterShortWait()
    {
        yield return Wait.Seconds(ShortWait);
        TutorialManager.Instance.LateTutorialStep();
    }

    /// <summary>Puts up the wait overlay, then sends the request.</summary>
    public static void Request(Action send)
    {
        GameMain.instance?.EnterWaitServerPanel();
        send();
    }

    public static bool Unlocked(int functionID) => HelperTools.CheckFunctionUnlocked(functionID);

    /// <summary>The main UI, or the fall-back when there is none.</summary>
    public static bool Shell(Component guide, [NotNullWhen(true)] out UIMain? shell)
    {
        shell = UIMain.Instance;
        return Reach(guide, shell, "the main UI", out shell);
    }

    /// <summary>The running battle, or the fall-back when there is none.</summary>
    public static bool Battle(Component guide, [NotNullWhen(true)] out BattleManager? battle)
    {
        BattleManager? running = BattleManager.Instance;
        return Reach(guide, running is { IsAttached: true } ? running : null, "the battle", out battle);
    }

    /// <summary>
    /// The control the step presses. When it is missing or destroyed, logs once and advances in
    /// its place, as the fall-back guide does. A step that waits for the control's own completion
    /// (a reply, an animation) also falls back when the screen is not built yet, since then
    /// nothing would ever complete.
    /// </summary>
    public static bool Reach<T>(Component guide, T? target, string what, [NotNullWhen(true)] out T? reached, bool awaitsCompletion = false)
        where T : class
    {
        string? missing = target switch
        {
            null => " is not there",
            Component { IsDestroyed: true } => " is gone",
            _ when awaitsCompletion && Attribute.IsDefined(target.GetType(), typeof(StandInAttribute)) => " is not built yet",
            _ => null,
        };
        if (missing == null && target != null)
        {
            reached = target;
            return true;
        }
        reached = null;
        FallBack(guide, what + (missing ?? " is not there"));
        return false;
    }

    /// <summary>Logs why the step cannot act and moves the tutorial on.</summary>
    public static void FallBack(Component guide, string why)
    {
        Log.Warning(guide.GetType().Name + ": " + why + "; the tutorial moves on");
        Now();
    }


    /// <summary>Moves the challenge hub's list so that an entry low in it is on screen, with no spring.</summary>
    public static void ScrollChallengeList(float y)
    {
        if (UIMain.Instance?.theChallengePanel?.challengeItemRoot?.GetComponent<UIScrollView>() is { } list)
        {
            list.MoveRelative(new Vector3(0, y, 0));
            list.RestrictWithinBounds(true);
        }
    }
}
