/*
 * Decides, once a boss's drops have shown, whether the win starts a tutorial; on false,
 * DelayedShowWinEffect opens the result panel itself. RunBossWinTutorials first tests the
 * chapter's star total through StarTutorialDue, then makes at most one check chosen by the beaten
 * enemy's ID. Some lessons are reported done to the server instead when the player's gear or
 * retinue is already past them. Both steps open the panel through ShowResultForTutorial.
 */
using Engine;

// Tutorials that a boss win can start. A tutorial that starts shows the result panel without
// its countdown and keeps the player on this stage, so the tutorial leads on from there.
public partial class BattleManager
{
    private const int StarTutorialBigStage = 2;
    private const int StarTutorialThreshold = 8;

    /// <summary>Runs the boss-win tutorial checks in order; true when one of them showed the result panel.</summary>
    private bool RunBossWinTutorials(int stars)
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        C_PlayerInfo player = GameData.Instance.playerInfo;
        bool shown = false;
        // The star total is tested first, so the tutorial manager is asked only when it qualifies.
        if (StarTutorialDue(brief, player, stars) && TutorialManager.Instance.CheckTutorial(23, true))
        {
            shown = ShowResultForTutorial(stars);
        }
        switch (brief.enemyID)
        {
            case 10:
                if (player.retinueList.Exists(r => r.ItemID > 0 && r.runeInSlotList.Exists(rune => rune >= 1)))
                {
                    Log.Error("Tutorial25 不满足条件 所以略过教程25");
                    NetSender.instance.SEND_GUIDE_DONE(25);
                }
                else if (TutorialManager.Instance.CheckTutorial(25, true))
                {
                    shown = ShowResultForTutorial(stars);
                }
                break;
            case 12:
                // The |= keeps a true left by the star tutorial when this check fails, and the &&
                // opens the panel only when it passes.
                shown |= TutorialManager.Instance.CheckTutorial(28, true) && ShowResultForTutorial(stars);
                break;
            // Once the guide list holds 42, this case no longer matches and the star tutorial's
            // result stands.
            case 22 when !player.GuideList.Contains(42):
                if (!player.retinueList.Exists(r => r.raise >= 1))
                {
                    TutorialManager.Instance.CheckTutorial(42, true);
                    shown = ShowResultForTutorial(stars);
                }
                else
                {
                    NetSender.instance.SEND_GUIDE_DONE(42);
                }
                break;
            case 26:
                shown |= TutorialManager.Instance.CheckTutorial(29, true) && ShowResultForTutorial(stars);
                break;
            case 15 when !player.GuideList.Contains(33):
                // An equipped weapon at raise 1 does not skip the lesson; one at 2 does.
                if (player.equippedWeaponList.Exists(w => w.raise > 1))
                {
                    NetSender.instance.SEND_GUIDE_DONE(33);
                }
                else if (TutorialManager.Instance.CheckTutorial(33, true))
                {
                    shown = ShowResultForTutorial(stars);
                }
                break;
        }
        return shown;
    }

    // The star tutorial of the second chapter: due once its stars, this win counted, reach eight.
    private static bool StarTutorialDue(C_BossStageBrief brief, C_PlayerInfo player, int stars)
    {
        if (StageConfigManager.GetBigStageConfigWithSmallStageID(brief.stageID).ID != StarTutorialBigStage || player.GuideList.Contains(23))
        {
            return false;
        }
        C_BossIroIroInfoOfTargetBigStage chapter = (player.bossIroIroInfo ?? new C_BossIroIroInfo()).GetInfo(1, StarTutorialBigStage);
        if (chapter.sentLevels.Contains(1))
        {
            return false;
        }
        int sum = 0;
        bool counted = false;
        foreach (C_BossIroIroInfoOfTargetSmallStage stage in chapter.smallStageIroIroInfoList)
        {
            if (stage.stageID == brief.stageID)
            {
                // A replayed stage counts once, with the better of its saved and new stars: saved
                // 2, now 3, plus 5 elsewhere gives 8, which is due.
                sum += Math.Max(stage.star, stars);
                counted = true;
            }
            else
            {
                sum += stage.star;
            }
        }
        // A stage not yet in the saved list adds its stars here.
        if (!counted)
        {
            sum += stars;
        }
        return sum >= StarTutorialThreshold;
    }

    private bool ShowResultForTutorial(int stars)
    {
        GameData.Instance.enterNextStageAfterBossBattle = false;
        theBattleResultPanel?.SetBattleResult(stars, OnBattleResultScreenClose, false, GameData.Instance.recentBossStageBrief.itemList);
        // True even without a panel, so the plain assignments in RunBossWinTutorials cannot clear
        // an earlier true.
        return true;
    }
}
