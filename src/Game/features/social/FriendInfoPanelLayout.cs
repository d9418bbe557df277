using Engine;
using static ScreenParts;

/// <summary>The frame of the FriendInfoPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class FriendInfoPanelLayout
{
    [ScreenLayout("SmallPanel/FriendInfoPanelForEquipment")]
    public static GameObject BuildForEquipment()
    {
        FriendInfoPanel panel = LoadedPanel<FriendInfoPanel>("FriendInfoPanelForEquipment", out GameObject root);
        Frame(panel.GameObject, UIState.FriendInfoForEquipmentHelperPlaceHolder, ReturnToLast);
        return root;
    }

    [ScreenLayout("SmallPanel/FriendInfoPanelForRetinue")]
    public static GameObject BuildForRetinue()
    {
        FriendInfoPanel panel = LoadedPanel<FriendInfoPanel>("FriendInfoPanelForRetinue", out GameObject root);
        Frame(panel.GameObject, UIState.FriendInfoForRetinueHelperPlaceHolder, ReturnToLast);
        return root;
    }
}
