public static partial class AppSettings
{
    /// <summary>A store channel's deployment value from its environment variable; empty when unset.</summary>
    public static string Setting(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
