using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The guild altar: the day's donation progress with its five milestone boxes, the three
/// donation kinds with their costs, the guild's donations today and the player's guild gold.
/// Filled by the info reply and redrawn from its cache after each donation or claim.
/// </summary>
public class GuildPanelAltarRoot : Component
{
    public UIProgressBar? todayProgressSlider;
    public UILabel? recentProgressLabel;
    public GuildPanelAltarRootContributionMileStone[] mileStones = [];
    public UILabel? announcementLabel;
    public UILabel? contributionType1Label;
    public UILabel? contributionType2Label;
    public UILabel? contributionType3Label;
    public UISprite? contributionType1CostIcon;
    public UISprite? contributionType2CostIcon;
    public UISprite? contributionType3CostIcon;
    public UILabel? contributionType1CostNumLabel;
    public UILabel? contributionType2CostNumLabel;
    public UILabel? contributionType3CostNumLabel;

    /// <summary>
    /// The three costs' captions, naming the currency the cost sprite shows: the text screen cannot
    /// read a currency sprite whose name is a number, as item icons' names are.
    /// </summary>
    public UILabel?[] costCaptionLabels = [];
    public UILabel? contributionLabel;
    public UILabel? guildNameLabel;
    public GuildLvSlider? theGuildLvSlider;
    public UILabel? todayDonateLabel;
    public GameObject[] donateBtns = [];
    public GameObject[] alreadyDonatedBtns = [];
    public C_UnionDonateInfoResponse? donateInfoCache;
    public GuildPanelAlreadyInGuildRoot? theAlreadyInGuildRoot;

    public void ApplyInfoImpl(C_UnionDonateInfoResponse info)
    {
        ArgumentNullException.ThrowIfNull(info);
        donateInfoCache = info;
        Draw();
    }

    public void UpdateUnionGold() => contributionLabel?.Text = GuildGold.Text();

    public void UpdateUnionExp()
    {
        if (GameData.Instance.unionDetailCache is { } guild)
        {
            theGuildLvSlider?.ApplyInfo(guild);
        }
    }

    /// <summary>Takes the new progress and milestones and redraws the altar.</summary>
    public void OnDonateServerConfirmed(C_UnionDonateResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (donateInfoCache is not { } info)
        {
            return;
        }
        info.process = response.process;
        info.reachedRewardList = [.. response.reachedRewardList ?? []];
        info.gottenRewardList = [.. response.gottenRewardList ?? []];
        info.hasDonated = true;
        info.todayAlreadyDonatedNum++;
        Draw();
    }

    /// <summary>Marks the claimed milestones and redraws the altar.</summary>
    public void OnDonateClaimRewardServerConfirmed(C_UnionDonateGetRewardResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (donateInfoCache is not { } info)
        {
            return;
        }
        info.gottenRewardList = [.. response.gottenRewardList ?? []];
        Draw();
    }

    public void OnDonateBtn1Clicked() => Donate(1);

    public void OnDonateBtn2Clicked() => Donate(2);

    public void OnDonateBtn3Clicked() => Donate(3);

    public void OnClaimDonateRewardBtnClicked(int rewardNo)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_DONATE_GETREWARD(rewardNo);
    }

    public void OnReturnBtnClicked() => theAlreadyInGuildRoot?.RecentState = GuildState.MainState;

    /// <summary>Each of the five segments between rising thresholds fills a fifth of the bar, whatever its size.</summary>
    public static float CalculateSliderValue(int[] points, int progress)
    {
        ArgumentNullException.ThrowIfNull(points);
        int n = points.Length;
        float value = 1f;
        for (int i = 0; i < n; i++)
        {
            int lo = points[i];
            int hi = points[Math.Min(i + 1, n - 1)];
            if (lo <= progress && progress < hi)
            {
                value = ((float)(progress - lo) / (hi - lo) / (n - 1)) + ((float)i / (n - 1));
            }
        }
        return value;
    }

    /// <summary>The cost text's second field names the sprite ("8" without one), its third the amount.</summary>
    public static (string Sprite, string Amount) CostParts(string cost)
    {
        string[] fields = (cost ?? "").Split(':');
        return (fields.Length >= 2 ? fields[1] : "8", fields.Length > 2 ? fields[2] : "");
    }

    /// <summary>"Cost" with the currency a cost sprite shows: its name is the reward type's code, gold or diamonds.</summary>
    public static string CostCaption(string sprite) => LSCManager.GetLS(LSInfo.消耗) + sprite switch
    {
        "8" => LSCManager.GetLS(LSInfo.金币),
        "9" => LSCManager.GetLS(LSInfo.钻石),
        _ => "",
    };

    private void Donate(int kind)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_DONATE_REQUEST(kind);
    }

    private void Draw()
    {
        if (donateInfoCache is not { } info)
        {
            return;
        }
        C_UnionDetail? guild = GameData.Instance.unionDetailCache;
        UpdateUnionGold();
        guildNameLabel?.Text = guild?.unionName ?? "";
        UpdateUnionExp();
        GuildConfigManager.GuildRankConfig level = GuildConfigManager.GetGuildRankConfig(guild?.unionLevel ?? 0);
        int[] thresholds = [level.altarThreshold1, level.altarThreshold2, level.altarThreshold3, level.altarThreshold4, level.altarThreshold5];
        for (int i = 0; i < mileStones.Length && i < thresholds.Length; i++)
        {
            mileStones[i].ApplyInfo(thresholds[i], info.process, info);
        }
        todayProgressSlider?.Value = CalculateSliderValue([0, .. thresholds], info.process);
        recentProgressLabel?.Text = info.process.ToString(CultureInfo.InvariantCulture);
        announcementLabel?.Text = guild?.notice ?? "";
        SetContributionTypeLabel(contributionType1Label, GuildConfigManager.GetGuildContributionConfig(1), contributionType1CostIcon, contributionType1CostNumLabel);
        SetContributionTypeLabel(contributionType2Label, GuildConfigManager.GetGuildContributionConfig(2), contributionType2CostIcon, contributionType2CostNumLabel);
        SetContributionTypeLabel(contributionType3Label, GuildConfigManager.GetGuildContributionConfig(3), contributionType3CostIcon, contributionType3CostNumLabel);
        for (int kind = 1; kind <= costCaptionLabels.Length; kind++)
        {
            costCaptionLabels[kind - 1]?.Text = CostCaption(CostParts(GuildConfigManager.GetGuildContributionConfig(kind).cost).Sprite);
        }
        foreach (GameObject button in donateBtns)
        {
            button.SetActive(!info.hasDonated);
        }
        foreach (GameObject mark in alreadyDonatedBtns)
        {
            mark.SetActive(info.hasDonated);
        }
        todayDonateLabel?.Text = info.todayAlreadyDonatedNum.ToString(CultureInfo.InvariantCulture) + "/"
            + level.guildCapacity.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetContributionTypeLabel(UILabel? label, GuildConfigManager.GuildContributionConfig row, UISprite? costIcon, UILabel? costLabel)
    {
        (string sprite, string amount) = CostParts(row.cost);
        costIcon?.SpriteName = sprite;
        costLabel?.Text = amount;
        label?.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.贡献_进度_公会经验_),
            row.contributionGot, row.progressAdvance, row.guildExpProgress);
    }
}
