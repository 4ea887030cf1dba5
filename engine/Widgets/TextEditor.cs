using System.Globalization;

namespace Engine;

/// <summary>One line of text with a caret and a selection. Neither ever splits a character as the user sees it.</summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public bool HasSelection => _anchor != Caret;
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand, from 0 to the text's length.</summary>
    public int[] Stops { get; private set; } = [0];

    /// <summary>Replaces the whole text. A caret at the end stays at the end.</summary>
    public void Load(string text)
    {
        var caret = Caret == Text.Length ? text.Length : Caret;
        Store(text, caret);
    }

    /// <summary>Puts text in place of the selection, without control characters and cut to a limit (0: none).</summary>
    public void Insert(string text, int maxLength = 0)
    {
        var clean = string.Concat(text.Where(character => !char.IsControl(character)));
        if (maxLength > 0)
        {
            var room = Math.Max(0, maxLength - (Text.Length - Selected.Length));
            clean = clean[..StopsOf(clean).Last(stop => stop <= room)];
        }

        Store(Text[..SelectionStart] + clean + Text[SelectionEnd..], SelectionStart + clean.Length);
    }

    /// <summary>Removes the selection, or else the character or word before (−1) or after (1) the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (!HasSelection)
        {
            Step(direction, byWord, extends: true);
        }

        Insert("");
    }

    public void MoveTo(int index, bool extends)
    {
        Caret = index;
        _anchor = extends ? _anchor : index;
    }

    public void Step(int direction, bool byWord, bool extends)
    {
        if (HasSelection && !extends)
        {
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, extends: false);
            return;
        }

        var stops = Stops.Where(stop => !byWord || IsWordStart(stop));
        var next = direction < 0
            ? stops.LastOrDefault(stop => stop < Caret)
            : stops.FirstOrDefault(stop => stop > Caret, Text.Length);
        MoveTo(next, extends);
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        _anchor = Stops.LastOrDefault(stop => stop <= Caret && IsWordStart(stop));
        Caret = Stops.First(stop => stop == Text.Length || (stop > _anchor && Text[stop] == ' '));
    }

    private static int[] StopsOf(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private bool IsWordStart(int index) => index == 0 || (index < Text.Length && Text[index - 1] == ' ' && Text[index] != ' ');

    private void Store(string text, int caret)
    {
        (Text, Stops) = (text, StopsOf(text));
        MoveTo(Stops.FirstOrDefault(stop => stop >= caret, text.Length), extends: false);
    }
}
