/*
 * Sends the request for the registration countries along with the inherited client info and
 * returns without waiting.
 */
using Controllers.Tellers;
using Engine.Injection;
using Lumo.Remote;

namespace Profile.Controllers.Tellers;

public sealed class CountryTeller : TellerWithClientInfo, ICountryTeller
{
    [Inject] public IMobileApi Api { get; set; }

    public void GetAll() => Api.Send(Message.Mobile.Registration.Countries, ClientInfo);
}
