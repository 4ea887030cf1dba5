/*
 * Decodes with ZXing, limited to QR codes, and gives null when none is found.
 */
using ZXing;
using ZXing.Common;

namespace Desktop.Scanning;

/// <summary>Reads the first QR code in a picture.</summary>
internal static class QrReader
{
    public static string? Read(Picture picture)
    {
        var reader = new BarcodeReaderGeneric
        {
            AutoRotate = true,
            Options = new DecodingOptions { TryHarder = true, PossibleFormats = [BarcodeFormat.QR_CODE] },
        };
        // The format has to match the byte order of Picture, or the brightness would be worked out
        // from the wrong channels.
        var light = new RGBLuminanceSource(picture.Rgba, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGBA32);
        return reader.Decode(light)?.Text;
    }
}
