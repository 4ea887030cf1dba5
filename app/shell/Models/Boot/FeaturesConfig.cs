using Lumo.Collections;
using Lumo.Models;

namespace Models.Boot;

/// <summary>The ways of entering pack codes. Anything but true is off.</summary>
public sealed class FeaturesConfig(Dictionary<string, object?> data) : Model(data)
{
    public bool qr_code => this["qr_code"] is true;
    public bool enter_code => this["enter_code"] is true;
    public bool enter_code_hint => this["enter_code_hint"] is true;

    /// <summary>With every way switched off, screens hide their hints about pack codes.</summary>
    public bool ios_review_info => !(qr_code || enter_code || enter_code_hint);
}
