/*
 * Checks scene changes, object destruction, lookup by name or path, and parenting, by driving a
 * headless host frame by frame. The constructor registers two scene builders, and a load runs one
 * of them to create recording objects. Those objects write lines such as "goes.OnDestroy" into the
 * shared calls list, from which tests read which lifecycle events ran and in what order. LoadScene
 * only requests the change, so a test runs a frame before it looks at the new scene. The small
 * components at the end supply a routine owner, a failing OnDestroy and an object that destroys
 * another during Update.
 */
using System.Collections;
using Testing;

namespace Engine.Tests.Scene;

/// <summary>
/// SceneRegistry, SceneManager and GameObject.Find are static, and xUnit runs the tests of one
/// collection one after another, so these tests do not change that state under each other.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SceneTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with an empty
    /// list.
    /// </summary>
    private readonly List<string> calls = [];

    public SceneTests()
    {
        SceneRegistry.Register("First", () =>
        {
            Recorder.On("stays", calls);
            Recorder.On("goes", calls);
        });
        SceneRegistry.Register("Second", () => Recorder.On("fresh", calls));
    }

    [Fact]
    public void SceneChange_KeepsSurvivingObjects_AndDestroysTheRest()
    {
        SceneManager.LoadScene("First");
        host.RunFrame();
        var stays = GameObject.Find("stays")!;
        // Only "stays" is marked. "goes" comes from the same scene without the mark, so the two
        // fates can be compared.
        GameObject.DontDestroyOnLoad(stays);
        var goes = GameObject.Find("goes")!;
        // Drops the events of the first load, so the asserts on calls see only what the change to
        // "Second" caused.
        calls.Clear();

        SceneManager.LoadScene("Second");
        host.RunFrame();

        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.True(goes.IsDestroyed);
        Assert.False(stays.IsDestroyed);
        // The builder of "Second" makes no object called "stays", so a hit must be the very
        // instance that crossed over.
        Assert.Same(stays, GameObject.Find("stays"));
        Assert.Null(GameObject.Find("goes"));
        Assert.Contains("goes.OnDestroy", calls);
        Assert.DoesNotContain("stays.OnDestroy", calls);
        Assert.Contains("fresh.Awake", calls);
    }

    [Fact]
    public void LoadSceneAsync_ReportsRisingProgress_ThenCompletesOnce()
    {
        var load = SceneManager.LoadSceneAsync("Second");
        var completions = 0;
        load.OnCompleted(_ => completions++);
        var progress = new List<float>();

        // The condition also takes the samples: each check adds one progress value, the last of
        // them in the check that finds the load done. That gives one value more than
        // AsyncLoadFrames.
        host.RunUntil(() =>
        {
            progress.Add(load.Progress);
            return load.IsDone;
        }, 10);

        Assert.Equal(SceneManager.AsyncLoadFrames + 1, progress.Count);
        // Order sorts ascending, so equality means that progress never fell; two equal neighbours
        // would still pass.
        Assert.Equal(progress.Order(), progress);
        // The last sample belongs to the finished load and is left out. All earlier ones must stay
        // below 1, so that a full bar means a finished load.
        Assert.All(progress.SkipLast(1), p => Assert.True(p < 1f));
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completions);
        Assert.Same(SceneManager.ActiveScene, load.Scene);
        Assert.NotNull(GameObject.Find("fresh"));
    }

    [Fact]
    public void RoutineOfSurvivingObject_CanWaitForAnAsyncLoad()
    {
        var keeper = new GameObject("keeper");
        // The load destroys objects that are not marked, so the object that owns the waiting
        // routine has to be marked before it starts.
        GameObject.DontDestroyOnLoad(keeper);
        var owner = keeper.AddComponent<Empty>();
        string? seen = null;
        owner.StartRoutine(LoadAndLook());

        host.RunUntil(() => seen is not null, 10);

        Assert.Equal("Second", seen);

        IEnumerator LoadAndLook()
        {
            // Yielding the load holds the routine until the new scene is active. If it resumed too
            // early, the next line would read the old scene's name.
            yield return SceneManager.LoadSceneAsync("Second");
            seen = SceneManager.ActiveScene.Name;
        }
    }

    [Fact]
    public void FaultyOnDestroy_DoesNotStopTheSceneChange_AndSurfacesAfterIt()
    {
        SceneManager.LoadScene("First");
        host.RunFrame();
        var goes = GameObject.Find("goes")!;
        goes.AddComponent<FaultyOnDestroy>();

        SceneManager.LoadScene("Second");
        using var log = Log.Capture();
        // Only the frame runs inside the lambda, so the request above must return normally. The
        // error from OnDestroy comes out of the frame wrapped in a FrameException.
        var ex = Assert.Throws<FrameException>(() => host.RunFrame());

        Assert.IsType<InvalidOperationException>(ex.InnerException);
        // These checks run after the throw and show that the change was carried through: the new
        // scene is active, the faulty object and its neighbour are gone, and the new object
        // exists.
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.True(goes.IsDestroyed);
        Assert.Null(GameObject.Find("stays"));
        Assert.NotNull(GameObject.Find("fresh"));
    }

    [Fact]
    public void LoadScene_WithUnknownName_FailsAtTheCaller()
    {
        // No frame is run, so the exception can only come from the call itself. Assert.Throws
        // accepts exactly ArgumentException, not a derived type.
        var ex = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", ex.Message);
    }

    [Fact]
    public void Destroy_IsDeferredToTheEndOfTheFrame()
    {
        var victim = Recorder.On("victim", calls);
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Target = victim.GameObject;
        // Killer writes into the same list as the victim's recorder, so their lines can be
        // compared by position.
        killer.Seen = calls;

        host.RunFrame();

        Assert.True(victim.GameObject.IsDestroyed);
        Assert.Equal(1, calls.Count(c => c == "victim.OnDestroy"));
        Assert.True(calls.IndexOf("victim still there") < calls.IndexOf("victim.OnDestroy"));
        Assert.Contains("victim.LateUpdate", calls); // it lived to the end of the frame
        Assert.DoesNotContain(SceneManager.ActiveScene.RootObjects, o => o.Name == "victim");
    }

    [Fact]
    public void DestroyImmediate_DestroysChildrenAndDetaches()
    {
        var parent = Recorder.On("parent", calls);
        var child = Recorder.On("child", calls, parent.GameObject);
        // Removes the events of creation, because the assert below compares the whole list.
        calls.Clear();

        GameObject.DestroyImmediate(parent.GameObject);

        Assert.True(child.GameObject.IsDestroyed);
        // The child is finished before its parent, and each object is disabled before it is
        // destroyed. No frame has run, so all four events happen inside the call.
        Assert.Equal(["child.OnDisable", "child.OnDestroy", "parent.OnDisable", "parent.OnDestroy"], calls);
        Assert.DoesNotContain(parent.GameObject, SceneManager.ActiveScene.RootObjects);
    }

    /// <summary>
    /// Each segment is looked up among the direct children of the object found so far. "a//b" still
    /// reaches "b", so an empty segment is passed over, while "a/x" fails at its second step and
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("a", "a")]
    [InlineData("a/b/c", "c")]
    [InlineData("a//b", "b")]
    [InlineData("a/x", null)]
    [InlineData("b", null)] // only direct children are matched at each step
    public void FindChild_FollowsSlashSeparatedPath(string path, string? expected)
    {
        var root = new GameObject("root");
        var a = new GameObject("a", root);
        var b = new GameObject("b", a);
        // "c" is switched off, so the "a/b/c" row also shows that FindChild returns inactive
        // objects.
        new GameObject("c", b).SetActive(false);

        Assert.Equal(expected, root.FindChild(path)?.Name);
    }

    [Fact]
    public void Find_SkipsInactiveObjects_AndTakesPathsFromARoot()
    {
        var root = new GameObject("UIRoot");
        var panel = new GameObject("Panel", root);
        _ = new GameObject("Button", panel);

        Assert.Same(panel, GameObject.Find("Panel"));
        Assert.NotNull(GameObject.Find("UIRoot/Panel/Button"));
        // Only Panel is switched off, but Button below it becomes inactive in the hierarchy too,
        // so Find misses both. FindChild still reaches Button through the inactive parent.
        panel.SetActive(false);
        Assert.Null(GameObject.Find("Button"));
        Assert.Null(GameObject.Find("UIRoot/Panel"));
        Assert.NotNull(root.FindChild("Panel/Button"));
    }

    [Fact]
    public void GetComponentsInChildren_WalksParentsFirst_AndSkipsInactiveUnlessAsked()
    {
        var root = new GameObject("root");
        var a = new GameObject("a", root);
        var b = new GameObject("b", a);
        var hidden = new GameObject("hidden", root);
        // The components are added in the order b, root, hidden, which differs from the expected
        // results, so the order found must come from the hierarchy.
        foreach (var go in new[] { b, root, hidden })
        {
            go.AddComponent<Empty>();
        }
        hidden.SetActive(false);

        Assert.Equal(["root", "b"], root.GetComponentsInChildren<Empty>().Select(c => c.Name));
        // "b" lies one level deeper than "hidden" yet comes first: the branch of "a" is walked to
        // its end before its sibling. Going level by level would give root, hidden, b.
        Assert.Equal(["root", "b", "hidden"], root.GetComponentsInChildren<Empty>(includeInactive: true).Select(c => c.Name));
        Assert.Same(b.GetComponent<Empty>(), a.GetComponentInChildren<Empty>());
        Assert.Null(a.GetComponent<Empty>());
    }

    [Fact]
    public void SetParent_RejectsCycles_AndMovesActivity()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent);
        // The child already hangs below the parent, so this move would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        var inactive = new GameObject("off");
        inactive.SetActive(false);
        // The child is never switched off itself; it becomes inactive through its new parent. The
        // move also takes it out of the old parent's children and changes its path.
        child.SetParent(inactive);

        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(0, parent.ChildCount);
        Assert.Equal("off/c", child.Path);
    }

    private sealed class Empty : Component;

    private sealed class FaultyOnDestroy : Component
    {
        protected internal override void OnDestroy() => throw new InvalidOperationException("faulty");
    }

    private sealed class Killer : Component
    {
        public GameObject? Target { get; set; }

        public List<string> Seen { get; set; } = [];

        /// <summary>
        /// Destroy is called first and the flag is read straight after, so the line is added only
        /// if the target outlives the call. A null target does not match the pattern and adds
        /// nothing.
        /// </summary>
        protected internal override void Update()
        {
            GameObject.Destroy(Target);
            if (Target is { IsDestroyed: false })
            {
                Seen.Add("victim still there");
            }
        }
    }
}
