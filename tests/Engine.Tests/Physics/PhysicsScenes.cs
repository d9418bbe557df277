/*
 * Builds the objects that the physics tests share and can step the simulation directly. Each
 * helper creates a new GameObject in the current world and returns the collider or body, from
 * which callers reach the object.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests: a floor, dice, balls.</summary>
internal static class PhysicsScenes
{
    public static BoxCollider Floor(float y = 0f, int layer = 0)
    {
        var go = new GameObject("Floor") { Layer = layer };
        // The box is 1 high, so its centre lies half a unit below the requested surface height y.
        go.Transform.Position = new Vector3(0f, y - 0.5f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(40f, 1f, 40f);
        return box;
    }

    public static Rigidbody Die(Vector3 at, Quaternion pose, float size = 1f)
    {
        var go = new GameObject("Die");
        go.Transform.Position = at;
        go.Transform.Rotation = pose;
        go.AddComponent<BoxCollider>().Size = new Vector3(size);
        return go.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// The collider keeps its default dimensions; callers cast the result when they need a member
    /// of T.
    /// </summary>
    public static Collider Static<T>(string name, Vector3 at, int layer = 0)
        where T : Collider, new()
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        return go.AddComponent<T>();
    }

    /// <summary>Runs <paramref name="steps"/> physics steps of the default length outside the frame loop.</summary>
    public static void Steps(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Engine.Physics.Simulate(Time.DefaultFixedDeltaTime);
        }
    }
}
