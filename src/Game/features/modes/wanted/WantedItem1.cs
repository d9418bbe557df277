/*
 * Drives one boss row as a small state machine over mBoss and mBossState. Init stores the boss and
 * paints the fixed parts, then BossDataRefresh picks the state from HP and the clock, and
 * ChangeBossState shows the parts for it. Each Update ticks the countdown while the boss is alive
 * and turns the row to escaped at the deadline. A click starts a fight or sends a boss operation,
 * depending on that state.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A boss-list row: the boss with its HP and escape countdown while alive, its killer and reward button once dead, or its escape.</summary>
public class WantedItem1 : Component
{
    public enum BOSS_STATE
    {
        AliveState = 0,
        DieState = 1,
        EscapeState = 2,
    }

    public UISprite? Icon;
    public UISprite? Border;
    public new UILabel? Name;
    public UILabel? FinderName;
    public GameObject? startPart;
    public GameObject? endPart;
    public GameObject? killPart;
    public UILabel? KillerName;
    public UISprite? StateSprite;
    public GameObject? RewardBtn;
    public UILabel? LeftTime;
    public UIProgressBar? BloodBar;
    public UILabel? BloodLabel;

    public C_WantedBoss? mBoss;
    /// <summary>
    /// Starts as AliveState by default, so before Init it is the null check on mBoss that keeps
    /// BossStateUpdate idle.
    /// </summary>
    public BOSS_STATE mBossState;
    /// <summary>
    /// The seconds last written to LeftTime; -1 matches no real count and so forces the next write.
    /// </summary>
    public int mLeftSec = -1;

    private WantedBossPanel? Panel => GameObject.GetComponentInParent<WantedBossPanel>();

    private static long Now => GameTimeManager.instance?.Local_MS ?? 0;

    public void Init(C_WantedBoss boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        mBoss = boss;
        mLeftSec = -1;
        Icon?.SpriteName = WantedBossNames.Portrait(boss.bossID);
        Border?.SpriteName = WantedBossNames.Frame(boss.rarity);
        FinderName?.Text = boss.finderName ?? "";
        Name?.Text = WantedBossNames.ColouredName(boss.bossID, boss.rarity);
        BossDataRefresh();
    }

    public void BossDataRefresh()
    {
        if (mBoss == null)
        {
            return;
        }
        // Death is tested before the deadline, so a killed boss stays dead after its escape time
        // has passed.
        if (mBoss.curHp <= 0)
        {
            ChangeBossState(BOSS_STATE.DieState);
        }
        else if (Now < mBoss.escapeTime)
        {
            SetBossBlood(mBoss.curHp, mBoss.maxHp);
            ChangeBossState(BOSS_STATE.AliveState);
        }
        else
        {
            ChangeBossState(BOSS_STATE.EscapeState);
        }
    }

    /// <summary>
    /// Takes no data: the row rereads the mBoss it holds, so that object must already carry the new
    /// HP.
    /// </summary>
    public void ReceiveBossInfoChange() => BossDataRefresh();

    protected override void Update() => BossStateUpdate();

    public void BossStateUpdate()
    {
        if (mBossState != BOSS_STATE.AliveState || mBoss == null)
        {
            return;
        }
        if (Now < mBoss.escapeTime)
        {
            SetLeftTime(mBoss.escapeTime);
        }
        else
        {
            ChangeBossState(BOSS_STATE.EscapeState);
        }
    }

    public void ChangeBossState(BOSS_STATE state)
    {
        mBossState = state;
        bool alive = state == BOSS_STATE.AliveState;
        startPart?.SetActive(alive);
        endPart?.SetActive(!alive);
        LeftTime?.GameObject.SetActive(true);
        switch (state)
        {
            case BOSS_STATE.AliveState:
                if (mBoss != null)
                {
                    SetLeftTime(mBoss.escapeTime);
                }
                break;
            case BOSS_STATE.DieState:
                // The literal 0 picks the int overload, which writes 00:00 without reading the
                // clock.
                SetLeftTime(0);
                killPart?.SetActive(true);
                KillerName?.Text = mBoss?.killerName ?? "";
                StateSprite?.SpriteName = SpriteWordTable.WantedBossSlain;
                // The button needs isAttack to be true; a null boss compares as false and hides
                // it.
                RewardBtn?.SetActive(mBoss?.isAttack == true);
                break;
            case BOSS_STATE.EscapeState:
                SetLeftTime(0);
                killPart?.SetActive(false);
                StateSprite?.SpriteName = SpriteWordTable.WantedBossEscaped;
                RewardBtn?.SetActive(false);
                break;
        }
    }

    /// <summary>The whole seconds left to the deadline, rounded up; 0 once it has passed.</summary>
    public void SetLeftTime(long deadline)
    {
        long left = deadline - Now;
        // Adding 999 rounds up: 1 ms gives 1, 1000 ms gives 1 and 1001 ms gives 2. The cap keeps
        // the cast to int from overflowing.
        SetLeftTime(left <= 0 ? 0 : (int)Math.Min(int.MaxValue, (left + 999) / 1000));
    }

    /// <summary>Minutes (not wrapped at an hour) and seconds; the label changes only with the whole second.</summary>
    public void SetLeftTime(int seconds)
    {
        if (seconds == mLeftSec)
        {
            return;
        }
        mLeftSec = seconds;
        // For example, 3725 seconds shows as 62:05.
        LeftTime?.Text = (seconds / 60).ToString("D2", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("D2", CultureInfo.InvariantCulture);
    }

    public void SetBossBlood(BigDecimal hp, BigDecimal fullHp) => WantedBossBlood.Show(BloodBar, BloodLabel, hp, fullHp);

    public void OnBossItemClick()
    {
        if (mBoss == null)
        {
            return;
        }
        // Goes by the state last shown, so dead and escaped rows both send the operation and only
        // a live one opens the fight.
        if (mBossState != BOSS_STATE.AliveState)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendBossOperate(mBoss.instanceID, false);
            return;
        }
        Panel?.ReceiveStartBattle(mBoss);
    }
}
