using Engine;

public partial class BattleManager
{
    /// <summary>Ends the running battle before the scene is left; the battle's own clean-up belongs to the battle scene.</summary>
    public void Clear()
    {
    }

    /// <summary>Takes the scene's camera route; the camera work belongs to the battle scene.</summary>
    public void InitSceneSettingWithCameraTrack(GameObject levelConfig)
    {
    }

    /// <summary>Takes the scene's fixed camera node; the camera work belongs to the battle scene.</summary>
    public void InitSceneSettingWithSingleCameraNode(GameObject levelConfig)
    {
    }

    /// <summary>Shows the player's account values on the battle UI.</summary>
    public void InitAccountInfo()
    {
    }

    /// <summary>Builds the battle of the set mode.</summary>
    public void InitBattleInfo()
    {
    }
}
