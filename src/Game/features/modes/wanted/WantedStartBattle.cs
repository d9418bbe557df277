/*
 * Shows one boss before a fight and passes the player's choice on to thePanel. Init must run
 * first, since it stores the mBoss that both fight buttons and the HP updates depend on; without
 * it they do nothing. The pop-up sends no request itself: Fight gives the boss and the battle type
 * to ReceiveWantedBossStartBattle.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The fight pop-up before a wanted-boss fight: the boss, its HP, the tokens held, and the normal and forced fights.</summary>
public class WantedStartBattle : Component
{
    public WantedBossPanel? thePanel;
    public UILabel? Level;
    public UISprite? Icon;
    public UISprite? Border;
    public UILabel? FinderName;
    public UIProgressBar? BloodBar;
    public UILabel? BloodLabel;
    public new UILabel? Name;
    public UILabel? TokenNum;

    public C_WantedBoss? mBoss;

    public void Init(C_WantedBoss boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        mBoss = boss;
        Level?.Text = boss.level.ToString(CultureInfo.InvariantCulture);
        Icon?.SpriteName = WantedBossNames.Portrait(boss.bossID);
        Border?.SpriteName = WantedBossNames.Frame(boss.rarity);
        FinderName?.Text = boss.finderName ?? "";
        SetBossBlood(boss.curHp, boss.maxHp);
        Name?.Text = WantedBossNames.ColouredName(boss.bossID, boss.rarity);
        // Read once here, so the count shown stays as it was until the next Init.
        TokenNum?.Text = GameData.Instance.playerInfo.GetItemNum(WantedBossPanel.ChallengeTokenID).ToString(CultureInfo.InvariantCulture);
    }

    public void SetBossBlood(BigDecimal hp, BigDecimal fullHp) => WantedBossBlood.Show(BloodBar, BloodLabel, hp, fullHp);

    public void OnCloseBtnClick() => GameObject.SetActive(false);

    public void OnNormalBtnClick() => Fight(WantedBossPanel.NormalBattle);

    public void OnForceBtnClick() => Fight(WantedBossPanel.ForcedBattle);

    /// <summary>Repaints the HP when the change is for the boss shown.</summary>
    public void ReceiveBossInfoChange(C_BossListChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        // Bosses are matched by instanceID, which tells apart two bosses that share a bossID.
        if (mBoss != null && change.BossInfo != null && change.BossInfo.instanceID == mBoss.instanceID)
        {
            // Only the current HP comes from the change; the maximum is still that of the boss
            // given to Init, and mBoss itself is not replaced.
            SetBossBlood(change.BossInfo.curHp, mBoss.maxHp);
        }
    }

    private void Fight(int battleType)
    {
        if (mBoss != null)
        {
            thePanel?.ReceiveWantedBossStartBattle(mBoss, battleType);
        }
    }
}
