/*
 * Gives both kinds of row their description, looked up by uid, and their error line. Subclasses
 * extend the two render methods by calling the base first, and supply RetrieveValue themselves.
 */
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using TermsAndConditions.Models;

namespace TermsAndConditions.Views.Shared;

/// <summary>What both ways of asking share: the description, and the mark of a missing answer.</summary>
public abstract class OptinView<TMapping> : View<TMapping>, IOptinView where TMapping : OptinMapping
{
    private DescriptionView _description;

    [Inject] public IBabel Babel { get; set; }

    public Transform Me => Transform;

    public virtual void RenderOptinInfo(OptinInfo info) => _description.Render(Babel.Get($"optins.{info.uid}.label"));

    public virtual void RenderValidation(bool valid) => ui.ErrorLine.IsActive = !valid;

    public abstract bool? RetrieveValue();

    public void Remove() => Owner.Destroy();

    /// <summary>
    /// Has to run before RenderOptinInfo, which needs the description view made here.
    /// </summary>
    [PostConstruct]
    private void build()
    {
        _description = ui.Description.AddView<DescriptionView>();
        // The call is virtual, so a subclass's own error marks are switched off as well.
        RenderValidation(true);
    }
}
