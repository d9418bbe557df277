/// <summary>
/// Marks a stand-in: a class that only holds what its callers need (the fields and methods the
/// shell, the message handlers and other screens call) until its screen is built. It has its
/// real name and folder already; <see cref="Group"/> names the body of work that builds it.
/// <c>docs/stand-ins.md</c> lists every marked class, and a test keeps the list and the marks
/// equal, so taking a mark off means taking the class's line out of the list.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class StandInAttribute(string group) : Attribute
{
    /// <summary>The body of work that builds the screen, as written in the list.</summary>
    public string Group { get; } = group;
}
