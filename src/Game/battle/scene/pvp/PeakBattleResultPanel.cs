/*
 * Fills the result screen in two steps that share rewardItemListCache. SetBattleResult stores the
 * rewards, makes the reward panel transparent, picks the victory or defeat root, and then fills
 * the points line, the best fighter and the defeat hint. OnAnimationFinished later hands the
 * stored rewards to the reward root and fades the panel in, so it has to come after
 * SetBattleResult. Widgets are null-checked before use, so a layout that lacks one skips that
 * piece. The static GetBR2 methods turn the weak-attribute code 1 to 9 into an icon, an attribute
 * name and a system name.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The verdict of a replayed peak battle: victory or defeat, the new points of a peak arena
/// fight, the server's most valuable fighter with its reason, and after a defeat the attribute
/// that lagged and where to raise it. The rewards fade in when the opening animation ends.
/// </summary>
public class PeakBattleResultPanel : Component
{
    private const float RewardFadeSeconds = 2f;
    private const string NotFound = "not found";

    public GameObject? winRoot;
    public GameObject? loseRoot;
    public UILabel? goldChangeLabel;
    public UILabel? ptsChangeLabel;
    public UIPanel? getRewardPanel;
    public BattleResultPanelRewardItemRoot? theRewardRoot;
    public Animation? secondPartAnimation;
    public UISprite? br1Icon;
    public UILabel? br1Label;
    public GameObject? MVPMark;
    public UISprite? br2Icon;
    public UILabel? br2Label;
    public GameObject? br2Root;
    /// <summary>
    /// Carries the rewards from SetBattleResult to OnAnimationFinished; it is cleared on each new
    /// result, so a reused panel does not pile up earlier rewards.
    /// </summary>
    public List<C_Item> rewardItemListCache = new();

    /// <summary>The most valuable fighter's name beside its portrait, so the server's text reads as that fighter's.</summary>
    public UILabel? br1NameLabel;

    public void Show() => GameObject.SetActive(true);

    public void SetBattleResult(C_PeakBattleResultResponse result)
    {
        Show();
        GameObject.GetComponent<Animation>()?.Play();
        rewardItemListCache.Clear();
        if (result.rewards != null)
        {
            rewardItemListCache.AddRange(result.rewards);
        }
        // Only the alpha is dropped, the panel stays active; OnAnimationFinished brings it back to
        // 1.
        if (getRewardPanel != null)
        {
            getRewardPanel.Alpha = 0f;
        }
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        // Winner 1 is the victory; any other value shows the defeat root.
        bool victory = result.winner == 1;
        winRoot?.SetActive(victory);
        loseRoot?.SetActive(!victory);
        ShowPoints(result);
        ShowBestFighter(result, victory);
        ShowDefeatHint(result, victory);
    }

    public void OnAnimationFinished()
    {
        theRewardRoot?.ApplyInfo(rewardItemListCache);
        if (getRewardPanel != null)
        {
            TweenAlpha fade = TweenAlpha.Begin(getRewardPanel.GameObject, RewardFadeSeconds, 1f);
            // Sets the starting alpha explicitly, so the fade runs the whole way from 0 to 1 over
            // two seconds.
            fade.From = 0f;
        }
        secondPartAnimation?.Play();
    }

    /// <summary>An animation event's hook; nothing to do.</summary>
    public void PlayParticle()
    {
    }

    /// <summary>
    /// The ranges follow the same grouping as GetBR2SystemName: 1 to 5 for retinues, 6 to 8 for
    /// equipment, 9 for the lead character. Changing a code's group means changing both methods.
    /// </summary>
    public static string GetBR2Icon(int br2Type) => br2Type switch
    {
        >= 1 and <= 5 => "RetinueListBtn",
        >= 6 and <= 8 => "EquipmentBtn",
        9 => "LeadingBtn",
        _ => NotFound,
    };

    /// <summary>
    /// The attribute names are nine consecutive LSInfo entries, so code 1 reads entry 725 and code
    /// 9 reads entry 733. Inserting or reordering entries in that stretch would shift the names;
    /// the range check keeps other codes from reading unrelated texts.
    /// </summary>
    public static string GetBR2AttributeName(int br2Type) => br2Type is >= 1 and <= 9
        ? LSCManager.GetLS((LSInfo)(724 + br2Type))
        : NotFound;

    /// <summary>
    /// Codes 1 and 5 lead to the same system, so two different attributes can give the same advice.
    /// </summary>
    public static string GetBR2SystemName(int br2Type) => br2Type switch
    {
        1 or 5 => LSCManager.GetLS(LSInfo.随从神格),
        2 => LSCManager.GetLS(LSInfo.随从觉醒),
        3 => LSCManager.GetLS(LSInfo.随从升星),
        4 => LSCManager.GetLS(LSInfo.随从共鸣),
        6 => LSCManager.GetLS(LSInfo.装备升星),
        7 => LSCManager.GetLS(LSInfo.装备共鸣),
        8 => LSCManager.GetLS(LSInfo.装备辉映),
        9 => LSCManager.GetLS(LSInfo.主角转生),
        _ => NotFound,
    };

    /// <summary>Only a peak arena fight moves the points; test and boss fights show no line.</summary>
    private void ShowPoints(C_PeakBattleResultResponse result)
    {
        if (ptsChangeLabel == null)
        {
            return;
        }
        // Without a battle manager the comparison is false, and the line is hidden just as for a
        // fight outside the arena.
        bool arenaFight = PVPBattleManager.Instance?.battleType == PeakBattleType.PeakArena;
        ptsChangeLabel.GameObject.SetActive(arenaFight);
        if (!arenaFight)
        {
            return;
        }
        int change = result.ptsChange;
        // A gain of 15 ends as a green "(+15)", no change as a white "(0)" and a loss of 8 as a
        // red "(-8)". Only the plus is added by hand, since the number's own text already carries
        // the minus.
        string colour = change >= 1 ? "[00FF00]" : change == 0 ? "[FFFFFF]" : "[FF0000]";
        string sign = change >= 1 ? "+" : "";
        ptsChangeLabel.Text = LSCManager.GetLS(LSInfo.当前积分) + "：" + result.ptsNew.ToString(CultureInfo.InvariantCulture)
            + colour + "(" + sign + change.ToString(CultureInfo.InvariantCulture) + ")";
    }

    private void ShowBestFighter(C_PeakBattleResultResponse result, bool victory)
    {
        // Looks the fighter up by its index field, not by its place in the list. When none
        // matches, the defaults below take the type 1 path with id 0.
        C_PVPRetinueResponse? best = result.retinues.Find(fighter => fighter.index == result.br1Index);
        int type = best?.type ?? 1;
        int id = best?.retinueId ?? 0;
        string name = "";
        if (type == 2)
        {
            // A monster without a row keeps the portrait the panel had, and shows no name.
            if (PeakMonsterConfigManager.GetPeakMonsterConfig(id) is { } monster)
            {
                SetPortrait(monster.portrait ?? "");
                name = monster.name ?? "";
            }
        }
        else if (type == 1)
        {
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(id);
            SetPortrait(row.portrait);
            name = row.name;
        }
        SetText(br1NameLabel, name);
        if (br1Label != null)
        {
            br1Label.Text = result.br1Value ?? "";
        }
        // The portrait, name and reason appear after either outcome; the mark is kept for a
        // victory.
        MVPMark?.SetActive(victory);
    }

    private void SetPortrait(string sprite)
    {
        if (br1Icon != null)
        {
            br1Icon.SpriteName = sprite;
        }
    }

    private void ShowDefeatHint(C_PeakBattleResultResponse result, bool victory)
    {
        // Code 0 means there is no hint, even after a defeat. A nonzero code outside 1 to 9 still
        // shows the hint, with "not found" for the icon and both names.
        if (victory || result.br2Type == 0)
        {
            br2Root?.SetActive(false);
            return;
        }
        br2Root?.SetActive(true);
        if (br2Icon != null)
        {
            br2Icon.SpriteName = GetBR2Icon(result.br2Type);
        }
        if (br2Label != null)
        {
            br2Label.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.你的FDD7940_远远低于对手_你可以在FDD794_1_来强化这项属性),
                GetBR2AttributeName(result.br2Type), GetBR2SystemName(result.br2Type));
        }
    }
}
