using Lumo.Mediation;

namespace Lumo.Sections;

public interface ISubSectionView
{
    void Init();
}

/// <summary>A part of a screen with a mediator of its own. Its parent view adds it, as it needs the section's mediator.</summary>
public abstract class SubSectionView : View, ISubSectionView
{
    public abstract void Init();
}

/// <summary>A sub-section view with the mapping that its object carries.</summary>
public abstract class SubSectionView<TMapping> : SubSectionView where TMapping : ViewMapping
{
    protected TMapping ui => field ??= Require<TMapping>();
}
