/*
 * Keeps one pack code to offer to the user and raises a signal when a new one is offered. The
 * first comes from the links at construction, later ones from the "init" reply or from the links
 * when the app resumes. CurrentCode checks the redeemed codes at each read, so a used code
 * disappears without a signal.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Services;
using Services.Code;
using Utils;

namespace Controllers;

public sealed class PrefilledCodeController : IPrefilledCodeController
{
    private readonly Listeners _listeners = new();
    private string _currentCode = "";

    [Inject]
    public IApi Api { get; set; }

    [Inject]
    public IOpenUrlCodeService OpenUrlCode { get; set; }

    [Inject]
    public IAttributionCodeService AttributionCode { get; set; }

    [Inject]
    public IRedeemedCodesServices RedeemedCodes { get; set; }

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    public Signal CodeChangeSignal { get; } = new();

    public string CurrentCode => RedeemedCodes.AlreadyRedeemed(_currentCode) ? "" : _currentCode;

    [PostConstruct]
    public void PostConstruct()
    {
        _listeners
            .Register(Api.Dispatcher, "init", onInit)
            .Register(ApplicationSignals.ResumeSignal, onResume)
            .Register(LevelLoader.LeaveLevel, _listeners.Clear)
            .AddAll();
        // Set without a signal, so listeners have to read CurrentCode for themselves at the start.
        _currentCode = codeFromLinks();
    }

    /// <summary>
    /// A code from an opened URL wins over the attribution code.
    /// </summary>
    private string codeFromLinks() => OpenUrlCode.CurrentCode is { Length: > 0 } code ? code : AttributionCode.CurrentCode;

    private void onInit(ApiResponse response) => offer(Reader.String(response.Data, "prefill_code"));

    private void onResume()
    {
        if (codeFromLinks() is var code && code != _currentCode)
        {
            offer(code);
        }
    }

    private void offer(string? code)
    {
        // An empty code does not erase the one already held.
        if (!string.IsNullOrEmpty(code))
        {
            _currentCode = code;
            CodeChangeSignal.Dispatch();
        }
    }
}
