using Engine;

/// <summary>
/// The equipment list: every owned piece and the fragments a piece is composed from, by type.
/// From it the player opens a piece's detail, picks a piece for the enchant or alchemy screen,
/// wears a piece into a slot (the change list, a second copy in the main scene) or composes one.
/// </summary>
public partial class EquipmentListPanel : Component
{
    /// <summary>The alchemy pick needs a red piece: rank 22 and above.</summary>
    public const int AlchemyLeastRank = 22;
    private const int GeneralSet = 0;
    private const int HangUpSet = 1;
    private const int PeakSet = 2;

    public EquipmentListPanelEquipmentTypeSelectRootKai? theTypeSelectRootKai;
    public EquipmentListPanelSingleEquipmentPropRoot? theEquipmentPropRoot;
    public GameObject? equipmentShinBtn;
    public EquipmentListPanelShinPopUp? theShinPopUp;
    public bool isForChangingEquipment;

    public int recentShowingWeaponType;
    public int recentEquipmentSetType;
    public bool forEnchantPanelCache;
    public bool forAlchemyPanelCache;
    public bool hasInit;

    /// <summary>The entries of the last build, in row order.</summary>
    public List<EquipmentListPanelItemPropData> Entries { get; } = [];

    // The mode the rows were last built for: an entry in another mode rebuilds them.
    private bool builtForEnchant;
    private bool builtForAlchemy;

    /// <summary>Entry into states 5 to 7: the first builds for all types; later ones keep the rows unless the mode changed.</summary>
    public void ApplyInfo(C_PlayerInfo? info)
    {
        if (!hasInit)
        {
            hasInit = true;
            recentShowingWeaponType = 0;
            recentEquipmentSetType = GeneralSet;
            if (theTypeSelectRootKai != null)
            {
                theTypeSelectRootKai.Init();
                return;
            }
            ApplyInfo(info, 0, GeneralSet, forEnchantPanelCache, forAlchemyPanelCache);
            return;
        }
        if (builtForEnchant != forEnchantPanelCache || builtForAlchemy != forAlchemyPanelCache)
        {
            ApplyInfo(info, recentShowingWeaponType, recentEquipmentSetType, forEnchantPanelCache, forAlchemyPanelCache);
        }
    }

    public void ApplyInfo(C_PlayerInfo? info, int itemType, EquipmentHUD.EquipmentSetType setType) =>
        ApplyInfo(info, itemType, (int)setType, false, false);

    public void ApplyInfo(C_PlayerInfo? info, int itemType, int setType, bool forEnchantPanel, bool forAlchemyPanel)
    {
        equipmentShinBtn?.SetActive(FunctionVersionManager.Instance.HuiYinAvailable());
        recentShowingWeaponType = itemType;
        recentEquipmentSetType = setType;
        forEnchantPanelCache = forEnchantPanel;
        forAlchemyPanelCache = forAlchemyPanel;
        builtForEnchant = forEnchantPanel;
        builtForAlchemy = forAlchemyPanel;
        BuildEntries(info ?? GameData.Instance.playerInfo, itemType, forEnchantPanel, forAlchemyPanel);
        BuildRows();
    }

    /// <summary>Rebuilds for the shown type and set in the plain mode (after a compose).</summary>
    public void Refresh() => ApplyInfo(null, recentShowingWeaponType, recentEquipmentSetType, false, false);

    /// <summary>A type chosen on a type bar: the rows for it, in the current set and mode.</summary>
    public void SelectType(int itemType) => ApplyInfo(null, itemType, recentEquipmentSetType, forEnchantPanelCache, forAlchemyPanelCache);

    /// <summary>An owned piece tapped: worn, handed to the enchant or alchemy screen, or opened in its detail.</summary>
    public void OnSinglePropClicked(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        UIMain? main = UIMain.Instance;
        if (isForChangingEquipment)
        {
            Wear(weapon);
        }
        else if (forEnchantPanelCache)
        {
            main?.ReturnToLastUIState();
            main?.theEnchantPanel?.ApplyInfo(weapon);
            main?.theEnchantPanel?.SelectSlot(1);
        }
        else if (forAlchemyPanelCache)
        {
            if (weapon.rank < AlchemyLeastRank)
            {
                main?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.进阶到红色才能炼金));
                return;
            }
            main?.ReturnToLastUIState();
            main?.theAlchemyPanel?.ApplyEquipmentInfo(weapon);
        }
        else
        {
            main?.FadeToEquipmentDetailPanel(weapon, true);
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnEquipmentShinBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.HuiYin))
        {
            theShinPopUp?.PopUp();
        }
    }

    /// <summary>The request goes out even for a piece already worn: the server decides.</summary>
    private void Wear(C_Weapon weapon)
    {
        switch (recentEquipmentSetType)
        {
            case GeneralSet:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_WEAPON_EQUIP(weapon.ItemID);
                break;
            case HangUpSet or PeakSet:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendWeaponEquipExtra(recentEquipmentSetType, weapon.ItemID);
                break;
        }
    }

    private void BuildRows() => theEquipmentPropRoot?.ApplyInfo(Entries);
}
