using Engine;
using Engine.UI;

/// <summary>
/// The piece on the equipment detail, on a swipe ring of three such widgets: the middle one
/// shows the piece, its neighbours the previous and next worn piece of the general set.
/// Dragging past a threshold springs a neighbour into the middle and the detail redraws for it.
/// </summary>
public partial class EquipmentDetailDraggableEquipment : Component, IPressHandler, IDragHandler
{
    public enum ChangeToType
    {
        Left = 0,
        Right = 1,
        ApparentlyMiddle = 2,
    }

    public EquipmentDetailDraggableEquipment? leftChangableEquipment;
    public EquipmentDetailDraggableEquipment? rightChangableEquipment;
    public UILabel? equipmentNameLabel;
    public GeneralEquipment? theGeneralEquipment;

    public const float startToShowLeftOrRight = 10.0f;
    public const float changeToLeftOrRightThreshold = 30.0f;
    public const float dragMaximumValue = 100.0f;
    public const float siblingStartPositionX = 700.0f;
    public const float springStrength = 20.0f;

    /// <summary>The widget being dragged.</summary>
    public static EquipmentDetailDraggableEquipment? operatingDraggableEquipment;

    /// <summary>The widget that becomes the middle one when its spring ends.</summary>
    public static EquipmentDetailDraggableEquipment? newOperatingEDDE;

    private ChangeToType _recentChangeToType = ChangeToType.ApparentlyMiddle;

    /// <summary>The weapon this widget shows.</summary>
    public C_Weapon? operatingEquipment;

    private readonly SwipeGesture gesture = new();

    public ChangeToType RecentChangeToType
    {
        get => _recentChangeToType;
        set
        {
            if (_recentChangeToType == value)
            {
                return;
            }
            _recentChangeToType = value;
            ApplyRecentChangeToType();
        }
    }

    internal static void ResetStatics()
    {
        operatingDraggableEquipment = null;
        newOperatingEDDE = null;
    }

    /// <summary>Shows the weapon here and its left and right worn neighbours on the side widgets.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        ApplyInfoImpl(weapon);
        if (GameData.Instance.playerInfo.equippedWeaponList.Count == 0)
        {
            leftChangableEquipment?.ApplyInfoImpl(weapon);
            rightChangableEquipment?.ApplyInfoImpl(weapon);
            return;
        }
        leftChangableEquipment?.ApplyInfoImpl(HelperTools.GetLeftWeaponOfTargetWeaponType(weapon.equipmentType));
        rightChangableEquipment?.ApplyInfoImpl(HelperTools.GetRightWeaponOfTargetWeaponType(weapon.equipmentType));
    }

    public void ApplyInfoImpl(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        operatingEquipment = weapon;
        if (equipmentNameLabel != null)
        {
            string name = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).name;
            equipmentNameLabel.Text = HelperTools.AssembleEquimentName(weapon.rank, name, weapon.awakeLevel);
        }
        theGeneralEquipment?.ApplyInfo(weapon);
    }

    /// <summary>Shows the left neighbour only while heading left, the right one only while heading right.</summary>
    public void ApplyRecentChangeToType()
    {
        leftChangableEquipment?.GameObject.SetActive(_recentChangeToType == ChangeToType.Left);
        rightChangableEquipment?.GameObject.SetActive(_recentChangeToType == ChangeToType.Right);
    }

    /// <summary>Left of the middle past the start distance heads right, right of it heads left.</summary>
    public void UpdateRecentChangeToTypeFormLocalPosition()
    {
        float x = Transform.LocalPosition.X;
        RecentChangeToType = x < -startToShowLeftOrRight ? ChangeToType.Right
            : x > startToShowLeftOrRight ? ChangeToType.Left
            : ChangeToType.ApparentlyMiddle;
    }

    public void DisableAllColliderBox() => SetRingTouchable(false);

    public void EnableAllColliderBox() => SetRingTouchable(true);

    private void SetRingTouchable(bool on)
    {
        SwipeRing.SetTouchable(this, on);
        SwipeRing.SetTouchable(leftChangableEquipment, on);
        SwipeRing.SetTouchable(rightChangableEquipment, on);
    }
}
