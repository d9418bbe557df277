/*
 * Draws one slot of the formation strip in one of three states and passes its taps on to the
 * strip. The strip picks the state by calling ApplyInfo with a companion, ApplyInfo without one,
 * or SetToLocked. Each of these sets operatingRetinue and isLocked, which OnClick and
 * UpdateAlertMark read later. Cells are redrawn in place, so each state must also undo what
 * another one left behind.
 */
using Engine;
using Engine.UI;

/// <summary>One cell of the formation strip: a companion, an empty slot with a plus, or a slot locked behind rebirths.</summary>
public class EntourageSingleDetail : Component
{
    public UISprite? retinueIcon;
    public UISprite? retinueRarityMark;
    public UILabel? retinueNameLabel;
    public UILabel? rarityPlusNumLabel;
    public GameObject? lockMark;
    public GameObject? plusSign;
    public GameObject? highLightMark;
    public GameObject? theSingleAlertMark;
    public UILabel? awakeLevelLabel;
    public UISprite? apptitudeMark;
    public GameObject? shinningEffect;
    public EntourageDetailTopEntourageList? theTopRetinueList;
    public int slotNum;
    /// <summary>
    /// Null for an empty or locked slot; isLocked tells these two apart.
    /// </summary>
    public C_Retinue? operatingRetinue;
    public bool isLocked;
    public int needRebornTimesCache;

    /// <summary>
    /// Needs a real companion, since its fields are read at once; an empty slot goes through the
    /// overload without a parameter.
    /// </summary>
    public void ApplyInfo(C_Retinue targetRetinue)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(targetRetinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(targetRetinue.rank);
        operatingRetinue = targetRetinue;
        Show(retinueIcon, row.portrait);
        plusSign?.SetActive(false);
        Show(retinueRarityMark, "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID));
        // The same label carries the unlock text of a locked slot, so it is cleared here in case
        // the slot was locked before.
        SetText(retinueNameLabel, "");
        lockMark?.SetActive(false);
        SetText(rarityPlusNumLabel, rank.suffix);
        // The helper's return value is stored back because it is the label that Update later
        // alternates with the suffix.
        awakeLevelLabel = HelperTools.SetAwakeLevelLabel(awakeLevelLabel, rarityPlusNumLabel, targetRetinue.awakeLevel);
        isLocked = false;
        theSingleAlertMark?.SetActive(targetRetinue.needToShowWarningMark);
        DrawShine(rank.rarityColorID);
        if (apptitudeMark != null)
        {
            apptitudeMark.GameObject.SetActive(true);
            HelperTools.SetApptitudeMarkSprite(apptitudeMark, row);
        }
    }

    /// <summary>Above the plain rarities a glow made once from the shared template over the frame, tinted per rarity; hidden below.</summary>
    private void DrawShine(int rarityColorID) =>
        shinningEffect = RarityShine.Apply(shinningEffect, retinueRarityMark, retinueRarityMark?.GameObject.Parent ?? GameObject, rarityColorID);

    /// <summary>The awake level and the rank suffix share one place and take turns.</summary>
    protected override void Update()
    {
        // Nothing alternates until both labels exist, and the awake label comes only from the
        // helper.
        if (awakeLevelLabel != null && rarityPlusNumLabel != null)
        {
            HelperTools.UpdateAwakeLevelLabelAndPlusValue(awakeLevelLabel, rarityPlusNumLabel);
        }
    }

    /// <summary>
    /// Resets what both companionless states share: awake level 0 and no aptitude mark.
    /// </summary>
    private void ClearExtras()
    {
        awakeLevelLabel = HelperTools.SetAwakeLevelLabel(awakeLevelLabel, rarityPlusNumLabel, 0);
        apptitudeMark?.GameObject.SetActive(false);
    }

    /// <summary>An empty slot: the plus sign only.</summary>
    public void ApplyInfo()
    {
        operatingRetinue = null;
        Show(retinueIcon, null);
        Show(retinueRarityMark, null);
        plusSign?.SetActive(true);
        SetText(retinueNameLabel, "");
        SetText(rarityPlusNumLabel, "");
        lockMark?.SetActive(false);
        isLocked = false;
        theSingleAlertMark?.SetActive(false);
        shinningEffect?.SetActive(false);
        ClearExtras();
    }

    /// <summary>A slot behind rebirths: the lock and its text; the glow is left as it stood.</summary>
    public void SetToLocked(int inputNeedRebornTimes)
    {
        operatingRetinue = null;
        Show(retinueIcon, null);
        Show(retinueRarityMark, null);
        plusSign?.SetActive(false);
        SetText(retinueNameLabel, EntourageDetailTopEntourageList.LockedText(inputNeedRebornTimes));
        lockMark?.SetActive(true);
        SetText(rarityPlusNumLabel, "");
        isLocked = true;
        // Kept for the tap: a slot locked until 3 rebirths hands 3 back to the strip for its
        // message.
        needRebornTimesCache = inputNeedRebornTimes;
        theSingleAlertMark?.SetActive(false);
        ClearExtras();
    }

    /// <summary>
    /// Looks the companion up again by its ItemID, so the mark follows the player's present data
    /// and not the object cached at the last draw. Empty and locked cells hold no companion and
    /// keep their mark hidden.
    /// </summary>
    public void UpdateAlertMark()
    {
        if (operatingRetinue != null)
        {
            theSingleAlertMark?.SetActive(GameData.Instance.playerInfo.GetRetinue(operatingRetinue.ItemID).needToShowWarningMark);
        }
    }

    /// <summary>
    /// A locked slot only brings up the unlock message. An empty one passes null, which the strip
    /// takes as a request to choose a companion.
    /// </summary>
    public void OnClick()
    {
        if (isLocked)
        {
            theTopRetinueList?.OnSingleRetinueLockedClicked(needRebornTimesCache);
        }
        else
        {
            theTopRetinueList?.OnSingleRetinueClicked(operatingRetinue, slotNum);
        }
    }

    /// <summary>
    /// A null name hides the sprite's object and leaves its last picture in place; a sprite that
    /// was not set is skipped.
    /// </summary>
    private static void Show(UISprite? sprite, string? name)
    {
        if (sprite == null)
        {
            return;
        }
        sprite.GameObject.SetActive(name != null);
        if (name != null)
        {
            sprite.SpriteName = name;
        }
    }
}
