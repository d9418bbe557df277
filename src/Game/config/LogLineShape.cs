/// <summary>
/// A log line's shape: the line with every run of digits as one '#', so that lines differing
/// only in their numbers (an id, an amount) are counted as one.
/// </summary>
internal static class LogLineShape
{
    public static string Of(string line)
    {
        var shape = new System.Text.StringBuilder(Math.Min(line.Length, 256));
        bool inDigits = false;
        foreach (char c in line.Length > 256 ? line[..256] : line)
        {
            if (char.IsAsciiDigit(c))
            {
                if (!inDigits)
                {
                    shape.Append('#');
                }
                inDigits = true;
                continue;
            }
            inDigits = false;
            shape.Append(c);
        }
        return shape.ToString();
    }
}
