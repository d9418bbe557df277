/*
 * Draws owned equipment, retinues and relics in the slot, creates the extra marks these need, and
 * opens the tips for the slot's content. Unlike the item forms, these do not run BeginItemForm or
 * ApplyTail, so each one activates the slot and clears leftovers of other forms itself. The
 * aptitude and relic marks are copies of sprites already in the slot, made on first use, kept in
 * fields and afterwards only shown, hidden or changed. ShowTips depends on the caches that the
 * item, reward and relic forms set.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The equipment, retinue and relic forms, and the marks made on first need.</summary>
public partial class GeneralItem
{
    /// <summary>An owned or preview piece of equipment; caches, count and whole-item mark stay as they are.</summary>
    public void ApplyInfo(C_Weapon targetWeapon)
    {
        ArgumentNullException.ThrowIfNull(targetWeapon);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(targetWeapon.ItemID);
        // The piece's own row gives name, icon, stats and EN number; the rank row gives only the
        // colour id for frame and glow.
        EquipmentConfigManger.EquipmentRankConfig rank = EquipmentConfigManger.GetEquipmentRankConfig(targetWeapon.rank);
        SetName(HelperTools.AssembleEquimentName(targetWeapon.rank, row.name, targetWeapon.awakeLevel));
        SetIcon(Atlases?.equipmentIconAtlas, row.ID.ToString(CultureInfo.InvariantCulture));
        SetFrameSprite(rank.rarityColorID);
        GameObject.SetActive(true);
        ShowCrackMark(false);
        CreateApptitudeMark(EquipmentAptitude(row));
        if (ENnumLabel != null)
        {
            // SetENStep touches only the mark passed to it, so the other kind's mark from an
            // earlier retinue has to be hidden here.
            retinueENMark?.SetActive(false);
            SetENStep(row.ENnum, equipmentENMark);
        }
        CreateShinningEffect(rank.rarityColorID);
        // Needed here because this form does not reach ApplyTail, which hides these marks for
        // items and rewards.
        HideRelicPositionAndStarMark();
    }

    /// <summary>A retinue; its name is assembled for rank 1, its frame and glow follow its own rank.</summary>
    public void ApplyInfo(C_Retinue inputRetinueInfo)
    {
        ArgumentNullException.ThrowIfNull(inputRetinueInfo);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(inputRetinueInfo.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(inputRetinueInfo.rank);
        SetName(HelperTools.AssembleRetinueName(1, row.prefix + row.name, inputRetinueInfo.awakeLevel));
        SetIcon(Atlases?.retinueIconAtlas, row.portrait);
        SetFrameSprite(rank.rarityColorID);
        GameObject.SetActive(true);
        ShowCrackMark(false);
        CreateApptitudeMark(RetinueAptitude(row));
        if (ENnumLabel != null)
        {
            // The mirror of the equipment form: an equipment mark may be left from earlier
            // content.
            equipmentENMark?.SetActive(false);
            SetENStep(row.ENnum, retinueENMark);
        }
        CreateShinningEffect(rank.rarityColorID);
        HideRelicPositionAndStarMark();
    }

    public void ApplyInfo(C_Relic inputRelic)
    {
        ArgumentNullException.ThrowIfNull(inputRelic);
        // Makes the relic the only remembered source, so ShowTips opens the relic detail and not
        // the tips of an earlier item.
        operatingRelicCache = inputRelic;
        operatingItemCache = null;
        operatingRewardItemCache = null;
        RelicConfigManager.RelicConfig row = RelicConfigManager.GetRelicByType(inputRelic.type);
        UIAtlas? relicAtlas = Atlases?.relicAtlas;
        // Without the relic atlas the icon is left alone, because the sprite name would otherwise
        // be set against whatever atlas the slot last used.
        if (relicAtlas != null)
        {
            SetIcon(relicAtlas, row.icon);
        }
        // A relic's rank serves directly as the colour id, with no rank row in between as for
        // equipment.
        SetFrameSprite(inputRelic.rank);
        GameObject.SetActive(true);
        ShowCrackMark(false);
        HideApptitudeMark();
        // The colour prefix comes from the rank; a level 12 relic's name ends in "+12".
        SetName(AptitudeStringConfigManager.GetTargetAptitudeStringConfigByTargetRarityID(inputRelic.rank).startColorString
            + row.name + "+" + inputRelic.lv.ToString(CultureInfo.InvariantCulture));
        CreateShinningEffect(inputRelic.rank);
        if (generalItemNumLabel != null)
        {
            // A relic is a single instance, so a count from earlier content is blanked.
            generalItemNumLabel.Text = "";
        }
        SetWholeItemMark(false);
        if (ENnumLabel != null)
        {
            equipmentENMark?.SetActive(false);
            retinueENMark?.SetActive(false);
            // The EN label carries the relic's level; an earlier form may have hidden it.
            ENnumLabel.GameObject.SetActive(true);
            ENnumLabel.Text = "[00FF00]+" + inputRelic.lv.ToString(CultureInfo.InvariantCulture);
        }
        ShowRelicPositionAndStarMark(inputRelic.position, inputRelic.star);
    }

    /// <summary>The rarity glow: made once from the shared template for rarities 9 to 16, tinted per rarity, hidden below.</summary>
    public void CreateShinningEffect(int inputRarityColorID) =>
        shinningEffect = RarityShine.Apply(shinningEffect, theItemRarityBack, GameObject, inputRarityColorID);

    /// <summary>The aptitude mark, made once as a copy of the shard mark; a slot without a shard mark has none.</summary>
    public void CreateApptitudeMark(float inputApptitude)
    {
        // The copy is made on the first call and reused later. It sits beside the shard mark under
        // the same parent, so the copied position and scale put it in the same place.
        if (apptitudeMark == null && crackSprite != null)
        {
            GameObject parent = crackSprite.GameObject.Parent ?? GameObject;
            GameObject copy = UITools.AddChild(parent, crackSprite.GameObject);
            copy.Transform.LocalPosition = crackSprite.Transform.LocalPosition;
            copy.Transform.LocalScale = crackSprite.Transform.LocalScale;
            apptitudeMark = copy.GetComponent<UISprite>();
            if (apptitudeMark != null)
            {
                // With no atlas manager the copy keeps the atlas it got from the shard mark.
                apptitudeMark.Atlas = Atlases?.retinueIconAtlas ?? apptitudeMark.Atlas;
                // One step above the shard mark, so the two do not compete for the same depth.
                apptitudeMark.Depth = crackSprite.Depth + 1;
            }
        }
        if (apptitudeMark != null)
        {
            // Shown again after a form that hid it, e.g. a shard before this whole piece.
            apptitudeMark.GameObject.SetActive(true);
            HelperTools.SetApptitudeMarkSprite(apptitudeMark, inputApptitude);
        }
    }

    public void ShowRelicPositionAndStarMark(int position, int star)
    {
        // Also protects CopyOfIcon, which uses the icon without a check of its own.
        if (generalItemIcon == null)
        {
            return;
        }
        // Created once per slot; later relics reuse both copies and only change their sprites.
        relicPositionMark ??= CopyOfIcon("relicPositionMark");
        relicStarMark ??= CopyOfIcon("relicStarMark");
        relicPositionMark?.GameObject.SetActive(true);
        relicStarMark?.GameObject.SetActive(true);
        if (Atlases?.relicAtlas is { } relicAtlas)
        {
            SetMarkSprite(relicPositionMark, relicAtlas, "PositionMark" + position.ToString(CultureInfo.InvariantCulture));
            // Star sprites are numbered from one and the star value from zero: star 0 gives
            // "StarMark1", star 5 gives "StarMark6". The position number is used unchanged.
            SetMarkSprite(relicStarMark, relicAtlas, "StarMark" + (star + 1).ToString(CultureInfo.InvariantCulture));
        }
        // Stacks the layers upward from the frame: position mark, icon, star mark, shard mark.
        // With the frame at depth 10 they get 11, 12, 13 and 14; without a frame the count starts
        // from 0. The copies begin at the icon's depth, so they need their own.
        int d = theItemRarityBack?.Depth ?? 0;
        relicPositionMark?.Depth = d + 1;
        generalItemIcon.Depth = d + 2;
        relicStarMark?.Depth = d + 3;
        crackSprite?.Depth = d + 4;
    }

    public void HideRelicPositionAndStarMark()
    {
        // Does nothing for a slot that has never shown a relic, as its marks do not exist yet.
        relicPositionMark?.GameObject.SetActive(false);
        relicStarMark?.GameObject.SetActive(false);
    }

    private UISprite? CopyOfIcon(string name)
    {
        // The copy becomes a child of the slot, not of the icon, so hiding a mark leaves the icon
        // alone.
        GameObject copy = UITools.AddChild(GameObject, generalItemIcon!.GameObject);
        copy.Name = name;
        return copy.GetComponent<UISprite>();
    }

    private static void SetMarkSprite(UISprite? mark, UIAtlas atlas, string spriteName)
    {
        if (mark != null)
        {
            mark.Atlas = atlas;
            mark.SpriteName = spriteName;
        }
    }

    /// <summary>The frame by a rank's colour id, without the glow step.</summary>
    private void SetFrameSprite(int rarityColorID)
    {
        if (theItemRarityBack != null)
        {
            // Uses the same naming as SetFrame. ApplyTail compares these names with "ItemBack_Red"
            // and "ItemBack_Pink", so a change of scheme has to be made in all three places.
            theItemRarityBack.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rarityColorID);
        }
    }
}

public partial class GeneralItem
{
    /// <summary>Opens the tips of what the slot shows; only in the main scene.</summary>
    public void ShowTips()
    {
        if (LoadingManager.Instance.RecentSceneType != (int)SCENE_TYPE.MainScene)
        {
            return;
        }
        // At most one cache is set, as each form that writes one clears the others. The equipment
        // and retinue forms write none, so after them a tap still opens what was remembered
        // before.
        if (operatingItemCache != null)
        {
            UIMain.Instance?.ShowTips(operatingItemCache, TipsFromScreenType.Reward);
        }
        else if (operatingRewardItemCache != null)
        {
            // The tips window is given an item here, so the reward line is converted at the tap.
            UIMain.Instance?.ShowTips(operatingRewardItemCache.GetCItemVersion(), TipsFromScreenType.Reward);
        }
        else if (operatingRelicCache != null)
        {
            UIMain.Instance?.theRelicDetailPopUp?.PopUp(operatingRelicCache, null, 0, TipsFromScreenType.Reward);
        }
        else
        {
            // Reached when no item, reward or relic has been remembered for this slot.
            Engine.Log.Error("NOOOOO");
        }
    }
}
