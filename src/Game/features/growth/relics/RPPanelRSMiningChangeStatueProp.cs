/*
 * Shows one relic statue by joining its own data (level, experience, active flag) with its config
 * row (icon, rarity, name, ability). ApplyInfo keeps the statue so that OnClick can send its id to
 * the server. A tap does not change the active mark; the mark follows isActive the next time
 * ApplyInfo runs.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One statue of the change list: its look, level and progress, ability, and a tap that makes it the active one.</summary>
public class RPPanelRSMiningChangeStatueProp : UICustomProp
{
    public UISprite? statueIcon;
    public UISprite? statueRarityBack;
    public GameObject? isActivatedMark;
    public UILabel? statueNameLabel;
    public UILabel? statueLevelAndExpLabel;
    public UILabel? descriptionLabel;
    public GameObject? availableWhenNotActivatedGO;
    public C_RelicStatue? statueCache;

    public void ApplyInfo(C_RelicStatue statue)
    {
        ArgumentNullException.ThrowIfNull(statue);
        statueCache = statue;
        TempleConfigManager.TempleStatueConfig row = TempleConfigManager.GetTempleStatueConfig(statue.ID);
        if (statueIcon != null)
        {
            statueIcon.SpriteName = row.statueIcon ?? "";
        }
        if (statueRarityBack != null)
        {
            // The sprite name is put together from the rarity's name, so the two namings have to
            // stay in step.
            statueRarityBack.SpriteName = "ItemBack_" + HelperTools.GetRarityName(row.statueRarity);
        }
        isActivatedMark?.SetActive(statue.isActive);
        SetText(statueNameLabel, row.statueName ?? "");
        SetText(statueLevelAndExpLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.级_经验), statue.level, ProgressText(statue)));
        SetText(descriptionLabel, RPPanelRelicSpiritMiningRoot.AbilityText(row, statue.level));
        // Depends on alwaysEffective alone, so an active statue can show this as well.
        availableWhenNotActivatedGO?.SetActive(statue.alwaysEffective);
    }

    /// <summary>Progress to the next level in percent with two decimals; "0%" without a level total.</summary>
    public static string ProgressText(C_RelicStatue statue)
    {
        ArgumentNullException.ThrowIfNull(statue);
        // The zero test keeps the division from running without a total. With a total of 200, no
        // experience reads "0.00%" and 200 reads "100.00%".
        return statue.totalExp == 0 ? "0%" : (statue.curExp / statue.totalExp * 100).ToString("f2", CultureInfo.InvariantCulture) + "%";
    }

    public void OnClick()
    {
        // A row that was never filled has no id to send, so it returns before the wait panel
        // opens.
        if (statueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRelicStatueChange(statueCache.ID);
    }
}
