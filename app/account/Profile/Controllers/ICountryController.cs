using System;
using Lumo.Models;
using Profile.Models;

namespace Profile.Controllers;

public interface ICountryController
{
    EventCollection<CountryInfo> Countries { get; }

    /// <summary>The uid of the country that the server would preselect; empty for none.</summary>
    string CurrentCountry { get; }

    /// <summary>Calls back when the list is there, at once if it already is. A later call replaces a waiting one.</summary>
    void Load(Action done);
}
