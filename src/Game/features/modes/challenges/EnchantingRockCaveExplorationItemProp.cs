/*
 * Shows one cave tool and handles the tap that opens or upgrades it. ApplyInfo caches the tool's
 * type and level, and OnClick checks the VIP level and the cached level before asking for
 * confirmation. ToolUpClick, passed as the confirm callback, sends the request. A later ApplyInfo
 * compares the new level with the cached one to decide whether to play the effect.
 */
using Engine;
using Engine.UI;

/// <summary>One cave tool: its effect line and level; a tap opens or upgrades it for diamonds.</summary>
public class EnchantingRockCaveExplorationItemProp : Component
{
    /// <summary>Below this VIP level no tool can be opened or upgraded.</summary>
    public const int ToolVipLevel = 6;

    /// <summary>
    /// LevelText uses this as the upper bound for indexing LevelColours, so raising it needs more
    /// colours there.
    /// </summary>
    public const int TopToolLevel = 8;

    /// <summary>
    /// Indexed by level, with nine entries for levels 0 to 8.
    /// </summary>
    private static readonly string[] LevelColours = ["[FFFFFF]", "[FFFFFF]", "[00FF00]", "[00DCFF]", "[FFFF00]", "[B400FF]", "[FF8200]", "[FF6496]", "[FF0000]"];

    public UILabel? itemLvLabel;
    public UILabel? itemExplorationTypeLabel;
    public GameObject? toolShadowSprite;
    public ParticleSystem? levelUpEffect;
    public int toolTypeCache;
    public int toolLevelCache;

    public void ApplyInfo(C_Tool tool, bool isInit)
    {
        ArgumentNullException.ThrowIfNull(tool);
        // Must run before the cache is overwritten below. The cache starts at 0, so without isInit
        // the first fill of a level 3 tool would play the effect as if it had just risen.
        if (!isInit && toolLevelCache < tool.level)
        {
            PlayLevelUpEffect();
        }
        toolTypeCache = tool.type;
        toolLevelCache = tool.level;
        if (itemExplorationTypeLabel != null)
        {
            itemExplorationTypeLabel.Text = EffectLine(tool.type);
        }
        if (itemLvLabel != null)
        {
            itemLvLabel.Text = LevelText(tool.level);
        }
        toolShadowSprite?.SetActive(tool.level < 1);
    }

    public static string EffectLine(int toolType) => toolType switch
    {
        1 => LSCManager.GetLS(LSInfo.增加探险次数),
        2 => LSCManager.GetLS(LSInfo.增加暴击率),
        3 => LSCManager.GetLS(LSInfo.提升暴击效果),
        4 => LSCManager.GetLS(LSInfo.提升探索效率),
        _ => "",
    };

    /// <summary>
    /// Level 3 gives "[ffd995]LV.[-][00DCFF]3[-]"; a level outside 0 to 8 gives the prefix alone,
    /// which keeps the array index in range.
    /// </summary>
    public static string LevelText(int level) =>
        level is >= 0 and <= TopToolLevel
            ? "[ffd995]LV.[-]" + LevelColours[level] + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "[-]"
            : "[ffd995]LV.[-]";

    public void PlayLevelUpEffect()
    {
        if (levelUpEffect == null)
        {
            return;
        }
        levelUpEffect.GameObject.SetActive(true);
        levelUpEffect.Play();
        StartRoutine(EnchantingRockCaveExplorationPanel.HideAfter(levelUpEffect.GameObject));
    }

    public void OnClick()
    {
        UIMain? main = UIMain.Instance;
        // The VIP check comes first, so a player below the limit sees the VIP popup even for a
        // tool at top level.
        if (GameData.Instance.playerInfo.vipLevel < ToolVipLevel)
        {
            main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(ToolVipLevel);
        }
        else if (toolLevelCache >= TopToolLevel)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.此工具等级已到上限));
        }
        else
        {
            main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.确定要花费500钻石开启_升级工具吗), ToolUpClick, null);
        }
    }

    public void ToolUpClick()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendUpToolLevel(toolTypeCache);
    }
}
