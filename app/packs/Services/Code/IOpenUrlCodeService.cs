namespace Services.Code;

public interface IOpenUrlCodeService
{
    /// <summary>The code in the link that the game was last opened with; empty when there is none.</summary>
    string CurrentCode { get; }
}
