namespace Lumo.Suspending;

/// <summary>Blocks all input while anyone holds a token. Any object can be a token; tokens are not counted.</summary>
public interface ISuspender
{
    /// <summary>Whether no token asks for the spinner.</summary>
    bool IsSilent { get; }

    bool IsBlocked { get; }

    /// <summary>Blocks input. Unless every token is silent, a spinner shows after two seconds.</summary>
    void Delay(object delayer, bool silentMode = false);

    void Finish(object delayer);
}
