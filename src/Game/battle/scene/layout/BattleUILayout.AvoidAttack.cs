/*
 * Builds the dodge version: a root with its component, two empty parents for lines and points, and
 * one switched-off template for each of the two. The templates hang on the root beside those
 * parents, so the parents start with no children. A tutorial object with its finger is tied to the
 * version by a reference in each direction.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

// The dodge version of the tap surface: point and line templates, their roots, the bar and the finger.
public static partial class BattleUILayout
{
    public const string DodgePointCaption = "躲避点";

    /// <summary>
    /// Returns the root object, not its component, because the manager's field for this version
    /// holds a GameObject like its other versions.
    /// </summary>
    internal static GameObject BuildAvoidAttackVersion(GameObject parent)
    {
        var root = new GameObject("AvoidAttack", parent);
        BattleAreaAvoidAttackVersion avoid = root.AddComponent<BattleAreaAvoidAttackVersion>();
        avoid.countDownSlider = Bar(root, "CountDown");
        avoid.gridLineRoot = new GameObject("Lines", root);
        avoid.avoidAttackGridRoot = new GameObject("Grids", root);
        avoid.clickingAreaTemplate = BuildAvoidPointTemplate(root);
        avoid.gridLineTemplate = BuildGridLineTemplate(root);
        var tutorial = new GameObject("Tutorial", root).AddComponent<BattleAreaAvoidAttackVersionTutorialManager>();
        tutorial.theBattleArea = avoid;
        tutorial.guideFingerGO = Hidden(tutorial.GameObject, "Finger");
        // The touch effect is a child of the finger, so it moves with it.
        tutorial.effectRootOnGuideFingerGO = Hidden(tutorial.guideFingerGO, "Touch");
        avoid.theTutorialManager = tutorial;
        return root;
    }

    private static GameObject BuildAvoidPointTemplate(GameObject parent)
    {
        var template = new GameObject("GridTemplate", parent);
        var point = template.AddComponent<BattleAreaAvoidAttackVersionClickingArea>();
        // A point carries two looks, small and big, under separate parents. Both use the child
        // names "Back" and "BackLit", so a search by name must start from the right parent.
        point.notFirstPtVersion = new GameObject("Small", template);
        point.backSprite = AvoidSprite(point.notFirstPtVersion, "Back");
        point.backSpriteTriggered = AvoidSprite(point.notFirstPtVersion, "BackLit");
        point.firstPtVersion = new GameObject("Big", template);
        point.backSpriteBig = AvoidSprite(point.firstPtVersion, "Back");
        point.backSrpiteTriggeredBig = AvoidSprite(point.firstPtVersion, "BackLit");
        // The point's number says where the trace goes next; the caption says what is numbered.
        Label(template, "NoCaption", DodgePointCaption);
        // The number sits on the template itself, outside both looks, so one label serves
        // whichever look is shown.
        point.noLabel = Label(template, "No", "");
        var burst = new GameObject("Burst", template).AddComponent<ParticleSystem>();
        burst.Duration = 1f;
        point.theParticleSystem = burst;
        template.SetActive(false);
        return template;
    }

    private static GameObject BuildGridLineTemplate(GameObject parent)
    {
        var template = new GameObject("GridLineTemplate", parent);
        var line = template.AddComponent<GridLine>();
        line.lineSprite = AvoidSprite(template, "Line");
        line.lineSpriteActivated = AvoidSprite(template, "LineActivated");
        line.lineSpriteBright = AvoidSprite(template, "LineBright");
        // Called after the three sprites are assigned, so they are in place whatever look it sets;
        // keep that order.
        line.SetLineToNormalVersion();
        template.SetActive(false);
        return template;
    }

    private static UISprite AvoidSprite(GameObject parent, string name) => new GameObject(name, parent).AddComponent<UISprite>();
}
