/*
 * Form field whose answer is the input's text at the moment of reading.
 */
using Profile.Views.UpdateProfile.Base;

namespace Profile.Views.UpdateProfile.StringInput;

public sealed class StringInputView : AbstractInputView
{
    public override string Value => Require<StringInputMapping>().Input.Text;
}
