/*
 * Shows one companion's next awakening and sends the request for it. ApplyInfo does the filling
 * and remembers the companion in gotRetinueCache, which the view, awake, step and refresh methods
 * all work from; until a companion has been applied they do nothing. Stepping to a neighbour runs
 * ApplyInfo again and passes the new companion to the strengthen and detail panels. RefreshScreen
 * reads the companion anew from the player's data, so a changed level or material count shows up
 * only after such a call.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The companion awake screen (state 71): the next awake power and what it needs (level, stars,
/// rank and the awake material) against what the companion has. The server checks the needs.
/// </summary>
public partial class AwakeDetailPanel : Component
{
    /// <summary>
    /// Colour tags put before a number in the label text: red for a need not met, green for one
    /// that is.
    /// </summary>
    private const string Short = "[FF0000]";
    private const string Met = "[00FF00]";

    public GameObject? previousBtn;
    public GameObject? nextBtn;
    public UILabel? retinueNameLabel;
    public UILabel? awakeLevelLabel;
    public GameObject? normalAwakeRoot;
    public UILabel? beforeAwakeLevelLabel;
    public UILabel? afterAwakeLevelLabel;
    public GameObject? arrowMark;
    public UILabel? awakeSkillLabel;
    /// <summary>
    /// The "before" labels of level and stars show what the companion has, the "after" labels what
    /// the awakening requires, not a value it will change to.
    /// </summary>
    public UILabel? beforeLevelLabel;
    public UILabel? afterLevelLabel;
    public UILabel? beforeStarLabel;
    public UILabel? afterStarLabel;
    public UILabel? equipmentRankNeededLabel;
    public GameObject? notReachedMark;
    public UILabel? consumeInfoLabel;
    public UISprite? consumeIcon;
    public GameObject? awakeTopRoot;
    public UILabel? ownInfoLabel;
    public UISprite? ownConsumeIcon;

    /// <summary>
    /// The companion on screen; a null passed to ApplyInfo leaves the earlier one in place.
    /// </summary>
    private C_Retinue? gotRetinueCache;

    public C_Retinue? GotRetinueCache => gotRetinueCache;

    public void ApplyInfo(C_Retinue? retinue)
    {
        if (retinue == null)
        {
            return;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        // Needs are looked up by the level to be reached, so a companion at awake level 2 reads
        // the row for 3. The lookup also runs at the top level, where its result is not used.
        AwakePowerConfigManager.AwakeBaseConfig need = AwakePowerConfigManager.GetAwakeBaseConfig(retinue.awakeLevel + 1);
        SetText(awakeSkillLabel, "");
        SetText(retinueNameLabel, HelperTools.AssembleRetinueName(retinue.rank, config.prefix + config.name, retinue.awakeLevel));
        SetText(awakeLevelLabel, HelperTools.GetUpperClassChineseNumString(retinue.awakeLevel));
        // The previous and next buttons step between neighbours, so they appear only for a
        // companion that occupies a formation slot.
        bool inFormation = player.retinueFormationList.Any(slot => slot.retinueID == retinue.ItemID);
        previousBtn?.SetActive(inFormation);
        nextBtn?.SetActive(inFormation);
        // The number of powers is the highest awake level. With five powers, level 4 still shows
        // the next one at index 4, while level 5 switches to the top view. This test also keeps
        // the index below within the list.
        bool belowTop = retinue.awakeLevel < config.awakePowerIDList.Count;
        normalAwakeRoot?.SetActive(belowTop);
        awakeTopRoot?.SetActive(!belowTop);
        if (belowTop)
        {
            SetText(awakeSkillLabel, AwakePowerConfigManager.GetAwakePowerConfig(config.awakePowerIDList[retinue.awakeLevel]).GetDesc(true));
            SetText(beforeAwakeLevelLabel, HelperTools.GetUpperClassChineseNumString(retinue.awakeLevel));
            SetText(afterAwakeLevelLabel, HelperTools.GetUpperClassChineseNumString(retinue.awakeLevel + 1));
            arrowMark?.SetActive(true);
            // Reaching the need exactly counts as met: level 30 against a need of 30 is green, 29
            // is red.
            SetText(beforeLevelLabel, (retinue.LV < need.levelNeeded ? Short : Met) + retinue.LV);
            SetText(afterLevelLabel, need.levelNeeded.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(beforeStarLabel, (retinue.raise < need.raiseNeeded ? Short : Met) + retinue.raise);
            SetText(afterStarLabel, need.raiseNeeded.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(equipmentRankNeededLabel, HelperTools.GetRarityColorChineseName(need.rankNeeded));
            notReachedMark?.SetActive(retinue.rank < need.rankNeeded);
            SetText(consumeInfoLabel, need.materialAmountNeeded.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            // The material need label lies outside the normal group, so hiding that group would
            // not remove an old amount from it.
            SetText(consumeInfoLabel, "---");
        }
        SetText(ownInfoLabel, HelperTools.TranslateDoubleToGString(player.GetItemNum(config.awakeConsumeItemID)));
        string icon = ItemConfigManager.GetItemConfig(config.awakeConsumeItemID).icon;
        SetSprite(consumeIcon, icon);
        SetSprite(ownConsumeIcon, icon);
        gotRetinueCache = retinue;
        LoadingManager.Instance.ShiftSkyBoxToNormalVersion();
        LoadingManager.Instance.CreateModelAtModelCamera(config.relatedPrefabName, config.YOffest);
    }

    /// <summary>
    /// Looks the companion up by id again instead of reusing the cached object, so a record
    /// replaced in the player's data is picked up.
    /// </summary>
    public void RefreshScreen()
    {
        if (gotRetinueCache != null)
        {
            ApplyInfo(GameData.Instance.playerInfo.GetRetinue(gotRetinueCache.ItemID));
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnViewBtnClicked()
    {
        if (gotRetinueCache != null)
        {
            UIMain.Instance?.PopUpAwakePreView(gotRetinueCache);
        }
    }

    /// <summary>Sent whatever the needs: the server refuses an awake they do not meet.</summary>
    public void OnAwakeBtnClicked()
    {
        if (gotRetinueCache == null)
        {
            return;
        }
        // The wait panel goes up before the request is sent; nothing on this screen is changed
        // here in advance of the answer.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRetinueAwake(gotRetinueCache.ItemID, 0);
    }

    public void OnPreviousBtnClicked() => StepTo(HelperTools.GetLeftRetinueOfTargetRetinue);

    public void OnNextBtnClicked() => StepTo(HelperTools.GetRightRetinueOfTargetRetinue);

    /// <summary>
    /// Takes the neighbour lookup as a parameter, so both buttons share one path. The strengthen
    /// and detail panels are told as well, otherwise they would still hold the companion shown
    /// before the step.
    /// </summary>
    private void StepTo(Func<C_Retinue, C_Retinue> step)
    {
        if (gotRetinueCache == null)
        {
            return;
        }
        C_Retinue next = step(gotRetinueCache);
        ApplyInfo(next);
        UIMain.Instance?.theRetinueStrengthenPanel?.UpdateOperatingRetinueCache(next);
        UIMain.Instance?.theRetinueDetailPanel?.UpdateOperatingRetinueCache(next);
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }
}
