using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The trial tab: the statue boss of the player's grade, who has beaten it, and the challenge
/// button, open only from 1100 points and once the cooldown has run out; it is recomputed every
/// frame, so the countdown runs and the button opens by itself.
/// </summary>
public class PeakArenaTrial : Component
{
    public const int PointsNeeded = 1100;

    public UISprite? bossIcon;
    public UISprite? border;
    public GameObject? UnKilledRoot;
    public GameObject? KilledRoot;
    public UILabel? killerServer;
    public UILabel? killerName;
    public UILabel? btprLabel;
    public GameObject? activeBtn;
    public GameObject? inActiveBtn;
    public UILabel? inActiveLabel;
    public long nextOKTime;
    public C_PeakArenaInfoResponse? paInfoCache;

    public void ApplyInfo(C_PeakArenaInfoResponse info)
    {
        ArgumentNullException.ThrowIfNull(info);
        paInfoCache = info;
        C_PAPlayerInfo? p = info.paPlayerInfo;
        nextOKTime = p?.cdTime ?? 0;
        bool beaten = p?.bossDefeated ?? false;
        UnKilledRoot?.SetActive(!beaten);
        KilledRoot?.SetActive(beaten);
        if (beaten)
        {
            SetText(killerServer, p!.killerServer ?? "");
            SetText(killerName, p.killerName ?? "");
        }
        RefreshBtn();
        int grade = p?.grade ?? 0;
        // A grade without a boss row, or a row without its monster group, shows no boss and no recommendation.
        PeakArenaConfigManager.PeakBossConfig? boss = PeakArenaConfigManager.GetPeakBossConfig(grade);
        SetText(btprLabel, boss == null ? "" : boss.commondBTPR.ToString(CultureInfo.InvariantCulture) + LSCManager.GetLS(LSInfo.转));
        if (bossIcon != null)
        {
            string? icon = boss == null ? null : PeakMonsterConfigManager.GetPeakMonsterGroupConfig(boss.RelatedPeakMonsterGroupID)?.icon;
            bossIcon.SpriteName = icon ?? "";
            bossIcon.GameObject.SetActive(!string.IsNullOrEmpty(icon));
        }
        if (border != null)
        {
            border.SpriteName = "ItemBack" + grade.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Update()
    {
        if (paInfoCache != null)
        {
            RefreshBtn();
        }
    }

    public void RefreshBtn()
    {
        int points = paInfoCache?.paPlayerInfo?.points ?? 0;
        if (points < PointsNeeded)
        {
            ShowButton(false, LSCManager.GetLS(LSInfo.积分不足));
        }
        else if (GameTimeManager.instance.Local_MS < nextOKTime)
        {
            ShowButton(false, HelperTools.GetTimeDistanceInChineseNo0(nextOKTime));
        }
        else
        {
            ShowButton(true, "");
        }
    }

    public void ChallengeBossBtnClick()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPeakArenaBossBattle();
    }

    private void ShowButton(bool active, string reason)
    {
        activeBtn?.SetActive(active);
        inActiveBtn?.SetActive(!active);
        if (!active)
        {
            SetText(inActiveLabel, reason);
        }
    }
}
