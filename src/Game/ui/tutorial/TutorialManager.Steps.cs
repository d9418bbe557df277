using System.Collections;
using Engine;

/// <summary>Starting, advancing and ending a tutorial.</summary>
public partial class TutorialManager
{
    /// <summary>Starts the tutorial when it has steps, the server's function version allows it and the account has not had it.</summary>
    public bool CheckTutorial(int tutorialID, bool needSendServer)
    {
        List<GuideConfigManager.GUIDE_ITEM> steps = GuideConfigManager.GetGuideConfig(tutorialID);
        if (steps.Count == 0 || FunctionVersionManager.Instance.FunctionVersion < steps[0].functionVersionNeeded)
        {
            return false;
        }
        List<int> done = GameData.Instance.playerInfo.GuideList;
        if (done.Contains(tutorialID))
        {
            return false;
        }
        if (needSendServer)
        {
            NetSender.instance.SEND_GUIDE_DONE(tutorialID);
        }
        done.Add(tutorialID);
        StartTutorial(tutorialID);
        return true;
    }

    /// <summary>
    /// Stores the finish action, then checks. The action stays stored when the tutorial does not
    /// start, and then runs at the end of the next tutorial that ends.
    /// </summary>
    public bool CheckTutorial(int tutorialID, bool needSendServer, Action? inputActionWhenTutorialFinished)
    {
        onTutorialFinished = inputActionWhenTutorialFinished;
        return CheckTutorial(tutorialID, needSendServer);
    }

    /// <summary>Starts without any check.</summary>
    public void StartTutorial(int tutorialID)
    {
        recentTutorialID = tutorialID;
        operatingGuideItemList = GuideConfigManager.GetGuideConfig(tutorialID);
        recentTutorialIndex = 0;
        if (InMainScene(out UIMain? shell))
        {
            shell.theFxHideFlagManager.Hide(TutorialFxHideReason);
        }
        ApplyTutorialStep();
    }

    public void OnTutorialStep() => Advance();

    public void OnTutorialStep(int targetTutorialID)
    {
        if (targetTutorialID == recentTutorialID)
        {
            Advance();
        }
    }

    /// <summary>Advances only an empty step (type 0); true when it did.</summary>
    public bool OnTutorialStepForEmptyStep()
    {
        if (CurrentStep is { GuideType: 0 })
        {
            Advance();
            return true;
        }
        return false;
    }

    public void DelayedTutorialStep(float inputWaitTime)
    {
        waitTimeCache = inputWaitTime;
        StartRoutine(AdvanceAfter(inputWaitTime));
    }

    public void LateTutorialStep() => lateTutorialStepFlag = true;

    /// <summary>The one-shot guard of a guide's tap: true the first time, false (and logged) after.</summary>
    public bool CheckRecentGuideItemAlreadyTriggered()
    {
        GuideConfigManager.GUIDE_ITEM? step = CurrentStep;
        if (step == null)
        {
            return false;
        }
        if (step.alreadyTriggered)
        {
            Log.Error("EPIC FAIL----------------------AlreadyTriggered");
            return false;
        }
        step.alreadyTriggered = true;
        return true;
    }

    public void EndTutorial()
    {
        theInvisibleMask?.SetActive(false);
        theFourMaskManager?.Hide();
        operatingGuideItemList = new List<GuideConfigManager.GUIDE_ITEM>();
        Action? finished = onTutorialFinished;
        onTutorialFinished = null;
        finished?.Invoke();
        if (InMainScene(out UIMain? shell))
        {
            shell.theFxHideFlagManager.Show(TutorialFxHideReason);
        }
    }

    /// <summary>Takes everything off the screen; the step list is left alone.</summary>
    public void Clear()
    {
        DestroyGuideObject();
        // The parts went with their scene when the one now shown has none (a drop met on the start
        // scene's way back): there is nothing left of them to hide.
        if (theTutorialDialog is { IsDestroyed: false } dialog)
        {
            dialog.GameObject.SetActive(false);
        }
        if (theInvisibleMask is { IsDestroyed: false } mask)
        {
            mask.SetActive(false);
        }
        if (theFourMaskManager is { IsDestroyed: false } highlight)
        {
            highlight.Hide();
        }
    }

    private GuideConfigManager.GUIDE_ITEM? CurrentStep =>
        recentTutorialIndex >= 0 && recentTutorialIndex < operatingGuideItemList.Count ? operatingGuideItemList[recentTutorialIndex] : null;

    private void Advance()
    {
        DestroyGuideObject();
        recentTutorialIndex++;
        ApplyTutorialStep();
    }

    private IEnumerator AdvanceAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Advance();
    }

    private void DestroyGuideObject()
    {
        if (recentOperatingGuidePrefab != null)
        {
            GameObject.Destroy(recentOperatingGuidePrefab);
            recentOperatingGuidePrefab = null;
        }
    }

    private static bool InMainScene([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out UIMain? shell)
    {
        shell = UIMain.Instance;
        return shell != null && LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene;
    }

    // At the end of the frame, not at once: whoever started the tutorial (a battle that pauses
    // when the start succeeds) has finished its own step by then, so the end undoes it.
    private void SkipStep(string why)
    {
        Log.Warning("Tutorial " + recentTutorialID + " step " + recentTutorialIndex + ": " + why + "; the step is skipped");
        LateTutorialStep();
    }

    private void ApplyTutorialStep()
    {
        if (recentTutorialIndex >= operatingGuideItemList.Count)
        {
            EndTutorial();
            return;
        }
        GuideConfigManager.GUIDE_ITEM step = operatingGuideItemList[recentTutorialIndex];
        switch (step.GuideType)
        {
            case 1:
                if (theTutorialDialog == null)
                {
                    // Nothing could close the story: move on rather than hold the screen.
                    SkipStep("no story dialog in this scene");
                    return;
                }
                StartStory(theTutorialDialog, step.StoryID);
                break;
            case 2:
                GameObject? guide = GetGameGuidePart(step);
                theInvisibleMask?.SetActive(false);
                if (guide == null)
                {
                    // Not even the fall-back guide exists: there is nothing to tap.
                    theFourMaskManager?.Hide();
                    SkipStep("no guide template");
                    return;
                }
                theFourMaskManager?.Show(guide);
                break;
            default:
                theInvisibleMask?.SetActive(false);
                theFourMaskManager?.Hide();
                break;
        }
    }

    /// <summary>A story step: the dialog tells it (one story holds the battle meanwhile) and taps go only to the dialog.</summary>
    private void StartStory(TutorialDialog dialog, int storyID)
    {
        dialog.ApplyInfo(GuideConfigManager.GetStoryConfig(storyID));
        if (storyID == BattlePausingStoryID)
        {
            BattleManager.Instance?.PauseForTutorial();
        }
        theInvisibleMask?.SetActive(true);
        theFourMaskManager?.Hide();
    }
}
