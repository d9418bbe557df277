using Engine;
using Kestrel.Network;

/// <summary>
/// Collects the rows of every <see cref="NetDispatchRows"/> set. Each message id has one owner: a
/// second row for an id already taken is a programming error and fails at once, naming the id and
/// both sets, instead of silently replacing the first.
/// </summary>
internal sealed class NetDispatchBuilder
{
    private readonly Dictionary<int, string> owners = new();
    private string registering = "";

    public Dictionary<int, NetDispatchRow> Rows { get; } = new();

    /// <summary>The rows of all <paramref name="sets"/>, each set registering in turn.</summary>
    public static Dictionary<int, NetDispatchRow> Build(IEnumerable<NetDispatchRows> sets)
    {
        var table = new NetDispatchBuilder();
        foreach (NetDispatchRows set in sets)
        {
            table.registering = set.GetType().Name;
            set.Register(table);
        }
        return table.Rows;
    }

    /// <summary>A case with a body: label, decode, then the work on the decoded message.</summary>
    public void On<T>(int id, Action<T> handle, DispatchLabel level = DispatchLabel.DebugOnly, string? label = null)
        where T : class
    {
        string name = NetDispatchTable.NameOf(id);
        string text = label ?? name;
        Add(new NetDispatchRow(id, name, typeof(T), msg =>
        {
            WriteLabel(level, text);
            handle(Client.Instance.DeserializeMsg<T>(msg));
        }));
    }

    /// <summary>A case with a body whose debug-only label carries values of the decoded message.</summary>
    public void OnLabelled<T>(int id, Func<T, string> label, Action<T> handle)
        where T : class
    {
        Add(new NetDispatchRow(id, NetDispatchTable.NameOf(id), typeof(T), msg =>
        {
            T body = Client.Instance.DeserializeMsg<T>(msg);
            if (GameDefine.DEBUG_MODE)
            {
                DebugLog.DebugOnlyLog(label(body));
            }
            handle(body);
        }));
    }

    /// <summary>A case without a body.</summary>
    public void OnEmpty(int id, Action handle, DispatchLabel level = DispatchLabel.DebugOnly, string? label = null)
    {
        string name = NetDispatchTable.NameOf(id);
        string text = label ?? name;
        Add(new NetDispatchRow(id, name, null, _ =>
        {
            WriteLabel(level, text);
            handle();
        }));
    }

    /// <summary>A case that only writes its label; the body is never read.</summary>
    public void LabelOnly(int id, string? label = null, DispatchLabel level = DispatchLabel.DebugOnly)
    {
        string name = NetDispatchTable.NameOf(id);
        string text = label ?? name;
        Add(new NetDispatchRow(id, name, null, _ => WriteLabel(level, text)));
    }

    /// <summary>A case that decodes its body and drops it.</summary>
    public void Dropped<T>(int id, string? label = null)
        where T : class => On<T>(id, _ => { }, DispatchLabel.DebugOnly, label);

    private void Add(NetDispatchRow row)
    {
        if (owners.TryGetValue(row.Id, out string? owner))
        {
            throw new InvalidOperationException($"Message {row.Name} ({row.Id}) is dispatched by both {owner} and {registering}.");
        }
        owners[row.Id] = registering;
        Rows[row.Id] = row;
    }

    private static void WriteLabel(DispatchLabel level, string text)
    {
        switch (level)
        {
            case DispatchLabel.DebugOnly:
                DebugLog.DebugOnlyLog(text);
                break;
            case DispatchLabel.Warning:
                Log.Warning(text);
                break;
            case DispatchLabel.Error:
                Log.Error(text);
                break;
        }
    }
}
