/*
 * Tests GameMain.DisposeNewConfig, which lays a JSON document of table rows over the configuration
 * tables already loaded. The constructor installs and loads the sample tables, so a test starts
 * from known shipped rows, applies one or two documents and reads the managers back. Problems in a
 * document surface as error log lines rather than exceptions, which is why several tests capture
 * the log.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public sealed class NewConfigOverrideTests : StaticStateTest
{
    /// <summary>
    /// Install has to come before LoadAllTables, which fills the managers that the overrides are
    /// then applied to.
    /// </summary>
    public NewConfigOverrideTests()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    [Fact]
    public void ErrorCodeOnly_ReplacesAndAdds_OtherTablesStayAsShipped()
    {
        int monsters = MonsterConfigManager.monsterConfigDic.Count;

        GameMain.instance.DisposeNewConfig("""
            {"ErrorCodeConfig":[{"ErrorCode":2,"Description":"新的钻石不足"},{"ErrorCode":77,"Description":"added"}]}
            """);

        // Rows merge by key: code 2 is replaced, code 77 is added, and code 1, which the document
        // does not name, keeps its shipped text.
        Assert.Equal("新的钻石不足", ErrorCodeConfigManager.GetErrorCode(2));
        Assert.Equal("added", ErrorCodeConfigManager.GetErrorCode(77));
        Assert.Equal("参数错误", ErrorCodeConfigManager.GetErrorCode(1));
        Assert.Equal(monsters, MonsterConfigManager.monsterConfigDic.Count);
        Assert.Equal("骷髅兵", MonsterConfigManager.GetMonsterConfig(1001).name);
    }

    /// <summary>
    /// An empty object, an empty string and a null table all count as "nothing to override": no row
    /// changes and no error is logged.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("")]
    [InlineData("{\"ErrorCodeConfig\":null}")]
    public void EmptyDocuments_ChangeNoRow(string json)
    {
        using var cap = Log.Capture();
        int rows = ErrorCodeConfigManager.errorCodeConfigDic.Count;

        GameMain.instance.DisposeNewConfig(json);

        Assert.Equal(rows, ErrorCodeConfigManager.errorCodeConfigDic.Count);
        Assert.Empty(cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void CorrectlySpeltKeys_AreNotRead_OnlyTheWireSpellingsReachTheirTables()
    {
        // The misspelt keys are the ones the reader looks up, so correcting them in the code would
        // silently drop those tables. Rows 900 and 301 sit under the correct spelling and are
        // ignored; 901 and 302 arrive.
        GameMain.instance.DisposeNewConfig("""
            {"EquipmentConfig":[{"ID":900,"Name":"wrong key"}],"MosASkillConfig":[{"ID":301,"Name":"wrong key"}],
             "EquipmnetConfig":[{"ID":901,"Name":"wire key"}],"MosASkilConfig":[{"ID":302,"Name":"wire key"}]}
            """);

        Assert.False(EquipmentConfigManger.equipmentConfigDic.ContainsKey(900));
        Assert.Equal("wire key", EquipmentConfigManger.equipmentConfigDic[901].name);
        Assert.Equal("重击", MosASkillConfigManager.monsterActiveConfigDic[301].name);
        Assert.Equal("wire key", MosASkillConfigManager.monsterActiveConfigDic[302].name);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"ErrorCodeConfig\":[{\"ErrorCode\":2,\"Description\":\"x\"}")]
    public void MalformedDocument_IsLoggedAndSkipped(string json)
    {
        using var cap = Log.Capture();

        GameMain.instance.DisposeNewConfig(json);

        Assert.Equal("钻石不足", ErrorCodeConfigManager.GetErrorCode(2));
        Assert.Single(cap.Lines(LogLevel.Error), line => line.StartsWith("DisposeNewConfig:", StringComparison.Ordinal));
    }

    [Fact]
    public void RowThatDoesNotFit_IsSkipped_TheOtherRowsAndTablesApply()
    {
        using var cap = Log.Capture();

        // Three separate faults: a code that is not a number, a bare 5 where a row belongs, and a
        // table given as an object instead of an array. Each costs one error line, hence the count
        // of three below, and the good row for code 1 between them still applies.
        GameMain.instance.DisposeNewConfig("""
            {"ErrorCodeConfig":[{"ErrorCode":"two","Description":"bad"},{"ErrorCode":1,"Description":"good"},5],
             "TriggerConfig":{"TriggerID":1},
             "ProfixConfig":[{"ID":2,"Name":"new elite"}]}
            """);

        Assert.Equal("good", ErrorCodeConfigManager.GetErrorCode(1));
        Assert.Equal("钻石不足", ErrorCodeConfigManager.GetErrorCode(2));
        Assert.Equal("反击", TriggerConfigManager.GetTriggerConfig(1).triggerName);
        Assert.Equal("new elite", ProfixConfigManager.profixConfigDic[2].name);
        Assert.Equal(3, cap.Lines(LogLevel.Error).Count(line => line.StartsWith("DisposeNewConfig:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Managers_TakeTheirRowsInTheFixedOrder_NotInDocumentOrder()
    {
        using var cap = Log.Capture();

        // Each repeated key logs once, from the manager taking it: the logs show the call order.
        GameMain.instance.DisposeNewConfig("""
            {"ErrorCodeConfig":[{"ErrorCode":5,"Description":"a"},{"ErrorCode":5,"Description":"b"}],
             "AwakeBaseConfig":[],
             "MonsterConfig":[{"ID":7,"Name":"a"},{"ID":7,"Name":"b"}]}
            """);

        string[] repeats = [.. cap.Lines(LogLevel.Error).Where(line => line.Contains("repeats key", StringComparison.Ordinal))];
        Assert.Equal(2, repeats.Length);
        // MonsterConfig stands last in the document but is reported first, so the order comes from
        // the code. The empty AwakeBaseConfig adds no line.
        Assert.StartsWith("MonsterConfig", repeats[0], StringComparison.Ordinal);
        Assert.StartsWith("ErrorCodeConfig", repeats[1], StringComparison.Ordinal);
        // A repeated key is logged but not refused: the later row wins.
        Assert.Equal("b", ErrorCodeConfigManager.GetErrorCode(5));
        Assert.Equal("b", MonsterConfigManager.GetMonsterConfig(7).name);
    }

    [Fact]
    public void SecondLogin_AppliesOnTop_RowsItDoesNotNameKeepTheFirstOverride()
    {
        GameMain.instance.DisposeNewConfig("""{"ErrorCodeConfig":[{"ErrorCode":1,"Description":"first"},{"ErrorCode":2,"Description":"first"}]}""");
        // The second document names only code 2. Code 1 keeps "first" because overrides build on
        // the current rows and do not start again from the shipped ones.
        GameMain.instance.DisposeNewConfig("""{"ErrorCodeConfig":[{"ErrorCode":2,"Description":"second"}]}""");

        Assert.Equal("first", ErrorCodeConfigManager.GetErrorCode(1));
        Assert.Equal("second", ErrorCodeConfigManager.GetErrorCode(2));
    }
}
