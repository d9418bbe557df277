using Engine;

/// <summary>
/// The published 48-bit linear congruential generator (multiplier 0x5DEECE66D, addend 11,
/// modulus 2^48), with the seed mixed with the multiplier and bounded draws by rejection.
/// </summary>
public class GameRandom
{
    private const ulong Multiplier = 0x5DEECE66DUL;
    private const ulong Addend = 11;
    private const ulong Mask = (1UL << 48) - 1;

    private ulong seed;

    public GameRandom(long seed)
    {
        this.seed = ((ulong)seed ^ Multiplier) & Mask;
    }

    /// <summary>A generator whose 48-bit seed is drawn from the engine's random source.</summary>
    public GameRandom()
        : this(((long)EngineRandom.Range(0, 1 << 24) << 24) | (long)EngineRandom.Range(0, 1 << 24))
    {
    }

    /// <summary>Steps the generator and returns its top <paramref name="bits"/> bits as a 32-bit integer.</summary>
    public int Next(int bits)
    {
        seed = ((seed * Multiplier) + Addend) & Mask;
        return unchecked((int)(seed >> (48 - bits)));
    }

    /// <summary>Uniform in [0, n); a draw that would bias the result is rejected and drawn again.</summary>
    public int NextInt(int n)
    {
        if (n < 1)
        {
            throw new ArgumentException("n must be positive", nameof(n));
        }
        if ((n & -n) == n)
        {
            return (int)((n * (long)Next(31)) >> 31);
        }
        int bits;
        int value;
        do
        {
            bits = Next(31);
            value = bits % n;
        }
        while (unchecked(bits - value + (n - 1)) < 0);
        return value;
    }
}
