namespace Engine.UI;

/// <summary>
/// Reads the screen as a user sees it: walks the active scene and then the surviving objects,
/// parents before children in child order, skipping inactive objects, anything under a
/// panel whose alpha along the chain is 0 and anything placed wholly beside the screen
/// (<see cref="OffScreen"/>). It lists each visible label's plain text (and the word
/// of each visible sprite that has one, <see cref="SpriteWords"/>, and of each progress bar's
/// fill, <see cref="BarWords"/>), each
/// tappable object (captioned with the visible labels below it; a list's rows kept apart) and
/// each input field; a disabled button reads as a label marked disabled, one in its grey look that
/// still takes taps reads with the word <see cref="ScreenText.GreyLookWord"/>, and what a
/// screen-covering hit area lies over is not tappable, so only its labels are read, marked with
/// the layer they belong to.
/// </summary>
/// <remarks>
/// A reader keeps its last read and compares the next with it as it walks, paths and captions
/// built in buffers of its own: an item that reads as before is the earlier read's own item, and
/// a screen that reads as before is the earlier read itself. So a frame in which nothing shown
/// changed builds nothing, and one that changed builds only its changed items. Main thread only.
/// </remarks>
public sealed class ScreenReader
{
    // How far ahead in the last read an item is looked for when the one in its place differs:
    // a few items come or go at a time (a floating number, a hint).
    private const int LookAhead = 8;

    // The session's and the tests' reader.
    private static ScreenReader shared = new();

    private readonly HashSet<GameObject> offScreen = [];
    private readonly ScreenCovers covers = ScreenCovers.Create();
    private readonly TextBuffer path = new();
    private readonly TextBuffer coverPath = new();
    private readonly TextBuffer joined = new();
    private readonly List<string> kept = [];
    private readonly List<string> texts = [];
    private readonly Stack<List<string>> freeCaptions = new();
    // The names already met among the siblings being walked at each depth: a path numbers same-named siblings.
    private readonly List<Dictionary<string, int>> namesAtDepth = [];
    private readonly List<ScreenItem?> items = [];
    // The places of a read that differ from the last read's, and those that differ from its array.
    private readonly List<int> changedPlaces = [];
    private readonly List<int> placesKept = [];
    // Each label read with the bars it hosts, by the label: its text, the bars' words and all read together.
    private const int MostBarTexts = 1024;
    private readonly Dictionary<UILabel, (string Text, string Word, string? Second, string Joined)> barTexts = new(ReferenceEqualityComparer.Instance);
    // A lone bar's word with the name of what it fills, by word and name.
    private readonly Dictionary<string, Dictionary<string, string>> namedWords = new(StringComparer.Ordinal);
    // The label each bar met this read reads beside (null: on its own), and the bars one label hosts.
    private readonly Dictionary<UIProgressBar, UILabel?> hosts = new(ReferenceEqualityComparer.Instance);
    private readonly List<UIProgressBar> hostedBars = [];
    private readonly Dictionary<GameObject, bool> barParents = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> hostedWords = [];
    // The rows of every item that is no list: one empty array, not one made per read.
    private static readonly ScreenItem[] NoRows = [];
    private int depth;
    private ScreenText? previous;
    // The next item of the last read to compare with, and whether this read departed from it.
    private int cursor;
    private bool changed;
    // The rows of the list being read, by their objects: each row gathers its own texts.
    private Dictionary<GameObject, List<string>>? rowCaptions;
    // The object whose children are the rows of the scroll view being read, and the length of the
    // path's part that names the row being read (-1 outside rows).
    private GameObject? rowContainer;
    private int rowLength = -1;

    /// <summary>What the screen shows now, read by the shared reader.</summary>
    public static ScreenText Read() => shared.ReadScreen();

