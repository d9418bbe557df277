using System.Numerics;
using Engine;

/// <summary>
/// The battle scenes ("Stage001", "Stage001_2" and the other maps of the build) as objects and
/// components: the main camera, the "LevelConfig" object with the level's camera route (a
/// closed ring of stop nodes, each with its enemy spawn spot, and a pass-through node between
/// two stops), and the "LevelConfigForBoss" and "LevelConfigForSkill" objects with the single
/// camera node of the other modes, the skill battle's with the plane its bosses stand on. The real maps replace the look, not these wirings.
/// </summary>
public static class BattleSceneLayout
{
    public const string LevelConfigName = "LevelConfig";
    public const string LevelConfigForBossName = "LevelConfigForBoss";
    public const string LevelConfigForSkillName = "LevelConfigForSkill";
    public const string EnemySpawnPointName = "EnemySpawnPoint";
    public const string SkillEnemyPlaneName = "SkillEnemyPlane";

    /// <summary>Stop nodes of the ring; the route passes one more node between two stops.</summary>
    public const int StopNodes = 6;

    /// <summary>Seconds from a node to the next, so a step from stop to stop lasts twice this.</summary>
    public const float SegmentSeconds = 1f;

    private const float RingRadius = 12f;
    private const string PeakSceneName = "PeakScene";

    /// <summary>The battle maps of the build by scene name.</summary>
    public static IEnumerable<string> SceneNames =>
        GameDefine.BUILD_SECENE_LIST
            .Where(path => path.StartsWith(GameDefine.StageScenePath, StringComparison.Ordinal))
            .Select(path => path[GameDefine.StageScenePath.Length..])
            .Where(name => name != PeakSceneName);

    /// <summary>Registers every battle map and the battle UI template.</summary>
    public static void Register()
    {
        foreach (string name in SceneNames)
        {
            SceneRegistry.Register(name, BuildStageScene);
        }
        BattleUILayout.Register();
        PeakSceneLayout.Register();
    }

    public static void BuildStageScene()
    {
        var camera = new GameObject(CameraTrackNode.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 3, -RingRadius);
        BuildRoute();
        BuildSingleNode(LevelConfigForBossName);
        BuildSkillEnemyPlane(BuildSingleNode(LevelConfigForSkillName));
    }

    // The upright plane the skill battle's bosses stand on as seen from the skill node: the rays
    // through its six places meet it at the node's spawn spot's distance, facing the node.
    private static void BuildSkillEnemyPlane(GameObject skillLevel)
    {
        var go = new GameObject(SkillEnemyPlaneName, skillLevel);
        go.Transform.LocalPosition = new Vector3(0, 3, -2);
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        go.AddComponent<PlaneCollider>();
    }

    private static void BuildRoute()
    {
        var levelObject = new GameObject(LevelConfigName);
        LevelConfig level = levelObject.AddComponent<LevelConfig>();
        CameraTrackRoute route = new GameObject("CameraTrackRoute", levelObject).AddComponent<CameraTrackRoute>();
        level.theCameraTrackRoute = route;
        int count = StopNodes * 2;
        var nodes = new CameraTrackNode[count];
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * i / count;
            bool stop = i % 2 == 0;
            nodes[i] = Node(route.GameObject, "CameraTrackNode" + i, new Vector3(MathF.Sin(angle) * RingRadius, 3, -MathF.Cos(angle) * RingRadius), angle, stop);
            nodes[i].stopWhenTweenToHere = stop;
            nodes[i].timeTackToNextNode = SegmentSeconds;
        }
        for (int i = 0; i < count; i++)
        {
            nodes[i].nextCameraTrackNode = nodes[(i + 1) % count];
        }
        route.startCameraTrackNode = nodes[0];
    }

    private static GameObject BuildSingleNode(string name)
    {
        var levelObject = new GameObject(name);
        LevelConfigForBoss level = levelObject.AddComponent<LevelConfigForBoss>();
        level.theCameraTrackNode = Node(levelObject, "CameraTrackNode", new Vector3(0, 3, -8), 0, withSpawnPoint: true);
        return levelObject;
    }

    // The node looks at the ring's centre; its spawn spot stands between it and the centre.
    private static CameraTrackNode Node(GameObject parent, string name, Vector3 position, float angle, bool withSpawnPoint)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle);
        CameraTrackNode node = go.AddComponent<CameraTrackNode>();
        if (withSpawnPoint)
        {
            var spot = new GameObject(EnemySpawnPointName, go);
            spot.Transform.LocalPosition = new Vector3(0, -3, 6);
            node.enemySpawnPoint = spot.Transform;
        }
        return node;
    }
}
