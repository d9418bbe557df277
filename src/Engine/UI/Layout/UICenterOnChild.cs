using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Put on the object that holds a scroll view's rows: <see cref="CenterOn"/> springs the view so
/// that a row stands at the middle of the panel's window, along the axes the view moves on.
/// </summary>
public sealed class UICenterOnChild : Component
{
    /// <summary>Called when the spring has brought the row to the middle.</summary>
    public List<Action> OnFinished { get; } = [];

    public float SpringStrength { get; set; } = 8f;

    /// <summary>The row last centred on, or null.</summary>
    public GameObject? CenteredObject { get; private set; }

    public void CenterOn(GameObject row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var view = GameObject.GetComponentInParent<UIScrollView>()
            ?? throw new InvalidOperationException($"'{Name}' is not inside a scroll view.");
        var panel = view.Panel;
        CenteredObject = row;
        var at = UISpace.PositionIn(row, panel.GameObject);
        var centre = panel.FinalClipRegion.Center;
        var shift = new Vector3(
            view.CanMoveHorizontally ? centre.X - at.X : 0f,
            view.CanMoveVertically ? centre.Y - at.Y : 0f,
            0f);
        var spring = SpringPanel.Begin(panel.GameObject, panel.Transform.LocalPosition + shift, SpringStrength);
        spring.OnFinished.Clear();
        spring.OnFinished.Add(Finished);
    }

    private void Finished()
    {
        foreach (var handler in OnFinished.ToArray())
        {
            handler();
        }
    }
}
