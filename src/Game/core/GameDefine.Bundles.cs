public static partial class GameDefine
{
    /// <summary>When true, table files are read from the persistent folder instead of the packaged resources. False in the shipped build.</summary>
    public static bool assetbundleMode = false;
}
