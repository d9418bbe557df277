using System.Globalization;
using System.Text.RegularExpressions;

public static partial class HelperTools
{
    // Any UTF-16 code unit D83C-DBFF or DC00-DFFF: true exactly for texts holding a character of U+10000 or above.
    private static readonly Regex UsualEmoji = new("[\\uD83C-\\uDBFF\\uDC00-\\uDFFF]+", RegexOptions.CultureInvariant);

    private static readonly string[] PeakGradesBeyondTen =
    [
        "不败帝王Ⅱ", "不败帝王Ⅲ", "不败帝王Ⅳ", "不败帝王Ⅴ", "巅峰王者", "巅峰王者Ⅱ", "巅峰王者Ⅲ", "巅峰王者Ⅳ", "巅峰王者Ⅴ",
    ];

    /// <summary>0 the word for all, 1 to 10 the equipment type names, any other code its digits.</summary>
    public static string GetEquipmentTypeName(int inputEquipmentTypeID)
    {
        if (inputEquipmentTypeID == 0)
        {
            return LSCManager.GetLS(LSInfo.全部);
        }
        return IsEquipmentType(inputEquipmentTypeID) ? EquipmentTypeText(inputEquipmentTypeID) : Text(inputEquipmentTypeID);
    }

    public static string TranslateEquipmentTypeToString(int inputEquipmentType)
    {
        return IsEquipmentType(inputEquipmentType) ? EquipmentTypeText(inputEquipmentType) : "inputEquipmentType = " + Text(inputEquipmentType);
    }

    /// <summary>Slots 1 to 5 are main (1 to 5), 6 to 10 auxiliary (1 to 5).</summary>
    public static string translateRetinueSlotNumToString(int inputRetinueSlotNum)
    {
        if (inputRetinueSlotNum >= 1 && inputRetinueSlotNum <= 5)
        {
            return LSCManager.GetLS(LSInfo.主力) + Text(inputRetinueSlotNum);
        }
        if (inputRetinueSlotNum >= 6 && inputRetinueSlotNum <= 10)
        {
            return LSCManager.GetLS(LSInfo.辅助) + Text(inputRetinueSlotNum - 5);
        }
        return "inputRetinueSlotNum = " + Text(inputRetinueSlotNum);
    }

    /// <summary>The four cave tools 1 to 4; any other value an empty text.</summary>
    public static string GetMysteryCaveToolItemName(int toolType)
    {
        return toolType >= 1 && toolType <= 4 ? LSCManager.GetLS((LSInfo)((int)LSInfo.万能钥匙 + toolType - 1)) : "";
    }

    public static string GetPeakGradeName(int grade)
    {
        if (grade >= 1 && grade <= 10)
        {
            return LSCManager.GetLS((LSInfo)((int)LSInfo.稚嫩灵木 + grade - 1));
        }
        return grade >= 11 && grade <= 19 ? PeakGradesBeyondTen[grade - 11] : "not found";
    }

    public static string GetPeak8AttributesName(int type)
    {
        if (type >= 1 && type <= 7)
        {
            return LSCManager.GetLS((LSInfo)((int)LSInfo.贯穿 + type - 1));
        }
        return type == 8 ? LSCManager.GetLS(LSInfo.速度) : "未知属性";
    }

    /// <summary>0 gives "1", −1 the full range "1-6", any other n "1-(n+1)".</summary>
    public static string TranslateRelicStarRangeNumToString(int inputStarNum)
    {
        return inputStarNum switch
        {
            0 => "1",
            -1 => "1-6",
            _ => "1-" + Text(inputStarNum + 1),
        };
    }

    public static string GetUpperClassChineseNumString(int inputValue) => Text(inputValue);

    /// <summary>The difficulty row's name; the code's digits when the row is missing.</summary>
    public static string GetLevelDifficultName(int inputRankID)
    {
        StageRankConfigManager.StageRankConfig row = StageRankConfigManager.GetStageRankConfig(inputRankID);
        return row.rankID < 1 ? Text(inputRankID) : row.name ?? "";
    }

    /// <summary>The difficulty row's icon; the code's digits when the row is missing.</summary>
    public static string GetLevelDifficultIcon(int inputRankID)
    {
        StageRankConfigManager.StageRankConfig row = StageRankConfigManager.GetStageRankConfig(inputRankID);
        return row.rankID < 1 ? Text(inputRankID) : row.icon ?? "";
    }

    /// <summary>True when the text holds any character outside the Basic Multilingual Plane.</summary>
    public static bool ContainsUsualEmoji(string? targetString)
    {
        return targetString != null && UsualEmoji.IsMatch(targetString);
    }

    private static bool IsEquipmentType(int code) => code >= 1 && code <= 10;

    private static string EquipmentTypeText(int code) => LSCManager.GetLS((LSInfo)((int)LSInfo.武器 + code - 1));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
