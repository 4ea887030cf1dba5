using System;

namespace Lumo.Events;

public class Bindings<TKey> : TopicMap<TKey, Action, Subscribers> where TKey : notnull;

public class Bindings<TKey, TPayload> : TopicMap<TKey, Action<TPayload>, Subscribers<TPayload>> where TKey : notnull
{
    public void Clear() => Clients.Clear();
}
