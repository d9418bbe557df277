/*
 * Holds the state of the equipment detail screen and draws one piece into its widgets. Every
 * redraw goes through ApplyInfo, which first stores the piece in both caches, because the gem
 * checks and the button handlers read the cache and not a parameter. ApplyInfoUsingCache draws the
 * same object again, while RefreshScreen fetches the player's record by ItemID first.
 * UpdateRecentOperatingEquipmentCache moves only targetEquipmentCache, so until the next redraw
 * the two caches may name different pieces.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The equipment detail screen: one owned piece with its gems, mystery stones, enchants,
/// attributes and battle power, and the buttons that grow or change it.
/// </summary>
public partial class EquipmentDetailPanel : Component
{
    public UILabel? battlePowerLabel;
    public EquipmentStarRoot? theStarRoot;
    public UILabel? equipmentNameLabel;
    public UILabel? equipmentLevelLabel;
    public EquipmentDetailDraggableEquipment? theDraggableEquipment;
    /// <summary>
    /// The array index is the 0-based slot number used to look up the gem and its colour. Null
    /// entries are skipped when drawing.
    /// </summary>
    public EquipmentDetailGemSlot[] gemSlots = [];
    public EquipmentDetailMysteryStoneSlot? mysteryStoneSlot1;
    public EquipmentDetailMysteryStoneSlot? mysteryStoneSlot2;
    public UISprite? equipmentIconSprite;
    public UISprite? equipmentRaritySprite;
    public UILabel? equipmentSetInfoLabel;
    public UILabel? equipmentAttributeLabel;
    public RetinueAptitudeRoot? theAptitudeRoot;
    public UILabel? anotherEquipmentAttributeLabel;
    /// <summary>
    /// The piece that the buttons and CheckGemSlotState act on; only ApplyInfo sets it here.
    /// </summary>
    public C_Weapon? operatingEquipmentCache;
    /// <summary>
    /// The 0-based slot last tapped. OnGemComposeResult adds 1 before sending it, so slot 0 goes
    /// out as 1.
    /// </summary>
    public int operatingGemSlotNum;
    /// <summary>
    /// The gem a compose is meant to yield, stored just before the compound pop-up opens and read
    /// again when the result arrives to send the inlay request.
    /// </summary>
    public int targetGemCompoundIDCache;
    public GameObject? changeEquipmentBtn;
    /// <summary>
    /// The piece a redraw starts from. Gem taps and the info pop-up prefer it or use it alone,
    /// unlike the other buttons.
    /// </summary>
    public C_Weapon? targetEquipmentCache;
    public bool showChangeEquipmentbtnCache;
    public EquipmentDetailGemCompoundPanel? theGemCompoundPanel;
    public EquipmentDetailGemInsertPanel? theGemInsertPanel;
    public GameObject? rankUpBtnGO;
    public GameObject? oneBtnInsertBtnGO;
    public SingleAlertMark? equipmentAwakeAlertMark;
    public SingleAlertMark? equipmentRaiseAlertMark;
    public EquipmentDetailEnchantDetailRoot? theEnchantDetailRoot;
    public GameObject? leftArrow;
    public GameObject? rightArrow;

    /// <summary>Scene time of the last long-press start.</summary>
    public float lastBtnPressTime;

    /// <summary>A long press is being timed.</summary>
    public bool needToUpdate;

    private const int AllGemsInsertedTutorialID = 27;
    private const string PreviewColour = "[808080]";
    private const string EffectColour = "[FFD995]";

    /// <summary>Draws the piece.</summary>
    public void ApplyInfo(C_Weapon weapon, bool showChangeEquipmentBtn)
    {
        // Checked before anything is touched, so a null piece leaves the former one on screen and
        // in the caches.
        ArgumentNullException.ThrowIfNull(weapon);
        changeEquipmentBtn?.SetActive(showChangeEquipmentBtn);
        // Both caches must be set before DrawGemSlots and CheckRankUpBtnShowingState run, or those
        // would judge the slots of the previous piece.
        targetEquipmentCache = weapon;
        operatingEquipmentCache = weapon;
        showChangeEquipmentbtnCache = showChangeEquipmentBtn;

        SetText(equipmentLevelLabel, weapon.LV.ToString(System.Globalization.CultureInfo.InvariantCulture));
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        theAptitudeRoot?.ApplyInfo(weapon, config);
        theDraggableEquipment?.ApplyInfo(weapon);
        theStarRoot?.SetStarNum(weapon.raise);

        DrawGemSlots(weapon, config);
        mysteryStoneSlot1?.ApplyInfo(weapon.mysteryStoneID1, weapon);
        mysteryStoneSlot2?.ApplyInfo(weapon.mysteryStoneID2, weapon);

        // One calculation feeds both the attribute text and the battle power, so the two always
        // describe the same state.
        BonusBattleInfo bonus = BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false);
        SetText(equipmentAttributeLabel, bonus.GetChineseString());
        SetText(anotherEquipmentAttributeLabel, SpecialEffectText(weapon));
        // The set lines are joined without a separator, and an empty list clears the label.
        SetText(equipmentSetInfoLabel, string.Concat(weapon.setInfoList.Select(set => set.ToString())));
        SetText(battlePowerLabel, HelperTools.TranslateBigDecimalToGString(bonus.battlePower));

        CheckRankUpBtnShowingState();
        // True when every id in gemSlotList is above 0, and also when the list is empty. The
        // tutorial check therefore runs again on each redraw of a fully set piece.
        if (AllGemSlotsInserted())
        {
            TutorialManager.Instance.CheckTutorial(AllGemsInsertedTutorialID, true);
        }
        equipmentAwakeAlertMark?.ApplyInfo(weapon.canAwake);
        equipmentRaiseAlertMark?.ApplyInfo(weapon.canRaise);
        theEnchantDetailRoot?.ApplyInfo(weapon, config);
        leftArrow?.SetActive(showChangeEquipmentBtn);
        rightArrow?.SetActive(showChangeEquipmentBtn);
    }

    /// <summary>Draws the last piece again with the last change-button flag.</summary>
    public void ApplyInfoUsingCache()
    {
        if (targetEquipmentCache != null)
        {
            ApplyInfo(targetEquipmentCache, showChangeEquipmentbtnCache);
        }
    }

    /// <summary>Redraws from the player's current record of the piece after a change.</summary>
    public void RefreshScreen()
    {
        UIMain.Instance?.UpdateAlerts();
        // Both pop-ups are closed before the null check, so they go away even when no piece is
        // cached.
        theGemInsertPanel?.PlayCloseAnimation();
        theGemCompoundPanel?.PlayCloseAnimation();
        if (targetEquipmentCache == null)
        {
            return;
        }
        // The lookup picks up a record that was replaced since the last draw. ApplyInfo throws on
        // null, so the player must still own the piece.
        ApplyInfo(GameData.Instance.playerInfo.GetWeapon(targetEquipmentCache.ItemID), showChangeEquipmentbtnCache);
    }

    /// <summary>Makes the piece the one a later redraw shows.</summary>
    public void UpdateRecentOperatingEquipmentCache(C_Weapon weapon) => targetEquipmentCache = weapon;

    // Up to rank 1 the effect reads nothing yet, so the rank-2 text is previewed in grey.
    private static string SpecialEffectText(C_Weapon weapon)
    {
        if (weapon.rank <= 1)
        {
            // The raised rank goes on a copy, since setting it on weapon would change the very
            // object held in the caches.
            var preview = new C_Weapon();
            preview.Copy(weapon);
            preview.rank = 2;
            return PreviewColour + HelperTools.GetWeaponSpecailEffectChineseString(preview);
        }
        return EffectColour + HelperTools.GetWeaponSpecailEffectChineseString(weapon);
    }

    private void DrawGemSlots(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig config)
    {
        // The widgets set the count, not the data: a slot beyond the piece's gem or colour list is
        // drawn with 0 for that value.
        for (int i = 0; i < gemSlots.Length; i++)
        {
            EquipmentDetailGemSlot? slot = gemSlots[i];
            if (slot == null)
            {
                continue;
            }
            // For an empty slot on a rank 3 piece whose needed gem is not owned, the tiers 1 and 2
            // are searched. If the needed gem is worth 900 and the one found 100, the need is 800;
            // with 500 energy the state is GemEssenceNotEnough and essenceNeeded is 800.
            GemSlotState state = CheckGemSlotState(i, out int targetGemID, out double essenceNeeded);
            slot.ApplyInfo(GemAt(weapon, i), ColourAt(config, i));
            slot.ApplyGemSlotState(state, targetGemID, essenceNeeded);
        }
    }

    /// <summary>
    /// Only the upper bound is checked, so slot must be 0 or more.
    /// </summary>
    private static int GemAt(C_Weapon weapon, int slot) => slot < weapon.gemSlotList.Count ? weapon.gemSlotList[slot] : 0;

    private static int ColourAt(EquipmentConfigManger.EquipmentConfig config, int slot) => slot < config.gemSlots.Length ? config.gemSlots[slot] : 0;
}
