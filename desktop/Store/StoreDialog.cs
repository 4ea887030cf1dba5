/*
 * Shows a product with one button for each outcome of a payment and reports the one pressed. Build
 * makes the buttons through the choice method, which ties each click to closing the dialog with
 * that outcome. PlayMoneyStore opens the dialog and turns the reported outcome into a purchase or
 * a failure message.
 */
using Desktop.Dialogs;
using Engine;
using Theming;

namespace Desktop.Store;

/// <summary>The store's own purchase dialog. It takes play money, and lets the player try each outcome of a payment.</summary>
internal sealed class StoreDialog(PlayMoneyStore.Product product, Action<StoreDialog.Choice> chosen) : HostDialog
{
    public enum Choice
    {
        Buy,
        PayLater,
        Fail,
        Cancel,
    }

    /// <summary>
    /// This and the other three buttons are null until Build has run, whatever their types say.
    /// </summary>
    public Button BuyButton { get; private set; } = null!;
    public Button PayLaterButton { get; private set; } = null!;
    public Button FailButton { get; private set; } = null!;
    public Button CancelButton { get; private set; } = null!;

    protected override bool StopsClock => true;

    public static string Text(string key) => Babel.Get(key);

    protected override ISceneElement Build()
    {
        BuyButton = choice(Kit.PrimaryButton("host.store.buy", "cash"), Choice.Buy);
        PayLaterButton = choice(Kit.Button("host.store.pay_later", "clock-outline"), Choice.PayLater);
        FailButton = choice(Kit.Button(ButtonStyle.Berry, "host.store.fail", "alert-circle"), Choice.Fail);
        CancelButton = choice(Kit.Button(ButtonStyle.Paper, "host.store.cancel"), Choice.Cancel);
        // The product's texts were already looked up by Product.Describe, so they go in through
        // Showing; the other labels are passed to Kit as keys.
        var header = Kit.Row(32,
            Kit.Pack(220, isPremium: true).Turned(-5),
            Kit.Column(12,
                Kit.Heading().Showing(product.title).Left(),
                Kit.Body().Showing(product.description).Left(),
                Kit.Title().Showing(product.price).Left().Tinted(Palette.Berry)).Flexible()).Gathered(ChildAlignment.MiddleLeft);
        var playMoney = Kit.Plate(Palette.PaleGold, 20).Tall(90).Holding(
            Kit.Row(20, Kit.Icon("piggy-bank", Palette.DeepGold, 52), Kit.Body("host.store.play_money").Left().Flexible())
                .Padded(28, 0).Filling());
        return Kit.Dialog("host.store.title", header, playMoney,
            Kit.Row(20, FailButton, PayLaterButton, BuyButton).Gathered(ChildAlignment.MiddleRight),
            Kit.Row(CancelButton).Gathered(ChildAlignment.MiddleRight)).Wide(1180);
    }

    /// <summary>
    /// Returns the button it was given, so that Build can wire and assign it in one expression. The
    /// outcome is handed to Close as its closing step instead of being reported directly from the
    /// click.
    /// </summary>
    private Button choice(Button button, Choice what)
    {
        button.Clicked += () => Close(() => chosen(what));
        return button;
    }
}
