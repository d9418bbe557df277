/*
 * Builds a battle together with the object tree that receives taps, so that tests can press areas
 * without loading a scene. The constructor hangs a root under the battle manager's object, creates
 * one child per version, and links the components by hand. It ends by switching to the normal
 * version and marking the break tutorial as seen. Tests then change versions through Areas, tap
 * through Press, and drive time through Battle. Disposing the fixture disposes the battle under
 * it.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.Battle.Scene;

/// <summary>A battle with its tap surface wired as the scene would: the five versions, three shield widgets, a confusing area and three break points.</summary>
internal sealed class BattleAreaFixture : IDisposable
{
    public BattleAreaFixture()
    {
        Battle = new BattleFixture();
        var root = new GameObject("BattleArea", Battle.Manager.GameObject);
        Areas = Battle.Manager.theBattleAreaManager!;
        Areas.theNormalVersion = new GameObject("Normal", root);
        Normal = Areas.theNormalVersion.AddComponent<BattleAreaNormalVersion>();
        Tap = new GameObject("TapArea", Areas.theNormalVersion);
        Tap.AddComponent<BattleAreaNormalVersionClickingArea>();
        var confusing = new GameObject("Confusing", Areas.theNormalVersion);
        Normal.confusingAreas = [confusing.AddComponent<BattleAreaNormalVersionConfusingArea>()];
        Normal.floatingShields = new BattleAreaNormalVersionFloatingShield[3];
        for (int i = 0; i < 3; i++)
        {
            var shield = new GameObject("Shield" + i, Areas.theNormalVersion).AddComponent<BattleAreaNormalVersionFloatingShield>();
            shield.restClickTimesLabel = new GameObject("Rest", shield.GameObject).AddComponent<UILabel>();
            // Starts every shield unused; creating a shield later is what activates a widget, and
            // an active one blocks taps on the normal area.
            shield.IsActivated = false;
            Normal.floatingShields[i] = shield;
        }
        Areas.theAvoidAttackVersion = new GameObject("Avoid", root);
        Areas.theAvoidAttackVersion.AddComponent<BattleAreaAvoidAttackVersion>();
        Areas.theInterruptionVersion = new GameObject("Interruption", root);
        Interruption = Areas.theInterruptionVersion.AddComponent<BattleAreaInterruptionVersion>();
        Interruption.theClickingAreaArray = new BattleAreaInterruptionVersionClickingArea[3];
        for (int i = 0; i < 3; i++)
        {
            var point = new GameObject("Break" + i, Areas.theInterruptionVersion).AddComponent<BattleAreaInterruptionVersionClickingArea>();
            point.guide_Finger = new GameObject("Finger", point.GameObject);
            Interruption.theClickingAreaArray[i] = point;
        }
        Areas.theCriticalHitVersion = new GameObject("Critical", root);
        Critical = Areas.theCriticalHitVersion.AddComponent<BattleAreaCriticalHitVersion>();
        CriticalTap = new GameObject("CriticalTap", Areas.theCriticalHitVersion);
        // The tap object needs this reference to its version, which a scene would otherwise have
        // wired.
        CriticalTap.AddComponent<BattleAreaCriticalHitVersionClickingArea>().theBACHV = Critical;
        Areas.theSkillBattleVersion = new GameObject("Skill", root);
        // Comes after all versions are assigned, because switching shows one of them and hides the
        // others.
        Areas.SetBattleAreaType(BattleAreaType.Normal);
        // With this guide ID listed, a break counts down normally. A test that wants the tutorial
        // empties the list before starting the break.
        GameData.Instance.playerInfo.GuideList = [BattleAreaInterruptionVersion.BreakTutorialGuideID];
    }

    public BattleFixture Battle { get; }
    public BattleManager Manager => Battle.Manager;
    public BattleAreaManager Areas { get; }
    public BattleAreaNormalVersion Normal { get; }
    public GameObject Tap { get; }
    public BattleAreaInterruptionVersion Interruption { get; }
    public BattleAreaCriticalHitVersion Critical { get; }
    public GameObject CriticalTap { get; }

    /// <summary>A touch put down on the area and lifted: the areas act on the press-down.</summary>
    public static void Press(GameObject area)
    {
        // Releasing straight away ends the touch, so two calls in a row count as two separate
        // taps.
        UITouch.Press(area);
        UITouch.Release();
    }

    public void Dispose() => Battle.Dispose();
}
