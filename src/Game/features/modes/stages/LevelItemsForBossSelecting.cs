using Engine;
using Engine.UI;

/// <summary>
/// One row of a boss list: a small stage's boss with its stars, today's tries left out of
/// <see cref="DailyTries"/>, and its own challenge and sweep buttons. The stage selection lists
/// small stages with <see cref="LevelItems"/>; this row is the boss-list form of the same entry.
/// </summary>
public class LevelItemsForBossSelecting : Component
{
    public const int DailyTries = 5;

    public UILabel? LevelNameLabel;
    public GameObject? notOpenedMark;
    public GameObject? bossIsNotAvailableMark;
    public GameObject? notOpenedBack;
    public GameObject? openedBack;
    public GameObject? fightBossBtn;
    public GameObject? pillageBtn;
    public GameObject[] stars = [];
    public GameObject[] grayStars = [];
    public GameObject? restTimesRoot;
    public UILabel? restTimesLabel;

    public int rankIDCache;
    public int idCache;
    public bool restTimeIsEnough;

    public void Init(StageConfigManager.SmallStageConfig smallStageConfig, int rankID, bool isOpened, bool bossIsOpened, bool bossIsFighted,
        C_BossIroIroInfoOfTargetSmallStage entry)
    {
        if (LevelNameLabel != null)
        {
            LevelNameLabel.Text = smallStageConfig.name ?? "";
        }
        rankIDCache = rankID;
        idCache = smallStageConfig.ID;
        SetIsOpened(isOpened);
        SetBossIsAvailableMark(isOpened && bossIsOpened);
        fightBossBtn?.SetActive(bossIsOpened);
        pillageBtn?.SetActive(bossIsFighted && entry.star == 3);
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(entry.star >= i + 1);
            if (i < grayStars.Length)
            {
                grayStars[i].SetActive(entry.star < i + 1);
            }
        }
        int rest = DailyTries - entry.times;
        if (restTimesLabel != null)
        {
            restTimesLabel.Text = rest + "/" + DailyTries;
        }
        restTimeIsEnough = rest > 0;
    }

    public void SetIsOpened(bool isOpened) => notOpenedMark?.SetActive(!isOpened);

    /// <summary>The unavailable look (mark and locked back) or the available one (opened back and tries left).</summary>
    public void SetBossIsAvailableMark(bool isAvailable)
    {
        bossIsNotAvailableMark?.SetActive(!isAvailable);
        notOpenedBack?.SetActive(!isAvailable);
        openedBack?.SetActive(isAvailable);
        restTimesRoot?.SetActive(isAvailable);
    }

    /// <summary>Fights the boss while tries are left; the win returns to the stage selection.</summary>
    public void OnChallengeBtnClicked()
    {
        if (!restTimeIsEnough)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.该关卡boss挑战次数已用尽), "恩");
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        GameData.Instance.enterNextStageAfterBossBattle = false;
        GameData.Instance.stageBossRetryGate.PlayerChallenged();
        NetSender.instance.SEND_STAGE_BATTLEBEGIN(idCache, rankIDCache);
    }

    public void OnPillageBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_STAGE_BOSS_CLEAR(idCache, rankIDCache, 1);
    }
}
