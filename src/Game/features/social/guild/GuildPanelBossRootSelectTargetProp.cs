using Engine;
using Engine.UI;

/// <summary>One boss of the select-target pop-up: portrait, name, and the mark of the chosen target.</summary>
public class GuildPanelBossRootSelectTargetProp : UICustomProp
{
    public UISprite? bossPortrait;
    public UILabel? bossNameLabel;
    public UILabel? recommendationLabel;
    public GameObject? selectMark;
    public C_UnionSingleBossInfo? infoCache;

    public void ApplyInfo(C_UnionSingleBossInfo boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        infoCache = boss;
        BossConfigManager.BossConfig row = BossConfigManager.GetBossConfig(boss.bossID);
        bossPortrait?.SpriteName = row.portrait ?? "";
        bossNameLabel?.Text = row.name ?? "";
        recommendationLabel?.Text = "";
        selectMark?.SetActive(boss.status is 3 or 4);
    }

    /// <summary>Open bosses become the target; the chosen one stays; a locked one says the level it needs.</summary>
    public void OnSetToTargetBtnClicked()
    {
        if (infoCache is not { } boss)
        {
            return;
        }
        switch (boss.status)
        {
            case 1:
            case 2:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_UNION_SET_BOSS_TARGET(boss.instID);
                break;
            case 3:
            case 4:
                break;
            case 0:
                UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示),
                    TextFormat.Format(LSCManager.GetLS(LSInfo.公会_级以开启), boss.needGuildLevel));
                break;
            default:
                Log.Error("EpicFail NotExpected infoCache status = " + boss.status);
                break;
        }
    }
}
