namespace Peers;

/// <summary>What the game server's check makes of a connection's first frame: the player's login, or a refusal with the frames sent before the connection closes.</summary>
public sealed record LoginVerdict(bool Admitted, IReadOnlyList<PeerFrame> Refusal)
{
    public static LoginVerdict Admit => new(true, []);

    /// <summary>Refused and closed unanswered: what an impostor gets.</summary>
    public static LoginVerdict Unanswered => new(false, []);

    public static LoginVerdict Refuse(params PeerFrame[] answer) => new(false, answer);

    public static LoginVerdict Of(bool admitted) => admitted ? Admit : Unanswered;
}
