/*
 * Shows a text with clickable addresses. The last result is kept because a click brings only the
 * link's id.
 */
using Engine.Injection;
using Lumo;
using Lumo.Mediation;

namespace TermsAndConditions.Views.Shared;

public sealed class DescriptionView : View<DescriptionMapping>
{
    private AutoLinker.Result? _result;

    public void Render(string text) => ui.Label.Text = (_result = AutoLinker.Run(text)).Text;

    [PostConstruct]
    private void wire() => ui.LinkedText.ClickSignal.AddListener(onLink);

    private void onLink(string id)
    {
        // Nothing opens before the first Render or for an id without an address.
        if (_result?.Links.Get(id) is { Length: > 0 } url)
        {
            External.OpenUrl(url);
        }
    }
}
