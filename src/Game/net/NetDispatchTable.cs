using System.Reflection;
using Engine;
using Kestrel.Network;

/// <summary>
/// The dispatch table: one case per server message id that has work to do. Built once on first
/// use and never changed afterwards, so it needs no reset. Ids without a case only take the
/// common step after every message.
/// </summary>
internal static partial class NetDispatchTable
{
    private static readonly Dictionary<int, string> IdNames = ReadIdNames();

    private static readonly Dictionary<int, NetDispatchRow> Rows = Build();

    public static IReadOnlyDictionary<int, NetDispatchRow> All => Rows;

    public static NetDispatchRow? Find(int id) => Rows.GetValueOrDefault(id);

    /// <summary>The id's name among the server-to-client ids, or the number when it has none.</summary>
    public static string NameOf(int id) => IdNames.TryGetValue(id, out string? name) ? name : "S2C id " + id;

    private static Dictionary<int, NetDispatchRow> Build()
    {
        var table = new Builder();
        AddLinkAndLogin(table);
        AddSystem(table);
        AddPlayer(table);
        AddStage(table);
        AddArena(table);
        AddActivity(table);
        AddSocial(table);
        AddModes(table);
        AddShop(table);
        AddMining(table);
        AddGrowth(table);
        AddRetinue(table);
        AddLabelsOnly(table);
        return table.Rows;
    }

    // The two directions reuse numbers, so only server-to-client names and the pseudo ids count.
    private static Dictionary<int, string> ReadIdNames()
    {
        var names = new Dictionary<int, string>();
        foreach (FieldInfo field in typeof(ProtoMsgDefine).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.IsLiteral && field.FieldType == typeof(int)
                && (field.Name.StartsWith("S2C_", StringComparison.Ordinal) || (int)field.GetRawConstantValue()! < 0))
            {
                names[(int)field.GetRawConstantValue()!] = field.Name;
            }
        }
        return names;
    }

    /// <summary>Adds cases; a second case for one id is a programming error and fails at once.</summary>
    private sealed class Builder
    {
        public Dictionary<int, NetDispatchRow> Rows { get; } = new();

        /// <summary>A case with a body: label, decode, then the work on the decoded message.</summary>
        public void On<T>(int id, Action<T> handle, DispatchLabel level = DispatchLabel.DebugOnly, string? label = null)
            where T : class
        {
            string name = NameOf(id);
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
            Add(new NetDispatchRow(id, NameOf(id), typeof(T), msg =>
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
            string name = NameOf(id);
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
            string name = NameOf(id);
            string text = label ?? name;
            Add(new NetDispatchRow(id, name, null, _ => WriteLabel(level, text)));
        }

        /// <summary>A case that decodes its body and drops it.</summary>
        public void Dropped<T>(int id, string? label = null)
            where T : class => On<T>(id, _ => { }, DispatchLabel.DebugOnly, label);

        private void Add(NetDispatchRow row)
        {
            if (!Rows.TryAdd(row.Id, row))
            {
                throw new InvalidOperationException("two dispatch cases for message " + row.Name + " (" + row.Id + ")");
            }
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
}
