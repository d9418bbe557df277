using Engine;
using Engine.UI;

/// <summary>A monster met on the board: fought in a battle scene, or bribed away.</summary>
public class PreachingPanelBattleMonsterPopUp : UIBasePopUpPanel
{
    public const string BattleSceneName = "Stage001_2";

    public int indexCache;
    public UILabel? contentLabel;
    public C_BeliefGoResult? goResultCache;

    public void ApplyInfo(int inputIndex, C_BeliefGoResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        PopUp();
        indexCache = inputIndex;
        goResultCache = result;
        string name = BossConfigManager.GetBossConfig(result.bossId).name ?? "";
        contentLabel?.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.有一位_审视此地), name);
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    /// <summary>Run once when the close animation has ended.</summary>
    private Action? afterClose;

    /// <summary>
    /// The fight goes to the battle scene, which ends it with the server when the monster falls.
    /// The pop-up closes first: the board stays loaded across the fight, and its monster is gone after it.
    /// </summary>
    public void OnFightBtnClicked()
    {
        if (goResultCache == null)
        {
            return;
        }
        GameData data = GameData.Instance;
        data.preachingBossID = goResultCache.bossId;
        data.preachingBossDifficulty = goResultCache.difficulty;
        data.preachingBattleExtraBuffValue = data.playerInfo.beliefInfo?.battleAddPct ?? 0;
        afterClose = LoadFight;
        PlayCloseAnimation();
    }

    private static void LoadFight() => LoadingManager.Instance.StartLoadBattleSceneForPreaching(BattleSceneName);

    /// <summary>The bribe's price is the server's; a refusal leaves the monster and this pop-up.</summary>
    public void OnBribeBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeliefFightEnd(indexCache, new C_BattleDetailInfo(), true);
    }

    public void OnCloseBtnClickd()
    {
        afterClose = null;
        PlayCloseAnimation();
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        Action? then = afterClose;
        afterClose = null;
        then?.Invoke();
    }
}
