/*
 * Adds the text input to what a form field already has.
 */
using Engine;
using Profile.Views.UpdateProfile.Base;

namespace Profile.Views.UpdateProfile.StringInput;

public sealed class StringInputMapping : AbstractInputMapping
{
    public TextInput Input;
}
