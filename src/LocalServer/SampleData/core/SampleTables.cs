namespace SampleData;

/// <summary>
/// A small, consistent table set made in code: enough for start-up and a first stage (one rank,
/// one chapter of five small stages, their monsters, boss and difficulty rows, the first hundred
/// levels). The project ships no real game data; the texts (<see cref="SampleTexts"/>) and names are sample ones in the game's language.
/// </summary>
public static partial class SampleTables
{
    /// <summary>Table name to table file bytes.</summary>
    public static Dictionary<string, byte[]> Create()
    {
        var tables = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        AddTexts(tables);
        AddStages(tables);
        AddUnlocks(tables);
        AddAccess(tables);
        AddEnemies(tables);
        AddLevels(tables);
        AddNames(tables);
        AddGuides(tables);
        AddFilled(tables);
        AddEquipment(tables);
        AddEquipmentGrowth(tables);
        AddEquipmentBonus(tables);
        AddCommerce(tables);
        AddBlackMarket(tables);
        AddRelics(tables);
        AddTalents(tables);
        AddRealms(tables);
        AddSoul(tables);
        AddCompanionGrowth(tables);
        AddGuild(tables);
        AddMining(tables);
        AddDungeons(tables);
        AddRanked(tables);
        AddPlane(tables);
        AddSkillBattle(tables);
        AddBelief(tables);
        AddArena(tables);
        AddCommerceRows(tables);
        AddChooseOneGift(tables);
        AddFirstChargeGift(tables);
        AddStageItems(tables);
        // Last: it appends its rows to the item table the others have built.
        AddStones(tables);
        return tables;
    }

    /// <summary>Makes the sample set the packaged resources of the loader.</summary>
    public static MemoryResourceSource Install() => new MemoryResourceSource(Create()).Install();

    private static void Put<T>(Dictionary<string, byte[]> tables, string name, IEnumerable<T> rows) =>
        tables[name] = TableFileWriter.Encode(rows);

    private static void AddTexts(Dictionary<string, byte[]> tables)
    {
        Put(tables, "ScriptConfig", SampleTexts.All().Select(text => new m.ScriptConfig { ID = (int)text.Key, Description = text.Value }));
        // The number texts append unit row digits / 3 - 1 to a quotient in thousands (123,456 shows
        // 123.5 and row 1), so row 1 is the thousands.
        string[] units = ["K", "M", "B", "T", "aa", "bb", "cc"];
        Put(tables, "GStringUnitConfig", units.Select((unit, i) => new m.GStringUnitConfig { HalmID = i + 1, UnitNameString = unit }));
        Put(tables, "ErrorCodeConfig", new[]
        {
            new m.ErrorCodeConfig { ErrorCode = 1, Description = "参数错误" },
            new m.ErrorCodeConfig { ErrorCode = 2, Description = "钻石不足" },
            new m.ErrorCodeConfig { ErrorCode = 3, Description = "材料不足" },
            new m.ErrorCodeConfig { ErrorCode = 4, Description = "功能未开启" },
            new m.ErrorCodeConfig { ErrorCode = 5, Description = "已达上限" },
            new m.ErrorCodeConfig { ErrorCode = 6, Description = "退出公会后24小时内不能加入新的公会" },
            new m.ErrorCodeConfig { ErrorCode = 7, Description = "随从等级不足" },
            new m.ErrorCodeConfig { ErrorCode = 8, Description = "随从星级不足" },
            new m.ErrorCodeConfig { ErrorCode = 9, Description = "随从品阶不足" },
            new m.ErrorCodeConfig { ErrorCode = 10, Description = "会长离线未满三天，不能弹劾" },
            new m.ErrorCodeConfig { ErrorCode = 11, Description = "兑换码无效" },
            new m.ErrorCodeConfig { ErrorCode = 12, Description = "兑换码已使用" },
            new m.ErrorCodeConfig { ErrorCode = 13, Description = "尚未通关任何一层，无法扫荡" },
            new m.ErrorCodeConfig { ErrorCode = 14, Description = "代币不足" },
            new m.ErrorCodeConfig { ErrorCode = 15, Description = "挑战次数已满，无需购买" },
            new m.ErrorCodeConfig { ErrorCode = 900, Description = "服务器维护中" },
        });
        string[] tips = ["：升级装备能大幅提高秒伤。", "：随从上阵后会自动攻击敌人。", "：每天记得领取挂机收益。"];
        Put(tables, "TipsConfig", tips.Select((tip, i) => new m.TipsConfig { tipsID = i + 1, TipsString = tip, FunctionVersionNeeded = 0 }));
        Put(tables, "AptitudeStringConfig", new[]
        {
            new m.AptitudeStringConfig { AptitudeStartFrom = 0, TargetRarityID = 1, ApptitudeString = "普通", AnimationStartColor = "", AnimationEndColor = "" },
            new m.AptitudeStringConfig { AptitudeStartFrom = 100, TargetRarityID = 2, ApptitudeString = "优秀", AnimationStartColor = "", AnimationEndColor = "" },
            new m.AptitudeStringConfig { AptitudeStartFrom = 200, TargetRarityID = 3, ApptitudeString = "精良", AnimationStartColor = "FF8000", AnimationEndColor = "FFFF00" },
        });
        AddWordFilter(tables);
        Put(tables, "SymbolsConfig", new[] { ".", " ", "*" }.Select(symbol => new m.SymbolsConfig { symbol = symbol }));
    }
}
