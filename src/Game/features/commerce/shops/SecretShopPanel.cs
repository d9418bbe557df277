/*
 * Runs the shop screen with four store tabs over one goods list. A tab press selects the store
 * through RecentShopType and asks the server for its goods; a refresh button asks for new goods in
 * the selected store. The reply enters through ApplyInfo, which fills the list, the alert marks
 * and the balances and then selects the store the reply names. Purchases start in the rows
 * (SecretShopItemProp) and come back through OnServerConfirmed. Alert flags live in GameData, so
 * they outlast this panel's own state.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The refreshing shop: four server-side stores in tabs, at most six goods each, every good
/// bought once until the store is refreshed with a refresh stone or diamonds. The screen shows
/// what the replies say and checks only diamonds, VIP level and stock before it sends.
/// </summary>
public partial class SecretShopPanel : Component
{
    /// <summary>
    /// The numbers are the store ids of the protocol: SwitchTab and SendRefresh cast them to int
    /// for the request, and ApplyInfo casts the reply's storeID back. Renumbering a member would
    /// open another store.
    /// </summary>
    public enum SecretShopType
    {
        ArenaShop = 1,
        SecretShop = 2,
        DamageLadderShop = 3,
        DeathCoin = 4,
    }

    public const int RefreshStoneID = 22;
    /// <summary>
    /// This price and AwesomeRefreshPrice only decide whether the button may send; the request
    /// carries the kind of refresh and no price.
    /// </summary>
    public const int GoldRefreshPrice = 100;
    public const int AwesomeRefreshPrice = 200;
    /// <summary>
    /// The three refresh kinds, sent as the request's refreshType: 1 with a stone, 2 and 3 with
    /// diamonds.
    /// </summary>
    private const int StoneRefresh = 1;
    private const int GoldRefresh = 2;
    private const int AwesomeRefresh = 3;
    private const int SoulStoneID = 23;
    private const int DeathCoinID = 26;
    private const int DeathCoinFunctionID = C_FunctionUnlock.DeathMode;

    public SecretShopItemRoot? theSecretShopItemRoot;
    public UILabel? soulStone23NumLabel;
    public UILabel? theArenaTokenNumLabel;
    public UILabel? damageToeknNumLabel;
    public UILabel? deathCoin26NumLabel;
    public UILabel? refreshStone200003NumLabel;
    public UILabel? anotherRefreshStoneLabel;
    /// <summary>
    /// Stone count as of the last ShowCurrencies call. It starts at 0, so the stone button sends
    /// nothing until a reply has filled it.
    /// </summary>
    public double refreshStoneNumCache;
    public GameObject? deathCoinBtn;
    public GameObject? activatedTabBtn_SecretShop;
    public GameObject? activatedTabBtn_Arena;
    public GameObject? activatedTabBtn_DamageLadder;
    public GameObject? activatedTabBtn_DeathCoin;
    public SingleAlertMark? singleAlertMakr_SecretShop;
    public SingleAlertMark? singleAlertMakr_Arena;
    public SingleAlertMark? singleAlertMakr_DamageLadder;
    public SingleAlertMark? singleAlertMakr_DeathCoin;
    public GameObject? secretShopInfoRoot;
    public GameObject? arenaShopInfoRoot;
    public GameObject? ladderShopInfoRoot;
    public GameObject? deathCoinInfoRoot;
    public GameObject? anotherSecretShopInfoRoot;
    public GameObject? anotherArenaShopInfoRoot;
    public GameObject? anotherLadderShopInfoRoot;
    public GameObject? anotherDeathCoinInfoRoot;
    public GameObject? descriptionRoot;
    public GameObject? threeBtnTypeRoot;
    public GameObject? oneBtnTypeRoot;
    /// <summary>
    /// The initial value bypasses the property's setter, so no tab is highlighted and no alert
    /// cleared until RecentShopType is first assigned.
    /// </summary>
    private SecretShopType _recentShopType = SecretShopType.SecretShop;

    private static GameData Data => GameData.Instance;

    private static C_PlayerInfo Player => Data.playerInfo;

    /// <summary>The selected store; setting it highlights its tab, shows its roots and clears its alert.</summary>
    public SecretShopType RecentShopType
    {
        get => _recentShopType;
        set
        {
            _recentShopType = value;
            activatedTabBtn_SecretShop?.SetActive(value == SecretShopType.SecretShop);
            activatedTabBtn_Arena?.SetActive(value == SecretShopType.ArenaShop);
            activatedTabBtn_DamageLadder?.SetActive(value == SecretShopType.DamageLadderShop);
            activatedTabBtn_DeathCoin?.SetActive(value == SecretShopType.DeathCoin);
            // These four roots are switched off for every store; the "another" roots below are the
            // ones that follow the selection.
            secretShopInfoRoot?.SetActive(false);
            arenaShopInfoRoot?.SetActive(false);
            ladderShopInfoRoot?.SetActive(false);
            deathCoinInfoRoot?.SetActive(false);
            // The death coin store has its own button group; the other three stores share the one
            // with three buttons. Exactly one of the two groups is switched on.
            threeBtnTypeRoot?.SetActive(value != SecretShopType.DeathCoin);
            oneBtnTypeRoot?.SetActive(value == SecretShopType.DeathCoin);
            anotherSecretShopInfoRoot?.SetActive(value == SecretShopType.SecretShop);
            anotherArenaShopInfoRoot?.SetActive(value == SecretShopType.ArenaShop);
            anotherLadderShopInfoRoot?.SetActive(value == SecretShopType.DamageLadderShop);
            anotherDeathCoinInfoRoot?.SetActive(value == SecretShopType.DeathCoin);
            // Clears the flag in GameData only. The mark on the tab was drawn from that flag
            // earlier and follows at the next ApplyInfo.
            switch (value)
            {
                case SecretShopType.SecretShop: Data.refreshSecretAlert = false; break;
                case SecretShopType.ArenaShop: Data.refreshArenaAlert = false; break;
                case SecretShopType.DamageLadderShop: Data.refreshDamageAlert = false; break;
                case SecretShopType.DeathCoin: Data.refreshDeathCoinAlert = false; break;
            }
        }
    }

    /// <summary>
    /// The alert marks are drawn before the last line selects the store and clears its flag. If a
    /// reply for store 2 arrives with refreshSecretAlert still set, the mark shows until the next
    /// ApplyInfo; after a tab press the flag is already cleared by then.
    /// </summary>
    public void ApplyInfo(C_SecretStoreRefreshResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        deathCoinBtn?.SetActive(FunctionVersionManager.Instance.FunctionVersion > 1);
        theSecretShopItemRoot?.ApplyInfo(reply);
        singleAlertMakr_SecretShop?.ApplyInfo(Data.refreshSecretAlert);
        singleAlertMakr_Arena?.ApplyInfo(Data.refreshArenaAlert);
        singleAlertMakr_DamageLadder?.ApplyInfo(Data.refreshDamageAlert);
        // The death coin alert also needs the function unlocked, so that a player who can't open
        // the tab is not called to it.
        singleAlertMakr_DeathCoin?.ApplyInfo(Data.refreshDeathCoinAlert && Data.functionUnlock.targetFunctionIDIsUnlocked(DeathCoinFunctionID));
        ShowCurrencies();
        // The cast is not range-checked: an id outside 1 to 4 would leave all tabs without
        // highlight and show the three-button group.
        RecentShopType = (SecretShopType)reply.storeID;
    }

    /// <summary>
    /// ShowCurrencies reads the balances straight from the player's record, so that record has to
    /// be up to date before this is called.
    /// </summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        theSecretShopItemRoot?.OnServerConfirmed(reply);
        ShowCurrencies();
    }

    public void OnTabBtnSecretShopClicked() => SwitchTab(SecretShopType.SecretShop);

    public void OnTabBtnArenaClicked() => SwitchTab(SecretShopType.ArenaShop);

    public void OnTabBtnDamageLadderClicked() => SwitchTab(SecretShopType.DamageLadderShop);

    public void OnTabBtnDeathCoinClicked()
    {
        // The lock is checked before SwitchTab, so a locked store neither changes the tab nor
        // sends a request.
        if (HelperTools.CheckFunctionUnlocked(DeathCoinFunctionID))
        {
            SwitchTab(SecretShopType.DeathCoin);
        }
    }

    /// <summary>The stone refresh: without a stone only the log line, nothing sent.</summary>
    public void OnRefreshBtnClicked()
    {
        if (refreshStoneNumCache > 0)
        {
            SendRefresh(StoneRefresh);
            return;
        }
        Log.Error("refreshStoneNumCache = " + refreshStoneNumCache.ToString(CultureInfo.InvariantCulture));
    }

    public void OnGoldRefreshBtnClicked()
    {
        // A balance of exactly 100 is enough. With 60 diamonds the pop-up gets the missing 40.
        if (Player.Diamond < GoldRefreshPrice)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(GoldRefreshPrice - Player.Diamond);
            return;
        }
        SendRefresh(GoldRefresh);
    }

    public void OnAwesomeRefreshBtnClicked()
    {
        // The VIP test comes first, so a player at level 0 sees the VIP pop-up even when diamonds
        // are short too. The 1 passed on is the lowest level that gets through.
        if (Player.vipLevel == 0)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(1);
            return;
        }
        if (Player.Diamond < AwesomeRefreshPrice)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(AwesomeRefreshPrice - Player.Diamond);
            return;
        }
        SendRefresh(AwesomeRefresh);
    }

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionRoot?.SetActive(false);

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    // The tab changes at once; the old goods stay until the reply, which goes without the overlay.
    private void SwitchTab(SecretShopType store)
    {
        RecentShopType = store;
        // Sends isFirst as true, which sets opening a tab apart from a paid refresh in
        // SendRefresh. The kind is still StoneRefresh, but the stone count is not consulted here.
        NetSender.instance.SendSecretStoreRefresh((int)store, true, StoneRefresh);
    }

    /// <summary>
    /// Shared end of the three refresh buttons, each of which has done its own check. The store is
    /// the one selected now, so RecentShopType must match the goods on screen.
    /// </summary>
    private void SendRefresh(int kind)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh((int)RecentShopType, false, kind);
    }

    private void ShowCurrencies()
    {
        SetText(soulStone23NumLabel, Player.GetItemNum(SoulStoneID));
        SetText(theArenaTokenNumLabel, Player.arenaToken);
        SetText(damageToeknNumLabel, Player.damageToken);
        SetText(deathCoin26NumLabel, Player.GetItemNum(DeathCoinID));
        // The cache is updated even when both labels are missing, because OnRefreshBtnClicked
        // decides by it.
        refreshStoneNumCache = Player.GetItemNum(RefreshStoneID);
        // White while at least one stone is held, red at zero, which is also when the stone button
        // sends nothing.
        Color colour = refreshStoneNumCache > 0 ? new Color(1f, 1f, 1f, 1f) : new Color(1f, 0f, 0f, 1f);
        foreach (UILabel? label in new[] { refreshStone200003NumLabel, anotherRefreshStoneLabel })
        {
            if (label != null)
            {
                label.Text = refreshStoneNumCache.ToString(CultureInfo.InvariantCulture);
                label.Color = colour;
            }
        }
    }

    /// <summary>
    /// Takes a double so that item counts and token balances can share it; the invariant culture
    /// keeps digits and separators the same on all devices.
    /// </summary>
    private static void SetText(UILabel? label, double value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
