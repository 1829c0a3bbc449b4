/*
 * Applies a comparison chosen as data to two integers, with a on the left: MoreThan with 5 and 3
 * tests 5 > 3. A value outside the enum gives false and does not throw.
 */
namespace KvTools;

public enum EComparison
{
    Equal,
    Not,
    MoreThan,
    LessThan,
    MoreEqual,
    LessEqual,
}

public static class ComparisonHelper
{
    public static bool Compare(EComparison comparison, int a, int b) => comparison switch
    {
        EComparison.Equal => a == b,
        EComparison.Not => a != b,
        EComparison.MoreThan => a > b,
        EComparison.LessThan => a < b,
        EComparison.MoreEqual => a >= b,
        EComparison.LessEqual => a <= b,
        _ => false,
    };
}
