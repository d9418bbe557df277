using System.Numerics;
using Engine;

/// <summary>
/// The peak scene "PeakScene": a main camera looking over the field and the "BattleRoot" with the
/// player's six slot anchors (front line nearer the centre), the opponent's six facing them, and
/// the particle anchors of lines, columns, sides and the whole field.
/// </summary>
public static class PeakSceneLayout
{
    public const string SceneName = "PeakScene";

    private const float ColumnStep = 2.5f;
    private const float FrontDepth = 2f;
    private const float BackDepth = 4.5f;

    public static void Register() => SceneRegistry.Register(SceneName, Build);

    public static void Build()
    {
        var camera = new GameObject(CameraTrackNode.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        // Behind the player's side, looking across the field: the player's fighters low on the screen.
        camera.Transform.LocalPosition = new Vector3(0, 8, -16);
        var root = new GameObject(PVPBattleManager.BattleRootName);
        // The player's side stands at negative z, the opponent's at positive z, each front line inside.
        var mine = new GameObject("MySide", root);
        var theirs = new GameObject("EnemySide", root);
        for (int i = 0; i < PVPBattleManager.MAXCELL; i++)
        {
            float x = (i % 3 - 1) * ColumnStep;
            float depth = i < 3 ? FrontDepth : BackDepth;
            Anchor(mine, "Slot" + i, new Vector3(x, 0, -depth));
            GameObject enemy = Anchor(theirs, "Slot" + (i + PVPBattleManager.MAXCELL), new Vector3(x, 0, depth));
            enemy.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }
        var anchors = new GameObject("ParticleAnchors", root);
        Anchor(anchors, "WholeCenter", Vector3.Zero);
        Anchor(anchors, "MyCenter", new Vector3(0, 0, -(FrontDepth + BackDepth) / 2));
        Anchor(anchors, "EnemyCenter", new Vector3(0, 0, (FrontDepth + BackDepth) / 2));
        Anchor(anchors, "MyLineCenter0", new Vector3(0, 0, -FrontDepth));
        Anchor(anchors, "EnemyLineCenter0", new Vector3(0, 0, FrontDepth));
        Anchor(anchors, "MyLineCenter1", new Vector3(0, 0, -BackDepth));
        Anchor(anchors, "EnemyLineCenter1", new Vector3(0, 0, BackDepth));
        for (int column = 0; column < 3; column++)
        {
            float x = (column - 1) * ColumnStep;
            Anchor(anchors, "MyColumnCenter" + column, new Vector3(x, 0, -(FrontDepth + BackDepth) / 2));
            Anchor(anchors, "EnemyColumnCenter" + column, new Vector3(x, 0, (FrontDepth + BackDepth) / 2));
        }
    }

    private static GameObject Anchor(GameObject parent, string name, Vector3 position)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        return go;
    }
}
