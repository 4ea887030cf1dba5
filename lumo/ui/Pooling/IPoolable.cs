namespace Lumo.Pooling;

/// <summary>What a pool tells its objects.</summary>
public interface IPoolable
{
    /// <summary>It is being handed out: show or reset it.</summary>
    void Acquire();

    /// <summary>It has come back: hide it.</summary>
    void Release();
}
