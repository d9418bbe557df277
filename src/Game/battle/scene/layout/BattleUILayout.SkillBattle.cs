using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;

// The skill battle: its manager, the camera the battle UI is seen through, and the six places of
// the tap surface's skill version (two rows of three in the lower half of the screen), each a
// tap area with its boss's hidden attack timer.
public static partial class BattleUILayout
{
    public const string SkillPlaceName = "Place";

    // A place's tap hits the boss standing on it, as the normal tap area's hint says.
    private const string SkillPlaceHint = "点击攻击";

    private const int SkillPlaceWidth = 220;
    private const int SkillPlaceHeight = 260;
    private static readonly float[] SkillPlaceColumns = [-250f, 0f, 250f];
    private static readonly float[] SkillPlaceRows = [-80f, -380f];

    /// <summary>Half the screen's height in UI units, as the UI camera shows it.</summary>
    private const float UICameraHalfHeight = 640f;

    private static SkillBattleManager BuildSkillBattle(GameObject root)
    {
        var go = new GameObject("SkillBattle", root);
        SkillBattleManager manager = go.AddComponent<SkillBattleManager>();
        var lens = new GameObject("UICamera", go);
        lens.Transform.LocalPosition = new Vector3(0, 0, -1000f);
        Camera uiCamera = lens.AddComponent<Camera>();
        uiCamera.Orthographic = true;
        uiCamera.OrthographicSize = UICameraHalfHeight;
        uiCamera.Depth = 1;
        int uiLayer = LayerMask.NameToLayer(SkillBattleManager.UILayerName);
        uiCamera.CullingMask = Camera.MaskOf(uiLayer);
        manager.uiCamera = uiCamera;
        GameObject surface = root.GetComponent<BattleManager>()?.theBattleAreaManager?.theSkillBattleVersion ?? new GameObject("SkillBattleArea", root);
        for (int place = 0; place < SkillBattleManager.maxEnemyNum; place++)
        {
            var area = new GameObject(SkillPlaceName + place, surface) { Layer = uiLayer };
            area.Transform.LocalPosition = new Vector3(SkillPlaceColumns[place % 3], SkillPlaceRows[place / 3], 0);
            UISprite widget = area.AddComponent<UISprite>();
            (widget.Width, widget.Height) = (SkillPlaceWidth, SkillPlaceHeight);
            area.AddComponent<BoxCollider>();
            area.AddComponent<BattleAreaSkillVersionClickingArea>().skillAreaNum = place;
            manager.spawnEnemyPoint[place] = area.Transform;
            Label(area, "Hint", SkillPlaceHint);

            var watchObject = new GameObject("Watch", area);
            SkillBattleStopWatch watch = watchObject.AddComponent<SkillBattleStopWatch>();
            watch.progressMask = new GameObject("ProgressMask", watchObject).AddComponent<UISprite>();
            Label(watchObject, "Caption", T(LSInfo.生命));
            watch.HPLabel = Label(watchObject, "HP", "");
            watchObject.SetActive(false);
            manager.skillEnemyWatchs[place] = watch;
        }
        return manager;
    }
}
