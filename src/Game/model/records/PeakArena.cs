/// <summary>The peak-arena information reply; only what the main UI hands on exists so far.</summary>
public class C_PeakArenaInfoResponse
{
}
