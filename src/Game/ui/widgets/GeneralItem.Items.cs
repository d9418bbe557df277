/*
 * Fills the slot from an item or a reward line by switching on its type code. Both forms follow
 * one order: remember the source for the tips, reset the slot with BeginItemForm, draw the look
 * for the code, then let ApplyTail write the count and final marks. Relics, and rewards with codes
 * from 13 up, are handed to another ApplyInfo form before any of this. The look helpers build on
 * PlainLook or set the same elements themselves, so a reused slot does not keep marks from its
 * last content.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The item and reward forms: one look per item type code.</summary>
public partial class GeneralItem
{
    public void ApplyInfo(C_Item targetItem)
    {
        ArgumentNullException.ThrowIfNull(targetItem);
        int code = targetItem.type;
        // Handled before the caches are touched, because the relic form sets them itself and does
        // its own clean-up without ApplyTail. The item only carries the instance id; rank, level
        // and stars come from the player's relic.
        if (code == HelperTools.Relic)
        {
            if (GameData.Instance.playerInfo.GetRelic(targetItem.ItemID) is { } relic)
            {
                ApplyInfo(relic);
            }
            else
            {
                // The player holds no relic with that instance id: there is nothing to show.
                Hide();
            }
            return;
        }
        // ShowTips takes the first cache that is not null, so the other two must be cleared or a
        // reused slot would open the tips of its earlier content.
        operatingItemCache = targetItem;
        operatingRewardItemCache = null;
        operatingRelicCache = null;
        // Must come before the look: it hides the whole-item and EN marks, which the look then
        // turns on where needed.
        BeginItemForm();
        GeneralItemAtlasManager? atlases = Atlases;
        int id = targetItem.ItemID;
        switch (code)
        {
            // No look is drawn for these codes, but the slot is still activated and the tail still
            // writes the count.
            case <= 0:
                break;
            case 1:
                ShardLook(atlases?.equipmentIconAtlas, id);
                // The id here is the shard's, so the EN number is taken from the equipment row
                // that the shard belongs to.
                SetENStep(EquipmentConfigManger.GetEquipmentConfigForTargetCrack(id).ENnum, equipmentENMark);
                break;
            case 2:
                ShardLook(atlases?.retinueIconAtlas, id);
                SetENStep(RetinueConfigManger.GetRetinueConfigForTargetCrack(id).ENnum, retinueENMark);
                break;
            case 3 or 4 or 15:
                GemLook(atlases, id);
                break;
            case 6:
                // The frame colour is found in two steps: the equipment row gives its shard id,
                // and that shard's item row gives the rarity.
                WholeEquipmentLook(atlases, id, ItemConfigManager.GetItemConfig(EquipmentConfigManger.GetEquipmentConfig(id).crackID).rarity);
                break;
            case 7:
                WholeRetinueLook(atlases, id, ItemConfigManager.GetItemConfig(RetinueConfigManger.GetRetinueConfig(id).relatedCrackNumID).rarity);
                break;
            case 10:
                ExperienceLook(atlases);
                break;
            case 8 or 9 or 11 or 12 or 13 or 14:
                // For these codes the config row is found by the type code itself, so ItemID plays
                // no part, and the icon name comes from FixedIconOf instead of the row.
                PlainLook(atlases?.itemIconAtlas, ItemConfigManager.GetItemConfig(code), FixedIconOf(code));
                break;
            default:
                ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(id);
                PlainLook(atlases?.itemIconAtlas, row, row.icon);
                break;
        }
        // Must follow the look, since it reads the frame sprite just set to decide on the
        // whole-item mark. It also hides relic marks left from an earlier relic.
        ApplyTail(code, targetItem.Num);
    }

    public void ApplyInfo(C_RewardItem targetItem)
    {
        ArgumentNullException.ThrowIfNull(targetItem);
        int code = (int)targetItem.Type;
        // These codes are drawn by the item form, so the converted item, not the reward line, ends
        // up in the cache.
        if (code >= 13)
        {
            ApplyInfo(targetItem.GetCItemVersion());
            return;
        }
        operatingRewardItemCache = targetItem;
        operatingItemCache = null;
        operatingRelicCache = null;
        BeginItemForm();
        GeneralItemAtlasManager? atlases = Atlases;
        int id = targetItem.ID;
        // With 13 and up already gone, the cases cover every remaining code, so no default is
        // needed.
        switch (code)
        {
            case <= 0:
                break;
            case 1 or 2:
                if (crackSprite == null)
                {
                    // Only logged: the steps that use the mark skip a missing sprite, and the rest
                    // of the slot is still filled.
                    Log.Error("CrackSprite is NULL");
                }
                ShardLook(code == 1 ? atlases?.equipmentIconAtlas : atlases?.retinueIconAtlas, id);
                if (code == 1)
                {
                    SetENStep(EquipmentConfigManger.GetEquipmentConfigForTargetCrack(id).ENnum, equipmentENMark);
                }
                else
                {
                    SetENStep(RetinueConfigManger.GetRetinueConfigForTargetCrack(id).ENnum, retinueENMark);
                }
                break;
            case 3 or 4:
                GemLook(atlases, id);
                break;
            case 5:
                ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(id);
                PlainLook(atlases?.itemIconAtlas, row, row.icon);
                break;
            // Whole pieces from a reward show the white frame, not their shard's rarity.
            case 6:
                WholeEquipmentLook(atlases, id, 1);
                break;
            case 7:
                WholeRetinueLook(atlases, id, 1);
                break;
            case 8 or 9 or 11 or 12:
                PlainLook(atlases?.itemIconAtlas, ItemConfigManager.GetItemConfig(code), FixedIconOf(code));
                // Replaces the row name that PlainLook has just written, so it has to come second.
                SetName(LSCManager.GetLS((LSInfo)RewardNameKeyOf(code)));
                break;
            case 10:
                ExperienceLook(atlases);
                break;
        }
        ApplyTail(code, targetItem.Num);
    }

    /// <summary>
    /// The last arm serves code 14; a further code added to the callers would get that icon too
    /// unless it has its own arm.
    /// </summary>
    private static string FixedIconOf(int code) => code switch
    {
        8 => "GoldIcon",
        9 => "CrystalIcon",
        11 => "ArenaTokenIcon",
        12 => "LadderTokenIcon",
        13 => "GemEssence",
        _ => "RuneEnergy",
    };

    /// <summary>
    /// The results are numeric LSInfo keys and must stay in step with that enum. The last arm
    /// stands for code 12, the only other code passed in.
    /// </summary>
    private static int RewardNameKeyOf(int code) => code switch
    {
        8 => 74,
        9 => 75,
        11 => 77,
        _ => 78,
    };

    private void PlainLook(UIAtlas? atlas, ItemConfigManager.ItemConfig row, string icon)
    {
        SetIcon(atlas, icon);
        SetFrame(row.rarity);
        ShowCrackMark(false);
        HideApptitudeMark();
        SetName(row.name);
    }

    private void ShardLook(UIAtlas? atlas, int id)
    {
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(id);
        PlainLook(atlas, row, row.icon);
        // PlainLook hides the shard mark, so it is shown only afterwards.
        ShowCrackMark(true);
        SetWholeItemMark(alsoShowWhenIsRetinueCrack);
    }

    private void GemLook(GeneralItemAtlasManager? atlases, int id)
    {
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(id);
        // The row names its atlas; a value other than "GemAtlas2" uses the first gem atlas.
        PlainLook(row.atlas == "GemAtlas2" ? atlases?.gemAtlas2 : atlases?.gemAtlas, row, row.icon);
    }

    private void ExperienceLook(GeneralItemAtlasManager? atlases)
    {
        // Experience has no config row here, so icon, frame rarity and name are given directly.
        SetIcon(atlases?.itemIconAtlas, "XpIcon");
        SetFrame(1);
        ShowCrackMark(false);
        HideApptitudeMark();
        SetName(LSCManager.GetLS(LSInfo.经验));
    }

    private void WholeEquipmentLook(GeneralItemAtlasManager? atlases, int id, int frameRarity)
    {
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(id);
        // Equipment icons are named by the row's ID in plain digits, whereas retinue icons use the
        // row's portrait name.
        SetIcon(atlases?.equipmentIconAtlas, row.ID.ToString(CultureInfo.InvariantCulture));
        SetFrame(frameRarity);
        ShowCrackMark(false);
        CreateApptitudeMark(EquipmentAptitude(row));
        SetName(row.name);
        SetENStep(row.ENnum, equipmentENMark);
        SetWholeItemMark(true);
    }

    private void WholeRetinueLook(GeneralItemAtlasManager? atlases, int id, int frameRarity)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(id);
        SetIcon(atlases?.retinueIconAtlas, row.portrait);
        SetFrame(frameRarity);
        ShowCrackMark(false);
        CreateApptitudeMark(RetinueAptitude(row));
        SetName(row.prefix + row.name);
        SetENStep(row.ENnum, retinueENMark);
        SetWholeItemMark(true);
    }

    /// <summary>
    /// A plain unweighted sum that chooses the aptitude sprite. The owned-equipment form uses it as
    /// well, so a piece gets the same mark in both.
    /// </summary>
    private static float EquipmentAptitude(EquipmentConfigManger.EquipmentConfig row) =>
        row.criticalRate + row.parryRate + row.damage + row.HP + row.damageReduction + row.criticalDamage + row.parryDamage;

    /// <summary>
    /// Multipliers of 1.2, 1.0 and 0.8, for example, give 3.0.
    /// </summary>
    private static float RetinueAptitude(RetinueConfigManger.RetinueConfig row) =>
        row.dpsMultiplier + row.hpMultiplier + row.hpsMultiplier;
}
