namespace Kestrel.Network;

/// <summary>
/// The process's one socket client. This file holds only its instance so far; the connection,
/// its threads and queues live beside it in further partial files.
/// </summary>
public partial class Client
{
    public static Client Instance { get; } = new();

    private Client()
    {
    }
}