    /// <summary>What the screen shows now; the same snapshot as this reader's last read when nothing shown changed.</summary>
    public ScreenText ReadScreen()
    {
        offScreen.Clear();
        OffScreen.Find(SceneManager.ActiveScene.RootObjects, offScreen);
        OffScreen.Find(SceneManager.SurvivingScene.RootObjects, offScreen);
        covers.Refill();
        hosts.Clear();
        barParents.Clear();
        items.Clear();
        path.Length = 0;
        depth = 0;
        cursor = 0;
        changed = false;
        rowCaptions = null;
        rowContainer = null;
        rowLength = -1;
        // Each scene numbers its own same-named roots, as paths do.
        WalkSiblings(SceneManager.ActiveScene.RootObjects, root: true, caption: null);
        WalkSiblings(SceneManager.SurvivingScene.RootObjects, root: true, caption: null);
        var name = SceneManager.ActiveScene.Name;
        var title = name.Length > 0 ? name : "(no scene)";
        if (previous is not null && !changed && cursor == previous.Items.Count && previous.Title == title)
        {
            return previous;
        }
        var read = SnapshotOf(title);
        previous = read;
        return read;
    }

    /// <summary>
    /// The snapshot of what was read: the last read's items with the few places that changed
    /// replaced, its tappable items too when no button changed; a new array when more changed.
    /// </summary>
    private ScreenText SnapshotOf(string title)
    {
        if (previous is not { } before || before.Title != title || before.Items.Count != items.Count
            || (before.Items as ScreenItem[] ?? (before.Items as PatchedItems)?.Root) is not { } root)
        {
            return new ScreenText(title, Snapshot());
        }
        changedPlaces.Clear();
        var buttons = false;
        for (var i = 0; i < items.Count && changedPlaces.Count <= PatchedItems.MostPlaces; i++)
        {
            var was = before.Items[i];
            if (!ReferenceEquals(was, items[i]))
            {
                changedPlaces.Add(i);
                buttons |= was.IsTappable || items[i]!.IsTappable;
            }
        }
        placesKept.Clear();
        if (before.Items is PatchedItems patched)
        {
            for (var n = 0; n < patched.Places; n++)
            {
                if (!changedPlaces.Contains(patched.Place(n).Index))
                {
                    placesKept.Add(patched.Place(n).Index);
                }
            }
        }
        foreach (var place in changedPlaces)
        {
            if (!ReferenceEquals(items[place], root[place]))
            {
                placesKept.Add(place);
            }
        }
        if (changedPlaces.Count > PatchedItems.MostPlaces || placesKept.Count > PatchedItems.MostPlaces)
        {
            return new ScreenText(title, Snapshot());
        }
        PatchedItems list;
        if (placesKept.Count == 1)
        {
            list = new PatchedItems(root, placesKept[0], items[placesKept[0]]!);
        }
        else
        {
            var places = new (int, ScreenItem)[placesKept.Count];
            for (var n = 0; n < places.Length; n++)
            {
                places[n] = (placesKept[n], items[placesKept[n]]!);
            }
            list = new PatchedItems(root, places);
        }
        return buttons ? new ScreenText(title, list) : new ScreenText(title, list, before.Tappables);
    }

    internal static void Reset() => shared = new();

    private ScreenItem[] Snapshot()
    {
        var snapshot = new ScreenItem[items.Count];
        for (var i = 0; i < snapshot.Length; i++)
        {
            snapshot[i] = items[i]!;
        }
        return snapshot;
    }

    private void WalkSiblings(IReadOnlyList<GameObject> siblings, bool root, List<string>? caption)
    {
        if (namesAtDepth.Count == depth)
        {
            namesAtDepth.Add(new Dictionary<string, int>(StringComparer.Ordinal));
        }
        var seen = namesAtDepth[depth];
        seen.Clear();
        var parentLength = path.Length;
        depth++;
        for (var i = 0; i < siblings.Count; i++)
        {
            var go = siblings[i];
            seen.TryGetValue(go.Name, out var number);
            seen[go.Name] = number + 1;
            path.Length = parentLength;
            if (!root)
            {
                path.Append('/');
            }
            path.Append(go.Name);
            if (number > 0)
            {
                path.Append('[').Append(number).Append(']');
            }
            Walk(go, caption);
        }
        depth--;
        path.Length = parentLength;
    }

