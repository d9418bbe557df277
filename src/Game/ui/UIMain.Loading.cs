public partial class UIMain
{
    /// <summary>The effect-hide reasons of the main UI's buttons.</summary>
    public FxHideFlag theFxHideFlagManager = new();

    /// <summary>Initialises the main UI after a main-scene load and opens the target screen; the shell's set-up belongs to the UI layer.</summary>
    public void Init(FadeToAfterLoadMainScene targetPanel)
    {
    }

    /// <summary>
    /// Releases the main UI's memory before a gated battle load, reporting its first and last
    /// step to the scene loader. The release steps themselves belong to the UI layer.
    /// </summary>
    public void UnloadUIAtlas()
    {
        LoadingManager.Instance.UIMainStartUnload();
        LoadingManager.Instance.UIMainUnloadFinished();
    }
}
