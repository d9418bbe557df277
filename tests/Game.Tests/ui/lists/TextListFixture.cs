using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Lists;

/// <summary>
/// A recycling text list as a screen's template lays it out: a scroll view whose clip region
/// is centred on its origin, and the grid at the region's top edge, so the list rests at
/// scroll position 0. Each row carries a label child and a drag forwarder.
/// </summary>
internal sealed class TextListFixture
{
    public readonly HeadlessHost Host;
    public readonly CustomScrollView View;
    public readonly CustomGrid Grid;
    public readonly UIPanel Panel;
    public readonly List<int> Finished = [];

    /// <summary>Builds the list in <paramref name="host"/>'s scene, or in a fresh host's (which resets every static).</summary>
    public TextListFixture(float panelHeight = 300f, int cellHeight = 60, Action<CustomScrollView>? configure = null, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        var root = new GameObject("UI Root");
        var template = new GameObject("RowTemplate");
        template.SetActive(false);
        template.AddComponent<Item>();
        template.AddComponent<CustomDragScrollView>();
        new GameObject("Label", template).AddComponent<UILabel>();

        var viewGo = new GameObject("ScrollView", root);
        viewGo.SetActive(false);
        Panel = viewGo.AddComponent<UIPanel>();
        Panel.Clipping = UIClipping.Clip;
        Panel.BaseClipRegion = new ClipRegion(0f, 0f, 300f, panelHeight);
        View = viewGo.AddComponent<CustomScrollView>();
        configure?.Invoke(View);
        View.onDragFinished = () => Finished.Add(Time.FrameCount);

        var gridGo = new GameObject("Grid", viewGo);
        gridGo.Transform.LocalPosition = new Vector3(0f, panelHeight / 2f, 0f);
        Grid = gridGo.AddComponent<CustomGrid>();
        Grid.Item = template;
        Grid.m_cellHeight = cellHeight;
        viewGo.SetActive(true);
    }

    public float Y => View.Transform.LocalPosition.Y;

    public void AddLines(int count)
    {
        int start = Grid.LineCount;
        for (int i = start; i < start + count; i++)
        {
            Grid.AddItem("Line " + i);
        }
    }

    /// <summary>Moves the content as a drag would, without a touch.</summary>
    public void ScrollTo(float y)
    {
        View.MoveRelative(new Vector3(0f, y - Y, 0f));
        Host.RunFrame();
    }

    /// <summary>Presses row 0, drags it by <paramref name="steps"/> moves of <paramref name="step"/> and, unless told not to, lets go.</summary>
    public void DragRow(Vector2 step, int steps, bool release = true)
    {
        UITouch.Press(Grid.m_cellList[0].GameObject);
        for (int i = 0; i < steps; i++)
        {
            UITouch.Drag(step);
        }
        if (release)
        {
            UITouch.Release();
        }
    }

    public SpringPanel? Spring => View.GetComponent<SpringPanel>();
}
