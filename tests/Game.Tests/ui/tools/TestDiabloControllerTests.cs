/*
 * Checks three model animations by running a headless host in 0.1 second frames and reading
 * transforms. The constructor hangs the model under a holder, because the attack scales the parent
 * while hit and idle turn the model itself. Each test picks a state through a SetTo method, runs
 * frames, then compares scale, state or rotation.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.UI.Tools;

[Collection(StaticsCollection.Name)]
public sealed class TestDiabloControllerTests : StaticStateTest
{
    private const float Step = 0.1f;

    private readonly HeadlessHost host = new(Step);
    private readonly GameObject holder = new("Holder");
    private readonly TestDiabloController model;

    public TestDiabloControllerTests()
    {
        model = new GameObject("Model", holder).AddComponent<TestDiabloController>();
    }

    private static void AssertRotation(Quaternion expected, Quaternion actual)
    {
        // q and -q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
    }

    private static Quaternion Euler(float x, float y, float z) => EulerAngles.ToQuaternion(new Vector3(x, y, z));

    /// <summary>
    /// Rounds before the cast, since a float quotient just under a whole number would lose a frame;
    /// 4 seconds give 40 frames.
    /// </summary>
    private void RunSeconds(float seconds) => host.RunFrames((int)MathF.Round(seconds / Step));

    [Theory]
    [InlineData(2f, 1.5f)]
    [InlineData(4f, 2f)]
    [InlineData(6f, 2f)]
    public void Attack_GrowsTheHolderFromOneToTwoWithinFourSeconds(float seconds, float scale)
    {
        model.SetToAttack();

        RunSeconds(seconds);

        // Growth is linear: after 2 of 4 seconds 1 + 2/4 = 1.5, and at 6 seconds the scale is
        // still held at 2.
        Assert.Equal(scale, holder.Transform.LocalScale.X, 0.001f);
        Assert.Equal(holder.Transform.LocalScale.X, holder.Transform.LocalScale.Z);
    }

    [Fact]
    public void Hit_TurnsFromMinus110ToMinus90InTwoSeconds_ThenRests()
    {
        model.SetToHit();

        RunSeconds(1f);
        // Half of the 20 degree turn is done: -110 + 10 = -100.
        AssertRotation(Euler(-100f, -180f, 0f), model.Transform.LocalRotation);

        host.RunUntil(() => model.currentDiabloState == EnemyState.Idle, 12);
        Assert.True(Time.ScaledTime >= 1.9f);
        Assert.Equal(2f, model.accumulatedTime);
        AssertRotation(Euler(-90f, -180f, 0f), model.Transform.LocalRotation);
    }

    [Fact]
    public void HitDuringAttack_IsIgnored_HitDuringHitStartsTheTurnAgain()
    {
        model.SetToAttack();
        RunSeconds(1f);
        model.SetToHit();
        Assert.Equal(EnemyState.Attack, model.currentDiabloState);
        Assert.NotEqual(1f, holder.Transform.LocalScale.X);

        model.SetToIdle();
        Assert.Equal(Vector3.One, holder.Transform.LocalScale);
        model.SetToHit();
        RunSeconds(1f);
        model.SetToHit();
        host.RunFrame();

        // One frame after the second hit the timer holds a single step, so the angle is -110 + 20
        // * 0.1 / 2 = -109.
        Assert.Equal(Step, model.accumulatedTime, 0.0001f);
        AssertRotation(Euler(-109f, -180f, 0f), model.Transform.LocalRotation);
    }

    [Fact]
    public void Idle_TurnsFiveDegreesAboutTheLocalThirdAxisEachFrame()
    {
        model.SetToIdle();

        host.RunFrames(18);

        // 18 frames of 5 degrees make a quarter turn; as the right-hand factor it acts about the
        // model's own axis.
        AssertRotation(Euler(-90f, -180f, 0f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f), model.Transform.LocalRotation);
    }
}
