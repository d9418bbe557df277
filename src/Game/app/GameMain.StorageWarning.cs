using Engine;

// A preference that cannot be written (a full or read-only disk) would be lost without a word:
// the first failed write shows the storage error box the update uses, once a run, on whichever
// screen has a box; the preferences keep retrying by themselves at the next change.
public partial class GameMain
{
    private bool storageWarningShown;

    private void StorageWarningUpdate()
    {
        if (storageWarningShown || PlayerPrefs.FailedWrites == 0)
        {
            return;
        }
        GeneralPopUpPanel? box = UIMain.Instance?.thePopUpPanel ?? UIStart.instance?.popUpPanel ?? UIStart_AssetBundle.sInstance?.popUpPanel;
        if (box == null)
        {
            // No screen with a box yet: the next frame looks again.
            return;
        }
        storageWarningShown = true;
        box.PopUpSingleBtnMessageBox("", UIStart_AssetBundle.LocalStorageErrorText);
    }
}
