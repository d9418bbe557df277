/*
 * Checks a scrolling list that shows many entries with a small ring of reused lines. MakeList sets
 * up a vertical panel with a root and a prop template, ApplyInfo binds the entries, and RefreshUI
 * moves nodes for a given scroll line. RecordingProp notes what each cell was last given, and
 * LineOf turns a node's position back into a line number, so the tests can compare where a line
 * stands with what it shows.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class RingListTests : StaticStateTest
{
    private sealed class Entry(int n) : TreskoPropData
    {
        public readonly int N = n;
    }

    private sealed class RecordingProp : TreskoProp
    {
        /// <summary>
        /// -2 means never bound and -1 means bound without an entry, so an untouched cell can be
        /// told from a blanked one.
        /// </summary>
        public int Shown = -2;
        public int Binds;

        public override void ApplyInfo(TreskoPropData? data)
        {
            Binds++;
            Shown = data is Entry e ? e.N : -1;
        }
    }

    private static TreskoPropRoot MakeList(float panelHeight, int perLine = 4)
    {
        var panelObject = new GameObject("Panel");
        UIPanel panel = panelObject.AddComponent<UIPanel>();
        panel.BaseClipRegion = new ClipRegion(0f, 0f, 400f, panelHeight);
        panelObject.AddComponent<UIScrollView>().Movement = ScrollMovement.Vertical;
        var rootObject = new GameObject("Root", panelObject);
        TreskoPropRoot root = rootObject.AddComponent<TreskoPropRoot>();
        root.theUIPanel = panel;
        // The template is itself a RecordingProp under the root, so searches that include inactive
        // objects find it along with the ring's cells.
        root.propPrefab = new GameObject("Template", rootObject).AddComponent<RecordingProp>();
        root.cellWidth = 100;
        root.cellHeight = 120;
        root.oneLineLimitNum = perLine;
        return root;
    }

    private static TreskoPropData[] Entries(int count) => Enumerable.Range(0, count).Select(n => (TreskoPropData)new Entry(n)).ToArray();

    private static int LineOf(TreskoPropNode node) => (int)(-node.propList[0].Transform.LocalPosition.Y - 60) / 120;

    /// <summary>
    /// The span is the panel height over the cell height, rounded up: 500 / 120 gives 5, while 480
    /// / 120 is exactly 4. The ring adds three lines to it.
    /// </summary>
    [Theory]
    [InlineData(500f, 5, 8)]
    [InlineData(480f, 4, 7)]
    public void Ring_HoldsThePanelSpanPlusThreeLines(float height, int span, int nodes)
    {
        TreskoPropRoot root = MakeList(height);

        root.Init();
        // The second call must not build another ring; the counts below would double if it did.
        root.Init();

        Assert.Equal(span, root.panelSpan);
        Assert.Equal(nodes, root.nodeNum);
        Assert.Equal(nodes * 4, root.GameObject.GetComponentsInChildren<RecordingProp>(includeInactive: true).Count - 1);
        Assert.Same(root.firstNode, root.firstNode!.prevNode!.nextNode);
    }

    [Fact]
    public void Binding_LaysLinesFromTheTop_AndDocksTheBottomMarkerAtTheLastLine()
    {
        TreskoPropRoot root = MakeList(500f);

        root.ApplyInfo(Entries(25));

        Assert.Equal(6, root.maxOverlay);
        Assert.Equal(new Vector3(-50f, -(6.5f * 120f), 0f), root.bottomGO!.Transform.LocalPosition);
        Assert.Equal(new Vector3(-50f, 0f, 0f), root.topGO!.Transform.LocalPosition);
        RecordingProp[] line6 = root.firstNode!.prevNode!.prevNode!.propList.Cast<RecordingProp>().ToArray();
        Assert.Equal([24, -1, -1, -1], line6.Select(p => p.Shown));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void Scrolling_MovesOneNodePerLineCrossedBeyondTheSpare(int linesDown, int nodesMoved)
    {
        TreskoPropRoot root = MakeList(500f);
        root.ApplyInfo(Entries(60));
        TreskoPropNode top = root.firstNode!;

        root.RefreshUI(linesDown);

        int moved = 0;
        TreskoPropNode node = top;
        for (int i = 0; i < root.nodeNum; i++, node = node.nextNode!)
        {
            moved += LineOf(node) >= root.nodeNum ? 1 : 0;
        }
        Assert.Equal(nodesMoved, moved);
        if (nodesMoved == 1)
        {
            Assert.Equal(root.nodeNum, LineOf(top));
            Assert.Equal(root.nodeNum * 4, ((RecordingProp)top.propList[0]).Shown);
        }
    }

    [Fact]
    public void EmptyData_BindsNoneToEveryProp()
    {
        TreskoPropRoot root = MakeList(500f);

        root.ApplyInfo([]);

        Assert.Equal(-1, root.maxOverlay);
        // Cells that were never bound still hold -2, so they are filtered out before the check.
        Assert.All(root.GameObject.GetComponentsInChildren<RecordingProp>(includeInactive: true).Where(p => p.Binds > 0), p => Assert.Equal(-1, p.Shown));
    }
}
