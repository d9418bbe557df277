using System.Numerics;
using Engine;

/// <summary>
/// One physics step of the steering both soul swarms fly by: the speed rises to its cap, and a force
/// with a random jitter pulls the velocity toward the target.
/// </summary>
internal static class SoulSteering
{
    public static void Step(Transform self, Transform target, ref float speed, float maxSpeed, float speedUpFactor, float rand,
        ref Vector3 velocity, out Vector3 targetDirection, out Vector3 flyForce)
    {
        float step = Time.DeltaTime;
        if (speed < maxSpeed)
        {
            speed += step * speedUpFactor;
        }
        Vector3 toTarget = target.Position - self.Position;
        targetDirection = toTarget.LengthSquared() > 0f ? Vector3.Normalize(toTarget) * speed : Vector3.Zero;
        flyForce = targetDirection - velocity + new Vector3(EngineRandom.Range(-rand, rand), EngineRandom.Range(-rand, rand), EngineRandom.Range(-rand, rand));
        velocity += flyForce * step;
        self.LocalPosition += velocity * step;
    }
}
