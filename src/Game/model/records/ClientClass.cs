/// <summary>
/// The stateless holder of every converter between message classes and client records:
/// <c>S2C_Build_…</c> (message to record) and <c>C2S_Build_…</c> (record or arguments to
/// message), one file per feature group. Converters run on the main thread, keep no state and
/// raise no errors of their own; an absent sub-message that a converter checks is logged and
/// leaves that part of the record empty.
/// </summary>
public static partial class ClientClass
{
}
