/*
 * Country field of the profile form: fills the select box with names keyed by uid and gives its
 * value as the answer.
 */
using System.Collections.Generic;
using Profile.Models;
using Profile.Views.UpdateProfile.Base;

namespace Profile.Views.UpdateProfile.CountryInput;

public sealed class CountryInputView : AbstractInputView
{
    /// <summary>
    /// No selection, or a value that is no string, is submitted as an empty string.
    /// </summary>
    public override string Value => SelectBox.Value as string ?? "";

    private LumoSelectBox SelectBox => Require<CountryInputMapping>().SelectBox;

    public void Render(IEnumerable<CountryInfo> countries, string selectedUid)
    {
        var entries = new LumoSelectBox.EntryList();
        foreach (var country in countries)
        {
            entries[country.uid] = country.name;
        }

        SelectBox.Init(entries, selectedUid);
    }
}
