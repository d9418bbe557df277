/// <summary>Hit delays of the tables are counted in animation frames of 1/30 s.</summary>
public static class FrameDelay
{
    // Single precision, as the battle scene reads it: 1 frame is 1/30 s as a float.
    public static float ToSeconds(int frames) => frames / 30f;
}
