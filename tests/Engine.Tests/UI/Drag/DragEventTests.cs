/*
 * Checks the order of the events that a drag sends to the dragged object and to the places it
 * passes over. Place creates an object whose listener writes each event into the log, and UITouch
 * plays the finger: press, move, hover, release. Tests compare the whole log, so an extra or
 * missing event fails them too.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI.Drag;

[Collection(StaticsCollection.Name)]
public sealed class DragEventTests : StaticStateTest
{
    private readonly List<string> log = [];

    [Fact]
    public void DragAcrossTwoPlaces_StartsOverItself_MovesOutAndOver_EndsWithOutThenEnd_AndNoClick()
    {
        var a = Place("A");
        var b = Place("B");
        var c = Place("C");

        UITouch.Press(a);
        // Four units are not enough to start a drag; the next move of eight starts it, first over
        // the dragged object itself.
        UITouch.Drag(new Vector2(4f, 0f));
        Assert.DoesNotContain("A start", log);
        UITouch.Drag(new Vector2(8f, 0f));
        UITouch.DragOver(b);
        // Hovering the same place a second time must add no further "B over A".
        UITouch.DragOver(b);
        UITouch.DragOver(c);
        UITouch.Release();

        Assert.Equal(
            ["A start", "A over A", "A out A", "B over A", "B out A", "C over A", "C out A", "A end"],
            log);
    }

    [Fact]
    public void PressAndReleaseWithoutMoving_IsAClick_WithNoDragEvents()
    {
        var a = Place("A");

        UITouch.Tap(a);

        Assert.Equal(["A click"], log);
    }

    [Fact]
    public void DragOut_LeavesTheHoveredPlace_AndReleaseThenTellsOnlyTheDraggedOne()
    {
        var a = Place("A");
        var b = Place("B");

        UITouch.DragOnto(a, b, new Vector2(20f, 0f));
        // The first drag is completed only so that the second can show that nothing of the earlier
        // hover on B is left.
        log.Clear();
        UITouch.Press(a);
        UITouch.Drag(new Vector2(0f, 30f));
        // A gets its "out" here, so the release has no hovered place left to tell and adds only "A
        // end".
        UITouch.DragOut();
        UITouch.Release();

        Assert.Equal(["A start", "A over A", "A out A", "A end"], log);
        Assert.Null(UITouch.HoveredObject);
    }

    [Fact]
    public void EventTrigger_RunsItsDragOverList_InOrder()
    {
        var a = Place("A");
        var target = new GameObject("Target");
        // Target has no listener, so its three log lines can only come from the trigger's lists.
        var trigger = target.AddComponent<UIEventTrigger>();
        trigger.OnDragOver.Add(() => log.Add("first"));
        trigger.OnDragOver.Add(() => log.Add("second"));
        trigger.OnDragOut.Add(() => log.Add("gone"));
        log.Clear();

        UITouch.DragOnto(a, target, new Vector2(15f, 0f));

        Assert.Equal(["A start", "A over A", "A out A", "first", "second", "gone", "A end"], log);
    }

    private GameObject Place(string name)
    {
        var go = new GameObject(name);
        var listener = UIEventListener.Get(go);
        listener.OnDragStart = g => log.Add(g.Name + " start");
        // The first name is the place that gets the event and the second is the object being
        // dragged, as in "B over A".
        listener.OnDragOver = (g, dragged) => log.Add(g.Name + " over " + dragged.Name);
        listener.OnDragOut = (g, dragged) => log.Add(g.Name + " out " + dragged.Name);
        listener.OnDragEnd = g => log.Add(g.Name + " end");
        listener.OnClick = g => log.Add(g.Name + " click");
        return go;
    }
}
