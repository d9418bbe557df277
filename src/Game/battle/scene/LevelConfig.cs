using Engine;

/// <summary>
/// The level description of a normal-stage or survivor-trial scene, on its "LevelConfig"
/// object: the scene's camera route, which the loader hands to the battle controller.
/// </summary>
public class LevelConfig : Component
{
    /// <summary>The scene's name, written by the loader when it sets the battle up.</summary>
    public string sceneName = "";

    public CameraTrackRoute? theCameraTrackRoute;
}

/// <summary>
/// The level description of a single-camera battle scene (bosses and the other modes), on
/// its "LevelConfigForBoss" or "LevelConfigForSkill" object: the one camera node.
/// </summary>
public class LevelConfigForBoss : Component
{
    public string sceneName = "";

    public CameraTrackNode? theCameraTrackNode;
}
