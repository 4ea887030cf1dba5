using Lumo.Remote;

namespace Models.StickerMovement;

/// <summary>A change of the collection that is filled, sent, and then told how it went.</summary>
public interface IPendingChange
{
    bool IsEmpty { get; }

    /// <summary>The body of its request.</summary>
    ApiObject ToApiObject();

    /// <summary>It is on its way, and takes no additions until it is finished.</summary>
    void Start();

    /// <summary>Runs the negative callback if there is an error, else the positive one.</summary>
    void Finish(Error? error);
}
