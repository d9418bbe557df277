using Engine;

/// <summary>
/// Base of the dormant channels' receivers. A channel's store plug-in sends messages by name,
/// with or without one text; <see cref="Receive"/> is where they arrive, and each receiver's
/// table says what a message does. Every message first writes a debug line of the channel tag
/// and the message name; the text is never logged, since login texts carry tokens.
/// </summary>
public abstract class ChannelMessageReceiver : Component
{
    private readonly string tag;
    private readonly Dictionary<string, Action<string>> messages = new(StringComparer.Ordinal);

    protected ChannelMessageReceiver(string tag, Action<ChannelMessageTable> describe)
    {
        this.tag = tag;
        describe(new ChannelMessageTable(messages));
    }

    /// <summary>The message names this receiver answers.</summary>
    public IReadOnlyCollection<string> Messages => messages.Keys;

    /// <summary>Runs one plug-in message; false for a name the receiver does not have.</summary>
    public bool Receive(string message, string text = "")
    {
        if (!messages.TryGetValue(message, out var handle))
        {
            Log.Warning(tag + " receiver has no message " + message);
            return false;
        }
        Log.Debug(tag + "____" + message + "!");
        handle(text ?? "");
        return true;
    }
}

/// <summary>Fills a receiver's message table.</summary>
public sealed class ChannelMessageTable
{
    private readonly Dictionary<string, Action<string>> messages;

    internal ChannelMessageTable(Dictionary<string, Action<string>> messages) => this.messages = messages;

    private static GameMain Main => GameMain.instance;

    public ChannelMessageTable On(string message, Action<string> handle)
    {
        messages.Add(message, handle);
        return this;
    }

    public ChannelMessageTable On(string message, Action handle) => On(message, _ => handle());

    /// <summary>Messages that only write their log line.</summary>
    public ChannelMessageTable LogOnly(params string[] names)
    {
        foreach (string name in names)
        {
            On(name, static _ => { });
        }
        return this;
    }

    public ChannelMessageTable Login(string message, Action<GameMain, string> login) => On(message, text => login(Main, text));

    /// <summary>LoginEvent with the login pair.</summary>
    public ChannelMessageTable LoginPair() => Login("LoginEvent", ChannelLogins.LoginPair);

    public ChannelMessageTable Logout(params string[] names)
    {
        foreach (string name in names)
        {
            On(name, () => Main.ChannelLogout());
        }
        return this;
    }

    /// <summary>Payment results: take the wait overlay down.</summary>
    public ChannelMessageTable Pay(params string[] names)
    {
        foreach (string name in names)
        {
            On(name, () => Main.LeaveWaitServerPanel());
        }
        return this;
    }

    /// <summary>The usual three payment results.</summary>
    public ChannelMessageTable Pays() => Pay("PurchaseCancel", "PurchaseSuccess", "PurchaseFailed");

    public ChannelMessageTable BackConfirm() => On("KeyBackConfirm", () => Main.DoAlertConfirmAction());

    public ChannelMessageTable BackToStart(params string[] names)
    {
        foreach (string name in names)
        {
            On(name, () => Main.BackToStartScene());
        }
        return this;
    }
}
