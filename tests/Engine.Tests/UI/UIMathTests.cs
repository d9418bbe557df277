/*
 * Checks that spring motion does not depend on how time is cut into frames, using plain calls with
 * explicit time steps and no host.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIMathTests
{
    [Fact]
    public void SpringLerp_TwoHalfFrames_CoverWhatOneFullFrameDoes()
    {
        var half = UIMath.SpringLerp(0f, 100f, 13f, 1f / 60f);
        var twoHalves = UIMath.SpringLerp(half, 100f, 13f, 1f / 60f);

        Assert.Equal(UIMath.SpringLerp(0f, 100f, 13f, 1f / 30f), twoHalves, 3);
        // A time step of zero must leave the start value untouched.
        Assert.Equal(0f, UIMath.SpringLerp(13f, 0f));
    }

    [Fact]
    public void SpringDampen_FramesAddUpToTheGlideLength()
    {
        var velocity = new Vector3(0f, 120f, 0f);
        var travelled = Vector3.Zero;
        for (var i = 0; i < 600; i++)
        {
            // Each call returns that frame's movement and slows the velocity through the ref
            // argument, which the next call continues from.
            travelled += UIMath.SpringDampen(ref velocity, 9f, 1f / 30f);
        }

        Assert.Equal(120f, travelled.Y, 2);
        Assert.True(velocity.Length() < 0.001f);
    }
}
