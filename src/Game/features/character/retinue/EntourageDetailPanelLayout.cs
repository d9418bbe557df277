/*
 * Builds the companion detail screen in code: Build loads the panel component, hangs named objects
 * under it and stores the ones that change later in the panel's fields. The section helpers take
 * the panel or a parent object and either fill those fields themselves or return a component for
 * Build to assign. Order matters in places: Skills puts tweens on the attribute labels, so these
 * must exist first, and Strip reads the depth of the panel's own UIPanel. Click handlers are bound
 * to component instances, so each slot or pop-up component is added before its buttons are wired.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The companion detail (states 14 and 15): the formation strip on top ("Top/Strip/Cell0" …), or
/// the not-top return; the companion's name, level, stars, power and texts; the four rune holes;
/// the rank-up and one-key-insert buttons; and the entries to strengthen, raise, change, info,
/// deity and the PVP formation.
/// </summary>
public static class EntourageDetailPanelLayout
{
    // Beside the piece counts of a relic set's bonuses.
    private const string SetCaption = "套装";
    // Beside how many of the rune the player holds.
    private const string HeldCaption = "拥有";

    /// <summary>
    /// Has to stay above the depth of the detail's own UIPanel, which the strip copies, or the rune
    /// pop-up would no longer lie over both.
    /// </summary>
    private const int RuneInsertDepth = 20;
    /// <summary>
    /// Drives two loops in Relics, the slots and the set rows, so a change here alters both counts
    /// together.
    /// </summary>
    private const int RelicSlots = 6;

    [ScreenLayout("SmallPanel/RetinueDetailPanel")]
    public static GameObject Build()
    {
        // The call yields two objects: the panel component, whose GameObject is the parent for all
        // that follows, and root, which goes back to the caller.
        EntourageDetailPanel panel = LoadedPanel<EntourageDetailPanel>("RetinueDetailPanel", out GameObject root);
        GameObject go = panel.GameObject;
        // Two backdrops of the same look are kept in separate fields, so the panel can switch one
        // for the strip layout and the other for the layout without it.
        panel.bigBlackForTopExist = Backdrop(go, "TopBackdrop");
        panel.bigBlackForTopNotExist = Backdrop(go, "NotTopBackdrop");
        // The frame's return and the "BackBtn" below call the same handler, so both layouts leave
        // the screen by one path.
        Frame(go, UIState.RetinueDetailStateTop, panel.OnReturnBtnClicked);

        panel.retinueTopRoot = new GameObject("Top", go);
        // Needs panel.GameObject to be loaded already, because the strip takes its depth from
        // there.
        panel.theTopList = Strip(panel, panel.retinueTopRoot);
        panel.InPVPButton = Button(panel.retinueTopRoot, "PVPBtn", "PVP", panel.OnPVPFormationButtonClicked);
        // Built hidden while "Top" is not, so the screen starts in the strip layout; the return
        // button under it appears only together with this root.
        panel.retinueNotTopRoot = Hidden(go, "NotTop");
        panel.returnBtnShowingWhenRetinueTopIsNotShown = Button(panel.retinueNotTopRoot, "BackBtn", LSCManager.GetLS(LSInfo.返回), panel.OnReturnBtnClicked);

        panel.nameLabel = Label(go, "Name", "");
        panel.retinueEmptySlotGO = Hidden(go, "EmptySlot");
        var shown = new GameObject("Retinue", go);
        // One registered object stands for everything parented to it: level, stars, attributes,
        // sets, skills and the two special slots. The name, aptitude, battle power, resonance and
        // star-mark labels hang on go instead, so hiding this object leaves them standing.
        panel.GOHideWhenNullRetinue.Add(shown);
        Label(shown, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        panel.levelLabel = Label(shown, "Level", "");
        panel.theStarRoot = Stars(shown);
        panel.theRetinueAptitudeRoot = Aptitude(go);
        Label(go, "BattlePowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        panel.battlePowerLabel = Label(go, "BattlePower", "");
        // This label and the PVP one below must be assigned before Skills runs, since Skills
        // dereferences both to attach their tweens.
        panel.attributeLabel = Label(shown, "Attributes", "");
        panel.pvpAttributeLabel = Label(shown, "PVPAttributes", "");
        panel.setInfoLabel = Label(shown, "Sets", "");
        panel.relicEffectLabel = Label(shown, "RelicEffects", "");
        Label(go, "ResonanceLevelCaption", LSCManager.GetLS(LSInfo.共鸣));
        panel.resonanceLevelLabel = Label(go, "ResonanceLevel", "");
        Label(go, "StarMarkLevelCaption", LSCManager.GetLS(LSInfo.星标));
        panel.starMarkLevelLabel = Label(go, "StarMarkLevel", "");
        panel.awakeAlertMark = Hidden(shown, "AwakeAlert");
        Skills(panel, shown);
        panel.raiseAlertMark = Hidden(shown, "RaiseAlert");

        panel.runeRoot = new GameObject("Runes", go);
        // The loop index becomes both the place in gemSlots and the slot's own gemSlotNo, so
        // gemSlots needs room for RuneHoleCount entries.
        for (int i = 0; i < EntourageDetailPanel.RuneHoleCount; i++)
        {
            panel.gemSlots[i] = GemSlot(panel, panel.runeRoot, i);
        }
        // The two buttons share this root, so they can be shown or hidden together, while
        // rankUpBtnGO and oneBtnInsertBtnGO still allow each to be switched alone.
        panel.rankUpSeriesBtnRoot = new GameObject("RankUp", go);
        panel.rankUpBtnGO = HeldButton(panel.rankUpSeriesBtnRoot, "RankUpBtn", "进阶", panel, panel.OnRankupBtnClicked);
        panel.oneBtnInsertBtnGO = HeldButton(panel.rankUpSeriesBtnRoot, "OneKeyInsertBtn", "一键镶嵌", panel, panel.OnOneBtnInsertBtnClicked);

        var buttons = new GameObject("Buttons", go);
        panel.changeBtn = Button(buttons, "ChangeBtn", "更换", panel.OnChangeEntourageBtnClicked);
        Button(buttons, "StrengthenBtn", "培养", panel.OnStrengthenBtnClicked);
        Button(buttons, "RaiseBtn", "升星", panel.OnRaiseupBtnClicked);
        Button(buttons, "InfoBtn", "信息", panel.OpenRetinueInfoPropRoot);
        panel.deityBtn = Button(buttons, "DeityBtn", "神格", panel.OnDeityBtnClicked);
        Button(buttons, "ArenaBtn", "竞技场", panel.OnApplyToTournamentBtnClicked);
        // The pop-ups are parented to go and not to "Retinue", so they do not vanish with the
        // companion's own block.
        panel.theRetinueRuneInsertPanel = RuneInsert(go);
        panel.theDeityPopUp = RetinueDetailDeityPopUpsLayout.Deity(go);
        panel.theRefreshDeityPopUp = RetinueDetailDeityPopUpsLayout.Refresh(go);
        // The exclusive and soul-contract slots belong to a particular companion and therefore go
        // under shown, which is hidden when there is none.
        panel.theExclusiveEquipmentSlot = ExclusiveSlot(shown);
        panel.theSoulContractSlot = SoulContractSlot(shown);
        // Adds the relic side next to the "Runes" root built above. That root starts visible and
        // "Relics" starts hidden, so the detail opens on the runes.
        Relics(panel, go);
        panel.theStarMarkPopUp = RetinueDetailBonusPopUpsLayout.StarMark(go);
        panel.theResonancePopUp = RetinueDetailBonusPopUpsLayout.Resonance(go);
        Button(buttons, "StarMarkBtn", "星标", panel.OnRetinueStarMarkBtnClicked);
        Button(buttons, "ResonanceBtn", "共鸣", panel.OnRetinueResonanceBtnClicked);
        return root;
    }

    /// <summary>A button that also reports its press and release, for the long press.</summary>
    private static GameObject HeldButton(GameObject parent, string name, string caption, EntourageDetailPanel panel, Action onClick)
    {
        // The ordinary click stays on the button itself; the component added next only brings in
        // press and release.
        GameObject go = Button(parent, name, caption, onClick);
        // The component reports to the panel through this field, so it has to be set for a long
        // press to reach anything.
        go.AddComponent<EntourageDetailHeldButton>().thePanel = panel;
        return go;
    }

    /// <summary>A full-screen dark backdrop behind the detail; one per layout.</summary>
    private static GameObject Backdrop(GameObject parent, string name)
    {
        // Starts hidden, so neither backdrop darkens the screen until the panel picks the one that
        // fits the layout.
        GameObject go = Hidden(parent, name);
        UISprite sprite = go.AddComponent<UISprite>();
        sprite.SpriteName = "BigBlack";
        // Black at an alpha of 0.8, so a fifth of what lies beneath still shows through.
        sprite.Color = new Color(0f, 0f, 0f, 0.8f);
        return go;
    }

    /// <summary>
    /// Builds the strip and its cells and links them both ways: the strip knows the panel and its
    /// cells, and each cell knows the strip and its own slot number. A tap therefore travels from
    /// the cell to the strip and on to the panel.
    /// </summary>
    private static EntourageDetailTopEntourageList Strip(EntourageDetailPanel panel, GameObject parent)
    {
        var go = new GameObject("Strip", parent);
        EntourageDetailTopEntourageList strip = go.AddComponent<EntourageDetailTopEntourageList>();
        strip.theRetinueDetailPanel = panel;
        // The strip object is its own list root; the cells are its direct children.
        strip.entourageListRoot = go;
        // The strip's own clip keeps the detail's depth, so the detail's pop-ups still lie over it.
        go.AddComponent<UIPanel>().Depth = panel.GameObject.GetComponent<UIPanel>()?.Depth ?? 0;
        UIScrollView view = go.AddComponent<UIScrollView>();
        view.Movement = ScrollMovement.Horizontal;
        // The panel gets the scroll view as well, so it can move the strip without going through
        // the strip component.
        panel.retinueListRoot = view;
        // One cell per entry of this table. The strip is later drawn against the main-force or
        // aux-force table: a shorter one hides the surplus cells and logs a warning once, and
        // entries of a longer one get no cell.
        strip.retinueDetailArray = new EntourageSingleDetail?[GameDefine.rebornTimesNeededToUnlockSlot.Length];
        for (int i = 0; i < strip.retinueDetailArray.Length; i++)
        {
            var cellObject = new GameObject("Cell" + i, go);
            EntourageSingleDetail cell = cellObject.AddComponent<EntourageSingleDetail>();
            // The click is wired before slotNum and the strip link are set, which works because
            // OnClick reads those fields only when the tap comes.
            cellObject.AddComponent<UIButton>().OnClick.Add(cell.OnClick);
            // Slot numbers count from 0 and match the index in the formation list, while the
            // visible place label counts from 1: "Cell0" has slotNum 0 and reads "1号位".
            cell.slotNum = i;
            cell.theTopRetinueList = strip;
            cell.retinueIcon = new GameObject("Icon", cellObject).AddComponent<UISprite>();
            cell.retinueRarityMark = new GameObject("Frame", cellObject).AddComponent<UISprite>();
            cell.retinueNameLabel = Label(cellObject, "Name", "");
            Label(cellObject, "Place", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "号位");
            // Shares its place with an awake-level label that is not built here; the cell obtains
            // that one from a helper when a companion is applied.
            cell.rarityPlusNumLabel = Label(cellObject, "Suffix", "");
            cell.lockMark = Hidden(cellObject, "Lock");
            cell.plusSign = Hidden(cellObject, "Plus");
            Label(cell.plusSign, "Label", "+");
            cell.highLightMark = Hidden(cellObject, "Highlight");
            cell.theSingleAlertMark = Hidden(cellObject, "Alert");
            cell.apptitudeMark = new GameObject("Aptitude", cellObject).AddComponent<UISprite>();
            strip.retinueDetailArray[i] = cell;
        }
        return strip;
    }

    /// <summary>
    /// The relic section "Relics": six slots ("Relics/Slot1" …), the set rows, the take-down-all and
    /// resonance buttons; the shift buttons between runes and relics; the relic resonance pop-up.
    /// </summary>
    private static void Relics(EntourageDetailPanel panel, GameObject go)
    {
        // Hidden at first; the relic and rune shift buttons further down are parented to go,
        // outside this section, so hiding the section does not take them away.
        GameObject section = Hidden(go, "Relics");
        RetinueDetailRelicRoot root = panel.theRetinueDetailRelicRoot = section.AddComponent<RetinueDetailRelicRoot>();
        // Counts from 1, unlike the rune holes and set rows, so "Slot1" sits at index 0 of
        // relicSlotList and "Slot6" at index 5.
        for (int i = 1; i <= RelicSlots; i++)
        {
            var slotObject = new GameObject("Slot" + i, section);
            RetinueDetailRelicSlot slot = slotObject.AddComponent<RetinueDetailRelicSlot>();
            slotObject.AddComponent<UIButton>().OnClick.Add(slot.OnClick);
            Label(slotObject, "Name", "圣物槽" + i.ToString(CultureInfo.InvariantCulture));
            slot.theRetinueDetailPanel = panel;
            // The back is a sprite on the slot object itself, while icon, plus and star are
            // children, so these can be hidden one by one without losing the slot or its click.
            slot.relicSlotBack = slotObject.AddComponent<UISprite>();
            slot.relicSprite = new GameObject("Icon", slotObject).AddComponent<UISprite>();
            slot.greenPlusMark = Hidden(slotObject, "Plus");
            slot.starSprite = new GameObject("Star", slotObject).AddComponent<UISprite>();
            slot.plusValueLabel = Label(slotObject, "Level", "");
            // The list order is the slot order, because slots are appended as the loop counts up.
            root.relicSlotList.Add(slot);
        }
        var sets = new GameObject("Sets", section);
        // Rows are made up front and hidden, numbered from 0 ("Set0" to "Set5"), so showing a set
        // only needs a row filled and switched on.
        for (int i = 0; i < RelicSlots; i++)
        {
            GameObject rowObject = Hidden(sets, "Set" + i);
            RetinueDetailRelicSetProp row = rowObject.AddComponent<RetinueDetailRelicSetProp>();
            row.relicSetNameLabel = Label(rowObject, "Name", "");
            Label(rowObject, "TwoPiecesCaption", SetCaption);
            // The starting texts "2" and "4" are the piece counts of the two bonus steps, each
            // beside its own caption.
            row.set2Info = Label(rowObject, "TwoPieces", "2");
            Label(rowObject, "FourPiecesCaption", SetCaption);
            row.set4Info = Label(rowObject, "FourPieces", "4");
            panel.relicSetProp.Add(row);
        }
        // Parented to go and not to the relic section, so it has to be shown and hidden on its
        // own.
        panel.oneBtnTakeDownRelicRoot = Hidden(go, "TakeDownAll");
        Button(panel.oneBtnTakeDownRelicRoot, "TakeDownAllBtn", "全部卸下", panel.OnOneBtnTakeDownRelicBtnClicked);
        // Goes into a list and not a single field, so code that switches the resonance buttons
        // works through the whole list.
        panel.relicResonanceBtns.Add(Button(go, "RelicResonanceBtn", "圣物共鸣", panel.OnRelicResonanceBtnClicked));
        panel.shiftToRelicBtn = Button(go, "ToRelicsBtn", "圣物", panel.OnShiftToRelicBtnClicked);
        panel.shiftToRuneBtn = Button(go, "ToRunesBtn", "符文", panel.OnShiftToRuneBtnClicked);
        GameObject window = EquipmentBonusPopUpParts.Window(go, "RelicResonancePopUp");
        // The component is added before the labels and the close button because they are stored in
        // it and bound to it. Quality, star and enhance each get a pair of labels, one for the
        // present step and one for the next.
        RetinueDetailPanelRelicResonancePopUp popUp = panel.theRelicResonancePopUp = window.AddComponent<RetinueDetailPanelRelicResonancePopUp>();
        popUp.totalEffectLabel = Label(window, "Total", "");
        popUp.recentQRLabel = Label(window, "Quality", "");
        popUp.nextQRLabel = Label(window, "NextQuality", "");
        popUp.recentSRLabel = Label(window, "Star", "");
        popUp.nextSRLabel = Label(window, "NextStar", "");
        popUp.recentERLabel = Label(window, "Enhance", "");
        popUp.nextERLabel = Label(window, "NextEnhance", "");
        Button(window, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
    }

    /// <summary>The model picture, the four skill icons with their locks ("Skills/Skill0" …), the hero-type icons and the attribute cross-fade.</summary>
    private static void Skills(EntourageDetailPanel panel, GameObject shown)
    {
        panel.retinueRederingTextureGO = Button(shown, "Model", "随从模型", panel.OnRetinueRenderingTextureClicked);
        // A drag on the model view turns the model shown.
        panel.retinueRederingTextureGO.AddComponent<RotateModelPrefab>();
        var skills = new GameObject("Skills", shown);
        // The length comes from the panel's sprite array, and the same index fills
        // retinueSkillLockedMark, so the lock array must be at least as long.
        for (int i = 0; i < panel.retinueSkillSprites.Length; i++)
        {
            var skill = new GameObject("Skill" + i, skills);
            panel.retinueSkillSprites[i] = skill.AddComponent<UISprite>();
            // The lock is a child of the skill icon, so hiding an icon hides its lock too.
            panel.retinueSkillLockedMark[i] = Hidden(skill, "Locked");
        }
        panel.heroTypeIcon = Hidden(shown, "HeroType");
        panel.devilTypeIcon = Hidden(shown, "DevilType");
        panel.angelTypeIcon = Hidden(shown, "AngelType");
        // Both attribute texts get an alpha tween so that one can fade out as the other fades in.
        // The tweens start disabled, and nothing fades until other code enables them.
        panel.attributeTween = panel.attributeLabel!.GameObject.AddComponent<TweenAlpha>();
        panel.attributeTween.Enabled = false;
        panel.pvpAttributeTween = panel.pvpAttributeLabel!.GameObject.AddComponent<TweenAlpha>();
        panel.pvpAttributeTween.Enabled = false;
    }

    /// <summary>The exclusive-equipment slot "Exclusive": frame, icon, lock, expected picture, plus and glow.</summary>
    private static RetinueDetailExclusiveEquipmentSlot ExclusiveSlot(GameObject parent)
    {
        var go = new GameObject("Exclusive", parent);
        // Frame, icon and expected picture get no sprite name here, as they depend on the
        // companion; only the lock's picture is fixed at build time.
        RetinueDetailExclusiveEquipmentSlot slot = go.AddComponent<RetinueDetailExclusiveEquipmentSlot>();
        go.AddComponent<UIButton>().OnClick.Add(slot.OnClick);
        Label(go, "Caption", "专属装备");
        slot.equipmentRaritySprite = new GameObject("Frame", go).AddComponent<UISprite>();
        slot.equipmentIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        slot.lockedMark = new GameObject("Lock", go).AddComponent<UISprite>();
        slot.lockedMark.SpriteName = SpriteWordTable.SpecialSlotLock;
        slot.equipmentExpectedSprite = new GameObject("Expected", go).AddComponent<UISprite>();
        slot.plusMark = new GameObject("Plus", go).AddComponent<UISprite>();
        // Made with Hidden, so the slot does not glow until its component switches this on.
        slot.shinningBack = Hidden(go, "Glow");
        return slot;
    }

    /// <summary>The soul-contract slot "SoulContract", laid out as the exclusive one.</summary>
    private static RetinueDetailSoulContractRetinueSlot SoulContractSlot(GameObject parent)
    {
        var go = new GameObject("SoulContract", parent);
        // The objects have the same names as in the exclusive slot, but the component type and its
        // picture fields differ, so the two cannot share one builder as they stand.
        RetinueDetailSoulContractRetinueSlot slot = go.AddComponent<RetinueDetailSoulContractRetinueSlot>();
        go.AddComponent<UIButton>().OnClick.Add(slot.OnClick);
        Label(go, "Caption", "魂契随从");
        slot.retinueRaritySprite = new GameObject("Frame", go).AddComponent<UISprite>();
        slot.retinueIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        slot.lockedMark = new GameObject("Lock", go).AddComponent<UISprite>();
        // Uses the same table entry as the exclusive slot, which keeps the two locks alike.
        slot.lockedMark.SpriteName = SpriteWordTable.SpecialSlotLock;
        slot.retinueExpectedSprite = new GameObject("Expected", go).AddComponent<UISprite>();
        slot.plusMark = new GameObject("Plus", go).AddComponent<UISprite>();
        slot.shinningBack = Hidden(go, "Glow");
        return slot;
    }

    /// <summary>The rune pop-up "RuneInsert" over the detail: name, count, icon, bonus, insert and close.</summary>
    private static RetinueDetailRuneInsertPanel RuneInsert(GameObject parent)
    {
        GameObject go = Hidden(parent, "RuneInsert");
        // Gives the pop-up its own UIPanel with a fixed depth, whereas the strip copies the
        // detail's depth in order to stay level with it.
        go.AddComponent<UIPanel>().Depth = RuneInsertDepth;
        RetinueDetailRuneInsertPanel popUp = go.AddComponent<RetinueDetailRuneInsertPanel>();
        popUp.runeBack = new GameObject("Back", go).AddComponent<UISprite>();
        popUp.runeIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        popUp.runeNameLabel = Label(go, "Name", "");
        Label(go, "HeldCaption", HeldCaption);
        popUp.runeNumLabel = Label(go, "Held", "");
        popUp.runeBonusLabel = Label(go, "Bonus", "");
        // Kept in a field so the pop-up can change the insert button later; the close button needs
        // no such access and is not stored.
        popUp.insertBtn = Button(go, "InsertBtn", "镶嵌", popUp.OnInsertBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>The aptitude grade "Aptitude" with its label and colour tween.</summary>
    public static RetinueAptitudeRoot Aptitude(GameObject parent) => AptitudeRootLayout.Build(parent);

    /// <summary>
    /// Builds both displays that SetStarNum switches between. The five-star root starts visible and
    /// the number root hidden, which is the state for up to forty stars.
    /// </summary>
    public static EntourageStarRoot Stars(GameObject parent)
    {
        var go = new GameObject("Stars", parent);
        EntourageStarRoot stars = go.AddComponent<EntourageStarRoot>();
        // Assigned before the loop because it is the parent of each star sprite.
        stars.fiveStarVersionRoot = new GameObject("Five", go);
        for (int i = 0; i < EntourageStarRoot.StarCount; i++)
        {
            stars.stars[i] = new GameObject("Star" + i, stars.fiveStarVersionRoot).AddComponent<UISprite>();
        }
        stars.starNumVersionRoot = Hidden(go, "Number");
        stars.starNumLabel = Label(stars.starNumVersionRoot, "Label", "");
        return stars;
    }

    /// <summary>
    /// Builds one rune hole. The hole index, counted from 0, goes into the object name and into
    /// gemSlotNo, which is how a tapped slot tells which hole it stands for.
    /// </summary>
    private static EntourageDetailGemSlot GemSlot(EntourageDetailPanel panel, GameObject parent, int hole)
    {
        var go = new GameObject("Rune" + hole, parent);
        EntourageDetailGemSlot slot = go.AddComponent<EntourageDetailGemSlot>();
        go.AddComponent<UIButton>().OnClick.Add(slot.OnGemSlotClicked);
        Label(go, "Caption", "符文槽");
        slot.theRetinueDetailPanel = panel;
        slot.gemSlotNo = hole;
        // The back sits on the clickable object itself, so the rune, plus and empty mark can
        // change while the hole stays visible.
        slot.gemSlotBack = go.AddComponent<UISprite>();
        slot.gemInsertedSprite = new GameObject("Rune", go).AddComponent<UISprite>();
        slot.greenPlusSprite = new GameObject("Plus", go).AddComponent<UISprite>();
        slot.noRuneMark = Hidden(go, "NoRune");
        // The picture is set once here; afterwards the mark only needs to be shown or hidden.
        slot.noRuneMark.AddComponent<UISprite>().SpriteName = SpriteWordTable.NoRune;
        slot.holeLabel = Label(go, "Holds", "");
        return slot;
    }
}
