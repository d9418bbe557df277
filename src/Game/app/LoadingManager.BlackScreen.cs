using Engine;
using Engine.UI;

public partial class LoadingManager
{
    private const float FadeSeconds = 0.4f;

    /// <summary>Hide reason of the main UI's button effects while the black screen is up.</summary>
    public const int BlackScreenHideReason = 16;

    /// <summary>True from a fade-out's start to its end while the screen is up.</summary>
    private bool fadingOut;

    public void ManualBlackScreenFadeIn() => BlackScreenFadeIn();

    public void ManualBlackScreenFadeOut() => BlackScreenFadeOut();

    /// <summary>
    /// Fades the black screen in with a random tip and art, unless it is up already. A load that
    /// starts while the last one's fade-out still runs takes the screen back from where the fade
    /// has got to: that fade-out must not finish, or its end would lift the new load's pause early
    /// and the new load's own fade-out would then find the screen down and lift nothing.
    /// </summary>
    public void BlackScreenFadeIn()
    {
        if (!inBlackScreen || fadingOut)
        {
            bool fromFadeOut = inBlackScreen;
            inBlackScreen = true;
            fadingOut = false;
            if (loadingBlackScreen != null)
            {
                if (!fromFadeOut)
                {
                    SetAlpha(0f);
                }
                TakeTaps(true);
                loadingBlackScreen.SetActive(true);
                TweenAlpha tween = TweenAlpha.Begin(loadingBlackScreen, FadeSeconds, 1f);
                // An interrupted fade-out must never run its finish step.
                tween.OnFinished.Clear();
            }
            ShowBlackScreenCamera(true);
            SetRandomTip();
            ShuffleArtRoots();
        }
        UIMain.Instance?.theFxHideFlagManager.Hide(BlackScreenHideReason);
    }

    /// <summary>
    /// Fades the black screen out, its tip with it; its end lifts the battle's load pause. From its
    /// start the new scene takes taps: only the battle stays held, by its pause, until it ends.
    /// </summary>
    public void BlackScreenFadeOut()
    {
        fadingOut = inBlackScreen;
        if (loadingBlackScreen != null)
        {
            TakeTaps(false);
            SetAlpha(1f);
            TweenAlpha tween = TweenAlpha.Begin(loadingBlackScreen, FadeSeconds, 0f);
            tween.OnFinished.Clear();
            tween.OnFinished.Add(OnFadeOutFinished);
        }
        else
        {
            OnFadeOutFinished();
        }
        UIMain.Instance?.theFxHideFlagManager.Show(BlackScreenHideReason);
    }

    public void OnFadeOutFinished()
    {
        if (!inBlackScreen)
        {
            return;
        }
        inBlackScreen = false;
        fadingOut = false;
        ShowBlackScreenCamera(false);
        if (mTargetSceneType == SCENE_TYPE.StageScene)
        {
            BattleManager.Instance?.Resume(BattleLoadPauseReason);
        }
    }

    /// <summary>Black at once, no fade.</summary>
    public void ManualShowBlackScreen()
    {
        inBlackScreen = true;
        fadingOut = false;
        if (loadingBlackScreen != null)
        {
            TakeTaps(true);
            loadingBlackScreen.SetActive(true);
            // A fade-out still running would take the screen down again.
            TweenAlpha.Begin(loadingBlackScreen, 0f, 1f).OnFinished.Clear();
            SetAlpha(1f);
        }
        cameraOnLoadingBlackScreen?.SetActive(true);
        SetRandomTip();
        ShuffleArtRoots();
    }

    /// <summary>Hidden at once.</summary>
    public void ManualHideBlackScreen()
    {
        inBlackScreen = false;
        fadingOut = false;
        loadingBlackScreen?.SetActive(false);
        cameraOnLoadingBlackScreen?.SetActive(false);
    }

    /// <summary>Whether the black screen keeps the taps from what lies beneath while it shows.</summary>
    private void TakeTaps(bool take)
    {
        if (loadingBlackScreen?.GetComponent<UIHitArea>() is { } area)
        {
            area.Enabled = take;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (loadingBlackScreen?.GetComponent<UIPanel>() is { } panel)
        {
            panel.Alpha = alpha;
        }
    }

    private void ShowBlackScreenCamera(bool show)
    {
        if (cameraOnLoadingBlackScreen == null)
        {
            Log.Error("cameraOnLoadingBlackScreen missing");
            return;
        }
        cameraOnLoadingBlackScreen.SetActive(show);
    }

    private void SetRandomTip()
    {
        if (tipsLabelOnLoadingBlackScreen != null)
        {
            tipsLabelOnLoadingBlackScreen.Text = TipsConfigManager.GetRandomTips().tipsString;
        }
    }

    private void ShuffleArtRoots()
    {
        if (loadingArtRoots.Length == 0)
        {
            return;
        }
        int shown = EngineRandom.Range(0, loadingArtRoots.Length);
        for (int i = 0; i < loadingArtRoots.Length; i++)
        {
            loadingArtRoots[i].SetActive(i == shown);
        }
    }
}