    private void Walk(GameObject go, List<string>? caption)
    {
        // Parents were active, so the object's own flag decides.
        if (!go.ActiveSelf || go.IsDestroyed || offScreen.Contains(go) || go.GetComponent<UIPanel>() is { FinalAlpha: <= 0f })
        {
            return;
        }
        var outerRow = rowLength;
        var outerContainer = rowContainer;
        if (rowCaptions is not null && rowCaptions.TryGetValue(go, out var row))
        {
            caption = row;
            rowLength = path.Length;
        }
        else if (rowContainer is not null && ReferenceEquals(go.Parent, rowContainer))
        {
            rowLength = path.Length;
        }
        if (go.GetComponent<UIScrollView>() is not null)
        {
            rowContainer = RowContainer(go, out _, buttonRows: true);
        }
        WalkObject(go, caption);
        rowLength = outerRow;
        rowContainer = outerContainer;
    }

    private void WalkObject(GameObject go, List<string>? caption)
    {
        if (go.GetComponent<UIInputField>() is { Enabled: true } field && UITouch.Check(go, false, covers) == TapResult.Tapped)
        {
            // The field's own labels show its text; they are not read separately.
            Add(ScreenItemKind.Input, field.ShownText);
            return;
        }
        var check = UITouch.Check(go, true, covers);
        if (check == TapResult.Tapped)
        {
            ReadButton(go);
            return;
        }
        if (check == TapResult.Disabled && go.GetComponent<UIButton>() is not null)
        {
            var at = Reserve(ScreenItemKind.Label);
            var own = RentCaption();
            AddLabels(go, own);
            WalkSiblings(go.Children, root: false, own);
            var text = JoinCaption(own);
            Put(at, ScreenItemKind.Label, text, text is null, disabled: true, layer: LayerLength(go));
            freeCaptions.Push(own);
            return;
        }
        if (caption is not null)
        {
            AddLabels(go, caption);
        }
        else
        {
            var layer = check == TapResult.Covered ? LayerLength(go) : -1;
            texts.Clear();
            AddLabels(go, texts);
            foreach (var text in texts)
            {
                Add(ScreenItemKind.Label, text, layer);
            }
        }
        WalkSiblings(go.Children, root: false, caption);
    }

    private void ReadButton(GameObject go)
    {
        var at = Reserve(ScreenItemKind.Button);
        var own = RentCaption();
        AddLabels(go, own);
        var outerRows = rowCaptions;
        var rows = own.Count == 0 ? FindRows(go) : null;
        rowCaptions = rows?.ToDictionary(r => r, _ => new List<string>());
        var rowsOfThis = rowCaptions;
        WalkSiblings(go.Children, root: false, own);
        rowCaptions = outerRows;
        if (go.GetComponent<UIButton>() is { State: UIButtonState.Disabled })
        {
            // A grey look that still takes the tap says so before the tap.
            own.Add(ScreenText.GreyLookWord);
        }
        var toggle = go.GetComponent<UIToggle>();
        var rowItems = rows is null ? NoRows : RowItems(rows, rowsOfThis!);
        var text = rowItems.Length > 0 ? string.Join(' ', rowItems.Select(r => r.Text)) : JoinCaption(own);
        Put(at, ScreenItemKind.Button, text, text is null, isChecked: toggle?.Value, rows: rowItems, scrolls: go.GetComponent<UIScrollView>() is not null);
        freeCaptions.Push(own);
    }

    // Apart from the button's reading, so a button without rows builds no closure over them.
    private static ScreenItem[] RowItems(List<GameObject> rows, Dictionary<GameObject, List<string>> captions) =>
        [.. rows.Where(r => captions[r].Count > 0).Select(r => new ScreenItem(ScreenItemKind.Label, UIPath.Of(r), ScreenText.JoinLabels(captions[r])))];

    private List<string> RentCaption()
    {
        if (freeCaptions.TryPop(out var list))
        {
            list.Clear();
            return list;
        }
        return [];
    }

    /// <summary>The caption of <paramref name="labels"/>: one label as it is, null when it is joined in <see cref="joined"/>.</summary>
    private string? JoinCaption(List<string> labels) => ScreenText.JoinLabels(labels, kept, joined);

    /// <summary>
    /// Holds the place of an item read after what lies below it (a button's caption), and the
    /// index of the last read's item in this place when it names the same object (else -1).
    /// </summary>
    private (int At, int Held) Reserve(ScreenItemKind kind)
    {
        items.Add(null);
        if (previous is not null && cursor < previous.Items.Count && previous.Items[cursor] is var was && was.Kind == kind && path.Equals(path.Length, was.Path))
        {
            return (items.Count - 1, cursor++);
        }
        changed = true;
        return (items.Count - 1, -1);
    }

