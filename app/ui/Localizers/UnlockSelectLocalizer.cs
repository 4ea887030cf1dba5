using static Models.UnlockSelectInfo;

namespace Localizers;

public static class UnlockSelectLocalizer
{
    /// <summary>The part of a text key that names a way of getting packs; empty for an option without texts of its own.</summary>
    public static string optionKey(Option option) => option switch
    {
        Option.EnterCode => "enter_code",
        Option.QrCode => "qr_code",
        Option.LocalStickers => "local_stickers",
        Option.AmbroCans => "ambro_cans",
        Option.AmbroProducts => "ambro_products",
        Option.TaveloCovers => "tavelo_covers",
        Option.EnterCodeHintForiOS => "enter_code_hint_for_ios",
        _ => "",
    };
}
