/*
 * One username option: shows a styled name and sends it through ChooseUsername when clicked. The
 * dialog's view reuses it for each new set by calling Render or RenderEmpty.
 */
using Engine.Injection;
using Localizers;
using Lumo.Mediation;

namespace Profile.Views.UsernameGenerator.UsernameOption;

public sealed class UsernameOptionView : View<UsernameOptionMapping>
{
    private const string UsernameSuffixColor = "#EBCBCB";

    /// <summary>
    /// The plain name, kept apart from the styled label so that the click sends it without markup;
    /// null means the option is empty.
    /// </summary>
    private string? _username;

    [Inject] public IUserLocalizer UserLocalizer { get; set; }
    [Inject] public UsernameGeneratorSignals Signals { get; set; }

    public void Render(string username)
    {
        (_username, ui.ActiveSelf) = (username, true);
        ui.Label.Text = UserLocalizer.StyleUsername(username, UsernameSuffixColor);
    }

    public void RenderEmpty() => (_username, ui.ActiveSelf) = (null, false);

    /// <summary>
    /// Subscribes once and reads _username at click time, so later renders need no new
    /// subscription.
    /// </summary>
    [PostConstruct]
    private void wire() => ui.ChooseButton.Clicked += () =>
    {
        if (_username is not null)
        {
            Signals.ChooseUsername.Dispatch(_username);
        }
    };
}
