/*
 * Holds the scene references and colours of the request editor. RuleBasedSwapRequestTemplate fills
 * them: the two sides share a base with the rule list and pickers, and each rule row has a mapping
 * of its own.
 */
using Behaviours;
using Engine;
using Lumo.Mediation;

namespace Swap.Views.RuleBasedSwapRequest;

public sealed class RuleBasedSwapRequestMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button SaveButton;
    public Label TitleLabel;
    public Label SubtitleLabel;
    public OfferMapping Offer;
    public DemandMapping Demand;
    /// <summary>
    /// Both sides' heading bands; the foreground shapes below hold the pill behind the subtitle.
    /// </summary>
    public Shape[] BgGraphics;
    public Shape[] FgGraphics;
    /// <summary>
    /// These colours come in pairs for public and team requests; the template already uses the
    /// public foreground for the subtitle's pill.
    /// </summary>
    public Color BgColorPublic = Color.Rgb(0xE91E63);
    public Color BgColorTeam = Color.Rgb(0x4A148C);
    public Color FgColorPublic = new(0.7607843f, 0.09411765f, 0.35686275f, 1);
    public Color FgColorTeam = new(0.6117647f, 0.15294118f, 0.6901961f, 1);
}

/// <summary>What both sides have: the scrolled list of rule rows.</summary>
public abstract class BaseSwapRulesMapping : ViewMapping
{
    public ScrollView SwapRulesScrollRect;
    public Transform SwapRulesHolder;
    /// <summary>
    /// Render makes one row from this for each rule, under the holder above.
    /// </summary>
    public Template SwapRuleTemplate;
    public LumoGroupSelector GroupSelector;
    public LumoStickerSelector StickerSelector;
}

public sealed class OfferMapping : BaseSwapRulesMapping
{
    public Button OfferStickerButton;
    public Button OfferGroupButton;
    public Button OfferEntireStackButton;
}

public sealed class DemandMapping : BaseSwapRulesMapping
{
    public Button AddStickerButton;
    public Button AddGroupButton;
    public Button AddDuplicatesButton;
}

public sealed class SwapRuleMapping : ViewMapping
{
    public SceneObject PictureHolder;
    public UIStickerImage Picture;
    public Image Flag;
    public SceneObject OwnedIndicator;
    public SceneObject GoldenIndicator;
    /// <summary>
    /// The whole badge, while the amount label further down is only the text inside it.
    /// </summary>
    public SceneObject StickerAmountHolder;
    public SceneObject MissingAmountHolder;
    public Label StickerAmountLabel;
    public Label MissingAmountLabel;
    public Label RuleLabel;
    public Button RemoveButton;
}
