/*
 * Handles the hero screen's taps and switches its root objects on and off. The navigation handlers
 * go through UIMain and do nothing while it has no instance; reborn, soul fixing and talents must
 * first pass an unlock check. The detail and equipment views replace each other on the right, and
 * each hint replaces the info root of its own side. OnPopUpListChanged calls the private root
 * setters whenever it draws a set, so a new set needs its own combination there.
 */
using Engine;

public partial class EquipmentHUD
{
    /// <summary>
    /// EquipmentHUDLayout assigns these roots; the handlers skip one that is still null.
    /// </summary>
    public GameObject? leftInfoRoot;
    public GameObject? dataRootNormal;
    public GameObject? dataRootPeak;
    public GameObject? dataRootHang;
    public GameObject? showRightDataInfoBtn;
    public GameObject? showRightEquipmentInfoBtn;
    public GameObject? rightInfoRoot;
    public GameObject? rightDataRoot;
    public GameObject? rightEquipmentRoot;
    public GameObject? leftHintRoot;
    public GameObject? rightHintRoot;
    public GameObject? rightHintForNormal;
    public GameObject? rightHintForPeak;
    public GameObject? rightHintForHang;

    public void OnEquipmentListBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.EquipmentListState);

    public void ReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void CloseBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    public void OnRebornBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.Reborn))
        {
            UIMain.Instance?.FadeToRebornPanel();
        }
    }

    public void OnFixSoulBtnClick()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.FixSoulByQuiven))
        {
            UIMain.Instance?.FadeToUIState(UIState.FixSoulState);
        }
    }

    public void OnTalentBtnClick()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.Talent))
        {
            UIMain.Instance?.FadeToTalentPanel();
        }
    }

    /// <summary>Right side shows the detail numbers.</summary>
    public void OnDetailInfoBtnClicked()
    {
        rightDataRoot?.SetActive(true);
        rightEquipmentRoot?.SetActive(false);
        // The button of the view now open is hidden, which leaves only the one leading to the
        // other view.
        showRightDataInfoBtn?.SetActive(false);
        showRightEquipmentInfoBtn?.SetActive(true);
    }

    /// <summary>Right side shows the equipment view.</summary>
    public void OnEquipmentInfoBtnClicked()
    {
        // OnPopUpListChanged also calls this for the general set, so a redraw of that set closes
        // an open detail view.
        rightDataRoot?.SetActive(false);
        rightEquipmentRoot?.SetActive(true);
        showRightDataInfoBtn?.SetActive(true);
        showRightEquipmentInfoBtn?.SetActive(false);
    }

    public void OnEquipmentResonanceBtnClicked() => theEquipmentResonancePopUp?.ApplyInfo();

    public void OnEquipmentStarMarkBtnClicked() => theEquipmentStarMarkPopUp?.ApplyInfo();

    public void ShowLeftHint() => SwapRoots(leftHintRoot, leftInfoRoot, true);

    public void HideLeftHint() => SwapRoots(leftHintRoot, leftInfoRoot, false);

    public void ShowRightHint() => SwapRoots(rightHintRoot, rightInfoRoot, true);

    public void HideRightHint() => SwapRoots(rightHintRoot, rightInfoRoot, false);

    /// <summary>
    /// Both roots are set from one flag in opposite senses, so hint and info never end up active
    /// together.
    /// </summary>
    private static void SwapRoots(GameObject? hint, GameObject? info, bool showHint)
    {
        hint?.SetActive(showHint);
        info?.SetActive(!showHint);
    }

    private void SetDataRoots(bool normal, bool peak, bool hang)
    {
        dataRootNormal?.SetActive(normal);
        dataRootPeak?.SetActive(peak);
        dataRootHang?.SetActive(hang);
    }

    /// <summary>
    /// The three texts lie under rightHintRoot, so this only picks which one ShowRightHint will
    /// reveal.
    /// </summary>
    private void SetRightHints(bool normal, bool peak, bool hang)
    {
        rightHintForNormal?.SetActive(normal);
        rightHintForPeak?.SetActive(peak);
        rightHintForHang?.SetActive(hang);
    }

    /// <summary>The extra sets have no detail numbers: equipment view only, no switch buttons.</summary>
    private void ShowExtraSetRightSide()
    {
        // The detail view may still be open from the general set; with both switch buttons hidden
        // the player could not leave it, so it is closed here.
        rightDataRoot?.SetActive(false);
        rightEquipmentRoot?.SetActive(true);
        showRightDataInfoBtn?.SetActive(false);
        showRightEquipmentInfoBtn?.SetActive(false);
    }
}
