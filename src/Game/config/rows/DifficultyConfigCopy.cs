namespace m;

public partial class DifficultyConfig
{
    /// <summary>A copy of the values (undeclared fields not kept), for a client row that reads them after the load.</summary>
    internal DifficultyConfig CopyValues()
    {
        var copy = (DifficultyConfig)MemberwiseClone();
        copy.extensionObject = null;
        return copy;
    }
}
