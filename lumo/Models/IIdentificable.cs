namespace Lumo.Models;

/// <summary>A list item that views find again by its identity.</summary>
public interface IIdentificable
{
    string uid { get; }
}
