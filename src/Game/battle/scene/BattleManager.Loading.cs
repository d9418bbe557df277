using Engine;

public partial class BattleManager
{
    /// <summary>The single camera node of a boss-type scene; set by the single-node set-up, cleared by <see cref="Clear"/>.</summary>
    public CameraTrackNode? theCameraTrackNodeForBoss;

    /// <summary>Takes the scene's camera route; the camera work belongs to the battle scene.</summary>
    public void InitSceneSettingWithCameraTrack(GameObject levelConfig)
    {
    }

    /// <summary>Takes the scene's fixed camera node; the camera work belongs to the battle scene.</summary>
    public void InitSceneSettingWithSingleCameraNode(GameObject levelConfig)
    {
    }

    /// <summary>Shows the player's account values on the battle UI, then the account HUD's stage panel of the stage type.</summary>
    public void InitAccountInfo()
    {
        theAccountInfoHUD?.ApplyPlayerInfo(GameData.Instance.playerInfo, false);
        ApplyAccountStagePanel();
    }
}
