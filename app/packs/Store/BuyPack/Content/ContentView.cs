/*
 * Turns a sticker selection into a translated title and info line. The base class does the work,
 * and each subclass only supplies the parts of its translation keys. A line starts hidden and
 * comes back whenever Render gets an amount other than zero.
 */
using Engine.Injection;
using InAppPurchase.Models;
using Lumo.I18n;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.BuyPack.Content;

/// <summary>One line of what a premium pack holds. A kind that the pack lacks is hidden.</summary>
public abstract class ContentView : View<ContentMapping>
{
    public const string KeyOnlyMissingSuffix = "_only_missing";
    public const string KeySingleStickerSuffix = "_1";
    public const string AmountVariable = "amount";

    [Inject] public IBabel Babel { get; set; }

    protected abstract string KeyBasePath { get; }
    protected abstract string KeyTitlePrefix { get; }
    protected abstract string KeyInfoPrefix { get; }

    [PostConstruct]
    public void PostConstruct() => Render(null);

    public void Render(StickerSelection? selection)
    {
        if (selection is null || selection.amount == 0)
        {
            // Texts are emptied as well, so no old amount is left behind.
            ui.TitleText.Text = ui.InfoText.Text = "";
            Owner.IsActive = false;
            return;
        }

        Owner.IsActive = true;
        // Only the group view puts the group's uid in its key; a group "abc" gives
        // "buy_pack.description.content.stickers_from_group.abc.title".
        var basePath = KeyBasePath + (selection is GroupStickerSelection group && this is GroupStickersView ? group.group_uid : "");
        ui.TitleText.Text = translate(basePath + KeyTitlePrefix, selection);
        ui.InfoText.Text = translate(basePath + KeyInfoPrefix, selection);
    }

    private string translate(string key, StickerSelection selection)
    {
        // The suffixes have a fixed order that the translation keys must follow: a single missing
        // regular sticker has a title key ending in "title_only_missing_1", five of any kind just
        // "title".
        key += selection.only_missing ? KeyOnlyMissingSuffix : "";
        key += selection.amount == 1 ? KeySingleStickerSuffix : "";
        return Babel.Get(key, AmountVariable, selection.amount);
    }
}

public sealed class RegularStickersView : ContentView
{
    protected override string KeyBasePath => "buy_pack.description.content.regular_stickers.";
    protected override string KeyTitlePrefix => "title";
    protected override string KeyInfoPrefix => "info";
}

public sealed class GoldenStickersView : ContentView
{
    protected override string KeyBasePath => "buy_pack.description.content.golden_stickers.";
    protected override string KeyTitlePrefix => "title";
    protected override string KeyInfoPrefix => "info";
}

public sealed class GroupStickersView : ContentView
{
    protected override string KeyBasePath => "buy_pack.description.content.stickers_from_group.";
    /// <summary>
    /// Starts with a dot, unlike the other views, because the uid comes between the base path and
    /// this part.
    /// </summary>
    protected override string KeyTitlePrefix => ".title";
    protected override string KeyInfoPrefix => ".info";
}
