namespace Peers;

/// <summary>One request the login-service stub received; form fields decoded in order.</summary>
public sealed record StubRequest(
    string Method,
    string Path,
    string Query,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body,
    IReadOnlyList<KeyValuePair<string, string>> Form)
{
    /// <summary>The far end of the connection it came on (the sender's own end), when known.</summary>
    public System.Net.EndPoint? From { get; init; }

    /// <summary>The near end of that connection, the service's own.</summary>
    public System.Net.EndPoint? To { get; init; }

    /// <summary>The first form field of that name, or null.</summary>
    public string? Field(string name)
    {
        foreach (var (key, value) in Form)
        {
            if (key == name)
            {
                return value;
            }
        }
        return null;
    }

    public override string ToString() => Method + " " + Path + Query;
}
