/*
 * Fills the slider with copies of the slide templates, one for each available option that has a
 * template. A click on a slide's button sends its option through the shared Select signal.
 */
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.UI;
using Models;
using static Models.UnlockSelectInfo;

namespace Scenes.Dashboard.Views.UnlockSelect;

/// <summary>A slide for each way of scanning that has one. Each later slide stands before the earlier ones.</summary>
public sealed class SliderView : View<SliderMapping>
{
    private Dictionary<Option, Template> _templates;

    [Inject] public UnlockSelectSignals Signals { get; set; }

    [PostConstruct]
    public void PostConstruct() => _templates = new Dictionary<Option, Template>
    {
        [Option.LocalStickers] = ui.SlideLocalStickersTemplate,
        [Option.AmbroProducts] = ui.SlideAmbroProductsTemplate,
        [Option.TaveloCovers] = ui.SlideTaveloCoversTemplate,
    };

    public void Render(UnlockSelectInfo info)
    {
        foreach (var option in info.AvailableOptions)
        {
            // Options without a template, such as EnterCode or QrCode, get no slide.
            if (_templates.Get(option) is not { } template)
            {
                continue;
            }

            var slide = ViewHelper.AddChild(ui.SlideHolder, template);
            // Index 0 stays with the intro card. Options A, B, C therefore end up as intro, C, B,
            // A.
            slide.Transform.SiblingIndex = 1;
            slide.Name = option.ToString();
            var mapping = slide.Require<SlideMapping>();
            UIHelper.DetectClick(mapping.UseButton, () => Signals.Select.Dispatch(option));
        }
    }
}
