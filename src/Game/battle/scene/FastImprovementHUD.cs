/*
 * Holds the bar's open tab and switches its panels, labels and rows. A tab button goes through
 * OnTabBtnClicked, which either opens the tab or, if it is already open, closes it and returns to
 * the player HUD. Each opening method writes RecentImprovementState first, then shows its own
 * panels and hides the others, then builds its rows if none are built yet. Hide drops all rows and
 * resets the tab to None.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The quick-upgrade bar at the bottom of the battle screen, in place of the player HUD: strengthen
/// equipment with gold, level retinues with experience books, and see what was got in battle.
/// </summary>
public partial class FastImprovementHUD : Component
{
    private const string LevelUpEffect = "LevelUp_Big_Scale";
    /// <summary>
    /// How long DestroyLater keeps the effect before removing it.
    /// </summary>
    private const float LevelUpEffectSeconds = 1f;

    /// <summary>
    /// True from the first build until ClearEquipmentProp; it guards against building the rows
    /// twice. The retinue and item flags work the same way.
    /// </summary>
    public bool equipmentPropListInit;
    public List<FastImprovementEquipmentProp> equipmentPropList = [];
    public bool retinuePropListInit;
    public List<FastImprovementRetinueProp> retinuePropList = [];
    public bool itemPropListInit;
    public List<FastImprovementItemProp> itemPropList = [];
    public GameObject? fastImprovementEquipmentPropGO;
    public GameObject? fastImprovementRetinuePropGO;
    public GameObject? fastImprovementItemPropGO;
    public GameObject? equipmentLeftTopPanel;
    public GameObject? equipmentPropRoot;
    public GameObject? retinueLeftTopPanel;
    public GameObject? retinuePropRoot;
    public GameObject? itemExtraInfoRoot;
    public SelfUpdateTimeLabel? accumulatedOnlineTimeLabel;
    public UILabel? lootNumLabel;
    public UILabel? goldNumLabel;
    public UILabel? expNumLabel;
    public GameObject? itemPropRoot;
    private FastImprovementState _recentImprovementState = FastImprovementState.None;
    /// <summary>
    /// Indexed by the number behind FastImprovementState: 0 equipment, 1 retinue, 2 loot. The
    /// selected looks below use the same order.
    /// </summary>
    public GameObject?[] bottomBtnUsualVersion = new GameObject?[3];
    public GameObject?[] bottomBtnSelectedVersion = new GameObject?[3];
    public UILabel? goldAmountLabel;
    public UILabel? expBookAmountLabel;

    /// <summary>The open tab; writing it switches the tab buttons, and leaving the loot tab marks its items seen.</summary>
    public FastImprovementState RecentImprovementState
    {
        get => _recentImprovementState;
        set
        {
            GameData data = GameData.Instance;
            // Compares the old tab with the new one, so it must run before the field is written.
            // Choosing the loot tab again, or leaving it with no new items, keeps the rows.
            if (value != FastImprovementState.RecentGot && _recentImprovementState == FastImprovementState.RecentGot
                && data.newlyGetItemList.Count > 0)
            {
                data.CombineNewlyGetItemList();
                BattleManager.Instance?.UpdateSingleAlertMarks();
                // The new mark is set only when a row is filled, so the old rows are dropped and
                // the next visit builds them from the lists as they then stand.
                ClearItemProp();
            }
            _recentImprovementState = value;
            for (int i = 0; i < 3; i++)
            {
                // None is 3 and matches no index, so every button gets its usual look.
                bool selected = (int)value == i;
                ElementAt(bottomBtnUsualVersion, i)?.SetActive(!selected);
                ElementAt(bottomBtnSelectedVersion, i)?.SetActive(selected);
            }
        }
    }

    // The controller holds a detached bar until its layout gives it one in the tree.
    public void Show() => SetBarActive(true);

    public void Hide()
    {
        ClearProp();
        SetBarActive(false);
        // Goes through the setter, so hiding the bar while the loot tab is open also marks the new
        // items as seen.
        RecentImprovementState = FastImprovementState.None;
    }

    public void ClearProp()
    {
        ClearEquipmentProp();
        ClearRetinueProp();
        ClearItemProp();
    }

    public void ShowFastImprovementEquipment()
    {
        // Comes first because leaving the loot tab can clear its rows, which should happen before
        // this tab is shown.
        RecentImprovementState = FastImprovementState.Equipment;
        SetShown(true, equipmentLeftTopPanel, equipmentPropRoot);
        SetShown(false, retinueLeftTopPanel, retinuePropRoot, itemExtraInfoRoot, itemPropRoot);
        // Does nothing when the rows exist already, so coming back to the tab shows them as last
        // filled; only the gold label is written each time.
        InitEquipmentProp();
        ApplyGoldAmountLabel();
    }

    public void ShowFastImprovementRetinue()
    {
        RecentImprovementState = FastImprovementState.Retinue;
        SetShown(true, retinueLeftTopPanel, retinuePropRoot);
        SetShown(false, equipmentLeftTopPanel, equipmentPropRoot, itemExtraInfoRoot, itemPropRoot);
        InitRetinueProp();
        ApplyEXPBookAmountLabel();
    }

    public void ShowFastImprovementRecentGot()
    {
        RecentImprovementState = FastImprovementState.RecentGot;
        SetShown(true, itemExtraInfoRoot, itemPropRoot);
        SetShown(false, equipmentLeftTopPanel, equipmentPropRoot, retinueLeftTopPanel, retinuePropRoot);
        accumulatedOnlineTimeLabel?.Init(GameTimeManager.instance.Server_MSWhenLogIn, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
        // Written on each opening, even when the loot rows themselves are kept from the last
        // visit.
        ApplyLootLabels();
        InitItemProp();
    }

    public void OnEquipmentBtnClicked() => OnTabBtnClicked(FastImprovementState.Equipment, ShowFastImprovementEquipment);

    public void OnRetinueBtnClicked() => OnTabBtnClicked(FastImprovementState.Retinue, ShowFastImprovementRetinue);

    public void OnRecentGotBtnClicked() => OnTabBtnClicked(FastImprovementState.RecentGot, ShowFastImprovementRecentGot);

    public void ApplyGoldAmountLabel() => SetText(goldAmountLabel, HelperTools.TranslateDoubleToGString(GameData.Instance.playerInfo.Gold));

    public void ApplyEXPBookAmountLabel() => SetText(expBookAmountLabel,
        HelperTools.TranslateDoubleToGString(GameData.Instance.playerInfo.GetItemNum(FastImprovementRetinueProp.ExpBookItemID)));

    /// <summary>A row's single level-up reveals its multi-level holder, both groups hidden until the next fill.</summary>
    public void RegisterEquipmentFastImprovementClick(int equipmentID, FastImprovementEquipmentProp row)
    {
        // Only a holder that is still hidden is changed. On later clicks it is already active, so
        // groups that a fill has made visible stay visible.
        if (row.fastUpgradeBtnRoot is { ActiveSelf: false } holder)
        {
            holder.SetActive(true);
            row.upgrade100TimesRoot?.SetActive(false);
            row.upgrade10TimesRoot?.SetActive(false);
        }
    }

    public void RegisterRetinueFastImprovementClick(int retinueID, FastImprovementRetinueProp row) => row.ShowFastUpgradeBtn();

    /// <summary>
    /// Takes the same path as a player's click, so it does nothing when there are no rows or the
    /// first row's button is disabled.
    /// </summary>
    public void Tutorial22_StrengthenFirstEquipmentProp() => FirstOf(equipmentPropList)?.OnStrengthenBtnClicked();

    public void Tutorial39_2_StrengthenFirstRetinueProp() => FirstOf(retinuePropList)?.OnStrengthenBtnClicked();

    public void Tutorial39_3_FastStrengthenFirstRetinueProp() => FirstOf(retinuePropList)?.OnLeftFastStrengthenBtnClicked();

    /// <summary>The level-up sound and a short-lived effect under <paramref name="parent"/>.</summary>
    internal static void PlayLevelUpEffect(AudioClip? clip, Transform? parent)
    {
        // Played before the effect is created, so the sound is heard even if no effect can be
        // made.
        UITools.PlaySound(clip, 0.1f);
        GameObject? effect = HelperTools.NewUIParticle(LevelUpEffect);
        if (effect == null)
        {
            return;
        }
        if (parent != null)
        {
            effect.SetParent(parent.GameObject);
        }
        // Reset after the parent is set, so the zero offset is measured from the new parent.
        effect.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        // The battle manager runs the timer, so it does not depend on a row that ClearProp may
        // destroy meanwhile.
        BattleManager.Instance?.StartRoutine(DestroyLater(effect));
    }

    private static System.Collections.IEnumerator DestroyLater(GameObject effect)
    {
        yield return Wait.Seconds(LevelUpEffectSeconds);
        GameObject.Destroy(effect);
    }

    private void OnTabBtnClicked(FastImprovementState tab, Action open)
    {
        // From None, a click on equipment opens that tab; a second click finds it open, sets None
        // and brings back the player HUD. A click on retinue instead would switch tabs directly.
        if (RecentImprovementState != tab)
        {
            open();
            return;
        }
        RecentImprovementState = FastImprovementState.None;
        BattleManager.Instance?.ShowPlayerHUD();
    }

    private void ApplyLootLabels()
    {
        ApplyLootNumLabel();
        ApplyLootGoldAndExpLabels();
    }

    private void ApplyLootNumLabel() => SetText(lootNumLabel, HelperTools.TranslateDoubleToGString(GameData.Instance.GetNewlyItemNum()));

    private void ApplyLootGoldAndExpLabels()
    {
        GameData data = GameData.Instance;
        SetText(goldNumLabel, HelperTools.TranslateDoubleToGString(data.newlyGetGoldNum));
        SetText(expNumLabel, HelperTools.TranslateDoubleToGString(data.newlyGetExpNum));
    }

    private void SetBarActive(bool active)
    {
        // On a detached or destroyed bar only the visibility change is skipped; Hide still clears
        // the rows and resets the tab.
        if (IsAttached && !IsDestroyed)
        {
            GameObject.SetActive(active);
        }
    }

    private static void SetShown(bool shown, params GameObject?[] parts)
    {
        foreach (GameObject? part in parts)
        {
            part?.SetActive(shown);
        }
    }

    /// <summary>
    /// The setter walks three indexes whatever the array length. With two buttons, index 2 gives
    /// null and the caller skips it.
    /// </summary>
    private static GameObject? ElementAt(GameObject?[] looks, int index) => index < looks.Length ? looks[index] : null;

    private static T? FirstOf<T>(List<T> rows) where T : class => rows.Count > 0 ? rows[0] : null;
}

/// <summary>
/// The first three numbers double as indexes into the tab button arrays, so renumbering them would
/// highlight the wrong button. None must stay outside 0 to 2.
/// </summary>
public enum FastImprovementState
{
    Equipment = 0,
    Retinue = 1,
    RecentGot = 2,
    None = 3,
}
