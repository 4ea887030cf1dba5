using Engine;
using Theming;

namespace Scenes.Dashboard.Views.Main;

internal static class PrefillCodeTemplate
{
    public static PrefillCodeMapping Build() => Kit.Part<PrefillCodeMapping>(ui =>
    [
        Kit.Pill(Palette.Paper, 92,
            Kit.Icon("ticket-confirmation", Palette.Berry, 52),
            ui.CodeLabel = Kit.Text(TextStyle.Button).OneLine().Wide(290),
            ui.UseButton = Kit.PrimaryButton("desk.prefill.use").Tall(72))
            .Tuned(it => (it.Shadow, it.TakesHits) = (Shadow.Drop(Palette.Shadow, 8, 8), true)),
    ]).CenteredOn(Anchor.Top, -40, -392);
}
