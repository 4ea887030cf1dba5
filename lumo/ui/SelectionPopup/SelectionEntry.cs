using System;
using Lumo.Models;

namespace Lumo.SelectionPopup;

/// <summary>One choice, and what to do when it is chosen.</summary>
public sealed class SelectionEntry(string label, Action callback) : Model, IIdentificable
{
    public string Label { get; } = label;
    public Action Callback { get; } = callback;
    public string uid => Label;
}
