/*
 * Checks that a ScreenReader which has read before gives the same result as one that has not.
 * Build makes one scene covering labels, buttons, a toggle, a list, an input and a layered pop-up,
 * and returns handles to the parts that Change later alters. The tests read once to fill the
 * reader's memory, alter the scene, then compare the next read with that of a new reader on the
 * same scene. Describe adds the item fields that the printed screen does not show, so both forms
 * are compared.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

/// <summary>
/// A reader compares each read with its last and keeps what reads the same: every change must
/// still read as a fresh reader reads it, and a screen with no change is the last read itself.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ScreenReaderReuseTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    public static TheoryData<string> Changes() =>
    [
        "label text", "label with two texts", "caption of two labels", "sprite word", "button disabled", "toggle",
        "object gone", "object came", "renamed", "same-named sibling", "cover", "cover moved", "list row", "input",
    ];

    /// <summary>
    /// Runs once for each name in Changes. A name needs a matching case in Change, since an
    /// unmatched one alters nothing and then fails the NotEqual check.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void ARead_AfterAChange_ReadsAsAFreshReader_AndAgainUnchanged_IsTheSameSnapshot(string change)
    {
        var screen = Build();
        var reader = new ScreenReader();
        var first = reader.ReadScreen();
        // Same compares references, so an equal but newly built snapshot would fail here.
        Assert.Same(first, reader.ReadScreen());

        Change(screen, change);
        var again = reader.ReadScreen();
        // A new reader has no earlier read to reuse, which makes its result the expected value. It
        // reads after the reused one, with the scene untouched in between.
        var fresh = new ScreenReader().ReadScreen();

        Assert.Equal(fresh.ToString(), again.ToString());
        Assert.Equal(Describe(fresh), Describe(again));
        // Proves that the change reached the output. Without it, a change no reader notices would
        // pass the two comparisons above.
        Assert.NotEqual(first.ToString() + Describe(first), again.ToString() + Describe(again));
        Assert.Same(again, reader.ReadScreen());
    }

    [Fact]
    public void ReadsThatEachChangeAFewTexts_OneAfterAnother_EachReadAsAFreshReader_ButtonsIncluded()
    {
        var o = Build();
        var reader = new ScreenReader();
        // The result is dropped; this read only gives the reader something to reuse in the first
        // round.
        reader.ReadScreen();

        // Runs 24 rounds. Gold changes in each, the lock text in every third and the toggle in
        // every fifth, so rounds 0 and 15 change all three while round 1 changes Gold alone. An
        // error carried over from an earlier read would show in a later round.
        for (var i = 0; i < 3 * 8; i++)
        {
            o.Gold.Text = (200 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (i % 3 == 0)
            {
                o.Lock.Text = "锁 " + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            if (i % 5 == 0)
            {
                o.Sound.Value = !o.Sound.Value;
            }
            var again = reader.ReadScreen();
            var fresh = new ScreenReader().ReadScreen();

            Assert.Equal(Describe(fresh), Describe(again));
            // Compares the numbered tappables separately, in order, because Describe covers Items
            // and not this list.
            Assert.Equal(fresh.Tappables.Select(t => t.Path + " " + t.Text + " " + t.Checked), again.Tappables.Select(t => t.Path + " " + t.Text + " " + t.Checked));
        }
    }

    private sealed record Objects(GameObject Root, UILabel Gold, UIButton Buy, UIToggle Sound, GameObject Box, UIPanel PopUp, GameObject Mask, GameObject Row, UILabel Lock, UIInputField Name);

    private static Objects Build()
    {
        // The word is registered up front, but no sprite is named "lock" until the "sprite word"
        // change, so the first read does not show it.
        SpriteWords.Register("lock", "锁");
        var root = new GameObject("UIRoot");
        var bar = new GameObject("Bar", root);
        var gold = UiObjects.Label(bar, "Gold", "100");
        UiObjects.Label(bar, "Diamonds", "5");
        var buy = UiObjects.Button(bar, "Buy", "买");
        UiObjects.Label(buy.GameObject, "Price", "10 金币");
        var sound = new GameObject("Sound", bar).AddComponent<UIToggle>();
        UiObjects.Label(sound.GameObject, "Label", "声音");
        var box = new GameObject("Box", root);
        UiObjects.Label(box, "Text", "box");
        // A list that takes taps as a whole reads its rows apart.
        var list = UiObjects.Button(root, "List", "").GameObject;
        list.AddComponent<UIGrid>();
        var row = new GameObject("Row", list);
        UiObjects.Label(row, "Name", "剑");
        // Shares the name Row with its sibling on purpose, so the two paths differ only by index.
        var other = new GameObject("Row", list);
        UiObjects.Label(other, "Name", "盾");
        UiObjects.Button(row, "Use", "用");
        var locked = UiObjects.Button(root, "Locked", "关卡");
        locked.GameObject.AddComponent<UISprite>();
        var lockLabel = UiObjects.Label(locked.GameObject, "Lock", "未开启");
        var name = new GameObject("Name", root).AddComponent<UIInputField>();
        var popUp = UiObjects.Panel(root, "PopUp");
        popUp.Depth = 91;
        var mask = new GameObject("Mask", popUp.GameObject);
        // The mask starts without a hit area and below the Ok sprite's depth of 5; the cover cases
        // add the hit area.
        mask.AddComponent<UISprite>().Depth = 0;
        UiObjects.Button(popUp.GameObject, "Ok", "OK").GameObject.GetComponent<UISprite>()!.Depth = 5;
        return new Objects(root, gold, buy, sound, box, popUp, mask, row, lockLabel, name);
    }

    /// <summary>
    /// Applies one named change to the built scene. The cases alter different kinds of state: text,
    /// sprite, enabled flag, components, names, activity and child order.
    /// </summary>
    private static void Change(Objects o, string change)
    {
        switch (change)
        {
            case "label text":
                // The colour tags are markup and do not read, so the label goes from 100 to 120.
                o.Gold.Text = "[FFFF00]120[-]";
                break;
            case "label with two texts":
                o.Gold.GameObject.AddComponent<UILabel>().Text = "金币";
                break;
            case "caption of two labels":
                UiObjects.Label(o.Buy.GameObject, "Off", "-50%");
                break;
            case "sprite word":
                // The lock label's parent is the Locked button's object, which carries the sprite.
                o.Lock.GameObject.Parent!.GetComponent<UISprite>()!.SpriteName = "lock";
                break;
            case "button disabled":
                o.Buy.IsEnabled = false;
                break;
            case "toggle":
                o.Sound.Value = !o.Sound.Value;
                break;
            case "object gone":
                o.Box.SetActive(false);
                break;
            case "object came":
                UiObjects.Label(o.Box, "More", "more");
                break;
            case "renamed":
                o.Box.Name = "Crate";
                break;
            case "same-named sibling":
                UiObjects.Label(new GameObject("Box", o.Root), "Text", "box");
                // The new Box is the last child, and moving it to the front makes it the first of
                // that name. The old one therefore gains an index in its path although nothing on
                // it changed.
                o.Root.Children[^1].SetSiblingIndex(0);
                break;
            case "cover":
                o.Mask.AddComponent<UIHitArea>().CoversScreen = true;
                break;
            case "cover moved":
                o.Mask.AddComponent<UIHitArea>().CoversScreen = true;
                // Renaming the pop-up while its mask starts covering changes the paths inside it
                // in the same read, and gives it the name of another child of the root.
                o.PopUp.GameObject.Name = "Box";
                break;
            case "list row":
                o.Row.GetComponentInChildren<UILabel>()!.Text = "长剑";
                break;
            case "input":
                o.Name.Value = "morvik";
                break;
        }
    }

    // What the rendered text leaves out: the covered layers, disabled marks and a list's rows.
    private static string Describe(ScreenText screen) =>
        string.Join("\n", screen.Items.Select(i => $"{i.Kind} {i.Path} {i.Text} {i.CoveredLayer} {i.Disabled} {i.Checked} {i.Scrolls} {string.Join("|", i.Rows.Select(r => r.Path + "=" + r.Text))}"));
}
