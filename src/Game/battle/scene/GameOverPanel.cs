using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The defeat overlay of the battle: fades in, offers the buttons its caller asks for, runs the
/// caller's action for the button chosen, and takes a default action after a spell without input.
/// Revive only asks the server; the reply handler completes it.
/// </summary>
public partial class GameOverPanel : Component
{
    private const float ButtonSpacing = 75f;
    private const float FadeSeconds = 2f;

    public UISprite? blackBack;
    public UIGrid? btnGrid;
    public GameObject? reviveBtn;
    public GameObject? backToMainMenuBtn;
    public GameObject? backToNormalStageBtn;
    public GameObject? confirmBtn;

    public Action? actionForReviveCache;
    public Action? actionForBackToMainMenuCache;
    public Action? actionForBackToNormalStageCache;
    public Action? actionForConfirmCache;

    public bool inFadingAnimation;
    public bool stopCountDown;
    public float accumulatedTime;
    public float accumulatedTimeThreshold = 10f;

    public void Show(bool showRevive, bool showBackToMainMenu, bool showBackToNormalStage, bool showConfirm,
        Action? actionForRevive, Action? actionForBackToMainMenu, Action? actionForBackToNormalStage, Action? actionForConfirm)
    {
        GameObject.SetActive(true);
        var shown = new List<GameObject>();
        PlaceButton(reviveBtn, showRevive, shown);
        PlaceButton(backToMainMenuBtn, showBackToMainMenu, shown);
        PlaceButton(backToNormalStageBtn, showBackToNormalStage, shown);
        PlaceButton(confirmBtn, showConfirm, shown);
        for (int i = 0; i < shown.Count; i++)
        {
            shown[i].Transform.LocalPosition = new Vector3(0f, (i - ((shown.Count - 1) / 2f)) * ButtonSpacing, 0f);
        }

        actionForReviveCache = showRevive ? actionForRevive : null;
        actionForBackToMainMenuCache = showBackToMainMenu ? actionForBackToMainMenu : null;
        actionForBackToNormalStageCache = showBackToNormalStage ? actionForBackToNormalStage : null;
        actionForConfirmCache = showConfirm ? actionForConfirm : null;

        inFadingAnimation = true;
        UIPanel panel = GameObject.GetOrAddComponent<UIPanel>();
        panel.Alpha = 0f;
        TweenAlpha fade = TweenAlpha.Begin(GameObject, FadeSeconds, 1f);
        fade.From = 0f;
        fade.OnFinished.Clear();
        fade.OnFinished.Add(OnTweenAlphaFinished);

        accumulatedTime = 0f;
        stopCountDown = false;
    }

    /// <summary>Switches the default action off until the next <see cref="Show"/>.</summary>
    public void StopCountDown() => stopCountDown = true;

    public void OnTweenAlphaFinished() => inFadingAnimation = false;

    protected override void Update() => CountDown(Time.DeltaTime);

    /// <summary>
    /// Advances the count-down; at its end the way back to the normal stage wins over a revive. It
    /// keeps running while a revive waits for its answer, so a refused revive never leaves the panel stuck.
    /// </summary>
    public void CountDown(float deltaTime)
    {
        if (stopCountDown)
        {
            return;
        }
        accumulatedTime += deltaTime;
        if (accumulatedTime < accumulatedTimeThreshold)
        {
            return;
        }
        accumulatedTime = 0f;
        if (actionForBackToNormalStageCache is not null)
        {
            OnBackToNormalStageBtnClicked();
        }
        else if (actionForReviveCache is not null)
        {
            OnReviveBtnClicked();
        }
    }

    private static void PlaceButton(GameObject? button, bool show, List<GameObject> shown)
    {
        if (button is null)
        {
            return;
        }
        button.SetActive(show);
        if (show)
        {
            shown.Add(button);
        }
    }
}
