using Engine;

// The four buttons. Presses during the fade-in are dropped; each action runs at most once.
public partial class GameOverPanel
{
    /// <summary>Asks the server for a revive with the whole seconds of battle time; the panel stays open.</summary>
    public void OnReviveBtnClicked()
    {
        if (IgnoresPresses)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        long battleSeconds = (long)(BattleManager.Instance?.AccumulatedBattleTime ?? 0f);
        NetSender.instance.SendPlayerAlive(battleSeconds);
    }

    /// <summary>The server allowed the revive.</summary>
    public void OnReviveBtnClickedImple()
    {
        GameObject.SetActive(false);
        RunOnce(ref actionForReviveCache);
    }

    public void OnBackToMainMenuBtnClicked()
    {
        if (IgnoresPresses)
        {
            return;
        }
        GameObject.SetActive(false);
        if (actionForBackToMainMenuCache is not null)
        {
            GameMain.instance.isGameOver = true;
            RunOnce(ref actionForBackToMainMenuCache);
        }
    }

    /// <summary>The tutorial's press, which does not wait for the fade.</summary>
    public void OnBackToMainMenuBtnClicked_SkipFadingCheck()
    {
        GameObject.SetActive(false);
        RunOnce(ref actionForBackToMainMenuCache);
    }

    public void OnBackToNormalStageBtnClicked()
    {
        if (IgnoresPresses)
        {
            return;
        }
        GameObject.SetActive(false);
        RunOnce(ref actionForBackToNormalStageCache);
    }

    public void OnConfirmBtnClicked()
    {
        if (IgnoresPresses)
        {
            return;
        }
        GameObject.SetActive(false);
        RunOnce(ref actionForConfirmCache);
    }

    private bool IgnoresPresses => inFadingAnimation;

    // Cleared before running, so an action that reopens the panel keeps its new actions.
    private static void RunOnce(ref Action? cache)
    {
        Action? action = cache;
        cache = null;
        action?.Invoke();
    }
}
