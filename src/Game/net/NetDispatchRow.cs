using Kestrel;

/// <summary>Where a dispatch case writes its label.</summary>
internal enum DispatchLabel
{
    /// <summary>The debug-only log, which writes nothing unless the debug setting is on.</summary>
    DebugOnly,

    /// <summary>The engine's warning log, before the body is decoded.</summary>
    Warning,

    /// <summary>The engine's error log.</summary>
    Error,

    /// <summary>No label at all.</summary>
    None,
}

/// <summary>
/// One case of the dispatch: the message id, its name, the body class it decodes (none for a
/// case without a body) and the work of the case.
/// </summary>
internal sealed class NetDispatchRow
{
    public NetDispatchRow(int id, string name, Type? bodyType, Action<ProtoMessage> run)
    {
        Id = id;
        Name = name;
        BodyType = bodyType;
        Run = run;
    }

    public int Id { get; }

    public string Name { get; }

    public Type? BodyType { get; }

    public Action<ProtoMessage> Run { get; }
}
