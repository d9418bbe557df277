/*
 * Builds one boss-list row from code: the row component goes on a new object, its fields are
 * assigned to the child objects made here, and both buttons call back into that same component.
 * Marks, stars and buttons start switched off, so a new row shows no state until Init fills it.
 */
using Engine;
using static LayoutParts;

/// <summary>The boss-list row: name, locked and opened looks, stars, tries left and its two buttons.</summary>
public static class LevelItemsForBossSelectingLayout
{
    /// <summary>A row under <paramref name="parent"/>; marks and stars show only where its fill turns them on.</summary>
    public static LevelItemsForBossSelecting Row(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        LevelItemsForBossSelecting row = go.AddComponent<LevelItemsForBossSelecting>();
        row.LevelNameLabel = Label(go, "Name", "");
        row.notOpenedBack = Hidden(go, "LockedBack");
        row.openedBack = Hidden(go, "OpenBack");
        row.notOpenedMark = Hidden(go, "Locked");
        Label(row.notOpenedMark, "Mark", "×");
        row.bossIsNotAvailableMark = Hidden(go, "BossLocked");
        Label(row.bossIsNotAvailableMark, "Mark", "×");
        var starRoot = new GameObject("Stars", go);
        // Both arrays run in star order because Init switches them by the same index: an entry
        // with 2 stars lights stars[0] and stars[1] and leaves grayStars[2].
        row.stars = [.. Enumerable.Range(1, 3).Select(i => Marked(starRoot, "Star" + i, "★"))];
        row.grayStars = [.. Enumerable.Range(1, 3).Select(i => Marked(starRoot, "GrayStar" + i, "☆"))];
        row.restTimesRoot = Hidden(go, "RestTimes");
        row.restTimesLabel = Label(row.restTimesRoot, "Num", "");
        row.fightBossBtn = Button(go, "FightBtn", LSCManager.GetLS(LSInfo.挑战), row.OnChallengeBtnClicked);
        row.fightBossBtn.SetActive(false);
        // The 1 in the caption matches the count that OnPillageBtnClicked sends.
        row.pillageBtn = Button(go, "PillageBtn", TextFormat.Format(LSCManager.GetLS(LSInfo.扫_次), 1), row.OnPillageBtnClicked);
        row.pillageBtn.SetActive(false);
        return row;
    }

    private static GameObject Marked(GameObject parent, string name, string text)
    {
        GameObject go = Hidden(parent, name);
        Label(go, "Mark", text);
        return go;
    }
}
