namespace Engine;

public static partial class SceneManager
{
    /// <summary>Frames an asynchronous load takes before the switch; the host may change it.</summary>
    public const int DefaultAsyncLoadFrames = 3;

    private static readonly Queue<SceneLoad> Loads = new();
    private static int asyncLoadFrames = DefaultAsyncLoadFrames;

    /// <summary>Runs after a scene has been built and become active.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static int AsyncLoadFrames
    {
        get => asyncLoadFrames;
        set => asyncLoadFrames = value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A load takes at least one frame.");
    }

    /// <summary>True while a requested load has not completed.</summary>
    public static bool IsLoading => Loads.Count > 0;

    /// <summary>
    /// Replaces the current scene with <paramref name="name"/> at the end of this frame (of
    /// the next one when called between frames): every object not kept with
    /// <see cref="GameObject.DontDestroyOnLoad"/> is destroyed, then the scene is built.
    /// </summary>
    public static SceneLoad LoadScene(string name) => Request(name, frames: 0);

    /// <summary>Loads <paramref name="name"/> over <see cref="AsyncLoadFrames"/> frames, reporting progress, then switches as <see cref="LoadScene"/> does.</summary>
    public static SceneLoad LoadSceneAsync(string name) => Request(name, asyncLoadFrames);

    /// <summary>The scene-change step at the end of a frame: advances the oldest load and switches when it is due.</summary>
    internal static void StepLoading()
    {
        if (Loads.Count == 0)
        {
            return;
        }
        var load = Loads.Peek();
        if (!load.Tick())
        {
            return;
        }
        Loads.Dequeue();
        Switch(load);
    }

    private static SceneLoad Request(string name, int frames)
    {
        SceneRegistry.Get(name); // unknown names fail here, at the caller
        var load = new SceneLoad(name, frames);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// Destroys the old scene and builds the new one. A hook that throws on the way is
    /// rethrown at the end; the old scene is gone either way, and a failing builder leaves
    /// the load not done.
    /// </summary>
    private static void Switch(SceneLoad load)
    {
        var build = SceneRegistry.Get(load.SceneName);
        List<Exception>? failures = null;
        try
        {
            Destruction.Flush();
        }
        catch (Exception ex)
        {
            Failures.Add(ref failures, ex);
        }
        var next = new Scene(load.SceneName);
        foreach (var root in ActiveScene.Roots.ToArray())
        {
            try
            {
                GameObject.DestroyImmediate(root);
            }
            catch (Exception ex)
            {
                Failures.Add(ref failures, ex);
            }
        }
        active = next;
        Time.MarkLevelLoaded();
        TimeScaleOwner.ReleaseAll();
        using (Lifecycle.BeginBuild())
        {
            build(next);
        }
        Log.Info("Scene loaded: " + load.SceneName);
        load.Finish(next);
        SceneLoaded?.Invoke(next);
        Failures.ThrowIfAny(failures);
    }

    private static void ResetLoading()
    {
        Loads.Clear();
        asyncLoadFrames = DefaultAsyncLoadFrames;
        SceneLoaded = null;
    }
}
