/// <summary>Shared helpers of every screen.</summary>
public static partial class HelperTools
{
    /// <summary>a when a is greater than b, otherwise b.</summary>
    public static BigDecimal Max(BigDecimal a, BigDecimal b) => a > b ? a : b;

    /// <summary>b when a is greater than b, otherwise a.</summary>
    public static BigDecimal Min(BigDecimal a, BigDecimal b) => a > b ? b : a;
}
