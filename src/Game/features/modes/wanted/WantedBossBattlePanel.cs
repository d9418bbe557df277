using System.Numerics;
using Engine;

/// <summary>
/// The result of a wanted-boss fight in the battle scene: the win with its rewards, the player's
/// death or the boss's escape; after a failed fight against a boss the player found and has not
/// shared, it offers to share it. Every way out goes home to the wanted-boss screen.
/// </summary>
public partial class WantedBossBattlePanel : Component
{
    private const float FirstSlotY = 103f;
    private const float SlotStep = 86f;

    public GameObject? WinPanel;
    public GameObject? EscapePanel;
    public GameObject? DiePanel;
    public GameObject?[] WinRewards = new GameObject?[4];
    public GeneralItem?[] WinRewardItems = new GeneralItem?[4];
    public GeneralItem? EscapeItem;

    private static C_WantedBossInfo? FoughtBoss => GameData.Instance.wantedBattleBegin?.bossInfo;

    public void Init(C_WantedBattleEnd end)
    {
        ArgumentNullException.ThrowIfNull(end);
        GameObject.SetActive(true);
        if (end.bossCurHp <= 0)
        {
            Show(WinPanel);
            C_Item?[] rewards = [end.findReward, end.attackReward, end.killReward, end.attendReward];
            int shown = 0;
            for (int i = 0; i < WinRewards.Length; i++)
            {
                C_Item? reward = i < rewards.Length ? rewards[i] : null;
                bool present = reward != null && reward.Num > 0;
                WinRewards[i]?.SetActive(present);
                if (!present || reward == null)
                {
                    continue;
                }
                WinRewards[i]?.Transform.LocalPosition = new Vector3(0, FirstSlotY - (SlotStep * shown), 0);
                WinRewardItems[i]?.ApplyInfo(reward);
                shown++;
            }
        }
        else if (end.playerHp <= 0)
        {
            Show(DiePanel);
        }
        else
        {
            Show(EscapePanel);
            EscapeItem?.ApplyInfo(end.attackReward ?? new C_Item());
        }
    }

    public void OnWinPanelClick()
    {
        WinPanel?.SetActive(false);
        GoHome();
    }

    /// <summary>A finder who has not shared the boss is asked first; everyone else leaves.</summary>
    public void OnEscapePanelClick()
    {
        C_WantedBossInfo? boss = FoughtBoss;
        if (boss != null && boss.finderID == GameData.Instance.playerInfo.ID && !boss.hasShared)
        {
            BattleManager.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.分享BOSS), LSCManager.GetLS(LSInfo.您未能击杀悬赏BOSS_是否要邀请好友一同击杀呢),
                ShareBoss, DoNotShareBoss);
            return;
        }
        LeaveFailed();
    }

    public void ShareBoss()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendShareWanted(FoughtBoss?.instanceID ?? 0);
    }

    public void DoNotShareBoss() => LeaveFailed();

    public void ReceiveBossShare(int result) => LeaveFailed();

    private void LeaveFailed()
    {
        DiePanel?.SetActive(false);
        EscapePanel?.SetActive(false);
        GoHome();
    }

    // The battle UI is kept between battles: the result hides before the way home.
    private void GoHome()
    {
        GameObject.SetActive(false);
        BattleManager.Instance?.OnHomeBtnClicked();
    }

    private void Show(GameObject? outcome)
    {
        WinPanel?.SetActive(outcome == WinPanel);
        DiePanel?.SetActive(outcome == DiePanel);
        EscapePanel?.SetActive(outcome == EscapePanel);
    }
}
