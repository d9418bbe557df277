/*
 * Draws the belief board's counters and buffs from GameData and holds the scene references that
 * its pop-ups and effects share. ApplyInfo is the entry: it redraws everything, then takes up one
 * unfinished matter, either a stored throw result or a building still waiting to be chosen. The
 * smaller Apply methods read the board afresh at each call and write only to the scene, so the
 * data must be changed before they run. PlayStructureLevelUpOrDown changes the block ids itself
 * and then redraws.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The belief board screen: a ring of blocks the player's counter walks by the throws of a die.
/// The server decides every throw; the screen rolls the die onto its number, walks the counter
/// and opens what the landing asks for (an event, a monster, a building).
/// </summary>
public partial class PreachingPanel : Component
{
    public const int ControlledDiceItemID = ItemIds.ControlledDice;
    /// <summary>
    /// This item and amount float up when the counter lands on a block of type 3.
    /// </summary>
    public const int DiceBlockItemID = 27;
    public const int DiceBlockItemAmount = 2;
    /// <summary>
    /// Compared with intValue1 of the running events; one match makes BuffText add a text to both
    /// the bonuses and the maluses.
    /// </summary>
    public const int StepLockEvent = 7;

    public UILabel? recentDiceNumLabel;
    public Animation? diceAnimator;
    public UILabel? controlledDiceNumLabel;
    public UILabel? recentBeliefPtLabel;
    public UILabel? roundTripBeliefPtLabel;
    public GameObject? beliefPtProductionDebuffRoot;
    public UILabel? beliefPtProductionDebuffAmountLabel;
    public UILabel? recentBuffLabel;
    public PreachingAreaRoot? thePreachingAreaRoot;
    public GameObject? theDescriptionRoot;
    public PreachingPanelBuildBigStructurePopUp? theBuildBigStructurePopUp;
    public PreachingPanelControlledDicePopUp? theControlledDicePopUp;
    public PreachingPanelBattleMonsterPopUp? theBattleMonsterPopUp;
    public PreachingPanelEventPopUp? theEventPopUp;
    public RollDiceManager? theRollDiceManager;
    /// <summary>
    /// One effect per direction serves the whole board: PlayLevelEffect moves it under the block
    /// concerned, away from the block it last played on.
    /// </summary>
    public GameObject? levelUpParticleSystemRoot;
    public ParticleSystem? levelUpParticleSystem;
    public GameObject? levelDownParticleSystemRoot;
    public ParticleSystem? levelDownParticleSystem;

    /// <summary>Run once after the next dice purchase reply, then cleared.</summary>
    public Action? buyDiceResponse;

    /// <summary>The throw result being shown.</summary>
    public C_BeliefGoResult? responseCache;

    /// <summary>Belief points gained but not yet floated up.</summary>
    public int restWaitingToPopBeliefPt;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// Null when the player has no belief data; the labels then fall back to zero or to empty buff
    /// text.
    /// </summary>
    private static C_BeliefInfo? Board => Profile.beliefInfo;

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnDescriptionBtnClicked() => theDescriptionRoot?.SetActive(true);

    public void OnDescriptionCloseBtnclicked() => theDescriptionRoot?.SetActive(false);

    /// <summary>
    /// Redraws first and resumes afterwards, so a pending result plays over an up-to-date screen. A
    /// stored throw goes before a waiting building, which then stays stored for a later call.
    /// </summary>
    public void ApplyInfo()
    {
        thePreachingAreaRoot?.ApplyInfo();
        ApplyDiceNum();
        ApplyControlledDiceNum();
        ApplyBeliefPt();
        ApplyBuffState();
        GameData data = GameData.Instance;
        if (data.goResult is { } pending)
        {
            // Cleared before it is shown, so the next ApplyInfo does not play the same result
            // again.
            data.goResult = null;
            OnServerBeliefGoResponse(pending, false);
        }
        else if (Board is { waitingForBuildIndex: >= 1 } board)
        {
            int index = board.waitingForBuildIndex;
            // Reset to -1 so that the pop-up opens once; the index was copied out just before. The
            // test above asks for 1 or more, so block 0 is not opened from here.
            board.waitingForBuildIndex = -1;
            theBuildBigStructurePopUp?.ApplyInfo(index);
        }
        levelUpParticleSystemRoot?.SetActive(false);
        levelDownParticleSystemRoot?.SetActive(false);
    }

    public void ApplyDiceNum()
    {
        int dice = Board?.diceNum ?? 0;
        recentDiceNumLabel?.Text = "x" + dice.ToString(CultureInfo.InvariantCulture);
        // The die moves only while there is a throw left: at 0 the label reads "x0" and the
        // animation stops.
        diceAnimator?.Enabled = dice > 0;
    }

    public void ApplyControlledDiceNum() =>
        controlledDiceNumLabel?.Text = "x" + Profile.GetItemNum(ControlledDiceItemID).ToString(CultureInfo.InvariantCulture);

    public void ApplyBeliefPt()
    {
        recentBeliefPtLabel?.Text = (Board?.beliefPoint ?? 0).ToString(CultureInfo.InvariantCulture);
        // The round total and the decrease are redrawn along with the points, so callers need only
        // this one call.
        ApplyRoundAndDecrease();
    }

    private void ApplyRoundAndDecrease()
    {
        C_BeliefInfo? board = Board;
        roundTripBeliefPtLabel?.Text = (board?.beliefThisRound ?? 0).ToString(CultureInfo.InvariantCulture);
        int decrease = board?.beliefDecreasePt ?? 0;
        // Any value but zero shows the debuff. At zero the label keeps its old text, which is
        // hidden with its root.
        beliefPtProductionDebuffRoot?.SetActive(decrease != 0);
        if (decrease != 0)
        {
            beliefPtProductionDebuffAmountLabel?.Text = "[FF0000]-" + decrease.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ApplyBuffState()
    {
        ApplyRoundAndDecrease();
        // Without a board the text is a lone line break, the same as BuffText gives when no buff
        // runs.
        recentBuffLabel?.Text = Board is { } board ? BuffText(board) : "\n";
    }

    /// <summary>The event bonus heading and texts, a line break, then the malus heading and texts.</summary>
    public static string BuffText(C_BeliefInfo board)
    {
        ArgumentNullException.ThrowIfNull(board);
        // One locking event is enough, and several add the lock texts only once.
        bool locked = board.eventIds.Any(e => e.intValue1 == StepLockEvent);
        string bonus = "";
        string malus = "";
        // A percentage lands on one side by its sign, and 0 on neither. With beliefAddPct 20 and
        // battleAddPct -10, the bonus side gets "+20" and the malus side "-10"; the plus is added
        // by hand because ToString writes only the minus.
        if (board.beliefAddPct >= 1)
        {
            bonus += TextFormat.Format(LSCManager.GetLS(LSInfo.信仰产量_), "+" + board.beliefAddPct.ToString(CultureInfo.InvariantCulture));
        }
        if (board.battleAddPct >= 1)
        {
            bonus += TextFormat.Format(LSCManager.GetLS(LSInfo.战斗力_), "+" + board.battleAddPct.ToString(CultureInfo.InvariantCulture));
        }
        if (locked)
        {
            bonus += LSCManager.GetLS(LSInfo.锁定46步);
        }
        if (board.beliefAddPct < 0)
        {
            malus += TextFormat.Format(LSCManager.GetLS(LSInfo.信仰产量_), board.beliefAddPct.ToString(CultureInfo.InvariantCulture));
        }
        if (board.battleAddPct < 0)
        {
            malus += TextFormat.Format(LSCManager.GetLS(LSInfo.战斗力_), board.battleAddPct.ToString(CultureInfo.InvariantCulture));
        }
        if (locked)
        {
            malus += LSCManager.GetLS(LSInfo.锁定13步);
        }
        // The colour and heading are put in front last, and only when the side has some text, so
        // an empty side shows no bare heading.
        if (bonus.Length > 0)
        {
            bonus = "[00FF00]" + LSCManager.GetLS(LSInfo.事件加成) + bonus;
        }
        if (malus.Length > 0)
        {
            malus = "[FF0000]" + LSCManager.GetLS(LSInfo.事件减益) + malus;
        }
        return bonus + "\n" + malus;
    }

    /// <summary>
    /// Adds up changes until PopUpBeliefPtGet shows them as one: 30 and then 12 float up as 42.
    /// </summary>
    public void RegisterBelifPt(int deltaValue) => restWaitingToPopBeliefPt += deltaValue;

    /// <summary>Floats up the belief gained since the last time, then redraws the points.</summary>
    public void PopUpBeliefPtGet()
    {
        // A sum of zero or less floats nothing and stays in the counter; the points are redrawn
        // either way.
        if (restWaitingToPopBeliefPt > 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(TextFormat.Format(LSCManager.GetLS(LSInfo.获得_点信仰), restWaitingToPopBeliefPt));
            restWaitingToPopBeliefPt = 0;
        }
        ApplyBeliefPt();
    }

    /// <summary>A structure goes up (or down) by <paramref name="value"/> levels: its rows have consecutive ids.</summary>
    public void PlayStructureLevelUpOrDown(int index, int value)
    {
        if (Board is not { } board)
        {
            return;
        }
        // Looks for the block by its own index field, not by its place in the list, and adds value
        // to the id in use for its size: structureId 4 with value -1 becomes 3.
        foreach (C_BeliefBlockInfo block in board.blockList)
        {
            if (block.index != index)
            {
                continue;
            }
            if (block.isBigBlock)
            {
                block.specialStructureId += value;
            }
            else
            {
                block.structureId += value;
            }
        }
        if (thePreachingAreaRoot == null)
        {
            return;
        }
        // Redrawn after the ids have changed, so the effect plays over the new look. The ids are
        // changed even when there is no area root to draw them.
        thePreachingAreaRoot.RedrawBlocks();
        // Here index is a position among the views; outside that range the change is kept but no
        // effect plays.
        if (index >= 0 && index < thePreachingAreaRoot.singlePreachingAreas.Count)
        {
            SinglePreachingArea view = thePreachingAreaRoot.singlePreachingAreas[index];
            // Anything below 1, zero included, plays the level-down effect.
            if (value < 1)
            {
                view.PlayLevelDownEffect();
            }
            else
            {
                view.PlayLevelUpEffect();
            }
        }
    }

    /// <summary>Moves the matching effect under the block view and plays it.</summary>
    public void PlayLevelEffect(SinglePreachingArea view, bool up)
    {
        ArgumentNullException.ThrowIfNull(view);
        GameObject? root = up ? levelUpParticleSystemRoot : levelDownParticleSystemRoot;
        if (root == null)
        {
            return;
        }
        root.Transform.SetParent(view.Transform);
        // Zeroed after the move to the new parent, so the effect sits at the view's own origin.
        root.Transform.LocalPosition = Vector3.Zero;
        // ApplyInfo leaves both roots switched off, so the root is turned on before its particles
        // play.
        root.SetActive(true);
        (up ? levelUpParticleSystem : levelDownParticleSystem)?.Play();
    }

    /// <summary>An item as a floating gain shows it: its type from its row.</summary>
    public static C_Item ItemOf(int itemID, double amount) =>
        new() { ItemID = itemID, type = ItemConfigManager.GetItemConfig(itemID).itemType, Num = amount };
}
