using Engine;

namespace Brask;

// The update run against the copy of the update folder shipped with the application, for the
// demonstration components: no list digest to check and no error handler.
public sealed partial class FileUpdateMgr
{
    /// <summary>Fetches and compares the shipped "ABundles/file.txt"; each listed file is read from that folder.</summary>
    public void Init_OnlyForTest(Action<float> paramCallBack)
    {
        string folder = Path.GetFullPath(Path.Combine(AssetBundleUtility.GetStreamingFileFolder(), AssetBundleUtility.fileFolderName));
        url = new Uri(folder + Path.DirectorySeparatorChar).AbsoluteUri;
        Log.Info("paramUrl = " + url);
        configFileMD5Cache = "";
        checkFinishHandler = paramCallBack;
        errorHandler = null;
        SetNewDic();
    }
}
