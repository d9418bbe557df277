using System.Numerics;
using Engine;

/// <summary>
/// A falling box of rain or snow that runs only while seen: it sinks at a steady speed and
/// jumps back up by twice its height once it leaves its band, so the fall never ends.
/// </summary>
public class RainOrSnowBox : Component
{
    public Transform? cachedTransform;
    public float cachedMinY;
    public float cachedAreaHeight;
    public float cachedFallingSpeed;

    protected override void Start()
    {
        cachedTransform = Transform;
        Enabled = false;
    }

    /// <summary>The engine's call when a camera starts to see the box.</summary>
    public void OnBecameVisible() => Enabled = true;

    /// <summary>The engine's call when no camera sees the box any more.</summary>
    public void OnBecameInvisible() => Enabled = false;

    protected override void Update()
    {
        Transform box = cachedTransform ?? Transform;
        Vector3 position = box.Position;
        position.Y -= cachedFallingSpeed * Time.DeltaTime;
        if (cachedMinY > position.Y + cachedAreaHeight)
        {
            position.Y += 2f * cachedAreaHeight;
        }
        box.Position = position;
    }
}