    private void Put((int At, int Held) place, ScreenItemKind kind, string? text, bool fromJoined, bool disabled = false, int layer = -1,
        bool? isChecked = null, IReadOnlyList<ScreenItem>? rows = null, bool scrolls = false)
    {
        rows ??= NoRows;
        var like = place.Held >= 0 ? previous!.Items[place.Held] : null;
        var item = like is not null && Same(like, kind, text, fromJoined, disabled, layer, isChecked, rows, scrolls) ? like : null;
        items[place.At] = item ?? New(like, kind, text, disabled, layer, isChecked, rows, scrolls);
    }

    /// <summary>
    /// Puts the item read at the current path after the others; the last read's item stands for
    /// it when it reads the same, a few places on at most (what came before it went).
    /// </summary>
    private void Add(ScreenItemKind kind, string text, int layer = -1)
    {
        if (previous is null)
        {
            changed = true;
            items.Add(New(null, kind, text, false, layer, null, NoRows, false));
            return;
        }
        var end = Math.Min(previous.Items.Count, cursor + LookAhead);
        for (var i = cursor; i < end; i++)
        {
            if (Same(previous.Items[i], kind, text, false, false, layer, null, NoRows, false))
            {
                changed |= i > cursor;
                cursor = i + 1;
                items.Add(previous.Items[i]);
                return;
            }
        }
        changed = true;
        // The item in its place that names the same object now reads otherwise: it lends its path.
        ScreenItem? like = null;
        if (cursor < previous.Items.Count && previous.Items[cursor] is var was && was.Kind == kind && path.Equals(path.Length, was.Path))
        {
            like = was;
            cursor++;
        }
        items.Add(New(like, kind, text, false, layer, null, NoRows, false));
    }

    /// <summary>A new item at the current path, with the strings of <paramref name="like"/> where they read the same.</summary>
    private ScreenItem New(ScreenItem? like, ScreenItemKind kind, string? text, bool disabled, int layer, bool? isChecked, IReadOnlyList<ScreenItem> rows, bool scrolls)
    {
        changed = true;
        var itemPath = like is not null && path.Equals(path.Length, like.Path) ? like.Path : path.ToString();
        var itemLayer = layer < 0 ? null : like is not null && path.Equals(layer, like.CoveredLayer) ? like.CoveredLayer : path.ToString(layer);
        var itemRow = rowLength < 0 ? null : like is not null && path.Equals(rowLength, like.Row) ? like.Row : path.ToString(rowLength);
        return new ScreenItem(kind, itemPath, text ?? joined.ToString())
        {
            Disabled = disabled,
            CoveredLayer = itemLayer,
            Checked = isChecked,
            Rows = rows,
            Scrolls = scrolls,
            Row = itemRow,
        };
    }

    private bool Same(ScreenItem was, ScreenItemKind kind, string? text, bool fromJoined, bool disabled, int layer, bool? isChecked, IReadOnlyList<ScreenItem> rows, bool scrolls)
    {
        if (was.Kind != kind || was.Disabled != disabled || was.Checked != isChecked || was.Scrolls != scrolls
            || !path.Equals(path.Length, was.Path) || (layer < 0 ? was.CoveredLayer is not null : !path.Equals(layer, was.CoveredLayer))
            || (rowLength < 0 ? was.Row is not null : !path.Equals(rowLength, was.Row))
            || was.Rows.Count != rows.Count)
        {
            return false;
        }
        for (var i = 0; i < rows.Count; i++)
        {
            if (was.Rows[i].Path != rows[i].Path || was.Rows[i].Text != rows[i].Text)
            {
                return false;
            }
        }
        if (!fromJoined)
        {
            return ControlText.ForScreen(text!) == was.Text;
        }
        return ControlText.ShowsAsIs(joined.Span) ? was.Text.AsSpan().SequenceEqual(joined.Span) : ControlText.ForScreen(joined.ToString()) == was.Text;
    }

