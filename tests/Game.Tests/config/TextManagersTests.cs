/*
 * Loads the script table from memory and checks a text that is found and one that is missing. The
 * source must be set before LSCManager.Init reads it.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class TextManagersTests : StaticStateTest
{
    private sealed class MemorySource(Dictionary<string, byte[]> files) : IConfigResourceSource
    {
        /// <summary>
        /// An unknown path gives null instead of throwing.
        /// </summary>
        public byte[]? LoadBytes(string resourcePath) => files.TryGetValue(resourcePath, out byte[]? b) ? b : null;
    }

    [Fact]
    public void GetLS_ReturnsStoredText_AndLogsMiss()
    {
        var files = new Dictionary<string, byte[]>
        {
            ["Config/ClientProto/ScriptConfig"] = TableFileWriter.Encode(new[] { new m.ScriptConfig { ID = 3, Description = "提示!" } }),
        };
        ConfigResources.Source = new MemorySource(files);
        using var cap = Log.Capture();
        LSCManager.Init();

        Assert.Equal("提示!", LSCManager.GetLS(LSInfo.提示));
        // ID 1 has no row, so a fixed fallback text is returned and the miss is logged.
        Assert.Equal("未找到语言替换文本", LSCManager.GetLS(LSInfo.确定));
        Assert.Contains(cap.Entries, e => e.Text == "GetLS failed ID = 1");
    }
}
