using Engine;
using Engine.UI;
using static LayoutParts;

// The tap surface with its five versions, and the floating stat-change lines.
public static partial class BattleUILayout
{
    private static BattleAreaManager BuildBattleArea(GameObject parent)
    {
        var root = new GameObject("BattleArea", parent);
        BattleAreaManager areas = root.AddComponent<BattleAreaManager>();
        areas.theNormalVersion = new GameObject("Normal", root);
        BattleAreaNormalVersion normal = areas.theNormalVersion.AddComponent<BattleAreaNormalVersion>();
        new GameObject(TapAreaName, areas.theNormalVersion).AddComponent<BattleAreaNormalVersionClickingArea>();
        normal.floatingShields = new BattleAreaNormalVersionFloatingShield[BattleAreaManager.MAX_SHIELD_NUM];
        for (int i = 0; i < normal.floatingShields.Length; i++)
        {
            var shield = new GameObject("Shield" + i, areas.theNormalVersion).AddComponent<BattleAreaNormalVersionFloatingShield>();
            shield.restClickTimesLabel = Label(shield.GameObject, "Rest", "");
            shield.IsActivated = false;
            normal.floatingShields[i] = shield;
        }
        areas.theAvoidAttackVersion = BuildAvoidAttackVersion(root);
        areas.theInterruptionVersion = new GameObject("Interruption", root);
        BattleAreaInterruptionVersion interruption = areas.theInterruptionVersion.AddComponent<BattleAreaInterruptionVersion>();
        interruption.countDownSlider = new GameObject("CountDown", areas.theInterruptionVersion).AddComponent<UIProgressBar>();
        const int BreakPoints = 3;
        interruption.theClickingAreaArray = new BattleAreaInterruptionVersionClickingArea[BreakPoints];
        for (int i = 0; i < BreakPoints; i++)
        {
            var point = new GameObject("Break" + i, areas.theInterruptionVersion).AddComponent<BattleAreaInterruptionVersionClickingArea>();
            point.theBAIV = interruption;
            point.guide_Finger = new GameObject("Finger", point.GameObject);
            interruption.theClickingAreaArray[i] = point;
        }
        areas.theCriticalHitVersion = new GameObject("CriticalHit", root);
        BattleAreaCriticalHitVersion critical = areas.theCriticalHitVersion.AddComponent<BattleAreaCriticalHitVersion>();
        critical.countDownSlider = new GameObject("CountDown", areas.theCriticalHitVersion).AddComponent<UIProgressBar>();
        new GameObject("CriticalTap", areas.theCriticalHitVersion).AddComponent<BattleAreaCriticalHitVersionClickingArea>().theBACHV = critical;
        areas.theSkillBattleVersion = new GameObject("SkillBattle", root);
        return areas;
    }

    // Each line plays one clip: the next line may start a third of the way, the line goes at the end.
    private static AttributeChangeManager BuildAttributeChangeManager(GameObject parent)
    {
        var root = new GameObject("AttributeChange", parent);
        AttributeChangeManager manager = root.AddComponent<AttributeChangeManager>();
        manager.singlePropParent = new GameObject("Lines", root);
        var template = new GameObject("LineTemplate", root);
        AttributeChangeSingleProp prop = template.AddComponent<AttributeChangeSingleProp>();
        prop.theLabel = Label(template, "Text", "");
        Animation clip = template.AddComponent<Animation>();
        var line = new AnimationClip("AttributeChangeLine", 1.2f);
        line.AddEvent(0.4f, nameof(AttributeChangeSingleProp.OnNextLine));
        line.AddEndEvent(nameof(AttributeChangeSingleProp.OnAnimationFinished));
        clip.AddClip(line);
        clip.DefaultClip = line;
        template.SetActive(false);
        manager.theTemplate = prop;
        manager.theTemplateForIconVersion = prop;
        manager.theTemplateForTriggerSkillInfo = prop;
        return manager;
    }
}
