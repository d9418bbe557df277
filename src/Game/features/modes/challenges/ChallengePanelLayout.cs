using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The challenge hub: a scrolled list of the mode rows (boss, secret place, arena, damage ladder,
/// goblins, grand secret, wanted, survivor trial, skill battle), each with its name, tries left
/// and entry button, the alert marks on the modes that have them, and the way back.
/// </summary>
public static class ChallengePanelLayout
{
    public const string Path = "MainScene/ChallengePanel";

    private const float RowHeight = 120f;
    private const float RowWidth = 600f;

    // Six rows fit; the lower ones are scrolled to.
    private const float ListHeight = 720f;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        ChallengePanel panel = ScenePanel<ChallengePanel>("ChallengePanel");
        GameObject go = panel.GameObject;
        Frame(go, UIState.ChallengeState, panel.ReturnBtnClick);
        // The rows scroll inside a window shorter than the list, so entries low in it can be brought on screen.
        panel.challengeItemRoot = new GameObject("Rows", go);
        UIPanel window = panel.challengeItemRoot.AddComponent<UIPanel>();
        window.Clipping = UIClipping.SoftClip;
        window.BaseClipRegion = new ClipRegion(0f, -ListHeight / 2f, RowWidth, ListHeight);
        panel.challengeItemRoot.AddComponent<UIScrollView>();
        UIGrid grid = panel.challengeItemRoot.AddComponent<UIGrid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = RowHeight;
        ChallengeItemClick boss = Row(panel.challengeItemRoot, "BossRow", 1, "挑战Boss");
        ChallengeItemClick secretPlace = Row(panel.challengeItemRoot, "SecretPlaceRow", 2, StateName(UIState.SecretPlaceState));
        ChallengeItemClick arena = Row(panel.challengeItemRoot, "ArenaRow", 3, StateName(UIState.ArenaState));
        ChallengeItemClick ladder = Row(panel.challengeItemRoot, "LadderRow", 4, StateName(UIState.DamageLadderState));
        ChallengeItemClick goblin = Row(panel.challengeItemRoot, "GoblinRow", 5, StateName(UIState.GoblinsTreasuresState));
        ChallengeItemClick grandSecret = Row(panel.challengeItemRoot, "GrandSecretRow", 8, StateName(UIState.GrandSecret));
        ChallengeItemClick wanted = Row(panel.challengeItemRoot, "WantedRow", 9, StateName(UIState.WantedBossState));
        ChallengeItemClick survivor = Row(panel.challengeItemRoot, "SurvivorTrialRow", 10, StateName(UIState.SurvivorTrial));
        ChallengeItemClick skill = Row(panel.challengeItemRoot, "SkillBattleRow", 11, StateName(UIState.SkillBattleState));
        panel.theChallengeItemList = [boss, secretPlace, arena, ladder, goblin, grandSecret, wanted, survivor, skill];
        panel.survivorTrialChallengeProp = survivor.GameObject;
        panel.skillBattleChallengeProp = skill.GameObject;
        panel.scretPlaceSingleAlertMark = Mark(secretPlace);
        panel.arenaSingleAlertMark = Mark(arena);
        panel.ladderSingleAlertMark = Mark(ladder);
        panel.goblinSingleAlertMark = Mark(goblin);
        panel.griftSingleAlertMark = Mark(grandSecret);
        panel.wantedSingleAlertMark = Mark(wanted);
        return go;
    }

    private static ChallengeItemClick Row(GameObject parent, string name, int id, string title)
    {
        var go = new GameObject(name, parent);
        ChallengeItemClick row = go.AddComponent<ChallengeItemClick>();
        row.challengeItemID = id;
        row.challengeItemNameLabel = Label(go, "Name", title);
        row.limitTimesLabel = Label(go, "Tries", "");
        row.vipLevelUPTimesLabel = Label(go, "VipTries", "");
        row.vipLevelUPTimesLabel.GameObject.SetActive(false);
        row.rewardsLabel = Label(go, "Rewards", "");
        Button(go, "EnterBtn", LSCManager.GetLS(LSInfo.挑战), row.ChallengeItemBtnClick);
        return row;
    }

    private static SingleAlertMark Mark(ChallengeItemClick row)
    {
        var go = new GameObject("AlertMark", row.GameObject);
        SingleAlertMark mark = go.AddComponent<SingleAlertMark>();
        Label(go, "Text", "●");
        go.SetActive(false);
        return mark;
    }
}
