/*
 * Checks templates, the objects built once by a registered function and then copied, and the
 * loading of resources by path and type. The constructor registers a template whose Row component
 * refers to its own tree in several ways, and the tests look at what becomes of those references,
 * of the Awake and Update calls and of the counters in each copy. Copies can also be made from
 * live objects, whose state at that moment goes with them.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Resources;

[Collection(StaticsCollection.Name)]
public sealed class TemplateTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private int builds;

    public TemplateTests()
    {
        // The row holds a child, itself, a list and a handler bound to itself. A copy that took
        // these over unchanged would still point into the template.
        Templates.Register("UIPrefab/UI/Row", () =>
        {
            builds++;
            var root = new GameObject("Row");
            root.Transform.LocalScale = new Vector3(2, 2, 2);
            var label = new GameObject("Label", root);
            var row = root.AddComponent<Row>();
            row.Label = label;
            row.Self = row;
            row.Values.Add(7);
            row.Clicked += row.OnClicked;
            return root;
        });
    }

    [Fact]
    public void Instantiate_MakesIndependentCopies_WithReferencesIntoTheCopy()
    {
        var list = new GameObject("List");

        var first = Templates.Instantiate("UIPrefab/UI/Row", list)!;
        var second = Templates.Instantiate("UIPrefab/UI/Row", list)!;

        // Two copies, one build: the function runs once and its result is reused.
        Assert.Equal(1, builds);
        var a = first.GetComponent<Row>()!;
        var b = second.GetComponent<Row>()!;
        Assert.Same(first.FindChild("Label"), a.Label);
        Assert.Same(a, a.Self);
        Assert.Equal(new Vector3(2, 2, 2), first.Transform.LocalScale);
        Assert.Equal([first, second], list.Children);
        a.Values.Add(8);
        Assert.Equal([7], b.Values);
        // The handler must have been bound anew to the copy. Still bound to the template's row, it
        // would leave a.Clicks at 0.
        a.Fire();
        Assert.Equal((1, 0), (a.Clicks, b.Clicks));
    }

    [Fact]
    public void Copy_IsAwokenAfterTheWholeTreeIsCopied_TemplateNever()
    {
        var copy = Templates.Instantiate("UIPrefab/UI/Row")!;
        var template = Engine.Resources.Load<GameObject>("UIPrefab/UI/Row")!;

        // The label is seen only if the fields were filled before Awake ran. On the template the
        // flag stays false because Awake is not called there.
        Assert.True(copy.GetComponent<Row>()!.LabelSeenInAwake);
        Assert.False(template.GetComponent<Row>()!.LabelSeenInAwake);
        Assert.True(template.IsTemplate);
        Assert.False(template.ActiveInHierarchy);
        // The template is also named "Row", so Find has to pass over it.
        Assert.Same(copy, GameObject.Find("Row"));
        host.RunFrame();
        Assert.Equal(0, template.GetComponent<Row>()!.Updates);
        Assert.Equal(1, copy.GetComponent<Row>()!.Updates);
    }

    [Fact]
    public void InstantiatingAnInactiveLiveObject_GivesAnInactiveCopyThatWakesOnActivation()
    {
        // Despite the variable's name this is a live copy: its Awake has run once before it is
        // switched off.
        var rowTemplate = Templates.Instantiate("UIPrefab/UI/Row")!;
        rowTemplate.SetActive(false);

        var copy = GameObject.Instantiate(rowTemplate);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(1, copy.GetComponent<Row>()!.Awakes); // copied count from the live original, not a new Awake

        copy.SetActive(true);
        // The 1 carried over from the source plus the copy's own first Awake.
        Assert.Equal(2, copy.GetComponent<Row>()!.Awakes);
    }

    [Fact]
    public void CopiedAnimation_KeepsItsClips_AndPlaysOnItsOwn()
    {
        Templates.Register("UIPrefab/UI/Box", () =>
        {
            var box = new GameObject("Box");
            box.AddComponent<Engine.Animation>().AddClip(new AnimationClip("CloseWindowAnimation", 0.1f));
            return box;
        });
        // Two copies of one template must share the clip list's contents but not the playing
        // state.
        var first = Templates.Instantiate("UIPrefab/UI/Box")!.GetComponent<Engine.Animation>()!;
        var second = Templates.Instantiate("UIPrefab/UI/Box")!.GetComponent<Engine.Animation>()!;

        Assert.True(first.Play("CloseWindowAnimation"));

        Assert.False(second.IsPlaying);
        Assert.True(second.HasClip("CloseWindowAnimation"));
    }

    [Fact]
    public void MissingPaths_GiveNull()
    {
        Assert.Null(Templates.Instantiate("UIPrefab/UI/Nothing"));
        Assert.Null(Engine.Resources.Load<GameObject>("UIPrefab/UI/Nothing"));
        Assert.Null(Engine.Resources.Load<TextAsset>("Config/ClientProto/Nothing"));
    }

    [Fact]
    public void Resources_LoadsRegisteredTextAndBytes_ByPathAndKind()
    {
        Engine.Resources.RegisterText("Config/version", "1.2");
        Engine.Resources.RegisterBytes("Config/ClientProto/ItemConfig", [1, 2, 3]);

        Assert.Equal("1.2", Engine.Resources.Load<TextAsset>("Config/version")!.Text);
        var bytes = Engine.Resources.Load<TextAsset>("Config/ClientProto/ItemConfig")!;
        Assert.Equal([1, 2, 3], bytes.Bytes);
        // Bytes hands out a new array on each read, so writing into it leaves the asset as it was.
        bytes.Bytes[0] = 9;
        Assert.Equal([1, 2, 3], bytes.Bytes);
        // The path is registered, but as text, so asking for another type finds nothing.
        Assert.Null(Engine.Resources.Load<AudioClip>("Config/version"));
    }

    /// <summary>
    /// Has one field for each sort of thing a copy must handle: references into the tree, a list,
    /// plain values and an event. The counters are ordinary fields and are therefore copied too.
    /// </summary>
    private sealed class Row : Component
    {
        public GameObject? Label;
        public Row? Self;
        public List<int> Values = [];
        public bool LabelSeenInAwake;
        public int Awakes;
        public int Updates;
        public int Clicks;

        public event Action? Clicked;

        public void Fire() => Clicked?.Invoke();

        public void OnClicked() => Clicks++;

        protected internal override void Awake()
        {
            Awakes++;
            LabelSeenInAwake = Label is not null;
        }

        protected internal override void Update() => Updates++;
    }
}
