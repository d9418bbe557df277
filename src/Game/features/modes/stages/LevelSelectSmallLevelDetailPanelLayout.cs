/*
 * Builds the detail pop-up's object tree in code and wires each part into the fields and click
 * handlers of LevelSelectSmallLevelDetailPanel. Captions that depend on the stage start empty and
 * are written by the panel's ApplyInfo.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The small-stage detail pop-up as the stage list and the main scene both carry it: boss,
/// tries left, stars, drops and the stage actions.
/// </summary>
public static class LevelSelectSmallLevelDetailPanelLayout
{
    // The tries left beside the boss; the text table has no plain caption for them.
    private const string TriesCaption = "剩余次数";

    public const int DropSlots = 4;

    public static LevelSelectSmallLevelDetailPanel Build(GameObject parent, int depth)
    {
        GameObject go = Modal(parent, "SmallLevelDetailPanel", depth);
        // The component is added before the buttons because their handlers are bound to this
        // instance.
        LevelSelectSmallLevelDetailPanel panel = go.AddComponent<LevelSelectSmallLevelDetailPanel>();
        panel.bossPortraitSprite = new GameObject("Portrait", go).AddComponent<UISprite>();
        panel.levelIconRarityBackForNormalBoss = Hidden(go, "NormalBossBack");
        panel.levelIconRarityBackForFinalBoss = Hidden(go, "FinalBossBack");
        panel.bossNameLabel = Label(go, "BossName", "");
        Label(go, "TriesCaption", TriesCaption);
        panel.restChallengeTimesLabel = Label(go, "Tries", "");
        var stars = new GameObject("Stars", go);
        // Filled and gray stars must match in number and order, since the panel toggles them in
        // pairs by index: 2 stars light Star1, Star2 and GrayStar3.
        panel.stars = [.. Enumerable.Range(1, 3).Select(i => Label(stars, "Star" + i, "★").GameObject)];
        panel.grayStars = [.. Enumerable.Range(1, 3).Select(i => Label(stars, "GrayStar" + i, "☆").GameObject)];
        var drops = new GameObject("Drops", go);
        panel.dropItems = [.. Enumerable.Range(1, DropSlots).Select(i => GeneralItemLayout.Card(drops, "Drop" + i))];
        panel.exploreBtn = Button(go, "ExploreBtn", Text(289), panel.OnExploreBtnClicked);
        panel.challengeBtn = Button(go, "ChallengeBtn", LSCManager.GetLS(LSInfo.挑战), panel.OnChallengeBtnClicked);
        // The caption's count is fixed at 1, matching the single clear this button requests.
        panel.pillageBtn = Button(go, "PillageBtn", TextFormat.Format(Text(127), 1), panel.OnPillageBtnClicked);
        panel.fullPowerPillageBtn = Button(go, "FullPowerPillageBtn", "", panel.OnFullPowerPillageBtnClicked);
        // The button must exist before its label can be looked up; the panel later writes the
        // number of clears into it.
        panel.fullPowerPillageTimesLabel = panel.fullPowerPillageBtn.GetComponentInChildren<UILabel>(true);
        // This button and the close button are not kept in fields, as the panel does not toggle
        // them.
        Button(go, "BuyTimesBtn", LSCManager.GetLS(LSInfo.购买), panel.OnBuySingleBossTimesBtnClicked);
        Button(go, "CloseBtn", Text(290), panel.OnCloseBtnClicked);
        return panel;
    }

    /// <summary>
    /// The key is a bare number, so the compiler does not catch one that names no text.
    /// </summary>
    private static string Text(int key) => LSCManager.GetLS((LSInfo)key);
}
