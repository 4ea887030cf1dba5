using Engine.Injection;
using Lumo.Hardware;
using Lumo.I18n;
using Lumo.Remote;

namespace Controllers.Tellers;

/// <summary>The base of the tellers whose requests say which client is asking.</summary>
public abstract class TellerWithClientInfo
{
    [Inject] public IDeviceService DeviceService { get; set; }
    [Inject] public IBabel Babel { get; set; }

    /// <summary>A new object each time, so a request can add its own fields.</summary>
    protected ApiObject ClientInfo => new()
    {
        ["client"] = clientName().ToLowerInvariant(),
        ["locale"] = CurrentLocale,
        ["platform"] = DeviceService.Platform,
        ["version"] = AppConfig.Version.ToString(),
    };

    protected virtual string CurrentLocale => Babel.CurrentLocale.LumoValue;

    private string clientName() => DeviceService.ClientType == MobileClientType.webgl_lores
        ? $"{DeviceService.ClientType}"
        : $"{DeviceService.ClientType}_{DeviceService.Platform}";
}
