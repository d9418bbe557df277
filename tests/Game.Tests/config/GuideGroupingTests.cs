/*
 * Loads guide steps and story lines whose ids interleave, and checks the groups through GuideType
 * and Pos, which number the rows in file order. Init fills the groups; a further ReadData must add
 * to the lists already held, not replace them.
 */
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>Guide steps and story lines group by id in row order, an id that comes back later in the file included.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuideGroupingTests : StaticStateTest
{
    private static m.GuideConfig Step(int id, int type) => new() { ID = id, GuideType = type };

    private static m.GuideStoryConfig Line(int id, int pos) => new() { ID = id, Pos = pos, Text = "t" + pos };

    [Fact]
    public void RowsOfOneId_KeepFileOrder_WhenTheIdComesBackLater_AndAReloadAppends()
    {
        new MemoryResourceSource()
            .Put("GuideConfig", Step(4, 1), Step(4, 2), Step(9, 3), Step(4, 4), Step(7, 5), Step(9, 6))
            .Put("GuideStoryConfig", Line(2, 1), Line(3, 2), Line(2, 3))
            .Install();
        GuideConfigManager.Init();

        // Keys stand in order of first appearance: 4 and 9 return later in the file without
        // moving.
        Assert.Equal([4, 9, 7], GuideConfigManager.GuideDict.Keys);
        Assert.Equal([1, 2, 4], GuideConfigManager.GetGuideConfig(4).Select(s => s.GuideType));
        Assert.Equal([3, 6], GuideConfigManager.GetGuideConfig(9).Select(s => s.GuideType));
        Assert.Equal([1, 3], GuideConfigManager.GetStoryConfig(2).Select(s => s.Pos));
        List<GuideConfigManager.GUIDE_ITEM> held = GuideConfigManager.GetGuideConfig(4);

        GuideConfigManager.ReadData();

        // A caller that kept the list sees the reload, because the same instance grows from three
        // steps to six.
        Assert.Same(held, GuideConfigManager.GetGuideConfig(4));
        Assert.Equal([1, 2, 4, 1, 2, 4], held.Select(s => s.GuideType));
        Assert.Equal([4, 9, 7], GuideConfigManager.GuideDict.Keys);
        Assert.Equal([2, 3], GuideConfigManager.StoryDict.Keys);
    }
}
