using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>The one-loop fill of a manager's table and list from a file's rows: repeats and skipped rows anywhere in the file.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LoadedRowsFillTests : StaticStateTest
{
    [Fact]
    public void RepeatsAndSkippedRowsMidFile_KeepFileOrderInTableAndList()
    {
        // Id 0 is left out by the maker; 3 repeats twice, the last row of it winning each time.
        new MemoryResourceSource().Put("ItemConfig",
            new m.ItemConfig { ID = 3, Name = "a" },
            new m.ItemConfig { ID = 0, Name = "skipped" },
            new m.ItemConfig { ID = 4, Name = "b" },
            new m.ItemConfig { ID = 3, Name = "c" },
            new m.ItemConfig { ID = 7, Name = "d" },
            new m.ItemConfig { ID = 3, Name = "e" },
            new m.ItemConfig { ID = 8, Name = "f" }).Install();
        using var cap = Log.Capture();

        ItemConfigManager.Init();

        Assert.Equal([4, 7, 3, 8], ItemConfigManager.itemConfigDic.Keys.ToArray());
        Assert.Equal(["b", "d", "e", "f"], ItemConfigManager.itemConfigList.Select(row => row.name));
        Assert.Equal(["b", "d", "e", "f"], ItemConfigManager.itemConfigDic.Values.Select(row => row.name));
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(line => line.StartsWith("ItemConfig repeats key 3", StringComparison.Ordinal)));
    }
}
