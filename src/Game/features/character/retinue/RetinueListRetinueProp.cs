/*
 * Draws one pooled row of the companion list and answers its tap. ApplyInfo reads the bound entry
 * and hands it to ApplyExisting or ApplyNotExisting, which switch between two child roots and
 * store ids and flags on the row. OnClick decides from those stored fields rather than from the
 * entry, so a row must be filled before a tap means anything. Because a row can be filled again in
 * the other form, each form also has to undo the marks the other one leaves on the shared parts.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A row of the companion list: an owned companion, or a fragment with its count towards a compose.</summary>
public class RetinueListRetinueProp : ImprovedUICustomProp
{
    private const int LevelKey = 70;
    private const int AptitudeKey = 69;

    public RetinueListPanel? theRetinueListPanel;
    public UISprite? retinueIcon;
    public UISprite? retinueRarityMark;
    public UILabel? retinueNameLabel;
    public UILabel? ENNumLabel;
    public GameObject? enMark;
    public GameObject? inFormationMark;
    public GameObject? isSpecialRetinueInOtherRetinueMark;
    public GameObject? theSingleAlertMark;
    public UISprite? apptitudeMark;

    public GameObject? existingRetinueRoot;
    public RetinueAptitudeRoot? retinueAptitudeRoot;
    public UILabel? retinueLevelLabel;
    public EntourageStarRoot? theStarRoot;
    public EntourageDetailGemSlot?[] runeSlotList = [];

    public GameObject? notExistingRetinueRoot;
    public UIProgressBar? progressSlider;
    public UILabel? crackNumLabel;
    public GameObject? progressFrontForCrackEnough;
    public GameObject? progressFrontForCrackNotEnough;
    public UILabel? retinueAptitudeLabelOnNotExistingRoot;

    /// <summary>
    /// Set in the owned form and null in the fragment form; OnClick passes it to the panel.
    /// </summary>
    public C_Retinue? relatedRetinueCache;
    public int crackItemIDCache = -1;

    /// <summary>The config id of the companion the shown fragment composes.</summary>
    public int targetRetinueIDCache = -1;
    /// <summary>
    /// Computed in the fragment form and cleared in the owned form, so a reused row cannot keep an
    /// earlier fragment's result.
    /// </summary>
    public bool crackIsEnough;
    public bool inTheFormOfExistingRetinue;
    public GameObject? shinningEffect;

    /// <summary>Fills the row from its bound entry: a companion gives the owned form, a fragment the fragment form.</summary>
    public override void ApplyInfo()
    {
        // With no entry, or one of another type, the row keeps its previous look and stored
        // fields.
        if (RelatedPropData is not RetinueListItemPropData entry)
        {
            return;
        }
        if (entry.targetRetinue is { } retinue)
        {
            ApplyExisting(retinue);
        }
        else
        {
            ApplyNotExisting(entry.crackID);
        }
    }

    private void ApplyExisting(C_Retinue retinue)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        int rarity = RetinueConfigManger.GetRetinueRankConfig(retinue.rank).rarityColorID;
        inTheFormOfExistingRetinue = true;
        existingRetinueRoot?.SetActive(true);
        notExistingRetinueRoot?.SetActive(false);
        (relatedRetinueCache, crackItemIDCache, targetRetinueIDCache, crackIsEnough) = (retinue, -1, retinue.ItemID, false);
        SetSprite(retinueIcon, row.portrait);
        SetSprite(retinueRarityMark, "ItemBack_" + HelperTools.GetRarityName(rarity));
        // The previous effect is passed in and the result kept, so the next fill can hand it back
        // and the fragment form can hide it.
        shinningEffect = RarityShine.Apply(shinningEffect, retinueRarityMark, retinueRarityMark?.GameObject.Parent ?? GameObject, rarity);
        SetText(retinueNameLabel, HelperTools.AssembleRetinueName(retinue.rank, row.prefix + row.name, retinue.awakeLevel));
        retinueAptitudeRoot?.ApplyInfo(retinue, row);
        SetText(retinueLevelLabel, "[ffd995]" + LSCManager.GetLS((LSInfo)LevelKey) + "：" + retinue.LV + "[-]");
        SetSetCount(row.ENnum);
        theStarRoot?.SetStarNum(retinue.raise);
        // Runs over the row's slots, not the companion's runes: with four slots and two runes,
        // slots 2 and 3 receive -1. Runes beyond the last slot are not shown.
        for (int i = 0; i < runeSlotList.Length; i++)
        {
            int rune = i < retinue.runeInSlotList.Count ? retinue.runeInSlotList[i] : -1;
            runeSlotList[i]?.ApplyInfo(rune, -1, false);
        }
        inFormationMark?.SetActive(InFormation(retinue));
        isSpecialRetinueInOtherRetinueMark?.SetActive(retinue.isSpecialRetinueInOtherRetinue);
        theSingleAlertMark?.SetActive(false);
        // Checked last, so a missing mark costs only the mark itself; the rest of the row is
        // already filled.
        if (apptitudeMark == null)
        {
            Log.Error("apptitudeMark == null");
            return;
        }
        apptitudeMark.GameObject.SetActive(true);
        HelperTools.SetApptitudeMarkSprite(apptitudeMark, row.dpsMultiplier + row.hpMultiplier + row.hpsMultiplier);
    }

    // Browsing and the main slot mark the main formation; the arena pick marks the arena's left side.
    private static bool InFormation(C_Retinue retinue)
    {
        // Without a main screen the row counts as browsing, so the main formation decides the
        // mark.
        UIState state = UIMain.Instance?.RecentUISTate ?? UIState.RetinueListState;
        // Formation id 0 counts as being in a formation, a negative one does not. In other states
        // a missing simulation panel gives false, which leaves the mark off.
        return state is UIState.RetinueListState or UIState.RetinueListStateForChangingRetinue
            ? retinue.relatedFormationID >= 0
            : UIMain.Instance?.theBattleSimulationPanel?.LeftSideShows(retinue.ItemID) == true;
    }

    private void ApplyNotExisting(int fragmentID)
    {
        // The lookup goes from fragment to companion; the ID of the row found is what a compose
        // request later names.
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfigForTargetCrack(fragmentID);
        inTheFormOfExistingRetinue = false;
        existingRetinueRoot?.SetActive(false);
        notExistingRetinueRoot?.SetActive(true);
        (relatedRetinueCache, crackItemIDCache, targetRetinueIDCache) = (null, fragmentID, row.ID);
        SetText(retinueAptitudeLabelOnNotExistingRoot, "[ffd995]" + LSCManager.GetLS((LSInfo)AptitudeKey) + "：" + row.aptitude + "[-]");
        SetSetCount(row.ENnum);
        SetSprite(retinueIcon, row.portrait);
        // The frame and its shine belong to the owned form but lie outside its root, so switching
        // the roots does not hide them.
        retinueRarityMark?.GameObject.SetActive(false);
        shinningEffect?.SetActive(false);
        // A fragment entry carries no companion to read from, so rank 1 and awake level 0 are
        // passed as fixed values.
        SetText(retinueNameLabel, HelperTools.AssembleRetinueName(1, row.prefix + row.name, 0));
        // Holding 30 of a needed 50 shows "30/50" and sets the bar to 0.6.
        double held = GameData.Instance.playerInfo.GetItemNum(fragmentID);
        SetText(crackNumLabel, held.ToString(CultureInfo.InvariantCulture) + "/" + row.needCrackNum.ToString(CultureInfo.InvariantCulture));
        if (progressSlider != null)
        {
            // A default row needs 0: the bar shows full rather than dividing by zero.
            progressSlider.Value = row.needCrackNum == 0 ? 1f : (float)held / row.needCrackNum;
        }
        inFormationMark?.SetActive(false);
        isSpecialRetinueInOtherRetinueMark?.SetActive(false);
        // Reaching the need exactly is enough, and a need of 0 is met even with none held. The
        // same flag drives both progress fronts, the alert and the tap, so they cannot disagree.
        crackIsEnough = held >= row.needCrackNum;
        progressFrontForCrackEnough?.SetActive(crackIsEnough);
        progressFrontForCrackNotEnough?.SetActive(!crackIsEnough);
        theSingleAlertMark?.SetActive(crackIsEnough);
        apptitudeMark?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Shared by both forms; a count below 1 empties the label and hides the mark, clearing what an
    /// earlier entry showed.
    /// </summary>
    private void SetSetCount(int count)
    {
        SetText(ENNumLabel, count >= 1 ? count.ToString(CultureInfo.InvariantCulture) : "");
        enMark?.SetActive(count >= 1);
    }

    /// <summary>An owned companion opens or is picked; enough fragments ask to compose; else the fragment's tip.</summary>
    public void OnClick()
    {
        // A row built through the layout's Entry alone has no list panel, so a tap does nothing
        // here; the same holds before an entry is bound.
        if (theRetinueListPanel == null || RelatedPropData == null)
        {
            return;
        }
        if (inTheFormOfExistingRetinue && relatedRetinueCache != null)
        {
            theRetinueListPanel.OnRetinuePropClicked(relatedRetinueCache);
        }
        else if (crackIsEnough)
        {
            // The panel ignores the first argument and works from the companion id, asking for
            // confirmation before it sends anything.
            theRetinueListPanel.OnRetinuePropClickedForRetinueCompose(0, targetRetinueIDCache);
        }
        else
        {
            UIMain.Instance?.ShowTips(new C_Item { type = 2, ItemID = crackItemIDCache, Num = 0 }, TipsFromScreenType.EquipmentOrRetinueList);
        }
    }

    /// <summary>
    /// Activates the sprite as well as naming it, because the fragment form switches the frame off
    /// and a later owned companion needs it back.
    /// </summary>
    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.GameObject.SetActive(true);
            sprite.SpriteName = name;
        }
    }
}
