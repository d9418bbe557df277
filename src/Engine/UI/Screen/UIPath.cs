using System.Globalization;

namespace Engine.UI;

/// <summary>
/// Names an object by the names from its scene root down, joined by '/'. Where siblings share
/// a name, the second and later take their number among them in brackets ("Row[1]"), so every
/// object has one path. Paths are looked up in the active scene, then among the objects that
/// survive scene changes.
/// </summary>
public static class UIPath
{
    public static string Of(GameObject go)
    {
        var segments = new List<string>();
        for (var current = go; current is not null; current = current.Parent)
        {
            segments.Add(Segment(current));
        }
        segments.Reverse();
        return string.Join('/', segments);
    }

    /// <summary>The object at <paramref name="path"/>, inactive ones included, or null.</summary>
    public static GameObject? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length == 0)
        {
            return null;
        }
        var found = Walk(SceneManager.ActiveScene.RootObjects, steps);
        return found ?? Walk(SceneManager.SurvivingScene.RootObjects, steps);
    }

    private static GameObject? Walk(IReadOnlyList<GameObject> roots, string[] steps)
    {
        var current = Pick(roots, steps[0]);
        for (var i = 1; i < steps.Length && current is not null; i++)
        {
            current = Pick(current.Children, steps[i]);
        }
        return current;
    }

    private static GameObject? Pick(IReadOnlyList<GameObject> candidates, string step)
    {
        var exact = candidates.FirstOrDefault(c => c.Name == step);
        if (exact is not null)
        {
            return exact;
        }
        var open = step.LastIndexOf('[');
        if (open <= 0 || !step.EndsWith(']')
            || !int.TryParse(step.AsSpan(open + 1, step.Length - open - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }
        var name = step[..open];
        return candidates.Where(c => c.Name == name).Skip(number).FirstOrDefault();
    }

    /// <summary>Writes <see cref="Of"/> into <paramref name="into"/>, building no string.</summary>
    internal static void AppendTo(TextBuffer into, GameObject go)
    {
        if (go.Parent is { } parent)
        {
            AppendTo(into, parent);
            into.Append('/');
        }
        var number = Number(go);
        into.Append(go.Name);
        if (number > 0)
        {
            into.Append('[').Append(number).Append(']');
        }
    }

    private static string Segment(GameObject go) => Segment(go.Name, Number(go));

    // How many earlier siblings share the object's name.
    private static int Number(GameObject go)
    {
        var siblings = go.Parent?.Children ?? go.Scene?.RootObjects ?? [];
        var number = 0;
        for (var i = 0; i < siblings.Count; i++)
        {
            var sibling = siblings[i];
            if (ReferenceEquals(sibling, go))
            {
                break;
            }
            if (sibling.Name == go.Name)
            {
                number++;
            }
        }
        return number;
    }

    /// <summary>The path step of the object named <paramref name="name"/> with <paramref name="number"/> earlier siblings of that name.</summary>
    internal static string Segment(string name, int number) =>
        number == 0 ? name : string.Create(CultureInfo.InvariantCulture, $"{name}[{number}]");
}
