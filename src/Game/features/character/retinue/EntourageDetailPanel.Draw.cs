/*
 * Draws the detail screen for one companion or for an empty slot. ApplyInfo is the entry: it
 * stores the companion first, because the rune slots and the RecentType setter read it from the
 * field, then takes the filled or the empty branch, and finishes with the relics and the lower
 * section. The two branches mirror each other, so a widget that one of them sets has to be reset
 * in the other, or it keeps the content of the companion drawn before.
 */
using Engine;

public partial class EntourageDetailPanel
{
    private const int EmptySlotNameKey = 462;
    private const int PeakAttributeKey = 862;
    private const int AttackKey = 108;
    private const int LifeKey = 107;
    private const int RuneIDBase = 59000;

    /// <summary>
    /// Keeps the mismatch warning to one per panel, since the holes are filled on every redraw.
    /// </summary>
    private bool missingHolesLogged;

    /// <summary>Draws the companion, or the empty slot for null or an id of 0 or less.</summary>
    public void ApplyInfo(C_Retinue? targetRetinue)
    {
        operatingRetinueCache = targetRetinue;
        C_PlayerInfo player = GameData.Instance.playerInfo;
        theTopList?.UpdateHighLight(operatingFormationSlot);
        SetText(resonanceLevelLabel, player.retinueResonanceLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(starMarkLevelLabel, player.retinueStarMarkLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (targetRetinue is { ItemID: > 0 })
        {
            DrawRetinue(targetRetinue, player);
        }
        else
        {
            DrawEmpty();
        }
        DrawRelics(targetRetinue);
        // Only the first draw picks the rune section; later redraws keep the section the player
        // has chosen. Going through the property also switches the buttons and roots of that
        // section.
        if (recentType == RuneRelicType.None)
        {
            RecentType = RuneRelicType.RuneType;
        }
        deityBtn?.SetActive(FunctionVersionManager.Instance.DeityAvailable());
    }

    private void DrawRetinue(C_Retinue retinue, C_PlayerInfo player)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        foreach (GameObject go in GOHideWhenNullRetinue)
        {
            go.SetActive(true);
        }
        // The info pop-up is filled only when it is opened, so it is hidden here rather than left
        // showing an earlier companion.
        UIMain.Instance?.theRetinueInfoPopUp?.GameObject.SetActive(false);
        SetText(levelLabel, retinue.LV.ToString(System.Globalization.CultureInfo.InvariantCulture));
        theRetinueAptitudeRoot?.ApplyInfo(retinue, row);
        SetText(nameLabel, HelperTools.AssembleRetinueName(rank.rankID, row.prefix + row.name, retinue.awakeLevel));
        theStarRoot?.SetStarNum(retinue.raise);
        // The rune expected in a hole is the sum of the companion's offset, the rank's offset and
        // the base: offsets of 10 and 2 give 59012. A rank-up can therefore change what a hole
        // expects.
        ApplyRuneSlots(hole => (RuneAt(retinue, hole), row.runeSlots[hole] + rank.runeSlots[hole] + RuneIDBase), true);
        BonusBattleInfo battle = player.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false);
        SetText(battlePowerLabel, HelperTools.TranslateBigDecimalToGString(battle.battlePower));
        SetText(attributeLabel, battle.GetChineseString());
        SetText(setInfoLabel, string.Concat(retinue.retinueSetInfoList.Select(set => set.ToString())));
        // The bracketed codes are label markup: the first colours the heading, and [-] ends that
        // colour before the two values.
        SetText(pvpAttributeLabel, "[ff8200]" + LSCManager.GetLS((LSInfo)PeakAttributeKey) + "[-]\n"
            + LSCManager.GetLS((LSInfo)AttackKey) + ": " + player.CalculatePVPRetinueDA(retinue) + "\n"
            + LSCManager.GetLS((LSInfo)LifeKey) + ": " + player.CalculatePVPRetinueHP(retinue));
        retinueEmptySlotGO?.SetActive(false);
        // Shows one of the two buttons and hides the other; DrawEmpty hides both.
        CheckRankUpBtnShowingState(retinue);
        awakeAlertMark?.SetActive(retinue.canAwake);
        raiseAlertMark?.SetActive(retinue.canRaise);
        DrawSkillsAndModel(retinue, row);
        theExclusiveEquipmentSlot?.ApplyInfo(retinue, retinue.specialWeaponID);
        theSoulContractSlot?.ApplyInfo(retinue, retinue.specialRetinueID);
        DrawRelicEffects(retinue);
    }

