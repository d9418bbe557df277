/// <summary>
/// A bundle being read and unpacked on a worker thread. The frame polls <see cref="IsDone"/>
/// (a routine yields until it is) and then takes <see cref="assetBundle"/>; nothing of the
/// worker's result is touched before that.
/// </summary>
public sealed class AssetBundleCreateRequest
{
    private readonly Task<(AssetBundle? Bundle, string? Problem)> work;

    internal AssetBundleCreateRequest(Task<(AssetBundle? Bundle, string? Problem)> work) => this.work = work;

    public bool IsDone => work.IsCompleted;

    /// <summary>The loaded bundle once done; null while loading, or when the file was missing or refused.</summary>
    public AssetBundle? assetBundle => work.IsCompleted ? work.Result.Bundle : null;

    /// <summary>Why the bundle was refused, once done; null when it loaded.</summary>
    public string? problem => work.IsCompleted ? work.Result.Problem : null;
}
