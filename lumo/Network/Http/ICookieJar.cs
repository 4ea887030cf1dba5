using Lumo.Collections;

namespace Lumo.Network.Http;

/// <summary>Its text form is the value of the "Cookie" header.</summary>
public interface ICookieJar
{
    bool IsEmpty { get; }

    /// <summary>Takes the cookies from a reply's headers.</summary>
    void Update(Dictionary<string, string> headers);

    void Clear();
}
