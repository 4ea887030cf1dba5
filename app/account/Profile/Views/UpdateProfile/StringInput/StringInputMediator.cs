/*
 * Ties StringInputView to the subsection mediator and adds no behaviour of its own.
 */
using Lumo.Sections;

namespace Profile.Views.UpdateProfile.StringInput;

public sealed class StringInputMediator : SubSectionMediator<StringInputView>;
