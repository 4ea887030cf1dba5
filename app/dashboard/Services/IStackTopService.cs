using Lumo.Collections;
using Models;

namespace Services;

public interface IStackTopService
{
    /// <summary>The last copies of a stack in stack order, the top-most one last.</summary>
    List<Sticker> TopMost(StackType stackType, int amount);
}
