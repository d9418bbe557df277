/*
 * Draws one slot of the deity grid and reacts to clicks and presses on it. ApplyInfo stores the
 * slot's data and derives a DeityPropState, whose setter switches the visible parts;
 * OnDeityPropClicked later branches on that state. Inserting asks for confirmation and sends a
 * request, and a held deity opens the re-roll pop-up. The slot never changes the deity data
 * itself: the server's reply is applied by RetinueDetailDeityPopUp, which then redraws the grid.
 */
using Engine;
using Engine.UI;

/// <summary>What a deity slot offers: open and affordable, open and too dear, held, or locked.</summary>
public enum DeityPropState
{
    GreenPlus = 0,
    YellowPlus = 1,
    Already = 2,
    Locked = 3,
}

/// <summary>One deity slot of the grid: insert into an open slot, re-roll a held deity, or say what opens it.</summary>
public class RetinueDetailDeityPopUpDeityProp : UICustomProp
{
    private const int HintTitleKey = 3;
    private const int ShortContentKey = 609;
    private const int GoNowKey = 610;
    private const int CancelKey = 2;
    private const int InsertContentKey = 626;
    private const int InitialCannotRefreshKey = 627;
    private const int OpensAtRankKey = 631;

    public UISprite? deitySprite;
    public UISprite? deityBack;
    public GameObject? greenPlus;
    public GameObject? yellowPlus;
    public GameObject? lockMark;
    public RetinueDetailDeityPopUp? thePopUp;

    /// <summary>
    /// Assigned directly, so the setter does not run and the child objects keep their built
    /// visibility until the first ApplyInfo.
    /// </summary>
    private DeityPropState _recentState = DeityPropState.Locked;
    private int indexCache;
    public C_Retinue? retinueCache;
    public C_GodHoodInfo? godHoodInfoCache;
    /// <summary>
    /// Written only when an open, empty slot is drawn. In other states it keeps its earlier value,
    /// so read it only for the two plus states.
    /// </summary>
    public int costCache;

    public DeityPropState RecentState
    {
        get => _recentState;
        set
        {
            // Each part is compared with the one new value, so a single state's graphics are
            // visible at a time and parts from the former state are hidden.
            _recentState = value;
            greenPlus?.SetActive(value == DeityPropState.GreenPlus);
            yellowPlus?.SetActive(value == DeityPropState.YellowPlus);
            deitySprite?.GameObject.SetActive(value == DeityPropState.Already);
            deityBack?.GameObject.SetActive(value == DeityPropState.Already);
            lockMark?.SetActive(value == DeityPropState.Locked);
        }
    }

    public int IndexCache => indexCache;

    /// <summary>
    /// Read from the player on each use, so checks and texts see the current amount, not the one at
    /// drawing time.
    /// </summary>
    private static int BeliefPoints => (int)GameData.Instance.playerInfo.GetItemNum(25);

    public void ApplyInfo(int index, C_Retinue retinue, C_GodHoodInfo? entry)
    {
        indexCache = index;
        retinueCache = retinue;
        godHoodInfoCache = entry;
        // Both flags are needed: enabled means the slot is open, set means it holds a deity. An
        // entry with set but not enabled falls through to locked, as does a null entry.
        if (entry is { enabled: true, set: true })
        {
            if (deitySprite != null)
            {
                deitySprite.SpriteName = DeityConfigManager.GetDeityConfig(entry.ID).deityIcon;
                deitySprite.MakePixelPerfect();
            }
            if (deityBack != null)
            {
                deityBack.SpriteName = "DeityBack_" + entry.quality;
                deityBack.MakePixelPerfect();
            }
            RecentState = DeityPropState.Already;
        }
        else if (entry is { enabled: true })
        {
            costCache = DeityConfigManager.GetDeityLevelConfig(entry.index).deityCost;
            // Having exactly the cost is enough: with a cost of 100, 99 points give the yellow
            // plus and 100 the green one.
            RecentState = BeliefPoints < costCache ? DeityPropState.YellowPlus : DeityPropState.GreenPlus;
        }
        else
        {
            RecentState = DeityPropState.Locked;
        }
    }

