/*
 * Redraws the update screen's bar and labels each frame, taking the figures from whichever manager
 * RecentState selects. It never changes the state itself: the flow's callbacks do, and a state
 * without a case leaves the widgets as last set. The download speed relies on
 * RealTimeToStartDownLoadFile, which GetConfigFileFinished sets before it starts the update.
 */
using System.Globalization;
using Engine;

public partial class UIStart_AssetBundle
{
    private const float SpeedRefreshSeconds = 0.5f;
    private const float BytesPerMegabyte = 1_000_000f;

    protected override void Update()
    {
        switch (RecentState)
        {
            case ABState.MoveFilesFromSToP when localMgr != null:
                progressBar?.Set(localMgr.progress);
                SetText(progressLabel, "正在拷贝文件到数据目录中...");
                SetText(recentProgressingFileLabel, localMgr.movingFileName);
                break;
            case ABState.DownLoadResFile when mgr != null:
                ShowDownloadProgress(mgr);
                break;
            case ABState.Decompressing when mgr != null:
                Log.Debug("Update Decompressing progress = " + mgr.progress);
                progressBar?.Set(mgr.progress);
                SetText(progressLabel, (mgr.progress * 100f).ToString("F2", CultureInfo.InvariantCulture) + "%");
                SetText(recentProgressingFileLabel, "");
                SetText(downloadSpeedLabel, "");
                break;
        }
    }

    private void ShowDownloadProgress(Brask.FileUpdateMgr manager)
    {
        float done = (manager.finishedFileSize + manager.GetExtraDownloadingSize()) / BytesPerMegabyte;
        float total = manager.totalFileSize / BytesPerMegabyte;
        // A total of zero shows an empty bar instead of dividing by zero; the percentage below
        // keeps the same rule.
        progressBar?.Set(total > 0f ? done / total : 0f);
        string percent = (total > 0f ? done / total * 100f : 0f).ToString("F2", CultureInfo.InvariantCulture) + "%";
        if (total != 0f)
        {
            percent += string.Format(CultureInfo.InvariantCulture, "({0:F2}MB/{1:F2}MB)", done, total);
        }
        SetText(progressLabel, percent);
        SetText(recentProgressingFileLabel, manager.GetRecentProgressFileName());
        downloadSpeedUpdateAccumulatedTime += Time.DeltaTime;
        // Limits the speed label to one refresh per half second or so, while the bar and
        // percentage change each frame.
        if (downloadSpeedUpdateAccumulatedTime > SpeedRefreshSeconds)
        {
            downloadSpeedUpdateAccumulatedTime = 0f;
            float elapsed = Time.RealtimeSinceStartup - RealTimeToStartDownLoadFile;
            // Average since the download began, not the current rate: 30 MB done after 60 s gives
            // 30 * 1000 / 60 = "500.00KB/s".
            SetText(downloadSpeedLabel, elapsed > 0f ? (done * 1000f / elapsed).ToString("F2", CultureInfo.InvariantCulture) + "KB/s" : "");
        }
    }
}
