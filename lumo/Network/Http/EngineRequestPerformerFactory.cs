namespace Lumo.Network.Http;

public class EngineRequestPerformerFactory : IRequestPerformerFactory
{
    public IRequestPerformer Build() => new EngineRequestPerformer();
}
