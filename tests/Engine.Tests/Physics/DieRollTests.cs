/*
 * Throws the same die twice from a reset world, at time scales 99 and 4, and expects the same face
 * on top. Roll builds floor and die, applies the throw, runs the host for ten scaled seconds, then
 * casts a ray down onto the face layer and returns the name of the face it meets, or null.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Physics;

/// <summary>A die as the board game builds one: a body with a box and six thin face colliders on layer 12.</summary>
[Collection(StaticsCollection.Name)]
public sealed class DieRollTests : StaticStateTest
{
    private const int FaceLayer = 12;

    [Theory]
    [InlineData(0.1f, 0.2f, 0.3f, 1f, 0.5f, -0.7f)]
    [InlineData(2.0f, 1.0f, 0.5f, -2f, 0.3f, 1.5f)]
    [InlineData(3.0f, 0.4f, 2.2f, 0.2f, 1f, 0.1f)]
    public void ThrownDie_SettlesOnAFace_AndTheRayFromAboveFindsTheTopFace_TheSameAtBothSpeeds(float yaw, float pitch, float roll, float fx, float fy, float fz)
    {
        var first = Roll(new Vector3(yaw, pitch, roll), new Vector3(fx, fy, fz), timeScale: 99f);
        var second = Roll(new Vector3(yaw, pitch, roll), new Vector3(fx, fy, fz), timeScale: 4f);

        Assert.NotNull(first);
        Assert.Equal(first, second);
    }

    private static string? Roll(Vector3 pose, Vector3 impulse, float timeScale)
    {
        // Clears what the previous roll left in static state; otherwise the second throw would not
        // start from the same world.
        GameState.ResetAll();
        var host = new EngineHost(1f / 30f);
        PhysicsScenes.Floor();
        var die = NewDie();
        die.Transform.Position = new Vector3(0f, 1.5f, 0f);
        die.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(pose.X, pose.Y, pose.Z);
        var body = die.GetComponent<Rigidbody>()!;
        body.AddForce(impulse, ForceMode.Impulse);
        body.AngularVelocity = pose * 100f;
        using var lease = TimeScaleOwner.Acquire(timeScale);
        float start = Time.ScaledTime;
        // The wait is in scaled time: at scale 4 a frame adds 0.133 s, so about 75 frames pass,
        // well under the limit of 1000.
        host.RunUntil(() => Time.ScaledTime - start >= 10f, 1000);

        Assert.True(body.IsSleeping);
        var from = body.Transform.Position + new Vector3(0f, 2f, 0f);
        // The ray starts 2 above the centre and is 2 long, so it ends at the centre and cannot
        // reach the bottom face. The mask leaves out the die's own box, which is not on the face
        // layer.
        return Engine.Physics.Raycast(from, -Vector3.UnitY, out var hit, 2f, 1 << FaceLayer) ? hit.GameObject.Name : null;
    }

    private static GameObject NewDie()
    {
        var die = new GameObject("Dice");
        die.AddComponent<BoxCollider>().Size = new Vector3(0.6f);
        die.AddComponent<Rigidbody>();
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        for (int i = 0; i < normals.Length; i++)
        {
            var face = new GameObject("Face" + i, die) { Layer = FaceLayer };
            // Centred at 0.29 and 0.02 thick, a face ends at 0.30, flush with the 0.6 box.
            face.Transform.LocalPosition = normals[i] * 0.29f;
            var n = Vector3.Abs(normals[i]);
            // Thin along the normal and 0.5 wide across it: for UnitX the size is (0.02, 0.5,
            // 0.5).
            face.AddComponent<BoxCollider>().Size = (Vector3.One - n) * 0.5f + (n * 0.02f);
        }
        return die;
    }
}
