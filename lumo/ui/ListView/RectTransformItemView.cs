using Lumo.Mediation;

namespace Lumo.UI.ListView;

/// <summary>A row of a recycling list, which shows one item after another.</summary>
public abstract class RectTransformItemView<T> : View
{
    public abstract void Fill(T model, int index);

    public abstract void Clear();
}
