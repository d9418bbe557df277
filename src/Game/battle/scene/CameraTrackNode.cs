using System.Numerics;
using Engine;

/// <summary>
/// One pose of the battle camera's route, laid out in the scene. Nodes and the main camera share
/// one parent space, so poses are copied as local position and rotation.
/// </summary>
public class CameraTrackNode : Component
{
    /// <summary>The object name the battle scenes give their camera.</summary>
    public const string MainCameraName = "Main Camera";

    public CameraTrackNode? nextCameraTrackNode;
    public bool stopWhenTweenToHere;
    public bool isBossPoint;
    public Transform? enemySpawnPoint;
    public float timeTackToNextNode = 3;

    // Authoring switches, turned on from the scene editor to lay out a route.
    public bool applyFromMainCamera;
    public bool applyToMainCamera;
    public bool realTimeUpdateToMainCamera;

    /// <summary>The camera this node drives; the scene's main camera when not wired.</summary>
    public Transform? mainCamera;

    public Transform? MainCamera => mainCamera is { IsDestroyed: false } ? mainCamera : mainCamera = FindMainCamera();

    /// <summary>The main camera's object: the one tagged as main, else the object named "Main Camera".</summary>
    public static Transform? FindMainCamera() => Camera.Main?.Transform ?? GameObject.Find(MainCameraName)?.Transform;

    /// <summary>The main camera's lens; null when the scene has none.</summary>
    public static Camera? FindMainCameraLens() => Camera.Main ?? GameObject.Find(MainCameraName)?.GetComponent<Camera>();

    public void SetToCamera()
    {
        if (MainCamera is not { } camera)
        {
            Log.Warning("CameraTrackNode no main camera name = " + Name);
            return;
        }
        camera.LocalPosition = Transform.LocalPosition;
        camera.LocalRotation = Transform.LocalRotation;
    }

    public Transform? GetEnemySpawnPoint() => enemySpawnPoint;

    protected override void Update()
    {
        if (!(applyFromMainCamera || applyToMainCamera || realTimeUpdateToMainCamera) || MainCamera is not { } camera)
        {
            return;
        }
        if (applyFromMainCamera)
        {
            applyFromMainCamera = false;
            Transform.LocalPosition = camera.LocalPosition;
            Transform.LocalRotation = camera.LocalRotation;
        }
        if (realTimeUpdateToMainCamera)
        {
            CopyPoseThroughEuler(camera);
        }
        else if (applyToMainCamera)
        {
            applyToMainCamera = false;
            CopyPoseThroughEuler(camera);
        }
    }

    // The editor works in Euler angles; the round trip keeps what the author sees.
    private void CopyPoseThroughEuler(Transform camera)
    {
        camera.LocalPosition = Transform.LocalPosition;
        Vector3 euler = ToEuler(Transform.LocalRotation);
        camera.LocalRotation = Quaternion.CreateFromYawPitchRoll(euler.Y, euler.X, euler.Z);
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        // Yaw (Y), pitch (X), roll (Z) in the order CreateFromYawPitchRoll composes them.
        float sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        float pitch = MathF.Abs(sinPitch) >= 1 ? MathF.CopySign(MathF.PI / 2, sinPitch) : MathF.Asin(sinPitch);
        float yaw = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(pitch, yaw, roll);
    }
}
