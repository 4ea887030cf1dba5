using Engine;
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.Shared;

public interface IOptinView
{
    Transform Me { get; }

    void RenderOptinInfo(OptinInfo info);

    void RenderValidation(bool valid);

    /// <summary>The answer given on screen, if there is one.</summary>
    bool? RetrieveValue();

    void Remove();
}
