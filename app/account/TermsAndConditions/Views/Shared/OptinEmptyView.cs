/*
 * Meets IOptinView with methods that do nothing, so OptinsListView can create and remove the
 * placeholder without an opt-in behind it.
 */
using Engine;
using Lumo.Mediation;
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.Shared;

/// <summary>Stands in for an empty list.</summary>
public sealed class OptinEmptyView : View, IOptinView
{
    public Transform Me => Transform;

    public void RenderOptinInfo(OptinInfo info) { }

    public void RenderValidation(bool valid) { }

    public bool? RetrieveValue() => null;

    public void Remove() => Owner.Destroy();
}