    /// <summary>The length of the current path's part that names the layer a cover lies over the object in, or -1 when none does.</summary>
    private int LayerLength(GameObject go)
    {
        if (covers.CoverOver(go) is not { } cover)
        {
            return -1;
        }
        coverPath.Length = 0;
        UIPath.AppendTo(coverPath, cover);
        return CoveredBranchLength(path.Span, coverPath.Span);
    }

    /// <summary>
    /// The rows of a list that takes taps as a whole: below a scroll view, or a grid, the first
    /// level (down a chain of single containers) where two or more children hold texts. A grid's
    /// children are its rows however few, so a list of one row is not read as that row's labels.
    /// </summary>
    private static List<GameObject>? FindRows(GameObject list) =>
        RowContainer(list, out var isList) is { } container && isList ? container.Children.Where(IsHolder).ToList() : null;

    /// <summary>
    /// The object whose children are the rows below <paramref name="list"/> (see <see cref="FindRows"/>),
    /// or null; <paramref name="isList"/> says whether it is a list's: a scroll view's, or a grid's on the
    /// way. With <paramref name="buttonRows"/>, a lone child that takes taps is a row, not a container.
    /// </summary>
    private static GameObject? RowContainer(GameObject list, out bool isList, bool buttonRows = false)
    {
        isList = list.GetComponent<UIScrollView>() is not null;
        var container = list;
        for (var depth = 0; depth < 4; depth++)
        {
            var lays = container.GetComponent<UIGrid>() is not null || container.GetComponent<UIWrapContent>() is not null;
            isList |= lays;
            var children = container.Children;
            GameObject? first = null;
            var holders = 0;
            for (var i = 0; i < children.Count; i++)
            {
                if (IsHolder(children[i]))
                {
                    first ??= children[i];
                    holders++;
                }
            }
            if (holders >= 2 || (holders == 1 && (lays || (buttonRows && TakesTaps(first!)))))
            {
                return isList ? container : null;
            }
            if (holders == 0 || HasLabelText(container))
            {
                return null;
            }
            container = first!;
        }
        return null;
    }

    private static bool IsHolder(GameObject c) => c.ActiveSelf && !c.IsDestroyed && HoldsText(c);

