/// <summary>The scene loads the message handlers ask for; the loading belongs to the app shell.</summary>
public partial class LoadingManager
{
    /// <summary>Loads a battle scene for a normal stage.</summary>
    public void StartLoadBattleScene(string scene)
    {
    }

    /// <summary>Loads a battle scene for a stage boss.</summary>
    public void StartLoadBattleSceneForBoss(string scene)
    {
    }

    /// <summary>Loads a battle scene for a hard-mode boss.</summary>
    public void StartLoadBattleSceneForDModeBoss(string scene)
    {
    }

    /// <summary>Loads the main scene.</summary>
    public void StartLoadMainScene() => StartLoadMainScene(FadeToAfterLoadMainScene.None);

    /// <summary>Loads the main scene and opens the target screen afterwards.</summary>
    public void StartLoadMainScene(FadeToAfterLoadMainScene target)
    {
    }

    /// <summary>Returns to the start scene.</summary>
    public void BackToStartScene()
    {
    }
}
