/*
 * Loads the countries when the field is prepared and hands them to the view with the current
 * selection.
 */
using Engine.Injection;
using Lumo.Sections;
using Profile.Controllers;

namespace Profile.Views.UpdateProfile.CountryInput;

public sealed class CountryInputMediator : SubSectionMediator<CountryInputView>
{
    [Inject] public ICountryController CountryController { get; set; }

    protected override void Prepare() => CountryController.Load(() =>
    {
        // The callback may run after the form has closed.
        if (!View.IsDestroyed)
        {
            View.Render(CountryController.Countries, CountryController.CurrentCountry);
        }
    });
}
