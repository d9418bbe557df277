/*
 * Pins down the static ordering helpers of EntourageDetailPanel, which need no fixture: the weight
 * of a relic attribute, the sort built on it and the order of the relic set rows.
 */
namespace Game.Tests.Features.Character.Retinue;

public sealed class RelicOrderTests
{
    /// <summary>
    /// Each weight is value × multiplies × a factor for the type: 100 × 1 × 0.43 = 43 for type 3,
    /// 10 × 2 × 0.43 = 8.6 for type 8, 30 × 1.5 = 45 for type 11.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 1, 43.0)]
    [InlineData(8, 10, 2, 8.6)]
    [InlineData(11, 30, 1, 45.0)]
    [InlineData(12, 40, 1, 30.0)]
    [InlineData(15, 7, 3, 42.0)]
    [InlineData(9, 5, 2, 10.0)]
    public void RelicAttributeWeight_ScalesValueTimesMultiplierByType(int type, int value, int multiplies, double weight) =>
        Assert.Equal(weight, EntourageDetailPanel.CalculateRelicAttributeValue(new C_RelicAttribute { type = type, value = value, multiplies = multiplies }), 9);

    [Fact]
    public void CompareRelicAttribute_HeavierFirst_EqualWeightsByType()
    {
        var list = new List<C_RelicAttribute>
        {
            new() { type = 3, value = 100, multiplies = 1 },
            new() { type = 11, value = 30, multiplies = 1 },
            new() { type = 10, value = 45, multiplies = 1 },
        };

        // Type 11 weighs 45 and type 3 weighs 43; type 10 starts last and must come out first.
        list.Sort(EntourageDetailPanel.CompareRelicAttribute);

        Assert.Equal([10, 11, 3], list.Select(a => a.type));
    }

    [Fact]
    public void RelicSetRows_MostRelicsFirst_TiesInDictionaryOrder()
    {
        var counts = new Dictionary<int, int> { [7] = 2, [3] = 4, [5] = 2, [1] = 1 };

        // Sets 7 and 5 both count 2, and 7 stays ahead because it was added first, not because of
        // its key.
        Assert.Equal([(3, 4), (7, 2), (5, 2), (1, 1)], EntourageDetailPanel.RelicSetRows(counts));
    }
}
