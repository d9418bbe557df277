namespace Peers;

/// <summary>What a password login comes to.</summary>
public enum PasswordCheck
{
    /// <summary>The account exists and the password is its own.</summary>
    Right,

    /// <summary>No such account, or another password, or a value outside the account rule.</summary>
    Wrong,

    /// <summary>Held back by the guessing bound, unchecked: neither right nor wrong.</summary>
    Throttled,
}
