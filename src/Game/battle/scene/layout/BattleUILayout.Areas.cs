/*
 * Builds the battle's tap surface as one root object holding a child object for each version, and
 * stores those children in the manager component on the root. The normal, interruption and
 * critical-hit versions are wired here, while the dodge version comes ready-made from
 * BuildAvoidAttackVersion. Tap areas and versions find each other through fields set during the
 * build, so a new area needs its references assigned here too.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

// The tap surface with its five versions.
public static partial class BattleUILayout
{
    private const string ShieldHint = "护盾";
    private const string BreakHint = "打断";
    private const string WeakPointHint = "弱点";

    private static BattleAreaManager BuildBattleArea(GameObject parent)
    {
        var root = new GameObject("BattleArea", parent);
        BattleAreaManager areas = root.AddComponent<BattleAreaManager>();
        areas.theNormalVersion = new GameObject("Normal", root);
        BattleAreaNormalVersion normal = areas.theNormalVersion.AddComponent<BattleAreaNormalVersion>();
        var tapArea = new GameObject(TapAreaName, areas.theNormalVersion);
        tapArea.AddComponent<BattleAreaNormalVersionClickingArea>();
        Label(tapArea, "Hint", "点击攻击");
        // The pool is filled to MAX_SHIELD_NUM up front, so no slot stays null; slot i holds the
        // object named "Shield" + i, and each starts not activated.
        normal.floatingShields = new BattleAreaNormalVersionFloatingShield[BattleAreaManager.MAX_SHIELD_NUM];
        for (int i = 0; i < normal.floatingShields.Length; i++)
        {
            var shield = new GameObject("Shield" + i, areas.theNormalVersion).AddComponent<BattleAreaNormalVersionFloatingShield>();
            // A shield, a break point and the weak point each say what they are beside the taps they still take.
            Label(shield.GameObject, "Hint", ShieldHint);
            shield.restClickTimesLabel = Label(shield.GameObject, "Rest", "");
            shield.IsActivated = false;
            normal.floatingShields[i] = shield;
        }
        areas.theAvoidAttackVersion = BuildAvoidAttackVersion(root);
        areas.theInterruptionVersion = new GameObject("Interruption", root);
        BattleAreaInterruptionVersion interruption = areas.theInterruptionVersion.AddComponent<BattleAreaInterruptionVersion>();
        interruption.countDownSlider = new GameObject("CountDown", areas.theInterruptionVersion).AddComponent<UIProgressBar>();
        // This count sizes the array and bounds the loop together, giving Break0 to Break2.
        const int BreakPoints = 3;
        interruption.theClickingAreaArray = new BattleAreaInterruptionVersionClickingArea[BreakPoints];
        for (int i = 0; i < BreakPoints; i++)
        {
            var point = new GameObject("Break" + i, areas.theInterruptionVersion).AddComponent<BattleAreaInterruptionVersionClickingArea>();
            // The link runs both ways: the point holds its version, and the version lists the
            // point in its array.
            point.theBAIV = interruption;
            Label(point.GameObject, "Hint", BreakHint);
            point.restTimesLabel = Label(point.GameObject, "Rest", "");
            point.guide_Finger = new GameObject("Finger", point.GameObject);
            interruption.theClickingAreaArray[i] = point;
        }
        areas.theCriticalHitVersion = new GameObject("CriticalHit", root);
        BattleAreaCriticalHitVersion critical = areas.theCriticalHitVersion.AddComponent<BattleAreaCriticalHitVersion>();
        critical.countDownSlider = new GameObject("CountDown", areas.theCriticalHitVersion).AddComponent<UIProgressBar>();
        var criticalTap = new GameObject("CriticalTap", areas.theCriticalHitVersion);
        criticalTap.AddComponent<BattleAreaCriticalHitVersionClickingArea>().theBACHV = critical;
        Label(criticalTap, "Hint", WeakPointHint);
        // The skill battle's version is a bare object: it gets no component and no tap area here.
        areas.theSkillBattleVersion = new GameObject("SkillBattle", root);
        return areas;
    }
}
