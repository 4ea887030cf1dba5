using System.Diagnostics.CodeAnalysis;

namespace AlbumServer.Wire;

/// <summary>Ends a request with one of the <see cref="Errors"/> and undoes all that it did.</summary>
internal sealed class Refusal(string code) : Exception(code)
{
    public string Code => Message;

    public static void If([DoesNotReturnIf(true)] bool condition, string code)
    {
        if (condition)
        {
            throw new Refusal(code);
        }
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string code) => If(!condition, code);
}
