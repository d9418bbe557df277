/*
 * Builds the object tree of the hard-mode boss pop-up in code and connects it to a
 * BigLevelSelectDetailPanel. Build creates the panel component first, then each label, sprite and
 * button, storing in the panel's fields those it updates later. Stage data is not read here:
 * changing texts start empty and are filled by the panel's ApplyInfoForDMode.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The hard-mode boss detail pop-up as the stage list and the main scene carry it.</summary>
public static class BigLevelSelectDetailPanelLayout
{
    // The tries left beside the boss; the text table has no plain caption for them.
    private const string TriesCaption = "剩余次数";

    /// <summary>
    /// LevelItems.ShowItems hides the slots it has no item for and leaves out items past the
    /// fourth.
    /// </summary>
    public const int DropSlots = 4;

    public static BigLevelSelectDetailPanel Build(GameObject parent, int depth)
    {
        GameObject go = Modal(parent, "BigLevelDetailPanel", depth);
        // Added before the buttons, which take its methods as their click handlers.
        BigLevelSelectDetailPanel panel = go.AddComponent<BigLevelSelectDetailPanel>();
        panel.bossPortraitSprite = new GameObject("Portrait", go).AddComponent<UISprite>();
        panel.bossNameLabel = Label(go, "BossName", "");
        Label(go, "TriesCaption", TriesCaption);
        panel.restChallengeTimesLabel = Label(go, "Tries", "");
        var stars = new GameObject("Stars", go);
        // The names run from Star1 to Star3 but the array from 0 to 2, which is why the panel
        // compares the star count with i + 1.
        panel.stars = [.. Enumerable.Range(1, 3).Select(i => Label(stars, "Star" + i, "★").GameObject)];
        panel.grayStars = [.. Enumerable.Range(1, 3).Select(i => Label(stars, "GrayStar" + i, "☆").GameObject)];
        var drops = new GameObject("Drops", go);
        panel.dropItems = [.. Enumerable.Range(1, DropSlots).Select(i => GeneralItemLayout.Card(drops, "Drop" + i))];
        panel.relicDropProp = Relics(go);
        UILabel wait = Captioned(go, "Wait", LSCManager.GetLS(LSInfo.冷却时间));
        panel.restNeedWaitTimeToChallengeLabel = wait.GameObject.AddComponent<SelfUpdateTimeLabel>();
        // The panel finds the holder of value and caption through this label; without it, hiding
        // the wait would reach only the timer's own object.
        panel.restNeedWaitTimeToChallengeLabel.labelCache = wait;
        panel.challengeBtn = Button(go, "ChallengeBtn", LSCManager.GetLS(LSInfo.挑战), panel.OnChallengeBtnClicked);
        // The caption's fixed 1 matches the single clear that OnPillageBtnClickedImpl requests.
        panel.pillageBtn = Button(go, "PillageBtn", TextFormat.Format(LSCManager.GetLS(LSInfo.扫_次), 1), panel.OnPillageBtnClicked);
        panel.fullPowerPillageBtn = Button(go, "FullPowerPillageBtn", "", panel.OnFullPowerPillageBtnClicked);
        // Kept because the sweep count in this caption changes with stamina and tries.
        panel.fullPowerPillageTimesLabel = panel.fullPowerPillageBtn.GetComponentInChildren<UILabel>(true);
        Button(go, "BuyTimesBtn", LSCManager.GetLS(LSInfo.购买), panel.OnBuySingleBossTimesBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseBtnClicked);
        return panel;
    }

    private static RelicDropProp Relics(GameObject parent)
    {
        GameObject go = Hidden(parent, "Relics");
        RelicDropProp relics = go.AddComponent<RelicDropProp>();
        go.AddComponent<UIButton>().OnClick.Add(relics.OnClick);
        relics.relicRaritySprite = new GameObject("Rarity", go).AddComponent<UISprite>();
        relics.relicPositionSprite = new GameObject("Position", go).AddComponent<UISprite>();
        relics.relicTypeIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        relics.relicNameLabel = Label(go, "Relic", "");
        relics.relicStarNumLabel = Label(go, "Stars", "");
        return relics;
    }
}
