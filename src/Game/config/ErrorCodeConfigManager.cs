
/// <summary>The texts shown for the server's result codes; the server may replace rows at login.</summary>
public class ErrorCodeConfigManager : ProtoBase
{
    public static OrderedTable<int, ErrorCodeConfig> errorCodeConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("ErrorCodeConfig", (m.ErrorCodeConfig row) => row.ErrorCode, row => new ErrorCodeConfig(row), errorCodeConfigDic);
    }

    /// <summary>The text of the code; a missing code logs and yields "ErrorCode" followed by the code.</summary>
    public static string GetErrorCode(int errorCode)
    {
        if (errorCodeConfigDic.TryGetValue(errorCode, out ErrorCodeConfig? row))
        {
            return row.description;
        }
        ConfigMisses.Error("GetErrorCodeConfig failed errorCode = " + errorCode);
        return "ErrorCode" + errorCode;
    }

    public static void ReceiveNewData(IReadOnlyList<m.ErrorCodeConfig?>? errorCodeConfigs)
    {
        ConfigOverride.Merge("ErrorCodeConfig", errorCodeConfigs, row => row.ErrorCode, row => new ErrorCodeConfig(row), errorCodeConfigDic);
    }

    internal static void Reset() => errorCodeConfigDic = new();

    public class ErrorCodeConfig
    {
        public int errorCode;
        public string description = "";

        public ErrorCodeConfig()
        {
        }

        public ErrorCodeConfig(m.ErrorCodeConfig row)
        {
            errorCode = row.ErrorCode;
            description = row.Description ?? "";
        }
    }
}
