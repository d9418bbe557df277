/*
 * Fills the large card from one item. ApplyInfo looks up the retinue's row by item ID and sets
 * every label, star, mark and aptitude from it, then ApplySkills fills the icons and tip panels,
 * and last the skybox is shifted and the model created. The press and release handlers only show
 * or hide panels that ApplySkills has already filled, so they rely on an earlier ApplyInfo.
 * SetTitleToPreview has to follow ApplyInfo too, which sets the header icons back. Widgets left
 * unset and slots missing from the arrays are skipped.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The large card of a whole retinue: name, stars, type mark, aptitudes, its four skills with
/// press-and-hold tips, the shards owned, and the retinue's model on the model camera.
/// </summary>
public class RetinueEntireCardInfo : Component
{
    /// <summary>
    /// The numeric keys here are text keys, which LS casts to LSInfo for the lookup.
    /// </summary>
    private const int OwnedShardsKey = 662;
    private const int AttackAptitudeKey = 551;
    private const int LifeAptitudeKey = 552;
    private const int RecoveryAptitudeKey = 553;
    /// <summary>
    /// Holds the three aptitudes apart, since they share a single label.
    /// </summary>
    private const string AptitudeGap = "            ";

    public GameObject? getNewRetinueIcon;
    public GameObject? retinueDetailIcon;
    public GameObject? showIfItIsCrackRoot;
    public UILabel? entireCardToClipLabel;
    public GameObject? showIfItIsEntireCardRoot;
    public UILabel? retinueNameLabel;
    public UISprite[] retinueStar = [];
    public UIGrid? starRootUIGrid;
    public GameObject? angelTypeMarkRoot;
    public GameObject? heroTypeMarkRoot;
    public GameObject? devilTypeMarkRoot;
    public RetinueAptitudeRoot? theRetinueAptitudeRoot;
    public UILabel? detailAptitudeLabel;
    public UISprite[] retinueSkillIcons = [];
    public SkillSmallDetailPanel[] skillSmallDetailPanels = [];
    public UILabel? recebtOwnCrackNumInfoLabel;
    public UILabel? recentOwnCrackNumLabel;

    public void ApplyInfo(C_Item result) => ApplyInfo(result, false);

    /// <summary>The flag is accepted for the card box's sake; a retinue card looks the same either way.</summary>
    public void ApplyInfo(C_Item result, bool isFragMent)
    {
        ArgumentNullException.ThrowIfNull(result);
        getNewRetinueIcon?.SetActive(true);
        retinueDetailIcon?.SetActive(false);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(result.ItemID);
        SetText(retinueNameLabel, row.name);
        SetText(recebtOwnCrackNumInfoLabel, LS(OwnedShardsKey));
        // Counts the shard item the row points to, not the item passed in.
        SetText(recentOwnCrackNumLabel, GameData.Instance.playerInfo.GetItemNum(row.relatedCrackNumID).ToString(CultureInfo.InvariantCulture));
        SetStarNum(row.startRaise);
        showIfItIsCrackRoot?.SetActive(false);
        showIfItIsEntireCardRoot?.SetActive(true);
        theRetinueAptitudeRoot?.ApplyInfo(row);
        // The numbered slots tie each caption to its value: attack takes dpsMultiplier, life
        // hpMultiplier and recovery hpsMultiplier. Reordering the captions means reordering the
        // arguments below as well.
        string format = LS(AttackAptitudeKey) + ":{0}" + AptitudeGap + LS(LifeAptitudeKey) + ":{1}" + AptitudeGap + LS(RecoveryAptitudeKey) + ":{2}";
        SetText(detailAptitudeLabel, TextFormat.Format(format, row.dpsMultiplier, row.hpMultiplier, row.hpsMultiplier));
        // At most one mark shows: 1 is hero, 2 devil, 3 angel, and any other heroType hides all
        // three.
        heroTypeMarkRoot?.SetActive(row.heroType == 1);
        devilTypeMarkRoot?.SetActive(row.heroType == 2);
        angelTypeMarkRoot?.SetActive(row.heroType == 3);
        ApplySkills(row);
        LoadingManager.Instance.ShiftSkyBoxToNormalVersion();
        LoadingManager.Instance.CreateModelAtModelCamera(row.relatedPrefabName, row.YOffest);
    }

    /// <summary>
    /// Call it after ApplyInfo, which switches these two icons the other way round.
    /// </summary>
    public void SetTitleToPreview()
    {
        getNewRetinueIcon?.SetActive(false);
        retinueDetailIcon?.SetActive(true);
    }

    public void SetStarNum(int n) => EntireCardStars.Show(retinueStar, starRootUIGrid, n);

    /// <summary>
    /// Handlers count skills from 1, the panels from 0, so skill 1 opens panel 0, the active
    /// skill's.
    /// </summary>
    public void OnSkill1Press() => ShowTip(0, true);

    public void OnSkill2Press() => ShowTip(1, true);

    public void OnSkill3Press() => ShowTip(2, true);

    public void OnSkill4Press() => ShowTip(3, true);

    public void OnSkill1Release() => ShowTip(0, false);

    public void OnSkill2Release() => ShowTip(1, false);

    public void OnSkill3Release() => ShowTip(2, false);

    public void OnSkill4Release() => ShowTip(3, false);

    // Icon 0 is the active skill at its top rank; icons 1 to 3 the first three passives.
    private void ApplySkills(RetinueConfigManger.RetinueConfig row)
    {
        RetinueSkillConfigManager.RetinueActiveSkillConfig active = RetinueSkillConfigManager.GetRetinueActiveSkillMaxRank(row.retinueActiveSkill.SkillID);
        SetIcon(0, active.icon);
        if (skillSmallDetailPanels.Length > 0)
        {
            skillSmallDetailPanels[0].ApplyInfo(active, PeakConfigManager.GetPeakASkillConfig(row.peakActiveSkill));
        }
        // k numbers the icon and the panel, k - 1 the passive, because slot 0 belongs to the
        // active skill. A row with two passives fills slots 1 and 2 and ends there.
        for (int k = 1; k <= 3 && k - 1 < row.retinuePassiveSkill.Length; k++)
        {
            RetinueSkillConfigManager.RetinuePassiveSkillConfig passive = RetinueSkillConfigManager.GetRetinuePassiveSkill(row.retinuePassiveSkill[k - 1].SkillID);
            SetIcon(k, passive.icon);
            if (k < skillSmallDetailPanels.Length)
            {
                // The peak list may be shorter than the passive list; ID 0 is then passed to the
                // lookup.
                int peakID = k - 1 < row.peakPassiveSkills.Length ? row.peakPassiveSkills[k - 1] : 0;
                skillSmallDetailPanels[k].ApplyInfo(passive, PeakConfigManager.GetTheRetinueLastPeakPSkillConfig(peakID));
            }
        }
        // Tips stay hidden until a press, so a card filled again also closes a tip still open.
        foreach (SkillSmallDetailPanel tip in skillSmallDetailPanels)
        {
            tip.GameObject.SetActive(false);
        }
    }

    private void SetIcon(int index, string icon)
    {
        // A card laid out with fewer icons than skills drops the surplus ones.
        if (index < retinueSkillIcons.Length)
        {
            retinueSkillIcons[index].SpriteName = icon;
        }
    }

    private void ShowTip(int index, bool shown)
    {
        if (index < skillSmallDetailPanels.Length)
        {
            skillSmallDetailPanels[index].GameObject.SetActive(shown);
        }
    }

    private static string LS(int key) => LSCManager.GetLS((LSInfo)key);
}
