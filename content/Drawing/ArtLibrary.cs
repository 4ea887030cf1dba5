/*
 * Reads the SVG pieces of a folder into memory once, then builds documents that stand on their
 * own. Document scans a picture's markup for references, and Collect copies each referenced piece,
 * with whatever that piece refers to in turn, into the defs. A missing or repeated id stops the
 * work with an exception.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tournament.Drawing;

/// <summary>The named pieces of the SVG files in a folder: each top-level element that has an id.</summary>
internal sealed partial class ArtLibrary
{
    private const string Namespace = "xmlns=\"http://www.w3.org/2000/svg\"";
    private readonly Dictionary<string, string> _pieces = [];

    public ArtLibrary(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            foreach (var piece in XElement.Load(file).Elements())
            {
                // Each piece is written out with its own namespace declaration, which is dropped
                // because the root that Document writes declares it for them.
                var markup = piece.ToString(SaveOptions.DisableFormatting).Replace(" " + Namespace, "");
                if (piece.Attribute("id")?.Value is not { } id || !_pieces.TryAdd(id, markup))
                    throw new InvalidDataException($"A piece of {file} lacks an id, or repeats that of another.");
            }
        }
    }

    /// <summary>A complete SVG document that holds only the pieces which the picture uses.</summary>
    public string Document(Picture picture)
    {
        var definitions = new StringBuilder();
        Collect(picture.Markup, [], definitions);
        var (width, height, markup) = picture;
        return $"<svg {Namespace} width='{width}' height='{height}' viewBox='0 0 {width} {height}'>"
            + $"<defs>{definitions}</defs>{markup}</svg>";
    }

    /// <summary>
    /// An id enters the set before its piece is searched, so a shared piece is copied once and
    /// pieces that refer to each other cannot recurse for ever. The filter runs lazily, so it also
    /// skips ids that a deeper call has just added.
    /// </summary>
    private void Collect(string markup, HashSet<string> seen, StringBuilder definitions)
    {
        foreach (var id in Reference().Matches(markup).Select(match => match.Groups[1].Value).Where(seen.Add))
        {
            var piece = _pieces.GetValueOrDefault(id) ?? throw new InvalidDataException($"The art has no piece \"{id}\".");
            definitions.Append(piece);
            Collect(piece, seen, definitions);
        }
    }

    /// <summary>
    /// Finds href='#x', href="#x" and url(#x), and captures x without the hash.
    /// </summary>
    [GeneratedRegex("""(?:href=["']|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}