    private static bool HoldsText(GameObject go)
    {
        if (!go.ActiveSelf)
        {
            return false;
        }
        if (HasLabelText(go))
        {
            return true;
        }
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (HoldsText(children[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The length of the item's path down to the first step that leaves the cover's own branch:
    /// the path's steps while they are the cover's, and one more.
    /// </summary>
    private static int CoveredBranchLength(ReadOnlySpan<char> path, ReadOnlySpan<char> cover)
    {
        int p = 0, c = 0;
        while (true)
        {
            var pathSlash = path[p..].IndexOf('/');
            var pathEnd = pathSlash < 0 ? path.Length : p + pathSlash;
            var coverSlash = cover[c..].IndexOf('/');
            var coverEnd = coverSlash < 0 ? cover.Length : c + coverSlash;
            if (!path[p..pathEnd].SequenceEqual(cover[c..coverEnd]) || pathEnd == path.Length)
            {
                return pathEnd;
            }
            if (coverEnd == cover.Length)
            {
                // The cover's steps are all the path's: the next step is the covered layer's.
                var next = path[(pathEnd + 1)..].IndexOf('/');
                return next < 0 ? path.Length : pathEnd + 1 + next;
            }
            p = pathEnd + 1;
            c = coverEnd + 1;
        }
    }

    /// <summary>
    /// The object's texts as read: each sprite's word (a sprite that says something by its look),
    /// each bar's, then its labels. A bar reads on the line of the label it stands beside (see
    /// <see cref="HostOf"/>), after that label's text; one with no label beside it reads on its own,
    /// with the name its object gives (<see cref="BarNames"/>) when its words do not name it.
    /// </summary>
    private void AddLabels(GameObject go, List<string> into)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UISprite { IsDestroyed: false, IsVisible: true } sprite && SpriteWords.For(sprite.SpriteName) is { } word)
            {
                into.Add(word);
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIProgressBar bar && BarWord(bar) is { Length: > 0 } word && HostOf(bar) is null)
            {
                into.Add(AloneWord(bar, word));
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UILabel { IsDestroyed: false, IsVisible: true } label && label.ShownText.Trim() is { Length: > 0 } text)
            {
                into.Add(HostedWords(label) ? WithBars(label, text) : text);
            }
        }
    }

    /// <summary>A label's text and the words of the bars it hosts read together, made once for each set of strings.</summary>
    private string WithBars(UILabel label, string text)
    {
        var first = hostedWords[0];
        var second = hostedWords.Count > 1 ? hostedWords[1] : null;
        if (barTexts.TryGetValue(label, out var kept) && ReferenceEquals(kept.Text, text) && ReferenceEquals(kept.Word, first) && ReferenceEquals(kept.Second, second))
        {
            return kept.Joined;
        }
        if (barTexts.Count >= MostBarTexts)
        {
            barTexts.Clear();
        }
        var joinedText = text + " " + string.Join(' ', hostedWords);
        barTexts[label] = (text, first, second, joinedText);
        return joinedText;
    }

    /// <summary>A bar's word read on its own: with the name of what it fills when nothing else says it.</summary>
    private string AloneWord(UIProgressBar bar, string word)
    {
        if (bar.Words is { Named: true } || InCaption(bar.GameObject) || TitledBefore(bar.GameObject) || BarNames.For(bar.GameObject) is not { } name)
        {
            return word;
        }
        if (namedWords.TryGetValue(word, out var byName) && byName.TryGetValue(name, out var named))
        {
            return named;
        }
        if (byName is null)
        {
            byName = new Dictionary<string, string>(StringComparer.Ordinal);
            namedWords[word] = byName;
        }
        named = name + " " + word;
        byName[name] = named;
        return named;
    }

    /// <summary>
    /// The label a bar reads beside, or null when it reads on its own. The label that states its figure
    /// ("600/1,000"), when it is the first bar that label states. A bar whose words are bare cells and
    /// that lies in no button's caption reads beside the first label on its object or up to two steps
    /// below it; else the first on a sibling named as the bar is ("ExpBar" beside "Exp"); else, when a
    /// caption stands right before it, on its own as that caption's value; else, when its name says
    /// what it fills, on its own with that name (<see cref="BarNames"/>); else the first
    /// on the siblings after it, then on those before it (or just below one), buttons passed over. A
    /// caption found so (an object named "…Caption" or "…Title") gives way to the value beside it, so
    /// the bar reads after the value ("进度: 0 □□□□□□□□□□"). Worked out once for each bar a read.
    /// </summary>
    private UILabel? HostOf(UIProgressBar bar)
    {
        if (hosts.TryGetValue(bar, out var known))
        {
            return known;
        }
        UILabel? host = null;
        var go = bar.GameObject;
        if (LabelStating(bar) is { } figure && ReferenceEquals(BarStatedBy(figure), bar))
        {
            host = figure;
        }
        else if (bar.Words is { Named: false } && !InCaption(go))
        {
            host = FirstLabelIn(go, 2) is { } own ? ValueOf(own)
                : NamedSibling(go) is { } named ? ValueOf(named)
                : BarNames.For(go) is null && !TitledBefore(go) ? NearLabel(go) : null;
        }
        hosts[bar] = host;
        return host;
    }

    /// <summary>Whether a caption stands right before the bar among its siblings: the bar reads as the value that caption titles.</summary>
    private static bool TitledBefore(GameObject go)
    {
        if (go.Parent is not { } parent)
        {
            return false;
        }
        var siblings = parent.Children;
        GameObject? before = null;
        for (var i = 0; i < siblings.Count && !ReferenceEquals(siblings[i], go); i++)
        {
            if (siblings[i].ActiveSelf && !siblings[i].IsDestroyed)
            {
                before = siblings[i];
            }
        }
        return before is not null && IsCaptionName(before.Name) && ShownLabel(before) is not null;
    }

    /// <summary>Whether the object is read within a button's caption: it or one above it takes taps.</summary>
    private static bool InCaption(GameObject go)
    {
        for (var at = go; at is not null; at = at.Parent)
        {
            if (TakesTaps(at))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The first label on a sibling whose name starts with the bar's own name, without its "Bar" or "Slider".</summary>
    private static UILabel? NamedSibling(GameObject go)
    {
        var name = go.Name.AsSpan();
        name = name.EndsWith("Bar", StringComparison.Ordinal) ? name[..^3] : name.EndsWith("Slider", StringComparison.Ordinal) ? name[..^6] : name;
        if (name.IsEmpty || go.Parent is not { } parent)
        {
            return null;
        }
        var siblings = parent.Children;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (!ReferenceEquals(siblings[i], go) && siblings[i].Name.AsSpan().StartsWith(name, StringComparison.Ordinal) && !TakesTaps(siblings[i])
                && FirstLabelIn(siblings[i], 1) is { } label)
            {
                return label;
            }
        }
        return null;
    }

    /// <summary>Fills <see cref="hostedWords"/> with the words of the bars that read beside <paramref name="label"/>; whether there are any.</summary>
    private bool HostedWords(UILabel label)
    {
        hostedWords.Clear();
        hostedBars.Clear();
        var go = label.GameObject;
        var up = go;
        for (var steps = 0; up is not null && steps <= 2; steps++, up = up.Parent)
        {
            AddHosted(BarOn(up), label);
        }
        var at = go;
        for (var steps = 0; at?.Parent is { } parent && steps <= 1; steps++, at = parent)
        {
            if (!HoldsBars(parent))
            {
                continue;
            }
            var siblings = parent.Children;
            for (var i = 0; i < siblings.Count; i++)
            {
                if (!ReferenceEquals(siblings[i], at) && siblings[i].ActiveSelf)
                {
                    AddHosted(BarOn(siblings[i]), label);
                }
            }
        }
        return hostedWords.Count > 0;
    }

    /// <summary>Whether one of the object's children has a bar; worked out once for each object a read.</summary>
    private bool HoldsBars(GameObject parent)
    {
        if (barParents.TryGetValue(parent, out var holds))
        {
            return holds;
        }
        var children = parent.Children;
        for (var i = 0; i < children.Count && !holds; i++)
        {
            holds = BarOn(children[i]) is not null;
        }
        barParents[parent] = holds;
        return holds;
    }

    private void AddHosted(UIProgressBar? bar, UILabel label)
    {
        if (bar is not null && ReferenceEquals(HostOf(bar), label) && BarWord(bar) is { Length: > 0 } word && !hostedBars.Contains(bar))
        {
            hostedBars.Add(bar);
            hostedWords.Add(word);
        }
    }

    private static UILabel? NearLabel(GameObject go)
    {
        if (go.Parent is not { } parent)
        {
            return null;
        }
        var siblings = parent.Children;
        var at = -1;
        for (var i = 0; i < siblings.Count && at < 0; i++)
        {
            at = ReferenceEquals(siblings[i], go) ? i : -1;
        }
        for (var i = at + 1; i < siblings.Count; i++)
        {
            if (!TakesTaps(siblings[i]) && FirstLabelIn(siblings[i], 1) is { } next)
            {
                return ValueOf(next);
            }
        }
        for (var i = at - 1; i >= 0; i--)
        {
            if (!TakesTaps(siblings[i]) && FirstLabelIn(siblings[i], 1) is { } before)
            {
                return ValueOf(before);
            }
        }
        return null;
    }

    /// <summary>The first label showing text on <paramref name="go"/> or up to <paramref name="depth"/> steps below it, buttons passed over.</summary>
    private static UILabel? FirstLabelIn(GameObject go, int depth)
    {
        if (!go.ActiveSelf || go.IsDestroyed || go.GetComponent<UIPanel>() is { FinalAlpha: <= 0f })
        {
            return null;
        }
        if (ShownLabel(go) is { } own)
        {
            return own;
        }
        if (depth == 0)
        {
            return null;
        }
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TakesTaps(children[i]) && FirstLabelIn(children[i], depth - 1) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static UILabel? ShownLabel(GameObject go)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UILabel { IsDestroyed: false, IsVisible: true } label && !label.ShownText.AsSpan().Trim().IsEmpty)
            {
                return label;
            }
        }
        return null;
    }

