/*
 * Runs the relic palace as a small state machine over three tabs. Assigning RecentState stores the
 * tab and calls ApplyState, which switches the three roots and their selected marks together.
 * Mining and package open at once on a click, while the shop waits for a server reply that arrives
 * through OnRelicShopResponse.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The relic palace: three tabs, statue mining, the relic package and the relic shop (store 5),
/// with the relic spirit held. Entering it always starts on statue mining.
/// </summary>
public partial class RelicPalacePanel : Component
{
    public const int RelicShopStoreID = 5;

    public enum RelicPalaceState
    {
        SCMining = 0,
        RelicPackage = 1,
        RelicShop = 2,
    }

    public RPPanelRelicSpiritMiningRoot? theSCMiningRoot;
    public RPPanelRelicPackageRoot? theRelicPackageRoot;
    public RPPanelRelicShopRoot? theRelicShopRoot;
    public GameObject? SCMinintSelectedMark;
    public GameObject? RelicPackageSelectedMark;
    public GameObject? RelicShopSelectedMark;
    public UILabel? theRelicSpiritNumLabel;
    public GameObject? descriptionPopUp;

    private RelicPalaceState _recentState;

    /// <summary>
    /// The setter does not compare with the old value, so clicking the tab already open applies it
    /// again and refills its content.
    /// </summary>
    public RelicPalaceState RecentState
    {
        get => _recentState;
        set
        {
            _recentState = value;
            ApplyState();
        }
    }

    public void ApplyInfo()
    {
        RecentState = RelicPalaceState.SCMining;
        RefreshRelicSpiritNum();
    }

    public void ApplyState()
    {
        bool mining = _recentState == RelicPalaceState.SCMining;
        bool package = _recentState == RelicPalaceState.RelicPackage;
        bool shop = _recentState == RelicPalaceState.RelicShop;
        theSCMiningRoot?.GameObject.SetActive(mining);
        SCMinintSelectedMark?.SetActive(mining);
        theRelicPackageRoot?.GameObject.SetActive(package);
        RelicPackageSelectedMark?.SetActive(package);
        theRelicShopRoot?.GameObject.SetActive(shop);
        RelicShopSelectedMark?.SetActive(shop);
        // The shop has no branch here because its content comes with the server reply, which
        // OnRelicShopResponse hands over after setting the state.
        if (mining)
        {
            theSCMiningRoot?.ApplyInfo();
        }
        else if (package)
        {
            theRelicPackageRoot?.ApplyInfo();
        }
    }

    /// <summary>
    /// Copies the held amount from the player data into the label. ApplyInfo calls it on entry but
    /// a tab switch does not, so code that changes the amount while the palace is open has to call
    /// it.
    /// </summary>
    public void RefreshRelicSpiritNum()
    {
        if (theRelicSpiritNumLabel != null)
        {
            theRelicSpiritNumLabel.Text = GameData.Instance.playerInfo.relicSpirit.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnSaintCrystalMiningBtnClicked() => RecentState = RelicPalaceState.SCMining;

    public void OnRelicPackageBtnClicked() => RecentState = RelicPalaceState.RelicPackage;

    /// <summary>
    /// Leaves the current tab in place and only sends the request; the tab changes when the reply
    /// arrives.
    /// </summary>
    public void OnRelicShopBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(RelicShopStoreID, true, 1);
    }

    /// <summary>
    /// The state is set first, so the shop root is already active when its goods are filled in.
    /// </summary>
    public void OnRelicShopResponse(C_SecretStoreRefreshResponse reply)
    {
        RecentState = RelicPalaceState.RelicShop;
        theRelicShopRoot?.ApplyInfo(reply);
    }

    public void OnReturnBtnClicked()
    {
        // Return goes back one level at a time: from the statue-change view to the main mining
        // view, and only from there, or from another tab, out of the palace.
        if (_recentState == RelicPalaceState.SCMining && theSCMiningRoot is { recentState: RPPanelRelicSpiritMiningRoot.SCMiningState.ChangeStatueState } mining)
        {
            mining.ShiftToMainRoot();
            return;
        }
        UIMain.Instance?.ReturnToLastUIState();
    }

    public void OnDescriptionBtnClicked() => descriptionPopUp?.SetActive(true);

    public void OnDescriptionPopUpCloseBtnClicked() => descriptionPopUp?.SetActive(false);

    public void ApplyRecentFilter() => theRelicPackageRoot?.ApplyRecentFilter();

    public void SimplyRefreshTargetInstID(int instID) => theRelicPackageRoot?.SimplyRefreshTargetInstID(instID);
}
