/*
 * Turns a text into the bytes of a PNG file. ZXing yields a grid of dark and light points, which
 * Png compresses row by row and wraps in the chunks that the format demands: header, data, end.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using ZXing;
using ZXing.QrCode;

namespace AlbumServer.Pages;

/// <summary>Draws a QR code as a grey-scale PNG, which takes less than an image library would.</summary>
internal static class QrPicture
{
    private const int Size = 480;

    public static byte[] Png(string text)
    {
        var modules = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, Size, Size);
        using var pixels = new MemoryStream();
        // The inner block must close before pixels is read, because disposing the stream writes
        // the last compressed data and the checksum.
        using (var deflater = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            for (var y = 0; y < modules.Height; y++)
            {
                const byte noFilter = 0;
                // Each row is one filter byte and then one byte per pixel, so 480 pixels take 481
                // bytes. Dark is 0, light 255.
                deflater.Write(
                    [noFilter, .. Enumerable.Range(0, modules.Width).Select(x => modules[x, y] ? (byte)0 : (byte)255)]);
            }
        }

        byte[] signature = [0x89, .. "PNG\r\n\x1a\n"u8];
        byte[] eightBitGrey = [8, 0, 0, 0, 0];
        return
        [
            .. signature,
            .. Chunk("IHDR", [.. BigEndian((uint)modules.Width), .. BigEndian((uint)modules.Height), .. eightBitGrey]),
            .. Chunk("IDAT", pixels.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type too, so even the empty
    /// IEND has one.
    /// </summary>
    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc32(body))];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // The product is the constant when the lowest bit is 1 and 0 otherwise, which
                // spares a branch.
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
            }
        }

        return ~crc;
    }
}
