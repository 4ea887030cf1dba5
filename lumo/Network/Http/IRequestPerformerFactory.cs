namespace Lumo.Network.Http;

public interface IRequestPerformerFactory
{
    IRequestPerformer Build();
}
