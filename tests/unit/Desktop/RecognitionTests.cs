/*
 * Checks print recognition on simulated photographs. Every packaged print becomes a target once;
 * Photograph distorts a picture file and turns it grey, and RecognisedIn returns the prints whose
 * targets appear in it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Desktop.Scanning.Recognition;
using TestSupport;

namespace UnitTests.DesktopTests;

public sealed class RecognitionTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly string[] Prints = Directory.GetFiles(Path.Combine(Content, "packaged"), "*.etd", SearchOption.AllDirectories);

    /// <summary>
    /// Static fields are initialised in the order written, so this must stay below Prints, and
    /// Prints below Content.
    /// </summary>
    private static readonly Dictionary<string, ImageTarget> Targets =
        Prints.ToDictionary(file => file, file => new ImageTarget(GreyImage.Decode(File.ReadAllBytes(file))!));

    [Theory]
    [InlineData(0, 0, 0.6f)]
    [InlineData(25, 30, 0.45f)]
    [InlineData(-110, -40, 0.4f)]
    [InlineData(180, 20, 0.25f)]
    public void A_print_is_told_from_the_others_when_turned_tilted_scaled_and_noisy(float turn, float tilt, float scale)
    {
        // Assert.All passes on an empty list, so without this line a missing content folder would
        // go unnoticed.
        Assert.NotEmpty(Prints);
        // The result must be exactly the photographed print: a second match fails as much as none.
        Assert.All(Prints, print => Assert.Equal([print], RecognisedIn(Photograph(print, turn, tilt, scale))));
    }

    [Theory]
    [InlineData("stickers/MEX-1.webp")]
    [InlineData("ads/store.webp")]
    [InlineData("prizes/packs.webp")]
    public void Other_pictures_of_the_tournament_are_no_target(string file) =>
        Assert.Empty(RecognisedIn(Photograph(Path.Combine(Content, "hosted", file), 0, 0, 0.9f)));

    [Fact]
    public void A_cut_off_file_is_no_picture_and_a_tiny_one_shows_nothing()
    {
        Assert.Null(GreyImage.Decode([]));
        Assert.Null(GreyImage.Decode(File.ReadAllBytes(Prints[0])[..2000]));
        // A picture one pixel high must give an empty result rather than an exception.
        Assert.Empty(RecognisedIn(new GreyImage(5000, 1)));
    }

    private static string[] RecognisedIn(GreyImage picture)
    {
        // One Photo serves all targets, so its preparation is not repeated for each print.
        var photo = new Photo(picture);
        return [.. Prints.Where(print => Targets[print].AppearsIn(photo))];
    }

    private static GreyImage Photograph(string file, float turn, float tilt, float scale)
    {
        using var bitmap = Photographs.Take(file, turn, tilt, scale);
        return GreyImage.FromRgba(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
    }
}
