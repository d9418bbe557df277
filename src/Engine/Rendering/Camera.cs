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

    /// <summary>Drawing order among cameras: lower depth renders first, later ones draw over it.</summary>
    public float Depth { get; set; }

    /// <summary>True for a parallel projection that shows <see cref="OrthographicSize"/> units above and below its centre.</summary>
    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Where the camera renders instead of the screen, or null for the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The camera's rectangle in pixels of its target (the screen, or its target texture).</summary>
    public (float X, float Y, float Width, float Height) PixelRect
    {
        get
        {
            float w = TargetTexture?.Width ?? Screen.Width;
            float h = TargetTexture?.Height ?? Screen.Height;
            return (Rect.X * w, Rect.Y * h, Rect.Width * w, Rect.Height * h);
        }
    }

    /// <summary>Width over height of <see cref="PixelRect"/>; 1 for an empty one.</summary>
    public float PixelAspect
    {
        get
        {
            var (_, _, w, h) = PixelRect;
            return h > 0f && w > 0f ? w / h : 1f;
        }
    }

    /// <summary>
    /// The pixel of a world point: x and y from the bottom left of the camera's rectangle on the
    /// screen, z the distance in front of the camera (negative behind it). For a perspective
    /// camera a point in the camera's own plane maps to the rectangle's centre.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        Vector3 local = Vector3.Transform(position - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var (x0, y0, w, h) = PixelRect;
        float halfWidth = w / 2f;
        float halfHeight = h / 2f;
        float x;
        float y;
        if (Orthographic)
        {
            x = local.X / (OrthographicSize * PixelAspect);
            y = local.Y / OrthographicSize;
        }
        else
        {
            if (MathF.Abs(local.Z) < 1e-6f)
            {
                return new Vector3(x0 + halfWidth, y0 + halfHeight, local.Z);
            }
            float tanHalf = TanHalfFieldOfView;
            x = local.X / (local.Z * tanHalf * PixelAspect);
            y = local.Y / (local.Z * tanHalf);
        }
        return new Vector3(x0 + halfWidth + (x * halfWidth), y0 + halfHeight + (y * halfHeight), local.Z);
    }

    /// <summary>The world point at the pixel (x, y) of the screen and <c>z</c> units in front of the camera; the inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var (nx, ny) = Normalised(position);
        float z = position.Z;
        Vector3 local = Orthographic
            ? new Vector3(nx * OrthographicSize * PixelAspect, ny * OrthographicSize, z)
            : new Vector3(nx * z * TanHalfFieldOfView * PixelAspect, ny * z * TanHalfFieldOfView, z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through the screen pixel (x, y), for ray casts into the scene.</summary>
    public Ray ScreenPointToRay(Vector3 position)
    {
        var (nx, ny) = Normalised(position);
        var rotation = Transform.Rotation;
        if (Orthographic)
        {
            var origin = new Vector3(nx * OrthographicSize * PixelAspect, ny * OrthographicSize, NearClipPlane);
            return new Ray(Transform.Position + Vector3.Transform(origin, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        }
        var through = new Vector3(nx * TanHalfFieldOfView * PixelAspect, ny * TanHalfFieldOfView, 1f);
        return new Ray(Transform.Position + Vector3.Transform(through * NearClipPlane, rotation), Vector3.Transform(through, rotation));
    }

    public Ray ScreenPointToRay(Vector2 position) => ScreenPointToRay(new Vector3(position, 0f));

    /// <summary>A world point as a fraction of the camera's rectangle: (0, 0) bottom left, (1, 1) top right, z the distance.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var screen = WorldToScreenPoint(position);
        var (x0, y0, w, h) = PixelRect;
        return new Vector3(w > 0f ? (screen.X - x0) / w : 0f, h > 0f ? (screen.Y - y0) / h : 0f, screen.Z);
    }

    private float TanHalfFieldOfView => MathF.Tan(fieldOfView * MathF.PI / 360f);

    // The pixel as -1..1 across the camera's rectangle.
    private (float X, float Y) Normalised(Vector3 position)
    {
        var (x0, y0, w, h) = PixelRect;
        return (w > 0f ? ((position.X - x0) / w * 2f) - 1f : 0f, h > 0f ? ((position.Y - y0) / h * 2f) - 1f : 0f);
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

    private static RenderTexture? screenTarget;

    /// <summary>Enabled cameras in the order they became enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras => EnabledCameras;

    /// <summary>The cameras rendered at the end of the last frame, in the order they rendered.</summary>
    public static IReadOnlyList<Camera> LastRenderOrder => RenderStep.LastOrder;

    /// <summary>The texture standing for the screen, the last image effect's destination on a camera without a target; screen-sized.</summary>
    public static RenderTexture ScreenTarget
    {
        get
        {
            if (screenTarget is null || screenTarget.Width != Math.Max(1, Screen.Width) || screenTarget.Height != Math.Max(1, Screen.Height))
            {
                screenTarget = new RenderTexture(Screen.Width, Screen.Height) { Name = "Screen" };
            }
            return screenTarget;
        }
    }

    /// <summary>Frames this camera has rendered.</summary>
    public int RenderedFrames { get; internal set; }

    internal static List<Camera> EnabledInOrder => EnabledCameras;

    /// <summary>
    /// The renderers this camera would draw now, in drawing order: by the render queue of their
    /// first material (renderers without one at the default queue), then in scene order.
    /// </summary>
    public List<Renderer> GetDrawOrder()
    {
        var drawn = new List<Renderer>();
        foreach (var root in SceneManager.ActiveScene.RootObjects.Concat(SceneManager.SurvivingScene.RootObjects))
        {
            foreach (var renderer in root.GetComponentsInChildren<Renderer>())
            {
                if (renderer.Enabled && Draws(renderer.GameObject))
                {
                    drawn.Add(renderer);
                }
            }
        }
        // A stable sort, so equal queues keep the scene order.
        return [.. drawn.OrderBy(r => r.Material?.RenderQueue ?? Material.DefaultRenderQueue)];
    }

    internal static void Reset()
    {
        EnabledCameras.Clear();
        screenTarget = null;
        RenderStep.Reset();
    }
}
