using System.Collections;
using Engine;

// The per-frame duties of the main UI and the release of the table panels before a battle.
public partial class UIMain
{
    /// <summary>Thirty idle seconds in the main state open the hang-up screen; any other state restarts the count.</summary>
    protected override void Update()
    {
        if (recentUIState == UIState.MainState)
        {
            accumulatedTimeInMainState += Time.DeltaTime;
        }
        else
        {
            accumulatedTimeInMainState = 0f;
        }
        bool hangUpOpen = IsFunctionUnlocked(C_FunctionUnlock.HangUpFunction);
        C_NormalStageHangUpInfo? hangUp = GameData.Instance.playerInfo.hangUpInfo;
        if (hangUpOpen && hangUp != null)
        {
            theHookClockManager?.UpdateTime(GameTimeManager.instance.Local_MS - hangUp.lastCalculationTime);
        }
        if (accumulatedTimeInMainState >= timeInMainStateToTriggerOnHookThreshold)
        {
            accumulatedTimeInMainState = 0f;
            if (hangUpOpen && !TutorialManager.Instance.InTutorial)
            {
                OpenOnHookPanel();
            }
        }
        theAttributeChangeManager?.ExternalUpdate();
    }

    public void ClearAccumulatedTimeInMainState() => accumulatedTimeInMainState = 0f;

    /// <summary>
    /// Starts the step-wise release the loader waits for before a normal-stage, boss or
    /// death-mode boss battle; without a live object the release finishes at once.
    /// </summary>
    public void UnloadUIAtlas()
    {
        if (GameObjectOrNull() is { ActiveInHierarchy: true })
        {
            StartRoutine(UnloadUIAtlasSteps());
        }
        else
        {
            LoadingManager.Instance.UIMainStartUnload();
            ReleaseAllHelp();
            LoadingManager.Instance.UIMainUnloadFinished();
        }
    }

    private IEnumerator UnloadUIAtlasSteps()
    {
        ShowBafflePlate();
        LoadingManager.Instance.UIMainStartUnload();
        yield return null;
        yield return null;
        // The UI package's inactive draw buffers have no counterpart in the headless layer.
        yield return null;
        ReleaseAllHelp();
        yield return null;
        // Unused assets are the templates' copies destroyed above; nothing else holds them.
        yield return null;
        Log.Warning("GC.Collect");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        HideBafflePlate();
        LoadingManager.Instance.UIMainUnloadFinished();
    }

    /// <summary>
    /// Destroys the table panels the battles do not keep and forgets them, so their states load
    /// them again; the rows marked kept in battle (stage selection, PVP, peak, cross-server, plane
    /// and relic panels) stay.
    /// </summary>
    public void ReleaseAllHelp()
    {
        foreach (PanelSlot slot in PanelSlots)
        {
            slot.ReleaseIn(this);
        }
    }

    private GameObject? GameObjectOrNull()
    {
        try
        {
            return GameObject;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
