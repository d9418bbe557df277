using System.Numerics;
using Engine;

/// <summary>
/// One physics step of the steering both soul swarms fly by: the speed rises to its cap, and a force
/// with a random jitter pulls the velocity toward the target.
/// </summary>
internal static class SoulSteering
{
    /// <summary>
    /// With a physics body the force goes to it as an acceleration and the world moves the soul;
    /// without one the soul integrates its own velocity the same way.
    /// </summary>
    public static void Step(Transform self, Transform target, Rigidbody? body, ref float speed, float maxSpeed, float speedUpFactor, float rand,
        ref Vector3 velocity, out Vector3 targetDirection, out Vector3 flyForce)
    {
        bool hasBody = body != null && !body.IsDestroyed;
        if (hasBody)
        {
            velocity = body!.Velocity;
        }
        float step = Time.DeltaTime;
        if (speed < maxSpeed)
        {
            speed += step * speedUpFactor;
        }
        Vector3 toTarget = target.Position - self.Position;
        targetDirection = toTarget.LengthSquared() > 0f ? Vector3.Normalize(toTarget) * speed : Vector3.Zero;
        flyForce = targetDirection - velocity + new Vector3(EngineRandom.Range(-rand, rand), EngineRandom.Range(-rand, rand), EngineRandom.Range(-rand, rand));
        if (hasBody)
        {
            body!.AddForce(flyForce, ForceMode.Acceleration);
            return;
        }
        velocity += flyForce * step;
        self.LocalPosition += velocity * step;
    }

    /// <summary>Reads the trail's fade time and sets the launch velocity, on the body where there is one.</summary>
    public static void Launch(Component soul, Vector3 velocity, out Rigidbody? body, ref TrailRenderer? trail, ref float trailTime)
    {
        trail ??= soul.GetComponent<TrailRenderer>();
        if (trail != null)
        {
            trailTime = trail.Time;
        }
        body = soul.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.Velocity = velocity;
        }
    }

    /// <summary>An arrived soul stops and leaves the physics world.</summary>
    public static void Land(Rigidbody? body)
    {
        if (body != null && !body.IsDestroyed)
        {
            body.IsKinematic = true;
            GameObject.Destroy(body);
        }
    }
}
