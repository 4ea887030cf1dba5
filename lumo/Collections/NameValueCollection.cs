using System;

namespace Lumo.Collections;

public class NameValueCollection : System.Collections.Specialized.NameValueCollection
{
    public bool IsEmpty => Count == 0;

    public void ForEach(Action<string?, string?> callback) => AllKeys.ForEach(name => callback(name, this[name]));

    public void ForEach(Action<string?, string?, int> callback) =>
        AllKeys.ForEach((name, index) => callback(name, this[name], index));
}
