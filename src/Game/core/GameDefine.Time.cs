public static partial class GameDefine
{
    /// <summary>Milliseconds in one second of the game clock.</summary>
    public const int MILSECOND_1SECOND = 1000;

    /// <summary>Milliseconds in one minute.</summary>
    public const int MILSECOND_1MINITE = 60 * MILSECOND_1SECOND;

    /// <summary>Milliseconds in one hour.</summary>
    public const int MILSECOND_1HOUR = 60 * MILSECOND_1MINITE;

    /// <summary>Milliseconds in one day.</summary>
    public const int MILSECOND_ONE_DAY = 24 * MILSECOND_1HOUR;

    /// <summary>Milliseconds in one week.</summary>
    public const int MILSECOND_ONE_WEEK = 7 * MILSECOND_ONE_DAY;
}
