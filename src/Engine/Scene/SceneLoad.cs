namespace Engine;

/// <summary>
/// A scene load in progress. A routine can yield it to wait for the end of the load.
/// <see cref="Progress"/> rises over the frames of the load and is 1 once
/// <see cref="IsDone"/>; the completion callbacks run right after the new scene is built.
/// </summary>
public sealed class SceneLoad : WaitInstruction
{
    private readonly List<Action<SceneLoad>> completed = [];

    internal SceneLoad(string sceneName, int frames)
    {
        SceneName = sceneName;
        FramesLeft = frames;
        TotalFrames = frames;
    }

    public string SceneName { get; }

    /// <summary>From 0 to 1; 1 once the scene is loaded.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The loaded scene, once done.</summary>
    public Scene? Scene { get; private set; }

    internal int FramesLeft { get; private set; }

    internal int TotalFrames { get; }

    /// <summary>Calls <paramref name="callback"/> when the load is done (at once when it already is).</summary>
    public void OnCompleted(Action<SceneLoad> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsDone)
        {
            callback(this);
        }
        else
        {
            completed.Add(callback);
        }
    }

    /// <summary>One frame of loading; true when the scene should be switched now.</summary>
    internal bool Tick()
    {
        if (FramesLeft > 0)
        {
            FramesLeft--;
            Progress = Math.Min(0.9f, 0.9f * (TotalFrames - FramesLeft) / TotalFrames);
        }
        return FramesLeft == 0;
    }

    internal void Finish(Scene scene)
    {
        Scene = scene;
        Progress = 1f;
        IsDone = true;
        var callbacks = completed.ToArray();
        completed.Clear();
        foreach (var callback in callbacks)
        {
            callback(this);
        }
    }
}
