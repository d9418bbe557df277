using Engine;
using Engine.UI;

/// <summary>
/// The guide templates "UIPrefab/GuideUI/" + name, one per step script, each carrying the
/// script of its name. A guide is a small tappable object whose first child is the hole the
/// highlight leaves open. Registered by the program at start-up; the list of step scripts
/// is in the guides folder, above the screens its steps press.
/// </summary>
public static partial class GuideTemplates
{
    public const string HoleName = "Hole";

    /// <summary>The guide's hint: the caption of the control it points at, filled when it is placed.</summary>
    public const string HintName = "Hint";

    private const int HoleSize = 120;

    private static void Add<T>()
        where T : Component, IClickHandler, new() =>
        Templates.Register(GameDefine.UIGuidePath + typeof(T).Name, Build<T>);

    private static GameObject Build<T>()
        where T : Component, IClickHandler, new()
    {
        var root = new GameObject(typeof(T).Name);
        UISprite hole = new GameObject(HoleName, root).AddComponent<UISprite>();
        hole.Width = HoleSize;
        hole.Height = HoleSize;
        new GameObject(HintName, root).AddComponent<UILabel>();
        root.AddComponent<T>();
        return root;
    }
}
