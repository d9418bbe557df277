public partial class UIMain
{
    /// <summary>The item slots' atlases; absent until the main scene assigns them.</summary>
    public GeneralItemAtlasManager? theAtlasManager;
}
