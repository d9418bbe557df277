using Engine;

// The kinds of row of the panel table: what a row says of its screen, and how a panel of each
// kind is found, made and released.
public partial class UIMain
{
    private static LoadedPanelSlot<T> Loaded<T>(UIState state, string template, PanelField<T> field)
        where T : Component => new(state, state, template, field);

    private static LoadedPanelSlot<T> LoadedThrough<T>(UIState state, UIState rowState, PanelField<T> field)
        where T : Component => new(state, rowState, null, field);

    private static ScenePanelSlot Scene(UIState state, Func<UIMain, GameObject?> panelObject) => new(state, panelObject);

    private static EntryPlace Bar(int number, string name, ScreenJump? jump = null) => new(EntryBar.NavBar, number, name, jump);

    private static EntryPlace Top(int number, string name, ScreenJump? jump = null) => new(EntryBar.TopButtons, number, name, jump);

    private static EntryPlace Menu(int number, string name, ScreenJump? jump = null) => new(EntryBar.FunctionMenu, number, name, jump);

    /// <summary>A way in that is a step of the shell: it shows the screen and fills it.</summary>
    private static WayIn Shortcut(Action<UIMain> open) => new(open, SendsRequest: false);

    /// <summary>A way in through a step of the shell that sends the request whose reply opens the screen.</summary>
    private static WayIn AskThrough(Action<UIMain> open) => new(open, SendsRequest: true);

    /// <summary>A way in that puts up the wait overlay and sends the request whose reply opens the screen.</summary>
    private static WayIn Ask(Action<NetSender> send) => WayIn.Request(send);

    private static GameObject? ObjectOf(Component? panel) => panel == null || panel.IsDestroyed ? null : panel.GameObject;

    /// <summary>The shell's field that holds a panel, read and written in place.</summary>
    private delegate ref T? PanelField<T>(UIMain main)
        where T : Component;

    /// <summary>
    /// The one registration of a screen state: its panel, its title, whether a battle keeps its
    /// panel, what entering and leaving it do beyond showing and hiding the panel, and its entry
    /// buttons on the main scene.
    /// </summary>
    private abstract record PanelSlot(UIState State)
    {
        /// <summary>The text key of the state's title.</summary>
        public LSInfo? Title { get; init; }

        /// <summary>A title that has no text key.</summary>
        public string? TitleText { get; init; }

        /// <summary>Whether the release before a battle keeps the panel.</summary>
        public bool KeptInBattle { get; init; }

        /// <summary>Whether the panel opens over the screen through its own callers, so the state machine neither shows nor hides it.</summary>
        public bool ShownByCaller { get; init; }

        /// <summary>Runs before the panel shows, once it exists.</summary>
        public Action<UIMain>? BeforeShow { get; init; }

        /// <summary>The state's extra step, run after its panel is shown.</summary>
        public Action<UIMain, C_PlayerInfo?>? Entry { get; init; }

        /// <summary>Leaving the state, in place of hiding its panel.</summary>
        public Action<UIMain>? Leave { get; init; }

        /// <summary>How the screen is usually opened; entering the state unless the row says otherwise.</summary>
        public WayIn Way
        {
            get => way ?? new WayIn(main => main.FadeToUIState(State), SendsRequest: false);
            init => way = value;
        }

        /// <summary>The function the screen needs open before its way in runs; 0 for none.</summary>
        public int Function { get; init; }

        /// <summary>The entry buttons of the state on the main scene.</summary>
        public EntryPlace[] Buttons { get; init; } = [];

        private readonly WayIn? way;

        public string TitleIn() => Title is { } key ? LSCManager.GetLS(key) : TitleText ?? string.Empty;

        /// <summary>The panel's object, or none while the panel is absent.</summary>
        public abstract GameObject? ObjectIn(UIMain main);

        /// <summary>The panel's object, after creating a loaded panel that is absent.</summary>
        public virtual GameObject? EnsureIn(UIMain main) => ObjectIn(main);

        /// <summary>A fresh row of the shell's panel table, for a state that has its own.</summary>
        public virtual UIMainPanelHelper? NewTableRow() => null;

        /// <summary>Destroys and forgets a panel of the state's own row that battles do not keep.</summary>
        public virtual void ReleaseIn(UIMain main)
        {
        }
    }

    /// <summary>
    /// Where an entry button of a row sits and what sets it apart from its row: another way in
    /// (a toggle, a cleared back stack), a caption where the state has no name of its own, the
    /// shell's field for its alert mark and the field that keeps the button itself.
    /// </summary>
    private sealed record EntryPlace(EntryBar Bar, int Number, string Name, ScreenJump? Jump)
    {
        public string? CaptionText { get; init; }

        public EntryButton.AlertMarkField? Mark { get; init; }

        public EntryButton.AlertMarkField? PlainMark { get; init; }

        public EntryButton.ButtonField? Kept { get; init; }

        /// <summary>The button, opening its row's state by its row's way in unless it has its own.</summary>
        public EntryButton ButtonOf(PanelSlot slot)
        {
            ScreenJump jump = Jump ?? ScreenJump.To(slot.State);
            return new EntryButton(Bar, Number, Name, jump.Function ?? slot.Function, main => main.Open(jump))
            {
                Caption = slot.State,
                CaptionText = CaptionText,
                Mark = Mark,
                PlainMark = PlainMark,
                Kept = Kept,
            };
        }
    }

    /// <summary>A panel made from a table row on first use: the state's own row, or that of <paramref name="rowState"/>.</summary>
    private sealed record LoadedPanelSlot<T>(UIState State, UIState rowState, string? template, PanelField<T> field) : PanelSlot(State)
        where T : Component
    {
        public override GameObject? ObjectIn(UIMain main) => ObjectOf(field(main));

        public override GameObject? EnsureIn(UIMain main)
        {
            ref T? panel = ref field(main);
            panel = TakePanel<T>(main.GetHelp(rowState, panel));
            return ObjectOf(panel);
        }

        public override UIMainPanelHelper? NewTableRow() => template == null ? null : new(State, template, typeof(T).Name);

        public override void ReleaseIn(UIMain main)
        {
            if (template == null || KeptInBattle)
            {
                return;
            }
            ref T? panel = ref field(main);
            main.ReleaseHelp(panel);
            panel = null;
        }
    }

    /// <summary>A panel that is part of the main UI object, wired by the scene.</summary>
    private sealed record ScenePanelSlot(UIState State, Func<UIMain, GameObject?> panelObject) : PanelSlot(State)
    {
        public override GameObject? ObjectIn(UIMain main) => panelObject(main);
    }
}
