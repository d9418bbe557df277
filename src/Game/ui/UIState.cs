/// <summary>
/// States of the main UI state machine. Only the values the message handlers test are listed
/// so far, with their fixed numbers; the UI layer adds the rest.
/// </summary>
public enum UIState
{
    MainState = 3,
    EquipmentListState = 5,
    EquipmentDetailState = 10,
    EquipmentListChangeEquipmentState = 11,
    EquipmentListRaiseEquipmentState = 13,
    RetinueDetailStateTop = 14,
    RetinueDetailStateNotTop = 15,
    RetinueRaiseState = 20,
    PackageState = 21,
    OnHookState = 38,
    GambleStoneState = 47,
    MysteryStoneBagState = 48,
    OverServerState = 69,
}
