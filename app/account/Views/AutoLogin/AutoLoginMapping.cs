/*
 * Has no members, since AutoLoginView fades the section as a whole.
 */
using Lumo.Mediation;

namespace Account.Views.AutoLogin;

public sealed class AutoLoginMapping : ViewMapping;
