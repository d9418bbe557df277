/// <summary>
/// One feature's dispatch rows, in its feature's folder. Every non-abstract subclass of the game
/// assembly is created once when the dispatch table is built and adds its rows to the
/// <see cref="NetDispatchBuilder"/>, so a feature adds its rows without editing a shared list.
/// </summary>
internal abstract class NetDispatchRows
{
    protected static NetReceiverHandler Handler => NetReceiverHandler.instance;

    public abstract void Register(NetDispatchBuilder table);

    /// <summary>A 64-bit count narrowed to the handler's 32 bits without wrapping to a negative.</summary>
    protected static int ClampToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
