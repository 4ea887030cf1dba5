namespace Account.Controllers;

/// <summary>Whether a federation sign-on logs in or connects the guest. That outlives scenes and restarts.</summary>
public interface IStrategyController
{
    bool IsConnecting { get; }

    /// <summary>One of <see cref="Models.ConnectVariant"/>.</summary>
    string CurrentConnectVariant { get; }

    void StartConnect(string? variant);

    void FinishConnect();
}
