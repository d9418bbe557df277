using System.Reflection;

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

    /// <summary>Every dispatch row set of the game assembly, in order of type name (listed at build time: start-up scans no types).</summary>
    public static IEnumerable<NetDispatchRows> FindAllRowSets() => DispatchRowSets.Create();

    private static Dictionary<int, NetDispatchRow> Build() => NetDispatchBuilder.Build(FindAllRowSets());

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
}
