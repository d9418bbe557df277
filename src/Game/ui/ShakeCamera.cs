using Engine;

/// <summary>
/// A short shake of the main camera's viewport. Each shake is its own component on the camera's
/// object; it steps the viewport at most <see cref="fps"/> times a second by an offset that decays
/// to nothing over the shake, then restores the full screen and removes itself.
/// </summary>
public class ShakeCamera : Component
{
    public bool createdOne;
    public float seconds;
    public int pixelDelta;

    /// <summary>Authoring switch: the next frame clears it and shakes with <see cref="seconds"/> and <see cref="pixelDelta"/>.</summary>
    public bool toSimulate;

    public float shakeTime;
    public float fps = 20f;
    public float frameTime;
    public float shakeDelta = 0.005f;
    public Camera? cam;
    public float targetShakeTime;

    private const float ShakeStepsPerSecond = 30f;

    /// <summary>Starts a shake of <paramref name="seconds"/> with offsets of up to <paramref name="pixelDelta"/> screen pixels.</summary>
    public static void AttachShakeCamera(float seconds, int pixelDelta)
    {
        Camera? camera = Camera.Main;
        if (camera == null)
        {
            Log.Warning("AttachShakeCamera without a main camera");
            return;
        }
        var shake = camera.GameObject.AddComponent<ShakeCamera>();
        shake.createdOne = true;
        shake.cam = camera;
        shake.shakeTime = seconds;
        shake.targetShakeTime = seconds;
        shake.fps = ShakeStepsPerSecond;
        int screenSide = Math.Max(Screen.Width, Screen.Height);
        shake.shakeDelta = screenSide > 0 ? (float)pixelDelta / screenSide : 0f;
    }

    protected override void Update()
    {
        if (createdOne && Step(Time.DeltaTime))
        {
            return;
        }
        if (toSimulate)
        {
            toSimulate = false;
            AttachShakeCamera(seconds, pixelDelta);
        }
    }

    /// <summary>One frame of the shake; true when the shake ended and the component is gone.</summary>
    private bool Step(float dt)
    {
        if (shakeTime > 0f)
        {
            shakeTime -= dt;
        }
        if (shakeTime <= 0f)
        {
            if (cam != null)
            {
                cam.Rect = ViewportRect.Full;
            }
            GameObject.Destroy(this);
            return true;
        }
        frameTime += dt;
        if (frameTime > 1f / fps)
        {
            frameTime = 0f;
            float reach = targetShakeTime > 0f ? shakeDelta * shakeTime / targetShakeTime : 0f;
            float x = reach * ((2f * EngineRandom.Value) - 1f);
            float y = reach * ((2f * EngineRandom.Value) - 1f);
            if (cam != null)
            {
                cam.Rect = new ViewportRect(x, y, 1f, 1f);
            }
        }
        return false;
    }
}
