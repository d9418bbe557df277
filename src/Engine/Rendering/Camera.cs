using System.Numerics;

namespace Engine;

/// <summary>
/// A view of the scene. Nothing is drawn here; the camera says which objects it would draw, by
/// their drawing layer, keeps the lens the game sets and projects world points to screen
/// pixels, so screens can place 2D things over 3D ones. It looks along its local +Z with +Y up
/// and +X to the right; screen pixels count from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Bit n set: objects on layer n are drawn. All layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>True when the object is active in its hierarchy and its layer is in <see cref="CullingMask"/>.</summary>
    public bool Draws(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.ActiveInHierarchy && (uint)target.Layer < 32 && (CullingMask & (1 << target.Layer)) != 0;
    }

    /// <summary>The mask of a camera that draws only <paramref name="layer"/>.</summary>
    public static int MaskOf(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        return 1 << layer;
    }

    /// <summary>The tag that marks the scene's main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    public const float DefaultFieldOfView = 60f;

    // Enabled cameras in the order they became enabled; read by Main without allocating.
    private static readonly List<Camera> EnabledCameras = [];

    private float fieldOfView = DefaultFieldOfView;

    /// <summary>Vertical field of view in degrees, kept between 0.00001 and 179 as a lens can be.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = float.IsNaN(value) ? DefaultFieldOfView : Math.Clamp(value, 1e-5f, 179f);
    }

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Where on the screen the camera draws; the whole screen by default.</summary>
    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>The first enabled camera on an active object tagged <see cref="MainCameraTag"/>; null when none.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in EnabledCameras)
            {
                if (camera.GameObject.Tag == MainCameraTag)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>Width over height of the screen; 1 on a screen without height.</summary>
    public static float Aspect => Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 1f;

    /// <summary>
    /// The screen pixel of a world point: x and y from the bottom left, z the distance in front of
    /// the camera (negative behind it). A point in the camera's own plane maps to the screen centre.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        Vector3 local = Vector3.Transform(position - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float halfWidth = Screen.Width / 2f;
        float halfHeight = Screen.Height / 2f;
        if (MathF.Abs(local.Z) < 1e-6f)
        {
            return new Vector3(halfWidth, halfHeight, local.Z);
        }
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        float x = local.X / (local.Z * tanHalf * Aspect);
        float y = local.Y / (local.Z * tanHalf);
        return new Vector3(halfWidth + (x * halfWidth), halfHeight + (y * halfHeight), local.Z);
    }

    protected internal override void OnEnable()
    {
        if (!EnabledCameras.Contains(this))
        {
            EnabledCameras.Add(this);
        }
    }

    protected internal override void OnDisable() => EnabledCameras.Remove(this);

    protected internal override void OnDestroy() => EnabledCameras.Remove(this);

    internal static void Reset() => EnabledCameras.Clear();
}
