/*
 * Stands in where there is no attribution, reporting no code.
 */
namespace Services.Code;

public sealed class NullAttributionCodeService : IAttributionCodeService
{
    public string CurrentCode => "";
}
