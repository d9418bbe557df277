namespace Peers;

/// <summary>A reply set that keeps only part of its state (what differs from its sample data) and rebuilds the rest once its kept fields are read.</summary>
public interface IRestored
{
    /// <summary>Called after the set's kept fields were read from the file.</summary>
    void Restored();
}
