using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One row of the ranking lists (arena, damage ladder, skill battle, survivor trial, guild
/// boss); the variant flags set in the scene pick what the damage and level labels say. A tap
/// asks the server for the player's detail.
/// </summary>
public class RankingPlayerInfo : Component
{
    private const string CaptionColour = "[ffd995]";
    private const int ClickNumKey = 456;
    private const int TrialRecordKey = 603;
    private const int WaveAndSecondsKey = 669;
    private const int TopDamageKey = 245;
    private const int BattlePowerKey = 139;
    private const int GuildPointsKey = 580;

    public UILabel? playerRankingLabel;
    public UISprite? playerHeadIcon;
    public UISprite? playerHeadBorder;
    public UILabel? playerNameLabel;
    public UILabel? playerClickNumLabel;
    public UILabel? palyerDamageLabel;
    public UILabel? PlayerLevelLabel;
    public UILabel? crystalNumLabel;
    public UILabel? arenaTokenLabel;
    public UILabel? guildContributionLabel;
    public bool isSkillBattle;
    public bool isGuildBoss;
    public bool isSurvivalTrial;
    public int idCache;

    public void ApplyInfo(C_RankListResponseDetail inputInfo)
    {
        ArgumentNullException.ThrowIfNull(inputInfo);
        idCache = inputInfo.playerID;
        SetText(playerRankingLabel, inputInfo.rank.ToString(CultureInfo.InvariantCulture));
        if (playerHeadIcon != null)
        {
            playerHeadIcon.SpriteName = inputInfo.isMale ? "MalePortrait" : "FemalePortrait";
        }
        if (playerHeadBorder != null)
        {
            playerHeadBorder.SpriteName = "ItemBack" + (inputInfo.peakArenaGrade >= 1 ? inputInfo.peakArenaGrade.ToString(CultureInfo.InvariantCulture) : string.Empty);
            playerHeadBorder.MakePixelPerfect();
        }
        SetText(playerNameLabel, inputInfo.playerName ?? string.Empty);
        SetText(playerClickNumLabel, CaptionColour + LS(ClickNumKey) + "：[-]" + inputInfo.hitNum.ToString(CultureInfo.InvariantCulture));
        SetText(palyerDamageLabel, DamageText(inputInfo));
        SetText(PlayerLevelLabel, isSkillBattle
            ? CaptionColour + "LV.[-] " + inputInfo.playerLevel.ToString(CultureInfo.InvariantCulture)
            : LS(BattlePowerKey) + ":" + HelperTools.TranslateBigDecimalToGString(inputInfo.battlePower));
        if (isGuildBoss)
        {
            SetText(PlayerLevelLabel, LS(GuildPointsKey) + ":" + HelperTools.TranslateBigDecimalToGString(inputInfo.damage));
        }
        // Each fill decides every reward count: shown for the kinds the line carries, hidden for the others.
        foreach (UILabel? label in new[] { arenaTokenLabel, crystalNumLabel, guildContributionLabel })
        {
            if (label != null)
            {
                LayoutParts.ValueHolder(label).SetActive(false);
            }
        }
        foreach (C_RewardItem line in inputInfo.rewardItems.Items)
        {
            UILabel? target = line.Type switch
            {
                REWARD_ITEM_TYPE.ArenaToken => arenaTokenLabel,
                REWARD_ITEM_TYPE.Crystal => crystalNumLabel,
                REWARD_ITEM_TYPE.GuildContribution => guildContributionLabel,
                _ => null,
            };
            if (target != null)
            {
                // A captioned count goes and comes with its caption.
                SetText(target, line.Num.ToString(CultureInfo.InvariantCulture));
                LayoutParts.ValueHolder(target).SetActive(true);
            }
        }
    }

    public void OnClick()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_DETAIL(idCache);
    }

    // The survivor trial records the wave reached and the seconds survived (damage in milliseconds).
    private string DamageText(C_RankListResponseDetail info)
    {
        if (isSurvivalTrial)
        {
            string seconds = ((double)info.damage / 1000).ToString("f2", CultureInfo.InvariantCulture);
            return CaptionColour + LS(TrialRecordKey) + "：[-]" + TextFormat.Format(LS(WaveAndSecondsKey), info.hitNum, seconds);
        }
        return CaptionColour + LS(TopDamageKey) + "：[-]" + HelperTools.TranslateBigDecimalToGString(info.damage);
    }

    private static string LS(int key) => LSCManager.GetLS((LSInfo)key);
}
