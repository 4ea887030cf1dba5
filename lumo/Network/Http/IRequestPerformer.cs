namespace Lumo.Network.Http;

public delegate void FinishCallback(Response response);

public interface IRequestPerformer
{
    /// <summary>Calls back exactly once, in a later frame.</summary>
    void Perform(Request request, FinishCallback callback);
}
