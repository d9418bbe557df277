using Engine;
using static LayoutParts;

// The skill battle: its manager with one hidden attack timer per place, shown as a boss takes the place.
public static partial class BattleUILayout
{
    private static SkillBattleManager BuildSkillBattle(GameObject root)
    {
        var go = new GameObject("SkillBattle", root);
        SkillBattleManager manager = go.AddComponent<SkillBattleManager>();
        for (int place = 0; place < SkillBattleManager.maxEnemyNum; place++)
        {
            var watchObject = new GameObject("Place" + place, go);
            SkillBattleStopWatch watch = watchObject.AddComponent<SkillBattleStopWatch>();
            watch.HPLabel = Label(watchObject, "HP", "");
            watchObject.SetActive(false);
            manager.skillEnemyWatchs[place] = watch;
        }
        return manager;
    }
}
