/*
 * Holds the pack type names that code can refer to by constant.
 */
namespace PackOpening.Factories;

public static class PackTypes
{
    public const string Standard = "standard";
    public const string Premium = "premium";
}
