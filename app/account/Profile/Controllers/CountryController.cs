/*
 * Loads the country list from the server and keeps it for later calls. Load suspends and asks
 * through the teller; onCountries fills the list, and finish releases the suspension and the
 * waiting callback.
 */
using System;
using System.Linq;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Models;
using Lumo.Remote;
using Lumo.Suspending;
using Profile.Controllers.Tellers;
using Profile.Models;

namespace Profile.Controllers;

public sealed class CountryController : ICountryController
{
    private Action? _done;

    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public ICountryTeller Teller { get; set; }

    public EventCollection<CountryInfo> Countries { get; } = [];
    public string CurrentCountry { get; private set; } = "";

    public void Load(Action done)
    {
        _done = done;
        // An empty list does not count as loaded, so a reply without countries makes the next Load
        // ask again.
        if (Countries.Count > 0)
        {
            finish();
            return;
        }

        Suspender.Delay(this);
        Teller.GetAll();
    }

    [PostConstruct]
    private void subscribe() => Api.Dispatcher.AddSubscriber(Message.Mobile.Registration.Countries, onCountries);

    private void onCountries(ApiResponse response)
    {
        // A missing list becomes an empty one, and entries that are not objects are dropped below.
        var listed = response.Data.Get("countries") as List<object?> ?? [];
        CurrentCountry = response.Data.Get("location_uid") as string ?? "";
        Countries.Reset(listed.OfType<Dictionary<string, object?>>().Select(country => new CountryInfo(country)));
        finish();
    }

    private void finish()
    {
        Suspender.Finish(this);
        // The field is emptied before the call, so a callback that itself calls Load does not have
        // its new callback wiped.
        var done = _done;
        _done = null;
        done?.Invoke();
    }
}