    /// <summary>A caption's value, the next of its siblings that shows a label; the caption itself when its value shows nothing.</summary>
    private static UILabel ValueOf(UILabel label)
    {
        var go = label.GameObject;
        if (!IsCaptionName(go.Name) || go.Parent is not { } parent)
        {
            return label;
        }
        var siblings = parent.Children;
        var after = false;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (after && siblings[i].ActiveSelf && !siblings[i].IsDestroyed && ShownLabel(siblings[i]) is { } value)
            {
                return IsCaptionName(siblings[i].Name) ? label : value;
            }
            after |= ReferenceEquals(siblings[i], go);
        }
        return label;
    }

    private static bool IsCaptionName(string name) => name.EndsWith("Caption", StringComparison.Ordinal) || name.EndsWith("Title", StringComparison.Ordinal);

    private static bool TakesTaps(GameObject go) =>
        go.GetComponent<UIButton>() is not null || go.GetComponent<UIToggle>() is not null || go.GetComponent<UIEventListener>() is not null;

    /// <summary>Whether a text states a figure over another ("600/1,000", "1,310K/1,310K", "5/50").</summary>
    internal static bool StatesFigures(string text)
    {
        for (var slash = text.IndexOf('/'); slash > 0 && slash + 1 < text.Length; slash = text.IndexOf('/', slash + 1))
        {
            var before = text[slash - 1];
            if (char.IsAsciiDigit(text[slash + 1])
                && (char.IsAsciiDigit(before) || (char.IsAsciiLetter(before) && slash > 1 && char.IsAsciiDigit(text[slash - 2]))))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The label beside a bar that states the bar's figure: the first in reading order on the bar's
    /// object or up to two steps below it, else on one of its siblings or just below one.
    /// </summary>
    private static UILabel? LabelStating(UIProgressBar bar)
    {
        var go = bar.GameObject;
        if (FiguresLabelIn(go, 2) is { } own)
        {
            return own;
        }
        if (go.Parent is not { } parent)
        {
            return null;
        }
        var siblings = parent.Children;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (!ReferenceEquals(siblings[i], go) && FiguresLabelIn(siblings[i], 1) is { } beside)
            {
                return beside;
            }
        }
        return null;
    }

    private static UILabel? FiguresLabelIn(GameObject go, int depth)
    {
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return null;
        }
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UILabel { IsDestroyed: false, IsVisible: true } label && StatesFigures(label.ShownText))
            {
                return label;
            }
        }
        if (depth == 0)
        {
            return null;
        }
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FiguresLabelIn(children[i], depth - 1) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The bar whose figure <paramref name="label"/> states (see <see cref="LabelStating"/>), or null.</summary>
    private static UIProgressBar? BarStatedBy(UILabel label)
    {
        var go = label.GameObject;
        var up = go;
        for (var steps = 0; up is not null && steps <= 2; steps++, up = up.Parent)
        {
            if (BarOn(up) is { } bar && ReferenceEquals(LabelStating(bar), label))
            {
                return bar;
            }
        }
        var at = go;
        for (var steps = 0; at?.Parent is { } parent && steps <= 1; steps++, at = parent)
        {
            var siblings = parent.Children;
            for (var i = 0; i < siblings.Count; i++)
            {
                if (!ReferenceEquals(siblings[i], at) && siblings[i].ActiveSelf && BarOn(siblings[i]) is { } bar && ReferenceEquals(LabelStating(bar), label))
                {
                    return bar;
                }
            }
        }
        return null;
    }

    private static UIProgressBar? BarOn(GameObject go)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIProgressBar { IsDestroyed: false, Words: not null } bar)
            {
                return bar;
            }
        }
        return null;
    }

    /// <summary>The word a bar's fill reads as, one of its set's own strings; null for a bar drawn unseen or without words.</summary>
    private static string? BarWord(UIProgressBar bar)
    {
        if (bar.IsDestroyed || bar.Words is not { } words || bar.Alpha <= 0f
            || (bar.Foreground is { IsVisible: false } && bar.Background is null or { IsVisible: false }))
        {
            return null;
        }
        return words.For(bar.Value);
    }

    private static bool HasLabelText(GameObject go)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UISprite { IsDestroyed: false, IsVisible: true } sprite when SpriteWords.For(sprite.SpriteName) is not null:
                case UIProgressBar bar when BarWord(bar) is { Length: > 0 }:
                case UILabel { IsDestroyed: false, IsVisible: true } label when !label.ShownText.AsSpan().Trim().IsEmpty:
                    return true;
            }
        }
        return false;
    }
}
