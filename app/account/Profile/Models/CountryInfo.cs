/*
 * Reads a country's uid and name from raw values; null or a non-string gives an empty string.
 */
using Lumo.Collections;
using Lumo.Models;

namespace Profile.Models;

public sealed class CountryInfo(Dictionary<string, object?> values) : Model(values)
{
    public string uid => this["uid"] as string ?? "";
    public string name => this["name"] as string ?? "";
}
