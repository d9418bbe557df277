/*
 * Takes in replies about companions, writes them to the stored player data and then refreshes the
 * screen or battle that shows them. Handlers whose message has a result check it first and return
 * on failure, leaving the store as it was. The store is updated before the interface because the
 * screens redraw from it. Interface calls are null-conditional, so the data is still kept when no
 * main screen exists.
 */
using Engine;

/// <summary>Companions: rank, raise, level, awakening, runes, formation slots, composing and new companions.</summary>
public partial class NetReceiverHandler
{
    private const int WholeRetinueItemType = (int)REWARD_ITEM_TYPE.Retinue;

    /// <summary>A rank-up empties the rune slots; the result screen gets the rank before the change.</summary>
    public void Handle_Retinue_RankUp(C_RetinueChange change)
    {
        // The record's own text begins "result = " too: the line reads "... called result = result = 0 id = ...".
        Log.Info("Handle_Retinue_RankUp called result = " + change);
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        // Runs before the change itself is stored, as the first of the two store updates for a
        // rank-up.
        Store.ClearRetinueRuneInLay(change);
        // The store returns the rank it held before the update; it has to be written into the
        // change before the screen receives it on the next line.
        change.formerRank = Store.Handle_RetinueChange(change);
        UIMain.Instance?.Handle_RETINUE_RANKUP(change);
    }

    /// <summary>
    /// Same path as a rank-up, but the runes stay in place and the former rank returned by the
    /// store is not used.
    /// </summary>
    public void Handle_Retinue_StarUp(C_RetinueChange change)
    {
        Log.Info("Handle_Retinue_StarUp called result = " + change);
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        Store.Handle_RetinueChange(change);
        UIMain.Instance?.Handle_RETINUE_RAISEUP(change);
    }

    /// <summary>Asked for from the main screen or the battle's quick-upgrade bar; a battle shows no error.</summary>
    public void Handle_RetinueLevelUp(C_RetinueChange change)
    {
        if (!MainSceneReplySucceeded(change.result))
        {
            return;
        }
        Store.Handle_RetinueChange(change);
        // The store is already updated at this point; the scene only decides who shows it. The
        // main screen plays a sound and redraws the strengthen panel, a battle gets the change
        // itself, and in another scene nothing is drawn.
        if (InMainScene)
        {
            PlayMainScreenClip(UIMain.Instance?.levelUpClip);
            UIMain.Instance?.theRetinueStrengthenPanel?.RefreshScreen();
        }
        else if (InStageScene)
        {
            BattleManager.Instance?.Handle_Retinue_Strengthen(change);
        }
    }

    /// <summary>
    /// Follows the raise handler: check, store, then the main screen's own awakening handler.
    /// </summary>
    public void Handle_Retinue_Awake(C_RetinueChange change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        Store.Handle_RetinueChange(change);
        UIMain.Instance?.Handle_RETINUE_AWAKECHANGE(change);
    }

    /// <summary>
    /// Inserts a single rune; the detail screen is refreshed after the store so that it draws the
    /// new rune.
    /// </summary>
    public void Handle_Retinue_RunesInLay(C_RetinueRunesInLay change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        PlayMainScreenClip(UIMain.Instance?.runeInsertClip);
        Store.Handle_Retinue_RuneInLay(change);
        UIMain.Instance?.theRetinueDetailPanel?.RefreshScreen();
    }

    public void Handle_RetinueInLayOneKey(C_RetinueInLayOneKey change)
    {
        // The wait overlay is closed before the result is looked at, so a failed reply does not
        // leave it up; the log line is likewise written for failures.
        GameMain.instance.LeaveWaitServerPanel();
        Log.Info("Handle_RetinueInLayOneKey runeHole0 " + change.runeHole0 + " runeHole1 " + change.runeHole1
            + " runeHole2 " + change.runeHole2 + " runeHole3 " + change.runeHole3
            + " runeHole4 " + change.runeHole4 + " runeHole5 " + change.runeHole5);
        if (!BattleReplySucceeded(change.result))
        {
            return;
        }
        PlayMainScreenClip(UIMain.Instance?.runeInsertClip);
        Store.Handle_Retinue_InLayOneKey(change);
        UIMain.Instance?.theRetinueDetailPanel?.RefreshScreen();
    }

    /// <summary>The detail screen puts the overlay up again and sends the inlay of the composed rune.</summary>
    public void Handle_RuneCompose(C_RuneComposeResult result)
    {
        Log.Warning("Handle_RuneCompose runeID = " + result.runeID + " num = " + result.num + " runeMana = " + result.runeMana + " result = " + result.result);
        if (!CloseWaitAndCheckReply(result.result))
        {
            return;
        }
        Store.Handle_Rune_Compose(result);
        UIMain.Instance?.Handle_Rune_Compose(result);
    }

    /// <summary>
    /// On success the formation is stored first, then the interface goes back to its previous
    /// state, and only then does the tutorial move on, so its step meets the screen the player
    /// returned to.
    /// </summary>
    public void Handle_RetinueInBattle(C_RetinueInBattleResponse response)
    {
        GameMain.instance.LeaveWaitServerPanel();
        Log.Info("Handle_RetinueInBattle called formation = " + response.formatioin + " ID = " + response.id);
        if (!BattleReplySucceeded(response.result))
        {
            return;
        }
        Store.Handle_RetinueInBattleResult(response);
        UIMain.Instance?.ReturnToLastUIState();
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_RetinueCompose(C_RetinueComposeResponse response)
    {
        GameMain.instance.LeaveWaitServerPanel();
        Log.Warning("Handle_RetinueCompose id = " + response.id + " result = " + response.result);
        if (!BattleReplySucceeded(response.result))
        {
            return;
        }
        Store.Handle_RetinueCompose(response);
        // Read once and reused. The list refresh and the tutorial step come before the reward box,
        // and the tutorial step runs even without a main screen.
        UIMain? shell = UIMain.Instance;
        shell?.theRetinueListPanel?.RefreshScreen(response);
        TutorialManager.Instance.LateTutorialStep();
        if (shell != null)
        {
            // Presents the composed companion as a single reward item of the whole-companion type.
            shell.PopUpGetEntireCardBox(new C_Item { ItemID = response.id, Num = 1, type = WholeRetinueItemType });
            shell.UpdateAlerts();
        }
    }

    /// <summary>The battle plays the level-up effect on the slots whose companion levelled.</summary>
    public void Handle_RetinueLevelExpChange(C_RetinueExpChange change)
    {
        // The store is updated in any scene; the list of levelled slots it gives back is used only
        // when a battle is running.
        Store.HandleRetinueExpChange(change, out List<int> levelledSlots);
        if (InStageScene && BattleManager.Instance is { } battle)
        {
            battle.Handle_Retinue_LevelChange(change, levelledSlots);
            battle.RefreshAccountPanel();
        }
    }

    /// <summary>
    /// The message carries just an ID and no result to check: a new companion is made from it,
    /// added to the player's list, and the gear stats are then refreshed.
    /// </summary>
    public void Handle_Retinue_DrawCard(int targetRetinueID)
    {
        Profile.retinueList.Add(new C_Retinue(targetRetinueID));
        RefreshGearStats();
    }
}
