namespace Services.Code;

/// <summary>The pack codes tried since the game started, whether they worked or not.</summary>
public interface IRedeemedCodesServices
{
    /// <summary>Also true for null.</summary>
    bool AlreadyRedeemed(string? code);

    void AddRedeemedCode(string code);
}
