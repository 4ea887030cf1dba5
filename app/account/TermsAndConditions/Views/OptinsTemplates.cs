/*
 * Builds both opt-in dialogs in code. Confirm and Manage carry a resource path and share the part
 * made by list, which holds templates for the placeholder, the check box row and the radio row.
 * OptinsListView later copies a template for each opt-in and adds the matching view. The builders
 * also fill the mappings those views read, so a new mapping member has to be set here.
 */
using System;
using Engine;
using TermsAndConditions.Views.OptinsConfirm;
using TermsAndConditions.Views.OptinsManage;
using TermsAndConditions.Views.Shared;
using Theming;

namespace TermsAndConditions.Views;

internal static class OptinsTemplates
{
    /// <summary>
    /// Has to be a constant, as the attribute on Confirm uses it too.
    /// </summary>
    public const string ConfirmPath = Bindings.SectionPrefix + "Section - OptinsConfirm";
    public const string ManagePath = Bindings.SectionPrefix + "Section - OptinsManage";

    private const float Width = 1400;
    private const float ListHeight = 480;
    private const float RowRadius = 24;

    /// <summary>
    /// The assignments inside the arguments fill the mapping while the tree is being built.
    /// </summary>
    [ResourcePath(ConfirmPath)]
    public static SceneObject Confirm() => Kit.Section<OptinsConfirmMapping>(ui =>
        [ui.Dialog = Kit.Dialog("optins.confirm.title", ui.OptinsList = list("optins.confirm.info", "general.continue")).Wide(Width)]);

    [ResourcePath(ManagePath)]
    public static SceneObject Manage() => Kit.Section<OptinsManageMapping>(ui =>
    [
        ui.Dialog = Kit.Dialog("optins.manage.title",
            ui.OptinsList = list("optins.manage.info", "general.save"),
            ui.CloseButton = Kit.CloseButton()).Wide(Width),
    ]);

    /// <summary>
    /// The dialogs differ here only in the text beside the emblem and the caption of the button.
    /// </summary>
    private static OptinsListMapping list(string infoKey, string confirmKey) => Kit.Part<OptinsListMapping>(ui =>
    {
        (ui.OptinEmptyTemplate, ui.OptinCheckboxTemplate, ui.OptinRadiosTemplate) = (new(empty), new(checkbox), new(radios));
        // Set before the return because the scroller takes it as its content. Rows are copied into
        // it later.
        ui.Holder = Kit.Column(16).Transform;
        return
        [
            ui.BackdropHolder = Kit.Row(Kit.Emblem("shield-check", Palette.Green), Kit.Body(infoKey).Flexible()).Transform,
            ui.ScrollRect = Kit.Scroller(ui.Holder).Tall(ListHeight),
            ui.ActionsHolder = Kit.Row(ui.ConfirmButton = Kit.PrimaryButton(confirmKey).Wide(520)).Transform,
        ];
    }).Having(new VerticalGroup { Spacing = Kit.Gap, ExpandsWidth = true });

    /// <summary>
    /// OptinsListView adds an OptinEmptyView to its copy when there is nothing to ask.
    /// </summary>
    private static SceneObject empty() => Kit.ListRow(Kit.Body("optins.empty").Centered().Flexible()).Owner;

    private static SceneObject checkbox() => row<OptinCheckboxMapping>(ui =>
    {
        (ui.ColorRequiredPillDefault, ui.ColorRequiredPillError) = (Palette.Muted, Palette.Error);
        // Has to exist before the badge that holds it. OptinCheckboxView shows it while a required
        // answer is missing.
        ui.RequiredPillError = Kit.Icon("alert-circle", Palette.White, 36).Owner;
        ui.RequiredPillImage = Kit.Badge(Kit.Caption("optins.required")).Holding(ui.RequiredPillError);
        return [ui.Checkbox = Kit.CheckBox().Wide(52), ui.Description, ui.RequiredPill = ui.RequiredPillImage.Owner];
    });

    /// <summary>
    /// The labels get no text here, since OptinRadiosView chooses it by the opt-in's uid.
    /// </summary>
    private static SceneObject radios() => row<OptinRadiosMapping>(ui =>
    [
        Kit.Column(20, ui.Description, Kit.Row(48,
            ui.YesCheckbox = Kit.CheckBox(ui.YesLabel = Kit.Text(TextStyle.Strong)),
            ui.NoCheckbox = Kit.CheckBox(ui.NoLabel = Kit.Text(TextStyle.Strong))).Gathered(ChildAlignment.MiddleLeft)).Flexible(),
        ui.ErrorPill = Kit.Badge(Kit.Caption("optins.answer_missing"), Palette.Error).Owner,
    ]);

    /// <summary>
    /// Builds the frame and description common to both kinds of row, and lets content add the
    /// controls.
    /// </summary>
    private static SceneObject row<T>(Func<T, ISceneElement[]> content) where T : OptinMapping, new() => Kit.Part<T>(ui =>
    {
        var label = Kit.Body().Rich().Flexible();
        // Must be set before content runs, because both callers place it among their own elements.
        ui.Description = label.Owner.Add(new DescriptionMapping { Label = label, LinkedText = label.Owner.Add(Kit.Links()) });
        // Has the shape of the sand frame but is 5 wide instead of 3. OptinView switches it on for
        // a missing answer.
        ui.ErrorLine = frame(Palette.Error, 5).Owner;
        return [frame(Palette.Sand, 3), ui.ErrorLine, .. content(ui)];
    }).Pivoted(Anchor.Top).Having(new HorizontalGroup { Spacing = Kit.Gap, Padding = new(32, 28), Alignment = ChildAlignment.MiddleLeft })
        .Owner;

    private static Shape frame(Color color, float width) =>
        Kit.Plate(Palette.White, RowRadius).Filling().Floating().Tuned(it => it.Stroke = new Stroke(color, width));
}
