using System.Globalization;

public static partial class HelperTools
{
    /// <summary>Countdown "HH:mm:ss" below a day, "N天HH:mm" from a day on; a past target counts the same way.</summary>
    public static string GetTimeDistance(long targetTime)
    {
        var parts = new DistanceParts(targetTime);
        string text = parts.DayPart();
        text += parts.Hours == 0 ? "00:" : Pad(parts.Hours) + ":";
        text += parts.Minutes == 0 ? "00" : Pad(parts.Minutes);
        if (!parts.AtLeastOneDay)
        {
            text += ":" + Pad(parts.Seconds);
        }
        return text;
    }

    /// <summary>Countdown with the hour, minute and second words; zero parts print as "0" and the word.</summary>
    public static string GetTimeDistanceInChinese(long targetTime)
    {
        var parts = new DistanceParts(targetTime);
        string text = parts.DayPart();
        text += (parts.Hours == 0 ? "0" : Pad(parts.Hours)) + LSCManager.GetLS(LSInfo.小时);
        text += (parts.Minutes == 0 ? "0" : Pad(parts.Minutes)) + LSCManager.GetLS(LSInfo.分钟);
        if (!parts.AtLeastOneDay)
        {
            text += Pad(parts.Seconds) + LSCManager.GetLS(LSInfo.秒);
        }
        return text;
    }

    /// <summary>Countdown with words, leaving out zero hours and minutes.</summary>
    public static string GetTimeDistanceInChineseNo0(long targetTime)
    {
        var parts = new DistanceParts(targetTime);
        string text = parts.DayPart();
        if (parts.Hours != 0)
        {
            text += Pad(parts.Hours) + LSCManager.GetLS(LSInfo.小时);
        }
        if (parts.Minutes != 0)
        {
            text += Pad(parts.Minutes) + LSCManager.GetLS(LSInfo.分钟);
        }
        if (!parts.AtLeastOneDay)
        {
            text += Pad(parts.Seconds) + LSCManager.GetLS(LSInfo.秒);
        }
        return text;
    }

    /// <summary>A duration as "H:mm:ss" with at least two hour digits; hours are not wrapped at 24.</summary>
    public static string TranslateDeltaTimeToString(long deltaTime)
    {
        if (deltaTime < 0)
        {
            // Parts of a negative duration would each carry a sign; print the magnitude once.
            return "-" + TranslateDeltaTimeToString(deltaTime == long.MinValue ? long.MaxValue : -deltaTime);
        }
        long hours = deltaTime / GameDefine.MILSECOND_1HOUR;
        long rest = deltaTime % GameDefine.MILSECOND_1HOUR;
        long minutes = rest / GameDefine.MILSECOND_1MINITE;
        long seconds = rest % GameDefine.MILSECOND_1MINITE / GameDefine.MILSECOND_1SECOND;
        return Pad(hours) + ":" + Pad(minutes) + ":" + Pad(seconds);
    }

    /// <summary>"yyyy-MM-dd HH:mm" of the moment <paramref name="time"/> ms after 1970-01-01 00:00, without a time-zone shift.</summary>
    public static string GetTimeString(long time)
    {
        // A time outside the calendar's range shows its nearest end rather than failing the screen.
        long earliest = (DateTime.MinValue.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
        long latest = (DateTime.MaxValue.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
        var moment = new DateTime(DateTime.UnixEpoch.Ticks + (Math.Clamp(time, earliest, latest) * TimeSpan.TicksPerMillisecond), DateTimeKind.Utc);
        return moment.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
    }

    private static string Pad(long part)
    {
        string digits = part.ToString(CultureInfo.InvariantCulture);
        return part < 10 ? "0" + digits : digits;
    }

    /// <summary>The distance to a game-clock time split into days, hours, minutes and seconds.</summary>
    private readonly struct DistanceParts
    {
        public DistanceParts(long targetTime)
        {
            long now = GameTimeManager.instance.Local_MS;
            // Unsigned difference: the magnitude is right even for extreme times.
            ulong distance = targetTime >= now ? unchecked((ulong)targetTime - (ulong)now) : unchecked((ulong)now - (ulong)targetTime);
            Days = (long)(distance / (ulong)GameDefine.MILSECOND_ONE_DAY);
            long rest = (long)(distance % (ulong)GameDefine.MILSECOND_ONE_DAY);
            Hours = rest / GameDefine.MILSECOND_1HOUR;
            long withinHour = rest % GameDefine.MILSECOND_1HOUR;
            Minutes = withinHour / GameDefine.MILSECOND_1MINITE;
            Seconds = withinHour % GameDefine.MILSECOND_1MINITE / GameDefine.MILSECOND_1SECOND;
        }

        public long Days { get; }

        public long Hours { get; }

        public long Minutes { get; }

        public long Seconds { get; }

        public bool AtLeastOneDay => Days > 0;

        public string DayPart()
        {
            return AtLeastOneDay ? Days.ToString(CultureInfo.InvariantCulture) + LSCManager.GetLS(LSInfo.天) : "";
        }
    }
}
