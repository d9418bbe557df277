/*
 * Draws 200 times from two generators with the same seed and checks that they agree.
 */
namespace Engine.Tests.Core;

public class SeededRandomTests
{
    [Fact]
    public void SameSeed_GivesSameDraws_AndRangesStayInBounds()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (var i = 0; i < 200; i++)
        {
            var x = a.Range(0, 100);
            Assert.Equal(x, b.Range(0, 100));
            // The upper bound is exclusive: Range(0, 100) gives at most 99.
            Assert.InRange(x, 0, 99);
            var f = a.Value;
            Assert.Equal(f, b.Value);
            Assert.InRange(f, 0f, 1f);
        }
        // An empty range returns its lower bound and does not throw.
        Assert.Equal(5, a.Range(5, 5));
    }
}