    public void OnDeityPropClicked()
    {
        // Follows the state from the last ApplyInfo; a change in points alone does not alter it
        // until the slot is redrawn.
        switch (_recentState)
        {
            case DeityPropState.GreenPlus:
                OnInsertDeityBtnClicked();
                break;
            case DeityPropState.YellowPlus:
                PopUpShortage();
                break;
            case DeityPropState.Already:
                OnRefreshDeityBtnClicked();
                break;
            default:
                UIMain.Instance?.PopUpSelfDisappearPopUpPanel(TextFormat.Format(T(OpensAtRankKey), GetRarityChinenseNameFromIndex(indexCache)));
                break;
        }
    }

    public void OnInsertDeityBtnClicked()
    {
        Log.Error("OnInsertDeityBtnClicked called");
        // The points may have been spent since the slot was drawn green, so they are compared
        // again before the player is asked.
        if (BeliefPoints < costCache)
        {
            PopUpShortage();
            return;
        }
        // Nothing is sent yet; OnInsertDeityBtnImpl is handed over as the callback for accepting.
        UIMain.Instance?.PopUpMessageBox(T(HintTitleKey), TextFormat.Format(T(InsertContentKey), costCache, BeliefPoints), OnInsertDeityBtnImpl, null);
    }

    public void OnInsertDeityBtnImpl()
    {
        if (retinueCache == null)
        {
            return;
        }
        // Opened before sending so the player cannot act on the slot meanwhile;
        // HandleGodHoodSetResponse closes it when the reply comes.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendGodHoodSetRequest(retinueCache.ItemID, indexCache);
    }

    /// <summary>The initial deity cannot be re-rolled; any other held one opens the re-roll pop-up.</summary>
    public void OnRefreshDeityBtnClicked()
    {
        if (indexCache == 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(T(InitialCannotRefreshKey));
            return;
        }
        // The re-roll pop-up needs both the companion and the slot's entry, so the click does
        // nothing if either is missing.
        if (retinueCache != null && godHoodInfoCache != null)
        {
            UIMain.Instance?.theRetinueDetailPanel?.theRefreshDeityPopUp?.ApplyInfo(retinueCache, godHoodInfoCache);
        }
    }

    public void OnJumpToPreachingBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.PreachingState);

    public void ShowHint()
    {
        if (_recentState == DeityPropState.Already && godHoodInfoCache != null)
        {
            thePopUp?.theDeityHint?.ShowFor(this, godHoodInfoCache);
        }
    }

    /// <summary>
    /// The hint belongs to the pop-up and is shared by its slots, so this hides it whichever slot
    /// had shown it.
    /// </summary>
    public void HideHint() => thePopUp?.theDeityHint?.GameObject.SetActive(false);

    /// <summary>The press of the slot shows the hint of its deity while held.</summary>
    public void OnSlotPressed(GameObject slot, bool pressed)
    {
        if (pressed)
        {
            ShowHint();
        }
        else
        {
            HideHint();
        }
    }

    /// <summary>The rarity whose rank opens a slot: two slots each for 7 and 8, then four each for 9, 10 and 11.</summary>
    public static string GetRarityChinenseNameFromIndex(int index) => HelperTools.GetRarityChineseName(index switch
    {
        0 or 1 => 7,
        2 or 3 => 8,
        >= 4 and <= 7 => 9,
        >= 8 and <= 11 => 10,
        >= 12 and <= 15 => 11,
        _ => 7,
    });

    private void PopUpShortage() =>
        UIMain.Instance?.PopUpMessageBox(T(HintTitleKey), TextFormat.Format(T(ShortContentKey), costCache, BeliefPoints), T(GoNowKey), T(CancelKey), OnJumpToPreachingBtnClicked, null);

    private static string T(int key) => LSCManager.GetLS((LSInfo)key);
}
