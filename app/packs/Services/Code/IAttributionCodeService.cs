namespace Services.Code;

public interface IAttributionCodeService
{
    /// <summary>The latest code that an attribution link brought, in whichever scene; empty before the first.</summary>
    string CurrentCode { get; }
}
