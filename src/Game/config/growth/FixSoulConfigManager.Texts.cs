using System.Text;
using Engine;

public partial class FixSoulConfigManager
{
    /// <summary>Text keys of the attribute names, by the step's attribute code 0 to 13.</summary>
    private static readonly int[] AttributeNameKeys = [656, 107, 108, 109, 110, 111, 112, 113, 140, 115, 373, 374, 375, 376];

    /// <summary>The localised name of the step's attribute; a step id outside the table logs and yields "".</summary>
    public static string TransFixSoulType(int inputSoulID)
    {
        if (!IsStepInTable(inputSoulID))
        {
            ConfigMisses.Error("GetFixSoulType failed inputSoulID = " + inputSoulID);
            return "";
        }
        return AttributeName(GetFixSoulConfig(inputSoulID).attributeType);
    }

    /// <summary>The coloured gain text of a step; a step with a percentage shows the percentage line alone.</summary>
    public static string GetFixSoulAttributeByID(int inputSoulID)
    {
        if (!IsStepInTable(inputSoulID))
        {
            ConfigMisses.Error("GetFixSoulAttribute failed inputSoulID = " + inputSoulID);
            return "";
        }
        FixSoulConfig step = GetFixSoulConfig(inputSoulID);
        string lead = "[ffd995]" + LSCManager.GetLS(LSInfo.点亮后) + ": " + AttributeName(step.attributeType) + "+[-]";
        string text = "";
        if (step.attributeValue > 0)
        {
            text = lead + HelperTools.TranslateFloatToGString(step.attributeValue);
        }
        if (step.attributePercent < 1)
        {
            return text;
        }
        return lead + step.attributePercent + "%";
    }

    /// <summary>
    /// The special rewards (every sixth step) around the next step <paramref name="inputSoulID"/>:
    /// those already passed in gold, the coming one in grey. The colour tags are left open.
    /// </summary>
    public static string GetFixSoulSpecialReward(int inputSoulID)
    {
        Log.Info("GetFixSoulSpecialReward inputSoulID :" + inputSoulID);
        int stepCount = fixSoulConfigDic.Count;
        if (inputSoulID > stepCount)
        {
            ConfigMisses.Error("GetFixSoulAttribute failed inputSoulID = " + inputSoulID);
            return "";
        }
        var text = new StringBuilder();
        for (int k = 1; k < inputSoulID; k++)
        {
            if (k % 6 == 0)
            {
                AppendRewardLines(text, k, "[ffd995]");
            }
        }
        for (int k = Math.Max(inputSoulID, 1); k <= inputSoulID + 5 && k <= stepCount; k++)
        {
            if (k % 6 == 0)
            {
                AppendRewardLines(text, k, "[808080]");
            }
        }
        return text.ToString();
    }

    private static void AppendRewardLines(StringBuilder text, int stepID, string colour)
    {
        FixSoulConfig step = GetFixSoulConfig(stepID);
        string lead = colour + LSCManager.GetLS(LSInfo.补魂) + "Lv" + step.lv + "            " + AttributeName(step.attributeType) + "+";
        if (step.attributeValue > 0)
        {
            text.Append(lead).Append(step.attributeValue).Append('\n');
        }
        if (step.attributePercent > 0)
        {
            text.Append(lead).Append(step.attributePercent).Append("%\n");
        }
    }

    // Step ids below 1 are refused like those past the table.
    private static bool IsStepInTable(int stepID) => stepID >= 1 && stepID <= fixSoulConfigDic.Count;

    private static string AttributeName(int attributeType)
        => attributeType >= 0 && attributeType < AttributeNameKeys.Length
            ? LSCManager.GetLS((LSInfo)AttributeNameKeys[attributeType])
            : "";
}
