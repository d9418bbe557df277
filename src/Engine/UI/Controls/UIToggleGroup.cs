namespace Engine.UI;

/// <summary>
/// Ties toggles together so that at most one is on, and, unless <see cref="AllowNone"/>, a tap
/// cannot turn the last one off. Toggles below this object join it; others join by setting
/// <see cref="UIToggle.Group"/>.
/// </summary>
public sealed class UIToggleGroup : Component
{
    /// <summary>Whether a tap may turn the one toggle that is on off.</summary>
    public bool AllowNone { get; set; }

    internal List<UIToggle> Members { get; } = [];

    /// <summary>Every toggle of the group, those below this object in hierarchy order, then the others that joined.</summary>
    public IReadOnlyList<UIToggle> Toggles
    {
        get
        {
            var found = GameObject.GetComponentsInChildren<UIToggle>(includeInactive: true)
                .Where(t => ReferenceEquals(t.Group, this))
                .ToList();
            foreach (var member in Members)
            {
                if (!member.IsDestroyed && !found.Contains(member))
                {
                    found.Add(member);
                }
            }
            return found;
        }
    }

    /// <summary>The toggle that is on, or null.</summary>
    public UIToggle? Current => Toggles.FirstOrDefault(t => t.Value);
}
