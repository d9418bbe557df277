using System.Numerics;
using Engine;

/// <summary>Spins its object at a constant rate about the object's own axes.</summary>
public class SelfRotate : Component
{
    /// <summary>Degrees per second about the local x, y and z axes.</summary>
    public float x;
    public float y;
    public float z;

    protected override void Update()
    {
        float toRadians = MathF.PI / 180f * Time.DeltaTime;
        Quaternion step = Quaternion.CreateFromYawPitchRoll(y * toRadians, x * toRadians, z * toRadians);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * step);
    }
}
