/*
 * Lets the player fill six slots with stones of one rarity and plays the composing effects before
 * showing the server's result. The chosen stones live in refineStoneSlots, with currentRarity and
 * rarityNum kept in step beside it; slots are filled one at a time through the bag and
 * PutOnTheStone, or by the FixAllStone and FixStoneForCustomRarity fills. OnComposeBtnClicked
 * sends a full set, and Handle_GambleStoneRefineResponse stores the answer and starts a routine
 * that waits for the effects, clears the slots and pops up the new stones. Code that changes the
 * slots must update both counters and then call UpdatePanel.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// Six mystery stones of one rarity composed into new ones, or every eligible stone at once; the
/// player's VIP level sets the critical rate shown. The server makes the stones.
/// </summary>
public partial class GambleStoneRefinePanel : Component
{
    public const int maxSlotNum = 6;
    public const float ResultDelaySeconds = 3f;
    private const int LowGrade = 4;

    public MysteryStoneSlotInfo?[] mStoneSlots = [];
    public UISprite? finalStone;
    public UILabel? criticalRateLabel;
    public GameObject? composeLightRoot;
    public ParticleSystem? bigParticle;
    /// <summary>
    /// The rarity shared by the placed stones, or -1 while no slot is filled.
    /// </summary>
    public int currentRarity = -1;
    /// <summary>
    /// The number of filled slots; it must equal the non-null entries of refineStoneSlots.
    /// </summary>
    public int rarityNum;
    public C_MysteryStoneInfo?[] refineStoneSlots = new C_MysteryStoneInfo?[maxSlotNum];
    /// <summary>
    /// The slot the bag was last opened for; PutOnTheStone writes to it.
    /// </summary>
    public int stoneSlotIndexCache;
    public C_GambleStoneRefineResponse? responseCache;

    /// <summary>
    /// Clearing also draws the panel, which reads the player's VIP level, so the player data must
    /// exist by now.
    /// </summary>
    protected override void Awake() => OnClearBtnClicked();

    public void UpdatePanel()
    {
        // Bounded by both arrays, so having no slot views yet simply draws nothing.
        for (int k = 0; k < mStoneSlots.Length && k < refineStoneSlots.Length; k++)
        {
            mStoneSlots[k]?.ApplyInfo(refineStoneSlots[k]);
        }
        finalStone?.GameObject.SetActive(false);
        // The light marks a set that is ready to compose.
        composeLightRoot?.SetActive(rarityNum == maxSlotNum);
        // The configured rate is a fraction: 0.25 is shown as 25.
        float rate = RechargeConfigManager.GetVipConfig(GameData.Instance.playerInfo.vipLevel).stoneRefineCriticalRate * 100f;
        SetText(criticalRateLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.当前暴击率_), rate.ToString(CultureInfo.InvariantCulture)));
    }

    public void OnRefineStoneSlot1Clicked() => OpenSecretStoneBag(0);

    public void OnRefineStoneSlot2Clicked() => OpenSecretStoneBag(1);

    public void OnRefineStoneSlot3Clicked() => OpenSecretStoneBag(2);

    public void OnRefineStoneSlot4Clicked() => OpenSecretStoneBag(3);

    public void OnRefineStoneSlot5Clicked() => OpenSecretStoneBag(4);

    public void OnRefineStoneSlot6Clicked() => OpenSecretStoneBag(5);

    /// <summary>
    /// Opens the bag to choose for slot i. The slot's own stone is counted out while the bag is
    /// filled (so it may be offered again, and a lone slot offers every rarity), then put back, so
    /// returning without a pick leaves the slot as it was.
    /// </summary>
    public void OpenSecretStoneBag(int i)
    {
        stoneSlotIndexCache = i;
        int rarity = currentRarity;
        C_MysteryStoneInfo? kept = refineStoneSlots[i];
        // With three stones placed, opening a filled slot leaves two and their rarity still
        // restricts the bag; with one placed, the count reaches 0 and the rarity passed becomes
        // -1.
        if (kept != null)
        {
            rarityNum--;
        }
        if (rarityNum == 0)
        {
            currentRarity = -1;
        }
        // The slot must be empty before the call below, since the bag receives this very array and
        // not a copy.
        refineStoneSlots[i] = null;
        if (UIMain.Instance is { } main)
        {
            main.FadeToUIState(UIState.MysteryStoneBagState);
            main.theMysteryStoneBagPanel?.ApplyInfoForRefine(refineStoneSlots, currentRarity);
        }
        // Restores rarity, count and stone together, so the three agree again. A pick arrives
        // later through PutOnTheStone.
        currentRarity = rarity;
        if (kept != null)
        {
            rarityNum++;
        }
        refineStoneSlots[i] = kept;
    }

    public void PutOnTheStone(C_MysteryStoneInfo stone)
    {
        ArgumentNullException.ThrowIfNull(stone);
        int slot = stoneSlotIndexCache;
        // Replacing a stone leaves the count unchanged; only filling an empty slot raises it.
        if (refineStoneSlots[slot] == null)
        {
            rarityNum++;
        }
        if (currentRarity != -1 && stone.stoneRarity != currentRarity)
        {
            Log.Error("PutOnTheStone rarity " + stone.stoneRarity + " differs from " + currentRarity);
        }
        // Stores a separate object built from the chosen stone instead of the caller's instance.
        refineStoneSlots[slot] = new C_MysteryStoneInfo(stone);
        currentRarity = stone.stoneRarity;
        UpdatePanel();
    }

    public void OnOneBtnFixAllClicked()
    {
        // An empty set lets FixAllStone choose the rarity. A partial one is topped up in its own
        // rarity, so two placed stones ask for four more, and a full one is left alone.
        if (currentRarity == -1)
        {
            FixAllStone();
        }
        else if (rarityNum <= maxSlotNum - 1)
        {
            FixStoneForCustomRarity(currentRarity, maxSlotNum - rarityNum);
        }
    }

    public void OnClearBtnClicked()
    {
        currentRarity = -1;
        rarityNum = 0;
        refineStoneSlots = new C_MysteryStoneInfo?[maxSlotNum];
        UpdatePanel();
    }

    public void OnComposeBtnClicked()
    {
        // Fewer than six stones send nothing.
        if (rarityNum <= maxSlotNum - 1)
        {
            return;
        }
        // Drops the previous answer before the new request, as DelayedPlayBigParticle takes a
        // non-null value for the result.
        responseCache = null;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendGambleStoneRefine(refineStoneSlots);
    }

    public void OnComposeAllBtnClick() =>
        UIMain.Instance?.PopUpMessageBox("一键合成", "是否要一键合成[FF0000]神话[-]（不含[FF0000]神话[-]）以下的秘石？", ComposeAll, null);

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void Handle_GambleStoneRefineResponse(C_GambleStoneRefineResponse refine)
    {
        responseCache = refine;
        // Blocks input for the whole effect; GambleStoneRefineImpl lifts the block.
        UIMain.Instance?.ShowBafflePlate();
        foreach (MysteryStoneSlotInfo? view in mStoneSlots)
        {
            view?.StartToComposeStone();
        }
        StartRoutine(DelayedPlayBigParticle(ResultDelaySeconds));
    }

    /// <summary>The player's stones a fill may take, in profile order: no low-grade stone and none set in a piece.</summary>
    public static List<C_MysteryStoneInfo> PreProcessMysteryStoneInfoList()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Gathers the ids from both stone places of each weapon in the profile, so a stone in use
        // is not offered as material.
        var set = new HashSet<int>((player.Weapons?.Weapons ?? []).SelectMany(w => new[] { w.mysteryStoneID1, w.mysteryStoneID2 }));
        // The result is a new list, so FixAllStone can sort it without reordering the profile.
        return (player.mysteryStoneInfoList ?? []).Where(s => s.stoneRarity != LowGrade && !set.Contains(s.id)).ToList();
    }

    /// <summary>
    /// Adds up to n stones of the given rarity to the empty slots. It leaves currentRarity alone,
    /// so the caller must pass the rarity already set.
    /// </summary>
    public void FixStoneForCustomRarity(int rarity, int n)
    {
        foreach (C_MysteryStoneInfo stone in PreProcessMysteryStoneInfoList())
        {
            if (n <= 0)
            {
                break;
            }
            // The id check keeps a stone that already lies in a slot from being placed twice.
            if (stone.stoneRarity != rarity || refineStoneSlots.Any(s => s?.id == stone.id))
            {
                continue;
            }
            // Takes the first gap, wherever it is; stones already placed do not move.
            int empty = Array.IndexOf(refineStoneSlots, null);
            if (empty < 0)
            {
                break;
            }
            refineStoneSlots[empty] = stone;
            rarityNum++;
            n--;
        }
        // On a shortage the stones found stay in place: asked for four with three available, it
        // places three and shows the message.
        if (n > 0)
        {
            TooFewStones();
        }
        UpdatePanel();
    }

    /// <summary>Fills all six with the lowest rarity that has six candidates.</summary>
    public void FixAllStone()
    {
        List<C_MysteryStoneInfo> candidates = PreProcessMysteryStoneInfoList();
        // Counting runs works only if stones of equal rarity lie next to each other, which this
        // sort must provide.
        candidates.Sort(MysteryStoneBagPanel.CompareForRefine);
        int run = 0;
        int runRarity = int.MinValue;
        foreach (C_MysteryStoneInfo stone in candidates)
        {
            if (stone.stoneRarity != runRarity)
            {
                runRarity = stone.stoneRarity;
                run = 0;
            }
            // Writes into the slots while still counting. With four stones of rarity 5 and six of
            // rarity 6, the fives fill slots 0 to 3, then the sixes start again at 0 and overwrite
            // them.
            refineStoneSlots[run] = stone;
            run++;
            if (run == maxSlotNum)
            {
                currentRarity = runRarity;
                rarityNum = maxSlotNum;
                UpdatePanel();
                return;
            }
        }
        // No rarity reached six, so the clear removes the stones the loop left behind before the
        // message shows.
        OnClearBtnClicked();
        TooFewStones();
    }

    private static void TooFewStones() =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.秘石不足), LSCManager.GetLS(LSInfo.您的秘石不够合成了));

    private void ComposeAll()
    {
        responseCache = null;
        GameMain.instance.EnterWaitServerPanel();
        // Takes no stones as argument; what lies in the slots plays no part in this request.
        NetSender.instance.SendGambleStoneOnekey();
    }

    private IEnumerator DelayedPlayBigParticle(float delay)
    {
        yield return Wait.Seconds(delay);
        bigParticle?.Play();
        // Waits out the big effect's length, or zero seconds when there is no effect.
        yield return Wait.Seconds(bigParticle?.Duration ?? 0f);
        while (responseCache == null)
        {
            yield return null;
        }
        GambleStoneRefineImpl(responseCache);
    }

    private void GambleStoneRefineImpl(C_GambleStoneRefineResponse refine)
    {
        UIMain? main = UIMain.Instance;
        main?.HideBafflePlate();
        // Empties the slots before the popup, so the stones just used up cannot be sent again.
        OnClearBtnClicked();
        List<C_Item> made = refine.msInfos.Select(s => new C_Item { ItemID = s.stoneID, Num = 1, type = MysteryStoneBagStoneProp.StoneItemType }).ToList();
        // A single stone uses the one-item overload; several, or none, go through the list
        // overload.
        if (made.Count == 1)
        {
            main?.PopUpGetItemPanel(made[0]);
        }
        else
        {
            main?.PopUpGetItemPanel(made);
        }
    }
}
