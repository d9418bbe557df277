/// <summary>
/// The sum or difference of the last two big numbers asked for, kept by the record whose values
/// they are: fight values change seldom while the same sum is asked every frame. Keyed by the
/// exact values and the operation, so a changed digit or a switched operation recomputes.
/// </summary>
internal struct BigPairMemo
{
    private bool known;
    private bool subtracted;
    private BigDecimal left;
    private BigDecimal right;
    private BigDecimal result;

    public BigDecimal Sum(BigDecimal left, BigDecimal right) => Get(left, right, false);

    public BigDecimal Difference(BigDecimal left, BigDecimal right) => Get(left, right, true);

    public void Clear() => this = default;

    private BigDecimal Get(BigDecimal left, BigDecimal right, bool subtract)
    {
        if (!known || subtracted != subtract || this.left != left || this.right != right)
        {
            result = subtract ? left - right : left + right;
            this.left = left;
            this.right = right;
            subtracted = subtract;
            known = true;
        }
        return result;
    }
}
