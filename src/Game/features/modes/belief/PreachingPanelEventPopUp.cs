using Engine;
using Engine.UI;

/// <summary>The event a landing fired: its text, and on confirm its visible effects and follow-up.</summary>
public class PreachingPanelEventPopUp : UIBasePopUpPanel
{
    public const int ControlledDiceEvent = 3;
    public const int BackToStartEvent = 5;
    public const int BackToStartEventToo = 10;
    public const int StructureLevelEvent = 12;
    public const int ItemEvent = 13;

    public UILabel? contentLabel;
    public C_BeliefGoResult? goResultCache;

    public void ApplyInfo(int inputIndex, C_BeliefGoResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        PopUp();
        goResultCache = result;
        contentLabel?.Text = PreachingConfigManager.GetBeliefEventConfig(result.eventId).description ?? "";
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnConfirmBtnClicked()
    {
        C_BeliefGoResult? result = goResultCache;
        PlayCloseAnimation();
        if (result != null)
        {
            SolveGoResult(result);
        }
    }

    /// <summary>Closes without the event's visible effects or its follow-up move.</summary>
    public void OnCloseBtnClickd() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }

    /// <summary>Applies an event outside a travel: a move it caused is walked as a throw without a die.</summary>
    public static void SolveGoResult(C_BeliefGoResult result) => SolveGoResult(result, null);

    /// <summary>
    /// Applies the event's visible effect by its type, then exactly one follow-up: the move the event
    /// caused (to <paramref name="chainMove"/> when a travel walks it within its chain), else a
    /// monster met, else a building still owed. Last, the panel's counters and texts are redrawn.
    /// </summary>
    public static void SolveGoResult(C_BeliefGoResult result, Action<C_BeliefGoResult>? chainMove)
    {
        ArgumentNullException.ThrowIfNull(result);
        UIMain? main = UIMain.Instance;
        PreachingPanel? panel = main?.thePreachingPanel;
        if (result.eventId > 0)
        {
            ApplyEffect(result, PreachingConfigManager.GetBeliefEventConfig(result.eventId), main, panel);
            if (result.moveByEvent is { } move)
            {
                if (chainMove != null)
                {
                    chainMove(move);
                }
                else
                {
                    panel?.OnServerBeliefGoResponse(move, false);
                }
            }
            else if (result.bossId > 0)
            {
                panel?.SolveBossIDAfterEvent(result);
            }
            else if (result.isWaitingForBuild)
            {
                panel?.SolveWaitingForBuildAfterEvent();
            }
        }
        if (panel != null)
        {
            panel.ApplyDiceNum();
            panel.ApplyControlledDiceNum();
            panel.ApplyBeliefPt();
            panel.ApplyBuffState();
            panel.PopUpBeliefPtGet();
        }
    }

    private static void ApplyEffect(C_BeliefGoResult result, PreachingConfigManager.BeliefEventConfig row, UIMain? main, PreachingPanel? panel)
    {
        switch (row.eventType)
        {
            case ControlledDiceEvent:
                main?.PopUpSelfDisappearPopUpPanel([PreachingPanel.ItemOf(PreachingPanel.ControlledDiceItemID, row.eventValue)]);
                break;
            case BackToStartEvent or BackToStartEventToo:
                panel?.thePreachingAreaRoot?.PlacePlayerCounter(0);
                break;
            case StructureLevelEvent:
                if (result.eventGainValue < 1)
                {
                    Log.Error("Skip index 0");
                }
                else
                {
                    panel?.PlayStructureLevelUpOrDown(result.eventGainValue, row.eventValue);
                }
                break;
            case ItemEvent:
                main?.PopUpSelfDisappearPopUpPanel([PreachingPanel.ItemOf(row.eventValue, 1)]);
                break;
        }
    }
}