    private void DrawEmpty()
    {
        foreach (GameObject go in GOHideWhenNullRetinue)
        {
            go.SetActive(false);
        }
        SetText(levelLabel, "");
        theRetinueAptitudeRoot?.Hide();
        SetText(nameLabel, LSCManager.GetLS((LSInfo)EmptySlotNameKey));
        theStarRoot?.SetStarNum(0);
        // With no companion the hole count equals the widget count, so every assigned widget stays
        // visible and gets -1 for both values.
        ApplyRuneSlots(_ => (-1, -1), false);
        SetText(battlePowerLabel, "---");
        SetText(setInfoLabel, "");
        SetText(attributeLabel, "");
        SetText(pvpAttributeLabel, "");
        retinueEmptySlotGO?.SetActive(true);
        rankUpBtnGO?.SetActive(false);
        oneBtnInsertBtnGO?.SetActive(false);
        awakeAlertMark?.SetActive(false);
        raiseAlertMark?.SetActive(false);
        HideSkillsAndModel();
        theExclusiveEquipmentSlot?.ApplyInfo(null, 0);
        theSoulContractSlot?.ApplyInfo(null, 0);
        // DrawRelicEffects runs only for a real companion, so the old effect text has to be
        // cleared here.
        if (relicEffectLabel != null)
        {
            relicEffectLabel.Text = "";
        }
    }

    /// <summary>
    /// A hole past the end of the server's list reads as 0, which counts as empty everywhere in
    /// this class.
    /// </summary>
    private static int RuneAt(C_Retinue retinue, int hole) => hole < retinue.runeInSlotList.Count ? retinue.runeInSlotList[hole] : 0;

    /// <summary>
    /// Fills the hole widgets; a server list longer or shorter than the widgets fills only the
    /// holes both have, and the widgets past the list are hidden.
    /// </summary>
    private void ApplyRuneSlots(Func<int, (int Rune, int Expected)> holeInfo, bool pixelPerfect)
    {
        // Reads the stored companion, not a parameter, so operatingRetinueCache must already be
        // the one being drawn. With 4 widgets, a list of 3 fills three and hides the fourth, while
        // a list of 6 fills four.
        int holes = operatingRetinueCache is { ItemID: > 0 } shown ? shown.runeInSlotList.Count : gemSlots.Length;
        int count = Math.Min(holes, gemSlots.Length);
        if (holes != gemSlots.Length && !missingHolesLogged)
        {
            missingHolesLogged = true;
            Log.Warning("retinue rune holes " + holes + " do not match the " + gemSlots.Length + " rune slots");
        }
        for (int i = 0; i < gemSlots.Length; i++)
        {
            // Widgets can be unassigned; a null entry is skipped without shifting the hole numbers
            // of the others.
            if (gemSlots[i] is not { } slot)
            {
                continue;
            }
            slot.GameObject.SetActive(i < count);
            if (i < count)
            {
                (int rune, int expected) = holeInfo(i);
                slot.ApplyInfo(rune, expected, pixelPerfect);
            }
        }
    }

    /// <summary>Rank-up once every hole holds a rune, the one-key insert before.</summary>
    private void CheckRankUpBtnShowingState(C_Retinue retinue)
    {
        // Judges the whole server list, including holes that have no widget. An empty list counts
        // as full and shows the rank-up button.
        bool full = retinue.runeInSlotList.All(rune => rune > 0);
        rankUpBtnGO?.SetActive(full);
        oneBtnInsertBtnGO?.SetActive(!full);
    }
}
