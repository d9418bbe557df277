namespace HeadlessClient;

/// <summary>
/// The headless client's own small table set, made in code with the game's table writer: the
/// texts, error codes, names and word filter the start scene uses. The project ships no real game
/// data; every other table reads as an empty table, so the start-up stays quiet.
/// </summary>
public static class ClientSampleTables
{
    public static void Install() => ConfigResources.Source = new Source(Create());

    public static Dictionary<string, byte[]> Create()
    {
        var tables = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        Put(tables, "ScriptConfig", Enum.GetValues<LSInfo>().Select(key => new m.ScriptConfig { ID = (int)key, Description = key.ToString() }));
        Put(tables, "ErrorCodeConfig", new[]
        {
            new m.ErrorCodeConfig { ErrorCode = 1, Description = "参数错误" },
            new m.ErrorCodeConfig { ErrorCode = 900, Description = "服务器维护中" },
        });
        Put(tables, "NameConfig", new[]
        {
            new m.NameConfig { Title = "勇敢的", MaleName = "亚瑟", FemaleName = "艾琳", FirstName = "王" },
            new m.NameConfig { Title = "暗影", MaleName = "凯恩", FemaleName = "莉莉", FirstName = "" },
        });
        Put(tables, "KeywordsFilterConfig", new[] { "badword" }.Select(word => new m.KeywordsFilterConfig { keyword = word }));
        Put(tables, "SymbolsConfig", new[] { " ", "*" }.Select(symbol => new m.SymbolsConfig { symbol = symbol }));
        return tables;
    }

    private static void Put<T>(Dictionary<string, byte[]> tables, string name, IEnumerable<T> rows) =>
        tables[ProtoBase.TableFolder + name] = TableFileWriter.Encode(rows);

    private sealed class Source(Dictionary<string, byte[]> files) : IConfigResourceSource
    {
        private static readonly byte[] EmptyTable = [];

        public byte[]? LoadBytes(string resourcePath) => files.TryGetValue(resourcePath, out byte[]? bytes) ? bytes : EmptyTable;
    }
}
