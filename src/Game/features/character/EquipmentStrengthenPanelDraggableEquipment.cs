using Engine;
using Engine.UI;

/// <summary>
/// The swipe ring of the strengthen and awake screens: three such items, the middle one showing
/// the piece and its neighbours the previous and next worn piece. Dragging past a threshold
/// springs a neighbour into the middle and the screen of the current state redraws for it.
/// </summary>
public partial class EquipmentStrengthenPanelDraggableEquipment : Component, IPressHandler, IDragHandler
{
    public enum ChangeToType
    {
        Left = 0,
        Right = 1,
        ApparentlyMiddle = 2,
    }

    public const float startToShowLeftOrRight = 10.0f;
    public const float changeToLeftOrRightThreshold = 30.0f;
    public const float dragMaximumValue = 100.0f;
    public const float siblingStartPositionX = 700.0f;
    public const float springStrength = 20.0f;

    public EquipmentStrengthenPanelDraggableEquipment? leftChangableEquipment;
    public EquipmentStrengthenPanelDraggableEquipment? rightChangableEquipment;
    public UILabel? equipmentNameLabel;
    public GeneralEquipment? theGeneralEquipment;

    /// <summary>The piece this item shows.</summary>
    public C_Weapon? operatingEquipment;

    /// <summary>The item that stands in the middle once the current spring ends.</summary>
    public EquipmentStrengthenPanelDraggableEquipment? newOperatingEDDE;

    /// <summary>The item being dragged, one per process.</summary>
    public static EquipmentStrengthenPanelDraggableEquipment? operatingDraggableEquipment;

    private ChangeToType recentChangeToType = ChangeToType.ApparentlyMiddle;

    private readonly SwipeGesture gesture = new();

    public ChangeToType RecentChangeToType
    {
        get => recentChangeToType;
        set
        {
            if (recentChangeToType == value)
            {
                return;
            }
            recentChangeToType = value;
            leftChangableEquipment?.GameObject.SetActive(value == ChangeToType.Left);
            rightChangableEquipment?.GameObject.SetActive(value == ChangeToType.Right);
        }
    }

    internal static void ResetStatics() => operatingDraggableEquipment = null;

    /// <summary>Shows the piece here and its worn neighbours on the sides; with nothing worn both sides show the piece itself.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        Show(weapon);
        if (GameData.Instance.playerInfo.equippedWeaponList.Count == 0)
        {
            leftChangableEquipment?.Show(weapon);
            rightChangableEquipment?.Show(weapon);
            return;
        }
        leftChangableEquipment?.Show(HelperTools.GetLeftWeaponOfTargetWeaponType(weapon.equipmentType));
        rightChangableEquipment?.Show(HelperTools.GetRightWeaponOfTargetWeaponType(weapon.equipmentType));
    }

    private void Show(C_Weapon weapon)
    {
        operatingEquipment = weapon;
        if (equipmentNameLabel != null)
        {
            string name = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).name;
            equipmentNameLabel.Text = HelperTools.AssembleEquimentName(weapon.rank, name, weapon.awakeLevel);
        }
        theGeneralEquipment?.ApplyInfo(weapon);
    }

    /// <summary>Left of the middle past the start distance heads right, right of it heads left.</summary>
    private void FollowPosition()
    {
        float x = Transform.LocalPosition.X;
        RecentChangeToType = x < -startToShowLeftOrRight ? ChangeToType.Right
            : x > startToShowLeftOrRight ? ChangeToType.Left
            : ChangeToType.ApparentlyMiddle;
    }

    private void SetRingTouchable(bool on)
    {
        SwipeRing.SetTouchable(this, on);
        SwipeRing.SetTouchable(leftChangableEquipment, on);
        SwipeRing.SetTouchable(rightChangableEquipment, on);
    }
}
