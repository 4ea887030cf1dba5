/*
 * Sends the client info under the same message name that BootConfigController subscribes to for
 * the answer.
 */
using Engine.Injection;
using Engine.Platform;
using Lumo.I18n;
using Lumo.Remote;

namespace Controllers.Tellers;

public sealed class BootConfigTeller : TellerWithClientInfo, IBootConfigTeller
{
    public const string Message = "boot";

    [Inject] public IMobileApi MobileApi { get; set; }

    /// <summary>
    /// Takes the device's language, where the base class takes Babel's current locale.
    /// </summary>
    protected override string CurrentLocale => Mapping.FromSystemLanguage(PlatformServices.Device.Language).LumoValue;

    public void Load() => MobileApi.Send(Message, ClientInfo);
}
